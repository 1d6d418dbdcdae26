using Letterfall.Scenes.Effects;
using Letterfall.Topic;

namespace Letterfall.Grid;

// Building the tiles from the board record, fitting and placing them, and the drop-in that opens a level.
public partial class GridHandler
{
    /// <summary>Builds one tile per letter of the level and the cell table from the board record.</summary>
    public void SetUpGridHandler()
    {
        var board = GameManager.instance?.CurrentBoardData;
        if (board == null || GridLetterTemplate == null || GridContainer == null)
            return;
        m_boardData = board;

        int letters = board.levelData?.GetAllLetterCount() ?? 0;
        for (int i = 0; i < letters; i++)
        {
            var clone = GameObject.Instantiate(GridLetterTemplate.GameObject, GridContainer);
            clone.SetActive(false);
            var tile = clone.GetComponent<GridLetter>();
            if (tile != null)
                GridList.Add(tile);
        }

        GridDictionary = new List<List<GridLetter?>>();
        var placed = CellTable.Place(board.board, board.rows, board.cols, GridList.Count);
        for (int r = 0; r < placed.Length; r++)
        {
            var row = new List<GridLetter?>();
            GridDictionary.Add(row);
            for (int c = 0; c < placed[r].Length; c++)
            {
                if (placed[r][c] < 0)
                {
                    row.Add(null);
                    continue;
                }
                var tile = GridList[placed[r][c]];
                row.Add(tile);
                tile.Init(r, c, board.board[r][c].ToString());
                if (board.glassLetter.Contains(new Vector2(r, c)))
                    tile.SetGlassed(true, false);
            }
        }

        m_nFlyWord = board.foundedWord.Count;
    }

    private Vector2 TileSize() => GridList.Count > 0 ? GridList[0].GameObject.Size : Vector2.One;

    /// <summary>Fits the board into the grid area as if it were square. Done once per level.</summary>
    public void SetGridContainerScale()
    {
        if (GridContainer == null)
            return;
        float s = GridLayout.ContainerScale(TileSize(), GameObject.Size, m_boardData.rows, m_boardData.cols);
        GridContainer.LocalScale = new Vector3(s, s, 0f);
    }

    /// <summary>
    /// Sets the board's block in the middle of the space the board is drawn in (the grid area's mask: between the
    /// picture's progress bar and the prop bar), staying inside the grid area. Without a mask the board stands
    /// on the area's bottom edge. Done once per level, after the scale.
    /// </summary>
    public void SetGridContainerPlace()
    {
        if (GridContainer == null || ContainerY(GridContainer.LocalScale.Y) is not { } y)
            return;
        GridContainer.LocalPosition = new Vector3(0f, y, 0f);
    }

    /// <summary>
    /// After a shuffle: a new board with more rows or columns than the level started with would reach out of the
    /// grid area, where its top row is cut by the mask or stands over the picture and a press there takes the
    /// picture. Such a board is fitted and placed again, the container moving along with the tiles; a board that
    /// still fits keeps the level's scale and place.
    /// </summary>
    public void RefitGridContainer(float duration)
    {
        if (GridContainer == null)
            return;
        float s = GridContainer.LocalScale.X;
        float y = GridContainer.LocalPosition.Y;
        if (GridLayout.Fits(TileSize(), GameObject.Size, UsedRows(), m_boardData.cols, s, y))
            return;
        s = MathF.Min(s, GridLayout.ContainerScale(TileSize(), GameObject.Size, m_boardData.rows, m_boardData.cols));
        y = ContainerY(s) ?? -GameObject.Size.Y / 2f;
        GridContainer.DOKill();
        GridContainer.DOScale(new Vector3(s, s, 0f), duration);
        GridContainer.DOLocalMove(new Vector3(0f, y, 0f), duration);
    }

    /// <summary>Rows up to the highest that holds a tile.</summary>
    private int UsedRows()
    {
        int rows = 0;
        for (int r = 0; r < GridDictionary.Count; r++)
        {
            if (GridDictionary[r].Exists(t => t != null))
                rows = r + 1;
        }
        return rows;
    }

