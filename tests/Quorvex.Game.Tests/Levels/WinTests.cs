namespace Quorvex.Game.Tests.Levels;

/// <summary>From the attack point to the next state.</summary>
public sealed class WinTests
{
    [Fact]
    public void AWonStateIsPaidOnceAndTheNextFollowsWithoutAReload() => Play(4, game =>
    {
        var (context, point) = (Context.Current, game.FindAll<AttackPointView>().Single(point => point.Node.LocalScale != Vector3.Zero));
        var start = game.Soldier.Node.Position;
        game.Teleport(point.Node.Position);
        game.WaitUntil(() => point.fillProgressBar.FillAmount > 0.5f);
        game.Teleport(start);
        game.Wait(2);
        Assert.Equal(0, point.fillProgressBar.FillAmount);
        Assert.False(game.Get<IGameModel>().IsLevelGoing);

        var (state, earningsFrom) = (game.Campaign.CurrentEnemyState, game.Save.SoftCountAtLevelStart);
        game.WinState();
        Assert.True(Vector3.Distance(game.Get<CommonOptions>().CampFollower.Node.Position, state.CampPoint!.Position) < 0.5f);
        game.Wait(2);
        var before = game.Coins;
        game.Press("No thanks");
        game.Tap(game.Control("No thanks")!.Point);
        game.WaitUntil(() => game.Get<IGameModel>().IsGameGoing);
        game.Wait(2);

        Assert.Same(context, Context.Current);
        Assert.Equal(before + state.WinRewardAmount, game.Coins);
        Assert.True(game.Save.SoftCountAtLevelStart == earningsFrom, "the menu's count of earnings runs on from the level start, won reward and all");
        Assert.True(game.Profile.ReadSave().SavedStates is [_, _, _, _, { IsFinished: true }]);
        Assert.True(game.GuideTarget!.IsInside(state.StateTransform));
        game.StartAttack();
    });

    /// <summary>The popup hides itself once the reward is sent: a minimum showing time set on its scene must not keep it up for good.</summary>
    [Fact]
    public void NoMinimumShowingTimeKeepsTheWinPopupUpAfterNoThanks() => Play(4, game =>
    {
        game.WinState();
        game.Wait(2);
        game.Find<StateWinPopupView>().forceShowTime = 60;
        game.Press("No thanks");
        game.WaitUntil(() => !game.IsOpen(SceneViewType.StateWinPopup), 5);
    });

    [Fact]
    public void TheWonStateEndsGreenOnTheMapStrip() => Play(0, game =>
    {
        game.WinState();
        game.Wait(4);
        var view = game.Find<StateWinPopupView>();
        var images = game.Find<StateWinPopupBody>().statesImages;
        Assert.Equal(view.winStateColor, images[0].Color);
        Assert.Equal(view.winStateColor, images[1].Color);
        Assert.NotEqual(view.winStateColor, images[2].Color);

        // The first map is never scrolled, so every one of its states must lie inside the panel that clips it.
        var half = game.Find<StateWinPopupBody>().statesMapPanel!.SizeDelta / 2;
        var outside = images.Take(CampaignAtlas.Usa.Territories.Count)
            .Where(image => Vector2.Abs(image.Rect.AnchoredPosition) + image.Rect.SizeDelta / 2 is var reach && (reach.X > half.X || reach.Y > half.Y));
        Assert.Empty(outside.Select(image => image.Node.Name));
    });

    // The second map is taller than its panel: a win on it shows it in place of the first, moved to the state just won, and
    // the place kept for each of its states must bring that state wholly inside the panel.
    [Fact]
    public void AWinOnTheSecondMapShowsItScrolledToTheWonState() => Play(41, game =>
    {
        game.WinState();
        game.Wait(4);
        var body = game.Find<StateWinPopupBody>();
        var (first, second) = (body.statesMapPanel!, body.europeMapPanel!);
        var strip = second.Node.Children[0].Rect;
        var won = body.statesImages[game.Campaign.CurrentEnemyStateNum];
        Assert.Equal((false, true), (first.Node.IsActive, second.Node.IsActive));
        Assert.Equal(body.mapPositions.Single(position => position.id == won.Node.Name).yPos, strip.AnchoredPosition.Y);

        var half = second.SizeDelta / 2;
        var outside = body.statesImages.Skip(CampaignAtlas.Usa.Territories.Count).Where(image =>
            body.mapPositions.Find(position => position.id == image.Node.Name) is not { } position
            || Vector2.Abs(image.Rect.AnchoredPosition + new Vector2(0, position.yPos)) + image.Rect.SizeDelta / 2 is var reach
            && (reach.X > half.X || reach.Y > half.Y));
        Assert.Empty(outside.Select(image => image.Node.Name));
    });

