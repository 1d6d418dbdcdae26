namespace Letterfall.Scenes;

/// <summary>The game's one palette.</summary>
public static class Palette
{
    public static readonly Color BackgroundTop = Color.Hex("#3A4FB7");
    public static readonly Color BackgroundBottom = Color.Hex("#7B4FC9");
    /// <summary>The window's bars beside or above the screen: the backdrop's gradient in a calm, darker shade.</summary>
    public static readonly Color LetterboxTop = Color.Hex("#19215A");
    public static readonly Color LetterboxBottom = Color.Hex("#321F62");
    public static readonly Color Tile = Color.Hex("#FFF6E0");
    public static readonly Color TileEdge = Color.Hex("#E0C89A");
    public static readonly Color TileLetter = Color.Hex("#3B2A1A");
    public static readonly Color Selected = Color.Hex("#FFC83D");
    public static readonly Color Glass = new(0x7F / 255f, 0xE3 / 255f, 1f, 0.6f);
    public static readonly Color Action = Color.Hex("#FF8A3D");
    public static readonly Color ActionEdge = Color.Hex("#D9652A");
    public static readonly Color Positive = Color.Hex("#4CC36B");
    public static readonly Color PositiveEdge = Color.Hex("#2F9A4E");
    public static readonly Color Coin = Color.Hex("#FFCF3F");
    public static readonly Color Panel = Color.Hex("#FFFFFF");
    public static readonly Color PanelText = Color.Hex("#2D2A4A");
    public static readonly Color White = Color.Hex("#FFFFFF");
    public static readonly Color Strip = new(0.1f, 0.1f, 0.3f, 0.35f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    /// <summary>Type on the bright faces (orange, green, gold, cream, white): the dark ink reads 4.5 : 1 or more on
    /// all of them; white type goes only on deep faces (purple buttons, the badges, dark pills and chips).</summary>
    public static readonly Color OnBright = PanelText;
    /// <summary>Orange and green type on a white panel, deep enough to read.</summary>
    public static readonly Color ActionText = Color.Hex("#B34A12");
    public static readonly Color PositiveText = Color.Hex("#1F7A3A");

    /// <summary>The caption colour for a button face sprite.</summary>
    public static Color CaptionOn(string sprite) => sprite.Contains("purple", StringComparison.Ordinal) ? White : OnBright;
}
