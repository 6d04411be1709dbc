using Quorvex.Game.Tests.Advertising;
using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Shop;

public sealed class OfferPlanTests
{
    [Fact]
    public void AWonStateIsAnsweredWithAnOfferAndTheNextAttackFollowsOnceItIsClosed()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(2);
        profile.Play(game =>
        {
            game.StartPlaying();
            game.WinState();
            game.Wait(2);
            game.Press("No thanks");
            game.WaitUntil(() => game.IsOpen(SceneViewType.StarterPackPopup));
            game.Wait(1);

            // The offer holds the game still until it is answered; an attack cannot begin under it.
            Assert.Equal(0, Time.Scale);
            game.Press(game.Find<BaseOfferPopupView>().closeButton);
            game.WaitUntil(() => !game.IsOpen(SceneViewType.StarterPackPopup) && Time.Scale > 0);
            game.StartAttack();
        }, () => CampaignPlay.PlainLevels(keepOffers: true));
    }

    /// <summary>
    /// Without the menu, a game entered anew puts its entry offer in front of the player in the level; a lost level begun again is
    /// no new entry and brings none.
    /// </summary>
    [Fact]
    public void WithoutTheMenuTheEntryOfferOpensOnAFreshStartAndNotAfterALoss()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(3);
        profile.Play(game =>
        {
            bool EntryOfferQueued() =>
                game.Get<ViewsManager>().DialogPopupsOrder.Exists(view => view.Type == SceneViewType.StarterPackPopup);

            game.WaitUntil(EntryOfferQueued, 15);
            game.WaitUntil(() => game.IsOpen(SceneViewType.StarterPackPopup));
            game.Press(game.Find<BaseOfferPopupView>().closeButton);
            game.WaitUntil(() => !game.IsOpen(SceneViewType.StarterPackPopup));

            game.StartAttack();
            game.Do(() => game.Get<OnPlayerCampAttackedSignal>().Dispatch(1e6f));
            game.WaitUntil(() => game.FindAll<StateLosePopupBody>().Count > 0);
            game.Wait(0.5f);
            game.WaitForReload(() => game.Press("No thanks"));
            game.WaitUntil(() => game.Get<IGameModel>().IsGameGoing);
            game.Wait(3);
            Assert.False(EntryOfferQueued() || game.IsOpen(SceneViewType.StarterPackPopup), "a level begun again brings no entry offer");
        }, () =>
        {
            CampaignPlay.PlainLevels();
            PresetLibrary.Expand<IAPConfig>(config => config.DefaultPopupsPattern.Concat(config.OfferPopupShowingInfos).ToList().ForEach(entry =>
            {
                entry.PossibleOffers.RemoveAll(offers => offers.Case is ShowingOfferPopupCase.OnStateLoose or ShowingOfferPopupCase.ReturnInGame);
                entry.PossibleOffers.Add(new() { Case = ShowingOfferPopupCase.OnGameEntered, Ids = ["starter_pack"] });
            }));
        });
    }

    // Default plays its first tutorial through states 0 and 1, and puts no offer into a fight.
    [Theory]
    [InlineData(3, ShowingOfferPopupCase.OnStateWin, null, SceneViewType.StarterPackPopup)]
    [InlineData(3, ShowingOfferPopupCase.CloseScreen, SceneViewType.ShopPopup, SceneViewType.ProgressOfferPopup)]
    [InlineData(3, ShowingOfferPopupCase.OnWaveStarted, SceneViewType.ShopPopup, null)]
    [InlineData(3, ShowingOfferPopupCase.OnWaveStarted, null, null)]
    [InlineData(3, ShowingOfferPopupCase.OnWaveCompleted, null, null)]
    [InlineData(1, ShowingOfferPopupCase.OnStateWin, null, null)]
    [InlineData(1, ShowingOfferPopupCase.OnStateLoose, null, null)]
    [InlineData(2, ShowingOfferPopupCase.OnStateWin, null, null)]
    public void AnOccasionOpensThePlannedOffer(int order, ShowingOfferPopupCase occasion, SceneViewType? closed, SceneViewType? opened) =>
        Profile.PlayAt(order, game =>
        {
            var before = game.Get<ViewsManager>().DialogPopupsOrder.Count;
            Offer(game, occasion, closed);
            Assert.Equal(opened, game.Get<ViewsManager>().DialogPopupsOrder.Skip(before).SingleOrDefault()?.Type);
        });

    /// <summary>
    /// Without the carousel scheme a progress pack's popup closes unseen, so the closing of the shop, whose answer is the pack,
    /// opens the next candidate and leaves the pause between offers as it was when there is none. Only an offer that opens is
    /// reported as suggested.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, SceneViewType.EndlessOfferPopup)]
    public void WithoutTheCarouselAProgressPackIsPassedOver(bool endlessFollows, SceneViewType? opened) => Profile.PlayAt(3, game =>
    {
        var (views, offers, states) = (game.Get<ViewsManager>(), game.Get<IAPManager>(), game.Get<StatesManager>());
        var entry = game.Get<RemoteConfigOptions>().PlanEntryFor(states.CurrentEnemyStateNum, states.CurrentEnemyStateWaveNum)!;
        var answer = entry.PossibleOffers.Single(offers => offers.Case == ShowingOfferPopupCase.CloseScreen && offers.PopupType == SceneViewType.ShopPopup);
        Assert.Equal(["progress_pack_1"], answer.Ids);
        if (endlessFollows)
            answer.Ids.Add("endless_supplies");

        var (before, paused, reported) = (views.DialogPopupsOrder.Count, offers.LastOfferShowingTime, game.Reported.Length);
        Offer(game, ShowingOfferPopupCase.CloseScreen, SceneViewType.ShopPopup);
        Assert.Equal(opened, views.DialogPopupsOrder.Skip(before).SingleOrDefault()?.Type);
        Assert.Equal(opened is null, offers.LastOfferShowingTime == paused);
        var suggested = game.Reported.Skip(reported).Where(line => line.Contains("IAPsuggested", StringComparison.Ordinal)).ToList();
        Assert.Equal(opened is null ? 0 : 1, suggested.Count);
        Assert.DoesNotContain(suggested, line => line.Contains("progress_pack", StringComparison.Ordinal));
    }, Presets.Classic);

    [Fact]
    public void TwoOccasionsWithinTheTimeBetweenOffersOpenOnePopup() => Profile.PlayAt(3, game =>
    {
        var (views, offers) = (game.Get<ViewsManager>(), game.Get<IAPManager>());
        var before = views.DialogPopupsOrder.Count;
        Offer(game, ShowingOfferPopupCase.OnStateLoose);
        var shown = offers.LastOfferShowingTime;
        game.ShiftClock(TimeSpan.FromSeconds(game.Get<RemoteConfigOptions>().TimeBetweenOffers - 5));
        Offer(game, ShowingOfferPopupCase.NotEnoughMoney);
        Assert.Equal((before + 1, shown), (views.DialogPopupsOrder.Count, offers.LastOfferShowingTime));

        game.ShiftClock(TimeSpan.FromSeconds(10));
        Offer(game, ShowingOfferPopupCase.NotEnoughMoney);
        Assert.Equal(before + 2, views.DialogPopupsOrder.Count);
    });

    // A win is looked up at the last wave of the state won: an entry anywhere else is never met after a win, and one that
    // stood alone would leave the fights of that wave without the pattern's answers.
    [Fact]
    public void TheWinsThatBringAnOfferStandAtTheLastWaveOfAStateThatGoesOnAndKeepThePatternsOtherAnswers()
    {
        var iap = (IAPConfig)PresetLibrary.Read(ConfigCategory.IAP, PresetLibrary.DefaultId);
        Assert.DoesNotContain(iap.DefaultPopupsPattern.SelectMany(entry => entry.PossibleOffers), offers => offers.Case == ShowingOfferPopupCase.OnStateWin);

        var states = CampaignAtlas.Continents.SelectMany(continent => continent.States.Select(state => (state, last: continent.States.Last())))
            .ToDictionary(each => each.state.Order);
        var wins = iap.OfferPopupShowingInfos.Where(entry => entry.PossibleOffers.Exists(offers => offers.Case == ShowingOfferPopupCase.OnStateWin)).ToList();
        Assert.NotEmpty(wins);
        foreach (var entry in wins)
        {
            var (state, last) = states[entry.StateNumber];
            Assert.True(state != last, $"{state.Id} is the last state of its map, whose win brings no offer");
            Assert.Equal((state.Id, LevelTable.BarrackCount(state.Id)), (state.Id, entry.WaveNumber));

            // A pack offered for want of money just before would otherwise hold the planned one back.
            Assert.True(entry.PossibleOffers.Single(offers => offers.Case == ShowingOfferPopupCase.OnStateWin).NeedToSkipOfferTimer, state.Id);
            var pattern = iap.DefaultPopupsPattern[entry.WaveNumber % iap.DefaultPopupsPattern.Count];
            Assert.Equal(Answers(pattern), Answers(entry).Where(answer => !answer.StartsWith(nameof(ShowingOfferPopupCase.OnStateWin))));
        }

        static IEnumerable<string> Answers(OfferPopupShowingInfo entry) =>
            entry.PossibleOffers.Select(offers => $"{offers.Case} {offers.PopupType} {offers.NeedToSkipOfferTimer}: {string.Join(", ", offers.Ids)}");
    }

    // Over the campaign the wins bring one offer after another: the starter pack first, and after it never the same pack twice in a row.
    [Fact]
    public void TheWinsOfTheCampaignOfferTheStarterPackFirstAndThenOtherPacks()
    {
        var iap = (IAPConfig)PresetLibrary.Read(ConfigCategory.IAP, PresetLibrary.DefaultId);
        var firsts = iap.OfferPopupShowingInfos.OrderBy(entry => entry.StateNumber)
            .SelectMany(entry => entry.PossibleOffers.Where(offers => offers.Case == ShowingOfferPopupCase.OnStateWin))
            .Select(offers => offers.Ids[0]).ToList();
        Assert.Equal("starter_pack", firsts[0]);
        Assert.DoesNotContain("starter_pack", firsts.Skip(1));
        Assert.All(firsts.Zip(firsts.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.True(firsts.Distinct().Count() >= 5, string.Join(", ", firsts));
    }

    private static void Offer(GameDriver game, ShowingOfferPopupCase occasion, SceneViewType? closed = null)
    {
        game.Do(() => game.Get<TryShowOfferPopupSignal>().Dispatch(new ShowOfferPopupInfo { ShowingCase = occasion, AdditionalData = closed }));
        game.Step(2);
    }
}
