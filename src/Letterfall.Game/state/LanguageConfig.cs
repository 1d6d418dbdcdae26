namespace Letterfall.State;

/// <summary>All language records, in the order the settings list offers them.</summary>
public class LanguageConfig
{
    public List<Country> Countries = new();

    /// <summary>What could not be read: a language record left out, or a word list missing (that language
    /// then plays without extra words). Each names the file and the fault.</summary>
    public List<string> Faults = new();
}
