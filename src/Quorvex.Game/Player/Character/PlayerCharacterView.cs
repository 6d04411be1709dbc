/*
 * Joins the soldier's parts into one object: it sums his stats, passes them to the health and
 * equipment handlers, and runs his frame. Init has to come before the first UpdateStats, because
 * the health handler asks its owner whether he is dead. From then on stats are pushed rather than
 * polled, so a changed stat takes effect at the next UpdateStats. Mounting and unmounting the mech
 * swap playerBody, the animators and the stats together, with IsInRobot telling the rest of the
 * class which form he has.
 */
namespace Quorvex.Game.Player.Character;

/// <summary>
/// The soldier. This file holds his frame, his stats and the mech; movement, targeting and damage have a file each. His object
/// stays switched off until the first level starts.
/// </summary>
public sealed partial class PlayerCharacterView : BaseView, IPlayer
{
    public required Body playerRigidbody;
    public required PlayerCharacterAnimator animator;
    public required PlayerInitAnimHandler initHandler;
    public required PlayerHealthHandler healthHandler;
    public required PlayerEquipmentHandler equipmentHandler;
    public required PlayerTraitsHandler traitsHandler;

    /// <summary>What turns towards the aim: the soldier's model, or the mech while he rides it.</summary>
    public required Node playerBody;

    public required PlayerRobotView robotView;
    public required Node payPoint;
    public required TriggerEventsSender triggerEventsSender;
    public required Node fxContainer;
    public required Node dropCapsuleContainer;
    public required Node enemySpawnPointsContainer;
    public required Node footPrints;

    [Inject] private readonly PlayerOptions options = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly PowerUpsManager powerUpsManager = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly SpawnDamageFxSignal spawnDamageFx = null!;
    [Inject] private readonly SpawnPowerUpFxSignal spawnPowerUpFx = null!;
    [Inject] private readonly EndPowerUpSignal endPowerUp = null!;
    [Inject] private readonly ShakeCameraSignal shakeCamera = null!;
    [Inject] private readonly PlayerAppearAnimationSignal playerAppearAnimation = null!;

    public Node Transform => Node;

    public Node PayPoint => payPoint;

    public bool IsInRobot { get; private set; }

    public IPlayerTraitsHandler TraitsHandler => traitsHandler;

    public void Init(ITriggerEventsListener listener)
    {
        healthHandler.Init(this, gameModel);
        traitsHandler.Init(this);
        triggerEventsSender.SetListener(listener, true);
        UpdateStats();
    }

    /// <summary>
    /// Leaves CurrentSpeed alone: a run in progress meets the new maximum when
    /// StartAccelerationIfNeed next compares the two. Speed from traits is not stored here, since
    /// AdjustedMaxMovingSpeed adds it at each read.
    /// </summary>
    public void UpdateStats()
    {
        maxMovingSpeed = GetStat(PlayerStatsType.Speed);
        var hitPoints = MaxHitPoints;
        if (IsInRobot)
        {
            // The mech is never slower than the soldier on foot and is capped by its own MaxSpeed.
            // With 5 on foot, a multiplier of 1.5 and a cap of 7, the product 7.5 becomes 7; a
            // multiplier of 0.8 would still give 5.
            maxMovingSpeed = Scalar.Clamp(maxMovingSpeed * robotView.SpeedMultiplier, maxMovingSpeed, robotView.MaxSpeed);
            hitPoints *= robotView.HpMultiplier;
        }

        healthHandler.UpdateStats(hitPoints, GetStat(PlayerStatsType.Recovery));
        equipmentHandler.UpdateWearingObjects(dataManager.SaveInfo);
    }

    public void PlayInitSpawnAnimation()
    {
        // Scaled to nothing before he is switched on, so he does not show until the drop step
        // restores his scale.
        Node.LocalScale = Vector3.Zero;
        Node.SetActive(true);
        initHandler.Init(commonOptions, soundsManager, shakeCamera, playerAppearAnimation);
        initHandler.ResetCapsuleParent(dropCapsuleContainer);
        initHandler.PlayInitSpawnAnimation();
    }

