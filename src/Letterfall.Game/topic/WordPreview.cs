namespace Letterfall.Topic;

/// <summary>The bubble over the board that shows the letters being linked, with a sound for every change.</summary>
public class WordPreview : SingleBehaviour<WordPreview>
{
    /// <summary>Room left around the letters inside the bubble, in UI units.</summary>
    public const float TextPadding = 40f;
    /// <summary>The bubble's size while hidden, ready for the next first letter.</summary>
    public static readonly Vector2 RestSize = new(67f, 42f);

    /// <summary>How long a word linked again stays on show with its note.</summary>
    public const float AlreadyFoundTime = 1f;

    public Text? TextWord;
    public GameObject? RectSelf;
    /// <summary>The note under the bubble that says a word was found before.</summary>
    public Text? TextNote;
    public string m_sWord = "";
    private Coroutine? m_resize;
    private Tween? m_note;

    protected override void Start()
    {
        // Hidden until the first letter is touched; a selection that already began keeps its bubble.
        if (m_sWord == "")
        {
            GameObject.SetActive(false);
        }
    }

    public void ShowWord(string sWord)
    {
        int found = GameManager.instance?.CurrentBoardData?.foundedWord.Count ?? 0;
        if (sWord.Length < m_sWord.Length)
        {
            AudioManager.instance?.PlayCancleLetterEffect(found);
        }
        else
        {
            AudioManager.instance?.PlaySelectLetterEffect(found);
        }
        m_sWord = sWord;
        StopNote();
        GameObject.SetActive(true);
        if (TextWord != null)
        {
            TextWord.Value = sWord;
        }
        if (m_resize != null)
        {
            StopCoroutine(m_resize);
        }
        m_resize = StartCoroutine(FitToText());
    }

    public void Hide()
    {
        StopNote();
        m_sWord = "";
        if (RectSelf != null)
        {
            RectSelf.Size = RestSize;
        }
        GameObject.SetActive(false);
    }

    /// <summary>
    /// A word linked again that is already among the level's extra words: the bubble shows it for a moment with
    /// a note saying so, so the player knows why nothing was added. Touching the board again takes it away.
    /// </summary>
    public void ShowAlreadyFound(string sWord)
    {
        if (GameObject.Parent?.ActiveInHierarchy == false)
            return;
        StopNote();
        m_sWord = "";
        GameObject.SetActive(true);
        if (TextWord != null)
            TextWord.Value = sWord;
        if (TextNote != null)
        {
            TextNote.Value = ScreenTexts.Current.AlreadyFound;
            TextNote.GameObject.SetActive(true);
        }
        if (m_resize != null)
            StopCoroutine(m_resize);
        m_resize = StartCoroutine(FitToText());
        // A timer rather than a routine of this object, since hiding the object would stop its own routine.
        m_note = Tweens.DelayedCall(AlreadyFoundTime, () =>
        {
            m_note = null;
            Hide();
        });
    }

    private void StopNote()
    {
        m_note?.Kill();
        m_note = null;
        TextNote?.GameObject.SetActive(false);
    }

    private IEnumerator FitToText()
    {
        yield return new WaitForSeconds(0.01f);
        m_resize = null;
        if (RectSelf != null && TextWord != null)
        {
            RectSelf.Size = new Vector2(TextWord.GameObject.Size.X + TextPadding, RectSelf.Size.Y);
        }
    }
}
