namespace Quorvex.Content.Maps.Ships;

/// <summary>The small ship that takes the soldier from one map to the other.</summary>
public static class Ferry
{
    private const float OffingDistance = 22;

    private static readonly ShipHull Hull = new(HalfBeam: 3.2f, Stern: 4.5f, Bow: 7);

    public static Node Build(MapSite harbour, TravelDestination destination)
    {
        var (berth, offing) = (Hull.Mooring("Berth", harbour, 0), Hull.Mooring("Offing", harbour, OffingDistance));
        var ship = harbour.Place(Hull.Build(out var exit, out _)).At(berth.LocalPosition);
        var point = StatePads.Travel().At(0, 0, 2.6f).Turned(0, -harbour.Facing.Heading(), 0).Under(ship);
        return new Node("Ferry").Holding(berth, offing, ship).With(new ShipTravelView
        {
            TravelDestination = destination,
            TravelPoint = point.Require<TravelPointView>(),
            ship = ship,

            // Clear of the point, or an arriving soldier would sail straight back.
            playerContainer = ship.AddChild("Passenger").At(0, 0, -2),
            waterShipPosition = offing,
            dockedShipPosition = berth,
            exit = exit,
        });
    }
}
