namespace Letterfall.Dialogs;

/// <summary>
/// A look at the win screen without playing: once the home screen is up, level <c>level</c> is started
/// (recorded as the next one), and once its board has dropped in, its win screen opens; with
/// <c>claim</c> the claim button is pressed too, so the coins fly into the header. Only the first game
/// screen is affected; the next level plays as usual.
/// </summary>
public static class WinScreenPreview
{
    public const float StartDelay = 0.3f;
    public const float ShowDelay = 1.2f;
    /// <summary>After the level's claim button (or the chapter box's) has appeared.</summary>
    public const float LevelClaimDelay = 1.3f, ChapterClaimDelay = 3.6f;

    public static void Attach(GameEngine engine, int level, bool claim)
    {
        var started = false;
        var shown = false;
        engine.Scenes.SceneLoaded += scene =>
        {
            if (!started && scene.Name == HomeSceneLayout.Name)
            {
                started = true;
                Tweens.DelayedCall(StartDelay, () =>
                {
                    var game = GameManager.instance;
                    if (game == null)
                        return;
                    game.SetLastCompletedLevel(level - 1);
                    game.StartLevel();
                });
            }
            else if (started && !shown && scene.Name == MainSceneLayout.Name)
            {
                shown = true;
                Tweens.DelayedCall(ShowDelay, () => Open(claim));
            }
        };
    }

    private static void Open(bool claim)
    {
        var controller = MainController.instance;
        var dialog = controller?.m_dialogWin;
        if (controller == null || dialog == null)
            return;
        // As a real win: the level is recorded as completed first, so the cash it earns shows too.
        if (GameManager.instance?.CurrentBoardData is { } board)
            controller.WhenWin(board);
        else
            dialog.Show();
        if (!claim)
            return;
        var chapter = ChapterProgress.ForLevel(dialog.m_boardData?.levelData?.LevelID ?? 0).IsChapterLevel;
        Tweens.DelayedCall(chapter ? ChapterClaimDelay : LevelClaimDelay, () =>
        {
            if (chapter)
                dialog.OnClickBtClaim();
            else
                dialog.OnClickBtNext();
        });
    }
}
