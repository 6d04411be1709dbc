/*
 * Checks the shop's chest offers in a running game: opening for free, for currency and for a
 * rewarded ad, and how their titles are laid out in the supported languages. The tests enter
 * through OpenShopAt, which edits the remote config before opening the shop popup, so that the
 * chosen offer yields a simple chest of coins. Those that open chests then press the offer's
 * button, let TakeChest wait for the chest screen and remove it, and compare the offer's saved
 * record with the one expected. ChestShown is the shared probe for whether a chest was given.
 */
using Quorvex.Game.Tests.Advertising;
using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Shop;

public sealed class ChestOfferTests
{
    private const string CommonOffer = "shop_chest_common";
    private const string PurseChest = "test_purse";

    [Fact]
    public void TheFreeChestStartsTheCooldownAfterWhichTheChestCostsItsPriceAndCountsOnePerOpening() => Profile.PlayAt(12, game =>
    {
        var picked = 0;
        // Counts free openings only: it reaches 1 with the first chest and must still be 1 after
        // the paid one.
        game.Get<ShopFreeChestPickedSignal>().AddListener(() => picked++);
        var button = OpenShopAt(game, CommonOffer);
        var offer = game.Get<RemoteConfigOptions>().ChestShopOfferInfos.Single(info => info.OfferId == CommonOffer);
        Assert.True(button.offer.activeBody!.IsActive);

        game.Press(button.button);
        TakeChest(game);
        // This record is read again at the end through the same reference, so the second opening
        // must update it in place and not replace it.
        var record = game.Save.SavedChestShopOffers.Single(saved => saved.OfferId == CommonOffer);
        // Kept aside to show later that a paid opening leaves the time of the last free one, and
        // so the cooldown, untouched.
        var freeAt = record.LastFreeOpenDate;
        Assert.Equal((1, 1), (record.OpenedChestsCount, picked));
        Assert.True(DateManager.Now - freeAt < TimeSpan.FromMinutes(1));
        Assert.True(button.offer.unactiveBody!.IsActive && button.offer.timerPanelObject.IsActive);
        Assert.True(button.rewardedButton!.Node.IsActive);
        // No ad has been watched yet, so the number left equals the full daily allowance.
        Assert.Equal($"{game.Get<RemoteConfigOptions>().RewardedAdsForChestPerDay}", button.rewardsLeftText!.Text);

        // Beside the rewarded button, a three-digit price still keeps its plate within the narrowed button.
        game.Do(() => button.InitCostAmount(240, true, offer.LockedPrice.Type));
        // Gives the layout time to follow the new price before widths are compared.
        game.Wait(0.2f);
        // The lower bound of 1 rejects a plate collapsed to no width; the upper one keeps it at
        // least 8 units narrower than the button.
        Assert.InRange(button.offer.unactiveBody!.Rect.Width, 1, button.button.Node.Rect.Width - 8);
        // Puts the configured price back on the button, because the purchases below are made
        // against it.
        game.Do(() => button.InitCostAmount(offer.LockedPrice.Amount, true, offer.LockedPrice.Type));

        // One unit below the price is the nearest case that must fail: the cost turns to the loss
        // colour and a press brings no chest, even after a second.
        game.SetCoins(offer.LockedPrice.Amount - 1, offer.LockedPrice.Type);
        Assert.Equal(Skin.Loss, button.costText.Color);
        game.Press(button.button);
        game.Wait(1);
        Assert.False(ChestShown(game));

        // Exactly the price must be enough. The purchase then leaves a balance of 0 and raises the
        // opened count from 1 to 2.
        game.SetCoins(offer.LockedPrice.Amount, offer.LockedPrice.Type);
        Assert.Equal(Color.White, button.costText.Color);
        game.Press(button.button);
        TakeChest(game);
        Assert.Equal((2, 1, freeAt, 0), (record.OpenedChestsCount, picked, record.LastFreeOpenDate, game.Held(offer.LockedPrice.Type)));
    });

