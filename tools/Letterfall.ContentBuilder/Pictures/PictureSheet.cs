using Letterfall.ContentBuilder.Art.Imaging;

namespace Letterfall.ContentBuilder.Pictures;

/// <summary>The level pictures on contact sheets of <see cref="PerSheet"/> pictures each, a quarter of their
/// size, each tagged with its picture number, to check at a glance that they look like one game's art.</summary>
public static class PictureSheet
{
    public const int PerSheet = 50;
    private const int Columns = 8, Gap = 14, Shrink = 4;

    public static IEnumerable<Raster> Build(IReadOnlyList<(int ImageId, Raster Picture)> pictures)
    {
        for (int start = 0; start < pictures.Count; start += PerSheet)
            yield return Sheet(pictures.Skip(start).Take(PerSheet).ToList());
    }

    private static Raster Sheet(IReadOnlyList<(int ImageId, Raster Picture)> pictures)
    {
        int tw = PictureRenderer.PixelWidth / Shrink, th = PictureRenderer.PixelHeight / Shrink;
        int rows = (pictures.Count + Columns - 1) / Columns;
        var sheet = new Raster(Gap + Columns * (tw + Gap), Gap + rows * (th + Gap));
        sheet.VerticalGradient(Rgba.Hex("3A4FB7"), Rgba.Hex("7B4FC9"));
        for (int i = 0; i < pictures.Count; i++)
        {
            int x = Gap + i % Columns * (tw + Gap), y = Gap + i / Columns * (th + Gap);
            sheet.RoundRect(x - 3, y - 3, x + tw + 3, y + th + 3, 8, Rgba.Hex("FFFFFF"));
            sheet.Paste(pictures[i].Picture.Shrink(Shrink), x, y);
            Number(sheet, pictures[i].ImageId, x + 6, y + 6);
        }
        return sheet;
    }

    // A 3 × 5 pixel digit font, enough to number the pictures without a font file.
    private static readonly string[] Digits =
        ["111101101101111", "010110010010111", "111001111100111", "111001111001111", "101101111001001",
         "111100111001111", "111100111101111", "111001001001001", "111101111101111", "111101111001111"];

    private static void Number(Raster r, int value, int left, int top)
    {
        string text = value.ToString();
        const int cell = 3;
        r.RoundRect(left, top, left + text.Length * 4 * cell + 2 * cell, top + 7 * cell, 6, Rgba.Hex("2D2A4A", 0.8));
        for (int d = 0; d < text.Length; d++)
        {
            string glyph = Digits[text[d] - '0'];
            for (int i = 0; i < 15; i++)
                if (glyph[i] == '1')
                {
                    double x = left + cell * 1.5 + d * 4 * cell + i % 3 * cell, y = top + cell + i / 3 * cell;
                    r.Rect(x, y, x + cell, y + cell, Rgba.Hex("FFFFFF"));
                }
        }
    }
}
