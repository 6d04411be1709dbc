using Quorvex.Game.Tests.Advertising;

namespace Quorvex.Game.Tests.Levels;

/// <summary>The two ways of losing and the three ways on from the lose popup.</summary>
public sealed class LoseTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnEarlyDeathOpensThePopupAfterItsEffectAndNoThanksRespawns(float pausedSeconds) => WinTests.Play(1, game =>
    {
        var context = Context.Current;
        var camera = game.Get<CommonOptions>().PlayerVirtualCamera.Require<VirtualCamera>();
        var fieldOfView = camera.FieldOfView;
        game.StartAttack();
        var died = Time.RealNow;
        KillSoldier(game);
        if (pausedSeconds > 0)
        {
            // A pause holds the effect where it is, its wait for the popup included.
            game.Wait(1);
            var zoom = camera.FieldOfView;
            game.Do(() => game.Get<SetPauseGameSignal>().Dispatch(true));
            game.Wait(pausedSeconds);
            Assert.Equal(zoom, camera.FieldOfView);
            game.Do(() => game.Get<SetPauseGameSignal>().Dispatch(false));
        }

        game.WaitUntil(() => game.Get<ViewsManager>().DialogPopupsOrder.Count > 0);
        Assert.InRange(Time.RealNow - died, 3.45f + pausedSeconds, 3.6f + pausedSeconds);
        Assert.NotEqual(fieldOfView, camera.FieldOfView);

        game.Press("No thanks");
        game.Wait(1);
        Assert.False(game.Soldier.IsDead);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(fieldOfView, camera.FieldOfView);
        Assert.Same(context, Context.Current);
    });

    [Fact]
    public void AnAdRevivesTheCampAndGivingUpReloadsTheSameState() => WinTests.Play(1, game =>
    {
        game.StartAttack();
        game.Wait(2);
        DestroyCamp(game);
        game.Press(game.Find<StateLosePopupBody>().reviveButton);
        game.WatchAd();
        game.WaitUntil(() => game.Get<IGameModel>().IsGameGoing);
        Assert.False(game.Get<IGameModel>().PlayerCamp!.IsDestroyed);
        Assert.DoesNotContain(game.Get<EnemiesManager>().ActiveEnemies, enemy => !enemy.IsDead);

        game.Wait(1);
        DestroyCamp(game);
        game.WaitForReload(() => game.Press("No thanks"));
        Assert.Equal(1, game.Campaign.CurrentEnemyStateNum);
    });

    [Fact]
    public void ACampDestroyedInAFightItEnteredNearlyBrokenComesBackWhole()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(3).EditSave(save => (save.CampHP, save.SoftCount) = (5, 0));
        profile.Play(game =>
        {
            game.StartPlaying();
            game.StartAttack();
            DestroyCamp(game);
            game.WaitForReload(() => game.Press("No thanks"));
            game.WaitUntilStarted();
            var camp = game.Get<CommonOptions>().PlayerCampView;
            game.WaitUntil(() => camp.MaxHitPoints > 5);
            Assert.Equal(camp.MaxHitPoints, camp.CurrentHitPoints);
        }, CampaignPlay.PlainLevels);
    }

    /// <summary>
    /// The offer that follows giving up opens over the map once the loading screen has gone, not over an empty world in front of
    /// the menu, which would stay behind it until it was closed.
    /// </summary>
    [Fact]
    public void TheOfferAfterGivingUpOpensOverTheMenu()
    {
        using var profile = new Profile().SkipTo(9);
        profile.Play(game =>
        {
            game.StartPlaying();
            game.StartAttack();
            DestroyCamp(game);
            game.WaitForReload(() => game.Press("No thanks"));

            var views = game.Get<ViewsManager>();
            game.WaitUntil(() => views.DialogPopupsOrder.Exists(view => view.Type != SceneViewType.Menu), 10);
            var queue = views.DialogPopupsOrder.ConvertAll(view => view.Type);
            Assert.Equal(SceneViewType.Menu, queue[0]);
            Assert.False(game.Get<InitializeOptions>().LoadingCanvas.IsActive);
            game.WaitUntil(() => game.IsOpen(queue[1]), 10);
            Assert.True(game.IsOpen(SceneViewType.Menu));
        });
    }

    /// <summary>
    /// Coins picked up in a fight that is given up go with it where the game clears a lost fight's progress, and are kept otherwise.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GivingUpKeepsTheFightsCoinsOnlyWhereALostFightKeepsItsProgress(bool clearsProgress) => WinTests.Play(3, game =>
    {
        game.StartAttack();
        game.WaitUntil(() => game.Get<DataManager>().IsCombat);
        var before = Coins(game);
        game.Do(() => game.Get<CurrencyManager>().AddCurrency(CurrencyType.Soft, PickedUp));
        DestroyCamp(game);
        game.WaitForReload(() => game.Press("No thanks"));
        Assert.Equal(clearsProgress ? before : before + PickedUp, Coins(game));
    }, clearsProgress ? () => SetClearsProgress(true) : () => SetClearsProgress(false));

    /// <summary>
    /// A wave that has sent all its enemies is switched off, and the fight's copy of the save counts it: yet it is fought again
    /// when the soldier dies among its enemies and dying does not skip it, or when the fight's progress is cleared with the loss.
    /// The popup tells the count that giving up keeps, which the menu shows next.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, 1)]
    [InlineData(false, false, true, 2)]
    [InlineData(true, false, false, 1)]
    [InlineData(true, true, true, 1)]
    public void ThePopupCountsTheWavesThatGivingUpKeeps(bool clearsProgress, bool dontSkipWave, bool campFalls, int kept) => WinTests.Play(3, game =>
    {
        var waves = game.Campaign.CurrentEnemyState.WaveObjects;
        int Switched() => waves.Count(wave => !wave.IsActive);
        game.StartAttack();
        game.WaitUntil(() =>
        {
            if (Switched() == 0)
                game.Do(game.Get<KillAllEnemiesSignal>().Dispatch);

            return Switched() == 2 && !game.Campaign.BarrackIsSpawning && game.Get<EnemiesManager>().ActiveEnemies.Count > 0;
        }, seconds: 120);

        if (campFalls)
            DestroyCamp(game);
        else
            KillSoldier(game);

        game.WaitUntil(() => game.FindAll<StateLosePopupBody>().Count > 0, 10);
        Assert.Equal($"Waves beaten: {kept} of {waves.Count}", game.Find<StateLosePopupBody>().localizeWaveText.Label.Text);

        game.WaitForReload(() => game.Press("No thanks"));
        Assert.Equal(kept, game.Save.SavedStates[3].DoneWavesCount);
    }, () => PresetLibrary.Expand<ABTestsConfig>(config => (config.ClearProgressOnDeath, config.DontSkipWaveOnDeath) = (clearsProgress, dontSkipWave)));

    [Fact]
    public void ASecondPressOnAFadingPopupTakesNoTickets() => WinTests.Play(3, game =>
    {
        var price = game.Get<RemoteConfigOptions>().TicketPricesData.ReviveTickets;
        game.StartAttack();
        game.GiveTickets(3 * price);
        DestroyCamp(game);
        var revive = game.Find<StateLosePopupBody>().reviveButton;
        game.Press(revive);
        game.Do(revive.Click);
        Assert.Equal(2 * price, game.Get<CurrencyManager>().Currencies[CurrencyType.Ticket]);
    }, () => PresetLibrary.Expand<ABTestsConfig>(config => config.EnableTickets = true));

    [Fact]
    public void AFailedInterstitialLeavesThePopupOpenAndAFailedRevivalAdGivesUp() => AdPlay.PlayWithAds(2, game =>
    {
        game.StartAttack();
        game.Wait(2);
        DestroyCamp(game);
        game.Wait(1);
        game.Do(() => game.Get<AdsManager>().ShowUnskippableInter("test"));
        game.WaitUntil(() => Time.IsHeld);
        game.Press("Fail to show");
        game.Wait(1);
        Assert.Single(game.FindAll<StateLosePopupBody>());

        game.Press(game.Find<StateLosePopupBody>().reviveButton);
        game.WaitUntil(() => Time.IsHeld);
        game.WaitForReload(() => game.Press("Fail to show"));
    });

    private const int PickedUp = 26;

    private static int Coins(GameDriver game) => game.Get<CurrencyManager>().Currencies[CurrencyType.Soft];

    private static void SetClearsProgress(bool isOn) => PresetLibrary.Expand<ABTestsConfig>(config => config.ClearProgressOnDeath = isOn);

    private static void KillSoldier(GameDriver game) =>
        game.Do(() => game.Soldier.ApplyDamage(1e6f, null, DamageSourceType.Enemy, false));

    private static void DestroyCamp(GameDriver game)
    {
        game.Do(() => game.Get<OnPlayerCampAttackedSignal>().Dispatch(1e6f));
        game.WaitUntil(() => game.FindAll<StateLosePopupBody>().Count > 0);
        game.Wait(0.5f);
    }
}
