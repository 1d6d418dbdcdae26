namespace Letterfall.Dialogs;

/// <summary>
/// Flows labels of given widths into rows, in list order. Each label takes <see cref="LeadGap"/>, its width and
/// <see cref="TrailGap"/> from its row; a label whose right edge would pass the area's width starts the next row,
/// even when the row it leaves is still empty (with <see cref="FitsFlush"/> it may end exactly at the width).
/// The first row's centre line lies <see cref="FirstRowDrop"/> below the area's top edge; rows are
/// <see cref="RowStep"/> apart.
/// </summary>
internal readonly record struct RowFlow(float LeadGap, float TrailGap, float RowStep, float FirstRowDrop, bool FitsFlush)
{
    /// <summary>Local positions (origin at the area's centre, y up) of the labels' centres in an area of
    /// <paramref name="width"/> × <paramref name="height"/>.</summary>
    public Vector2[] Place(IReadOnlyList<float> widths, float width, float height)
    {
        var positions = new Vector2[widths.Count];
        float x = 0f, used = 0f;
        for (var i = 0; i < widths.Count; i++)
        {
            var l = widths[i];
            var right = x + LeadGap + l;
            if (FitsFlush ? right <= width : right < width)
            {
                positions[i] = new Vector2(x + LeadGap + l / 2f - width / 2f, height / 2f - used - FirstRowDrop);
                x += LeadGap + l + TrailGap;
            }
            else
            {
                positions[i] = new Vector2(LeadGap + l / 2f - width / 2f, height / 2f - used - RowStep - FirstRowDrop);
                used += RowStep;
                x = LeadGap + l + TrailGap;
            }
        }
        return positions;
    }
}
