namespace Letterfall.Dialogs;

/// <summary>The one way to pay a reward that the player sees arrive: it is stored at once and shown in the
/// reward dialog of the screen on show, whose Claim plays the delivery.</summary>
public static class RewardGrant
{
    /// <summary>Stores <paramref name="count"/> of <paramref name="type"/> and opens the reward dialog of the
    /// game screen, else of the home screen; with neither on show the reward is stored all the same.</summary>
    public static void Grant(RewardType type, int count)
    {
        var dialog = SceneDialogs.Reward;
        if (dialog != null && !dialog.GameObject.IsDestroyed)
            dialog.Show([type], [count]);
        else
            RewardDialog.Store(type, count);
    }
}
