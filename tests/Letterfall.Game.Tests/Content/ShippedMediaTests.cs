/*
 * Looks on disk for the media that the screens ask for by name, under the content root given by
 * ContentRules. The expected names come from a fixed clip list, from the combo steps in the
 * settings crossed with the shipped languages, and from inline sprite names. These checks only ask
 * whether a file exists, while the last test rebuilds the manifest text and compares it with the
 * stored one.
 */
using static Letterfall.Game.Tests.Content.ContentRules;

namespace Letterfall.Game.Tests.Content;

/// <summary>Every clip and sprite the screens name is shipped.</summary>
public sealed class ShippedMediaTests
{
    /// <summary>
    /// Names carry no extension; the test adds ".wav" and also passes the name as the failure
    /// message, so a missing clip is reported by name.
    /// </summary>
    private static readonly string[] EffectClips =
    [
        "LinkWrong", "EnterGame", "ExitWord", "ExitExtra", "WordRight", "Combo", "DialogIn", "DialogOut", "GetCoin",
        "Button", "Hint", "Glass", "Shuffle", "PassLevel", "LinkExtra", "BoxBome", "Cash", "HomeMusic", "MainMusic",
    ];

    [Fact]
    public void Every_effect_and_music_clip_and_a_select_and_cancel_clip_per_stage()
    {
        string audio = Path.Combine(Root, "audio");
        Assert.All(EffectClips, name => Assert.True(File.Exists(Path.Combine(audio, name + ".wav")), name));
        // The number of stages isn't written down anywhere here: it is taken from how many Select
        // clips the folder holds.
        int select = Directory.GetFiles(audio, "Select*.wav").Length, cancel = Directory.GetFiles(audio, "Cancel*.wav").Length;
        Assert.True(select > 1 && select == cancel, $"{select} select and {cancel} cancel clips");
        // Equal counts don't prove the numbering. Select1 to Select3 would also count three, but
        // fail here at stage 0.
        for (int i = 0; i < select; i++)
            Assert.True(File.Exists(Path.Combine(audio, $"Select{i}.wav")) && File.Exists(Path.Combine(audio, $"Cancel{i}.wav")), $"stage {i}");
    }

    [Fact]
    public void Every_language_has_its_flag_and_a_combo_badge_for_every_step()
    {
        var steps = ReadJson("settings.json").GetProperty("ComboName").EnumerateArray().Select(e => e.GetString()!).ToList();
        // With an empty list the inner loop below would check no badge and still pass.
        Assert.NotEmpty(steps);
        foreach (var country in ShippedLanguages.Countries)
        {
            Assert.True(File.Exists(Path.Combine(Root, "ui", country.Flag + ".png")), country.Flag);
            foreach (string step in steps)
                Assert.True(File.Exists(Path.Combine(Root, "ui", "combo", country.EnglishName + step + ".png")), country.EnglishName + step);
        }
    }

    [Theory]
    [InlineData("tile")]
    [InlineData("tile_selected")]
    [InlineData("tile_glass")]
    [InlineData("check")]
    [InlineData("word_mark")]
    [InlineData("word_label")]
    [InlineData("coin")]
    [InlineData("energy")]
    [InlineData("icon_shuffle")]
    [InlineData("icon_hint")]
    [InlineData("icon_glass")]
    [InlineData("gift_closed")]
    [InlineData("star_full")]
    [InlineData("star_empty")]
    public void Screen_sprites_are_shipped(string sprite)
    {
        Assert.True(File.Exists(Path.Combine(Root, "ui", sprite + ".png")), sprite);
    }

    [Fact]
    public void The_manifest_lists_every_shipped_binary_as_it_is_now()
    {
        // A picture, sprite, clip or font changed without the manifest being written again would be refused
        // by the window as damaged.
        string shipped = File.ReadAllText(Path.Combine(Root, Letterfall.Engine.ContentManifest.FileName));
        Assert.True(shipped == Letterfall.Engine.ContentManifest.Build(Root),
            "content/manifest.json is stale: run  dotnet run --project tools/Letterfall.ContentBuilder -- manifest");
    }
}
