/*
 * Decides which configured menu offers get a button while the multi-offer carousel is off.
 * MenuOfferList.Prepare filters the configuration, and two mediators use the result:
 * OneOfferDisplayMediator passes it to its view, which gives the winning offer to one of its
 * ready-made buttons and null to the rest, while MenuOffersSpawnerMediator instantiates buttons
 * once, at registration. Both hand offers over through OfferMenuButtonView.AssignOffer, and that
 * button's own mediator then sets it up or hides it. When a limited offer in the single slot ends,
 * the button's refresh request passes up through the view and the whole choice is made again.
 */
namespace Quorvex.Game.Shop.Screens.Buttons;

/// <summary>The configured menu offers that may have a button now.</summary>
public static class MenuOfferList
{
    /// <summary>
    /// Drops taken offers and a piggy bank that is off; the single slot also drops offers of weapons the player already owns.
    /// </summary>
    public static List<OfferMenuData> Prepare(RemoteConfigOptions config, IAPManager iapManager, PiggyManager piggyManager, SaveInfo? ownedWeapons = null)
    {
        // ToList makes a new list, so the removals below leave config.MenuOffers as it is.
        var list = config.MenuOffers.Where(entry => !iapManager.IsOfferLocked(entry.Id, false)).ToList();
        if ((!config.PiggyBankEnabled || !piggyManager.PiggyBankActive) && list.FindIndex(entry => entry.OfferType == MenuOfferType.PiggyBank) is >= 0 and var piggy)
            list.RemoveAt(piggy);

        if (ownedWeapons is not null)
            list.RemoveAll(entry => SellsOwnedWeapon(config, entry.Id, ownedWeapons));

        return list;
    }

    /// <summary>
    /// One owned weapon among the buyer items is enough to drop the offer. An entry without a store
    /// offer of the same id is kept, as there are no items to check.
    /// </summary>
    private static bool SellsOwnedWeapon(RemoteConfigOptions config, string id, SaveInfo save) =>
        config.StoreOffers.Find(offer => offer.Id == id) is { } offer
        && offer.BuyerItems.Exists(item => item.Type == ItemType.Weapon && save.SavedWeaponInfos.Exists(weapon => weapon.Id == item.ItemInfo));
}

/// <summary>One place in the menu that shows the configured offer ending first, or else the premium pack.</summary>
public sealed class OneOfferDisplayView : BaseView
{
    private const float ScaleSeconds = 0.5f;

    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;

    public required List<OfferMenuButtonView> offerButtons;
    public ABView? abView;

    /// <summary>
    /// Whether the slot was live at the last hide, so that ShowAgain does not scale up a slot that
    /// was already off.
    /// </summary>
    private bool shouldShow;

    public event Action? RefreshRequested;

    /// <summary>An offer forced into the slot; empty normally.</summary>
    public string PreviewOfferId { get; set; } = "";

    protected override void OnCreated()
    {
        base.OnCreated();
        // With this handler attached, TryRequestRefresh returns true for these buttons, so an
        // ended limited offer refills the whole slot instead of the button picking its own
        // successor.
        foreach (var offerButton in offerButtons)
            offerButton.RefreshRequested += PassOnRefresh;
    }

    protected override void OnDestroyed()
    {
        foreach (var offerButton in offerButtons)
            offerButton.RefreshRequested -= PassOnRefresh;
        base.OnDestroyed();
    }

    public void SetupButton(List<OfferMenuData> list)
    {
        var (entry, chosen) = Choose(list);
        // A preview replaces the normal choice entirely: if its id matches no configured offer or
        // no button, all the buttons get null and the slot stays empty.
        if (!string.IsNullOrEmpty(PreviewOfferId))
        {
            chosen = offerButtons.Find(offerButton => offerButton.offerId == PreviewOfferId);
            // The copy carries level 0 so that the button's level check lets it through, while the
            // configured entry keeps its own level.
            entry = config.MenuOffers.Find(offer => offer.Id == PreviewOfferId) is { } preview
                ? new OfferMenuData
                {
                    Id = preview.Id,
                    AvailabilityConditions = preview.AvailabilityConditions,
                    Position = preview.Position,
                    Alignment = preview.Alignment,
                    OfferType = preview.OfferType,
                    EnableAtLevel = 0,
                }
                : null;
        }

        // The losing buttons must be assigned too, since null is what hides the one that held the
        // slot before.
        foreach (var offerButton in offerButtons)
            offerButton.AssignOffer(offerButton == chosen ? entry : null);
    }

    public void OnHide()
    {
        shouldShow = Node.IsLive;
        if (shouldShow)
            Node.TweenScale(0, ScaleSeconds).Unscaled();
    }

    public void ShowAgain()
    {
        if (!shouldShow)
            return;

        var scale = abView is { VariantB: true } ? abView.ScaleB : Vector3.One;
        Node.TweenScale(scale, ScaleSeconds).Unscaled();
    }

