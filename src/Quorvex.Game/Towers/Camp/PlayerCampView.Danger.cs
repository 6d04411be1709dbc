namespace Quorvex.Game.Towers.Camp;

public sealed partial class PlayerCampView
{
    /// <summary>Spins over the camp while it is under fire from afar.</summary>
    public required Node dangerSign;

    /// <summary>An enemy with less road than this left is a threat.</summary>
    public float dangerRadius = 9;
    public float bigDangerHealthThreshold = 0.3f;

    /// <summary>Degrees per second.</summary>
    public float dangerSignSpeed = 100;

    [Inject] private readonly EnemiesManager enemiesManager = null!;
    [Inject] private readonly LandmarksManager landmarksManager = null!;
    [Inject] private readonly CampAttackerTypeChanged attackerTypeChanged = null!;
    [Inject] private readonly CampDangerTypeChanged dangerTypeChanged = null!;

    private int externalAttackersCount;
    private bool hasCaughtException;

    public CampAttackerType AttackerType { get; private set; }

    public CampDangerType DangerType { get; private set; }

    /// <summary>
    /// Enemies that shoot at the camp report 1 when they begin and -1 when they stop. A win sets the count to 0 while some may still
    /// be shooting: their -1 that comes after must not leave it below 0, or the next attacker would go unseen.
    /// </summary>
    public void OnAttackersAmountUpdate(int delta) => externalAttackersCount = Math.Max(0, externalAttackersCount + delta);

    private void WatchForDanger()
    {
        dangerSign.SetActive(externalAttackersCount > 0);
        if (dangerSign.IsActive)
            dangerSign.Turn(new Vector3(0, 0, Time.RealDelta * dangerSignSpeed));

        // A failing check must neither stop the zones nor fill the log frame after frame.
        try
        {
            if (!landmarksManager.IsLiberatingActive)
                CheckDangers();
        }
        catch (Exception exception)
        {
            if (!hasCaughtException)
                Debugger.LogError("PlayerCampView => CheckDangers -> Thrown exception: " + exception);

            hasCaughtException = true;
        }
    }

    private void CheckDangers()
    {
        var attacker = (IsEnemyNear(), externalAttackersCount > 0) switch
        {
            (true, true) => CampAttackerType.EnemyAndBullet,
            (true, false) => CampAttackerType.Enemy,
            (false, true) => CampAttackerType.Bullet,
            _ => CampAttackerType.None,
        };
        var danger = attacker == CampAttackerType.None ? CampDangerType.None
            : CurrentHitPoints / MaxHitPoints > bigDangerHealthThreshold ? CampDangerType.Danger
            : CampDangerType.BigDanger;

        if (attacker != AttackerType)
            attackerTypeChanged.Dispatch(AttackerType = attacker);

        if (danger != DangerType)
            dangerTypeChanged.Dispatch(DangerType = danger);
    }

    /// <summary>
    /// Whether an enemy that heads for the camp is within <see cref="dangerRadius"/> of it. A road walker is measured by the road it
    /// has left, as towers rank it. Every other enemy measures its own goal (the soldier, a tower it hammers, or nothing for an
    /// enemy gun tower), which says nothing of the camp: it counts by its straight distance to the camp, so that a fight far away
    /// raises no alarm.
    /// </summary>
    private bool IsEnemyNear()
    {
        var camp = commonOptions.CampBody.Position;
        foreach (var enemy in enemiesManager.ActiveEnemies)
        {
            if (enemy.IsDead || enemy.IsInvisible || enemy.Data is { CanFollowPlayer: true } or { IgnoreDanger: true })
                continue;

            var distance = enemy is BaseEnemy { Mover: CampEnemyMover } ? enemy.DistanceToAttackTarget
                : Vector3.Distance(enemy.Transform.Position, camp);
            if (distance < dangerRadius)
                return true;
        }

        return false;
    }
}
