namespace Quorvex.Game.Debug.MapTools;

/// <summary>
/// The map layout tool: puts a camp marker on the road at each state's camp position, writes the markers' positions back
/// to the states, and clears the markers away. The game never calls it; the authoring tools do.
/// </summary>
public sealed class MapDebugHelper : Component
{
    public required EnemyStatesMap enemyStatesMap;
    public required Spline pathSpline;
    public required Node campsContainer;
    public required Template campFollowerPrefab;

    public void SpawnCampsOnPoints()
    {
        foreach (var state in enemyStatesMap.stateViews)
        {
            var at = state.GetCampSplinePos(pathSpline);
            campFollowerPrefab.Instantiate<CampFollower>(campsContainer).Attach(pathSpline, at);
        }
    }

    /// <summary>Each marker goes to the state of its own index; markers beyond the last state are passed over.</summary>
    public void SavePoints()
    {
        foreach (var marker in campsContainer.FindAll<CampFollower>(includeInactive: true))
        {
            var index = marker.Node.SiblingIndex;
            if (index < enemyStatesMap.stateViews.Count)
                enemyStatesMap.stateViews[index].SetCampSplinePos(marker.StartPosition, pathSpline);
        }
    }

    public void DeleteCamps()
    {
        foreach (var marker in Node.FindAll<CampFollower>(includeInactive: true).ToList())
            marker.Node.DestroyNow();
    }
}
