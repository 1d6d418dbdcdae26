namespace Letterfall.Scenes;

/// <summary>What the program calls once its engine is running: the scenes, then the home screen.</summary>
public static class GameBoot
{
    public static void Start(GameEngine engine)
    {
        GameScenes.Register(engine);
        engine.Scenes.Load(HomeSceneLayout.Name);
    }
}
