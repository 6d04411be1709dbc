namespace Quorvex.Game.Enemies.Animating;

/// <summary>Drives an enemy's state machine from its signals: walking, stuns, pushes, and whatever the other components ask for.</summary>
public partial class BaseEnemyAnimator : BaseEnemyComponent
{
    public Animator? animator;

    /// <summary>An enemy that moves faster than its kind usually does also plays its walk faster.</summary>
    public bool adjustMovingClipSpeed;

    public bool needToPauseAnimatorOnStun = true;
    public bool hasAnimationOfStun;

    protected Routine? activatedInvoke;

    private bool isPushingBack;

    public override EnemyComponentType Type => EnemyComponentType.Animator;

    // The machine starts over, as a machine that is switched on again does. A death switches it off while the enemy is still in
    // view, and so leaves its parameters as they were: one killed in a daze would otherwise walk dazed through its next life.
    public override void ProcessReset()
    {
        isPushingBack = false;
        if (animator is null)
            return;

        animator.Enabled = true;
        animator.Rebind();
        animator.Speed = 1;
    }

    protected override void InitComponentData()
    {
        Listen(Signals.OnActivated, ProcessActivated);
        Listen(Signals.OnInitedFromFake, ProcessInitedFromFake);
        ListenToAnyDeath(ProcessDeath);
        Listen(Signals.SetAnimatorStateValueSignal, SetAnimValue);
        Listen(Signals.OnPushBackEndedSignal, OnPushEnded);
        Listen(Signals.OnTraitImpact, OnTraitImpact);
        Listen(Signals.StartCustomActivatingEffect, ProcessCustomActivatingEffect);
        Listen(Signals.OnEffectApplied, ProcessEffectApplied);
        Listen(Signals.OnEffectEnded, OnEffectEnded);
    }

    protected virtual void ProcessActivated(EnemyActivateModel model)
    {
        activatedInvoke = After(Wait.Seconds(model.Delay), StartWalking);
        var usualSpeed = Data.EnemyInfo.MinMaxMovingSpeed.y;
        if (adjustMovingClipSpeed && Data.MovingSpeed > usualSpeed)
            SetWalkPace(Data.MovingSpeed / usualSpeed);
    }

    protected virtual void StartWalking() => animator?.SetBool(EnemyAnimations.IsMoving, true);

    protected virtual void SetWalkPace(float pace) => animator?.SetFloat(EnemyAnimations.MovingSpeed, pace);

    // The state machine poses its figure whether or not the figure is in view, so a shot fired out of sight needs no first pose.
    protected virtual void SetAnimValue(AnimatorValue value)
    {
        SetAnimatorPause(false);
        if (value.IsTrigger)
            animator?.SetTrigger(value.Parameter);
        else
            animator?.SetBool(value.Parameter, value.State);
    }

    private void OnPushEnded() => isPushingBack = false;

    protected virtual void SetAnimatorPause(bool pause) => animator?.Speed = pause ? 0 : 1;

    protected virtual void ProcessDeath() => animator?.Enabled = false;

    /// <summary>The enemy goes on with the placeholder's pose, so that the swap cannot be seen.</summary>
    protected virtual void ProcessInitedFromFake(FakeEnemy fake)
    {
        if (fake.Animator is { Current: { } clip } source)
            animator?.Play(clip.Name, source.Progress % 1);
    }

    protected virtual void ProcessEffectApplied(ApplyEffectModel effect)
    {
        if (effect.Type != DamageEffectType.Stun || isPushingBack)
            return;

        if (hasAnimationOfStun)
            animator?.SetBool(EnemyAnimations.Stunned, true);
        else if (needToPauseAnimatorOnStun)
            SetAnimatorPause(true);
    }

    protected virtual void OnEffectEnded(ApplyEffectModel effect)
    {
        if (hasAnimationOfStun)
        {
            animator?.SetBool(EnemyAnimations.Stunned, false);
        }
        else if (needToPauseAnimatorOnStun)
        {
            if (!isPushingBack)
                StartWalking();

            SetAnimatorPause(false);
        }
    }

    protected virtual void OnTraitImpact(ItemTrait? trait)
    {
        if (trait is not PushTrait push)
            return;

        isPushingBack = true;
        PlayPushBack(push.PushDistance / Options.SpeedOfPush);
    }

    /// <summary>Plays the clip once over exactly the time that the push takes.</summary>
    protected virtual void PlayPushBack(float seconds)
    {
        if (animator is null || !animator.Has(EnemyAnimations.PushBack))
            return;

        animator.SetTrigger(EnemyAnimations.PushBack);
        animator.SetBool(EnemyAnimations.IsMoving, false);
        animator.Speed = animator.LengthOf(EnemyAnimations.PushBack) / seconds;
    }
}
