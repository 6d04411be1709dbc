namespace Quorvex.Game.Enemies.Animating;

/// <summary>Shows a jet trooper's flight, during which no push moves him.</summary>
public sealed class JetpackEnemyAnimator : BaseEnemyAnimator
{
    protected override void InitComponentData()
    {
        base.InitComponentData();
        ListenToSkill(TypeOfSkill.Flying, isOn => animator?.SetBool(EnemyAnimations.Flying, isOn));
    }

    protected override void OnTraitImpact(ItemTrait? trait)
    {
        if (animator?.GetBool(EnemyAnimations.Flying) != true)
            base.OnTraitImpact(trait);
    }
}
