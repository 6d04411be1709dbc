namespace Quorvex.Game.Weapons.Bullets.Movers;

/// <summary>Marks a spot near the camp, the player or a tower, and drops a shell on it after a warning.</summary>
public sealed class ArtilleryBulletMover : BaseBulletMover
{
    public required Node pointer;
    public required Node shellTransform;
    public required float waitTime;
    public required float fallTime;
    public required float fallY;
    public Vector2 minMaxXHitError;
    public Vector2 minMaxZHitError;

    private Vector3 destination;
    private Vector3 pointerScale = Vector3.One;

    public override void ProcessUpdate()
    {
    }

    public override void ProcessReset()
    {
        // A shell that a revive took away in mid-fall would go on shrinking the next shot's marker.
        pointer.KillTweens();
        shellTransform.KillTweens();
        pointer.LocalScale = pointerScale;
    }

    protected override void OnActivated(SpawnBulletModel model)
    {
        pointerScale = pointer.LocalScale;
        destination = AimAt(model.TypeOfObjectToDamage) + new Vector3(minMaxXHitError.Roll(), 0, minMaxZHitError.Roll());
        Transform.Position = destination;
        shellTransform.LocalPosition = new Vector3(0, fallY, 0);
        Run(Fall());
    }

    // A player state with no tower points gives a shell aimed at towers nothing to pick from: it falls on the camp instead.
    private Vector3 AimAt(TypeOfObjectToDamage kind) => kind switch
    {
        TypeOfObjectToDamage.Tower when Manager.StatesManager.GetCurrentPlayerState().TowerPoints is { Count: > 0 } points =>
            Rng.Rules.Pick(points).Position,
        TypeOfObjectToDamage.Camp or TypeOfObjectToDamage.Tower => Manager.CommonOptions.CampBody.Position,
        TypeOfObjectToDamage.Player => Manager.CommonOptions.PlayerView.Transform.Position,
        _ => destination,
    };

    private IEnumerator<Wait> Fall()
    {
        yield return Wait.Seconds(waitTime);
        pointer.TweenScale(0, fallTime).Eased(Ease.Linear);
        shellTransform.TweenY(0, fallTime).Eased(Ease.Linear);
        yield return Wait.Seconds(fallTime);
        Manager.ShowDamageFx(PooledFxType.SplashExplosionFx, Transform);
        ProcessTargetReached();
    }
}
