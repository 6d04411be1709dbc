/*
 * Plays the multi-offer carousel inside a running game: in its popup, in the shop's list, and
 * behind the button that cycles through the offers and opens the popup. Where a test needs known
 * pages, it registers ids from one shared array with IAPManager before opening the popup or
 * dispatching the button's signal, since the order of registration settles the order of the pages.
 * It then waits for the carousel's canvas group to reach full alpha, turns pages with the arrows
 * or takes offers away, and reads back the page index, dots, pictures and balances. Effects that
 * need time get a wait before they are read.
 */
namespace Quorvex.Game.Tests.Shop;

public sealed class CarouselTests
{
    /// <summary>
    /// Registered from first to last, so the last id is the newest. Pages run the other way:
    /// flame_pack is page 0, marksman_pack page 1 and treasure_chest page 2. Reordering this array
    /// shifts the page numbers, turns and dots expected below.
    /// </summary>
    private static readonly string[] Newest = ["treasure_chest", "marksman_pack", "flame_pack"];

    [Fact]
    public void TheCarouselOpensAtTheAskedOfferWrapsItsArrowsAndLosesThePageThatIsTaken() => Profile.PlayAt(3, game =>
    {
        var offers = game.Get<IAPManager>();
        game.Do(() => Array.ForEach(Newest, offers.ActualizeOfferForMultiOfferCarousel));
        game.Open(SceneViewType.MultiOfferPopup, "marksman_pack");
        var carousel = game.Find<PopupViewForMultiOfferController>().multiOfferController;
        // The popup fades in, so full alpha is the sign that it is ready to be pressed and read;
        // 10 limits the wait.
        game.WaitUntil(() => carousel.canvasGroup!.Alpha == 1, 10);
        Assert.Equal((3, 1), (carousel.CountOfRemainingOffers, carousel.CurrentPage));

        // The bundle, which has no model, names under each item what it gives; the cell itself shows how much.
        var lines = game.FindAll<MultiOfferItemWithDescription>().Select(cell => cell.descriptionText.Label.Text).ToList();
        Assert.Equal(["Gems", "Coins", "Tickets"], lines);

        // From page 1 the right arrow gives 2, the next right wraps past the end to 0, and the
        // left wraps back to 2. One list thus proves both wraps.
        var turns = new List<int>();
        foreach (var arrow in (Button[])[carousel.rightButton, carousel.rightButton, carousel.leftButton])
        {
            game.Press(arrow);
            game.Wait(0.3f);
            turns.Add(carousel.CurrentPage);
        }

        Assert.Equal([2, 0, 2], turns);

        // Only the page on show films its model; a page that was left keeps a still of its own. The bundle has no model.
        game.Press(carousel.rightButton);
        // The carousel was on page 2, so this press wraps to page 0 and films flame_pack there.
        // marksman_pack, shown at the opening and since left, holds its still.
        game.Wait(0.3f);
        // The null-conditional chain turns a missing image or sprite into null, which is what the
        // bundle on page 2 is expected to give.
        var pictures = carousel.Pages.Select(page => page.multiOfferBasis.RawImage?.Sprite?.Name).ToList();
        Assert.Equal(["Model", "Model still", null], pictures);
        game.Press(carousel.leftButton);
        game.Wait(0.3f);
        // Balances are taken before the purchase because the later check is on what was gained,
        // whatever the profile held at the start. The left press has just returned to page 2, so
        // the treasure chest is the offer on show when it is bought.
        var (gems, tickets) = (game.Held(CurrencyType.Hard), game.Held(CurrencyType.Ticket));
        OfferButtonTests.Buy(game, "$7.99");
        game.WaitUntil(() => carousel.CountOfRemainingOffers == 2, 10);
        game.Wait(0.5f);
        // The page on show was the last, index 2. With two pages left that index no longer exists,
        // so the carousel falls back to 1, the new last page.
        Assert.Equal(1, carousel.CurrentPage);
        // Counts active dots only, so a dot that is hidden and not removed satisfies this as well.
        Assert.Equal(2, carousel.parentForBulletPoint.Children.Count(dot => dot.IsActive));
        // The first purchase also brings its gift of 50 gems.
        Assert.Equal((gems + 600 + 50, tickets + 15), (game.Held(CurrencyType.Hard), game.Held(CurrencyType.Ticket)));
        Assert.True(offers.IsOfferLocked("treasure_chest", false));

        // A page's view is given what its kind needs besides the record.
        Assert.Equal(true, carousel.GatherAdditionalOfferData(IAPConfig.FirstPurchaseGiftId));
        var progress = Assert.IsType<ProgressOfferAdditionalData>(carousel.GatherAdditionalOfferData("progress_pack_1"));
        Assert.Equal("progress_pack_1", progress.id);
        Assert.Null(carousel.GatherAdditionalOfferData("flame_pack"));
    });

