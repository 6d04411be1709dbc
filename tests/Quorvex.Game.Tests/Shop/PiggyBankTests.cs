namespace Quorvex.Game.Tests.Shop;

public sealed class PiggyBankTests
{
    [Fact]
    public void ThePiggyBankCollectsCoinsAndBuyingItPaysThemOutOnceAndEmptiesIt() => Profile.PlayAt(5, game =>
    {
        var bank = game.Get<PiggyManager>();
        var button = OfferButtonTests.Shown<PiggyBankButtonView>(game);

        game.Open(SceneViewType.PiggyBankOffer);
        var popup = game.Find<PiggyBankPopUpView>();
        game.Step(3);
        Assert.False(popup.purchaseButton.IsUsable, "an empty bank cannot be bought");
        game.Press(popup.closeButton);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.PiggyBankOffer), 10);

        game.SetCoins(game.Coins() + 40);
        Assert.Equal(40, bank.CurrentAmount);
        var coins = game.Coins();

        game.Press(button.button);
        game.WaitUntil(() => game.IsOpen(SceneViewType.PiggyBankOffer), 10);
        popup = game.Find<PiggyBankPopUpView>();
        game.WaitUntil(() => game.Shows($"40/{bank.MaxAmount}"), 10);
        game.Press(popup.purchaseButton);
        game.Press(game.Find<StoreConfirmationView>().confirmButton);
        game.WaitUntil(() => game.IsOpen(SceneViewType.ReceivePopup), 10);

