namespace Letterfall.Game.Tests.BoardGen;

/// <summary>
/// Over many seeds: stacks stand unbroken on row 0, occupied columns are adjacent, the board holds exactly
/// the words' letters, and taking the words out in reverse order clears it.
/// </summary>
public class GeneratedBoardPropertyTests
{
    private const int SeedsPerList = 60;

    public static TheoryData<string> WordLists => new()
    {
        "CAT DOG",
        "CAT HORSE DOG",
        "SUN MOON STAR SKY",
        "APPLE PEAR PLUM FIG LIME KIWI",
        "TREE BIRD NEST LEAF BRANCH ROOT WORM EGG",
        "BOAT WAVE SAND SHELL CRAB FISH GULL ROCK",
        "ÉTÉ ÉCOLE LIVRE CRAYON TABLE",
        "AA AA AB BA",
        "A B C D E F",
        "LONGWORD AB CD EF GH IJ KL MN",
    };

    [Theory]
    [MemberData(nameof(WordLists))]
    public void Every_board_of_a_word_list_is_sound(string wordList)
    {
        var words = wordList.Split(' ').ToList();
        var level = new LevelData();
        foreach (string word in words)
        {
            level.WordDataList.Add(new WordData { English = word });
        }
        TestLanguage.Use(CountryType.English);
        level.GetPreferredRowsAndCols(out int rows, out int cols);

        for (int seed = 1; seed <= SeedsPerList; seed++)
        {
            var data = BoardCreator.Create(words, rows, cols, seed);
            Assert.NotNull(data);
            string? fault = BoardShape.Fault(data, words);
            Assert.True(fault == null, $"seed {seed}: {fault}\n{string.Join("\n", BoardText.Rows(data))}");
        }
    }
}
