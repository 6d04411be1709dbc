/*
 * Starts, holds back or cuts short the display of a level's earnings. On registering it hands the
 * view the differences between the saved totals and those at level start, then starts it at once
 * or when the interstitial closes. Only a completed display moves the saved level start forward,
 * so one cut short by a page change leaves the differences in place.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Levels.Earnings;

/// <summary>Gives the earnings display what was gained since the level began, once any interstitial is out of the way.</summary>
public sealed class LevelEarningsMediator : BaseMediator<LevelEarningsView>
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly MenuPagesManager menuPagesManager = null!;
    [Inject] private readonly OnChangeMenuPageSignal onChangeMenuPageSignal = null!;

    protected override void OnRegister()
    {
        // Returning here leaves the view without amounts and without listeners, so nothing is
        // shown and the saved level start stays as it is.
        if (!dataManager.IsDone(TutorialType.Upgrade) && statesManager.CurrentEnemyStateNum >= 1)
            return;

        Debugger.Log("Fix Tutor Logic");
        Listen(onChangeMenuPageSignal, ProcessPageChange);
        Listen(View.OnEarningsAnimationsComplete, ProcessAnimationsComplete);

        var save = dataManager.SaveInfo;
        View.Init(save.SoftCount - save.SoftCountAtLevelStart, save.HardCount - save.HardCountAtLevelStart, save.PlayerXp - save.PlayerXpAtLevelStart);
        if (adsManager.WillShowStateCompleteInter())
            Events.onInterstitialAdClosedEvent += OnBlockerEnd;
        else
            View.StartSending();
    }

    /// <summary>
    /// Also runs when the handler was never added or has already removed itself, as removing an
    /// absent handler from an event does nothing.
    /// </summary>
    protected override void OnRemove() => RemoveInterListener();

    /// <summary>What was shown counts from now on as the start of the next level.</summary>
    private void ProcessAnimationsComplete() => dataManager.SaveLevelStartStats();

    private void RemoveInterListener() => Events.onInterstitialAdClosedEvent -= OnBlockerEnd;

    private void OnBlockerEnd(AdInfo adInfo)
    {
        RemoveInterListener();
        View.StartSending();
    }

    private void ProcessPageChange(MenuPage page)
    {
        if (page != menuPagesManager.StartPage())
            View.StopImmediately();
    }
}
