/*
 * Chooses how an engine Image reaches the screen and leaves the actual drawing to ShapePainter.
 * Draw first drops whatever would be invisible, then splits into a textured path and a flat-shape
 * path. In each, the fill method is settled before the shape, because a partial fill changes the
 * rectangle or needs its own routine. Crop, FitAspect and NineSlice work out the rectangles for
 * these paths, in a space where y grows downwards.
 */
using System.Numerics;
using Raylib_cs;
using EngineImage = Letterfall.Engine.Image;

namespace Letterfall.Engine.Raylib;

using Color = Raylib_cs.Color;

/// <summary>Draws an engine Image (a sprite or a flat shape) in its object's drawing space, with its fill.</summary>
sealed class ImagePainter
{
    readonly TextureCache m_textures;

    public ImagePainter(TextureCache textures) => m_textures = textures;

    public void Draw(EngineImage image, Rectangle rect, float alpha, float pixelsPerUnit)
    {
        Color color = ColorConvert.ToRay(image.Color, alpha);
        // The alpha is tested after conversion to a byte, so a combined alpha below about 0.002
        // rounds to 0 and skips the drawing.
        if (color.A == 0 || rect.Width <= 0f || rect.Height <= 0f) return;
        FillMethod fill = image.FillMethod;
        // Without a fill method FillAmount is ignored, so a leftover 0 does not hide the image.
        float amount = fill == FillMethod.None ? 1f : image.FillAmount;
        if (amount <= 0f) return;

        Texture2D? texture = image.Sprite is { } name ? m_textures.Get(name) : null;
        // A named sprite without a texture draws nothing; falling through would paint a flat block
        // in its place.
        if (image.Sprite is not null && texture is null) return;

        if (texture is { } tex)
        {
            var source = new Rectangle(0, 0, tex.Width, tex.Height);
            // Fitted before any fill, so a partial fill is measured on the visible picture and not
            // on the empty margins.
            if (image.PreserveAspect) rect = FitAspect(rect, tex.Width, tex.Height);
            switch (fill)
            {
                // A full radial fill matches no case and goes on to the slicing and rounding
                // below. Horizontal and vertical fills return from the switch even at a full
                // amount, so they are drawn as plain textures.
                case FillMethod.Radial360 when amount < 1f:
                    ShapePainter.RadialRect(rect, tex, source, amount, color);
                    return;
                case FillMethod.Horizontal:
                case FillMethod.Vertical:
                    (rect, source) = Crop(rect, source, fill, amount);
                    ShapePainter.Texture(tex, source, rect, color);
                    return;
            }
            // Slicing takes precedence: a sprite with a slice border ignores its corner radius.
            if (image.SliceBorder > 0f) NineSlice(tex, rect, image.SliceBorder, image.SlicePixelsPerUnit, color);
            else if (image.Shape == ImageShape.RoundedRect && image.CornerRadius > 0f)
                ShapePainter.TexturedRoundedRect(tex, source, rect, image.CornerRadius, pixelsPerUnit, color);
            else ShapePainter.Texture(tex, source, rect, color);
            return;
        }

        if (image.Shape == ImageShape.Circle)
        {
            // A circle wipes as a pie; a bar of a circle crops like any other shape.
            if (fill == FillMethod.Radial360) { ShapePainter.Ellipse(rect, amount, pixelsPerUnit, color); return; }
            // There is no texture here, so Crop gets an empty source and only its destination is
            // used.
            if (fill != FillMethod.None) rect = Crop(rect, default, fill, amount).Dest;
            ShapePainter.Ellipse(rect, 1f, pixelsPerUnit, color);
            return;
        }
        if (fill == FillMethod.Radial360 && amount < 1f)
        {
            ShapePainter.RadialRect(rect, null, default, amount, color);
            return;
        }
        if (fill is FillMethod.Horizontal or FillMethod.Vertical) rect = Crop(rect, default, fill, amount).Dest;
        // Rounded shapes are tested first, so BottomColor has an effect only on shapes without
        // rounding.
        if (image.Shape == ImageShape.RoundedRect) ShapePainter.RoundedRect(rect, image.CornerRadius, pixelsPerUnit, color);
        else if (image.BottomColor is { } bottom) ShapePainter.GradientRect(rect, color, ColorConvert.ToRay(bottom, alpha));
        else ShapePainter.Rect(rect, color);
    }

    // Horizontal fills grow from the left, vertical ones from the bottom; the texture is cut, not squeezed.
    static (Rectangle Dest, Rectangle Source) Crop(Rectangle dest, Rectangle source, FillMethod fill, float amount)
    {
        if (fill == FillMethod.Horizontal)
        {
            dest.Width *= amount;
            source.Width *= amount;
        }
        else
        {
            // With Y 10, height 100 and amount 0.25, 25 is kept and Y moves to 85, so the bottom
            // edge stays at 110. The source is cut by the same fraction to keep the texture's
            // scale.
            float keep = dest.Height * amount;
            dest.Y += dest.Height - keep;
            dest.Height = keep;
            float keepSource = source.Height * amount;
            source.Y += source.Height - keepSource;
            source.Height = keepSource;
        }
        return (dest, source);
    }

    static Rectangle FitAspect(Rectangle rect, float width, float height)
    {
        // The smaller ratio makes the whole picture fit: a 50x50 texture in a 200x100 rectangle
        // scales by 2 to 100x100, centred with 50 free on each side.
        float scale = MathF.Min(rect.Width / width, rect.Height / height);
        float w = width * scale, h = height * scale;
        return new Rectangle(rect.X + (rect.Width - w) / 2f, rect.Y + (rect.Height - h) / 2f, w, h);
    }

    // Corners and edges keep their size at the sprite's density; only the middle band and centre stretch.
    static void NineSlice(Texture2D tex, Rectangle rect, float border, float pixelsPerUnit, Color color)
    {
        Span<float> sx = stackalloc float[4], sy = stackalloc float[4];
        Span<float> dx = stackalloc float[4], dy = stackalloc float[4];
        // Build fills four cut positions per axis, for the texture and for the target; cell i lies
        // between positions i and i + 1.
        NineSliceGrid.Build(tex.Width, tex.Height, border, pixelsPerUnit, rect.X, rect.Y, rect.Width, rect.Height,
            sx, sy, dx, dy);
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 3; col++)
        {
            var src = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
            var dst = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
            // Cells without any area, such as a middle band with no room left, are skipped.
            if (dst.Width > 0f && dst.Height > 0f && src.Width > 0f && src.Height > 0f)
                ShapePainter.Texture(tex, src, dst, color);
        }
    }
}
