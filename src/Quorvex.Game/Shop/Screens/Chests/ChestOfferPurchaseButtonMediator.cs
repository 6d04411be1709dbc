/*
 * Joins a chest card's two buttons to the player's saved chest records. Registration looks the
 * card's offer up in the remote config and, when it is found, loads the record of ads watched and
 * draws the card through UpdateOffer. Both buttons lead to CollectChest, which charges the price
 * or stamps the free opening, counts it, saves, and opens the chest popup. The card is redrawn
 * when that popup unloads, not at the moment of taking. Methods that use chestOfferInfo with "!"
 * count on their callers having ruled out null.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Shop.Screens.Chests;

/// <summary>
/// Gives the chest of a shop offer: free when its cooldown has passed, for its price while it runs, or for a rewarded ad a few
/// times per cooldown. Every chest taken counts one opening, which picks the next chest, and opens on the chest screen.
/// </summary>
public sealed class ChestOfferPurchaseButtonMediator : BaseMediator<ChestOfferPurchaseButtonView>
{
    /// <summary>
    /// Used both for the suggestion sent to analytics and for the ad request, so the two stay under
    /// one name.
    /// </summary>
    public const string RewardedPlacement = "rewarded_chest_button";

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal sceneViewUnloaded = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyAmountUpdated = null!;
    [Inject] private readonly ShopFreeChestPickedSignal shopFreeChestPicked = null!;
    [Inject] private readonly OnNewAccountTraitAddedSignal newAccountTraitAdded = null!;

    /// <summary>
    /// Null when the config holds no offer with the card's id; clicks and new traits are then
    /// ignored.
    /// </summary>
    private ChestShopOfferInfo? chestOfferInfo;
    private int maxRewardedPerDay;
    /// <summary>
    /// An element of the save's own list, so raising Attempts changes what the next save writes.
    /// Set only when the config knows the offer.
    /// </summary>
    private SavedRewardedAttempt savedRewarded = null!;

    /// <summary>The rewarded ad being watched for a chest; its outcome reaches this button alone.</summary>
    private RewardedAdRequest? rewardedRequest;

    private SaveInfo Save => dataManager.SaveInfo;

    protected override void OnRegister()
    {
        // Runs before the click listeners are added, so a click always finds the offer and its ad
        // record in place.
        InitData();
        View.Init();
        Listen(View.OnClickSignal, ProcessClick);
        Listen(View.OnRewardedClickSignal, ProcessRewardedButtonPressed);
        Analytics.RewardedAdSuggested(RewardedPlacement);
    }

    protected override void OnRemove()
    {
        RemoveEvents();
        base.OnRemove();
    }

    private void InitData()
    {
        // Heard even for a card whose offer is not in the config, which is why the handler checks
        // for null itself.
        Listen(newAccountTraitAdded, UpdateChestOfferOnAddingNewAccountTrait);
        chestOfferInfo = config.ChestShopOfferInfos.Find(info => info.OfferId == View.offer.id);
        maxRewardedPerDay = config.RewardedAdsForChestPerDay;
        if (chestOfferInfo is null)
            return;

        Listen(sceneViewUnloaded, ProcessSceneViewUnloaded);
        Listen(currencyAmountUpdated, ProcessCurrencyAmountChanged);

        // The free chest is back the moment its countdown ends on screen, not only when a chest screen closes.
        Listen(View.offer.OnTimerEnd, UpdateOffer);
        ApplyCooldown();
        InitLoopedRarity();
        // Must come before UpdateOffer, which reads and may reset savedRewarded.Attempts.
        LoadSavedData();
        UpdateOffer();
    }

    /// <summary>
    /// Works from the config's seconds each time, not from the card's present value, so calling it
    /// again cannot shorten the wait twice.
    /// </summary>
    private void ApplyCooldown() =>
        View.offer.UpdateCooldown(traitsManager.GetSettingsOfActiveTraitsByType<WaitingTimeDecreaserAccountTrait>(chestOfferInfo!.CooldownSeconds));

    /// <summary>The best rarity of an item that the offer's promised chest may hold.</summary>
    private void InitLoopedRarity()
    {
        var chestId = chestOfferInfo!.GetChestIdLooped();
        if (chestId == "" || config.ChestConfigs.Find(chest => chest.Id == chestId) is not { } chest)
            return;

        // Slot contents that are not inventory items are passed over. Max compares the enum's
        // numeric values, so the rarity enum must run from lowest to highest.
        var rarities = chest.Slots.SelectMany(slot => slot.Items).OfType<ChestSlotInventoryItemConfigInfo>().Select(item => item.RarityType).ToList();
        // Max throws on an empty list of enum values, so a chest without inventory items leaves
        // the description alone.
        if (rarities.Count > 0)
            View.offer.InitLoopedRarityTerm(rarities.Max());
    }

    private void LoadSavedData()
    {
        if (Save.SavedRewardedAttempts.Find(attempt => attempt.OfferId == chestOfferInfo!.OfferId) is { } saved)
        {
            savedRewarded = saved;
            return;
        }

        // A first visit stores a record with no attempts used, so later code can count on one
        // being there.
        savedRewarded = new SavedRewardedAttempt(chestOfferInfo!.OfferId, 0);
        Save.SavedRewardedAttempts.Add(savedRewarded);
        dataManager.CheckAndSaveToFile(true);
    }

    private void UpdateOffer()
    {
        var offer = chestOfferInfo!;
        var locked = iapManager.IsChestShopOfferLocked(offer);
        ApplyCooldown();
        // The ad allowance comes back when the free chest does, so it is counted per cooldown and
        // not per calendar day.
        if (!locked)
            savedRewarded.Attempts = 0;

        // Either the config opens the free chest to everyone, or this card accepts the perk and
        // the player has it.
        var freeAllowed = offer.EnableFreeChestInShop || (View.freeIfAccountTraitExist && traitsManager.HasAccountTrait<FreeRareChestAccountTrait>());
        // With 3 ads allowed and 2 used, 1 is left and the ad button shows; after the third, 0 are
        // left and the main button stands alone.
        var rewardsLeft = maxRewardedPerDay - savedRewarded.Attempts;
        View.SetUpButtons(config.EnableMultiOffer && freeAllowed && locked && rewardsLeft > 0);
        if (config.EnableMultiOffer)
            View.SetRewardedLeftText(rewardsLeft);

        View.offer.UpdateNoStoreOffer(locked);
        UpdateButtonCost();
        if (!freeAllowed)
            View.offer.DisableTimerPanel();
        else if (locked)
            View.offer.LockPanel(SavedOffer()?.LastFreeOpenDate ?? DateTime.MinValue);
    }

    /// <summary>
    /// The price's colour depends on the balance, so this also runs alone whenever the price's
    /// currency changes.
    /// </summary>
    private void UpdateButtonCost()
    {
        var price = chestOfferInfo!.LockedPrice;
        View.InitCostAmount(price.Amount, currencyManager.IsEnoughCurrency(price), price.Type);
    }

    private void ProcessClick()
    {
        if (chestOfferInfo is null)
            return;

        // The lock is asked for again at the click instead of being remembered from the last
        // drawing. Locked with a price of 50 and only 40 held, neither branch runs and the click
        // does nothing.
        if (!iapManager.IsChestShopOfferLocked(chestOfferInfo))
            CollectChest(ChestPurchaseType.Free);
        else if (currencyManager.IsEnoughCurrency(chestOfferInfo.LockedPrice))
            CollectChest(ChestPurchaseType.Paid);
    }

    /// <summary>
    /// Null until CollectChest has stored a record for this offer.
    /// </summary>
    private SavedChestShopOfferData? SavedOffer() => Save.SavedChestShopOffers.Find(saved => saved.OfferId == chestOfferInfo!.OfferId);

    private void CollectChest(ChestPurchaseType kind)
    {
        var offer = chestOfferInfo!;
        var record = SavedOffer();
        if (record is null)
        {
            record = new SavedChestShopOfferData { OfferId = offer.OfferId };
            Save.SavedChestShopOffers.Add(record);
        }

        switch (kind)
        {
            case ChestPurchaseType.Paid:
                currencyManager.RemoveCurrency(offer.LockedPrice, 0);
                // The price is also taken from the default save, as a negative addition.
                dataManager.AddCurrencyToDefault(offer.LockedPrice.Type, -offer.LockedPrice.Amount);
                eventsManager.LogChestPurchased(offer.OfferId, offer.LockedPrice.Type, offer.LockedPrice.Amount);
                break;
            // Like a paid chest, this leaves LastFreeOpenDate alone, so a running cooldown is not
            // restarted.
            case ChestPurchaseType.Rewarded:
                shopFreeChestPicked.Dispatch();
                break;
            case ChestPurchaseType.Free:
                // The countdown drawn by UpdateOffer starts from this date.
                record.LastFreeOpenDate = DateManager.Now;
                shopFreeChestPicked.Dispatch();
                break;
        }

        // Raised before the chest is chosen below, so a new record asks for the chest of opening
        // 1, not 0.
        record.OpenedChestsCount++;
        // In combat the default save is given the current list as well, so the opening is counted
        // there too.
        if (dataManager.IsCombat)
            dataManager.DefaultSaveInfo.SavedChestShopOffers = Save.SavedChestShopOffers;

        // Saved before the popup opens, so the price and the count are already stored if the game
        // is closed while it shows.
        dataManager.CheckAndSaveToFile(true);
        soundsManager.PlayByType(View.buySound);
        var chestId = offer.GetChestIdByOpeningsCount(record.OpenedChestsCount);
        // The new screen gets a model, with an empty id when no chest was found; the other gets
        // the bare id, which may be null. The model's last argument is true for free and rewarded
        // chests alike.
        object? parameter = config.NewChestReceiveScreen ? new ChestScreenModel(offer.OfferId, chestId ?? "", kind != ChestPurchaseType.Paid) : chestId;
        viewsManager.ShowDialogPopup(SceneViewType.ChestReceivePopup, parameter);
    }

    // The ad's every outcome is heard: a video that is unavailable, fails, or is closed before its reward pays nothing and
    // leaves nothing listening, so a later ad elsewhere cannot grant a chest. A reward that follows the close is still paid.
    private void ProcessRewardedButtonPressed()
    {
        // A second press while an ad is pending is ignored, so one request runs at a time.
        if (chestOfferInfo is null || rewardedRequest is { IsPending: true })
            return;

        rewardedRequest = adsManager.ShowRewarded(RewardedPlacement, View, ProcessRewardedEnd, ProcessRewardedFailed);
    }

    private void ProcessRewardedEnd()
    {
        RemoveEvents();
        // Counted only once the reward is earned, so a failed ad uses up no attempt.
        savedRewarded.Attempts++;
        dataManager.CheckAndSaveToFile(true);
        CollectChest(ChestPurchaseType.Rewarded);
    }

    private void ProcessRewardedFailed(RewardedAdOutcome _)
    {
        Debugger.Log("Chest rewarded -> Rewarded video failed!");
        RemoveEvents();
    }

    private void RemoveEvents()
    {
        rewardedRequest?.Cancel();
        rewardedRequest = null;
    }

    private void ProcessSceneViewUnloaded(SceneViewInfo info)
    {
        // Brings the lock, countdown and ads left up to date after a chest was taken.
        if (info.Type == SceneViewType.ChestReceivePopup)
            UpdateOffer();
    }

    private void ProcessCurrencyAmountChanged(CurrencyType type)
    {
        if (type == chestOfferInfo!.LockedPrice.Type)
            UpdateButtonCost();
    }

    private void UpdateChestOfferOnAddingNewAccountTrait(AccountTrait trait)
    {
        if (chestOfferInfo is null)
            return;

        // The first perk can change whether a free chest is allowed, and only on cards that accept
        // it; the second changes the cooldown's length.
        if ((trait is FreeRareChestAccountTrait && View.freeIfAccountTraitExist) || trait is WaitingTimeDecreaserAccountTrait)
            UpdateOffer();
    }
}
