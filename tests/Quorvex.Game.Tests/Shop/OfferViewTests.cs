/*
 * Tests how offer views turn offer data into what the player sees: prices, item slots, badges,
 * covers and countdowns. Most tests use Place to build a template inside the open shop, hand the
 * view an offer made by Offer or taken from the configuration, and read its labels and nodes.
 * Others press a placed button and compare currencies before and after, or open a real popup and
 * inspect the view it hosts. Changes run inside game.Do, followed by steps or waits wherever
 * layout, countdowns or purchases need time.
 */
using Quorvex.Game.Tests.Advertising;

namespace Quorvex.Game.Tests.Shop;

public sealed class OfferViewTests
{
    /// <summary>Puts an offer view's template into the open shop, set up by <paramref name="setUp"/> before its hooks run.</summary>
    private static T Place<T>(GameDriver game, string template, Action<Node>? setUp = null) where T : class
    {
        // The shop is opened only once, so a test can place two views side by side in the same
        // popup.
        if (!game.IsOpen(SceneViewType.ShopPopup))
            game.Open(SceneViewType.ShopPopup);

        Node node = null!;
        game.Do(() =>
        {
            node = Assets.Require<Template>(template).Build();
            // An id has to be in place before the node becomes active, because the view looks its
            // offer up by that id when its hooks run.
            setUp?.Invoke(node);
            node.Under(game.Find<ShopPopupView>().Node).SetActive(true);
        });
        game.Step(2);
        return node.Require<T>();
    }

    /// <summary>
    /// Meant as the set-up step of Place, for views that find their offer by id and are not handed
    /// its data.
    /// </summary>
    private static void SetId(Node node, string id) => node.Require<BaseNoStoreOffer>().id = id;

    /// <summary>
    /// The buyer's side and the other side differ in everything a view shows: $4.99 and 80 gems
    /// against $0.99 and 160. A view that mixes up the two is caught by its price or its amount.
    /// PurchaseOnce is off, so a locked offer stays on screen.
    /// </summary>
    private static PurchasableOfferData Offer(string? lastPriceText = null, string? lastPriceProductId = null) => new()
    {
        Id = "hard_pack_1",
        BuyerProductId = "hard_pack_2",
        NonBuyerProductId = "hard_pack_1",
        LastPriceText = lastPriceText,
        LastPriceProductId = lastPriceProductId,
        PurchaseOnce = false,
        BuyerItems = [new ItemData(ItemType.Currency_Hard, null, 80, new ItemVisualInfo("80", "+100%"))],
        NonBuyerItems = [new ItemData(ItemType.Currency_Hard, null, 160, new ItemVisualInfo("160", ""))],
    };

    // The last price is a given text, or the display price of another product, and hides when it is empty.
    [Theory]
    [InlineData("$1.50", null, false, "$1.50")]
    [InlineData("", null, false, "")]
    [InlineData(null, "hard_pack_3", false, "$9.99")]
    [InlineData(null, null, true, "")]
    public void AStoreOfferShowsItsPriceForTheBuyerFlagItIsGivenAndItsLastPriceWhenThereIsOne(string? text, string? productId, bool isBuyer, string shown) =>
        Profile.PlayAt(3, game =>
        {
            var view = Place<BaseOffer>(game, OfferViewTemplates.StoreOffer);
            game.Do(() => view.UpdateOffer(Offer(text, productId), isBuyer, false, DateManager.Now.AddHours(1)));
            // The flag picks the product id whose price is shown: a buyer gets that of
            // hard_pack_2, anyone else that of hard_pack_1.
            Assert.Equal(isBuyer ? "$4.99" : "$0.99", view.priceText!.Text);
            // The label is live exactly when there is text. A product id is turned into its price,
            // so hard_pack_3 reads $9.99, while an empty text hides the label just as a missing
            // one does.
            Assert.Equal((shown, shown.Length > 0), (view.lastPriceText!.Text, view.lastPriceText.Node.IsLive));
            // Gems read as a count, as the coins beside them do.
            Assert.Equal(isBuyer ? "x80" : "x160", view.itemPanels.Single(panel => panel.type == ItemType.Currency_Hard).descriptionText!.Text);
        });

