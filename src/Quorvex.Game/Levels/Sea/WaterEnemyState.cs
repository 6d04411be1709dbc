/*
 * Lets the sea crossing pass through code written for land states. Reward, name, order and tower
 * points are set from outside, while the other members answer with neutral values: empty lists,
 * multipliers of 1, or this node for the various points. Members that need land to act on throw
 * instead, so a caller that treats the crossing as a real state fails at once.
 */
namespace Quorvex.Game.Levels.Sea;

/// <summary>Stands for the sea crossing where a state is expected: in the win popup, after the win and in the saving of towers.</summary>
public sealed class WaterEnemyState : Component, IEnemyState
{
    public string Id => StateIds.WaterLevel;

    public required int Order { get; init; }

    public required string ShowingName { get; set; }

    /// <summary>
    /// Overwritten with the raised sum when the crossing is won, before the popup receives this
    /// state.
    /// </summary>
    public required int WinRewardAmount { get; set; }

    /// <summary>
    /// Null means one sum of coins: WinPopups.ListsItems is then false, whatever the config says.
    /// </summary>
    public ItemData[]? WinRewards { get; set; }

    /// <summary>
    /// The ship's view averages these with the bridge to find the middle of the deck for its
    /// camera.
    /// </summary>
    public required List<Node> TowerPoints { get; init; }

    public required Node AttackingEnemies { get; init; }

    public List<Node> WinShowingObjects { get; } = [];

    public List<Node> WaveObjects { get; } = [];

    public List<Node> OfferBoxes { get; } = [];

    public List<Node> StateNameObjects { get; } = [];

    public float EnemySpeedMultiplier => 1;

    public float EnemyHpMultiplier => 1;

    public float EnemyDmgMultiplier => 1;

    public int EnemiesLevelOnState => 10;

    public bool ChangeCampPosition => false;

    public Prefabs CampTowerPointType => Prefabs.CampTowerPoint_Default;

    public Node StateTransform => Node;

    public Vector3 StatePosition => Node.Position;

    public Node RobotPoint => Node;

    public Node CurrentAttackPoint => Node;

    public Node NextAttackPoint => Node;

    public Node MenuCameraLookPoint => Node;

    public Node StateNamePanelPoint => Node;

    public Node? CampPoint => null;

    public Node? LandmarkObject => null;

    public Node? StateProps => null;

    /// <summary>
    /// Throws on being read, so code that goes through the properties of a state must leave out
    /// this one and the two below.
    /// </summary>
    public Renderer StateRenderer => throw NoLand();

    public Renderer BorderRenderer => throw NoLand();

    public StateFlag Flag => throw NoLand();

    /// <summary>The shore, where the road ends.</summary>
    public double GetCampSplinePos(Spline spline) => 0;

    public List<InitializeActivatingInfo> GetInitializeActivatingInfos(InitializeOptions initializeOptions) => [];

    public void SetCampSplinePos(double percent, Spline spline) => throw NoLand();

    public void ChangeToWinFloorMaterial(float changingTime) => throw NoLand();

    public void SetWinObjects(bool isActive, float showingTime) => throw NoLand();

    public void SetStateObjects(bool isActive) => throw NoLand();

    public void HideEnemyObjects(float hidingTime) => throw NoLand();

    /// <summary>
    /// Does nothing rather than throw, so this call can be made on the crossing as on a land state.
    /// </summary>
    public void SetUpTowerPrices()
    {
    }

    /// <summary>
    /// Builds the exception without throwing it; the throw stays in each member, which lets those
    /// with a return type compile without a value.
    /// </summary>
    private static NotSupportedException NoLand() => new("The sea crossing has no land.");
}
