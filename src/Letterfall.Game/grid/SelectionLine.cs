namespace Letterfall.Grid;

/// <summary>
/// How far a drag reaches from its start tile, in whole cells along one row or one column.
/// A drag is never diagonal: when the finger is as far across as it is up, the line runs up or down.
/// </summary>
public static class SelectionLine
{
    /// <summary>
    /// Rounds to the nearest whole number with halves towards zero: 1.5 → 1, 1.51 → 2, −1.6 → −2, 0.4 → 0.
    /// Halves stay on the nearer tile so a finger resting on the border between two tiles does not grab the next one.
    /// </summary>
    public static int Round(float a)
    {
        float whole = MathF.Truncate(a);
        float fraction = a % 1f;
        return MathF.Abs(fraction) > 0.5f ? (int)whole + Math.Sign(a) : (int)whole;
    }

    /// <summary>
    /// The steps (rows, cols) from the start tile for a finger offset (dx, dy) from its centre,
    /// with tiles of width w and height h. One of the two is always 0.
    /// </summary>
    public static (int RowAdd, int ColAdd) Steps(float dx, float dy, float w, float h)
    {
        if (MathF.Abs(dx) > MathF.Abs(dy))
            return (0, Round(dx / w));
        return (Round(dy / h), 0);
    }
}
