using System.Numerics;
using Raylib_cs;

namespace Letterfall.Engine.Raylib;

/// <summary>
/// Puts an object's world matrix on Raylib's matrix stack, so shapes, sprites and text are drawn in the
/// object's own units and come out rotated, scaled and letterboxed. The drawing space is y-down (as Raylib
/// draws) with the object's pivot at the origin; the world is y-up, so a flip sits on either side.
/// </summary>
static class DrawTransform
{
    static readonly Matrix3x2 s_flip = Matrix3x2.CreateScale(1f, -1f);

    public static Matrix3x2 WindowFromWorld(Letterbox box) =>
        Matrix3x2.CreateScale(box.Scale, -box.Scale) *
        Matrix3x2.CreateTranslation(box.OffsetX + box.DesignWidth / 2f * box.Scale,
            box.OffsetY + box.DesignHeight / 2f * box.Scale);

    /// <summary>Pushes the transform; pair with <see cref="Pop"/>.</summary>
    public static void Push(Matrix3x2 world, Matrix3x2 windowFromWorld)
    {
        Matrix3x2 m = s_flip * world * windowFromWorld;
        // Raylib's matrices are column-major with the translation in the last column.
        var m4 = new Matrix4x4(
            m.M11, m.M21, 0f, m.M31,
            m.M12, m.M22, 0f, m.M32,
            0f, 0f, 1f, 0f,
            0f, 0f, 0f, 1f);
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(m4);
    }

    public static void Pop() => Rlgl.PopMatrix();

    /// <summary>The object's rectangle in the y-down drawing space: x, y of the top-left corner, width, height.</summary>
    public static Rectangle LocalRect(Vector4 yUpRect) =>
        new(yUpRect.X, -(yUpRect.Y + yUpRect.W), yUpRect.Z, yUpRect.W);

    /// <summary>How many window pixels one local unit spans (for choosing curve segment counts).</summary>
    public static float PixelsPerUnit(Matrix3x2 world, Letterbox box)
    {
        float sx = new Vector2(world.M11, world.M12).Length();
        float sy = new Vector2(world.M21, world.M22).Length();
        return MathF.Max(sx, sy) * box.Scale;
    }
}
