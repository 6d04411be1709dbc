namespace Quorvex.Game.Enemies.Kinds;

/// <summary>An officer. Every few seconds he halts, gives an order, and the enemies around him speed up.</summary>
public sealed class GeneralEnemy : BaseEnemy
{
    public float skillRadius = 5;

    private readonly List<Collider> inRange = [];
    private Tween? accelerationSequence;

    private GeneralEnemyInfo Info => (GeneralEnemyInfo)Data.EnemyInfo;

    protected override void InitEventListeners()
    {
        base.InitEventListeners();
        Signals.OnPushBackEndedSignal.AddListener(() => accelerationSequence?.Play());
        Signals.OnDeath.AddListener(_ => accelerationSequence?.Pause());
        Signals.OnAutokill.AddListener(() => accelerationSequence?.Pause());
    }

    protected override void ProcessActivate(EnemyActivateModel model)
    {
        base.ProcessActivate(model);
        if (accelerationSequence is not { IsAlive: true })
            accelerationSequence = BuildAccelerationSequence();

        accelerationSequence.Restart();
    }

    protected override void OnStunStarted() => accelerationSequence?.Pause();

    protected override void OnEffectEnded(ApplyEffectModel effect)
    {
        base.OnEffectEnded(effect);
        if (effect.Type == DamageEffectType.Stun)
            accelerationSequence?.Restart();
    }

    // Built once per officer and restarted at each activation; a pooled officer keeps his, unless something killed it.
    private Tween BuildAccelerationSequence()
    {
        Signals.OnSkillActivated.Dispatch(TypeOfSkill.AccelerationOfEnemys);
        return new Sequence()
            .Wait(Info.TimeBetweenAccelerationOfEnemys)
            .Then(GiveOrder)
            .Wait(Info.TimeToStartEffectAfterStartEfectAnim)
            .Then(HurryEnemies)
            .Loops(Tween.Forever)
            .Targeting(this);
    }

    private void GiveOrder()
    {
        if (IsPushingBack)
            accelerationSequence!.Pause();

        Signals.OnSkillActivated.Dispatch(TypeOfSkill.Stopping);
        Signals.SetAnimatorStateValueSignal.Dispatch(AnimatorValue.Trigger(EnemyAnimations.OnAcceleration));
    }

    // Who stands near is asked at the moment of the order, which is who a range kept up from entries and exits would hold then;
    // the dead are left out because a dead enemy takes no effect.
    private void HurryEnemies()
    {
        var multiplier = GlobalData.I.LiberationInProgress ? Info.AccelrationMultiplierOnLandmarks : Info.AccelrationMultiplier;
        Physics.OverlapSphere(Node.Position, skillRadius, LayerMask.Of(Layers.Enemy), inRange);
        foreach (var collider in inRange)
        {
            if (collider.Node != Node && collider.Tag == ConstantsData.EnemyTag)
                collider.Node.Get<IEnemy>()?.ApplyEffect(DamageEffectType.Acceleration, multiplier, Info.AccelrationTime, 0, GetHashCode());
        }

        Signals.OnSkillDeactivated.Dispatch(TypeOfSkill.Stopping);
    }
}
