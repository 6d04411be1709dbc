/*
 * Plays the shop through a running game and checks what its purchases charge, grant and lock. A
 * test starts from a Profile, either with PlayAt or with SkipTo and Play, and hands a lambda to a
 * GameDriver that opens popups, presses buttons and steps time. Balances are read before an action
 * and compared after it, so the order of reads matters. Clicks and signals take effect over later
 * frames, which is why a Step or WaitUntil stands between an action and its check.
 */
using Quorvex.Game.Tests.Advertising;

namespace Quorvex.Game.Tests.Shop;

public sealed class ShopFlowTests
{
    /// <summary>
    /// One purchase is first cancelled and then confirmed, and the store's confirmation is
    /// afterwards sent a second time by hand. The offer must stay open after the cancel, and the
    /// repeated confirmation must add nothing.
    /// </summary>
    [Fact]
    public void TheStoreAsksFirstAndGrantsOnlyWhatIsConfirmedOnce() => Profile.PlayAt(3, game =>
    {
        var (offers, store) = (game.Get<IAPManager>(), game.Find<StoreConfirmationView>(includeInactive: true));
        game.Open(SceneViewType.StarterPackPopup, offers.FindOfferData("starter_pack"));
        // Read before any purchase, so the total checked at the end covers the cancelled attempt
        // as well as both confirmations.
        var hard = game.Held(CurrencyType.Hard);

        game.Press("$4.99");
        game.WaitUntil(() => game.Shows("no money is taken"));
        game.Press(store.cancelButton);
        game.Step(10);
        Assert.False(offers.IsOfferLocked("starter_pack", true));

        game.Press("$4.99");
        game.Press(store.confirmButton);
        game.Step(3);
        // Repeats the confirmation of the same purchase straight from the store, without a press,
        // as a store may deliver one twice.
        game.Do(() => game.Get<PretendStore>().Confirm(new StorePurchase("starter_pack", "starter_pack", "$4.99")));
        game.WaitUntil(() => game.IsOpen(SceneViewType.ReceivePopup));
        Assert.True(offers.IsOfferLocked("starter_pack", true) && game.Save.NoAdsPurchased);
        // The pack's 100 gems and the 50 that come with a first purchase, once each. A second
        // grant from the repeated confirmation would raise the total further.
        Assert.Equal(hard + 100 + 50, game.Held(CurrencyType.Hard));
        // Reads the save back from the profile instead of the running game, so the purchase must
        // have been written out too.
        Assert.True(game.Profile.ReadSave().IsAnyPurchaseDone);
    });

