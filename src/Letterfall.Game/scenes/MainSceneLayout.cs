using Letterfall.Dialogs;
using Letterfall.Grid;
using Letterfall.Topic;

namespace Letterfall.Scenes;

/// <summary>
/// The game screen, top to bottom in design units: header 0–96, the picture 680 × 460 with its progress
/// under it, the word preview floating above the board, the board area 680 × 450, the prop bar 1140–1260.
/// </summary>
public static class MainSceneLayout
{
    public const string Name = "MainScene";
    /// <summary>
    /// The vertical constants turn distances from the screen's top into centre-based y: 640 is half
    /// the canvas height. Here 106 down plus half of the 460 height gives 304.
    /// </summary>
    public const float PictureY = 640f - 106f - 230f;
    public const float PreviewY = 640f - 645f;
    public const float GridY = 640f - 905f;
    public const float GridWidth = 680f;
    public const float GridHeight = 450f;
    public const float BarY = 640f - 1200f;

    public static void Build(Scene scene)
    {
        var controller = ScreenCanvas.Build<MainController>(scene, inLevel: true);
        var canvas = controller.GameObject;
        var topic = TopicLayout.Build(Ui.Node("Picture", canvas, 0f, PictureY, 680f, 460f));
        // The picture itself is the button that opens it enlarged; the magnifier says so.
        var pictureButton = topic.Img!.GameObject.AddComponent<Button>();
        pictureButton.PressedScale = 0.98f;
        pictureButton.OnClick += controller.OnClickBtTopic;
        TopicDialogLayout.BuildZoomBadge(topic.GameObject);
        BuildGrid(canvas);
        // The preview bubble and the combo badge float over the top of the board.
        var previewPlace = Ui.Node("PreviewPlace", canvas, 0f, PreviewY, 680f, 80f);
        WordPreviewLayout.Build(previewPlace);
        controller.m_wordCombo = WordComboLayout.Build(previewPlace, topic);
        var bar = BarLayout.Build(canvas);

        GuideLayout.Build(canvas, controller);

        var dialogs = Ui.Node("Dialogs", canvas, 0f, 0f, 720f, 1280f);
        controller.m_dialogLayer = dialogs;
        controller.m_dialogWin = WinDialogLayout.Build(dialogs);
        ScreenDialogsLayout.Build(dialogs, controller);
        controller.m_dialogTopic = TopicDialogLayout.Build(dialogs);
        controller.m_dialogExtra = ExtraDialogLayout.Build(dialogs);
        bar.m_dialogExtra = controller.m_dialogExtra;

        controller.PanelCover = Ui.PanelCover(canvas);
    }

    /// <summary>The space the board is drawn in and centred in: from under the picture's progress bar to the top of
    /// the prop bar, the whole width (world heights).</summary>
    public static readonly float BoardSpaceTop = PictureY + TopicLook.ProgressOffset.Y - TopicLook.ProgressBarSize.Y / 2f;
    public const float BoardSpaceBottom = BarY + 60f;

    private static void BuildGrid(GameObject canvas)
    {
        // The area catches presses, drags and releases anywhere over the board.
        var area = Ui.Box("Grid", canvas, 0f, GridY, GridWidth, GridHeight, Palette.Clear, raycast: true).GameObject;
        // Tiles are drawn only inside the board's space: the drop-in slides in from under its top edge.
        area.AddComponent<RectMask>().Area = new System.Numerics.Vector4(-360f, BoardSpaceBottom - GridY, 720f,
            BoardSpaceTop - BoardSpaceBottom);
        var grid = area.AddComponent<GridHandler>();
        // Presses reach the board anywhere it can be drawn, so a tile still dropping in across the gap between
        // the progress bar and the area takes its press too (the board picks the tile where it is now).
        Ui.Box("PressArea", area, 0f, (BoardSpaceTop + BoardSpaceBottom) / 2f - GridY, 720f,
            BoardSpaceTop - BoardSpaceBottom, Palette.Clear, raycast: true);
        grid.GridContainer = Ui.Node("GridContainer", area, 0f, -GridHeight / 2f, GridWidth, GridHeight);
        grid.GridLetterTemplate = TileTemplate.Build(area);
    }
}
