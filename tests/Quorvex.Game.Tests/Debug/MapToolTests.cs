/*
 * Builds a MapDebugHelper over the map of a running game and takes it through its cycle: spawn a
 * marker for each state's camp, save the moved markers, delete them all. Markers and state views
 * are paired by their place in the two lists, and StartPosition is a position along the road
 * spline.
 */
namespace Quorvex.Game.Tests.Debug;

/// <summary>The map layout tool over the states of the running map.</summary>
public sealed class MapToolTests
{
    [Fact]
    public void CampMarkersStandAtEachStatesCampAndMovedOnesAreWrittenBack() => Profile.PlayAt(2, game => game.Do(() =>
    {
        var map = game.Find<EnemyStatesMap>();
        var road = map.pathSpline;
        var tool = new Node("Map tool").Under(map.Node);
        var helper = tool.Add(new MapDebugHelper
        {
            enemyStatesMap = map,
            pathSpline = road,
            campsContainer = tool.AddChild("Camps"),
            campFollowerPrefab = new Template(() => new Node("Camp marker").With(new CampFollower())),
        });

        helper.SpawnCampsOnPoints();
        var markers = helper.campsContainer.FindAll<CampFollower>();
        Assert.True(map.stateViews.Count >= 2);
        Assert.Equal(map.stateViews.Select(state => state.GetCampSplinePos(road)), markers.Select(marker => marker.StartPosition));
        Assert.True(Vector3.Distance(road.PositionAt(markers[1].StartPosition), markers[1].Node.Position) < 0.01f);

        // A marker past the last state has no state to write to.
        var second = map.stateViews[1];
        // The remainder keeps the position below 1: 0.995 would move to 0.005.
        var moved = (markers[1].StartPosition + 0.01) % 1;
        markers[1].StartPosition = moved;
        new Template(() => new Node("Spare").With(new CampFollower())).Instantiate<CampFollower>(helper.campsContainer).Attach(road, 0.5);
        helper.SavePoints();
        // Three decimals are much finer than the shift of 0.01, so a move that was not saved fails
        // here.
        Assert.Equal(moved, second.GetCampSplinePos(road), 3);
        Assert.True(Vector3.Distance(road.PositionAt(moved), second.campPoint!.Position) < 0.01f);

        helper.DeleteCamps();
        // Inactive markers are searched too, so hiding them would not pass for deleting them.
        Assert.Empty(tool.FindAll<CampFollower>(includeInactive: true));
    }));
}
