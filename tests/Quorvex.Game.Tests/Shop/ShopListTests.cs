namespace Quorvex.Game.Tests.Shop;

public sealed class ShopListTests
{
    // The carousel scheme lists the carousels and the doubled subscriptions; without it the shop has its daily, special,
    // plain subscription and starter panels instead. Beside the tickets the no-ads offer stays hidden.
    [Theory]
    [InlineData(Presets.Default, new[] { "AlwaysShowing", "Endless", "DoubledSubscriptions", "Chests", "HardCurrency", "Tickets", "SoftCurrency" })]
    [InlineData(Presets.Variants, new[] { "StarterPack", "Special", "Endless", "Subscription", "Daily", "Chests", "HardCurrency", "Tickets", "SoftCurrency" })]
    public void TheShopShowsTheGroupsOfItsSchemeInTheRemoteOrder(string preset, string[] expected) =>
        new Profile { Preset = preset }.SkipTo(3).Play(game =>
        {
            var list = OpenShop(game);
            var shown = list.offersParent.Node.Children.Where(child => child.IsActive)
                .Select(child => list.groupObjects.Single(group => group.GroupTransform == child).GroupId)
                .ToList();
            Assert.Equal(expected, shown);
            Assert.Equal(game.Get<RemoteConfigOptions>().OfferGroupsOrder.Where(shown.Contains), shown);
        });

    [Fact]
    public void AGroupMissingFromTheOrderGoesFirstAndAHiddenOneKeepsItsPlace()
    {
        var parent = new Node("List");
        var nodes = new[] { "c", "a", "hidden", "unknown", "b" }.Select(name => new Node(name).Under(parent)).ToList();
        nodes[2].SetActive(false);
        var groups = nodes.ConvertAll(node => new ShopGroupObject(node.Name, node));

        ShopGroupObject.Sort(groups, ["a", "b", "hidden", "c"]);

        Assert.Equal(["unknown", "a", "b", "hidden", "c"], groups.Select(group => group.GroupId));
        Assert.Equal(["unknown", "a", "b", "c"], parent.Children.Where(child => child.IsActive).Select(child => child.Name));
    }

    // The regular subscription sits beside the elite one only while it can be taken, neither locked nor already owned;
    // without the elite one there is no panel.
    [Theory]
    [InlineData("", false, true, true)]
    [InlineData("pass_regular", false, true, false)]
    [InlineData("pass_elite", false, false, false)]
    [InlineData("pass_regular", true, true, false)]
    [InlineData("pass_elite", true, false, false)]
    public void TheDoubledPanelFollowsTheEliteAndTheRegularSubscription(string taken, bool owned, bool panelShown, bool regularShown) =>
        new Profile().SkipTo(3).EditSave(save =>
        {
            if (owned)
                save.AppliedSubscriptions.Add(taken);
            else
                Lock(save, taken);
        }).Play(game =>
        {
            var page = OpenShop(game).ConfiguratorForMultiDoubledSub!;
            Assert.Equal((panelShown, regularShown), (page.Node.IsActive, page.Node.IsActive && page.tabParents.IsActive));
            if (panelShown)
                Assert.Equal(("pass_elite", regularShown), (page.EliteSubOffer.Id, page.IsRegularSub));
        });

    [Fact]
    public void ThePlainSubscriptionPanelSellsTheThirdSubscriptionOnce() =>
        new Profile { Preset = Presets.Variants }.SkipTo(3).Play(game =>
        {
            var list = OpenShop(game);
            var card = list.SubscriptionOffers.Single();
            Assert.Equal(("pass_weekly", true), (card.Id, card.Node.IsActive));

            var hard = game.Held(CurrencyType.Hard);
            game.Do(() => card.purchaseButton!.Click());
            game.Press(game.Find<StoreConfirmationView>().confirmButton);
            game.WaitUntil(() => game.Save.AppliedSubscriptions.Contains("pass_weekly"), 10);
            game.Step(5);
            Assert.True(game.Save.NoAdsPurchased);
            // The first purchase also brings its gift of 50 gems.
            Assert.Equal(hard + 100 + 50, game.Held(CurrencyType.Hard));
            Assert.False(card.Node.IsActive, "a subscription the player has is not sold again");
            Assert.False(card.Node.Parent!.IsActive, "the panel's heading goes with its only card");
        });