    [Fact]
    public void TakingTwoOfThreePagesLeavesNoDotAndACarouselOfOnePageNeverHasAny() => Profile.PlayAt(3, game =>
    {
        var offers = game.Get<IAPManager>();
        game.Do(() => Array.ForEach(Newest, offers.ActualizeOfferForMultiOfferCarousel));
        game.Open(SceneViewType.MultiOfferPopup, "marksman_pack");
        var carousel = game.Find<PopupViewForMultiOfferController>().multiOfferController;
        game.WaitUntil(() => carousel.canvasGroup!.Alpha == 1, 10);
        // These lambdas capture the variable and not the carousel it holds now. When carousel is
        // reassigned for the second popup, they measure the new one without being rebuilt.
        var dots = () => carousel.parentForBulletPoint.Children.Count(dot => dot.IsActive);
        var arrows = () => carousel.leftButton.Node.IsActive || carousel.rightButton.Node.IsActive;

        // The strip that holds the dots goes with them, so a lone page leaves no empty band under it.
        var band = () => carousel.bulletPointsBand!.IsActive;

        var applied = game.Get<OfferAppliedSignal>();
        // Dispatching the applied signal takes a page away without a purchase. flame_pack is page
        // 0 and not on show, so this covers losing a page before the current one; marksman_pack
        // next covers losing the page on show.
        game.Do(() => applied.Dispatch("flame_pack"));
        game.Wait(0.3f);
        Assert.Equal((2, 2, true), (carousel.CountOfRemainingOffers, dots(), band()));
        game.Do(() => applied.Dispatch("marksman_pack"));
        game.Wait(0.3f);
        // With one page left the index must be 0, and dots, arrows and band go together. The step
        // before, with two pages, still had two dots and the band.
        Assert.Equal((1, 0, 0, false, false), (carousel.CountOfRemainingOffers, carousel.CurrentPage, dots(), arrows(), band()));
        Assert.Equal("treasure_chest", carousel.Pages[0].Offer.Id);
        game.Press(game.Find<PopupViewForMultiOfferController>().closeButton);
        // Waiting for the close matters because the next Find must meet the new popup and not the
        // one on its way out.
        game.WaitUntil(() => !game.IsOpen(SceneViewType.MultiOfferPopup), 10);

        // Opened for an offer that has no partner, the popup holds that offer alone, shown at once.
        game.Open(SceneViewType.MultiOfferPopup, new AdditionalShopData { Id = "flame_pack" });
        carousel = game.Find<PopupViewForMultiOfferController>().multiOfferController;
        // ChildCount is stricter than the count of active dots: here no dot may have been built at
        // all. Alpha is read without a wait, so a fade-in for a lone offer would fail this.
        Assert.Equal(
            (1, 0, false, false, 1f),
            (carousel.CountOfRemainingOffers, carousel.parentForBulletPoint.ChildCount, arrows(), band(), carousel.canvasGroup!.Alpha));
    });

