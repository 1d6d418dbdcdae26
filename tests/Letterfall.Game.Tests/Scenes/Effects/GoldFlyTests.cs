/*
 * Checks the coin flight from a reward to the header's purse icon: when the counter steps up, the
 * path the coins take, and how they are put away afterwards. Each test builds a FlightScreen,
 * starts the flight with InitFlyGoldShow and advances the headless host by fixed times, reading
 * positions and label text in between. The purse is raised separately from the flight, which only
 * animates the counter towards it.
 */
using System.Numerics;
using Letterfall.Scenes.Effects;

namespace Letterfall.Game.Tests.Scenes.Effects;

public class GoldFlyTests
{
    /// <summary>A screen with the header and a coin flight low in the middle, over the progress store.</summary>
    private sealed class FlightScreen : IDisposable
    {
        public HeadlessHost Host { get; } = new();
        public GameManager Game { get; }
        public GoldFly Fly { get; private set; } = null!;
        public GameHead Head => GameHead.instance!;

        /// <summary>
        /// The managers and the purse come first, because the header built in the scene shows the
        /// purse as its starting count.
        /// </summary>
        public FlightScreen(int purse)
        {
            Game = Managers.SetUp(Host, [], []);
            Game.SetCoinCount(purse, false);
            Host.LoadScene("FlightScreen", scene =>
            {
                var canvas = new GameObject("Canvas", scene) { Size = new Vector2(720f, 1280f) };
                HeaderLayout.Build(canvas, inLevel: false);
                Fly = GoldFlyLayout.Build(canvas, "Fly", 0f, -300f);
            });
            Host.Step();
        }

        public string Counter => Head.TextCoin!.Value;

        public void Dispose()
        {
            Host.Dispose();
        }
    }

    [Theory]
    [InlineData(1000, 50, new[] { "1010", "1020", "1030", "1040", "1050" })]
    [InlineData(100, 7, new[] { "103", "104", "105", "106", "107" })]
    [InlineData(100, 4, new[] { "104", "104", "104", "104", "104" })]
    public void CounterStepsUpFromPointFourToPointEightSeconds(int before, int added, string[] steps)
    {
        using var s = new FlightScreen(before);
        Assert.Equal(before.ToString(), s.Counter);
        // The purse already holds the new total before the flight starts, yet the label must keep
        // the old count until the coins arrive.
        s.Game.AddCoin(added, false, false);
        s.Fly.InitFlyGoldShow(s.Fly.GameObject.Position, s.Head.ImgCoin!.Position, added, null);

        var seen = new List<string>();
        // Starting at half a step keeps rounding from adding or dropping a pass: t runs from 0.05
        // to 0.85, which makes nine samples.
        for (var t = 0.05f; t < 0.9f; t += 0.1f)
        {
            s.Host.StepSeconds(0.1f);
            seen.Add(s.Counter);
        }
        // Samples at 0.1 .. 0.9 s: the old count until 0.4 s, then one step each 0.1 s.
        Assert.Equal(new[] { before.ToString(), before.ToString(), before.ToString() }.Concat(steps).Concat([steps[^1]]), seen);
        // One sound for the whole flight, not one per coin or counter step.
        Assert.Single(s.Host.PlayedSounds, n => n == AudioClipNames.Effect(AudioEffect.GetCoin));
    }

    [Fact]
    public void CoinsFlyIntoTheHeaderIconThenRestHiddenAtTheAnchor()
    {
        using var s = new FlightScreen(200);
        var start = s.Fly.GameObject.Position;
        var end = s.Head.ImgCoin!.Position;
        var ended = new List<float>();
        s.Fly.InitFlyGoldShow(start, end, 10, () => ended.Add(s.Host.Engine.Time.Time));
        var t0 = s.Host.Engine.Time.Time;
        // No frame has run yet: the call itself must switch the coins on.
        Assert.All(s.Fly.Golds, g => Assert.True(g.ActiveSelf));

        s.Host.StepSeconds(0.2f);
        // Coin 9 bows out to the left of the straight line while coin 0 keeps to it.
        var straight = s.Fly.Golds[0].Position;
        var bowed = s.Fly.Golds[9].Position;
        Assert.InRange(straight.Y, start.Y + 1f, end.Y - 1f);
        // The share of the way covered on each axis; equal shares mean the coin is on the straight
        // line. This needs start and end to differ in both X and Y.
        var along = (straight - start) / (end - start);
        Assert.Equal(along.X, along.Y, 0.05f);
        // The right side is the line's X at the coin's own height, less 5 units, so the coin must
        // be clearly left of it.
        Assert.True(bowed.X < start.X + (bowed.Y - start.Y) * (end.X - start.X) / (end.Y - start.Y) - 5f);

        s.Host.StepSeconds(0.7f);
        // At 0.9 seconds the coins have landed at full size, but the end callback is still due.
        Assert.All(s.Fly.Golds, g => Assert.True(Vector3.Distance(end, g.Position) < 0.5f));
        Assert.All(s.Fly.Golds, g => Assert.Equal(1f, g.LocalScale.X, 0.001f));
        Assert.Empty(ended);

        s.Host.StepSeconds(1f);
        // Assert.Single also proves that the callback ran just once, about 1.65 seconds after the
        // start.
        Assert.Equal(1.65f, Assert.Single(ended) - t0, 0.02f);
        Assert.All(s.Fly.Golds, g =>
        {
            Assert.False(g.ActiveSelf);
            // Back at the anchor, the coins are in place for another flight.
            Assert.Equal(Vector3.Zero, g.LocalPosition);
        });
    }

    [Fact]
    public void StartOnTheEndLeavesTheCoinsInPlaceThenHidesThem()
    {
        // With no distance to cover there is no direction either; the coins must neither drift nor
        // bow out.
        using var s = new FlightScreen(200);
        var here = s.Fly.GameObject.Position;
        s.Fly.InitFlyGoldShow(here, here, 20, null);
        s.Host.StepSeconds(0.5f);
        Assert.All(s.Fly.Golds, g => Assert.True(Vector3.Distance(here, g.Position) < 0.001f));
        // This brings the time to 1.8 seconds, past the flight's end at 1.65.
        s.Host.StepSeconds(1.3f);
        Assert.All(s.Fly.Golds, g => Assert.False(g.ActiveSelf));
    }
}
