namespace Quorvex.Game.Enemies.Core;

/// <summary>
/// One enemy's own signals. Its components never call each other: they speak through these. The components subscribe before the
/// controller, so all of them have reacted to a death before the rest of the game hears of it.
/// </summary>
public sealed class EnemySignals
{
    public Signal<EnemyActivateModel> OnActivated { get; } = new();
    public Signal OnAutokill { get; } = new();
    public Signal<DamageSourceType> OnDeath { get; } = new();
    public Signal OnDeathCompleted { get; } = new();
    public Signal OnPlayerContacted { get; } = new();
    public Signal OnAttackWithoutDying { get; } = new();
    public Signal OnPlayerFollowing { get; } = new();
    public Signal OnWeaponDisabling { get; } = new();
    public Signal OnPushBackEndedSignal { get; } = new();
    public Signal OnHalfHp { get; } = new();
    public Signal<FakeEnemy> OnInitedFromFake { get; } = new();
    public Signal<ApplyDamageModel> OnDamageReceived { get; } = new();
    public Signal<ApplyEffectModel> OnEffectApplied { get; } = new();
    public Signal<ApplyEffectModel> OnEffectEnded { get; } = new();
    public Signal<TypeOfSkill> OnSkillActivated { get; } = new();
    public Signal<TypeOfSkill> OnSkillDeactivated { get; } = new();
    public Signal<float> ApplyStateDamageMultiplier { get; } = new();
    public Signal<ItemTrait?> OnTraitImpact { get; } = new();
    public Signal<CustomActivatingEffectType, EnemyActivateModel> StartCustomActivatingEffect { get; } = new();
    public Signal<EnemyActivateModel> OnCustomActivatingEffectFinished { get; } = new();
    public Signal<AnimatorValue> SetAnimatorStateValueSignal { get; } = new();
}
