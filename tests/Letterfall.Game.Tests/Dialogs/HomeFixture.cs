namespace Letterfall.Game.Tests.Dialogs;

/// <summary>The real home screen of a player with levels 1 ("CAT") and 2 ("DOG"), the managers of a run and an
/// ad manager (no video on this machine unless a network is given).</summary>
public sealed class HomeFixture : IDisposable
{
    public HeadlessHost Host { get; }
    public GameManager Game { get; }

    private HomeFixture(HeadlessHost host, GameManager game)
    {
        Host = host;
        Game = game;
    }

    /// <param name="prepare">runs once the managers exist, before the home screen opens</param>
    public static HomeFixture Enter(Action<GameManager>? prepare = null, IAdNetwork? ads = null, string? dataDir = null)
    {
        var host = new HeadlessHost(dataDir);
        var game = Managers.SetUp(host, [LevelFixtures.Level(1, "CAT"), LevelFixtures.Level(2, "DOG")], []);
        RunAdManager.Add(host, game.GameObject, ads);
        prepare?.Invoke(game);
        HomeScreen.Open(host);
        return new HomeFixture(host, game);
    }

    public GameObject Dialog(string name) => Host.Get("Canvas/Dialogs/" + name);

    public string HeaderCoins => Host.Get<Text>("Canvas/GameHead/CoinBg/TextCoin").Value;

    public string MeterCount => Host.Get<Text>("Canvas/GameHead/GamePower/TextPowerNum").Value;

    public void Dispose()
    {
        Host.Dispose();
    }
}
