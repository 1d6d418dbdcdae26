namespace Letterfall.Levels;

/// <summary>A language's list of words that count as extra words (exact, case-sensitive match).</summary>
public class ExtraConfig
{
    public List<string> ExtraDataList = new();
}
