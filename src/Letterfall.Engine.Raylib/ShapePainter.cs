using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Letterfall.Engine.Raylib;

using Color = Raylib_cs.Color;

/// <summary>Flat shapes and textured quads in an object's y-down drawing space (see <see cref="DrawTransform"/>).</summary>
static class ShapePainter
{
    /// <summary>Curve segments for a radius that spans this many pixels: smooth, never wasteful.</summary>
    public static int Segments(float radiusPixels) => Math.Clamp((int)(radiusPixels * 0.6f), 6, 48);

    public static void Rect(Rectangle r, Color color) => DrawRectangleRec(r, color);

    /// <summary>A rectangle shaded from <paramref name="top"/> to <paramref name="bottom"/>: one quad whose
    /// vertex colours the GPU blends, so there are no bands.</summary>
    public static void GradientRect(Rectangle r, Color top, Color bottom)
    {
        Texture2D tex = GetShapesTexture();
        Rectangle src = GetShapesTextureRectangle();
        float u = (src.X + src.Width / 2f) / tex.Width, v = (src.Y + src.Height / 2f) / tex.Height;
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Color4ub(top.R, top.G, top.B, top.A);
        Rlgl.Vertex2f(r.X, r.Y);
        Rlgl.Color4ub(bottom.R, bottom.G, bottom.B, bottom.A);
        Rlgl.Vertex2f(r.X, r.Y + r.Height);
        Rlgl.Vertex2f(r.X + r.Width, r.Y + r.Height);
        Rlgl.Color4ub(top.R, top.G, top.B, top.A);
        Rlgl.Vertex2f(r.X + r.Width, r.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static void RoundedRect(Rectangle r, float radius, float pixelsPerUnit, Color color)
    {
        float shortSide = MathF.Min(r.Width, r.Height);
        if (radius <= 0f || shortSide <= 0f)
        {
            DrawRectangleRec(r, color);
            return;
        }
        // Raylib's roundness is the radius as a share of half the short side.
        float roundness = Math.Clamp(radius / (shortSide / 2f), 0f, 1f);
        int segments = Segments(MathF.Min(radius, shortSide / 2f) * pixelsPerUnit) / 4 + 2;
        DrawRectangleRounded(r, roundness, segments, color);
    }

    /// <summary>An ellipse filling the rectangle, or the part of it a clockwise sweep from the top covers.</summary>
    public static void Ellipse(Rectangle r, float sweep, float pixelsPerUnit, Color color)
    {
        if (r.Width <= 0f || r.Height <= 0f || sweep <= 0f) return;
        var centre = new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f);
        int segments = Segments(MathF.Max(r.Width, r.Height) / 2f * pixelsPerUnit);
        Rlgl.PushMatrix();
        Rlgl.Translatef(centre.X, centre.Y, 0f);
        Rlgl.Scalef(r.Width / 2f, r.Height / 2f, 1f);
        // In y-down space angles grow clockwise; -90 is the top.
        DrawCircleSector(Vector2.Zero, 1f, -90f, -90f + 360f * MathF.Min(sweep, 1f), segments, color);
        Rlgl.PopMatrix();
    }

    /// <summary>A texture region drawn over a rectangle.</summary>
    public static void Texture(Texture2D texture, Rectangle source, Rectangle dest, Color tint) =>
        DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, tint);

    /// <summary>
    /// A texture region drawn over a rectangle with rounded corners cut out of it: a fan from the centre around
    /// the outline, each point taking its texture coordinates from its place in the rectangle.
    /// </summary>
    public static void TexturedRoundedRect(Texture2D tex, Rectangle source, Rectangle dest, float radius,
        float pixelsPerUnit, Color color)
    {
        float r = MathF.Min(radius, MathF.Min(dest.Width, dest.Height) / 2f);
        int steps = Math.Max(2, Segments(r * pixelsPerUnit) / 2);
        var centre = new Vector2(dest.X + dest.Width / 2f, dest.Y + dest.Height / 2f);
        // Corner centres clockwise from the top left in y-down space, with the angle each arc starts at.
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = new(dest.X + r, dest.Y + r);
        corners[1] = new(dest.X + dest.Width - r, dest.Y + r);
        corners[2] = new(dest.X + dest.Width - r, dest.Y + dest.Height - r);
        corners[3] = new(dest.X + r, dest.Y + dest.Height - r);
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vector2 previous = default;
        bool first = true;
        for (int c = 0; c <= 4; c++)
        {
            Vector2 corner = corners[c % 4];
            float start = MathF.PI * (1f + 0.5f * c);
            int count = c == 4 ? 0 : steps;
            for (int i = 0; i <= count; i++)
            {
                float a = start + MathF.PI / 2f * i / steps;
                var p = corner + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
                if (!first)
                {
                    TexVertex(centre, dest, source, tex);
                    TexVertex(p, dest, source, tex);
                    TexVertex(previous, dest, source, tex);
                    TexVertex(previous, dest, source, tex);
                }
                previous = p;
                first = false;
                if (c == 4) break;
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void TexVertex(Vector2 p, Rectangle dest, Rectangle src, Texture2D tex)
    {
        float u = (src.X + (p.X - dest.X) / dest.Width * src.Width) / tex.Width;
        float v = (src.Y + (p.Y - dest.Y) / dest.Height * src.Height) / tex.Height;
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>
    /// A radial wipe of a rectangle (textured when <paramref name="texture"/> is given): the fan from
    /// <see cref="RadialFill"/>, with texture coordinates taken from each point's place in the rectangle.
    /// </summary>
    public static void RadialRect(Rectangle dest, Texture2D? texture, Rectangle source, float amount, Color color)
    {
        Span<Vector2> fan = stackalloc Vector2[RadialFill.MaxPoints];
        // Built in y-up terms (top = 90 degrees, clockwise), with y flipped back for the drawing space.
        var min = new Vector2(dest.X, -(dest.Y + dest.Height));
        var max = new Vector2(dest.X + dest.Width, -dest.Y);
        int n = RadialFill.Build(min, max, amount, 90f, clockwise: true, fan);
        if (n < 3) return;

        Texture2D tex = texture ?? GetShapesTexture();
        Rectangle src = texture is null ? GetShapesTextureRectangle() : source;
        // Quads, as Raylib draws its own textured shapes (texture first, then the mode); each fan triangle is
        // a quad whose last corner repeats.
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 1; i + 1 < n; i++)
        {
            Vertex(fan[0], dest, src, tex);
            Vertex(fan[i + 1], dest, src, tex);
            Vertex(fan[i], dest, src, tex);
            Vertex(fan[i], dest, src, tex);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Vertex(Vector2 yUp, Rectangle dest, Rectangle src, Texture2D tex)
    {
        var p = new Vector2(yUp.X, -yUp.Y);
        float u = (src.X + (p.X - dest.X) / dest.Width * src.Width) / tex.Width;
        float v = (src.Y + (p.Y - dest.Y) / dest.Height * src.Height) / tex.Height;
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
