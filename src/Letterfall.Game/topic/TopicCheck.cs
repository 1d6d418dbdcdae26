namespace Letterfall.Topic;

/// <summary>The tick that pops on the picture at the moment its word is found, then draws itself in.</summary>
public class TopicCheck : Behaviour
{
    /// <summary>Fill speed of the tick once the pop is over: a full draw-in takes a tenth of a second.</summary>
    private const float FillPerSecond = 10f;

    public Image? ImgCheck;
    public string m_sWord = "";
    public bool m_bFill;
    private Sequence? m_seq;

    /// <summary>Checks are created hidden and only show when their word is found.</summary>
    public void SetWord(string sWord)
    {
        m_sWord = sWord;
        GameObject.SetActive(false);
    }

    public string GetValue() => m_sWord;

    public void ShowCheck()
    {
        // The pop grows the check from half size with an empty tick.
        GameObject.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        if (ImgCheck != null)
        {
            ImgCheck.FillAmount = 0f;
        }
        m_bFill = false;
        GameObject.SetActive(true);
        m_seq?.Kill();
        m_seq = Tweens.Sequence();
        m_seq.Append(GameObject.DOScale(1.2f, 0.2f));
        m_seq.Append(GameObject.DOScale(1f, 0.1f));
        m_seq.OnComplete(() => m_bFill = true);
    }

    protected override void Update()
    {
        if (!m_bFill || ImgCheck == null || ImgCheck.FillAmount >= 1f)
        {
            return;
        }
        ImgCheck.FillAmount = MathF.Min(1f, ImgCheck.FillAmount + FillPerSecond * Time.DeltaTime);
    }
}
