namespace Quorvex.Game.Weapons.Bullets.Movers;

/// <summary>Flies level along the muzzle's direction, hitting what it meets, until the bullet's range is used up.</summary>
public sealed class DirectionMoverEffect(IBulletNew bullet, float damagingDistance) : MoverEffect(bullet)
{
    private readonly List<IAttackable> previousTargets = [];
    private Vector3 shootPosition;

    public Node? FirePosition { get; set; }

    /// <summary>How much farther than its balance range this shot flies.</summary>
    public float ExtraDistance { get; set; }

    public override void OnReset()
    {
        shootPosition = Transform.Position;
        previousTargets.Clear();
        if (FirePosition.Exists())
            Face(FirePosition.Forward.Flat());
    }

    public override void ProcessUpdate()
    {
        if (Vector3.Distance(shootPosition, Transform.Position) >= Info.LifeTimeDistance + ExtraDistance)
        {
            Controller.Signals.OnReleased.Dispatch();
            return;
        }

        // A long frame is flown in steps, so that a fast bullet cannot jump over what it should hit.
        var travel = FrameTravel;
        var steps = Math.Max(1, Scalar.Ceiling(travel / damagingDistance));
        var step = Transform.Forward * (travel / steps);
        for (var i = 0; i < steps && Controller is { IsActive: true, Target: null }; i++)
        {
            Transform.Position += step;
            if (FindTouched() is { } touched)
                SetTargetToDamage(touched);
        }
    }

    private IAttackable? FindTouched()
    {
        var options = BulletsManager.Instance.CommonOptions;
        return Controller.TypeOfObjectToDamage switch
        {
            TypeOfObjectToDamage.Enemy => FindTouchedEnemy(),
            TypeOfObjectToDamage.Player => IfTouched(options.PlayerView),
            TypeOfObjectToDamage.Camp => IfTouched(options.PlayerCampView),
            _ => null,
        };
    }

    // Measured in full from where the soldier or the camp stands, so that fire passing over their heads misses them; enemy
    // bullets reach far enough for the height of the muzzles that fire them.
    private IAttackable? IfTouched(IAttackable candidate) => candidate.Transform.DistanceTo(Transform) < damagingDistance ? candidate : null;

    // Height is ignored, so that level fire also hits aircraft.
    private IEnemy? FindTouchedEnemy() => BulletsManager.Instance.EnemiesManager.Grid.FirstWithin(
        Transform.Position.XZ(), damagingDistance, previousTargets, static (enemy, hit) => !enemy.IsDead && !hit.Contains(enemy));

    private void SetTargetToDamage(IAttackable target)
    {
        Controller.Target = target;
        previousTargets.Add(target);
        Controller.Signals.OnTargetReached.Dispatch();
    }
}
