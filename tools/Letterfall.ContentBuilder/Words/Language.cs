using System.Globalization;

namespace Letterfall.ContentBuilder.Words;

/// <summary>One of the five shipped word languages: its name, culture, the letters its words may use
/// and the Debian word list its extra words come from.</summary>
public sealed record Language(string Name, string CultureName, string Accented, string DictionaryPath)
{
    /// <summary>The shipped languages, in the order of the authored word columns.</summary>
    public static readonly Language[] All =
    [
        new("English", "en-US", "", "/usr/share/dict/american-english"),
        new("French", "fr-FR", "ÀÂÆÇÉÈÊËÎÏÔŒÙÛÜŸ", "/usr/share/dict/french"),
        new("German", "de-DE", "ÄÖÜ", "/usr/share/dict/ngerman"),
        new("Spanish", "es-ES", "ÁÉÍÑÓÚÜ", "/usr/share/dict/spanish"),
        new("Portuguese", "pt-PT", "ÁÂÃÀÇÉÊÍÓÔÕÚÜ", "/usr/share/dict/portuguese"),
    ];

    public CultureInfo Culture => CultureInfo.GetCultureInfo(CultureName);

    /// <summary>File name of the language's extra-word list under content/extra.</summary>
    public string ExtraFileName => Name.ToLowerInvariant() + ".txt";

    public bool IsLetter(char c) => (c >= 'A' && c <= 'Z') || Accented.Contains(c);

    /// <summary>True when every character is one of this language's upper-case letters.</summary>
    public bool IsSpelling(string word) => word.Length > 0 && word.All(IsLetter);

    /// <summary>Upper case by the language's own rules; German ß has no single capital in play, so it becomes SS.</summary>
    public string Upper(string word) => word.ToUpper(Culture).Replace("ß", "SS").Replace("ẞ", "SS");
}
