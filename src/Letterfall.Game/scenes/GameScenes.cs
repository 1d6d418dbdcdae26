namespace Letterfall.Scenes;

/// <summary>The game's two screens, registered with the engine by name.</summary>
public static class GameScenes
{
    public static void Register(GameEngine engine)
    {
        engine.Scenes.Register(HomeSceneLayout.Name, HomeSceneLayout.Build);
        engine.Scenes.Register(MainSceneLayout.Name, MainSceneLayout.Build);
    }
}
