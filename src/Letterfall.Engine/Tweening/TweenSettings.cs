namespace Letterfall.Engine;

/// <summary>Chaining configuration for every tween kind; each returns the tween it was called on.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.ConfigEase(ease);
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.ConfigDelay(seconds);
        return tween;
    }

    /// <summary>Number of cycles; -1 loops without end.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        tween.ConfigLoops(loops, loopType);
        return tween;
    }

    /// <summary>Ties the tween to an object: when the object is destroyed the tween dies silently.</summary>
    public static T SetLink<T>(this T tween, GameObject target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>True: the tween runs on real time, ignoring the clock's TimeScale.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaledTime) where T : Tween
    {
        tween.ConfigUnscaled(unscaledTime);
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? action) where T : Tween
    {
        tween.ConfigOnComplete(action);
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action? action) where T : Tween
    {
        tween.ConfigOnUpdate(action);
        return tween;
    }

    public static T OnStart<T>(this T tween, Action? action) where T : Tween
    {
        tween.ConfigOnStart(action);
        return tween;
    }

    /// <summary>Called when the tween is killed or completes.</summary>
    public static T OnKill<T>(this T tween, Action? action) where T : Tween
    {
        tween.ConfigOnKill(action);
        return tween;
    }

    /// <summary>Called at the end of every cycle.</summary>
    public static T OnStepComplete<T>(this T tween, Action? action) where T : Tween
    {
        tween.ConfigOnStepComplete(action);
        return tween;
    }
}
