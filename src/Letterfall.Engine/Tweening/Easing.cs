/*
 * Maps a progress fraction to an eased one, without any state. Evaluate settles both ends first,
 * then picks a formula by curve name. Bounce and elastic each have one private Out curve, from
 * which their In and InOut forms are derived by mirroring and halving.
 */
namespace Letterfall.Engine;

/// <summary>
/// The easing curves as pure functions of normalised time: f(0) = 0, f(1) = 1 (Back and Elastic overshoot
/// in between). Flash eases are our own: a quartic rush, so a flash-in accelerates hard into its end and a
/// flash-out leaves fast and settles softly at the top.
/// </summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        // The ends are returned exactly because some formulas miss them: InExpo would give 2^-10,
        // about 0.001, at 0. Time outside 0..1 is also held to the ends.
        if (t <= 0f)
            return 0f;
        if (t >= 1f)
            return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            // The second half mirrors the first around (0.5, 0.5): 0.25 gives 0.125 and 0.75 gives
            // 0.875. The factors 2, 4 and 8 of the quadratic, cubic and quartic forms make both
            // halves meet at 0.5.
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - Pow(1f - t, 3);
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - 4f * Pow(1f - t, 3);
            case Ease.InQuart: return Pow(t, 4);
            case Ease.OutQuart: return 1f - Pow(1f - t, 4);
            case Ease.InOutQuart: return t < 0.5f ? 8f * Pow(t, 4) : 1f - 8f * Pow(1f - t, 4);
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return 0.5f * (1f - MathF.Cos(MathF.PI * t));
            case Ease.InExpo: return MathF.Pow(2f, 10f * (t - 1f));
            case Ease.OutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                return t < 0.5f ? 0.5f * MathF.Pow(2f, 20f * t - 10f) : 1f - 0.5f * MathF.Pow(2f, -20f * t + 10f);
            // Goes below 0 before rising; at t = 0.5 it gives about -0.088.
            case Ease.InBack: return t * t * ((BackOvershoot + 1f) * t - BackOvershoot);
            case Ease.OutBack:
            {
                var u = t - 1f;
                return u * u * ((BackOvershoot + 1f) * u + BackOvershoot) + 1f;
            }
            case Ease.InOutBack:
            {
                // Each half is scaled by 0.5, which would shrink the overshoot too, so a larger
                // constant is used; at t = 0.25 the result is about -0.1.
                const float s = BackOvershoot * 1.525f;
                if (t < 0.5f)
                {
                    var u = 2f * t;
                    return 0.5f * (u * u * ((s + 1f) * u - s));
                }
                var v = 2f * t - 2f;
                return 0.5f * (v * v * ((s + 1f) * v + s) + 2f);
            }
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            // Each half runs the curve at double speed and half height, mirrored first: 0.75 gives
            // 0.5 × OutBounce(0.5) + 0.5, about 0.883.
            case Ease.InOutBounce: return t < 0.5f ? 0.5f * (1f - OutBounce(1f - 2f * t)) : 0.5f * OutBounce(2f * t - 1f) + 0.5f;
            case Ease.InElastic: return 1f - OutElastic(1f - t);
            case Ease.OutElastic: return OutElastic(t);
            case Ease.InOutElastic: return t < 0.5f ? 0.5f * (1f - OutElastic(1f - 2f * t)) : 0.5f * OutElastic(2f * t - 1f) + 0.5f;
            case Ease.InFlash: return Pow(t, 4);
            case Ease.OutFlash: return 1f - Pow(1f - t, 4);
            case Ease.InOutFlash: return t < 0.5f ? 8f * Pow(t, 4) : 1f - 8f * Pow(1f - t, 4);
            // A value outside the enum acts as Linear instead of throwing.
            default: return t;
        }
    }

    private static float Pow(float x, int n)
    {
        var r = 1f;
        for (var i = 0; i < n; i++)
            r *= x;
        return r;
    }

    private static float OutBounce(float t)
    {
        // n equals d squared, so the first parabola reaches 1 exactly at t = 1/d. The later arcs
        // are recentred on their low points of 0.75, 0.9375 and 0.984375 and meet at 1; changing
        // one constant alone breaks the joins.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
            return n * t * t;
        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return n * t * t + 0.75f;
        }
        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return n * t * t + 0.9375f;
        }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    private static float OutElastic(float t)
    {
        const float period = 0.3f;
        // A sine wave fading around 1. The quarter-period shift makes the sine -1 at t = 0, so the
        // curve starts at 0; at t = 0.15 it peaks near 1.35.
        return MathF.Pow(2f, -10f * t) * MathF.Sin((t - period / 4f) * (2f * MathF.PI) / period) + 1f;
    }
}
