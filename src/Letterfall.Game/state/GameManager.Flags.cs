namespace Letterfall.State;

// Counters and once-only flags.
public partial class GameManager
{
    public const string ExtraCountKey = "ExtraCount";
    public const string ExtraGuidedKey = "ExtraGuided";
    public const string RatedKey = "Rated";
    /// <summary>Which extra words of the board in play the count holds (<see cref="ExtraTally"/>).</summary>
    public const string ExtraTallyKey = "ExtraTally";

    public int GetExtraCount() => Math.Max(0, Prefs.GetInt(ExtraCountKey, 0));

    public void SetExtraCount(int nCount)
    {
        Prefs.SetInt(ExtraCountKey, nCount);
        Prefs.Save();
        Events.RaiseExtraCountChanged();
    }

    /// <summary>
    /// One more on the meter for a new extra word, already added to <paramref name="board"/>'s found extras and
    /// saved: the count and the tally of the words it holds go into one write.
    /// </summary>
    public void CountExtraWord(BoardData board)
    {
        using (Prefs.Batch())
        {
            Prefs.SetString(ExtraTallyKey, new ExtraTally(TallyName(board), board.foundedExtra.ToList()).Format());
            SetExtraCount(GetExtraCount() + 1);
        }
    }

    /// <summary>
    /// A saved board opened again after a crash between its save and the count's: a word on the board the count
    /// misses is counted, a counted word the board lost is put back on it. True when the board changed and
    /// must be saved again.
    /// </summary>
    public bool SettleExtraTally(BoardData board)
    {
        if (ExtraTally.Parse(Prefs.GetString(ExtraTallyKey)) is not { } tally || tally.Board != TallyName(board))
            return false;
        tally.Compare(board.foundedExtra, out var uncounted, out var lost);
        if (uncounted.Count == 0 && lost.Count == 0)
            return false;
        Engine.Log.Warn($"[GameManager] extra words put back in step with the meter: counted {string.Join(",", uncounted)}, restored {string.Join(",", lost)}");
        board.foundedExtra.AddRange(lost);
        using (Prefs.Batch())
        {
            Prefs.SetString(ExtraTallyKey, new ExtraTally(TallyName(board), board.foundedExtra.ToList()).Format());
            SetExtraCount(GetExtraCount() + uncounted.Count);
        }
        return lost.Count > 0;
    }

    /// <summary>
    /// The board in play is the one the tally follows from now on, with the extra words it already holds as
    /// counted; kept as it is when it already follows this board. So a first extra word on a board, saved on
    /// the board but not yet on the meter when a crash comes, is still found uncounted at the next start.
    /// </summary>
    public void TrackExtraWords(BoardData board)
    {
        if (ExtraTally.Parse(Prefs.GetString(ExtraTallyKey))?.Board == TallyName(board))
            return;
        Prefs.SetString(ExtraTallyKey, new ExtraTally(TallyName(board), board.foundedExtra.ToList()).Format());
        Prefs.Save();
    }

    /// <summary>The level is won and its board goes: a later board of the same level starts a tally of its own.
    /// Saved with the win.</summary>
    private void ForgetExtraTally(int nLevel)
    {
        if (ExtraTally.Parse(Prefs.GetString(ExtraTallyKey)) is { } tally && tally.Board == TallyName(nLevel))
            Prefs.DeleteKey(ExtraTallyKey);
    }

    // The language's save file and the board's key in it.
    private static string TallyName(int nLevel) =>
        (LanguageManager.instance?.GetCountryData().JsonFileName ?? "") + BoardData.GetSaveKey(nLevel);

    private static string TallyName(BoardData board) => TallyName(board.levelData?.LevelID ?? 0);

    public void SetExtraGuided() => SetFlag(ExtraGuidedKey);

    public bool IsExtraGuided() => Prefs.GetInt(ExtraGuidedKey, 0) == 1;

    public void SetRated() => SetFlag(RatedKey);

    public bool IsRated() => Prefs.GetInt(RatedKey, 0) == 1;

    private void SetFlag(string key)
    {
        Prefs.SetInt(key, 1);
        Prefs.Save();
    }
}
