namespace Quorvex.Content.Scenes.Main;

/// <summary>The camp in the main scene, with its zones, its tower places and its signs; and the options and popups of the towers.</summary>
public static class CampStage
{
    private const float HealZoneRadius = 4;
    private const float UpgradeZoneRadius = 1.25f;

    /// <summary>The upgrade zone's filling ring, within which the soldier's feet make it take coins.</summary>
    private const float UpgradeRingRadius = UpgradeZoneRadius + 0.18f;
    private const float DrivingSpeed = 11;

    // Farther than any pad that the bar over the camp could reach, however far it is pushed, so that no pad comes into reckoning
    // only once the bar is already on it.
    private const float PadsNearCamp = 12;

    // The follower turns the camp to face up the road, so the towers stand ahead and their pads behind them.
    private static readonly Vector3 LeftTower = new(-4.4f, 0, 1.8f);
    private static readonly Vector3 WideLeftTower = new(-4.2f, 0, 3.1f);

    public static void Build(MainStage stage)
    {
        stage.AddOptions(TowerInfos.CreateOptions());
        stage.World.Holding(Camp(stage.Common));
        stage.Ui.Holding(CampPopups.Build());
    }

    private static Node Camp(CommonOptions common)
    {
        var camp = new Node("Camp")
            .With(new SplineFollower { Speed = DrivingSpeed, Backwards = true, Enabled = false }, out common.CampFollower);
        var model = CampModel.Build(out common.CampAnimator)
            .Tagged(ConstantsData.TruckTag).OnLayer(Layers.Camp)
            .With(new SphereCollider { IsSolid = true, Radius = 2.15f, Center = new(0, 0.8f, 0) })
            .With(new SeeThroughBeforeSoldier { radius = 3.5f });
        var flinching = new Node("Flinch").Holding(model).Under(camp);
        common.CampBody = camp.AddChild("Body").At(0, 0.8f, 1.6f);
        common.CampFxContainer = camp.AddChild("Wreck effects");

        var healZone = PadSigns.Trigger(HealZoneRadius, out _).Named("Heal zone").Holding(HealMarking()).Under(camp);
        var healEffects = camp.AddChild("Heal effects").Holding(
            Recipes.OnDemand(out var healFx, loop: false, Recipes.Rising(ParticleShapes.Plus, Palette.Gem, 1.8f, 0.7f) with { Rate = 16 })
                .At(0, 1.8f, 0),
            Recipes.Looping(Recipes.Rising(ParticleShapes.Plus, Palette.Gem, HealZoneRadius - 0.5f, 0.28f) with { Rate = 1.5f }));
        healFx.Duration = 0.25f;

        // The camp switches the zone itself by the state it stands in; a lesson that puts it away switches its holder.
        var arrow = PadSigns.UpArrow(1.05f).At(0, 0, 0.42f);
        var upgradeZone = new Node("Upgrade zone").At(0, 0.02f, -4.75f).Under(camp.AddChild("Upgrade zone holder")).Holding(
            Pads.Round(UpgradeZoneRadius, Palette.Coin),
            arrow,
            // The camp's own flag stands in front of the zone where the camp parks with its back to it. The camp turns with the
            // road, and its price does not, so that it reads like every other price.
            new Node("Price holder").With(new GroundSign()).Holding(PadSigns.Price(out var price, onTop: true).At(0, Pads.Top, -0.45f)),
            PadSigns.FillRing(UpgradeRingRadius, out var ring),
            PadSigns.Trigger(UpgradeRingRadius, out var upgradeTrigger));

        var left = camp.AddChild("Left tower").At(LeftTower).Turned(0, 180, 0);
        var right = camp.AddChild("Right tower").At(LeftTower with { X = -LeftTower.X }).Turned(0, 180, 0);
        var signs = new CampSigns(
            () => common.PlayerView is { } soldier ? soldier.Node : null, (camera, into) => AddPads(common, camera, into));
        camp.Holding(signs.Root);
        var view = common.PlayerCampView = new PlayerCampView
        {
            campUI = signs.Root,
            hitpointsBar = signs.Bar,
            hitpointsBackground = signs.BarBackground,
            levelLocalize = signs.Level,
            dangerSign = signs.Danger,
            endHitBarPos = new(0, 1.5f, 0),
            campUIShipPosition = new(0, 6, 0),
            damageAnimTransform = flinching,
            upgradeFxContainer = camp.AddChild("Upgrade effects").AddChild("Middle"),
            healFx = healFx,
            healFxContainer = healEffects,
            healTrigger = healZone.Require<TriggerEventsListener>(),
            upgradeTrigger = upgradeTrigger.Node.Require<TriggerEventsListener>(),
            upgradeTriggerTransform = upgradeZone,
            upgradeArrow = arrow,
            fillProgress = ring,
            coinsText = price,
            payTarget = camp.AddChild("Coin target").At(0, 1.6f, 0),
            towerPoints = [left, right],
            towerPointProps = [Cable(model, -1), Cable(model, 1)],
        };
        return camp.With(view, new SettingsSetterForCampOnRemoteConfigInited
        {
            camp = view,
            leftTower = left,
            rightTower = right,
            campUpgradeTrigger = upgradeZone,
            healzoneTransform = healZone,
            healzoneCollider = healZone.Require<SphereCollider>(),
            posForCampTowerPoints = WideLeftTower,
            localAngleOfTowerPoint = 195,
            radiusForHealzoneCollider = PadSigns.RadiusReaching(HealZoneRadius + 0.1f),
            scaleForHealzone = new(1.1f),
            scaleForHealzoneVariable = 1.1f,
        });
    }

    /// <summary>
    /// Where the pads near the camp lie on the screen: its own upgrade zone and tower points, and those of the state or the ship
    /// it stands on, which the soldier steps on as well; and the towers built on those points, which come in the plots' place.
    /// </summary>
    private static void AddPads(CommonOptions common, Camera camera, List<ScreenRect> into)
    {
        if (common.PlayerCampView is not { } camp)
            return;

        PadRing.AddNear(camera, camp.Node.Position, PadsNearCamp, into);
        TowerFootprint.AddNear(camera, camp.Node.Position, PadsNearCamp, into);
    }

    private static Node HealMarking() => Pads.Decal("Camp/Heal zone", zone => zone
        .Ring(Palette.White.WithAlpha(0), default, HealZoneRadius - 1.5f, HealZoneRadius - 0.1f, 40, Palette.White.WithAlpha(0.3f))
        .Ring(Palette.White.WithAlpha(0.9f), default, HealZoneRadius - 0.1f, HealZoneRadius, 40)
        .Around(6, mark => mark.At(new(0, 0.004f, HealZoneRadius - 0.62f), cross => cross
            .Disc(Palette.White, default, 0.4f, 14)
            .Around(4, arm => arm.Strip(Palette.Leaf, [new(0, 0.004f, 0), new(0, 0.004f, 0.28f)], 0.18f))), 30));

    /// <summary>The power line from the camp to the tower on one side.</summary>
    private static Renderer Cable(Node camp, float side) => Model.Of(("Camp/Cable", side), cable =>
    {
        Vector3[] run = [new(1.2f, 0.7f, 1), new(1.9f, 0.12f, 1.3f), new(2.5f, 0.12f, 2.4f), new(3.4f, 0.12f, 2.7f)];
        var points = run.Select(point => point with { X = point.X * side }).ToArray();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            cable.Rod(Palette.Rubber, from, to, 0.09f).Ball(Palette.Coin, to, 0.14f, 6);
    }).Under(camp).Require<Renderer>();
}
