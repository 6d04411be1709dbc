namespace Quorvex.Game.Player.Character;

// Aiming: pick an enemy in range, turn to it, and fire once the body points exactly at it.
public sealed partial class PlayerCharacterView
{
    private const float AimToleranceDegrees = 0.02f;
    private const float DegreesPerAimingUnit = 70;
    private const float RunningSpeedRatio = 0.1f;

    /// <summary>Seconds of aiming after which the target is picked again.</summary>
    public float PickTargetTimeout = 0.15f;

    [Inject] private readonly EnemiesManager enemiesManager = null!;

    public Vector3 targetLookDirection;
    private float lastPickTime;
    private bool overrideClosestEnemy;

    public List<IEnemy> EnemiesInAttackRange { get; } = [];

    public IEnemy? TargetEnemy { get; private set; }

    private IWeaponController WeaponController => commonOptions.WeaponController;

    /// <summary>
    /// The nearest enemy that hunts the player, else the one closest to its own goal; some weapons just take the nearest.
    /// </summary>
    public IEnemy? GetTarget(List<IEnemy> enemies) =>
        enemiesManager.GetClosestPlayerHunterToAttack(enemies, Node, true, overrideClosestEnemy);

    public void SetPlayerTarget(IEnemy? enemy) => TargetEnemy = enemy;

    public void RotateAndShootToEnemy(bool needToShoot)
    {
        if (TargetEnemy is null)
            return;

        if (TargetEnemy.Transform.Exists())
        {
            lastPickTime += Time.Delta;
            targetLookDirection = (TargetEnemy.Transform.Position - Node.Position).Flat();
            TurnBody();
        }

        if (needToShoot && Vectors.Angle(playerBody.Forward, targetLookDirection) < AimToleranceDegrees && Debugger.I.EnableShooting)
            WeaponController.ProcessTryShoot();
    }

    private void HandleTargeting()
    {
        // One switched off without dying, as when the level puts it away, sends no exit; it would hold his aim for ever.
        EnemiesInAttackRange.RemoveAll(static enemy => enemy.IsDead || !enemy.Transform.IsLive);
        if (EnemiesInAttackRange.Count > 0 && (WeaponController.IsWeaponReady() || IsInRobot))
            ProcessEnemyInRange();
        else if (config.ImprovedPlayerShooting && WeaponController.WeaponPreparingToShoot)
            RotateAndShootToEnemy(needToShoot: true);
        else if (IsInRobot && robotView.RobotTarget is not null)
            RotateAndShootToEnemy(needToShoot: false);
        else
            TargetEnemy = null;

        if (TargetEnemy is not null)
            return;

        WeaponController.ResetFiring();
        FaceTheWay();
    }

    private void ProcessEnemyInRange()
    {
        if (TargetEnemy is null || lastPickTime > PickTargetTimeout)
        {
            lastPickTime = 0;
            overrideClosestEnemy = WeaponController.CurrentWeapon?.Info.InventoryBalanceInfo?.SelectClosestToPlayerEnemy
                ?? overrideClosestEnemy;
            TargetEnemy = GetTarget(EnemiesInAttackRange);
        }

        RotateAndShootToEnemy(needToShoot: true);
    }

    private void FaceTheWay()
    {
        if (CurrentSpeed > 0)
            targetLookDirection = targetMovingDirection;

        if (targetLookDirection == Vector3.Zero)
            return;

        if (turnImmediately)
            playerBody.Rotation = Rotations.Looking(targetLookDirection);
        else
            TurnBody();
    }

    private void TurnBody()
    {
        var aimingSpeed = SpeedRatio > RunningSpeedRatio ? options.MovingAimingSpeed : options.StayingAimingSpeed;
        var degrees = DegreesPerAimingUnit * aimingSpeed * Time.Delta;
        playerBody.Rotation = Rotations.RotateTowards(playerBody.Rotation, Rotations.Looking(targetLookDirection), degrees);
    }
}