    [Fact]
    public void ALockedOfferCoversItsButtonAndCountsDownUnlessItIsSoldOnceWhenItLeavesTheScreen() => Profile.PlayAt(3, game =>
    {
        var view = Place<BaseOffer>(game, OfferViewTemplates.StoreOffer);
        var offer = Offer();
        IOffer? ended = null;
        view.OnTimerEnd.AddListener(shown => ended = shown);
        // The third argument locks the offer and the last is the moment the lock ends. Three
        // seconds leave time to see the countdown running, and the wait of five carries it past
        // its end.
        game.Do(() => view.UpdateOffer(offer, false, true, DateManager.Now.AddSeconds(3)));
        Assert.Equal((true, false), (view.unactiveBody!.IsLive, view.activeBody!.IsLive));
        Assert.NotEqual("", view.basicTimer!.timerText.Text);
        game.Wait(5);
        // The listener receives the view itself, so whoever hears the event knows which offer has
        // ended.
        Assert.Same(view, ended);

        // The same offer, now sold only once: locked, it has nothing to count down to, so the
        // entire view goes and not just its button.
        offer.PurchaseOnce = true;
        game.Do(() => view.UpdateOffer(offer, false, true, DateManager.Now));
        Assert.False(view.Node.IsLive);
    });

    [Fact]
    public void ItemsFillTheirSlotsInOrderAndOneWithoutASlotIsLoggedAndSkipped() => Profile.PlayAt(3, game =>
    {
        var view = Place<BaseOffer>(game, OfferViewTemplates.StoreOffer);
        var offer = Offer();
        // The template has one slot for coins and the list two coin items. The first takes the
        // slot and shows 500; the 700 finds none free, is logged and leaves the slot as it is.
        offer.NonBuyerItems =
        [
            new ItemData(ItemType.Weapon, "MachineGun", 1, new ItemVisualInfo("MachineGun", "")),
            new ItemData(ItemType.Currency_Soft, null, 500, new ItemVisualInfo("500", "")),
            new ItemData(ItemType.Currency_Soft, null, 700, new ItemVisualInfo("700", "")),
        ];
        // Announced before the update, since the error is logged while the items are being filled
        // in.
        game.ExpectError("BaseOffer -> InitItems -> No panel of type: Currency_Soft");
        game.Do(() => view.UpdateOffer(offer, false, false, DateManager.Now));
        string Shown(ItemType type) => view.itemPanels.Single(panel => panel.type == type).descriptionText!.Text;
        Assert.Equal((Localization.Translate("Weapon/MachineGun"), "x500"), (Shown(ItemType.Weapon), Shown(ItemType.Currency_Soft)));
        Assert.True(game.Logged("No panel of type: Currency_Soft"));

        // Some types show a fixed term in place of their description.
        Assert.Equal(Localization.Translate("StarterPackPopup/cape"), BaseOfferItem.Describe(ItemType.Skin, "Cape"));
        // A skin without a fixed term keeps its description, so only certain names are replaced
        // and not the whole type.
        Assert.Equal("Hat", BaseOfferItem.Describe(ItemType.Skin, "Hat"));
        Assert.Equal(Localization.Translate("ShopPopup/drone_familiar"), BaseOfferItem.Describe(ItemType.Drone, ""));
    });

    // Before a first purchase a pack promises double, or triple when it is the best value; a buyer sees no badge.
    [Theory]
    [InlineData(false, false, true, "DOUBLE", "ShopPopup/first_time")]
    [InlineData(false, true, true, "TRIPLE", "ShopPopup/first_time")]
    [InlineData(true, false, false, "+100%", "ShopPopup/bonus")]
    public void AHardPackShowsItsFirstPurchaseBadge(bool isBuyer, bool bestValue, bool shown, string word, string caption) => Profile.PlayAt(3, game =>
    {
        var view = Place<HardCurrencyOffer>(game, OfferViewTemplates.HardCurrencyOffer);
        var offer = Offer();
        offer.BestValueImg = bestValue;
        game.Do(() => view.UpdateOffer(offer, isBuyer, false, DateManager.Now));
        // Word and caption are filled in even when the badge is hidden: for a buyer the word is
        // the "+100%" from the item's own visual info and the caption changes to the bonus term.
        Assert.Equal((shown, word, caption), (view.bonus.bonusObject.IsLive, view.bonus.bonusAmount.Text, view.bonusText.Term));
    });

