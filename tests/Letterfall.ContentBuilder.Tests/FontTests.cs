/*
 * Checks that the font at ArtBuilder.FontPath yields accented outlines and covers the badge
 * captions. Both tests get the font from Font and return early when it is null, so they then pass
 * without checking anything.
 */
using Letterfall.ContentBuilder.Art;
using Letterfall.ContentBuilder.Art.Fonts;
using Letterfall.ContentBuilder.Art.Sprites;

namespace Letterfall.ContentBuilder.Tests;

// These read the build-time font; on a machine without fonts-comfortaa there is nothing to check.
public class FontTests
{
    private static TrueTypeFont? Font() =>
        File.Exists(ArtBuilder.FontPath) ? new TrueTypeFont(File.ReadAllBytes(ArtBuilder.FontPath)) : null;

    [Fact]
    public void Accented_capitals_combine_the_letter_and_its_accent()
    {
        if (Font() is not { } font) return;
        foreach (var (plain, accented) in new[] { ('E', 'É'), ('O', 'Ó'), ('A', 'Ã'), ('U', 'Ü') })
        {
            var bare = font.Outline(font.GlyphIndex(plain));
            var marked = font.Outline(font.GlyphIndex(accented));
            // The accent must add contours to those of the letter; falling back to the bare glyph
            // would leave the counts equal.
            Assert.True(marked.Count > bare.Count, $"{accented} has no accent contour");
            // Y grows upwards in font outlines, so the larger maximum belongs to the higher shape.
            Assert.True(marked.SelectMany(c => c).Max(p => p.Y) > bare.SelectMany(c => c).Max(p => p.Y), $"{accented} accent not above");
        }
    }

    [Fact]
    public void Every_badge_caption_has_its_glyphs()
    {
        if (Font() is not { } font) return;
        // A space may lack a glyph because nothing is drawn for it.
        foreach (var (language, captions) in ComboBadges.Captions)
            foreach (string caption in captions)
                Assert.All(TextSetter.Codepoints(caption), cp => Assert.True(cp == ' ' || font.HasGlyph(cp), $"{language}: {caption}"));
    }
}
