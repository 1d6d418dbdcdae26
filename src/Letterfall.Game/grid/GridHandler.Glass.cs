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
        int chosen = PropTarget.ForGlass(CanLinkWordList.ConvertAll(w =>
            (IReadOnlyList<(bool, bool)>)w.WordLetterList.ConvertAll(t => (t.IsActive(), t.IsGlassed()))));
        if (chosen < 0)
            return false;
        var candidate = CanLinkWordList[chosen];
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

    public void SaveGlassLetter()
    {
        CollectGlassLetters();
        MainController.instance?.SaveLevelData();
    }

    private void CollectGlassLetters()
    {
        m_boardData.glassLetter.Clear();
        foreach (var (r, c) in CellTable.Cells(GridDictionary, t => t.IsActive() && t.IsGlassed()))
            m_boardData.glassLetter.Add(new Vector2(r, c));
    }

    /// <summary>Takes the mark off every tile at once; the record keeps its cells until the next collection.</summary>
    public void ClearAllGlass()
    {
        foreach (var tile in GridList)
            tile.SetGlassed(false, true);
    }
}
