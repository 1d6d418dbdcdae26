namespace Letterfall.Dialogs;

/// <summary>
/// The open dialogs of the screen, topmost first by drawing layer: where a newly opened dialog is drawn and
/// which one Esc answers.
/// </summary>
public static class DialogStack
{
    /// <summary>The open dialog drawn on top (the highest layer; on a tie the later in the scene), or null.</summary>
    public static DialogBase? Top(GameEngine engine, DialogBase? except = null) => Find(engine, except, out _);

    /// <summary>
    /// Esc: the top dialog's answer. A dialog without a close action keeps Esc to itself (nothing under it
    /// moves). An ad on screen answers Esc itself, over every dialog. A dialog still playing its closing
    /// animation takes the press too, so the second press of a double Esc does not leave the screen. False
    /// when no dialog is open or closing, so the screen may use Esc itself.
    /// </summary>
    public static bool HandleBack(GameEngine engine)
    {
        if (Services.ADManager.instance?.IsAdOnScreen == true)
            return true;
        var top = Find(engine, null, out bool closing);
        if (top == null)
            return closing;
        if (top.ClosesOnBack)
            top.OnBack();
        return true;
    }

    // The top open dialog, and whether any dialog is still playing its closing animation.
    private static DialogBase? Find(GameEngine engine, DialogBase? except, out bool closing)
    {
        DialogBase? top = null;
        closing = false;
        Visit(engine.Scenes.ActiveScene, except, ref top, ref closing);
        Visit(engine.Scenes.KeptScene, except, ref top, ref closing);
        return top;
    }

    private static void Visit(Scene scene, DialogBase? except, ref DialogBase? top, ref bool closing)
    {
        foreach (var root in scene.Roots)
        {
            if (!root.ActiveSelf)
                continue;
            foreach (var dialog in root.GetComponentsInChildren<DialogBase>())
            {
                if (dialog == except || !dialog.IsOpen)
                    continue;
                if (dialog.IsClosing)
                {
                    closing = true;
                    continue;
                }
                if (top == null || dialog.GameObject.EffectiveSortingOrder >= top.GameObject.EffectiveSortingOrder)
                    top = dialog;
            }
        }
    }
}
