/*
 * Checks that BoardData.ReadSaved ties a saved JSON board to the level it is given, and returns
 * null when the text cannot be read or does not fit that level. The constructor sets the language
 * before each case, because the level's words are read in it.
 */
namespace Letterfall.Game.Tests.Levels;

/// <summary>A saved board that contradicts its level must count as no saved board, never crash the level.</summary>
public class SavedBoardTests
{
    public SavedBoardTests()
    {
        TestLanguage.Use(CountryType.English);
    }

    [Fact]
    public void A_board_of_the_level_is_restored_with_its_level()
    {
        var level = LevelFixtures.Level(3, "DOT", "AT");
        var board = BoardData.ReadSaved(BoardDataTests.ExampleRecord, level);
        Assert.NotNull(board);
        Assert.Same(level, board.levelData);
        Assert.Equal((2, 3), (board.rows, board.cols));
    }

    /// <summary>
    /// The words DOT and AT supply D, O, T, A, T. Among the rejected records are rows of unequal
    /// length, a foreign X, a second O, glass at row 1 or column 3 of a one-row, three-column
    /// board, three hints for two words, lower-case letters and a repeated board key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"board\":[[\"D\",\"A\",\"T\"],[\"O\"")]
    [InlineData("{\"board\":[[\"D\",\"A\",\"T\"],[\"O\",\"\\u0000\"]]}")]
    [InlineData("{\"board\":[[\"D\",\"A\",\"T\"],[\"O\",\"X\",\"\\u0000\"]]}")]
    [InlineData("{\"board\":[[\"D\",\"A\",\"T\"],[\"O\",\"O\",\"\\u0000\"]]}")]
    [InlineData("{\"board\":[[\"D\",\"A\",\"T\"]],\"glassLetter\":\"1,0\"}")]
    [InlineData("{\"board\":[[\"D\",\"A\",\"T\"]],\"glassLetter\":\"0,3\"}")]
    [InlineData("{\"board\":[[\"D\",\"A\",\"T\"]],\"hintWord\":[\"\",\"\",\"D__\"]}")]
    [InlineData("{\"board\":[[\"d\",\"a\",\"t\"]]}")]
    [InlineData("{\"board\":[[\"D\",\"A\",\"T\"]],\"board\":[[\"A\",\"T\"]]}")]
    public void Unreadable_or_foreign_boards_count_as_none(string json)
    {
        Assert.Null(BoardData.ReadSaved(json, LevelFixtures.Level(3, "DOT", "AT")));
    }
}
