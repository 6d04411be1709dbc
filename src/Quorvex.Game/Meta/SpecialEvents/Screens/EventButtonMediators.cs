/*
 * Drives the three event buttons that lead to the event popup, the offers and the shop. On
 * registering, each mediator sets up its view, listens for clicks and for signals that may change
 * what the button shows, then works out the starting state itself. The first two hide their button
 * and listen to nothing when the remote config switches the event off; the shop button makes no
 * such test. Visibility and the mark are recomputed from saved, global and config values rather
 * than remembered, so handlers can ask for an update at any time.
 */
namespace Quorvex.Game.Meta.SpecialEvents.Screens;

/// <summary>Shows the event's button once the campaign has come far enough, outside event levels and fights.</summary>
public sealed class EventLevelButtonMediator : BaseMediator<EventLevelButtonView>
{
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal sceneViewUnloaded = null!;
    [Inject] private readonly StartAttackSignal startAttack = null!;
    [Inject] private readonly StartCustomAttackSignal startCustomAttack = null!;

    protected override void OnRegister()
    {
        if (!config.EnableSpecialEvent)
        {
            View.Node.SetActive(false);
            return;
        }

        View.Init();
        Listen(View.OnClickSignal, ProcessClick);
        // An attack hides the button, and after registration this is the one place that can show
        // it again, once a win popup has been unloaded.
        Listen(sceneViewUnloaded, info =>
        {
            if (info.Type is SceneViewType.StateWinPopup or SceneViewType.StateWinPopupNEW)
                ApplyVisibility();
        });
        Listen(startAttack, () => View.Node.SetActive(false));
        Listen(startCustomAttack, () => View.Node.SetActive(false));
        ApplyVisibility();
    }

    /// <summary>
    /// The threshold is inclusive: with an activating state of 5, the button shows from state 5
    /// onwards.
    /// </summary>
    private void ApplyVisibility() => View.Node.SetActive(
        statesManager.CurrentEnemyStateNum >= config.SpecialEventActivatingStateNum && !GlobalData.I.IsEventLevelActivated);

    private void ProcessClick()
    {
        eventsManager.LogSpecialEventPopupEntered(statesManager.CurrentEnemyStateNum);
        viewsManager.ShowDialogPopup(SceneViewType.SpecialEventPopup);
    }
}

/// <summary>Opens the event's offers until three of them have been taken.</summary>
public sealed class EventOfferButtonMediator : BaseMediator<EventOfferButtonView>
{
    private const int MostOffers = 3;

    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly SpecialEventOptions options = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal sceneViewUnloaded = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;

    protected override void OnRegister()
    {
        if (!config.EnableSpecialEvent)
        {
            View.Node.SetActive(false);
            return;
        }

        View.Init();
        // Once three offers are taken there is nothing left to open or to wait for, so no handler
        // is attached. The ApplyVisibility call at the end still runs and hides the button.
        if (TakenOffers() < MostOffers)
        {
            if (config.AlternativeEventOfferButton)
                View.UseAlternativeLook();

            Listen(View.OnClickSignal, ProcessClick);
            Listen(sceneViewUnloaded, info =>
            {
                if (info.Type is SceneViewType.StateWinPopup or SceneViewType.MultiSpecialOfferPopup or SceneViewType.StateWinPopupNEW)
                    ApplyVisibility();
            });
            // Lets the button go when an offer brings the count to three, without waiting for a
            // popup to unload.
            Listen(offerApplied, ApplyVisibility);
        }

        ApplyVisibility();
    }

    /// <summary>The saved count, or the event offers locked because they were taken, whichever is more.</summary>
    private int TakenOffers()
    {
        var save = dataManager.SaveInfo;
        var counted = save.SavedEventOffersCount;
        // A saved count of 1 with two of the event's offers locked gives 2. A saved count of three
        // or more skips the scan, since the callers only compare the result with MostOffers.
        return counted >= MostOffers ? counted : Math.Max(counted, options.EventOfferIds.Count(id => save.LockedOffers.Exists(offer => offer.Id == id)));
    }

    private void ApplyVisibility() => View.Node.SetActive(
        TakenOffers() < MostOffers && statesManager.CurrentEnemyStateNum >= config.SpecialEventActivatingStateNum);

    private void ProcessClick()
    {
        soundsManager.PlayByType(SoundType.MenuScreenChange);
        viewsManager.ShowDialogPopup(SceneViewType.MultiSpecialOfferPopup);
    }
}

/// <summary>Opens the event shop and marks the button while an entry can be redeemed.</summary>
public sealed class EventShopButtonMediator : BaseMediator<EventShopButtonView>
{
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyUpdated = null!;

    protected override void OnRegister()
    {
        View.Init();
        Listen(View.OnClickSignal, () => viewsManager.ShowDialogPopup(SceneViewType.EventShop));
        // Balances decide whether an entry is affordable, so a change of any currency can turn the
        // mark on or off.
        Listen(currencyUpdated, _ => UpdateMark());
        UpdateMark();
    }

    private void UpdateMark() => View.notifObject.SetActive(config.EventShopItemInfos.AnyRedeemable(dataManager, currencyManager));
}
