namespace Letterfall.Game.Tests.State;

/// <summary>
/// A new extra word is saved in two files, the word on its board and one more on the meter. Whichever of them a
/// crash leaves on disk, the next start gives the word exactly one unit on the meter.
/// </summary>
public sealed class ExtraWordCrashTests
{
    // "AT" and "TE" are extra words on this board; "ATE" is the level's word. Level 1, so a new start of the
    // game opens it again from its save.
    private const string Board = "A T E";
    private static readonly string[] Extras = ["AT", "TE"];

    private static HeadlessHost Open(string folder, BoardData? board)
    {
        var host = new HeadlessHost(folder);
        var level = board?.levelData ?? GameSceneFixture.MakeBoard(Board, ["ATE"], 1).levelData!;
        var game = Managers.SetUp(host, [level], Extras, board);
        GameScenes.Register(host.Engine);
        if (board != null)
            host.LoadScene(MainSceneLayout.Name);
        else
            game.StartLevel();   // as Play does: the saved board of level 1
        BoardWorker.StepUntil(host, () => host.Engine.Scenes.ActiveName == MainSceneLayout.Name, 60);
        host.StepSeconds(1f);
        return host;
    }

    private static void LinkAt(HeadlessHost host)
    {
        var row = GridHandler.instance!.GridDictionary[0];
        host.Press(row[0]!.GameObject.WorldCenter);
        host.Drag(row[1]!.GameObject.WorldCenter);
        host.Release(row[1]!.GameObject.WorldCenter);
        host.StepSeconds(1f);
    }

    private static (int Count, bool OnBoard) Meter() =>
        (GameManager.instance!.GetExtraCount(), GameManager.instance.CurrentBoardData!.foundedExtra.Contains("AT"));

    /// <summary>Links AT in a first run killed after write <paramref name="killAfter"/> of the link (0: not
    /// killed), then starts again, links AT once more and reports what the meter and the board say.</summary>
    private static ((int Count, bool OnBoard) Restarted, (int Count, bool OnBoard) Relinked, int Writes) Play(int killAfter,
        Action<string>? betweenRuns = null)
    {
        using var folder = new TempFolder();
        int writes;
        using (var first = Open(folder.Path, GameSceneFixture.MakeBoard(Board, ["ATE"], 1)))
        {
            int before = first.Engine.Saves.WriteCount;
            if (killAfter > 0)
            {
                first.Engine.Saves.OnKill = () => { };
                first.Engine.Saves.KillAtWrite = before + killAfter;
            }
            LinkAt(first);
            writes = first.Engine.Saves.WriteCount - before;
        }
        betweenRuns?.Invoke(folder.Path);
        using var again = Open(folder.Path, null);
        var restarted = Meter();
        LinkAt(again);
        return (restarted, Meter(), writes);
    }

    [Fact]
    public void A_kill_after_any_write_of_a_new_extra_word_leaves_it_one_unit_on_the_meter()
    {
        var reference = Play(0);
        Assert.Equal((1, true), reference.Restarted);
        Assert.True(reference.Writes >= 2, $"the word was saved in {reference.Writes} writes");

        for (int n = 1; n <= reference.Writes; n++)
        {
            var run = Play(n);
            Assert.True(run.Restarted == (1, true), $"killed after write {n}: on restart {run.Restarted}");
            Assert.True(run.Relinked == (1, true), $"killed after write {n}: linked again {run.Relinked}");
        }
    }

    [Fact]
    public void A_count_that_reached_the_disk_before_its_word_puts_the_word_back_on_the_board()
    {
        // The writer thread may write the preferences first: the board of before the word is what is left.
        string? boardBefore = null;
        var run = Play(0, folder =>
        {
            var store = Directory.GetFiles(folder, "*storage.json").Single();
            string text = File.ReadAllText(store);
            boardBefore = text.Replace("\"foundedExtra\":[\"AT\"]", "\"foundedExtra\":[]");
            Assert.NotEqual(text, boardBefore);
            File.WriteAllText(store, boardBefore);
        });
        Assert.Equal((1, true), run.Restarted);
        Assert.Equal((1, true), run.Relinked);
    }
}
