namespace Letterfall.Scenes;

/// <summary>The save notice: a dark strip along the bottom edge, above every screen and dialog, below the ads.</summary>
public static class SaveNoticeLayout
{
    public const string Name = "SaveNotice";
    public const int SortingOrder = 450;
    public const float FontSize = 22f;

    public static SaveNotice Build(GameObject parent)
    {
        var root = Ui.Node(Name, parent, 0f, 0f, 720f, 1280f);
        root.SortingOrder = SortingOrder;
        var notice = root.AddComponent<SaveNotice>();
        var panel = Ui.Box("Panel", root, 0f, -596f, 700f, 72f, new Color(0.1f, 0.04f, 0.08f, 0.88f), 14f).GameObject;
        notice.Panel = panel;
        panel.SetActive(false);
        notice.Message = Ui.Label("TextMessage", panel, 0f, 0f, 660f, 64f, "", FontSize, Color.White);
        return notice;
    }
}
