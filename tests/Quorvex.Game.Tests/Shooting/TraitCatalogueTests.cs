/*
 * Traits are followed from the draw that puts them on an item, through merging, saving and the
 * sums they change, to the account perks that pay coins or shorten waits. Most tests ask
 * TraitsManager directly in a fresh or early profile and compare its answers with the config's
 * pages of traits; the draw's weights are tried on TraitDraw alone with a page made for the test.
 * Tests about restarts keep one Profile over several Play calls, so that what the first game saved
 * is what the next one loads. Several tests change config records in place, and later lookups in
 * the same game see those changes.
 */
using Quorvex.Content.Presets;
using Quorvex.Game.Config.Categories;
using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Tests.Shooting;

public sealed class TraitCatalogueTests
{
    [Fact]
    public void EveryLegendaryItemDrawsFourLawfulTraitsThatCanBeDescribed() => Profile.PlayFresh(game =>
    {
        var (traits, inventory, visuals) = (TraitsManager.Instance, game.Get<InventoryManager>(), game.Get<StatsAndTraitsOptions>());
        var seen = new HashSet<string>();
        // A draw is random, so each id is drawn 150 times to bring up every kind of trait and the
        // forbidden pairs, if they can occur. The running index gives each item a unique id of its
        // own.
        foreach (var (n, id) in ListOfTraits.GetAllWeaponIds().SelectMany(id => Enumerable.Repeat(id, 150)).Index())
        {
            var item = new InventorySavedItemInfo
            {
                Id = id,
                UniqueId = 1000 + n,
                Type = inventory.GetItemTypeById(id),
                RarityType = Legendary
            };
            traits.CreateTraitsForNewItem(item);
            var names = item.SavedNameOfItemTraits;
            // Counting distinct names also catches a trait drawn twice, or drawn again although it
            // is a base trait.
            Assert.Equal(traits.GetBaseTraits(item).Count + 4, names.Distinct().Count());
            // Ricochet and pierce exclude each other, and shells need a splash to start from.
            Assert.False(names.Contains("RicochetTrait") && names.Contains("PierceTrait"));
            Assert.False(names.Contains("ShellsTrait") && !names.Contains("SplashEnemyDamagerTrait"));
            // Adding to the set inside the filter lets only the first trait of each class through,
            // so its texts are checked once and not for each item.
            foreach (var trait in traits.GetTraitsForItem(item.UniqueId).Where(trait => seen.Add(trait.GetType().Name)))
            {
                var look = visuals.FindTraitVisuals(trait, item.Type)!;
                var numbers = trait.GetCustomParameters(inventory.GetItemConfigInfo(item)!.GetItemLevelConfigInfo(0)!) ?? [];
                Assert.Equal((Legendary, numbers.Length), (trait.CurentRarityOfTrait, look.CustomParameters.Length));
                // A description may use one placeholder twice, such as {0}, so the distinct
                // numbers are counted, and they must match the values the trait supplies.
                var places = System.Text.RegularExpressions.Regex.Matches(Localization.Translate($"Traits/{look.DescriptionKey}"), @"\{(\d+)");
                Assert.Equal(numbers.Length, places.Select(place => place.Groups[1].Value).Distinct().Count());
                // A value of 0 would promise the player a trait that does nothing.
                Assert.DoesNotContain("0", numbers);
            }
        }

        // Shows that the draws reached the whole catalogue; the number changes with each kind of
        // trait that can be drawn.
        Assert.Equal(57, seen.Count);
        Assert.Empty(Localization.MissingTerms);
    });

