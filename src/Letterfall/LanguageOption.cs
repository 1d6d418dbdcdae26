namespace Letterfall.App;

/// <summary>
/// The --lang value as the locale the device facts read. The game's languages go by their English names
/// ("French", any case); a locale ("pt_BR.UTF-8", "de") is taken as it is.
/// </summary>
public static class LanguageOption
{
    static readonly Dictionary<string, string> s_locales = new(StringComparer.OrdinalIgnoreCase)
    {
        ["English"] = "en_US.UTF-8",
        ["French"] = "fr_FR.UTF-8",
        ["German"] = "de_DE.UTF-8",
        ["Spanish"] = "es_ES.UTF-8",
        ["Portuguese"] = "pt_PT.UTF-8",
    };

    /// <summary>The locale for a --lang value, or null when it is neither a known name nor a locale.</summary>
    public static string? ToLocale(string value)
    {
        if (s_locales.TryGetValue(value.Trim(), out string? locale)) return locale;
        return LooksLikeLocale(value) ? value : null;
    }

    // "de", "pt_BR", "pt_BR.UTF-8", "sr_RS@latin": two or three letters, then an optional region and suffixes.
    static bool LooksLikeLocale(string value)
    {
        int i = 0;
        while (i < value.Length && char.IsAsciiLetterLower(value[i])) i++;
        if (i is < 2 or > 3) return false;
        if (i == value.Length) return true;
        return value[i] is '_' or '.' or '@' && value.AsSpan(i + 1).IndexOfAny([' ', '/', '\\']) < 0;
    }
}