    // With exactly the price the gems go to 0 and the first-time coins come, after which the button shows what the next
    // purchase gives; one gem short only shakes the price.
    [Theory]
    [InlineData(30, 0, 2000, false)]
    [InlineData(29, 29, 0, true)]
    public void ACoinPackButtonChargesGemsOrOnlyShakesWhenTheyAreShort(int gems, int gemsLeft, int coinsGained, bool shakes) => Profile.PlayAt(3, game =>
    {
        var button = Place<SoftCurrencyPurchaseButtonView>(game, OfferViewTemplates.SoftCurrencyOffer, node => SetId(node, "soft_pack_1"));
        // Starting from no coins makes the balance after the click equal to the gain.
        game.SetCoins(0);
        game.SetCoins(gems, CurrencyType.Hard);
        game.Do(() => button.button.Click());
        game.Step(2);
        // The price is 30 gems. With 30 the first purchase gives 2000 coins, double the usual
        // 1000; with 29 neither currency moves.
        Assert.Equal((gemsLeft, coinsGained), (game.Held(CurrencyType.Hard), game.Coins()));
        Assert.Equal(shakes, button.animator!.IsPlaying(SoftCurrencyPurchaseButtonView.NotEnoughTrigger));
        // Only a completed purchase is remembered, and that record is what ends the doubling. The
        // button therefore still offers +2000 after a shake, but +1000 after a purchase.
        Assert.Equal(!shakes, game.Save.BoughtIgnoreIsBuyerOffers.Contains("soft_pack_1"));
        Assert.Equal(shakes ? "+2000" : "+1000", button.amountText!.Text);
    });

    // Without its first-purchase badge (once bought) a coin pack gives the badge's room to its picture and amount, and the height
    // it took to stand its best-value badge under that one, so that it stands as a gem pack without its badge does: no empty
    // band over its face nor under it. With the badge back it is as it was. The views show and hide their badges this way.
    [Fact]
    public void ACoinPackWithoutItsFirstPurchaseBadgeStandsAsAGemPackDoes() => Profile.PlayAt(3, game =>
    {
        var coins = Place<SoftCurrencyPurchaseButtonView>(game, OfferViewTemplates.SoftCurrencyOffer, node => SetId(node, "soft_pack_1"));
        // Measures a card with its badge shown or hidden: its height, the space between its top
        // and the picture's top, and the space between the amount's lower edge and the button. The
        // badge is switched through the bonus itself, so the card rearranges as it does in the
        // game.
        var gems = Place<HardCurrencyOffer>(game, OfferViewTemplates.HardCurrencyOffer);
        (float Height, float Over, float Under) Shape(FirstPurchaseBonus bonus, Node card, Label amount, Node button, bool badge)
        {
            game.Do(() => bonus.Show(badge));
            // The layout needs these steps to settle; measured at once, the old sizes would be
            // read.
            game.Step(2);
            var (rect, picture) = (card.Rect, card.FindChild(OfferViews.PackPicture)!.Rect);
            // World distances are divided by the card's own scale, so both kinds of card compare
            // in their own units. A card 300 high that covers 600 in the world has scale 2, and a
            // world gap of 20 counts as 10.
            var scale = rect.WorldArea.Size.Y / rect.Size.Y;
            return (rect.Size.Y, (rect.WorldArea.Max.Y - picture.WorldArea.Max.Y) / scale,
                (amount.Node.Rect.WorldArea.Min.Y - button.Rect.WorldArea.Max.Y) / scale);
        }

        (float Height, float Over, float Under) Coins(bool badge) =>
            Shape(coins.Node.Require<SoftCurrencyOffer>().bonus!, coins.Node, coins.amountText!, coins.button.Node, badge);
        (float Height, float Over, float Under) Gems(bool badge) =>
            Shape(gems.bonus, gems.Node, gems.itemPanels[0].descriptionText!, gems.purchaseButton!.Node, badge);

        // Taken before the badge is hidden, as the shape the card must return to exactly at the
        // end.
        var under = Coins(badge: true);
        var (freed, gemFreed) = (Coins(badge: false), Gems(badge: false));
        // The third argument compares to one decimal place, which allows for rounding in the
        // layout.
        Assert.Equal(gemFreed.Height, freed.Height, 1);
        Assert.Equal(gemFreed.Over, freed.Over, 1);
        Assert.Equal(gemFreed.Under, freed.Under, 1);
        // Without this, a card that ignores its badge could still match the gem pack; the height
        // given back must be more than 48.
        Assert.True(under.Height - freed.Height > 48, $"the card gave back {under.Height - freed.Height}");
        Assert.Equal(under, Coins(badge: true));
    });