    /// <summary>A reload after the presets change builds the catalogue from new records; nothing looked up in the old one may keep it alive.</summary>
    [Fact]
    public void AReloadLetsGoOfTheTraitsLookedUpBefore() => Profile.PlayAt(2, game =>
    {
        // Only a weak reference comes back, so this test doesn't keep the old trait alive itself.
        var before = LookUpTrait(game);

        // A new rule makes the presets again, so the next start reads trait records it has not seen.
        PresetLibrary.Expand<TraitsConfig>(_ => { });
        game.WaitForReload(GameReload.Start);
        // Looks up again, so that the lookups have worked with the new records before memory is
        // collected.
        LookUpTrait(game);
        // Objects with finalizers outlive the first collection, so a second one follows once those
        // have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(before.TryGetTarget(out _));
    });

    [Fact]
    public void AMergedItemKeepsItsTraitsGainsOneAndIsTheSameAfterARestart()
    {
        // Both games play on this one profile, which makes the second a restart from what the
        // first saved.
        using var profile = new Profile().SkipTo(2);
        var (uniqueId, names) = (0, new List<string>());
        profile.Play(game =>
        {
            var rare = game.Get<InventoryManager>().AddWeaponItem("GrenadeGun", Rare, 0, true, false)!;
            var epic = game.Get<InventoryManager>().AddWeaponItem("GrenadeGun", Epic, 0, false, false)!;
            // The names are copied, so the trait gained in the merge goes on the epic item's list
            // and leaves the rare one's as it was.
            epic.SavedNameOfItemTraits = [.. rare.SavedNameOfItemTraits];
            TraitsManager.Instance.CreateTraitsForMergedItem(epic);
            // The inherited traits keep their order and the new one comes last.
            Assert.Equal(rare.SavedNameOfItemTraits, epic.SavedNameOfItemTraits[..^1]);
            (uniqueId, names) = (epic.UniqueId, epic.SavedNameOfItemTraits);
            game.Step(2);
        });
        profile.Play(game =>
        {
            var traits = TraitsManager.Instance.GetTraitsForItem(uniqueId);
            Assert.Equal(names, traits.Select(trait => trait.GetType().Name));
            // Traits inherited from the rare item must rise to the rarity of the merged one, not
            // only the new trait.
            Assert.All(traits, trait => Assert.Equal(Epic, trait.CurentRarityOfTrait));
            Assert.Equal(4, traits.Count);
        });
    }

    [Fact]
    public void EveryRarityImprovesOnTheLastEvenWhenRoundingSwallowsItsGain() => Profile.PlayFresh(game =>
    {
        var page = game.Get<RemoteConfigOptions>().WeaponTraitsInfos[0];
        // These lists hold one trait for each rarity, from the lowest up, and each is given the
        // same percentage as the one before to force a tie.
        var ammo = page.MaxAmmoIncreaseTraitContainer.TraitForEveryRarity.Cast<MaxAmmoIncreaseTrait>().Take(3).ToList();
        var reload = page.ReloadDecreaseTraitContainer.TraitForEveryRarity.Cast<ReloadDecreaseTrait>().Take(2).ToList();
        var reach = page.RangeIncreaseTraitContainer.TraitForEveryRarity.Cast<RangeIncreaseTrait>().ToList();
        ammo.ForEach(trait => trait.PercentToIncreaseAmmoCapacity = trait == ammo[2] ? 50 : 25);
        reload.ForEach(trait => trait.ReloadDecrease = 25);
        reach.ForEach(trait => trait.RangeIncrease = 50);

        // On 10 rounds, 25 percent gives 12.5, rounded to 13. The next rarity would give 13 again,
        // so it gets 14, and 50 percent gives 15 by itself.
        Assert.Equal([13, 14, 15], ammo.Select(trait => TraitsManager.GetIncreasedAmmoByTraits(trait, 10, page.Id)));
        // A quarter off 2 s is 1.5 s; the next rarity has the same gain, so it is made 0.1 s
        // shorter.
        Assert.Equal([1.5f, 1.4f], reload.Select(trait => MathF.Round(TraitsManager.GetNewReloadTime(trait, 2, ""), 2)));
        // Half as much again on 4 is 6, and the tie above it is moved 0.1 further.
        Assert.Equal([6, 6.1f], reach.Select(trait => MathF.Round(TraitsManager.GetNewAttackRange(trait, 4, ""), 2)));
    });

