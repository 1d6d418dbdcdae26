namespace Letterfall.Scenes.Effects;

/// <summary>A coin icon that pulses twice every 6.7 s, to draw the eye to the purse.</summary>
public class ScaleCoin : Behaviour
{
    public const float LoopLength = 6.7f;

    private Sequence? m_loop;
    private System.Numerics.Vector3 m_rest;

    /// <summary>Gives <paramref name="coin"/> its idle pulse.</summary>
    public static ScaleCoin AddTo(GameObject coin) => coin.AddComponent<ScaleCoin>();

    protected override void Start()
    {
        var rest = GameObject.LocalScale;
        m_rest = rest;
        m_loop = PulseTimeline.Loop(GameObject, LoopLength, s => PulseTimeline.AddPulses(s, GameObject, rest));
    }

    // Reduced motion chosen while the coin pulses: it comes to rest at once.
    protected override void Update() => PulseTimeline.StopIfReduced(ref m_loop, GameObject, m_rest);

    protected override void OnDestroy() => m_loop?.Kill();
}
