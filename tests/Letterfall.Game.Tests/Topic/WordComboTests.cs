using Letterfall.Topic;

namespace Letterfall.Game.Tests.Topic;

public class WordComboTests
{
    [Theory]
    [InlineData(2, false, "EnglishGood")]
    [InlineData(3, false, "EnglishGreat")]
    [InlineData(4, false, "EnglishExcellent")]
    [InlineData(5, false, "EnglishExcellent")]
    [InlineData(1, true, "EnglishExcellent")]
    [InlineData(2, true, "EnglishExcellent")]
    public void Series_steps_pick_their_badge_and_the_last_word_the_last_one(int series, bool lastWord, string expected)
    {
        string[] names = { "Good", "Great", "Excellent" };
        Assert.Equal(expected, WordCombo.BadgeSprite(names, series, lastWord, "English"));
    }
}
