namespace Quorvex.Game.Enemies.Movement;

/// <summary>
/// Flies a diamond between its activation point and the camp, dropping a bomb on every lap, and dives when it is shot down.
/// </summary>
public sealed class PlaneEnemyMover : BaseEnemyMover
{
    private const int CornerOverCamp = 2;

    public float circleRadius = 6;
    public Vector2 minMaxFlyingHeight = new(3, 3.6f);
    public BulletType bulletType = BulletType.PlaneBomb_0;

    /// <summary>How quickly the nose drops, in radians per second.</summary>
    public float fallingSpeed = 1.2f;

    /// <summary>In degrees from straight down.</summary>
    public float randomFallingOffset = 30;

    public required Node bombSpawnPoint;

    private Vector3[] corners = [];
    private int corner;
    private float flyingHeight;
    private float stateDamageMultiplier = 1;
    private SpawnBulletModel bomb = null!;
    private Routine? falling;

    private static Vector3 Camp => Manager.CommonOptions.CampFollower.Node.Position;

    public override float GetDistanceToTarget() => Vector3.Distance(Body.Position, Camp);

    protected override void InitComponentData()
    {
        base.InitComponentData();
        ListenToAnyDeath(() => falling ??= Run(FallingRoutine()));
        Listen(Signals.ApplyStateDamageMultiplier, multiplier => stateDamageMultiplier = multiplier);
        flyingHeight = Rng.Rules.Range(minMaxFlyingHeight.X, minMaxFlyingHeight.Y);
        bomb = new SpawnBulletModel(
            bulletType, ShootFxType.PlayerShootFx, Manager.CommonOptions.PlayerCampView, bombSpawnPoint, DamageSourceType.Enemy,
            TypeOfObjectToDamage.Camp, weaponTraits: []);
    }

    protected override void ProcessActivated(EnemyActivateModel model)
    {
        InitWayPoints(model);
        base.ProcessActivated(model);

        // It takes off along the ground rather than pointing at the sky.
        Body.Rotation = Rotations.Looking(Body.Forward.Flat());
    }

    protected override void MoveToPosition(Vector3 position) => TargetPosition = position with { Y = flyingHeight };

    protected override void ProcessRotating(Vector3 direction) => TurnNose(direction, LargestTurn(Vectors.Angle(Body.Forward, direction)));

    protected override void ProcessTargetReached()
    {
        if (corner == CornerOverCamp && !Debugger.I.CampIgnoresHits)
            DropBomb();

        corner = (corner + 1) % corners.Length;
        MoveToPosition(corners[corner]);
    }

    protected override void OnTraitImpact(ItemTrait? trait) { }

    private void InitWayPoints(EnemyActivateModel model)
    {
        var road = Manager.StateSplinePoints;
        var start = model.ActivatePosition;
        // The lap lies across the road point of the plane's own corner number: the first one for a new plane.
        var side = road.Count > 0 ? road[Math.Min(corner, road.Count - 1)].Side : Vector3.UnitX;
        var middle = (start + Camp) / 2;
        corners = [start, middle - side * circleRadius, Camp, middle + side * circleRadius];
        corner = 0;
    }

    private void DropBomb()
    {
        bombSpawnPoint.LookAt(Camp);
        bomb.DamageMultiplier = EnemyResistances.Soften(EnemyCategory.AirTech, stateDamageMultiplier);
        Manager.SpawnBulletSignal.Dispatch(bomb);
    }

    private IEnumerator<Wait> FallingRoutine()
    {
        var dive = (-Vectors.Up).Rotated(Rotations.FromAngles(Tilt(), Tilt(), Tilt()));
        while (!((PlaneEnemyData)Data).HasCrashed)
        {
            TurnNose(dive, fallingSpeed * Scalar.ToDegrees * Time.Delta);
            Body.Position += Body.Forward * Data.MovingSpeed * Time.Delta;
            yield return Wait.Frame;
        }

        float Tilt() => Rng.Decor.Range(-randomFallingOffset, randomFallingOffset);
    }

    private void TurnNose(Vector3 direction, float degrees) =>
        Body.Rotation = Rotations.Looking(Vectors.RotateTowards(Body.Forward, direction, degrees));
}
