namespace Quorvex.Game.Weapons.Bullets.Effects;

/// <summary>
/// Knocks back enemies that face the shot. The first enemy hit decides for the whole shot, except in an explosion, where each
/// is judged by itself.
/// </summary>
public sealed class PushEffect : DamagerEffect
{
    private readonly PushTrait trait;
    private readonly Node bullet;
    private readonly bool isPushWithSplash;
    private bool pushEnabled;
    private bool? firstHitPushed;

    public PushEffect(PushTrait trait, Node bullet, bool isPushWithSplash)
        : base(trait)
    {
        this.trait = trait;
        this.bullet = bullet;
        this.isPushWithSplash = isPushWithSplash;
        OnReset();
    }

    public override bool IgnoringNonPrimaryTargets => false;

    public override void OnReset() => pushEnabled = Chance.AtMost(trait.PushChance);

    public override bool OnHit(IAttackable? target, float damage)
    {
        if (target is null || !pushEnabled || trait.PushDistance <= 0)
            return true;

        if (isPushWithSplash ? FacesThePush(target.Transform) : firstHitPushed ??= FacesThePush(target.Transform))
            target.ReactOnTraitActivated(trait);

        return true;
    }

    private bool FacesThePush(Node target)
    {
        var direction = isPushWithSplash && target.Position != bullet.Position ? target.Position - bullet.Position : bullet.Forward;
        return Vectors.Angle(direction.Flat(), -target.Forward.Flat()) <= EnemiesManager.Instance.EnemyOptions.PushAngle;
    }
}
