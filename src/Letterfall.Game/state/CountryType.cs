namespace Letterfall.State;

/// <summary>The word languages the content can hold. Multilingual is a mode, not a language: the player picks.</summary>
public enum CountryType
{
    English = 0,
    French = 1,
    German = 2,
    Spanish = 3,
    Swedish = 4,
    Italian = 5,
    Danish = 6,
    Norwegian = 7,
    Portuguese = 8,
    Russian = 9,
    Multilingual = 10,
}
