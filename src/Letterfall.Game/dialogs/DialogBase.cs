namespace Letterfall.Dialogs;

/// <summary>
/// What every dialog shares. <see cref="Open"/> plays the dialog-in sound, draws the dialog above the header and
/// above any dialog already open, and brings the panel in; <see cref="Close"/> plays the dialog-out sound and
/// hides it. The dialog's root is the dimmed backdrop that takes the clicks meant for the screen behind it.
/// Esc closes the top dialog through <see cref="OnBack"/>, unless <see cref="ClosesOnBack"/> is false.
/// Opening an open dialog or closing a closed one does nothing, and <see cref="Once"/> turns a double click
/// on one of its buttons into a single press.
/// </summary>
public abstract class DialogBase : Behaviour
{
    /// <summary>The drawing layer of dialogs: above the header (whose coin pill is at 1) and the board.</summary>
    public const int Layer = 10;
    public const float EntranceSeconds = 0.22f;
    public const float EntranceScale = 0.85f;

    /// <summary>The card that pops in on opening; without one only the backdrop fades in.</summary>
    public GameObject? Panel;

    private readonly ClickGuard m_guard = new();
    private int? m_baseLayer;
    private float m_backdropAlpha;
    private bool m_bClosing;
    private Tween? m_panelIn;
    private Tween? m_backdropIn;

    /// <summary>The current language's screen texts.</summary>
    protected static TextData Texts => ScreenTexts.Current;

    /// <summary>The dialog is on show.</summary>
    public virtual bool IsOpen => GameObject.ActiveSelf;

    /// <summary>Esc closes this dialog. A dialog that must be answered by its own buttons says no: Esc then
    /// does nothing while it is on top.</summary>
    public virtual bool ClosesOnBack => true;

    /// <summary>Esc while this dialog is on top: by default its close action.</summary>
    public virtual void OnBack() => Close();

    /// <summary>Shows the dialog with its sound and entrance; false (and nothing happens) when it is open or
    /// still closing.</summary>
    protected bool Open()
    {
        if (IsOpen)
            return false;
        PlayOpenSound();
        RaiseAboveOpenDialogs();
        SetVisible(true);
        PlayEntrance();
        return true;
    }

    /// <summary>Plays the dialog-out sound and hides the dialog (after its closing animation, if it has one);
    /// false (and nothing happens) when it is closed or already closing.</summary>
    protected bool Close()
    {
        if (!IsOpen || m_bClosing)
            return false;
        PlayCloseSound();
        EndEntrance();
        m_bClosing = true;
        PlayExit(FinishClose);
        return true;
    }

    /// <summary>True from <see cref="Close"/> until the closing animation has hidden the dialog. A closing
    /// dialog is no longer the one Esc answers, and <see cref="Open"/> waits for it to be hidden.</summary>
    public bool IsClosing => m_bClosing;

    /// <summary>The dialog's closing animation: calls <paramref name="done"/> when it ends. None by default.</summary>
    protected virtual void PlayExit(Action done) => done();

    /// <summary>The sound of opening: the dialog-in sound unless the dialog has its own.</summary>
    protected virtual AudioEffect OpenSound => AudioEffect.DialogIn;

    private void FinishClose()
    {
        m_bClosing = false;
        if (!GameObject.IsDestroyed)
            SetVisible(false);
    }

    /// <summary>True the first time <paramref name="action"/> is pressed, false for the second press of a
    /// double click.</summary>
    protected bool Once(string action) => m_guard.Accept(action, Time.UnscaledTimeAsDouble);

    /// <summary>Makes the dialog visible or hidden; by default by activating its object.</summary>
    protected virtual void SetVisible(bool visible) => GameObject.SetActive(visible);

    protected void PlayOpenSound() => AudioManager.instance?.PlayAudioEffect(OpenSound);

    protected static void PlayCloseSound() => AudioManager.instance?.PlayAudioEffect(AudioEffect.DialogOut);

    private void RaiseAboveOpenDialogs()
    {
        m_baseLayer ??= GameObject.SortingOrder ?? Layer;
        var top = DialogStack.Top(Engine, this);
        int layer = m_baseLayer.Value;
        if (top != null)
            layer = Math.Max(layer, top.GameObject.EffectiveSortingOrder + 1);
        GameObject.SortingOrder = layer;
    }

    private void PlayEntrance()
    {
        if (MotionSettings.IsReduced(Engine))
            return;
        if (Panel != null)
        {
            Panel.LocalScale = new Vector3(EntranceScale, EntranceScale, 1f);
            m_panelIn = Panel.DOScale(1f, EntranceSeconds).SetEase(Ease.OutBack);
        }
        if (GameObject.GetComponent<Image>() is { } backdrop)
        {
            // Read at every opening: the high-contrast look may have made the backdrop solid meanwhile.
            m_backdropAlpha = backdrop.Alpha;
            backdrop.Alpha = 0f;
            m_backdropIn = backdrop.DOFade(m_backdropAlpha, EntranceSeconds * 0.7f);
        }
    }

    // A dialog closed during its entrance opens next time from the start, not from where it was cut off.
    // Only the entrance's own tweens are stopped: the dialog's other timelines are its own business.
    private void EndEntrance()
    {
        m_panelIn?.Kill(true);
        m_backdropIn?.Kill(true);
        m_panelIn = m_backdropIn = null;
    }
}
