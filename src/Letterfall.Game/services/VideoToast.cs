namespace Letterfall.Services;

/// <summary>
/// A short line near the bottom of the screen that fades in and out again, so a video press that cannot be
/// answered with a video is still seen to be heard. It takes no presses.
/// </summary>
public class VideoToast : Behaviour
{
    public const float FadeSeconds = 0.2f;
    public const float HoldSeconds = 1.6f;

    public Text? TextTips;
    public CanvasGroup? Group;

    private float m_age = -1f;

    public bool IsShowing => m_age >= 0f;

    protected override void Awake() => Hide();

    public void Show(string sTips)
    {
        if (TextTips != null)
            TextTips.Value = sTips;
        m_age = 0f;
        GameObject.SetActive(true);
        ApplyAlpha();
    }

    protected override void Update()
    {
        if (m_age < 0f)
            return;
        m_age += Time.UnscaledDeltaTime;
        if (m_age >= FadeSeconds * 2f + HoldSeconds)
        {
            Hide();
            return;
        }
        ApplyAlpha();
    }

    private void ApplyAlpha()
    {
        if (Group == null)
            return;
        float fadeOut = FadeSeconds * 2f + HoldSeconds - m_age;
        Group.Alpha = Math.Clamp(Math.Min(m_age, fadeOut) / FadeSeconds, 0f, 1f);
    }

    private void Hide()
    {
        m_age = -1f;
        GameObject.SetActive(false);
    }
}
