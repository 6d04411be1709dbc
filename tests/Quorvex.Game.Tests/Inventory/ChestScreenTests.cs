namespace Quorvex.Game.Tests.Inventory;

public sealed class ChestScreenTests
{
    private const string ChestId = "three_purses";
    private const int CoinsPerCard = 10;
    private const string ItemsChestId = "one_shotgun_each";

    [Fact]
    public void CardsCountDownAPressSpeedsTheOpeningAndTheLastPressShowsTheSummary() => Profile.PlayAt(6, game =>
    {
        var coins = game.Coins();
        OpenCardByCard(game);
        Assert.Equal(coins + 3 * CoinsPerCard, game.Coins());

        // The first card began as the screen finished fading in, some 0.4 s before it was reported open.
        var view = game.Find<ChestReceivePopupView>();
        Assert.Equal("3", view.cardsAmountText.Text);
        game.Wait(0.9f);
        Assert.Equal("2", view.cardsAmountText.Text);

        game.Press(view.skipButton);
        Assert.Equal(5, view.openingAnimator.Speed);

        // A press just after a speed-up is ignored; one after the lock brings the next card at the usual speed.
        game.Press(view.skipButton);
        Assert.Equal(("2", 5f), (view.cardsAmountText.Text, view.openingAnimator.Speed));
        game.Wait(0.4f);
        game.Press(view.skipButton);
        Assert.Equal(("1", 1f), (view.cardsAmountText.Text, view.openingAnimator.Speed));

        // Each later card takes a press to speed it up and one to move on; the one after the last card closes the screen.
        // Once the last card is out the count goes, and its red disc with it.
        var countDisc = view.cardsAmountText.Node.Parent!;
        for (var press = 0; press < 4; press++)
        {
            game.Wait(0.4f);
            game.Press(view.skipButton);
            Assert.Equal(press < 1, countDisc.IsActive);
        }

        game.WaitUntil(() => game.IsOpen(SceneViewType.ReceivePopup));
        game.Wait(0.5f);
        Assert.Contains($"x{3 * CoinsPerCard}", game.Texts);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNewerChestEffectsShowOnlyWhileTheirSwitchIsOn(bool effects) => Profile.PlayAt(6, game =>
    {
        ((ABTestsConfig)game.Get<RemoteConfigOptions>().AbTestsConfig).EnableNewEffectsForChestsOnUI = effects;
        OpenCardByCard(game);
        game.Wait(1);
        var switched = game.Find<DisableObjectsIfRemoteBoolDisable>();
        Assert.NotEmpty(switched.imagesToDisable);
        Assert.All(switched.imagesToDisable, image => Assert.Equal(effects, image.Enabled));
    });

    [Fact]
    public void LeavingDuringTheRevealLosesNothing()
    {
        using var profile = new Profile();
        var coins = 0;
        profile.SkipTo(6).Play(game =>
        {
            coins = game.Coins();
            OpenCardByCard(game);
            game.Wait(3);
            Assert.True(game.IsOpen(SceneViewType.ChestReceivePopup));
            game.Kill();
        });
        Assert.Equal(coins + 3 * CoinsPerCard, profile.ReadSave().GetBalance(CurrencyType.Soft));
    }

    [Fact]
    public void AFreeShopChestOffersAReopeningWhosePricePaidInAFightReachesTheFile() => Profile.PlayAt(6, game =>
    {
        var config = game.Get<RemoteConfigOptions>();
        var offer = config.ChestShopOfferInfos[0];
        var (price, later) = (offer.LockedPrice, offer.ReopenPrice);
        game.SetCoins(price.Amount + later.Amount, price.Type);
        game.Do(() => game.Get<DataManager>().SetSaveInfo(true));
        var held = game.Get<DataManager>().DefaultSaveInfo.GetBalance(price.Type);
        var coins = game.Coins();

        var view = OpenWithReopening(game, new ChestScreenModel(offer.OfferId, ChestId, true));
        LandAllCards(game, view);
        Assert.Equal(("WinScreen/no_thanks", "<sprite index=0> " + price.Amount), (view.tapText.Term, view.reopenPriceText.Text));
        Assert.False(view.oldPriceText.Node.IsActive);

        game.Press(view.reopenButton);
        LandAllCards(game, view);
        Assert.Equal("<sprite index=0> " + later.Amount, view.reopenPriceText.Text);
        Assert.True(view.oldPriceText.Node.IsActive);
        Assert.Equal(coins + 6 * CoinsPerCard, game.Coins());

        // The reopened chest's coins reach the file during the fight, so its price must reach it too.
        Assert.True(game.Get<DataManager>().IsCombat);
        Assert.Equal(held - price.Amount, game.Get<DataManager>().DefaultSaveInfo.GetBalance(price.Type));
    });

    [Fact]
    public void AChestWonInALevelEndsWithTapToContinueAndNoReopening() => Profile.PlayAt(6, game =>
    {
        var view = OpenWithReopening(game, ChestId);
        LandAllCards(game, view);
        Assert.Equal("Inventory/tap_to_continue", view.tapText.Term);
        Assert.Equal(0, view.reopenGroup.Alpha);

        game.Press(view.skipButton);
        game.WaitUntil(() => !game.Get<ViewsManager>().CheckIfSceneLoad(SceneViewType.ChestReceivePopup));
    });

    /// <summary>A press just after the first card lands, while the tray waits for its flight to fade in, still shows the tray.</summary>
    [Fact]
    public void ASkipWhileTheTrayWaitsToFadeInShowsTheTray() => Profile.PlayAt(6, game =>
    {
        var view = OpenWithReopening(game, ChestId);
        game.WaitUntil(() => view.targetItems[0].Children.Count > 0, 10);
        game.Press(view.skipButton);
        game.Wait(view.uiCardFlightTime + view.uiItemsPanelAlphaChangeTime + 0.3f);

        Assert.Equal((1f, true), (view.uiItemsPanelImage.Color.A, view.glowParent.IsActive));
        Assert.All(view.targetItems.Take(3), slot => Assert.Single(slot.Children));
    });

    /// <summary>The tray of small cards stands clear of the chest, and of the offer to open it again, on short and tall screens.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1200, 1600)]
    [InlineData(1080, 2400)]
    public void TheTrayStandsClearOfTheChestAndOfTheReopening(int width, int height) => Profile.PlayAt(6, game =>
    {
        game.Do(() => game.Runtime.Device.ScreenSize = new Vector2(width, height));
        var offer = game.Get<RemoteConfigOptions>().ChestShopOfferInfos[0];
        var view = OpenWithReopening(game, new ChestScreenModel(offer.OfferId, ChestId, true));
        LandAllCards(game, view);

        var tray = view.uiItemsPanelImage.Node.Rect.WorldArea;
        var chest = view.Node.FindChild("Chest")!.Rect.WorldArea;
        var reopen = view.reopenGroup.Node.Rect.WorldArea;
        Assert.True(chest.Max.Y <= tray.Min.Y || chest.Min.Y >= tray.Max.Y, $"the chest at {chest} overlaps the tray at {tray}");
        Assert.True(reopen.Max.Y <= tray.Min.Y || reopen.Min.Y >= tray.Max.Y, $"the reopening at {reopen} overlaps the tray at {tray}");
    });

    /// <summary>While it turns over above the chest, a big card says what it holds, and for currency how much.</summary>
    [Fact]
    public void ABigCardOfCoinsNamesThemAndTellsTheirAmount() => Profile.PlayAt(6, game =>
    {
        OpenWithReopening(game, ChestId);
        game.WaitUntil(() => game.FindAll<ChestReceiveItemMesh>().Count > 0, 10);
        var card = game.Find<ChestReceiveItemMesh>();

        Assert.Equal(("Inventory/coins", true), (card.nameText!.Term, card.nameText.Node.IsActive));
        Assert.Equal(($"x{CoinsPerCard}", true), (card.amountText!.Text, card.amountText.Node.IsActive));
        Assert.Contains($"x{CoinsPerCard}", game.Texts);
    });

    /// <summary>A currency that the parts data has no entry for is counted on its big card under no name, not under a bare term.</summary>
    [Fact]
    public void ABigCardOfACurrencyWithNoEntryShowsNoName() => Profile.PlayAt(6, game =>
    {
        var view = OpenWithReopening(game, ChestId);
        ChestReceiveItemMesh card = null!;
        game.Do(() =>
        {
            var mesh = view.receiveItemMeshPrefab.Instantiate(view.parentForMeshItems).Get<ChestReceiveItemMesh>()!;
            mesh.partsData = new PartsData { Infos = [] };
            mesh.SetManagers(game.Get<ImageSaveManager>(), game.Get<ItemPartOptions>());
            mesh.SetUp(ChestSlotContentItemType.Currency, new ChestSlotCurrencyItemConfigInfo { CurrencyType = CurrencyType.Soft, CalculatedRandomAmount = 7 });
            card = mesh;
        });

        Assert.False(card.nameText!.Node.IsActive);
        Assert.Equal(("x7", true), (card.amountText!.Text, card.amountText.Node.IsActive));
    });

    /// <summary>The same on the card-by-card screen, whose next card names nothing rather than the bare term.</summary>
    [Fact]
    public void ASmallCardOfACurrencyWithNoEntryShowsNoName() => Profile.PlayAt(6, game =>
    {
        OpenCardByCard(game);
        var view = game.Find<ChestReceivePopupView>();
        Assert.True(view.smallItemNameText.Node.IsActive);
        game.Do(() => view.partsData.Infos.Clear());
        game.Wait(0.9f);
        game.Press(view.skipButton);
        game.Wait(0.4f);
        game.Press(view.skipButton);
        game.Wait(0.4f);

        Assert.False(view.smallItemNameText.Node.IsActive);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("Inventory/", StringComparison.Ordinal));
    });

    [Fact]
    public void EveryCardWearsTheFaceOfItsItemsRarity() => Profile.PlayAt(6, game =>
    {
        InventoryItemRarityType[] rarities = [InventoryItemRarityType.Common, InventoryItemRarityType.Rare, InventoryItemRarityType.Legendary];
        AddItems(game, rarities);
        var view = OpenWithReopening(game, ItemsChestId);
        game.WaitUntil(() => game.FindAll<ChestReceiveItemMesh>(includeInactive: true).Count == rarities.Length, 10);
        LandAllCards(game, view);

        var bigCards = game.FindAll<ChestReceiveItemMesh>(includeInactive: true);
        var flatCards = view.targetItems.Select(slot => slot.Children[0].Require<ChestReceiveItemUI>()).Take(rarities.Length);
        Assert.Equal(rarities.Select(CardTextures.Tall), bigCards.Select(card => card.cardMesh.Sprite));
        Assert.Equal(rarities.Select(CardTextures.Square), flatCards.Select(card => card.cardImage.Sprite));
        Assert.Equal(rarities.Length, rarities.Select(CardTextures.Tall).Distinct().Count());

        // An item is one of a kind: its big card names it and counts nothing.
        Assert.All(bigCards, card => Assert.Equal(("Weapon/Shotgun", false), (card.nameText!.Term, card.amountText!.Node.IsActive)));
    });

    [Fact]
    public void TheCardByCardScreenDressesItsCardForTheRarity() => Profile.PlayAt(6, game =>
    {
        ((ABTestsConfig)game.Get<RemoteConfigOptions>().AbTestsConfig).NewChestReceiveScreen = false;
        AddItems(game, [InventoryItemRarityType.Epic]);
        game.Open(SceneViewType.ChestReceivePopup, ItemsChestId);
        var view = game.Find<ChestReceivePopupView>();

        Assert.Equal(CardTextures.Tall(InventoryItemRarityType.Epic), view.cardMesh.Sprite);
        Assert.NotNull(view.bigItemCardImage.Sprite);
    });

    /// <summary>A chest can open before the background pass has rendered its items' pictures; its cards get them when they come.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnItemWhosePictureIsNotRenderedYetGetsItOnItsCard(bool newScreen) => Profile.PlayFresh(game =>
    {
        var icons = game.Get<ImageSaveManager>();
        Assert.False(icons.EquipmentSaved);
        ((ABTestsConfig)game.Get<RemoteConfigOptions>().AbTestsConfig).NewChestReceiveScreen = newScreen;
        AddItems(game, [InventoryItemRarityType.Rare], "PlateCarrier", InventoryItemType.BodyEquipment);
        game.Do(() => game.Get<ViewsManager>().ShowDialogPopup(SceneViewType.ChestReceivePopup, ItemsChestId));

        game.WaitUntil(() => icons.EquipmentSaved);
        game.Wait(0.5f);
        Assert.True(icons.ImageSaved("PlateCarrier"));
    });