    [Fact]
    public void OnlyARewardedAdOfItsOwnPaysAChestAndTheChestReachesTheSaveOutsideTheFight() => AdPlay.PlayWithAds(12, game =>
    {
        game.StartAttack();
        // Seeded before the shop opens: a free opening dated now puts the offer in its cooldown,
        // so the rewarded button is offered, and the count of 4 makes the one added opening
        // visible as 5.
        game.Do(() => game.Save.SavedChestShopOffers.Add(
            new SavedChestShopOfferData { OfferId = CommonOffer, LastFreeOpenDate = DateManager.Now, OpenedChestsCount = 4 }));
        var button = OpenShopAt(game, CommonOffer);
        var attempts = game.Save.SavedRewardedAttempts.Single(saved => saved.OfferId == CommonOffer);

        // Closed early, then failing to show: nothing is paid, and nothing is left listening for the next ad elsewhere.
        foreach (var ending in new[] { "Close", "Fail to show" })
        {
            game.Press(button.rewardedButton!);
            game.EndAd(ending);
            // An unrelated ad is shown and rewarded straight after the failed one. Had the chest's
            // button kept its listener, this reward would bring up the chest or use up an attempt.
            game.Do(() => game.Ads.ShowRewarded("another"));
            game.EndAd("Grant reward");
            Assert.False(ChestShown(game), ending);
            Assert.Equal(0, attempts.Attempts);
        }

        game.Press(button.rewardedButton!);
        game.EndAd("Grant reward");
        TakeChest(game);
        Assert.Equal(1, attempts.Attempts);
        // Confirms that the fight is still on, so the count below reached the default save during
        // the fight and not on leaving it.
        Assert.True(game.Get<DataManager>().IsCombat);
        var saved = game.Get<DataManager>().DefaultSaveInfo.SavedChestShopOffers.Single(record => record.OfferId == CommonOffer);
        Assert.Equal(5, saved.OpenedChestsCount);
    });

    // The language changes with the card on screen, as it does from the settings over the menu's shop page. The title ends
    // above the chest.
    [Theory]
    [InlineData("English", "Common chest")]
    [InlineData("German", "Gewöhnliche Truhe")]
    [InlineData("Russian", "Обычный сундук")]
    public void TheChestTitleOrdersItsWordsAsTheLanguageDoesAboveTheChest(string language, string title) => Profile.PlayAt(12, game =>
    {
        var offer = OpenShopAt(game, CommonOffer).offer;
        game.Do(() => Localization.CurrentLanguage = language);
        game.Step(1);
        Assert.Equal(title, offer.titleText.Text);

        // The chest picture is found by its place, as the sibling right after the title. The image
        // check that follows makes a changed card layout fail there, and not through a comparison
        // with the wrong node.
        var card = offer.titleText.Node.Parent!.Children.ToList();
        var chest = card[card.IndexOf(offer.titleText.Node) + 1];
        Assert.NotNull(chest.Get<Image>());
        var (text, picture) = (offer.titleText.Rect.WorldArea, chest.Rect.WorldArea);
        // World Y grows upwards, so the title's lowest edge must be at or above the picture's
        // highest; touching is allowed.
        Assert.True(text.Min.Y >= picture.Max.Y, $"the title reaches down to {text.Min.Y}, onto the chest whose top is {picture.Max.Y}");
    });

