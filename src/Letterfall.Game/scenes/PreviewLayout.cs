using Letterfall.Engine;

namespace Letterfall.Scenes;

/// <summary>The place between picture and board where the word being linked and the combo badge show.</summary>
public static class PreviewLayout
{
    public static GameObject Build(GameObject canvas, MainController controller)
    {
        var place = Ui.Node("PreviewPlace", canvas, 0f, MainSceneLayout.PreviewY, 680f, 80f);
        _ = controller;
        return place;
    }
}
