namespace Quorvex.Game.Levels.Sea;

/// <summary>The ship of the sea crossing: its arrival at the shore, and the boarding of the camp and the soldier.</summary>
public sealed class RoadToEuropeEffectView : BaseView
{
    private const float ScalingSeconds = 0.5f;
    private const int HealZoneIndex = 1;

    /// <summary>How far the soldier's shot may lean away from him; at this the side buttons still leave him in sight.</summary>
    private const float MaxShotLean = 4;

    /// <summary>The same in the farther shot of the fight on board.</summary>
    private const float MaxDeckShotLean = 5.5f;

    public required WaterEnemyState waterEnemyState;
    public required WaterModel waterModel;
    public float startDelay = 0.4f;
    public float cameraDelay = 1;
    public float campAnimDelay = 2.7f;
    public float shipMovingTime = 5;
    public float moveToShipTime = 1.8f;
    public required List<WaterLevelStage> fightSpawnStages;
    public required Node spawnPointsContainer;
    public required Node shipEnteringCamera;
    public required Node shipArrivingCamera;

    /// <summary>Follows the soldier from farther back than his own shot while the ship is at sea, as the deck is wider than it.</summary>
    public required VirtualCamera shipDeckCamera;
    public required Node shipTransform;

    /// <summary>Leans the deck shot in its turn, to keep the pads and zones on deck clear of the side buttons.</summary>
    public required ShotFramingView framing;

    /// <summary>Takes the camp's place on board; its second child is the heal zone.</summary>
    public required Node shipBridge;

    public required Node attackingEnemiesContainer;
    public required Node arriveShipPoint;
    public required Node fightingShipPoint;

    /// <summary>The boarding point.</summary>
    public required Node startPoint;

    public required ShipExit exit;
    public Vector3 healZoneSize = Vector3.One;
    public required ClipPlayer shipAnimator;
    public required Node[] fxs;
    public float skipSpeedMultiplier = 3;

    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly HintsManager hintsManager = null!;
    [Inject] private readonly ChangeCampUIParentSignal changeCampUIParentSignal = null!;
    [Inject] private readonly ChangeWaterSettingsSignal changeWaterSettingsSignal = null!;
    [Inject] private readonly ShowUiSignal showUiSignal = null!;

    private FastForward? fastForward;
    private NavigationHint? navigationHint;
    private Sequence? arrival;

    /// <summary>What the soldier's shot leans towards: the pad he is to board by; none once he is on board.</summary>
    private Node? framed;

    public Signal OnFightingStageEntered { get; } = new();

    private PlayerCharacterView Soldier => commonOptions.PlayerView;

    private SplineFollower Camp => commonOptions.CampFollower;

    public void SetCanFastforwardAnim(bool canUse) => fastForward = new FastForward(Camp, skipSpeedMultiplier, canUse);

    public void StartArriveShipSequence()
    {
        // After a restart both the level start and this effect's mediator call for the ship.
        arrival?.Kill();
        framed = null;
        shipDeckCamera.Node.SetActive(false);
        framing.FrameDeck(null);
        commonOptions.IsWaterLevel = true;
        gameModel.IsGameGoing = false;
        shipTransform.Position = fightingShipPoint.Position;
        shipTransform.SetActive(true);
        startPoint.SetActive(false);
        startPoint.LocalScale = Vector3.Zero;

        arrival = new Sequence()
            .Wait(startDelay).Then(() => WatchArrival(true))
            .Wait(cameraDelay).Then(shipTransform.TweenPosition(arriveShipPoint.Position, shipMovingTime)).Then(() => WatchArrival(false))
            .Wait(cameraDelay).Then(OpenForBoarding);
    }

