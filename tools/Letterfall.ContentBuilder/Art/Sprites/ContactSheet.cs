using Letterfall.ContentBuilder.Art.Fonts;
using Letterfall.ContentBuilder.Art.Imaging;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>Every sprite at design size on the game's background, with its name, to judge the set as a whole.</summary>
public static class ContactSheet
{
    public static Canvas Build(IReadOnlyList<(SpriteDef Def, Canvas Image)> sprites, TrueTypeFont font)
    {
        const int width = 1400, gap = 14, label = 18;
        var placed = new List<(int X, int Y, Canvas Image, string Name)>();
        int x = gap, y = gap, rowHeight = 0;
        foreach (var (def, image) in sprites)
        {
            var half = image.Half();
            if (x + half.Width + gap > width) { x = gap; y += rowHeight + label + gap; rowHeight = 0; }
            placed.Add((x, y, half, def.Name));
            x += Math.Max(half.Width, 90) + gap;
            rowHeight = Math.Max(rowHeight, half.Height);
        }
        int height = y + rowHeight + label + gap;
        var sheet = new Canvas(width, height);
        sheet.Draw(sheet.Distance((_, _) => -1), Paints.Vertical(Palette.SkyTop, Palette.SkyBottom, 0, height));
        foreach (var (px, py, image, name) in placed)
        {
            sheet.DrawImage(image, px, py);
            string caption = name.Replace("combo/", "");
            var text = TextSetter.Centred(font, caption, 11, px + Math.Max(image.Width, 90) / 2.0, py + image.Height + label / 2.0);
            sheet.Draw(sheet.Path(text), new Rgba(1, 1, 1, 0.85));
        }
        return sheet;
    }
}