    [Fact]
    public void AStyleWithTheDollShowsTheSoldierHoldingItsWeaponInPlaceOfTheModel() => Profile.PlayAt(3, game =>
    {
        var offers = game.Get<IAPManager>();
        var style = game.Get<RemoteConfigOptions>().VisualInfoForAdjustableOffers.Find(entry => entry.OfferId == "flame_pack")!;
        // The style is changed before the offers are registered and the popup opens, so the pages
        // are built with the doll already asked for. Only flame_pack's style is touched, which
        // leaves marksman_pack as the contrast.
        game.Do(() =>
        {
            (style.ShowCharacterDoll, style.ShowFlag) = (true, true);
            Array.ForEach(Newest, offers.ActualizeOfferForMultiOfferCarousel);
        });
        game.Open(SceneViewType.MultiOfferPopup, "marksman_pack");
        var carousel = game.Find<PopupViewForMultiOfferController>().multiOfferController;
        game.WaitUntil(() => carousel.canvasGroup!.Alpha == 1, 10);
        PlayerCharacterUI soldier = null!;
        // The soldier is attached while marksman_pack is on show, so it is the following page turn
        // that must switch between doll and model.
        game.Do(() =>
        {
            soldier = MenuSoldier.Build(out _);
            soldier.Node.SetParent(carousel.Node);
            carousel.characterUI = soldier;
        });

        // Single throws unless exactly one weapon is active, so a second weapon left in the
        // soldier's hands fails as surely as a wrong one.
        var held = () => soldier.weaponObjects.Single(weapon => weapon.Object.IsActive).Id;
        // Left from page 1 leads to page 0, flame_pack. The right press later returns to
        // marksman_pack, where the model must come back and the soldier go.
        game.Press(carousel.leftButton);
        game.Wait(0.3f);
        Assert.Equal(("flame_pack", false, true), (carousel.Pages[carousel.CurrentPage].Offer.Id, carousel.modelShower.Node.IsActive, soldier.Node.IsActive));
        Assert.Equal("Firethrower", held());

        game.Press(carousel.rightButton);
        game.Wait(0.3f);
        Assert.Equal((true, false), (carousel.modelShower.Node.IsActive, soldier.Node.IsActive));
    });

    [Fact]
    public void TheShopsCarouselSellsAWeaponPackAndTakesItsPageAway() => Profile.PlayAt(3, game =>
    {
        game.Open(SceneViewType.ShopPopup);
        var list = game.Find<ShopPopupView>().list;
        // No offers are registered here; the three pages are those the shop brings by itself at
        // this level.
        game.WaitUntil(() => list.MultiOffers.Count == 1, 10);
        var carousel = list.MultiOffers[0];
        Assert.Equal(3, carousel.CountOfRemainingOffers);

        // The carousel sits below the fold of the list; its first page's button is what the player would press.
        game.Do(() => ((BaseOffer)carousel.Pages[0].Offer).purchaseButton!.Click());
        game.Press(game.Find<StoreConfirmationView>().confirmButton);
        game.WaitUntil(() => carousel.CountOfRemainingOffers == 2, 10);
        // The save file is polled because writing it may come later than the page's removal.
        // Finding the weapon's id in its text shows that the purchase was stored and not just
        // shown.
        Assert.True(game.TryWaitUntil(() => File.ReadAllText(game.Profile.SaveFile).Contains("Firethrower", StringComparison.Ordinal), 10), "the flamethrower is the player's");

        // A page's info button opens the offer in the carousel popup.
        game.Do(() => carousel.Pages[0].multiOfferBasis.InfoButton!.Click());
        game.WaitUntil(() => game.IsOpen(SceneViewType.MultiOfferPopup), 10);
    });

