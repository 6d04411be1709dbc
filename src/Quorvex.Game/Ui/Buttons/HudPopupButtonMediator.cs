namespace Quorvex.Game.Ui.Buttons;

/// <summary>
/// Joins a play screen popup button to the level: off when its feature is, shown when a level starts or the HUD comes
/// back once the campaign has reached its state, hidden with the HUD and while the menu is on.
/// </summary>
public abstract class HudPopupButtonMediator<TView> : BaseMediator<TView>
    where TView : HudPopupButtonView
{
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly LevelPlayStartSignal levelPlayStart = null!;
    [Inject] private readonly ProcessLevelStartSignal processLevelStart = null!;
    [Inject] private readonly HideUiSignal hideUi = null!;
    [Inject] private readonly ShowUiSignal showUi = null!;

    [Inject] protected readonly DataManager dataManager = null!;
    [Inject] protected readonly RemoteConfigOptions config = null!;
    [Inject] protected readonly ViewsManager viewsManager = null!;

    protected abstract bool IsFeatureEnabled { get; }

    /// <summary>The state from which the button is shown.</summary>
    protected abstract int ShowingStateNum { get; }

    protected bool IsButtonActive => statesManager.CurrentEnemyStateNum >= ShowingStateNum;

    /// <summary>Whether the button will grow in when the level starts.</summary>
    protected virtual bool ShowsAtLevelStart => IsButtonActive;

    protected override void OnRegister()
    {
        if (!IsFeatureEnabled)
        {
            View.Node.SetActive(false);
            return;
        }

        View.Init();
        Listen(View.OnClickSignal, ProcessClick);
        Listen(levelPlayStart, CallShowForButton);
        Listen(processLevelStart, CallShowForButton);
        Listen(hideUi, CallHideForButton);
        Listen(showUi, CallShowForButton);
        OnButtonRegister();
        // Under the menu it waits for the level to start, so its column keeps its place and nothing moves when it grows in.
        if (config.EnableMenu || !IsButtonActive)
            View.ForceHide(keepPlace: ShowsAtLevelStart);
    }

    /// <summary>What the button listens to and shows besides, before the menu may hide it.</summary>
    protected abstract void OnButtonRegister();

    protected abstract void CallShowForButton();

    protected virtual void CallHideForButton() => View.OnHide();

    protected abstract void ProcessClick();
}
