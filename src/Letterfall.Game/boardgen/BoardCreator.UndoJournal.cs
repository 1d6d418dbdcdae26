namespace Letterfall.BoardGen;

public static partial class BoardCreator
{
    /// <summary>Records the cell's letter in the top frame, then writes.</summary>
    internal static void ChangeCellLetter(Board board, Cell cell, char toLetter) => ChangeLetter(board, cell.x, cell.y, toLetter);

    /// <summary>The same by position, as the search writes.</summary>
    internal static void ChangeLetter(Board board, int x, int y, char toLetter)
    {
        ref char letter = ref board.letters[x * board.yCells + y];
        board.undos.RecordLetter(x, y, letter);
        letter = toLetter;
    }

    internal static void ChangePlacedVertical(Board board, int index, bool toValue)
    {
        SetUndoForPV(board, index);
        board.placedVerticals[index] = toValue;
    }

    internal static void SetUndoForCell(Board board, Cell cell) => board.undos.RecordLetter(cell.x, cell.y, cell.letter);

    internal static void SetUndoForPV(Board board, int index) => board.undos.RecordVertical(index, board.placedVerticals[index]);

    /// <summary>Puts back every cell and flag the top frame touched, then drops the frame.</summary>
    internal static void UndoChanges(Board board) => board.undos.PopFrame(board);

    /// <summary>
    /// The search's undo journal: one flat log of what each write overwrote, and the log position where each
    /// frame begins. Entries are values in arrays that grow once and are reused by every later frame, so a
    /// write costs no allocation. A frame is undone by restoring its entries newest first, which leaves every
    /// cell and flag with the value it had before the frame, however often the frame changed it.
    /// </summary>
    public sealed class UndoJournal
    {
        private struct Entry
        {
            /// <summary>True for a cell at (x, y), false for the vertical flag of column x.</summary>
            public bool isCell;
            public int x;
            public int y;
            public char letter;
            public bool value;
        }

        private Entry[] m_entries = new Entry[64];
        private int m_entryCount;
        private int[] m_frameStarts = new int[16];
        private int m_frameCount;

        /// <summary>The frames open: one per placement being tried.</summary>
        public int FrameCount => m_frameCount;

        public void PushFrame()
        {
            if (m_frameCount == m_frameStarts.Length)
                Array.Resize(ref m_frameStarts, m_frameCount * 2);
            m_frameStarts[m_frameCount++] = m_entryCount;
        }

        /// <summary>Drops every frame without restoring anything (a search that succeeded).</summary>
        public void Clear()
        {
            m_frameCount = 0;
            m_entryCount = 0;
        }

        // Writes outside any frame are not recorded: nothing will take them back.
        internal void RecordLetter(int x, int y, char letter)
        {
            if (m_frameCount == 0)
                return;
            ref Entry e = ref Next();
            e.isCell = true;
            e.x = x;
            e.y = y;
            e.letter = letter;
        }

        internal void RecordVertical(int index, bool value)
        {
            if (m_frameCount == 0)
                return;
            ref Entry e = ref Next();
            e.isCell = false;
            e.x = index;
            e.value = value;
        }

        internal void PopFrame(Board board)
        {
            if (m_frameCount == 0)
                throw new InvalidOperationException("no undo frame is open");
            int start = m_frameStarts[--m_frameCount];
            for (int i = m_entryCount - 1; i >= start; i--)
            {
                ref Entry e = ref m_entries[i];
                if (e.isCell)
                    board.letters[e.x * board.yCells + e.y] = e.letter;
                else
                    board.placedVerticals[e.x] = e.value;
            }
            m_entryCount = start;
        }

        private ref Entry Next()
        {
            if (m_entryCount == m_entries.Length)
                Array.Resize(ref m_entries, m_entryCount * 2);
            return ref m_entries[m_entryCount++];
        }
    }
}
