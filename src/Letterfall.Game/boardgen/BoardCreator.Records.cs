namespace Letterfall.BoardGen;

public static partial class BoardCreator
{
    /// <summary>The working board of one attempt: its letters, the vertical-word flags and the undo journal.</summary>
    public class Board
    {
        public int xCells;
        public int yCells;
        private List<List<Cell>>? m_grid;

        /// <summary>Columns from the left; each column lists its cells from the bottom. Made when first asked
        /// for: the search itself works on <see cref="letters"/>.</summary>
        public List<List<Cell>> grid
        {
            get
            {
                if (m_grid == null)
                {
                    m_grid = new List<List<Cell>>(xCells);
                    for (int x = 0; x < xCells; x++)
                    {
                        var column = new List<Cell>(yCells);
                        for (int y = 0; y < yCells; y++)
                        {
                            column.Add(new Cell(this, x, y));
                        }
                        m_grid.Add(column);
                    }
                }
                return m_grid;
            }
        }

        internal bool HasCellObjects => m_grid != null;

        /// <summary>The letters themselves, column by column from the bottom (x · yCells + y).</summary>
        internal char[] letters = Array.Empty<char>();

        internal char LetterAt(int x, int y) => letters[x * yCells + y];

        private Random? m_rand;

        /// <summary>The generator of the current run, shared by all its attempts (made on first use when none is given).</summary>
        public Random rand
        {
            get => m_rand ??= new Random(1);
            set => m_rand = value;
        }
        /// <summary>When set, the draws come from here instead: the same sequence as a Random of its seed.</summary>
        internal SeededDraws? seeded;

        internal int Draw(int minValue, int maxValue) => seeded != null ? seeded.Next(minValue, maxValue) : rand.Next(minValue, maxValue);
        /// <summary>True once a vertical word stands in the column; a column takes one vertical word.</summary>
        public bool[] placedVerticals = Array.Empty<bool>();
        /// <summary>One frame per tried placement: what each touched cell and flag held before it.</summary>
        public UndoJournal undos => scratch.journal;
        /// <summary>Set when the search is no longer wanted; checked at every step so it ends at once.</summary>
        public CancellationToken stop;

        // Journal and candidate lists, shared by the attempts of one run and reused by every step.
        internal SearchScratch scratch = new();
    }

    /// <summary>What a search reuses at every step, so trying a placement allocates nothing.</summary>
    internal sealed class SearchScratch
    {
        public readonly UndoJournal journal = new();
        public readonly List<List<Placement>> candidatesByDepth = new();
        public readonly List<Placement> front = new();
        public int[] colEmpty = Array.Empty<int>();
        public char[] letters = Array.Empty<char>();
        public bool[] verticals = Array.Empty<bool>();
    }

    /// <summary>A fixed grid position; placing copies letters between cells, cells never move.</summary>
    public class Cell
    {
        public int x;
        public int y;
        private readonly Board? m_board;
        private char m_letter;

        public Cell(int x, int y)
        {
            this.x = x;
            this.y = y;
        }

        internal Cell(Board board, int x, int y)
            : this(x, y)
        {
            m_board = board;
        }

        /// <summary>0 for an empty cell. A cell of a board keeps its letter in the board's letter array.</summary>
        public char letter
        {
            get => m_board != null ? m_board.letters[x * m_board.yCells + y] : m_letter;
            set
            {
                if (m_board != null)
                    m_board.letters[x * m_board.yCells + y] = value;
                else
                    m_letter = value;
            }
        }
    }

    /// <summary>A place where the next word may go, and how the board makes room for it. A value, so the
    /// candidate lists of the search hold no objects of their own.</summary>
    public readonly struct Placement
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

        /// <summary>The cell at which the word starts.</summary>
        public readonly int x;
        public readonly int y;
        public readonly Type type;

        public Placement(int x, int y, Type type)
        {
            this.x = x;
            this.y = y;
            this.type = type;
        }

        public Placement(Cell cell, Type type)
            : this(cell.x, cell.y, type)
        {
        }

        public override string ToString() => type + "(" + x + "," + y + ")";
    }
}
