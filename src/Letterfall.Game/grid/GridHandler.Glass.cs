using System.Collections;
using System.Numerics;
using Letterfall.Engine;
using Letterfall.Scenes;

namespace Letterfall.Grid;

// The glass prop on the board: one more letter of a linkable word marked per use, the word collected
// when its last letter is marked, and the marks as the board record keeps them.
public partial class GridHandler
{
    /// <summary>
    /// Marks the next letter of the last linkable word that has an unmarked one; a word whose last letter
    /// this marks is collected and the board closes up half a second later. False when nothing was marked.
    /// </summary>
    public bool GlassLetters()
    {
        if (CanLinkWordList.Count == 0)
            return false;
        var candidate = CanLinkWordList.FindLast(w => StandsOnBoard(w) && w.CanGlass(out _));
        if (candidate == null)
            return false;
        if (candidate.GlassALetter(m_boardData))
            StartCoroutine(GlassWholeWord());
        return true;
    }

    /// <summary>Closes the board up after a word collected by the glass, once its last mark has shown.</summary>
    public IEnumerator GlassWholeWord()
    {
        yield return new WaitForSeconds(0.5f);
        m_bLinkRight = true;
        ClearSelected();
        RetractGrids();
    }

    /// <summary>
    /// The linkable words are listed again only once a close-up has settled; until then the list still holds
    /// the word just found, and any word sharing a tile with it, with tiles that are flying away. A mark
    /// put on such a tile would be lost.
    /// </summary>
    private static bool StandsOnBoard(CanLinkWord entry) => entry.WordLetterList.TrueForAll(t => t.IsActive());

    public void SaveGlassLetter()
    {
        CollectGlassLetters();
        MainController.instance?.SaveLevelData();
    }

    private void CollectGlassLetters()
    {
        m_boardData.glassLetter.Clear();
        for (int r = 0; r < GridDictionary.Count; r++)
        {
            for (int c = 0; c < GridDictionary[r].Count; c++)
            {
                var tile = GridDictionary[r][c];
                if (tile != null && tile.IsActive() && tile.IsGlassed())
                    m_boardData.glassLetter.Add(new Vector2(r, c));
            }
        }
    }

    /// <summary>Takes the mark off every tile at once; the record keeps its cells until the next collection.</summary>
    public void ClearAllGlass()
    {
        foreach (var tile in GridList)
            tile.SetGlassed(false, true);
    }
}
