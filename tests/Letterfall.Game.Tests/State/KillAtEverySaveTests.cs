using System.Numerics;

namespace Letterfall.Game.Tests.State;

/// <summary>
/// Levels 1 to 6 played through the real screens on the shipped content, with the process killed right after
/// each of its writes in turn (the save layer's kill switch), then started again and played to the end: no
/// reward is ever lost or paid twice, and no level is charged twice.
/// </summary>
public sealed class KillAtEverySaveTests : IDisposable
{
    private const int LastLevel = 6;
    private readonly List<TempFolder> m_folders = new();

    public void Dispose()
    {
        foreach (var folder in m_folders)
        {
            folder.Dispose();
        }
    }

    /// <summary>Every draw at its lowest, so each level's reward is one known figure whatever the run.</summary>
    private sealed class LowestDraws : Random
    {
        public override int Next(int minValue, int maxValue) => minValue;

        public override int Next(int maxValue) => 0;

        public override double NextDouble() => 0.0;
    }

    private sealed record Outcome(int Writes, int Coins, int Energy, int Unclaimed, int Level);

    private string NewFolder()
    {
        var folder = new TempFolder();
        m_folders.Add(folder);
        return folder.Path;
    }

    /// <summary>Plays on from whatever the folder holds until level 6 is won and paid, or the kill switch fires.</summary>
    private static Outcome Play(string folder, int killAtWrite)
    {
        string root = ContentPaths.FindContentRoot() ?? throw new InvalidOperationException("content not found");
        var host = new HeadlessHost(folder, contentDir: root);
        bool killed = false;
        host.Engine.Saves.KillAtWrite = killAtWrite;
        host.Engine.Saves.OnKill = () => killed = true;
        host.Engine.Random = new LowestDraws();
        try
        {
            GameBoot.Start(host.Engine);
            // The tutorials are not what this play is about: no level waits for a tutorial's own press.
            Step(host, 3);
            if (GuideManager.instance is { } guides)
            {
                guides.LinkLevel = guides.HintLevel = guides.ShuffleLevel = guides.GlassLevel = guides.RateLevel = -1;
            }
            for (int guard = 0; guard < 400 && !killed; guard++)
            {
                var game = GameManager.instance!;
                bool paidOut = game.GetLastCompletedLevel() >= LastLevel && game.GetUnclaimedCoin() == 0
                    && game.GetUseLevelPower() > LastLevel;
                if (paidOut && host.Engine.Scenes.ActiveName == HomeSceneLayout.Name)
                {
                    break;
                }
                PlayAMoment(host);
            }
            var g = GameManager.instance!;
            return new Outcome(host.Engine.Saves.WriteCount, g.GetCoinCount(), g.GetPropCount(RewardType.Power), g.GetUnclaimedCoin(), g.GetLastCompletedLevel());
        }
        finally
        {
            // A kill runs nothing at exit: the files are as the last write left them.
            host.Dispose();
        }
    }

    private static void Step(HeadlessHost host, int frames) => BoardWorker.Step(host, frames);

    /// <summary>One move of a player who wants to finish level 6: press Play, link a word, or take the reward.</summary>
    private static void PlayAMoment(HeadlessHost host)
    {
        if (host.Engine.Scenes.ActiveName == HomeSceneLayout.Name)
        {
            var game = GameManager.instance!;
            if (game.GetLastCompletedLevel() >= LastLevel && game.GetUseLevelPower() > LastLevel)
            {
                Step(host, 10);
                return;
            }
            // Play pays the next level; after level 6 that is level 7, whose screen is not wanted: every run
            // ends the same way, with level 7 paid once, whether or not its win screen's Next paid it.
            host.ClickOn("Canvas/BtPlay");
            if (game.GetLastCompletedLevel() >= LastLevel)
            {
                Letterfall.BoardGen.BoardCreator.Abort();
                Step(host, 3);
                return;
            }
            BoardWorker.StepUntil(host, () => host.Engine.Scenes.ActiveName == MainSceneLayout.Name, 900);
            return;
        }
        var win = host.Engine.Find("Canvas/Dialogs/WinDialog")?.GetComponent<WinDialog>();
        var progress = GameManager.instance!;
        if (progress.GetLastCompletedLevel() >= LastLevel && progress.GetUnclaimedCoin() == 0)
        {
            // Level 6 is won and paid: the player goes home rather than into level 7.
            Letterfall.BoardGen.BoardCreator.Abort();
            host.Engine.Scenes.Load(HomeSceneLayout.Name);
            Step(host, 3);
            return;
        }
        if (win is { IsShown: true })
        {
            BoardWorker.StepSeconds(host, 3.6f);
            // A cash level opens the balance over the win screen: the player closes it first.
            if (SceneDialogs.Balance is { IsOpen: true } balance)
            {
                balance.OnClickBtClose();
                BoardWorker.StepSeconds(host, 0.5f);
            }
            if (!win.IsLeaving)
            {
                var button = win.BtClaim is { ActiveInHierarchy: true } ? win.BtClaim : win.BtNext;
                if (button is { ActiveInHierarchy: true })
                    host.ClickOn(button);
            }
            Step(host, 2);
            return;
        }
        var grid = GridHandler.instance;
        var board = GameManager.instance!.CurrentBoardData;
        var word = grid?.CanLinkWordList.Find(w => board != null && !board.foundedWord.Contains(w.Word)
            && w.WordLetterList.TrueForAll(t => t.IsActive()));
        if (grid == null || word == null)
        {
            // Tiles still dropping in, a close-up settling, or a free shuffle being made.
            BoardWorker.StepSeconds(host, 0.5f);
            return;
        }
        // Through the host's raycast, as a finger: every tile on the board takes its press.
        host.Engine.Input.Press(word.WordLetterList[0].GameObject.WorldCenter);
        foreach (var tile in word.WordLetterList)
            host.Engine.Input.Move(tile.GameObject.WorldCenter);
        host.Engine.Input.Release(word.WordLetterList[^1].GameObject.WorldCenter);
        Step(host, 1);
        BoardWorker.StepSeconds(host, 1.2f);
    }

    [Fact]
    public void A_kill_after_any_write_never_loses_a_reward_and_never_charges_a_level_twice()
    {
        var reference = Play(NewFolder(), killAtWrite: 0);
        Assert.Equal(LastLevel, reference.Level);
        Assert.Equal(0, reference.Unclaimed);
        Assert.True(reference.Writes > 10, $"only {reference.Writes} writes in six levels");

        var faults = new List<string>();
        for (int n = 1; n <= reference.Writes; n++)
        {
            string folder = NewFolder();
            Play(folder, killAtWrite: n);
            var after = Play(folder, killAtWrite: 0);
            if (after with { Writes = 0 } != reference with { Writes = 0 })
                faults.Add($"killed after write {n}: {after with { Writes = 0 }}");
        }
        Assert.True(faults.Count == 0, $"expected {reference with { Writes = 0 }}\n" + string.Join("\n", faults));
    }
}
