namespace Letterfall.Topic;

/// <summary>The placeholder on the picture where a word belongs while it is neither found nor hinted.</summary>
public class WordMark : Behaviour
{
    public string m_sWord = "";

    public void SetWord(string sWord) => m_sWord = sWord;

    public string GetWord() => m_sWord;
}
