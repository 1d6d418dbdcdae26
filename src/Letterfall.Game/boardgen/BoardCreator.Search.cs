namespace Letterfall.BoardGen;

public static partial class BoardCreator
{
    /// <summary>
    /// Places words[nextWordIndex] and every word after it, trying candidates in random order and undoing a
    /// placement when the rest cannot follow it.
    /// </summary>
    internal static bool PlaceWords(Board board, List<string> words, int nextWordIndex)
    {
        if (nextWordIndex >= words.Count)
        {
            return true;
        }
        if (board.stop.IsCancellationRequested)
        {
            return false;
        }
        string word = words[nextWordIndex];
        var candidates = CandidateList(board, nextWordIndex);
        GetPossibleStartingPlacements(board, word.Length, nextWordIndex == 0, candidates, out int h);
        int count = candidates.Count;
        if (count == 0)
        {
            return false;
        }
        bool even = nextWordIndex % 2 == 0;
        for (int i = 0; i < count; i++)
        {
            int r;
            if (h > 0 && even)
            {
                // Even words try horizontals first, drawn from the tail where they stand.
                r = board.Draw(count - h, count);
                h--;
            }
            else if (h > 0)
            {
                // Odd words draw from the head while horizontals exist; repeats and skips are intended.
                r = board.Draw(0, h);
            }
            else
            {
                r = board.Draw(i, count);
            }
            (candidates[i], candidates[r]) = (candidates[r], candidates[i]);

            board.undos.PushFrame();
            PlaceWordAt(board, word, candidates[i]);
            if (PlaceWords(board, words, nextWordIndex + 1))
            {
                return true;
            }
            UndoChanges(board);
            if (board.stop.IsCancellationRequested)
            {
                return false;
            }
        }
        return false;
    }

    /// <summary>The candidate list of one search depth, kept by the board and reused by every visit.</summary>
    private static List<Placement> CandidateList(Board board, int depth)
    {
        var lists = board.scratch.candidatesByDepth;
        while (lists.Count <= depth)
        {
            lists.Add(new List<Placement>());
        }
        return lists[depth];
    }

    /// <summary>
    /// Every place a word of length len can go. The list holds first the non-horizontal candidates, by row
    /// from the bottom, then by column from the left (Vertical, ShiftLeft, ShiftRight at one cell), then the
    /// numHorizontal horizontal ones, by row from the top, then by column from the right.
    /// </summary>
    internal static List<Placement> GetPossibleStartingPlacements(Board board, int len, bool firstWord, out int numHorizontal)
    {
        var placements = new List<Placement>();
        GetPossibleStartingPlacements(board, len, firstWord, placements, out numHorizontal);
        return placements;
    }

    /// <summary>
    /// The same list written into <paramref name="placements"/>. The non-horizontal candidates are met in the
    /// reverse of their order in the list, so they are gathered apart and put in front, reversed, at the end.
    /// </summary>
    internal static void GetPossibleStartingPlacements(Board board, int len, bool firstWord, List<Placement> placements, out int numHorizontal)
    {
        placements.Clear();
        var front = board.scratch.front;
        front.Clear();
        numHorizontal = 0;
        if (board.scratch.colEmpty.Length < board.xCells)
        {
            board.scratch.colEmpty = new int[board.xCells];
        }
        var colEmpty = board.scratch.colEmpty;
        // Rows more than one above the highest letter offer nothing (no letter to stand under or beside, none
        // below to rest on): they only add to every column's count of empty cells, so they are counted at once.
        // Read into locals once: the adds below would otherwise make every step fetch them again.
        char[] letters = board.letters;
        bool[] verticals = board.placedVerticals;
        int rows = board.yCells;
        int top = HighestLetterRow(board);
        int firstRow = Math.Min(board.yCells - 1, top + 1);
        Array.Fill(colEmpty, board.yCells - 1 - firstRow, 0, board.xCells);
        for (int y = firstRow; y >= 0; y--)
        {
            int run = 0;
            int emptyRight = 0;
            int hCount = y == 0 ? -1 : 1;
            int emptyRow0 = y == 0 ? CountEmptyInRow0(board) : 0;
            for (int x = board.xCells - 1; x >= 0; x--)
            {
                bool hasLetter = letters[x * rows + y] != 0;

                if (hasLetter && y == 0 && board.yCells >= len)
                {
                    if (emptyRight >= 1 && x >= 1 && letters[(x - 1) * rows] != 0)
                    {
                        front.Add(new Placement(x, y, Placement.Type.ShiftRight));
                    }
                    if (emptyRow0 - emptyRight >= 1 && x < board.xCells - 1 && letters[(x + 1) * rows] != 0)
                    {
                        front.Add(new Placement(x, y, Placement.Type.ShiftLeft));
                    }
                }

                if (!hasLetter)
                {
                    colEmpty[x]++;
                    if (y == 0)
                    {
                        emptyRight++;
                    }
                }

                // run: adjacent columns x, x+1, … into which a letter can be inserted at this row.
                if (colEmpty[x] >= 1 && (y == 0 || letters[x * rows + y - 1] != 0))
                {
                    run++;
                }
                else
                {
                    run = 0;
                }

                // hCount − 1: distance to the nearest letter on the right in this row; −1: none yet in row 0.
                if (firstWord || hasLetter)
                {
                    hCount = 1;
                }
                else if (hCount != -1)
                {
                    hCount++;
                }

                if (hCount != -1 && hCount <= len && run >= len)
                {
                    placements.Add(new Placement(x, y, Placement.Type.Horizontal));
                    numHorizontal++;
                }

                if (!verticals[x] && colEmpty[x] >= len && ((firstWord && y == 0) || hasLetter))
                {
                    front.Add(new Placement(x, y, Placement.Type.Vertical));
                }
            }
        }
        // The horizontals stand in placements in the order met; the others go in front, latest met first.
        int horizontals = placements.Count;
        for (int i = front.Count - 1; i >= 0; i--)
        {
            placements.Add(front[i]);
        }
        RotateToFront(placements, horizontals);
    }

    /// <summary>Moves the last count − first items before the first ones, each group keeping its order.</summary>
    private static void RotateToFront(List<Placement> list, int first)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);
        span[..first].Reverse();
        span[first..].Reverse();
        span.Reverse();
    }

    /// <summary>The highest row holding a letter, −1 on an empty board.</summary>
    private static int HighestLetterRow(Board board)
    {
        int top = -1;
        int rows = board.yCells;
        var letters = board.letters.AsSpan();
        for (int x = 0; x < board.xCells; x++)
        {
            int inColumn = letters.Slice(x * rows, rows).LastIndexOfAnyExcept('\0');
            if (inColumn > top)
            {
                top = inColumn;
            }
        }
        return top;
    }

    private static int CountEmptyInRow0(Board board)
    {
        int empty = 0;
        for (int x = 0; x < board.xCells; x++)
        {
            if (board.LetterAt(x, 0) == 0)
            {
                empty++;
            }
        }
        return empty;
    }
}
