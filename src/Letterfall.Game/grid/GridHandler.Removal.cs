namespace Letterfall.Grid;

// Closing the board up after a found word: gravity, squeezing out empty columns, centring, then the
// record, the save and the slides follow the cell table.
public partial class GridHandler
{
    /// <summary>Empties one cell of the table; a cell outside the table is ignored.</summary>
    public void RemoveFromDictionary(int nRow, int nCol) => CellTable.Clear(GridDictionary, nRow, nCol);

    public void RetractGrids()
    {
        ColumnReset();
        RowReset();
        ResetToCenter();
        ResetLocalPosition();
        StartCoroutine(CheckShuffle());
    }

    public void ColumnReset() => BoardCloseUp.Gravity(GridDictionary);

    public void RowReset() => BoardCloseUp.CloseColumns(GridDictionary);

    public void ResetToCenter() => BoardCloseUp.Centre(GridDictionary);

    /// <summary>
    /// Writes the cell table into the board record, saves it, and slides every tile to its new cell.
    /// The slide aims at the cell itself rather than at an offset from where the tile is: the two agree
    /// for a tile at rest, and only the cell is right for one still sliding from a close-up a moment ago.
    /// The glass marks are collected again first, so a resumed level finds them on the tiles that carry
    /// them and not on the cells those tiles have left.
    /// </summary>
    public void ResetLocalPosition()
    {
        BottomButtons.instance?.SetGlassEnd(false);
        Vector2 size = TileSize();
        int columns = GridDictionary.Count > 0 ? GridDictionary[0].Count : 0;
        for (int r = 0; r < GridDictionary.Count; r++)
        {
            for (int c = 0; c < GridDictionary[r].Count; c++)
            {
                var tile = GridDictionary[r][c];
                if (r < m_boardData.board.Count && c < m_boardData.board[r].Count)
                    m_boardData.board[r][c] = tile == null ? '\0' : tile.m_sLetter[0];
                if (tile == null)
                    continue;
                Vector2 cell = GridLayout.CellPosition(size, columns, r, c);
                tile.MoveTo(new Vector3(cell.X, cell.Y, 0f), 0.25f);
                tile.m_nRow = r;
                tile.m_nCol = c;
            }
        }
        CollectGlassLetters();
        MainController.instance?.SaveLevelData();
        StartCoroutine(WaitForGlassEnd());
    }

    public IEnumerator WaitForGlassEnd()
    {
        yield return new WaitForSeconds(0.25f);
        BottomButtons.instance?.SetGlassEnd(true);
    }
}
