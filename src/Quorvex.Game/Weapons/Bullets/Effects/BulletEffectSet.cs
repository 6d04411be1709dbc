namespace Quorvex.Game.Weapons.Bullets.Effects;

/// <summary>The effects of one shot, sorted by family, each family in the order of adding.</summary>
public sealed class BulletEffectSet
{
    private readonly List<IBulletEffect> all = [];

    public List<DamagerEffect> DamagerEffects { get; } = [];

    public List<EnemyEffectsApplierEffect> EnemyEffectsApplierEffects { get; } = [];

    public List<DamageModifierEffect> DamageAmountEffects { get; } = [];

    public List<TargetsToApplyEffectsChooserEffect> TargetsToApplyEffectsChooserEffect { get; } = [];

    /// <summary>The splash effect, when this shot has rolled its explosion.</summary>
    public SplashEnemyDamagerEffect? EnabledSplash =>
        GetEffectWithThisTrait<SplashEnemyDamagerTrait>() is SplashEnemyDamagerEffect { ExplosionEnabled: true } splash ? splash : null;

    public void AddEffects(IBulletEffect[] effects)
    {
        foreach (var effect in effects)
            AddEffect(effect);
    }

    public void AddEffect(IBulletEffect effect)
    {
        all.Add(effect);
        if (effect is EnemyEffectsApplierEffect applier)
            EnemyEffectsApplierEffects.Add(applier);
        else if (effect is DamagerEffect damager)
            DamagerEffects.Add(damager);
        else if (effect is DamageModifierEffect modifier)
            DamageAmountEffects.Add(modifier);
        else if (effect is TargetsToApplyEffectsChooserEffect chooser)
            TargetsToApplyEffectsChooserEffect.Add(chooser);
    }

    /// <summary>The first effect made from a trait of exactly that class.</summary>
    public IBulletEffect? GetEffectWithThisTrait<TTrait>()
        where TTrait : ItemTrait => all.Find(static effect => effect.WeaponTrait.GetType() == typeof(TTrait));

    public void Clear()
    {
        all.Clear();
        DamagerEffects.Clear();
        EnemyEffectsApplierEffects.Clear();
        DamageAmountEffects.Clear();
        TargetsToApplyEffectsChooserEffect.Clear();
    }
}