    /// <summary>A chest that no configuration knows grants nothing and closes its screen, on either screen.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChestNoConfigurationKnowsGrantsNothingAndCloses(bool newScreen) => Profile.PlayAt(6, game =>
    {
        game.ExpectError("BaseOfferPopup -> No offer data!");
        ((ABTestsConfig)game.Get<RemoteConfigOptions>().AbTestsConfig).NewChestReceiveScreen = newScreen;
        var (coins, changes) = (game.Coins(), 0);
        game.Do(() => game.Get<InventoryContentChangeSignal>().AddListener(() => changes++));
        game.Do(() => game.Get<ViewsManager>().ShowDialogPopup(SceneViewType.ChestReceivePopup, "no_such_chest"));

        game.WaitUntil(() => game.Logged("BaseOfferPopup -> No offer data!"));
        game.WaitUntil(() => !game.Get<ViewsManager>().CheckIfSceneLoad(SceneViewType.ChestReceivePopup));
        Assert.Equal((coins, 0), (game.Coins(), changes));
    });

    /// <summary>Opens the chest on the screen that reveals it by itself and may offer to open it again.</summary>
    private static NewChestReceivePopupView OpenWithReopening(GameDriver game, object parameter)
    {
        AddPurses(game);
        game.Do(() => game.Get<ViewsManager>().ShowDialogPopup(SceneViewType.ChestReceivePopup, parameter));
        game.WaitUntil(() => game.FindAll<NewChestReceivePopupView>().Count > 0);
        return game.Find<NewChestReceivePopupView>();
    }

    /// <summary>Waits out the press lock, then lands every card at once with one press.</summary>
    private static void LandAllCards(GameDriver game, NewChestReceivePopupView view)
    {
        game.Wait(view.skipLockTime + 0.5f);
        game.Press(view.skipButton);
        game.Wait(0.3f);
    }

    /// <summary>Three cards of fixed coins, on the screen that reveals them one press at a time.</summary>
    private static void OpenCardByCard(GameDriver game)
    {
        ((ABTestsConfig)game.Get<RemoteConfigOptions>().AbTestsConfig).NewChestReceiveScreen = false;
        AddPurses(game);
        game.Open(SceneViewType.ChestReceivePopup, ChestId);
    }

    private static void AddPurses(GameDriver game, CurrencyType currency = CurrencyType.Soft) => game.Get<RemoteConfigOptions>().ChestConfigs.Add(new ChestConfigInfo
    {
        Id = ChestId,
        VisualType = ChestVisualType.ChestBox_2,
        Slots = [.. Enumerable.Range(0, 3).Select(_ => new ChestSlotConfigInfo
            {
                ContentType = ChestSlotContentItemType.Currency,
                Items = [new ChestSlotCurrencyItemConfigInfo { Weight = 1, CurrencyType = currency, MinMaxCurrencyAmount = new(CoinsPerCard, CoinsPerCard + 1) }],
            })],
    });

    /// <summary>An item of each rarity given, one to a card: a shotgun unless another is named.</summary>
    private static void AddItems(GameDriver game, InventoryItemRarityType[] rarities, string itemId = "Shotgun",
        InventoryItemType itemType = InventoryItemType.Weapon) => game.Get<RemoteConfigOptions>().ChestConfigs.Add(new ChestConfigInfo
        {
            Id = ItemsChestId,
            VisualType = ChestVisualType.ChestBox_3,
            Slots = [.. rarities.Select(rarity => new ChestSlotConfigInfo
            {
                ContentType = ChestSlotContentItemType.InventoryItem,
                Items = [new ChestSlotInventoryItemConfigInfo { Weight = 1, ItemId = itemId, ItemType = itemType, RarityType = rarity }],
            })],
        });
}
