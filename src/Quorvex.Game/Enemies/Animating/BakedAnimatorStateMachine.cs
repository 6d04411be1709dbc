namespace Quorvex.Game.Enemies.Animating;

/// <summary>Which clip a crowd figure plays for each animator parameter. It shows one at a time.</summary>
public sealed record BakedAnimatorStateMachine(string DefaultAnimationName, IReadOnlyDictionary<string, string> StateInfos)
{
    public string AnimationFor(string parameter) => StateInfos.GetValueOrDefault(parameter, DefaultAnimationName);
}
