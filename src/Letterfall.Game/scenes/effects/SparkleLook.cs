namespace Letterfall.Scenes.Effects;

/// <summary>
/// The look of a sparkle light: sparkles that spread from the node's centre with no pull, shrink to
/// <see cref="EndSize"/> and turn to <see cref="EndColor"/> over their life. The Play button's flash, the
/// title's glow and the win screen's gift glow are each one of these looks.
/// </summary>
public readonly record struct SparkleLook(Color Color, Color EndColor, float SpeedMin, float SpeedMax, float Life,
    float Size, float EndSize)
{
    public const string Sprite = "ui/particle_sparkle";

    /// <summary>A flash on <paramref name="node"/>: <paramref name="count"/> sparkles at once each time it is played.</summary>
    public ParticleBurst AddFlash(GameObject node, int count)
    {
        var burst = Add(node);
        burst.Count = count;
        return burst;
    }

    /// <summary>A glow on <paramref name="node"/>: <paramref name="rate"/> sparkles a second, from its start on.</summary>
    public ParticleBurst AddGlow(GameObject node, float rate)
    {
        var burst = Add(node);
        burst.Loop = true;
        burst.PlayOnStart = true;
        burst.EmitRate = rate;
        return burst;
    }

    private ParticleBurst Add(GameObject node)
    {
        var burst = node.AddComponent<ParticleBurst>();
        burst.Sprite = Sprite;
        burst.Color = Color;
        burst.EndColor = EndColor;
        burst.SpeedMin = SpeedMin;
        burst.SpeedMax = SpeedMax;
        burst.Life = Life;
        burst.Size = Size;
        burst.EndSize = EndSize;
        burst.Gravity = Vector2.Zero;
        return burst;
    }
}
