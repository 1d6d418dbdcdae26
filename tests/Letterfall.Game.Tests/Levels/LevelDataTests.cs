/*
 * Checks how a level turns its list of multilingual words into play data: the word shown per
 * language, removal of duplicates, the letter total and the preferred grid size. The answers
 * depend on the current language, which is shared state, so each test calls TestLanguage.Use
 * before it asks the level or word anything.
 */
namespace Letterfall.Game.Tests.Levels;

public class LevelDataTests
{
    /// <summary>
    /// The ten spellings all differ, so a language mapped to the wrong property cannot pass by
    /// chance.
    /// </summary>
    private static readonly WordData Cat = new()
    {
        English = "CAT", French = "CHAT", German = "KATZE", Spanish = "GATO", Swedish = "KATT", Italian = "GATTO",
        Danish = "KAT", Norwegian = "KATTEN", Portuguese = "GATA", Russian = "КОТ",
    };

    [Theory]
    [InlineData(CountryType.English, "CAT")]
    [InlineData(CountryType.French, "CHAT")]
    [InlineData(CountryType.German, "KATZE")]
    [InlineData(CountryType.Spanish, "GATO")]
    [InlineData(CountryType.Swedish, "KATT")]
    [InlineData(CountryType.Italian, "GATTO")]
    [InlineData(CountryType.Danish, "KAT")]
    [InlineData(CountryType.Norwegian, "KATTEN")]
    [InlineData(CountryType.Portuguese, "GATA")]
    [InlineData(CountryType.Russian, "КОТ")]
    [InlineData(CountryType.Multilingual, "")]
    [InlineData((CountryType)42, "")]
    public void Word_follows_the_current_language(CountryType type, string expected)
    {
        TestLanguage.Use(type);
        Assert.Equal(expected, Cat.Word);
    }

    [Fact]
    public void Duplicates_are_dropped_from_the_level_once_and_for_all()
    {
        TestLanguage.Use(CountryType.English);
        var level = LevelFixtures.Level(1, "CAT", "DOG", "CAT", "CAT", "EGG", "DOG");

        Assert.Equal(new[] { "CAT", "DOG", "EGG" }, level.GetLevelWords());
        // The stored list itself shrinks from six entries to three; GetLevelWords does not merely
        // filter its result.
        Assert.Equal(3, level.WordDataList.Count);
        // Three words of three letters are left; with the duplicates still counted this would be
        // 18.
        Assert.Equal(9, level.GetAllLetterCount());

        Assert.Equal(new[] { "CAT", "DOG", "EGG" }, level.GetLevelWords());
        Assert.Equal(3, level.WordDataList.Count);
    }

    [Fact]
    public void Duplicates_are_judged_in_the_current_language()
    {
        // Two different English words that French spells alike.
        TestLanguage.Use(CountryType.French);
        var level = new LevelData
        {
            WordDataList = { new WordData { English = "GLASS", French = "VERRE" }, new WordData { English = "CUP", French = "VERRE" } },
        };
        Assert.Equal(new[] { "VERRE" }, level.GetLevelWords());
        // The first entry wins: GLASS stays and CUP goes, since both read VERRE.
        Assert.Equal("GLASS", Assert.Single(level.WordDataList).English);
    }

    /// <summary>
    /// Rows are the longest word plus two (HORSE: 5 + 2 = 7), unless the word count is larger, as
    /// with eight words. No words give 0 + 2 rows and no columns.
    /// </summary>
    [Theory]
    [InlineData(new[] { "CAT", "HORSE", "DOG" }, 7, 5)]
    [InlineData(new[] { "CAT", "HORSE", "DOG", "EGG", "BEE", "ANT", "OWL", "PIG" }, 8, 5)]
    [InlineData(new string[0], 2, 0)]
    public void Preferred_size_is_longest_word_wide_and_two_rows_taller(string[] words, int rows, int cols)
    {
        TestLanguage.Use(CountryType.English);
        LevelFixtures.Level(1, words).GetPreferredRowsAndCols(out int nRow, out int nCol);
        Assert.Equal((rows, cols), (nRow, nCol));
    }

    [Fact]
    public void An_empty_level_has_no_letters()
    {
        TestLanguage.Use(CountryType.English);
        Assert.Equal(0, new LevelData().GetAllLetterCount());
    }
}
