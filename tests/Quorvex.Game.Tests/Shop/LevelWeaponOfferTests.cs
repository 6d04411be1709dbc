using Quorvex.Game.Tests.Levels;
using Quorvex.Game.Tests.Towers;

namespace Quorvex.Game.Tests.Shop;

public sealed class LevelWeaponOfferTests
{
    // Without the menu the weapon is unlocked by id; with it, it is lent as an inventory item.
    [Theory]
    [InlineData(Presets.Classic, true)]
    [InlineData(Presets.Default, false)]
    public void TheTrialLendsTheBoxesWeaponForThirtySecondsOfPlayOncePerSave(string preset, bool switchBoxesOn)
    {
        using var profile = new Profile { Preset = preset }.SkipTo(1);
        profile.Play(game =>
        {
            var manager = FightUntilBoxesShow(game);
            var weapons = manager.ActiveBoxes.Select(box => box.CurrentDefinition!.WeaponId).ToList();
            Assert.InRange(weapons.Count, 1, 2);
            Assert.Equal(weapons.Count, weapons.Distinct().Count());

            var box = manager.ActiveBoxes[0];
            var definition = box.CurrentDefinition!;
            OpenBox(game, box);

            // A piece of gear newer than every weapon holds the id one above the weapons'.
            game.Do(() => game.Get<InventoryManager>().AddInventoryItem(
                "DogTags", InventoryItemType.Accessory, InventoryItemRarityType.Common, 0, true, false));
            var (weaponBefore, largestId) = (game.Save.SelectedWeaponId, LargestInventoryId(game));

            game.Press(box.rewardedTrialButton!);
            game.WatchAd();
            game.WaitUntil(() => manager.IsTrialWeaponLent, 5);
            Assert.False(box.Node.IsActive);
            Assert.Contains(definition.WeaponId, game.Save.WatchedLevelWeaponRewardedTrialWeaponIds);
            if (preset == Presets.Classic)
                Assert.True(definition.WeaponId == game.Save.SelectedWeaponId, $"{game.Save.SelectedWeaponId} selected, {string.Join(",", game.Save.SavedWeaponInfos.Select(w => w.Id))} unlocked");
            else
                Assert.Contains(game.Save.SelectedInventoryWeaponInfos, item => item.Id == definition.WeaponId && item.UniqueId == largestId + 1);

            // Another weapon's offer granted meanwhile leaves the trial running, so that its weapon is still taken back.
            var other = manager.offers.First(offer => offer.OfferId != definition.OfferId);
            game.Do(() => game.Get<OfferAppliedSignal>().Dispatch(other.OfferId));
            Assert.True(manager.IsTrialWeaponLent, "another offer's grant ended the trial");

            // Ten seconds of pause are not play.
            game.Do(() => game.Get<SetPauseGameSignal>().Dispatch(true));
            game.Wait(10);
            game.Do(() => game.Get<SetPauseGameSignal>().Dispatch(false));
            KeepFighting(game, 25);
            Assert.True(manager.IsTrialWeaponLent, "the trial ran on through the pause");

            game.WaitUntil(() =>
            {
                game.Do(game.Get<KillAllEnemiesSignal>().Dispatch);
                return !manager.IsTrialWeaponLent;
            }, 10);
            Assert.Equal(weaponBefore, game.Save.SelectedWeaponId);
            Assert.DoesNotContain(game.Save.SelectedInventoryWeaponInfos, item => item.Id == definition.WeaponId);
            Assert.DoesNotContain(game.Save.SavedWeaponInfos, weapon => weapon.Id == definition.WeaponId);

            // The box comes back, but its weapon's trial has been had.
            Assert.True(box.Node.IsActive && box.CurrentDefinition == definition);
            Assert.False(box.rewardedTrialButton!.Node.Parent!.IsActive);
            game.Do(() => manager.StartRewardedTrial(definition));
            game.Step(5);
            Assert.False(Time.IsHeld || manager.IsTrialWeaponLent);
        }, () =>
        {
            CampaignPlay.PlainLevels();
            if (switchBoxesOn)
                PresetLibrary.Expand<ABTestsConfig>(config => config.EnableOfferBox = true);
        });
    }

