namespace Quorvex.Game.Weapons.Bullets.Components;

/// <summary>Runs a shot's effects on arrival, first on the target and then on those splashed, and releases the bullet.</summary>
public class BaseBulletDamager : BaseBulletComponent
{
    private HapticPatterns.PresetType onHittingVibration;
    private CameraShakeModel cameraShakeModelOnHit;

    public override BulletComponentType Type => BulletComponentType.Damager;

    public BulletEffectSet Effects { get; } = new();

    /// <summary>The radius of this shot's explosion, or null when it does not explode.</summary>
    public float? ExplosionRadius => Effects.EnabledSplash?.ExplosionTrait.RadiusForExplosion;

    protected DamageSourceType SourceType { get; private set; }

    public override void ProcessReset() => Effects.Clear();

    protected override void OnActivated(SpawnBulletModel model)
    {
        SourceType = model.SourceType;
        onHittingVibration = model.OnHittingVibration;
        cameraShakeModelOnHit = model.CameraShakeModelOnHit;
    }

    protected override void OnTargetReached()
    {
        if (Manager.RemoteConfigOptions.EnableVibratesAndShakecamOnWeapon)
        {
            Manager.HapticManager.Vibrate(onHittingVibration);
            Manager.ShakeIfPlayerIsNear(cameraShakeModelOnHit, Transform, evenAtTheRadius: true);
        }

        // Read once: a ricochet or a pierce changes the bullet's target during the first pass.
        var target = Controller.Target;
        var isSpent = ApplyDamagerEffects(target, isPrimary: true);
        ApplyEffectsThatChoosingTargets(target);
        if (isSpent)
            Release();
    }

    // The splash pass: what the choosers pick around the primary target gets the effects that reach beyond it.
    private void ApplyEffectsThatChoosingTargets(IAttackable? primary)
    {
        foreach (var chooser in Effects.TargetsToApplyEffectsChooserEffect)
        {
            foreach (var splashed in chooser.GetListOfEnemies(primary))
                ApplyDamagerEffects(splashed, isPrimary: false);
        }
    }

    /// <summary>Answers false when an effect wants the bullet to fly on.</summary>
    protected bool ApplyDamagerEffects(IAttackable? target, bool isPrimary, float multiplier = 1)
    {
        var critDecreaser = Effects.EnabledSplash?.ExplosionTrait.CriticalMultiplierDecreaser ?? 0;
        var damage = target is null
            ? 0
            : TraitsManager.CalculateDamage(Data.CurrentDamage * multiplier, Effects.DamageAmountEffects, target, critDecreaser);

        var isSpent = true;
        foreach (var effect in Effects.DamagerEffects)
        {
            if (isPrimary || !effect.IgnoringNonPrimaryTargets)
                isSpent &= effect.OnHit(target, damage);
        }

        return isSpent;
    }

    protected void Release() => Controller.Signals.OnReleased.Dispatch();
}
