/*
 * Checks high contrast on the home screen with its settings open, in a level, and under the first
 * level's tutorial. The first test uses the settings button, which has to restyle a screen already
 * on show, and compares snapshots taken by Looks; the others call ContrastSettings.SetHigh before
 * the level is built. The level test reads the draw list, so it judges what is handed over for
 * drawing rather than the whole object tree.
 */
using Letterfall.Game.Tests.Dialogs;

namespace Letterfall.Game.Tests.Scenes;

/// <summary>The settings' high-contrast switch: applied at once, undone exactly, and in force on the next screens.</summary>
public class HighContrastTests
{
    /// <summary>
    /// Snapshots every text and image in tree order, whether or not the object is active. The fixed
    /// order and the value equality of tuples let two snapshots be compared entry by entry.
    /// </summary>
    private static List<(GameObject Obj, Color Colour, bool Bold, Color? Outline)> Looks(GameEngine engine)
    {
        var all = new List<(GameObject, Color, bool, Color?)>();
        void Walk(GameObject o)
        {
            // An object with both components is recorded as text only; one with neither adds no
            // entry, but its children are still visited.
            if (o.GetComponent<Text>() is { } t)
                all.Add((o, t.Color, t.Bold, t.OutlineColor));
            else if (o.GetComponent<Image>() is { } i)
                all.Add((o, i.Color, false, null));
            foreach (var c in o.Children)
                Walk(c);
        }
        foreach (var root in engine.Scenes.ActiveScene.Roots)
            Walk(root);
        return all;
    }

    [Fact]
    public void The_switch_makes_the_screen_solid_and_its_type_strong_at_once_and_turning_it_off_gives_every_colour_back()
    {
        using var f = new SettingsFixture();
        f.OpenSettings();
        var before = Looks(f.Host.Engine);
        var strip = f.Host.Get<Image>("Canvas/GameHead");
        var backdrop = f.Host.Get<Image>("Canvas/Dialogs/SettingDialog");
        var title = f.Settings.TextTitle!;
        // The strip must start out see-through, or its alpha of 1 after the switch would prove
        // nothing.
        Assert.InRange(strip.Color.A, 0.01f, 0.99f);

        f.Click("Panel/BtContrast");
        // The fallback is the opposite of the expected value here and again after switching off,
        // so a missing preference cannot pass for a stored one.
        Assert.Equal(1, f.Host.Engine.Prefs.GetInt(ContrastSettings.Key, 0));
        Assert.True(f.Settings.ImgContrast!.ActiveSelf);
        Assert.Equal(1f, strip.Color.A);
        // The backdrop darkens but stays see-through: the home screen behind the settings is still in sight.
        Assert.Equal(DimBackdrop.DialogAlpha, backdrop.Color.A);
        Assert.True(title.Bold);
        Assert.Contains(title.Color, new[] { Color.Black, Color.White });

        f.Click("Panel/BtContrast");
        Assert.Equal(0, f.Host.Engine.Prefs.GetInt(ContrastSettings.Key, 1));
        // Equal lists also mean equal lengths, so no text or image added for high contrast may
        // remain in the tree.
        Assert.Equal(before, Looks(f.Host.Engine));
    }

    [Fact]
    public void A_level_opened_in_high_contrast_has_rimmed_tiles_strong_type_and_nothing_see_through()
    {
        using var game = GameSceneFixture.Enter(". . . / D O G / C A T", ["CAT", "DOG"],
            beforeStart: host => ContrastSettings.SetHigh(host.Engine, true),
            editBoard: b => b.glassLetter.Add(new System.Numerics.Vector2(0, 0)));
        // Puts a dialog's dimmed backdrop over the level, the one kind of see-through fill that is
        // allowed.
        MainController.instance!.m_dialogBuyPower!.Show();
        game.Host.StepSeconds(0.5f);

        Assert.All(game.Grid.GridList.Where(t => t.IsActive()),
            t => Assert.True(t.GameObject.Find("ImgNormal/" + HighContrastLook.EdgeName)!.ActiveInHierarchy));
        var items = new List<DrawItem>();
        game.Host.Engine.CollectDrawList(items);
        // Only plain fills with alpha strictly between 0 and 1 count; images with a sprite and
        // fully hidden fills are left out.
        var seeThrough = items.Where(i => i.Image is { Sprite: null } image && image.Color.A is > 0f and < 1f).ToList();
        // A known member shows that the filter finds something, so the check on the next line does
        // not run over an empty list.
        Assert.Contains(seeThrough, i => i.Object.Name == "BuyPowerDialog");
        Assert.All(seeThrough, i => Assert.NotNull(i.Object.GetComponent<DimBackdrop>()));   // only backdrops
        var glass = items.Single(i => i.Object.Name == "ImgGlass" && i.Object.Parent?.Name == "ImgNormal").Image!;
        Assert.Null(glass.Sprite);   // the see-through glass sprite gives way to a solid fill
        Assert.Equal(1f, glass.Color.A);
        Assert.Equal("ui/button_round_white", BottomButtons.instance!.ImgGlass!.GetComponent<Image>()!.Sprite);   // the glass prop keeps its face
        Assert.All(items.Where(i => i.Text is { Value.Length: > 0 }), i =>
        {
            Assert.True(i.Text!.Bold, i.Object.Name);
            // Alpha is set to 1 before comparing, so faded type passes as long as its colour is
            // pure black or white.
            Assert.Contains(i.Text.Color.WithAlpha(1f), new[] { Color.Black, Color.White });
        });
    }

    [Fact]
    public void The_first_levels_tutorial_in_high_contrast_dims_the_picture_and_board_a_little_more_than_usual_and_no_further()
    {
        // Each call opens and disposes its own game, and sets the mode explicitly even when it is
        // off.
        float Dim(bool high)
        {
            using var game = new ShippedGame();
            ContrastSettings.SetHigh(game.Host.Engine, high);
            game.EnterLevel();
            game.Settle(2f);
            var backdrop = game.Host.Get<Image>("Canvas/Guides/LinkGuide/Backdrop");
            Assert.True(backdrop.GameObject.ActiveInHierarchy);
            return backdrop.Color.A;
        }

        float normal = Dim(false);
        // Both bounds are inclusive: high contrast may not dim less than the usual look, nor go
        // beyond GuideAlpha.
        Assert.InRange(Dim(true), normal, DimBackdrop.GuideAlpha);
    }
}