    /// <summary>
    /// For a legendary draw a kind weighs 25 at its own rarity, and 18, 14 and 10 from one, two and three rarities lower, truncated;
    /// the lightest wins once more than its weight, out of the total plus one.
    /// </summary>
    [Fact]
    public void KindsFromLowerRaritiesWeighLessInALegendaryDraw() => Profile.PlayFresh(game =>
    {
        var page = new WeaponListOfTraits { Id = "Prototype" };
        page.CreateNewPage();
        string[] kinds = [nameof(PushTrait), nameof(SlowTrait), nameof(CriticalDamageIncreaseTrait), nameof(HpBasedDamageTrait)];
        // A weight of 0 keeps the other kinds out of the draw, so only the four under test share
        // the wins.
        foreach (var container in page.Containers)
            container.WeightToDrop = kinds.Contains(container.NameOfContainer) ? 25 : 0;

        var (entry, draw) = (new AllTraitsForItem(page), new TraitDraw(game.Get<RemoteConfigOptions>()));
        const int Draws = 80_000;
        var wins = Enumerable.Range(0, Draws).CountBy(_ => draw.Draw(entry, Legendary, [], [], isWeapon: true)!.NameOfContainer)
            .ToDictionary();
        // The weights 10, 14, 18 and 25 add up to 67, and one more makes 68, with the extra win
        // going to the lightest: 11 of 68, about 0.162. Over 80,000 draws chance moves a share by
        // about 0.0017, so 0.006 leaves room for more than three times that.
        Assert.All(kinds.Zip([11, 14, 18, 25]), kind => Assert.InRange(wins[kind.First] / (float)Draws - kind.Second / 68f, -0.006f, 0.006f));
    });

    /// <summary>A weapon carried without an inventory item finds its base traits however the page spells their class.</summary>
    [Fact]
    public void ABaseTraitNamedWithItsNamespaceStillArmsAWeaponWithoutItem() => Profile.PlayFresh(game =>
    {
        var page = new WeaponListOfTraits { Id = "Prototype" };
        page.CreateNewPage();
        var model = page.NameOfBaseTraits.Single(candidate => candidate.NameOfTrait == nameof(InstantKillTrait));
        (model.NameOfTrait, model.ThisIsBaseTrait) = (typeof(InstantKillTrait).FullName!, true);
        var pages = game.Get<RemoteConfigOptions>().WeaponTraitsInfos;
        // The list is the game's own config, and the manager finds the page there by its id; the
        // finally block takes it out again even when the check fails.
        pages.Add(page);
        try
        {
            var traits = TraitsManager.Instance.GetDefaultWeaponBaseTraits(page.Id);
            Assert.Equal(
                [(typeof(InstantKillTrait), Legendary, true)],
                traits.Select(trait => (trait.GetType(), trait.CurentRarityOfTrait, trait.IsBaseTrait)));
        }
        finally
        {
            pages.Remove(page);
        }
    });

    [Fact]
    public void DailyCoinsArePaidAtOnceAndThenOnlyAtAStartADayLater()
    {
        using var profile = new Profile().SkipTo(2);
        var coins = 0;
        static int Balance(GameDriver game) => game.Get<CurrencyManager>().Currencies[CurrencyType.Soft];
        profile.Play(game =>
        {
            var perk = new ItemData { Type = ItemType.AccountTrait, ItemInfo = "EveryDayFreeSoftCurrencyAccountTrait", Amount = 70 };
            // Taken before the perk is added, so it already counts the first payment, which must
            // come at once.
            coins = Balance(game) + 70;
            TraitsManager.Instance.AddNewAccountTrait(perk, "offer");
            Assert.Equal(coins, Balance(game));
            game.Step(2);
        });
        // The amounts are totals since the first payment. After 23 hours nothing is due; 2 more
        // make 25 and pay 70; another hour pays nothing, as the day counts from the last payment.
        foreach (var (hours, paid) in new[] { (23, 0), (2, 70), (1, 70) })
        {
            profile.StayAway(TimeSpan.FromHours(hours));
            profile.Play(game =>
            {
                game.Wait(3);
                Assert.Equal(coins + paid, Balance(game));
            });
        }
    }

