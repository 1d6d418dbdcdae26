using Letterfall.Topic;

namespace Letterfall.Grid;

// The hint prop as the board sees it: which word's label gets one more letter, and keeping that in the save.
public partial class GridHandler
{
    /// <summary>
    /// Picks the label of the last linkable word that still hides a letter and counts one more letter
    /// revealed on it; the prop bar then shows the letter. False when no linkable word can take a hint.
    /// </summary>
    public bool HintLetters(out TopicWord? target)
    {
        target = null;
        var labels = ImgTopic.instance?.TopicWordList;
        if (CanLinkWordList.Count == 0 || labels == null)
            return false;
        string? word = PropTarget.ForHint(CanLinkWordList.ConvertAll(w => w.Word), m_boardData.foundedWord,
            w => labels.Find(l => l.m_sWord == w) is { } label && label.CanHint(out _));
        target = word == null ? null : labels.Find(l => l.m_sWord == word);
        if (target == null)
            return false;
        target.AddHintNum();
        SaveHintLetter();
        return true;
    }

    /// <summary>Writes each level word's revealed letters into the board record and saves it.</summary>
    public void SaveHintLetter()
    {
        var words = m_boardData.levelData?.WordDataList;
        var labels = ImgTopic.instance?.TopicWordList;
        if (words == null)
            return;
        while (m_boardData.hintWord.Count < words.Count)
            m_boardData.hintWord.Add("");
        for (int i = 0; i < words.Count; i++)
        {
            string word = words[i].Word;
            var label = labels?.Find(l => l.m_sWord == word);
            if (label != null)
                m_boardData.hintWord[i] = label.GetShownWord();
        }
        MainController.instance?.SaveLevelData();
    }
}
