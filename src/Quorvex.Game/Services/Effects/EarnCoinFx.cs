namespace Quorvex.Game.Services.Effects;

/// <summary>A coin that hops up: an animation, not particles.</summary>
public sealed class EarnCoinFx : BaseFx
{
    public const string EarnState = "Score";

    public required Animator animator;

    public override void Play() => animator.Play(EarnState);

    public override void Stop()
    {
    }
}
