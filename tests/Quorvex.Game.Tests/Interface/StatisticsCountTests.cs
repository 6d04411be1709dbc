using System.Globalization;

namespace Quorvex.Game.Tests.Interface;

public sealed class StatisticsCountTests
{
    [Fact]
    public void AnUpgradeCountsEachGrowingValueUpInTurnAndSetsTheOthersAtOnce() => Profile.PlayFresh(game =>
    {
        var root = SceneLoader.Active.Add(new Node("Stats"));
        Label Text(string name) => root.AddChild(name).Add(new Label());
        static string Shown(IEnumerable<Label> texts) => string.Join(' ', texts.Select(text => text.Text));
        var current = new[] { Text("Damage"), Text("Health"), Text("Speed") };
        var next = new[] { Text("Damage gain"), Text("Health gain"), Text("Speed gain") };
        var stats = root.Add(new StatisticsUpgradeAnimation { statisticsCurrent = current, statisticsNext = next });
        var refreshes = 0;
        stats.OnStatsNeedBeUpdatedSignal.AddListener(() => refreshes++);

        // Never set before: no count.
        stats.UpdateStatistics([10, 5, 2.5f], ["+3", "-1", "+0"]);
        Assert.Equal(("10 5 2.5", "+3 -1 +0", false), (Shown(current), Shown(next), stats.IsAnimating));

        stats.UpdateStatistics([13, 4, 3.25f], ["+4", "-1", "+1"]);
        // A second and a half.
        // A whole-number stat counts in tenths too, and pops its text at each one: some fifteen of them.
        var (pops, tenths) = (0, new HashSet<string>());
        for (var frame = 0; frame < 45; frame++)
        {
            game.Step(1);
            pops += current[0].Node.LocalScale.X > 1.19f ? 1 : 0;
            tenths.Add(current[0].Text);
        }

        var halfway = float.Parse(current[0].Text, CultureInfo.InvariantCulture);
        Assert.InRange(halfway, 10.5f, 12.5f);
        Assert.True((pops, tenths.Count(text => text.Contains('.'))) is ( >= 12, >= 12), $"{pops} pops over {string.Join(", ", tenths)}");
        Assert.Equal(("5 2.5", "+4 -1 +1", true), (Shown(current.Skip(1)), Shown(next), stats.IsAnimating));

        // The falling value is set at once, then the last one counts in its turn.
        game.Wait(2);
        Assert.Equal("13 4", Shown(current.Take(2)));
        Assert.NotEqual("3.2", current[2].Text);
        // A fractional stat still counts in tenths.
        game.Wait(1);
        Assert.Contains(".", current[2].Text);
        game.Wait(2.5f);
        Assert.Equal(("13 4 3.2", false, 4), (Shown(current), stats.IsAnimating, refreshes));
        Assert.All(next, text => Assert.Equal(1, text.Alpha));
    });

    /// <summary>
    /// While the count goes on down the column, a value already counted keeps the size of its last pop, and only the value being
    /// counted shrinks back; all of them shrink back once the whole count is over.
    /// </summary>
    [Fact]
    public void ACountedValueKeepsItsLastPopUntilTheWholeCountIsOver() => Profile.PlayFresh(game =>
    {
        var root = SceneLoader.Active.Add(new Node("Stats"));
        var current = new[] { root.AddChild("Damage").Add(new Label()), root.AddChild("Speed").Add(new Label()) };
        var stats = root.Add(new StatisticsUpgradeAnimation { statisticsCurrent = current, statisticsNext = [] });
        stats.UpdateStatistics([1.5f, 1.5f]);

        // The damage passes its last tenth in the last frames of its three seconds, and pops then.
        stats.UpdateStatistics([4.5f, 3]);
        game.Wait(3.5f);
        Assert.Equal(("4.5", true), (current[0].Text, stats.IsAnimating));
        Assert.InRange(current[0].Node.LocalScale.X, 1.05f, 1.2f);

        game.Wait(2);
        Assert.InRange(current[0].Node.LocalScale.X, 1.05f, 1.2f);
        game.Wait(1);
        Assert.False(stats.IsAnimating);
        Assert.All(current, text => Assert.Equal(Vector3.One, text.Node.LocalScale));
    });
    /// <summary>
    /// A column shown to hundredths (the soldier's) counts a stat whose values need them in hundredths, and a whole-number stat
    /// still in tenths, never through a "147.33".
    /// </summary>
    [Fact]
    public void AColumnOfHundredthsCountsWholeStatsInTenthsAndFineOnesInHundredths() => Profile.PlayFresh(game =>
    {
        var root = SceneLoader.Active.Add(new Node("Stats"));
        var current = new[] { root.AddChild("Health").Add(new Label()), root.AddChild("Speed").Add(new Label()) };
        var stats = root.Add(new StatisticsUpgradeAnimation { statisticsCurrent = current, statisticsNext = [], shownDecimals = 2 });
        stats.UpdateStatistics([142, 5.1f]);

        stats.UpdateStatistics([147, 5.15f]);
        var shown = new[] { new HashSet<string>(), new HashSet<string>() };
        for (var frame = 0; frame < 7 * 30; frame++)
        {
            game.Step(1);
            for (var i = 0; i < current.Length; i++)
                shown[i].Add(current[i].Text);
        }

        static int Decimals(string text) => text.Contains('.') ? text.Length - text.IndexOf('.') - 1 : 0;
        Assert.Equal(("147", "5.15", false), (current[0].Text, current[1].Text, stats.IsAnimating));
        Assert.True(shown[0].Max(Decimals) == 1 && shown[0].Count > 12, string.Join(", ", shown[0]));
        Assert.Contains("5.12", shown[1]);
    });
}
