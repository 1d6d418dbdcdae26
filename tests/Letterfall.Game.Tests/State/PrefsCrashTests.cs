/*
 * Checks that saved preferences survive a process that dies at a bad moment. Each test opens a
 * StateWorld on a folder, changes the game state, and opens another world on what the disk then
 * holds, as a restart would. Prefs.MovedAsidePath tells the outcomes apart: null means the file
 * was read as it stood, a path means it was unreadable and set aside.
 */
namespace Letterfall.Game.Tests.State;

/// <summary>The process may die between any two operations, or in the middle of a save.</summary>
public class PrefsCrashTests
{
    /// <summary>
    /// Run in this order on one world, so the effects add up: the snapshot after the third
    /// operation also holds the first two.
    /// </summary>
    private static readonly Action<GameManager>[] Operations =
    [
        g => g.AddCoin(10, true, false),
        g => g.ConsumeProp(RewardType.Power),
        g => g.SetLastCompletedLevel(1),
        g => g.ConsumeProp(RewardType.Hint),
        g => g.SetPowerLowTime(DateText.Format(g.Clock.Now)),
        g => g.SetExtraCount(3),
        g => { g.CanShowVideo(); g.AddVideoTimes(); },
    ];

    [Fact]
    public void EveryStateBetweenTwoOperationsLoads()
    {
        using var folder = new TempFolder();
        var snapshots = new List<(string Dir, int Coins, int Power)>();
        using (var world = new StateWorld(folder.Path))
        {
            foreach (var operation in Operations)
            {
                operation(world.Game);
                string copy = folder.Path + "-" + snapshots.Count;
                // Copied while the world is still open, so the snapshot has only what the
                // operation itself put on disk and nothing that closing might add. The copies lie
                // beside the temporary folder, not in it, which is why they are deleted separately
                // below.
                CopyFolder(folder.Path, copy);
                // The expected figures come from the running game, so the test compares memory
                // with disk and needs no fixed amounts.
                snapshots.Add((copy, world.Game.GetCoinCount(), world.Game.GetPropCount(RewardType.Power)));
            }
        }
        try
        {
            foreach (var (dir, coins, power) in snapshots)
            {
                using var world = new StateWorld(dir);
                Assert.Null(world.Engine.Prefs.MovedAsidePath);
                Assert.Equal(coins, world.Game.GetCoinCount());
                Assert.Equal(power, world.Game.GetPropCount(RewardType.Power));
            }
        }
        finally
        {
            foreach (var (dir, _, _) in snapshots)
            {
                Directory.Delete(dir, recursive: true);
            }
        }
    }

    [Fact]
    public void SaveTornHalfWayLeavesThePreviousValues()
    {
        using var folder = new TempFolder();
        string prefsPath = Path.Combine(folder.Path, Prefs.FileName);
        string complete;
        using (var world = new StateWorld(folder.Path))
        {
            world.Game.SetCoinCount(321, false);
            complete = File.ReadAllText(prefsPath);
        }
        // The kill came while the next save was writing its temporary file.
        File.WriteAllText(prefsPath + AtomicFile.TempSuffix, complete[..(complete.Length / 2)]);

        using (var world = new StateWorld(folder.Path))
        {
            Assert.Null(world.Engine.Prefs.MovedAsidePath);
            Assert.Equal(321, world.Game.GetCoinCount());
            // Saving again with the torn temporary file still there shows that the leftover
            // doesn't block a later save: 321 + 1 must be read back as 322.
            world.Game.AddCoin(1, false, false);
        }
        using var after = new StateWorld(folder.Path);
        Assert.Equal(322, after.Game.GetCoinCount());
    }

    [Fact]
    public void DamagedPreferencesAreKeptAsideAndTheGameStartsFresh()
    {
        using var folder = new TempFolder();
        // The closing braces are missing. The 5 coins are still legible, but nothing is salvaged
        // from a damaged file: the count is StartCoin, 150, and then 155 once the new save works.
        File.WriteAllText(Path.Combine(folder.Path, Prefs.FileName), "{\"ints\":{\"CoinCount\":5");

        using var world = new StateWorld(folder.Path);

        Assert.NotNull(world.Engine.Prefs.MovedAsidePath);
        Assert.True(File.Exists(world.Engine.Prefs.MovedAsidePath));
        Assert.Equal(StateWorld.StartCoin, world.Game.GetCoinCount());
        world.Game.AddCoin(5, false, false);
        Assert.Equal(StateWorld.StartCoin + 5, new Prefs(folder.Path).GetInt(GameManager.CoinCountKey, 0));
    }

    /// <summary>
    /// Copies the top level only, and File.Copy throws if the target file exists, so the
    /// destination must be new or empty.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }
}
