using Quorvex.Game.Tests.Advertising;

namespace Quorvex.Game.Tests.Levels.Generated;

/// <summary>The levels that follow the second map, built from the shipped layouts.</summary>
public sealed class GeneratedLevelTests
{
    private const int FirstGeneratedOrder = 80;

    [Fact]
    public void EveryShippedLayoutBuildsARoadFromTheFlagThroughTheGateToTheCampUnderManySeeds() => WinTests.Play(FirstGeneratedOrder, game =>
    {
        var generator = game.Find<LevelGenerator>(includeInactive: true);
        Assert.True(LevelLayouts.Read(GeneratedMap.Layouts).Count >= 12);
        foreach (var (asset, field) in EveryShippedLayout())
        {
            var headings = new List<Vector3>();
            for (var seed = 0; seed < 6; seed++)
            {
                game.Do(() =>
                {
                    // Each level is drawn from its own stream: another key draws another set of rolls on the same field.
                    generator.SetFields([asset]);
                    (generator.forceLevelNum, generator.levelKey) = (field, seed);
                    generator.GenerateLevel();
                });

                var state = generator.EnemiesState;
                var road = generator.PathSpline;
                var name = $"{asset} #{field}, try {seed}";
                Assert.True(Vector3.Distance(road.Points[0], state.flag.Node.Position.Flat()) < 3, name);
                Assert.True(Vector3.Distance(road.Points[^1], state.campPoint!.Position.Flat()) < 3, name);
                var gate = state.attackGates.Position.Flat();
                Assert.True(Vector3.Distance(road.PositionAt(road.Project(gate)).Flat(), gate) < 2, $"{name}: the road misses the gate");
                Assert.True(state.attackWaveObjects.Count >= 2 && state.attackWaveObjects.Skip(1).All(wave => wave.Get<EnemyBarrackView>() is not null), name);
                Assert.True(generator.GeneratedTiles.Exists(tile => tile.Type == ObjectsTileType.Gate && tile.Ground == GroundType.Player), name);
                AssertTheRoadCrossesTheFenceOnlyAtTheGate(generator, name);
                AssertTheRoadRunsBesideTheFenceOnOneSideOfItAtMost(generator, name);
                AssertTheHomeHasEnemyGroundOnlyAhead(generator, name);
                headings.Add(road.DirectionAt(1));
            }

            // The camp stands as the road's end runs in: turned by the rolls, it laid its pads and its zone under the HUD and
            // over the field's own pads on some fields and not on others.
            var turned = headings.Max(heading => MathF.Acos(Math.Clamp(Vector3.Dot(heading, headings[0]), -1, 1))) * 180 / MathF.PI;
            Assert.True(turned < 0.5f, $"{asset} #{field}: the rolls turn the camp by up to {turned}°");
        }
    });

    /// <summary>
    /// A field starts bare, so every pad at home is built up before the fight, and every barrack is one more wave: a field with
    /// more of either than the others ran past six minutes.
    /// </summary>
    [Fact]
    public void EveryShippedLayoutSendsTwoOrThreeWavesAndHasAtMostThreePadsAtHome() => WinTests.Play(FirstGeneratedOrder, game =>
    {
        var generator = game.Find<LevelGenerator>(includeInactive: true);
        var problems = new List<string>();
        for (var field = 0; field < LevelLayouts.Read(GeneratedMap.Layouts).Count; field++)
        {
            game.Do(() =>
            {
                generator.forceLevelNum = field;
                generator.GenerateLevel();
            });

            var barracks = generator.EnemiesState.attackWaveObjects.Count - 1;
            var pads = generator.GeneratedTiles.Count(tile => tile.Type == ObjectsTileType.TowerPoint && tile.Ground == GroundType.Player);
            if (barracks is < 2 or > 3 || pads > 3)
                problems.Add($"{generator.FieldName}: {barracks} barracks, {pads} pads at home");
        }

        Assert.True(problems.Count == 0, string.Join("; ", problems));
    });

