/*
 * Takes the engine's draw list for one frame and works out the contrast of each text from the
 * data, without rendering. Read picks the texts that can be seen and finds each one's centre on
 * screen; BackgroundAt walks down the items drawn before it and blends their colours, which
 * ColourAt samples from fills, gradients or sprite pixels. Ratio then compares the two colours,
 * and Failures words the readings that fall short. The item list is instance state that
 * BackgroundAt indexes, so it only has meaning during a Read.
 */
using System.Numerics;

namespace Letterfall.Game.Tests.Scenes;

/// <summary>
/// Reads what the window would draw and measures, for every visible text, the contrast between its colour and
/// the colour drawn under its centre (flat fills, gradients and the sprites' own pixels, translucent layers
/// blended in), as the WCAG contrast ratio.
/// </summary>
public sealed class ContrastProbe
{
    public const float Required = 4.5f;

    /// <summary>
    /// Shared by all probes. A null entry records that no PNG exists for the name, so the disk is
    /// not asked again.
    /// </summary>
    private static readonly Dictionary<string, PngPixels?> s_sprites = new();
    private static readonly string s_root = ContentPaths.FindContentRoot() ?? throw new InvalidOperationException("no content");
    private readonly List<DrawItem> m_items = new();

    /// <summary>
    /// Text is the colour as seen after fading into Back, not the label's own colour.
    /// </summary>
    public sealed record Reading(string Path, string Value, float Ratio, Vector3 Text, Vector3 Back);

    /// <summary>Every visible text of the frame with its contrast.</summary>
    public List<Reading> Read(GameEngine engine)
    {
        // List order is drawing order: a text's background lies at lower indexes.
        engine.CollectDrawList(m_items);
        var readings = new List<Reading>();
        for (int t = 0; t < m_items.Count; t++)
        {
            var item = m_items[t];
            if (item.Text is not { } text || string.IsNullOrWhiteSpace(text.Value) || item.Alpha < 0.5f)
                continue;
            // An item scaled to nothing covers no pixels.
            if (MathF.Abs(item.World.GetDeterminant()) < 1e-6f || item.Size.X <= 0f || item.Size.Y <= 0f)
                continue;
            // The centre relative to the pivot: a 100 by 40 item with pivot (0, 0) gives (50, 20),
            // and a centred pivot gives (0, 0).
            var local = new Vector2((0.5f - item.Pivot.X) * item.Size.X, (0.5f - item.Pivot.Y) * item.Size.Y);
            var p = Vector2.Transform(local, item.World);
            // The origin is mid-screen, so these are half of 720 by 1280. A text whose centre is
            // off screen or clipped away is skipped.
            if (MathF.Abs(p.X) > 360f || MathF.Abs(p.Y) > 640f || (item.HasClip && !Inside(item.ClipRect, p)))
                continue;
            var back = BackgroundAt(t, p);
            var c = Rgb(text.Color);
            // A half-faded text is judged by its blended colour, which lies closer to the
            // background and so lowers the ratio.
            var shown = Vector3.Lerp(back, c, Math.Clamp(item.Alpha, 0f, 1f));
            readings.Add(new Reading(PathOf(item.Object), text.Value, Ratio(shown, back), shown, back));
        }
        return readings;
    }

    public IEnumerable<string> Failures(GameEngine engine) => Read(engine)
        .Where(r => r.Ratio < Required)
        .Select(r => $"{r.Path} \"{r.Value}\": {r.Ratio:0.00} ({Hex(r.Text)} on {Hex(r.Back)})");

    private Vector3 BackgroundAt(int textIndex, Vector2 p)
    {
        // Filled from the topmost layer down; the walk ends at the first practically opaque one,
        // since nothing below it shows.
        var layers = new List<(Vector3 Rgb, float A)>();
        for (int j = textIndex - 1; j >= 0; j--)
        {
            var item = m_items[j];
            if (item.Image == null || item.Alpha < 0.01f || (item.HasClip && !Inside(item.ClipRect, p)))
                continue;
            if (!Matrix3x2.Invert(item.World, out var inv))
                continue;
            // Moving the point into the item's own space keeps the bounds test right for scaled or
            // rotated items.
            var local = Vector2.Transform(p, inv);
            var rect = new Vector4(-item.Pivot.X * item.Size.X, -item.Pivot.Y * item.Size.Y, item.Size.X, item.Size.Y);
            if (!Inside(rect, local))
                continue;
            var (rgb, a) = ColourAt(item, local, rect);
            if (a < 0.01f)
                continue;
            layers.Add((rgb, a));
            if (a >= 0.99f)
                break;
        }
        var back = Rgb(Letterfall.Scenes.Palette.LetterboxTop);
        // Blending must run bottom to top, hence the reversed loop: white at 0.5 over black gives
        // 0.5 grey, and the next layer up mixes with that.
        for (int i = layers.Count - 1; i >= 0; i--)
            back = Vector3.Lerp(back, layers[i].Rgb, layers[i].A);
        return back;
    }