    [Fact]
    public void ASoldierWhoStepsOnTheAttackPointWhileItCannotFireStartsTheAttackOnceItCan() => Play(4, game =>
    {
        var (model, point) = (game.Get<IGameModel>(), game.FindAll<AttackPointView>().Single(point => point.Node.LocalScale != Vector3.Zero));
        game.Do(() => model.IsWinAnimationOn = true);
        game.Teleport(point.Node.Position);
        game.Wait(2);
        Assert.Equal((0f, false), (point.fillProgressBar.FillAmount, model.IsLevelGoing));

        game.Do(() => model.IsWinAnimationOn = false);
        game.WaitUntil(() => model.IsLevelGoing, 5);
    });

    [Fact]
    public void TheAdDoublesTheRewardAndALaterAdDoesNotPayItAgain() => Play(4, game =>
    {
        var reward = game.Campaign.CurrentEnemyState.WinRewardAmount;
        game.WinState();
        game.Wait(2);
        var before = game.Coins;
        game.Press(game.Find<StateWinPopupBody>().rewardButton);
        game.WatchAd();
        game.WaitUntil(() => game.IsOpen(SceneViewType.ReceivePopup) && game.Shows($"{2 * reward}"));
        game.Wait(2);
        Assert.Equal(before + 2 * reward, game.Coins);

        game.WatchOtherAd();
        game.Wait(2);
        Assert.Equal(before + 2 * reward, game.Coins);
    });

    /// <summary>
    /// On the new win screen the ad pays each coin reward a second time and shows the doubled sum, while the other rewards are
    /// paid once. A list without coins has no sum to show, and the popup closes straight after the ad.
    /// </summary>
    [Theory]
    [InlineData(40, 3)]
    [InlineData(0, 3)]
    public void OnTheNewWinScreenTheAdDoublesTheCoinsAndNothingElse(int coins, int gems) => Play(4, game =>
    {
        ItemData gemReward = new(ItemType.Currency_Hard, "", gems);
        ((EnemiesStateView)game.Campaign.CurrentEnemyState).winRewards =
            coins > 0 ? [new(ItemType.Currency_Soft, "", coins), gemReward] : [gemReward];
        game.WinState();
        game.Wait(2);
        var (coinsBefore, gemsBefore) = (game.Coins, game.Save.HardCount);
        game.Press(game.Find<StateWinPopupBody>().rewardButton);
        game.WatchAd();
        if (coins > 0)
        {
            game.WaitUntil(() => game.IsOpen(SceneViewType.ReceivePopup) && game.Shows($"{2 * coins}"));
            game.Wait(2);
            Assert.True(game.IsOpen(SceneViewType.StateWinPopup), "the win popup waits for the doubled sum to be seen");
            game.Do(() => game.Get<ViewsManager>().RemovePopup(SceneViewType.ReceivePopup));
        }

        game.WaitUntil(() => !game.IsOpen(SceneViewType.StateWinPopup), 5);
        game.Wait(2);
        Assert.Equal((coinsBefore + (2 * coins), gemsBefore + gems), (game.Coins, game.Save.HardCount));
    }, () =>
    {
        PresetLibrary.Expand<ABTestsConfig>(config => config.EnableNewWinScreen = true);
        PresetLibrary.Expand<ChestsConfig>(config =>
        {
            config.LevelRewardChests.Clear();
            config.RandomLevelRewardChests.Clear();
        });
    });