    // A claim pays the day's amount once and locks the view with its countdown; a day and a second later the entry is
    // renewed, and the reopened shop offers the new amount.
    [Theory]
    [InlineData(CurrencyType.Soft)]
    [InlineData(CurrencyType.Hard)]
    public void TheDailyCurrencyIsPaidOnceAndComesBackWithANewAmountADayLater(CurrencyType type) => new Profile { Preset = Presets.Variants }.SkipTo(3).Play(game =>
    {
        var offers = game.Get<IAPManager>();
        game.Open(SceneViewType.ShopPopup);
        // Kept for the whole test: its amount is what the claim must pay, and the object itself is
        // compared with the renewed one.
        var daily = offers.GetDailyData(type)!;
        var held = game.Held(type);
        var button = DailyButton(game, type);
        Assert.Equal(("+" + daily.Amount, true), (button.amountText!.Text, button.offer.activeBody!.IsLive));

        game.Do(() => button.button.Click());
        game.Step(3);
        Assert.Equal((held + daily.Amount, true), (game.Held(type), daily.IsLocked));
        Assert.Equal((false, true), (button.offer.activeBody.IsLive, button.offer.unactiveBody!.IsLive));
        Assert.NotEmpty(button.offer.basicTimer!.timerText.Text);

        // Both popups are closed before the clock moves, so the next Open lists the offers again;
        // the button is then looked up afresh.
        game.Do(() => game.Get<ViewsManager>().RemovePopup(SceneViewType.ReceivePopup));
        game.Do(() => game.Get<ViewsManager>().RemovePopup(SceneViewType.ShopPopup));
        game.WaitUntil(() => !game.IsOpen(SceneViewType.ShopPopup), 10);
        game.ShiftClock(TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1));
        game.Open(SceneViewType.ShopPopup);
        var renewed = offers.GetDailyData(type)!;
        button = DailyButton(game, type);
        // Compares references, so it proves a new entry even if both days should come up with the
        // same amount.
        Assert.NotSame(daily, renewed);
        Assert.Equal((false, "+" + renewed.Amount, true), (renewed.IsLocked, button.amountText!.Text, button.offer.activeBody!.IsLive));
    });

    // In a fight the tickets paid, the currency bought and the count of takings all reach the file's record, which a lost fight
    // leaves as it is: the tickets once came back with such a loss, and the pack's takings with them. A won fight, whose copy
    // then replaces that record, counts them once.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ARewardedPackPaysForTicketsOrAWatchedAdAndRestsAfterItsLastTaking(bool inFight, bool winsIt) => Profile.PlayAt(3, game =>
    {
        // Exactly one ticket: the first taking spends it, and the later ones have to go through an
        // ad.
        game.Do(() => game.Get<CurrencyManager>().SetAmountOfCurrency(CurrencyType.Ticket, 1));
        if (inFight)
        {
            game.StartPlaying();
            game.StartAttack();
            game.WaitUntil(() => game.Get<DataManager>().IsCombat);
        }

        // Holds the record object itself, while the next line copies its numbers. Reading the same
        // object again at the end shows what the takings wrote into it, in a fight or out of one.
        var kept = game.Get<DataManager>().DefaultSaveInfo;
        var (keptTickets, keptGems) = (kept.GetBalance(CurrencyType.Ticket), kept.GetBalance(CurrencyType.Hard));
        game.Open(SceneViewType.ShopPopup);
        var offers = game.Find<ShopPopupView>().list.Offers;
        game.WaitUntil(() => offers.Count > 0, 10);
        var button = ((BaseNoStoreOffer)offers.Single(offer => offer.Id == "rewarded_gems")).Node.Require<RewardedPurchaseButtonView>();
        var (gems, takings) = (game.Held(CurrencyType.Hard), game.Get<RemoteConfigOptions>().RewardedAdsForHardPerDay);

        // The pack sits below the fold of the list; its button is what the player would press.
        void Take(string? adButton)
        {
            game.Do(() => button.button.Click());
            // A null button stands for a taking paid with a ticket, where no ad is on show to be
            // ended.
            if (adButton is not null)
                game.EndAd(adButton);

            game.Step(3);
            game.Do(() => game.Get<ViewsManager>().RemovePopup(SceneViewType.ReceivePopup));
        }

        Take(null);
        Assert.Equal((0, gems + 10), (game.Held(CurrencyType.Ticket), game.Held(CurrencyType.Hard)));

        // An ad closed early pays nothing, then or with a later ad; nor does one asked for while another is on show.
        Take("Close");
        game.Do(() => game.Ads.ShowRewarded("another"));
        game.Do(() => button.button.Click());
        game.EndAd("Grant reward");
        Assert.Equal(gems + 10, game.Held(CurrencyType.Hard));

        // Starts at 1 because the ticket taking already counts towards the limit. With a limit of
        // 3 the loop runs twice, giving three takings and 30 gems; the ad closed early used up
        // none.
        for (var taking = 1; taking < takings; taking++)
            Take("Grant reward");

        Assert.Equal(gems + 10 * takings, game.Held(CurrencyType.Hard));
        Assert.False(button.offer.activeBody!.IsLive);
        var rest = game.Save.LockedOffers.Single(entry => entry.Id == "rewarded_gems").EndDate - DateManager.Now;
        // The rest lasts four hours; the lower bound leaves six minutes for the time played since
        // the last taking.
        Assert.InRange(rest.TotalHours, 3.9, 4);

        Assert.Equal((keptTickets - 1, keptGems + 10 * takings), (kept.GetBalance(CurrencyType.Ticket), kept.GetBalance(CurrencyType.Hard)));
        Assert.Equal(game.Save.LockedOffers.Single(entry => entry.Id == "rewarded_gems").EndDate,
            kept.LockedOffers.Single(entry => entry.Id == "rewarded_gems").EndDate);
        if (!winsIt)
            return;

        // Leaving the fight as a win does: its copy replaces the file's record.
        game.Do(() => game.Get<DataManager>().SetSaveInfo(false));
        // Fetched again because the record has been replaced, and kept still points to the earlier
        // one.
        var won = game.Get<DataManager>().DefaultSaveInfo;
        // One ticket is gone, not two, and the attempt count is back at 0 once the last taking has
        // locked the pack.
        Assert.Equal((keptTickets - 1, 0), (won.GetBalance(CurrencyType.Ticket), won.SavedRewardedAttempts.Single(entry => entry.OfferId == "rewarded_gems").Attempts));
        Assert.Single(won.LockedOffers, entry => entry.Id == "rewarded_gems");
    });

    /// <summary>
    /// The pack costs 30 gems: exactly 30 buys 2000 coins and leaves none, while 29 is refused and
    /// stays untouched.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 2000)]
    [InlineData(29, 29, 0)]
    public void ACoinPackIsPaidWithGemsOnlyWhenThereAreEnough(int gems, int gemsLeft, int coinsGained) => Profile.PlayAt(3, game =>
    {
        game.SetCoins(0);
        game.SetCoins(gems, CurrencyType.Hard);
        var bought = false;
        game.Do(() => bought = game.Get<ShopPurchases>().BuySoftPack("soft_pack_1"));
        game.Step(2);
        Assert.Equal((gemsLeft, coinsGained, coinsGained > 0), (game.Held(CurrencyType.Hard), game.Coins(), bought));
    });

    [Fact]
    public void TheMechOfferPopupSellsTheMechAndClosesOnceItIsGranted() => Profile.PlayAt(3, game =>
    {
        var offer = game.Get<IAPManager>().FindOfferData("mech_offer");
        game.Open(SceneViewType.MechOfferPopup, offer);
        game.Press("$1.99");
        game.Press(game.Find<StoreConfirmationView>().confirmButton);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.MechOfferPopup), 10);
        var cooldown = ((PurchasableOfferData)offer!).CooldownIfBoughtSeconds;
        // The mech is usable for the offer's cooldown counted from the purchase, so elapsed time
        // can only shorten it; up to five seconds are allowed.
        Assert.InRange((game.Save.RobotUsageEnd - DateManager.Now).TotalSeconds, cooldown - 5, cooldown);
    });

    [Fact]
    public void OpenedForGemsTheShopScrollsToTheGemPacks() => Profile.PlayAt(3, game =>
    {
        game.Open(SceneViewType.ShopPopup, new ShowShopPopupModel { StartPointType = ScrollStartPointType.HardCurrency });
        var scroll = game.Find<ShopPopupView>().list.shopScroll;
        // The position is 1 at the top and falls towards 0, so below 0.5 the list has passed its
        // middle.
        Assert.True(game.TryWaitUntil(() => scroll.VerticalPosition < 0.5f, 10), "the list should have moved down to the gems");
    });

    [Theory]
    [InlineData(ScrollStartPointType.SoftCurrency, "ShopPopup/soft")]
    [InlineData(ScrollStartPointType.HardCurrency, "ShopPopup/hard")]
    public void TheCurrencyShopPutsThePanelAskedForFirstAndSellsItsPacks(ScrollStartPointType point, string firstPanel) => Profile.PlayAt(3, game =>
    {
        game.Open(SceneViewType.CurrencyShopPopup, new ShowShopPopupModel { StartPointType = point });
        var popup = game.Find<CurrencyShopPopupView>();
        game.WaitUntil(() => popup.Offers.Count > 0, 10);
        // Taken from the parent's children in sibling order with hidden panels left out, so the
        // first entry is the panel shown on top.
        var panels = popup.hardCurrencyPanel.Parent!.Children.Where(panel => panel.IsActive).ToList();
        Assert.Equal(firstPanel, panels[0].Name);
        Assert.False(popup.dailyRewardsLayer.IsActive, "with the carousel scheme the free currency is not here");
        // Only gem packs go through the store here; coin packs are paid with gems and are found
        // among the other offers.
        Assert.DoesNotContain(popup.StoreOffers, offer => !offer.Id.StartsWith("hard_pack", StringComparison.Ordinal));

        game.SetCoins(0);
        game.SetCoins(30, CurrencyType.Hard);
        game.Press(((BaseNoStoreOffer)popup.Offers.First(offer => offer.Id == "soft_pack_1")).Node.Require<SoftCurrencyPurchaseButtonView>().button);
        game.WaitUntil(() => game.Coins() == 2000, 10);
        // The receipt has to be claimed and gone before the shop's own close button is pressed.
        game.Press("Claim");
        game.WaitUntil(() => !game.IsOpen(SceneViewType.ReceivePopup), 10);
        game.Press(popup.closeButton);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.CurrencyShopPopup), 10);
    });

    /// <summary>The claim button of a currency's daily view in the open shop popup, once the popup has listed its offers.</summary>
    private static DailyPurchaseButtonView DailyButton(GameDriver game, CurrencyType type)
    {
        var list = game.Find<ShopPopupView>().list;
        game.WaitUntil(() => list.Offers.Count > 0, 10);
        game.Step(2);
        // Single makes the lookup fail if the currency's daily view is missing or listed twice.
        return list.Offers.OfType<DailyOffer>().Single(offer => offer.Id == ShopPurchases.DailyOfferId(type)).Node.Require<DailyPurchaseButtonView>();
    }
}
