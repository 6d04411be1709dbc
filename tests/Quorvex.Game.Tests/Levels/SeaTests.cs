using Xunit.Abstractions;

namespace Quorvex.Game.Tests.Levels;

/// <summary>The crossing between the two maps, and sailing back and forth afterwards.</summary>
public sealed class SeaTests(ITestOutputHelper output)
{
    [Fact]
    public void TheShipComesAfterMaineAndAgainAfterARestartAndTheFightAtSeaOpensEurope()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(40);
        profile.Play(game =>
        {
            game.StartPlaying();
            game.WinState();
            game.Press("No thanks");
            game.WaitUntil(() =>
            {
                game.WaveNewWeaponAway();
                return game.FindAll<RoadToEuropePointView>().Count == 1;
            });
        }, CampaignPlay.PlainLevels);

        profile.Play(game =>
        {
            Board(game);
            Assert.False(CampaignAtlas.Usa.IsLand(game.Soldier.Node.Position.XZ()));

            game.FightUntil(() => game.Save.WaterLevelComplete);
            var old = Context.Current;
            game.Press("No thanks");
            game.WaitUntil(() =>
            {
                game.WaveNewWeaponAway();
                return Context.Current != old;
            }, 30);
            game.WaitUntilStarted();
            game.StartPlaying();
            Assert.Equal("Scotland", game.Campaign.CurrentEnemyState.Id);
            Assert.True(CampaignAtlas.Europe.Home.Outline.Contains(game.Soldier.Node.Position.XZ()));
            game.StartAttack();
        }, CampaignPlay.PlainLevels);
    }

    [Fact]
    public void ASaveLeftWithMainesWavesBeatenButItsFlagNotTakenStillBringsTheShip()
    {
        // The waves all count as done, so the state loads as captured, but the win that moves on to the next map never ran.
        using var profile = new Profile { Preset = Presets.Default }.SkipTo(40).EditSave(save =>
        {
            save.SavedStates.Add(new SavedStateInfo { Id = StateIds.Maine, DoneWavesCount = 8, IsFinished = true });
            save.CurrentMapNumber = 0;
        });
        profile.Play(game =>
        {
            game.StartPlaying();
            game.WaitUntil(() => game.FindAll<RoadToEuropePointView>().Count == 1);
            Assert.Equal(1, game.Save.CurrentMapNumber);
        }, CampaignPlay.PlainLevels);
    }

    [Fact]
    public void TheBoatsRamTheHullFromTheWaterAndNeverDriveOntoTheDeck()
    {
        using var profile = Crossings.AtTheShore();
        profile.Play(game =>
        {
            Board(game);

            // The soldier holds his fire, so that every boat comes in to ram.
            var rams = 0;
            game.Do(() =>
            {
                Debugger.I.EnableShooting = false;
                game.Get<OnPlayerCampAttackedSignal>().AddListener(_ => rams++);
            });
            var sea = game.Find<RoadToEuropeEffectView>();
            var deck = new GroundOutline(CrossingShip.Deck);
            for (var sample = 0; sample < 300 && !game.Save.WaterLevelComplete; sample++)
            {
                game.Step(5);
                foreach (var boat in sea.attackingEnemiesContainer.Children)
                {
                    var onShip = sea.shipTransform.ToLocal(boat.Position);
                    Assert.False(deck.Contains(onShip.XZ()), $"A boat is on the deck at {onShip}.");
                }
            }

            Assert.True(rams > 0);
        });
    }

    /// <summary>
    /// A kind of boat met for the first time is introduced on its card before the first wave's power-ups are offered, and the
    /// coins of the boats sunk in the water come aboard as they fall, while the wave goes on, and are all credited by the win.
    /// </summary>
    [Fact]
    public void TheNewBoatsCardComesBeforeTheOfferAndTheCoinsOfSunkBoatsComeAboard()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(41).EditSave(save =>
        {
            save.WaterLevelComplete = false;
            save.PresentedEnemies.RemoveAll(type => type is EnemyType.Ship_Lvl_1 or EnemyType.Ship_Lvl_2);
        });
        profile.Play(game =>
        {
            game.WaitUntil(() => game.FindAll<RoadToEuropePointView>().Count == 1);
            game.Wait(1.5f);
            var (dropped, credited, wavesBeaten, creditedInFirstWave) = (0, 0, 0, 0);
            game.Do(() =>
            {
                game.Get<SpawnCurrencySignal>().AddListener(drop => dropped += drop.Type == CurrencyType.Soft ? drop.Amount : 0);
                game.Get<WaveFinishedSignal>().AddListener(() => wavesBeaten++);
                game.Get<OnCurrencyAddedSignal>().AddListener((type, amount) =>
                {
                    credited += type == CurrencyType.Soft ? amount : 0;
                    creditedInFirstWave += type == CurrencyType.Soft && game.Campaign.WaterLevelInProgress && wavesBeaten == 0 ? amount : 0;
                });
            });
            WalkAboard(game, CampaignAtlas.Usa, game.Find<RoadToEuropePointView>());
            game.WaitUntil(() => game.Campaign.WaterLevelInProgress);

            var card = game.Find<NewEnemyPanelView>(includeInactive: true);
            var (introduced, offered, together) = (false, false, false);
            game.WaitUntil(() =>
            {
                var isCardUp = card.parent.IsLive && !card.animator.GetBool(NewEnemyPanelView.CloseParameter);
                introduced |= isCardUp;
                offered |= game.IsOpen(SceneViewType.PowerUpsPopup);
                together |= isCardUp && game.IsOpen(SceneViewType.PowerUpsPopup);
                Assert.False(offered && !introduced, "The offer came before the new boat's card.");

                // Sunk where they are, out in the water.
                game.Do(() =>
                {
                    foreach (var boat in game.Get<EnemiesManager>().ActiveEnemies.ToArray())
                        boat.ApplyDamage(boat.CurrentHitPoints, boat.Transform, DamageSourceType.Obstacle);
                });
                game.WaveNewWeaponAway();
                return game.Save.WaterLevelComplete;
            }, 240);

            Assert.Equal((true, true, false), (introduced, offered, together));
            Assert.True(dropped > 0);
            Assert.True(creditedInFirstWave > 0, "No sunk boat's coins came aboard before the first wave was beaten.");
            Assert.Equal(dropped, credited);
            Assert.Equal(0, game.Get<CommonOptions>().CurrenciesContainer.ChildCount);
        }, () =>
        {
            CampaignPlay.PlainLevels();
            PresetLibrary.Expand<ABTestsConfig>(config => config.EnablePowerUps = config.EnableNewEnemyIntroduction = true);
        });
    }

    /// <summary>
    /// A crossing lost after its first wave tells the waves beaten at sea beside a picture of the ship, and giving up owes a power-ups offer at the next wave
    /// start, which the next crossing's first wave pays with the one offer it always makes.
    /// </summary>
    [Fact]
    public void ALostCrossingCountsTheWavesAtSeaAndTheNextOneOffersThePowerUpsOnce()
    {
        using var profile = Crossings.AtTheShore();
        profile.Play(game =>
        {
            Board(game);
            Crossings.LoseAfterTheFirstWave(game);
            Assert.Contains("Waves beaten: 1 of 3", game.Texts);
            Assert.Contains(game.FindAll<StateLosePopupBody>(), body => body.picture?.Sprite?.Name == "SeaDefeat");
            game.WaitForReload(() => game.Press("No thanks"));
            Assert.True(game.Save.ForceShowPowerUp);

            game.WaitUntilStarted();
            Board(game);
            var (offers, wasOpen) = (0, false);
            game.TryWaitUntil(() =>
            {
                var isOpen = game.IsOpen(SceneViewType.PowerUpsPopup);
                offers += isOpen && !wasOpen ? 1 : 0;
                wasOpen = isOpen;
                game.WaveNewWeaponAway();
                return false;
            }, 25);
            Assert.Equal(0, game.Campaign.WaterLevelWaves.Done);
            Assert.Equal(1, offers);
            Assert.False(game.Save.ForceShowPowerUp);
        }, () =>
        {
            CampaignPlay.PlainLevels();
            PresetLibrary.Expand<ABTestsConfig>(config => config.EnablePowerUps = config.PowerupAfterDeath = true);
            PresetLibrary.Expand<AdsConfig>(config => config.EnableIntersOnCampDestroyed = false);
            PresetLibrary.Expand<IAPConfig>(config => config.DefaultPopupsPattern.ForEach(entry => entry.PossibleOffers.Clear()));
        });
    }

    /// <summary>
    /// A soldier who never leaves the boarding pad, or the camp's heal zone beside the bridge, with a gun raised as a player has
    /// it by the end of the first map and no tower built on the ship, sinks at least two in three of the boats by fire and is
    /// paid for them, and wins the crossing. A shotgun's pellets fly straight, not after their target, so they too must carry to
    /// the edge of his reach at sea. In the middle of the deck the boats circle all round him and ram the far quarters.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Assault, 11, false)]
    [InlineData(WeaponType.Shotgun, 10, false)]
    [InlineData(WeaponType.Assault, 11, true)]
    public void HeldOnTheBoardingPadTheSoldierSinksMostOfTheBoatsByFire(WeaponType weapon, int level, bool besideTheBridge)
    {
        using var profile = Crossings.AtTheShore().EditSave(save =>
        {
            save.SelectedWeaponId = weapon.ToString();
            save.SavedWeaponInfos = [new() { Id = weapon.ToString(), Level = level, WasOnceSelected = true }];
            save.CampStatsInfos = [new() { Type = CampStatsType.HitPoints, StageNum = 5 }];
        });
        profile.Play(game =>
        {
            Board(game);
            var (sunk, rammed, coins) = (0, 0, 0);
            game.Do(() =>
            {
                game.Get<EnemyDeadSignal>().AddListener(boat =>
                {
                    if (((BaseEnemy)boat).LastDamageSourceType == DamageSourceType.SelfKill)
                        rammed++;
                    else
                        sunk++;
                });
                game.Get<SpawnCurrencySignal>().AddListener(drop => coins += drop.Type == CurrencyType.Soft ? drop.Amount : 0);
                if (besideTheBridge)
                {
                    var soldier = game.Soldier.Node;
                    soldier.Position = game.Find<RoadToEuropeEffectView>().shipTransform.ToWorld(new(2.6f, 0, 0)) with { Y = soldier.Position.Y };
                }
            });
            var pad = game.Soldier.Node.Position;
            game.WaitUntil(() =>
            {
                game.WaveNewWeaponAway();
                return game.Save.WaterLevelComplete || game.Get<IGameModel>().IsLevelLose;
            }, 240);

            Assert.True((game.Soldier.Node.Position - pad).Flat().Length() < 0.5f, "The soldier left the pad.");
            Assert.True(sunk >= 2 * rammed && game.Save.WaterLevelComplete, $"{sunk} boats sunk by fire, {rammed} rammed the ship.");
            Assert.True(coins > 0);
        }, CampaignPlay.PlainLevels);
    }

    /// <summary>
    /// Over a fight at sea in which the soldier on the boarding pad holds his fire, so that every boat circles the ship until it
    /// rams, the boats afloat are on the screen in nearly every frame: they go round the ship, past its bow and its stern, and
    /// the deck's shot leans and stands back after them there, as far as the pads on deck and the soldier allow.
    /// </summary>
    [Fact]
    public void TheBoatsCirclingTheShipStayOnTheScreen()
    {
        // A strong camp, so that it outlasts many rams.
        using var profile = Crossings.AtTheShore().EditSave(save => save.CampStatsInfos = [new() { Type = CampStatsType.HitPoints, StageNum = 5 }]);
        var (afloat, seen) = (0, 0);
        profile.Play(game =>
        {
            Board(game);
            game.Do(() => Debugger.I.EnableShooting = false);
            var sea = game.Find<RoadToEuropeEffectView>();
            game.WaitUntil(() =>
            {
                game.WaveNewWeaponAway();
                foreach (var boat in sea.attackingEnemiesContainer.Children)
                {
                    if (!boat.IsLive || boat.WorldScale.X < 0.5f || boat.Get<IEnemy>() is not { IsDead: false })
                        continue;

                    var screen = Camera.Main!.WorldToScreen(boat.Position);
                    afloat++;
                    seen += screen.Z > 0 && screen.X > 0 && screen.X < App.ScreenSize.X && screen.Y > 0 && screen.Y < App.ScreenSize.Y ? 1 : 0;
                }

                return game.Save.WaterLevelComplete || game.Get<IGameModel>().IsLevelLose;
            }, 240);
        }, CampaignPlay.PlainLevels);

        var share = (float)seen / afloat;
        output.WriteLine($"{seen} of {afloat} boat-frames on the screen, {share:P1}");
        Assert.True(afloat > 5000 && share >= 0.95f, $"{seen} of {afloat} boat-frames on the screen, {share:P1}.");
    }

    /// <summary>
    /// The flamethrower and the freeze gun hit whatever is in the soldier's reach inside their cone, so their jet must be drawn
    /// that far: on land, and at sea where the reach grows, counted from the soldier, to the last puff.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Firethrower, false)]
    [InlineData(WeaponType.Firethrower, true)]
    [InlineData(WeaponType.Freezegun, false)]
    [InlineData(WeaponType.Freezegun, true)]
    public void TheFlameIsDrawnAsFarAsTheSoldierReaches(WeaponType weapon, bool atSea)
    {
        using var profile = (atSea ? Crossings.AtTheShore() : new Profile { Preset = Presets.Classic }.SkipTo(21)).EditSave(save =>
        {
            save.SelectedWeaponId = weapon.ToString();
            save.SavedWeaponInfos = [new() { Id = weapon.ToString(), Level = 10, WasOnceSelected = true }];
        });
        profile.Play(game =>
        {
            if (atSea)
            {
                Board(game);
            }
            else
            {
                game.StartPlaying();
                game.StartAttack();
            }

            var controller = game.Get<CommonOptions>().WeaponController;
            var fired = false;
            game.Do(() => controller.CurrentWeapon!.OnShootSignal.AddOnce(() => fired = true));
            game.WaitUntil(() =>
            {
                game.WaveNewWeaponAway();
                return fired;
            }, 60);

            var jet = Assert.IsType<WithoutBulletShootEffect>(controller.CurrentWeapon!.ShootEffect);
            var reach = game.Find<AttackRangeView>().rangeCollider.Radius;
            var drawn = (jet.firePoint.Position - game.Soldier.Node.Position).Flat().Length() + jet.effectParticle.FarthestFlight();
            Assert.True(drawn > reach && drawn < reach * 1.3f, $"The {weapon} jet is drawn {drawn:0.0} units out, for a reach of {reach:0.0}.");
        }, CampaignPlay.PlainLevels);
    }

    /// <summary>The fight at sea opens with the soldier reaching farther than his weapon does on land, ring and sphere alike.</summary>
    [Fact]
    public void AtSeaTheRingOpensWithTheSeasExtraReach()
    {
        using var profile = Crossings.AtTheShore();
        profile.Play(game =>
        {
            Board(game);
            var weapon = game.Get<CommonOptions>().WeaponController.CurrentWeapon!;
            var range = game.Find<AttackRangeView>();
            var reach = weapon.GetAttackRange(weapon.CurrentWeaponLevel) + game.Get<PlayerOptions>().SeaRangeBonus;
            game.Wait(range.scaleTime + 0.1f);
            Assert.Equal(reach, range.rangeCollider.Radius, 3);
            Assert.Equal(reach / game.Get<PlayerOptions>().AttackRangeRadiusRatio, range.rangeGo.LocalScale.X, 3);
        }, CampaignPlay.PlainLevels);
    }

    /// <summary>
    /// Every boat comes on where the player sees it: from the boarding pad, where the fight at sea opens, each spawn point lies
    /// on the screen with a boat's length to spare, between the top bar and the weapon strip.
    /// </summary>
    [Fact]
    public void TheBoatsComeOnInsideTheDecksShot()
    {
        using var profile = Crossings.AtTheShore();
        profile.Play(game =>
        {
            Board(game);
            game.Wait(1.5f);
            var sea = game.Find<RoadToEuropeEffectView>();
            var margin = 0.06f * App.ScreenSize.X;
            var (low, high) = (App.ScreenSize.Y * 0.12f, App.ScreenSize.Y * 0.85f);
            var outside = sea.spawnPointsContainer.Children.Select(point => Camera.Main!.WorldToScreen(point.Position).XY())
                .Where(spot => spot.X < margin || spot.X > App.ScreenSize.X - margin || spot.Y < low || spot.Y > high).ToList();
            Assert.True(outside.Count == 0, $"Of {sea.spawnPointsContainer.ChildCount} spawn points these are off the shot, on a screen of {App.ScreenSize}: {string.Join(", ", outside)}.");
        });
    }

    // A boat that rams the ship is spent, so the boats that get through decide the fight. The boats take the multipliers of
    // the first state beyond the sea. Were every one of them to ram, a camp raised five times, as a player who has kept it up
    // brings it to the shore, would still float, and one raised only four times would sink.
    [Fact]
    public void EveryBoatRammingSinksACampRaisedFourTimesButNotOneRaisedFive() => Profile.PlayFresh(game =>
    {
        var config = game.Get<RemoteConfigOptions>();
        var hitPoints = config.CampStatsUpgradingStages.Single(track => track.Type == CampStatsType.HitPoints).Values;
        var damage = LevelTable.Curves.Damage.At(LevelTable.OrderOf(StateIds.Maine) + 1);
        var rams = LevelTable.Waves(StateIds.WaterLevel).SelectMany(wave => wave)
            .Sum(stage => stage.Count * config.FindEnemyInfoSafely(stage.Type)!.CampAttackDamage * damage);
        Assert.InRange(rams, hitPoints[4] + 1, hitPoints[5] - 1);
    });

    /// <summary>
    /// Walking up to the pad, the shot leans towards it and the camp's arrow stands clear of the soldier; at sea the whole deck,
    /// the camp and both its towers with their prices, lies between the side buttons, and no arrow points back to a landmark.
    /// </summary>
    [Fact]
    public void TheShotKeepsThePadAndThenTheDeckClearOfTheSideButtons()
    {
        using var profile = Crossings.AtTheShore();
        profile.Play(game =>
        {
            game.WaitUntil(() => game.FindAll<RoadToEuropePointView>().Count == 1);
            game.Wait(1.5f);
            var pad = game.Find<RoadToEuropePointView>().Node;
            var harbour = CampaignAtlas.Usa.Harbour;
            game.Teleport((harbour.Position - harbour.Facing * 3).OnGround());
            game.WalkTo(pad, within: 6);
            game.Wait(1);
            var (left, right) = (ButtonsIn("Left buttons").Max(area => area.Max.X), ButtonsIn("Right buttons").Min(area => area.Min.X));
            AssertBetween(left, right, pad, game.Soldier.Node);
            var campArrow = game.Find<CampOffscreenIndicatorView>(includeInactive: true);
            if (campArrow.IsShowing)
            {
                var soldier = Camera.Main!.WorldToScreen(game.Soldier.Node.Position + new Vector3(0, 0.9f, 0)).XY();
                Assert.True(Vector2.Distance(campArrow.indicator.Position.XY(), soldier) > 60 * Canvas.ScreenScale, "The camp's arrow hides the soldier.");
            }

            game.WalkTo(pad);
            game.WaitUntil(() => game.Campaign.WaterLevelInProgress);
            game.Wait(1.5f);
            var sea = game.Find<RoadToEuropeEffectView>();
            AssertBetween(left, right, [sea.shipBridge, game.Soldier.Node, .. sea.waterEnemyState.TowerPoints]);
            Assert.Null(game.Find<LandmarkOffscreenIndicatorView>(includeInactive: true).Target);
        }, () => PresetLibrary.Expand<ABTestsConfig>(config => config.EnableLandmarks = true));
    }

    /// <summary>
    /// At sea the camp's bar hangs over the bridge, between the ship's two tower pads, which the soldier steps on as he does the
    /// camp's own. It lies on neither as the fight opens, nor once he has walked to each, nor after he has built on them, on the
    /// towers that stand there then or on the upgrade pads that have come in the plots' place.
    /// </summary>
    [Fact]
    public void TheCampsBarLiesOnNoneOfTheShipsPadsAtSea()
    {
        using var profile = Crossings.AtTheShore();
        profile.Play(game =>
        {
            Board(game);
            game.Wait(1.5f);
            var points = game.FindAll<ShipTowerPointView>();
            Assert.Equal(2, points.Count);
            var rings = points.SelectMany(point => point.fillProgressBars).ToList();
            var faults = CampTests.BarFaultsOver(game, rings).Select(fault => $"as the fight opens, {fault}").ToList();
            foreach (var point in points)
            {
                game.WalkTo(point.Node, within: 3);
                game.Wait(0.5f);
                faults.AddRange(CampTests.BarFaultsOver(game, rings).Select(fault => $"beside {point.Node.Name}, {fault}"));
            }

            foreach (var point in points)
            {
                game.Build(point);
                game.Wait(1);
                faults.AddRange(CampTests.BarFaultsOver(game, rings).Select(fault => $"after building on {point.Node.Name}, {fault}"));
                faults.AddRange(BarFaultsOverTowers(game, points).Select(fault => $"after building on {point.Node.Name}, {fault}"));
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });
    }

    /// <summary>
    /// Each of the ship's towers, once built, is raised from its upgrade pad, which lies on the deck, clear of the bridge, where the
    /// soldier can walk onto it.
    /// </summary>
    [Fact]
    public void EachShipTowerIsRaisedFromAnUpgradePadOnTheDeck()
    {
        using var profile = Crossings.AtTheShore();
        profile.Play(game =>
        {
            Board(game);
            game.Wait(1.5f);
            var sea = game.Find<RoadToEuropeEffectView>();
            foreach (var point in game.FindAll<ShipTowerPointView>())
            {
                game.Build(point);
                var pad = sea.shipTransform.ToLocal(point.GetUpgradePointTransform().Position);
                Assert.True(MathF.Abs(pad.X) < 5.9f - 1.2f && pad.Z is > -8 + 1.2f and < 11 - 1.2f, $"The upgrade pad of {point.Node.Name} lies off the deck, at {pad}.");
                Assert.True(MathF.Abs(pad.X) > 1.45f + 1.2f || MathF.Abs(pad.Z) > 1.8f + 1.2f, $"The upgrade pad of {point.Node.Name} lies against the bridge, at {pad}.");

                var stage = point.CurrentUpgradingStageNum;
                game.SetCoins(point.CurrentUpgradePrice);
                game.WalkTo(point.GetUpgradePointTransform());
                game.WaitUntil(() => point.CurrentUpgradingStageNum > stage, 10);
            }
        });
    }

    /// <summary>
    /// The ship is longer than the stretch between the side buttons: from its bow, its stern and the bridge between them, while a
    /// wave is on, no pad to step on, the empty points, the camp's upgrade pad or the upgrade pads of the towers built there, lies
    /// under a side button anywhere on its ring. Once the shot has stood back for one end of the deck it stays there, and does not
    /// come in and go out again as the soldier goes from end to end.
    /// </summary>
    [Fact]
    public void FromEitherEndOfTheDeckNoPadLiesUnderTheSideButtons()
    {
        using var profile = Crossings.AtTheShore();
        profile.Play(game =>
        {
            game.WaitUntil(() => game.FindAll<RoadToEuropePointView>().Count == 1);
            game.Wait(1.5f);
            var buttons = ButtonsIn("Left buttons").Concat(ButtonsIn("Right buttons")).ToList();
            Board(game);
            var (sea, points) = (game.Find<RoadToEuropeEffectView>(), game.FindAll<ShipTowerPointView>());
            game.WaitUntil(() => sea.attackingEnemiesContainer.ChildCount > 0, 10);
            var campPad = game.Get<CommonOptions>().PlayerCampView.upgradeTriggerTransform;
            var framing = game.Find<ShotFramingView>();
            var (faults, backs) = (new List<string>(), new List<(string Place, float Back)>());
            foreach (var built in new[] { false, true })
            {
                if (built)
                {
                    foreach (var point in points)
                        game.Build(point);
                }

                foreach (var (place, along) in new[] { ("the bow", 9.5f), ("the bridge", 2.5f), ("the stern", -6.5f) })
                {
                    var spot = sea.shipTransform.ToWorld(new Vector3(0, 0, along));
                    game.Teleport(spot);
                    game.Wait(1.5f);
                    Assert.True((game.Soldier.Node.Position - spot).Flat().Length() < 1, $"The soldier is not at {place}: {sea.shipTransform.ToLocal(game.Soldier.Node.Position)}, screen {Camera.Main!.WorldToScreen(game.Soldier.Node.Position)}.");
                    var pads = points.Select(point => (point.buildTrigger.Node, 1.6f))
                        .Concat(points.Select(point => (point.GetUpgradePointTransform(), 1.11f))).Append((campPad, 1.43f));
                    faults.AddRange(PadsUnder(buttons, pads).Select(pad => $"{(built ? "with towers built" : "as the fight opens")}, from {place}, {pad}"));
                    backs.Add(($"{place}{(built ? " with towers built" : "")}", framing.PullBack));
                }
            }

            for (var i = 1; i < backs.Count; i++)
            {
                if (backs[i].Back < backs[i - 1].Back - 0.01f)
                    faults.Add($"the shot comes in from {backs[i - 1].Back} at {backs[i - 1].Place} to {backs[i].Back} at {backs[i].Place}");
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });
    }

    /// <summary>
    /// While the soldier walks slowly up the gangway from the quay to the boarding pad, neither that pad nor any of the pads on deck
    /// that have come into sight lies under a side button, the top bar or the weapon strip anywhere on its ring.
    /// </summary>
    [Fact]
    public void WalkingUpTheGangwayNoPadLiesUnderTheHud()
    {
        using var profile = Crossings.AtTheShore();
        profile.Play(game =>
        {
            game.WaitUntil(() => game.FindAll<RoadToEuropePointView>().Count == 1);
            game.Wait(1.5f);
            var buttons = ButtonsIn("Left buttons").Concat(ButtonsIn("Right buttons")).ToList();
            var (boarding, area) = (game.Find<RoadToEuropePointView>().Node, game.Get<CommonOptions>().PlayArea!);
            var points = game.FindAll<ShipTowerPointView>();
            var pads = points.Select(point => (point.buildTrigger.Node, 1.6f)).Append((boarding, 1.45f)).ToList();
            var harbour = CampaignAtlas.Usa.Harbour;
            game.Teleport((harbour.Position - harbour.Facing * 3).OnGround());
            game.Wait(1.5f);

            var faults = new Dictionary<string, string>();
            game.WaitUntil(() =>
            {
                var way = (boarding.Position - game.Soldier.Node.Position).Flat();
                game.Steer(way.Normalized() * 0.5f);
                foreach (var pad in PadsUnder(buttons, pads, area))
                    faults.TryAdd(pad.Split(' ')[0], $"{pad}, {way.Length():0.0} short of the boarding pad");
                return way.Length() < 1;
            }, 30, "the soldier to reach the boarding pad");
            game.LetGo();

            Assert.True(faults.Count == 0, string.Join("\n", faults.Values));
        });
    }

    /// <summary>
    /// Which of the pads that are shown, each a ring of the reach given around its middle, reach under one of the buttons, or under
    /// the top bar or the weapon strip of <paramref name="bars"/> where the ring is on the screen.
    /// </summary>
    private static IEnumerable<string> PadsUnder(List<Rect> buttons, IEnumerable<(Node Pad, float Reach)> pads, PlayArea? bars = null)
    {
        foreach (var (pad, reach) in pads)
        {
            if (!pad.IsLive || pad.WorldScale.X < 0.5f)
                continue;

            for (var step = 0; step < 16; step++)
            {
                var angle = step * MathF.Tau / 16;
                var rim = Camera.Main!.WorldToScreen(pad.Position + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * reach).XY();
                if (buttons.Any(area => rim.X > area.Min.X && rim.X < area.Max.X && rim.Y > area.Min.Y && rim.Y < area.Max.Y))
                {
                    yield return $"{pad.Parent?.Name}/{pad.Name} reaches under a side button at {rim}";
                    break;
                }

                var onScreen = rim.X > 0 && rim.X < App.ScreenSize.X && rim.Y > 0 && rim.Y < App.ScreenSize.Y;
                if (bars is not null && onScreen && bars.Rise(rim, 0) != 0)
                {
                    yield return $"{pad.Parent?.Name}/{pad.Name} reaches under the top bar or the weapon strip at {rim}";
                    break;
                }
            }
        }
    }

    /// <summary>
    /// Walking along the shore's wall on either side of the quay, and turning onto it round the corner of its mouth, the soldier
    /// slides past the corner instead of catching on it.
    /// </summary>
    [Fact]
    public void TheSoldierWalksRoundTheCornersOfTheQuaysMouth()
    {
        using var profile = Crossings.AtTheShore();
        profile.Play(game =>
        {
            game.WaitUntil(() => game.FindAll<RoadToEuropePointView>().Count == 1);
            var harbour = CampaignAtlas.Usa.Harbour;
            var (left, right) = Quay.Rails(harbour, Landmass.HarbourWall(CampaignAtlas.Usa));
            foreach (var mouth in new[] { left[0], right[0] })
            {
                var side = MathF.Sign(mouth.X);
                foreach (var (start, heading) in new[]
                {
                    // Along the wall towards the quay, leaning into the wall; and from the quay's end back along its rail.
                    (mouth + new Vector2(side * 3, -1.8f), new Vector2(-side, 0.6f)),
                    (mouth + new Vector2(side * 3, -1.8f), new Vector2(-side, 0.3f)),
                    (mouth + new Vector2(side * 3, -1.8f), new Vector2(-side, 0.45f)),
                    (new Vector2(side * (Quay.HalfWidth - 0.6f), Quay.Length - 0.8f), new Vector2(0.3f * side, -1)),
                    (new Vector2(0, Quay.Length - 1), new Vector2(side, -0.8f)),
                })
                {
                    game.LetGo();
                    game.Teleport(World(harbour, start));
                    var before = harbour.ToLocal(game.Soldier.Node.Position.XZ());
                    var direction = World(harbour, start + Vector2.Normalize(heading)) - World(harbour, start);
                    game.Wait(0.2f);
                    for (var tick = 0; tick < 25; tick++)
                    {
                        game.Steer(Vector3.Normalize(direction));
                        game.Wait(0.1f);
                    }

                    var after = harbour.ToLocal(game.Soldier.Node.Position.XZ());
                    Assert.True(heading.Y > 0 ? after.Y > mouth.Y + 0.5f : after.Y < mouth.Y - 1, $"From {before} heading {heading} he stopped at {after}, by the corner at {mouth}. " + string.Join(" ", Landmass.HarbourWall(CampaignAtlas.Usa).Select(harbour.ToLocal).Where(p => p.Length() < 12)));
                }
            }
        }, CampaignPlay.PlainLevels);

        static Vector3 World(MapSite site, Vector2 local)
        {
            var ahead = Vector2.Normalize(site.Facing);
            return (site.Position - ahead.Leftward() * local.X + ahead * local.Y).OnGround();
        }
    }

    /// <summary>
    /// A wave's stages run one after another, each at its own rate: the first boat at once or one gap in, and a stage's delay
    /// counted from the end of the stage before it.
    /// </summary>
    [Fact]
    public void TheStagesOfAWaveAtSeaSpawnInTurnAtTheirRateAfterTheirDelay()
    {
        using var profile = Crossings.AtTheShore();
        profile.Play(game =>
        {
            var view = game.Find<RoadToEuropeEffectView>(includeInactive: true);
            static BarrackSpawnStage Boats(bool firstAtOnce, bool delayed) => new()
            {
                Type = EnemyType.Ship_Lvl_1,
                Count = 3,
                SpawnRate = 2,
                SpawnFirstWithoutDelay = firstAtOnce,
                DelayStart = delayed,
                StartDelayTime = 2,
            };
            game.Do(() => view.fightSpawnStages = [new WaterLevelStage { Stages = [Boats(true, false), Boats(false, true)] }]);
            game.WaitUntil(() => game.FindAll<RoadToEuropePointView>().Count == 1);
            game.Teleport(game.Find<RoadToEuropePointView>().Node.Position);
            game.WaitUntil(() => game.Campaign.WaterLevelInProgress);

            var began = Time.Now;
            var (seen, times) = (new HashSet<Node>(), new List<float>());
            game.WaitUntil(() =>
            {
                foreach (var boat in view.attackingEnemiesContainer.Children.Where(seen.Add))
                    times.Add(Time.Now - began);

                return times.Count == 6;
            }, 20);
            float[] expected = [0, 0.5f, 1, 3.5f, 4, 4.5f];
            Assert.True(times.Zip(expected).All(pair => MathF.Abs(pair.First - pair.Second) < 0.05f), string.Join(", ", times));
        }, CampaignPlay.PlainLevels);
    }

    [Fact]
    public void TheFerrySailsToTheOtherMapAndLetsTheSoldierAshore() => WinTests.Play(41, game =>
    {
        game.WaitForReload(() => WalkAboard(game, CampaignAtlas.Europe, game.Find<TravelPointView>()));
        Assert.Equal(TravelDestination.Usa, game.Save.CurrentTravelDestination);

        game.WaitUntil(() => game.Save.CurrentTravelDestination == TravelDestination.None);
        game.Wait(1.5f);
        var harbour = CampaignAtlas.Usa.Harbour;
        game.WalkTo((harbour.Position - harbour.Facing * 3).OnGround());
    }, () => PresetLibrary.Expand<ABTestsConfig>(config => config.EnableLandmarks = true));

    /// <summary>Where the camp's bar lies on a tower built on one of these points: on its body, from the deck to its gun.</summary>
    private static IEnumerable<string> BarFaultsOverTowers(GameDriver game, IEnumerable<ShipTowerPointView> points)
    {
        var camera = game.Get<CommonOptions>().MainCamera;
        var screen = new ScreenRect(Vector2.Zero, App.ScreenSize);
        var bars = UiSystem.Current.Hanging.Where(sign => sign.Order == PadSigns.CampSignsOrder && sign.Area.Overlap(screen) > 0)
            .Select(sign => sign.Area).ToList();
        foreach (var point in points.Where(point => point.IsBuilded))
        {
            var feet = point.Node.Position;
            var (left, right, top) = (camera.WorldToScreen(feet - camera.Node.Right), camera.WorldToScreen(feet + camera.Node.Right),
                camera.WorldToScreen(feet + new Vector3(0, 2, 0)));
            var tower = new ScreenRect(new Vector2(left.X, MathF.Min(left.Y, right.Y)), new Vector2(right.X, top.Y));
            // A pixel's depth is the frame by which the bar sees the tower late while the shot settles.
            foreach (var bar in bars.Where(bar => Depth(bar, tower) > 1.5f))
                yield return $"the bar at {bar} lies on the tower of {point.Node.Name} at {tower}";
        }

        static float Depth(ScreenRect a, ScreenRect b) =>
            MathF.Min(MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.Min.X, b.Min.X), MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Min.Y, b.Min.Y));
    }

    /// <summary>Where the buttons of a side column lie on the screen.</summary>
    private static List<Rect> ButtonsIn(string column)
    {
        var areas = UiInspector.Controls().Where(control => IsUnder(control.Node, column)).Select(control => control.Area).ToList();
        Assert.NotEmpty(areas);
        return areas;
    }

    private static bool IsUnder(Node node, string name) => node.Parent is { } parent && (parent.Name == name || IsUnder(parent, name));

    private static void AssertBetween(float left, float right, params Node[] nodes)
    {
        foreach (var node in nodes)
        {
            var x = Camera.Main!.WorldToScreen(node.Position).X;
            Assert.True(x > left && x < right, $"{node.Name} is at {x} on the screen, outside {left}..{right}.");
        }
    }

    /// <summary>Once the boarding pad has come in at the shore, walks the soldier onto it and waits until the fight at sea opens.</summary>
    private static void Board(GameDriver game)
    {
        game.WaitUntil(() => game.FindAll<RoadToEuropePointView>().Count == 1);
        game.Wait(1.5f);
        WalkAboard(game, CampaignAtlas.Usa, game.Find<RoadToEuropePointView>());
        game.WaitUntil(() => game.Campaign.WaterLevelInProgress);
    }

    private static void WalkAboard(GameDriver game, Continent continent, StayToFillPointView point)
    {
        game.Teleport((continent.Harbour.Position - continent.Harbour.Facing * 3).OnGround());
        game.WalkTo(point.Node);
    }
}
