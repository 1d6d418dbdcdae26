namespace Letterfall.Engine;

/// <summary>Named easing curves. OutQuad is the default of every value tween; sequences default to Linear.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
    InElastic,
    OutElastic,
    InOutElastic,
    InFlash,
    OutFlash,
    InOutFlash,
}

public enum LoopType
{
    /// <summary>Each cycle starts again from the start value.</summary>
    Restart,
    /// <summary>Cycles alternate forwards and backwards.</summary>
    Yoyo,
}
