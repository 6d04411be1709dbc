/*
 * Turns a game occasion into at most one queued offer popup. Execute looks up the plan entry for
 * the current state and wave, narrows it to the group of offers for the occasion, and takes the
 * first id that passes the checks for locks, ownership, tickets and popup. The pause between
 * offers is shared through IAPManager.LastOfferShowingTime, which a group that skips the timer
 * neither obeys nor restarts.
 */
namespace Quorvex.Game.Shop.Offers;

/// <summary>Answers an occasion with the first offer of the plan that the player may still take, if enough time has passed.</summary>
public sealed class TryShowOfferPopupCommand : Command<ShowOfferPopupInfo>
{
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    public override void Execute(ShowOfferPopupInfo occasion)
    {
        if (!networkManager.HasNetworkConnection() || commonOptions.PlayerView.IsDead)
            return;

        if (FindPlanEntry(occasion.ShowingCase) is not { } entry || TakeCandidates(entry, occasion) is not { } candidates)
            return;

        var keepsPause = !candidates.NeedToSkipOfferTimer;
        // The stored time starts at the Unix epoch, so the first occasion of a run passes any
        // ordinary pause. With a pause of 60, an occasion after 59 seconds is dropped and one
        // after 60 goes on.
        if (keepsPause && (DateManager.Now - iapManager.LastOfferShowingTime).TotalSeconds < config.TimeBetweenOffers)
            return;

        // List order is priority: the first id that passes wins and later ones are not tried.
        if (IdsOf(candidates).Find(CanBeOffered) is not { } id)
            return;

        if (IsQueued(SceneViewType.ProgressOfferPopup) || IsQueued(SceneViewType.EndlessOfferPopup))
            return;

        Show(id);
        if (keepsPause)
            iapManager.LastOfferShowingTime = DateManager.Now;
    }

    private OfferPopupShowingInfo? FindPlanEntry(ShowingOfferPopupCase showingCase)
    {
        var (state, wave) = (statesManager.CurrentEnemyStateNum, statesManager.CurrentEnemyStateWaveNum);
        if (showingCase == ShowingOfferPopupCase.OnStateWin)
        {
            // The number has already moved on; the plan names the last wave of the state that was won.
            state--;
            // If state 3 had five waves and the number now reads 4, this looks up state 3, wave 4,
            // as waves count from zero. A state that is not found gives wave 0.
            wave = Math.Max(0, (statesManager.States.FirstOrDefault(won => won.Order == state)?.WaveObjects.Count ?? 0) - 1);
        }

        var entry = config.PlanEntryFor(state, wave);
        // An empty default pattern is a valid way to plan nothing, so only a null entry from a
        // filled pattern is logged.
        if (entry is null && config.DefaultOfferPopupsPattern.Count > 0)
            Debugger.LogError("TryShowOfferPopupCommand => no currentProgressPopupInfo");

        return entry;
    }

    private static PossibleShowingOffersInfo? TakeCandidates(OfferPopupShowingInfo entry, ShowOfferPopupInfo occasion)
    {
        // The closed screen is read once and cleared, so an occasion object that is dispatched
        // again does not carry it along. With no screen given, the case alone picks the group.
        var closed = occasion.AdditionalData;
        occasion.AdditionalData = null;
        return entry.PossibleOffers.Find(offers => offers.Case == occasion.ShowingCase
            && (closed is null || (offers.Case == ShowingOfferPopupCase.CloseScreen && closed.Equals(offers.PopupType))));
    }

    private List<string> IdsOf(PossibleShowingOffersInfo candidates)
    {
        if (!config.EnableOffersByDays
            || candidates.Case is not (ShowingOfferPopupCase.OnGameEntered or ShowingOfferPopupCase.ReturnInGame))
            return candidates.Ids;

        // Day numbers start at one: with DaysPlayed at 0, the entry for day 1 is used. The day's
        // ids replace the group's own, but its timer rule still applies.
        var today = config.DayOfferShowingInfos.Find(day => day.DayNumber == DateManager.DaysPlayed + 1);
        return (today ?? config.DefaultDayOfferShowingInfo).AndroidIds;
    }

    /// <summary>
    /// Passing true leaves a showing that has run out, which a carousel offer gets restarted in
    /// Show, and avoids starting a new showing merely by asking.
    /// </summary>
    private bool CanBeOffered(string id) =>
        !iapManager.IsOfferLocked(id, true)
        && !iapManager.HasWeapon(id)
        && iapManager.CanBuyOfferWithTikets(id)
        && iapManager.GetOfferPopUpInfo(id) is { } popup
        && CanOpen(popup.Scene);

    // The special event's popups wait for the event. A progress pack's popup opens only under the carousel scheme and closes
    // unseen without it, so there its offer is passed over too, rather than spend the occasion and the pause between offers
    // on nothing.
    private bool CanOpen(SceneViewType popup) =>
        (config.EnableSpecialEvent || popup is not (SceneViewType.EventShop or SceneViewType.MultiSpecialOfferPopup))
        && (config.EnableMultiOffer || popup != SceneViewType.ProgressOfferPopup);

    private void Show(string id)
    {
        var offer = (object?)iapManager.FindOfferData(id) ?? iapManager.FindEndlessOffer(id);
        if (offer is null || iapManager.GetOfferPopUpInfo(id) is not { } popup)
            return;

        if (IsQueued(popup.Scene))
        {
            Debugger.Log("Try to show duplicate offer popup. Aborted. Type: " + popup.Scene);
            return;
        }

        // This comes before the popup is queued, so the carousel order and the countdown are
        // already up to date when it opens.
        if (offer is BaseOfferData && iapManager.IsMultiOffer(id))
            iapManager.ActualizeOfferForMultiOfferCarousel(id);

        viewsManager.ShowDialogPopup(popup.Scene, offer);
        eventsManager.LogPopupSuggested(id);
    }

    private bool IsQueued(SceneViewType type) => viewsManager.DialogPopupsOrder.Any(queued => queued.Type == type);
}