    private static (Vector3, float) ColourAt(DrawItem item, Vector2 local, Vector4 rect)
    {
        var image = item.Image!;
        // Y points up here while PNG rows count from the top, so the vertical share is measured
        // from the upper edge.
        float u = (local.X - rect.X) / rect.Z, fromTop = (rect.Y + rect.W - local.Y) / rect.W;
        if (image.FillMethod == FillMethod.Horizontal && u > image.FillAmount)
            return (Vector3.Zero, 0f);
        // Vertical fills grow from the bottom: at FillAmount 0.3, a point 0.4 above the lower edge
        // is empty and lets lower layers through.
        if (image.FillMethod == FillMethod.Vertical && 1f - fromTop > image.FillAmount)
            return (Vector3.Zero, 0f);
        var tint = Rgb(image.Color);
        if (image.Sprite != null && Sprite(image.Sprite) is { } png)
        {
            float x = Axis(local.X - rect.X, rect.Z, png.Width, image.SliceBorder, image.SlicePixelsPerUnit);
            float y = Axis(rect.Y + rect.W - local.Y, rect.W, png.Height, image.SliceBorder, image.SlicePixelsPerUnit);
            var px = png.At((int)x, (int)y);
            return (new Vector3(px.R, px.G, px.B) * tint, px.A * item.Alpha);
        }
        if (image.BottomColor is { } bottom)
            tint = Vector3.Lerp(tint, Rgb(bottom), fromTop);
        return (tint, item.Alpha);
    }

    // Where a point at offset o (units) along a side of s units falls in a sprite of n pixels, nine-sliced by b pixels.
    private static float Axis(float o, float s, int n, float b, float ppu)
    {
        // With s = 200, n = 100, b = 20 and ppu = 2, each border spans 10 units at 2 pixels a
        // unit: offset 5 gives pixel 10, offset 195 gives 90, and the middle stretches so that 100
        // gives 50.
        if (b <= 0f)
            return o / s * n;
        // Capping at half the side keeps the two borders from overlapping on a small item; they
        // are squeezed instead.
        float bu = MathF.Min(b / ppu, s / 2f), scale = b / bu;
        if (o < bu)
            return o * scale;
        if (o > s - bu)
            return n - (s - o) * scale;
        return b + (o - bu) / MathF.Max(1e-3f, s - 2f * bu) * (n - 2f * b);
    }

    private static PngPixels? Sprite(string name)
    {
        if (s_sprites.TryGetValue(name, out var png))
            return png;
        var file = System.IO.Path.Combine(s_root, name + ".png");
        png = File.Exists(file) ? PngPixels.Read(file) : null;
        s_sprites[name] = png;
        return png;
    }

    /// <summary>
    /// The lighter colour goes on top, so argument order does not matter: black and white give 1.05
    /// / 0.05 = 21, equal colours give 1.
    /// </summary>
    public static float Ratio(Vector3 a, Vector3 b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Vector3 c) => 0.2126f * Lin(c.X) + 0.7152f * Lin(c.Y) + 0.0722f * Lin(c.Z);

    /// <summary>
    /// Undoes the sRGB curve, because luminance weights apply to linear light.
    /// </summary>
    private static float Lin(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    private static bool Inside(Vector4 r, Vector2 p) => p.X >= r.X && p.X <= r.X + r.Z && p.Y >= r.Y && p.Y <= r.Y + r.W;

    private static string Hex(Vector3 c) => $"#{(int)(c.X * 255):X2}{(int)(c.Y * 255):X2}{(int)(c.Z * 255):X2}";

    private static string PathOf(GameObject o) => o.Parent == null ? o.Name : PathOf(o.Parent) + "/" + o.Name;
}
