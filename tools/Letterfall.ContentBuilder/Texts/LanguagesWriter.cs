/*
 * Turns the authored texts file into the JSON text of the language list, in two passes over
 * Language.All. Build first checks each language's entry and gathers the problems; if there are
 * any it throws them together and writes nothing. Only then does the second pass write the records
 * through JsonOut, reading the same parsed document. Both passes read strings through Text, so
 * what the first accepts is what the second writes.
 */
using System.Text.Json;
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Texts;

/// <summary>Builds content/languages.json: one language record per shipped language, from the authored names
/// and screen texts plus the fields that follow from the language itself (ID, type, flag, prefixes, word list).</summary>
public static class LanguagesWriter
{
    /// <summary>Every screen text the game reads; each language must give all of them.</summary>
    public static readonly string[] TextFields =
    [
        "Level", "Setting", "Contact", "RateUs", "RewardVideo", "WatchVideoToGetRewards", "Watch", "NoThanks",
        "ExtraWords", "ExtraWordsYouHaveFoundInThisLevel", "Close", "NEXT", "ChapterReward", "CalimX4WithAdVideo", "Claim",
        "Play", "Full", "OK", "NoVideoFilled", "OutOfEnergy", "EnergyRefillsWithTime", "WellDone", "EveryLevelIsDone",
        "NotThisTime", "LevelCouldNotBeSetUp", "AlreadyFound",
        "GetEnergy", "YourReward", "PlayCash", "YouEarned", "BalanceLabel", "LevelsLeftToGetMore", "LevelLeftToGetMore", "Rules", "CashRules",
        "GiftCard", "BankTransfer", "CashExchangeTip",
        "Music", "Sound", "ReducedMotion", "Language", "Levels", "NoMailProgram", "NoBrowser", "RateTitle", "RateMessage", "Rate",
        "GuideLink", "GuideShuffle", "GuideHint", "GuideGlass", "GuideExtra",
        "NotEnoughCoins", "HighContrast",
        "SavesFailing", "SavesFailingDiskFull", "SavesFailingNotWritable", "SavesFailingOther", "ContentDamaged",
        "PropFree",
    ];

    /// <summary>The language numbers of the game's language list; a record's ID is its language's number, so a
    /// fixed-language build finds its record by that number.</summary>
    public static int TypeNumber(Language language) => language.Name switch
    {
        "English" => 0,
        "French" => 1,
        "German" => 2,
        "Spanish" => 3,
        "Portuguese" => 8,
        _ => throw new ArgumentOutOfRangeException(nameof(language), language.Name, "not a shipped language"),
    };

    /// <summary>
    /// Lower-cased without regard to the machine's culture: English gives "flag_english".
    /// </summary>
    public static string FlagSprite(Language language) => "flag_" + language.Name.ToLowerInvariant();

    public static string Build(string authoredTextsPath)
    {
        // The document must stay open until JsonOut.Write returns, because the writing callback
        // still reads its elements.
        using var doc = JsonDocument.Parse(File.ReadAllText(authoredTextsPath));
        var problems = new List<string>();
        foreach (var language in Language.All)
        {
            // Without an entry the later checks have nothing to read, so one problem stands for
            // the whole language and the loop goes on to the next.
            if (!doc.RootElement.TryGetProperty(language.Name, out var entry)) { problems.Add($"texts: no {language.Name} entry"); continue; }
            foreach (string name in new[] { "ChineseName", "LocalName" })
                if (Text(entry, name) is null) problems.Add($"texts: {language.Name} lacks {name}");
            // A missing TextData is reported once here, not once for each field.
            if (!entry.TryGetProperty("TextData", out var texts)) { problems.Add($"texts: {language.Name} lacks TextData"); continue; }
            foreach (string field in TextFields)
                if (Text(texts, field) is null) problems.Add($"texts: {language.Name} lacks {field}");
            // Both reward dialogs split this caption after its "X4" (and the extra-words one rewrites it to X2).
            if (Text(texts, "CalimX4WithAdVideo") is { } claim && !claim.Contains("X4", StringComparison.Ordinal))
                problems.Add($"texts: {language.Name} CalimX4WithAdVideo must contain X4");
        }
        // Thrown after the loop, so one run shows the problems of all languages. Past this point
        // the entries, their TextData and the required strings are known to exist, which is why
        // the second pass can use GetProperty without checks.
        if (problems.Count > 0) throw new ContentException(problems);

        return JsonOut.Write(w =>
        {
            w.WriteStartObject();
            w.WriteStartArray("Countries");
            foreach (var language in Language.All)
            {
                var entry = doc.RootElement.GetProperty(language.Name);
                // English gives "english_", written below as both JsonFileName and PrefsName.
                string prefix = language.Name.ToLowerInvariant() + "_";
                w.WriteStartObject();
                w.WriteNumber("ID", TypeNumber(language));
                w.WriteNumber("CountryType", TypeNumber(language));
                w.WriteString("Flag", FlagSprite(language));
                w.WriteString("ChineseName", Text(entry, "ChineseName"));
                w.WriteString("LocalName", Text(entry, "LocalName"));
                w.WriteString("EnglishName", language.Name);
                w.WriteString("JsonFileName", prefix);
                w.WriteString("PrefsName", prefix);
                w.WriteString("ExtraConfigData", "extra/" + language.ExtraFileName);
                w.WriteStartObject("TextData");
                var texts = entry.GetProperty("TextData");
                // Fields come out in TextFields order, whatever their order in the source. An
                // authored text whose name is not in that array is left out, without a problem
                // being reported.
                foreach (string field in TextFields) w.WriteString(field, Text(texts, field));
                w.WriteEndObject();
                w.WriteStartObject("ImageData");
                w.WriteEndObject();
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        });
    }

    /// <summary>
    /// Gives null for a missing property, a value that is not a string, and a blank string, so the
    /// checks treat all three alike. Trimming serves only the blank test: " Play " comes back with
    /// its spaces.
    /// </summary>
    private static string? Text(JsonElement e, string name) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String && v.GetString()!.Trim().Length > 0 ? v.GetString() : null;
}
