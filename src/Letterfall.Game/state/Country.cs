namespace Letterfall.State;

/// <summary>One word language: its identity, names, file and preference prefixes, extra words and texts.</summary>
public class Country
{
    public int ID;
    public CountryType CountryType;
    /// <summary>Sprite name of the language's flag.</summary>
    public string Flag = "";
    public string ChineseName = "";
    public string LocalName = "";
    /// <summary>Matched against the device language and used as the prefix of combo picture names.</summary>
    public string EnglishName = "";
    /// <summary>Prefix of the language's save file name.</summary>
    public string JsonFileName = "";
    /// <summary>Prefix of the language's "LastCompletedLevel" preference key.</summary>
    public string PrefsName = "";
    public ExtraConfig ExtraConfigData = new();
    public TextData TextData = new();
    public ImageData ImageData = new();
}
