using Letterfall.BoardGen;
using Letterfall.Services;

namespace Letterfall.State;

// Which level comes next, and starting it.
public partial class GameManager
{
    public const string LastCompletedLevelKey = "LastCompletedLevel";

    /// <summary>The key of the current language's progress: each language keeps its own.</summary>
    private static string LastCompletedKey() =>
        (LanguageManager.instance?.GetCountryData().PrefsName ?? "") + LastCompletedLevelKey;

    /// <summary>A level below zero (a damaged or hand-edited file) reads as none completed.</summary>
    public int GetLastCompletedLevel() => Math.Max(0, Prefs.GetInt(LastCompletedKey(), 0));

    public void SetLastCompletedLevel(int nLevel)
    {
        ForgetExtraTally(nLevel);
        Prefs.SetInt(LastCompletedKey(), nLevel);
        Prefs.Save();
    }

    /// <summary>True once the current language has no level after the last completed one.</summary>
    public bool IsEveryLevelDone() => NextLevel() == null;

    /// <summary>Some level records of the content could not be read and were left out.</summary>
    public bool IsContentDamaged => LevelConfigData.SkippedRecords.Count > 0;

    /// <summary>Why there is no level to play: all are done, or damaged content left the rest out.</summary>
    public StartLevelFailure NoLevelLeft() => IsContentDamaged ? StartLevelFailure.ContentDamaged : StartLevelFailure.AllLevelsDone;

    /// <summary>
    /// The level after the last completed one. When damaged content left that level out, the next level
    /// present is played instead, so one bad record does not end the game; its win records its own number.
    /// </summary>
    private LevelData? NextLevel()
    {
        int last = GetLastCompletedLevel();
        var next = LevelConfigData.GetLevel(last + 1);
        if (next != null || !IsContentDamaged)
            return next;
        foreach (var level in LevelConfigData.LevelDataList)
        {
            if (level.LevelID > last && (next == null || level.LevelID < next.LevelID))
                next = level;
        }
        return next;
    }

    /// <summary>
    /// Starts the next level: a saved board resumes at once (a finished one is recorded and skipped), otherwise
    /// a board is made on the worker and the game scene opens when it arrives. When there is no level left, or
    /// the level's words are untranslated even at level 1, <see cref="OnStartLevelFailed"/> tells the home screen.
    /// </summary>
    public void StartLevel()
    {
        // A start already on its way keeps going: a second press of Play (or of a button under an ad) must not
        // throw its board away and start over, perhaps on another level, while the first is still opening.
        if (IsStartingLevel)
        {
            Engine.Log.Info("[GameManager] a level is already starting: this start is ignored");
            return;
        }
        // This start supersedes any board still being made for an earlier one: delivered later, it would
        // replace a resumed board or open a level after this start has failed.
        BoardCreator.Abort();
        while (true)
        {
            LevelData? levelData = NextLevel();
            if (levelData == null)
            {
                Fail(NoLevelLeft());
                return;
            }
            int nLevel = levelData.LevelID;
            // A saved board holds each word once; so must the level it resumes, or the tile count, the labels
            // and the hints would count a repeated word twice (a new board drops repeats the same way).
            levelData.GetLevelWords();
            string key = BoardData.GetSaveKey(nLevel);
            string saved = JsonManager.instance?.GetLevelJson(key) ?? "";
            BoardData? board = BoardData.ReadSaved(saved, levelData);
            if (board == null && saved.Length > 0)
            {
                // The saved board contradicts its level and is about to be replaced: keep the file as it is.
                JsonManager.instance?.KeepCopy(key, "the saved board of level " + nLevel + " does not fit the level");
            }
            if (board != null)
            {
                if (SettleExtraTally(board) && board.GetUnfoundedWordCount() > 0)
                    Engine.Instances.Need<JsonManager>()?.AddObjectToJson(key, board.ToJson());
                if (board.GetUnfoundedWordCount() < 1)
                {
                    // Finished but never recorded (the game closed on the last word): count it, pay what its
                    // win screen would have paid, and move on.
                    RecordUnseenWin(nLevel);
                    Engine.Instances.Need<JsonManager>()?.DeleteObjectFromJson(key);
                    continue;
                }
                CurrentBoardData = board;
                Engine.Scenes.Load(MainSceneName);
                return;
            }
            LevelData data = CheckLevelWord(levelData);
            if (!HasEveryWord(data))
            {
                Fail(StartLevelFailure.BoardNotCreated);
                return;
            }
            List<string> words = data.GetLevelWords();
            data.GetPreferredRowsAndCols(out int nRow, out int nCol);
            CurrentLevelData = data;
            m_bBoardRequested = true;
            try
            {
                (CreateBoard ?? CreateBoardOnWorker)(words, nRow, nCol, OnBoardCreated);
            }
            catch
            {
                m_bBoardRequested = false;   // nothing will deliver it: the next Play may start again
                throw;
            }
            return;
        }
    }

