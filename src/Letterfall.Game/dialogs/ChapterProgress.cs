namespace Letterfall.Dialogs;

/// <summary>
/// Where a won level stands in its chapter of five (levels 1-5, 6-10, ...): how many steps were done before it,
/// and whether it closes the chapter and opens the gift box.
/// </summary>
public readonly record struct ChapterProgress(int Numerator)
{
    public const int ChapterLength = 5;

    public static ChapterProgress ForLevel(int levelId)
    {
        var r = ((levelId % ChapterLength) + ChapterLength) % ChapterLength;
        return new ChapterProgress(r == 0 ? ChapterLength - 1 : r - 1);
    }

    /// <summary>The fifth level of a chapter pays the gift box instead of the ordinary reward.</summary>
    public bool IsChapterLevel => Numerator == ChapterLength - 1;

    public float StartFill => Numerator / (float)ChapterLength;

    public string StartText => Numerator + "/" + ChapterLength;

    public string EndText => (Numerator + 1) + "/" + ChapterLength;
}
