/*
 * Turns each frame's list of draw items into Raylib calls. Draw walks the list in order and, per
 * item, narrows the scissor, pushes the item's transform and hands its content to the image
 * painter, the particle painter or DrawText, which uses the shared text layout. m_scissor
 * remembers the last clip asked for, so SetClip touches Raylib only on a change.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Letterfall.Engine.Raylib;

using Color = Raylib_cs.Color;

/// <summary>
/// Draws the engine's draw list, already in final order, into the letterboxed design area: each item under its
/// world transform, clipped to its mask (and always to the design area) with the scissor.
/// </summary>
public sealed class SceneRenderer
{
    readonly ImagePainter m_images;
    readonly ParticlePainter m_particles;
    readonly FontSet m_fonts;
    readonly TextLayout m_layout;
    (int X, int Y, int W, int H) m_scissor;

    public SceneRenderer(TextureCache textures, FontSet fonts, TextLayout layout)
    {
        m_images = new ImagePainter(textures);
        m_particles = new ParticlePainter(textures);
        m_fonts = fonts;
        m_layout = layout;
    }

    public void Draw(List<DrawItem> items, Letterbox box)
    {
        Matrix3x2 windowFromWorld = DrawTransform.WindowFromWorld(box);
        var area = AreaScissor(box);
        // Must match the scissor begun next, or SetClip would compare against last frame's clip
        // and skip a needed change.
        m_scissor = area;
        BeginScissorMode(area.X, area.Y, area.W, area.H);
        // The span reads the list's own storage, so nothing may add or remove items during the
        // loop.
        foreach (DrawItem item in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items))
        {
            SetClip(item.HasClip ? Intersect(area, ClipScissor(item.ClipRect, box)) : area);
            if (m_scissor.W <= 0 || m_scissor.H <= 0) continue;
            float ppu = DrawTransform.PixelsPerUnit(item.World, box);
            // The pivot becomes the local origin: size 100x40 with pivot (0.5, 0.5) gives (-50,
            // -20, 100, 40).
            var rect = DrawTransform.LocalRect(new Vector4(-item.Pivot.X * item.Size.X, -item.Pivot.Y * item.Size.Y,
                item.Size.X, item.Size.Y));
            DrawTransform.Push(item.World, windowFromWorld);
            if (item.Image is { } image) m_images.Draw(image, rect, item.GroupAlpha, ppu);
            else if (item.Text is { } text) DrawText(text, rect, item.GroupAlpha);
            else if (item.Particles is { } burst) m_particles.Draw(burst, item.GroupAlpha, ppu);
            DrawTransform.Pop();
        }
        EndScissorMode();
    }

    void DrawText(Text text, Rectangle rect, float alpha)
    {
        Color color = ColorConvert.ToRay(text.Color, alpha);
        if (color.A == 0) return;
        // Multiplied by the text's own alpha, so the outline fades together with the letters.
        Color outline = text.OutlineColor is { } o ? ColorConvert.ToRay(o, alpha * text.Color.A) : default;
        int align = text.Alignment switch { TextAlignment.Left => -1, TextAlignment.Right => 1, _ => 0 };
        RaylibFont font = m_fonts.Get(text.Font, text.Bold);
        m_layout.Draw(font.Font, text.Value, text.FontSize, rect, align, color, outline, text.OutlineWidth);
    }

    void SetClip((int X, int Y, int W, int H) scissor)
    {
        // Raylib flushes its batch on each scissor change, so neighbours sharing a clip stay in
        // one batch. An empty clip is recorded but not applied; Draw skips those items.
        if (scissor == m_scissor) return;
        m_scissor = scissor;
        if (scissor.W > 0 && scissor.H > 0) BeginScissorMode(scissor.X, scissor.Y, scissor.W, scissor.H);
    }

    static (int X, int Y, int W, int H) AreaScissor(Letterbox box) => box.DrawArea;

    // A world rectangle (bottom-left, size) as whole window pixels covering it.
    static (int X, int Y, int W, int H) ClipScissor(Vector4 world, Letterbox box)
    {
        // World y points up, so the top edge is Y plus height.
        Vector2 topLeft = box.WorldToWindow(new Vector2(world.X, world.Y + world.W));
        Vector2 bottomRight = box.WorldToWindow(new Vector2(world.X + world.Z, world.Y));
        // Rounded outwards: edges 10.3 and 20.2 give 10 to 21, width 11.
        int x0 = (int)MathF.Floor(topLeft.X), y0 = (int)MathF.Floor(topLeft.Y);
        int x1 = (int)MathF.Ceiling(bottomRight.X), y1 = (int)MathF.Ceiling(bottomRight.Y);
        return (x0, y0, x1 - x0, y1 - y0);
    }

    static (int X, int Y, int W, int H) Intersect((int X, int Y, int W, int H) a, (int X, int Y, int W, int H) b)
    {
        int x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        int x1 = Math.Min(a.X + a.W, b.X + b.W), y1 = Math.Min(a.Y + a.H, b.Y + b.H);
        // Rectangles that don't meet give a negative span, such as 100 - 120, held at 0 to mean
        // empty.
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
