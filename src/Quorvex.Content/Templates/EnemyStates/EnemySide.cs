namespace Quorvex.Content.Templates.EnemyStates;

/// <summary>A place on the ground in a state's own space, and the heading in degrees of what stands there.</summary>
public readonly record struct Stand(Vector3 Position, float Yaw = 0);

/// <summary>
/// The enemy's side of one state: gate, flag, barracks and containers, wired into an <see cref="EnemiesStateView"/>. The map adds
/// its tower points, win objects and names to the view that comes back.
/// </summary>
public sealed class EnemySide
{
    public required string Id { get; init; }
    public required Renderer Ground { get; init; }
    public required Renderer Border { get; init; }

    /// <summary>Its +z points into the state.</summary>
    public required Stand Gate { get; init; }

    public required Vector3 Flag { get; init; }

    /// <summary>In wave order, each facing the road.</summary>
    public required IReadOnlyList<Stand> Barracks { get; init; }

    /// <summary>Nearest to the gate first.</summary>
    public required IReadOnlyList<Stand> FirstWavePoints { get; init; }

    /// <summary>Where the first wave joins the road.</summary>
    public required Vector3 Entry { get; init; }

    /// <summary>Where the road leaves the state.</summary>
    public required Vector3 Exit { get; init; }

    public required Vector3 Camp { get; init; }
    public required Vector3 Robot { get; init; }
    public required Vector3 Middle { get; init; }
    public Vector3? Landmark { get; init; }

    public EnemiesStateView BuildInto(Node state)
    {
        var gate = Place(StateGate.Build(out var bars), Gate);
        var firstWave = state.AddChild("First wave");
        var barracks = LevelTable.Waves(Id).Zip(Barracks, (stages, stand) => Place(BarrackBuildings.Build(stages), stand)).ToList();
        var points = new Node("First wave points").Holding(FirstWavePoints.Select(stand => Posed(new Node("Point"), stand)));

        return state.Add(new EnemiesStateView
        {
            id = Id,
            showingName = Id,
            stateRenderer = Ground,
            borderRenderer = Border,
            winFloorColor = Palette.CapturedGround,
            flag = CaptureFlag.Build().At(Flag).Under(state).Require<StateFlag>(),
            attackGates = bars,
            gatesMovingOffsetY = StateGate.SinkDepth,
            attackPosition = Point("Attack position", Entry),
            nextAttackPoint = Point("Next attack point", Exit),
            campPoint = Point("CampPoint", Camp),
            robotPoint = Point("Robot point", Robot),
            menuCameraLookPoint = Point("Menu camera point", Middle),
            stateNamePanelPoint = Point("Name panel point", Middle),
            firstWaveContainer = firstWave,
            attackingEnemiesContainer = state.AddChild("Attacking enemies"),
            defenceEnemiesContainer = state.AddChild("Defence enemies"),
            fakeEnemiesPoints = points.Under(state),
            attackWaveObjects = [firstWave, .. barracks],
            winHidingObjects = [gate],
            landmarkObject = Landmark is { } site ? LandmarkSite.For(Id)?.At(site).Under(state) : null,
        });

        Node Point(string name, Vector3 position) => state.AddChild(name).At(position);
        Node Place(Node node, Stand stand) => Posed(node, stand).Under(state);
    }

    private static Node Posed(Node node, Stand stand) => node.At(stand.Position).Turned(0, stand.Yaw, 0);
}
