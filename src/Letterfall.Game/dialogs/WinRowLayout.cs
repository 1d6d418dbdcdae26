namespace Letterfall.Dialogs;

/// <summary>
/// Lays the win screen's word labels out in rows, in level word order: every label is preceded by a 32-unit
/// gap (the left margin included), rows are 50 units apart and the first row's centre line sits 25 below the
/// container's top edge. A label that does not fit after the cursor starts a new row, even when the current row
/// is still empty, so a label wider than the container leaves the row above it empty.
/// </summary>
public static class WinRowLayout
{
    public const float Gap = 32f;
    public const float RowHeight = 50f;

    /// <summary>Local positions (origin at the container's centre, y up) of labels of the given widths in a
    /// container of width <paramref name="width"/> and height <paramref name="height"/>.</summary>
    public static Vector2[] Place(IReadOnlyList<float> widths, float width, float height) =>
        Flow.Place(widths, width, height);

    private static readonly RowFlow Flow = new(LeadGap: Gap, TrailGap: 0f, RowStep: RowHeight, FirstRowDrop: RowHeight / 2f, FitsFlush: true);
}
