namespace Letterfall.ContentBuilder.Levels;

/// <summary>How hard level n is: how many words it has and how long its longest spelling may be
/// (in any language). Both grow slowly from 3 short words to 8 words of up to 8 letters.</summary>
public static class LevelRamp
{
    /// <summary>Levels that share one picture; a picture is one chapter of the game.</summary>
    public const int LevelsPerPicture = 5;

    public static int WordCount(int level) => level switch
    {
        <= 10 => 3,
        <= 30 => 4,
        <= 60 => 5,
        <= 110 => 6,
        <= 165 => 7,
        _ => 8,
    };

    public static int MaxLetters(int level) => level switch
    {
        <= 3 => 4,
        <= 10 => 5,
        <= 30 => 6,
        <= 70 => 7,
        _ => 8,
    };

    public const int MinLetters = 3;
}
