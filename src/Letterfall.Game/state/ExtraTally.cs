namespace Letterfall.State;

/// <summary>
/// Which extra words of one saved board the extra meter's count already holds. A new extra word is saved in
/// two files: the word on its board (the save store) and one more on the meter (the preferences). The tally
/// goes into the preferences in the same write as the count, so whichever of the two files a crash leaves
/// behind, the board and the count can be put back in step when the board is opened again.
/// </summary>
public sealed record ExtraTally(string Board, IReadOnlyList<string> Words)
{
    private const char BoardEnd = '|';
    private const char Between = ',';

    /// <summary>"board|WORD,WORD": extra words are letters only, so neither mark can be part of one.</summary>
    public string Format() => Board + BoardEnd + string.Join(Between, Words);

    /// <summary>The tally in <paramref name="text"/>, or null for an empty or unreadable one.</summary>
    public static ExtraTally? Parse(string text)
    {
        int end = text.IndexOf(BoardEnd);
        if (end <= 0)
            return null;
        var words = text[(end + 1)..].Split(Between, StringSplitOptions.RemoveEmptyEntries);
        return new ExtraTally(text[..end], words);
    }

    /// <summary>
    /// Puts a board's found extra words and the count back in step. <paramref name="uncounted"/>: words on the
    /// board the count misses (the board reached the disk, the count did not), to be counted now.
    /// <paramref name="lost"/>: words the count holds that the board lost (the count reached the disk first),
    /// to go back on the board, so they are neither counted twice nor taken off the meter.
    /// </summary>
    public void Compare(IReadOnlyList<string> found, out List<string> uncounted, out List<string> lost)
    {
        uncounted = found.Where(w => !Words.Contains(w)).Distinct().ToList();
        lost = Words.Where(w => !found.Contains(w)).Distinct().ToList();
    }
}