    // A carousel page of the shop only passes a taken subscription on; the shop grants it, once.
    [Fact]
    public void ASubscriptionTakenOnAShopCarouselPageIsGrantedOnce() => Profile.PlayAt(3, game =>
    {
        game.Do(() =>
        {
            var config = game.Get<RemoteConfigOptions>();
            config.MultiOffersInShop[0].OffersIds.Insert(0, "pass_weekly");
            config.VisualInfoForShopAdjustableOffers.Add(new VisualInfoForAdjustableOffer { OfferId = "pass_weekly", LocalizeKey = "Offers/pass_weekly", PrefabObject = "SubscriptionPage" });
        });
        var list = OpenShop(game);
        var page = list.MultiOffers.Single().Pages.Single(page => page.Offer.Id == "pass_weekly");
        var grants = 0;
        game.Do(() => game.Get<OfferAppliedSignal>().AddListener(id => grants += id == "pass_weekly" ? 1 : 0));

        game.Do(() => game.Get<PretendStore>().Buy(page.Offer.Id));
        game.Step(2);
        game.Press(game.Find<StoreConfirmationView>().confirmButton);
        game.WaitUntil(() => game.Save.AppliedSubscriptions.Contains("pass_weekly"), 10);
        game.Wait(1);
        Assert.Equal(1, grants);
    });

    // Whichever shop shows them, the coin packs show the first-time items exactly while a purchase pays them: until the first
    // coin pack is bought, whichever it is.
    [Fact]
    public void TheShopPagesCoinPacksShowWhatAPurchaseWouldPay() => Profile.PlayAt(12, game =>
    {
        Inventory.InventoryPlay.OpenInventory(game);
        game.Press(MenuPages.EntryOf(MenuPage.ShopPage).Symbol);
        game.WaitUntil(() => game.FindAll<ShopPageView>().Count > 0, 10);
        var list = game.Find<ShopPageView>().list;
        game.WaitUntil(() => list.Offers.Count > 0, 10);
        var second = (SoftCurrencyOffer)list.BaseNoStoreOffers.Single(view => view.Id == "soft_pack_2");
        var button = second.Node.Require<SoftCurrencyPurchaseButtonView>();
        Assert.Equal(("+9000", true), (button.amountText!.Text, second.bonus!.bonusObject.IsActive));

        game.SetCoins(0);
        game.SetCoins(1000, CurrencyType.Hard);
        game.Do(() => game.Get<ShopPurchases>().BuySoftPack("soft_pack_1"));
        game.Step(2);
        Assert.Equal(("+4500", false), (button.amountText.Text, second.bonus.bonusObject.IsActive));
        game.Do(() => game.Get<ShopPurchases>().BuySoftPack("soft_pack_2"));
        game.Step(2);
        Assert.Equal(2000 + 4500, game.Coins());
    });

    // A gem pack shows its first-purchase gems exactly while its purchase grants them: until that very pack has been bought,
    // whichever other pack was bought before it.
    [Fact]
    public void TheShopsGemPacksShowWhatAPurchaseWouldGrant() => Profile.PlayAt(3, game =>
    {
        game.Do(() => game.Get<ApplyOfferSignal>().Dispatch("hard_pack_1"));
        var packs = OpenShop(game).Group(ShopOfferGroupType.HardCurrency).Offers.OfType<HardCurrencyOffer>().ToDictionary(view => view.Id);
        Assert.Equal(("80", false), Shown(packs["hard_pack_1"]));
        Assert.Equal(("900", true), Shown(packs["hard_pack_2"]));

        var gems = game.Held(CurrencyType.Hard);
        game.Do(() => game.Get<ApplyOfferSignal>().Dispatch("hard_pack_2"));
        game.Step(2);
        Assert.Equal(gems + 900, game.Held(CurrencyType.Hard));
        Assert.Equal(("450", false), Shown(packs["hard_pack_2"]));

        static (string, bool) Shown(HardCurrencyOffer pack) =>
            (pack.itemPanels.First(item => item.type == ItemType.Currency_Hard).descriptionText!.Text, pack.bonus.bonusObject.IsActive);
    });

