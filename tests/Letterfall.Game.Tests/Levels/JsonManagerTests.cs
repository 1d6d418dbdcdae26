/*
 * Tests the store that keeps all saved levels of one language in a single JSON file, and the
 * converter that writes its text. The language's prefix names the file, so a test sets the
 * language before it builds a store. AddObjectToJson and DeleteObjectFromJson rewrite the file at
 * once, and a second store on the same folder plays the part of a restart. Damaged files are kept
 * under a .corrupt name, so later saves cannot overwrite them.
 */
using System.Text;

namespace Letterfall.Game.Tests.Levels;

public sealed class JsonManagerTests : IDisposable
{
    private readonly TempFolder m_folder = new();

    public JsonManagerTests()
    {
        TestLanguage.Use(CountryType.English, "en_");
    }

    public void Dispose() => m_folder.Dispose();

    /// <summary>
    /// LoadJson has to run after DataDir is set, as it reads the file from there. Each call gives a
    /// store that knows only what is on disk.
    /// </summary>
    private JsonManager NewStore()
    {
        var store = new JsonManager { DataDir = m_folder.Path };
        store.LoadJson();
        return store;
    }

    /// <summary>
    /// Holds for the "en_" prefix only; tests in other languages build their own path.
    /// </summary>
    private string SavePath => Path.Combine(m_folder.Path, "en_storage.json");

