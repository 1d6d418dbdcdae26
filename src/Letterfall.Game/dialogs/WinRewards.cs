namespace Letterfall.Dialogs;

/// <summary>Coins a won level pays: 5 to 10 for an ordinary level (twice that with a video), 20 to 29 from the
/// chapter box (four times that with a video).</summary>
public static class WinRewards
{
    public const int LevelCoinMin = 5, LevelCoinMax = 10, LevelVideoFactor = 2;
    public const int ChapterCoinMin = 20, ChapterCoinMax = 29, ChapterVideoFactor = 4;

    public static int RollLevelCoins(Random random) => random.Next(LevelCoinMin, LevelCoinMax + 1);

    public static int RollChapterCoins(Random random) => random.Next(ChapterCoinMin, ChapterCoinMax + 1);
}
