/*
 * Covers how the grid swaps its board for a shuffled one: when it asks for one by itself, what a
 * shuffle costs, and which boards it refuses. Some tests run the real worker through
 * ShuffleLetters and step the host until it is done; others hand a fixed board straight to
 * OnNewBoardCreated so the outcome is known. Most end by checking that the tile table and the
 * board record agree. BottomButtons, BoardCreator and JsonManager are reached through static
 * members, so they belong to the scene entered last.
 */
using Letterfall.Game.Tests.Topic;

namespace Letterfall.Game.Tests.Grid;

public class ShuffleTests
{
    private static readonly string ShuffleSound = AudioClipNames.Effect(AudioEffect.Shuffle);

    /// <summary>A board as the worker hands it back: letters only, no lists.</summary>
    private static BoardData Parse(string text)
    {
        var rows = PlayScene.Rows(text);
        return new BoardData { rows = rows.Count, cols = rows[0].Count, board = rows };
    }

    /// <summary>
    /// Sorted, so two boards compare by the letters they hold and not by where these stand.
    /// </summary>
    private static string Letters(BoardData b) => string.Concat(b.board.SelectMany(r => r).Where(c => c != '\0').OrderBy(c => c));

    /// <summary>
    /// True when each cell of the record has a tile with the same letter, or no tile for '\0', and
    /// each tile knows its own row and column.
    /// </summary>
    private static bool TableMatchesRecord(PlayScene s)
    {
        for (int r = 0; r < s.Board.rows; r++)
        {
            for (int c = 0; c < s.Board.cols; c++)
            {
                var tile = s.Grid.GridDictionary[r][c];
                char expected = tile == null ? '\0' : tile.m_sLetter[0];
                if (s.Board.board[r][c] != expected || (tile != null && (tile.m_nRow != r || tile.m_nCol != c)))
                {
                    return false;
                }
            }
        }
        // The loops only visit the record's rows, so surplus rows in the table would show up only
        // in this count.
        return s.Grid.GridDictionary.Count == s.Board.rows;
    }

    [Fact]
    public void A_close_up_that_leaves_no_linkable_word_rebuilds_the_board_for_free_and_silently()
    {
        // Once AB has gone, C and E stand in one column and D beside C: CDE cannot be linked.
        using var s = PlayScene.Enter("E . . / C . . / A B D", new[] { "AB", "CDE" });
        s.Game.SetPropCount(RewardType.Shuffle, 2);
        int coins = s.Game.GetCoinCount();
        s.Host.StepSeconds(1.5f);
        // Marks the next shuffle as paid, so the free rebuild has to switch the flag off itself
        // for the checks below to hold.
        s.Grid.SetShuffleNeedCoin(true);

        s.Link(s.Tile(0, 0), s.Tile(0, 1));
        // The line with the new row and column counts marks the rebuilt board; the extra half
        // second lets its animation end.
        s.StepUntil(() => s.Host.Engine.Log.RecentLines.Any(l => l.Contains("-----------") && l.Contains("==")));
        s.Host.StepSeconds(0.5f);

        var lines = s.Host.Engine.Log.RecentLines.ToList();
        int need = lines.FindIndex(l => l.EndsWith("--------------NeedShuffle", StringComparison.Ordinal));
        int size = lines.FindIndex(l => l.EndsWith($"-----------{s.Board.rows}=={s.Board.cols}", StringComparison.Ordinal));
        // The request must be logged before the new size, which shows that the close-up caused the
        // rebuild.
        Assert.True(need >= 0 && size > need, string.Join("\n", lines));
        Assert.Equal("CDE", Letters(s.Board));
        Assert.True(TableMatchesRecord(s));
        Assert.Contains(s.Grid.CanLinkWordList, w => w.Word == "CDE");
        Assert.False(s.Grid.m_bShuffleNeedCoin);
        Assert.Equal(2, s.Game.GetPropCount(RewardType.Shuffle));
        Assert.Equal(coins, s.Game.GetCoinCount());
        Assert.Equal(0, s.Sounds(ShuffleSound));
        Assert.True(BottomButtons.instance!.m_bShuffleEnd);
    }

