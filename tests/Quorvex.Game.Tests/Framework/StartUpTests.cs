/*
 * Drives the game from the loading scene into a running context and checks what is wired, loaded,
 * shown and logged on the way. Tests that need to interfere with start-up pass beforeStart, mostly
 * to subscribe to SceneLoader.Loaded, because their settings must be in place before the game
 * reads them. Those that watch the loading itself use PlayFromLoading and step frame by frame.
 * Private helpers at the end find the visible loading bar, turn a scene into comparable text and
 * list option fields left null.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using static Quorvex.Game.Tests.Framework.FrameworkDriving;

namespace Quorvex.Game.Tests.Framework;

/// <summary>From the loading scene to a running context, and round again.</summary>
public sealed class StartUpTests
{
    [Theory]
    [InlineData(Presets.Default)]
    [InlineData(Presets.Classic)]
    [InlineData(Presets.Variants)]
    public void ANewPlayerStartsInTheFirstStateWithEveryOptionWired(string preset) => Profile.PlayFresh(game =>
    {
        game.WaitUntil(() => game.Get<IGameModel>().IsGameGoing);

        Assert.False(game.IsOpen(SceneViewType.Menu));
        Assert.Equal(StateIds.Oregon, game.Get<StatesManager>().CurrentEnemyState?.Id);
        // The classic preset has no menu, and the inventory is enabled exactly when the menu is.
        Assert.Equal(preset != Presets.Classic, game.Facade.EnableMenu);
        Assert.Equal(game.Facade.EnableMenu, game.Facade.InventoryEnabled);
        Assert.Empty(UnwiredMembers(game.Get<CommonOptions>()).Concat(UnwiredMembers(game.Get<InitializeOptions>())));
    }, preset);

    [Fact]
    public void TheFirstLaunchWritesTheWholeRecordAfterThreeSeconds() => Profile.PlayFresh(game =>
    {
        game.WaitForSavingToBegin();

        var file = JObject.Parse(File.ReadAllText(game.Profile.SaveFile));
        // The number of members in the file is fixed here, so adding or removing a saved member
        // means changing this count on purpose.
        Assert.Equal(136, file.Count);
        Assert.Equal(1, (int)file["SessionNumber"]!);
        Assert.False((bool)file["Vibrations"]!);
        Assert.Equal(App.Version, (string?)file["BundleId"]);
    });

    [Fact]
    public void AReloadMakesANewContextAndLeavesNoListenerBehind() => Profile.PlayFresh(game =>
    {
        game.WaitForSavingToBegin();
        var (oldData, table) = (game.Data, GameInitializer.StatesConfig);
        // Counted before the reload and compared after it: a listener of the old context that
        // stayed subscribed would make the second count higher.
        var listeners = game.Get<WaveFinishedSignal>().ListenerCount;

        game.PassThroughLoading();
        game.WaitForSavingToBegin();

        Assert.NotSame(oldData, game.Data);
        Assert.Same(table, GameInitializer.StatesConfig);
        // The save counts both starts, while GlobalData counts one. The two numbers differ after a
        // reload and must not be used for each other.
        Assert.Equal(2, game.Save.SessionNumber);
        Assert.Equal(1, GlobalData.I.SessionCount);
        Assert.Equal(listeners, game.Get<WaveFinishedSignal>().ListenerCount);
        Assert.Single(game.FindAll<GlobalData>());
    });

    // A generated level is one too: its state has its own look and panel points.
    [Theory]
    [InlineData(1, false)]
    [InlineData(80, true)]
    public void AReturningPlayerGetsTheMenuOverHisStateWithItsNameOnIt(int order, bool generated) => Profile.PlayAt(order, game =>
    {
        game.WaitUntil(() => game.IsOpen(SceneViewType.Menu));

        var states = game.Get<StatesManager>();
        var state = states.CurrentEnemyState!;
        Assert.Equal((order, generated), (state.Order, states.IsRandomLevel()));
        Assert.True(game.Get<CommonOptions>().MenuCameraLookTarget.DistanceTo(state.MenuCameraLookPoint) < 0.01f);
        // The label's parent is what stands at the state's point, so the label itself may sit at
        // an offset within it.
        Assert.True(game.Get<InitializeOptions>().MenuStateNameLocalize.Node.Parent!.DistanceTo(state.StateNamePanelPoint) < 0.01f);
        Assert.False(game.Get<InitializeOptions>().LoadingCanvas.IsActive);
    });

    // Under a preset that has become another, the daily offers are drawn again; the first preset of a save is only recorded.
    [Theory]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("Older", true)]
    public void AChangedPresetRedrawsTheDailyOffersAtTheNextStart(string? recorded, bool redrawn) => Profile.PlayAt(3, game =>
    {
        // An amount that a real draw is not expected to give marks the old offer, so that its
        // presence after the reload tells whether the offers were drawn again.
        const int marked = 424_242;
        var inUse = game.Save.CurrentAbConfigId;
        Assert.False(string.IsNullOrEmpty(inUse));
        game.Do(() =>
        {
            game.Get<IAPManager>().GetDailyData(CurrencyType.Soft)!.Amount = marked;
            // Null stands for a save that already records the preset in use, while an empty text
            // is a save that has recorded none. Only "Older" is a real change.
            game.Save.CurrentAbConfigId = recorded ?? inUse;
            game.Data.ImmediatelySave();
        });

        game.PassThroughLoading();

        Assert.Equal(inUse, game.Save.CurrentAbConfigId);
        // A missing offer counts as redrawn too, since a null amount differs from the marker.
        Assert.Equal(redrawn, game.Save.SavedDailyDatas.Find(daily => daily.Type == CurrencyType.Soft)?.Amount != marked);
    });

    [Fact]
    public void AFirstTouchIsAnsweredOnceInAContextThoughEveryListenerHearsEachOne()
    {
        // Without this removal the lesson might count as done at order 3 and the popup would not
        // come at all.
        using var profile = new Profile().SkipTo(3).EditSave(save => save.DoneTutorials.Remove(TutorialType.AvoidCollision));
        profile.Play(game =>
        {
            var (attacked, heard, shown) = (game.Get<OnPlayerAttackedSignal>(), 0, 0);
            game.Do(() =>
            {
                attacked.AddListener((_, _) => heard++);
                game.Get<OnSceneViewLoadedSignal>().AddListener(view => shown += view.Type == SceneViewType.AvoidCollisionPopup ? 1 : 0);
            });

            for (var touch = 0; touch < 2; touch++)
            {
                // The lesson is marked done as it shows: undone again, only the binding keeps it from coming back.
                game.Do(() => attacked.Dispatch(1, null!));
                // The first touch opens the popup. The second must not, so there the wait runs out
                // its 3 seconds, and a wait that fails on timeout could not be used.
                game.TryWaitUntil(() => game.IsOpen(SceneViewType.AvoidCollisionPopup), 3);
                game.Do(() =>
                {
                    game.Get<ViewsManager>().RemovePopup(SceneViewType.AvoidCollisionPopup);
                    game.Save.DoneTutorials.Remove(TutorialType.AvoidCollision);
                });
                game.Wait(1);
            }

            // Both touches reached the plain listener, but only the first led to a popup.
            Assert.Equal((2, 1), (heard, shown));
        });
    }

    [Fact]
    public void TheStatesAroundALateStateArriveTogetherBehindTheLoadingScreenWhichHidesTheWorldUntilTheMenu()
    {
        using var profile = new Profile();
        profile.SkipTo(30).PlayFromLoading(game =>
        {
            // Both conditions are needed: the context has to exist before anything can be asked of
            // it, and the loading scene has to be gone for the main scene's own screen to be
            // tested.
            game.WaitUntil(() => Context.Current is not null && SceneLoader.Named(GameInitializer.LoadingSceneName) is null);
            Assert.True(UiSystem.Current.HidesWorld);

            var frames = 0;
            for (; !game.Get<IGameModel>().IsStartGameStatesLoaded; frames++)
                game.Step();

            var states = game.Get<StatesManager>();
            // At least one frame proves that loading was still going on when the count began; at
            // most three proves that the states did not come one per frame.
            Assert.InRange(frames, 1, 3);
            // Orders 0 to 31 cover the states behind order 30, that state itself and the one after
            // it.
            Assert.All(Enumerable.Range(0, 32), order => Assert.True(states.IsLoaded(GlobalData.I.StatesData.Find(order)!.Id), $"state {order}"));

            game.WaitUntil(() => game.IsOpen(SceneViewType.Menu));
            Assert.False(UiSystem.Current.HidesWorld);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMainScenesCopyOfTheLoadingScreenKeepsTheVersionAndTheBarWhereTheLoadingSceneLeftThem(bool fakeLoading)
    {
        using var profile = new Profile();
        profile.PlayFromLoading(game =>
        {
            var version = "Version: " + App.Version;
            var shown = 0f;
            game.WaitUntil(() => game.Texts.Contains(version));
            game.WaitUntil(() =>
            {
                var loadingScene = SceneLoader.Named(GameInitializer.LoadingSceneName);
                // The last value seen is kept when the scene or its bar is gone, so shown ends as
                // the loading scene left it.
                shown = loadingScene?.Find<GameInitializer>()?.loadingBar.slider.Value ?? shown;
                return Context.Current is not null && loadingScene is null;
            });

            var copy = game.Get<InitializeOptions>();
            Assert.True(copy.LoadingCanvas.IsActive);
            Assert.Contains(version, game.Texts);
            // The copy may have moved on but not back. The floor of 0.1 also catches a copy that
            // starts empty when no higher value was seen.
            Assert.InRange(copy.LoadingBar.slider.Value, Math.Max(shown, 0.1f), 1);
        }, beforeStart: () => SceneLoader.Loaded += _ => SetRemote(nameof(Kelm.ENABLE_FAKE_LOADBAR), fakeLoading));
    }

    /// <summary>A new player goes straight into his first state; one who has won five comes to the menu.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void TheLoadingBarClimbsInSmallStepsToFullAndNeverFallsBack(int won)
    {
        using var profile = new Profile();
        if (won > 0)
            profile.SkipTo(won);

        profile.PlayFromLoading(game =>
        {
            var shown = new List<float>();
            // The loop ends when no bar is on screen, and the limit of 3000 frames stops a
            // start-up that hangs.
            for (var bar = ShownBar(); bar is not null && shown.Count < 3000; bar = ShownBar())
            {
                shown.Add(bar.slider.Value);
                game.Step();
            }

            // Each value is paired with the next: 0.10, 0.20, 0.20 gives climbs of about 0.10 and
            // 0. Standing still for a frame is allowed, falling is not.
            var climbs = shown.Zip(shown.Skip(1), (before, after) => after - before).ToList();
            var trace = string.Join(" ", shown.Select(value => value.ToString("F2", System.Globalization.CultureInfo.InvariantCulture)));
            Assert.True(climbs.Min() >= 0, $"The bar fell back: {trace}");
            Assert.True(climbs.Max() <= 0.15f, $"The bar jumped: {trace}");
            // Small steps alone would also pass for a bar that hardly moves, so at least six
            // different values above 0.15 are required.
            Assert.True(shown.Distinct().Count(value => value > 0.15f) >= 6, $"The bar stood still: {trace}");
            Assert.True(shown[^1] >= 0.9f, $"The bar left before it was nearly full: {trace}");
        });
    }

    [Theory]
    [InlineData(GameInitializer.MainSceneName)]
    [InlineData(CampaignMaps.UsaScene)]
    public void AScenesBuiltInStepsIsTheOneBuiltAtOnce(string name)
    {
        using var profile = new Profile();
        profile.Play(
            game => Assert.True(game.Logged("Shapes compared")),
            beforeStart: () => SceneLoader.Loaded += scene =>
            {
                if (scene.Name != name)
                    return;

                // Compared at once, before the loaded copy starts and the map moves into the main scene.
                Assert.Equal(Shape(Assets.BuildScene(name)), Shape(scene.Roots));
                Log.Info("Shapes compared");
            });
    }

    [Theory]
    [InlineData(false, TravelDestination.None, 0)]
    [InlineData(true, TravelDestination.None, 1)]
    [InlineData(true, TravelDestination.Usa, 0)]
    public void TheSecondMapLoadsOnlyOnceTheSeaIsCrossed(bool crossed, TravelDestination destination, int map)
    {
        using var profile = new Profile();
        // The state after Maine is the first of the second map, so the player's order alone would
        // already place him there.
        var firstInEurope = CampaignMaps.CreateCatalogue().States.Single(state => state.Id == StateIds.Maine).Order + 1;
        // The save names map number 1 in all three cases, yet only a finished crossing with no
        // journey under way loads it. The first map is recognised by its orders beginning at 0.
        profile.SkipTo(firstInEurope)
            .EditSave(save => (save.CurrentMapNumber, save.WaterLevelComplete, save.CurrentTravelDestination) = (1, crossed, destination))
            .Play(game => Assert.Equal(map == 0, game.Find<EnemyStatesMap>().minMaxMapStateOrders.X == 0));
    }

    [Fact]
    public void AMapThatCannotLoadShowsWhereTheLogIs()
    {
        using var profile = new Profile { ExpectedErrors = ["Nowhere"] };
        profile.PlayFromLoading(game =>
        {
            // The handler hears every scene that loads; those without a map loader are passed over
            // by the null-conditional assignment. The scene name given cannot be loaded, and the
            // player must then be shown the path of the log.
            SceneLoader.Loaded += scene => scene.Find<AsyncStatesMapLoader>()?.mapInfos = [new("Nowhere")];
            game.WaitUntil(() => game.Texts.Exists(text => text.Contains(App.LogFile)));
        });
    }

    [Fact]
    public void LocalPresetsBringTheirOwnLevelsTable()
    {
        using var profile = new Profile();
        profile.Play(game =>
        {
            Assert.True(game.Logged("from resources"));
            Assert.Contains(StateIds.Oregon, GameInitializer.StatesConfig!.Keys);
        }, beforeStart: () => Preferences.Set(Debugger.UseAddressablesKey, (int)AddressablesDebugState.UseLocalFiles));
    }

    /// <summary>
    /// With two records for one state the first wins, so 7 is used and not 9, and the error is
    /// still logged. A table that cannot be parsed is dropped whole, and the default multiplier
    /// applies.
    /// </summary>
    [Theory]
    [InlineData("""[{"Id":"Oregon","HpMultiplier":7},{"Id":"Oregon","HpMultiplier":9}]""", "twice", true)]
    [InlineData("[{", "cannot be read", false)]
    public void AFaultyRemoteLevelsTableIsLoggedAndTheGameStarts(string table, string error, bool isUsed)
    {
        using var profile = new Profile { ExpectedErrors = [error] };
        profile.Play(game =>
        {
            // The record that is used has neither a first wave nor barracks.
            var expected = isUsed ? 7 : GameInitializer.DefaultStatesConfig![StateIds.Oregon].HpMultiplier;
            Assert.Equal(expected, game.Get<StatesOptions>().EnemyStates.Single(state => state.Id == StateIds.Oregon).enemyHpMultiplier);
            Assert.True(game.Logged(error));
        }, beforeStart: () => SceneLoader.Loaded += _ =>
        {
            SetRemote(nameof(Kelm.LEVELS_CONFIG_PRESET_ID), NotSet);
            SetRemote(nameof(Kelm.LEVELS_CONFIG_NEW), table);
        });
    }

    [Fact]
    public void EveryWeaponHasBothItsRecordsInTheMenuMode() => Profile.PlayFresh(game => Assert.All(game.Facade.Weapons, weapon =>
    {
        // A missing record gives null here, which differs from the weapon's id and fails with that
        // weapon named.
        Assert.Equal(weapon.Id, weapon.BalanceInfo?.Id);
        Assert.Equal(weapon.Id, weapon.InventoryBalanceInfo?.Id);
    }));

    [Fact]
    public void DelayedActionsWaitOutAPauseWhichIsNotCounted() => Profile.PlayFresh(game =>
    {
        var (pause, fired) = (game.Get<SetPauseGameSignal>(), 0);
        // The nested call fires through a second delay of zero, the next line adds one more, and
        // the third is removed at once. The right total is 2; a removal that failed would show as
        // 10 more.
        UpdateHelper.Instance.InvokeDelayed(1, () => UpdateHelper.Instance.InvokeDelayed(0, () => fired++));
        UpdateHelper.Instance.InvokeDelayed(1, () => fired++);
        UpdateHelper.Instance.RemoveDelayed(UpdateHelper.Instance.InvokeDelayed(1, () => fired += 10));

        pause.Dispatch(true);
        // Pausing twice and resuming once must set time going again: pauses are a switch, not a
        // count.
        pause.Dispatch(true);
        // Two seconds would be enough for each delay if paused time counted. The 1.2 seconds after
        // the pause then cover the full second still owed.
        game.Wait(2);
        Assert.Equal(0, fired);

        pause.Dispatch(false);
        game.Wait(1.2f);
        Assert.Equal(2, fired);
    });

    [Fact]
    public void RoutinesWithoutTheContextsRootNeitherStartNorStopAndSaySo() => Profile.PlayFresh(game =>
    {
        game.ExpectError(CoroutineExecutor.NoRootError);
        var (rootless, ran) = (new CoroutineExecutor(), false);

        var handle = rootless.StartCoroutine(Once(() => ran = true));
        rootless.StopCoroutine(handle);
        game.Wait(0.1f);

        Assert.False(ran);
        // The handle of a routine that never ran reports itself done, so code waiting on it does
        // not wait for ever.
        Assert.True(handle.IsDone);
        // One error comes from the start and one from the stop.
        Assert.Equal(2, game.LogLines.Count(line => line.Contains(CoroutineExecutor.NoRootError, StringComparison.Ordinal)));

        // The body of an iterator runs only when it is advanced, so ran stays false unless the
        // executor really steps the routine.
        static IEnumerator<Wait> Once(Action action)
        {
            action();
            yield break;
        }
    });

    /// <summary>Lines from before the first scene and from other threads are kept once each, a trace cut at 1000 letters.</summary>
    [Fact]
    public void TheWholeLogCanBeCopied() => Profile.PlayFresh(game =>
    {
        game.ExpectError("off the main thread");
        // The message alone is longer than 1000 characters, so the cut falls inside it even though
        // this exception is never thrown and has no stack.
        var failure = new InvalidOperationException("off the main thread " + new string('x', 1500));
        var worker = new Thread(() => Log.Exception(failure));
        worker.Start();
        // Joining makes sure the line has been logged before the log is copied.
        worker.Join();

        // Each copy overwrites the clipboard, so its text is returned straight after the dispatch
        // and before the next one.
        string Copy<TSignal>()
            where TSignal : Signal
        {
            game.Get<TSignal>().Dispatch();
            return App.Clipboard;
        }

        var (plain, traced) = (Copy<CopyLogsSignal>(), Copy<CopyLogsWithStackTraceSignal>());
        var line = $"[Exception]: {nameof(InvalidOperationException)}: {failure.Message}";
        Assert.Matches(@"^\[\d\d:\d\d:\d\d\]\[Log\]: ", plain);
        Assert.Contains("[Log]: Instantiating config Configs/ABTestsConfig/Default", plain, StringComparison.Ordinal);
        // The line break right after the message shows that the plain copy has no trace, and a
        // single match that the line is not kept twice. The message itself is never cut, only the
        // trace below it.
        Assert.Single(Regex.Matches(plain, Regex.Escape(line + Environment.NewLine)));
        Assert.Single(Regex.Matches(traced, Regex.Escape($"{line} \n {failure.ToString()[..1000]}{Environment.NewLine}")));
    });

    /// <summary>The loading scene's bar while that scene is there, then the main scene's copy while its screen is up.</summary>
    private static ProgressBar? ShownBar()
    {
        // The loading scene is asked first because both scenes can be present for a while, and its
        // bar is the one in front until it goes.
        if (SceneLoader.Named(GameInitializer.LoadingSceneName)?.Find<GameInitializer>() is { } initializer)
            return initializer.loadingBar;

        return SceneLoader.Find<InitializeOptions>() is { LoadingCanvas.IsActive: true } options ? options.LoadingBar : null;
    }

    /// <summary>Every node by its place in the tree, with its components and where it stands (unless the UI lays it out).</summary>
    private static List<string> Shape(IEnumerable<Node> roots)
    {
        var lines = new List<string>();
        void Add(Node node, string path)
        {
            // Layout decides where a node with a UiRect stands, so its position is written as zero
            // and cannot cause a difference.
            var pose = node.Get<UiRect>() is null ? node.LocalPosition : default;
            // A child B of root A gives a line starting "/A/B". Two decimals hide rounding noise,
            // and since lines follow the order of children and components, a changed order counts
            // as a difference.
            lines.Add(FormattableString.Invariant(
                $"{path}/{node.Name} {node.IsActive} ({pose.X:F2} {pose.Y:F2} {pose.Z:F2}) {string.Join(",", node.Components.Select(component => component.GetType().Name))}"));
            foreach (var child in node.Children)
                Add(child, path + "/" + node.Name);
        }

        foreach (var root in roots)
            Add(root, "");
        return lines;
    }

    private static IEnumerable<string> UnwiredMembers(BaseOptions options)
    {
        var nullability = new System.Reflection.NullabilityInfoContext();
        return options.GetType().GetFields()
            .Where(field => field.GetValue(options) is null && nullability.Create(field).ReadState == System.Reflection.NullabilityState.NotNull)
            .Select(field => field.Name);
    }
}
