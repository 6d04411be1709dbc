/*
 * Sets remote variables, lets the game pass through its loading and compares what the facade then
 * answers with the presets and the key table. A variable that is set reaches the Kelm property at
 * once, but KelmParametersCache answers from a snapshot, so the order is SetRemote first, then a
 * loading pass or KelmParametersCache.Init, then the assertions. Errors that a test provokes are
 * announced with ExpectError before the step that logs them. A few tests leave the loading aside
 * and drive a wrapper, the parser or the options directly.
 */
using System.Reflection;
using static Quorvex.Game.Tests.Framework.FrameworkDriving;

namespace Quorvex.Game.Tests.Config;

/// <summary>Which preset serves each category, and how remote variables reach the game.</summary>
public sealed class RemoteConfigTests
{
    [Fact]
    public void WithNoPresetNamedTheWrappersAnswerWithTheKeysDefaults() => Profile.PlayFresh(game =>
    {
        // Without preset ids the wrappers have no preset to defer to, so the numbers below are
        // those of the key table. The change counts from the loading pass that follows.
        UnsetPresetIds();
        game.PassThroughLoading();

        var config = game.Facade;
        Assert.Equal((false, true, 90, 120f), (config.EnableMenu, config.WaterLevel, config.InterGlobalDelayTime, config.InterByTimerShowingDelay));
        Assert.Equal(265, config.ShowCases.Count);
        Assert.NotEmpty(config.CoinsButtonStateInfos);
        // IsType asks for exactly this type, so a wrapper derived from it would fail. The balance
        // category keeps its preset id in UnsetPresetIds and is therefore served by the preset
        // itself.
        Assert.IsType<BalanceConfig>(config.BalanceConfig);
        Assert.True(game.Logged("Instantiating config Configs/BalanceConfig/BC_Rebalance_v2_16plus_VeryHard"));
    });

    [Fact]
    public void ClassicHasTheSwitchesOfTheKeyTable() => Profile.PlayFresh(game =>
    {
        // The wrapper over a blank config stands for the key table. The switches are found by
        // reflection on the interface, so a bool property added there is compared without a change
        // here.
        var wrapper = new RemoteABTestsConfig(new ABTestsConfig());
        var switches = typeof(IABTestsConfig).GetProperties().Where(member => member.PropertyType == typeof(bool));
        Assert.All(switches, member => Assert.Equal(member.GetValue(wrapper), member.GetValue(game.Facade.AbTestsConfig)));
    }, Presets.Classic);

    [Fact]
    public void TheKeyTableIsMarkedWithTheEnvironmentItWasWrittenFor() =>
        Assert.Equal("Prod", typeof(Kelm).GetCustomAttribute<Orvane.Sdk.LiveOps.EnvironmentAttribute>()?.EnvironmentName);

    [Fact]
    public void TheSnapshotAnswersEveryKeyInAnyCaseAndChangesOnlyWhenTakenAgain() => Profile.PlayFresh(game =>
    {
        var keys = typeof(Kelm).GetProperties();
        // The count is fixed on purpose of the comparison below: a key added to or removed from
        // the table fails here until the number is changed with it.
        Assert.Equal(305, keys.Length);
        // The properties are static, hence the null target. Asking by the lower-case name shows
        // that the lookup ignores case.
        Assert.All(keys, key => Assert.Equal(key.GetValue(null), KelmParametersCache.GetParameter(key.Name.ToLowerInvariant())));

        // Five keys end in an underscore, and the key without it is another, unknown key.
        var missing = Assert.Throws<ArgumentException>(() => KelmParametersCache.GetParameter("ENABLE_DAILY_LOGIN_REWARD_AFTER_LEVEL"));
        Assert.Equal("Missing 'ENABLE_DAILY_LOGIN_REWARD_AFTER_LEVEL' key in Kelm", missing.Message);

        SetRemote(nameof(Kelm.INTERSTITIAL_TIMER), 45);
        // The property already gives 45 while the snapshot still holds the 90 it took earlier.
        // Init takes it again, and both then agree.
        Assert.Equal((45, 90), (Kelm.INTERSTITIAL_TIMER, KelmParametersCache.GetParameter(nameof(Kelm.INTERSTITIAL_TIMER))));
        KelmParametersCache.Init();
        Assert.Equal(45, KelmParametersCache.GetParameter(nameof(Kelm.INTERSTITIAL_TIMER)));
    });

