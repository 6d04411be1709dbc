namespace Quorvex.Game.Levels.States;

/// <summary>A state that is fought for: one level of the game.</summary>
public interface IEnemyState : IState
{
    string ShowingName { get; set; }

    Renderer BorderRenderer { get; }

    float EnemySpeedMultiplier { get; }

    float EnemyHpMultiplier { get; }

    float EnemyDmgMultiplier { get; }

    /// <summary>One object per wave; an inactive one is a wave that is done.</summary>
    List<Node> WaveObjects { get; }

    List<Node> OfferBoxes { get; }

    Node? LandmarkObject { get; }

    Node? StateProps { get; }

    Vector3 StatePosition { get; }

    StateFlag Flag { get; }

    Node AttackingEnemies { get; }

    /// <summary>Where the first wave enters the road.</summary>
    Node CurrentAttackPoint { get; }

    /// <summary>Where the road leaves the state.</summary>
    Node NextAttackPoint { get; }

    Node? CampPoint { get; }

    Node MenuCameraLookPoint { get; }

    Node StateNamePanelPoint { get; }

    List<Node> StateNameObjects { get; }

    void SetCampSplinePos(double percent, Spline spline);

    int WinRewardAmount { get; }

    ItemData[]? WinRewards { get; }

    /// <summary>Whether the camp moves up to this state once it is won.</summary>
    bool ChangeCampPosition { get; }

    int EnemiesLevelOnState { get; }

    void ChangeToWinFloorMaterial(float changingTime);

    void SetWinObjects(bool isActive, float showingTime);

    /// <summary>Switches the state's win objects and its tower points on or off.</summary>
    void SetStateObjects(bool isActive);

    void HideEnemyObjects(float hidingTime);

    void SetUpTowerPrices();
}
