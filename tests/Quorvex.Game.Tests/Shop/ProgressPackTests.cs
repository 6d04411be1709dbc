namespace Quorvex.Game.Tests.Shop;

public sealed class ProgressPackTests
{
    private const string OfferId = "progress_pack_1";

    [Fact]
    public void APlayerBackAfterADayIsOfferedTheProgressPackWhoseRewardsOpenOnlyOnceItIsTaken()
    {
        using var profile = new Profile();

        // The starter pack, which a returning player is offered first, was bought long ago, and brought the gift of a first
        // purchase: taking this pack brings only its own items.
        profile.SkipTo(3).EditSave(save =>
        {
            (save.IsAnyPurchaseDone, save.FirstPurchaseGiftApplied) = (true, true);
            save.LockedOffers.Add(new SavedOfferData { Id = "starter_pack" });
        });
        profile.Play(game => game.Step(5));
        profile.StayAway(TimeSpan.FromHours(25));
        profile.Play(game =>
        {
            // The day's login reward comes first; the offer waits behind it.
            if (game.TryWaitUntil(() => game.IsOpen(SceneViewType.DailyLoginReward), 3))
            {
                game.Press("Claim");
                game.WaitUntil(() => !game.IsOpen(SceneViewType.DailyLoginReward), 10);
            }

            game.WaitUntil(() => game.IsOpen(SceneViewType.ProgressOfferPopup), 10);
            var popup = game.Find<ProgressPackPopupView>();
            game.WaitUntil(() => popup.Items.Count == 5 && popup.notBought.IsLive, 10);
            var pack = popup.OfferMissions!;
            Assert.InRange((pack.EndDate - DateManager.Now).TotalHours, 71.9, 72);
            Assert.All(popup.Items, row => Assert.True(row.lockImg.IsActive, "every reward is padlocked until the pack is taken"));

            // Won levels complete one mission; its reward waits behind the padlock.
            game.Do(() =>
            {
                Complete(game, pack, MissionType.CompleteLevels, null);
                popup.SetUp(pack);
            });
            var done = popup.Items[0];
            Assert.Equal((MissionType.CompleteLevels, MissionComplitionState.CompletedNotClaimed), (done.MissionData!.MissionInfo.Type, done.MissionState));
            var gems = game.Held(CurrencyType.Hard);
            game.Press(done.claimButton);
            Assert.True(done.tooltip.Node.IsActive, "the row explains why it cannot pay yet");
            Assert.Equal(gems, game.Held(CurrencyType.Hard));
            game.Wait(3);
            Assert.False(done.tooltip.Node.IsActive);

            // Taking the pack pays its items and opens the missions, without closing the popup.
            OfferButtonTests.Buy(game, "$2.99");
            game.WaitUntil(() => popup.bought.IsLive, 10);
            Assert.True(pack.IsBought && game.IsOpen(SceneViewType.ProgressOfferPopup));
            Assert.DoesNotContain(popup.Items, row => row.lockImg.IsActive);
            Assert.Equal(gems + 120, game.Held(CurrencyType.Hard));
            game.Press("Claim");
            game.WaitUntil(() => !game.IsOpen(SceneViewType.ReceivePopup), 10);
            Assert.True(popup.bought.IsLive);

            var afterPack = game.Held(CurrencyType.Hard);
            var claimed = popup.Items[0];
            game.Press(claimed.claimButton);
            game.Do(() => claimed.claimButton.Click()); // a second press pays nothing
            Assert.Equal(afterPack + 60, game.Held(CurrencyType.Hard));
            Assert.Equal(MissionComplitionState.CompletedClaimed, claimed.MissionState);

            // The claimed row goes to the end after a second, one row a frame.
            game.Wait(0.5f);
            Assert.NotEqual(popup.Items.Count - 1, claimed.Node.SiblingIndex);
            game.WaitUntil(() => claimed.Node.SiblingIndex == popup.Items.Count - 1, 3);
            Assert.True(game.TryWaitUntil(() => profile.ReadSave().ProgressOffersMissions.Single().MissionsData.Count(mission => mission.IsRewardClaimed) == 1, 5));

            // Closed, the pack stays a button away, with a dot for the next reward, and opens on its missions.
            game.Do(() => Complete(game, pack, MissionType.BuildTowers, "tower"));
            game.Press(popup.closeButton);
            game.WaitUntil(() => !game.IsOpen(SceneViewType.ProgressOfferPopup), 10);
            var button = OfferButtonTests.Shown<ProgressPackButtonView>(game);
            Assert.Equal(OfferId, button.Data!.Id);
            Assert.True(button.redDot.IsActive, "a reward waits");
            game.Press(button.button);
            game.WaitUntil(() => game.IsOpen(SceneViewType.ProgressOfferPopup), 10);
            game.WaitUntil(() => game.Find<ProgressPackPopupView>().bought.IsLive, 10);
        });
    }

    [Fact]
    public void ThePackIsOfferedWhenTheShopClosesAndIsNotOpenedWhereTheCarouselIsOff()
    {
        Profile.PlayAt(3, game =>
        {
            game.Open(SceneViewType.ShopPopup);
            game.Press(game.Find<ShopPopupView>().closeButton);
            game.WaitUntil(() => game.IsOpen(SceneViewType.ProgressOfferPopup) && game.Find<ProgressPackPopupView>().offerPanel.Id == OfferId, 10);
        });

        Profile.PlayAt(3, game =>
        {
            game.Do(() => game.Get<ViewsManager>().ShowDialogPopup(SceneViewType.ProgressOfferPopup, game.Get<IAPManager>().FindOfferData(OfferId)));
            game.Step(30);
            Assert.False(game.IsOpen(SceneViewType.ProgressOfferPopup));
            Assert.False(game.Find<ProgressPackButtonView>(includeInactive: true).Node.IsLive);
        }, Presets.Classic);
    }

    /// <summary>A mission's description that takes both its lines, as many do in Russian, ends above its row's bar instead of on it.</summary>
    [Fact]
    public void EveryMissionsDescriptionKeepsClearOfItsBar() => Profile.PlayAt(3, game =>
    {
        game.Open(SceneViewType.ProgressOfferPopup, game.Get<IAPManager>().FindOfferData(OfferId));
        var popup = game.Find<ProgressPackPopupView>();
        game.WaitUntil(() => popup.OfferMissions is not null && popup.offerPanel.Id.Length > 0, 10);
        game.Step(2);
        var rows = game.FindAll<ProgressMissionItem>().Where(row => row.descriptionText is { Node.IsLive: true, Text.Length: > 0 }).ToList();
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            var (text, bar) = (row.descriptionText.Rect.WorldArea, row.progressBar.Node.Rect.WorldArea);
            Assert.True(text.Min.Y >= bar.Max.Y, $"\"{row.descriptionText.Text}\" reaches down to {text.Min.Y}, onto the bar whose top is {bar.Max.Y}");
        }
    });

    private static void Complete(GameDriver game, SavedProgressOfferMissionsData pack, MissionType type, object? deed)
    {
        var mission = pack.MissionsData.Single(mission => mission.MissionInfo.Type == type);
        while (!mission.IsTargetReached())
            game.Get<MissionsManager>().ProcessMissionProgression(type, deed);
    }
}
