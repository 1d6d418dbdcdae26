using Letterfall.Topic;

namespace Letterfall.Grid;

// Judging the released word: a level word not found yet, else an extra word, else wrong; and the counters.
public partial class GridHandler
{
    public void CheckAnswer()
    {
        m_bLinkRight = false;
        SortSelectedList();
        string word = SelectedWord();
        if (WhenLinkRight(word))
        {
            m_bLinkRight = true;
            AudioManager.instance?.PlayAudioEffect(AudioEffect.WordRight);
        }
        else if (!WhenLinkExtra(word))
        {
            WhenLinkWrong();
        }
    }

    /// <summary>A level word not found yet: its tiles fly to the picture; the find is saved with the close-up that follows.</summary>
    public bool WhenLinkRight(string sWord)
    {
        var wordData = m_boardData.levelData?.WordDataList.FirstOrDefault(w => w.Word == sWord);
        if (wordData == null)
            return false;
        if (m_boardData.foundedWord.Contains(sWord))
        {
            AudioManager.instance?.PlayAudioEffect(AudioEffect.ExitWord);
            return false;
        }

        float delay = 0f;
        for (int i = SelectedList.Count - 1; i >= 0; i--)
            delay = SelectedList[i].FlyToPictrue(wordData, i, false);
        ImgTopic.instance?.ShowWord(sWord, delay);
        // The picture records the word in the board too; recording it here as well (a repeat is ignored)
        // keeps the save right even when the picture view is missing. Not saved here: the release closes
        // the board up in this same frame, and that one save holds the find, the board and the marks.
        m_boardData.AddToFoundedWord(sWord);
        CollectGlassLetters();
        return true;
    }

    /// <summary>A word of the language's extra list: new ones fly to the extra meter and are saved.</summary>
    public bool WhenLinkExtra(string sWord)
    {
        if (m_boardData.foundedExtra.Contains(sWord))
        {
            AudioManager.instance?.PlayAudioEffect(AudioEffect.ExitExtra);
            foreach (var tile in SelectedList)
                tile.PlayExistExtra();
            BottomButtons.instance?.PlayExistExtra();
            WordPreview.instance?.ShowAlreadyFound(sWord);
            return true;
        }

        var extras = LanguageManager.instance?.GetCountryData().ExtraConfigData;
        if (extras == null || !extras.Contains(sWord))
            return false;

        for (int i = 0; i < SelectedList.Count; i++)
            SelectedList[i].FlyToExtra(i);

        var guides = GuideManager.instance;
        int level = m_boardData.levelData?.LevelID ?? 0;
        bool tutorialLevel = guides != null && (level == guides.LinkLevel || level == guides.ShuffleLevel
            || level == guides.HintLevel || level == guides.GlassLevel || level == guides.RateLevel);
        if (!tutorialLevel && GameManager.instance?.IsExtraGuided() == false)
            MainController.instance?.m_guideExtra?.ShowGuide();

        // Two files: the word on its board, then the count with the tally of the words it holds. A crash
        // between them is put right when the board is opened again (GameManager.SettleExtraTally).
        m_boardData.foundedExtra.Add(sWord);
        MainController.instance?.SaveLevelData();
        GameManager.instance?.CountExtraWord(m_boardData);
        BottomButtons.instance?.SetExtraPercent();
        return true;
    }

    /// <summary>The tiles shake; a wrong word of two or more letters breaks the series of right words.</summary>
    public void WhenLinkWrong()
    {
        foreach (var tile in SelectedList)
            tile.PlayWrongWord();
        AudioManager.instance?.PlayAudioEffect(AudioEffect.LinkWrong);
        if (SelectedList.Count > 1)
        {
            m_nRightWord = 0;
            MainController.instance?.HideComboLight();
        }
    }

    public void AddRightWord(bool bTotalAdd, bool bSeriesAdd)
    {
        if (bTotalAdd)
            m_nTotalRightWord++;
        if (bSeriesAdd)
            m_nRightWord++;
    }

    public int GetRightWordCount(out bool bLastWord)
    {
        bLastWord = m_nTotalRightWord == (m_boardData.levelData?.WordDataList.Count ?? 0);
        return m_nRightWord;
    }

    /// <summary>Counts one finished found-word sequence; the last one ends the level.</summary>
    public void CheckWin()
    {
        m_nFlyWord++;
        if (m_nFlyWord == (m_boardData.levelData?.WordDataList.Count ?? -1))
            MainController.instance?.WhenWin(m_boardData);
    }
}
