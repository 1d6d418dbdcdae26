namespace Letterfall.Dialogs;

/// <summary>
/// The chapter bar's one-step fill: each frame adds half the frame time to the bar until a fifth has been
/// added (about 0.4 s; the last frame may overshoot a little). The frame after that reports the fill done.
/// </summary>
public sealed class ChapterBarFill
{
    public const float Step = 0.2f;
    public const float Rate = 0.5f;

    /// <summary>Fill still to add.</summary>
    public float LeftTime { get; private set; } = Step;

    /// <summary>Advances by one frame; returns the fill to add this frame, 0 once the step is complete.
    /// <paramref name="finished"/> turns true on the first frame that has nothing left to add.</summary>
    public float Advance(float deltaTime, out bool finished)
    {
        finished = false;
        if (LeftTime > 0f)
        {
            var d = Math.Max(0f, deltaTime) * Rate;
            LeftTime -= d;
            return d;
        }
        finished = true;
        return 0f;
    }
}
