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

    /// <summary>Enemies that shoot at the camp report 1 when they begin and -1 when they stop.</summary>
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
        var closest = enemiesManager.GetClosestEnemyToAttack(enemiesManager.ActiveEnemies, commonOptions.CampBody, true);
        var attacker = (closest?.DistanceToAttackTarget < dangerRadius, externalAttackersCount > 0) switch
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
}
