using Letterfall.Dialogs;
using Letterfall.Scenes.Effects;

namespace Letterfall.Scenes;

/// <summary>
/// The home screen: header with the coin pill, the title, a card with the next level's picture and
/// caption, a large Play button carrying the energy icon, settings and cash buttons in the corners.
/// </summary>
public static class HomeSceneLayout
{
    public const string Name = "HomeScene";
    /// <summary>The card's picture once every level is done.</summary>
    public const string AllDoneSprite = "ui/star_full";

    public static void Build(Scene scene)
    {
        var controller = ScreenCanvas.Build<HomeController>(scene, inLevel: false);
        var canvas = controller.GameObject;

        var logo = Ui.Sprite("Logo", canvas, 0f, 440f, 600f, 170f, "logo");
        logo.PreserveAspect = true;
        LogoJump.AddTo(logo.GameObject);

        var card = Ui.Node("Card", canvas, 0f, 40f, 620f, 520f);
        // The panel sprite carries its soft shadow in a margin of about 10 units (14 below), so it is drawn
        // that much larger than the card's white face.
        Ui.Sprite("Panel", card, 0f, -2f, 640f, 544f, "panel", 80f, raycast: true);
        // The card looks like the way into its level, so it is one: through Play's gate.
        var cardButton = card.AddComponent<Button>();
        cardButton.PressedScale = 0.98f;
        cardButton.OnClick += controller.OnClickBtPlay;
        var picture = Ui.Box("ImgLevel", card, 0f, 40f, 560f, 379f, Palette.White, 18f);
        picture.PreserveAspect = true;
        controller.ImgLevel = picture;
        var caption = Ui.Label("TextLevel", card, 0f, -200f, 560f, 70f, "", 50f, Palette.PanelText);
        caption.Bold = true;
        controller.TextLevel = caption;

        var play = ScreenText.BindCaption(Ui.SpriteButton("BtPlay", canvas, 0f, -340f, 420f, 150f, "button_orange", 72f,
            "energy", 86f, ScreenTexts.Current.Play, 64f, controller.OnClickBtPlay), t => t.Play);
        BtMoveLight.AddTo(play.GameObject);
        var flying = Ui.Sprite("PlayPower", play.GameObject, 0f, 0f, 86f, 86f, "energy");
        flying.GameObject.SetActive(false);
        controller.PlayPower = flying.GameObject;

        Ui.SpriteButton("BtSetting", canvas, -290f, -565f, 100f, 100f, "button_round_orange", 0f, "icon_settings", 60f,
            "", 0f, controller.OnClickBtSetting);
        Ui.SpriteButton("BtCash", canvas, 290f, -565f, 100f, 100f, "button_round_green", 0f, "icon_cash", 66f,
            "", 0f, controller.OnClickBtCash);

        var dialogs = Ui.Node("Dialogs", canvas, 0f, 0f, 720f, 1280f);
        ScreenDialogsLayout.Build(dialogs, controller);
        controller.m_dialogSetting = SettingDialogLayout.Build(dialogs);

        controller.PanelCover = Ui.PanelCover(canvas);
    }
}
