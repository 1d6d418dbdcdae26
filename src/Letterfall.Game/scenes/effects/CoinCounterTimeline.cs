namespace Letterfall.Scenes.Effects;

/// <summary>
/// The header counter's count-up during a coin flight: five steps of a fifth of the amount each, 0.1 s apart
/// from 0.4 s, the last one landing on the true purse whatever the remainder. Until the first step the counter
/// keeps what it showed before.
/// </summary>
public static class CoinCounterTimeline
{
    public const int StepCount = 5;
    public const float FirstStepTime = 0.4f;
    public const float StepInterval = 0.1f;
    /// <summary>When the caller's end notification runs.</summary>
    public const float EndEventTime = 1.65f;
    /// <summary>When the coins are hidden and put back.</summary>
    public const float ResetTime = 1.75f;

    public static float StepTime(int step) => FirstStepTime + StepInterval * step;

    /// <summary>The counter values of the five steps for <paramref name="addedCoins"/> shown onto a purse that
    /// already holds <paramref name="purseAfter"/>.</summary>
    public static int[] Values(int addedCoins, int purseAfter)
    {
        var fifth = addedCoins / StepCount; // truncated toward zero
        var values = new int[StepCount];
        for (var i = 0; i < StepCount; i++)
            values[i] = purseAfter - (StepCount - 1 - i) * fifth;
        return values;
    }
}