    [Fact]
    public void File_holds_the_record_byte_for_byte_in_its_save_form()
    {
        NewStore().AddObjectToJson("Level12Data", BoardDataTests.ExampleBoard().ToJson());

        // Comparing bytes also rules out a byte order mark and any added white space, which a text
        // comparison could miss.
        byte[] expected = Encoding.UTF8.GetBytes("{\"Level12Data\":" + BoardDataTests.ExampleRecord + "}");
        Assert.Equal(expected, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void Without_a_file_nothing_is_saved_and_the_first_save_creates_it()
    {
        var store = NewStore();
        // An absent key gives an empty text, and loading or asking alone must not create the file.
        Assert.Equal("", store.GetLevelJson("Level1Data"));
        Assert.False(File.Exists(SavePath));

        Assert.True(store.AddObjectToJson("Level1Data", BoardDataTests.ExampleBoard().ToJson()));
        Assert.Equal("{\"Level1Data\":" + BoardDataTests.ExampleRecord + "}", File.ReadAllText(SavePath));
    }

    [Fact]
    public void Saving_a_key_again_keeps_one_member_with_the_new_value()
    {
        var store = NewStore();
        store.AddObjectToJson("Level1Data", new Dictionary<string, object> { ["v"] = 1 });
        store.AddObjectToJson("Level2Data", new Dictionary<string, object> { ["v"] = 2 });
        store.AddObjectToJson("Level1Data", new Dictionary<string, object> { ["v"] = 3 });

        // The new value takes the old one's place, so Level1Data still comes before Level2Data.
        Assert.Equal("{\"Level1Data\":{\"v\":3},\"Level2Data\":{\"v\":2}}", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_board_with_empty_cells_and_accented_letters_survives_a_restart()
    {
        TestLanguage.Use(CountryType.French, "fr_");
        var board = BoardDataTests.ExampleBoard();
        board.board[0][0] = 'É';
        board.foundedWord.Add("ÉTÉ");
        var level = LevelFixtures.Level(7, "ÉTÉ", "OAT", "DOT");
        NewStore().AddObjectToJson(BoardData.GetSaveKey(7), board.ToJson());

        string file = File.ReadAllText(Path.Combine(m_folder.Path, "fr_storage.json"));
        // Accented letters are written as they are; only the empty cells' NUL characters are
        // escaped.
        Assert.Contains("\"É\",\"A\"", file);
        Assert.Contains("\"\\u0000\"", file);

        // A new store has to read the file, so this compares what was saved and not what the first
        // store remembers.
        string saved = NewStore().GetLevelJson("Level7Data");
        Assert.Equal(JsonManager.ConvertToJsonString(board.ToJson(), false), saved);
        var read = BoardData.ReadSaved(saved, level);
        Assert.NotNull(read);
        Assert.Equal(board.board, read.board);
        Assert.Equal(new[] { "ÉTÉ" }, read.foundedWord);
    }

    [Fact]
    public void Each_language_keeps_its_own_file()
    {
        NewStore().AddObjectToJson("Level1Data", new Dictionary<string, object> { ["v"] = "en" });
        TestLanguage.Use(CountryType.German, "de_");
        var german = NewStore();
        Assert.Equal("", german.GetLevelJson("Level1Data"));
        german.AddObjectToJson("Level1Data", new Dictionary<string, object> { ["v"] = "de" });

        TestLanguage.Use(CountryType.English, "en_");
        // Still "en": the German store saved the same key, but to its own file.
        Assert.Equal("{\"v\":\"en\"}", NewStore().GetLevelJson("Level1Data"));
    }

    [Fact]
    public void Deleting_removes_the_member_and_an_absent_key_still_rewrites_the_file()
    {
        var store = NewStore();
        store.AddObjectToJson("Level1Data", BoardDataTests.ExampleBoard().ToJson());
        store.DeleteObjectFromJson("Level1Data");
        Assert.Equal("{}", File.ReadAllText(SavePath));

        // With the file gone, its return can only come from the delete call, which writes even
        // when the key is absent.
        File.Delete(SavePath);
        store.DeleteObjectFromJson("Level9Data");
        Assert.Equal("{}", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// Covers text that breaks off, a root that is a list, an empty file and a bare null. None
    /// gives a map of entries, so nothing can be kept.
    /// </summary>
    [Theory]
    [InlineData("{\"Level1Data\":{\"board\":")]
    [InlineData("[1,2]")]
    [InlineData("")]
    [InlineData("null")]
    public void An_unreadable_file_is_moved_aside_and_the_store_starts_empty(string damaged)
    {
        File.WriteAllText(SavePath, damaged);
        var store = NewStore();

        Assert.Equal("", store.GetLevelJson("Level1Data"));
        // The file is moved, not copied, so the old name is free until the next save.
        Assert.False(File.Exists(SavePath));
        string moved = Assert.Single(Directory.GetFiles(m_folder.Path, "en_storage.json.corrupt*"));
        Assert.Equal(damaged, File.ReadAllText(moved));

        store.AddObjectToJson("Level2Data", new Dictionary<string, object> { ["v"] = 1 });
        Assert.Equal(damaged, File.ReadAllText(moved));
    }

    /// <summary>
    /// A repeated key is dropped with both its values, so neither 1 nor 2 wins. A member repeated
    /// deeper inside an entry costs that whole entry, and Level4Data survives in each case.
    /// </summary>
    [Theory]
    [InlineData("{\"Level1Data\":1,\"Level1Data\":2,\"Level4Data\":{\"v\":4}}", "Level1Data")]
    [InlineData("{\"Level1Data\":{\"v\":1,\"v\":2},\"Level4Data\":{\"v\":4}}", "Level1Data")]
    [InlineData("{\"Level3Data\":{\"board\":[[\"A\"]],\"board\":[[\"B\"]]},\"Level4Data\":{\"v\":4}}", "Level3Data")]
    public void A_damaged_entry_is_dropped_alone_and_a_copy_of_the_file_is_kept(string damaged, string badKey)
    {
        File.WriteAllText(SavePath, damaged);
        var store = NewStore();

        Assert.Equal("", store.GetLevelJson(badKey));
        Assert.Equal("{\"v\":4}", store.GetLevelJson("Level4Data"));
        string copy = Assert.Single(Directory.GetFiles(m_folder.Path, "en_storage.json.corrupt*"));
        Assert.Equal(damaged, File.ReadAllText(copy));

        // Later saves write the good entries; the copy stays as it was.
        store.AddObjectToJson("Level2Data", new Dictionary<string, object> { ["v"] = 2 });
        Assert.Equal("{\"Level4Data\":{\"v\":4},\"Level2Data\":{\"v\":2}}", File.ReadAllText(SavePath));
        Assert.Equal(damaged, File.ReadAllText(copy));
    }

    [Fact]
    public void A_refused_write_reports_failure_and_keeps_the_entry_in_memory()
    {
        // A file where the data folder should be: no save can be written below it.
        string blocked = Path.Combine(m_folder.Path, "blocked");
        File.WriteAllText(blocked, "");
        var store = new JsonManager { DataDir = blocked };
        store.LoadJson();

        Assert.False(store.AddObjectToJson("Level1Data", new Dictionary<string, object> { ["v"] = 1 }));
        // The entry stays readable after the failed write, so the return value is the only sign
        // here that it is not on disk.
        Assert.Equal("{\"v\":1}", store.GetLevelJson("Level1Data"));
    }

    /// <summary>
    /// With the flag set, each quote gets a backslash, so the result can be placed inside another
    /// quoted text.
    /// </summary>
    [Theory]
    [InlineData(false, "{\"a\":true,\"b\":[1,\"x\"]}")]
    [InlineData(true, "{\\\"a\\\":true,\\\"b\\\":[1,\\\"x\\\"]}")]
    public void Converter_writes_maps_lists_flags_numbers_and_texts(bool addQuoteEscapes, string expected)
    {
        var data = new Dictionary<string, object> { ["a"] = true, ["b"] = new List<object> { 1, "x" } };
        Assert.Equal(expected, JsonManager.ConvertToJsonString(data, addQuoteEscapes));
    }

    [Theory]
    [InlineData("say \"hi\"", "\"say \\\"hi\\\"\"")]
    [InlineData("a\\b", "\"a\\\\b\"")]
    [InlineData("\0\u001f\t\n\r\b\f", "\"\\u0000\\u001F\\t\\n\\r\\b\\f\"")]
    [InlineData("ÇÃÑÜ€", "\"ÇÃÑÜ€\"")]
    public void Converter_escapes_texts_so_the_result_is_valid_json(string text, string expected)
    {
        string json = JsonManager.ConvertToJsonString(text, false);
        Assert.Equal(expected, json);
        Assert.Equal(text, System.Text.Json.Nodes.JsonNode.Parse(json)!.GetValue<string>());
    }

    [Fact]
    public void Converter_writes_numbers_plainly_and_other_values_as_texts()
    {
        // JSON has no form for NaN, so it becomes null like a real null; the enum value and the
        // character are written as quoted texts.
        var data = new List<object?> { -3, 2.5f, 7L, null, float.NaN, System.DayOfWeek.Monday, 'x' };
        string json = JsonManager.ConvertToJsonString(data, false);
        Assert.Equal("[-3,2.5,7,null,null,\"Monday\",\"x\"]", json);
        Assert.NotNull(System.Text.Json.Nodes.JsonNode.Parse(json));
    }

    [Fact]
    public void Converter_escapes_a_lone_surrogate_half()
    {
        // Half a surrogate pair has no UTF-8 form and would be replaced when the file is written,
        // so it must leave the converter as an escape.
        string text = "A" + (char)0xD800;
        Assert.Equal("\"A\\uD800\"", JsonManager.ConvertToJsonString(text, false));
    }

    [Fact]
    public void Converter_refuses_maps_without_text_keys()
    {
        // JSON member names are texts; a map with number keys throws instead of having its keys
        // converted.
        Assert.Throws<NotSupportedException>(() => JsonManager.ConvertToJsonString(new Dictionary<int, object> { [1] = 2 }, false));
    }
}
