/*
 * Checks that edits to a generator board have the expected effect and can be rolled back through
 * board.undos. The undo tests parse a small board from text, open a frame with PushFrame, change
 * letters and vertical flags through BoardCreator, then call UndoChanges, which takes back the
 * newest frame. Boards are written top row first, while cells are addressed as grid[x][y] with y
 * counted up from the bottom row.
 */
namespace Letterfall.Game.Tests.BoardGen;

/// <summary>Each way of making room, and the undo journal that must take every one of them back.</summary>
public class BoardEditTests
{
    /// <summary>
    /// Column 2 is two letters high, so a push or shift has to carry a whole stack. The empty outer
    /// columns leave room for a shift either way.
    /// </summary>
    private static readonly string[] Start = { ".....", ".....", "..O..", ".CAT." };
    /// <summary>
    /// One flag per column from the left, T where the column already holds a vertical word; here
    /// that is column 2.
    /// </summary>
    private const string StartVerticals = "FFTFF";

    /// <summary>
    /// The push copies A and O of column 2 from rows 0 and 1 to rows 2 and 3, and the old cells
    /// keep their letters. A shift does empty the column it opens, but that column's flag stays
    /// set, so FFTFF becomes FFTTF to the right and FTTFF to the left.
    /// </summary>
    public static TheoryData<string, string[], string> Edits => new()
    {
        { "push 2,0 by 2", new[] { "..O..", "..A..", "..O..", ".CAT." }, "FFTFF" },
        { "shift right 2", new[] { ".....", ".....", "...O.", ".C.AT" }, "FFTTF" },
        { "shift left 2", new[] { ".....", ".....", ".O...", "CA.T." }, "FTTFF" },
        { "horizontal NO at 1,0", new[] { ".....", "..O..", ".CA..", ".NOT." }, "FFTFF" },
        { "vertical NO at 3,0", new[] { ".....", "...T.", "..OO.", ".CAN." }, "FFTTF" },
        { "shift right NO at 2,0 backwards", new[] { ".....", ".....", "..NO.", ".COAT" }, "FFTTF" },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void Each_edit_is_undone_completely(string edit, string[] expectedRows, string expectedVerticals)
    {
        var board = BoardText.Parse(Start);
        SetVerticals(board, StartVerticals);

        // UndoChanges takes back one frame, so the frame must be open before the edit for the
        // whole edit to be undone.
        board.undos.PushFrame();
        Apply(board, edit);
        Assert.Equal(expectedRows, BoardText.Rows(board));
        Assert.Equal(expectedVerticals, Verticals(board));

        BoardCreator.UndoChanges(board);
        Assert.Equal(Start, BoardText.Rows(board));
        Assert.Equal(StartVerticals, Verticals(board));
        Assert.Equal(0, board.undos.FrameCount);
    }

    [Fact]
    public void A_frame_restores_what_was_there_before_it_not_an_intermediate_value()
    {
        var board = BoardText.Parse("A.");
        board.undos.PushFrame();
        BoardCreator.ChangeCellLetter(board, board.grid[0][0], 'B');
        BoardCreator.ChangePlacedVertical(board, 1, true);

        // The same cell and the same flag are written twice inside this frame. Undoing it must
        // give B and true, the values at the moment it was opened, and not the C or false written
        // in between.
        board.undos.PushFrame();
        BoardCreator.ChangeCellLetter(board, board.grid[0][0], 'C');
        BoardCreator.ChangeCellLetter(board, board.grid[0][0], 'D');
        BoardCreator.ChangeCellLetter(board, board.grid[1][0], 'E');
        BoardCreator.ChangePlacedVertical(board, 1, false);
        BoardCreator.ChangePlacedVertical(board, 1, true);

        BoardCreator.UndoChanges(board);
        Assert.Equal(new[] { "B." }, BoardText.Rows(board));
        Assert.True(board.placedVerticals[1]);

        BoardCreator.UndoChanges(board);
        Assert.Equal(new[] { "A." }, BoardText.Rows(board));
        Assert.False(board.placedVerticals[1]);
    }

    [Fact]
    public void Reaching_above_the_top_adds_empty_rows_to_every_column()
    {
        // The board starts with one row, so asking for row 2 has to grow it to three.
        var board = BoardText.Parse("AB");
        var cell = BoardCreator.GetCell(board, 1, 2);
        Assert.Equal((1, 2, 0), (cell.x, cell.y, (int)cell.letter));
        Assert.Equal(new[] { "..", "..", "AB" }, BoardText.Rows(board));
    }

    private static void Apply(BoardCreator.Board board, string edit)
    {
        switch (edit)
        {
            case "push 2,0 by 2":
                BoardCreator.PushLettersUp(board, 2, 0, 2);
                break;
            case "shift right 2":
                BoardCreator.ShiftColumnsRight(board, 2);
                break;
            case "shift left 2":
                BoardCreator.ShiftColumnsLeft(board, 2);
                break;
            case "horizontal NO at 1,0":
                board.rand = new ScriptedRandom(1);
                BoardCreator.PlaceWordAt(board, "NO", new BoardCreator.Placement(board.grid[1][0], BoardCreator.Placement.Type.Horizontal));
                break;
            case "vertical NO at 3,0":
                board.rand = new ScriptedRandom(1);
                BoardCreator.PlaceWordAt(board, "NO", new BoardCreator.Placement(board.grid[3][0], BoardCreator.Placement.Type.Vertical));
                break;
            case "shift right NO at 2,0 backwards":
                // A draw of 0 writes the word reversed, so O lands on row 0 and N above it; a draw
                // of 1 writes it forward.
                board.rand = new ScriptedRandom(0);
                BoardCreator.PlaceWordAt(board, "NO", new BoardCreator.Placement(board.grid[2][0], BoardCreator.Placement.Type.ShiftRight));
                break;
            default:
                throw new ArgumentException(edit);
        }
    }

    private static void SetVerticals(BoardCreator.Board board, string flags)
    {
        for (int x = 0; x < flags.Length; x++)
        {
            board.placedVerticals[x] = flags[x] == 'T';
        }
    }

    private static string Verticals(BoardCreator.Board board) => new(board.placedVerticals.Select(v => v ? 'T' : 'F').ToArray());
}
