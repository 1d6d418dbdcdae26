namespace Letterfall.Grid;

/// <summary>An unfound level word that can be linked on the board right now, with its tiles in drag order.</summary>
public partial class CanLinkWord
{
    public string Word = "";
    /// <summary>The tiles that spell the word; element 0 holds its first letter.</summary>
    public List<GridLetter> WordLetterList = new();
}
