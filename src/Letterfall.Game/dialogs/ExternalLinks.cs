using Letterfall.State;

namespace Letterfall.Dialogs;

/// <summary>
/// Opens the feedback e-mail and the store page through the engine's link opener. When the desktop has no
/// program for the link the game goes on and a tip says so (with our address, so the player can still write).
/// </summary>
public static class ExternalLinks
{
    public static void OpenFeedbackMail()
    {
        var game = GameManager.instance;
        var engine = Letterfall.Engine.Engine.Current;
        if (game == null || engine == null)
            return;
        if (!engine.Device.OpenUrl(FeedbackMail.Link(game.SupportEmail, engine.Device)))
            SceneDialogs.Tips?.Show(ScreenTexts.Current.NoMailProgram + "\n" + game.SupportEmail);
    }

    public static void OpenStorePage()
    {
        var game = GameManager.instance;
        var engine = Letterfall.Engine.Engine.Current;
        if (game == null || engine == null)
            return;
        if (!engine.Device.OpenUrl(game.StorePage))
            SceneDialogs.Tips?.Show(ScreenTexts.Current.NoBrowser);
    }
}
