namespace Quorvex.Game.Levels.States;

/// <summary>A territory of the campaign map, held by either side.</summary>
public interface IState
{
    /// <summary>Also the state's key in the levels table and in the save.</summary>
    string Id { get; }

    /// <summary>The state's place on the road; states are played in ascending order.</summary>
    int Order { get; }

    Node RobotPoint { get; }

    Renderer StateRenderer { get; }

    /// <summary>The root of the state's objects, on which scale-in and scale-out act.</summary>
    Node StateTransform { get; }

    /// <summary>Where the camp stands on the road while this is the home state, as a fraction of the road.</summary>
    double GetCampSplinePos(Spline spline);

    Prefabs CampTowerPointType { get; }

    List<Node> TowerPoints { get; }

    List<Node> WinShowingObjects { get; }

    /// <summary>Hides what the state reveals at level start and returns the entries that reveal it.</summary>
    List<InitializeActivatingInfo> GetInitializeActivatingInfos(InitializeOptions initializeOptions);
}
