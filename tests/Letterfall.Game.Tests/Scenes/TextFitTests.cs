using System.Numerics;

namespace Letterfall.Game.Tests.Scenes;

/// <summary>Wordings of every length stay inside their labels (headless letters are 0.6 × the size wide).</summary>
public sealed class TextFitTests
{
    // A 300-unit label at size 20: 25 letters fit on a line.
    [Theory]
    [InlineData("Claim", 1, "Claim", 20f)]                                 // fits: as written
    [InlineData("Premio del capítulo grande!", 1, "Premio del capítulo grande!", 18.518518f)]
    [InlineData("Energy comes back with time.", 2, "Energy comes back with\ntime.", 20f)]
    [InlineData("La energía se recarga con el tiempo, poco a poco, sin parar nunca.", 2,
        "La energía se recarga\ncon el tiempo, poco a poco, sin parar nunca.", 11.363636f)]   // the rest shrinks
    [InlineData("It did not work. Try again later.", 2, "It did not work.\nTry again later.", 20f)]   // by sentence
    [InlineData("X4\nmit einem Video abholen", 2, "X4\nmit einem Video abholen", 20f)]   // its own break stays
    [InlineData("Claim X4\n with a video", 2, "Claim X4\nwith a video", 20f)]   // no space left to start the line
    [InlineData("Überlebenskünstlerinnenwettbewerbsteilnahme", 2, "Überlebenskünstlerinnenwettbewerbsteilnahme", 11.627907f)]
    [InlineData("Das Level ließ sich wirklich überhaupt nicht vorbereiten, leider, gar nicht.", 2,
        "Das Level ließ sich\nwirklich überhaupt nicht vorbereiten, leider, gar nicht.", 10f)]   // half size at most
    public void A_wording_is_broken_and_shrunk_to_its_label(string wording, int maxLines, string shown, float size)
    {
        using var host = new HeadlessHost();
        var text = new GameObject("Label", host.Engine.Scenes.ActiveScene) { Size = new Vector2(300f, 60f) }.AddComponent<Text>();

        TextFit.Set(text, wording, 20f, maxLines);

        Assert.Equal(shown, text.Value);
        Assert.Equal(size, text.FontSize, 3);
        // Shrinking stops at 10, half the asked size, even if the line is still too wide: the
        // German case's second line has 56 letters and takes 336 units.
        Assert.True(text.PreferredWidth <= 300.01f || text.FontSize == 10f, $"{text.PreferredWidth} wide");
    }

    [Fact]
    public void A_shorter_wording_later_gets_the_full_size_back()
    {
        using var host = new HeadlessHost();
        var text = new GameObject("Label", host.Engine.Scenes.ActiveScene) { Size = new Vector2(300f, 60f) }.AddComponent<Text>();

        // These 34 letters would need 408 units on one line at size 20. The next call must start
        // from the size it is passed, not from one left on the label.
        TextFit.Set(text, "Le niveau n'a pas pu être préparé.", 20f);
        TextFit.Set(text, "Bravo !", 20f);

        Assert.Equal(20f, text.FontSize);
    }
}