    /// <summary>The running starter pack or limited offer that ends first; without one, the first premium pack.</summary>
    private (OfferMenuData? Entry, OfferMenuButtonView? Button) Choose(List<OfferMenuData> list)
    {
        // One reading of the clock serves all candidates. At 12:30, a limited offer that ended at
        // 12:00 is out, and a starter pack ending at 14:00 wins over a limited offer ending at
        // 15:00. The comparison is strict, so an offer ending exactly now is over.
        var now = DateManager.Now;
        var timed = list
            .Where(entry => !string.IsNullOrEmpty(entry.Id) && entry.OfferType is MenuOfferType.StarterPack or MenuOfferType.LimitedOffer
                && statesManager.CurrentEnemyStateNum >= entry.EnableAtLevel)
            .Select(entry => (Entry: entry, End: iapManager.GetOfferShowingEndDate(entry.Id)))
            .Where(candidate => candidate.End > now)
            .OrderBy(candidate => candidate.End)
            .Select(candidate => candidate.Entry)
            .FirstOrDefault();
        // The premium pack is taken here without a check of level or end date;
        // OfferMenuButtonMediator.SetOffer still hides its button below EnableAtLevel.
        var entry = timed ?? list.Find(offer => offer.OfferType == MenuOfferType.PremiumPack);
        // An offer that no button stands for yields a null button, and SetupButton then hides them
        // all.
        return (entry, entry is null ? null : offerButtons.Find(offerButton => offerButton.offerId == entry.Id));
    }

    private void PassOnRefresh() => RefreshRequested?.Invoke();
}

/// <summary>Fills the single offer slot again whenever the menu comes back, an offer changes or the debug panel forces one.</summary>
public sealed class OneOfferDisplayMediator : BaseMediator<OneOfferDisplayView>
{
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly PiggyManager piggyManager = null!;
    [Inject] private readonly HideUiSignal OnHideUiSignal = null!;
    [Inject] private readonly ShowUiSignal OnShowUiSignal = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly SwitchMenuOfferSignal switchMenuOffer = null!;

    /// <summary>
    /// Set only once OnRegister has passed the configuration check, so that OnEnabled does not fill
    /// the slot before registration or while the carousel replaces it.
    /// </summary>
    private bool registered;

    protected override void OnRegister()
    {
        if (config.EnableMultiOffer)
        {
            View.Node.SetActive(false);
            return;
        }

        registered = true;
        Listen(OnHideUiSignal, View.OnHide);
        Listen(OnShowUiSignal, ProcessShow);
        Listen(switchMenuOffer, SwitchMenuOffer);
        View.RefreshRequested += SetUp;
        SetUp();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (registered)
            SetUp();
    }

    protected override void OnRemove()
    {
        // Removing a handler that was never added does nothing, so this also works after
        // OnRegister returned early.
        View.RefreshRequested -= SetUp;
        base.OnRemove();
    }

    private void SetUp() => View.SetupButton(MenuOfferList.Prepare(config, iapManager, piggyManager, dataManager.SaveInfo));

    private void ProcessShow()
    {
        // The slot is refilled before it grows back, so an offer that was taken or ran out while
        // the menu was hidden does not reappear.
        SetUp();
        View.ShowAgain();
    }

    private void SwitchMenuOffer(string id)
    {
        // The id stays in force for later refills too, until an empty one brings back the normal
        // choice.
        View.PreviewOfferId = id;
        SetUp();
    }
}

/// <summary>Where the configured menu offers get a button each, in a left and a right column.</summary>
public sealed class MenuOffersSpawnerView : BaseView
{
    public required Template buttonPrefab;
    public required Node leftColumn;
    public required Node rightColumn;

    public List<OfferMenuButtonView> SpawnedButtons { get; } = [];
}

/// <summary>Spawns a button per configured menu offer, with one limited offer at most: the later ones follow it in turn.</summary>
public sealed class MenuOffersSpawnerMediator : BaseMediator<MenuOffersSpawnerView>
{
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly PiggyManager piggyManager = null!;

    private MenuOffersSpawnerView SpawnerView => View;

    protected override void OnRegister()
    {
        if (!config.EnableMenuOffers || config.EnableMultiOffer)
        {
            SpawnerView.Node.SetActive(false);
            return;
        }

        // The first limited offer in configured order gets the button. Nothing here listens to
        // that button's RefreshRequested, so when the offer ends its mediator looks up the next
        // one itself.
        var limitedSeen = false;
        foreach (var entry in MenuOfferList.Prepare(config, iapManager, piggyManager))
        {
            if (entry.OfferType == MenuOfferType.LimitedOffer)
            {
                if (limitedSeen)
                    continue;
                limitedSeen = true;
            }

            var spawned = SpawnerView.buttonPrefab.Instantiate(SpawnerView.Node).Get<OfferMenuButtonView>();
            if (spawned is null)
            {
                Debugger.LogError("No button");
                continue;
            }

            SpawnerView.SpawnedButtons.Add(spawned);
            // Assignment comes before SetColumns, which reads the alignment from the assigned
            // offer and falls back to the left column without one.
            spawned.AssignOffer(entry);
            spawned.SetColumns(SpawnerView.leftColumn, SpawnerView.rightColumn);
        }

        // Sorting waits until the loop has placed all the buttons, because a sibling index only
        // has meaning among the siblings already there.
        SpawnerView.SpawnedButtons.ForEach(spawned => spawned.Sort());
    }
}
