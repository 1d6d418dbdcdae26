namespace Letterfall.Scenes;

/// <summary>
/// Tells the player, on every screen, while progress cannot be saved (a full disk, a folder that cannot be
/// written) and why. The progress stays in memory meanwhile; every few seconds the writer is asked to try
/// again, so the notice goes as soon as the disk takes the files, even if nothing changes in play.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    /// <summary>How often a failed save is tried again while nothing else is saved.</summary>
    public const float RetrySeconds = 5f;

    public GameObject? Panel;
    public Text? Message;

    private SaveFailureKind m_shown;
    private TextData? m_shownTexts;
    private float m_sinceRetry;

    protected override void Update()
    {
        var kind = Engine.Saves.FailureKind;
        var texts = ScreenTexts.For(Engine);
        if (kind != m_shown || (kind != SaveFailureKind.None && texts != m_shownTexts))
            Show(kind, texts);
        if (kind == SaveFailureKind.None)
            return;
        m_sinceRetry += Time.UnscaledDeltaTime;
        if (m_sinceRetry >= RetrySeconds)
        {
            m_sinceRetry = 0f;
            Engine.Saves.RetryFailed();
        }
    }

    private void Show(SaveFailureKind kind, TextData texts)
    {
        m_shown = kind;
        m_shownTexts = texts;
        m_sinceRetry = 0f;
        Panel?.SetActive(kind != SaveFailureKind.None);
        if (kind != SaveFailureKind.None && Message != null)
            TextFit.Set(Message, Wording(kind, texts), SaveNoticeLayout.FontSize, 2);
    }

    /// <summary>The notice's text: what is wrong, then why.</summary>
    public static string Wording(SaveFailureKind kind, TextData texts) => texts.SavesFailing + ": " + kind switch
    {
        SaveFailureKind.DiskFull => texts.SavesFailingDiskFull,
        SaveFailureKind.NotWritable => texts.SavesFailingNotWritable,
        _ => texts.SavesFailingOther,
    };
}
