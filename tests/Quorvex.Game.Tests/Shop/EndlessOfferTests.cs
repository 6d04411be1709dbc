/*
 * Plays the endless offer through its popup and checks it against the save. The tests put a
 * profile at a state, open EndlessOfferPopup, and mostly press the steps' own buttons, then
 * compare the popup's CurrentOffer with the Progress kept in SavedEndlessOffers. Progress is the
 * zero-based place of the step to be taken next, so a test that starts further along adds a
 * SavedEndlessOffer before it opens the popup. Progress is written at the press, while
 * CurrentOffer follows later, so tests wait for CurrentOffer before they read the step views
 * again. Two tests build their own EndlessOfferData in place of the shipped chain.
 */
namespace Quorvex.Game.Tests.Shop;

public sealed class EndlessOfferTests
{
    private const string OfferId = "endless_supplies";

    [Fact]
    public void AFreeStepIsGrantedOnceAndSavedAtOnceAndTheChainResumesThereAfterARestart()
    {
        using var profile = new Profile();
        profile.SkipTo(3).Play(game =>
        {
            var coins = game.Coins();
            game.Open(SceneViewType.EndlessOfferPopup, game.Get<IAPManager>().FindEndlessOffer(OfferId));
            var popup = game.Find<EndlessOfferPopupView>();
            var first = popup.endlessOfferItems[0];
            game.WaitUntil(() => first.freeButton.IsUsable, 10);
            Assert.False(popup.endlessOfferItems[1].freeButton.IsUsable, "only the first step can be taken");

            // The resting places are noted before the click, because the views themselves move:
            // the half-way check and the final check both measure against this list.
            var places = popup.endlessOfferItems.ConvertAll(step => step.Node.LocalPosition);
            // Both clicks fall inside one Do, so the second arrives before the game has moved on.
            // A step that stayed open until its animation ended would be granted twice, giving 600
            // coins and a progress of 2.
            game.Do(() =>
            {
                first.freeButton.Click();
                first.freeButton.Click();
            });
            // Read before any wait, so the progress has to be in the save from the click itself
            // and not from the end of the move.
            Assert.Equal(1, game.Save.SavedEndlessOffers.Single(saved => saved.OfferId == OfferId).Progress);

            // Half way through, the row has moved up by about half a place; then every step is back in its place.
            game.Wait(EndlessOfferPopupView.MoveSeconds / 2);
            // The distance is measured on the second step, which is on its way to the first place.
            // With places 200 apart, the range below accepts a rise of 50 to 150, which leaves
            // room for easing and frame length.
            var risen = popup.endlessOfferItems[1].Node.LocalPosition.Y - places[1].Y;
            Assert.InRange(risen, (places[0].Y - places[1].Y) / 4, (places[0].Y - places[1].Y) * 3 / 4);
            game.WaitUntil(() => popup.CurrentOffer == 1, 10);
            Assert.Equal(places, popup.endlessOfferItems.ConvertAll(step => step.Node.LocalPosition));
            Assert.Equal(coins + 300, game.Coins());
            // The views return to their places and take on new contents: the top view, still held
            // in first, now carries the chain's second step, whose first item has an amount of 5.
            Assert.Equal(5, first.Info!.EndlessOfferInfo.OfferItems[0].Amount);
        });

        // Playing the same profile again stands for the restart: the game is met anew, and what it
        // knows of the chain has to come from what the first run saved.
        profile.Play(game =>
        {
            Assert.Equal(1, game.Save.SavedEndlessOffers.Single(saved => saved.OfferId == OfferId).Progress);

            // A returning player is first given the day's login reward.
            if (game.TryWaitUntil(() => game.IsOpen(SceneViewType.DailyLoginReward), 3))
            {
                game.Press("Claim");
                game.WaitUntil(() => !game.IsOpen(SceneViewType.DailyLoginReward), 10);
            }

            // The running offer has a side button, without a countdown since it has no end.
            var button = OfferButtonTests.Shown<EndlessOfferButtonView>(game);
            Assert.False(button.timer.Node.IsLive);
            game.Press(button.button);
            game.WaitUntil(() => game.IsOpen(SceneViewType.EndlessOfferPopup), 10);
            var popup = game.Find<EndlessOfferPopupView>();
            game.WaitUntil(() => popup.CurrentOffer == 1 && popup.endlessOfferItems[0].freeButton.IsUsable, 10);
        });
    }

