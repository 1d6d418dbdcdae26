/*
 * Generates a board for each shipped level, language and seed number, and has BoardShape.Fault
 * judge it against the level's words. A failure prints the level, the seed number and the board.
 */
namespace Letterfall.Game.Tests.BoardGen;

/// <summary>Every shipped level in every language gives sound boards, whatever the seed.</summary>
public class ShippedLevelBoardTests
{
    private const int SeedsPerLevel = 12;

    public static TheoryData<CountryType> Languages => new(ShippedContent.Languages);

    [Fact]
    public void The_five_offered_languages_are_shipped()
    {
        // Order sorts by enum value, so the order in which the languages are listed does not
        // matter here.
        Assert.Equal(
            new[] { CountryType.English, CountryType.French, CountryType.German, CountryType.Spanish, CountryType.Portuguese },
            ShippedContent.Languages.Order());
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_level_gives_sound_boards(CountryType language)
    {
        // BoardInput takes no language argument, so the language must be set before it is called.
        TestLanguage.Use(language);
        Assert.NotEmpty(ShippedContent.Levels.LevelDataList);
        foreach (var level in ShippedContent.Levels.LevelDataList)
        {
            var (words, rows, cols) = ShippedContent.BoardInput(level);
            for (int seed = 1; seed <= SeedsPerLevel; seed++)
            {
                // Level 3 with seed 2 runs on 15841; a failure message shows only the 2.
                var data = BoardCreator.Create(words, rows, cols, seed * 7919 + level.LevelID);
                Assert.NotNull(data);
                string? fault = BoardShape.Fault(data, words);
                Assert.True(fault == null, $"level {level.LevelID} seed {seed}: {fault}\n{string.Join("\n", BoardText.Rows(data))}");
            }
        }
    }
}