    [Fact]
    public void ARewardedPackCountsItsTakingsDownAndRestsWithTheCountdownOfItsLock() => Profile.PlayAt(3, game =>
    {
        // With no tickets to pay with, the takings below all go through an ad.
        game.Do(() => game.Get<CurrencyManager>().SetAmountOfCurrency(CurrencyType.Ticket, 0));
        var button = Place<RewardedPurchaseButtonView>(game, OfferViewTemplates.RewardedOffer, node => SetId(node, "rewarded_gems"));
        var (gems, takings) = (game.Held(CurrencyType.Hard), game.Get<RemoteConfigOptions>().RewardedAdsForHardPerDay);
        // The pack has no cool-down of its own, so its rest at the end comes from the day's
        // takings being used up.
        Assert.Equal(0, button.offer.CooldownIfBought);
        Assert.Equal(takings.ToString(System.Globalization.CultureInfo.InvariantCulture), button.rewardedLeftText!.Text);

        for (var taking = 0; taking < takings; taking++)
        {
            // One taking: click, watch the ad to its reward, then remove the popup that shows the
            // gems, so that it does not stand over the next round. Each taking gives 10 gems.
            game.Do(() => button.button.Click());
            game.EndAd("Grant reward");
            game.Do(() => game.Get<ViewsManager>().RemovePopup(SceneViewType.ReceivePopup));
        }

        Assert.Equal(gems + 10 * takings, game.Held(CurrencyType.Hard));
        // After the last taking the cover replaces the button and the timer has text, so the
        // player sees how long the pack rests.
        Assert.Equal((true, false), (button.offer.unactiveBody!.IsLive, button.offer.activeBody!.IsLive));
        Assert.NotEqual("", button.offer.basicTimer!.timerText.Text);
    });

    // Tickets pay instead of an ad when there are enough; the day's free coins need neither.
    [Theory]
    [InlineData("rewarded_gems", CurrencyType.Hard, 5, true)]
    [InlineData("rewarded_coins", CurrencyType.Soft, 0, false)]
    public void ARewardedPackTakesTicketsOrIsFree(string id, CurrencyType type, int tickets, bool paysTickets) => Profile.PlayAt(3, game =>
    {
        var config = game.Get<RemoteConfigOptions>();
        game.Do(() =>
        {
            // The free coin pack is added to the configuration before the view is placed, since
            // the view looks it up by id as it is set up. Buyer and newcomer get the same 250
            // coins, so the buyer flag plays no part.
            var item = new InnerItemData { Type = CurrencyType.Soft, CurrencyAmount = 250 };
            config.InnerOffers.Add(new InnerOfferData { Id = "rewarded_coins", CooldownIfBoughtSeconds = 3600, BuyerItem = item, NonBuyerItem = item });
            game.Get<CurrencyManager>().SetAmountOfCurrency(CurrencyType.Ticket, tickets);
        });
        var daily = game.Get<IAPManager>().GetDailyData(CurrencyType.Soft)!;
        var button = Place<RewardedPurchaseButtonView>(game, OfferViewTemplates.RewardedOffer, node => SetId(node, id));
        Assert.Equal((paysTickets, !paysTickets), (button.ticketsIcon!.IsLive, button.freeText!.IsLive));

        var held = game.Held(type);
        game.Do(() => button.button.Click());
        game.Step(3);
        // Gems cost the configured number of tickets, free coins none. In the second case 0
        // tickets therefore remain 0 and the 250 coins still come.
        var price = type == CurrencyType.Hard ? config.TicketPricesData.HardPurchaseTickets : 0;
        Assert.Equal((held + (paysTickets ? 10 : 250), tickets - price), (game.Held(type), game.Held(CurrencyType.Ticket)));
        // Taking the free coins uses up the day's soft currency, while gems paid for with tickets
        // leave that day's data open.
        Assert.Equal(!paysTickets, daily.IsLocked);
    });

