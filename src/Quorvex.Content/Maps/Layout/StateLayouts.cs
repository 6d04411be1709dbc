using System.Collections.Concurrent;

namespace Quorvex.Content.Maps.Layout;

/// <summary>
/// Each territory's layout, planned once. A plan, and the scenery strewn over it, depend on nothing but the territory and
/// the shipped tables, so they may be worked out on any thread and always come out the same.
/// </summary>
public static class StateLayouts
{
    private static readonly ConcurrentDictionary<string, Lazy<StateLayout>> Planned = [];

    public static StateLayout Of(Territory territory) =>
        Planned.GetOrAdd(territory.Id, static (_, territory) => new Lazy<StateLayout>(() => Plan(territory)), territory).Value;

    /// <summary>
    /// Starts planning these territories on worker threads and does <paramref name="then"/> with each plan there (a map makes
    /// its states' scenery and meshes), so that the states built behind the loading screen find them ready. Asking for a
    /// layout meanwhile waits for its plan rather than making a second one.
    /// </summary>
    public static void PlanAhead(IEnumerable<Territory> territories, Action<StateLayout> then)
    {
        foreach (var territory in territories)
        {
            if (!Planned.ContainsKey(territory.Id))
                _ = Task.Run(() => PlanQuietly(territory, then));
        }
    }

    private static StateLayout Plan(Territory territory)
    {
        var barracks = territory.IsHome ? 0 : LevelTable.BarrackCount(territory.Id);
        return StateLayout.Plan(territory, barracks, LandmarkTable.IdIn(territory.Id) is not null);
    }

    private static void PlanQuietly(Territory territory, Action<StateLayout> then)
    {
        try
        {
            then(Of(territory));
        }
        catch (Exception)
        {
            // The plan or the mesh keeps its fault, and the builder that asks for it meets the fault on the main thread as before.
        }
    }
}
