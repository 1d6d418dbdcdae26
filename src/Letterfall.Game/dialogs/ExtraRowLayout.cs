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
    public static Vector2[] Place(IReadOnlyList<float> widths, float width, float height)
    {
        var positions = new Vector2[widths.Count];
        float x = 0f, y = 0f;
        for (int i = 0; i < widths.Count; i++)
        {
            float l = widths[i];
            if (x + l < width)
            {
                positions[i] = new Vector2(x + l / 2f - width / 2f, height / 2f + y);
                x += l + Gap;
            }
            else
            {
                positions[i] = new Vector2(l / 2f - width / 2f, height / 2f + y - RowStep);
                x = l + Gap;
                y -= RowStep;
            }
        }
        return positions;
    }
}
