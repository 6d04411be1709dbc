/*
 * Runs the popup that leads into an event level. Init connects the view's signals, marks the shop
 * when something in it can be redeemed, and picks one way to pay for the entry, which the view
 * draws on the start button. A click then acts on the stored StartButtonState and, if the entry is
 * granted, ends in StartLevel. That logs the entry, has SpecialEventManager load the level, and
 * closes the popup.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Meta.SpecialEvents.Screens;

/// <summary>Lets the player into an event level for a free entry of the day, for hard currency, or after an ad.</summary>
public sealed class SpecialEventPopupMediator : BaseScenePopupMediator<SpecialEventPopupView>
{
    private const string StartEventLevelRewardedName = "event_level_start_rewarded";

    public enum StartEventButtonState
    {
        FreeEntry,
        Hard,
        Rewarded,
    }

    [Inject] private readonly SpecialEventManager specialEventManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyUpdated = null!;

    private RewardedAdRequest? adRequest;

    public StartEventButtonState StartButtonState { get; private set; }

    private SaveInfo Save => dataManager.SaveInfo;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        Listen(View.OnShopButtonClicked, ProcessShopClicked);
        Listen(View.OnStartLevelButtonClicked, ProcessStartClicked);
        Listen(View.OnCloseButtonClicked, Close);
        Listen(currencyUpdated, _ => UpdateMark());
        UpdateMark();
        UpdateStartButton();
        View.Show();
    }

    protected override void Remove() => adRequest?.Cancel();

    private void UpdateMark() => View.notifObject.SetActive(config.EventShopItemInfos.AnyRedeemable(dataManager, currencyManager));

    private void UpdateStartButton()
    {
        // The daily refill comes first, because it can raise the count that the choice below
        // reads.
        specialEventManager.UpdateEventDailyFreeAttemptsCount();
        // Free entries win over currency, and currency over an ad: with 2 entries left the state
        // is FreeEntry even if the player can afford the cost, and with 0 left and too little
        // currency it is Rewarded.
        StartButtonState = Save.EventDailyFreeAttemptsCount >= 1 ? StartEventButtonState.FreeEntry
            : currencyManager.IsEnoughCurrency(CurrencyType.Hard, config.EventEntryHardCost) ? StartEventButtonState.Hard
            : StartEventButtonState.Rewarded;
        if (StartButtonState == StartEventButtonState.Rewarded)
            Analytics.RewardedAdSuggested(StartEventLevelRewardedName);

        View.ShowStartButton(StartButtonState, Save.EventDailyFreeAttemptsCount);
    }

    private void ProcessStartClicked()
    {
        switch (StartButtonState)
        {
            case StartEventButtonState.FreeEntry:
                StartLevel(free: true);
                break;
            // The balance is checked again because it may have changed since the state was chosen.
            // If it no longer covers the cost, no case matches and the click does nothing.
            case StartEventButtonState.Hard when currencyManager.IsEnoughCurrency(CurrencyType.Hard, config.EventEntryHardCost):
                currencyManager.RemoveCurrency(CurrencyType.Hard, config.EventEntryHardCost, doSound: true);
                StartLevel(free: false);
                break;
            // A null request passes this test too, so the first click asks for an ad, while clicks
            // during a pending request are ignored.
            case StartEventButtonState.Rewarded when adRequest is not { IsPending: true }:
                adRequest = adsManager.ShowRewarded(StartEventLevelRewardedName, View, () => StartLevel(free: false));
                break;
        }
    }

    /// <summary>
    /// The flag reaches only the log: LoadEventLevel decides from the saved count whether a free
    /// entry is spent.
    /// </summary>
    private void StartLevel(bool free)
    {
        dataManager.IncrementEventLevelsEntered();
        eventsManager.LogSpecialEventLevelEntered(free, Save.SelectedSpecialEventDifficultyLevel, Save.EventLevelEntriesSinceGameLaunch,
            Save.TotalEventLevelsFinished);
        specialEventManager.LoadEventLevel();
        Close();
    }

    private void ProcessShopClicked()
    {
        ViewsManager.ShowDialogPopup(SceneViewType.EventShop);
        Close();
    }

    private void Close()
    {
        dataManager.CheckAndSaveToFile(false);
        View.Hide();
        soundsManager.PlayByType(SoundType.MenuScreenChange);
    }
}
