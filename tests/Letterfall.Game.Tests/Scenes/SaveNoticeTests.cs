namespace Letterfall.Game.Tests.Scenes;

/// <summary>A data folder that refuses writes: the player is told, and nothing is lost once it takes them again.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly HeadlessHost m_host;
    private readonly GameManager m_game;
    private readonly string m_blockedTemp;

    public SaveNoticeTests()
    {
        m_host = new HeadlessHost();
        m_game = HomeScreen.OpenWith(m_host, LevelFixtures.Level(1, "CAT"));
        // A folder where the temporary file goes makes every write of the preferences fail, whoever runs
        // the test (a read-only folder does not stop the superuser).
        m_blockedTemp = m_host.Engine.Prefs.FilePath + AtomicFile.TempSuffix;
    }

    public void Dispose()
    {
        if (Directory.Exists(m_blockedTemp))
            Directory.Delete(m_blockedTemp);
        m_host.Dispose();
    }

    private GameObject Panel => m_host.Get("Managers/SaveNotice/Panel");

    [Fact]
    public void A_refused_save_shows_the_notice_and_the_progress_is_written_once_the_disk_takes_it()
    {
        Assert.False(Panel.ActiveSelf);
        Directory.CreateDirectory(m_blockedTemp);

        m_game.AddCoin(55, true, false);
        m_host.Step();

        Assert.True(Panel.ActiveInHierarchy);
        string message = m_host.Get<Text>("Managers/SaveNotice/Panel/TextMessage").Value;
        Assert.StartsWith(new TextData().SavesFailing + ": ", message);
        Assert.Equal(255, m_game.GetCoinCount());
        Assert.Equal(200, new Prefs(Path.GetDirectoryName(m_host.Engine.Prefs.FilePath)!).GetInt(GameManager.CoinCountKey, 200));

        // Nothing else changes in play: the notice's own retry writes the coins.
        Directory.Delete(m_blockedTemp);
        m_host.StepSeconds(SaveNotice.RetrySeconds + 0.5f);

        Assert.False(Panel.ActiveSelf);
        Assert.Equal(255, new Prefs(Path.GetDirectoryName(m_host.Engine.Prefs.FilePath)!).GetInt(GameManager.CoinCountKey, 0));
    }
}
