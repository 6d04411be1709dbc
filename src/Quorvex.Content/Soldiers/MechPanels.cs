namespace Quorvex.Content.Soldiers;

/// <summary>The mech's offer, and its question when a trial is over.</summary>
public sealed class MechPanels
{
    public Node Canvas { get; } = new Node("Mech panels").Inactive();
    public Node Offer { get; } = new();
    public Node TimeUp { get; } = new();
    public Button TryFree { get; } = new();
    public Button TryForAd { get; } = new();
    public Button Extend { get; } = new();
    public Button GetOut { get; } = new();
}