    [Fact]
    public void WithoutRemoteVariablesTheGameStartsOnItsOwnPresetsAfterFifteenSeconds()
    {
        using var profile = new Profile();
        profile.PlayFromLoading(game =>
        {
            // The flag is cleared after the first start has finished, so the pass that is timed
            // below is the one that finds remote variables missing.
            var initialized = typeof(OrvaneGames.Ostrel.Config).GetProperty(nameof(OrvaneGames.Ostrel.Config.Initialized))!;
            game.WaitUntilStarted();
            initialized.SetValue(null, false);

            var start = Time.RealNow;
            game.PassThroughLoading();

            // Real time is measured, not game time. The lower bound proves that the game waited
            // the full fifteen seconds, and the three above it leave room for the loading itself.
            Assert.InRange(Time.RealNow - start, 15, 18);
            // The exact type shows that the preset answers directly, with no remote wrapper around
            // it.
            Assert.IsType<ABTestsConfig>(game.Facade.AbTestsConfig);
            Assert.True(game.Facade.EnableMenu);
        });
    }

    [Fact]
    public void OnlyListedValuesAreForcedAndOnlyAtTheNextPass() => Profile.PlayFresh(game =>
    {
        SetRemote(nameof(Kelm.ENABLE_RED_FRAME), true);
        SetRemote(nameof(Kelm.ENABLE_TICKETS), true);
        SetRemote(nameof(Kelm.COIN_REPAIR_CAMP_HP), 2.5);
        SetRemote(nameof(Kelm.ALLOWED_POWER_UPS), """["Gold"]""");
        // The list of forced keys mixes upper and lower case. It also names weapon_infos, for
        // which this test sets no value, and the weapon table must still not come out empty.
        SetRemote(nameof(Kelm.FORCE_OVERRIDE_PRESET_PARAM_IDS),
            """["enable_red_frame","ENABLE_TICKETS","coin_repair_camp_hp","allowed_power_ups","weapon_infos"]""");
        // The variable is set by now, yet the facade keeps the preset's value until the next pass.
        Assert.False(game.Facade.ShowRedFrame);

        game.PassThroughLoading();

        // ENABLE_TICKETS is both set to true and listed, and EnableTockens still reads false. The
        // number 2.5 arrives as a float.
        Assert.Equal((true, false, 2.5f), (game.Facade.ShowRedFrame, game.Facade.EnableTockens, game.Facade.CoinHpReairValue));
        Assert.Equal([PowerUpType.Gold], game.Facade.AllowedPowerUps);
        Assert.NotEmpty(game.Facade.WeaponInfos);
        Assert.True(game.Logged("Overriding enable_red_frame from preset value False to True remote value..."));
    }, Presets.Classic);

    [Fact]
    public void MalformedRemoteValuesAreLoggedAndThePresetsValuesStand() => Profile.PlayFresh(game =>
    {
        // Two keys hold data and the third is the list of forced keys itself, so a broken list
        // must not stop the loading either.
        string[] keys = [nameof(Kelm.ALLOWED_POWER_UPS), nameof(Kelm.EVENT_FINISH_DATE), nameof(Kelm.FORCE_OVERRIDE_PRESET_PARAM_IDS)];
        // These values are taken before the presets are unset. The same ones must come back after
        // the pass, although the text "[{" is no valid JSON for any of the three keys.
        var (powerUps, finish) = (game.Facade.AllowedPowerUps, game.Facade.EventFinishDate);
        UnsetPresetIds();
        Array.ForEach(keys, key => SetRemote(key, "[{"));
        Array.ForEach(keys, game.ExpectError);

        game.PassThroughLoading();

        Assert.Equal(powerUps, game.Facade.AllowedPowerUps);
        Assert.Equal(finish, game.Facade.EventFinishDate);
        Assert.All(keys, key => Assert.True(game.Logged(key + " cannot be read")));
    });

