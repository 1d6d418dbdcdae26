using System.Text;

namespace Letterfall.Topic;

/// <summary>
/// The label of one level word on the picture: hidden until the word is found or hinted, then the whole
/// word or its revealed letters with "_" for the rest, on a background that fits the text. A hinted word
/// that is not found yet is drawn in the found label's colours swapped (light letters on a dark, slightly
/// see-through chip), so a word whose every letter a hint revealed is never taken for a found one.
/// </summary>
public class TopicWord : Behaviour
{
    /// <summary>Room left around the text inside the label's background, in UI units.</summary>
    public const float TextPadding = 30f;

    public Text? TextWord;
    public string m_sWord = "";
    public int m_nHintNum;
    public bool m_bShown;

    /// <summary>How see-through the hinted chip is: enough of the picture shows to read as not yet found.</summary>
    public const float HintedBackAlpha = 0.85f;

    private bool m_bHintedLook;
    private Color m_foundBack, m_foundText;

    /// <summary>Half the width of the picture the label sits on; 0 leaves the label where the level put it.</summary>
    public float m_fAreaHalfWidth;
    private Vector3 m_vAnchor;

    /// <summary>Puts the label at its level position on a picture of the given half width.</summary>
    public void PlaceAt(Vector2 position, float fAreaHalfWidth)
    {
        m_vAnchor = new Vector3(position.X, position.Y, 0f);
        m_fAreaHalfWidth = fAreaHalfWidth;
        GameObject.LocalPosition = m_vAnchor;
    }

    public void SetWord(string sWord, bool bActive)
    {
        m_sWord = sWord;
        if (!bActive)
        {
            GameObject.SetActive(false);
            return;
        }
        SetText(sWord);
        StartResize(true);
        m_bShown = true;
        ShowFoundLook();
    }

    public string GetValue() => m_sWord;

    /// <summary>Waits for the text to lay itself out, then fits the background to it.</summary>
    public IEnumerator SetRectSize(bool bActive)
    {
        yield return new WaitForSeconds(0.01f);
        FitToText();
        GameObject.SetActive(bActive);
    }

    public void SetRectSize()
    {
        FitToText();
        GameObject.SetActive(true);
    }

    public void AddHintNum() => m_nHintNum++;

    public bool CanHint(out int nHint)
    {
        nHint = m_nHintNum;
        return m_nHintNum < m_sWord.Length;
    }

    /// <summary>What the board record keeps for this word's hints: "" when nothing has been revealed.</summary>
    public string GetShownWord() => m_nHintNum == 0 ? "" : BuildShownWord();

    public void HintLetter()
    {
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Hint);
        ImgTopic.instance?.HideMark(this);
        // The prop bar opens the label container when the hint starts; open it here too so a hint that
        // reaches the label by another way is never drawn at scale zero.
        ImgTopic.instance?.ShowWordContainer();
        GameObject.SetActive(true);
        SetText(BuildShownWord());
        ShowHintedLook();
        StartResize(true);
    }

    public void ShowWord()
    {
        GameObject.SetActive(true);
        SetText(m_sWord);
        m_bShown = true;
        ShowFoundLook();
    }

    /// <summary>Restores a saved hint on resume; a label that already shows its found word keeps it.</summary>
    public void ShowHintedWord(string sWord)
    {
        if (m_bShown)
        {
            return;
        }
        GameObject.SetActive(true);
        SetText(sWord);
        ShowHintedLook();
        StartResize(true);
        // A damaged save may hold a string of another length: compare only where both have a letter.
        int n = Math.Min(m_sWord.Length, sWord.Length);
        for (int i = 0; i < n; i++)
        {
            if (m_sWord[i] == sWord[i])
            {
                m_nHintNum++;
            }
        }
        m_nHintNum = Math.Min(m_nHintNum, m_sWord.Length);
    }

    /// <summary>Whether the label wears the hinted look (the word not found, some letters revealed).</summary>
    public bool IsHintedLook => m_bHintedLook;

    /// <summary>Swaps the chip's and the letters' colours; the found look is what the label had before, so
    /// a high-contrast label swaps its own strong colours.</summary>
    private void ShowHintedLook()
    {
        if (m_bHintedLook || m_bShown || GetComponent<Image>() is not { } back || TextWord == null)
            return;
        m_foundBack = back.Color;
        m_foundText = TextWord.Color;
        back.Color = m_foundText.WithAlpha(HintedBackAlpha);
        TextWord.Color = m_foundBack.WithAlpha(1f);
        m_bHintedLook = true;
    }

    private void ShowFoundLook()
    {
        if (!m_bHintedLook || GetComponent<Image>() is not { } back || TextWord == null)
            return;
        back.Color = m_foundBack;
        TextWord.Color = m_foundText;
        m_bHintedLook = false;
    }

    /// <summary>The revealed leading letters followed by one "_" per hidden letter.</summary>
    private string BuildShownWord()
    {
        var sb = new StringBuilder(m_sWord.Length);
        for (int i = 0; i < m_sWord.Length; i++)
        {
            sb.Append(i < m_nHintNum ? m_sWord[i] : '_');
        }
        return sb.ToString();
    }

    private void SetText(string s)
    {
        if (TextWord != null)
        {
            TextWord.Value = s;
        }
    }

    private void StartResize(bool bActive)
    {
        if (GameObject.ActiveInHierarchy)
        {
            StartCoroutine(SetRectSize(bActive));
        }
        else
        {
            // A routine cannot run on a hidden object; fit at once so the label is never left at its old width.
            FitToText();
            GameObject.SetActive(bActive);
        }
    }

    private void FitToText()
    {
        if (TextWord == null)
        {
            return;
        }
        var size = GameObject.Size;
        GameObject.Size = new Vector2(TextWord.GameObject.Size.X + TextPadding, size.Y);
        KeepInsidePicture();
    }

    /// <summary>
    /// Long words (German ones especially) can reach past the picture's edge from where the level put them;
    /// slide the label sideways just enough to keep all of it on the picture.
    /// </summary>
    private void KeepInsidePicture()
    {
        if (m_fAreaHalfWidth <= 0f)
        {
            return;
        }
        float half = GameObject.Size.X * 0.5f;
        float x = half >= m_fAreaHalfWidth ? 0f : Math.Clamp(m_vAnchor.X, -m_fAreaHalfWidth + half, m_fAreaHalfWidth - half);
        GameObject.LocalPosition = new Vector3(x, m_vAnchor.Y, m_vAnchor.Z);
    }
}
