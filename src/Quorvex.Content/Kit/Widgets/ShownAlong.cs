namespace Quorvex.Content.Kit.Widgets;

/// <summary>Shows another widget exactly while this one is shown: one overlay whose parts must lie at different depths.</summary>
public sealed class ShownAlong(Node other) : Component
{
    protected override void OnEnabled() => other.SetActive(true);

    protected override void OnDisabled() => other.SetActive(false);
}
