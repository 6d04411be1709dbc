namespace Quorvex.Content.Templates.Towers;

/// <summary>The places where towers are built. Each stands unrotated at ground level, with its upgrade pad to the south.</summary>
public static class TowerPoints
{
    private const float PlotSize = 2.5f;

    // Each filling ring is drawn round its whole pad, and its pad takes coins wherever the soldier's feet are inside it.
    private const float BuildRingRadius = 1.6f;
    private const float SpecialPlotSize = PlotSize + 0.5f;
    private const float SpecialRingRadius = 1.9f;
    private const float UpgradePadRadius = 0.95f;

    private const float UpgradeRingRadius = UpgradePadRadius + 0.16f;

    // The two rings keep a step apart: a soldier who stops on the near edge of the plot to build must not find himself on the
    // upgrade pad that appears with the tower, pouring the rest of his coins into it while he waits.
    private const float UpgradePadDistance = BuildRingRadius + UpgradeRingRadius + 0.2f;
    private const int StartTowerChoices = 3;

    private static readonly TowerFamily[] StapleFamilies = [TowerFamily.MachineGun, TowerFamily.Cannon, TowerFamily.Tesla];

    /// <param name="enemyHeld">An enemy gun stands on the point until it is shot down.</param>
    public static Node State(TowerFamily family, bool enemyHeld = false) => Point(family, rig => new TowerPointView(rig)
    {
        isEnemyTower = enemyHeld,
        enemyTower = enemyHeld ? EnemyGunTower.Template : null,
    });

    public static Node Ship(TowerFamily family) => Point(family, rig => new ShipTowerPointView(rig));

    /// <summary>
    /// A point beside the camp. The signs that float over the camp may hang across it, so its prices are drawn over them, as the
    /// camp's own upgrade price is, and the bar steps off them.
    /// </summary>
    public static Node Camp(Prefabs kind) =>
        Point(kind == Prefabs.CampTowerPoint_Tesla ? TowerFamily.Tesla : TowerFamily.MachineGun,
            rig => new CampTowerPointView(rig) { Type = kind }, pricesOnTop: true);

    /// <summary>The point of the iron lattice tower.</summary>
    public static Node Special()
    {
        var table = TowerTable.Shipped;
        var marking = new Node("Marking").Holding(
            Pads.Plot(SpecialPlotSize, Palette.Coin),
            PadSigns.Picture(TowerLooks.Picture(table.Lattice.Id, () => TowerModel.Lattice().Root), 2).At(0, Pads.Top, 0.35f),
            PadSigns.BarePrice(out var price).At(0.25f, Pads.Top, -0.95f),
            PadSigns.FillRing(SpecialRingRadius, out var ring));
        var point = new Node("Special tower point").Holding(marking, new Node("Pad").Holding(PadSigns.Trigger(SpecialRingRadius, out var trigger)));
        return point.With(new SpecialTowerPointView
        {
            TowerId = table.Lattice.Id,
            towerType = TowerType.Tesla_Eiffel,
            point = marking,
            objectsToDisable = [],
            fillProgressBar = ring,
            coinsText = price,
            upgradeTrigger = trigger,
            coinTarget = point,
            towerContainer = point.AddChild("Tower"),
        });
    }

    /// <summary>
    /// The family for a state's point. The first point shows off a family in the state that brings it; after that the known ones
    /// take turns. Only every third point can be an ice tower, which kills nothing by itself.
    /// </summary>
    public static TowerFamily FamilyFor(int order, int index)
    {
        var known = TowerTable.Shipped.Families.FindAll(row => row.FromState <= order);
        if (index == 0 && known[^1].FromState == order)
            return known[^1].Family;

        if (index % 3 != 1)
            known.RemoveAll(row => row.Family is TowerFamily.Freeze or TowerFamily.RoundFreeze);

        return known[(order + index * 5) % known.Count].Family;
    }

    private static Node Point(TowerFamily family, Func<TowerPointRig, BaseTowerPointView> createView, bool pricesOnTop = false)
    {
        var table = TowerTable.Shipped;
        var row = table[family];
        var point = new Node($"{family} point");
        var plot = new Node("Plot").Holding(
            Pads.Plot(PlotSize, Palette.White),
            PadSigns.Picture(TowerLooks.Picture(row.IdAt(0), () => TowerModel.Of(family, 0).Root), 1.55f).At(0, Pads.Top, 0.35f)
                .Keep(out var picture),
            PadSigns.Price(out var buildPrice, onTop: pricesOnTop).At(0, Pads.Top, -0.75f),
            PadSigns.FillRing(BuildRingRadius, out var buildRing));

        // Where a popup offers the towers, a hammer takes the place of the picture and the price.
        var hammer = PadSigns.Picture(Symbols.Of("hammer-nails"), 1.5f).At(0, Pads.Top, 0).Under(plot).Inactive();

        var upgradePad = new Node("Upgrade pad").At(0, 0, -UpgradePadDistance).Holding(
            Pads.Round(UpgradePadRadius, Palette.Coin),
            PadSigns.UpArrow(0.8f).At(0, 0, 0.32f),
            PadSigns.Price(out var upgradePrice, 0.8f, pricesOnTop).At(0, Pads.Top, -0.35f),
            PadSigns.FillRing(UpgradeRingRadius, out var upgradeRing),
            PadSigns.Trigger(UpgradeRingRadius, out var upgradeTrigger));
        var enemyVolume = new Node("Enemy volume").OnLayer(Layers.Ragdoll)
            .With(new SphereCollider { Radius = 1, Enabled = false }, out var collider);
        var arrival = Recipes.Once(Recipes.DustRing(1.3f, 12), Recipes.Shockwave(Palette.White, 4.5f)).Inactive();

        point.Holding(new Node("Empty").Holding(plot), PadSigns.Trigger(BuildRingRadius, out var buildTrigger), upgradePad, enemyVolume, arrival,
            TowerInfoSign.Build(out var panel));
        var view = createView(new TowerPointRig
        {
            Stages = [.. Enumerable.Range(0, TowerModel.TopLevel + 1)
                .Select(level => new TowerUpgradingStageInfo { Prefab = row.TypeAt(level), UpgradePrice = table.PriceOf(row, level) })],
            StartTowers = StartTowers(row),
            Towers = point.AddChild("Towers").With(new TowerFootprint()),
            TowerMiddle = point.AddChild("Middle").At(0, 0.9f, 0),
            Ground = point.AddChild("Ground"),
            Arrival = arrival,
            EnemyVolume = collider,
            BuildTrigger = buildTrigger,
            UpgradeTrigger = upgradeTrigger,
            Plot = plot,
            StageIcon = picture,
            PopupIcon = hammer,
            BuildPrice = buildPrice,
            UpgradePrice = upgradePrice,
            FillRings = [buildRing, upgradeRing],
            InfoPanel = panel,
        });
        view.sellPrice = row.Price / 2;
        return point.With(view);
    }

    /// <summary>The machine gun, the point's own family unless that is only offered at random, and staples to fill up.</summary>
    private static List<TowerInfo> StartTowers(TowerTable.Row row) =>
    [
        .. StapleFamilies.Prepend(row.IsSpecial ? TowerFamily.MachineGun : row.Family).Distinct().Take(StartTowerChoices).Order()
            .Select(family => TowerInfos.Of(family)),
    ];
}