    [Fact]
    public void A_resumed_board_with_nothing_to_link_is_rebuilt_for_free_once_it_has_dropped_in()
    {
        // Saved between a close-up and its shuffle: C and A stand in a column, T beside C.
        using var s = PlayScene.Enter("A . / C T", new[] { "CAT" });
        int coins = s.Game.GetCoinCount();
        s.StepUntil(() => s.Host.Engine.Log.RecentLines.Any(l => l.Contains("-----------") && l.Contains("==")));
        s.Host.StepSeconds(0.5f);

        Assert.Contains(s.Grid.CanLinkWordList, w => w.Word == "CAT");
        Assert.True(TableMatchesRecord(s));
        Assert.Equal(coins, s.Game.GetCoinCount());
        Assert.Equal(0, s.Sounds(ShuffleSound));
    }

    // A layout that puts every tile back (one word left often has no other) costs nothing, and the shuffle
    // button wiggles so the press is not met with nothing at all.
    [Theory]
    [InlineData("C A T / D O G", 0, 0, true)]
    [InlineData("D O G / C A T", 1, 1, false)]
    public void A_paid_shuffle_costs_a_prop_and_sounds_only_when_a_tile_moved(string newBoard, int propsUsed, int sounds, bool wiggled)
    {
        using var s = PlayScene.Enter("C A T / D O G", new[] { "CAT", "DOG" });
        s.Game.SetPropCount(RewardType.Shuffle, 3);
        s.Host.StepSeconds(1.5f);
        s.Grid.SetShuffleNeedCoin(true);
        var button = BottomButtons.instance!.ImgShuffle!;

        // Plays the worker's part with a chosen layout, since a generated one might or might not
        // move tiles.
        s.Grid.OnNewBoardCreated(Parse(newBoard));
        Assert.False(BottomButtons.instance!.m_bShuffleEnd);
        // One and a half steps in, the wiggle is under way, so the rotation can be told from rest;
        // 0.3 seconds later it must be back at 0.
        s.Host.StepSeconds(Letterfall.Scenes.Effects.RefusedWiggle.StepTime * 1.5f);
        Assert.Equal(wiggled, button.LocalRotation != 0f);
        s.Host.StepSeconds(0.3f);
        Assert.Equal(0f, button.LocalRotation, 3);

        // Swapping the two rows leaves 3 - 1 = 2 props and plays one sound; the same layout leaves
        // 3 and plays none.
        Assert.Equal(3 - propsUsed, s.Game.GetPropCount(RewardType.Shuffle));
        Assert.Equal(sounds, s.Sounds(ShuffleSound));
        Assert.True(BottomButtons.instance.m_bShuffleEnd);
        Assert.True(TableMatchesRecord(s));
        Assert.Equal(newBoard, s.PrintRecord());
    }

    [Theory]
    [InlineData(false, new[] { 0f, 0f })]   // a free shuffle keeps the mark: C moved from (1, 0) to (0, 0)
    [InlineData(true, new float[0])]         // a paid shuffle clears it
    public void The_saved_glass_marks_follow_the_tiles_to_the_new_board(bool paid, float[] expected)
    {
        // A mark holds row in X and column in Y. Rows count from the bottom, so (1, 0) is the C of
        // the upper line.
        using var s = PlayScene.Enter("C A T / D O G", new[] { "CAT", "DOG" },
            b => b.glassLetter.Add(new System.Numerics.Vector2(1, 0)));
        s.Host.StepSeconds(1.5f);
        if (paid)
        {
            s.Grid.ClearAllGlass();
        }

        s.Grid.OnNewBoardCreated(Parse("D O G / C A T"));

        var saved = SavedBoardOf(s).glassLetter.SelectMany(p => new[] { p.X, p.Y });
        Assert.Equal(expected, saved);
    }

