namespace Letterfall.Scenes.Effects;

/// <summary>The home screen's title floating gently up and down, easing into the top and out of it.</summary>
public class LogoJump : Behaviour
{
    /// <summary>Height of the bob in design units.</summary>
    public const float BobHeight = 10f;
    public const float HalfPeriod = 1.5f;

    /// <summary>The particle glow beside the logo.</summary>
    public GameObject? Particle;

    private Sequence? m_loop;
    private float m_restY;

    /// <summary>Gives <paramref name="logo"/> its bob and a slow sparkle beside it.</summary>
    public static LogoJump AddTo(GameObject logo)
    {
        var glow = new GameObject("Particle", logo.Parent) { LocalPosition = logo.LocalPosition, Size = logo.Size };
        new SparkleLook(Color: Color.Hex("#FFF3B0"), EndColor: Color.Hex("#FFF3B0").WithAlpha(0f),
            SpeedMin: 10f, SpeedMax: 40f, Life: 1.6f, Size: 22f, EndSize: 2f).AddGlow(glow, rate: 4f);
        var effect = logo.AddComponent<LogoJump>();
        effect.Particle = glow;
        return effect;
    }

    protected override void Start()
    {
        if (MotionSettings.Reduced)
        {
            Particle?.SetActive(false);
            return;
        }
        var y = GameObject.Position.Y;
        m_restY = y;
        var sequence = Tweens.Sequence(Engine);
        sequence.Append(GameObject.DOMoveY(y + BobHeight, HalfPeriod).SetEase(Ease.OutFlash));
        sequence.Append(GameObject.DOMoveY(y, HalfPeriod).SetEase(Ease.InFlash));
        m_loop = sequence.SetLoops(-1, LoopType.Restart).SetLink(GameObject);
        ScreenShape.FitLight(Particle);
    }

    // Reduced motion chosen while the title floats: it comes to rest at once.
    protected override void Update()
    {
        if (m_loop == null || !MotionSettings.IsReduced(Engine))
            return;
        m_loop.Kill();
        m_loop = null;
        var place = GameObject.Position;
        GameObject.Position = place with { Y = m_restY };
        Particle?.SetActive(false);
    }

    protected override void OnDestroy() => m_loop?.Kill();
}
