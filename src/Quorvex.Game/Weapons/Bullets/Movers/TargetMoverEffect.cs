/*
 * Steers straight at the target every frame and reports what happens through the bullet's signals
 * rather than acting on it. A lost target dispatches OnReleased, and coming within
 * damagingDistance dispatches OnTargetReached. OnTraitActivated can change the speed in
 * mid-flight, and OnReset takes that change back.
 */
namespace Quorvex.Game.Weapons.Bullets.Movers;

/// <summary>Homes on the bullet's target, level with the ground unless it is aimed at the camp or told to follow height.</summary>
public sealed class TargetMoverEffect : MoverEffect
{
    private readonly float damagingDistance;
    private readonly bool followsHeight;
    private float speedMultiplier = 1;

    public TargetMoverEffect(IBulletNew bullet, float damagingDistance, bool forceTargetMovingIncludingYPosOfTarget)
        : base(bullet)
    {
        this.damagingDistance = damagingDistance;
        followsHeight = forceTargetMovingIncludingYPosOfTarget;
        // Subscribed once, when the effect is made, so OnReset must clear what the listener
        // changed.
        bullet.Signals.OnTraitActivated.AddListener(OnTraitActivated);
    }

    public override void OnReset()
    {
        speedMultiplier = 1;
        if (Controller.Target?.Transform is { IsDestroyed: false } target)
            Face(DestinationOf(target) - Transform.Position);
    }

    public override void ProcessUpdate()
    {
        if (Controller.Target?.Transform is not { IsDestroyed: false } target)
        {
            Controller.Signals.OnReleased.Dispatch();
            return;
        }

        var destination = DestinationOf(target);
        MovingAndRotating(destination);
        CheckTargetReached(destination);
    }

    private void MovingAndRotating(Vector3 destination)
    {
        Transform.Position = Vectors.MoveTowards(Transform.Position, destination, FrameTravel * speedMultiplier);
        // On exact arrival the direction is zero, and Face then keeps the old heading.
        Face(destination - Transform.Position);
    }

    // Checked on every tick: a bullet kept alive by its damager announces its arrival again.
    private void CheckTargetReached(Vector3 destination)
    {
        if (Vector3.Distance(Transform.Position, destination) < damagingDistance)
            Controller.Signals.OnTargetReached.Dispatch();
    }

    /// <summary>
    /// Borrowing the bullet's own height keeps the flight level and makes the arrival check purely
    /// horizontal: a target 3 units higher but straight above counts as reached.
    /// </summary>
    private Vector3 DestinationOf(Node target) =>
        followsHeight || Controller.TypeOfObjectToDamage == TypeOfObjectToDamage.Camp
            ? target.Position
            : target.Position with { Y = Transform.Position.Y };

    private void OnTraitActivated(ItemTrait trait)
    {
        // Replaces the factor instead of multiplying it, so repeated ricochets do not build up
        // speed.
        if (trait is RicochetTrait ricochet)
            speedMultiplier = ricochet.SpeedMultipliers;
    }
}