    /// <summary>
    /// Each row gives the element types in the order in which the wrapper parses its tables. Two
    /// tables of one type appear as two words, so a table that is skipped, read twice or moved
    /// changes the joined string.
    /// </summary>
    [Theory]
    [InlineData(typeof(RemoteAdsConfig), "CoinsButtonStateInfo ISRVParameters ISSessionParameters ISLevelParameters")]
    [InlineData(typeof(RemoteCommonConfig), "Single PowerUpType PowerUpShowCase LoginRewardInfo MultiplierForLoginRewardItems")]
    [InlineData(typeof(RemoteIAPConfig), "TicketPricesData PurchasableOfferData OfferPopupShowingInfo InnerOfferData OfferMenuData "
        + "PiggyBankMaxCapacity PossibleMultiOfferData MultiOfferInShopData VisualInfoForAdjustableOffer VisualInfoForAdjustableOffer "
        + "String EndlessOfferData DayOfferShowingInfo DayOfferShowingInfo")]
    [InlineData(typeof(RemoteBalanceConfig), "BalanceTowerInfo BalanceWeaponInfo BalanceBulletInfo PlayerLevelInfo CampStatsUpgradingStages "
        + "BalanceCampTowerPointInfo MissionInfo MissionInfo MissionInfo MissionInfo")]
    public void AWrapperReadsItsTablesInItsOwnOrderAndNoOthers(Type wrapper, string parsedTypes) => Profile.PlayFresh(game =>
    {
        var preset = (BaseConfig)Activator.CreateInstance(wrapper.BaseType!)!;
        // Tables are told from plain values by type: what is neither primitive nor a string counts
        // as one.
        var tables = wrapper.BaseType!.GetProperties().Where(member => !member.PropertyType.IsPrimitive && member.PropertyType != typeof(string));
        foreach (var table in tables)
        {
            // Each key gets an empty value of the right shape, a list or an object, so that
            // parsing is reached without any rows to fill. A property without the attribute has no
            // key and is passed over.
            if (table.GetCustomAttribute<RemoteAttribute>() is { } remote)
                SetRemote(remote.Key, typeof(System.Collections.IEnumerable).IsAssignableFrom(table.PropertyType) ? "[]" : "{}");
        }

        // The snapshot has to be taken after the values are set and before the wrapper is built,
        // or it would still hold the earlier ones.
        KelmParametersCache.Init();
        var lines = PresetEditsTests.Logged(() => Activator.CreateInstance(wrapper, preset));

        const string parsing = "Getting parsed list of type: ";
        // The logged line ends in a full type name and the part after its last dot is kept, so
        // "System.Single" becomes "Single".
        var parsed = lines.Where(line => line.StartsWith(parsing, StringComparison.Ordinal)).Select(line => line[(line.LastIndexOf('.') + 1)..]);
        Assert.Equal(parsedTypes, string.Join(' ', parsed));
    });

    /// <summary>
    /// The second text names a record type that is no date. The date is read all the same, and
    /// SimpleDateTime must not turn up in the log.
    /// </summary>
    [Theory]
    [InlineData("""{"Year":2025,"Month":1,"Day":10}""", 2025)]
    [InlineData("""{"$type":"ItemData","Year":2031,"Month":1,"Day":10}""", 2031)]
    public void TheEventsFinishDateIsReadPlainlyAndQuietly(string text, int year) => Profile.PlayFresh(game =>
    {
        UnsetPresetIds();
        SetRemote(nameof(Kelm.EVENT_FINISH_DATE), text);

        game.PassThroughLoading();

        Assert.Equal(new SimpleDateTime(year, 1, 10), game.Facade.EventFinishDate);
        Assert.False(game.Logged(nameof(SimpleDateTime)));
    });

    /// <summary>
    /// The first id is refused for its form, as it is a path and no plain id. The second is well
    /// formed but matches no preset, and its error carries the id. Either way the game goes on with
    /// the default.
    /// </summary>
    [Theory]
    [InlineData("../AdsConfig/Classic", "is no preset id")]
    [InlineData("Nameless", "Nameless")]
    public void APresetIdThatNamesNoPresetGivesTheDefault(string id, string error) => Profile.PlayFresh(game =>
    {
        game.ExpectError(error);
        SetRemote(nameof(Kelm.ADS_CONFIG_PRESET_ID), id);

        game.PassThroughLoading();

        Assert.True(game.Logged(error));
        Assert.False(game.Facade.EnableBanner);
    });

    [Fact]
    public void TheDebugChoiceOfABundleBeatsTheRemoteOne() => Profile.PlayFresh(game =>
    {
        // PresetNum is a position in PresetBundles.All, so the bundle is looked up there and not
        // given as a fixed number. The choice takes effect at the pass below.
        Debugger.I.PresetNum = PresetBundles.All.ToList().IndexOf(PresetBundles.Variants);
        Debugger.I.SetPreset();

        game.PassThroughLoading();

        Assert.True(game.Facade.ShowMenuAfterLevel);
        Assert.Equal("Variants", game.Save.CurrentAbConfigId);
    });

    /// <summary>
    /// A type name counts by its last part: the namespace and assembly in the second row match
    /// nothing and the record is still accepted. A record that does not fit the declared type is
    /// refused. With object as the declared type any class would fit, and names that are no records
    /// are refused nonetheless.
    /// </summary>
    [Theory]
    [InlineData(typeof(EnemyInfo), "GeneralEnemyInfo", true)]
    [InlineData(typeof(EnemyInfo), "Some.Other.Namespace.SpawnerEnemyInfo, Elsewhere", true)]
    [InlineData(typeof(EnemyInfo), "ItemData", false)]
    [InlineData(typeof(object), "DataManager", false)]
    [InlineData(typeof(object), "System.Diagnostics.Process, System.Diagnostics.Process", false)]
    public void RemoteTextMayNameOnlyRecordsThatFit(Type declared, string typeName, bool isHonoured) =>
        Assert.Equal(isHonoured, ConfigHelper.GetParsetObjectInfo(declared, $$"""{"$type":"{{typeName}}"}""", "KEY") is not null);