    /// <summary>
    /// As a level opens on any shipped layout, the generated one's or the event's, the field's own pads that are in sight, the red
    /// pad at the gate and the camp's upgrade zone lie wholly clear of the side columns and of the bars at the top and bottom: a
    /// gate at the edge of the field put its pad under the left column, a camp beside the road's bend its zone, and home pads two
    /// cells to the side of the camp lay under the right column. The camp's own pads stand where the camp puts them, and the
    /// camp where the shot puts it, so they are not a layout's to answer for; but they must not lie over the field's, in either
    /// of the two places the camp can lay them (the wide one and the one beside it), measured where the soldier stands to pay.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryShippedField))]
    public void EveryLayoutOpensWithItsPadsAndTheCampsZoneClearOfTheHud(string asset, int field, bool widePoses)
    {
        using var profile = new Profile().SkipTo(FirstGeneratedOrder);
        profile.PlayLevel(game =>
        {
            var (common, generator) = (game.Get<CommonOptions>(), game.Find<LevelGenerator>());
            var camera = common.MainCamera;
            List<ScreenRect> hud = [];
            common.PlayArea!.AddCover(hud);
            var (right, ahead) = (camera.Node.Right.Flat().Normalized(), camera.Node.Forward.Flat().Normalized());
            var screen = new ScreenRect(Vector2.Zero, App.ScreenSize);
            var pads = generator.GeneratedTiles.Where(tile => tile.Type == ObjectsTileType.TowerPoint)
                .Select(tile => ($"the pad of cell {tile.Coords}", tile.TileObject!.Find<BaseTowerPointView>(includeInactive: true)!.buildTrigger.Node))
                .Append(("the gate's pad", game.Find<AttackPointView>(includeInactive: true)!.Node))
                .Append(("the upgrade zone", game.Find<PlayerCampView>().upgradeTriggerTransform));
            var faults = new List<string>();
            foreach (var (name, pad) in pads)
            {
                var centre = camera.WorldToScreen(pad.Position);
                if (!pad.IsLive || pad.WorldScale.X < 0.5f || centre.Z <= 0 || !Inside(screen, centre.XY()))
                    continue;

                var rim = Enumerable.Range(0, 24).Select(step => step * MathF.Tau / 24)
                    .Select(angle => camera.WorldToScreen(pad.Position + (right * MathF.Cos(angle) + ahead * MathF.Sin(angle)) * 1.6f))
                    .Where(point => point.Z > 0).Select(point => point.XY());
                if (rim.Any(point => hud.Any(rect => Inside(rect, point))))
                    faults.Add($"{name} at {centre.XY()}");
            }

            Assert.True(faults.Count == 0, $"{asset} #{field}: under the HUD: {string.Join("; ", faults)}");

            // A camp's pad laid over a pad of the field could not be paid into: the soldier stood on both and neither filled.
            var home = generator.PlayerState.TowerPoints.Where(pad => pad.IsLive)
                .Select(pad => pad.Find<BaseTowerPointView>(includeInactive: true)!.buildTrigger.Node.Position.Flat()).ToList();
            var crowded = home.SelectMany((pad, i) => home.Skip(i + 1).Where(other => Vector3.Distance(pad, other) < 3).Select(other => $"{pad} and {other}"));
            Assert.True(!crowded.Any(), $"{asset} #{field}: pads over each other: {string.Join("; ", crowded)}");
        }, () =>
        {
            var fields = LevelLayouts.Read(asset);
            Assert.Equal(ShippedFields.Single(shipped => shipped.Asset == asset).Count, fields.Count);
            Assets.Add(GeneratedMap.Layouts, () => LevelLayouts.Write([fields[field]]));
            PresetLibrary.Expand<ABTestsConfig>(config => config.EnableNewPosesForTowersAndBiggerHealzoneForCamp = widePoses);
        });

        static bool Inside(ScreenRect rect, Vector2 point) =>
            point.X > rect.Min.X && point.X < rect.Max.X && point.Y > rect.Min.Y && point.Y < rect.Max.Y;
    }

    /// <summary>The shipped layouts, counted here as the layouts cannot be read before the game's assets are.</summary>
    private static readonly (string Asset, int Count)[] ShippedFields = [(GeneratedMap.Layouts, 12), (EventMap.HardLayouts, 2)];

    public static TheoryData<string, int, bool> EveryShippedField()
    {
        var fields = new TheoryData<string, int, bool>();
        foreach (var (asset, count) in ShippedFields)
        {
            for (var field = 0; field < count; field++)
            {
                fields.Add(asset, field, true);
                fields.Add(asset, field, false);
            }
        }

        return fields;
    }

    /// <summary>Enemy ground beside or behind the home would stand fenced off inside it.</summary>
    private static void AssertTheHomeHasEnemyGroundOnlyAhead(LevelGenerator generator, string name)
    {
        var enemy = generator.GeneratedTiles.Where(tile => tile.Ground == GroundType.Enemy).Select(tile => tile.Coords).ToHashSet();
        foreach (var home in generator.GeneratedTiles.Where(tile => tile.Ground == GroundType.Player))
        {
            foreach (var side in (NeigbourType[])[NeigbourType.Left, NeigbourType.Right, NeigbourType.Bottom])
                Assert.False(enemy.Contains(home.Coords.Neighbour(side)), $"{name}: enemy ground {side} of the home cell {home.Coords}");
        }
    }

    /// <summary>
    /// Away from the gate's bars, no stretch of road near the fence at home faces one near it in the state: the two read as the
    /// road passing under the fence beside the gate. A field whose gate stood a column off its road showed just that, as the
    /// road ran along the fence into the gate on one side and back along it on the other.
    /// </summary>
    private static void AssertTheRoadRunsBesideTheFenceOnOneSideOfItAtMost(LevelGenerator generator, string name)
    {
        // The road's middle within about its own width of the fence: in the row of cells on either side of it.
        const float Near = 2 * RoadStretch.HalfWidth + 0.2f;
        var gate = generator.EnemiesState.attackGates.Position;
        var beside = Enumerable.Range(0, 1001).Select(step => generator.PathSpline.PositionAt(step / 1000.0))
            .Where(at => MathF.Abs(at.X - gate.X) > StateLayout.GateHalfWidth && MathF.Abs(at.Z - gate.Z) < Near).ToList();
        var (home, state) = (beside.Where(at => at.Z < gate.Z).ToList(), beside.Where(at => at.Z > gate.Z).ToList());
        var facing = home.Where(at => state.Exists(other => MathF.Abs(other.X - at.X) < 2 * RoadStretch.HalfWidth)).ToList();
        Assert.True(facing.Count == 0, $"{name}: the road lies along both sides of the fence beside the gate at {gate}, as at {facing.FirstOrDefault()}");
    }