    // A step taken in a fight is paid into the file's record at once; the place in the chain must go there with it, or a fight
    // lost where a loss clears the fight's progress hands the same step out again. A won fight keeps it once.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStepTakenInAFightStaysTakenOnceWhetherTheFightIsLostOrWon(bool won)
    {
        using var profile = new Profile().SkipTo(3);
        profile.Play(game =>
        {
            game.StartPlaying();
            game.StartAttack();
            game.WaitUntil(() => game.Get<DataManager>().IsCombat);
            game.Open(SceneViewType.EndlessOfferPopup, game.Get<IAPManager>().FindEndlessOffer(OfferId));
            var popup = game.Find<EndlessOfferPopupView>();
            game.WaitUntil(() => popup.endlessOfferItems[0].freeButton.IsUsable, 10);
            game.Press(popup.endlessOfferItems[0].freeButton);
            game.WaitUntil(() => popup.CurrentOffer == 1, 10);
            // Read from the file's record and not from the fight's copy, and only after the step
            // has been paid. The comparison after the reload therefore shows that the loss neither
            // takes the step's coins back nor pays them again.
            var coins = game.Get<DataManager>().DefaultSaveInfo.SoftCount;
            game.Press(popup.closeButton);
            game.WaitUntil(() => !game.IsOpen(SceneViewType.EndlessOfferPopup), 10);

            if (won)
            {
                game.CaptureFlag();
            }
            else
            {
                game.Do(() => game.Get<OnPlayerCampAttackedSignal>().Dispatch(1e6f));
                game.WaitUntil(() => game.FindAll<StateLosePopupBody>().Count > 0);
                game.Wait(0.5f);
                game.WaitForReload(() => game.Press("No thanks"));
                Assert.Equal(coins, game.Save.SoftCount);
            }

            Assert.Equal(1, game.Save.SavedEndlessOffers.Single(saved => saved.OfferId == OfferId).Progress);
            // Assert.Single fails on none as well as on two, so the offer must still be listed as
            // showing, and listed once, after either ending.
            Assert.Single(game.Save.ShowingOffers, showing => showing.Id == OfferId);
        }, () => PresetLibrary.Expand<ABTestsConfig>(config => config.ClearProgressOnDeath = true));
    }

    // The shipped chain: soft, hard, paid, tickets, custom; then soft, paid, hard and tickets, which repeat.
    [Fact]
    public void OnceTheGroupsAreUsedUpTheLastOneRepeatsWithItsPaidStepInPlace() => Profile.PlayAt(3, game =>
    {
        // Counted from zero, place 7 is the hard and tickets step that closes the last group. The
        // entry has to be in the save before the popup opens, since the popup takes its starting
        // place from there.
        game.Do(() => game.Save.SavedEndlessOffers.Add(new SavedEndlessOffer(OfferId, 7, DateTime.MaxValue)));
        game.Open(SceneViewType.EndlessOfferPopup, game.Get<IAPManager>().FindEndlessOffer(OfferId));
        var popup = game.Find<EndlessOfferPopupView>();
        var steps = popup.endlessOfferItems;
        game.WaitUntil(() => steps[0].freeButton.IsUsable, 10);

        // Names a step by what it sells or gives: the store offer's id for a paid one, otherwise
        // type and amount of each item joined by a plus, such as Currency_Hard10+Ticket2.
        string Shown(EndlessOfferItemView step) => step.Info!.IsPaid
            ? step.Info.PaidOfferId
            : string.Join("+", step.Info.EndlessOfferInfo.OfferItems.Select(item => $"{item.Type}{item.Amount}"));
        Assert.Equal(["Currency_Hard10+Ticket2", "Currency_Soft600", "endless_crate_2"], steps.Select(Shown));

        game.Press(steps[0].freeButton);
        game.WaitUntil(() => popup.CurrentOffer == 8, 10);
        // The second group fills places 5 to 7, so place 8 wraps to its first step: 8 - 5 = 3, and
        // 3 modulo 3 is 0, the soft currency. Places 9 and 10 follow with the paid step and the
        // hard one.
        Assert.Equal(["Currency_Soft600", "endless_crate_2", "Currency_Hard10+Ticket2"], steps.Select(Shown));
    });

    // The paid step is the view of its store offer: its price, and a purchase through the store that moves the chain on once.
    [Fact]
    public void APaidStepIsSoldThroughItsStoreOfferAndMovesTheChainOnOnce() => Profile.PlayAt(3, game =>
    {
        // Place 2 is the chain's third step, the paid one, so the purchase below has to bring the
        // progress to 3.
        game.Do(() => game.Save.SavedEndlessOffers.Add(new SavedEndlessOffer(OfferId, 2, DateTime.MaxValue)));
        game.Open(SceneViewType.EndlessOfferPopup, game.Get<IAPManager>().FindEndlessOffer(OfferId));
        var popup = game.Find<EndlessOfferPopupView>();
        var (paid, next) = (popup.endlessOfferItems[0], popup.endlessOfferItems[1]);
        game.WaitUntil(() => paid.Info is { IsPaid: true } && paid.purchasedOffer.purchaseButton!.IsUsable, 10);
        Assert.Equal(game.Get<PretendStore>().PriceOf(game.Get<IAPManager>().GetOfferById(paid.Info!.PaidOfferId)!), paid.purchasedOffer.priceText!.Text);

        game.Press(paid.purchasedOffer.purchaseButton!);
        game.Press(game.Find<StoreConfirmationView>().confirmButton);
        game.WaitUntil(() => popup.CurrentOffer == 3, 10);
        // The extra second gives a second advance time to show itself; without it, a purchase
        // counted twice could slip past the check that follows.
        game.Wait(1);
        Assert.Equal(3, game.Save.SavedEndlessOffers.Single(saved => saved.OfferId == OfferId).Progress);
        Assert.True(next.freeButton.IsUsable || popup.endlessOfferItems[0].freeButton.IsUsable);
    });

