namespace Quorvex.Game.Weapons.Bullets.Movers;

/// <summary>Flies a bullet: homing while it has a target and straight while it has none, switching in mid-air.</summary>
public class BaseBulletMover : BaseBulletComponent
{
    /// <summary>How close counts as arrived.</summary>
    public float damagingDistance = 0.5f;

    private TargetMoverEffect? targetMoverEffect;
    private DirectionMoverEffect? directionMoverEffect;
    private bool wasMovingByTarget;

    public override BulletComponentType Type => BulletComponentType.Mover;

    private MoverEffect CurrentEffect => wasMovingByTarget ? targetMoverEffect! : directionMoverEffect!;

    public override void ProcessUpdate()
    {
        if (wasMovingByTarget != Controller.Target is not null)
            HandOver();

        CurrentEffect.ProcessUpdate();
    }

    protected override void OnActivated(SpawnBulletModel model)
    {
        targetMoverEffect ??= new TargetMoverEffect(Controller, damagingDistance, model.ForceTargetMovingIncludingYPosOfTarget);
        directionMoverEffect ??= new DirectionMoverEffect(Controller, damagingDistance);
        directionMoverEffect.FirePosition = model.FirePosition;

        // The soldier's reach grows at sea, and what he fires straight, as a shotgun's pellets, must carry to the edge of it.
        var isSoldierAtSea = model.SourceType == DamageSourceType.Player && Manager.StatesManager.WaterLevelInProgress;
        directionMoverEffect.ExtraDistance = isSoldierAtSea ? PlayerOptions.Instance.SeaRangeBonus : 0;
        HandOver();
    }

    protected void ProcessTargetReached() => Controller.Signals.OnTargetReached.Dispatch();

    /// <summary>Where the target stands, at the bullet's own height. A bullet whose target is gone is released instead.</summary>
    protected bool TryGetLevelDestination(out Vector3 destination)
    {
        var target = Controller.Target?.Transform;
        destination = target.Exists() ? target.Position with { Y = Transform.Position.Y } : default;
        if (!target.Exists())
            Controller.Signals.OnReleased.Dispatch();

        return target.Exists();
    }

    private void HandOver()
    {
        wasMovingByTarget = Controller.Target is not null;
        CurrentEffect.OnReset();
    }
}