    // Each language's chest titles read at one size across their row, never below the body's size: on one line where that
    // leaves them at least that size (an English title may be too long for the largest), else on two lines
    // at the largest, as the Russian names take.
    [Fact]
    public void EveryChestTitleReadsAtOneTitleSizeInEveryLanguage() => Profile.PlayAt(12, game =>
    {
        OpenShopAt(game, CommonOffer);
        // Offers sharing a parent form one row, and sizes are compared only within it. Offers that
        // are not live are left out.
        var rows = game.FindAll<ChestOffer>().Where(offer => offer.Node.IsLive).GroupBy(offer => offer.Node.Parent)
            .Select(row => row.Select(offer => offer.titleText).ToList()).ToList();
        // Without this, an empty search would run no checks and pass.
        Assert.NotEmpty(rows);
        // Faults are gathered and reported together, so one run names the failing titles in all
        // languages.
        var faults = new List<string>();
        foreach (var language in Localization.Languages)
        {
            game.Do(() => Localization.CurrentLanguage = language.Name);
            game.Step(2);
            foreach (var titles in rows)
            {
                foreach (var title in titles)
                {
                    // Estimates the number of lines as drawn height over one line's height, taken
                    // as 1.2 font sizes. World width over local width gives the scale: at size 40
                    // and scale 0.5 a line is 24 high, so a height of 48 means two lines.
                    var lines = title.DrawnWorldArea.Height / (1.2f * title.ShownFontSize * (title.Rect.WorldArea.Width / title.Rect.Width));
                    // The half-line limits absorb rounding: above 2.5 means three lines, above 1.5
                    // means two. With a full size of 44, two lines at 44 pass, two at 40 fail, one
                    // at 40 passes and one at 35 fails.
                    if (title.Overflows || lines > 2.5f || (lines > 1.5f && title.ShownFontSize < title.FontSize) || title.ShownFontSize < 36)
                        faults.Add($"{language.Name}: \"{title.Text}\" takes {lines:0.#} lines at {title.ShownFontSize:0.#}");
                }

                // A spread of up to half a point counts as one size: 40 and 40.4 pass, 40 and 41
                // do not.
                if (titles.Max(title => title.ShownFontSize) - titles.Min(title => title.ShownFontSize) > 0.5f)
                    faults.Add($"{language.Name}: the titles are drawn at {string.Join(", ", titles.Select(title => title.ShownFontSize.ToString("0.#")))}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    });

    /// <summary>
    /// Returns the popup's button for the offer. The config must be changed before the shop opens,
    /// and offerId must match exactly one configured offer, or Single throws.
    /// </summary>
    private static ChestOfferPurchaseButtonView OpenShopAt(GameDriver game, string offerId)
    {
        // A chest of coins alone, whose cards need no item icons.
        var config = game.Get<RemoteConfigOptions>();
        config.ChestConfigs.Add(new ChestConfigInfo
        {
            Id = PurseChest,
            VisualType = ChestVisualType.ChestBox_1,
            Slots =
            [
                new ChestSlotConfigInfo
                {
                    ContentType = ChestSlotContentItemType.Currency,
                    Items = [new ChestSlotCurrencyItemConfigInfo { Weight = 1, CurrencyType = CurrencyType.Soft, MinMaxCurrencyAmount = new(10, 11) }],
                },
            ],
        });
        // Replaces the offer's own chests with a single range of 0 to 999, which covers the
        // opening counts met here, so the number opened before does not change which chest comes.
        config.ChestShopOfferInfos.Single(info => info.OfferId == offerId).IdsByOpeningsCount =
            [new ChestIdByOpeningsCount { MinMaxOpeningsCount = new(0, 999), ChestId = PurseChest }];
        game.Open(SceneViewType.ShopPopup);
        game.WaitUntil(() => game.FindAll<ChestOfferPurchaseButtonView>().Count > 0);
        game.Do(() => game.Get<ScrollToCurrencysPanelInShopSignal>().Dispatch(ScrollStartPointType.Chests));
        game.Wait(0.5f);
        // The menu's shop page has the same chests; the popup's are the ones on show.
        return game.Find<ShopPopupView>().Node.FindAll<ChestOfferPurchaseButtonView>().Single(view => view.offer.id == offerId);
    }

    private static bool ChestShown(GameDriver game) => game.Get<ViewsManager>().CheckIfSceneLoad(SceneViewType.ChestReceivePopup);

    /// <summary>Waits for the chest screen and closes it, as leaving it would.</summary>
    private static void TakeChest(GameDriver game)
    {
        game.WaitUntil(() => ChestShown(game));
        // Removes the popup directly and skips its opening sequence. Waiting until it is gone
        // keeps a later ChestShown from seeing this chest in place of a new one.
        game.Do(() => game.Get<ViewsManager>().RemovePopup(SceneViewType.ChestReceivePopup));
        game.WaitUntil(() => !ChestShown(game));
        game.Wait(0.5f);
    }
}
