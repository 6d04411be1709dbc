/*
 * Carries a pooled grenade through one throw. InitManagers and InitSignals supply what the later
 * steps use, Init fixes the path, damage and speed, and Throw starts the routine that flies the
 * arc and grows the ring. That routine only switches on the explosion animation; the animation's
 * event then calls Explode, which deals the damage, clears the visuals and releases the grenade to
 * its pool.
 */
namespace Quorvex.Game.Enemies.Attackers;

/// <summary>Arcs to where the player stood, marks its blast zone with a growing ring, and hurts him if he is still inside.</summary>
public sealed class EnemyGrenade : Component, IThrowable
{
    public const string ExplodeParameter = "explode";

    private const int ArcSegments = 10;
    /// <summary>
    /// How close to a point of the arc counts as reaching it.
    /// </summary>
    private const float ArrivalDistance = 0.1f;

    public float height = 2.5f;
    public required List<SpeedLevel> speedLevels;
    /// <summary>
    /// Scales only the distance at which the player is hurt; the ring and the effect use the plain
    /// ExplosionRadius.
    /// </summary>
    public float radiusAdjusment = 1;
    public float animationTime = 0.3f;
    public required Node radiusTransform;
    public required Animator rotationAnimator;
    public required Animator grenadeAnimator;
    public PooledFxType fxType = PooledFxType.SplashExplosionFx;
    public ThrowingWeaponType weaponType = ThrowingWeaponType.Grenade;
    public CameraShakeModel shakeModel;

    private CommonOptions commonOptions = null!;
    private SoundsManager soundsManager = null!;
    private ThrowingWeaponsPool weaponsPool = null!;
    private StatsHelper statsHelper = null!;
    private SpawnDamageFxSignal spawnDamageFxSignal = null!;
    private OnPlayerApplyDamageSignal onPlayerApplyDamageSignal = null!;
    private ShakeCameraSignal shakeCameraSignal = null!;
    private EnemyWeaponData weaponData = null!;
    private float currentDamage;
    /// <summary>
    /// Survives from one throw to the next, and is reused when no speed level matches.
    /// </summary>
    private float currentSpeed;
    private Vector3 startPos;
    private Vector3 endPos;

    public Node Transform => Node;

    public void InitManagers(CommonOptions options, SoundsManager sounds, ThrowingWeaponsPool pool, StatsHelper stats) =>
        (commonOptions, soundsManager, weaponsPool, statsHelper) = (options, sounds, pool, stats);

    public void InitSignals(SpawnDamageFxSignal spawnDamageFx, OnPlayerApplyDamageSignal playerApplyDamage,
        ShakeCameraSignal shakeCamera) =>
        (spawnDamageFxSignal, onPlayerApplyDamageSignal, shakeCameraSignal) = (spawnDamageFx, playerApplyDamage, shakeCamera);

    /// <summary>
    /// Needs InitManagers first, as the speed comes from statsHelper. The target is read only here,
    /// so a player who moves afterwards can escape.
    /// </summary>
    public void Init(Node dummy, Node target, EnemyWeaponData data, float damageMultiplier)
    {
        weaponData = data;
        currentDamage = data.Damage * damageMultiplier;
        Node.Position = startPos = dummy.Position;
        Node.Rotation = dummy.Rotation;

        var miss = Rotations.Around(Vectors.Up, Rng.Rules.Range(-data.AngleOfMiss, data.AngleOfMiss));
        // Turning the offset about the vertical keeps the range and height: 5 degrees of miss at
        // 10 units lands about 0.87 to the side.
        endPos = startPos + (target.Position - startPos).Rotated(miss);
        SetCurrentSpeed(statsHelper.GetCurrentPlayerStatValue(PlayerStatsType.Speed));
    }

    public void Reset() => rotationAnimator.Enabled = false;

    public void Throw() => Run(FlyAndExplode());

    /// <summary>Raised by the last frame of the explosion's animation.</summary>
    public void Explode()
    {
        if (Node.DistanceTo(commonOptions.PlayerView.Transform) <= weaponData.ExplosionRadius * radiusAdjusment)
        {
            onPlayerApplyDamageSignal.Dispatch(currentDamage);
            shakeCameraSignal.Dispatch(shakeModel);
        }

        // A ring tween still running would set the scale again after it is zeroed.
        radiusTransform.KillTweens();
        radiusTransform.Scaled(0);
        grenadeAnimator.SetBool(ExplodeParameter, false);
        spawnDamageFxSignal.Dispatch(new SpawnDamageFxModel(fxType, Node, null, 0, weaponData.ExplosionRadius));
        soundsManager.PlayByType(SoundType.GrenadeExplode);
        // Comes last, because a released grenade may be handed out for another throw.
        weaponsPool.Pools[weaponType].Release(this);
    }

    /// <summary>
    /// Subscribed at creation, not per throw, so reuse adds no second handler. The event's name is
    /// ignored, so whichever event the animator raises sets off the blast.
    /// </summary>
    protected override void OnCreated() => grenadeAnimator.EventRaised += _ => Explode();

    // The faster the player can run, the faster the grenade flies at him.
    private void SetCurrentSpeed(float playerSpeed)
    {
        // Both bounds count and the last match wins: with ranges 0 to 4 and 4 to 7, a speed of 4
        // takes the second.
        var level = speedLevels.FindLast(level => level.MinMaxTargetSpeed.X <= playerSpeed && playerSpeed <= level.MinMaxTargetSpeed.Y);
        currentSpeed = level?.WeaponSpeed ?? currentSpeed;
        // With a speed of 0 the flight loop would never reach its next point. This fallback needs
        // at least one speed level.
        if (currentSpeed == 0)
            currentSpeed = speedLevels[^1].WeaponSpeed;
    }

    private IEnumerator<Wait> FlyAndExplode()
    {
        rotationAnimator.Enabled = true;
        for (var segment = 1; segment <= ArcSegments; segment++)
        {
            var progress = (float)segment / ArcSegments;
            // The lift is 0 at both ends and equals height halfway: with 2.5, it is 0.9 at
            // progress 0.1 and 2.5 at 0.5.
            var next = Vectors.Lerp(startPos, endPos, progress) + Vectors.Up * (4 * height * progress * (1 - progress));
            while (Vector3.Distance(Node.Position, next) > ArrivalDistance)
            {
                yield return Wait.Frame;
                // A step never passes the next point, so a very fast grenade still covers at most
                // one segment per frame.
                Node.Position = Vectors.MoveTowards(Node.Position, next, currentSpeed * Time.Delta);
            }
        }

        Node.Position = endPos;
        rotationAnimator.Enabled = false;
        radiusTransform.Scaled(0).TweenScale(weaponData.ExplosionRadius, weaponData.TimeToExplode);
        // The animation starts animationTime before the ring is full: with 1.5 s to explode and
        // 0.3, after 1.2 s.
        yield return Wait.Seconds(weaponData.TimeToExplode - animationTime);

        grenadeAnimator.SetBool(ExplodeParameter, true);
    }
}

/// <summary>A grenade's flight speed, for players whose own speed lies in a range.</summary>
public sealed record SpeedLevel(Vector2 MinMaxTargetSpeed, float WeaponSpeed);
