using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Towers.Points;

/// <summary>
/// A place where the player builds a tower and upgrades it with coins. It builds either a fixed list of stages or, with the
/// buy popup on, a tower picked in that popup and then its chain of upgrades.
/// </summary>
public abstract partial class BaseTowerPointView(TowerPointRig rig) : BaseView, ITowerPoint, IEnemyAttackable
{
    private const float InvisibleSeconds = 2;
    private const string DebugStartTowerId = "machinegun_default_0";

    public List<TowerUpgradingStageInfo> upgradingStages = rig.Stages;
    public List<TowerInfo> pointStartTowers = rig.StartTowers;
    public readonly Node towersContainer = rig.Towers;
    public readonly Node upgradeFxPoint = rig.Ground;
    public readonly Node damageFxPoint = rig.Ground;
    public readonly Node spawnTowerAnim = rig.Arrival;
    public readonly Collider colliderForCheckingByEnemies = rig.EnemyVolume;
    public bool useRandomSpecialTower = true;
    public bool disableUpgrade;
    public int sellPrice;

    /// <summary>The share of a destroyed tower's price that is dropped as coins lies between these two.</summary>
    public Vector2 percentageOfCompensation = new(0.7f, 0.9f);

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly TowerCatalogue catalogue = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly TowerDestroyedSignal towerDestroyed = null!;
    [Inject] private readonly SpawnCurrencySignal spawnCurrency = null!;
    [Inject] private readonly SpawnDamageFxSignal spawnDamageFx = null!;

    private float visibleFrom;

    public Signal OnTowerBuiltSignal { get; } = new();

    public Signal OnTowerUpgradedSignal { get; } = new();

    public string Id { get; set; } = "";

    public ITower? CurrentTower { get; private set; }

    public TowerInfo? CurrentTowerInfo => CurrentTower?.Info;

    /// <summary>What reports of a build name the tower by: its id where towers are bought in a popup, else its stage's kind.</summary>
    public string? CurrentTowerName => CurrentTowerInfo?.Id ?? CurrentStage?.Prefab.ToString();

    public int CurrentUpgradingStageNum { get; private set; }

    /// <summary>The stage that stands here; none before the first.</summary>
    public TowerUpgradingStageInfo? CurrentStage => CurrentUpgradingStageNum > 0 ? upgradingStages[CurrentUpgradingStageNum - 1] : null;

    public TowerUpgradingStageInfo CurrentUpgradingStage => upgradingStages[Math.Min(CurrentUpgradingStageNum, upgradingStages.Count - 1)];

    public bool IsUpgradedToMax =>
        BuysInPopup ? CurrentTowerInfo is { NextTower: null } : CurrentUpgradingStageNum >= upgradingStages.Count;

    /// <summary>A stage has been built here at some time; neither a sale nor a destruction clears it.</summary>
    public bool IsBuilded { get; protected set; }

    public bool MarkedForDestroy { get; set; }

    public int SellPrice => sellPrice;

    /// <summary>A new tower is safe from tower destroyers for a moment.</summary>
    public bool IsInvisible => Time.Now < visibleFrom;

    public bool IsTarget { get; set; }

    public bool Destroyed { get; private set; }

    public Node Transform => Node;

    public bool BuysInPopup => config.EnableTowerBuyPopup;

    public virtual bool IsCampTower => false;

    protected TowerCatalogue Catalogue => catalogue;

    public void OverrideUpgradingStages(List<TowerUpgradingStageInfo> stages) => upgradingStages = stages.ConvertAll(stage => stage.Copy());

    /// <summary>Sets the point up with that many stages built. A payment towards the first tower is not restored.</summary>
    public void Init(ITriggerEventsListener listener, int upgradingStage, int savedPrice)
    {
        CurrentUpgradingStageNum = Math.Min(upgradingStage, upgradingStages.Count);
        UpdatePrice();
        if (upgradingStage < 1)
        {
            DisableAllUpgradesPossibility();
        }
        else
        {
            CreateStageTower(CurrentUpgradingStageNum - 1);
            RestorePrice(savedPrice);
        }

        FinishInit(listener);
    }

