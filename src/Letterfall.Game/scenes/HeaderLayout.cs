using Letterfall.Engine;
using Letterfall.Scenes.Effects;

namespace Letterfall.Scenes;

/// <summary>The header strip, 96 units tall at the top of the design area.</summary>
public static class HeaderLayout
{
    public const float CentreY = 640f - 48f;

    /// <param name="inLevel">the game screen's header has the return button and the level caption</param>
    public static GameHead Build(GameObject canvas, bool inLevel)
    {
        var strip = Ui.Box("GameHead", canvas, 0f, CentreY, 720f, 96f, Palette.Strip).GameObject;
        var head = strip.AddComponent<GameHead>();

        if (inLevel)
        {
            Ui.Button("BtReturn", strip, -300f, 0f, 80f, 68f, Palette.Action, Palette.ActionEdge, "<", 40f,
                head.OnClickBtReturn);
            head.TextLevel = Ui.Label("TextLevel", strip, 0f, 0f, 360f, 60f, "Level", 40f, Palette.White);
        }

        var coinBg = Ui.Box("CoinBg", strip, 250f, 0f, 190f, 60f, Palette.Shade, 30f).GameObject;
        coinBg.SortingOrder = 1;
        head.CoinBg = coinBg;
        var coin = Ui.Circle("ImgCoin", coinBg, -70f, 0f, 52f, Palette.Coin);
        Ui.Circle("Shine", coin.GameObject, -6f, 6f, 24f, new Color(1f, 0.95f, 0.7f, 0.9f));
        head.ImgCoin = coin.GameObject;
        ScaleCoin.AddTo(coin.GameObject);
        head.TextCoin = Ui.Label("TextCoin", coinBg, 22f, 0f, 130f, 50f, "0", 34f, Palette.White);
        return head;
    }
}
