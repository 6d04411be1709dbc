namespace Quorvex.Game.Meta.Tutorials.Hints;

/// <summary>The navigation hints of the main scene and the HUD text that text hints are written to.</summary>
public sealed class HintsOptions : BaseOptions
{
    public required List<NavigationHint> Hints;

    /// <summary>Its parent is the hint panel that is shown, hidden and scaled.</summary>
    public required Label HintText;
}
