namespace Quorvex.Game.Enemies.States;

/// <summary>
/// A state that the enemy holds: its identity, multipliers and rewards, and the places and objects of its fight. The levels
/// table or the level generator fills in the numbers.
/// </summary>
public sealed partial class EnemiesStateView : BaseView, IEnemyState, IDetachChildsInfo
{
    public string id = "";
    public string showingName = "";
    public int winRewardAmount = 1000;
    public ItemData[]? winRewards;
    public float enemyHpMultiplier = 1;
    public float enemySpeedMultiplier = 1;
    public float enemyDmgMultiplier = 1;
    public List<CurrencyInfo> firstWaveOverridenCurrencies = [];
    public double campSplinePosition;
    public bool changeCampPosition = true;
    public Prefabs campTowerPointType = Prefabs.CampTowerPoint_Default;

    public required StateFlag flag;

    /// <summary>Where the first wave joins the road.</summary>
    public required Node attackPosition;

    public required Node nextAttackPoint;
    public Node? campPoint;
    public required Node menuCameraLookPoint;
    public required Node stateNamePanelPoint;
    public required Node robotPoint;
    public required Node attackGates;

    /// <summary>Holds the first wave's placeholders and nothing else.</summary>
    public required Node firstWaveContainer;

    /// <summary>Holds every living enemy of the state and nothing else: the flag is locked until it is empty.</summary>
    public required Node attackingEnemiesContainer;

    public required Node defenceEnemiesContainer;
    public required Node fakeEnemiesPoints;

    /// <summary>The first-wave container, then the barracks in sibling order. An inactive one is a wave that is done.</summary>
    public List<Node> attackWaveObjects = [];

    public List<Node> offerBoxes = [];
    public Node? landmarkObject;
    public List<Node> towerPoints = [];
    public List<Node> winHidingObjects = [];
    public List<Node> winShowingObjects = [];
    public required Renderer stateRenderer;
    public required Renderer borderRenderer;
    public Node? propsContainer;
    public Node? stateProps;
    public List<Node> stateNameObjects = [];
    public Color winFloorColor;
    public Color winFloorShadowColor;
    public float diviationPercentage = 5;

    /// <summary>How many enemies of the first wave set off in a second.</summary>
    public float attackRange = 1.5f;

    public float gatesMovingOffsetY = 2.4f;
    public float gatesMovingTime = 0.9f;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatesOptions statesOptions = null!;

    private UniqueStateData? uniqueData;

    public string Id => id;
    public int Order => (uniqueData ??= GlobalData.I?.StatesData.States.Find(state => state.Id == id))?.Order ?? 0;
    public string ShowingName { get => showingName; set => showingName = value; }
    public Vector3 StatePosition { get; private set; }

    /// <summary>Set only on a state that was already won when it was loaded.</summary>
    public bool IsCaptured { get; private set; }

    public int EnemiesLevelOnState { get; private set; }
    public float EnemySpeedMultiplier => enemySpeedMultiplier;
    public float EnemyHpMultiplier => enemyHpMultiplier;
    public float EnemyDmgMultiplier => enemyDmgMultiplier;
    public int WinRewardAmount => winRewardAmount;
    public ItemData[]? WinRewards => winRewards;
    public bool ChangeCampPosition => changeCampPosition;
    public Prefabs CampTowerPointType => campTowerPointType;
    public StateFlag Flag => flag;
    public Node StateTransform => Node;
    public Renderer StateRenderer => stateRenderer;
    public Renderer BorderRenderer => borderRenderer;
    public Node AttackingEnemies => attackingEnemiesContainer;
    public Node CurrentAttackPoint => attackPosition;
    public Node NextAttackPoint => nextAttackPoint;
    public Node? CampPoint => campPoint;
    public Node RobotPoint => robotPoint;
    public Node MenuCameraLookPoint => menuCameraLookPoint;
    public Node StateNamePanelPoint => stateNamePanelPoint;
    public Node? LandmarkObject => landmarkObject;
    public Node? StateProps => stateProps;
    public List<Node> WaveObjects => attackWaveObjects;
    public List<Node> OfferBoxes => offerBoxes;
    public List<Node> TowerPoints => towerPoints;
    public List<Node> WinShowingObjects => winShowingObjects;
    public List<Node> StateNameObjects => stateNameObjects;

    public void Init()
    {
        if (stateProps is null && statesOptions.PropsContainer is { } props && Node.SiblingIndex < props.ChildCount)
            stateProps = props.Children[Node.SiblingIndex];

        if (winRewards is not { Length: > 0 })
            winRewards = [new ItemData { Type = ItemType.Currency_Soft, ItemInfo = "", Amount = winRewardAmount }];

        if (config.EnableEnemyLevelTexts)
            EnemiesLevelOnState = EnemyLevels.For(enemyHpMultiplier, enemySpeedMultiplier, enemyDmgMultiplier);
    }

    /// <summary>Skips the waves that the save lists as done, or shows the state as won.</summary>
    public void Restore(SavedStateInfo saved)
    {
        if (saved.IsFinished)
        {
            SetAsCapturedState();
            return;
        }

        // A fight saved when the state had more waves than it has now goes on with the last wave it has.
        foreach (var wave in attackWaveObjects.Take(Math.Min(saved.DoneWavesCount, attackWaveObjects.Count - 1)))
            wave.SetActive(false);
    }

    public void DisableFirstWaveIfNeeded() => firstWaveContainer.SetActive(false);

    public double GetCampSplinePos(Spline spline) => campPoint is null ? campSplinePosition : spline.Project(campPoint.Position);

    public void SetCampSplinePos(double percent, Spline spline)
    {
        campSplinePosition = percent;
        campPoint?.Position = spline.PositionAt(percent);
    }

    public void DetachChilds(Node mainContextView, bool isManual)
    {
        if (Node.Get<DetachChildsInfo>() is not { } detacher)
            return;

        detacher.childInfos.Add(new LegacyDetachChildInfo(Node)
        {
            Parent = mainContextView,
            ParentType = ParentType.CustomParent,
            WithChildren = true,
            WithChildrenRecursively = true,
        });
        detacher.DetachChilds(mainContextView, isManual: true);
    }

    protected override void OnCreated()
    {
        StatePosition = flag.Node.Position;
        foreach (var list in new[] { attackWaveObjects, towerPoints, winHidingObjects, winShowingObjects })
            list.RemoveAll(node => !node.Exists());

        foreach (var node in towerPoints.Concat(winShowingObjects))
            node.SetActive(false);
    }
}
