using Letterfall.BoardGen;

namespace Letterfall.Grid;

/// <summary>
/// Which unfound words can be linked on the board now, and the shuffle that rebuilds the board from the
/// words still to find when none can (or when the player pays for it).
/// </summary>
public partial class GridHandler
{
    /// <summary>After a close-up the search waits for the sliding tiles to arrive.</summary>
    public const float ShuffleCheckDelay = 0.25f;

    /// <summary>The words the last shuffle request was built from; a board for other words is out of date.</summary>
    private List<string>? m_shuffleWords;

    /// <summary>
    /// Rebuilds the can-link list; true when words are left to find but none of them can be linked.
    /// The search itself is <see cref="PlayableWords.Find"/> on the board's letters.
    /// </summary>
    public bool NeedShuffle()
    {
        CanLinkWordList.Clear();
        TestWordList.Clear();
        if (m_boardData?.levelData == null || m_boardData.GetUnfoundedWordCount() == 0)
        {
            return false;
        }
        var playable = PlayableWords.Find(LetterTable(), UnfoundWords());
        foreach (var word in playable)
        {
            var entry = new CanLinkWord { Word = word.Word };
            foreach (var (r, c) in word.Cells)
            {
                entry.WordLetterList.Add(GridDictionary[r][c]!);
            }
            CanLinkWordList.Add(entry);
        }
        return playable.Count == 0;
    }

    /// <summary>
    /// Whether the run in <see cref="TestWordList"/>, read either way, holds an unfound level word; every such
    /// word is added to the can-link list. A found word inside the run does not hide an unfound one.
    /// </summary>
    public bool HasRightWord()
    {
        if (TestWordList.Count < 2 || m_boardData?.levelData == null)
        {
            return false;
        }
        var row = RunLetters();
        var run = new List<(int Row, int Col)>(row.Length);
        for (int i = 0; i < row.Length; i++)
        {
            run.Add((0, i));
        }
        var listed = CanLinkWordList.ConvertAll(w => new PlayableWord(w.Word, []));
        int before = listed.Count;
        bool any = PlayableWords.AddWordsInRun([row], run, UnfoundWords(), listed);
        for (int i = before; i < listed.Count; i++)
        {
            var entry = new CanLinkWord { Word = listed[i].Word };
            foreach (var (_, c) in listed[i].Cells)
            {
                entry.WordLetterList.Add(TestWordList[c]);
            }
            CanLinkWordList.Add(entry);
        }
        return any;
    }

    /// <summary>
    /// Lists <paramref name="sWord"/> with its tiles from the current run, starting at its first letter and
    /// running the way it must be dragged. A word met in an earlier run keeps that run's tiles.
    /// </summary>
    public void AddToCanLinkWordList(string sWord)
    {
        if (sWord.Length == 0 || CanLinkWordList.Exists(w => w.Word == sWord))
        {
            return;
        }
        var entry = new CanLinkWord { Word = sWord };
        CanLinkWordList.Add(entry);
        if (PlayableWords.Spell(RunLetters(), sWord) is { } at)
        {
            foreach (int i in at)
            {
                entry.WordLetterList.Add(TestWordList[i]);
            }
        }
    }

    private char[] RunLetters()
    {
        var letters = new char[TestWordList.Count];
        for (int i = 0; i < letters.Length; i++)
        {
            letters[i] = LetterOf(TestWordList[i]);
        }
        return letters;
    }

    /// <summary>The cell table's letters, '\0' for an empty cell.</summary>
    private List<char[]> LetterTable()
    {
        var table = new List<char[]>(GridDictionary.Count);
        foreach (var row in GridDictionary)
        {
            var letters = new char[row.Count];
            for (int c = 0; c < row.Count; c++)
            {
                letters[c] = row[c] is { } tile ? LetterOf(tile) : '\0';
            }
            table.Add(letters);
        }
        return table;
    }

    public CanLinkWord? GetCanLinkWord() => CanLinkWordList.Count > 0 ? CanLinkWordList[0] : null;

    /// <summary>Started by every close-up: once the tiles have settled, shuffle for free if nothing can be linked.</summary>
    public IEnumerator CheckShuffle()
    {
        yield return new WaitForSeconds(ShuffleCheckDelay);
        if (NeedShuffle())
        {
            Engine.Log.Info("--------------NeedShuffle");
            m_bShuffleNeedCoin = false;
            ShuffleLetters();
        }
        else
        {
            Engine.Log.Info("--------------NotNeed");
        }
    }

