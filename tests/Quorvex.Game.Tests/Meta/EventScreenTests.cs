/*
 * Opens the special event's popup with its difficulty panel and shop and checks what they offer,
 * take and show. Tests write balances and event counters into the running game, open the screen,
 * press its buttons and compare the views with what is held or saved. OpenPanel and OpenShop wait
 * until the screen is up before they give out its views, which have to be fetched again after the
 * screen was closed. The open shop stops game time, so Breath measures motion by stepping frames.
 */
namespace Quorvex.Game.Tests.Meta;

public sealed class EventScreenTests
{
    // Free entries come first; then hard currency if it covers the cost of 35; then an ad.
    [Theory]
    [InlineData(2, 0, "Play free 2/2", false)]
    [InlineData(0, 35, "35", false)]
    [InlineData(0, 34, "Free", true)]
    public void TheStartButtonOffersTheCheapestWayIn(int freeEntries, int hard, string shown, bool adIcon) => Profile.PlayAt(4, game =>
    {
        // The reset counts as done today, so a zero is not filled up again when the popup opens.
        if (freeEntries == 0)
            game.Save.LastEventFreeAttemptsResetDate = DateManager.Now;

        game.Save.EventDailyFreeAttemptsCount = freeEntries;
        game.SetCoins(hard, CurrencyType.Hard);
        game.Open(SceneViewType.SpecialEventPopup);
        game.WaitUntil(() => game.IsOpen(SceneViewType.SpecialEventPopup));
        var popup = game.Find<SpecialEventPopupView>();
        Assert.Contains(shown, popup.startButtonLocalize.Label.PlainText);
        Assert.Equal(adIcon, popup.adIcon.IsActive);
    });

