using Letterfall.ContentBuilder.Art.Fonts;
using Letterfall.ContentBuilder.Art.Imaging;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>The title: the game's name spelled on tumbling letter tiles.</summary>
public static class LogoSprite
{
    private const string Title = "LETTERFALL";

    public static SpriteDef Create(TrueTypeFont font) => new("logo", 600, 170, c => Draw(c, font));

    private static void Draw(Canvas c, TrueTypeFont font)
    {
        double w = c.Width, h = c.Height, tile = w / (Title.Length + 0.6);
        for (int i = 0; i < Title.Length; i++)
        {
            double cx = tile * (i + 0.8), cy = h * 0.5 + (i % 2 == 0 ? -1 : 1) * h * 0.06 + Math.Sin(i * 1.7) * h * 0.03;
            double angle = ((i * 37) % 13 - 6) * Math.PI / 180;
            bool gold = i == 6; // the F of "fall" lights up like a selected tile
            LetterTile.Draw(c, font, Title[i], cx, cy, tile, angle, gold, shadowDy: 4, shadowBlur: 5);
        }
    }
}
