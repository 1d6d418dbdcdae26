/*
 * Paints one theme's scene straight onto a raster, back to front, so each later layer hides the
 * lower parts of the one before. Paint picks the theme and sets the layer heights from the
 * horizon, and the helpers below it draw the shared elements such as clouds, hills and floors.
 * Here y is in pixels and grows downwards. One Scatter seeded from the image id is passed through
 * the random helpers, so the order of the draws is part of the result: adding or moving one
 * changes what follows it in that theme.
 */
using Letterfall.ContentBuilder.Art.Imaging;

namespace Letterfall.ContentBuilder.Pictures;

/// <summary>The painted background of each theme: a soft sky or wall, a ground or floor, and a few quiet
/// details. Icons are the stars of the picture, so backgrounds stay light on detail and low in contrast.</summary>
public static class Backdrops
{
    public static void Paint(Raster r, string theme, int imageId)
    {
        // The product is computed as a long and the cast keeps its low 32 bits, so neighbouring
        // ids get distant seeds: 1 gives 2654435761 and 2 gives 1013904226.
        var rnd = new Scatter((uint)(imageId * 2654435761u));
        double w = r.Width, h = r.Height, horizon = h * 0.36;
        switch (theme)
        {
            case "day":
                // The sky runs 60 pixels past the horizon because the hills dip below it, here by
                // up to 28 * 1.4 = 39.2, and no gap may show between them.
                r.VerticalGradient(C("6EC6F2"), C("D4F1FF"), 0, horizon + 60);
                Clouds(r, rnd, 3, horizon * 0.7);
                Hills(r, rnd, horizon, C("A7DC86"), C("8CCB6C"), 28);
                Ground(r, rnd, horizon + 45, C("84C862"), C("5FA847"));
                break;
            case "meadow":
                r.VerticalGradient(C("8FD3F4"), C("E6F7FF"), 0, horizon + 60);
                Clouds(r, rnd, 2, horizon * 0.6);
                Hills(r, rnd, horizon, C("B5E390"), C("9AD478"), 22);
                Ground(r, rnd, horizon + 40, C("95D56B"), C("6DB94D"));
                // Flowers come after the ground and start below it: its edge reaches at most
                // horizon + 50, while a flower of radius 6 centred at horizon + 70 begins at
                // horizon + 64.
                Dots(r, rnd, 70, horizon + 70, h, 3, 6, [C("FFFFFF", 0.85), C("FFE066", 0.9), C("FF9EC4", 0.85)]);
                break;
            case "night":
                r.VerticalGradient(C("1D2356"), C("4C3F91"), 0, horizon + 80);
                // Stars may fall below the ridge; the hills painted next cover those.
                Dots(r, rnd, 90, 0, horizon + 20, 1.2, 3, [C("FFFFFF", 0.8), C("FFF3B0", 0.7)]);
                Hills(r, rnd, horizon + 10, C("33566A"), C("2A4A5C"), 30);
                Ground(r, rnd, horizon + 55, C("2B5253"), C("1E3A3E"));
                break;
            case "sea":
                r.VerticalGradient(C("78CBF3"), C("DDF3FF"), 0, horizon);
                Clouds(r, rnd, 2, horizon * 0.6);
                r.FillBelow(x => horizon, C("4DB6E3"), C("2B86C4"));
                for (int i = 0; i < 14; i++)
                {
                    double y = horizon + 20 + rnd.Next() * h * 0.45, x = rnd.Next() * w;
                    r.RoundRect(x - 40, y - 2.5, x + 40, y + 2.5, 2.5, C("FFFFFF", 0.35));
                }
                // The beach is painted after the wave streaks and hides those that land on it. Its
                // phase comes from the image id, so it takes no draw from rnd.
                r.FillBelow(x => h * 0.80 + 12 * Math.Sin(x / w * Math.PI * 3 + imageId), C("F7E2AB"), C("EBC987"));
                break;
            case "underwater":
                r.VerticalGradient(C("5FD0EE"), C("1B4F97"));
                for (int i = 0; i < 5; i++)
                {
                    double x = rnd.Range(0.1, 0.9) * w;
                    r.Glow(x, -h * 0.1, h * 0.6, C("FFFFFF", 0.10));
                }
                for (int i = 0; i < 26; i++)
                {
                    double x = rnd.Next() * w, y = rnd.Next() * h * 0.8, rad = rnd.Range(3, 9);
                    r.Ellipse(x, y, rad, rad, C("FFFFFF", 0.35));
                    // A tinted disc 1.8 pixels smaller leaves a pale rim, which makes a bubble.
                    // The smallest radius, 3, still leaves 1.2 inside.
                    r.Ellipse(x, y, rad - 1.8, rad - 1.8, C("6BC6EA", 0.5));
                }
                r.FillBelow(x => h * 0.84 + 14 * Math.Sin(x / w * Math.PI * 2.4 + imageId), C("E9D39B"), C("CDB174"));
                break;
            case "room":
                r.VerticalGradient(C("FCE8C9"), C("F2D0A0"), 0, h * 0.78);
                // Wallpaper stripes 22 pixels wide, one every 60, end where the floor begins.
                // Neither this theme nor the kitchen draws from rnd, so their pictures share one
                // backdrop per theme.
                for (double x = 30; x < w; x += 60) r.Rect(x, 0, x + 22, h * 0.78, C("FFFFFF", 0.22));
                Floor(r, h * 0.78, C("C98D59"), C("A46C3D"));
                break;
            case "kitchen":
                r.VerticalGradient(C("E2F4EE"), C("C7E7DB"), 0, h * 0.78);
                for (double x = 0; x < w; x += 68) r.Rect(x, 0, x + 2, h * 0.78, C("FFFFFF", 0.6));
                for (double y = 0; y < h * 0.78; y += 68) r.Rect(0, y, w, y + 2, C("FFFFFF", 0.6));
                // This strip fills the band between the tiles, which end at 0.78 of the height,
                // and the floor, which starts at 0.80.
                r.Rect(0, h * 0.78, w, h * 0.80, C("F6D6A8"));
                Floor(r, h * 0.80, C("E4AE72"), C("C98B4F"));
                break;
            case "space":
                r.VerticalGradient(C("101638"), C("3A2A70"));
                r.Glow(w * 0.25, h * 0.35, h * 0.55, C("9B6BFF", 0.22));
                r.Glow(w * 0.8, h * 0.7, h * 0.5, C("4FC3F7", 0.16));
                Dots(r, rnd, 160, 0, h, 1, 3, [C("FFFFFF", 0.9), C("FFE9A8", 0.8), C("B8D8FF", 0.8)]);
                break;
            case "snow":
                r.VerticalGradient(C("A8D7F5"), C("EDF7FD"), 0, horizon + 60);
                Mountains(r, rnd, horizon + 20, C("D9E9F6"));
                Hills(r, rnd, horizon + 20, C("F4F9FD"), C("E4EEF7"), 24);
                Ground(r, rnd, horizon + 60, C("FFFFFF"), C("DCE8F3"));
                // Snowflakes come last and over the full height, so they fall in front of the land
                // as well as the sky.
                Dots(r, rnd, 60, 0, h, 1.5, 3.5, [C("FFFFFF", 0.9)]);
                break;
            case "desert":
                r.VerticalGradient(C("FFC674"), C("FFEBC4"), 0, horizon + 60);
                r.Glow(w * 0.82, horizon * 0.45, h * 0.35, C("FFF4C0", 0.5));
                Hills(r, rnd, horizon + 5, C("F6CD86"), C("EEBD70"), 34);
                Ground(r, rnd, horizon + 55, C("F2C077"), C("DDA056"));
                break;
            case "jungle":
                r.VerticalGradient(C("A6E4B2"), C("E6F8DC"), 0, horizon + 60);
                for (int i = 0; i < 9; i++)
                {
                    double x = rnd.Next() * w, rad = rnd.Range(60, 120);
                    r.Ellipse(x, rnd.Range(-40, 30), rad * 1.2, rad * 0.8, C("4FA060", 0.55));
                }
                Hills(r, rnd, horizon + 10, C("7FC479"), C("68B466"), 30);
                Ground(r, rnd, horizon + 55, C("5DAE5C"), C("3F8A45"));
                break;
            default:
                throw new ContentException([$"picture {imageId}: unknown theme {theme}"]);
        }
    }

