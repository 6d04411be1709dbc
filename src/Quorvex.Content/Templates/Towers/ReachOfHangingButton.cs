namespace Quorvex.Content.Templates.Towers;

/// <summary>Sets how far a sign keeps clear below it by whether the button that hangs under it shows, before the sign is placed.</summary>
internal sealed class ReachOfHangingButton : Component
{
    public required HudClearance Clearance { get; init; }

    public required Node Button { get; init; }

    /// <summary>The reach below in world units while the button is hidden, and while it shows.</summary>
    public required float Without { get; init; }

    public required float With { get; init; }

    protected override void OnUpdate() => Clearance.Below = Button.IsActive ? With : Without;
}
