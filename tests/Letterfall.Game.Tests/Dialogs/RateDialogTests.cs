namespace Letterfall.Game.Tests.Dialogs;

/// <summary>The rating prompt, cloned from its template onto a screen as the rating level does.</summary>
public sealed class RateDialogTests : IDisposable
{
    private const string Store = "https://store.example.org/letterfall";
    private readonly HeadlessHost m_host;
    private readonly GameManager m_game;
    private readonly RateDialog m_rate;

    public RateDialogTests()
    {
        m_host = new HeadlessHost();
        m_game = Managers.SetUp(m_host, [], []);
        m_game.SupportEmail = "help@example.org";
        m_game.StorePage = Store;
        var layer = new GameObject("Dialogs", m_host.Engine.Scenes.ActiveScene);
        var template = RateDialogLayout.Build(layer).GameObject;
        m_rate = GameObject.Instantiate(template, layer, false).GetComponent<RateDialog>()!;
        m_rate.Show();
        m_host.StepSeconds(0.5f);
    }

    public void Dispose()
    {
        m_host.Dispose();
    }

    private void Tap(string path)
    {
        m_host.ClickOn(m_rate.GameObject.Find(path)!);
        m_host.StepSeconds(0.4f);
    }

    // Tapping the clone's stars changes the clone's count: its buttons answer their own dialog, not the template.
    [Theory]
    [InlineData(new[] { 2 }, 3, false)]      // three stars: the feedback e-mail
    [InlineData(new[] { 2, 3 }, 4, true)]    // the fourth tapped before rating: the store page
    [InlineData(new int[0], 5, true)]        // rated as it opened, all stars full
    public void Tapped_stars_fill_up_to_the_one_tapped_and_rating_sends_the_player_by_their_count(int[] taps, int full, bool store)
    {
        foreach (int star in taps)
            Tap("Panel/Body/BtStar" + star);
        Assert.Equal(full, m_rate.FullStars());
        Assert.All(m_rate.ImgStar.Take(full), s => Assert.Equal(m_rate.FullStar, s.Sprite));
        Assert.All(m_rate.ImgStar.Skip(full), s => Assert.Equal(m_rate.EmptyStar, s.Sprite));

        Tap("Panel/BtRate");
        var url = Assert.Single(m_host.OpenedUrls);
        if (store)
            Assert.Equal(Store, url);
        else
            Assert.StartsWith("mailto:help@example.org?subject=PLAYER_FEEDBACK&body=", url);
        Assert.True(m_game.IsRated());
        Assert.False(m_rate.IsOpen);
    }

    [Fact]
    public void Closing_the_prompt_stores_nothing()
    {
        Tap("Panel/BtClose");
        Assert.False(m_rate.IsOpen);
        Assert.False(m_game.IsRated());
        Assert.Empty(m_host.OpenedUrls);
    }
}