    /// <summary>
    /// Records (and pays) every next level whose saved board is already finished, so the home screen shows and
    /// charges the level Play will really open. <see cref="StartLevel"/> does the same on its way.
    /// </summary>
    public void RecordFinishedLevels()
    {
        while (true)
        {
            LevelData? levelData = NextLevel();
            if (levelData == null)
                return;
            int nLevel = levelData.LevelID;
            levelData.GetLevelWords();
            string key = BoardData.GetSaveKey(nLevel);
            BoardData? board = BoardData.ReadSaved(JsonManager.instance?.GetLevelJson(key) ?? "", levelData);
            if (board == null || board.GetUnfoundedWordCount() > 0)
                return;
            SettleExtraTally(board);
            RecordUnseenWin(nLevel);
            Engine.Instances.Need<JsonManager>()?.DeleteObjectFromJson(key);
        }
    }

    // A board was asked for a level start and has not arrived yet.
    private bool m_bBoardRequested;

    /// <summary>
    /// A level start is on its way: its board is being made, or the game screen is about to open. The board
    /// counts only while someone will still deliver it (the board worker's poller lives on, or a test's maker).
    /// </summary>
    public bool IsStartingLevel =>
        Engine.Scenes.PendingName == MainSceneName
        || m_bBoardRequested && (CreateBoard != null || BoardCreator.activeWorkerBehaviour is { GameObject.IsDestroyed: false });

    /// <summary>
    /// Makes a board from words and a preferred size and calls back on the main thread; replaceable so a
    /// test can make generation fail. Null uses the background board creator.
    /// </summary>
    public Action<List<string>, int, int, Action<BoardData?>>? CreateBoard;

    // Seeded from the engine's generator (the clock in the window, fixed in a test), so a seeded run repeats.
    private void CreateBoardOnWorker(List<string> words, int nRow, int nCol, Action<BoardData?> done) =>
        BoardCreator.CreateBoardAsync(words, nRow, nCol, done, 100, 100, Engine.Random.Next(1, int.MaxValue));

    /// <summary>The finished board, on the main thread; none when the words could not be stacked.</summary>
    public void OnBoardCreated(BoardData? boardData)
    {
        m_bBoardRequested = false;
        if (boardData == null || CurrentLevelData == null)
        {
            Fail(StartLevelFailure.BoardNotCreated);
            return;
        }
        boardData.levelData = CurrentLevelData;
        CurrentBoardData = boardData;
        AnalyticsManager.instance?.RecordGameProgress(AnalyticsManager.GameProgressType.Start, CurrentLevelData.LevelID, 0);
        Engine.Scenes.Load(MainSceneName);
    }

    /// <summary>
    /// In French, German, Spanish and Portuguese a level with an untranslated word cannot be played: that
    /// language's progress goes back to 0 and level 1 is played instead. English has every word.
    /// </summary>
    public LevelData CheckLevelWord(LevelData levelData)
    {
        CountryType? language = LanguageManager.CurrentCountryType;
        if (language == CountryType.English)
        {
            return levelData;
        }
        foreach (WordData word in levelData.WordDataList)
        {
            bool missing = language switch
            {
                CountryType.French => word.French.Length == 0,
                CountryType.German => word.German.Length == 0,
                CountryType.Spanish => word.Spanish.Length == 0,
                CountryType.Portuguese => word.Portuguese.Length == 0,
                _ => false,
            };
            if (missing)
            {
                SetLastCompletedLevel(0);
                return LevelConfigData.GetLevel(1) ?? levelData;
            }
        }
        return levelData;
    }

    /// <summary>The level Play will open (after the translation check) and its picture; null picture past the last level.</summary>
    public int GetNextLevelIdAndTopic(out string? spr)
    {
        LevelData? next = NextLevel();
        if (next == null)
        {
            spr = null;
            return GetLastCompletedLevel() + 1;
        }
        int id = CheckLevelWord(next).LevelID;
        spr = GetLevelImage(id);
        return id;
    }

    /// <summary>The sprite name of a level's picture, or null for a level the content does not have.</summary>
    public string? GetLevelImage(int nLevelId)
    {
        LevelData? level = LevelConfigData.GetLevel(nLevelId);
        return level == null ? null : m_spriteAtlas + level.ImageID.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Why a start made outside the home screen failed, taken once: the home screen reads it when it opens.
    /// A start made on the home screen reports through <see cref="OnStartLevelFailed"/> instead.
    /// </summary>
    public StartLevelFailure? TakeStartLevelFailure()
    {
        var failure = m_pendingFailure;
        m_pendingFailure = null;
        return failure;
    }

    private void Fail(StartLevelFailure failure)
    {
        Engine.Log.Warn("[GameManager] level " + (GetLastCompletedLevel() + 1) + " not started: " + failure);
        if (Engine.Scenes.ActiveName == HomeSceneName)
        {
            OnStartLevelFailed?.Invoke(failure);
            return;
        }
        // Started from the game scene (the win dialog's next level): go home, which shows the tip on opening.
        m_pendingFailure = failure;
        Engine.Scenes.Load(HomeSceneName);
    }

    private static bool HasEveryWord(LevelData data)
    {
        foreach (WordData word in data.WordDataList)
        {
            if (word.Word.Length == 0)
            {
                return false;
            }
        }
        return data.WordDataList.Count > 0;
    }
}
