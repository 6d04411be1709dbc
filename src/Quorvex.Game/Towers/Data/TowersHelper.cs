namespace Quorvex.Game.Towers.Data;

/// <summary>How many towers of each kind the player can start in and around one state.</summary>
public sealed record StateTowers(string StateId, Dictionary<string, int> Towers);

/// <summary>An authoring aid that counts the first towers of every state's points, for balancing the waves against them.</summary>
/// <param name="trackedTypes">Kinds that are listed even where there are none.</param>
public sealed class TowersHelper(IReadOnlyList<Node> mapRoots, IBalanceConfig balance, IReadOnlyList<TowerType> trackedTypes)
{
    private const int CampPoints = 2;

    public List<StateTowers> GetAllStateTowers() =>
    [
        .. mapRoots
            .Select(root => root.FindAll<EnemiesStateView>(includeInactive: true))
            .SelectMany(states => states.Select((state, index) => Count(state, states.ElementAtOrDefault(index + 1)))),
    ];

    /// <summary>Orders the first map's states like the override list, so that the ids of their points match its entries.</summary>
    public void SortStates()
    {
        foreach (var state in mapRoots[0].FindAll<EnemiesStateView>(includeInactive: true))
        {
            if (OverrideIndexOf(state) is >= 0 and var index)
                state.Node.SiblingIndex = index;
        }
    }

    private StateTowers Count(IState state, IState? next)
    {
        var machineGuns = state.CampTowerPointType == Prefabs.CampTowerPoint_Default ? CampPoints : 0;
        Dictionary<string, int> towers = new() { ["Machinegun base tower"] = machineGuns, ["Tesla base tower"] = CampPoints - machineGuns };

        var kinds = FirstKinds(state, state.TowerPoints.Concat(state.WinShowingObjects))
            .Concat(next is null ? [] : FirstKinds(next, next.TowerPoints));
        foreach (var name in kinds.Select(NameOf))
            towers[name] = towers.GetValueOrDefault(name) + 1;

        foreach (var type in trackedTypes)
            towers.TryAdd(NameOf(type), 0);

        return new StateTowers(state.Id, towers);
    }

    private IEnumerable<TowerType> FirstKinds(IState state, IEnumerable<Node> objects)
    {
        var index = balance.OverrideTowerPoints ? OverrideIndexOf(state) : -1;
        var overrides = index >= 0 ? balance.OverridenTowerPoints[index].TowerPointInfos : [];
        foreach (var point in objects.Select(node => node.Get<TowerPointView>()).OfType<TowerPointView>())
        {
            var replacement = overrides.Find(entry => entry.TowerPointId == $"{index}_{point.Node.SiblingIndex}")?.UpgradingStages;
            yield return replacement is [{ Prefab: >= 0 } first, ..] ? first.Prefab : point.upgradingStages[0].Prefab;
        }
    }

    private int OverrideIndexOf(IState state) => balance.OverridenTowerPoints.FindIndex(entry => entry.StateId == state.Id);

    private static string NameOf(TowerType type) => type switch
    {
        TowerType.Default_Bullet => "Machinegun tower",
        TowerType.DefaultTesla => "Tesla tower",
        TowerType.DefaultFlameTower => "Flame tower",
        _ => type.ToString(),
    };
}