    /// <summary>
    /// The game killed once a doubled reward is paid, while its receive popup is still up and the win chest not yet opened: the
    /// file holds the coins, and leaves only the chest to the next start. That start has no win chests, so its balances must
    /// stand still.
    /// </summary>
    [Fact]
    public void AKillAfterTheDoubledPayLeavesOnlyTheChestToTheNextStart()
    {
        using var profile = new Profile().SkipTo(4);
        var (id, soft, hard) = ("", 0, 0);
        profile.Play(game =>
        {
            game.StartPlaying();
            id = game.Campaign.CurrentEnemyState.Id;
            game.WinState();
            game.Wait(2);
            Assert.NotNull(game.Find<StateWinPopupView>().Chest);
            game.Press(game.Find<StateWinPopupBody>().rewardButton);
            game.WatchAd();
            game.Wait(2);
            Assert.True(game.IsOpen(SceneViewType.ReceivePopup));
            (soft, hard) = (game.Coins, game.Save.HardCount);
            game.Kill();
        }, CampaignPlay.PlainLevels);

        var saved = profile.ReadSave();
        Assert.Equal((soft, hard), (saved.SoftCount, saved.HardCount));
        var pending = saved.StateRewardsToRestore!;
        Assert.Equal((id, false, 0), (pending.Id, pending.IsLandmark, pending.WinRewardAmount));
        Assert.Empty(pending.WinRewards!);

        profile.Play(game => game.Wait(1.5f), () =>
        {
            CampaignPlay.PlainLevels();
            PresetLibrary.Expand<ChestsConfig>(chests => chests.LevelRewardChests = []);
        });
        saved = profile.ReadSave();
        Assert.Equal((soft, hard), (saved.SoftCount, saved.HardCount));
        Assert.True(string.IsNullOrEmpty(saved.StateRewardsToRestore?.Id));
    }

    /// <summary>
    /// The game killed at any moment between a doubled claim and the popup's close, by an ad or by tickets: whatever save the
    /// file holds then, the next start from it has paid the coins (the base and the bonus), the parts and the chest exactly once
    /// in all. Every save written in that time is started from. The chest gives a fixed number of gems, so that it can be counted.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillAtAnyMomentOfADoubledClaimPaysEachRewardOnce(bool withTickets)
    {
        const int coins = 40, parts = 3, chestGems = 5;
        List<string> saves = [];
        var (before, price) = ((Coins: 0, Gems: 0, Tickets: 0, Parts: 0), 0);
        using (var profile = new Profile().SkipTo(4))
        {
            profile.Play(game =>
            {
                game.StartPlaying();
                ((EnemiesStateView)game.Campaign.CurrentEnemyState).winRewards =
                    [new(ItemType.Currency_Soft, "", coins), new(ItemType.Parts, nameof(InventoryItemPartType.Drone), parts)];
                price = game.Get<RemoteConfigOptions>().TicketPricesData.DoubleRewardTickets;
                game.GiveTickets(withTickets ? price : 0);
                game.WinState();
                game.Wait(2);
                var (views, view) = (game.Get<ViewsManager>(), game.Find<StateWinPopupView>());
                before = Held(game.Save);
                if (withTickets)
                {
                    game.Do(view.OnRewardButtonClick.Dispatch);
                }
                else
                {
                    game.Do(view.OnRewardButtonClick.Dispatch);
                    game.WaitUntil(() => Time.IsHeld);
                    var grant = game.SettledPoint("Grant reward", 40);
                    game.Runtime.InputQueue.Press(grant);
                    game.Runtime.InputQueue.Release(grant);
                    StepUntil(() => views.IsActive(SceneViewType.ReceivePopup));
                    StepFor(1);
                    game.Do(() => views.RemovePopup(SceneViewType.ReceivePopup));
                }

                StepUntil(() => views.IsActive(SceneViewType.ChestReceivePopup));
                StepFor(1);
                game.Do(() => views.RemovePopup(SceneViewType.ChestReceivePopup));
                StepUntil(() => !game.IsOpen(SceneViewType.StateWinPopupNEW) && game.Save.StateRewardsToRestore?.Id is null or "");
                StepFor(1);

                void StepFor(float seconds)
                {
                    var until = Time.RealNow + seconds;
                    StepUntil(() => Time.RealNow > until);
                }

                void StepUntil(Func<bool> done)
                {
                    for (var deadline = Time.RealNow + 10; !done();)
                    {
                        Assert.True(Time.RealNow < deadline, game.DescribeScreen());
                        game.Step();

                        // From the frame of the claim, which pays the bonus at once; an ad leaves saves of its own before.
                        var claimed = game.Save.SoftCount >= before.Coins + coins;
                        if (claimed && File.ReadAllText(game.Profile.SaveFile) is var text && (saves.Count == 0 || saves[^1] != text))
                            saves.Add(text);
                    }
                }
            }, () => PlainLevelsWithAChestOfGems(chestGems));
        }

        var paid = (Coins: before.Coins + (2 * coins), Gems: before.Gems + chestGems, Tickets: before.Tickets - (withTickets ? price : 0),
            Parts: before.Parts + parts);
        Assert.True(saves.Count >= 2, $"{saves.Count} saves");
        foreach (var (save, moment) in saves.Select((save, moment) => (save, moment)))
        {
            using var restart = new Profile();
            Directory.CreateDirectory(Path.GetDirectoryName(restart.SaveFile)!);
            File.WriteAllText(restart.SaveFile, save);
            var after = before;
            restart.Play(game =>
            {
                game.Wait(2);
                after = Held(game.Save);
            }, () => PlainLevelsWithAChestOfGems(chestGems));
            Assert.True(paid == after, $"started from save {moment} of {saves.Count}: {after} in place of {paid}");
        }
    }

