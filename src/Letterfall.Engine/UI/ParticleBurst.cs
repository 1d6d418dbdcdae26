using System.Numerics;

namespace Letterfall.Engine;

/// <summary>One live particle, in the local space of its burst's object.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Rotation;
    public Color Color;
}

/// <summary>
/// A simple particle effect: <see cref="Play"/> emits <see cref="Count"/> particles at once from the object's
/// pivot, spread over <see cref="Spread"/> degrees around <see cref="Direction"/>; they move, fall with
/// <see cref="Gravity"/>, shrink to <see cref="EndSize"/> and fade to <see cref="EndColor"/> over their life.
/// With <see cref="Loop"/> it keeps emitting <see cref="EmitRate"/> particles a second until stopped.
/// The backend draws <see cref="Particles"/> with the burst's world matrix.
/// </summary>
public sealed class ParticleBurst : Behaviour
{
    private Particle[] m_pool = new Particle[32];
    private int m_live;
    private float m_emitDebt;
    private bool m_emitting;

    public int Count { get; set; } = 20;
    public Color Color { get; set; } = Color.White;
    public Color? EndColor { get; set; }
    public float SpeedMin { get; set; } = 100f;
    public float SpeedMax { get; set; } = 300f;
    public float Life { get; set; } = 0.6f;
    public float Size { get; set; } = 16f;
    public float? EndSize { get; set; } = 0f;
    /// <summary>Emission centre angle in degrees (0 = +x, 90 = up).</summary>
    public float Direction { get; set; } = 90f;
    /// <summary>Full spread of emission angles in degrees; 360 emits all around.</summary>
    public float Spread { get; set; } = 360f;
    public Vector2 Gravity { get; set; } = new(0f, -400f);
    public string? Sprite { get; set; }
    public ImageShape Shape { get; set; } = ImageShape.Circle;
    public bool Loop { get; set; }
    public float EmitRate { get; set; } = 20f;
    public bool PlayOnStart { get; set; }

    public bool IsPlaying => m_emitting || m_live > 0;

    /// <summary>Live particles; valid until the next frame.</summary>
    public ReadOnlySpan<Particle> Particles => m_pool.AsSpan(0, m_live);

    public int LiveCount => m_live;

    public void Play()
    {
        var n = Math.Max(0, Count);
        for (var i = 0; i < n; i++)
            Emit();
        m_emitting = Loop;
        m_emitDebt = 0f;
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the live particles vanish too.</summary>
    public void Stop(bool clear = false)
    {
        m_emitting = false;
        if (clear)
            m_live = 0;
    }

    protected override void Start()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (m_emitting && EmitRate > 0f)
        {
            m_emitDebt += dt * EmitRate;
            while (m_emitDebt >= 1f)
            {
                m_emitDebt -= 1f;
                Emit();
            }
        }
        if (m_live == 0)
            return;
        var endColor = EndColor ?? Color.WithAlpha(0f);
        var endSize = EndSize ?? Size;
        var i = 0;
        while (i < m_live)
        {
            ref var p = ref m_pool[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                m_pool[i] = m_pool[--m_live]; // order does not matter for a burst
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            var t = p.Age / p.Life;
            p.Size = Size + (endSize - Size) * t;
            p.Color = Color.Lerp(Color, endColor, t);
            i++;
        }
    }

    private void Emit()
    {
        if (m_live == m_pool.Length)
            Array.Resize(ref m_pool, m_pool.Length * 2);
        var rnd = Engine.Random;
        var angle = (Direction + (float)(rnd.NextDouble() - 0.5) * Spread) * MathF.PI / 180f;
        var speed = SpeedMin + (float)rnd.NextDouble() * Math.Max(0f, SpeedMax - SpeedMin);
        m_pool[m_live++] = new Particle
        {
            Position = Vector2.Zero,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Age = 0f,
            Life = Math.Max(0.01f, Life),
            Size = Size,
            Rotation = (float)rnd.NextDouble() * 360f,
            Color = Color,
        };
    }
}
