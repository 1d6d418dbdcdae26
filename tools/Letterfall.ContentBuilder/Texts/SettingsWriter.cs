/*
 * Validates the authored settings and hands back their own text, not a rewritten JSON. Build
 * parses the text only to inspect it, adds a message for each failed rule, and throws them all as
 * one ContentException if there are any.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Letterfall.ContentBuilder.Texts;

/// <summary>Checks the authored settings (guide levels, addresses, service keys, the stand-in ad network, language
/// mode) and writes
/// them to content/settings.json unchanged.</summary>
public static class SettingsWriter
{
    /// <summary>
    /// Form is the wording shown when Pattern does not match, so the two must change together.
    /// </summary>
    private static readonly (string Key, string Pattern, string Form)[] Keys =
    [
        ("AdAppKey", "^[0-9a-f]{8}$", "8 lowercase hexadecimal digits"),
        ("UsageStatisticsApiKey", "^[A-Z0-9]{20}$", "20 upper-case letters and digits"),
        ("InstallAttributionDevKey", "^[A-Za-z0-9]{22}$", "22 letters and digits"),
    ];

    public static readonly string[] GuideLevels = ["LinkLevel", "HintLevel", "ShuffleLevel", "GlassLevel", "RateLevel"];

    /// <summary>
    /// The level count is the upper limit for the guide levels.
    /// </summary>
    public static string Build(string authoredPath, int levelCount)
    {
        string text = File.ReadAllText(authoredPath);
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        var problems = new List<string>();
        foreach (var (key, pattern, form) in Keys)
            if (!root.TryGetProperty(key, out var v) || !Regex.IsMatch(v.GetString() ?? "", pattern))
                problems.Add($"settings: {key} must be {form}");
        // A missing guide level becomes 0, which the range check below rejects.
        var guides = GuideLevels.Select(g => root.TryGetProperty(g, out var v) ? v.GetInt32() : 0).ToList();
        if (guides.Any(l => l < 1 || l > levelCount)) problems.Add("settings: every guide level must be a shipped level");
        // With levels 1, 5, 5, 9, 12 there are four distinct values out of five, so the check
        // fails.
        if (guides.Distinct().Count() != guides.Count) problems.Add("settings: the guide levels must differ");
        foreach (string key in new[] { "StartCoin", "ExtraFullCount" })
            if (!root.TryGetProperty(key, out var v) || v.GetInt32() <= 0) problems.Add($"settings: {key} must be positive");
        // Both ends are allowed: 0 and 1 pass, 1.5 does not.
        foreach (string key in new[] { "AdFillRate", "AdFailureRate" })
            if (!root.TryGetProperty(key, out var v) || !v.TryGetDouble(out double rate) || rate < 0 || rate > 1)
                problems.Add($"settings: {key} must be a chance from 0 to 1");
        // Zero is refused, while exactly 600 passes.
        foreach (string key in new[] { "AdVideoSeconds", "AdInterstitialSeconds" })
            if (!root.TryGetProperty(key, out var v) || !v.TryGetDouble(out double seconds) || seconds <= 0 || seconds > 600)
                problems.Add($"settings: {key} must be more than 0 and at most 600 seconds");
        if (!(root.GetProperty("SupportEmail").GetString() ?? "").EndsWith(".invalid", StringComparison.Ordinal))
            problems.Add("settings: SupportEmail must stay a placeholder (.invalid) until the game has a real one");
        if (problems.Count > 0) throw new ContentException(problems);
        // Line endings become LF, so a source saved with CRLF gives the same output as one saved
        // with LF.
        return text.Replace("\r\n", "\n");
    }
}
