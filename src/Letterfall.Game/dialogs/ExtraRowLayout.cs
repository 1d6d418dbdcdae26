namespace Letterfall.Dialogs;

/// <summary>
/// Lays the extra-words list out in rows, in the order the words were found. Labels start flush left, 30 units
/// apart; the first row's centre line is the area's top edge and each further row sits 35 lower. A label joins
/// the row only while its right edge stays strictly left of the area's width (the gap is counted before the
/// next label, not after the last), else it starts the next row, even when the row above is still empty.
/// </summary>
public static class ExtraRowLayout
{
    public const float Gap = 30f;
    public const float RowStep = 35f;

    /// <summary>Local positions (origin at the area's centre, y up) of labels of the given widths in an area
    /// of <paramref name="width"/> × <paramref name="height"/>.</summary>
    public static Vector2[] Place(IReadOnlyList<float> widths, float width, float height) =>
        Flow.Place(widths, width, height);

    private static readonly RowFlow Flow = new(LeadGap: 0f, TrailGap: Gap, RowStep: RowStep, FirstRowDrop: 0f, FitsFlush: false);
}
