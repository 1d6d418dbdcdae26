namespace Letterfall.Grid;

/// <summary>
/// Which linkable word the hint or the glass works on. Both take the last word of the can-link list that
/// they can still help with, so a word the player is shown keeps being helped until it is done. The list is
/// built again only once a close-up has settled, so until then it may still hold the word just found (and
/// words sharing its tiles, which are flying away): help spent on those would be lost.
/// </summary>
public static class PropTarget
{
    /// <summary>The last linkable word not found since the search whose label still hides a letter; null
    /// when the hint has nothing to show.</summary>
    public static string? ForHint(IReadOnlyList<string> linkable, ICollection<string> found, Func<string, bool> labelCanHint)
    {
        string? target = null;
        foreach (string word in linkable)
        {
            if (!found.Contains(word) && labelCanHint(word))
                target = word;
        }
        return target;
    }

    /// <summary>The index of the last linkable word whose tiles all stand on the board and not all of which
    /// are marked; −1 when the glass has nothing to mark. Each word is given as its tiles' (on board, marked).</summary>
    public static int ForGlass(IReadOnlyList<IReadOnlyList<(bool OnBoard, bool Marked)>> linkable)
    {
        for (int w = linkable.Count - 1; w >= 0; w--)
        {
            var tiles = linkable[w];
            bool onBoard = true, unmarked = false;
            foreach (var (standing, marked) in tiles)
            {
                onBoard &= standing;
                unmarked |= !marked;
            }
            if (onBoard && unmarked)
                return w;
        }
        return -1;
    }

    /// <summary>The tile the glass marks next: the first unmarked one in drag order; −1 when all are.</summary>
    public static int NextMark(IReadOnlyList<bool> marked)
    {
        for (int i = 0; i < marked.Count; i++)
        {
            if (!marked[i])
                return i;
        }
        return -1;
    }
}
