/*
 * Tests what offers do to the save, apart from how they look: locks, first-purchase gift, daily
 * renewal, piggy bank, subscriptions and weapons bought on the way into a level. Most purchases go
 * through Take, which dispatches ApplyOfferSignal directly and so skips popup and store. Results
 * are read either from the running game or, through ReadSave, from the written file, which shows
 * what would survive a restart. Time passes by ShiftClock, so the order of shifts and checks
 * matters.
 */
namespace Quorvex.Game.Tests.Shop;

public sealed class OfferRulesTests
{
    [Fact]
    public void TheFirstPurchaseLocksItsOfferAndBringsTheGiftOnce() => Profile.PlayAt(3, game =>
    {
        var offers = game.Get<IAPManager>();
        Take(game, "starter_pack");
        Assert.True(offers.IsOfferLocked("starter_pack", true) && offers.IsBuyer && game.Save.NoAdsPurchased
            && game.Save.FirstPurchaseGiftApplied);
        // The pack gives 100 gems and the first-purchase gift 50.
        Assert.Equal(100 + 50, game.Held(CurrencyType.Hard));

        // The first taking of a hard pack is doubled even for a buyer.
        Take(game, "hard_pack_1");
        // The second taking gives the plain 80 where the first gave 160, and the gift does not
        // come again: 150 + 160 + 80 = 390.
        Take(game, "hard_pack_1");
        Assert.Equal(150 + 160 + 80, game.Held(CurrencyType.Hard));
    });

    [Fact]
    public void WhatIsBoughtInAFightSurvivesTheLossOfThatFight() => Profile.PlayAt(3, game =>
    {
        var (data, offers) = (game.Get<DataManager>(), game.Get<IAPManager>());
        // The save is switched over, back and over again, so the purchases are made after a
        // repeated switch and must still reach the file.
        data.SetSaveInfo(true);
        data.SetSaveInfo(false);
        data.SetSaveInfo(true);
        // The pack is given weapon parts in addition to its event currencies, so that parts are
        // covered by the check of the file too.
        offers.GetOfferById("event_pack_1")!.NonBuyerItems.Add(new ItemData { Type = ItemType.Parts, ItemInfo = "Shotgun", Amount = 7 });
        Take(game, "event_pack_1");
        Take(game, "hard_pack_1");
        Take(game, "progress_pack_1");
        game.Do(() => game.Get<ShopPurchases>().BuySoftPack("soft_pack_1"));
        game.Do(() => game.Get<ApplySubscriptionSignal>().Dispatch(new PurchasableOfferData { Id = "club" }));
        game.Step(2);

        var file = game.Profile.ReadSave();
        Assert.Equal((300, 30, 7), (file.EventSoftCount, file.EventHardCount, Assert.Single(file.SavedItemParts).Amount));
        Assert.True(file.IsAnyPurchaseDone && file.NoAdsPurchased);
        Assert.Equal(["hard_pack_1", "soft_pack_1"], file.BoughtIgnoreIsBuyerOffers);
        Assert.Equal(["club"], file.AppliedSubscriptions);
        Assert.True(file.ProgressOffersMissions.Single(pack => pack.OfferId == "progress_pack_1").IsBought);
    });

    /// <summary>The purchase is written at once, before its gift is granted; the gift, given into the record that outlives the fight, follows it into the file.</summary>
    [Fact]
    public void TheGiftOfAFirstPurchaseMadeInAFightIsInTheFileBeforeTheFightEnds() => Profile.PlayAt(3, game =>
    {
        // Read from the file before the switch, as the count that the pack's 160 and the gift's 50
        // are added to.
        var hard = game.Profile.ReadSave().HardCount;
        game.Get<DataManager>().SetSaveInfo(true);
        Take(game, "hard_pack_1");
        Assert.True(game.Get<DataManager>().DefaultSaveInfo.FirstPurchaseGiftApplied, "the gift is given");
        // The gift reaches the file in a later write than the purchase, so the file is polled and
        // not read just once.
        game.WaitUntil(() => game.Profile.ReadSave().FirstPurchaseGiftApplied, 10);

        var file = game.Profile.ReadSave();
        Assert.Contains(file.LockedOffers, locked => locked.Id == "first_purchase_gift");
        Assert.Equal(hard + 160 + 50, file.HardCount);
    });

