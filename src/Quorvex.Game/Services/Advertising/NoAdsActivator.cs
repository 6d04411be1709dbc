namespace Quorvex.Game.Services.Advertising;

/// <summary>Marks the node that is a screen's "no ads" icon. It does nothing with it.</summary>
public sealed class NoAdsActivator : Component
{
    public required Node noAdsIcon;
}
