/*
 * Checks the inventory's rules on a running game: starting gear, upgrades, merging, equipping,
 * sorting, recycling, power and chests. Each test hands a callback to Profile, which supplies the
 * GameDriver; the callback fetches managers from it, acts on them and compares the results, often
 * with the lists in game.Save. Those lists keep equipped items under Selected and the rest under
 * Saved, and many asserts check that an item sits in just one of them. Several tests write their
 * own numbers into RemoteConfigOptions first, so these writes must come before the calls that read
 * them. Most items come from the private Give, which may equip what it adds.
 */
using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Tests.Inventory;

public sealed class InventoryRulesTests
{
    [Fact]
    public void ANewPlayerHasTheStartingWeaponEquippedAndNoLimits() => Profile.PlayFresh(game =>
    {
        var weapon = Assert.Single(game.Save.SelectedInventoryWeaponInfos);
        Assert.Equal((game.Get<RemoteConfigOptions>().BaseWeaponId, Common, 0, 1, true),
            (weapon.Id, weapon.RarityType, weapon.ItemLevel, weapon.UniqueId, weapon.BaseWeapon));
        // A list's count is an int, so it can't exceed int.MaxValue. The recycling test sets a
        // capacity of 1 to get an overload.
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Save.SavedWeaponsInventoryCapacity, game.Save.SavedEquipmentInventoryCapacity));
    });

    [Fact]
    public void UpgradesChargeTheCurrentLevelAndStopAtTheRarityCap() => Profile.PlayAt(4, game =>
    {
        var (upgrades, parts) = (game.Get<UpgradesManager>(), game.Get<PartsManager>());
        var vest = Give(game, "FieldVest");
        var levels = game.Get<RemoteConfigOptions>().EquipmentConfigInfos.First(item => item.Id == vest.Id).LevelConfigs;
        game.SetCoins(100_000);
        // Coins are plentiful here, as the sum below shows, so the refusal comes from the missing
        // parts.
        Assert.False(upgrades.CanUpgradeItem(vest));

        // This write stays in force for the rest of the test: the first upgrade then needs no
        // parts, and the parts sum below counts 0 for it.
        levels[0].NextUpgradePartsCost = 0;
        Assert.True(upgrades.CanUpgradeItem(vest), "an upgrade that needs no parts must not ask for a kind never owned");

        parts.AddPartAmount(InventoryItemPartType.BodyEquipment, 500, false, false);
        upgrades.MaxUpgradeItem(vest);
        // A Common item stops at level 5. The entry at index n holds the price of going from level
        // n to n + 1, so Take(5) covers the steps 0 to 1 up to 4 to 5.
        Assert.Equal(5, vest.ItemLevel);
        Assert.Equal(100_000 - levels.Take(5).Sum(level => level.NextUpgradeCurrencyCost.Amount), game.Coins());
        Assert.Equal(500 - levels.Take(5).Sum(level => level.NextUpgradePartsCost),
            parts.GetPartAmount(InventoryItemPartType.BodyEquipment));
    });

    [Fact]
    public void MergingKeepsTheHighestLevelAddsATraitAndEquipsOnce() => Profile.PlayAt(4, game =>
    {
        var merging = game.Get<RecycleAndMergeManager>();
        // Three alike items would normally make a merge, so these show that Legendary ones don't
        // count. They stay in the inventory, and the later true must therefore come from the
        // vests.
        for (var i = 0; i < 3; i++)
            Give(game, "Shotgun", Legendary);

        Assert.False(merging.IsMergeAvailable());

        // The levels 0, 4 and 2 put the highest in the middle, so a merge that took the level of
        // the first or last vest would fail.
        List<InventorySavedItemInfo> vests =
            [Give(game, "FieldVest"), Give(game, "FieldVest", level: 4), Give(game, "FieldVest", level: 2)];
        Assert.True(merging.IsMergeAvailable());

        var merged = merging.MergeItems(vests)!;
        Assert.Equal((Uncommon, 4), (merged.RarityType, merged.ItemLevel));
        // The first vest's traits are counted after the merge, so this also fails if the merged
        // item shares that vest's trait list.
        Assert.Equal(vests[0].SavedNameOfItemTraits.Count + 1, merged.SavedNameOfItemTraits.Count);
        // The merged vest must be worn and must not be held as well; the empty Saved list also
        // proves that all three source vests are gone.
        Assert.Same(merged, Assert.Single(game.Save.SelectedInventoryEquipmentInfos));
        Assert.Empty(game.Save.SavedInventoryEquipmentInfos);
    });

    [Fact]
    public void EquippingWhatIsAlreadyEquippedMovesItAndNeverListsItTwice() => Profile.PlayAt(4, game =>
    {
        var inventory = game.Get<InventoryManager>();
        var (pistol, shotgun, vest) = (Assert.Single(game.Save.SelectedInventoryWeaponInfos), Give(game, "Shotgun"), Give(game, "FieldVest"));
        // Whether or not Give has equipped them already, both items are equipped after this pair,
        // which makes the repeat below the case under test.
        inventory.SetWeaponItemSelected(shotgun, true, -1);
        inventory.SetEquipmentItemSelected(vest, true);

        inventory.SetWeaponItemSelected(shotgun, true, -1);
        inventory.SetEquipmentItemSelected(vest, true);
        // With -1 the weapon names no slot: the repeat leaves the shotgun second instead of moving
        // or doubling it.
        Assert.Equal([pistol, shotgun], game.Save.SelectedInventoryWeaponInfos);
        Assert.Same(vest, Assert.Single(game.Save.SelectedInventoryEquipmentInfos));

        // An explicit slot moves an equipped weapon: the shotgun goes from index 1 to 0, the
        // pistol shifts to 1, and the current weapon becomes the shotgun.
        inventory.SetWeaponItemSelected(shotgun, true, 0);
        Assert.Equal([shotgun, pistol], game.Save.SelectedInventoryWeaponInfos);
        Assert.Equal(shotgun.UniqueId, inventory.CurrentSelectedWeaponUniqueId);
        Assert.DoesNotContain(shotgun, game.Save.SavedInventoryWeaponInfos);
    });

    [Fact]
    public void UnequippingWhatIsAlreadyHeldLeavesItHeldOnce() => Profile.PlayAt(4, game =>
    {
        var inventory = game.Get<InventoryManager>();
        var (pistol, shotgun, vest) = (Assert.Single(game.Save.SelectedInventoryWeaponInfos), Give(game, "Shotgun"), Give(game, "FieldVest"));
        inventory.SetWeaponItemSelected(shotgun, true, -1);
        inventory.SetEquipmentItemSelected(vest, true);

        // The first pass unequips both items; the second asks the same of items that are already
        // held and must not add them again.
        for (var i = 0; i < 2; i++)
        {
            inventory.SetWeaponItemSelected(shotgun, false, -1);
            inventory.SetEquipmentItemSelected(vest, false);
        }

        Assert.Equal([pistol], game.Save.SelectedInventoryWeaponInfos);
        // The match is by reference, so other held weapons are allowed but a second entry of this
        // same record is not.
        Assert.Single(game.Save.SavedInventoryWeaponInfos, item => ReferenceEquals(item, shotgun));
        Assert.Empty(game.Save.SelectedInventoryEquipmentInfos);
        Assert.Single(game.Save.SavedInventoryEquipmentInfos, item => ReferenceEquals(item, vest));
    });

    [Fact]
    public void SortingOrdersByRarityIdAndLevelAndKeepsAlikeItemsInPlaceWhenShownReversed() => Profile.PlayAt(4, game =>
    {
        var inventory = game.Get<InventoryManager>();
        // This is the save's own list, not a copy. The test relies on SortSavedWeapons reordering
        // it in place, since the reversals below act on this reference.
        var owned = game.Save.SavedInventoryWeaponInfos;
        owned.Clear();
        InventorySavedItemInfo Add(string id, InventoryItemRarityType rarity = Common, int level = 0) =>
            inventory.AddInventoryItem(id, InventoryItemType.Weapon, rarity, level, false, false)!;
        List<InventorySavedItemInfo> given =
        [
            Add("Shotgun"), Add("Assault", Uncommon), Add("Assault"), Add("Shotgun"), Add("Assault", level: 2), Add("Shotgun"), Add("Assault"),
        ];
        owned.Reverse();

        // The inventory page shows the sorted list reversed, then sorts it again on its next rebuild.
        List<List<int>> shown = [];
        // A sort that only kept ties in list order would swap alike items on every rebuild,
        // because each one starts from the reversed list. Repeating it exposes that.
        for (var rebuild = 0; rebuild < 3; rebuild++)
        {
            inventory.SortSavedWeapons();
            owned.Reverse();
            // The ids are copied out because the next round reorders the same list.
            shown.Add([.. owned.Select(item => item.UniqueId)]);
        }

        // Indexes into given, in sorted order: Common before Uncommon, Assault before Shotgun,
        // lower level first. So 2 and 6 (Assault, level 0) precede 4 (level 2), then come the
        // Shotguns 0, 3 and 5, and the Uncommon 1 is last. Reversing gives what the page shows.
        int[] expected = [.. new[] { 2, 6, 4, 0, 3, 5, 1 }.Reverse().Select(index => given[index].UniqueId)];
        Assert.All(shown, order => Assert.Equal(expected, order));
    });

    [Fact]
    public void RecyclingReturnsTheBaseAndWhatWasPaidAndTakesOverloadFromTheEnd() => Profile.PlayAt(1, game =>
    {
        var recycling = game.Get<RecycleAndMergeManager>();
        var config = game.Get<RemoteConfigOptions>().EquipmentConfigInfos.First(item => item.Id == "MedKit");
        (config.RecycleCurrencyAmount, config.RecyclePartsAmount) = (new(CurrencyType.Soft, 10), 4);
        (config.LevelConfigs[0].NextUpgradeCurrencyCost, config.LevelConfigs[0].NextUpgradePartsCost) = (new(CurrencyType.Soft, 100), 3);
        (config.LevelConfigs[1].NextUpgradeCurrencyCost, config.LevelConfigs[1].NextUpgradePartsCost) = (new(CurrencyType.Hard, 200), 5);

        var kept = Give(game, "DogTags");
        var kit = Give(game, "MedKit", Rare, 2);
        // At level 2 the kit has paid for the steps at index 0 and 1: Soft is 10 base + 100 paid =
        // 110, and Hard is the 200 of the second step.
        Assert.Equal(new() { [CurrencyType.Soft] = 110, [CurrencyType.Hard] = 200 }, recycling.GetItemRecycleReceiveCurrencies(kit));

        // Starting from zero makes the final 110 coins the recycling's own yield.
        game.SetCoins(0);
        // Two items are held against room for one. The later one, the kit, is recycled; the second
        // call finds the list within its limit and returns false.
        game.Save.SavedEquipmentInventoryCapacity = 1;
        Assert.True(recycling.RecycleAndRemoveOverload(InventoryPage.Equipment));
        Assert.False(recycling.RecycleAndRemoveOverload(InventoryPage.Equipment));
        Assert.Same(kept, Assert.Single(game.Save.SavedInventoryEquipmentInfos));
        Assert.Equal((110, 15), (game.Coins(), game.Get<PartsManager>().GetPartAmount(InventoryItemPartType.Accessory)));
    });

    [Fact]
    public void TotalPowerHalvesTheWeakerWeaponsAndADronePushesNothingOut() => Profile.PlayAt(9, game =>
    {
        var (power, config) = (game.Get<PowerManager>(), game.Get<RemoteConfigOptions>());
        Give(game, "Assault");
        // Both weapons are level 0, so index 0 is the entry that their power is read from.
        config.InventoryWeaponConfigInfos.First(weapon => weapon.Id == config.BaseWeaponId).LevelConfigs[0].WeaponStatsPower = 1200;
        config.InventoryWeaponConfigInfos.First(weapon => weapon.Id == "Assault").LevelConfigs[0].WeaponStatsPower = 3000;
        var unarmoured = power.TotalPower();
        // A tenth of each stat counts, halved for the weaker weapon: 3000 / 10 = 300 and 1200 / 10
        // / 2 = 60.
        Assert.Equal(300 + 60 + (int)Math.Round(power.CharacterPower()), unarmoured);

        // The drone goes on first, so if it used up a place of the other three, one of them would
        // be missing from the count of 4.
        Give(game, "ScoutDrone");
        var worn = new[] { "FieldVest", "ScoutCap", "DogTags" }.Sum(id => power.ItemPower(Give(game, id), false));
        Assert.Equal(4, game.Save.SelectedInventoryEquipmentInfos.Count);
        // The drone's power is not part of worn, so the totals match only if a worn drone adds
        // nothing.
        Assert.Equal(unarmoured + worn, power.TotalPower());
    });

    [Fact]
    public void EveryWeaponWeighsInTheTotalLikeAPieceOfEquipmentOfItsLevel() => Profile.PlayAt(4, game =>
    {
        var (power, config) = (game.Get<PowerManager>(), game.Get<RemoteConfigOptions>());
        // The record is never added to the inventory; the rating works from its id, type and level
        // alone.
        int Rated(string id, InventoryItemType type, int level) => power.ItemPower(new() { Id = id, Type = type, ItemLevel = level }, false);

        foreach (var level in (int[])[0, 10, 29])
        {
            var lightest = config.EquipmentConfigInfos.Min(piece => Rated(piece.Id, piece.Type, level));
            // Both ends are allowed: if the lightest piece rated 40, every weapon would have to
            // rate from 40 to 400.
            Assert.All(config.InventoryWeaponConfigInfos, weapon => Assert.InRange(Rated(weapon.Id, weapon.Type, level), lightest, 10 * lightest));
        }
    });

    [Fact]
    public void AChestOpenedInAFightReachesTheFileWhole() => Profile.PlayAt(6, game =>
    {
        var (chests, data) = (game.Get<ChestsManager>(), game.Get<DataManager>());
        data.SetSaveInfo(true);
        data.SetSaveInfo(false);
        data.SetSaveInfo(true);
        foreach (var (type, item) in chests.OpenChest("chest_rare")!)
            chests.ApplyChestSlotItem(type, item);

        // The first write comes three seconds after the start, then at the end of any frame that asks for one.
        game.Wait(3);
        // Reading the file back, rather than game.Save, proves that the chest's contents were
        // written and not just held in memory.
        var file = game.Profile.ReadSave();
        Assert.InRange(file.SavedItemParts.Sum(part => part.Amount), 36, 70);
        Assert.Single(file.SavedInventoryWeaponInfos);
        Assert.Single(file.SavedInventoryEquipmentInfos);
    });

    [Fact]
    public void EveryStateHasAChestAndEveryChestHoldsOnlyKnownItems() => Profile.PlayFresh(game =>
    {
        var (chests, inventory, config) = (game.Get<ChestsManager>(), game.Get<InventoryManager>(), game.Get<RemoteConfigOptions>());
        // Covers states 0 to 79.
        Assert.All(Enumerable.Range(0, 80), state => Assert.NotNull(chests.GetLevelRewardChest(state)));

        // OfType drops the currency and part entries, which name no inventory item.
        var items = config.ChestConfigs.SelectMany(chest => chest.Slots).SelectMany(slot => slot.Items)
            .OfType<ChestSlotInventoryItemConfigInfo>().ToList();
        Assert.All(items, item => Assert.NotNull(inventory.GetItemConfigInfo(item.ItemId, item.ItemType)));
        Assert.All(config.InventoryWeaponConfigInfos, weapon => Assert.Contains(items, item => item.ItemId == weapon.Id));

        // Gathers the chest ids that the configuration refers to, from level, event and landmark
        // rewards, shop offers and login rewards, so that an id with no matching chest fails here.
        var named = config.RandomLevelRewardChests.Concat(config.EventLevelRewardChests)
            .Concat(config.LandmarksRewardChests.SelectMany(site => site.Chests))
            .SelectMany(table => table.RandomLevelChests).Select(chest => chest.Id)
            .Concat(config.ChestShopOfferInfos.SelectMany(offer => offer.IdsByOpeningsCount).Select(entry => entry.ChestId))
            .Concat(config.ChestsLoginReward);
        Assert.All(named, id => Assert.NotNull(chests.GetChestsConfigById(id)));
    });

    [Fact]
    public void ARolledChestShowsAsRewardItemsInSlotOrder() => Profile.PlayAt(6, game =>
    {
        var chests = game.Get<ChestsManager>();
        // With one item per slot the draw has a single possible result.
        ChestSlotConfigInfo Slot(ChestSlotContentItemType type, ChestSlotItemConfigInfo item) =>
            new() { ContentType = type, Items = [item] };
        var chest = new ChestConfigInfo
        {
            Id = "fixture",
            Slots =
            [
                Slot(ChestSlotContentItemType.InventoryItemPart,
                    new ChestSlotInventoryItemPartConfigInfo { Weight = 1, PartType = InventoryItemPartType.Shotgun, MinMaxPartsAmount = new(3, 4) }),
                Slot(ChestSlotContentItemType.Currency,
                    new ChestSlotCurrencyItemConfigInfo { Weight = 1, CurrencyType = CurrencyType.Hard, MinMaxCurrencyAmount = new(7, 7) }),
                Slot(ChestSlotContentItemType.InventoryItem,
                    new ChestSlotInventoryItemConfigInfo { Weight = 1, ItemId = "ScoutDrone", ItemType = InventoryItemType.Drone, RarityType = Rare }),
            ],
        };

        // Turning each reward into a tuple makes the comparison go by value, field by field.
        var shown = chests.GetItemDatasFromItemInfos(chests.OpenChest(chest)!)
            .Select(item => (item.Type, item.ItemInfo, item.Amount, item.Rarity, item.InventoryItemType, item.Level, item.VisualInfo));
        // The parts range 3 to 4 always gives 3, because the top is excluded, while 7 to 7 gives
        // 7. The drone appears as ItemType.Weapon and only its InventoryItemType tells it apart;
        // the rows for parts and currency carry Common, Weapon and level 0 as fillers.
        Assert.Equal(
        [
            (ItemType.Parts, "Shotgun", 3, Common, InventoryItemType.Weapon, 0, (ItemVisualInfo?)null),
            (ItemType.Currency_Hard, "", 7, Common, InventoryItemType.Weapon, 0, null),
            (ItemType.Weapon, "ScoutDrone", 0, Rare, InventoryItemType.Drone, 0, null),
        ], shown);
    });

    [Fact]
    public void AChestRollsAmountsBelowTheTopAndDrawsOnlyWhatIsUnlocked() => Profile.PlayAt(6, game =>
    {
        var (chests, config) = (game.Get<ChestsManager>(), game.Get<RemoteConfigOptions>());
        var state = game.Get<StatesManager>().CurrentEnemyStateNum;
        ChestSlotConfigInfo Coins(int from, int to, int unlock) => new()
        {
            ContentType = ChestSlotContentItemType.Currency,
            Items = [new ChestSlotCurrencyItemConfigInfo { Weight = 1, UnlockLevelNumber = unlock, MinMaxCurrencyAmount = new(from, to) }],
        };
        // The three slots test the unlock limit: one opens exactly at the current state, one long
        // before, and one a state too late, which must yield nothing.
        var purse = new ChestConfigInfo { Id = "purse", Slots = [Coins(10, 20, state), Coins(5, 5, 0), Coins(1, 2, state + 1)] };
        config.ChestConfigs.Add(purse);

        // The inner ToList reads each roll's amounts before the next roll, and the outer one fixes
        // the rolls, since a lazy sequence would roll anew for each assert.
        var rolls = Enumerable.Range(0, 300).Select(_ => chests.OpenChest(purse)!
            .Select(pair => ((ChestSlotCurrencyItemConfigInfo)pair.Item2).CalculatedRandomAmount).ToList()).ToList();
        Assert.All(rolls, amounts => Assert.Equal(2, amounts.Count));
        // The range 10 to 20 must give each of 10 to 19 and never 20. If they are equally likely,
        // 300 rolls miss one of them about twice in 10^13 runs.
        Assert.Equal(Enumerable.Range(10, 10), rolls.Select(amounts => amounts[0]).Distinct().Order());
        Assert.All(rolls, amounts => Assert.Equal(5, amounts[1]));
    });

    [Fact]
    public void AnItemWithoutItsConfigurationLogsWhatIsMissingAndCountsNothing() => Profile.PlayAt(4, game =>
    {
        var (power, upgrades) = (game.Get<PowerManager>(), game.Get<UpgradesManager>());
        InventorySavedItemInfo Item(string id, InventoryItemType type, int level = 0) => new() { Id = id, Type = type, ItemLevel = level };
        // Each query is a Func so that it runs only after its error has been announced in the
        // loop. The yes-or-no query is mapped to 1 or 0 to share the check for 0, and level 99
        // stands for a known item with no entry for its level.
        var cases = new (Func<int> Query, string Logged)[]
        {
            (() => power.ItemPower(Item("Gone", InventoryItemType.Weapon), false), "PowerManager -> No weapon config in inventory for id: Gone"),
            (() => power.ItemPower(Item("Assault", InventoryItemType.Weapon, 99), false),
                "PowerManager -> No level info for weapon config in inventory for id: Assault Level: 99"),
            (() => power.ItemPower(Item("Gone", InventoryItemType.Accessory), false), "PowerManager -> No equipment config in inventory for id: Gone"),
            (() => power.ItemPower(Item("MedKit", InventoryItemType.Accessory, 99), false),
                "PowerManager -> No level info for equip config in inventory for id: MedKit Level: 99"),
            (() => upgrades.IsItemMaxLevelOnItsRarity(Item("Gone", InventoryItemType.Weapon)) ? 1 : 0,
                "InventoryManager => IsItemMaxLevelOnItsRarity => Trying to add item without config info. Id: Gone"),
            (() => upgrades.GetMaxLevelForItem(Item("Gone", InventoryItemType.Weapon)),
                "InventoryManager => GetMaxLevelForItem => Trying to add item without config info. Id: Gone"),
        };
        foreach (var (query, logged) in cases)
        {
            game.ExpectError(logged);
            Assert.Equal(0, query());
            // A result of 0 alone wouldn't tell which lookup failed; the message does, and passing
            // it as the assert's text names the failing case.
            Assert.True(game.Logged(logged), logged);
        }
    });

    /// <summary>
    /// Adds an item of the type that its id is configured with. The first true lets it be equipped
    /// at once, which the merging and power tests rely on; the sorting test passes false there to
    /// keep its items in the held list. Unlike InventoryPlay.Give, it dispatches no change signal,
    /// so an open page would not be told.
    /// </summary>
    private static InventorySavedItemInfo Give(GameDriver game, string id, InventoryItemRarityType rarity = Common, int level = 0)
    {
        var inventory = game.Get<InventoryManager>();
        return inventory.AddInventoryItem(id, inventory.GetItemTypeById(id), rarity, level, true, false)!;
    }
}
