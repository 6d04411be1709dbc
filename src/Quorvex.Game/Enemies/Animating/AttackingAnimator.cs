namespace Quorvex.Game.Enemies.Animating;

/// <summary>Plays a trigger at every attack that does not use the enemy up.</summary>
public class AttackingAnimator : BaseEnemyAnimator
{
    protected virtual string AttackTrigger => EnemyAnimations.OnAttacking;

    protected override void InitComponentData()
    {
        base.InitComponentData();
        Listen(Signals.OnAttackWithoutDying, () => animator?.SetTrigger(AttackTrigger));
    }
}

/// <summary>Plays a mortar's recoil at every shell.</summary>
public sealed class ArtilleryEnemyAnimator : AttackingAnimator
{
    protected override string AttackTrigger => EnemyAnimations.Fire;
}
