/*
 * Checks how the game picks the next level, makes or resumes its board, opens the game scene and
 * reports a start that fails. Each test builds its own StateWorld, sets progress or plants a saved
 * board through JsonManager, calls StartLevel and then steps the host until the outcome shows. A
 * board without a usable save is made on a worker, so the scene changes only in a later frame,
 * while a saved board that fits its level needs a single step. Outcomes are read from
 * CurrentBoardData, the active scene, the failure event, the save and analytics.jsonl.
 */
namespace Letterfall.Game.Tests.State;

public class GameManagerLevelTests
{
    /// <summary>
    /// Builds new level data on each call, so a test can blank a word without touching the others.
    /// The IDs run from 1 to 3, so a last completed level of 3 is the end of the content.
    /// </summary>
    private static LevelData[] ThreeLevels() =>
    [
        StateWorld.Level(1, "CAT", "DOG"),
        StateWorld.Level(2, "SUN", "SEA"),
        StateWorld.Level(3, "OWL", "BEE"),
    ];

    [Fact]
    public void EachLanguageKeepsItsOwnProgressButSharesThePurse()
    {
        using var world = new StateWorld(null, ThreeLevels());
        var game = world.Game;
        game.SetLastCompletedLevel(2);
        game.AddCoin(40, false, false);

        world.UseLanguage(world.French);
        // French starts at 0 although English stands at 2, while the 40 coins earned under English
        // are still in the purse.
        Assert.Equal(0, game.GetLastCompletedLevel());
        Assert.Equal(StateWorld.StartCoin + 40, game.GetCoinCount());
        game.SetLastCompletedLevel(1);

        world.UseLanguage(world.English);
        Assert.Equal(2, game.GetLastCompletedLevel());
        // The progress key carries the language as a prefix, which is what lets both values live
        // side by side in one store of preferences.
        Assert.True(world.Engine.Prefs.HasKey("french_LastCompletedLevel"));
    }

    [Fact]
    public void UntranslatedWordRestartsFrenchAtLevelOneButNotEnglish()
    {
        var levels = ThreeLevels();
        // This blanks the French for BEE, the second word of level 3; its English text stays, so
        // only French meets an unplayable level.
        levels[2].WordDataList[1].French = "";
        using var world = new StateWorld(null, levels);
        var game = world.Game;
        game.SetLastCompletedLevel(2);
        world.UseLanguage(world.French);
        game.SetLastCompletedLevel(2);

        // With 2 completed the next level would be 3, but its missing French word sends the player
        // back to level 1, and the stored French progress reads 0 afterwards.
        Assert.Equal(1, game.GetNextLevelIdAndTopic(out string? picture));
        Assert.Equal("pictures/101", picture);
        Assert.Equal(0, game.GetLastCompletedLevel());

        // Progress is set to 2 again because the checks above left it at 0. This time StartLevel
        // has to make the same fallback itself.
        game.SetLastCompletedLevel(2);
        game.StartLevel();
        world.StepUntilGameScene();
        Assert.Equal(1, game.CurrentBoardData!.levelData!.LevelID);
        Assert.Equal(0, game.GetLastCompletedLevel());

        world.UseLanguage(world.English);
        // English progress must have survived both French restarts: 2 completed still leads to
        // level 3.
        Assert.Equal(3, game.GetNextLevelIdAndTopic(out _));
        game.StartLevel();
        world.StepUntilGameScene();
        Assert.Equal(3, game.CurrentBoardData!.levelData!.LevelID);
        Assert.Equal(2, game.GetLastCompletedLevel());
    }

    [Fact]
    public void NewBoardIsMadeThenTheGameSceneOpensAndTheStartIsRecorded()
    {
        using var world = new StateWorld(null, ThreeLevels());
        var game = world.Game;

        game.StartLevel();
        // The home scene is still active straight after the call, because the board is not ready
        // until the worker ends and a frame hands it over.
        Assert.Equal(GameManager.HomeSceneName, world.Engine.Scenes.ActiveName);
        world.StepUntilGameScene();

        BoardData board = game.CurrentBoardData!;
        // The board must hold the configuration's own level object, not an equal copy.
        Assert.Same(game.LevelConfigData.GetLevel(1), board.levelData);
        Assert.Equal(2, board.GetUnfoundedWordCount());
        string analytics = File.ReadAllText(Path.Combine(world.Host.DataDir, "analytics.jsonl"));
        Assert.Contains("\"status\":\"Start\",\"progression\":\"Level 1\"", analytics);
    }

