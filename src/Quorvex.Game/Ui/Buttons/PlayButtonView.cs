namespace Quorvex.Game.Ui.Buttons;

/// <summary>The menu's button that starts the level.</summary>
public sealed class PlayButtonView : BaseButtonView;

/// <summary>Starts the level on a click.</summary>
public sealed class PlayButtonMediator : BaseMediator<PlayButtonView>
{
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly ProcessLevelStartSignal processLevelStart = null!;

    protected override void OnRegister()
    {
        View.Init();
        Listen(View.OnClickSignal, ProcessClick);
    }

    private void ProcessClick()
    {
        soundsManager.PlayByType(SoundType.PlayButtonPress);
        processLevelStart.Dispatch();
    }
}
