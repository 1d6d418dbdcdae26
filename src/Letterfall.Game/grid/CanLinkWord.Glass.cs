using Letterfall.Topic;

namespace Letterfall.Grid;

// The glass prop's work on one linkable word: its letters are marked in reading order, one per use.
public partial class CanLinkWord
{
    /// <summary>The index of the first tile not yet marked, or −1 when all are.</summary>
    public bool CanGlass(out int nGlass)
    {
        nGlass = PropTarget.NextMark(WordLetterList.ConvertAll(t => t.IsGlassed()));
        return nGlass >= 0;
    }

    /// <summary>
    /// Marks the next tile; when no tile of the word is left unmarked the word is collected as if linked: its
    /// tiles fly to the picture once their marks show, and the find is saved with the mark, in one save.
    /// True when collected. (The last tile in reading order need not be the last one marked: a shuffle may
    /// have moved a marked tile of a word like TENT to its end.)
    /// </summary>
    public bool GlassALetter(BoardData boardData)
    {
        if (!CanGlass(out int i))
            return false;
        WordLetterList[i].SetGlassed(true, true);
        var wordData = CanGlass(out _) ? null : boardData.levelData?.WordDataList.Find(w => w.Word == Word);
        if (wordData == null)
        {
            GridHandler.instance?.SaveGlassLetter();
            return false;
        }
        float delay = 0f;
        for (int k = 0; k < WordLetterList.Count; k++)
            delay = WordLetterList[k].FlyToPictrue(wordData, k, true);
        ImgTopic.instance?.ShowWord(Word, delay);
        // As for a linked word, the find is recorded here too so the save never depends on the picture.
        boardData.AddToFoundedWord(Word);
        GridHandler.instance?.SaveGlassLetter();
        return true;
    }
}
