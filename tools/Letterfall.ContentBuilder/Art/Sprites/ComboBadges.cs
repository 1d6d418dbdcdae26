using Letterfall.ContentBuilder.Art.Fonts;
using Letterfall.ContentBuilder.Art.Imaging;
using static Letterfall.ContentBuilder.Art.Sprites.Palette;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>The praise badges of a series of right words: one ribbon per language and step, named by the
/// language's English name followed by the step's key (the key is what the combo list holds).</summary>
public static class ComboBadges
{
    /// <summary>Step keys in series order; the last one also crowns the level's last word.</summary>
    public static readonly string[] Keys = ["Good", "Great", "Excellent", "Amazing", "Unbelievable"];

    /// <summary>The caption of every step in each language, in the order of <see cref="Keys"/>.</summary>
    public static readonly (string Language, string[] Captions)[] Captions =
    [
        ("English", ["Good!", "Great!", "Excellent!", "Amazing!", "Unbelievable!"]),
        ("French", ["Bien !", "Génial !", "Excellent !", "Fantastique !", "Incroyable !"]),
        ("German", ["Gut!", "Toll!", "Super!", "Fantastisch!", "Unglaublich!"]),
        ("Spanish", ["¡Bien!", "¡Genial!", "¡Excelente!", "¡Asombroso!", "¡Increíble!"]),
        ("Portuguese", ["Bom!", "Ótimo!", "Excelente!", "Fantástico!", "Incrível!"]),
    ];

    // One colour per step, warming up as the series grows.
    private static readonly Rgba[] StepColours =
        [Green, Blue, Purple, Orange, Rgba.Hex("E8455A")];

    public static IEnumerable<SpriteDef> All(TrueTypeFont font)
    {
        foreach (var (language, captions) in Captions)
            for (int i = 0; i < Keys.Length; i++)
            {
                string caption = captions[i];
                Rgba colour = StepColours[i];
                yield return new SpriteDef("combo/" + language + Keys[i], 420, 140, c => Badge(c, font, caption, colour));
            }
    }

    private static void Badge(Canvas c, TrueTypeFont font, string caption, Rgba colour)
    {
        double w = c.Width, h = c.Height, cx = w / 2, cy = h * 0.5;
        // Folded tails behind the band.
        foreach (double side in new[] { -1.0, 1.0 })
        {
            double inner = cx + side * w * 0.36, outer = cx + side * w * 0.49;
            var tail = new VectorPath().Polygon([(inner, h * 0.34), (outer, h * 0.34), (outer - side * w * 0.04, h * 0.57), (outer, h * 0.8), (inner, h * 0.8)]);
            c.Shadow(c.Path(tail), 3, 3, 0.25);
            c.Draw(c.Path(tail), colour.Shade(-0.3));
        }
        var band = Shapes.RoundRect(w * 0.09, h * 0.16, w * 0.91, h * 0.72, h * 0.14);
        Style.Raised(c, band, colour, colour.Shade(-0.4), h * 0.05, h * 0.16, h * 0.72, shine: 0.25);
        c.Draw(c.Distance((x, y) => Math.Abs(band(x, y) + h * 0.035) - h * 0.008), White, 0.55);

        // The caption, shrunk to fit the band, white on a dark outline that spills over the band's edge.
        double size = h * 0.42;
        double width = TextSetter.Width(font, caption, size);
        if (width > w * 0.72) size *= w * 0.72 / width;
        var text = c.Path(TextSetter.Centred(font, caption, size, cx, h * 0.44));
        var outline = text.Dilated(h * 0.045);
        c.Shadow(outline, 3, 2, 0.35);
        c.Draw(outline, colour.Shade(-0.55));
        c.Draw(text, Paints.Vertical(White, Rgba.Hex("FFF0B0"), cy - size * 0.4, cy + size * 0.4));

        foreach (var (x, y, r) in new[] { (0.08, 0.2, 0.09), (0.93, 0.78, 0.07), (0.86, 0.14, 0.05) })
            c.Draw(c.Path(VectorPath.Star(w * x, h * y, h * r * 1.6, h * r * 0.35, 4)), White, 0.9);
    }
}
