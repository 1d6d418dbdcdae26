/*
 * Compares motion with the reduced setting on and off: first the tiles' drop-in on the game
 * screen, then the idle loops of the home screen. Both tests sample positions or scales over
 * stepped time and judge movement by whether the samples differ.
 */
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
        // ToList reads the positions now; a lazy query would run only at the Zip below and see the
        // landed tiles instead.
        var early = tiles.Select(t => t.GameObject.Position).ToList();

        game.Host.StepSeconds(2f);
        var landed = tiles.Select(t => t.GameObject.Position).ToList();
        // Both lists come from the same tile list in the same order, so Zip pairs each tile with
        // itself.
        bool allLanded = early.Zip(landed).All(p => System.Numerics.Vector3.Distance(p.First, p.Second) < 0.5f);
        Assert.Equal(landedAfterAMoment, allLanded);
    }

    [Fact]
    public void Choosing_reduced_motion_in_the_settings_brings_the_home_screens_idle_loops_to_rest_at_once()
    {
        using var f = new Letterfall.Game.Tests.Dialogs.SettingsFixture();
        var logo = f.Host.Get("Canvas/Logo");
        var play = f.Host.Get("Canvas/BtPlay");
        f.OpenSettings();
        f.Click("Panel/BtMotion");

        var heights = new List<float>();
        var scales = new List<float>();
        for (int i = 0; i < 40; i++)
        {
            f.Host.StepSeconds(0.25f);   // ten seconds: two cycles of every idle pulse
            heights.Add(logo.Position.Y);
            scales.Add(play.LocalScale.X);
        }
        // The match is exact, with no tolerance: all 40 samples must share one height, and the
        // play button must stay at scale 1 and not freeze in mid-pulse.
        Assert.Single(heights.Distinct());
        Assert.Equal([1f], scales.Distinct());
    }
}