    private static Rgba C(string hex, double alpha = 1) => Rgba.Hex(hex, alpha);

    private static void Clouds(Raster r, Scatter rnd, int count, double maxY)
    {
        for (int i = 0; i < count; i++)
        {
            // Each cloud keeps to its own strip of the width, so clouds spread out instead of
            // bunching: with 3 clouds on 1020 pixels, the middle one is centred between 408 and
            // 612.
            double x = (i + rnd.Range(0.2, 0.8)) / count * r.Width, y = rnd.Range(30, maxY), s = rnd.Range(0.8, 1.3);
            foreach (var (dx, dy, rad) in new[] { (-38.0, 6.0, 24.0), (0.0, -8.0, 34.0), (40.0, 4.0, 26.0), (10.0, 12.0, 26.0) })
                r.Ellipse(x + dx * s, y + dy * s, rad * s * 1.25, rad * s, Rgba.Hex("FFFFFF", 0.75));
        }
    }

    private static void Hills(Raster r, Scatter rnd, double baseY, Rgba top, Rgba bottom, double amp)
    {
        // Both phases are drawn before the curve is built; drawing inside the lambda would give
        // each evaluated x a different phase and break up the ridge.
        double p1 = rnd.Range(0, 6), p2 = rnd.Range(0, 6);
        // Two waves of unrelated length make the ridge look irregular. It stays within 1.4 * amp
        // of baseY.
        r.FillBelow(x => baseY + amp * Math.Sin(x / r.Width * Math.PI * 2.2 + p1) + amp * 0.4 * Math.Sin(x / r.Width * Math.PI * 5.3 + p2), top, bottom);
    }