        Assert.Equal((coins + 40, 0f), (game.Coins(), bank.CurrentAmount));
        // The record is written at the end of the frame that emptied the bank.
        game.WaitUntil(() => game.Profile.ReadSave().CurrencyInPiggyBank == 0f, 10);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.PiggyBankOffer), 10);
    });

    /// <summary>
    /// A first purchase made in the bank's popup, during a level, shows the coins it paid out before the gift it brings, which
    /// then holds the game paused until it is closed; the gift used to come first, and to stand open over a running game once the
    /// coins were claimed.
    /// </summary>
    [Fact]
    public void AFirstPurchaseFromTheBankShowsItsCoinsAndThenTheGiftWithTheGamePaused() => Profile.PlayAt(5, game =>
    {
        game.EnterLevel();
        var opened = new List<SceneViewType>();
        game.Do(() => game.Get<OnSceneViewLoadedSignal>().AddListener(view => opened.Add(view.Type)));
        game.SetCoins(game.Coins() + 40);
        Assert.False(game.Save.IsAnyPurchaseDone);

        game.Open(SceneViewType.PiggyBankOffer);
        var popup = game.Find<PiggyBankPopUpView>();
        game.WaitUntil(() => popup.purchaseButton.IsUsable, 10);
        game.Press(popup.purchaseButton);
        game.Press(game.Find<StoreConfirmationView>().confirmButton);
        // The gift's popup is made ready at once; it is shown only when its turn comes.
        var views = game.Get<ViewsManager>();
        game.WaitUntil(() => views.IsActive(SceneViewType.ReceivePopup) && !views.IsActive(SceneViewType.PiggyBankOffer), 10);
        game.Wait(1);
        Assert.False(views.IsActive(SceneViewType.PurchaseGiftClaimPopUp), "the gift waits for the coins to be claimed");

        game.Press("Claim");
        game.WaitUntil(() => views.IsActive(SceneViewType.PurchaseGiftClaimPopUp), 10);
        game.Wait(1);
        Assert.Equal((false, 0f), (views.IsActive(SceneViewType.ReceivePopup), Time.Scale));
        Assert.Equal([SceneViewType.PiggyBankOffer, SceneViewType.ReceivePopup, SceneViewType.PurchaseGiftClaimPopUp], opened);

        // With nothing of the shop left under it, the gift takes its pause away with it.
        game.Press(game.Find<PurchaseGiftClaimPopUpView>().closeButton);
        game.WaitUntil(() => !views.IsActive(SceneViewType.PurchaseGiftClaimPopUp), 10);
        game.Wait(0.5f);
        Assert.Equal(1f, Time.Scale);
    });

    /// <summary>
    /// A first purchase made in another popup while the bank's popup waits its turn in the queue of a level brings its gift once
    /// what it granted has been claimed: the bank pays nothing out of that purchase, so the gift does not wait for it to be closed.
    /// </summary>
    [Fact]
    public void AFirstPurchaseMadeWhileTheBankWaitsItsTurnBringsItsGiftOnceItsItemsAreClaimed() => Profile.PlayAt(5, game =>
    {
        game.EnterLevel();
        var views = game.Get<ViewsManager>();
        game.Open(SceneViewType.SpecialOfferPopup, game.Get<IAPManager>().GetOfferById("hard_pack_2"));
        var offer = game.Find<BaseOfferPopupView>().offerPanel;
        game.Do(() => views.ShowDialogPopup(SceneViewType.PiggyBankOffer));
        game.Press(offer.purchaseButton!);
        game.Press(game.Find<StoreConfirmationView>().confirmButton);
        // The offer's popup closes on its grant, and the bank's comes up over what the purchase granted.
        game.WaitUntil(() => views.IsActive(SceneViewType.ReceivePopup) && views.IsActive(SceneViewType.PiggyBankOffer), 10);

        game.Do(() => views.RemovePopup(SceneViewType.ReceivePopup));
        game.WaitUntil(() => views.IsActive(SceneViewType.PurchaseGiftClaimPopUp), 10);
        Assert.True(views.IsActive(SceneViewType.PiggyBankOffer), "the bank is still open");
    });

    /// <summary>A full bank's button shows its mark whole, clear of the countdown along its foot.</summary>
    [Fact]
    public void AFullBanksMarkKeepsClearOfItsCountdown() => Profile.PlayAt(5, game =>
    {
        var bank = game.Get<PiggyManager>();
        var button = OfferButtonTests.Shown<PiggyBankButtonView>(game);
        game.SetCoins(game.Coins() + (int)bank.MaxAmount + 100);
        game.WaitUntil(() => button.BankIsFull, 10);
        game.Step(2);

        var full = button.fullMark!;
        var (mark, clock) = (full.Rect.WorldArea, button.basicTimer.Node.Rect.WorldArea);
        Assert.True(full.IsLive);
        Assert.True(mark.Intersect(clock).IsEmpty, $"The mark {mark} lies on the countdown {clock}");
        Assert.True(button.Node.Rect.WorldArea.Intersect(mark) == mark, $"The mark {mark} reaches out of its button {button.Node.Rect.WorldArea}");
    });

    /// <summary>A bank that was full when the game last closed shows its mark from the start, before any coin drops in.</summary>
    [Fact]
    public void ABankFullAtStartUpShowsItsMarkAtOnce()
    {
        using var profile = new Profile();
        profile.SkipTo(5).Play(game => game.Do(() =>
        {
            game.Save.CurrencyInPiggyBank = game.Get<PiggyManager>().MaxAmount;
            game.Get<DataManager>().CheckAndSaveToFile(false);
        }));

        profile.Play(game =>
        {
            var button = OfferButtonTests.Shown<PiggyBankButtonView>(game);
            game.Step(3);
            Assert.True(button.BankIsFull && button.fullMark!.IsLive, "the full bank's mark is shown");

            game.Do(game.Get<PiggyManager>().ResetBank);
            Assert.False(button.fullMark.IsLive, "an emptied bank is not full");
        });
    }

    /// <summary>
    /// The countdown along the button's foot reads on one line and stays within the button, in every language, at no less than
    /// the smallest size a text is drawn at: the unit words must be short enough for that, as they were not in Japanese.
    /// </summary>
    [Fact]
    public void TheCountdownFitsOnOneLineWithinItsButtonInEveryLanguage() => Profile.PlayAt(5, game =>
    {
        var button = OfferButtonTests.Shown<PiggyBankButtonView>(game);
        var time = button.basicTimer.timerText;
        var faults = new List<string>();
        foreach (var language in Localization.Languages)
        {
            game.Do(() => Localization.CurrentLanguage = language.Name);
            game.Step(2);
            var (drawn, tile) = (time.DrawnWorldArea, button.Node.Rect.WorldArea);
            var lineHeight = 1.2f * time.ShownFontSize * Canvas.ScreenScale;
            if (time.Overflows || drawn.Height > 1.5f * lineHeight)
                faults.Add($"{language.Name}: \"{time.Text}\" takes {drawn.Height / lineHeight:0.#} lines at {time.ShownFontSize:0.#}");
            if (time.ShownFontSize < 30)
                faults.Add($"{language.Name}: \"{time.Text}\" shrinks to {time.ShownFontSize:0.#}, under the smallest size of 30");
            if (drawn.Min.X < tile.Min.X || drawn.Max.X > tile.Max.X)
                faults.Add($"{language.Name}: \"{time.Text}\" at {drawn.Min.X:0.#}..{drawn.Max.X:0.#} leaves its button at {tile.Min.X:0.#}..{tile.Max.X:0.#}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    });

    /// <summary>
    /// Offline the store cannot be reached: the bank's button shows its price rather than waiting on a spinner for ever, and a
    /// press says that there is no connection and sells nothing.
    /// </summary>
    [Fact]
    public void OfflineTheBankShowsItsPriceAndAPressBringsTheNoticeAndNoSale()
    {
        using var profile = new Profile { Offline = true };
        profile.SkipTo(5).Play(game =>
        {
            game.SetCoins(game.Coins() + 40);
            game.Open(SceneViewType.PiggyBankOffer);
            var popup = game.Find<PiggyBankPopUpView>();
            game.Wait(1);
            var loading = game.FindAll<ButtonLoading>().Single(loading => loading.Node.IsInside(popup.Node));
            Assert.Equal((false, true), (loading.loadingIcon.IsLive, loading.objectsToSetActive.All(content => content.IsLive)));

            game.Press(popup.purchaseButton);
            game.WaitUntil(() => game.IsOpen(SceneViewType.NoConnectionPopup), 2);
            Assert.False(game.Find<StoreConfirmationView>().confirmButton.Node.IsLive);
        });
    }

    /// <summary>A bank left a day without being bought is emptied when the game next starts, and its new day begins then.</summary>
    [Theory]
    [InlineData(48, true)]
    [InlineData(23, false)]
    public void AtStartUpABankOlderThanItsWipeTimeIsEmptied(int hoursAgo, bool emptied)
    {
        using var profile = new Profile();
        profile.SkipTo(5).Play(game => game.Do(() =>
        {
            (game.Save.CurrencyInPiggyBank, game.Save.LastWipeTime) = (40, DateManager.Now.AddHours(-hoursAgo));
            game.Get<DataManager>().CheckAndSaveToFile(false);
        }));

        profile.Play(game =>
        {
            var bank = game.Get<PiggyManager>();
            Assert.Equal(emptied ? 0 : 40, bank.CurrentAmount);
            var hoursLeft = (bank.WipeTime - DateManager.Now).TotalHours;
            Assert.InRange(hoursLeft, emptied ? 23.9 : 0.9, emptied ? 24 : 1.1);
            game.WaitUntil(() => game.Profile.ReadSave().CurrencyInPiggyBank == bank.CurrentAmount, 10);
        });
    }

    // A payout that rounds to nothing still leaves the next coins to be collected.
    [Theory]
    [InlineData(12.5f, 12)]
    [InlineData(13.5f, 14)]
    [InlineData(0.4f, 0)]
    public void ThePayoutRoundsHalvesToEvenAndNeverSwallowsTheNextGain(float banked, int paid)
    {
        using var profile = new Profile();
        profile.SkipTo(5).Play(game => game.Do(() =>
        {
            game.Save.CurrencyInPiggyBank = banked;
            game.Get<DataManager>().CheckAndSaveToFile(false);
        }));

        profile.Play(game =>
        {
            var bank = game.Get<PiggyManager>();
            Assert.Equal(banked, bank.CurrentAmount);
            var coins = game.Coins();
            game.Do(bank.CollectBank);
            Assert.Equal((coins + paid, 0f), (game.Coins(), bank.CurrentAmount));

            game.SetCoins(game.Coins() + 10);
            Assert.Equal(10f, bank.CurrentAmount);
        });
    }
}
