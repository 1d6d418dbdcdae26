using System.Numerics;
using Letterfall.Scenes;

namespace Letterfall.Grid;

// The glass marks as the board record keeps them: the cells of the marked tiles still on the board.
public partial class GridHandler
{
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
