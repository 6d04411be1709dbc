namespace Quorvex.Game.Ui.Buttons;

/// <summary>The HUD's button that restarts the game, which brings up the menu.</summary>
public sealed class MenuButtonView : BaseButtonView
{
    public required Image image;
}

/// <summary>Keeps the button invisible and dead when there is no menu.</summary>
public sealed class MenuButtonMediator : BaseMediator<MenuButtonView>
{
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly HideUiSignal hideUi = null!;
    [Inject] private readonly ShowUiSignal showUi = null!;

    protected override void OnRegister()
    {
        View.Init();
        View.image.Enabled = config.EnableMenu;
        if (!config.EnableMenu)
            return;

        Listen(View.OnClickSignal, ProcessClick);
        Listen(hideUi, () => View.image.Enabled = false);
        Listen(showUi, () => View.image.Enabled = true);
    }

    private void ProcessClick()
    {
        if (!viewsManager.IsLoading(SceneViewType.SettingsPopup))
            LevelExit.Restart();
    }
}