    [Fact]
    public void TheOffersButtonShowsTheNewestOffersInTurnEveryThreeSecondsAndOpensTheOneOnShow() => Profile.PlayAt(3, game =>
    {
        var offers = game.Get<IAPManager>();
        game.Do(() =>
        {
            Array.ForEach(Newest, offers.ActualizeOfferForMultiOfferCarousel);
            game.Get<ShowMultiOfferButton>().Dispatch();
        });
        var button = OfferButtonTests.Shown<MultiOfferButtonView>(game);
        Assert.Equal(3, button.bulletPoints.ChildCount);

        // Each offer fades in for half a second, stays two and fades out for half a second; the middle of each turn is looked at.
        var shown = new List<string?>();
        // A turn lasts 0.5 + 2 + 0.5 = 3 seconds. Starting 1.5 seconds in and stepping by 3
        // samples at 1.5, 4.5, 7.5 and 10.5, as far as possible from the fades; the fourth sample
        // proves the wrap to the newest.
        game.Wait(1.5f);
        for (var turn = 0; turn < 4; turn++)
        {
            shown.Add(button.CurrentOfferId);
            game.Wait(3);
        }

        Assert.Equal(["flame_pack", "marksman_pack", "treasure_chest", "flame_pack"], shown);
        // The loop's last wait ends at about 13.5 seconds, the middle of a fifth turn, so the id
        // is read afresh and the press has about a second before the fade.
        var current = button.CurrentOfferId;
        game.Press(button.button);
        game.WaitUntil(() => game.IsOpen(SceneViewType.MultiOfferPopup), 10);
        var carousel = game.Find<PopupViewForMultiOfferController>().multiOfferController;
        game.WaitUntil(() => carousel.canvasGroup!.Alpha == 1, 10);
        Assert.Equal(current, carousel.Pages[carousel.CurrentPage].Offer.Id);
    });

    // A new list of offers builds the dots afresh; the mark of the offer on show is on one of the new dots at once.
    [Fact]
    public void TheOffersButtonMarksTheDotOfTheOfferOnShowWhenItsListGrows() => Profile.PlayAt(3, game =>
    {
        var offers = game.Get<IAPManager>();
        game.Do(() =>
        {
            // Starts with the two older offers, so adding the third makes the list grow from two
            // dots to three while the button is on screen.
            Array.ForEach(Newest[..2], offers.ActualizeOfferForMultiOfferCarousel);
            game.Get<ShowMultiOfferButton>().Dispatch();
        });
        var button = OfferButtonTests.Shown<MultiOfferButtonView>(game);
        game.Step(2);
        game.Do(() =>
        {
            offers.ActualizeOfferForMultiOfferCarousel(Newest[2]);
            game.Get<ShowMultiOfferButton>().Dispatch();
        });
        game.Step(2);

        // A dot's second child is its mark. Exactly one mark, on the first of three dots, rules
        // out both a lost mark and one left over from the old list.
        var marks = button.bulletPoints.Children.Select(dot => dot.Children[1].IsActive).ToList();
        Assert.Equal([true, false, false], marks);
    });

    [Fact]
    public void BeingShortOfCoinsOpensTheTreasureChestInTheCarouselOnceAndLeavesItsButtonBehind() => Profile.PlayAt(3, game =>
    {
        var currencies = game.Get<CurrencyManager>();
        game.SetCoins(500);
        // Asks for a million more than is held, for example 1,000,500 when 500 are held. The
        // balance is read at each call, so the second call falls short too, whatever the first one
        // did.
        void SpendAndFallShort() => game.Do(() => currencies.RemoveCurrency(CurrencyType.Soft, 10, game.Coins() + 1_000_000));

        SpendAndFallShort();
        game.WaitUntil(() => game.IsOpen(SceneViewType.MultiOfferPopup), 10);
        var carousel = game.Find<PopupViewForMultiOfferController>().multiOfferController;
        game.WaitUntil(() => carousel.canvasGroup!.Alpha == 1, 10);
        Assert.Equal("treasure_chest", carousel.Pages[carousel.CurrentPage].Offer.Id);
        game.Press(game.Find<PopupViewForMultiOfferController>().closeButton);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.MultiOfferPopup), 10);

        // The popup was closed without buying, so the offer must stay reachable through the
        // button.
        var button = OfferButtonTests.Shown<MultiOfferButtonView>(game);
        Assert.Equal("treasure_chest", button.CurrentOfferId);

        // Within the time between offers a second shortfall brings nothing up.
        SpendAndFallShort();
        // An absence can only be checked after giving the popup time to appear, hence the steps
        // before the assertion.
        game.Step(30);
        Assert.False(game.IsOpen(SceneViewType.MultiOfferPopup));
    });
}