    private static void Mountains(Raster r, Scatter rnd, double baseY, Rgba colour)
    {
        double p = rnd.Range(0, 1);
        r.FillBelow(x =>
        {
            // t runs from 0 to 1 three times across the width, shifted by p. The height is a
            // triangle over t: 0 at the ends, 55 at t = 0.25 and the full 110 at t = 0.5.
            double t = (x / r.Width * 3 + p) % 1;
            return baseY - 110 * (1 - Math.Abs(t * 2 - 1));
        }, colour, colour.Shade(-0.05));
    }

    private static void Ground(Raster r, Scatter rnd, double baseY, Rgba top, Rgba bottom)
    {
        double p = rnd.Range(0, 6);
        r.FillBelow(x => baseY + 10 * Math.Sin(x / r.Width * Math.PI * 1.6 + p), top, bottom);
    }

    private static void Floor(Raster r, double top, Rgba light, Rgba dark)
    {
        r.FillBelow(x => top, light, dark);
        // Faint board lines, 2 pixels thick, start 34 below the floor's edge and repeat every 40.
        for (double y = top + 34; y < r.Height; y += 40) r.Rect(0, y, r.Width, y + 2, dark.Shade(-0.15).WithAlpha(0.35));
    }

    private static void Dots(Raster r, Scatter rnd, int count, double y0, double y1, double minR, double maxR, Rgba[] colours)
    {
        for (int i = 0; i < count; i++)
        {
            double rad = rnd.Range(minR, maxR);
            // Colours go round by index and use no random draw, so the mix stays even: 70 dots in
            // 3 colours give 24, 23 and 23.
            r.Ellipse(rnd.Next() * r.Width, rnd.Range(y0, y1), rad, rad, colours[i % colours.Length]);
        }
    }
}
