/*
 * Plays the special event's level in a driven game: a free entry won to the end, a paid entry, an
 * entry during a campaign fight, leaving and losing, and the enemies' drops. Tests start at the
 * same campaign state and enter by the popup's start button or by
 * SpecialEventManager.LoadEventLevel. Entry reloads the game and makes EnemyStatesMap.Instance an
 * EventEnemyStatesMap, so map, state and signal listeners are taken after it. CountEventDrops must
 * listen before StartAttack, and Fight then kills enemies until its condition holds. A second
 * reload leads back to the campaign.
 */
namespace Quorvex.Game.Tests.Meta;

/// <summary>An event level from its entry to the return to the campaign.</summary>
public sealed class EventLevelTests
{
    /// <summary>
    /// Counted from zero, as ElementAt takes it, so 4 is the fifth state of the campaign;
    /// CurrentEnemyStateNum must give the same number once an event level is left.
    /// </summary>
    private const int ActivatingState = 4;

    [Fact]
    public void AFreeEntryBuildsTheLevelThatGrowsWaveByWaveAndAWinPaysUnlocksAndLeavesTheCampaignAsItWas()
    {
        using var profile = new Profile().SkipTo(ActivatingState).EditSave(save =>
            save.SavedStates.Add(new SavedStateInfo { Id = CampaignAtlas.Usa.States.ElementAt(ActivatingState).Id, DoneWavesCount = 1, IsFinished = false }));
        // Copied into tuples before the game runs, so the expected side cannot change along with
        // the save's own objects.
        var campaign = profile.ReadSave().SavedStates.Select(state => (state.Id, state.DoneWavesCount, state.IsFinished)).ToList();
        profile.Play(game =>
        {
            // Nothing is written in the first seconds of a launch.
            game.Wait(3.2f);
            game.Open(SceneViewType.SpecialEventPopup);
            var popup = game.Find<SpecialEventPopupView>();
            Assert.Contains("2/2", popup.startButtonLocalize.Label.PlainText);
            game.WaitForReload(popup.startLevelButton.Click);
            game.StartPlaying();

            var map = Assert.IsType<EventEnemyStatesMap>(EnemyStatesMap.Instance);
            var difficulty = map.eventDifficultyInfos[0];
            Assert.Same(difficulty, game.Get<SpecialEventManager>().CurrentDifficultyInfo);
            // The counter holds the entries left, not those used: 2/2 on the button has become 1.
            Assert.Equal(1, game.Save.EventDailyFreeAttemptsCount);
            var state = map.EventEnemyState;
            Assert.Same(state, game.Campaign.CurrentEnemyState);
            Assert.Equal((difficulty.EnemiesHpMultiplier, difficulty.EnemiesSpeedMultiplier), (state.enemyHpMultiplier, state.enemySpeedMultiplier));

            // The barracks share the level's event currencies out between them, the last one taking what is left.
            var drops = state.WaveObjects.Select(wave => wave.Get<EnemyBarrackView>()?.OverridenDropCurrencyInfos ?? []).SelectMany(infos => infos).ToList();
            // Waves without a barrack or without overridden drops add an empty list, and the
            // shares of the others must add up to the difficulty's reward exactly, with nothing
            // lost in the division.
            Assert.Equal(difficulty.EnemiesRewardSoft, drops.Where(drop => drop.Type == CurrencyType.EventCurrencySoft).Sum(drop => drop.Amount));
            Assert.Equal(difficulty.EnemiesRewardHard, drops.Where(drop => drop.Type == CurrencyType.EventCurrencyHard).Sum(drop => drop.Amount));

            List<(float Hp, float Speed)> growth = [];
            // Each finished wave adds one pair, read while the signal is being dispatched; the
            // first pair must already hold the first step of growth.
            game.Do(() => game.Get<WaveFinishedSignal>().AddListener(() => growth.Add((state.enemyHpMultiplier, state.enemySpeedMultiplier))));
            var dropped = CountEventDrops(game);
            // Balances before the attack. Balls and gifts are read again after the fight, so that
            // the win's reward is measured apart from the drops.
            var (coins, balls, gifts) = (game.Held(CurrencyType.Soft), game.Held(CurrencyType.EventCurrencySoft), game.Held(CurrencyType.EventCurrencyHard));
            game.StartAttack();
            // The level stands outside the campaign, so the bar gives no number from the level table.
            Assert.Equal("Special event", game.Find<WavesProgressBarView>().stateNameLocalize.Label.PlainText);
            Fight(game, () => state.Flag.IsCapturingAllowed);
            game.CaptureFlag();
            // Without a recorded wave the loop below would check nothing and pass.
            Assert.NotEmpty(growth);
            for (var finished = 1; finished <= growth.Count; finished++)
            {
                // Growth is added, not compounded: after the second wave health stands at 1 + 2 *
                // 0.05 = 1.1 and speed at 1 + 2 * 0.1 = 1.2. Four decimals leave room for float
                // rounding.
                Assert.Equal(1 + finished * 0.05f, growth[finished - 1].Hp, 4);
                Assert.Equal(1 + finished * 0.1f, growth[finished - 1].Speed, 4);
            }

            Assert.True(dropped[CurrencyType.EventCurrencySoft] > 0 && dropped[CurrencyType.EventCurrencyHard] > 0);
            (balls, gifts) = (game.Held(CurrencyType.EventCurrencySoft), game.Held(CurrencyType.EventCurrencyHard));

            game.WaitUntil(() => game.IsOpen(SceneViewType.EventWinPopUp));
            var win = game.Find<EventWinPopUpView>();
            Assert.True(win.oneLine.IsActive);
            Assert.Equal(3, win.oneLine.Children.Count(cell => cell.IsActive));
            // What lies on the field may still be gathered meanwhile.
            game.WaitUntil(() => game.Save.DoneSpecialEventDifficultyLevels == 1, 10);
            game.Wait(win.moneyReceiveDelay + 0.5f);
            // These are lower bounds, as loot gathered late adds to the same balances.
            Assert.True(game.Held(CurrencyType.EventCurrencyHard) >= gifts + difficulty.WinRewardGifts);
            Assert.True(game.Held(CurrencyType.EventCurrencySoft) >= balls + difficulty.WinRewardBalls);
            Assert.True(game.Held(CurrencyType.Soft) >= coins + difficulty.WinRewardSoft);
            // The selected difficulty counts from zero, so 1 is the second one, which the win has
            // unlocked and selected; the flag keeps it to be announced by the panel.
            Assert.Equal((1, 1, true), (game.Save.DoneSpecialEventDifficultyLevels, game.Save.SelectedSpecialEventDifficultyLevel, game.Save.NeedShowNewDifficultyUnlocked));

            game.Wait(2);
            game.Press("No thanks");

            // The win chest of an event level comes from the event's own list.
            game.WaitUntil(() => game.Get<ViewsManager>().IsActive(SceneViewType.ChestReceivePopup));
            // The condition itself taps on through the chest's screens, in as many rounds as it
            // takes, and ends once the loading scene shows that the reload has begun.
            game.WaitUntil(() =>
            {
                if (game.Control("Tap anywhere") is { } tap)
                    game.Tap(tap.Point);
                return SceneLoader.Named("LoadingScene") is not null;
            });
            game.WaitUntilStarted();
            Assert.False(GlobalData.I.IsEventLevelActivated);
            Assert.IsNotType<EventEnemyStatesMap>(EnemyStatesMap.Instance);
            Assert.Equal(ActivatingState, game.Campaign.CurrentEnemyStateNum);
            Assert.Equal(campaign, game.Save.SavedStates.Select(saved => (saved.Id, saved.DoneWavesCount, saved.IsFinished)).ToList());

            game.Open(SceneViewType.SpecialEventPopup);
            Assert.Contains("Easy 2", game.Find<EventDifficultyPanelView>().difficultyLocalize.Label.PlainText);
            Assert.Contains("1/2", game.Find<SpecialEventPopupView>().startButtonLocalize.Label.PlainText);
        }, CampaignPlay.PlainLevels);
    }

