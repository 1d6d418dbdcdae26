/*
 * Holds the colours that the sprite painters share, most of them reading the names through a
 * static import. Values are built once, when the class is first used, and painters derive lighter,
 * darker or transparent variants from them, so a change here reaches those variants as well.
 */
using Letterfall.ContentBuilder.Art.Imaging;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>The game's colours, shared by every sprite so the screens read as one set.</summary>
public static class Palette
{
    public static readonly Rgba SkyTop = Rgba.Hex("3A4FB7");
    public static readonly Rgba SkyBottom = Rgba.Hex("7B4FC9");
    public static readonly Rgba Cream = Rgba.Hex("FFF6E0");
    public static readonly Rgba CreamEdge = Rgba.Hex("E0C89A");
    public static readonly Rgba Ink = Rgba.Hex("3B2A1A");
    public static readonly Rgba Gold = Rgba.Hex("FFC83D");
    public static readonly Rgba GoldEdge = Rgba.Hex("D99A1C");
    public static readonly Rgba Glass = Rgba.Hex("7FE3FF");
    public static readonly Rgba Orange = Rgba.Hex("FF8A3D");
    public static readonly Rgba Green = Rgba.Hex("4CC36B");
    /// <summary>
    /// A class with its own member called Coin must write Palette.Coin to reach this.
    /// </summary>
    public static readonly Rgba Coin = Rgba.Hex("FFCF3F");
    public static readonly Rgba CoinEdge = Rgba.Hex("E09A1A");
    public static readonly Rgba PanelText = Rgba.Hex("2D2A4A");
    /// <summary>
    /// Same value as SkyBottom but set separately, so changing one leaves the other.
    /// </summary>
    public static readonly Rgba Purple = Rgba.Hex("7B4FC9");
    public static readonly Rgba Blue = Rgba.Hex("4A63D8");
    public static readonly Rgba Red = Rgba.Hex("F2545B");
    /// <summary>
    /// Components run from 0 to 1.
    /// </summary>
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Night = Rgba.Hex("2A2160");
}
