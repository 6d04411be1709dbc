namespace Quorvex.Content.Screens;

/// <summary>While its screen is up, flying currency lands on that screen's counters and not on the HUD's.</summary>
public sealed class FlyingTargets(Node soft, Node? hard = null, Node? ticket = null, Node? xp = null) : Component
{
    private static readonly List<FlyingTargets> Shown = [];

    private (Node? Soft, Node? Hard, Node? Ticket, Node? Xp) Icons => (soft, hard, ticket, xp);

    protected override void OnEnabled()
    {
        Shown.Add(this);
        Redirect();
    }

    protected override void OnDisabled()
    {
        Shown.Remove(this);
        Redirect();
    }

    private static void Redirect()
    {
        var icons = Shown.LastOrDefault()?.Icons ?? default;
        foreach (var view in SceneLoader.FindAll<FlyingCurrencyView>(includeInactive: true))
            (view.softCurrencyIcon, view.hardCurrencyIcon, view.ticketCurrencyIcon, view.xpCurrencyIcon) = icons;
    }
}