    [Fact]
    public void LocksAndDailyOffersFollowTheClock() => Profile.PlayAt(3, game =>
    {
        var (offers, config) = (game.Get<IAPManager>(), game.Get<RemoteConfigOptions>());
        // Offers are tried in the listed order. The first has no showing time and is passed over;
        // the second shows for an hour and only once; the third also shows for an hour, but may be
        // bought again two hours after a purchase.
        config.StoreOffers.AddRange(
        [
            new() { Id = "skipped" },
            new() { Id = "once", ShowOnce = true, ShowingSeconds = 3600 },
            new() { Id = "again", PurchaseOnce = false, CooldownIfBoughtSeconds = 7200, ShowingSeconds = 3600 },
        ]);
        config.ShopOffersOrderIds.Clear();
        config.ShopOffersOrderIds.AddRange(["skipped", "once", "again"]);
        var daily = offers.GetDailyData(CurrencyType.Soft);
        Assert.Equal("once", offers.CalculateShopOrderOfferId());

        // Past the hour of "once", which does not return, so "again" is next. Taking it starts its
        // cool-down and nothing remains to show.
        game.ShiftClock(TimeSpan.FromHours(1.5));
        Assert.Equal("again", offers.CalculateShopOrderOfferId());
        Take(game, "again");
        Assert.Null(offers.CalculateShopOrderOfferId());
        Assert.Same(daily, offers.GetDailyData(CurrencyType.Soft));

        // Now 24.5 hours have passed in all, so the daily data is a new object, where after 1.5
        // hours it was still the same one. The lock has to be checked before the shop's offer is
        // calculated, since that calculation lifts the expired lock.
        game.ShiftClock(TimeSpan.FromHours(23));
        Assert.True(offers.IsOfferLocked("again", true), "a cool-down holds until the locks are refreshed");
        Assert.Equal("again", offers.CalculateShopOrderOfferId());
        Assert.NotSame(daily, offers.GetDailyData(CurrencyType.Soft));
    });

    [Fact]
    public void ThePiggyBankKeepsGainsUpToItsCapacityAndItsPayoutStaysOut() => Profile.PlayAt(6, game =>
    {
        var piggy = game.Get<PiggyManager>();
        game.SetCoins(0);
        // Empties the bank. Its payout may add coins, so the balance is set to 0 once more; the
        // rise to 40 is then the only gain, and the drop to 10 takes nothing back out of the bank.
        piggy.CollectBank();
        game.SetCoins(0);
        game.SetCoins(40);
        game.SetCoins(10);
        Assert.Equal(40, piggy.CurrentAmount);

        piggy.CollectBank();
        // The 10 coins held and the 40 paid out make 50, and the bank stays at 0 because its own
        // payout does not count as a gain.
        Assert.Equal((50, 0f), (game.Coins(), piggy.CurrentAmount));
        game.SetCoins(1_000_000);
        Assert.Equal(piggy.MaxAmount, piggy.CurrentAmount);
    });

    [Fact]
    public void ASubscriptionWritesTheTicketsItGrants() => Profile.PlayAt(3, game =>
    {
        var before = game.Profile.ReadSave().TicketCount;
        game.Do(() => game.Get<ApplySubscriptionSignal>().Dispatch(new PurchasableOfferData
        {
            Id = "club",
            NonBuyerItems = [new ItemData { Type = ItemType.Ticket, Amount = 5 }],
            BuyerItems = [new ItemData { Type = ItemType.Ticket, Amount = 5 }],
        }));
        game.Step(2);

        Assert.Equal(before + 5, game.Profile.ReadSave().TicketCount);
    });

    // Play pressed under the starter pack's popup leaves the menu at once, while the soldier is brought in only once the
    // level is set up: a weapon bought in between is equipped then and is the one he draws.
    [Fact]
    public void AWeaponBoughtWhileTheLevelIsBeingEnteredIsDrawnWhenTheSoldierArrives()
    {
        using var profile = new Profile { Preset = Presets.Variants }.SkipTo(3);
        profile.Play(game =>
        {
            var (offers, common) = (game.Get<IAPManager>(), game.Get<CommonOptions>());
            game.WaitUntil(() => game.IsOpen(SceneViewType.Menu));
            game.Open(SceneViewType.StarterPackPopup, offers.FindOfferData("starter_pack"));
            game.Do(game.Get<ProcessLevelStartSignal>().Dispatch);
            game.Press("$4.99");
            Assert.False(common.InventoryWeaponControllerView.IsRegistered, "the soldier was in the level before the purchase");
            game.Press(game.Find<StoreConfirmationView>().confirmButton);

            // What was received, and then the first purchase's gift, are shown before the level goes on.
            game.WaitUntil(() =>
            {
                // The condition acts as well as checks: on each poll it claims whatever popup is
                // waiting, so it gets through several in a row before the game goes on.
                if (game.Control("Claim") is not null)
                    game.Press("Claim");
                return game.Get<IGameModel>().IsGameGoing;
            });

            var equipped = game.Save.SelectedInventoryWeaponInfos;
            Assert.Equal(["Pistol", "MachineGun"], equipped.Select(item => item.Id));
            var controller = common.InventoryWeaponControllerView;
            // Compared by UniqueId, so the soldier must hold the very items of the save and not
            // merely weapons of the same kind.
            Assert.Equal(equipped.Select(item => item.UniqueId), controller.WeaponsSet.Select(weapon => weapon.UniqueId));
            Assert.Equal(equipped[1].UniqueId, controller.CurrentWeapon!.UniqueId);
        });
    }

    private static void Take(GameDriver game, string offerId) => game.Do(() => game.Get<ApplyOfferSignal>().Dispatch(offerId));
}