    /// <summary>
    /// Parses the level's entry in the JSON store into a fresh record, so the caller sees what was
    /// saved and not what the scene holds in memory.
    /// </summary>
    private static BoardData SavedBoardOf(PlayScene s)
    {
        var json = JsonManager.instance!.GetLevelJson(BoardData.GetSaveKey(s.Board.levelData!.LevelID));
        var board = new BoardData();
        Assert.True(board.FromJson(System.Text.Json.Nodes.JsonNode.Parse(json)));
        return board;
    }

    [Fact]
    public void A_shuffle_that_yields_no_board_keeps_the_board_in_play()
    {
        using var s = PlayScene.Enter("C A T / D O G", new[] { "CAT", "DOG" });
        s.Host.StepSeconds(1.5f);
        // Each row is copied, because a kept reference would change along with the table and the
        // comparison would prove nothing.
        var before = s.Grid.GridDictionary.Select(r => r.ToList()).ToList();

        s.Grid.OnNewBoardCreated(null);
        s.Host.StepSeconds(0.3f);

        Assert.Equal("C A T / D O G", s.PrintRecord());
        Assert.Equal(before, s.Grid.GridDictionary);
        Assert.True(BottomButtons.instance!.m_bShuffleEnd);
    }

    [Fact]
    public void A_board_built_before_a_word_was_found_is_not_used_and_a_new_one_is_asked_for()
    {
        using var s = PlayScene.Enter("C A T / D O G", new[] { "CAT", "DOG" });
        s.Host.StepSeconds(1.5f);
        s.Grid.ShuffleLetters();
        // Stops the worker just started, so the stale board below is the only answer the grid gets
        // to this request.
        BoardCreator.Abort();
        var stale = Parse("D O G / C A T");

        // Row 0 is the lower line, so this links DOG. Three letters remain, while the stale board
        // still has six.
        s.Link(s.Tile(0, 0), s.Tile(0, 2));
        s.Grid.OnNewBoardCreated(stale);

        Assert.NotNull(BoardCreator.activeWorkerBehaviour);
        s.StepUntil(() => BoardCreator.activeWorkerBehaviour == null);
        s.Host.StepSeconds(0.5f);
        Assert.Equal("ACT", Letters(s.Board));
        Assert.True(TableMatchesRecord(s));
    }

    [Fact]
    public void Two_quick_shuffle_requests_apply_one_board_and_charge_at_most_once()
    {
        using var s = PlayScene.Enter("C A T / D O G / H E N", new[] { "CAT", "DOG", "HEN" });
        s.Game.SetPropCount(RewardType.Shuffle, 3);
        s.Host.StepSeconds(1.5f);
        s.Grid.SetShuffleNeedCoin(true);

        s.Grid.ShuffleLetters();
        s.Grid.ShuffleLetters();
        s.StepUntil(() => BoardCreator.activeWorkerBehaviour == null);
        s.Host.StepSeconds(0.5f);

        Assert.Single(s.Host.Engine.Log.RecentLines, l => l.Contains("-----------") && l.Contains("=="));
        // The drawn layout may put every tile back, which costs nothing, so 2 and 3 are both
        // right; the next check ties the sound to the charge.
        Assert.InRange(s.Game.GetPropCount(RewardType.Shuffle), 2, 3);
        Assert.Equal(3 - s.Game.GetPropCount(RewardType.Shuffle), s.Sounds(ShuffleSound));
        Assert.Equal("ACDEGHNOT", Letters(s.Board));
        Assert.True(TableMatchesRecord(s));
    }

    [Fact]
    public void A_shuffle_draws_its_board_from_the_engines_seed_so_a_seeded_run_repeats_it()
    {
        // Plays one whole run in its own scene and returns the first board that differs from the
        // start, so two calls share no scene.
        string Shuffled()
        {
            using var s = PlayScene.Enter("O T . . / D G E . / C A H N", new[] { "CAT", "DOG", "HEN", "TO" });
            s.StepSeconds(1.5f);
            string before = s.PrintRecord();
            s.Grid.ShuffleLetters();
            s.StepUntil(() => s.PrintRecord() != before);
            return s.PrintRecord();
        }

        // The window seeds the engine from the clock; a test's fixed seed must give the same boards each run.
        Assert.Equal(Shuffled(), Shuffled());
    }
}
