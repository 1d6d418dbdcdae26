/*
 * Turns pointer positions into a selected run of tiles. The first press or drag that hits a tile
 * anchors the selection, and every later position rebuilds the line from that anchor. Each rebuild
 * clears the tiles' flags, sets them along the new line and then makes SelectedList follow the
 * flags, so those three calls must keep their order. Release has the answer checked while the
 * selection still exists, and only then clears it.
 */
using Letterfall.Topic;

namespace Letterfall.Grid;

// The finger on the board: a straight, gap-free line of tiles from the first tile touched.
public partial class GridHandler : IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEventData eventData) => UpdateSelected(eventData.Position);

    public void OnDrag(PointerEventData eventData) => UpdateSelected(eventData.Position);

    public void OnPointerUp(PointerEventData eventData)
    {
        WordPreview.instance?.Hide();
        CheckAnswer();
        // Comes after CheckAnswer because it empties SelectedList and drops the start tile and
        // direction.
        ClearSelected();
        if (m_bLinkRight)
        {
            MainController.instance?.HideGuideLink();
            RetractGrids();
        }
    }

    /// <summary>The linking tutorial's own press and drag, already in tile coordinates.</summary>
    public void GuidePointerDown(Vector2 localPosition)
    {
        if (m_bSelecting)
            SetSelectEnd(localPosition);
        else
            SetSelectStart(localPosition);
    }

    public void UpdateSelected(Vector2 screenPosition)
    {
        if (GridContainer == null)
            return;
        Vector2 local = GridContainer.ScreenToLocal(screenPosition);
        if (m_bSelecting)
            SetSelectEnd(local);
        else
            SetSelectStart(local);
    }

    public void SetSelectStart(Vector2 localPosition)
    {
        var tile = GetGridLetterAt(localPosition);
        // A miss leaves m_bSelecting false, so a drag that began beside the tiles tries again at
        // its next position.
        if (tile == null)
            return;
        m_gridSelectStart = tile;
        m_bSelecting = true;
        // The point lies within half a tile of the centre, which rounds to zero steps, so the
        // start tile alone is selected at once.
        SetSelectEnd(localPosition);
    }

    /// <summary>The first active tile whose rectangle, where it is drawn right now, holds the point.</summary>
    public GridLetter? GetGridLetterAt(Vector2 localPosition)
    {
        foreach (var tile in GridList)
        {
            if (!tile.IsActive())
                continue;
            // LocalPosition is the tile's centre and the borders count as inside; on a shared edge
            // the tile earlier in GridList wins.
            var p = tile.GameObject.LocalPosition;
            var size = tile.GameObject.Size;
            if (localPosition.X >= p.X - size.X / 2 && localPosition.X <= p.X + size.X / 2
                && localPosition.Y >= p.Y - size.Y / 2 && localPosition.Y <= p.Y + size.Y / 2)
                return tile;
        }
        return null;
    }

    /// <summary>Recomputes the whole line from the start tile, so moving back shortens it.</summary>
    public void SetSelectEnd(Vector2 localPosition)
    {
        if (m_gridSelectStart == null)
            return;
        var start = m_gridSelectStart.GameObject;
        // Measured from the start tile's centre. With tiles 100 wide and high, an offset of (160,
        // 40) gives steps (0, 2): three tiles along the row, counting the start.
        Vector2 d = localPosition - new Vector2(start.LocalPosition.X, start.LocalPosition.Y);
        var (rowAdd, colAdd) = SelectionLine.Steps(d.X, d.Y, start.Size.X, start.Size.Y);
        SetAllGridUnselected();
        SetSelectedLetter(rowAdd, colAdd);
        ArrangeSelectedList();
    }

    public void SetAllGridUnselected()
    {
        foreach (var tile in GridList)
            tile.SetLetterSelected(false);
    }

    /// <summary>Marks the line's tiles, stopping at the board's edge or the first empty cell.</summary>
    public void SetSelectedLetter(int nRowAdd, int nColAdd)
    {
        if (m_gridSelectStart == null)
            return;
        // The signs are kept for SortSelectedList; both are 0 while only the start tile is
        // selected.
        m_nRowDir = Math.Sign(nRowAdd);
        m_nColDir = Math.Sign(nColAdd);
        int startRow = m_gridSelectStart.m_nRow, startCol = m_gridSelectStart.m_nCol;
        // Steps leaves one of the two counts at 0, so the nested loops walk a single line, start
        // tile included. From column 4, (0, -2) marks columns 4, 3 and 2; two non-zero counts
        // would mark a block.
        for (int i = 0; i <= Math.Abs(nRowAdd); i++)
        {
            for (int j = 0; j <= Math.Abs(nColAdd); j++)
            {
                int r = startRow + i * m_nRowDir;
                int c = startCol + j * m_nColDir;
                var tile = CellTable.At(GridDictionary, r, c);
                if (tile == null)
                    return;
                tile.SetLetterSelected(true);
            }
        }
    }

    /// <summary>Brings the list in line with the tiles' flags; refreshes looks and preview only on a change.</summary>
    public void ArrangeSelectedList()
    {
        bool changed = false;
        foreach (var tile in GridList)
        {
            bool listed = SelectedList.Contains(tile);
            if (tile.IsLetterSelected() && !listed)
            {
                // Tiles joining in the same call are appended in GridList order, not drag order.
                SelectedList.Add(tile);
                changed = true;
            }
            else if (!tile.IsLetterSelected() && listed)
            {
                SelectedList.Remove(tile);
                changed = true;
            }
        }
        // Moves within the same cell end here, without touching highlights or preview.
        if (!changed)
            return;
        foreach (var tile in GridList)
            tile.ShowLetterStatus();
        WordPreview.instance?.ShowWord(SelectedWord());
    }

    /// <summary>Puts the selection in reading order: from the start tile outwards in the drag direction.</summary>
    public void SortSelectedList()
    {
        if (m_gridSelectStart == null)
            return;
        bool horizontal = m_nColDir != 0 && m_nRowDir == 0;
        bool vertical = m_nRowDir != 0 && m_nColDir == 0;
        if (!horizontal && !vertical)
            return;
        int startRow = m_gridSelectStart.m_nRow, startCol = m_gridSelectStart.m_nCol;
        // Step i finds the tile on the line's i-th cell and moves it to index i. Dragging left
        // from column 4 with columns [2, 3, 4] listed gives [4, 2, 3], then [4, 3, 2]; the first
        // cell without a selected tile ends the loop.
        for (int i = 0; ; i++)
        {
            int r = startRow + (vertical ? i * m_nRowDir : 0);
            int c = startCol + (horizontal ? i * m_nColDir : 0);
            int at = SelectedList.FindIndex(t => t.RightRowAndCol(r, c));
            if (at < 0 || i >= SelectedList.Count)
                return;
            var tile = SelectedList[at];
            SelectedList.RemoveAt(at);
            SelectedList.Insert(i, tile);
        }
    }

    public void ClearSelected()
    {
        foreach (var tile in GridList)
        {
            // The flag must drop first, since ShowLetterStatus reads it to hide the highlight.
            tile.SetLetterSelected(false);
            tile.ShowLetterStatus();
        }
        SelectedList.Clear();
        m_bSelecting = false;
        m_gridSelectStart = null;
        m_nRowDir = 0;
        m_nColDir = 0;
    }

    private string SelectedWord() => string.Concat(SelectedList.Select(t => t.GetLetterValue()));
}
