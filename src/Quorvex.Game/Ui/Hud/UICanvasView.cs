/*
 * Keeps the play screen active and the menu screen inactive: the view switches to that state on
 * its first frame, and the mediator repeats the switch on three game signals.
 */
namespace Quorvex.Game.Ui.Hud;

/// <summary>The main scene's canvas, with its two screens.</summary>
public sealed class UICanvasView : BaseView
{
    public required Node menuScreen;
    public required Node playScreen;

    public void ShowPlayScreen()
    {
        // Activated before the menu goes, so there is no moment between the calls with both
        // inactive.
        playScreen.SetActive(true);
        menuScreen.SetActive(false);
    }

    protected override void OnFirstFrame() => ShowPlayScreen();
}

/// <summary>Brings the play screen back whenever play goes on.</summary>
public sealed class UICanvasMediator : BaseMediator<UICanvasView>
{
    [Inject] private readonly ProcessLevelStartSignal levelStart = null!;
    [Inject] private readonly ProcessStateWinSignal stateWin = null!;
    [Inject] private readonly ReviveBaseSignal reviveBase = null!;

    protected override void OnRegister()
    {
        Listen(levelStart, View.ShowPlayScreen);
        Listen(stateWin, View.ShowPlayScreen);
        Listen(reviveBase, View.ShowPlayScreen);
    }
}
