namespace Quorvex.Content.Maps.Layout;

/// <summary>The layout of each territory, planned on first use and kept for the process.</summary>
public static class StateLayouts
{
    private static readonly Dictionary<string, StateLayout> Planned = [];

    public static StateLayout Of(Territory territory)
    {
        if (!Planned.TryGetValue(territory.Id, out var layout))
        {
            var barracks = territory.IsHome ? 0 : LevelTable.BarrackCount(territory.Id);
            Planned[territory.Id] = layout = new StateLayout(territory, barracks, LandmarkTable.IdIn(territory.Id) is not null);
        }

        return layout;
    }
}
