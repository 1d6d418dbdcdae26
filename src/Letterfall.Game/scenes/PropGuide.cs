namespace Letterfall.Scenes;

/// <summary>
/// The prop tutorial of the shuffle, hint and glass levels: the prop's big icon grows in the middle of the
/// screen, glows for a second and flies into its bar button, which the bar has kept hidden until then; a finger
/// then points at it, and pressing it uses the prop (free on this level) and closes the tutorial.
/// </summary>
public class PropGuide : Behaviour, IPointerClickHandler
{
    public const float GrowDelay = 0.2f, GrowTime = 0.25f, GlowTime = 1f, FlyTime = 0.5f;

    /// <summary>The big icon; its own point is the icon's centre, its face hangs a little below, as on the bar.</summary>
    public GameObject? ImgProp;
    public Image? Icon;
    public string Shuffle = "ui/icon_shuffle";
    public string Hint = "ui/icon_hint";
    public string Glass = "ui/icon_glass";
    public GameObject? Finger;
    public GameObject? Particle;
    /// <summary>The line that says what the prop does.</summary>
    public Text? TextGuide;
    /// <summary>0 shuffle, 1 hint, 2 glass.</summary>
    public int m_nPropId;
    private Sequence? m_seqFly;
    private Tween? m_tweenTap;
    private Tween? m_tweenGlow;

    /// <summary>From the icon's start to the moment the button can be pressed.</summary>
    public static float LandingSeconds => GrowDelay + GrowTime + GlowTime + FlyTime;

    public void ShowPropGuide()
    {
        var guides = GuideManager.instance;
        var bar = BottomButtons.instance;
        int level = GameManager.instance?.CurrentBoardData?.levelData?.LevelID ?? 0;
        if (guides == null || bar == null || ImgProp == null)
            return;
        GameObject? target;
        string sprite;
        Func<TextData, string> wording;
        if (level == guides.ShuffleLevel)
            (m_nPropId, sprite, target, wording) = (0, Shuffle, bar.ImgShuffle, t => t.GuideShuffle);
        else if (level == guides.HintLevel)
            (m_nPropId, sprite, target, wording) = (1, Hint, bar.ImgHint, t => t.GuideHint);
        else if (level == guides.GlassLevel)
            (m_nPropId, sprite, target, wording) = (2, Glass, bar.ImgGlass, t => t.GuideGlass);
        else
            return;
        if (target == null)
            return;

        if (Icon != null)
            Icon.Sprite = sprite;
        if (TextGuide != null)
            TextFit.Set(TextGuide, wording(ScreenTexts.Current), GuideLayout.TextSize, 2);
        var end = target.ChildCount > 0 ? target.GetChild(0).Position : target.Position;
        float endScale = ImgProp.Size.X > 0f ? target.Size.X / ImgProp.Size.X : 1f;

        GameObject.SetActive(true);
        var button = ImgProp.GetComponent<Button>();
        if (button != null)
            button.Interactable = false;
        ImgProp.LocalScale = Vector3.Zero;
        Finger?.SetActive(false);
        Particle?.SetActive(false);

        var prop = ImgProp;
        m_seqFly?.Kill();
        var seq = Tweens.Sequence();
        seq.AppendInterval(MotionSettings.Scaled(GrowDelay));
        seq.Append(prop.DOScale(1f, MotionSettings.Scaled(GrowTime)).SetEase(Ease.OutBack));
        seq.AppendCallback(ShowGlow);
        seq.AppendInterval(MotionSettings.Scaled(GlowTime));
        seq.AppendCallback(HideGlow);
        seq.Append(prop.DOMove(end, MotionSettings.Scaled(FlyTime)).SetEase(Ease.InOutQuad));
        seq.Join(prop.DOScale(endScale, MotionSettings.Scaled(FlyTime)));
        seq.AppendCallback(() => Landed(target, button));
        m_seqFly = seq;
    }

    private void ShowGlow()
    {
        if (Particle == null || MotionSettings.IsReduced(Engine))
            return;
        Particle.SetActive(true);
        var glow = Particle;
        m_tweenGlow = Tweens.To(() => glow.LocalRotation, r => glow.LocalRotation = r, glow.LocalRotation - 90f, GlowTime)
            .SetEase(Ease.Linear).SetLink(glow);
        Particle.GetComponentInChildren<ParticleBurst>()?.Play();
    }

    private void HideGlow()
    {
        m_tweenGlow?.Kill();
        Particle?.SetActive(false);
    }

    private void Landed(GameObject target, Button? button)
    {
        target.SetActive(true);
        if (Finger != null && ImgProp != null)
        {
            Finger.SetActive(true);
            GuideFinger.PointAt(Finger, ImgProp.Position + GuideLayout.BarFingerTip);
            m_tweenTap = GuideFinger.Tap(Finger);
        }
        if (button != null)
            button.Interactable = true;
    }

    /// <summary>A press on the dimmed screen around the button: the finger points again.</summary>
    public void OnPointerClick(PointerEventData eventData) => GuideFinger.Nudge(Finger);

    /// <summary>Uses the prop through the bar's own button (free on this level) and closes the tutorial.</summary>
    public void OnClickBtProp()
    {
        var bar = BottomButtons.instance;
        switch (m_nPropId)
        {
            case 0: bar?.OnClickBtShuffle(); break;
            case 1: bar?.OnClickBtHint(); break;
            case 2: bar?.OnClickBtGlass(); break;
        }
        m_seqFly?.Kill();
        m_tweenTap?.Kill();
        m_tweenTap = null;
        GameObject.SetActive(false);
    }
}
