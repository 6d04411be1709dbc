namespace Quorvex.Game.Enemies.Attackers;

/// <summary>The contact attacker: while it is active, it spends the enemy on its target as soon as the two touch.</summary>
public class BaseEnemyAttacker : BaseEnemyComponent
{
    public override EnemyComponentType Type => EnemyComponentType.Attacker;

    public override void ProcessUpdate()
    {
        if (!IsActive || Data.IsDead || Data.AttackTarget is not { } target
            || Body.DistanceTo(target.Transform) >= Options.AttackContactDistance)
            return;

        target.ApplyDamage(Data.CampAttackDamage);
        Signals.OnDeath.Dispatch(DamageSourceType.SelfKill);
    }

    public override void ProcessReset() => Data.AttackTarget = null;

    protected override void InitComponentData() => Data.AttackTarget = Manager.PlayerAttackable;
}