    [Fact]
    public void TheShippedPresetsPassTheirOwnChecks() => Profile.PlayFresh(game =>
    {
        ((BalanceConfig)game.Facade.BalanceConfig).CheckReloadableWeaponParameters();
        ((LandmarksConfig)game.Facade.LandmarksConfig).CheckZeroSpawnRateOnLandmarks();

        Assert.Equal(8, game.Facade.ChestsLoginReward.Count);
        // The campaign's states lead the levels table in their order; the generated and the event level follow somewhere after.
        var catalogue = GlobalData.I.StatesData.States;
        // The keys are compared as a sequence, so the states below RandomLevelOrder must be the
        // first keys of the table, in catalogue order and with nothing in between.
        Assert.Equal(catalogue.Where(state => state.Order < DataManager.RandomLevelOrder).Select(state => state.Id),
            GameInitializer.StatesConfig!.Keys.Take(DataManager.RandomLevelOrder));
        Assert.All(catalogue, state => Assert.Contains(state.Id, GameInitializer.StatesConfig.Keys));
    });

    [Fact]
    public void TheDumpWritesTheValuesInTheirOrderAndNothingOfHowTheFacadeIsBuilt() => Profile.PlayFresh(game =>
    {
        // A line counts as a value when the text before its first ": " is a property of
        // RemoteConfigOptions. This drops other lines that happen to contain a colon.
        var named = PresetEditsTests.Logged(game.Facade.LogAllProperties).Where(line => line.Contains(": ", StringComparison.Ordinal))
            .Select(line => line[..line.IndexOf(": ", StringComparison.Ordinal)]).Where(name => typeof(RemoteConfigOptions).GetProperty(name) is not null).ToList();

        Assert.Equal([nameof(game.Facade.AddressableConfigs), nameof(game.Facade.IsRemoteConfigInited), nameof(game.Facade.InterGlobalDelayTime)], named[..3]);
        // The first two names describe the state of the facade, and the 286 others are the values.
        // A value added to the dump or taken from it needs this number changed.
        Assert.Equal(2 + 286, named.Count);
        Assert.DoesNotContain(nameof(game.Facade.AbTestsConfigIds), named);
        Assert.DoesNotContain(nameof(game.Facade.BalanceConfig), named);
        Assert.Equal(nameof(game.Facade.BotUpdateInterval), named[^1]);
    });

    [Fact]
    public void TheCatalogueIsFilledCategoryByCategoryAndNamesEachMissingPreset() => Profile.PlayFresh(game =>
    {
        const string missing = "Missing prefab of ";
        game.ExpectError(missing);
        var options = PresetsContent.CreateOptions();
        // The missing id comes first, so the default after it is filled in only if a missing
        // preset does not end the category.
        options.ConfigIds[ConfigCategory.Common] = ["Nowhere", PresetLibrary.DefaultId];
        options.ConfigIds[ConfigCategory.Balance] = ["Elsewhere"];
        var catalogue = new AddressableConfigs();
        var levels = new List<GameInitializer.LevelsPresetInfo>();

        var errors = PresetEditsTests.Logged(() => options.CopyConfigsToAdressableSonfigs(catalogue, levels)).Where(line => line.StartsWith(missing, StringComparison.Ordinal));

        // The missing name is the word between the prefix and the next space. Elsewhere is
        // reported first although Common was assigned first here, so the order does not follow
        // these assignments.
        Assert.Equal(["Elsewhere", "Nowhere"], errors.Select(line => line[missing.Length..line.IndexOf(' ', missing.Length)]));
        Assert.Equal([PresetLibrary.DefaultId], catalogue.Find(ConfigCategory.Common.Name)!.Configs.Select(preset => preset.Name));
        // A category whose presets are all missing is still present in the catalogue, with an
        // empty list.
        Assert.Empty(catalogue.Find(ConfigCategory.Balance.Name)!.Configs);
        Assert.Same(levels, catalogue.LevelPresets);
    });

    private static void UnsetPresetIds()
    {
        // The keys are found by the end of their name. Balance and levels are left out and keep
        // the preset ids they have, so those two categories do not fall back to the key table.
        var keys = typeof(Kelm).GetProperties().Select(key => key.Name).Where(key => key.EndsWith("_CONFIG_PRESET_ID"));
        foreach (var key in keys.Except([nameof(Kelm.BALANCE_CONFIG_PRESET_ID), nameof(Kelm.LEVELS_CONFIG_PRESET_ID)]))
            SetRemote(key, NotSet);
    }
}