    [Fact]
    public void WithNoFreeEntryLeftTheEntryTakesItsHardCurrencyAndStartsTheLevel() => Profile.PlayAt(ActivatingState, game =>
    {
        game.Wait(3.2f);
        // With the reset dated now, opening the popup has no new day's entries to give, and the
        // zero below stands.
        game.Save.LastEventFreeAttemptsResetDate = DateManager.Now;
        game.Save.EventDailyFreeAttemptsCount = 0;
        // Just the price of an entry, so the balance must end at zero.
        game.SetCoins(35, CurrencyType.Hard);
        game.Open(SceneViewType.SpecialEventPopup);
        game.WaitForReload(game.Find<SpecialEventPopupView>().startLevelButton.Click);
        Assert.IsType<EventEnemyStatesMap>(EnemyStatesMap.Instance);
        Assert.Equal(0, game.Held(CurrencyType.Hard));
    });

    [Fact]
    public void EnteringDuringAFightKeepsTheCoinsTheFightHasBroughtIn() => Profile.PlayAt(ActivatingState, game =>
    {
        game.Wait(3.2f);
        game.StartPlaying();
        game.StartAttack();
        game.Wait(2);
        game.Do(() => game.Get<CurrencyManager>().AddCurrencyWithFx(CurrencyType.Soft, 17));
        // Read after the 17 coins are added and right before the reload, so a reload that went
        // back to an earlier save would show fewer.
        var coins = game.Coins();
        game.WaitForReload(game.Get<SpecialEventManager>().LoadEventLevel);
        Assert.IsType<EventEnemyStatesMap>(EnemyStatesMap.Instance);
        Assert.Equal(coins, game.Coins());
    });