    /// <summary>Plain levels whose fourth state's reward chest holds a fixed number of gems and nothing else.</summary>
    internal static void PlainLevelsWithAChestOfGems(int chestGems)
    {
        CampaignPlay.PlainLevels();
        PresetLibrary.Expand<ChestsConfig>(chests =>
        {
            var chestId = chests.LevelRewardChests.Find(reward => reward.MinMaxStateNum is { X: <= 4, Y: >= 4 })!.ChestId;
            chests.ChestConfigs.Find(chest => chest.Id == chestId)!.Slots =
            [
                new ChestSlotConfigInfo
                {
                    ContentType = ChestSlotContentItemType.Currency,
                    Items = [new ChestSlotCurrencyItemConfigInfo { CurrencyType = CurrencyType.Hard, MinMaxCurrencyAmount = new(chestGems, chestGems + 1), Weight = 1 }],
                },
            ];
        });
    }

    /// <summary>What a won reward and its chest may pay into.</summary>
    private static (int Coins, int Gems, int Tickets, int Parts) Held(SaveInfo save) => (save.SoftCount, save.HardCount, save.TicketCount,
        save.SavedItemParts.Find(part => part.ItemPartType == InventoryItemPartType.Drone)?.Amount ?? 0);

    [Fact]
    public void AnAdClosedEarlyPaysNothingThenOrLaterAndTheRewardCanBeAskedForAgain() => Play(4, game =>
    {
        var reward = game.Campaign.CurrentEnemyState.WinRewardAmount;
        game.WinState();
        game.Wait(2);
        var before = game.Coins;
        var button = game.Find<StateWinPopupBody>().rewardButton;
        game.CloseAdEarly(button);
        game.WatchOtherAd();
        game.Wait(2);
        Assert.Equal((before, false), (game.Coins, game.IsOpen(SceneViewType.ReceivePopup)));

        game.Press(button);
        game.WatchAd();
        game.WaitUntil(() => game.IsOpen(SceneViewType.ReceivePopup) && game.Shows($"{2 * reward}"));
    });

    [Fact]
    public void OfflineTheRewardButtonBringsTheNoticeAndNoAdEvenWithOneAtHand() => Play(4, game =>
    {
        game.WinState();
        game.Wait(2);
        var before = game.Coins;
        game.WaitUntil(() => game.Get<AdsManager>().IsRewaredeAvailalble);
        game.Do(() => game.Runtime.Device.IsOnline = false);
        game.Press(game.Find<StateWinPopupBody>().rewardButton);
        game.WaitUntil(() => game.IsOpen(SceneViewType.NoConnectionPopup), 2);
        game.Wait(1);
        Assert.Equal((false, before, true), (Time.IsHeld, game.Coins, game.IsOpen(SceneViewType.StateWinPopup)));
    });

    /// <summary>Offline no ad can come: the reward button shows what it pays instead of a spinner, and a press says why nothing follows.</summary>
    [Fact]
    public void OfflineTheRewardButtonShowsItsRewardAndAPressBringsTheNotice()
    {
        using var profile = new Profile { Preset = Presets.Classic, Offline = true }.SkipTo(4);
        profile.Play(game =>
        {
            game.StartPlaying();
            game.WinState();
            game.Wait(2);
            var loading = game.Find<StateEndPopupBody>().buttonLoading;
            Assert.False(game.Get<AdsManager>().IsRewaredeAvailalble);
            Assert.Equal((false, true), (loading.loadingIcon.IsLive, loading.objectsToSetActive.All(content => content.IsLive)));

            game.Press(game.Find<StateWinPopupBody>().rewardButton);
            game.WaitUntil(() => game.IsOpen(SceneViewType.NoConnectionPopup), 2);
        }, CampaignPlay.PlainLevels);
    }

