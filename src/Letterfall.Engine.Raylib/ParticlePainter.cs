/*
 * Draws a burst in two stages: Draw resolves the sprite once for the whole burst, then paints each
 * particle as a textured quad, a circle or a rectangle. A burst whose named sprite yields no
 * texture draws nothing, rather than falling back to a shape.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Letterfall.Engine.Raylib;

using Color = Raylib_cs.Color;

/// <summary>Draws a burst's live particles in its object's drawing space, each centred on its position.</summary>
sealed class ParticlePainter
{
    readonly TextureCache m_textures;

    public ParticlePainter(TextureCache textures) => m_textures = textures;

    public void Draw(ParticleBurst burst, float alpha, float pixelsPerUnit)
    {
        ReadOnlySpan<Particle> particles = burst.Particles;
        if (particles.Length == 0) return;
        Texture2D? texture = burst.Sprite is { } name ? m_textures.Get(name) : null;
        if (burst.Sprite is not null && texture is null) return;
        foreach (ref readonly Particle p in particles)
        {
            Color color = ColorConvert.ToRay(p.Color, alpha);
            if (color.A == 0 || p.Size <= 0f) continue;
            // Particles have y up and the drawing space has y down, so y is negated here and the
            // rotation is negated in the calls below.
            var centre = new Vector2(p.Position.X, -p.Position.Y);
            float size = p.Size;
            if (texture is { } tex)
            {
                // The origin of half the size puts the rectangle's middle on the position: size 10
                // covers 5 units each way.
                DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height),
                    new Rectangle(centre.X, centre.Y, size, size), new Vector2(size / 2f), -p.Rotation, color);
            }
            else if (burst.Shape == ImageShape.Circle)
            {
                DrawCircleSector(centre, size / 2f, 0f, 360f, ShapePainter.Segments(size / 2f * pixelsPerUnit), color);
            }
            else
            {
                DrawRectanglePro(new Rectangle(centre.X, centre.Y, size, size), new Vector2(size / 2f), -p.Rotation, color);
            }
        }
    }
}
