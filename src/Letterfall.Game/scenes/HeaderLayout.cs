using Letterfall.Engine;
using Letterfall.Scenes.Effects;
using Letterfall.State;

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
            Ui.SpriteButton("BtReturn", strip, -300f, 0f, 76f, 76f, "button_round_orange", 0f, "icon_back", 44f, "", 0f,
                head.OnClickBtReturn);
            // The game header is built after the language is known; GameHead adds the level number when it starts.
            var caption = Ui.Label("TextLevel", strip, 0f, 0f, 360f, 60f, ScreenTexts.Current.Level, 42f, Palette.White);
            caption.Bold = true;
            head.TextLevel = caption;
        }

        else
        {
            BuildEnergy(strip);
        }

        var coinBg = Ui.Sprite("CoinBg", strip, 240f, 0f, 200f, 60f, "coin_pill", 56f).GameObject;
        coinBg.SortingOrder = 1;
        head.CoinBg = coinBg;
        head.ImgCoin = Ui.Sprite("ImgCoin", coinBg, -76f, 0f, 60f, 60f, "coin").GameObject;
        ScaleCoin.AddTo(head.ImgCoin);
        var count = Ui.Label("TextCoin", coinBg, 22f, 0f, 130f, 50f, "0", 34f, Palette.White);
        count.Bold = true;
        head.TextCoin = count;
        return head;
    }

    /// <summary>The home screen's energy meter: icon, count, and the countdown to the next unit or the full label.</summary>
    private static void BuildEnergy(GameObject strip)
    {
        var pill = Ui.Sprite("GamePower", strip, -230f, 0f, 220f, 60f, "coin_pill", 56f).GameObject;
        var power = pill.AddComponent<GamePower>();
        power.ImgPower = Ui.Sprite("ImgPower", pill, -86f, 2f, 64f, 64f, "energy").GameObject;
        var count = Ui.Label("TextPowerNum", pill, -30f, 0f, 60f, 50f, "", 34f, Palette.White);
        count.Bold = true;
        power.TextPowerNum = count;
        power.TextTime = Ui.Label("TextTime", pill, 50f, 0f, 100f, 40f, "", 26f, Palette.Coin);
        power.TextFull = ScreenText.Bind(Ui.Label("TextFull", pill, 50f, 0f, 100f, 40f, "", 26f, Palette.Coin), t => t.Full);
    }
}
