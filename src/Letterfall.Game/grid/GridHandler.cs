namespace Letterfall.Grid;

/// <summary>
/// The playable letter board of the game screen: every tile of the level, the cell table that says which
/// tile stands where, the current selection, the words linkable right now and the counters of right words.
/// One per game scene, so it lives for exactly one level.
/// </summary>
public partial class GridHandler : SingleBehaviour<GridHandler>
{
    /// <summary>The inactive tile template, cloned once per letter of the level.</summary>
    public GridLetter? GridLetterTemplate;
    /// <summary>Parent of every tile; its origin is the bottom centre of the board, its scale fits the board.</summary>
    public GameObject? GridContainer;

    public BoardData m_boardData = new();
    public List<GridLetter> GridList = new();
    /// <summary>The cell table: [row][col], row 0 at the bottom, null for an empty cell.</summary>
    public List<List<GridLetter?>> GridDictionary = new();
    public List<GridLetter> SelectedList = new();
    public List<CanLinkWord> CanLinkWordList = new();
    public List<GridLetter> TestWordList = new();

    public bool m_bSelecting;
    public GridLetter? m_gridSelectStart;
    public int m_nRowDir;
    public int m_nColDir;
    public bool m_bLinkRight;
    public bool m_bShuffleNeedCoin;
    public int m_nRightWord;
    public int m_nTotalRightWord;
    public int m_nFlyWord;

    protected override void Start()
    {
        SetUpGridHandler();
        SetGridContainerScale();
        SetGridContainerPlace();
        SetGridPosition(false);
        NeedShuffle();
        DropDownLetters();
    }
}
