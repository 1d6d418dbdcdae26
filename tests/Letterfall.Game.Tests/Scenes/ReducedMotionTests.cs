using Letterfall.Game.Tests.Support;
using Letterfall.Grid;
using Letterfall.State;

namespace Letterfall.Game.Tests.Scenes;

public sealed class ReducedMotionTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Reduced_motion_lands_the_opening_drop_in_at_once(bool reduced, bool landedAfterAMoment)
    {
        using var game = GameSceneFixture.Enter("D O G / C A T", ["CAT", "DOG"], settle: false,
            beforeStart: host => MotionSettings.SetReduced(host.Engine, reduced));
        game.Host.StepSeconds(0.1f);
        var tiles = GridHandler.instance!.GridDictionary.SelectMany(r => r).OfType<GridLetter>().ToList();
        var early = tiles.Select(t => t.GameObject.Position).ToList();

        game.Host.StepSeconds(2f);
        var landed = tiles.Select(t => t.GameObject.Position).ToList();
        bool allLanded = early.Zip(landed).All(p => System.Numerics.Vector3.Distance(p.First, p.Second) < 0.5f);
        Assert.Equal(landedAfterAMoment, allLanded);
    }
}
