/*
 * Opens the pause popup on registration, without waiting for the scene's loaded signal, and maps
 * its three buttons to resuming, opening settings or leaving. Each choice hides the view first.
 * The base class still handles the loaded signal, and its Init adds the OnHidden listener that
 * removes the popup after the fade.
 */
namespace Quorvex.Game.Ui.Popups;

/// <summary>Shows the pause popup as soon as its scene exists, and carries out the player's choice.</summary>
public sealed class PausePopupMediator : BaseScenePopupMediator<PausePopupView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly ProcessBackToMenuSignal processBackToMenu = null!;

    // The sea fight keeps its enemies elsewhere, and a landmark fight has moments with none alive.
    private bool IsFighting =>
        gameModel.EnemySpawningBarracks.Count > 0
        || statesManager.WaterLevelInProgress
        || GlobalData.I.LiberationInProgress
        || statesManager.CurrentEnemyState is { AttackingEnemies.ChildCount: > 0 };

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.OnResumeButtonClickSignal, Resume);
        Listen(View.OnSettingsButtonClickSignal, OpenSettings);
        Listen(View.OnLeaveButtonClickSignal, Leave);
        View.Init(config.EnableMenu);
        View.Show();
    }

    private void Resume()
    {
        View.Hide();
        soundsManager.PlayByType(SoundType.MenuScreenChange);
    }

    /// <summary>
    /// Hide only starts the fade, so if this popup heads the dialog queue, settings waits behind it
    /// until ViewsManager removes it.
    /// </summary>
    private void OpenSettings()
    {
        View.Hide();
        if (!ViewsManager.IsLoading(SceneViewType.SettingsPopup))
            ViewsManager.ShowDialogPopup(SceneViewType.SettingsPopup);
    }

    /// <summary>
    /// There are three outcomes. An event level clears its flag, requests an ad, logs the exit and
    /// restarts, whether or not there is fighting. Outside a fight the player goes back to the menu
    /// with no restart. During a fight the level just restarts.
    /// </summary>
    private void Leave()
    {
        View.Hide();
        if (ViewsManager.IsLoading(SceneViewType.PausePopup))
            return;

        if (GlobalData.I.IsEventLevelActivated)
        {
            GlobalData.I.IsEventLevelActivated = false;
            adsManager.ShowInter("event_level_quit", false);
            eventsManager.LogSpecialEventLevelExited(dataManager.SaveInfo.SelectedSpecialEventDifficultyLevel);
        }
        else if (!IsFighting)
        {
            soundsManager.PlayByType(SoundType.PlayButtonPress);
            processBackToMenu.Dispatch();
            return;
        }

        LevelExit.Restart();
    }
}
