namespace Quorvex.Content.Maps.Ships;

/// <summary>The sea crossing: the ship that takes the camp on board, the waves that attack it, and what it pays.</summary>
public static class CrossingShip
{
    private const float FightDistance = 42;
    // The boats come on abeam of the ship, out of the soldier's reach from the middle of the deck: the deck's shot is taller
    // than it is wide and shows the water on either beam, but hardly any beyond the bow and the stern.
    private const float SpawnAbeam = 14;
    private const float HitboxHeight = 5;
    private const int Coins = 2000;
    private const int Gems = 50;

    /// <summary>How far back the shot of the fight on board stands: the whole deck, from the camp's towers to the bow, then
    /// lies between the side buttons, with the soldier kept well in sight.</summary>
    private const float DeckShotDistance = 56;

    // Wide enough for the camp to bring its two towers.
    private static readonly ShipHull Hull = new(HalfBeam: 5.9f, Stern: 8, Bow: 11);

    // Along the ship from its middle, as far as the shot shows water on either side of the hull.
    private static readonly float[] SpawnAlong = [-6, -3, 0, 3, 6];

    public static Node Build(MainStage stage, out WaterEnemyState state)
    {
        var harbour = CampaignAtlas.Usa.Harbour;
        var (berth, fight) = (Hull.Mooring("Berth", harbour, 0), Hull.Mooring("Open sea", harbour, FightDistance));
        var ship = harbour.Place(Hull.Build(out var exit, out var engine)).Inactive();
        var northwards = -harbour.Facing.Heading();
        var towers = new Node("Tower points").Under(ship).Holding(
            TowerPoints.Ship(TowerFamily.Cannon).At(-3.9f, 0, -3.2f).Turned(0, northwards, 0),
            TowerPoints.Ship(TowerFamily.MachineGun).At(3.9f, 0, -3.2f).Turned(0, northwards, 0));
        // The points face north, so that what lies on them reads upright, but their upgrade pads lie aft along the deck: to the
        // south, as on land, the one would hang over the side and the other lie against the bridge.
        var aft = new Node("Aft").Under(ship).Turned(0, 180, 0);
        foreach (var point in towers.Children)
            point.Require<ShipTowerPointView>().InitTriggerPosition(aft);

        var enemies = new Node("Attacking enemies");
        var wake = Hull.Wake();
        var boarding = StatePads.Boarding().At(0, 0, 6.3f).Turned(0, northwards, 0).Inactive();
        var bridge = Bridge().Scaled(0);
        ship.Holding(wake, boarding, bridge, Hitbox());
        stage.Common.WaterLevelSpawnPoint.Position = fight.LocalPosition + harbour.Facing.OnGround() * 5;

        state = new WaterEnemyState
        {
            Order = CampaignAtlas.Usa.States.Last().Order,
            ShowingName = StateIds.WaterLevel,
            WinRewardAmount = Coins,
            WinRewards = [new(ItemType.Currency_Soft, "", Coins), new(ItemType.Currency_Hard, "", Gems)],
            TowerPoints = [.. towers.Children],
            AttackingEnemies = enemies,
        };

        return new Node("Sea crossing")
            .Holding(berth, fight, ship, enemies,
                SpawnPoints(harbour, fight.LocalPosition).Keep(out var spawnPoints),
                CameraStage.Shot("Ship arriving", ship, pitch: 48, distance: 72).Keep(out var arriving),
                CameraStage.Shot("Ship leaving", ship, pitch: 44, distance: 64).Keep(out var leaving),
                CameraStage.Shot("Ship deck", null, CameraStage.PlayPitch, DeckShotDistance, damping: 0.15f).Keep(out var deck))
            .With(state, new RoadToEuropeEffectView
            {
                waterEnemyState = state,
                waterModel = new WaterModel(2.2f, 3, new Vector4(-harbour.Facing, -harbour.Facing.X * 0.6f, 0.3f)),
                fightSpawnStages = [.. LevelTable.Waves(StateIds.WaterLevel).Select(stages => new WaterLevelStage { Stages = stages })],
                spawnPointsContainer = spawnPoints,
                shipArrivingCamera = arriving,
                shipEnteringCamera = leaving,
                shipDeckCamera = deck.Require<VirtualCamera>(),
                shipTransform = ship,
                framing = stage.World.Find<ShotFramingView>(includeInactive: true)!,
                shipBridge = bridge,
                attackingEnemiesContainer = enemies,
                arriveShipPoint = berth,
                fightingShipPoint = fight,
                startPoint = boarding,
                exit = exit,
                shipAnimator = engine,
                fxs = [wake],
            });
    }

    private static Node SpawnPoints(MapSite harbour, Vector3 middle) => harbour.Place(new Node("Spawn points")).At(middle)
        .Holding(SpawnAlong.SelectMany(along => new[] { -SpawnAbeam, SpawnAbeam }.Select(side => new Node("Point").At(side, 0, along))));

    /// <summary>The edge of the deck, in the ship's space, which a boat rams.</summary>
    public static Vector2[] Deck => Hull.Deck;

    // A boat rams the ship where it meets the hull's own outline, not a box around it: the bow is pointed, and a box would
    // have the boats that circle the ship strike the empty water off its shoulders, farther out than the soldier's reach
    // from the middle of the deck. A trigger is needed for the contact to be reported at all.
    private static Node Hitbox() => new Node("Hull side").At(0, HitboxHeight / 2, 0).Tagged(ConstantsData.WaterBaseTag)
        .OnLayer(Layers.Camp).With(new PolygonCollider
        {
            IsTrigger = true,
            Detects = LayerMask.Of(Layers.Enemy),
            Points = Hull.Deck,
            Depth = HitboxHeight,
        });

    // The camp brings its own heal zone on board, drawn and paid into as on land, and it stands where the bridge does; the
    // bridge's zone only marks that place, for the shot to keep clear, so that the deck shows one ring where the camp heals.
    private static Node Bridge() => new Node("Bridge").Holding(
        Model.Of("Ship/Bridge", bridge => bridge
            .Block(Palette.White, new(0, 0.7f, 0), new(2.9f, 1.4f, 3.6f))
            .Box(Palette.Ours, new(0, 0.3f, 0), new(2.96f, 0.3f, 3.66f))
            .Block(Palette.Glass, new(0, 1.75f, 0.6f), new(2.2f, 0.7f, 1.8f))
            .Block(Palette.Ours, new(0, 2.2f, 0.6f), new(2.6f, 0.24f, 2.2f))
            .Star(Palette.White, new(0, 2.34f, 0.6f), 0.7f)
            .Cylinder(Palette.Ours, new(0, 2.1f, -1.1f), 0.5f, 1.5f, 10)
            .Cylinder(Palette.Charcoal, new(0, 2.9f, -1.1f), 0.55f, 0.25f, 10)
            .Antenna(new(0.9f, 2.3f, 1.3f), 1.2f, Palette.Coin)
            .Mirror(side => side.Repeat(3, new(0, 0, 1), port => port.Ball(Palette.OursDark, new(1.42f, 0.9f, -1), 0.18f, 6))))
            .With(new SphereCollider { IsSolid = true, Radius = 1.9f })
            .Holding(Recipes.Looping(Recipes.Smoke(0.5f, 4, Palette.White)).At(0, 3, -1.1f)),
        new Node("Heal zone").Scaled(0));
}
