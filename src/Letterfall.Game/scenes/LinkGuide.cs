using Letterfall.Grid;

namespace Letterfall.Scenes;

/// <summary>
/// The linking tutorial: a dim overlay over the screen below the header, with the first linkable word's tiles
/// lifted above it and a finger that keeps showing the drag along them. The overlay takes the presses, drags
/// and releases in the grid's place and hands them on in the grid's own coordinates, so the player links
/// through it; the first right word closes it, any other release leaves it as it was.
/// </summary>
public class LinkGuide : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>Time the finger rests on the first letter, glides per letter, and rests on the last.</summary>
    public const float WaitBefore = 0.5f, SecondsPerLetter = 0.15f, WaitAfter = 0.4f;

    public Sequence? m_seqLink;
    public GameObject? ImgFinger;
    /// <summary>Holds the lifted tiles; laid exactly over the grid's tile container, so both share coordinates.</summary>
    public GameObject? Tiles;

    /// <summary>One round of the finger's loop for a word of <paramref name="letters"/> letters.</summary>
    public static float LoopSeconds(int letters) => WaitBefore + SecondsPerLetter * letters + WaitAfter;

    public void ShowLinkGuide()
    {
        var grid = GridHandler.instance;
        var word = grid?.GetCanLinkWord();
        if (grid?.GridContainer == null || word == null || word.WordLetterList.Count == 0 || Tiles == null)
            return;
        GameObject.SetActive(true);
        var container = grid.GridContainer;
        Tiles.Position = container.Position;
        Tiles.LocalScale = container.LossyScale;
        Tiles.LocalRotation = container.Rotation;
        foreach (var tile in word.WordLetterList)
        {
            tile.GameObject.SetParent(Tiles, true);
            tile.GameObject.SetAsFirstSibling();
        }
        BuildLoop(CellCentre(grid, word.WordLetterList[0]), CellCentre(grid, word.WordLetterList[^1]),
            word.WordLetterList.Count);
    }

    /// <summary>Where the tile rests on its cell: the last tiles may still be finishing their fall this frame.</summary>
    private static Vector3 CellCentre(GridHandler grid, GridLetter tile)
    {
        int columns = grid.GridDictionary.Count > 0 ? grid.GridDictionary[0].Count : 0;
        var cell = GridLayout.CellPosition(tile.GameObject.Size, columns, tile.m_nRow, tile.m_nCol);
        return grid.GridContainer!.LocalToWorld(new Vector3(cell, 0f));
    }

    /// <summary>
    /// On the first tile, a rest, the glide to the last tile, a rest, and round again. With reduced motion the
    /// finger jumps to the last tile where it would have started gliding and stays there as long.
    /// </summary>
    private void BuildLoop(Vector3 first, Vector3 last, int letters)
    {
        if (ImgFinger == null)
            return;
        var finger = ImgFinger;
        finger.SetActive(true);
        var from = GuideFinger.CentreFor(first);
        var to = GuideFinger.CentreFor(last);
        finger.Position = from;
        m_seqLink?.Kill();
        var seq = Tweens.Sequence();
        seq.AppendCallback(() => finger.Position = from);
        seq.AppendInterval(WaitBefore);
        if (MotionSettings.IsReduced(Engine))
        {
            seq.AppendCallback(() => finger.Position = to);
            seq.AppendInterval(SecondsPerLetter * letters);
        }
        else
        {
            seq.Append(finger.DOMove(to, SecondsPerLetter * letters).SetEase(Ease.InOutSine));
        }
        seq.AppendInterval(WaitAfter);
        seq.SetLink(finger).SetLoops(-1, LoopType.Restart);
        m_seqLink = seq;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        m_seqLink?.Pause();
        ImgFinger?.SetActive(false);
        HandToGrid(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData) => HandToGrid(eventData.Position);

    public void OnPointerUp(PointerEventData eventData)
    {
        m_seqLink?.Restart();
        ImgFinger?.SetActive(true);
        // A right word closes the tutorial from inside the grid's release (through the game controller).
        GridHandler.instance?.OnPointerUp(eventData);
    }

    private void HandToGrid(Vector2 screenPosition)
    {
        var grid = GridHandler.instance;
        if (grid == null || Tiles == null)
            return;
        grid.GuidePointerDown(Tiles.ScreenToLocal(screenPosition));
    }

    /// <summary>Stops the finger, puts the lifted tiles still on the board back into the grid, and goes away.</summary>
    public void Hide()
    {
        m_seqLink?.Kill();
        m_seqLink = null;
        var container = GridHandler.instance?.GridContainer;
        if (Tiles != null && container != null)
        {
            while (Tiles.ChildCount > 0)
                Tiles.GetChild(0).SetParent(container, true);
        }
        GameObject.SetActive(false);
    }
}
