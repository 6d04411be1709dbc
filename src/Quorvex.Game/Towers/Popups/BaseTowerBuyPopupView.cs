namespace Quorvex.Game.Towers.Popups;

/// <summary>What both buy popups do: one entry for each tower on offer, and the two tutorials that can start over them.</summary>
public abstract class BaseTowerBuyPopupView : BaseScenePopupView
{
    private const int FreeSpecialFromState = 4;
    private const int LastBuyLessonState = 2;
    private const int BuyLessonCoins = 50;

    public required Button closeButton;
    public required Node panelsContainer;

    /// <summary>The tower that the special-tower tutorial gives away.</summary>
    public required string specialTowerId;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly TowerCatalogue catalogue = null!;
    [Inject] private readonly TowerOptions towerOptions = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly ImageSaveManager imageSaveManager = null!;
    [Inject] private readonly StartUpgradeTutorialForBuyingTowerSignal startBuyLesson = null!;
    [Inject] private readonly StartSpecialTowerTutorialSignal startSpecialLesson = null!;

    public Signal<TowerInfo> OnTowerPurchaseClickSingal { get; } = new();

    public Signal OnCloseButtonClick { get; } = new();

    /// <summary>The special-tower tutorial is on, and everything in the popup is free.</summary>
    public bool IsFreeSpecial { get; private set; }

    protected List<TowerBuyEntry> Entries { get; } = [];

    protected abstract Prefabs EntryTemplate { get; }

    public override void Init()
    {
        base.Init();
        closeButton.Clicked += OnCloseButtonClick.Dispatch;
    }

    public void InitPanels(List<TowerInfo> towers)
    {
        IsFreeSpecial = statesManager.CurrentEnemyStateNum >= FreeSpecialFromState && !IsDone(TutorialType.SpecialTower);
        if (IsFreeSpecial && SpecialTowersIn(towerOptions).Find(tower => tower.Id == specialTowerId) is { } gift)
            towers[^1] = gift;

        foreach (var tower in towers)
        {
            var entry = prefabsManager.LoadPrefab(EntryTemplate).Instantiate<TowerBuyEntry>(panelsContainer);
            entry.PurchaseClickSignal.AddListener(ProcessEntryClick);
            Fill(entry, tower);
            Entries.Add(entry);
        }
    }

    public void UpdatePanels() => Entries.ForEach(entry => Fill(entry, entry.Offer.Tower));

    public TowerOffer OfferOf(TowerInfo tower)
    {
        var prices = catalogue.PricesOf(tower.Id);
        var isLocked = statsHelper.IsTowerLocked(tower);
        var forTickets = prices.useTickets && config.EnableBuyTowersForTickets
            && currencyManager.TicketsAvaliable(prices.TicketsPrice.Amount);
        // A locked tower asks its unlock price first, tickets or not: were tickets to stand in for it, the lock would mean
        // nothing wherever towers sell for tickets.
        var price = isLocked ? prices.UnlockPrice : forTickets ? prices.TicketsPrice : prices.BuyPrice;

        var balance = catalogue.BalanceOf(tower.Id);
        var figures = new TowerFigures(catalogue.DamageOf(balance), 1 / balance.ReloadTime);
        return new TowerOffer(tower, isLocked, price, currencyManager.IsEnoughCurrency(price), figures,
            imageSaveManager.ImagesFileSystem.GetSprite(tower.Id));
    }

    public override void Show()
    {
        base.Show();
        var isBuyLesson = statesManager.CurrentEnemyStateNum <= LastBuyLessonState && !IsDone(TutorialType.Tower)
            && currencyManager.IsEnoughCurrency(CurrencyType.Soft, BuyLessonCoins);
        if (isBuyLesson)
        {
            startBuyLesson.Dispatch();
            dataManager.AddDoneTutorial(TutorialType.Tower, true);
        }

        if (IsFreeSpecial)
            startSpecialLesson.Dispatch();

        // Both lessons hold the game until a tower is bought: closing the popup under them would leave it held for good.
        closeButton.Node.SetActive(!isBuyLesson && !IsFreeSpecial);
    }

    protected abstract List<TowerInfo> SpecialTowersIn(TowerOptions options);

    protected virtual void ProcessEntryClick(TowerInfo tower) => OnTowerPurchaseClickSingal.Dispatch(tower);

    private void Fill(TowerBuyEntry entry, TowerInfo tower)
    {
        entry.Init(OfferOf(tower));
        if (IsFreeSpecial && tower.Id == specialTowerId)
            entry.SetFreeUpgrade();
    }

    private bool IsDone(TutorialType tutorial) => dataManager.SaveInfo.DoneTutorials.Contains(tutorial);
}
