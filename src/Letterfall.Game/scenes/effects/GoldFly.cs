using System.Globalization;

namespace Letterfall.Scenes.Effects;

/// <summary>
/// The coin flight: ten coins burst from a dialog and stream along curved paths into the header's coin icon
/// while the header's counter counts up in five steps. Callers add the coins to the purse first (without
/// refreshing the counter) so the count-up ends on the true purse.
/// </summary>
public class GoldFly : Behaviour
{
    /// <summary>The coin images, children of this object at (0, 0) while idle; the flight moves the first ten.</summary>
    public GameObject[] Golds = [];

    /// <summary>Starts one flight from <paramref name="startPos"/> to <paramref name="endPos"/> (world points),
    /// counting the header up by <paramref name="nAddGold"/>; <paramref name="endEvent"/> runs 1.65 s later.</summary>
    public void InitFlyGoldShow(Vector3 startPos, Vector3 endPos, int nAddGold, Action? endEvent)
    {
        foreach (var gold in Golds)
            gold.SetActive(true);
        var nAll = GameManager.instance?.GetCoinCount() ?? 0;
        var counts = CoinCounterTimeline.Values(nAddGold, nAll);

        GameObject.Position = startPos;
        var delta = endPos - startPos;
        var flying = Math.Min(GoldFlyPaths.CoinCount, Golds.Length);
        for (var i = 0; i < flying; i++)
        {
            var coin = Golds[i];
            var time = MotionSettings.Scaled(GoldFlyPaths.FlightTime(i));
            var control = startPos + GoldFlyPaths.Offset(i, delta);
            coin.DOScale(1f, time);
            coin.DOPath([control, endPos], time).SetEase(Ease.Linear);
        }

        var timeline = Tweens.Sequence(Engine).SetLink(GameObject);
        for (var step = 0; step < CoinCounterTimeline.StepCount; step++)
        {
            var value = counts[step];
            var first = step == 0;
            timeline.InsertCallback(MotionSettings.Scaled(CoinCounterTimeline.StepTime(step)), () =>
            {
                if (first)
                    AudioManager.instance?.PlayAudioEffect(AudioEffect.GetCoin);
                ShowCount(value);
            });
        }
        if (endEvent != null)
            timeline.InsertCallback(MotionSettings.Scaled(CoinCounterTimeline.EndEventTime), endEvent);
        timeline.InsertCallback(MotionSettings.Scaled(CoinCounterTimeline.ResetTime), ResetCoins);
    }

    private static void ShowCount(int value)
    {
        var counter = GameHead.instance?.TextCoin;
        if (counter != null)
            counter.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    private void ResetCoins()
    {
        foreach (var gold in Golds)
        {
            gold.SetActive(false);
            gold.LocalPosition = Vector3.Zero;
        }
    }
}
