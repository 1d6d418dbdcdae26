using Letterfall.Engine;

namespace Letterfall.Scenes.Effects;

/// <summary>A coin icon that pulses twice every 6.7 s, to draw the eye to the purse.</summary>
public class ScaleCoin : Behaviour
{
    public const float LoopLength = 6.7f;

    private Sequence? m_loop;

    /// <summary>Gives <paramref name="coin"/> its idle pulse.</summary>
    public static ScaleCoin AddTo(GameObject coin) => coin.AddComponent<ScaleCoin>();

    protected override void Start()
    {
        var rest = GameObject.LocalScale;
        m_loop = PulseTimeline.Loop(GameObject, LoopLength, s => PulseTimeline.AddPulses(s, GameObject, rest));
    }

    protected override void OnDestroy() => m_loop?.Kill();
}
