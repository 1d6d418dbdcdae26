using Letterfall.Engine;

namespace Letterfall.Dialogs;

/// <summary>
/// The open dialogs of the screen, topmost first by drawing layer: where a newly opened dialog is drawn and
/// which one Esc answers.
/// </summary>
public static class DialogStack
{
    /// <summary>The open dialog drawn on top (the highest layer; on a tie the later in the scene), or null.</summary>
    public static DialogBase? Top(Letterfall.Engine.Engine engine, DialogBase? except = null)
    {
        DialogBase? top = null;
        Visit(engine.Scenes.ActiveScene, except, ref top);
        Visit(engine.Scenes.KeptScene, except, ref top);
        return top;
    }

    /// <summary>
    /// Esc: the top dialog's answer. A dialog without a close action keeps Esc to itself (nothing under it
    /// moves). An ad on screen answers Esc itself, over every dialog. False when no dialog is open, so the
    /// screen may use Esc itself.
    /// </summary>
    public static bool HandleBack(Letterfall.Engine.Engine engine)
    {
        if (Services.ADManager.instance?.IsAdOnScreen == true)
            return true;
        var top = Top(engine);
        if (top == null)
            return false;
        if (top.ClosesOnBack)
            top.OnBack();
        return true;
    }

    private static void Visit(Scene scene, DialogBase? except, ref DialogBase? top)
    {
        foreach (var root in scene.Roots)
        {
            if (!root.ActiveSelf)
                continue;
            foreach (var dialog in root.GetComponentsInChildren<DialogBase>())
            {
                if (dialog == except || !dialog.IsOpen || dialog.IsClosing)
                    continue;
                if (top == null || dialog.GameObject.EffectiveSortingOrder >= top.GameObject.EffectiveSortingOrder)
                    top = dialog;
            }
        }
    }
}