    /// <summary>
    /// A resumed board may have nothing left to link (the game closed between a close-up and its free
    /// shuffle): once the tiles have dropped in, it gets the same free shuffle, or the player would be stuck.
    /// </summary>
    public IEnumerator CheckShuffleAfterDrop(float fDropTime)
    {
        yield return new WaitForSeconds(fDropTime);
        yield return CheckShuffle();
    }

    /// <summary>Asks the board worker for a new layout of the words still to find; play goes on meanwhile.</summary>
    public void ShuffleLetters()
    {
        var level = m_boardData?.levelData;
        if (m_boardData == null || level == null)
        {
            return;
        }
        var words = UnfoundWords();
        if (words.Count == 0)
        {
            return;
        }
        level.GetPreferredRowsAndCols(out int nRow, out int nCol);
        m_shuffleWords = new List<string>(words);
        // Seeded from the engine's generator rather than the clock, so a run with a fixed seed (a test)
        // gets the same new boards every time.
        BoardCreator.CreateBoardAsync(words, nRow, nCol, OnNewBoardCreated, m_boardData.rows, m_boardData.cols,
            Engine.Random.Next(1, int.MaxValue));
    }

    /// <summary>Moves the existing tiles to the cells of a newly built board.</summary>
    public void OnNewBoardCreated(BoardData? board)
    {
        if (m_boardData == null)
        {
            return;
        }
        if (board == null || board.board.Count == 0 || board.board[0].Count == 0)
        {
            // The worker gave up: the player keeps the board they have, and nothing is paid.
            Engine.Log.Warn("shuffle found no new board; the current board stays");
            return;
        }
        var current = UnfoundWords();
        if (m_shuffleWords != null && !current.SequenceEqual(m_shuffleWords))
        {
            // A word was found while the board was being built: its letters would stand on the new board
            // without tiles, and a save would bring them back. Build again from what is left to find.
            if (current.Count > 0)
            {
                ShuffleLetters();
            }
            return;
        }
        m_shuffleWords = null;

        BottomButtons.instance?.SetShuffleEnd(false);
        m_boardData.board = board.board;
        m_boardData.rows = board.board.Count;
        m_boardData.cols = board.board[0].Count;
        foreach (var tile in GridList)
        {
            tile.SetShuffled(false);
        }
        Engine.Log.Info("-----------" + m_boardData.rows + "==" + m_boardData.cols);

        foreach (var row in GridDictionary)
        {
            row.Clear();
        }
        GridDictionary.Clear();
        for (int i = 0; i < board.board.Count; i++)
        {
            var row = new List<GridLetter?>();
            GridDictionary.Add(row);
            var letters = board.board[i];
            for (int j = 0; j < letters.Count; j++)
            {
                char ch = letters[j];
                GridLetter? tile = ch == '\0' ? null : GridList.Find(t => t.IsActive() && !t.IsLetterShuffled() && LetterOf(t) == ch);
                if (tile != null)
                {
                    tile.SetShuffled(true);
                    tile.SetRowAndCol(i, j);
                }
                else if (ch != '\0')
                {
                    // No tile carries this letter any more: keep the record honest about the empty cell.
                    letters[j] = '\0';
                }
                row.Add(tile);
            }
        }
        // The marks are collected again with the new cells, as after a close-up: a resumed level must find
        // them on the tiles that carry them, and none at all after a paid shuffle has cleared them.
        SaveGlassLetter();
        SetGridPosition(true);
        NeedShuffle();
    }

    public void SetShuffleNeedCoin(bool bNeed) => m_bShuffleNeedCoin = bNeed;

    private List<string> UnfoundWords()
    {
        var words = new List<string>();
        var level = m_boardData?.levelData;
        if (m_boardData == null || level == null)
        {
            return words;
        }
        foreach (var data in level.WordDataList)
        {
            if (!m_boardData.foundedWord.Contains(data.Word))
            {
                words.Add(data.Word);
            }
        }
        return words;
    }

    private static char LetterOf(GridLetter tile)
    {
        string s = tile.GetLetterValue();
        return s.Length > 0 ? s[0] : '\0';
    }
}