    [Fact]
    public void AnAdClosedEarlyLendsNothingThenOrWithALaterAd()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(1);
        profile.Play(game =>
        {
            var manager = FightUntilBoxesShow(game);
            var box = manager.ActiveBoxes[0];
            var definition = box.CurrentDefinition!;
            OpenBox(game, box);

            game.CloseAdEarly(box.rewardedTrialButton!);
            Assert.DoesNotContain(definition.WeaponId, game.Save.WatchedLevelWeaponRewardedTrialWeaponIds);

            game.WatchOtherAd();
            game.Step(3);
            Assert.False(manager.IsTrialWeaponLent, "a later ad paid the closed one");
            Assert.NotEqual(definition.WeaponId, game.Save.SelectedWeaponId);

            // The trial was not had, so it can still be asked for.
            game.Do(() => manager.StartRewardedTrial(definition));
            game.WatchAd();
            game.WaitUntil(() => manager.IsTrialWeaponLent, 5);
        }, () =>
        {
            CampaignPlay.PlainLevels();
            PresetLibrary.Expand<ABTestsConfig>(config => config.EnableOfferBox = true);
        });
    }

    // Bought while it is lent, the weapon stays; the lent copy once stayed beside the bought one as a second item.
    [Theory]
    [InlineData(Presets.Classic, true, 1)]
    [InlineData(Presets.Default, false, 1)]
    [InlineData(Presets.Default, false, 2)]
    public void TheWeaponBoughtDuringItsTrialIsKeptOnce(string preset, bool switchBoxesOn, int state)
    {
        using var profile = new Profile { Preset = preset }.SkipTo(state);
        profile.Play(game =>
        {
            var manager = FightUntilBoxesShow(game);
            var box = manager.ActiveBoxes[0];
            var definition = box.CurrentDefinition!;
            OpenBox(game, box);
            var inventory = game.Get<InventoryManager>();
            var heldBefore = game.Save.SelectedInventoryWeaponInfos.Find(item => item.UniqueId == inventory.CurrentSelectedWeaponUniqueId);
            var equippedBefore = game.Save.SelectedInventoryWeaponInfos.Count;
            game.Press(box.rewardedTrialButton!);
            game.WatchAd();
            game.WaitUntil(() => manager.IsTrialWeaponLent, 5);

            game.Do(() => game.Get<ApplyOfferSignal>().Dispatch(definition.OfferId));
            game.Step(3);
            Assert.False(manager.IsTrialWeaponLent);
            // Unlocked by id, the lent weapon is the bought one; as an inventory item, the purchase brings one of its own.
            int Copies(SaveInfo save) => preset == Presets.Classic
                ? save.SavedWeaponInfos.Count(weapon => weapon.Id == definition.WeaponId)
                : save.SelectedInventoryWeaponInfos.Concat(save.SavedInventoryWeaponInfos).Count(item => item.Id == definition.WeaponId);
            Assert.Equal(1, Copies(game.Save));

            // A fight lost before its wave ends must not take the purchase back: the lent record once stood in for it there.
            var data = game.Get<DataManager>();
            Assert.True(Copies(data.DefaultSaveInfo) == 1, "the bought weapon is only in the fight's copy");
            if (preset == Presets.Classic)
            {
                // A fight won keeps it once.
                game.Do(() => data.SetSaveInfo(isAttack: false));
                Assert.Equal(1, Copies(data.DefaultSaveInfo));
                return;
            }

            // The soldier goes on holding what he bought, in the lent copy's slot. The weapon held before stays equipped where a
            // slot was free for the lent copy (state 2: two slots, one weapon), and waits in the bag where there was none.
            var held = game.Save.SelectedInventoryWeaponInfos.Find(item => item.UniqueId == inventory.CurrentSelectedWeaponUniqueId);
            Assert.Equal(definition.WeaponId, held?.Id);
            Assert.Equal(held!.UniqueId, game.Get<CommonOptions>().WeaponController.CurrentWeapon?.UniqueId);
            var slots = game.Get<WeaponsManager>().GetUnlockedSlotsCount();
            Assert.Equal(Math.Min(equippedBefore + 1, slots), game.Save.SelectedInventoryWeaponInfos.Count);
            var stillEquipped = game.Save.SelectedInventoryWeaponInfos.Exists(item => item.UniqueId == heldBefore!.UniqueId);
            var inBag = game.Save.SavedInventoryWeaponInfos.Exists(item => item.UniqueId == heldBefore!.UniqueId);
            Assert.Equal((equippedBefore < slots, equippedBefore >= slots), (stillEquipped, inBag));

            // The fight's end keeps that, now that nothing is lent.
            game.Do(() => data.SetSaveInfo(isAttack: false));
            Assert.Contains(data.DefaultSaveInfo.SelectedInventoryWeaponInfos, item => item.UniqueId == held.UniqueId);
            Assert.Equal(1, Copies(data.DefaultSaveInfo));
        }, () =>
        {
            CampaignPlay.PlainLevels();
            if (switchBoxesOn)
                PresetLibrary.Expand<ABTestsConfig>(config => config.EnableOfferBox = true);
        });
    }

    // The panel is read and pressed while the fight goes on behind it: the level over an enemy's bar once printed over its words.
    [Fact]
    public void AnOpenPanelIsDrawnOverTheLevelsOfTheEnemiesBehindIt()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(1);
        profile.Play(game =>
        {
            var box = FightUntilBoxesShow(game).ActiveBoxes[0];
            OpenBox(game, box);
            var panel = box.miniPopup!.Get<Canvas>()!;
            // Whether a bar shows its level at the moment is up to the fight: its place in the drawing is not.
            List<Canvas> Levels() => [.. game.FindAll<SpriteHitpointsBar>(includeInactive: true).Select(bar => bar.levelText.Node.Get<Canvas>()!)];

            game.WaitUntil(() => Levels().Count > 0, 10);
            Assert.All(Levels(), level => Assert.True(level.OnTop && level.Order < panel.Order, $"a level drawn at {level.Order}, the panel at {panel.Order}"));
        }, () =>
        {
            CampaignPlay.PlainLevels();
            PresetLibrary.Expand<ABTestsConfig>(config => config.EnableOfferBox = true);
        });
    }

    // The soldier stands in the box while its panel is open, anywhere inside its dashes: the panel once hung over him.
    [Fact]
    public void AnOpenPanelLeavesTheSoldierInTheBoxInSight()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(1);
        profile.Play(game =>
        {
            var box = FightUntilBoxesShow(game).ActiveBoxes[0];
            OpenBox(game, box);
            var camera = game.Get<CommonOptions>().MainCamera;
            Vector3[] spots = [default, Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX];
            foreach (var spot in spots)
            {
                game.Teleport(box.Node.Position + spot * 1.1f);
                game.Wait(0.5f);
                Assert.True(box.IsMiniPopupOpen, $"the panel closed with the soldier at {spot}");
                var anchor = camera.WorldToScreen(box.miniPopup!.Position).XY();
                var panel = UiSystem.Current.Hanging.Where(sign => sign.Order == PadSigns.PanelsOrder)
                    .MinBy(sign => Vector2.Distance((sign.Area.Min + sign.Area.Max) / 2, anchor)).Area;
                var soldier = HudClearance.Standing(camera, game.Soldier.Node.Position, HudSlots.SoldierHalfWidth, HudSlots.SoldierHeight, 0)!.Value;
                Assert.True(TowerPointTests.Depth(panel, soldier) <= 1.5f, $"with the soldier at {spot} the panel at {panel} lies on him at {soldier}");
            }
        }, () =>
        {
            CampaignPlay.PlainLevels();
            PresetLibrary.Expand<ABTestsConfig>(config => config.EnableOfferBox = true);
        });
    }

    // A lost fight reloads the game, and the state is fought again: its boxes were once drawn exactly as in the lost fight.
    [Fact]
    public void AStateFoughtAgainAfterALossDrawsItsBoxesAfresh()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(1);
        profile.Play(game =>
        {
            var shown = new HashSet<string>();
            for (var attempt = 0; attempt < 4; attempt++)
            {
                shown.Add(string.Join(" ", FightUntilBoxesShow(game).ActiveBoxes.Select(box => $"{box.Node.Position}:{box.CurrentDefinition!.WeaponId}")));
                game.Do(() => game.Get<OnPlayerCampAttackedSignal>().Dispatch(1e6f));
                game.WaitUntil(() => game.FindAll<StateLosePopupBody>().Count > 0);
                game.WaitForReload(() => game.Press("No thanks"));
            }

            Assert.True(shown.Count > 1, "every attempt showed the boxes " + string.Join(" | ", shown));
        }, () =>
        {
            CampaignPlay.PlainLevels();
            PresetLibrary.Expand<ABTestsConfig>(config => config.EnableOfferBox = true);
        });
    }

    // The second map loads only its own states: the state won last was once looked for by its place among them, and not found.
    [Fact]
    public void OnTheSecondMapTheBoxesOfTheStateWonLastShowTheirOffers()
    {
        using var profile = new Profile().SkipTo(51);
        profile.Play(game =>
        {
            var manager = FightUntilBoxesShow(game);
            var wonLast = game.Get<StatesManager>().FindState(50)!;
            Assert.All(manager.ActiveBoxes, box => Assert.Contains(box.Node, wonLast.OfferBoxes));
        }, CampaignPlay.PlainLevels);
    }

    // Which boxes show must not change what the fight draws after them, and must not come out the same at every fight.
    [Fact]
    public void TheBoxesLeaveTheFightsDrawsAsTheyWereAndChangeFromFightToFight()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(1);
        profile.Play(game =>
        {
            var manager = FightUntilBoxesShow(game);
            var (drawsAfter, drawsUntouched, shown) = (new List<float>(), new List<float>(), new HashSet<string>());
            game.Do(() =>
            {
                for (var fight = 0; fight < 8; fight++)
                {
                    using (Rng.Rules.Reseeded(fight))
                    {
                        manager.ProcessWaveStarted();
                        drawsAfter.Add(Rng.Rules.Value());
                    }

                    using (Rng.Rules.Reseeded(fight))
                        drawsUntouched.Add(Rng.Rules.Value());

                    shown.Add(string.Join(" ", manager.ActiveBoxes.Select(box => $"{box.Node.Position}:{box.CurrentDefinition!.WeaponId}")));
                }
            });

            Assert.Equal(drawsUntouched, drawsAfter);
            Assert.True(shown.Count > 1, "every fight showed the boxes " + string.Join(" | ", shown));
        }, () =>
        {
            CampaignPlay.PlainLevels();
            PresetLibrary.Expand<ABTestsConfig>(config => config.EnableOfferBox = true);
        });
    }

    [Fact]
    public void WithTheSwitchOffNoBoxShowsAnOffer()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(1);
        profile.Play(game =>
        {
            game.StartPlaying();
            game.Wait(2.5f);
            game.StartAttack();
            game.Wait(3);
            Assert.Empty(game.Find<LevelWeaponOfferManager>().ActiveBoxes);
            Assert.DoesNotContain(game.FindAll<LevelWeaponOfferBox>(includeInactive: true), box => box.Node.IsLive);
        }, CampaignPlay.PlainLevels);
    }

    private static LevelWeaponOfferManager FightUntilBoxesShow(GameDriver game)
    {
        game.StartPlaying();
        var manager = game.Find<LevelWeaponOfferManager>();
        game.Wait(2.5f);
        game.StartAttack();
        game.WaitUntil(() => manager.ActiveBoxes.Count > 0, 10);
        return manager;
    }

    private static void OpenBox(GameDriver game, LevelWeaponOfferBox box)
    {
        game.Teleport(box.Node.Position + Vector3.UnitZ);
        game.WaitUntil(() => box.IsMiniPopupOpen, 5);
    }

    private static int LargestInventoryId(GameDriver game) => game.Save.SelectedInventoryWeaponInfos
        .Concat(game.Save.SavedInventoryWeaponInfos).Concat(game.Save.SavedInventoryEquipmentInfos)
        .Concat(game.Save.SelectedInventoryEquipmentInfos).Select(item => item.UniqueId).DefaultIfEmpty(0).Max();

    private static void KeepFighting(GameDriver game, float seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            game.Do(game.Get<KillAllEnemiesSignal>().Dispatch);
            game.Wait(1);
        }
    }
}
