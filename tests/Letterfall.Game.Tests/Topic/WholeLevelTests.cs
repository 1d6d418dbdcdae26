/*
 * Plays shipped levels from start to win, one per language. The test makes a board from the
 * level's words, enters the play scene with it, then repeats: ask the grid for a linkable word,
 * drag over it, let time pass. At the end the game, the board, the grid and the topic must agree
 * on the result.
 */
namespace Letterfall.Game.Tests.Topic;

public class WholeLevelTests
{
    [Theory]
    [InlineData(1, CountryType.English)]
    [InlineData(2, CountryType.French)]
    [InlineData(5, CountryType.German)]
    [InlineData(9, CountryType.Spanish)]
    [InlineData(14, CountryType.Portuguese)]
    public void A_shipped_level_is_played_to_its_win_by_dragging_over_the_linkable_words(int levelId, CountryType language)
    {
        var level = ShippedContent.Levels.GetLevel(levelId)!;
        TestLanguage.Use(language);
        var board = BoardCreator.Create(level.GetLevelWords(), Preferred(level).rows, Preferred(level).cols, 3)!;
        board.levelData = level;
        using var s = PlayScene.Enter(board, language);
        s.StepSeconds(2f);   // a free shuffle after the drop-in is waited for, however busy the machine
        int words = level.WordDataList.Count;

        // A linked word and a wait for a shuffle each use up a turn, so 5 words allow 15 turns;
        // running out ends the loop and leaves the failure to the asserts below.
        for (int turn = 0; turn < words * 3 && s.Game.GetLastCompletedLevel() != levelId; turn++)
        {
            var word = s.Grid.GetCanLinkWord();
            if (word == null)
            {
                // Stuck: the grid shuffles on its own once the tiles have settled.
                s.StepSeconds(0.5f);
                continue;
            }
            s.Link(word);
            Assert.Contains(word.Word, s.Board.foundedWord);
            s.StepSeconds(0.6f);
        }
        s.StepSeconds(3f);

        Assert.Equal(levelId, s.Game.GetLastCompletedLevel());
        Assert.Equal(words, s.Board.foundedWord.Count);
        Assert.Equal(words, s.Grid.m_nFlyWord);
        Assert.All(s.Topic.TopicWordList, l => Assert.True(l.m_bShown));
        Assert.Equal($"{words}/{words}", s.Topic.TextPercent!.Value);
        Assert.Equal(1f, s.Topic.ImgPercent!.FillAmount);
    }

    private static (int rows, int cols) Preferred(LevelData level)
    {
        level.GetPreferredRowsAndCols(out int rows, out int cols);
        return (rows, cols);
    }
}
