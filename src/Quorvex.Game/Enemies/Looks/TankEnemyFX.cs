/*
 * Throws the turret off on the half-health signal, chars and shrinks it apart from the hull, and
 * restores it on reset. While thrown, the turret hangs under the enemies pool and its renderers
 * are out of meshRenderer; ProcessReset undoes both. InitComponentData must run before the first
 * reset, as it records the turret's resting place.
 */
namespace Quorvex.Game.Enemies.Looks;

/// <summary>Blows a tank's turret off at half health, and puts it back for the tank's next life.</summary>
public sealed class TankEnemyFX : BaseEnemyFX
{
    private const float CharringSeconds = 2;
    private const float ShrinkingSeconds = 4;

    public required ParticleEffect HalfHpReactionFx;
    public required Debris towerRig;
    public required Node parentForTankTower;
    public required List<Renderer> tankRenderer;
    public float forceToRotateDestroyedPart = 30;
    public float forceToMoveDestroyedPart = 50;
    public float timeBeforeScalling = 1.5f;

    private Vector3 startPos;
    private Tween? halfHpTowerImpactSequence;

    private Node Turret => towerRig.Node;

    public override void ProcessReset()
    {
        // A sequence still running would go on shrinking the turret and hide it in the next life.
        halfHpTowerImpactSequence?.Kill();
        // The turret's renderers rejoin before the base reset, so that its colour reset covers
        // them too. Union adds none twice if the turret was never thrown.
        meshRenderer = [.. meshRenderer.Union(tankRenderer)];
        base.ProcessReset();

        towerRig.Freeze();
        Turret.SetParent(parentForTankTower, keepWorldPose: false);
        Turret.At(startPos).Turned(0, 0, 0).Scaled(1).SetActive(true);
    }

    protected override void InitComponentData()
    {
        base.InitComponentData();
        startPos = Turret.LocalPosition;
        Listen(Signals.OnHalfHp, ThrowTurret);
    }

    // A tank flashes at every hit, however fast they come.
    protected override void ChangeColor(EnemyColoringCases coloringCase, bool resetToDefault = false) =>
        StartFade(coloringCase, resetToDefault);

    protected override void OnDestroyed()
    {
        // A thrown turret is no longer under the tank's body, so it does not go with the tank and
        // must be destroyed separately.
        base.OnDestroyed();

        // A preview model is never given a controller, and its turret was never thrown.
        if (Controller is not null && !Turret.IsInside(Body))
            Turret.Destroy();
    }

    private void ThrowTurret()
    {
        HalfHpReactionFx.Play();
        // Takes the turret out of the hull's colouring, which would otherwise paint over the
        // charring below.
        meshRenderer = [.. meshRenderer.Except(tankRenderer)];

        var rng = Rng.Decor;
        Turret.SetParent(Options.EnemiesPool);
        towerRig.AddImpulse(new Vector3(rng.Range(-1f, 1), rng.Range(5f, 7), rng.Range(-1f, 1)) * forceToMoveDestroyedPart);
        towerRig.AddTorque(new Vector3(rng.Range(-1f, 1), rng.Range(-1f, 1), rng.Range(-1f, 1)) * forceToRotateDestroyedPart);

        var sequence = new Sequence().Targeting(Turret);
        if (FindColors(EnemyColoringCases.Default) is { } whole && FindColors(EnemyColoringCases.Death) is { } charred)
            sequence.Then(Tween.Between(0, 1, CharringSeconds, fraction => Paint(tankRenderer, whole, charred, fraction)));

        // With the default delay the turret chars for 2 seconds, waits 1.5 and shrinks for 4, so
        // it is hidden after 7.5. If either colour is missing, charring is left out and it is
        // hidden after 5.5.
        halfHpTowerImpactSequence = sequence.Wait(timeBeforeScalling).Then(Turret.TweenScale(0, ShrinkingSeconds))
            .Then(() => Turret.SetActive(false));
    }
}
