namespace Quorvex.Game.Levels.Flow;

/// <summary>Places the menu's camera target, clouds, jets and name panel over the current state.</summary>
public sealed class SetupMenuObjectsCommand : Command
{
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly InitializeOptions initializeOptions = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;

    public override void Execute()
    {
        var map = initializeOptions.StatesMapLoader.CurrentMap;
        var home = statesManager.GetCurrentPlayerState();
        map.SetMenuLook(true);
        initializeOptions.PlayerCampIsland.Material = home.StateRenderer.Material;

        if (statesManager.CurrentEnemyState is { } current)
        {
            PlaceMenuObjects(current);

            // A generated level's next attack point is the pad at its own gate, so clipping there would hide the road across
            // the very field the menu shows.
            if (!statesManager.IsRandomLevel())
                AdjustSplinePosition(map, current, home);
        }

        initializeOptions.ProcessStartObjects(initializeOptions.MenuStartActivatingInfos);
    }

    /// <summary>Shows the road only from the next attack point back to the camp.</summary>
    private static void AdjustSplinePosition(EnemyStatesMap map, IEnemyState current, IState home) =>
        map.ClipRoad(map.pathSpline.Project(current.NextAttackPoint.Position), home.GetCampSplinePos(map.pathSpline));

    private void PlaceMenuObjects(IEnemyState current)
    {
        var save = dataManager.SaveInfo;
        if (!SeaCrossing.IsAtShore(config, save) && save.CurrentTravelDestination != TravelDestination.Usa)
        {
            LookAt(current);
            initializeOptions.MenuStateNameLocalize.Node.Parent!.Position = current.StateNamePanelPoint.Position;
        }
        else if (statesManager.FindState(statesManager.CurrentEnemyStateNum - 1) is { } home)
        {
            LookAt(home);
        }
    }

    private void LookAt(IEnemyState state)
    {
        var point = state.MenuCameraLookPoint.Position;
        commonOptions.MenuCameraLookTarget.Position = point;
        initializeOptions.MenuClouds.ApplyCloudsPositions(point);
        initializeOptions.MenuJets.Node.Position = point;
    }
}
