/*
 * Checks how the level and language files are read from a content folder, and how far a fault in
 * them spreads. Each test writes its own files below a temporary folder and runs a loader on it. A
 * bad value inside one record drops that record and is reported in a list, a missing word list
 * costs only the extra words, and a file whose JSON or outer shape is wrong throws.
 */
using System.Numerics;

namespace Letterfall.Game.Tests.Levels;

public sealed class ContentLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each test gets its own folder, and Dispose
    /// removes it.
    /// </summary>
    private readonly TempFolder m_folder = new();
    private string ContentRoot => Path.Combine(m_folder.Path, "content");

    public ContentLoaderTests()
    {
        // Creates the content folder as well, which Write needs because it makes no folders.
        Directory.CreateDirectory(Path.Combine(ContentRoot, "extra"));
    }

    public void Dispose() => m_folder.Dispose();

    private void Write(string name, string text) => File.WriteAllText(Path.Combine(ContentRoot, name), text);

    [Fact]
    public void Levels_load_with_every_spelling_and_position()
    {
        Write("levels.json", """
            {"LevelDataList":[{"LevelID":1,"ImageID":4,"WordDataList":[
              {"English":"BEAR","French":"OURS","German":"BÄR","Spanish":"OSO","Portuguese":"URSO","Russian":"",
               "CheckPosition":[-233,17.5],"WordPosition":[-233,-45]}]}]}
            """);
        var config = LevelConfigLoader.Load(ContentRoot);

        var level = Assert.Single(config.LevelDataList);
        Assert.Equal((1, 4), (level.LevelID, level.ImageID));
        var word = Assert.Single(level.WordDataList);
        // The record has no Swedish member, and a missing spelling reads as an empty text, not
        // null.
        Assert.Equal(("BEAR", "OURS", "BÄR", "OSO", "URSO", ""), (word.English, word.French, word.German, word.Spanish, word.Portuguese, word.Swedish));
        Assert.Equal(new Vector2(-233, 17.5f), word.CheckPosition);
        Assert.Equal(new Vector2(-233, -45), word.WordPosition);
        Assert.Same(level, config.GetLevel(1));
        Assert.Null(config.GetLevel(2));
    }

    [Fact]
    public void Languages_load_with_their_texts_and_word_lists()
    {
        // Mixes both line endings, a blank line and a trailing space; trimming and dropping the
        // blank leaves three words.
        Write("extra/french.txt", "AS\n\nÉTÉ\r\nOURS \n");
        // CountryType is given once by name and once by number, and the word list once as a bare
        // name and once with its folder; both forms must work. Records keep the file's order, not
        // that of their IDs.
        Write("languages.json", """
            {"Countries":[{"ID":1,"CountryType":"French","Flag":"flag_fr","LocalName":"Français","EnglishName":"French",
              "JsonFileName":"fr_","PrefsName":"fr_","ExtraConfigData":"french.txt",
              "TextData":{"Level":"Niveau","NEXT":"SUIVANT","CalimX4WithAdVideo":"Réclamer X4"}},
             {"ID":0,"CountryType":0,"EnglishName":"English","ExtraConfigData":"extra/french.txt"}]}
            """);
        var config = LanguageConfigLoader.Load(ContentRoot);

        Assert.Equal(2, config.Countries.Count);
        var french = config.Countries[0];
        Assert.Equal((1, CountryType.French, "flag_fr", "Français", "fr_", "fr_"),
            (french.ID, french.CountryType, french.Flag, french.LocalName, french.JsonFileName, french.PrefsName));
        // Word lists are large: a list is read when its language first needs it, not with the records.
        Assert.False(french.ExtraConfigData.IsLoaded);
        // Asking for the list is what reads the file. The check after it shows that the other
        // language's list stays unread.
        Assert.Equal(new[] { "AS", "ÉTÉ", "OURS" }, french.ExtraConfigData.ExtraDataList);
        Assert.False(config.Countries[1].ExtraConfigData.IsLoaded);
        Assert.Equal(("Niveau", "SUIVANT", "Réclamer X4", ""), (french.TextData.Level, french.TextData.NEXT, french.TextData.CalimX4WithAdVideo, french.TextData.Claim));
        Assert.Equal(CountryType.English, config.Countries[1].CountryType);
        Assert.Equal(3, config.Countries[1].ExtraConfigData.ExtraDataList.Count);
    }

    /// <summary>
    /// These good records follow the damaged one in the tests below, so finding them shows that the
    /// loader goes on after a fault.
    /// </summary>
    private const string GoodLevel = "{\"LevelID\":2,\"ImageID\":1,\"WordDataList\":[]}";
    private const string GoodLanguage = "{\"ID\":5,\"CountryType\":0,\"JsonFileName\":\"en_\",\"PrefsName\":\"en_\"}";

    [Theory]
    [InlineData("{\"LevelID\":\"one\",\"ImageID\":1,\"WordDataList\":[]}", "LevelID")]
    [InlineData("{\"LevelID\":1,\"ImageID\":1,\"WordDataList\":[{\"English\":\"A\",\"CheckPosition\":[1]}]}", "CheckPosition")]
    [InlineData("7", "must be an object")]
    public void A_damaged_level_record_is_left_out_alone_and_named(string bad, string named)
    {
        Write("levels.json", "{\"LevelDataList\":[" + bad + "," + GoodLevel + "]}");
        var config = LevelConfigLoader.Load(ContentRoot);

        Assert.Equal(2, Assert.Single(config.LevelDataList).LevelID);
        // One message per dropped record, and it must name the member at fault or say what the
        // record should have been.
        Assert.Contains(named, Assert.Single(config.SkippedRecords));
    }

    /// <summary>
    /// Here the word list stands inside the record instead of in a file, and one entry that is not
    /// text spoils the whole record.
    /// </summary>
    [Theory]
    [InlineData("{\"ID\":0,\"CountryType\":\"Klingon\"}", "CountryType")]
    [InlineData("{\"ID\":0,\"CountryType\":0,\"ExtraConfigData\":{\"ExtraDataList\":[\"AS\",7]}}", "ExtraDataList")]
    [InlineData("{\"ID\":0,\"CountryType\":0,\"ExtraConfigData\":{\"ExtraDataList\":[null]}}", "ExtraDataList")]
    public void A_damaged_language_record_is_left_out_alone_and_the_others_keep_their_prefixes(string bad, string named)
    {
        Write("languages.json", "{\"Countries\":[" + bad + "," + GoodLanguage + "]}");
        var config = LanguageConfigLoader.Load(ContentRoot);

        var kept = Assert.Single(config.Countries);
        Assert.Equal((5, "en_", "en_"), (kept.ID, kept.JsonFileName, kept.PrefsName));
        Assert.Contains(named, Assert.Single(config.Faults));
    }

    [Fact]
    public void A_missing_word_list_only_turns_extra_words_off_for_its_language()
    {
        Write("languages.json", "{\"Countries\":[{\"ID\":0,\"CountryType\":0,\"JsonFileName\":\"en_\",\"ExtraConfigData\":\"none.txt\"}]}");
        var config = LanguageConfigLoader.Load(ContentRoot);

        var english = Assert.Single(config.Countries);
        Assert.Equal("en_", english.JsonFileName);
        Assert.Empty(english.ExtraConfigData.ExtraDataList);
        Assert.False(english.ExtraConfigData.Contains("AS"));
        // The missing file is reported during loading, though the words of an existing list are
        // read only on demand.
        Assert.Contains("none.txt", Assert.Single(config.Faults));
    }

    [Fact]
    public void A_word_list_that_cannot_be_read_later_gives_no_words_and_one_log_line()
    {
        // ReadWords is given no log, so a running host must exist to receive the warning.
        using var host = new HeadlessHost();
        host.Step();
        string list = Path.Combine(ContentRoot, "extra", "gone.txt");

        Assert.Empty(ExtraWordListLoader.ReadWords(list));

        var line = Assert.Single(host.Engine.Log.RecentLines, l => l.Contains("gone.txt"));
        Assert.Contains("WARN", line);
    }

    /// <summary>
    /// These faults cost the whole file: text that breaks off, a member given twice, or an outer
    /// list of the wrong type. A repeated LevelID therefore throws even though it sits inside a
    /// single record, unlike the bad values above.
    /// </summary>
    [Theory]
    [InlineData("levels.json", "{\"LevelDataList\":", "levels.json")]
    [InlineData("levels.json", "{\"LevelDataList\":[{\"LevelID\":1,\"LevelID\":2,\"ImageID\":1,\"WordDataList\":[]}]}", "LevelID")]
    [InlineData("languages.json", "{\"Countries\":[{\"ID\":0,\"ID\":1,\"CountryType\":0}]}", "ID")]
    [InlineData("languages.json", "{\"Countries\":7}", "Countries")]
    public void A_file_that_cannot_be_read_names_the_fault(string file, string text, string named)
    {
        Write(file, text);
        var e = Assert.Throws<InvalidDataException>(() =>
        {
            if (file == "levels.json")
            {
                LevelConfigLoader.Load(ContentRoot);
            }
            else
            {
                LanguageConfigLoader.Load(ContentRoot);
            }
        });
        Assert.Contains(named, e.Message);
    }

    [Fact]
    public void Content_is_found_in_the_nearest_folder_above()
    {
        Write("levels.json", "{\"LevelDataList\":[]}");
        // The search starts three folders below the one that holds the content folder and has to
        // climb to it.
        string deep = Path.Combine(m_folder.Path, "bin", "Debug", "net10.0");
        Directory.CreateDirectory(deep);
        Assert.Equal(ContentRoot, ContentPaths.FindAbove(deep));
        // Relies on the system's temporary folder having no content folder at or above it.
        Assert.Null(ContentPaths.FindAbove(Path.GetTempPath()));
    }
}
