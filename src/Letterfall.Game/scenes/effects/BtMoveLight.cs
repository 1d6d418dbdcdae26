namespace Letterfall.Scenes.Effects;

/// <summary>A button that pulses twice every 5 s with a flash of particle light, so the main action stands out.</summary>
public class BtMoveLight : Behaviour
{
    public const float LoopLength = 5f;

    public ParticleBurst? m_particleLight;

    private Sequence? m_loop;
    private System.Numerics.Vector3 m_rest, m_lightRest;

    /// <summary>Gives <paramref name="button"/> its pulse and a sparkle light behind its face.</summary>
    public static BtMoveLight AddTo(GameObject button)
    {
        var lightObject = new GameObject("Light", button) { Size = button.Size };
        lightObject.SetAsFirstSibling();
        // Quick, large sparkles that clear the face at once and fade to gold outside it: a flash, not dust.
        var light = new SparkleLook(Color: Color.Hex("#FFFFFF"), EndColor: Color.Hex("#FFE27A").WithAlpha(0f),
            SpeedMin: 420f, SpeedMax: 700f, Life: 0.55f, Size: 46f, EndSize: 12f).AddFlash(lightObject, count: 16);
        var effect = button.AddComponent<BtMoveLight>();
        effect.m_particleLight = light;
        return effect;
    }

    protected override void Start()
    {
        var light = m_particleLight?.GameObject;
        ScreenShape.FitLight(light);
        var rest = GameObject.LocalScale;
        var lightRest = light?.LocalScale ?? default;
        m_rest = rest;
        m_lightRest = lightRest;
        m_loop = PulseTimeline.Loop(GameObject, LoopLength, s =>
        {
            s.InsertCallback(PulseTimeline.FirstPulse, () => m_particleLight?.Play());
            PulseTimeline.AddPulses(s, GameObject, rest);
            if (light != null)
                PulseTimeline.AddPulses(s, light, lightRest);
        });
    }

    // Reduced motion chosen while the button pulses: it comes to rest at once.
    protected override void Update()
    {
        if (PulseTimeline.StopIfReduced(ref m_loop, GameObject, m_rest) && m_particleLight != null)
        {
            m_particleLight.GameObject.LocalScale = m_lightRest;
            m_particleLight.Stop(true);
        }
    }

    protected override void OnDestroy() => m_loop?.Kill();
}
