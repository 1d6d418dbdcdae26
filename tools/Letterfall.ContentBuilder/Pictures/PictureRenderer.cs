using System.Numerics;
using Letterfall.ContentBuilder.Art.Imaging;
using Letterfall.ContentBuilder.Levels;
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Pictures;

/// <summary>Paints one level picture: the theme's backdrop, then the scene's objects at their own sizes, far
/// ones (higher up) first, ground things with a soft shadow under them. An object's centre is also the check
/// position of its word in every level of the picture.</summary>
public static class PictureRenderer
{
    public static int PixelWidth => (int)(PictureGeometry.Width * PictureGeometry.PixelScale);
    public static int PixelHeight => (int)(PictureGeometry.Height * PictureGeometry.PixelScale);

    /// <param name="scene">The picture's scene as its levels were planned on (<see cref="LevelPlanner.Scenes"/>).</param>
    public static Raster Render(Topic topic, SceneItem[] scene, IconSource icons)
    {
        var r = new Raster(PixelWidth, PixelHeight);
        Backdrops.Paint(r, topic.Theme, topic.ImageId);
        bool dark = topic.Theme is "night" or "space" or "underwater";
        foreach (int i in Enumerable.Range(0, scene.Length).OrderByDescending(i => scene[i].Centre.Y))
        {
            var item = scene[i];
            int size = (int)Math.Round(item.Size * PictureGeometry.PixelScale);
            var (px, py) = ToPixels(item.Centre);
            if (dark) r.Glow(px, py, size * 0.72, Rgba.Hex("FFFFFF", 0.22));
            if (topic.Objects[i].Place == Placement.Ground)
                r.Ellipse(px, py + size * 0.46, size * 0.36, size * 0.07, Rgba.Hex("1E1440", 0.18));
            r.Image(icons.Rgba(topic.Objects[i].Emoji, size), size, size, (int)Math.Round(px - size / 2.0), (int)Math.Round(py - size / 2.0));
        }
        return r;
    }

    /// <summary>Picture units (origin at the centre, y up) to PNG pixels (origin top-left, y down).</summary>
    public static (double X, double Y) ToPixels(Vector2 p) =>
        ((p.X + PictureGeometry.Width / 2.0) * PictureGeometry.PixelScale,
         (PictureGeometry.Height / 2.0 - p.Y) * PictureGeometry.PixelScale);
}
