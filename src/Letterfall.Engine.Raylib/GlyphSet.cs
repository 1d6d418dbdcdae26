namespace Letterfall.Engine.Raylib;

/// <summary>
/// The characters baked into the font atlas. A font loaded without a list holds only printable ASCII, which
/// would turn every accented letter of the French, German, Spanish and Portuguese words into a box. Latin-1
/// holds all their letters but three; rasterising a whole further block would only slow the start.
/// </summary>
public static class GlyphSet
{
    // Œ œ Ÿ (French), then typographic quotes, dashes, ellipsis, bullet, euro and trade mark.
    static readonly int[] s_extras =
    {
        0x152, 0x153, 0x178,
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122,
    };

    public static int[] Codepoints { get; } = Build();

    static int[] Build()
    {
        var list = new List<int>();
        for (int c = 0x20; c <= 0x7E; c++) list.Add(c);   // ASCII
        for (int c = 0xA0; c <= 0xFF; c++) list.Add(c);   // Latin-1: À Ç É Ñ Ü Ã Õ ß ...
        list.AddRange(s_extras);
        return list.ToArray();
    }
}