    /// <summary>
    /// A shorter wait bought in a fight halves what is left of the inner offers' locks, and no other lock, in the fight's record and in
    /// the one that outlasts a lost fight alike; a lock taken in that fight, which both records share, is halved once, and winning
    /// the fight halves nothing again.
    /// </summary>
    [Fact]
    public void AShorterWaitBoughtInAFightHalvesTheInnerOffersLocksOnceAndForGood() => Profile.PlayAt(2, game =>
    {
        var (data, config) = (game.Get<DataManager>(), game.Get<RemoteConfigOptions>());
        bool IsInner(string id) => config.InnerOffers.Exists(offer => offer.Id == id);
        var (before, during) = (config.InnerOffers[0].Id, config.InnerOffers[1].Id);
        // The third is a store offer that is not an inner one, whose lock must stay at its full 10
        // hours.
        string[] ids = [before, during, config.StoreOffers.First(offer => !IsInner(offer.Id)).Id];
        var start = new DateTime(2027, 1, 1, 10, 0, 0);
        void Lock(SavedOfferData locked) => (locked.StartDate, locked.EndDate) = (start, start.AddHours(10));
        data.DefaultSaveInfo.LockedOffers.RemoveAll(locked => ids.Contains(locked.Id));
        // Locked before the switch to the fight's record, so that record starts with both of these
        // locks.
        data.DefaultSaveInfo.LockedOffers.AddRange([new SavedOfferData { Id = before }, new SavedOfferData { Id = ids[2] }]);
        data.DefaultSaveInfo.LockedOffers.ForEach(Lock);

        // As a wave's start does; then a pack is bought in the fight.
        data.SetSaveInfo(true);
        game.Get<IAPManager>().LockOffer(during, true, start.AddHours(10));
        // Gives the new lock the same 10 hours as the others, so that one set of expected ends
        // fits them all.
        Lock(data.SaveInfo.LockedOffers.Single(locked => locked.Id == during));

        var perk = new ItemData { Type = ItemType.AccountTrait, ItemInfo = "WaitingTimeDecreaserAccountTrait", Amount = 20 };
        TraitsManager.Instance.AddNewAccountTrait(perk, "offer");
        // Ten hours become five for the two inner offers, while the store offer keeps ten. A lock
        // halved through both records would end after two and a half. Single also fails if an
        // offer is locked twice in one record.
        void AssertEnds(SaveInfo save) => Assert.Equal(
            [start.AddHours(5), start.AddHours(5), start.AddHours(10)],
            ids.Select(id => save.LockedOffers.Single(locked => locked.Id == id).EndDate));
        AssertEnds(data.SaveInfo);
        AssertEnds(data.DefaultSaveInfo);

        // As the wave's end does.
        data.SetSaveInfo(false);
        // The end of the fight hands its record over, and the ends must still stand at five hours,
        // not be halved again.
        AssertEnds(data.DefaultSaveInfo);
    });

    /// <summary>
    /// Kept out of line, for if it were merged into the caller, the trait could stay in a local
    /// there and survive the collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference<ItemTrait> LookUpTrait(GameDriver game)
    {
        var item = game.Get<InventoryManager>().AddWeaponItem("GrenadeGun", Rare, 0, true, false)!;
        var trait = TraitsManager.Instance.GetTraitsForItem(item.UniqueId)[0];
        // The result isn't needed; the call is made so that the trait has gone through this
        // lookup, which could otherwise hold on to it unnoticed.
        _ = TraitsManager.GetAllRarityOfTrait(trait, item.Id);
        return new WeakReference<ItemTrait>(trait);
    }
}