    /// <summary>Follows the road in small steps and looks at whose ground each step lands on.</summary>
    private static void AssertTheRoadCrossesTheFenceOnlyAtTheGate(LevelGenerator generator, string name)
    {
        var grounds = generator.GeneratedTiles.DistinctBy(tile => tile.Coords).ToDictionary(tile => tile.Coords, tile => tile.Ground);
        var gate = generator.GeneratedTiles.First(tile => tile.Type == ObjectsTileType.Gate).Coords;
        Coords? previous = null;
        for (var step = 0; step <= 1000; step++)
        {
            var at = generator.PathSpline.PositionAt(step / 1000.0);
            var cell = new Coords((int)MathF.Floor(at.X / GeneratedTiles.Size), (int)MathF.Floor(-at.Z / GeneratedTiles.Size));
            if (!grounds.TryGetValue(cell, out var ground))
                continue;

            if (previous is { } last && grounds[last] != ground)
                Assert.True(last == gate || cell == gate, $"{name}: the road crosses from {last} to {cell}, away from the gate at {gate}");

            previous = cell;
        }
    }

    /// <summary>Without the switch for barrack totals every enemy drops what its kind is worth, on a generated level as before it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstGeneratedLevelIsAsStrongAndPaysAsWellAsTheLastFixedState(bool totalsOn) => WinTests.Play(FirstGeneratedOrder - 1, game =>
    {
        var last = Strength(game);
        game.WinState();
        game.Wait(2);
        game.Press("No thanks");
        game.WaitUntil(() =>
        {
            game.WaveNewWeaponAway();
            return SceneLoader.Named("LoadingScene") is not null;
        });
        game.WaitUntilStarted();
        game.StartPlaying();
        var first = Strength(game);

        Assert.Equal(CampaignMaps.RandomLevelId, first.Id);
        Assert.True(first.Hp >= last.Hp && first.Speed >= last.Speed && first.Damage >= last.Damage, $"{first} against {last}");
        Assert.True(first.WinReward >= last.WinReward, $"{first} against {last}");
        Assert.True(first.WinReward + first.Drops >= last.WinReward + last.Drops, $"{first} against {last}");
        Assert.Equal(totalsOn, first.Drops > 0);
    }, () =>
    {
        PresetLibrary.Expand<ChestsConfig>(config => config.LevelRewardChests.Clear());
        PresetLibrary.Expand<ABTestsConfig>(config => config.EnableBarrackRewardsOverride = totalsOn);
    });

    private sealed record StateStrength(string Id, float Hp, float Speed, float Damage, int WinReward, int Drops);

    /// <summary>
    /// The multipliers the current state's enemies fight with, and the coins its win pays and those that replace its enemies' own
    /// drops: a stage's own always, the first wave's and the barracks' totals only with the switch for them.
    /// </summary>
    private static StateStrength Strength(GameDriver game)
    {
        var state = (EnemiesStateView)game.Campaign.CurrentEnemyState;
        var totalsOn = game.Get<RemoteConfigOptions>().EnableBarrackRewardsOverride;
        var barracks = state.attackWaveObjects.Select(wave => wave.Get<EnemyBarrackView>()).OfType<EnemyBarrackView>().ToList();
        float Multiplier(DifficultyMultiplierType type) => BarrackDifficultyMultiplier.ValueOf(barracks[0].DifficultyMultipliers, type);
        static int Soft(IEnumerable<CurrencyInfo> drops) => drops.Where(drop => drop.Type == CurrencyType.Soft).Sum(drop => drop.Amount);
        var stageDrops = barracks.SelectMany(barrack => barrack.spawnStages).Where(stage => stage.OverrideDropCurrencies)
            .SelectMany(stage => stage.OverridenDropCurrencies ?? []).Where(drop => drop.Type == CurrencyType.Soft).Sum(drop => drop.MinMaxAmount.X);
        return new StateStrength(
            state.Id,
            state.enemyHpMultiplier * Multiplier(DifficultyMultiplierType.HP),
            state.enemySpeedMultiplier * Multiplier(DifficultyMultiplierType.Speed),
            state.enemyDmgMultiplier,
            state.winRewards!.Where(item => item.Type == ItemType.Currency_Soft).Sum(item => item.Amount),
            (totalsOn ? Soft(state.firstWaveOverridenCurrencies) + barracks.Sum(barrack => Soft(barrack.OverridenDropCurrencyInfos)) : 0) + stageDrops);
    }

    [Fact]
    public void WinningAGeneratedLevelCountsItAndReloadsIntoANewlyDrawnLayout() => WinTests.Play(FirstGeneratedOrder, game =>
    {
        game.Do(game.Get<UpgradeToMax>().Dispatch);
        var generator = game.Find<LevelGenerator>();
        var before = (generator.FieldName, game.Get<StatesManager>().CurrentEnemyState.Id);
        Assert.Equal(CampaignMaps.RandomLevelId, before.Id);
        Assert.True(game.Find<LevelGenerator>().PlayerState.towerPoints.Count + game.Campaign.CurrentEnemyState.TowerPoints.Count > 0);

        game.WinState();
        game.Wait(2);
        game.Press("No thanks");
        game.WaitUntil(() =>
        {
            game.WaveNewWeaponAway();
            return SceneLoader.Named("LoadingScene") is not null;
        });
        Assert.Equal(1, game.Profile.ReadSave().DoneRandomLevelsCount);
        game.WaitUntilStarted();
        game.StartPlaying();
        Assert.Equal(CampaignMaps.RandomLevelId, game.Campaign.CurrentEnemyState.Id);
        Assert.Equal(2f, game.Find<LevelGenerator>().DifficultyInfos.First(info => info.Type == DifficultyMultiplierType.HP).GetCurveValue(10));
    }, () => PresetLibrary.Expand<ChestsConfig>(config => config.RandomLevelRewardChests.Clear()));

    /// <summary>
    /// The level waiting in the menu is the one played: it opened on another field with a barrack more once an event level had
    /// been played and left, as the layout and its rolls were drawn from the stream that everything else draws from. A launch
    /// of its own seed, as the program takes one by chance when given none, opens it on the same field again.
    /// </summary>
    [Fact]
    public void AGeneratedLevelOpensOnTheSameFieldAndWavesAfterAnEventLevelWasPlayedAndLeftAndAfterARelaunch()
    {
        using var profile = new Profile().SkipTo(FirstGeneratedOrder);
        var before = "";
        profile.Play(game =>
        {
            game.StartPlaying();
            before = Level(game);
            game.Do(() =>
            {
                for (var draw = 0; draw < 40; draw++)
                    Rng.Rules.Value();
            });
            game.WaitForReload(game.Get<SpecialEventManager>().LoadEventLevel);
            game.StartPlaying();
            Assert.IsType<EventEnemyStatesMap>(EnemyStatesMap.Instance);
            game.Press(game.Find<PauseButtonView>().Button);
            game.WaitUntil(() => game.IsOpen(SceneViewType.PausePopup));
            game.WaitForReload(() => game.Press("Leave"));
            game.StartPlaying();
            Assert.Equal(CampaignMaps.RandomLevelId, game.Campaign.CurrentEnemyState.Id);
            Assert.Equal(before, Level(game));
        }, CampaignPlay.PlainLevels);

        profile.Seed = 2;
        profile.Play(game =>
        {
            game.StartPlaying();
            Assert.Equal(before, Level(game));
        }, CampaignPlay.PlainLevels);

        // The field, the waves and what each sends, and every tile with its ground.
        static string Level(GameDriver game)
        {
            var generator = game.Find<LevelGenerator>();
            var waves = generator.EnemiesState.attackWaveObjects.Skip(1).Select(wave => string.Join("+",
                wave.Require<EnemyBarrackView>().spawnStages.Select(stage => $"{stage.Count} {stage.Type} {stage.Level}")));
            var tiles = generator.GeneratedTiles.Select(tile => $"{tile.Coords} {tile.Type} {tile.Ground}");
            return $"{generator.FieldName}; {generator.EnemiesState.attackWaveObjects.Count} waves: {string.Join(", ", waves)}; {string.Join(", ", tiles)}";
        }
    }

    [Fact]
    public void ASaveLeftWithTheSecondMapsLastWavesBeatenButItsFlagNotTakenGoesOnToAGeneratedLevel()
    {
        // Every state counts as captured, but the win that moves on from the second map never ran.
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(FirstGeneratedOrder).EditSave(save => save.CurrentMapNumber = 1);
        profile.Play(game =>
        {
            game.WaitUntil(() => game.IsStarted && game.Save.CurrentMapNumber == StatesManager.GeneratedMapNumber, 60);
            game.WaitUntilStarted();
            game.StartPlaying();
            Assert.Equal(CampaignMaps.RandomLevelId, game.Campaign.CurrentEnemyState.Id);
            Assert.Equal(StatesManager.GeneratedMapNumber, game.Profile.ReadSave().CurrentMapNumber);
        }, CampaignPlay.PlainLevels);
    }

    [Fact]
    public void AfterFiveWinsALinearStepOfTenRaisesTheRewardsByHalfRoundedDown()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(FirstGeneratedOrder).EditSave(save => save.DoneRandomLevelsCount = 5);
        profile.Play(game =>
        {
            var generator = game.Find<LevelGenerator>();
            var state = generator.EnemiesState;
            game.Do(() =>
            {
                generator.difficultyInfos.RemoveAll(info => info.Type == DifficultyMultiplierType.LevelReward);
                generator.difficultyInfos.Add(new DifficultyInfo
                {
                    Type = DifficultyMultiplierType.LevelReward,
                    IncreaseLevelsStep = 10,
                    Curve = Curve.Linear((0, 0), (1, 1)),
                });
                state.winRewardAmount = 333;
                state.winRewards =
                [
                    new ItemData { Type = ItemType.Currency_Soft, ItemInfo = "", Amount = 333 },
                    new ItemData { Type = ItemType.Currency_Hard, ItemInfo = "", Amount = 7 },
                ];
                generator.GenerateLevel();
            });

            Assert.Equal((499, 499, 10), (state.winRewardAmount, state.winRewards![0].Amount, state.winRewards[1].Amount));
        }, CampaignPlay.PlainLevels);
    }

    [Fact]
    public void TheWallsRoundTheFieldAndTheFenceBeforeTheAttackStopTheSoldier() => WinTests.Play(FirstGeneratedOrder, game =>
    {
        var generator = game.Find<LevelGenerator>();
        var ground = generator.playerFieldMesh.Mesh!.Bounds;
        var fence = generator.EnemiesState.attackGates.Position;
        foreach (var (way, stays) in new (Vector3, Func<Vector3, bool>)[]
        {
            (-Vector3.UnitZ, at => at.Z > ground.Min.Z + GeneratedTiles.Size / 2),
            (Vector3.UnitX, at => at.X < ground.Max.X - GeneratedTiles.Size / 2),
            (-Vector3.UnitX, at => at.X > ground.Min.X + GeneratedTiles.Size / 2),
            (Vector3.UnitZ, at => at.Z < fence.Z),
        })
        {
            game.Teleport(generator.PlayerState.CampPoint.Position + new Vector3(0, 0, 3));
            game.Steer(way);
            game.Wait(8);
            game.LetGo();
            Assert.True(stays(game.Soldier.Node.Position), $"Going {way} he got to {game.Soldier.Node.Position}.");
        }
    });

    [Fact]
    public void TheHomesCutCornersKeepTheSoldierIn() => WinTests.Play(FirstGeneratedOrder, game =>
    {
        // Where an empty cell touches two cells of the home, the wall runs across it; walked up to anywhere along that
        // wall and pushed outwards, the soldier must stay in. The event's hard layouts have such corners too.
        var generator = game.Find<LevelGenerator>();
        var escapes = new List<string>();
        foreach (var (asset, field) in EveryShippedLayout())
        {
            Generate(game, generator, asset, field);
            var home = generator.GeneratedTiles.Where(tile => tile.Ground == GroundType.Player).Select(tile => tile.Coords).ToHashSet();
            var cells = generator.GeneratedTiles.Select(tile => tile.Coords).ToHashSet();
            var start = generator.GeneratedTiles.First(tile => tile.Type == ObjectsTileType.Camp).TileObject!.Find<HomeSpawnPointView>()!.Node.Position;
            foreach (var cell in home.SelectMany(Beside).Distinct().Where(cell => !cells.Contains(cell)))
            {
                var walls = Beside(cell).Where(home.Contains).Select(CentreOf).ToList();
                if (walls.Count < 2)
                    continue;

                var inner = walls.Aggregate(Vector3.Zero, (sum, centre) => sum + centre) / walls.Count;
                var outward = (CentreOf(cell) - inner).Flat().Normalized();
                var along = new Vector3(-outward.Z, 0, outward.X);
                for (var offset = -3f; offset <= 3f; offset += 0.5f)
                {
                    var target = inner + along * offset;
                    game.Teleport(start);
                    for (var step = 0; step < 120 && (target - game.Soldier.Node.Position).Flat().Length() > 0.3f; step++)
                    {
                        game.Steer((target - game.Soldier.Node.Position).Flat().Normalized());
                        game.Wait(0.05f);
                    }

                    game.Steer(outward);
                    game.Wait(3);
                    game.LetGo();
                    if (Vector3.Dot(game.Soldier.Node.Position - CentreOf(cell), outward) > 1.5f)
                        escapes.Add($"{generator.FieldName}, corner ({cell.X}, {cell.Y}), {offset} along: he got out to {game.Soldier.Node.Position}.");
                }
            }
        }

        Assert.True(escapes.Count == 0, string.Join("\n", escapes));

        static IEnumerable<Coords> Beside(Coords cell) =>
            [new(cell.X - 1, cell.Y), new(cell.X + 1, cell.Y), new(cell.X, cell.Y - 1), new(cell.X, cell.Y + 1)];

        static Vector3 CentreOf(Coords cell) =>
            new(cell.X * GeneratedTiles.Size + GeneratedTiles.Size / 2, 0, -(cell.Y * GeneratedTiles.Size + GeneratedTiles.Size / 2));
    });

    [Fact]
    public void InEveryLayoutTheSoldierStartsFreeToWalkToTheFenceAndKeptOffTheWater() => WinTests.Play(FirstGeneratedOrder, game =>
    {
        var generator = game.Find<LevelGenerator>();
        for (var field = 0; field < LevelLayouts.Read(GeneratedMap.Layouts).Count; field++)
        {
            game.Do(() =>
            {
                generator.forceLevelNum = field;
                generator.GenerateLevel();
            });
            var camp = generator.GeneratedTiles.First(tile => tile.Type == ObjectsTileType.Camp);
            var start = camp.TileObject!.Find<HomeSpawnPointView>()!.Node.Position;
            var fence = generator.EnemiesState.attackGates.Position;
            var edge = -(generator.GeneratedTiles.Max(tile => tile.Coords.Y) + 1) * GeneratedTiles.Size;

            game.Teleport(start);
            game.Steer((fence - start).Flat().Normalized());
            game.Wait(1);
            game.LetGo();
            var walked = Vector3.Distance(game.Soldier.Node.Position.Flat(), start.Flat());
            Assert.True(walked > 1.5f, $"Field {field}: from {start} he walked only {walked} towards the fence.");

            game.Teleport(start);
            game.Steer(-Vector3.UnitZ);
            game.Wait(3);
            game.LetGo();
            Assert.True(game.Soldier.Node.Position.Z > edge, $"Field {field}: he left the field, to {game.Soldier.Node.Position}.");
        }
    });

    [Fact]
    public void InEveryLayoutTheSoldierCanWalkToTheCampsUpgradeZoneAndToEveryPad() => WinTests.Play(FirstGeneratedOrder, game =>
    {
        var generator = game.Find<LevelGenerator>();
        var camp = game.Find<PlayerCampView>();
        var body = game.Soldier.Node.Find<Body>()!;
        var fenced = body.BlockedBy;
        var problems = new List<string>();
        foreach (var (asset, field) in EveryShippedLayout())
        {
            var start = StandAtTheCamp(game, generator, asset, field);

            // The camp's own pads and the zone lie before the fence; the state's pads are walked to once it is open.
            var home = Pads(generator.PlayerState.TowerPoints.Concat(camp.towerPoints), "a pad")
                .Append(("the upgrade zone", camp.upgradeTriggerTransform.Position));
            var beyond = Pads(generator.EnemiesState.towerPoints, "a state's pad");
            foreach (var (targets, mask) in new[] { (home, fenced), (beyond, fenced.Without(Layers.StateFence)) })
            {
                game.Do(() => body.BlockedBy = mask);
                var walkable = Walkable(generator, body, start);
                problems.AddRange(targets.Where(target => !walkable.Any(spot => Vector2.Distance(spot.XZ(), target.Item2.XZ()) < WalkableStep))
                    .Select(target => $"{generator.FieldName}: {target.Item1} at {target.Item2}"));
            }

            game.Do(() => body.BlockedBy = fenced);
        }

        Assert.True(problems.Count == 0, "Out of the soldier's reach: " + string.Join("; ", problems));
    });

    /// <summary>
    /// Nowhere that the soldier's body can slide to from where he starts lies off his ground: the home with the fence up, the
    /// whole field once it is open. An empty cell beside both the home and the state had a wall that faced the wrong way or
    /// stopped short of the fence, and he walked round the fence's end into the state before it opened; an empty cell with
    /// field on three sides had a wall that left a corridor at its ends, and he walked off the field. The cells that may be
    /// empty roll anew at each generation, so each layout is generated several times.
    /// </summary>
    [Fact]
    public void InEveryLayoutTheFenceAndTheWallsKeepTheSoldierAtHomeAndThenOnTheField() => WinTests.Play(FirstGeneratedOrder, game =>
    {
        const int Rolls = 8;
        var generator = game.Find<LevelGenerator>();
        var body = game.Soldier.Node.Find<Body>()!;
        var problems = new List<string>();
        foreach (var (asset, field) in EveryShippedLayout().SelectMany(layout => Enumerable.Repeat(layout, Rolls)))
        {
            var start = StandAtTheCamp(game, generator, asset, field);
            var cells = generator.GeneratedTiles.Select(tile => tile.Coords).ToHashSet();
            var home = generator.GeneratedTiles.Where(tile => tile.Ground == GroundType.Player).Select(tile => tile.Coords).ToList();
            Check("the home with the fence up", home, Walkable(generator, body, start));

            // Sunk as the gates are once the state is attacked; the walk must then reach beyond the home.
            var state = generator.EnemiesState;
            game.Do(() => state.attackGates.LocalPosition -= new Vector3(0, state.gatesMovingOffsetY, 0));
            game.Step(1);
            var open = Walkable(generator, body, start);
            if (open.All(spot => IsWithin(home, cells, spot)))
                problems.Add($"{generator.FieldName}: the sunk fence still kept him at home");

            Check("the field with the fence open", [.. cells], open);

            void Check(string ground, List<Coords> inside, List<Vector3> walkable)
            {
                var outside = walkable.Where(spot => !IsWithin(inside, cells, spot)).ToList();
                if (outside.Count > 0)
                {
                    var empty = EmptyCellsBeside(cells).Where(cell => cell.Value >= 3).Select(cell => $"({cell.Key.X}, {cell.Key.Y})");
                    problems.Add($"{generator.FieldName}, off {ground}: {outside.Count} spots, such as {outside.MinBy(spot => spot.Z)}"
                        + $"; empty cells with field on three sides: {string.Join(" ", empty)}");
                }
            }
        }

        Assert.True(problems.Count == 0, "Out of the soldier's ground: " + string.Join("; ", problems.Distinct()));
    });

    /// <summary>
    /// Within a wall's reach of a cell of the ground, or in an empty cell that two of them touch, across which the wall runs.
    /// </summary>
    private static bool IsWithin(List<Coords> ground, HashSet<Coords> cells, Vector3 spot)
    {
        var (x, y) = (spot.X / GeneratedTiles.Size, -spot.Z / GeneratedTiles.Size);
        var cell = new Coords((int)MathF.Floor(x), (int)MathF.Floor(y));
        return (!cells.Contains(cell) && ground.Count(near => Math.Abs(near.X - cell.X) + Math.Abs(near.Y - cell.Y) == 1) >= 2)
            || ground.Any(near => MathF.Max(MathF.Max(near.X - x, x - near.X - 1), MathF.Max(near.Y - y, y - near.Y - 1)) * GeneratedTiles.Size < 0.8f);
    }

    /// <summary>Every cell of the grid, or just outside it, that was left empty beside the field, with its count of field cells beside.</summary>
    private static Dictionary<Coords, int> EmptyCellsBeside(HashSet<Coords> cells) => cells
        .SelectMany(cell => new[] { new Coords(cell.X + 1, cell.Y), new Coords(cell.X - 1, cell.Y), new Coords(cell.X, cell.Y + 1), new Coords(cell.X, cell.Y - 1) })
        .Where(cell => !cells.Contains(cell))
        .GroupBy(cell => cell)
        .ToDictionary(group => group.Key, group => group.Count());

    /// <summary>Generates the layout with the camp on its home spot, and puts the soldier where he starts there.</summary>
    private static Vector3 StandAtTheCamp(GameDriver game, LevelGenerator generator, string asset, int field)
    {
        Generate(game, generator, asset, field);
        game.Do(() => game.Get<CommonOptions>().CampFollower.Fraction = generator.PlayerState.GetCampSplinePos(generator.PathSpline));
        game.Step(2);
        var start = generator.GeneratedTiles.First(tile => tile.Type == ObjectsTileType.Camp).TileObject!.Find<HomeSpawnPointView>()!.Node.Position;
        game.Teleport(start);
        return start;
    }

    /// <summary>Every layout the game ships, the generated levels' and the event's hard ones, as an asset and an index in it.</summary>
    private static IEnumerable<(string Asset, int Field)> EveryShippedLayout() => new[] { GeneratedMap.Layouts, EventMap.HardLayouts }
        .SelectMany(asset => Enumerable.Range(0, LevelLayouts.Read(asset).Count).Select(field => (asset, field)));

    private static void Generate(GameDriver game, LevelGenerator generator, string asset, int field) => game.Do(() =>
    {
        generator.SetFields([asset]);
        generator.forceLevelNum = field;
        generator.GenerateLevel();
    });

    private const float WalkableStep = 0.5f;

    private static IEnumerable<(string, Vector3)> Pads(IEnumerable<Node> pads, string name) =>
        pads.Where(pad => pad.IsLive).Select(pad => (name, pad.Position)).ToList();

    /// <summary>Every spot of a grid over the field that the soldier's body can slide to, step by step, from where he starts.</summary>
    private static List<Vector3> Walkable(LevelGenerator generator, Body body, Vector3 start)
    {
        var (player, enemy) = (generator.playerFieldMesh.Bounds, generator.enemyFieldMesh.Bounds);
        var (low, high) = (Vector3.Min(player.Min, enemy.Min), Vector3.Max(player.Max, enemy.Max));
        var seen = new HashSet<(int, int)> { (0, 0) };
        var open = new Queue<(int X, int Z)>([(0, 0)]);
        var found = new List<Vector3>();
        while (open.TryDequeue(out var cell))
        {
            var here = start + new Vector3(cell.X, 0, cell.Z) * WalkableStep;
            found.Add(here);
            foreach (var (x, z) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                var next = (cell.X + x, cell.Z + z);
                var there = start + new Vector3(next.Item1, 0, next.Item2) * WalkableStep;
                if (there.X < low.X || there.X > high.X || there.Z < low.Z || there.Z > high.Z || seen.Contains(next))
                    continue;

                if (Vector3.Distance(Physics.Slide(body, here, there - here).Flat(), there.Flat()) < 0.05f)
                {
                    seen.Add(next);
                    open.Enqueue(next);
                }
            }
        }

        return found;
    }

    [Fact]
    public void OpenWaterInTheFieldStopsTheSoldier() => WinTests.Play(FirstGeneratedOrder, game =>
    {
        // This field has a band of water across its enemy half, broken only by the road.
        var generator = game.Find<LevelGenerator>();
        game.Do(() =>
        {
            generator.forceLevelNum = 10;
            generator.GenerateLevel();
        });
        Assert.True(generator.IsTileWaterBased(0, 3) && generator.IsTileWaterBased(0, 4));

        game.Teleport(new Vector3(GeneratedTiles.Size / 2, 0, -2.5f * GeneratedTiles.Size));
        game.Steer(-Vector3.UnitZ);
        game.Wait(4);
        game.LetGo();
        Assert.True(game.Soldier.Node.Position.Z > -3 * GeneratedTiles.Size, $"He walked onto the water, to {game.Soldier.Node.Position}.");

        // The field's edge lays its lower bank on open water as round the field: each such cell must show water over it.
        var ponds = generator.GeneratedTiles.Where(tile => tile.Type == ObjectsTileType.WaterProps).ToList();
        Assert.NotEmpty(ponds);
        foreach (var pond in ponds)
        {
            var water = pond.TileObject!.FindAll<MeshRenderer>().Where(renderer => renderer.Material.Shading == Shading.Water).Select(renderer => renderer.Bounds);
            Assert.True(water.Any(bounds => bounds.Size.X > GeneratedTiles.Size - 0.01f && bounds.Size.Z > GeneratedTiles.Size - 0.01f && bounds.Max.Y is < 0 and > -0.3f),
                $"The open water of cell {pond.Coords} shows no water.");
        }
    });

    /// <summary>A group of any class set to place its template only: it stands in its cell and is wired into nothing.</summary>
    [Fact]
    public void AGroupSetToEmptyPlacesItsTemplateAndIsNotWired() => WinTests.Play(FirstGeneratedOrder, game =>
    {
        var generator = game.Find<LevelGenerator>();
        game.Do(() =>
        {
            // Put first, it takes the props' id: a road group, which would otherwise add a point of the road for each.
            generator.tileGroups.Insert(0, new SplineTileGroup
            {
                Id = "X",
                PrefabPath = GeneratedTiles.Folder + "Tiles/Props",
                Type = ObjectsTileType.Empty,
                TileInfos = [new()],
            });
            generator.forceLevelNum = 0;
            generator.GenerateLevel();
        });

        var empty = generator.GeneratedTiles.Where(tile => tile.TileGroup.Id == "X").ToList();
        Assert.NotEmpty(empty);
        Assert.All(empty, tile => Assert.Equal((ObjectsTileType.Empty, null, null), (tile.Type, tile.TileObject, tile.TileInfo)));
        Assert.DoesNotContain(generator.SplinePoints, point => empty.Exists(tile => tile.Coords == point.Coords));
        Assert.Equal(empty.Count, generator.objectsTilesContainer.FindChild(nameof(ObjectsTileType.Empty))!.ChildCount);
    });

    /// <summary>Seen from above, each ground is one colour: its bank, round the outline and in the holes, is not a shade of its own.</summary>
    [Fact]
    public void EachGroundsTopIsOneColourBankIncluded() => WinTests.Play(FirstGeneratedOrder, game =>
    {
        var generator = game.Find<LevelGenerator>();
        foreach (var ground in new[] { generator.playerFieldMesh, generator.enemyFieldMesh })
        {
            var tops = ground.Mesh!.Vertices.Where(vertex => vertex.Normal.Y > 0.99f).Select(vertex => vertex.Color).Distinct();
            Assert.Single(tops);
        }
    });

    [Fact]
    public void TheEdgeTilesFollowTheirLopsidedTable() => WinTests.Play(FirstGeneratedOrder, game =>
    {
        // Two cells of ground in the west, one more to the east of the lower one.
        var generator = game.Find<LevelGenerator>();
        generator.FieldInfo = new[,] { { " ", " ", " " }, { "T", " ", " " }, { "T", "T", " " }, { " ", " ", " " } };
        (int X, int Y, NeigbourType Direction, GroundTileType Shape)[] cases =
        [
            (1, 1, NeigbourType.Top, GroundTileType.InnerCorner_Top_Right),
            (1, 1, NeigbourType.Right, GroundTileType.InnerCorner_Bottom_Left),
            (0, 0, NeigbourType.Top, GroundTileType.Border_Top),
            (-1, 1, NeigbourType.Left, GroundTileType.Border_Left),
            (2, 2, NeigbourType.Right, GroundTileType.Border_Right),
            (1, 3, NeigbourType.Bottom, GroundTileType.Border_Bottom),
            (2, 1, NeigbourType.Top_Right, GroundTileType.OuterCorner_Bottom_Left),
            (2, 3, NeigbourType.Bottom_Right, GroundTileType.OuterCorner_Top_Left),
            (-1, 3, NeigbourType.Bottom_Left, GroundTileType.OuterCorner_Top_Right),
            (1, 1, NeigbourType.Top_Right, GroundTileType.None),
        ];
        foreach (var (x, y, direction, shape) in cases)
            Assert.Equal((x, y, direction, shape), (x, y, direction, generator.EdgeShape(new(x, y), direction)));
    });

    [Theory]
    [InlineData("{}", "must be a non-empty array of fields")]
    [InlineData("[[[\"T\", \"T\"], [\"T\"]]]", "row 1 has 1 cells where row 0 has 2")]
    [InlineData("[[[\"T\", null]]]", "cell (1, 0) is not a string")]
    [InlineData("[[[\"T\"", "is not JSON")]
    public void AMalformedLayoutIsRefusedWithAMessageThatNamesIt(string json, string problem)
    {
        var refusal = Assert.Throws<InvalidDataException>(() => LevelLayouts.Parse(json, "Broken"));
        Assert.Contains("Broken", refusal.Message);
        Assert.Contains(problem, refusal.Message);
    }

    [Theory]
    [InlineData(0, 1.0f)]
    [InlineData(5, 1.5f)]
    [InlineData(10, 2.0f)]
    [InlineData(25, 3.5f)]
    public void AMultiplierRisesByOneEveryStepAndFollowsItsCurveBetween(int level, float expected)
    {
        var info = new DifficultyInfo { Type = DifficultyMultiplierType.LevelReward, IncreaseLevelsStep = 10, Curve = Curve.Linear((0, 0), (1, 1)) };
        Assert.Equal(expected, info.GetCurveValue(level), 4);
        info.Curve = Curve.Constant(7);
        Assert.Equal(expected, info.GetCurveValue(level), 4);
    }
}
