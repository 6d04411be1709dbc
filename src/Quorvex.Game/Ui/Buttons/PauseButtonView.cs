namespace Quorvex.Game.Ui.Buttons;

/// <summary>The HUD's button that opens the pause popup.</summary>
public sealed class PauseButtonView : BaseButtonView
{
    /// <summary>The button hides with the HUD and during the win, and can be blocked.</summary>
    public bool mustListenSignal = true;
}

/// <summary>Opens the pause popup, unless a flag is being captured.</summary>
public sealed class PauseButtonMediator : BaseMediator<PauseButtonView>
{
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly HideUiSignal hideUi = null!;
    [Inject] private readonly ShowUiSignal showUi = null!;
    [Inject] private readonly StartStateWinEffectSignal startStateWinEffect = null!;
    [Inject] private readonly LevelPlayStartSignal levelPlayStart = null!;
    [Inject] private readonly SetBlockPauseButtonSignal setBlock = null!;

    private bool clickBlocked;

    protected override void OnRegister()
    {
        View.Init();
        Listen(View.OnClickSignal, ProcessClick);
        if (!View.mustListenSignal)
            return;

        Listen(hideUi, Hide);
        Listen(startStateWinEffect, Hide);
        Listen(showUi, Show);
        Listen(levelPlayStart, Show);
        Listen(setBlock, blocked => clickBlocked = blocked);
    }

    private void Show() => Node.SetActive(true);

    private void Hide() => Node.SetActive(false);

    private void ProcessClick()
    {
        if (!clickBlocked && !viewsManager.IsLoading(SceneViewType.PausePopup))
            viewsManager.ShowDialogPopup(SceneViewType.PausePopup);
    }
}
