/*
 * Attaches the win-screen preview when a level was asked for and sets the host's bar colours, both
 * before GameBoot starts on the same engine.
 */
using Letterfall.Dialogs;
using Letterfall.Engine.Raylib;
using Letterfall.Scenes;

namespace Letterfall.App;

/// <summary>Registers the game's scenes and opens the home screen.</summary>
static class GameSetup
{
    public static void Start(RaylibHost host, ProgramOptions options)
    {
        if (options.WinScreenLevel is int level)
            WinScreenPreview.Attach(host.Engine, level, options.WinScreenClaim);
        host.SetBarColors(Palette.LetterboxTop, Palette.LetterboxBottom);
        GameBoot.Start(host.Engine);
    }
}
