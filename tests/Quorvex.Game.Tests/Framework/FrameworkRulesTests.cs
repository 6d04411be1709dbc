/*
 * Holds unrelated rules together: weighted choice, template paths, level and upgrade tables, part
 * names, arcs and grid layout. Rules that need a whole game run through Profile.PlayFresh, those
 * that need only an engine build a bare Runtime inside Isolation.Run, and plain calculations are
 * called directly. Several expectations fix behaviour that a reader would not guess, so a change
 * to the shared helpers should be checked against the numbers here.
 */
namespace Quorvex.Game.Tests.Framework;

/// <summary>Small rules that many subsystems lean on.</summary>
public sealed class FrameworkRulesTests
{
    [Fact]
    public void WeightedChoiceFavoursTheLightestByOneAndSortsTheList() => Isolation.Run(() =>
    {
        // Constructed only for its effect, which is why the result is discarded.
        _ = new Runtime(new RuntimeOptions { DataFolder = Path.GetTempPath() });
        List<(int, string)> values = [(3, "heavy"), (1, "light")];

        var light = Enumerable.Range(0, 10_000).Count(_ => CustomRandomHelper.GetRandomWeightBasedValue(values) == "light");

        // Plain weights of 1 and 3 would give the light entry a quarter, about 2500. The band is
        // centred on 4000, or (1 + 1) / (4 + 1), as if the lightest had one share more. It leaves
        // about four standard deviations on each side, so chance rarely fails it.
        Assert.InRange(light, 3800, 4200);
        // The caller's own list is reordered by weight, so code that relies on its order must pass
        // a copy.
        Assert.Equal([(1, "light"), (3, "heavy")], values);
    });

    /// <summary>
    /// Nothing that asks for a template tests the answer, so every kind the templates are named by must have one. The few that no
    /// screen or object asks for yet are named here, so that this list shrinks as they are made.
    /// </summary>
    [Fact]
    public void EveryKindOfTemplateHasOne() => Profile.PlayFresh(game =>
    {
        Type[] kinds =
        [
            typeof(Prefabs), typeof(BulletType), typeof(PooledFxType), typeof(ShootFxType), typeof(EnemyType), typeof(TowerType),
            typeof(WeaponType), typeof(DeathFxType), typeof(SpawnFxType), typeof(ThrowingWeaponType), typeof(PooledUIItemType),
        ];
        string[] askedForByNothingYet =
        [
            "Prefabs.CampObstacleMine", "Prefabs.CampObstacleWire", "Prefabs.ItemOfStateWinReward",
        ];
        var prefabs = game.Get<PrefabsManager>();

        var missing = kinds.SelectMany(kind => Enum.GetValues(kind).Cast<object>())
            .Where(kind => kind.ToString() != "None" && prefabs.LoadPrefabFromPath(prefabs.GetPrefabPath(kind)) is null)
            .Select(kind => $"{kind.GetType().Name}.{kind}");

        // The comparison is ordered: the names must follow the order of the kinds above and of the
        // values in each enum. A template that gets made has to be struck from the list, or this
        // fails too.
        Assert.Equal(askedForByNothingYet, missing);
        // A path is not always the member's name: AudioSourceObject loses its ending, and the next
        // one lies in a subfolder.
        Assert.Equal("Prefabs/AudioSource", prefabs.GetPrefabPath(Prefabs.AudioSourceObject));
        Assert.Equal("Prefabs/FX/UIParticleSystem", prefabs.GetPrefabPath(Prefabs.UIParticleSystem));
    });

    [Fact]
    public void AKindOfNoTemplateFamilyIsReportedOnceAndLoadsNothing() => Profile.PlayFresh(game =>
    {
        const string unsupported = "Not found source type from prefab type object: ";
        game.ExpectError(unsupported);
        var prefabs = game.Get<PrefabsManager>();

        object[] kinds = [7, CurrencyType.Soft, 7, CurrencyType.Soft];
        Assert.All(kinds, kind => Assert.Null(prefabs.LoadPrefabFromPath(prefabs.GetPrefabPath(kind))));

        string[] reported = [unsupported + "7", unsupported + "Soft"];
        // Lines that end in neither message become null and are dropped by OfType. What remains
        // must be one line for each kind, in the order first asked, although each was asked for
        // twice.
        Assert.Equal(reported, game.LogLines.Select(line => Array.Find(reported, line.EndsWith)).OfType<string>());
    });

