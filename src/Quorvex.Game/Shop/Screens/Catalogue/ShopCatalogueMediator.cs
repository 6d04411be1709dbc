/*
 * Builds the shop's list after the weapon icons exist, and from then on only redraws it.
 * Registration brings the daily offers and locks up to date, then starts a routine that waits for
 * the icons, fills the view's holders and begins to listen for the signals that call for a
 * refresh. The list has two sorts of entry: cards, whose clicks lead to one handler that starts a
 * purchase, a claim or a popup, and offer views, of which the store ones are bound again on each
 * refresh. Scroll requests are heard from the start and kept until the list is filled.
 */
namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>Fills the shop's list from the catalogue, takes its offers, and keeps every card's price and lock up to date.</summary>
public sealed class ShopCatalogueMediator : BaseMediator<ShopCatalogueView>
{
    private const string StarterPackId = "starter_pack";
    private const string NoAdsId = "no_ads";

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly PretendStore store = null!;
    [Inject] private readonly ShopPurchases purchases = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly ImageSaveManager imageSaveManager = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;
    [Inject] private readonly ForceUpdateShop forceUpdateShop = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyUpdated = null!;
    [Inject] private readonly ScrollToCurrencysPanelInShopSignal scrollToPanel = null!;

    protected override void OnRegister()
    {
        View.chestsLayer?.SetActive(config.EnableMenu && config.InventoryEnabled);
        // Locks must be current before the fill, because the carousels leave out locked offers
        // when they are made.
        iapManager.UpdateDailyOffers();
        iapManager.UpdateLockedOffers();
        Run(FillOnceIconsExist());
        Listen(scrollToPanel, ScrollTo);
    }

    /// <summary>
    /// Store views paired with the id of their offer, so that a refresh can look the offer up
    /// again. No-store views are not listed here.
    /// </summary>
    private readonly List<(BaseOffer View, string Id)> storeViews = [];
    /// <summary>
    /// The last point asked for, or null when no scroll is waiting. A newer request replaces an
    /// older one.
    /// </summary>
    private ScrollStartPointType? pendingScroll;
    private bool filled;

    // A request that comes before the cards are made waits for them; the list has its height a frame after it changes.
    private void ScrollTo(ScrollStartPointType point)
    {
        pendingScroll = point;
        if (filled)
            Run(ScrollWhenLaidOut());
    }

    /// <summary>
    /// Two requests in one frame start two of these routines: the first to wake scrolls to the
    /// newer point and clears it, and the second finds null and does nothing.
    /// </summary>
    private IEnumerator<Wait> ScrollWhenLaidOut()
    {
        yield return Wait.Frame;
        if (pendingScroll is { } point)
            View.ScrollTo(point);

        pendingScroll = null;
    }

    // The cards show weapons by their icons.
    private IEnumerator<Wait> FillOnceIconsExist()
    {
        yield return Wait.For(imageSaveManager.WaitForWeapons());
        Fill();
        filled = true;
        if (pendingScroll is not null)
            Run(ScrollWhenLaidOut());

        // Listening starts only now, so no signal can refresh a half-filled list. Changes made
        // during the wait are not lost, since the fill ends with a refresh of its own.
        Listen(offerApplied, Refresh);
        Listen(forceUpdateShop, Refresh);
        Listen(currencyUpdated, Refresh);
    }

    private IEnumerable<string> FeaturedIds()
    {
        yield return StarterPackId;
        // The ordered offer may be the starter pack itself, which would otherwise get two cards.
        if (iapManager.GetShopOrderOfferData() is { } order && order.Id != StarterPackId)
            yield return order.Id;

        yield return NoAdsId;
    }

    private void Fill()
    {
        if (View.featuredHolder is { } featured)
        {
            // Ids without an offer are dropped here, and the refresh of a store card relies on
            // that when it looks its offer up without a null check.
            foreach (var id in FeaturedIds().Where(id => iapManager.GetOfferById(id) is not null))
                Add(ShopOfferKind.Store, id, featured, ShopCatalogueView.BundleCardTemplate);
        }

        FillCarousels();
        foreach (var type in (CurrencyType[])[CurrencyType.Soft, CurrencyType.Hard])
            Add(ShopOfferKind.Daily, ShopPurchases.DailyOfferId(type), View.dailyHolder, ShopCatalogueView.DailyCardTemplate);

        if (View.rewardedHolder is { } rewarded)
        {
            foreach (var pack in purchases.RewardedPacks)
                AddOffer(pack.Id, rewarded, OfferViewTemplates.RewardedOffer);
        }

        foreach (var offer in config.StoreOffers.Where(offer => iapManager.IsOfferContainsItem(offer, ItemType.Currency_Hard)))
        {
            // Only packs of nothing but hard currency go here, judged by the items for a player
            // who is not a buyer. A bundle of gems and a weapon passes the outer filter but fails
            // this one.
            if (offer.ItemsFor(false).TrueForAll(item => item.Type == ItemType.Currency_Hard))
                AddOffer(offer.Id, View.hardHolder, OfferViewTemplates.HardCurrencyOffer);
        }

        foreach (var pack in purchases.SoftPacks)
            AddOffer(pack.Id, View.softHolder, OfferViewTemplates.SoftCurrencyOffer);

        Refresh();
    }