    [Fact]
    public void DoubleStartMakesOneBoardAndRecordsOneStart()
    {
        using var world = new StateWorld(null, ThreeLevels());
        var game = world.Game;
        int loads = 0;
        // Only loads of the game scene are counted, so a visit to another scene would not disturb
        // the total.
        world.Engine.Scenes.SceneLoaded += scene => loads += scene.Name == GameManager.MainSceneName ? 1 : 0;

        game.StartLevel();
        game.StartLevel();
        world.StepUntilGameScene();
        // The extra half second gives a second board or scene load time to appear; without it the
        // count could be read too early.
        world.Host.StepSeconds(0.5f);

        Assert.Equal(1, loads);
        string analytics = File.ReadAllText(Path.Combine(world.Host.DataDir, "analytics.jsonl"));
        // The file has one event per line, so exactly one matching line means one recorded start.
        Assert.Single(analytics.Split('\n'), line => line.Contains("\"Start\""));
    }

    [Fact]
    public void SwitchingLanguageWhileABoardIsMadeDropsThatBoard()
    {
        using var world = new StateWorld(null, ThreeLevels());
        var game = world.Game;
        game.StartLevel();
        var worker = Letterfall.BoardGen.BoardCreator.activeWorkerBehaviour!.Worker!;
        // Waiting without stepping the host leaves the board finished but not yet handed over,
        // which is the moment this test needs.
        BoardWorker.AwaitStopped();
        Assert.True(worker.Stopped);

        // The player changes language in the very frame before the finished board would be handed over.
        LanguageManager.instance!.SwitchCountry(world.French.ID);
        // Three frames are enough for a finished board to be handed over, so staying on the home
        // scene shows that it was dropped.
        world.Host.Step(3);

        Assert.Equal(GameManager.HomeSceneName, world.Engine.Scenes.ActiveName);
        Assert.Null(game.CurrentBoardData);
    }

    // A start on its way is never replaced: a second one (a second press, the store changed meanwhile) would
    // throw the first board away and open some other level than the one the player was shown starting.
    [Theory]
    [InlineData(1)] // level 2 has a saved board that would resume at once
    [InlineData(3)] // no level would be left: a second start would fail
    public void ALaterStartWhileABoardIsBeingMadeLeavesTheFirstStartAlone(int lastCompleted)
    {
        using var world = new StateWorld(null, ThreeLevels());
        var game = world.Game;
        // The grid spells SUN and SEA, the words of level 2, so this save would be accepted if the
        // second start were obeyed.
        var saved = new BoardData { rows = 2, cols = 3, board = [['S', 'U', 'N'], ['S', 'E', 'A']] };
        JsonManager.instance!.AddObjectToJson("Level2Data", saved.ToJson());
        game.StartLevel(); // level 1 has no saved board: one is made on the worker
        Assert.NotNull(Letterfall.BoardGen.BoardCreator.activeWorkerBehaviour?.Worker);
        Assert.True(game.IsStartingLevel);
        // The worker is done but no frame has run, so the first start is still on its way when
        // progress changes below.
        BoardWorker.AwaitStopped();

        // With 1 completed a new choice would be level 2, and with 3 there would be none; the
        // checks below still expect level 1.
        game.SetLastCompletedLevel(lastCompleted);
        game.StartLevel();
        world.Host.Step(3);

        Assert.Equal(GameManager.MainSceneName, world.Engine.Scenes.ActiveName);
        Assert.Equal(1, game.CurrentBoardData?.levelData?.LevelID);
        Assert.False(game.IsStartingLevel);
    }

    [Fact]
    public void SavedBoardResumesAtOnceWithoutAFreshStartEvent()
    {
        using var world = new StateWorld(null, ThreeLevels());
        var game = world.Game;
        var saved = new BoardData
        {
            rows = 2,
            cols = 3,
            board = [['C', 'A', 'T'], ['D', 'O', 'G']],
            foundedWord = ["CAT"],
        };
        JsonManager.instance!.AddObjectToJson("Level1Data", saved.ToJson());
        // Any attempt to make a board now throws, so the test cannot pass by quietly building a
        // new one.
        game.CreateBoard = (_, _, _, _) => throw new InvalidOperationException("a saved board must not be regenerated");

        game.StartLevel();
        // One frame is enough because no worker is involved.
        world.Host.Step();

        Assert.Equal(GameManager.MainSceneName, world.Engine.Scenes.ActiveName);
        Assert.Equal(["CAT"], game.CurrentBoardData!.foundedWord);
        // CAT is already found, so of the level's two words only DOG remains.
        Assert.Equal(1, game.CurrentBoardData.GetUnfoundedWordCount());
        // Resuming is not a new start, and counting it as one would record the same level twice.
        Assert.DoesNotContain("\"Start\"", File.ReadAllText(Path.Combine(world.Host.DataDir, "analytics.jsonl")));
    }

