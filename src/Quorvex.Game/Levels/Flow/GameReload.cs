namespace Quorvex.Game.Levels.Flow;

/// <summary>Starts the game again from the loading scene, which opens whatever the save now points to.</summary>
public static class GameReload
{
    public static void Start()
    {
        Tween.KillAll();
        SceneLoader.Load(GameInitializer.LoadingSceneName);
    }
}
