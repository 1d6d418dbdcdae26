using Letterfall.Engine;
using Letterfall.Engine.Raylib;

namespace Letterfall.App;

/// <summary>Registers the scenes and opens the first one. Until the game's own scenes are wired in, that is
/// the placeholder start screen.</summary>
static class GameSetup
{
    public static void Start(RaylibHost host)
    {
        SceneManager scenes = host.Engine.Scenes;
        scenes.Register(PlaceholderHome.SceneName, PlaceholderHome.Build);
        scenes.Load(PlaceholderHome.SceneName);
    }
}
