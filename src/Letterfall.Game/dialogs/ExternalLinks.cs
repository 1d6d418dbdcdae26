namespace Letterfall.Dialogs;

/// <summary>
/// Opens the feedback e-mail and the store page through the engine's link opener. When the desktop has no
/// program for the link (the opener is missing, or ends with an error a moment later) the game goes on and a
/// tip says so, with our address for the mail, so the player can still write.
/// </summary>
public static class ExternalLinks
{
    /// <summary>How long an opener is watched for an error; one still running then has found its program.</summary>
    public const float WatchSeconds = 5f;

    public static void OpenFeedbackMail()
    {
        if (GameManager.instance is { } game)
            Open(game, FeedbackMail.Link(game.SupportEmail, game.Engine.Device), () => ScreenTexts.Current.NoMailProgram + "\n" + game.SupportEmail);
    }

    public static void OpenStorePage()
    {
        if (GameManager.instance is { } game)
            Open(game, game.StorePage, () => ScreenTexts.Current.NoBrowser);
    }

    // Watched from the long-lived progress store, so a dialog that closes right after (the rating prompt)
    // or a scene change does not cut the watch short.
    private static void Open(GameManager game, string url, Func<string> tip)
    {
        var opening = game.Engine.Device.Open(url);
        if (opening.Failed == true)
            SceneDialogs.Tips?.Show(tip());
        else if (opening.Failed == null)
            game.StartCoroutine(Watch(game.Engine, opening, tip));
    }

    private static IEnumerator Watch(GameEngine engine, UrlOpening opening, Func<string> tip)
    {
        double until = engine.Time.UnscaledTimeAsDouble + WatchSeconds;
        while (opening.Failed == null && engine.Time.UnscaledTimeAsDouble < until)
            yield return null;
        if (opening.Failed == true)
            SceneDialogs.Tips?.Show(tip());
    }
}
