using System.Globalization;

namespace Letterfall.ContentBuilder.Words;

/// <summary>One of the five shipped word languages: its name, culture, the letters its words may use
/// and the Debian word lists its extra words come from.</summary>
public sealed record Language(string Name, string CultureName, string Accented, params string[] DictionaryPaths)
{
    /// <summary>The shipped languages, in the order of the authored word columns.</summary>
    public static readonly Language[] All =
    [
        // Both spellings count: a player who links COLOUR is as right as one who links COLOR.
        new("English", "en-US", "", "/usr/share/dict/american-english", "/usr/share/dict/british-english"),
        new("French", "fr-FR", "ÀÂÆÇÉÈÊËÎÏÔŒÙÛÜŸ", "/usr/share/dict/french"),
        new("German", "de-DE", "ÄÖÜ", "/usr/share/dict/ngerman"),
        new("Spanish", "es-ES", "ÁÉÍÑÓÚÜ", "/usr/share/dict/spanish"),
        // The level words are Brazilian, so the extra words are too.
        new("Portuguese", "pt-BR", "ÁÂÃÀÇÉÊÍÓÔÕÚÜ", "/usr/share/dict/brazilian"),
    ];

    public CultureInfo Culture => CultureInfo.GetCultureInfo(CultureName);

    /// <summary>File name of the language's extra-word list under content/extra.</summary>
    public string ExtraFileName => Name.ToLowerInvariant() + ".txt";

    public bool IsLetter(char c) => (c >= 'A' && c <= 'Z') || Accented.Contains(c);

    /// <summary>Vowels, Y included (BY, GYM); every accented letter but Ç and Ñ is one.</summary>
    public static bool IsVowel(char c) => "AEIOUY".Contains(c) || (c > 'Z' && c is not ('Ç' or 'Ñ'));

    /// <summary>True when every character is one of this language's upper-case letters.</summary>
    public bool IsSpelling(string word) => word.Length > 0 && word.All(IsLetter);

    /// <summary>Upper case by the language's own rules; German ß has no single capital in play, so it becomes SS.</summary>
    public string Upper(string word) => word.ToUpper(Culture).Replace("ß", "SS").Replace("ẞ", "SS");
}
