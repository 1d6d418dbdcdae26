namespace Letterfall.Game.Tests.Scenes;

/// <summary>The dialogs that both the home screen and the game screen open, for checks that look at every screen.</summary>
internal static class SharedDialogs
{
    /// <summary>Opens each in turn on the current screen, lets <paramref name="look"/> open and see it (named
    /// "screen + dialog"), then closes it again.</summary>
    public static void LookAtEach(string screen, Action<string, Action> look)
    {
        var texts = ScreenTexts.Current;
        (string Name, Action Open, Action Close)[] dialogs =
        [
            ("energy offer", () => SceneDialogs.BuyPower!.Show(), () => SceneDialogs.BuyPower!.GameObject.SetActive(false)),
            ("video offer", () => SceneDialogs.WatchVideo!.Show(VideoAdType.MainScene, RewardType.Coin, 50), () => SceneDialogs.WatchVideo!.GameObject.SetActive(false)),
            ("tips", () => SceneDialogs.Tips!.Show(texts.OutOfEnergy, texts.EnergyRefillsWithTime), () => SceneDialogs.Tips!.GameObject.SetActive(false)),
            ("reward", () => RewardGrant.Grant(RewardType.Hint, 2), () => SceneDialogs.Reward!.GameObject.SetActive(false)),
            ("cash", () => SceneDialogs.Balance!.Show(false), () => SceneDialogs.Balance!.GameObject.SetActive(false)),
        ];
        foreach (var (name, open, close) in dialogs)
        {
            look(screen + " + " + name, open);
            close();
        }
    }
}