    [Fact]
    public void ALockedNoStoreOfferDimsItsAmountAndStillAnnouncesTheEndOfACountdownStartedAgain() => Profile.PlayAt(3, game =>
    {
        var view = Place<DailyOffer>(game, OfferViewTemplates.DailyOffer);
        var ends = 0;
        view.OnTimerEnd.AddListener(_ => ends++);
        game.Do(() =>
        {
            view.UpdateNoStoreOffer(true);
            // LockPanel adds the offer's cool-down to the moment it is given. Subtracting the
            // cool-down here makes the countdowns end 60 and then 2 seconds from now, whatever its
            // length.
            view.LockPanel(DateManager.Now.AddSeconds(60 - view.CooldownIfBought));
            view.LockPanel(DateManager.Now.AddSeconds(2 - view.CooldownIfBought));
        });
        Assert.Equal(0.5f, view.countOfValueText!.Alpha);
        game.Wait(4);
        // Four seconds are past the second countdown but far from the end of the first, so exactly
        // one end shows that the restart replaced the first and that its end was announced once.
        Assert.Equal(1, ends);

        // Unlocking must undo the dimming too, or an offer that is available again would still
        // look closed.
        game.Do(() => view.UpdateNoStoreOffer(false));
        Assert.Equal((1f, true), (view.countOfValueText.Alpha, view.activeBody!.IsLive));
    });

    [Fact]
    public void AnEventOfferFillsItsSlotsByPositionAndHidesTheRest() => Profile.PlayAt(3, game =>
    {
        var view = Place<EventOffer>(game, OfferViewTemplates.EventOffer);
        var offer = Offer();
        offer.NonBuyerItems =
        [
            new ItemData(ItemType.EventCurrencySoft, null, 300, new ItemVisualInfo("300", "")),
            new ItemData(ItemType.Weapon, "TeslaGun", 1, new ItemVisualInfo("TeslaGun", "")),
        ];
        game.Do(() => view.UpdateOffer(offer, false, false, DateManager.Now));
        var slots = view.itemPanels.Cast<EventOfferItem>().ToList();
        Assert.Equal([true, true, false, false], slots.Select(slot => slot.Node.IsLive));
        // The second slot takes on the type of the item that landed in it, whatever it was built
        // for. For a weapon the small icon is hidden and the picture goes into the main image.
        Assert.Equal((ItemType.Weapon, false), (slots[1].type, slots[1].itemImage!.Node.IsLive));
        Assert.NotNull(slots[1].mainImage.Sprite);
    });

    [Fact]
    public void ABattlePackShowsItsWeaponsArtAndPicksItsAnimationByTheWeaponsPlace() => Profile.PlayAt(3, game =>
    {
        var view = Place<BattlePackOffer>(game, OfferViewTemplates.BattlePackOffer);
        var offer = Offer();
        offer.NonBuyerItems = [new ItemData(ItemType.Weapon, nameof(WeaponType.Shotgun), 1, new ItemVisualInfo("Shotgun", ""))];
        game.Do(() => view.UpdateOffer(offer, false, false, DateManager.Now));
        var place = view.PartsOfWeaponImage.FindIndex(art => art.WeaponId == nameof(WeaponType.Shotgun));
        // The animator's number is the weapon's position in the art list counted from 1: art at
        // index 2 gives 3. Reordering that list therefore changes which animation plays.
        Assert.Equal((place + 1, true), (view.popUpAnimator!.GetInt(BattlePackOffer.WeaponTypeParameter), view.popUpAnimator.GetBool(BattlePackOffer.ShowParameter)));
        Assert.Same(view.PartsOfWeaponImage[place].WeaponSprite, view.WeaponImage!.Sprite);

        // Bound to another pack, the view shows the slots of what that pack gives and none left over from the first.
        string[] Live() => [.. view.itemPanels.Where(slot => slot.Node.IsLive).Select(slot => slot.type.ToString()).Order()];
        var iap = game.Get<IAPManager>();
        game.Do(() => view.UpdateOffer(iap.FindOfferData("flame_pack")!, false, false, DateManager.Now));
        // Live sorts the type names, so the order of the slots does not matter. The next pack
        // gives parts in place of coins, so a coin slot left over from this one would show up in
        // its list.
        Assert.Equal(["Currency_Hard", "Currency_Soft", "Weapon"], Live());
        game.Do(() => view.UpdateOffer(iap.FindOfferData("marksman_pack")!, false, false, DateManager.Now));
        Assert.Equal(["Currency_Hard", "Parts", "Weapon"], Live());
    });