    public void PlayInitNoAnim()
    {
        Node.SetActive(true);
        initHandler.SkipDrop();
    }

    public void SetAnimationTrigger(string trigger) => animator.SetAnimationTrigger(trigger);

    public void SpawnPowerUpFx()
    {
        if (powerUpsManager.CanShowFx(PowerUpReciever.Player))
            spawnPowerUpFx.Dispatch(new SpawnPowerUpFxModel(endPowerUp, fxContainer, PooledFxType.PowerUpFx));
    }

    /// <summary>
    /// A request made while an effect is active is dropped, not queued.
    /// </summary>
    public void ApplyFx(PooledFxType fxType)
    {
        // An effect that has gone back to its pool may still hang here, switched off.
        if (!fxContainer.Children.Any(effect => effect.IsActive))
            spawnDamageFx.Dispatch(new SpawnDamageFxModel(fxType, Node, fxContainer, options.DamageHitRadius));
    }

    public void MountRobot()
    {
        // Set before UpdateStats below, which reads it to apply the mech's multipliers.
        IsInRobot = true;
        robotView.Node.Under(Node).At(Vector3.Zero).Turned(0, 0, 0).Scaled(1);
        robotView.Activate(animator.Node, isActive: true);
        footPrints.SetActive(false);
        playerBody = robotView.Node;
        animator.SwitchAnimatorsToRobot(robotView.RobotAnimator, isRobot: true);
        UpdateStats();
    }

    public void UnmountRobot()
    {
        IsInRobot = false;
        // Must precede Activate, which is handed playerBody, and the next TurnBody, which would
        // otherwise go on turning the mech.
        playerBody = animator.Node.Under(animator.RootNode).At(Vector3.Zero);
        robotView.SetToDefault();
        robotView.Activate(playerBody, isActive: false);
        footPrints.SetActive(true);
        animator.SwitchAnimatorsToRobot(robotView.RobotAnimator, isRobot: false);
        animator.SetAlive();
        UpdateStats();
    }

    public void ShowInter() => adsManager.ShowInter("debug");

    public void OpenChest(string chestId) => viewsManager.ShowDialogPopup(SceneViewType.ChestReceivePopup, chestId);

    public void ChangeSkin() => equipmentHandler.ChangeSkin();

    protected override void OnEnabled()
    {
        // UpdateStats needs the injected helpers, so an enabling before registration is skipped.
        if (IsRegistered)
            UpdateStats();
    }

    protected override void OnFirstFrame()
    {
        currentMovingDirection = Node.Forward;
        stepSoundId = soundsManager.CreateUniqueSoundId(SoundType.PlayerWalk, Node);
        playerHurtSoundId = soundsManager.CreateUniqueSoundId(SoundType.PlayerHurt, Node);
    }

    protected override void OnUpdate()
    {
        // Death or an unfinished drop halts the whole frame, regeneration and firing included.
        if (IsDead || !initHandler.CanMove)
            return;

        // Movement goes first because the animator and the distance count read the velocity it
        // sets; targeting precedes the animator, which also reads the look direction.
        HandleMovement();
        CreateStepsSound();
        HandleTargeting();
        UpdateAnimator();
        healthHandler.ProcessUpdate();
        CalculateMovementDistance();
    }

    // A sphere that is switched off reports no exits, and reports everything inside it anew when it is back.
    protected override void OnDisabled() => EnemiesInAttackRange.Clear();

    /// <summary>
    /// Equipment is added before the mech's multipliers, so they scale its bonus too.
    /// </summary>
    private float GetStat(PlayerStatsType type) =>
        statsHelper.GetCurrentPlayerStatValue(type) + inventoryManager.GetEquipmentAdditionalStatValue(type);

    private void UpdateAnimator()
    {
        // Blends run and aim: running north while aiming east gives north-east, and exactly
        // opposite directions cancel to zero. At rest SpeedRatio is 0, which zeroes the result.
        var direction = (playerRigidbody.Velocity.Normalized() + targetLookDirection.Normalized()).Normalized();
        animator.UpdateDirection(direction * SpeedRatio);
        animator.UpdateSpeed(SpeedRatio * JoystickMagnitude);
    }
}
