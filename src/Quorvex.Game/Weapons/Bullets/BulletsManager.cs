namespace Quorvex.Game.Weapons.Bullets;

/// <summary>Ticks every bullet once a frame, ahead of the enemies, and lends bullet components the shared services.</summary>
public sealed class BulletsManager
{
    [Inject] private readonly New_BulletsPool bulletsPool = null!;
    [Inject] private readonly ReviveBaseSignal reviveBase = null!;

    // Enemies near a point, refilled by each search below; nothing is called out to while it is read.
    private readonly List<IEnemy> nearby = [];

    public static BulletsManager Instance { get; private set; } = null!;

    public List<IBulletNew> ActiveBullets { get; } = [];

    /// <summary>Shells, which are thrown in the middle of a tick and start flying with the next.</summary>
    public List<IBulletNew> ActiveBulletsToAddOnNextFrame { get; } = [];

    [Inject] public TimeManager TimeManager { get; private set; } = null!;

    [Inject] public CommonOptions CommonOptions { get; private set; } = null!;

    [Inject] public EnemiesManager EnemiesManager { get; private set; } = null!;

    [Inject] public StatesManager StatesManager { get; private set; } = null!;

    [Inject] public RemoteConfigOptions RemoteConfigOptions { get; private set; } = null!;

    [Inject] public SoundsManager SoundsManager { get; private set; } = null!;

    [Inject] public HapticManager HapticManager { get; private set; } = null!;

    [Inject] public ShowLuckyShotSignal ShowLuckyShotSignal { get; private set; } = null!;

    [Inject] public SpawnDamageFxSignal SpawnDamageFxSignal { get; private set; } = null!;

    [Inject] public ShowPooledFxSignal ShowPooledFxSignal { get; private set; } = null!;

    [Inject] public OnPlayerCampAttackedSignal OnPlayerCampAttackedSignal { get; private set; } = null!;

    [Inject] public OnPlayerApplyDamageSignal OnPlayerApplyDamageSignal { get; private set; } = null!;

    [Inject] public ShakeCameraSignal ShakeCameraSignal { get; private set; } = null!;

    [Inject] public SpawnBulletSignal SpawnBulletSignal { get; private set; } = null!;

    public void Init()
    {
        Instance = this;
        UpdateHelper.Instance.AddUpdateListener(ProcessUpdate);
        reviveBase.AddListener(ReleaseAll);
    }

    public void Deconstruct()
    {
        if (Instance == this)
            Instance = null!;
    }

    public void ProcessUpdate()
    {
        ActiveBullets.AddRange(ActiveBulletsToAddOnNextFrame);
        ActiveBulletsToAddOnNextFrame.Clear();
        foreach (var bullet in ActiveBullets)
        {
            if (!bullet.IsActive)
                bulletsPool.Pools[bullet.Type].Release(bullet);
        }

        ActiveBullets.RemoveAll(static bullet => !bullet.IsActive);

        // By index, because a hit may make somebody shoot.
        for (var i = 0; i < ActiveBullets.Count; i++)
            ActiveBullets[i].ProcessUpdate();
    }

    /// <summary>The nearest living enemy within the radius that the chain has not hit yet.</summary>
    public IEnemy? FindNextTargetForSequenceEffect(float radius, Vector3 position, List<IAttackable> previousTargets)
    {
        IEnemy? nearest = null;
        EnemiesManager.Grid.CollectNear(position.XZ(), radius, nearby);
        foreach (var enemy in nearby)
        {
            if (enemy.IsDead || previousTargets.Contains(enemy))
                continue;

            var distance = Vector3.Distance(enemy.Transform.Position, position);
            if (distance < radius)
                (nearest, radius) = (enemy, distance);
        }

        return nearest;
    }

    public IEnemy? FindNextTargetForSequenceBullet(IBulletNew bullet, List<IAttackable> previousTargets) =>
        FindNextTargetForSequenceEffect(bullet.Data.BulletInfo.SequenceTargetsRadius, bullet.Transform.Position, previousTargets);

    /// <summary>A new list of the active enemies, dead or alive, that are closer to a node than the radius.</summary>
    public List<IEnemy> FindEnemiesAround(Node centre, float radius)
    {
        EnemiesManager.Grid.CollectNear(centre.Position.XZ(), radius, nearby);
        return nearby.FindAll(enemy => enemy.Transform.DistanceTo(centre) < radius);
    }

    /// <summary>Shakes the camera when the player is closer to its source than the shake's radius, or exactly at it too if asked.</summary>
    public void ShakeIfPlayerIsNear(CameraShakeModel shake, Node source, bool evenAtTheRadius = false)
    {
        var distance = CommonOptions.PlayerView.Transform.DistanceTo(source);
        if (shake.ShakeRadius > 0 && (distance < shake.ShakeRadius || (evenAtTheRadius && distance == shake.ShakeRadius)))
            ShakeCameraSignal.Dispatch(shake);
    }

    public void ShowDamageFx(PooledFxType type, Node position, Node? damagedObject = null, float scale = 0) =>
        SpawnDamageFxSignal.Dispatch(new SpawnDamageFxModel(type, position, damagedObject, 0, scale));

    // Every bullet in flight is in one of the two lists, and an idle one is hidden already, so these are all there are to
    // hide. They are hidden without a release of their own: a release shows a shell's or a rocket's blast, shakes the camera
    // and plays its end sound, and at a revive that would greet the camp and the soldier just brought back with hits from
    // fire that has been called off. Hiding also stops a rocket's timers, and the reset on the way back to the pool does the rest.
    private void ReleaseAll()
    {
        foreach (var bullet in ActiveBullets.Concat(ActiveBulletsToAddOnNextFrame))
            bullet.ProcessRelease();
    }
}
