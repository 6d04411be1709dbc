namespace Quorvex.Game.Ui.Buttons;

/// <summary>Leaves a level, at the player's wish, by starting again from the loading scene.</summary>
internal static class LevelExit
{
    public static void Restart()
    {
        // The flag outlives the reload, and would keep the landmark rules in force in ordinary levels.
        GlobalData.I.LiberationInProgress = false;
        Tween.KillAll();
        SceneLoader.Load("LoadingScene");
    }
}