    [Fact]
    public void LeavingAnEventLevelOrGivingItUpLeadsBackToTheCampaign()
    {
        using var profile = new Profile().SkipTo(ActivatingState);
        profile.Play(game =>
        {
            game.WaitForReload(game.Get<SpecialEventManager>().LoadEventLevel);
            game.StartPlaying();
            game.Press(game.Find<PauseButtonView>().Button);
            game.WaitUntil(() => game.IsOpen(SceneViewType.PausePopup));
            game.WaitForReload(() => game.Press("Leave"));
            AssertInTheCampaign();

            game.WaitForReload(game.Get<SpecialEventManager>().LoadEventLevel);
            // Read once the level is loaded, so the comparison after the defeat covers the defeat
            // alone and not the entry.
            var entries = game.Save.EventDailyFreeAttemptsCount;
            game.StartPlaying();
            game.StartAttack();
            game.Do(() => game.Get<OnPlayerCampAttackedSignal>().Dispatch(1e6f));
            game.WaitUntil(() => game.FindAll<StateLosePopupBody>().Count > 0);
            // Lost on land without the map, the popup shows the lost ground, not the ship of the crossing.
            Assert.Contains(game.FindAll<StateLosePopupBody>(), body => body.picture?.Sprite?.Name == "Defeat");
            game.WaitForReload(() => game.Press("No thanks"));
            AssertInTheCampaign();
            Assert.Equal(entries, game.Save.EventDailyFreeAttemptsCount);

            // The loss is answered with its offer, over the menu the reload opens.
            game.WaitUntil(() => game.IsOpen(SceneViewType.StarterPackPopup) && game.IsOpen(SceneViewType.Menu));

            // Checks both ways out alike: the event flag is off, the map is no event map, and the
            // campaign stands at the state it was left at.
            void AssertInTheCampaign()
            {
                Assert.False(GlobalData.I.IsEventLevelActivated);
                Assert.IsNotType<EventEnemyStatesMap>(EnemyStatesMap.Instance);
                Assert.Equal(ActivatingState, game.Campaign.CurrentEnemyStateNum);
            }
        }, CampaignPlay.PlainLevels);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EventEnemiesDropEventCurrencyOnlyWithTheBarrackRewardsOverride(bool overrideOn)
    {
        // A difficulty beyond the last builds the last.
        using var profile = new Profile().SkipTo(ActivatingState).EditSave(save =>
            save.DoneSpecialEventDifficultyLevels = save.SelectedSpecialEventDifficultyLevel = 12);
        profile.Play(game =>
        {
            game.WaitForReload(game.Get<SpecialEventManager>().LoadEventLevel);
            game.StartPlaying();
            var map = Assert.IsType<EventEnemyStatesMap>(EnemyStatesMap.Instance);
            Assert.Same(map.eventDifficultyInfos[^1], map.CurrentDifficultyInfo);
            var dropped = CountEventDrops(game);
            game.StartAttack();
            Fight(game, () => map.EventEnemyState.Flag.IsCapturingAllowed);
            // With the override off both totals must stay at zero, so the same comparison checks
            // that drops come and that they stay out.
            Assert.Equal(overrideOn, dropped[CurrencyType.EventCurrencySoft] > 0);
            Assert.Equal(overrideOn, dropped[CurrencyType.EventCurrencyHard] > 0);
        }, () =>
        {
            CampaignPlay.PlainLevels();
            PresetLibrary.Expand<ABTestsConfig>(config => config.EnableBarrackRewardsOverride = overrideOn);
        });
    }

    /// <summary>Shoots every enemy as it appears, as the towers would, so that each leaves its loot.</summary>
    private static void Fight(GameDriver game, Func<bool> done) => game.WaitUntil(() =>
    {
        game.Do(() =>
        {
            var enemies = game.Get<EnemiesManager>();
            // The copy keeps the loop valid if a death takes an enemy out of ActiveEnemies.
            foreach (var enemy in enemies.ActiveEnemies.ToArray())
                enemy.ApplyDamage(1e7f, enemy.Transform, DamageSourceType.Tower);

            enemies.RemoveDeadEnemies();
        });
        game.WaveNewWeaponAway();
        return done();
    }, seconds: 240);

    /// <summary>Adds up the event currency that the enemies leave behind from now on.</summary>
    private static Dictionary<CurrencyType, int> CountEventDrops(GameDriver game)
    {
        // Both keys are there from the start: they let the listener pass over other currencies,
        // and a total can be read even when nothing has dropped.
        Dictionary<CurrencyType, int> dropped = new() { [CurrencyType.EventCurrencySoft] = 0, [CurrencyType.EventCurrencyHard] = 0 };
        game.Do(() => game.Get<SpawnCurrencySignal>().AddListener(drop =>
        {
            if (dropped.ContainsKey(drop.Type))
                dropped[drop.Type] += drop.Amount;
        }));
        // The listener goes on adding to this same dictionary, so callers see later drops in it
        // without asking again.
        return dropped;
    }
}