    [Fact]
    public void ATapSpeedsTheCelebrationUpAndTheSoldiersTurningIsRestored() => Play(4, game =>
    {
        game.Soldier.turnImmediately = true;
        var slow = TimeCelebration(tap: false);
        game.Press("No thanks");
        game.WaitUntil(() => game.Get<IGameModel>().IsGameGoing && !game.IsOpen(SceneViewType.StateWinPopup));

        ((EnemiesStateView)game.Campaign.CurrentEnemyState).changeCampPosition = false;
        Assert.True(TimeCelebration(tap: true) < slow / 4);
        Assert.True(game.Soldier.turnImmediately);

        float TimeCelebration(bool tap)
        {
            game.StartAttack();
            game.CaptureFlag();
            var began = Time.Now;
            if (tap)
                game.Tap(App.ScreenSize / 2);

            game.WaitUntil(() => !game.Get<IGameModel>().IsWinAnimationOn);
            return Time.Now - began;
        }
    });

    [Fact]
    public void ExperienceAmongTheRewardsIsGrantedAndSoIsWhatFollowsIt() => Play(4, game =>
    {
        ((EnemiesStateView)game.Campaign.CurrentEnemyState).winRewards = [new(ItemType.Xp, "", 7), new(ItemType.Currency_Hard, "", 3)];
        game.WinState();
        game.Wait(2);
        var (xp, gems) = (game.Save.PlayerXp, game.Save.HardCount);
        game.Press("No thanks");
        game.Wait(2);
        Assert.Equal((xp + 7, gems + 3), (game.Save.PlayerXp, game.Save.HardCount));
    }, () => PresetLibrary.Expand<ABTestsConfig>(config => config.EnableNewWinScreen = true));

    /// <summary>
    /// A win loads the state after next, the next state and the next state's neighbours, among which the state after next
    /// often is again. One that cannot be loaded is asked for once, not once for each list it is in.
    /// </summary>
    [Fact]
    public void AWinAsksOnceForEachStateItLoadsThoughOneIsListedTwice()
    {
        var catalogue = CampaignMaps.CreateCatalogue();
        var order = Enumerable.Range(1, 37).First(current =>
        {
            var afterNext = catalogue.Find(current + 2)!.Id;
            var nearPassed = Enumerable.Range(0, current + 1).Select(passed => catalogue.Find(passed)!).SelectMany(passed => passed.NeighbourIds.Append(passed.Id));
            return catalogue.Find(current + 1)!.NeighbourIds.Contains(afterNext) && !nearPassed.Contains(afterNext);
        });
        var (next, unloadable) = (catalogue.Find(order + 1)!.Id, catalogue.Find(order + 2)!.Id);
        var error = "AdressableId is null or empty in state " + unloadable;
        Play(order, game =>
        {
            game.ExpectError(error);
            game.Do(() =>
            {
                var states = GlobalData.I.StatesData.States;
                var index = states.FindIndex(entry => entry.Id == unloadable);
                states[index] = new UniqueStateData { Id = unloadable, Order = states[index].Order, NeighbourIds = states[index].NeighbourIds };
            });
            game.WinState();
            game.Wait(1);
            Assert.Equal(1, game.PassedErrors.GetValueOrDefault(error));
            Assert.True(game.Campaign.IsLoaded(next));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastStateIsPaidAtOnceAndReloadsIntoTheGeneratedLevels(bool menuAfterLevel) => Play(79, game =>
    {
        // A player who has come this far has long since built up his camp; a new one falls to the last state's artillery.
        game.Do(game.Get<UpgradeToMax>().Dispatch);
        var state = game.Campaign.CurrentEnemyState;
        game.WinState();
        game.Wait(2);
        var before = game.Coins;
        game.Press("No thanks");
        Assert.Equal(before + state.WinRewardAmount, game.Coins);

        game.WaitUntil(() =>
        {
            game.WaveNewWeaponAway();
            return SceneLoader.Named("LoadingScene") is not null;
        });
        Assert.Equal((2, before + state.WinRewardAmount), (game.Profile.ReadSave().CurrentMapNumber, game.Profile.ReadSave().SoftCount));
        game.Kill();
    }, () =>
    {
        PresetLibrary.Expand<ABTestsConfig>(config => config.EnableMenu = config.InventoryEnabled = config.ShowMenuAfterLevel = menuAfterLevel);
        PresetLibrary.Expand<ChestsConfig>(config =>
        {
            config.LevelRewardChests.Clear();
            config.RandomLevelRewardChests.Clear();
        });
    });

    internal static void Play(int order, Action<GameDriver> scenario, Action? configure = null)
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(order);
        profile.Play(game =>
        {
            game.StartPlaying();
            scenario(game);
        }, () =>
        {
            CampaignPlay.PlainLevels();
            configure?.Invoke();
        });
    }
}
