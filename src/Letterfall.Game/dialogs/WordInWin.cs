namespace Letterfall.Dialogs;

/// <summary>One word of the level on the win screen: a plate that grows to fit its text.</summary>
public class WordInWin : Behaviour
{
    /// <summary>Room around the text on the plate.</summary>
    public const float PlatePadding = 47f;

    public Text? TextWord;
    public string m_sWord = "";

    /// <summary>The plate has taken its text's width and is shown.</summary>
    public bool IsSized { get; private set; }

    public void Init(string sWord)
    {
        m_sWord = sWord;
        if (TextWord != null)
            TextWord.Value = sWord;
        IsSized = false;
        StartCoroutine(SetRectSize());
    }

    private IEnumerator SetRectSize()
    {
        // Give the text a moment to be measured before the plate follows it.
        yield return new WaitForSeconds(0.01f);
        var textWidth = TextWord?.GameObject.Size.X ?? 0f;
        GameObject.Size = new System.Numerics.Vector2(textWidth + PlatePadding, GameObject.Size.Y);
        var group = GameObject.GetComponent<CanvasGroup>();
        if (group != null)
            group.Alpha = 1f;
        IsSized = true;
    }
}
