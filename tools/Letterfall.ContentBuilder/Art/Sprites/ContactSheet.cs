/*
 * Lays out a review sheet of sprites on the sky gradient, with a caption under each. Build puts a
 * few layered previews from Compositions in front of the sprites it was given, then works in two
 * passes. The first assigns each halved image a position, wrapping into rows; the second draws,
 * because the sheet's height is known only once the last row is placed. Compositions finds its
 * parts by sprite name, so renaming a sprite used there means changing the name here too.
 */
using Letterfall.ContentBuilder.Art.Fonts;
using Letterfall.ContentBuilder.Art.Imaging;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>Every sprite at design size on the game's background, with its name, to judge the set as a whole.</summary>
public static class ContactSheet
{
    public static Canvas Build(IReadOnlyList<(SpriteDef Def, Canvas Image)> sprites, TrueTypeFont font)
    {
        // The right side is evaluated first, so Compositions still sees the list as it was passed
        // in, without the previews.
        sprites = [.. Compositions(sprites, font), .. sprites];
        const int width = 1400, gap = 14, label = 18;
        var placed = new List<(int X, int Y, Canvas Image, string Name)>();
        int x = gap, y = gap, rowHeight = 0;
        foreach (var (def, image) in sprites)
        {
            var half = image.Half();
            // The test uses the image's true width: 300 wide at x = 1100 needs 1414, over 1400, so
            // it moves to x = 14 on a new row.
            if (x + half.Width + gap > width) { x = gap; y += rowHeight + label + gap; rowHeight = 0; }
            placed.Add((x, y, half, def.Name));
            // Narrow sprites still take a cell 90 wide, which gives their captions room.
            x += Math.Max(half.Width, 90) + gap;
            rowHeight = Math.Max(rowHeight, half.Height);
        }
        int height = y + rowHeight + label + gap;
        var sheet = new Canvas(width, height);
        // A constant distance of -1 counts as inside everywhere, so the gradient fills the whole
        // sheet.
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

    // A few sprites layered as the screens layer them, to judge how they sit together.
    private static IEnumerable<(SpriteDef, Canvas)> Compositions(IReadOnlyList<(SpriteDef Def, Canvas Image)> sprites, TrueTypeFont font)
    {
        // Two sprites with the same name make ToDictionary throw, and so does looking up a name
        // that is missing.
        var byName = sprites.ToDictionary(s => s.Def.Name, s => s.Image);
        Canvas Layer(string name, int w, int h, params (string Sprite, int X, int Y)[] parts)
        {
            // Parts are placed in design units and multiplied by Scale here, to match images
            // rendered at that scale.
            var c = new Canvas(w * SpriteDef.Scale, h * SpriteDef.Scale);
            foreach (var (sprite, x, y) in parts) c.DrawImage(byName[sprite], x * SpriteDef.Scale, y * SpriteDef.Scale);
            return c;
        }
        void Letter(Canvas c, string letter, double cx, double cy) =>
            c.Draw(c.Path(TextSetter.Centred(font, letter, 56 * SpriteDef.Scale, cx * SpriteDef.Scale, cy * SpriteDef.Scale)), Palette.Ink);

        var tiles = Layer("tiles", 300, 96, ("tile", 0, 0), ("tile_selected", 100, 0), ("tile", 200, 0));
        Letter(tiles, "A", 48, 43);
        Letter(tiles, "É", 148, 43);
        Letter(tiles, "Ç", 248, 43);
        // Drawn after the letters so the glass lies over the third tile and its Ç.
        tiles.DrawImage(byName["tile_glass"], 200 * SpriteDef.Scale, 0);
        yield return (new SpriteDef("preview: tiles", 300, 96, _ => { }), tiles);

        var bar = Layer("props", 340, 110,
            ("button_round_white", 0, 0), ("icon_shuffle", 12, 8), ("badge_count", 70, 0),
            ("button_round_white", 116, 0), ("icon_hint", 128, 8), ("badge_price", 186, 0),
            ("button_round_white", 232, 0), ("icon_glass", 244, 8), ("badge_count", 302, 0));
        yield return (new SpriteDef("preview: prop bar", 340, 110, _ => { }), bar);

        var header = Layer("header", 400, 64, ("icon_back", 0, 0), ("coin_pill", 200, 4), ("coin", 192, 0), ("energy", 100, 0));
        yield return (new SpriteDef("preview: header", 400, 64, _ => { }), header);
    }
}