    [Fact]
    public void LevelsAreReachedAtTheirSumsAndTheLastCampUpgradeBuysNoValue() => Profile.PlayFresh(game =>
    {
        var (stats, levels) = (game.Get<StatsHelper>(), game.Facade.PlayerLevelInfos);
        // Levels count from 0 and are reached exactly at the running sum. If the first two needed
        // 10 and 20, then 29 would still be level 1 and 30 level 2; any excess stops at the number
        // of levels.
        var secondLevel = levels[0].NextLevelXp + levels[1].NextLevelXp;
        foreach (var (xp, level) in new[] { (secondLevel - 1f, 1), (secondLevel, 2), (float.MaxValue, levels.Count) })
        {
            game.Save.PlayerXp = xp;
            Assert.Equal(level, stats.GetCurrentPlayerXpLevel());
        }

        game.Save.PlayerXp = 0;
        var track = game.Facade.CampStatsUpgradingStages[0];
        // With three costs, stage 3 is the highest. Its value is read from Values[2], not
        // Values[3], and the next upgrade costs 0.
        game.Save.CampStatsInfos[0].StageNum = track.Costs.Count;
        Assert.True(stats.IsCampStatUpgradedToMax(track.Type));
        Assert.Equal((track.Values[track.Costs.Count - 1], 0), (stats.GetCurrentCampStatValue(track.Type), stats.GetCurrentCampStatUpgradeCost(track.Type)));
    });

    /// <summary>
    /// Names match only in their exact case, and a number in text is taken as the enum's value.
    /// Anything else, null included, falls back to the pistol without an error.
    /// </summary>
    [Theory]
    [InlineData("Launcher", InventoryItemPartType.Launcher)]
    [InlineData("3", InventoryItemPartType.MachineGun)]
    [InlineData("launcher", InventoryItemPartType.Pistol)]
    [InlineData(null, InventoryItemPartType.Pistol)]
    public void PartsAreNamedOrNumberedAndOtherwiseThoseOfThePistol(string? info, InventoryItemPartType expected) =>
        Assert.Equal(expected, new ItemData { ItemInfo = info }.GetPartType());

    /// <summary>
    /// With a height of 2 the arc is 8t - 8t². That gives 2 at half way and 12 - 18 = -6 at 1.5, so
    /// t is not clamped to 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, 2)]
    [InlineData(1.5f, 10, -6)]
    public void AnArcPeaksHalfwayAndFallsOnPastItsEnd(float t, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0), MathParabola.Parabola(Vector3.Zero, Vector3.UnitX * 10, 2, t));

    /// <summary>
    /// Five cells in 300 by 200 with three columns are 100 wide and 100 high, measured from the
    /// centre with y upwards. By rows, the last two sit at -50 and 50 instead of under the first
    /// columns; by columns, the single last cell sits at height 0.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { -100f, 0, 100, -50, 50 }, new[] { 50f, 50, 50, -50, -50 })]
    [InlineData(true, new[] { -100f, -100, 0, 0, 100 }, new[] { 50f, -50, 50, -50, 0 })]
    public void AGridCentresItsShortLastLine(bool columnsFirst, float[] xs, float[] ys) => Isolation.Run(() =>
    {
        _ = new Runtime(new RuntimeOptions { DataFolder = Path.GetTempPath() });
        var grid = new Node().With(new NewGridLayoutGroup { Columns = 3, FillsColumnsFirst = columnsFirst });
        grid.Rect.Size = new Vector2(300, 200);
        grid.Holding(Enumerable.Range(0, 5).Select(_ => new Node().With(new UiRect())));

        SceneLoader.Active.Add(grid).Rect.Rebuild();

        Assert.Equal(xs.Zip(ys), grid.Children.Select(cell => (cell.LocalPosition.X, cell.LocalPosition.Y)));
    });
}
