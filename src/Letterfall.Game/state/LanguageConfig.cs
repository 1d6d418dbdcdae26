namespace Letterfall.State;

/// <summary>All language records, in the order the settings list offers them.</summary>
public class LanguageConfig
{
    public List<Country> Countries = new();
}