    /// <summary>Sets the point up with a tower that was bought in a popup.</summary>
    public void Init(ITriggerEventsListener listener, TowerInfo savedTower, int savedPrice)
    {
        CreateStageTower(savedTower);
        InitCostText(1);
        RestorePrice(savedPrice);
        FinishInit(listener);
    }

    public void BuildStartTower(TowerInfo info, ObjectUpgradeWay upgradeWay)
    {
        eventsManager.LogObjectUpgrade(Id, upgradeWay, -1);
        ReplaceTower(() => CreateStageTower(info));
        InitCostText(1);
        dataManager.SaveAll(false, false);
        OnTowerBuiltSignal.Dispatch();
        UpdatePayIncrement();
    }

    /// <summary>Completes the next step, whose price has been paid coin by coin or, with the upgrade button on, is charged here.</summary>
    public void Upgrade()
    {
        if (!config.ShowUpgradeTowerButton)
            LogPaidStep();
        else if (!TryChargeStep())
            return;

        UpgradeToNextStage();
        soundsManager.PlayByType(SoundType.TurretBuyUpgrade, Node);
    }

    public void UpgradeToMax()
    {
        if (BuysInPopup && !IsUpgradedToMax)
            BuildStartTower(pointStartTowers.Find(tower => tower.Id == DebugStartTowerId) ?? pointStartTowers[0], ObjectUpgradeWay.None);

        while (!IsUpgradedToMax)
        {
            var before = CurrentTower;
            Upgrade();
            if (CurrentTower == before)
                return;
        }
    }

    public void Sell()
    {
        CurrentTower?.Hide();
        Vacate();
    }

    public void MarkForDestroy() => MarkedForDestroy = true;

    /// <summary>Towers have no hit points: enemies destroy them whole.</summary>
    public void ApplyDamage(float damageAmount)
    {
    }

    public void DestroyObject(bool needDestroyedTowerIndicator)
    {
        if (CurrentTower is not { } tower)
            return;

        var share = Rng.Rules.Range(percentageOfCompensation.X, percentageOfCompensation.Y);
        var price = tower.Info is { } info
            ? catalogue.PricesOf(info.Id).BuyPrice : new CurrencyInfo(CurrencyType.Soft, CurrentStage!.UpgradePrice);
        spawnCurrency.Dispatch(new SpawnCurrencyModel(price.Type, Node.Position, (int)(share * price.Amount)));
        towerDestroyed.Dispatch(Node, needDestroyedTowerIndicator);
        SpawnFx(PooledFxType.TowerDestroyFx, damageFxPoint);

        tower.DestroyTower();
        Vacate();
        Destroyed = true;
        dataManager.SaveAll(false, false);
    }

    protected virtual void CreateStageTower(int stageNum)
    {
        PlaceStageTower(catalogue.LandTemplateOf(upgradingStages[stageNum].Prefab), stageNum);
        IsBuilded = true;
    }

    protected virtual void CreateStageTower(TowerInfo info) => PlaceBoughtTower(catalogue.LandTemplateOf(info), info);

    protected BaseTowerView PlaceStageTower(Template template, int stageNum)
    {
        var next = upgradingStages.ElementAtOrDefault(stageNum + 1);
        return PlaceTower(template, null, stageNum + 1, next is null ? null : catalogue.TemplateOf(next.Prefab));
    }

    protected BaseTowerView PlaceBoughtTower(Template template, TowerInfo info) =>
        PlaceTower(template, info, info.ShowingLevel, info.NextTower is { } next ? catalogue.TemplateOf(next) : null);

    private BaseTowerView PlaceTower(Template template, TowerInfo? info, int level, Template? next)
    {
        var tower = template.Instantiate<BaseTowerView>(towersContainer);
        tower.Info = info;
        CurrentTower = tower;
        Destroyed = false;
        visibleFrom = Time.Now + InvisibleSeconds;
        colliderForCheckingByEnemies.Enabled = true;

        buildTrigger.Node.SetActive(false);
        if (next is null)
            DisableAllUpgradesPossibility();
        else
            EnableUpgradePossibility();

        UpdateTowerInfoPanel(tower, level, next);
        return tower;
    }

