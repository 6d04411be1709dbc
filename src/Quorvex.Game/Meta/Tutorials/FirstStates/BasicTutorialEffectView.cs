namespace Quorvex.Game.Meta.Tutorials.FirstStates;

/// <summary>
/// The row of hints of the guided first level: the coins, a tower, the attack point, and in the second state another tower,
/// the attack point and the tower to upgrade.
/// </summary>
/// <remarks>
/// The level scene holds no such row: the first two states are taught by their hint objects, through
/// <see cref="MainTutorialEffectView"/>, and running both would lead the player twice to every step.
/// </remarks>
public sealed class BasicTutorialEffectView : BaseView
{
    public required Node initCurrencyPoint;
    public required List<NavigationHint> navigationHints;

    /// <summary>The index of the current hint; it only grows, and may pass the end of the row.</summary>
    public int TargetNum { get; set; } = -1;

    public int TargetsCount => navigationHints.Count;

    public NavigationHint? GetCurrent() => GetHintAt(TargetNum);

    public NavigationHint? GetNextHint() => GetHintAt(++TargetNum);

    public NavigationHint? GetHintAt(int index) => navigationHints.ElementAtOrDefault(index);
}
