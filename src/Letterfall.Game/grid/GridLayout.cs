namespace Letterfall.Grid;

/// <summary>Where tiles stand in the tile container and how large the container is drawn.</summary>
public static class GridLayout
{
    /// <summary>
    /// The container's uniform scale that fits the board into the grid area as if it were m × m cells,
    /// m being the larger of rows and cols, so a flat board is not blown up to fill the height.
    /// </summary>
    public static float ContainerScale(Vector2 tileSize, Vector2 areaSize, int rows, int cols)
    {
        int m = Math.Max(rows, cols);
        if (m <= 0 || tileSize.X <= 0 || tileSize.Y <= 0)
            return 1f;
        return MathF.Min(areaSize.X / (tileSize.X * m), areaSize.Y / (tileSize.Y * m));
    }

    /// <summary>
    /// The centre of cell (row, col) in container coordinates: columns centred on x = 0,
    /// row 0 standing directly on y = 0 (the container's origin is the bottom centre of the board).
    /// </summary>
    public static Vector2 CellPosition(Vector2 tileSize, int columnCount, int row, int col)
    {
        float w = tileSize.X, h = tileSize.Y;
        return new Vector2(w * col - w * (columnCount - 1) * 0.5f, h * 0.5f + h * row);
    }

    /// <summary>
    /// The height of the tile container's origin (the bottom centre of the board) in the grid area, which is
    /// <paramref name="areaHeight"/> tall and centred on 0: the board's block of <paramref name="blockHeight"/>
    /// is centred between <paramref name="spaceBottom"/> and <paramref name="spaceTop"/>, but never leaves the
    /// grid area, so a tall board keeps to the area its scale was fitted to.
    /// </summary>
    public static float ContainerY(float areaHeight, float spaceBottom, float spaceTop, float blockHeight)
    {
        float low = -areaHeight / 2f;
        float high = Math.Max(low, areaHeight / 2f - blockHeight);
        return Math.Clamp((spaceBottom + spaceTop) / 2f - blockHeight / 2f, low, high);
    }

    /// <summary>
    /// Whether a board of <paramref name="rows"/> used rows and <paramref name="cols"/> columns, drawn at
    /// <paramref name="scale"/> from a container origin at <paramref name="containerY"/>, stays inside the grid
    /// area (half a unit of slack for rounding).
    /// </summary>
    public static bool Fits(Vector2 tileSize, Vector2 areaSize, int rows, int cols, float scale, float containerY)
    {
        const float slack = 0.5f;
        float top = containerY + rows * tileSize.Y * scale;
        return cols * tileSize.X * scale <= areaSize.X + slack
            && containerY >= -areaSize.Y / 2f - slack
            && top <= areaSize.Y / 2f + slack;
    }
}
