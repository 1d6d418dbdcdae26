/*
 * Builds sequences and value tweens and registers each with an engine's TweenManager before
 * returning it. The To overloads differ only in their interpolation function and all pass through
 * Make. Calls that take no engine use GameEngine.Current and throw when there is none.
 */
using System.Numerics;

namespace Letterfall.Engine;

/// <summary>Creating tweens that are not tied to a scene object's property.</summary>
public static class Tweens
{
    private static GameEngine Running =>
        GameEngine.Current ?? throw new InvalidOperationException("No running engine: set GameEngine.Current first.");

    /// <summary>A new, empty sequence; it starts playing at once (an empty one completes on the next frame).</summary>
    public static Sequence Sequence() => Sequence(Running);

    public static Sequence Sequence(GameEngine engine)
    {
        // The sequence has no target object here, so it is owned by the scene active at creation,
        // not the one active when it plays.
        var s = new Sequence(engine) { OwnerScene = engine.Scenes.ActiveScene };
        engine.TweenManager.Add(s);
        return s;
    }

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Make(Running, getter, setter, end, duration, Lerp);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Make(Running, getter, setter, end, duration, Vector2.Lerp);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Make(Running, getter, setter, end, duration, Vector3.Lerp);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Make(Running, getter, setter, end, duration, Color.Lerp);

    /// <summary>A sequence that just waits; handy as a timer: <c>Tweens.DelayedCall(0.5f, Done)</c>.</summary>
    public static Sequence DelayedCall(float delay, Action callback) =>
        Sequence().AppendInterval(delay).AppendCallback(callback);

    /// <summary>
    /// t is not clamped, so an eased value outside 0..1 overshoots: from 0 to 10 at t = 1.1 gives
    /// 11.
    /// </summary>
    internal static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>
    /// A tween with a target leaves OwnerScene null; without one it belongs to the active scene.
    /// endFromStart, when given, replaces end once the start value has been read.
    /// </summary>
    internal static Tweener<T> Make<T>(GameEngine engine, Func<T> getter, Action<T> setter, T end, float duration,
        Func<T, T, float, T> lerp, GameObject? target = null, Func<T, T, T>? endFromStart = null) where T : struct
    {
        var t = new Tweener<T>(engine, getter, setter, end, duration, lerp, endFromStart)
        {
            Target = target,
            OwnerScene = target == null ? engine.Scenes.ActiveScene : null,
        };
        engine.TweenManager.Add(t);
        return t;
    }
}