    // Each point brings its panel to the top: the chests, then the gems, the tickets and the coins further down.
    [Fact]
    public void TheShopScrollsToThePanelItWasOpenedFor() => Profile.PlayAt(3, game =>
    {
        var positions = new Dictionary<ScrollStartPointType, float>();
        foreach (var point in (ScrollStartPointType[])[ScrollStartPointType.Chests, ScrollStartPointType.HardCurrency, ScrollStartPointType.Ticket, ScrollStartPointType.SoftCurrency])
        {
            var list = OpenShop(game, new ShowShopPopupModel { StartPointType = point });
            game.Wait(list.timeBeforeScrolling + list.timeOfScrolling + 0.2f);
            positions[point] = list.NormalizedPosition;
            game.Do(() => game.Get<ViewsManager>().RemovePopup(SceneViewType.ShopPopup));
            game.WaitUntil(() => !game.IsOpen(SceneViewType.ShopPopup), 10);
        }

        // The coins are the last panel, so the list can only reach its end; the tickets above them may share it.
        var (chests, hard, tickets, coins) = (positions[ScrollStartPointType.Chests], positions[ScrollStartPointType.HardCurrency],
            positions[ScrollStartPointType.Ticket], positions[ScrollStartPointType.SoftCurrency]);
        Assert.True(chests < 1 && chests > hard && hard > tickets && tickets >= coins, string.Join(" ", positions));
        Assert.Equal(0, coins, 0.01f);
    });

    // The page marks every panel that a request may name; each request brings its panel up, and one for no panel the top.
    [Fact]
    public void TheShopPageScrollsToEveryPanelARequestNames() => Profile.PlayAt(12, game =>
    {
        Inventory.InventoryPlay.OpenInventory(game);
        game.Press(MenuPages.EntryOf(MenuPage.ShopPage).Symbol);
        game.WaitUntil(() => game.FindAll<ShopPageView>().Count > 0, 10);
        var list = game.Find<ShopPageView>().list;
        game.WaitUntil(() => list.Offers.Count > 0, 10);
        var positions = new Dictionary<ScrollStartPointType, float>();
        foreach (var point in (ScrollStartPointType[])[ScrollStartPointType.SoftCurrency, ScrollStartPointType.Default, ScrollStartPointType.Chests,
                     ScrollStartPointType.HardCurrency, ScrollStartPointType.Ticket])
        {
            game.Do(() => game.Get<ScrollToCurrencysPanelInShopSignal>().Dispatch(point));
            game.Wait(list.timeBeforeScrolling + list.timeOfScrolling + 0.3f);
            positions[point] = list.NormalizedPosition;
        }

        Assert.Equal(Enum.GetValues<ScrollStartPointType>(), list.pointInfos.Select(info => info.Type).Order());
        var (top, chests, hard, tickets, coins) = (positions[ScrollStartPointType.Default], positions[ScrollStartPointType.Chests],
            positions[ScrollStartPointType.HardCurrency], positions[ScrollStartPointType.Ticket], positions[ScrollStartPointType.SoftCurrency]);
        Assert.True(top == 1 && top > chests && chests > hard && hard > tickets && tickets >= coins, string.Join(" ", positions));

        // A mark stands just before the panel made for its group.
        var marks = list.pointInfos.Where(info => info.Type is ScrollStartPointType.Ticket or ScrollStartPointType.Chests).Select(info => info.PointTransform);
        Assert.All(marks, mark => Assert.Equal(
            list.groupObjects.Single(group => group.GroupTransform == mark).GroupId,
            list.groupObjects.Single(group => group.GroupTransform == mark.Parent!.Children[mark.SiblingIndex + 1]).GroupId));
    });

    // The views are named in the scene, so each one reaches the record of its own offer and shows its price; every panel and
    // entry is filed under a group id of the remote order.
    [Fact]
    public void EveryListedViewShowsTheOfferItNamesAndEveryGroupIsKnown() => Profile.PlayAt(3, game =>
    {
        var list = OpenShop(game);
        var store = game.Get<PretendStore>();
        var offers = game.Get<IAPManager>();
        var packs = list.Group(ShopOfferGroupType.HardCurrency).Offers;
        Assert.Equal(["hard_pack_1", "hard_pack_2", "hard_pack_3", "tickets_pack_1", "tickets_pack_2", "tickets_pack_3"], packs.Select(view => view.Id));
        Assert.All(packs, view => Assert.Equal(store.PriceOf(offers.FindOfferData(view.Id) as PurchasableOfferData ?? throw new InvalidOperationException(view.Id)), view.priceText!.Text));
        Assert.Equal(["daily_soft", "daily_hard"], list.Offers.OfType<DailyOffer>().Select(view => view.Id));

        var known = GroupableBase.GetAllOfferGroups(game.Get<RemoteConfigOptions>());
        Assert.All(list.groupObjects, group => Assert.Contains(group.GroupId, known));
    }, Presets.Variants);

