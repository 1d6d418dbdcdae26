using Letterfall.ContentBuilder.Art.Imaging;
using Letterfall.ContentBuilder.Levels;

namespace Letterfall.ContentBuilder.Pictures;

/// <summary>A level's picture with every label box (sized for the longest spelling) and word mark drawn on it,
/// as the game shows them once all words are found: a quick look at the label layout.</summary>
public static class LevelPreview
{
    public static Raster Render(PlannedLevel level, Raster picture)
    {
        double s = PictureGeometry.PixelScale;
        foreach (var word in level.Words)
        {
            var (lx, ly) = PictureRenderer.ToPixels(word.WordPosition);
            double hw = PictureGeometry.LabelWidth(word.Object.LongestSpelling) * s / 2, hh = PictureGeometry.LabelHeight * s / 2;
            picture.RoundRect(lx - hw, ly - hh + 3, lx + hw, ly + hh + 3, hh, Rgba.Hex("1E1440", 0.25));
            picture.RoundRect(lx - hw, ly - hh, lx + hw, ly + hh, hh, Rgba.Hex("FFFFFF", 0.92));
            var (cx, cy) = PictureRenderer.ToPixels(word.CheckPosition);
            picture.Ellipse(cx, cy, 16 * s, 16 * s, Rgba.Hex("4CC36B", 0.85));
        }
        return picture;
    }
}
