namespace Quorvex.Content.Maps;

/// <summary>The points on which the soldier stands until their ring is full.</summary>
public static class StatePads
{
    private const float Radius = 1.45f;

    // The dashes round the pad are what a player reads as its edge: the soldier stands tall over the ground, so from the camera
    // his body covers the disc while his feet are still on the dashes. The filling ring lies over the dashes and the pad fills
    // wherever his feet are inside them.
    private const float DashesRadius = Radius + 0.42f;
    private const float RingRadius = DashesRadius;

    public static Node Attack() => Pad("Attack point", Palette.Theirs, Swords(),
        (trigger, ring) => new AttackPointView { triggerEventsSender = trigger, fillProgressBar = ring });

    public static Node Boarding() => Pad("Boarding point", Palette.Ours, Anchor(),
        (trigger, ring) => new RoadToEuropePointView { triggerEventsSender = trigger, fillProgressBar = ring });

    public static Node Travel() => Pad("Travel point", Palette.Ours, Anchor(),
        (trigger, ring) => new TravelPointView { triggerEventsSender = trigger, fillProgressBar = ring, holdingTime = 2 });

    private static Node Pad(string name, Color color, Node icon, Func<TriggerEventsSender, SpriteRenderer, StayToFillPointView> createView) =>
        new Node(name)
            .Holding(
                Pads.Decal(("Pads/Stay", color), pad => pad
                    .Disc(color, default, Radius - 0.1f, 32, color.Darker(0.18f))
                    .Ring(Palette.White, default, Radius - 0.14f, Radius, 32)),
                Pads.Dashes(DashesRadius, color).Spinning(0, 25, 0),
                icon,
                PadSigns.FillRing(RingRadius, out var ring),
                PadSigns.Trigger(RingRadius, out var trigger))
            .With(WithReach(createView(trigger, ring)));

    private static StayToFillPointView WithReach(StayToFillPointView view)
    {
        view.reach = RingRadius;
        return view;
    }

    private static Node Swords() => Icon("Pads/Swords", icon => icon.Mirror(side => side.At(default, sword => sword
        .Polygon(Palette.White, [new(-0.13f, -0.4f), new(0.13f, -0.4f), new(0.13f, 0.75f), new(0, 1), new(-0.13f, 0.75f)])
        .Strip(Palette.White, [new(-0.32f, 0, -0.5f), new(0.32f, 0, -0.5f)], 0.13f)
        .Strip(Palette.White, [new(0, 0, -0.5f), new(0, 0, -0.85f)], 0.13f)
        .Disc(Palette.White, new(0, 0, -0.9f), 0.11f, 8), new(0, 45, 0))));

    private static Node Anchor() => Icon("Pads/Anchor", icon => icon
        .Ring(Palette.White, new(0, 0, 0.68f), 0.11f, 0.25f, 12)
        .Strip(Palette.White, [new(0, 0, 0.5f), new(0, 0, -0.8f)], 0.18f)
        .Ring(Palette.White, new(0, 0, -0.15f), 0.56f, 0.74f, 12, fromDegrees: 100, sweepDegrees: 160)
        .Mirror(side => side
            .Strip(Palette.White, [new(0, 0, 0.26f), new(0.42f, 0, 0.26f)], 0.15f)
            .Polygon(Palette.White, [new(0.42f, -0.3f), new(0.88f, -0.38f), new(0.72f, 0.02f)])));

    private static Node Icon(string key, Action<MeshBuilder> shapes) =>
        Model.Of(key, shapes, Material.Decal with { Order = Material.Decal.Order + 1 }).At(0, Pads.Top, 0);
}
