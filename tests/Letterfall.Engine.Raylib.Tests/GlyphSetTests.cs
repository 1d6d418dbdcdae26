using System.Text;
using Letterfall.Engine.Raylib;

namespace Letterfall.Engine.Raylib.Tests;

public class GlyphSetTests
{
    // Every letter the five languages write, in both cases, must be in the font atlas.
    [Fact]
    public void HoldsEveryLetterOfTheGameLanguages()
    {
        const string letters =
            "ABCDEFGHIJKLMNOPQRSTUVWXYZ" +
            "ÀÂÄÆÇÉÈÊËÎÏÔÖÙÛÜŸŒ" +  // French
            "ÄÖÜ" +                   // German (ß has no capital in use: it is written SS)
            "ÁÉÍÑÓÚÜ" +               // Spanish
            "ÀÁÂÃÇÉÊÍÓÔÕÚ";           // Portuguese
        var set = new HashSet<int>(GlyphSet.Codepoints);
        foreach (Rune r in letters.EnumerateRunes())
        {
            Assert.Contains(r.Value, set);
            Assert.Contains(Rune.ToLowerInvariant(r).Value, set);
        }
        Assert.Contains((int)'ß', set);
        Assert.Contains((int)'¿', set);
        Assert.Contains((int)'¡', set);
    }
}
