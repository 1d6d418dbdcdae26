/*
 * Checks the energy meter, which gains one unit every five minutes until it holds ten. GameManager
 * stores the count and the start of the running interval as text, and GamePower turns them into
 * units when it opens and then counts down frame by frame. Stored values must be in place before
 * Meter is called, because its single step runs the catch-up.
 */
namespace Letterfall.Game.Tests.State;

public class GamePowerTests
{
    private static GamePower Meter(StateWorld world)
    {
        var root = new GameObject("GamePower");
        var meter = root.AddComponent<GamePower>();
        meter.TextPowerNum = new GameObject("TextPowerNum", root).AddComponent<Text>();
        meter.TextTime = new GameObject("TextTime", root).AddComponent<Text>();
        meter.TextFull = new GameObject("TextFull", root).AddComponent<Text>();
        world.Host.Step(); // Start: catches up
        return meter;
    }

    /// <summary>
    /// A negative number of minutes puts the start in the future, which is how a clock set back is
    /// imitated.
    /// </summary>
    private static void Stored(StateWorld world, int count, double startMinutesAgo)
    {
        world.Game.SetPropCount(RewardType.Power, count);
        world.Game.SetPowerLowTime(DateText.Format(world.Clock.Now.AddMinutes(-startMinutesAgo)));
    }

    [Fact]
    public void NewPlayerSeesThirtyAndTheFullLabel()
    {
        using var world = new StateWorld();
        var meter = Meter(world);

        Assert.Equal("30", meter.TextPowerNum!.Value);
        Assert.True(meter.TextFull!.GameObject.ActiveSelf);
        Assert.False(meter.TextTime!.GameObject.ActiveSelf);
        // Thirty units are over the ceiling of ten, so there is nothing to count down.
        Assert.False(meter.m_bCountTime);
    }

    [Fact]
    public void TimeAwayIsPaidOnOpeningAndTheNextUnitCountsDown()
    {
        using var world = new StateWorld();
        Stored(world, 3, 12);
        var meter = Meter(world);

        // Twelve minutes pay two units, 3 + 2 = 5, and the two minutes left over are kept by
        // moving the start, so three minutes remain.
        Assert.Equal("5", meter.TextPowerNum!.Value);
        Assert.Equal(DateText.Format(world.Clock.Now.AddMinutes(-2)), world.Game.GetPowerLowTime());
        Assert.True(meter.TextTime!.GameObject.ActiveSelf);
        Assert.StartsWith("2:59", meter.TextTime.Value); // 3:00 less the first frame

        // The clock and the frames are moved separately, so both must advance by the same three
        // minutes.
        world.Clock.Now = world.Clock.Now.AddMinutes(3);
        world.Host.StepSeconds(180);
        Assert.Equal(6, world.Game.GetPropCount(RewardType.Power));
        Assert.Equal("6", meter.TextPowerNum.Value);
        Assert.True(meter.m_bCountTime);
    }

    [Fact]
    public void LastUnitFillsTheMeterAndStopsTheCountdown()
    {
        using var world = new StateWorld();
        Stored(world, 9, 4);
        var meter = Meter(world);

        // Four of the five minutes have passed, so 61 seconds of frames just cross the end of the
        // interval.
        world.Host.StepSeconds(61);

        Assert.Equal(10, world.Game.GetPropCount(RewardType.Power));
        Assert.False(meter.m_bCountTime);
        Assert.True(meter.TextFull!.GameObject.ActiveSelf);
        Assert.Equal("", world.Game.GetPowerLowTime());
        // Ten more minutes would be worth two units, but a full meter must stay at 10.
        world.Host.StepSeconds(600);
        Assert.Equal(10, world.Game.GetPropCount(RewardType.Power));
    }

    [Fact]
    public void ClockSetBackRestartsTheIntervalAndKeepsTheEnergy()
    {
        using var world = new StateWorld();
        Stored(world, 4, -45); // stored start lies 45 minutes in the future
        var meter = Meter(world);

        Assert.Equal(4, world.Game.GetPropCount(RewardType.Power));
        // The start is moved to now, so a full five minutes are ahead and no unit is gained or
        // lost.
        Assert.Equal(DateText.Format(world.Clock.Now), world.Game.GetPowerLowTime());
        Assert.True(meter.m_bCountTime);
        Assert.StartsWith("4:59", meter.TextTime!.Value);
    }

    [Fact]
    public void SpendingBelowTheCeilingStartsAnInterval()
    {
        using var world = new StateWorld();
        world.Game.SetPropCount(RewardType.Power, 10);
        var meter = Meter(world);
        Assert.False(meter.m_bCountTime);

        Assert.True(world.Game.ConsumeProp(RewardType.Power));
        // The meter is refreshed by hand after the spending; the drop from 10 to 9 then starts a
        // new interval at the current time.
        meter.InitPower(true);

        Assert.True(meter.m_bCountTime);
        Assert.Equal(DateText.Format(world.Clock.Now), world.Game.GetPowerLowTime());
        Assert.Equal("9", meter.TextPowerNum!.Value);
    }
}
