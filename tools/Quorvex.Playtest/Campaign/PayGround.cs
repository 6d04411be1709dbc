namespace Quorvex.Playtest.Campaign;

/// <summary>
/// The ground that takes coins from a soldier who stands still on it: the camp's heal and upgrade zones and the pads of the tower
/// points. A player who means to spend nothing stands beside these, never on them.
/// </summary>
internal sealed class PayGround(GameDriver game)
{
    // A zone's trigger meets the soldier's body, which reaches this far out from his feet.
    private const float BodyReach = 0.5f;

    // Clear of a zone's edge by more than the walker stops short of where it goes.
    private const float Clearance = 0.75f;

    // Zones lie side by side around the camp, so a place pushed out of one may fall in the next.
    private const int MostPushes = 4;

    /// <summary>
    /// Where to stand instead of <paramref name="place"/>, if that lies on ground that takes coins: out from the middle of that
    /// ground, on the side the place lies, or where none is, the soldier's side.
    /// </summary>
    public Vector3 Beside(Vector3 place, Vector3 soldier)
    {
        var zones = Zones();
        for (var push = 0; push < MostPushes; push++)
        {
            var on = zones.FindIndex(zone => (place - zone.Middle).Flat().Length() < zone.Reach);
            if (on < 0)
                return place;

            var zone = zones[on];

            var side = (place - zone.Middle).Flat();
            if (side.Length() < 1e-3f)
                side = (soldier - zone.Middle).Flat();
            if (side.Length() < 1e-3f)
                side = new Vector3(1, 0, 0);

            place = zone.Middle.Flat() with { Y = place.Y } + side.Normalized() * (zone.Reach + Clearance);
        }

        return place;
    }

    private List<(Vector3 Middle, float Reach)> Zones()
    {
        var zones = new List<(Vector3, float)>();
        if (game.FindAll<PlayerCampView>().FirstOrDefault() is { } camp)
            Add(zones, camp.healTrigger.Node, camp.upgradeTrigger.Node);

        foreach (var point in game.FindAll<BaseTowerPointView>().Where(point => !point.IsUpgradedToMax))
            Add(zones, point.buildTrigger.Node, point.upgradeTrigger.Node);

        foreach (var point in game.FindAll<SpecialTowerPointView>().Where(point => !point.IsUpgradedToMax))
            Add(zones, point.upgradeTrigger.Node);

        return zones;
    }

    private static void Add(List<(Vector3, float)> zones, params Node[] triggers)
    {
        foreach (var trigger in triggers)
        {
            if (trigger.IsLive && trigger.Get<SphereCollider>() is { Enabled: true } sphere && trigger.WorldScale.X > 1e-3f)
                zones.Add((trigger.Position, sphere.Radius * trigger.WorldScale.X + BodyReach));
        }
    }
}