    // Each single-offer popup hosts the view of its kind, priced by the store, with a slot on show for every item given.
    [Theory]
    [InlineData(SceneViewType.StarterPackPopup, "starter_pack", typeof(BattlePackOffer), 4)]
    [InlineData(SceneViewType.SpecialOfferPopup, "hard_pack_2", typeof(EventOffer), 1)]
    [InlineData(SceneViewType.TicketsOfferPopup, "tickets_pack_1", typeof(EventOffer), 1)]
    [InlineData(SceneViewType.MechOfferPopup, "mech_offer", typeof(BaseOffer), 1)]
    [InlineData(SceneViewType.NoAdsPackPopup, "no_ads", typeof(BaseOffer), 1)]
    [InlineData(SceneViewType.TeslaGunOfferPopup, "tesla_offer", typeof(BaseOffer), 2)]
    public void ASingleOfferPopupShowsItsOfferInTheViewOfItsKind(SceneViewType scene, string id, Type kind, int slots) => Profile.PlayAt(3, game =>
    {
        game.Open(scene, game.Get<IAPManager>().FindOfferData(id));
        var panel = game.Find<BaseOfferPopupView>().offerPanel;

        // The popup fills its view once the weapons' icons exist.
        game.WaitUntil(() => panel.Id == id, 10);
        // Compares the exact type, so a derived view such as EventOffer would not pass where a
        // plain BaseOffer is expected.
        Assert.Equal(kind, panel.GetType());
        Assert.StartsWith("$", panel.priceText!.Text);
        Assert.Equal(slots, panel.itemPanels.Count(slot => slot.Node.IsLive));
    });

    // A weapon popup's turning model shows the weapon, so its card names the weapon and draws no picture of it.
    [Fact]
    public void AWeaponPopupDrawsItsWeaponOnlyAsItsModel() => Profile.PlayAt(3, game =>
    {
        game.Open(SceneViewType.TeslaGunOfferPopup, game.Get<IAPManager>().FindOfferData("tesla_offer"));
        var panel = game.Find<WeaponOfferPopupView>().offerPanel;
        game.WaitUntil(() => panel.Id == "tesla_offer", 10);

        var icon = game.Get<ImageSaveManager>().ImagesFileSystem.GetSprite(nameof(WeaponType.TeslaGun));
        // The icon has to exist first; without it, the search for an image that draws it would
        // prove nothing.
        Assert.NotNull(icon);
        // Only live images count, so a hidden picture slot may keep the sprite.
        Assert.DoesNotContain(panel.Node.FindAll<Image>(), image => image.Node.IsLive && image.Sprite == icon);
        Assert.True(game.Shows("Tesla Gun"));
    });

    // Every pack's picture, the heap of six the biggest of them, stands clear under the first-purchase badge.
    [Fact]
    public void APacksPictureStandsClearUnderItsFirstPurchaseBadge() => Profile.PlayAt(3, game =>
    {
        game.Open(SceneViewType.CurrencyShopPopup);
        var popup = game.Find<CurrencyShopPopupView>();
        game.WaitUntil(() => popup.Offers.Count > 0, 10);
        game.Step(2);
        var badges = popup.Node.FindAll<HardCurrencyOffer>().Select(offer => offer.bonus.bonusObject).Where(badge => badge.IsLive).ToList();
        // All passes on an empty list, so this makes sure that there are badges to measure.
        Assert.NotEmpty(badges);
        Assert.All(badges, badge =>
        {
            var picture = badge.Parent!.FindChild(OfferViews.PackPicture)!;
            var scale = badge.Rect.WorldArea.Size.Y / badge.Rect.Size.Y;
            // Y grows upwards, so this runs from the picture's top edge to the badge's lower edge,
            // in the badge's own units. With scale 2, a badge ending at 200 over a picture
            // reaching 185 leaves 7.5, which just passes; an overlap gives a negative gap.
            var gap = (badge.Rect.WorldArea.Min.Y - picture.Rect.WorldArea.Max.Y) / scale;
            Assert.True(gap >= 7.5f, $"{badge.Parent.Name}: the picture stands {gap} under its badge");
        });
    });
}