    [Fact]
    public void TheEndOfAnOffersCountdownRefreshesTheShop() =>
        new Profile { Preset = Presets.Variants }.SkipTo(3).Play(game =>
        {
            var list = OpenShop(game);
            var starter = list.Group(ShopOfferGroupType.AlwaysShowing).Offers.Single();
            Assert.True(starter.Node.IsActive && starter.basicTimer!.Node.IsActive);

            // Locked behind the shop's back: only a refresh can notice it.
            game.Do(() => Lock(game.Save, "starter_pack"));
            var end = game.Save.ShowingOffers.Single(offer => offer.Id == "starter_pack").EndDate;
            game.ShiftClock(end - DateManager.Now + TimeSpan.FromSeconds(1));
            Assert.True(game.TryWaitUntil(() => !starter.Node.IsActive, 5), "the starter pack should leave once its time is up");
        });

    // A slot that shows a term, as the no-ads pack's does, follows a change of language made while it is on screen, and one
    // made while it was hidden when it shows again.
    [Fact]
    public void AChangeOfLanguageRewritesTheTermInAnOfferSlot() => Profile.PlayAt(3, game =>
    {
        var list = OpenShop(game);
        var english = Localization.CurrentLanguage;
        BaseOfferItem slot = null!;
        game.Do(() =>
        {
            var node = new Node("Slot").Under(list.Node);
            slot = node.Add(new BaseOfferItem { type = ItemType.NoAds, descriptionText = node.Add(new Label()) });
            slot.Init(new ItemData(ItemType.NoAds, "", 1));
        });
        var shown = new List<string> { slot.descriptionText!.Text };

        game.Do(() => Localization.CurrentLanguage = "Russian");
        game.Step(1);
        shown.Add(slot.descriptionText.Text);
        game.Do(() => slot.Node.SetActive(false));
        game.Do(() => Localization.CurrentLanguage = english);
        game.Do(() => slot.Node.SetActive(true));
        shown.Add(slot.descriptionText.Text);

        Assert.Equal(["No ads", "Без рекламы", "No ads"], shown);
    });

