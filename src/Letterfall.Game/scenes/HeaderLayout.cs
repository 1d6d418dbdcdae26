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
            Ui.SpriteButton("BtReturn", strip, -300f, 0f, 76f, 76f, "button_round_orange", 0f, "icon_back", 44f, "", 0f,
                head.OnClickBtReturn);
            // The game header is built after the language is known; GameHead adds the level number when it starts.
            // The caption sits between the energy meter and the coin pill and shrinks to fit there.
            var caption = Ui.Label("TextLevel", strip, CaptionX, 0f, CaptionWidth, 60f, ScreenTexts.Current.Level, 38f, Palette.White);
            caption.Bold = true;
            head.TextLevel = caption;
        }

        BuildEnergy(strip, inLevel ? -165f : -215f);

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

    /// <summary>The level caption's place in the game header, between the energy meter and the coin pill.</summary>
    public const float CaptionX = 35f, CaptionWidth = 180f;

    /// <summary>
    /// The energy meter: icon, the count in large type with the countdown to the next unit (or the full label)
    /// under it, and the plus button that offers more.
    /// </summary>
    private static void BuildEnergy(GameObject strip, float x)
    {
        var pill = Ui.Sprite("GamePower", strip, x, 0f, 170f, 72f, "coin_pill", 56f).GameObject;
        var power = pill.AddComponent<GamePower>();
        power.ImgPower = Ui.Sprite("ImgPower", pill, -60f, 2f, 60f, 60f, "energy").GameObject;
        var count = Ui.Label("TextPowerNum", pill, -2f, 11f, 70f, 38f, "", 32f, Palette.White);
        count.Bold = true;
        power.TextPowerNum = count;
        power.TextTime = Ui.Label("TextTime", pill, -2f, -19f, 76f, 26f, "", 21f, Palette.Coin);
        power.TextTime.Bold = true;
        power.TextFull = ScreenText.Bind(Ui.Label("TextFull", pill, -2f, -19f, 76f, 26f, "", 21f, Palette.Coin), t => t.Full);
        power.TextFull.Bold = true;
        Ui.SpriteButton("BtAdd", pill, 62f, 0f, 44f, 44f, "button_round_green", 0f, "icon_plus", 28f, "", 0f,
            power.OnClickBtAdd);
    }
}
