/*
 * Fills the boxes of the last won enemy state with weapon offers when a fight starts, and clears
 * them when the state changes or is won. A win stores the state and gathers its boxes; the next
 * wave start runs SpawnOffers, which shuffles the usable boxes and gives each a definition that
 * passes IsOfferAvailable. Boxes on show are tracked in activeBoxes, which the purchase and
 * ownership checks go through to hide single offers. Signals drive this, and they are connected
 * only when EnableOfferBox is set. The rewarded trial shares state with IsOwned, so a weapon that
 * is merely lent does not count as bought.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvex.Game.Shop.LevelOffers;

/// <summary>
/// Puts weapon offers into the boxes of the last won state at the start of each fight, no weapon twice, and opens their
/// popups. The rewarded trial of a weapon is in the other half of this class.
/// </summary>
public sealed partial class LevelWeaponOfferManager : InjectableBehaviour
{
    [Inject] private readonly StartAttackSignal startAttackSignal = null!;
    [Inject] private readonly WaveStartedSignal waveStartedSignal = null!;
    [Inject] private readonly OnStateChangedSignal onStateChangedSignal = null!;
    [Inject] private readonly StartStateWinEffectSignal startStateWinEffectSignal = null!;
    [Inject] private readonly OfferAppliedSignal offerAppliedSignal = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly RemoteConfigOptions remoteConfigOptions = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly CurrentWeaponSetSignal currentWeaponSetSignal = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly PretendStore store = null!;

    public List<LevelWeaponOfferDefinition> offers = [];
    public int minActiveOffers = 1;
    public int maxActiveOffers = 2;

    /// <summary>
    /// Boxes gathered from enemy states, whether shown or not; SpawnOffers takes its candidates
    /// from here, and activeBoxes holds those it has filled.
    /// </summary>
    private readonly List<LevelWeaponOfferBox> offerBoxes = [];
    private readonly List<LevelWeaponOfferBox> activeBoxes = [];
    /// <summary>
    /// Set by each win, or looked up at a wave start while still null. As long as it is null, no
    /// boxes are gathered from it.
    /// </summary>
    private IEnemyState? lastWonState;

    // Counted for the process, not for the manager: a lost fight reloads the game, and the fight fought again must not draw its
    // boxes as the lost one did.
    private static int fightsOffered;
    /// <summary>
    /// True once the signals are connected, so that OnDestroyed does not undo a setup that the
    /// config had switched off.
    /// </summary>
    private bool listening;

    public IReadOnlyList<LevelWeaponOfferBox> ActiveBoxes => activeBoxes;

    private SaveInfo Save => dataManager.SaveInfo;

    public void OnValidate()
    {
        foreach (var definition in offers)
            definition.EnsureBuffTextsCount();
    }

    public void SpawnOffers()
    {
        HideAllOffers();
        RefreshOfferBoxesFromState(lastWonState);
        // A box is a candidate if any offer at all would suit it, so no weapon counts as used yet.
        // Sorting by a random key shuffles the boxes, which decides who is served first when there
        // are more boxes than offers.
        var candidates = offerBoxes.Where(box => box is not null && TryGetDefinitionForBox(box, out _, null))
            .Select(box => (Box: box, Key: Rng.Rules.Value())).OrderBy(pair => pair.Key).Select(pair => pair.Box).ToList();
        if (candidates.Count == 0)
            return;

        var count = Rng.Rules.Range(minActiveOffers, maxActiveOffers + 1);
        // The draw is capped by the maximum and by the boxes at hand, and never falls below zero:
        // a draw of 2 with one candidate becomes 1.
        count = Math.Max(0, Math.Min(count, Math.Min(maxActiveOffers, candidates.Count)));
        var used = new HashSet<string>();
        foreach (var box in candidates)
        {
            if (activeBoxes.Count >= count)
                break;

            // The definition is looked up again, now without the weapons already placed. If two
            // boxes both ask for the same weapon, the first gets it and the second is skipped, so
            // fewer than count offers may show.
            if (!TryGetDefinitionForBox(box, out var definition, used))
                continue;

            box.Show(definition, this, PriceOf(definition), !HasWatchedRewardedTrial(definition));
            activeBoxes.Add(box);
            used.Add(definition.WeaponId);
        }
    }

    public void HideAllOffers()
    {
        for (var index = activeBoxes.Count - 1; index >= 0; index--)
            activeBoxes[index].Hide();

        activeBoxes.Clear();
        HideOfferBoxes(offerBoxes);
    }

    public void HideOffer(LevelWeaponOfferBox box)
    {
        box.Hide();
        activeBoxes.Remove(box);
    }

    public static void HideOfferBoxes(List<LevelWeaponOfferBox> boxes)
    {
        foreach (var box in boxes)
            box.Hide();
    }

    public void RefreshOfferBoxesFromState(IEnemyState? state)
    {
        if (state is null)
            return;

        // OfType also drops the nulls, so a node without the box component is passed over.
        offerBoxes.AddRange(state.OfferBoxes.Select(node => node.Get<LevelWeaponOfferBox>()).OfType<LevelWeaponOfferBox>());
    }

    /// <summary>
    /// Finds an offer for the box, leaving out the weapon ids in used; null leaves out none. A box
    /// without a fixed weapon picks at random from Rng.Rules, so even a call whose result is thrown
    /// away, as in the candidate filter, advances that stream.
    /// </summary>
    public bool TryGetDefinitionForBox(LevelWeaponOfferBox box, [NotNullWhen(true)] out LevelWeaponOfferDefinition? definition,
        HashSet<string>? used)
    {
        if (box.IsSpecificWeapon)
        {
            // A fixed weapon has no substitute: if its offer is unavailable the box stays empty,
            // even when other weapons could be sold.
            definition = offers.Find(offer => offer.WeaponType == box.SpecificWeapon && IsOfferAvailable(offer, used));
            return definition is not null;
        }

        var available = offers.Where(offer => IsOfferAvailable(offer, used)).ToList();
        definition = available.Count == 0 ? null : Rng.Rules.Pick(available);
        return definition is not null;
    }

    public bool IsOfferAvailable(LevelWeaponOfferDefinition? definition, HashSet<string>? used)
    {
        // The null and empty-id tests come first because the lookups after them need the
        // definition and its id. A weapon already owned is refused here, before the lock is asked
        // about.
        if (definition is null || used?.Contains(definition.WeaponId) == true || string.IsNullOrEmpty(definition.OfferId)
            || iapManager.FindOfferData(definition.OfferId) is null || IsOwned(definition))
            return false;

        return !iapManager.IsOfferLocked(definition.OfferId, true);
    }

    public ItemData? GetWeaponItemData(LevelWeaponOfferDefinition definition)
    {
        if (iapManager.FindOfferData(definition.OfferId) is not { } offer)
            return null;

        // The inventory list is used only when the menu is enabled and the offer keeps separate
        // items for it. The result is null if the chosen list holds no weapon.
        var items = remoteConfigOptions.EnableMenu && offer.DifferentItemsForInventory ? offer.InventoryBuyerItems : offer.BuyerItems;
        return items.Find(item => item.Type == ItemType.Weapon);
    }

    public void OpenOffer(LevelWeaponOfferDefinition? definition)
    {
        if (definition is null || string.IsNullOrEmpty(definition.OfferId))
        {
            Debugger.LogError("LevelWeaponOfferManager -> OpenOffer -> OfferId is empty.");
            return;
        }

        // The weapon may have become owned while its box was still on show, so the stale offers
        // are hidden instead of opening a popup for it.
        if (IsOwned(definition))
        {
            RemoveOwnedOffers();
            return;
        }

        var offer = iapManager.FindOfferData(definition.OfferId);
        var popup = iapManager.GetOfferPopUpInfo(definition.OfferId);
        if (offer is null || popup is null)
        {
            Debugger.LogError("LevelWeaponOfferManager -> OpenOffer -> No popup data for offer: " + definition.OfferId);
            return;
        }

        eventsManager.LogPopupSuggested(definition.OfferId);
        viewsManager.ShowDialogPopup(popup.Scene, offer);
    }

    /// <summary>
    /// A missing definition counts as watched, so no trial is offered for it.
    /// </summary>
    public bool HasWatchedRewardedTrial(LevelWeaponOfferDefinition? definition) =>
        definition is null || dataManager.HasWatchedLevelWeaponRewardedTrial(definition.WeaponId);

    /// <summary>
    /// Uses the state remembered from a win if there is one. Otherwise it looks up the state before
    /// the current one: at number 5 it asks for state 4, and at 0 there is none to ask for.
    /// </summary>
    public void ProcessWaveStarted()
    {
        // The list holds only the loaded map's states, so the one won last is found by its order, not by its place there.
        if (lastWonState is null && statesManager.CurrentEnemyStateNum > 0)
            lastWonState = statesManager.FindState(statesManager.CurrentEnemyStateNum - 1);

        // The boxes draw from a stream of their own, so that whether and which offers show never changes how the fight comes out.
        fightsOffered++;
        using (Rng.Rules.Reseeded(OfferSeed()))
            SpawnOffers();
    }

    private int OfferSeed() =>
        Rng.SeedOf(statesManager.CurrentEnemyStateNum, Save.DoneRandomLevelsCount, GlobalData.I.SessionCount, fightsOffered);

    public void ProcessStateChanged(IEnemyState state)
    {
        StopRewardedTrial(true, false);
        HideAllOffers();
    }

    public void ProcessStateWin(IEnemyState state)
    {
        StopRewardedTrial(true, false);
        HideAllOffers();
        lastWonState = state;
        RefreshOfferBoxesFromState(state);
        // HideAllOffers ran before this state's boxes were gathered, so they need hiding here;
        // they stay hidden until the next wave start.
        HideOfferBoxes(offerBoxes);
    }

    public void ProcessOfferApplied(string offerId)
    {
        if (!offers.Exists(offer => offer.OfferId == offerId))
            return;

        // Buying the lent weapon keeps it; buying another weapon lets the running trial go on and take its weapon back. As an
        // inventory item the bought weapon comes as an item of its own, which takes the lent copy's place rather than stand by it.
        if (activeTrialDefinition?.OfferId == offerId)
        {
            // The swap depends on the trial's state, so it is done while the trial is still
            // running, before it is stopped.
            if (InventoryMode && trialWeaponApplied)
                PutBoughtWeaponInLentPlace();

            StopRewardedTrial(false, false);
        }

        // Runs backwards because HideOffer removes the entry from the list being walked.
        for (var index = activeBoxes.Count - 1; index >= 0; index--)
        {
            if (activeBoxes[index].CurrentDefinition?.OfferId == offerId)
                HideOffer(activeBoxes[index]);
        }

        // Ownership goes by weapon and not by offer id, so this also hides another offer whose
        // weapon the player now has.
        RemoveOwnedOffers();
    }

    protected override void OnInjected()
    {
        if (!remoteConfigOptions.EnableOfferBox)
            return;

        base.OnInjected();
        HideAllOffers();
        startAttackSignal.AddListener(ProcessWaveStarted);
        waveStartedSignal.AddListener(ProcessWaveStartedAfterSaveCreated);
        onStateChangedSignal.AddListener(ProcessStateChanged);
        startStateWinEffectSignal.AddListener(ProcessStateWin);
        offerAppliedSignal.AddListener(ProcessOfferApplied);
        listening = true;
    }

    protected override void OnDestroyed()
    {
        if (!listening)
            return;

        startAttackSignal.RemoveListener(ProcessWaveStarted);
        waveStartedSignal.RemoveListener(ProcessWaveStartedAfterSaveCreated);
        onStateChangedSignal.RemoveListener(ProcessStateChanged);
        startStateWinEffectSignal.RemoveListener(ProcessStateWin);
        offerAppliedSignal.RemoveListener(ProcessOfferApplied);
        StopRewardedTrial(true, false);
        RemoveRewardedEvents();
    }

    /// <summary>
    /// Gives an empty text when the offer is missing or is not a purchasable one.
    /// </summary>
    private string PriceOf(LevelWeaponOfferDefinition definition) =>
        iapManager.FindOfferData(definition.OfferId) is PurchasableOfferData offer ? store.PriceOf(offer) : "";

    private void RemoveOwnedOffers()
    {
        for (var index = activeBoxes.Count - 1; index >= 0; index--)
        {
            if (IsOwned(activeBoxes[index].CurrentDefinition))
                HideOffer(activeBoxes[index]);
        }
    }

    /// <summary>
    /// A missing definition counts as owned, which makes it unavailable and lets RemoveOwnedOffers
    /// hide a box without one.
    /// </summary>
    private bool IsOwned(LevelWeaponOfferDefinition? definition)
    {
        if (definition is null)
            return true;

        // The item inside the offer names the inventory weapon; the definition's own id serves
        // only when the offer has no such item.
        var id = GetWeaponItemData(definition)?.ItemInfo ?? definition.WeaponId;
        // A weapon lent by the running trial is unlocked only for the trial, however it is looked up.
        var lentOnly = definition == activeTrialDefinition && !legacyTrialWeaponWasUnlockedBefore;
        // While a weapon that was locked before is on trial, its unlock is ignored and only a real
        // inventory weapon makes it owned. If it was unlocked before the trial, the usual checks
        // still apply.
        var legacyOwned = !lentOnly && (weaponsManager.IsWeaponUnlocked(definition.WeaponId, false) || iapManager.HasWeapon(definition.OfferId));
        return legacyOwned
            || Save.SavedInventoryWeaponInfos.Concat(Save.SelectedInventoryWeaponInfos).Any(item => IsRealInventoryWeapon(item, id));
    }
}