    [Fact]
    public void AChainWhoseLastGroupHasNoStepEndsItsWindowInsteadOfHanging() => Profile.PlayAt(3, game =>
    {
        // The first group holds one step and the last one none, so once that single step is shown
        // there is nothing to fill the remaining places with.
        var offer = new EndlessOfferData
        {
            Id = "endless_short",
            OfferItemsGroups =
            [
                new() { PaidOfferPosition = -1, Items = [new(false, [new(ItemType.Currency_Soft, "", 10)], null)] },
                new() { PaidOfferPosition = -1, Items = [] },
            ],
        };
        // Announced before the popup opens, because opening it is what logs the error.
        game.ExpectError("has no step to repeat");
        game.Open(SceneViewType.EndlessOfferPopup, offer);
        var popup = game.Find<EndlessOfferPopupView>();
        game.WaitUntil(() => popup.endlessOfferItems[0].freeButton.IsUsable, 10);
        Assert.Equal([true, false, false], popup.endlessOfferItems.Select(step => step.Node.IsActive));
        Assert.True(game.Logged("has no step to repeat"));
    });

    [Fact]
    public void ACustomStepIsTakenOnlyOnceEverySlotHasItsPickAndGrantsThePicks() => Profile.PlayAt(3, game =>
    {
        List<ItemData> Choices(params int[] amounts) => [.. amounts.Select(amount => new ItemData(ItemType.Currency_Soft, "", amount))];
        // Two slots to fill, with three and five choices. The different sizes let the test see the
        // panel's grid change from 2 columns to 3.
        var custom = new EndlessOfferItemInfo(true, null, [new() { ItemsToSelect = Choices(10, 20, 30) }, new() { ItemsToSelect = Choices(1, 2, 3, 4, 5) }]);
        var offer = new EndlessOfferData
        {
            Id = "endless_custom",
            OfferItemsGroups = [new() { PaidOfferPosition = -1, Items = [custom, new(false, [new(ItemType.Currency_Hard, "", 1)], null)] }],
        };
        game.Open(SceneViewType.EndlessOfferPopup, offer);
        var popup = game.Find<EndlessOfferPopupView>();
        var (step, panel) = (popup.endlessOfferItems[0], popup.selectionPanel);
        game.WaitUntil(() => step.freeButton.IsUsable, 10);
        var coins = game.Coins();

        // Taking the step first asks for the empty slot's pick; confirming with nothing picked does nothing.
        game.Press(step.freeButton);
        Assert.True(panel.Node.IsActive);
        Assert.Equal(2, panel.gridLayout.Columns);
        // The handler is called directly, so it must itself refuse an empty pick, whatever state
        // the confirm button is in.
        game.Do(panel.ApplyItem);
        Assert.True(panel.Node.IsActive);

        // Picks are zero-based places among the choices: 1 is the 20 of the first slot, 4 is the 5
        // of the second.
        foreach (var (pick, columns) in new[] { (1, 2), (4, 3) })
        {
            // On the first round the panel is still open from the press above; on the second it
            // has closed, and pressing the step again opens it for the slot still empty.
            if (!panel.Node.IsActive)
                game.Press(step.freeButton);

            Assert.Equal(columns, panel.gridLayout.Columns);
            game.Press(panel.itemsHolder.Node.Children[pick]);
            Assert.True(panel.confirmButton.IsUsable);
            game.Press(panel.confirmButton);
            Assert.False(panel.Node.IsActive);
        }

        Assert.True(step.AllCustomItemsSet());
        game.Press(step.freeButton);
        Assert.Equal(1, game.Save.SavedEndlessOffers.Single(saved => saved.OfferId == offer.Id).Progress);
        game.WaitUntil(() => popup.CurrentOffer == 1, 10);
        Assert.Equal(coins + 20 + 5, game.Coins());
        // The picks are paid out without being written into the offer's own data, which would
        // otherwise carry them into later uses of the same object.
        Assert.Empty(custom.OfferItems);
    });
}
