namespace Letterfall.Benchmarks.Baseline;

public static partial class PlainBoardCreator
{
    /// <summary>The working board of one attempt: columns of fixed cells, the vertical-word flags and the undo journal.</summary>
    public class Board
    {
        public int xCells;
        public int yCells;
        /// <summary>Columns from the left; each column lists its cells from the bottom.</summary>
        public List<List<Cell>> grid = new();
        /// <summary>The generator of the current run, shared by all its attempts.</summary>
        public Random rand = new(1);
        /// <summary>True once a vertical word stands in the column; a column takes one vertical word.</summary>
        public List<bool> placedVerticals = new();
        /// <summary>One frame per tried placement: what each touched cell and flag held before it.</summary>
        public Stack<Dictionary<string, Undo>> undos = new();
    }

    /// <summary>A fixed grid position; placing copies letters between cells, cells never move.</summary>
    public class Cell
    {
        public int x;
        public int y;
        /// <summary>0 for an empty cell.</summary>
        public char letter;

        public Cell(int x, int y)
        {
            this.x = x;
            this.y = y;
        }
    }

    /// <summary>A place where the next word may go, and how the board makes room for it.</summary>
    public class Placement
    {
        public enum Type
        {
            /// <summary>Along the cell's row; each spanned column is pushed up by one first.</summary>
            Horizontal = 0,
            /// <summary>Up the cell's column; the column's letters from the cell up are pushed up by the word's length.</summary>
            Vertical = 1,
            /// <summary>Columns 1 … x move left, column x is emptied and the word stands in it from row 0.</summary>
            ShiftLeft = 2,
            /// <summary>Columns x … last−1 move right, column x is emptied and the word stands in it from row 0.</summary>
            ShiftRight = 3,
        }

        public Cell cell;
        public Type type;

        public Placement(Cell cell, Type type)
        {
            this.cell = cell;
            this.type = type;
        }

        public override string ToString() => type + "(" + cell.x + "," + cell.y + ")";
    }

    /// <summary>One journal entry: the state of a cell or a vertical flag before the frame changed it.</summary>
    public abstract class Undo
    {
        public enum Type
        {
            Cell = 0,
            PlacedVertical = 1,
        }

        public abstract Type UndoType { get; }
    }

    public class CellUndo : Undo
    {
        public Cell cell;
        public char letter;

        public CellUndo(Cell cell, char letter)
        {
            this.cell = cell;
            this.letter = letter;
        }

        public override Type UndoType => Type.Cell;
    }

    public class PVUndo : Undo
    {
        public int index;
        public bool value;

        public PVUndo(int index, bool value)
        {
            this.index = index;
            this.value = value;
        }

        public override Type UndoType => Type.PlacedVertical;
    }
}
