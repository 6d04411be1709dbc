/*
 * Decides by a roll, at creation and at each reset, whether the shot explodes, and keeps the
 * answer in ExplosionEnabled; GetListOfEnemies then turns a hit into the list of further targets.
 */
namespace Quorvex.Game.Weapons.Bullets.Effects;

/// <summary>An explosion: the living, visible enemies around the bullet are hit as well.</summary>
public sealed class SplashEnemyDamagerEffect : TargetsToApplyEffectsChooserEffect
{
    private readonly IBulletNew bullet;

    public SplashEnemyDamagerEffect(IBulletNew bullet, SplashEnemyDamagerTrait trait)
        : base(trait)
    {
        this.bullet = bullet;
        ExplosionTrait = trait;
        OnReset();
    }

    public SplashEnemyDamagerTrait ExplosionTrait { get; }

    public bool ExplosionEnabled { get; private set; }

    public override void OnReset() => ExplosionEnabled = Chance.AtMost(ExplosionTrait.ChanceOfExpode);

    public override IReadOnlyList<IAttackable> GetListOfEnemies(IAttackable? primaryTarget)
    {
        // Leaving before the sound and the signal keeps a failed roll from looking like an
        // explosion.
        if (!ExplosionEnabled)
            return [];

        var manager = BulletsManager.Instance;
        manager.SoundsManager.PlayByType(SoundType.EnemySplashHit, bullet.Transform);
        var splashed = manager.FindEnemiesAround(bullet.Transform, ExplosionTrait.RadiusForExplosion);
        // The primary target is not one of the further targets, so listing it would hit it twice.
        splashed.RemoveAll(enemy => enemy.IsDead || enemy.IsInvisible || enemy == primaryTarget);
        // Sent even when nobody else stands in the radius.
        bullet.Signals.OnTraitActivated.Dispatch(ExplosionTrait);
        return splashed;
    }
}