    [Fact]
    public void A_saved_board_that_contradicts_its_level_is_copied_aside_once_before_a_new_board_replaces_it()
    {
        using var world = new StateWorld(null, ThreeLevels());
        var game = world.Game;
        // XYZ contains neither CAT nor DOG, so this board cannot belong to level 1.
        var alien = new BoardData { rows = 1, cols = 3, board = [['X', 'Y', 'Z']] };
        JsonManager.instance!.AddObjectToJson("Level1Data", alien.ToJson());
        string file = JsonManager.instance.SaveJsonPath;
        // The text is read before the first start, so the copy can be compared with the save as it
        // was before anything replaced it.
        string before = File.ReadAllText(file);

        // Started twice (this screen saves no board, so the entry is still there): one copy all the same.
        game.StartLevel();
        world.StepUntilGameScene();
        world.Engine.Scenes.Load(GameManager.HomeSceneName);
        world.Host.Step();
        game.StartLevel();
        world.StepUntilGameScene();

        // Assert.Single fails for no copy as well as for two, so it covers both a lost save and a
        // copy made at each start.
        string copy = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(file)!, Path.GetFileName(file) + ".corrupt*"));
        Assert.Equal(before, File.ReadAllText(copy));
        Assert.NotEqual(['X', 'Y', 'Z'], game.CurrentBoardData!.board[0]);
    }

    [Fact]
    public void SavedBoardOfALevelWithARepeatedWordResumesWithEachWordOnce()
    {
        // The board was made in an earlier run, which had dropped the repeated CAT; this run's level still has it.
        var level = StateWorld.Level(1, "CAT", "DOG", "CAT");
        using var world = new StateWorld(null, level);
        var game = world.Game;
        var saved = new BoardData { rows = 2, cols = 3, board = [['C', 'A', 'T'], ['D', 'O', 'G']], foundedWord = ["CAT"] };
        JsonManager.instance!.AddObjectToJson("Level1Data", saved.ToJson());

        game.StartLevel();
        world.Host.Step();

        BoardData board = game.CurrentBoardData!;
        // The repeated CAT is dropped from the level as well, so the letter count is 3 + 3 = 6 and
        // not 9, and one found word leaves one to find.
        Assert.Equal(["CAT", "DOG"], board.levelData!.WordDataList.Select(w => w.English));
        Assert.Equal(6, board.levelData.GetAllLetterCount());
        Assert.Equal(1, board.GetUnfoundedWordCount());
    }

    [Theory]
    [InlineData(1, 5, 10)]
    [InlineData(5, 20, 29)] // a chapter level pays its box
    public void CompleteSavedBoardIsRecordedPaidAndTheNextLevelStarts(int level, int minCoins, int maxCoins)
    {
        using var world = new StateWorld(null, StateWorld.Level(level, "CAT", "DOG"), StateWorld.Level(level + 1, "SUN", "SEA"));
        var game = world.Game;
        // Completing the level before makes this one next, so StartLevel meets the finished save.
        game.SetLastCompletedLevel(level - 1);
        // Both words are found and no letters are left in the grid, so there is nothing to play on
        // this board.
        var done = new BoardData { rows = 1, cols = 3, board = [['\0', '\0', '\0']], foundedWord = ["CAT", "DOG"] };
        JsonManager.instance!.AddObjectToJson("Level" + level + "Data", done.ToJson());

        game.StartLevel();
        world.StepUntilGameScene();

        // A single StartLevel records the finished level and goes on to the one after it, for
        // example from 5 to 6.
        Assert.Equal(level, game.GetLastCompletedLevel());
        Assert.Equal(level + 1, game.CurrentBoardData!.levelData!.LevelID);
        // Empty text means the finished board has left the save, so a later start does not find it
        // again.
        Assert.Equal("", JsonManager.instance.GetLevelJson("Level" + level + "Data"));
        // The game closed on the last word, before the win screen could pay: the coins come now.
        Assert.InRange(game.GetCoinCount(), StateWorld.StartCoin + minCoins, StateWorld.StartCoin + maxCoins);
    }

    [Fact]
    public void A_level_left_out_of_damaged_content_is_passed_over_and_at_the_end_the_player_is_told_of_the_damage()
    {
        // Level 2's record could not be read: levels 1 and 3 play, and the end is not called a victory.
        var levels = ThreeLevels();
        using var world = new StateWorld(null, levels[0], levels[2]);
        var game = world.Game;
        // An entry in SkippedRecords is how the game knows that content was lost; it decides the
        // failure reason at the end of this test.
        game.LevelConfigData.SkippedRecords.Add("levels.json level 1: \"LevelID\" must be a number");
        game.SetLastCompletedLevel(1);
        var failures = new List<StartLevelFailure>();
        game.OnStartLevelFailed += failures.Add;

        // Level 3 is still open after level 1, so the gap at 2 neither ends the game nor blocks
        // it.
        Assert.False(game.IsEveryLevelDone());
        Assert.Equal(3, game.GetNextLevelIdAndTopic(out _));
        game.StartLevel();
        world.StepUntilGameScene();
        Assert.Equal(3, game.CurrentBoardData!.levelData!.LevelID);

        game.SetLastCompletedLevel(3);
        world.Engine.Scenes.Load(GameManager.HomeSceneName);
        world.Host.Step();
        Assert.True(game.IsEveryLevelDone());
        game.StartLevel();
        world.Host.Step(2);
        // The levels that remain are all done, yet the skipped record turns the reason from
        // AllLevelsDone into ContentDamaged.
        Assert.Equal([StartLevelFailure.ContentDamaged], failures);
        Assert.Equal(("Not this time", "Content damaged: some levels cannot be played."), StartLevelTips.For(failures[0], new TextData()));
    }

    [Fact]
    public void PastTheLastLevelTheHomeScreenIsToldEveryLevelIsDone()
    {
        using var world = new StateWorld(null, ThreeLevels());
        var game = world.Game;
        game.SetLastCompletedLevel(3);
        var failures = new List<StartLevelFailure>();
        game.OnStartLevelFailed += failures.Add;

        Assert.True(game.IsEveryLevelDone());
        // The number returned is one past the last level, 3 + 1 = 4, and it has no picture, so
        // callers must expect null here.
        Assert.Equal(4, game.GetNextLevelIdAndTopic(out string? picture));
        Assert.Null(picture);
        game.StartLevel();
        world.Host.Step(2);

        Assert.Equal([StartLevelFailure.AllLevelsDone], failures);
        Assert.Equal(GameManager.HomeSceneName, world.Engine.Scenes.ActiveName);
        // The listener on the home scene has already been told, so no reason is left waiting to be
        // shown a second time.
        Assert.Null(game.TakeStartLevelFailure());
    }

    [Fact]
    public void BoardThatCannotBeMadeFromTheGameSceneReturnsHomeWithTheReason()
    {
        using var world = new StateWorld(null, ThreeLevels());
        var game = world.Game;
        world.Host.LoadScene(GameManager.MainSceneName);
        // Calling done with null at once stands for a board that could not be made, without
        // running a worker.
        game.CreateBoard = (_, _, _, done) => done(null);
        var immediate = new List<StartLevelFailure>();
        game.OnStartLevelFailed += immediate.Add;

        game.StartLevel();
        world.Host.Step();

        Assert.Equal(GameManager.HomeSceneName, world.Engine.Scenes.ActiveName);
        // The start came from the game scene, so the event stays silent and the reason is kept
        // until the home scene takes it.
        Assert.Empty(immediate);
        Assert.Equal(StartLevelFailure.BoardNotCreated, game.TakeStartLevelFailure());
        // Taking the reason clears it, so a second call gives null and the message cannot appear
        // twice.
        Assert.Null(game.TakeStartLevelFailure());
        Assert.Equal(0, game.GetLastCompletedLevel());
    }

    [Fact]
    public void ManagersAreMadeOnceAndOutliveSceneLoads()
    {
        using var world = new StateWorld(null, ThreeLevels());
        var first = world.Game;

        world.Host.LoadScene(GameManager.MainSceneName);
        world.Host.LoadScene(GameManager.HomeSceneName);
        // Create returns the managers this engine already has, so asking again after scene loads
        // is harmless to their state.
        Assert.Same(world.Managers, ManagersTemplate.Create(world.Engine));

        var stray = new Letterfall.Engine.GameObject("Stray");
        // A second GameManager must give way: its object is destroyed by the next frame, and the
        // static instance still points to the first.
        stray.AddComponent<GameManager>();
        world.Host.Step();

        Assert.Same(first, GameManager.instance);
        Assert.True(stray.IsDestroyed);
        Assert.False(world.Managers.IsDestroyed);
    }
}