    /// <summary>The container's height for the board's block at <paramref name="scale"/>; null without a mask.</summary>
    private float? ContainerY(float scale)
    {
        if (GameObject.GetComponent<RectMask>()?.Area is not { } space)
            return null;
        float block = UsedRows() * TileSize().Y * scale;
        float y = GridLayout.ContainerY(GameObject.Size.Y, space.Y, space.Y + space.W, block);
        // On a whole unit, so the tiles' edges stay crisp and their centres exact.
        return MathF.Round(y);
    }

    /// <summary>The world height a tile starts its drop-in from: just above the top of the board's space, so it
    /// slides in from under the mask's edge and never crosses the picture; without a mask, the picture's height.</summary>
    public float DropStartY(GridLetter tile)
    {
        if (GameObject.GetComponent<RectMask>()?.Area is { } space)
        {
            float top = GameObject.LocalToWorld(new Vector3(0f, space.Y + space.W, 0f)).Y;
            return top + tile.GameObject.Size.Y * tile.GameObject.LossyScale.Y / 2f + 1f;
        }
        return ImgTopic.instance != null ? ImgTopic.instance.GameObject.Position.Y : tile.GameObject.Position.Y;
    }

    /// <summary>
    /// Places every tile on its cell: at once at level start, or sliding there after a shuffle, where
    /// a paid shuffle is charged only when some tile really moved.
    /// </summary>
    public void SetGridPosition(bool bMove)
    {
        Vector2 size = TileSize();
        int columns = GridDictionary.Count > 0 ? GridDictionary[0].Count : 0;
        bool changed = false;
        foreach (var tile in GridList)
        {
            Vector2 p = GridLayout.CellPosition(size, columns, tile.m_nRow, tile.m_nCol);
            var target = new Vector3(p.X, p.Y, 0f);
            if (!bMove)
            {
                tile.GameObject.LocalPosition = target;
                continue;
            }
            if (!tile.IsActive())
                continue;
            var now = tile.GameObject.LocalPosition;
            if (now.X != target.X || now.Y != target.Y)
                changed = true;
            tile.MoveTo(target, 0.25f);
        }
        if (bMove)
            RefitGridContainer(0.25f);

        StartCoroutine(WaitForShuffleEnd(0.25f));

        if (bMove && changed && m_bShuffleNeedCoin)
        {
            Engine.Instances.Need<GameManager>()?.ConsumeProp(RewardType.Shuffle);
            AudioManager.instance?.PlayAudioEffect(AudioEffect.Shuffle);
        }
        else if (bMove && m_bShuffleNeedCoin && BottomButtons.instance?.ImgShuffle is { } button)
        {
            // The new layout put every tile back (with one word left there is often no other): nothing is
            // charged, and the button's wiggle shows the press was taken.
            RefusedWiggle.Play(button);
        }
    }

    /// <summary>Every tile falls in from above the board's space, bottom-left first; then the level's tutorial, and a
    /// free shuffle when nothing can be linked.</summary>
    public void DropDownLetters()
    {
        float delay = 0f;
        foreach (var row in GridDictionary)
        {
            foreach (var tile in row)
            {
                if (tile != null)
                    delay = MathF.Max(delay, tile.DropShowLetter());
            }
        }
        StartCoroutine(ShowGuide(delay));
        StartCoroutine(CheckShuffleAfterDrop(delay));
    }

    public IEnumerator ShowGuide(float fDelay)
    {
        yield return new WaitForSeconds(fDelay);
        var guides = GuideManager.instance;
        var main = MainController.instance;
        int level = GameManager.instance?.CurrentBoardData?.levelData?.LevelID ?? 0;
        if (guides == null || main == null)
            yield break;
        if (level == guides.LinkLevel)
            main.m_guideLink?.ShowLinkGuide();
        else if (level == guides.RateLevel)
            main.ShowRate();
        else
            main.m_guideProp?.ShowPropGuide();
    }

    public IEnumerator WaitForShuffleEnd(float fDelay)
    {
        yield return new WaitForSeconds(fDelay);
        BottomButtons.instance?.SetShuffleEnd(true);
    }
}
