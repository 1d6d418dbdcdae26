using System.Numerics;
using Letterfall.ContentBuilder.Art.Imaging;
using Letterfall.ContentBuilder.Levels;
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Pictures;

/// <summary>Paints one level picture: the theme's backdrop, then every object's icon on a soft light halo
/// at its slot, which is also the check position of its word in every level of the picture.</summary>
public static class PictureRenderer
{
    public static int PixelWidth => (int)(PictureGeometry.Width * PictureGeometry.PixelScale);
    public static int PixelHeight => (int)(PictureGeometry.Height * PictureGeometry.PixelScale);

    public static Raster Render(Topic topic, IconSource icons)
    {
        var r = new Raster(PixelWidth, PixelHeight);
        Backdrops.Paint(r, topic.Theme, topic.ImageId);
        var slots = SlotLayout.Positions(topic);
        int size = (int)(PictureGeometry.IconSize * PictureGeometry.PixelScale);
        bool dark = topic.Theme is "night" or "space" or "underwater";
        for (int i = 0; i < topic.Objects.Count; i++)
        {
            var (px, py) = ToPixels(slots[i]);
            r.Glow(px, py, size * 0.78, Rgba.Hex("FFFFFF", dark ? 0.28 : 0.45));
            if (slots[i].Y < 80)
                r.Ellipse(px, py + size * 0.46, size * 0.34, size * 0.07, Rgba.Hex("1E1440", 0.16));
            r.Image(icons.Rgba(topic.Objects[i].Emoji, size), size, size, (int)Math.Round(px - size / 2.0), (int)Math.Round(py - size / 2.0));
        }
        return r;
    }

    /// <summary>Picture units (origin at the centre, y up) to PNG pixels (origin top-left, y down).</summary>
    public static (double X, double Y) ToPixels(Vector2 p) =>
        ((p.X + PictureGeometry.Width / 2.0) * PictureGeometry.PixelScale,
         (PictureGeometry.Height / 2.0 - p.Y) * PictureGeometry.PixelScale);
}