    // The best-value badge of a coin pack sits on its card, and so inside the shop, clear of the card's first-purchase badge
    // and of its picture, in every language, while a first purchase is still to be made and after it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBestValueBadgeSitsOnItsCardClearOfTheOtherBadgeInEveryLanguage(bool bought) => Profile.PlayAt(3, game =>
    {
        if (bought)
            game.Do(() => game.Save.BoughtIgnoreIsBuyerOffers.Add("soft_pack_1"));

        OpenShop(game);
        var packs = game.FindAll<SoftCurrencyPurchaseButtonView>().Where(pack => pack.bestValueImg!.IsLive).ToList();
        Assert.NotEmpty(packs);
        var bonuses = packs.ConvertAll(pack => ((SoftCurrencyOffer)pack.offer).bonus!.bonusObject);
        Assert.All(bonuses, bonus => Assert.Equal(!bought, bonus.IsLive));

        var faults = new List<string>();
        foreach (var (language, _, _) in Languages.All)
        {
            game.Do(() => Localization.CurrentLanguage = language);
            game.Step(2);
            foreach (var (pack, bonus) in packs.Zip(bonuses))
            {
                var (card, badge) = (pack.Node.Rect.WorldArea, pack.bestValueImg!.Rect.WorldArea);
                var picture = pack.Node.FindChild(OfferViews.PackPicture)!.Rect.WorldArea;
                if (card.Intersect(badge) != badge)
                    faults.Add($"{language}: the badge {badge} leaves its card {card}");

                if (!badge.Intersect(picture).IsEmpty || (bonus.IsLive && !badge.Intersect(bonus.Rect.WorldArea).IsEmpty))
                    faults.Add($"{language}: the badge {badge} covers the picture {picture} or the first-purchase badge");
            }
        }

        Assert.Empty(faults);
    });

    // A bigger gem pack has a bigger heap, standing where the smallest stands and growing up towards the first-purchase
    // badge, which it may not reach in any language, however many lines the badge's caption takes.
    [Fact]
    public void ABiggerGemPackHasABiggerHeapClearOfItsFirstPurchaseBadge() => Profile.PlayAt(3, game =>
    {
        OpenShop(game);
        var packs = game.FindAll<HardCurrencyOffer>().Where(offer => offer.Node.IsLive && offer.bonus.bonusObject.IsLive).ToList();
        Assert.Equal(3, packs.Count);
        var pictures = packs.Select(offer => offer.Node.FindChild(OfferViews.PackPicture)!.Rect).ToList();
        var heights = pictures.Select(picture => picture.WorldArea.Height).ToList();
        Assert.True(heights[0] < heights[1] && heights[1] < heights[2], string.Join(", ", heights));
        Assert.All(pictures, picture => Assert.Equal(pictures[0].WorldArea.Min.Y, picture.WorldArea.Min.Y, 0.5f));

        var touching = new List<string>();
        foreach (var (language, _, _) in Languages.All)
        {
            game.Do(() => Localization.CurrentLanguage = language);
            game.Step(2);
            touching.AddRange(packs.Zip(pictures)
                .Where(pair => !pair.Second.WorldArea.Intersect(pair.First.bonus.bonusObject.Rect.WorldArea).IsEmpty)
                .Select(pair => $"{language}, {pair.First.Id}"));
        }

        Assert.Empty(touching);
    });

    // An offer with a title, on the list the Classic shop opens with, in every language: its title stays clear of the countdown
    // in its corner and of the badge in the other, and reads at nearly the size of the English one, and its item texts, two lines of them for the words for
    // no ads in some languages, end above its purchase button.
    [Fact]
    public void ATitledOfferKeepsItsTitleLargeAndClearOfItsCountdownAndItsItemsClearOfItsButton() => Profile.PlayAt(3, game =>
    {
        OpenShop(game);
        var titled = game.FindAll<BaseOffer>().Where(offer => offer.Id is "starter_pack" or "no_ads" or "pass_weekly" && offer.Node.IsLive).ToList();
        Assert.Equal(3, titled.Count);
        Assert.Contains(titled, offer => offer.basicTimer!.Node.IsLive);
        Assert.Contains(titled, offer => offer.bestValueObj!.IsLive);
        var faults = new List<string>();
        var englishSizes = new Dictionary<string, float>();
        foreach (var (language, _, _) in Languages.All)
        {
            game.Do(() => Localization.CurrentLanguage = language);
            game.Step(2);
            foreach (var offer in titled)
            {
                var title = offer.Node.Children.Select(child => child.Get<LocalizedLabel>()).Single(label => label?.Term.StartsWith("Offers/") == true)!;
                if (offer.basicTimer!.Node.IsLive && title.Node.Rect.WorldArea.Max.X > offer.basicTimer.Node.Rect.WorldArea.Min.X)
                    faults.Add($"{language}, {offer.Id}: the title runs under the countdown");

                // The text as drawn, centred in its rectangle, may not reach the best-value badge in the card's corner.
                var area = title.Node.Rect.WorldArea;
                var drawn = Rect.Around(area.Center, title.Label.Measure() * (title.Label.ShownFontSize / title.Label.FontSize) * (area.Width / title.Node.Rect.Width));
                if (offer.bestValueObj is { IsLive: true } badge && !drawn.Intersect(badge.Rect.WorldArea).IsEmpty)
                    faults.Add($"{language}, {offer.Id}: the title touches the best-value badge");

                // English comes first.
                var size = title.Label.ShownFontSize;
                if (language == "English")
                    englishSizes[offer.Id] = size;
                else if (size < 0.9f * englishSizes[offer.Id])
                    faults.Add($"{language}, {offer.Id}: the title is drawn at {size:0.#}, against {englishSizes[offer.Id]:0.#} in English");

                var buttonTop = offer.purchaseButton!.Node.Rect.WorldArea.Max.Y;
                faults.AddRange(offer.itemPanels.Where(item => item.Node.IsLive && item.descriptionText!.Node.Rect.WorldArea.Min.Y < buttonTop)
                    .Select(item => $"{language}, {offer.Id}: the text of {item.type} reaches under the purchase button"));
            }
        }

        Assert.Empty(faults);
    }, Presets.Classic);

    private static ShopListView OpenShop(GameDriver game, ShowShopPopupModel? model = null)
    {
        game.Open(SceneViewType.ShopPopup, model);
        var list = game.Find<ShopPopupView>().list;
        game.WaitUntil(() => list.Offers.Count > 0, 10);
        game.Step(2);
        return list;
    }

    private static void Lock(SaveInfo save, string id)
    {
        if (id.Length > 0)
            save.LockedOffers.Add(new SavedOfferData { Id = id });
    }
}
