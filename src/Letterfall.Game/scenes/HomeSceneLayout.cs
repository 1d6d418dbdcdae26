using System.Numerics;
using Letterfall.Dialogs;
using Letterfall.Engine;
using Letterfall.Scenes.Effects;

namespace Letterfall.Scenes;

/// <summary>
/// The home screen: header with the coin pill, the title, a card with the next level's picture and
/// caption, a large Play button carrying the energy icon, settings and cash buttons in the corners.
/// </summary>
public static class HomeSceneLayout
{
    public const string Name = "HomeScene";

    public static void Build(Scene scene)
    {
        var canvas = new GameObject("Canvas", scene);
        canvas.Size = new Vector2(720f, 1280f);
        var controller = canvas.AddComponent<HomeController>();

        Backdrop.Build(canvas);
        HeaderLayout.Build(canvas, inLevel: false);

        var title = Ui.Label("Title", canvas, 0f, 430f, 680f, 120f, "Letterfall", 96f, Palette.White);
        title.Bold = true;
        LogoJump.AddTo(title.GameObject);

        var card = Ui.Node("Card", canvas, 0f, 40f, 620f, 560f);
        Ui.Box("Shadow", card, 0f, -10f, 620f, 560f, Palette.Shade, 24f);
        Ui.Box("Panel", card, 0f, 0f, 620f, 560f, Palette.Panel, 24f);
        Ui.Box("PictureBack", card, 0f, 40f, 556f, 380f, Palette.BackgroundTop, 18f);
        var picture = Ui.Box("ImgLevel", card, 0f, 40f, 544f, 368f, Palette.White, 14f);
        picture.PreserveAspect = true;
        controller.ImgLevel = picture;
        controller.TextLevel = Ui.Label("TextLevel", card, 0f, -210f, 560f, 70f, "", 48f, Palette.PanelText);

        var play = Ui.Button("BtPlay", canvas, 0f, -350f, 400f, 130f, Palette.Action, Palette.ActionEdge,
            "PLAY", 60f, controller.OnClickBtPlay);
        BtMoveLight.AddTo(play.GameObject);
        play.GameObject.Find("Text")!.LocalPosition = new Vector3(30f, 2f, 0f);
        var bolt = Ui.Circle("ImgPowerIcon", play.GameObject, -120f, 2f, 72f, Palette.Coin);
        Ui.Label("Bolt", bolt.GameObject, 0f, 0f, 60f, 60f, "⚡", 44f, Palette.ActionEdge);

        var flying = Ui.Circle("PlayPower", play.GameObject, 0f, 0f, 72f, Palette.Coin);
        flying.GameObject.SetActive(false);
        controller.PlayPower = flying.GameObject;

        Ui.Button("BtSetting", canvas, -290f, -560f, 96f, 96f, Palette.Shade, Palette.Strip, "⚙", 50f,
            controller.OnClickBtSetting);
        Ui.Button("BtCash", canvas, 290f, -560f, 96f, 96f, Palette.Positive, Palette.PositiveEdge, "$", 50f,
            controller.OnClickBtCash);

        var dialogs = Ui.Node("Dialogs", canvas, 0f, 0f, 720f, 1280f);
        controller.m_dialogBuyPower = NoticeLayout.Build<BuyPowerDialog>(dialogs, "BuyPowerDialog", "Out of energy",
            "Energy refills with time.", "OK", d => d.OnClickBtClose());
        controller.m_dialogSetting = dialogs.AddComponent<SettingDialog>();
        controller.m_dialogBalance = dialogs.AddComponent<BalanceDialog>();
        controller.m_dialogTips = TipsDialogLayout.Build(dialogs);

        var cover = Ui.Box("PanelCover", canvas, 0f, 0f, 720f, 1280f, Palette.Clear, raycast: true).GameObject;
        cover.SetActive(false);
        controller.PanelCover = cover;
    }
}
