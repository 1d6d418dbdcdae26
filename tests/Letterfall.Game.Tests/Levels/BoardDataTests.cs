/*
 * Pins the saved form of a board and the rules for reading it back, along with two small rules on
 * found words. The example board and its JSON text describe the same data, so one can be checked
 * against the other, and the JSON store's tests reuse both. Missing lists are accepted on reading,
 * but a member of the wrong shape makes FromJson return false.
 */
using System.Numerics;
using System.Text.Json.Nodes;

namespace Letterfall.Game.Tests.Levels;

public class BoardDataTests
{
    /// <summary>
    /// Must match ExampleBoard member for member and in this order. Row and column counts are not
    /// stored, empty cells are escaped NUL characters, and the glass marks are one text instead of
    /// a list.
    /// </summary>
    internal const string ExampleRecord =
        "{\"board\":[[\"D\",\"A\",\"T\"],[\"O\",\"\\u0000\",\"\\u0000\"]],\"foundedWord\":[],\"foundedExtra\":[\"AT\"],\"glassLetter\":\"\",\"hintWord\":[]}";

    internal static BoardData ExampleBoard() => new()
    {
        rows = 2,
        cols = 3,
        board = { new List<char> { 'D', 'A', 'T' }, new List<char> { 'O', '\0', '\0' } },
        foundedExtra = { "AT" },
    };

    /// <summary>
    /// xUnit builds a new instance for each test, so the language is set again before each one,
    /// whatever an earlier test chose.
    /// </summary>
    public BoardDataTests()
    {
        TestLanguage.Use(CountryType.English);
    }

    [Fact]
    public void Save_form_is_compact_with_members_in_order_and_escaped_empty_cells()
    {
        Assert.Equal(ExampleRecord, JsonManager.ConvertToJsonString(ExampleBoard().ToJson(), false));
    }

    [Fact]
    public void Save_form_reads_back_with_empty_cells_and_upper_cased_words()
    {
        var saved = ExampleBoard();
        saved.foundedWord.Add("dot");
        saved.foundedExtra.Add("ta");
        saved.hintWord.AddRange(new[] { "", "d__" });
        saved.glassLetter.AddRange(new[] { new Vector2(0, 1), new Vector2(3, 2) });

        var read = new BoardData();
        Assert.True(read.FromJson(JsonNode.Parse(JsonManager.ConvertToJsonString(saved.ToJson(), false))));

        // The text carries no sizes, so 2 and 3 must come from the shape of the board array.
        Assert.Equal((2, 3), (read.rows, read.cols));
        Assert.Equal(saved.board, read.board);
        Assert.Equal(0, read.board[1][1]);
        Assert.Equal(new[] { "DOT" }, read.foundedWord);
        Assert.Equal(new[] { "AT", "TA" }, read.foundedExtra);
        Assert.Equal(new[] { "", "D__" }, read.hintWord);
        Assert.Equal(new[] { new Vector2(0, 1), new Vector2(3, 2) }, read.glassLetter);
    }

    /// <summary>
    /// In the last case the pieces are "1,2,7", "" and "5": the first gives the pair 1, 2 and drops
    /// the 7, and the others give no pair.
    /// </summary>
    [Theory]
    [InlineData("", new float[0])]
    [InlineData("0,1;3,2", new float[] { 0, 1, 3, 2 })]
    [InlineData("4,0", new float[] { 4, 0 })]
    [InlineData("1,2,7;;5", new float[] { 1, 2 })]
    public void Glass_text_reads_as_row_column_pairs(string text, float[] expected)
    {
        var read = new BoardData { glassLetter = { new Vector2(9, 9) } };
        var json = JsonNode.Parse(ExampleRecord)!;
        json["glassLetter"] = text;
        Assert.True(read.FromJson(json));

        // Reading appends to what the record already holds.
        var pairs = read.glassLetter.Skip(1).SelectMany(v => new[] { v.X, v.Y });
        Assert.Equal(expected, pairs);
        Assert.Equal(new Vector2(9, 9), read.glassLetter[0]);
    }

    [Fact]
    public void Glass_positions_are_written_as_whole_numbers_in_order()
    {
        var board = ExampleBoard();
        board.glassLetter.AddRange(new[] { new Vector2(0, 1), new Vector2(3, 2) });
        Assert.Equal("0,1;3,2", board.ToJson()["glassLetter"]);
    }

    /// <summary>
    /// Refused are a missing, empty or non-array board, rows of unequal length, cells without a
    /// letter, glass text that is not numeric, a word list given as text, and a root that is no
    /// object.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"board\":[]}")]
    [InlineData("{\"board\":\"DAT\"}")]
    [InlineData("{\"board\":[[\"D\",\"A\"],[\"O\"]]}")]
    [InlineData("{\"board\":[[\"D\",\"\"]]}")]
    [InlineData("{\"board\":[[\"D\",5]]}")]
    [InlineData("{\"board\":[[\"D\"]],\"glassLetter\":\"a,b\"}")]
    [InlineData("{\"board\":[[\"D\"]],\"foundedWord\":\"DOG\"}")]
    [InlineData("[[\"D\"]]")]
    public void Damaged_records_are_refused(string json)
    {
        Assert.False(new BoardData().FromJson(JsonNode.Parse(json)));
    }

    [Fact]
    public void Missing_lists_read_as_empty()
    {
        var read = new BoardData();
        Assert.True(read.FromJson(JsonNode.Parse("{\"board\":[[\"A\"]]}")));
        Assert.Empty(read.foundedWord);
        Assert.Empty(read.foundedExtra);
        Assert.Empty(read.glassLetter);
        Assert.Empty(read.hintWord);
    }

    /// <summary>
    /// With CAT listed twice and nothing found the count is 3; finding CAT settles both entries and
    /// leaves 1. Case matters here, so "cat" does not settle CAT.
    /// </summary>
    [Theory]
    [InlineData(new[] { "CAT", "DOG" }, new[] { "CAT", "DOG" }, 0)]
    [InlineData(new[] { "CAT", "DOG" }, new[] { "DOG" }, 1)]
    [InlineData(new[] { "CAT", "DOG", "CAT" }, new string[0], 3)]
    [InlineData(new[] { "CAT", "DOG", "CAT" }, new[] { "CAT" }, 1)]
    [InlineData(new[] { "CAT" }, new[] { "cat" }, 1)]
    public void Unfound_words_are_counted_per_level_entry(string[] words, string[] found, int expected)
    {
        var board = new BoardData { levelData = LevelFixtures.Level(1, words) };
        board.foundedWord.AddRange(found);
        Assert.Equal(expected, board.GetUnfoundedWordCount());
    }

    [Fact]
    public void A_found_word_is_kept_once()
    {
        var board = new BoardData();
        board.AddToFoundedWord("CAT");
        board.AddToFoundedWord("DOG");
        board.AddToFoundedWord("CAT");
        Assert.Equal(new[] { "CAT", "DOG" }, board.foundedWord);
    }
}
