namespace Letterfall.Scenes;

/// <summary>
/// The extra-word tutorial, shown once per installation when the first new extra word is found on a level that
/// teaches nothing else: the screen dims around a copy of the extra-word button, a finger points at it, and
/// pressing it stores that the player was shown and opens the extra-words list.
/// </summary>
public class ExtraGuide : Behaviour, IPointerClickHandler
{
    /// <summary>The overlay's copy of the bar's extra-word button; its own point is the book's centre.</summary>
    public GameObject? BtExtra;
    /// <summary>The copy's meter, showing what the bar's meter shows.</summary>
    public Image? ImgLoading;
    public GameObject? Finger;
    private Tween? m_tweenTap;

    public void ShowGuide()
    {
        if (GameObject.ActiveSelf)
            return;
        var bar = BottomButtons.instance;
        var extra = bar?.ImgExtra;
        GameObject.SetActive(true);
        if (BtExtra != null && extra != null)
            BtExtra.Position = extra.ChildCount > 0 ? extra.GetChild(0).Position : extra.Position;
        Update();
        if (Finger != null && BtExtra != null)
        {
            GuideFinger.PointAt(Finger, BtExtra.Position + GuideLayout.BarFingerTip);
            m_tweenTap?.Kill();
            m_tweenTap = GuideFinger.Tap(Finger);
        }
    }

    /// <summary>The copy's meter fills as the bar's does while the word's letters arrive.</summary>
    protected override void Update()
    {
        if (ImgLoading != null && BottomButtons.instance?.ImgLoading is { } meter)
            ImgLoading.FillAmount = meter.FillAmount;
    }

    /// <summary>A press on the dimmed screen around the button: the finger points again.</summary>
    public void OnPointerClick(PointerEventData eventData) => GuideFinger.Nudge(Finger);

    public void OnClickBtExtra()
    {
        Engine.Instances.Need<GameManager>()?.SetExtraGuided();
        m_tweenTap?.Kill();
        m_tweenTap = null;
        GameObject.SetActive(false);
        BottomButtons.instance?.OnClickBtExtra();
    }
}
