namespace Letterfall.ContentBuilder.Levels;

/// <summary>Sizes on a level picture, in its design units (origin at the centre, y up).</summary>
public static class PictureGeometry
{
    public const int Width = 680;
    public const int Height = 460;
    /// <summary>Pixels per design unit in the shipped PNGs.</summary>
    public const double PixelScale = 1.5;

    public const int IconSize = 84;
    /// <summary>The part of an icon (and its word mark or check) that no other label may cover.</summary>
    public const int ProtectedSize = 72;

    public const int LabelHeight = 40;
    /// <summary>The game sizes a label to its text plus 30; our font's capitals are about 22 wide.</summary>
    public static int LabelWidth(int letters) => letters * 22 + 30;

    /// <summary>How far labels keep from the picture's edge and from each other.</summary>
    public const int Margin = 4;

    /// <summary>How far an icon keeps from the picture's edge: the game's white frame hugs the picture, and an
    /// icon that touches it looks cut.</summary>
    public const int IconEdge = 12;

    /// <summary>The game draws its magnifier badge (52 units, centred 36 units in from the lower right corner)
    /// over the picture; this box, with room around the badge, holds no icon and no label.</summary>
    public static readonly Box ZoomBadge = new(Width / 2.0 - 36, -Height / 2.0 + 36, 52 + 2 * 10, 52 + 2 * 10);
}