    public void StartEnterShipSequence()
    {
        gameModel.IsGameGoing = false;
        var soundId = soundsManager.CreateUniqueSoundId(SoundType.BaseMove);
        var berth = shipTransform.Position with { Y = Camp.Node.Position.Y };
        fastForward!.Begin()
            .Wait(startDelay).Then(BoardSoldier)
            .Wait(cameraDelay).Then(() => commonOptions.CampAnimator.SetBool(commonOptions.CampAppearHash, false))
            .Wait(campAnimDelay).ThenDrive(Camp, 0, () => soundsManager.PlayById(soundId))
            .Then(() =>
            {
                Camp.Node.LookAt(berth);
                soundsManager.StopById(soundId);
            })
            .Then(Camp.Node.TweenPosition(berth, moveToShipTime)).Then(StowCamp)
            .Wait(commonOptions.CampScalingTime).Then(CastOff)
            .Then(shipTransform.TweenPosition(fightingShipPoint.Position, shipMovingTime).Eased(Ease.InOutSine)).Then(DropAnchor)
            .Wait(cameraDelay).Then(BeginFight)
            .Wait(0.1f).Then(shipBridge.Children[HealZoneIndex].TweenScale(healZoneSize, ScalingSeconds));
    }

    protected override void OnUpdate()
    {
        fastForward?.Update();
        LeanShot();
    }

    // The ship lies across the narrow screen, and a shot centred on the soldier leaves the pad at the bow under the
    // right-hand buttons while he walks up from the quay. Looking halfway to it keeps both in sight. At sea the farther shot
    // looks at the middle of what he defends and builds on, the camp and its two towers, for as long as he stays in sight.
    private void LeanShot()
    {
        var target = commonOptions.PlayerCameraLookTarget;
        target.LocalPosition = Vector3.Zero;
        if (shipDeckCamera.Node.IsActive)
            target.Position += (DeckMiddle() - target.Position).Flat().Limited(MaxDeckShotLean);
        else if (framed is { IsActive: true })
            target.Position += ((framed.Position - target.Position).Flat() / 2).Limited(MaxShotLean);
    }

    private Vector3 DeckMiddle()
    {
        var (sum, count) = (shipBridge.Position, 1);
        foreach (var point in waterEnemyState.TowerPoints)
            (sum, count) = (sum + point.Position, count + 1);

        return sum / count;
    }

    private void WatchArrival(bool isWatching)
    {
        // The level start may have set the game going since the ship was called.
        gameModel.IsGameGoing = false;
        commonOptions.PlayerVirtualCamera.SetActive(!isWatching);
        shipArrivingCamera.SetActive(isWatching);
    }

    // The soldier and the camp are never on board here: a crossing ends in a reload, won or given up, so nothing is put back ashore.
    private void OpenForBoarding()
    {
        gameModel.IsGameGoing = true;
        startPoint.SetActive(true);
        startPoint.TweenScale(1, ScalingSeconds);
        navigationHint = hintsManager.GetHintByType(HintType.StartLevel);
        navigationHint?.PointAt(startPoint);
        exit.SetShipLocked(false);
        framed = startPoint;
        framing.FrameBoarding([.. waterEnemyState.TowerPoints]);
    }

    private void BoardSoldier()
    {
        Soldier.Node.SetParent(shipTransform);
        commonOptions.PlayerAnimator.SetFloat("MovingTree", 0);
        commonOptions.CampVirtualCamera.SetActive(true);
        navigationHint?.Disable();
        framed = null;
        framing.FrameBoarding(null);
    }

    private void StowCamp()
    {
        Camp.Node.SetParent(shipTransform);
        commonOptions.CampVirtualCamera.SetActive(false);
        shipEnteringCamera.SetActive(true);
        exit.SetShipLocked(true);
        shipBridge.TweenScale(1, ScalingSeconds);
        commonOptions.CampAnimator.Node.TweenScale(0, ScalingSeconds);
    }

    private void CastOff()
    {
        Soldier.FreezeMovement();
        foreach (var effect in fxs)
            effect.SetActive(true);

        shipAnimator.Enabled = true;
        changeWaterSettingsSignal.Dispatch(waterModel);
    }

    private void DropAnchor()
    {
        Soldier.UnFreezeMovement();
        shipEnteringCamera.SetActive(false);
        shipDeckCamera.Follow = framing.Node;
        framing.FrameDeck(shipDeckCamera, [.. waterEnemyState.TowerPoints, shipBridge.Children[HealZoneIndex]], attackingEnemiesContainer);
        shipDeckCamera.Node.SetActive(true);
    }

    private void BeginFight()
    {
        gameModel.IsGameGoing = true;
        showUiSignal.Dispatch();
        OnFightingStageEntered.Dispatch();
        changeCampUIParentSignal.Dispatch(shipBridge);
        Camp.Node.LocalPosition = Vector3.Zero;
    }
}
