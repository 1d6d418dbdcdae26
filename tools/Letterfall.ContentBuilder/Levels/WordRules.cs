using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Levels;

/// <summary>The rule that keeps a level's words apart: in no language may one spelling equal or lie inside
/// another, or the board would accept a word twice or show a found word hidden in another.</summary>
public static class WordRules
{
    public static bool Clash(WordObject a, WordObject b)
    {
        for (int i = 0; i < a.Words.Length; i++)
            if (a.Words[i].Contains(b.Words[i], StringComparison.Ordinal) ||
                b.Words[i].Contains(a.Words[i], StringComparison.Ordinal))
                return true;
        return false;
    }
}