    private void FinishInit(ITriggerEventsListener listener)
    {
        // The camp listens to the pads of its own points as well.
        upgradeTrigger.SetListener(listener, !IsCampTower);
        buildTrigger.SetListener(listener, !IsCampTower);
        ResetFillingProgress();
        if (disableUpgrade)
            DisableAllUpgradesPossibility();

        UpgradePad.KillTweens(complete: true);

        // A tower bought in a popup is paid up coin by coin too, so its pay step must follow its price from the start.
        UpdatePayIncrement();

        // The panel shows while the soldier stands by the tower, and must not hide him.
        towerInfoPanel.clearance.KeptOff = () => commonOptions.PlayerView is { } soldier ? soldier.Node : null;
    }

    private void UpgradeToNextStage()
    {
        var isUpgrade = CurrentTower is not null;
        if (CurrentTowerInfo?.NextTower is { } next)
        {
            eventsManager.LogObjectUpgrade(Id, ObjectUpgradeWay.Soft, char.IsAsciiDigit(next.Id[^1]) ? next.Id[^1] - '0' : 0);
            ReplaceTower(() => CreateStageTower(next));
        }
        else
        {
            eventsManager.LogObjectUpgrade(Id, ObjectUpgradeWay.Soft, CurrentUpgradingStageNum - 1);
            ReplaceTower(() => CreateStageTower(CurrentUpgradingStageNum++));
            IsBuilded = true;
        }

        if (isUpgrade)
            SpawnFx(PooledFxType.TowerUpgradeFx, upgradeFxPoint);

        if (!IsUpgradedToMax)
            InitCostText(1);

        dataManager.SaveTowers();
        (isUpgrade ? OnTowerUpgradedSignal : OnTowerBuiltSignal).Dispatch();
        UpdatePayIncrement();
    }

    private void ReplaceTower(Action createNext)
    {
        // The pad under the player may vanish now, and a trigger that is switched off reports no exit.
        gameModel.BlockHealCamp = false;
        CurrentTower?.Hide();
        ResetFillingProgress();
        createNext();
        spawnTowerAnim.SetActive(false);
        spawnTowerAnim.SetActive(true);
    }

    private void Vacate()
    {
        towerInfoPanel.InstantHide();
        CurrentTower = null;
        CurrentUpgradingStageNum = 0;
        colliderForCheckingByEnemies.Enabled = false;
        DisableAllUpgradesPossibility();
        buildTrigger.Node.SetActive(true);
        InitCostText(1);
        UpdatePayIncrement();
    }

    private bool TryChargeStep()
    {
        if (CanAffordStep)
        {
            var flow = new EventFlowInfo(CurrencyFlowItemType.TowerUpgrade, Id, ResourceFlowReason.Progression);
            currencyManager.RemoveCurrency(CurrencyType.Soft, CurrentUpgradePrice, 0, true, flow);
            return true;
        }

        if (statsHelper.ShopCanBeOpened())
            viewsManager.ShowDialogPopup(SceneViewType.ShopPopup,
                new ShowShopPopupModel { StartPointType = ScrollStartPointType.SoftCurrency });

        return false;
    }

    private void LogPaidStep()
    {
        var itemType = BuysInPopup || CurrentUpgradingStageNum > 0
            ? IsCampTower ? CurrencyFlowItemType.CampTowerUpgrade : CurrencyFlowItemType.TowerUpgrade
            : IsCampTower ? CurrencyFlowItemType.CampTowerBuy : CurrencyFlowItemType.TowerBuy;
        var nextId = BuysInPopup
            ? CurrentTowerInfo?.NextTower?.Id : upgradingStages.ElementAtOrDefault(CurrentUpgradingStageNum)?.Prefab.ToString();
        var flow = new EventFlowInfo(itemType, nextId ?? "", ResourceFlowReason.Progression);
        eventsManager.LogCurrencyFlowEvent(ResourceFlowType.Sink, CurrencyType.Soft, FullStepPrice, flow);
    }

    private void SpawnFx(PooledFxType type, Node at) => spawnDamageFx.Dispatch(new SpawnDamageFxModel(type, at, at));
}
