namespace Letterfall.Game.Tests.BoardGen;

public class BoardCreatorTests
{
    [Fact]
    public void One_word_lies_in_the_bottom_row_in_either_direction()
    {
        var seen = new HashSet<string>();
        for (int seed = 1; seed <= 40; seed++)
        {
            var data = BoardCreator.Create(new List<string> { "CAT" }, 5, 3, seed);
            Assert.NotNull(data);
            string row = Assert.Single(BoardText.Rows(data));
            Assert.Contains(row, new[] { "CAT", "TAC" });
            seen.Add(row);
        }
        Assert.Equal(2, seen.Count);
    }

    [Theory]
    [InlineData(1, 1, new[] { "C..", "G..", "O..", "DAT" })]
    [InlineData(1, 0, new[] { "C..", "D..", "O..", "GAT" })]
    [InlineData(0, 1, new[] { "T..", "G..", "O..", "DAC" })]
    [InlineData(0, 0, new[] { "T..", "D..", "O..", "GAC" })]
    public void Second_word_goes_under_the_first_column(int catForward, int dogForward, string[] expected)
    {
        // CAT: its only horizontal stands last of four, drawn from the tail. DOG (an odd word) draws from
        // the single head position: the vertical at column 0.
        var rand = new ScriptedRandom(3, catForward, 0, dogForward);
        var data = BoardCreator.Create(new List<string> { "CAT", "DOG" }, 5, 3, rand);

        Assert.NotNull(data);
        Assert.Equal(expected, BoardText.Rows(data));
        Assert.Equal(new[] { (3, 4), (0, 2), (0, 1), (0, 2) }, rand.Draws);
    }

    [Fact]
    public void Second_word_goes_under_the_first_column_for_any_seed()
    {
        for (int seed = 1; seed <= 40; seed++)
        {
            // Rows from the top: row 3 first.
            var rows = BoardText.Rows(BoardCreator.Create(new List<string> { "CAT", "DOG" }, 5, 3, seed)!);
            Assert.Equal(4, rows.Length);
            Assert.Contains("" + rows[3][0] + rows[2][0] + rows[1][0], new[] { "DOG", "GOD" });
            Assert.Contains(rows[0][0] + rows[3].Substring(1), new[] { "CAT", "TAC" });
            Assert.All(rows.Take(3), row => Assert.Equal("..", row.Substring(1)));
        }
    }

    [Theory]
    [InlineData(2, 0)] // the preferred size of a level without words
    [InlineData(4, 3)]
    [InlineData(0, 3)] // no rows: the columns must not survive either
    public void No_words_give_an_empty_board(int rows, int cols)
    {
        var data = BoardCreator.Create(new List<string>(), rows, cols, 7);
        Assert.NotNull(data);
        Assert.Equal((0, 0), (data.rows, data.cols));
        Assert.Empty(data.board);
    }

    [Fact]
    public void A_size_that_cannot_hold_the_words_grows_until_it_can()
    {
        // One row two wide holds AB, and then nothing has room to rise.
        for (int seed = 1; seed <= 20; seed++)
        {
            var words = new List<string> { "AB", "CD" };
            var data = BoardCreator.Create(words, 1, 2, seed);
            Assert.NotNull(data);
            Assert.Null(BoardShape.Fault(data, words));
        }
    }
}