    [Fact]
    public void TheDifficultyStepsOnlyThroughThoseUnlockedAndAnnouncesANewOneOnce() => Profile.PlayAt(4, game =>
    {
        (game.Save.DoneSpecialEventDifficultyLevels, game.Save.SelectedSpecialEventDifficultyLevel, game.Save.NeedShowNewDifficultyUnlocked) = (1, 1, true);
        var panel = OpenPanel(game);
        // One level done with index 1 selected is the highest unlocked so far: it can go down but
        // not up, and the new one is marked.
        Assert.Equal((true, false, true), Buttons(panel));
        Assert.Contains("Easy 2", panel.difficultyLocalize.Label.PlainText);
        // Opening the panel uses up the announcement, though the icon stays on for this showing.
        Assert.False(game.Save.NeedShowNewDifficultyUnlocked);

        game.Press(panel.decreaseButton);
        Assert.Equal((0, false, true, false), (game.Save.SelectedSpecialEventDifficultyLevel, Buttons(panel).Item1, Buttons(panel).Item2, Buttons(panel).Item3));
        Assert.Contains("Easy 1", panel.difficultyLocalize.Label.PlainText);
        // Sent past the button, which is off at the lowest difficulty, so the handler's own limit
        // is tested: the index stays 0 and does not become -1.
        game.Do(() => panel.OnDifficultyButtonClick.Dispatch(EventDifficultyPanelView.DifficultyButtonType.Decrease));
        Assert.Equal(0, game.Save.SelectedSpecialEventDifficultyLevel);

        (game.Save.DoneSpecialEventDifficultyLevels, game.Save.SelectedSpecialEventDifficultyLevel) = (10, 9);
        game.Press(game.Find<SpecialEventPopupView>().closeButton);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.SpecialEventPopup));
        panel = OpenPanel(game);
        // One win unlocks index 1, so ten would unlock index 10; MAX at index 9 shows that the
        // list has ended.
        Assert.Equal("MAX", panel.difficultyLocalize.Label.PlainText);
        Assert.False(panel.increaseButton.Interactable);
    });

    [Fact]
    public void AnEntryRedeemsAsOftenAsItsMaximumAndRemembersItWhenTheShopOpensAgain() => Profile.PlayAt(4, game =>
    {
        game.SetCoins(1000, CurrencyType.EventCurrencySoft);
        game.SetCoins(100, CurrencyType.EventCurrencyHard);
        game.SetCoins(0, CurrencyType.Hard);
        var gems = OpenShop(game).First(item => item.ItemData.Type == ItemType.Currency_Hard);
        game.Press(gems.redeemAttemptButton);
        // One redeem takes 250 of the soft event currency and 10 of the hard one, and gives 40
        // hard currency.
        Assert.Equal((750, 90, 40), (game.Held(CurrencyType.EventCurrencySoft), game.Held(CurrencyType.EventCurrencyHard), game.Held(CurrencyType.Hard)));

        var experience = OpenShop(game).First(item => item.ItemData.Type == ItemType.Xp);
        for (var redeem = 0; redeem < 3; redeem++)
            game.Press(experience.redeemAttemptButton);

        Assert.Equal("0 left", experience.attemptsLeftText.Label.PlainText);
        Assert.Equal("Max", experience.buttonText.Label.PlainText);
        Assert.False(experience.redeemAttemptButton.Interactable);
        // Three redeems at 200 each take 750 down to 150. That is also less than a fourth would
        // cost, so it is the Max label that tells the limit from a lack of money.
        Assert.Equal(150, game.Held(CurrencyType.EventCurrencySoft));

        game.Press(game.Find<EventShopView>().backButton);
        game.WaitUntil(() => game.IsOpen(SceneViewType.SpecialEventPopup));
        // The save counts the redeems made, not those left; with no saved entry the comparison is
        // with null and fails.
        Assert.Equal(3, game.Save.SavedEventItems.Find(item => item.Id == "experience")?.Amount);
        game.Press("Event shop");
        experience = OpenShop(game).First(item => item.ItemData.Type == ItemType.Xp);
        Assert.Equal("Max", experience.buttonText.Label.PlainText);
        Assert.False(experience.redeemAttemptButton.Interactable);
    });

    // The shop holds game time, yet an entry that can be redeemed breathes its button; one short of a price, or redeemed to
    // its maximum, keeps still.
    [Fact]
    public void OnlyAnEntryThatCanBeRedeemedBreathesItsButton() => Profile.PlayAt(4, game =>
    {
        game.SetCoins(1000, CurrencyType.EventCurrencySoft);
        // The entry for hard currency costs both event currencies, so having none of one is enough
        // to hold it back, while experience can still be redeemed.
        game.SetCoins(0, CurrencyType.EventCurrencyHard);
        var items = OpenShop(game);
        var experience = items.First(item => item.ItemData.Type == ItemType.Xp);
        var gems = items.First(item => item.ItemData.Type == ItemType.Currency_Hard);
        Assert.InRange(Breath(game, experience), 0.04f, 0.07f);
        Assert.Equal(0, Breath(game, gems), 3);

        for (var redeem = 0; redeem < 3; redeem++)
            game.Press(experience.redeemAttemptButton);

        game.Wait(0.3f);
        Assert.Equal(0, Breath(game, experience), 3);
    });

    [Fact]
    public void AReloadUnderTheOpenShopLeavesTheGameRunningAndTheShopCanOpenAgain() => Profile.PlayAt(4, game =>
    {
        OpenShop(game);
        Assert.Equal(0, Time.Scale);
        // The shop is not closed first: the reload itself has to bring time back to 1 and leave
        // the sound unpaused.
        game.WaitForReload(GameReload.Start);
        Assert.Equal((1f, false), (Time.Scale, game.Runtime.Audio.IsPaused));
        game.Open(SceneViewType.SpecialEventPopup);
        game.Press("Event shop");
        game.WaitUntil(() => game.IsOpen(SceneViewType.EventShop), 10);
        Assert.NotEmpty(OpenShop(game));
        game.Press(game.Find<EventShopView>().backButton);
        game.WaitUntil(() => game.IsOpen(SceneViewType.SpecialEventPopup));
    });

    // The shop plays its chime itself as it opens; as a popup it adds no second one over it.
    [Fact]
    public void TheShopChimesOnceAsItOpens() => Profile.PlayAt(4, game =>
    {
        // A set of sound objects, so one chime heard over many frames counts once and a second
        // object playing it would make two.
        var heard = new HashSet<GameSound>();
        game.Do(() => game.Get<ViewsManager>().ShowDialogPopup(SceneViewType.EventShop));
        // Goes on past frame 40 even when the chime was heard earlier, to catch a late second one;
        // 600 frames end the loop if the shop or its chime does not come.
        for (var frame = 0; frame < 600 && !(game.IsOpen(SceneViewType.EventShop) && frame > 40 && heard.Count > 0); frame++)
        {
            heard.UnionWith(game.FindAll<GameSound>(includeInactive: true).Where(sound => sound.IsPlaying && sound.Type == SoundType.ShopPopupShow));
            game.Step();
        }

        Assert.Single(heard);
    });

    // An entry with two prices keeps both counts, the plus and both icons inside its row, even with a large balance to show.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(12_000, 3_000)]
    public void AnEntrysPricesStayInsideItsRow(int soft, int hard) => Profile.PlayAt(4, game =>
    {
        game.SetCoins(soft, CurrencyType.EventCurrencySoft);
        game.SetCoins(hard, CurrencyType.EventCurrencyHard);
        var items = OpenShop(game);
        // Makes sure a row with two prices is among those measured, or the check could pass on
        // single ones alone.
        Assert.Contains(items, item => item.currencyItems.Count(cell => cell.Node.IsLive) == 2);
        var outside = new List<string>();
        foreach (var cell in items.SelectMany(item => item.currencyItems).Where(cell => cell.Node.IsLive))
        {
            var row = cell.Node.Parent!.Rect.WorldArea;
            var area = cell.Node.Rect.WorldArea;
            if (area.Min.X < row.Min.X - 0.5f || area.Max.X > row.Max.X + 0.5f)
                outside.Add($"{cell.priceText.PlainText}: {area.Min.X:0}..{area.Max.X:0} in {row.Min.X:0}..{row.Max.X:0}");
        }

        Assert.Empty(outside);
    });

    // Scrolled to its end, the list shows its last entry whole, with a gap below it as above the first.
    [Fact]
    public void TheLastEntryScrollsFullyIntoView() => Profile.PlayAt(4, game =>
    {
        var items = OpenShop(game);
        var scroll = game.Find<EventShopView>().shopItemsContainer.Parent!.Require<ScrollView>();
        var clear = new List<string>();
        // Both ends are tried and one clear of the edges is enough, so the test does not depend on
        // which value is the list's end.
        foreach (var end in new[] { 0f, 1f })
        {
            game.Do(() => scroll.VerticalPosition = end);
            game.Wait(0.2f);
            var (view, last) = (scroll.Viewport.WorldArea, items[^1].Node.Rect.WorldArea);
            // The smallest of the four distances to the edges of the view, negative when the entry
            // sticks out: 10 beyond one edge gives -10, however much room the others leave.
            var gap = MathF.Min(MathF.Min(last.Min.Y - view.Min.Y, view.Max.Y - last.Max.Y), MathF.Min(last.Min.X - view.Min.X, view.Max.X - last.Max.X));
            clear.Add($"{end}: {gap:0.0}");
            if (gap >= 6)
                return;
        }

        Assert.Fail($"The last entry is never clear of the list's edges: {string.Join(", ", clear)}");
    });

    private static EventDifficultyPanelView OpenPanel(GameDriver game)
    {
        game.Open(SceneViewType.SpecialEventPopup);
        game.WaitUntil(() => game.IsOpen(SceneViewType.SpecialEventPopup));
        return game.Find<EventDifficultyPanelView>();
    }

    /// <summary>How far the entry's redeem button swells above its size over a second and a half.</summary>
    private static float Breath(GameDriver game, EventShopItem entry)
    {
        var largest = 0f;
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            largest = MathF.Max(largest, entry.redeemAttemptButton.Node.LocalScale.X - 1);
        }

        return largest;
    }

    private static (bool Decrease, bool Increase, bool IsNew) Buttons(EventDifficultyPanelView panel) =>
        (panel.decreaseButton.Interactable, panel.increaseButton.Interactable, panel.newDifficultyUnlockedIcon.IsActive);

    /// <summary>
    /// Can be called with the shop open or closed; the entries are searched anew at each call,
    /// after half a second to settle.
    /// </summary>
    private static List<EventShopItem> OpenShop(GameDriver game)
    {
        if (!game.IsOpen(SceneViewType.EventShop))
            game.Open(SceneViewType.EventShop);

        game.WaitUntil(() => game.IsOpen(SceneViewType.EventShop));
        game.Wait(0.5f);
        return game.FindAll<EventShopItem>();
    }
}
