namespace Letterfall.ContentBuilder.Levels;

/// <summary>How hard level n is: how many words it has and how long its longest spelling may be (in any
/// language). Over the first 200 levels both grow slowly from 3 short words to 8 words of up to 8 letters;
/// after that each chapter has 5 to 8 words, in a cycle that follows a few hard chapters with an easy one.</summary>
public static class LevelRamp
{
    /// <summary>Levels that share one picture; a picture is one chapter of the game.</summary>
    public const int LevelsPerPicture = 5;

    public const int MinLetters = 3;

    /// <summary>The last level of the opening ramp.</summary>
    public const int RampEnd = 200;

    private static readonly int[] ChapterCycle = [6, 7, 8, 7, 8, 5];

    public static int WordCount(int level) => level switch
    {
        <= 10 => 3,
        <= 30 => 4,
        <= 60 => 5,
        <= 110 => 6,
        <= 165 => 7,
        <= RampEnd => 8,
        _ => ChapterCycle[((level - RampEnd - 1) / LevelsPerPicture) % ChapterCycle.Length],
    };

    public static int MaxLetters(int level) => level switch
    {
        <= 3 => 4,
        <= 10 => 5,
        <= 30 => 6,
        <= 70 => 7,
        _ => 8,
    };

    /// <summary>The levels of picture <paramref name="imageId"/> (its chapter).</summary>
    public static IEnumerable<int> Chapter(int imageId) =>
        Enumerable.Range((imageId - 1) * LevelsPerPicture + 1, LevelsPerPicture);

    /// <summary>How many objects a picture needs: enough that two neighbouring levels of its chapter share at
    /// most one word, and no more than its chapter can ask.</summary>
    public static (int Min, int Max) ObjectRange(int imageId)
    {
        var counts = Chapter(imageId).Select(WordCount).ToList();
        return (2 * counts.Max() - 1, counts.Sum());
    }
}