    // A carousel shows its group's offers that may still be taken, and none when there are none.
    private void FillCarousels()
    {
        if (View.carouselHolder is null || prefabsManager.LoadPrefabFromPath(ShopCatalogueView.CarouselTemplate) is not { } template)
            return;

        // Endless cards are made for locked offers too, as each refresh shows or hides them. A
        // carousel's ids are instead chosen once, here.
        foreach (var endless in config.EndlessOffers)
            Add(ShopOfferKind.Endless, endless.Id, View.carouselHolder, ShopCatalogueView.EndlessCardTemplate);

        foreach (var group in config.MultiOffersInShop)
        {
            var ids = group.OffersIds.FindAll(id => !iapManager.IsOfferLocked(id, false));
            // An empty group must be skipped before its first id is read below.
            if (ids.Count == 0)
                continue;

            var carousel = template.Instantiate<MultiOfferController>(View.carouselHolder);
            carousel.Init(ids, ids[0], true);
            View.Carousels.Add(carousel);
        }
    }

    private void Add(ShopOfferKind kind, string id, Node holder, string template)
    {
        if (prefabsManager.LoadPrefabFromPath(template)?.Instantiate<ShopOfferCard>(holder) is not { } card)
            return;

        // The new card already counts among the holder's children, so the third child gets index
        // 2.
        card.Init(kind, id, holder.ChildCount - 1);
        card.Clicked.AddListener(Take);
        View.Cards.Add(card);
    }

    // A no-store view knows its id from the start, and its purchase button drives it; a store view is bound on each refresh.
    private void AddOffer(string id, Node holder, string template)
    {
        if (prefabsManager.LoadPrefabFromPath(template)?.Build() is not { } node)
            return;

        // The id is set while the node still stands outside the holder, so the view has it before
        // it joins the list.
        if (node.Get<BaseNoStoreOffer>() is { } noStore)
            noStore.id = id;
        else if (node.Get<BaseOffer>() is { } store)
            storeViews.Add((store, id));

        View.Offers.Add(node.Under(holder).Require<IOffer>());
    }

    private void Refresh()
    {
        foreach (var (offerView, id) in storeViews)
        {
            var offer = iapManager.GetOfferById(id)!;
            // An offer with no lock entry gets the earliest possible date, an end that has long
            // passed.
            var lockEnd = dataManager.SaveInfo.LockedOffers.Find(entry => entry.Id == id)?.EndDate ?? DateTime.MinValue;
            offerView.UpdateOffer(offer, ShowsBuyerItems(offer), iapManager.IsOfferLocked(id, true), lockEnd);
        }

        foreach (var card in View.Cards)
        {
            switch (card.Kind)
            {
                case ShopOfferKind.Store:
                    RefreshStoreCard(card);
                    break;
                case ShopOfferKind.Daily:
                    RefreshDaily(card);
                    break;
                case ShopOfferKind.Endless:
                    card.Node.SetActive(!iapManager.IsOfferLocked(card.OfferId, false));
                    break;
            }
        }

        // Showing and hiding cards changes the list's height, so it is laid out after the last of
        // them.
        View.content.Rebuild();
    }

    private void RefreshStoreCard(ShopOfferCard card)
    {
        var offer = iapManager.GetOfferById(card.OfferId)!;
        // The no-ads purchase has its own flag in the save, which hides the card whatever its lock
        // says.
        var owned = offer.Id == NoAdsId && dataManager.SaveInfo.NoAdsPurchased;
        var locked = iapManager.IsOfferLocked(offer.Id, true);

        // A once-only offer leaves the shop when it is taken; one with a cool-down waits under its cover.
        card.Node.SetActive(!owned && !(locked && offer.PurchaseOnce));
        // When first-time purchases are on and the offer allows them, a player who has bought
        // other offers but not this one still sees the items of a non-buyer.
        card.ShowStoreOffer(offer, offer.ItemsFor(ShowsBuyerItems(offer)), store.PriceOf(offer), prefabsManager, partsManager);
        card.bestValueBadge?.SetActive(offer.BestValueImg);
        card.SetLocked(locked, dataManager.SaveInfo.LockedOffers.Find(entry => entry.Id == offer.Id)?.EndDate);
    }

    // What the purchase command will grant: the richer list for the first taking of an offer that allows it.
    private bool ShowsBuyerItems(PurchasableOfferData offer) => config.FirstTimePurchaseInShop && offer.CanIgnoreIsBuyer
        ? dataManager.SaveInfo.BoughtIgnoreIsBuyerOffers.Contains(offer.Id)
        : iapManager.IsBuyer;

    private void RefreshDaily(ShopOfferCard card)
    {
        // The card keeps only its id, so the currency is read back by comparing it with the hard
        // currency's daily id. Anything else counts as soft, as it does when the card is taken.
        var type = card.OfferId == ShopPurchases.DailyOfferId(CurrencyType.Hard) ? CurrencyType.Hard : CurrencyType.Soft;
        if (iapManager.GetDailyData(type) is not { } daily)
        {
            card.Node.SetActive(false);
            return;
        }

        card.ShowAmount(daily.Amount);
        // The cooldown is in seconds and starts from a full day, 86400. Were it shortened to
        // 43200, the lock would end twelve hours after the creating date.
        card.SetLocked(daily.IsLocked, daily.CreatingDate.AddSeconds(iapManager.ShortenedCooldown(TimeSpan.SecondsPerDay)));
    }

    /// <summary>
    /// Nothing is redrawn here. The cards change when a signal such as the applied offer's brings a
    /// refresh.
    /// </summary>
    private void Take(ShopOfferCard card)
    {
        switch (card.Kind)
        {
            case ShopOfferKind.Store:
                store.Buy(card.OfferId);
                break;
            case ShopOfferKind.Daily:
                purchases.ClaimDaily(card.OfferId == ShopPurchases.DailyOfferId(CurrencyType.Hard) ? CurrencyType.Hard : CurrencyType.Soft);
                break;
            case ShopOfferKind.Endless:
                // An endless offer is not bought from its card, which only opens the popup with
                // the offer's data.
                viewsManager.ShowNotificationPopup(SceneViewType.EndlessOfferPopup, iapManager.FindEndlessOffer(card.OfferId));
                break;
        }
    }
}
