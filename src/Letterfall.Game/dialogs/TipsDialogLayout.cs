using System.Numerics;
using Letterfall.Engine;
using Letterfall.Scenes;

namespace Letterfall.Dialogs;

/// <summary>Builds the hidden one-line message: a dark pill across the middle of the screen.</summary>
public static class TipsDialogLayout
{
    public static TipsDialog Build(GameObject parent)
    {
        var root = Ui.Box("TipsDialog", parent, 0f, 0f, 600f, 110f, new Color(0.1f, 0.08f, 0.25f, 0.92f), 40f, raycast: true).GameObject;
        root.SortingOrder = 30;
        var dialog = root.AddComponent<TipsDialog>();
        dialog.TextTips = Ui.Label("TextTips", root, 0f, 0f, 560f, 70f, "", 38f, Palette.White);
        var button = root.AddComponent<Button>();
        button.OnClick += dialog.OnClickBtOK;
        button.PressedScale = 1f;
        root.LocalPosition = new Vector3(0f, -120f, 0f);
        root.SetActive(false);
        return dialog;
    }
}
