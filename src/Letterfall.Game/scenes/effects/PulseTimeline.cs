namespace Letterfall.Scenes.Effects;

/// <summary>The double pulse the idle effects share: up 0.12 at 1 s, back at 1.25 s, up at 1.5 s, back at 1.75 s,
/// each step 0.25 s, then rest until the loop's length; repeated for as long as the object lives.</summary>
public static class PulseTimeline
{
    public const float Grow = 0.12f;
    public const float FirstPulse = 1f;
    public const float StepTime = 0.25f;

    public static Vector3 Grown(Vector3 scale) => new(scale.X + Grow, scale.Y + Grow, scale.Z);

    /// <summary>Adds the four scale steps of <paramref name="target"/> (resting at <paramref name="rest"/>).</summary>
    public static void AddPulses(Sequence sequence, GameObject target, Vector3 rest)
    {
        for (var i = 0; i < 4; i++)
        {
            var at = FirstPulse + StepTime * i;
            sequence.Insert(at, target.DOScale(i % 2 == 0 ? Grown(rest) : rest, StepTime));
        }
    }

    /// <summary>Once reduced motion is chosen mid-loop, kills <paramref name="loop"/> and puts
    /// <paramref name="target"/> back at <paramref name="rest"/>; true when it did.</summary>
    public static bool StopIfReduced(ref Sequence? loop, GameObject target, Vector3 rest)
    {
        if (loop == null || !MotionSettings.IsReduced(target.Engine))
            return false;
        loop.Kill();
        loop = null;
        target.LocalScale = rest;
        return true;
    }

    /// <summary>A looping sequence of the given length, tied to <paramref name="owner"/>'s life; an empty one that
    /// ends at once under reduced motion.</summary>
    public static Sequence Loop(GameObject owner, float length, Action<Sequence> fill)
    {
        var sequence = Tweens.Sequence(owner.Engine);
        if (MotionSettings.Reduced)
            return sequence.SetLink(owner);
        fill(sequence);
        sequence.InsertCallback(length, static () => { });
        sequence.SetLoops(-1, LoopType.Restart).SetLink(owner);
        return sequence;
    }
}
