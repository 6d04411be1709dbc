namespace Quorvex.Game.Weapons.Bullets.Components;

/// <summary>Keeps a bullet's balance record and the damage of its current shot. It comes before the trait holder.</summary>
public class BaseBulletData : BaseBulletComponent
{
    public required BulletType type;
    public EnemyDamagerTrait EnemyDamagerTrait = new();

    public override BulletComponentType Type => BulletComponentType.Data;

    public BalanceBulletInfo BulletInfo { get; private set; } = null!;

    public float CurrentDamage { get; private set; }

    public void InitBulletInfo(BalanceBulletInfo info) => BulletInfo = info;

    public override void ProcessReset() => CurrentDamage = BulletInfo.AppliedDamage;

    protected override void OnActivated(SpawnBulletModel model)
    {
        CurrentDamage = model.CustomDamage >= 0 ? model.CustomDamage : BulletInfo.AppliedDamage;
        if (model.DamageMultiplier > 0)
            CurrentDamage *= model.DamageMultiplier;
    }
}

/// <summary>A salvo rocket's data also remembers what it reached, for its explosion to stick to.</summary>
public sealed class MLRSBulletData : BaseBulletData
{
    public Node? Target { get; set; }

    public override void ProcessReset()
    {
        Target = null;
        base.ProcessReset();
    }
}
