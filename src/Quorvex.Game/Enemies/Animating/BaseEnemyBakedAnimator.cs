namespace Quorvex.Game.Enemies.Animating;

/// <summary>
/// The animator of the kinds that come in crowds: a bare clip player in place of a state machine. A pooled ragdoll dies for them.
/// </summary>
public sealed class BaseEnemyBakedAnimator : BaseEnemyAnimator
{
    private const float FadeSeconds = 0.3f;

    public required ClipPlayer player;
    public required BakedAnimatorStateMachine stateMachine;

    private float walkPace = 1;

    public (Clip? Clip, float Phase) GetCurentAnimationInfo() => (player.Current, player.Progress % 1);

    public void SetIdle() => SetAnimatorState(EnemyAnimations.Stunned);

    public override void ProcessReset()
    {
        base.ProcessReset();
        SetWalkPace(1);
        player.Node.SetActive(true);
        player.Play(stateMachine.DefaultAnimationName);
    }

    protected override void StartWalking() => SetAnimatorState(EnemyAnimations.IsMoving);

    protected override void SetWalkPace(float pace) => player.Speed = walkPace = pace;

    protected override void SetAnimatorPause(bool pause) => player.Speed = pause ? 0 : walkPace;

    protected override void ProcessDeath() => player.Node.SetActive(false);

    protected override void SetAnimValue(AnimatorValue value)
    {
        SetAnimatorPause(Controller.IsStunned);
        player.CrossFade(value.State ? stateMachine.AnimationFor(value.Parameter) : stateMachine.DefaultAnimationName, FadeSeconds);
    }

    protected override void ProcessInitedFromFake(FakeEnemy fake)
    {
        if (fake.Player is { Current: { } clip } source)
            player.Play(clip.Name, source.Progress % 1);
    }

    // At a stun's end the figure walks on from the pose it froze in, blending into the walk when it was in another clip,
    // rather than starting its clip again: a jump back to the first frame would show in a crowd.
    protected override void OnEffectEnded(ApplyEffectModel effect)
    {
        if (effect.Type == DamageEffectType.Stun)
            base.OnEffectEnded(effect);
    }

    protected override void PlayPushBack(float seconds)
    {
        if (!stateMachine.StateInfos.TryGetValue(EnemyAnimations.PushBack, out var clip))
            return;

        player.Speed = player.LengthOf(clip) / seconds;
        player.CrossFade(clip);
    }

    protected override void ProcessHumanoidAirlandingStateStart() => player.Play(stateMachine.AnimationFor(EnemyAnimations.Airlanding));

    protected override void ProcessHumanoidAirlandingStateFinish() => player.Play(stateMachine.AnimationFor(EnemyAnimations.IsMoving));

    private void SetAnimatorState(string parameter) => player.CrossFade(stateMachine.AnimationFor(parameter), FadeSeconds);
}
