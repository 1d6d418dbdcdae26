namespace Letterfall.Game.Tests.BoardGen;

/// <summary>
/// Which draws the search makes while it backtracks: a word that cannot follow makes every candidate of the
/// word before it be tried (and taken back), one pick and one direction per try.
/// </summary>
public class SearchDrawTests
{
    private const string NoRoom = "TWELVELETTER";

    public static TheoryData<string[], int, string[], (int, int)[]> Cases => new()
    {
        // Even word with one horizontal: it comes first, from the tail; then the rest in turn.
        { new[] { "...", "...", "...", "...", "..." }, 0, new[] { "ABC", NoRoom },
            new[] { (3, 4), (0, 2), (1, 4), (0, 2), (2, 4), (0, 2), (3, 4), (0, 2) } },
        // Odd word with one horizontal: every try draws from the single head position.
        { new[] { "...", "...", "...", "...", "CAT" }, 1, new[] { "CAT", "DOG", NoRoom },
            new[] { (0, 1), (0, 2), (0, 1), (0, 2), (0, 1), (0, 2), (0, 1), (0, 2) } },
        // No horizontal: the candidates are shuffled in as they are tried.
        { new[] { "..", "..", "..", "..", "AB" }, 1, new[] { "AB", "XYZ", NoRoom },
            new[] { (0, 2), (0, 2), (1, 2), (0, 2) } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Draws_follow_the_table_and_a_failed_search_leaves_the_board_as_it_was(
        string[] rowsFromTop, int startIndex, string[] words, (int, int)[] expectedDraws)
    {
        var board = BoardText.Parse(rowsFromTop);
        var rand = new ScriptedRandom();
        board.rand = rand;

        Assert.False(BoardCreator.PlaceWords(board, words.ToList(), startIndex));

        Assert.Equal(expectedDraws, rand.Draws);
        Assert.Equal(rowsFromTop, BoardText.Rows(board));
        Assert.All(board.placedVerticals, Assert.False);
        Assert.Equal(0, board.undos.FrameCount);
    }
}
