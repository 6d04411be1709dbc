namespace Quorvex.Content.Maps.Ships;

/// <summary>A ship with an open deck at ground height and a folding ramp at the stern. Its bow points along +z.</summary>
/// <param name="HalfBeam">Half the width of the deck.</param>
/// <param name="Stern">How far aft of the origin the deck ends.</param>
/// <param name="Bow">How far forward the deck reaches.</param>
public sealed record ShipHull(float HalfBeam, float Stern, float Bow)
{
    private const float RampLength = 2.2f;
    private const float Rail = 0.55f;

    // The bulwark stands flush with the hull's side, so that side and bulwark read as one wall. It is lowest at the stern and
    // rises a little along the sides to the bow: at sea the fight's camera looks across the near side and the bow, so a taller
    // wall there would hide the soldier standing at the rail.
    private const float SideRail = 0.75f;
    private const float BowRail = 0.95f;

    // The hull stands vertical from the waterline to the deck, flaring a little so that its side catches the light: a dark
    // band at the water, a white line above it, then blue up to the rail.
    private const float WaterlineFlare = 0.12f;
    private const float SheerFlare = 0.3f;
    private const float BootTop = Landmass.SeaLevel + 0.36f;
    private const float Stripe = BootTop + 0.14f;

    /// <summary>The deck's edge, anticlockwise from the right of the ramp to its left.</summary>
    public Vector2[] Deck
    {
        get
        {
            Vector2[] starboard =
            [
                new(Quay.HalfWidth, -Stern), new(HalfBeam - 0.4f, -Stern), new(HalfBeam, -Stern + 1.2f), new(HalfBeam, Bow * 0.42f),
                new(HalfBeam * 0.8f, Bow * 0.66f), new(HalfBeam * 0.42f, Bow * 0.88f),
            ];
            return [.. starboard, new(0, Bow), .. starboard.Reverse().Select(point => point with { X = -point.X })];
        }
    }

    /// <summary>A point on the line on which the ship leaves a harbour, that far from its berth.</summary>
    public Node Mooring(string name, MapSite harbour, float fromBerth) =>
        harbour.Place(new Node(name)).At((harbour.Position + harbour.Facing * (Quay.Length + RampLength + Stern - 0.3f + fromBerth)).OnGround());

    public Node Build(out ShipExit exit, out ClipPlayer engine)
    {
        var leaf = Model.Of("Ship/Ramp leaf", RampPlate).At(0, 0, -RampLength / 2).Turned(-170, 0, 0);
        var ramp = Model.Of("Ship/Ramp", RampPlate).At(0, 0, -Stern).Turned(80, 0, 0).Holding(leaf);
        var closed = new Node("Closed stern").With(Quay.Wall(Deck[0], Deck[^1]));
        exit = new ShipExit { exitBlocker = ramp, exitFirstStageRotation = new(80, 0, 0), exitSecondStageRotation = new(-170, 0, 0), exitCollider = closed };

        Node[] wheels = [PaddleWheel(-1), PaddleWheel(1)];
        engine = new ClipPlayer(wheels, Clip.Loop("Steam", 2, (pose, phase) => pose[0].Angles.X = pose[1].Angles.X = phase * 360)) { Enabled = false };

        var aft = new Vector2(0, -RampLength);
        return new Node("Ship").With(engine).Holding(wheels).Holding(
            Model.Of(("Ship/Hull", this), Hull),
            PaddleBox(-1),
            PaddleBox(1),
            Model.Of(("Ship/Wash", this), wash => wash.Skirt(Color.White, Color.White.WithAlpha(0), Deck, 1.8f, Landmass.SeaLevel + 0.04f), Material.Shore),
            Flags.Hoisted(Flags.Ours(), 2.6f).At(0, 0, Bow - 0.8f),
            new Node("Rail").With(Quay.Wall([Deck[0] + aft, .. Deck, Deck[^1] + aft])),
            new Node("Stern").At(0, 0, -Stern - RampLength).With(new SphereCollider(), exit),
            ramp,
            closed);
    }

    /// <summary>The foam that a ship under way leaves behind.</summary>
    public Node Wake() => Recipes.Looping(Recipes.Dust(0.9f, 26) with
    {
        Area = new(HalfBeam, 0, 0.3f),
        Direction = -Vector3.UnitZ,
        Angle = (0, 15),
        Speed = (2.5f, 4),
        Life = (1, 1.6f),
        Colors = [Color.White],
    }).At(0, Landmass.SeaLevel, -Stern).Inactive();

    private Node PaddleWheel(float side) => Model.Of("Ship/Paddle wheel", wheel => wheel.At(default, hub => hub
        .Cylinder(Palette.White, default, 0.4f, 1.2f)
        .Around(8, blade => blade.Box(Palette.Coin, new(0, 0, 0.85f), new(0.14f, 0.9f, 0.9f))), new(0, 0, 90)))
        .At(PaddleHub(side));

    // The housing over a wheel, so that only the blades that dip into the water show, as on a paddle steamer, and not a
    // yellow star standing out of the ship's side.
    private Node PaddleBox(float side) => Model.Of("Ship/Paddle box", box => box.Dome(Palette.Ours, default, new(0.8f, 1, 1.5f), 12))
        .At(PaddleHub(side) with { Y = 0 });

    private Vector3 PaddleHub(float side) => new(side * (HalfBeam + 0.6f), -0.6f, -Stern * 0.45f);

    private void Hull(MeshBuilder hull)
    {
        var deck = Deck;
        var outer = Outline.Grow(deck, SheerFlare);
        hull.Walls(Palette.OursDark, Ring(Outline.Grow(deck, -0.9f), Landmass.SeaLevel - 0.6f), Side(deck, Landmass.SeaLevel))
            .Walls(Palette.Ink, Side(deck, Landmass.SeaLevel), Side(deck, BootTop))
            .Walls(Palette.White, Side(deck, BootTop), Side(deck, Stripe))
            .Walls(Palette.Ours, Side(deck, Stripe), Ring(outer, -0.02f))
            .Polygon(Palette.Wood.Lighter(0.3f), outer, -0.02f);

        // Portholes along the straight of each side, where the hull stands tallest to the camera.
        for (var z = -Stern + 2; z < Bow * 0.42f - 0.5f; z += 1.6f)
            hull.Mirror(side => side.Ball(Palette.Glass, new(HalfBeam + SheerFlare, Stripe / 2, z), new Vector3(0.08f, 0.17f, 0.17f), 6));

        for (var x = 0.4f; x < HalfBeam - 0.3f; x += 0.8f)
        {
            var reach = Bow * (0.42f + 0.5f * (1 - x / HalfBeam));
            hull.Mirror(side => side.Strip(Palette.Wood.Lighter(0.08f), [new(x, -0.01f, -Stern), new(x, -0.01f, reach)], 0.06f));
        }

        foreach (var edge in deck.Zip(deck.Skip(1), (from, to) => new BorderEdge(from, to)))
        {
            var (middle, turn) = (edge.At(0.5f) - edge.Inward * 0.12f, new Vector3(0, edge.Direction.Heading(), 0));
            var rail = middle.Y < -Stern + 1 ? Rail : middle.Y > Bow * 0.6f ? BowRail : SideRail;
            hull.Box(Palette.Ours, middle.OnGround(rail / 2), new(0.34f, rail, edge.Length + 0.1f), turn)
                .Block(Palette.White, middle.OnGround(rail), new(0.46f, 0.14f, edge.Length + 0.2f), turn);
            if (edge.Length > 3)
                hull.Torus(Palette.Flame, (middle - edge.Inward * 0.25f).OnGround(0.1f), 0.34f, 0.11f, 10, turn with { Z = 90 });
        }

        hull.Mirror(side => side.Crate(new(HalfBeam * 0.3f, 0, Bow * 0.82f), 0.7f, 20).Drum(new(HalfBeam - 0.6f, 0, -Stern + 0.9f), Palette.Ours));
    }

    private static void RampPlate(MeshBuilder plate) => plate
        .Block(Palette.Steel, new(0, -0.05f, -RampLength / 4), new(2 * Quay.HalfWidth - 0.2f, 0.14f, RampLength / 2))
        .Repeat(3, new(0, 0, -0.33f), rib => rib.Box(Palette.Gunmetal, new(0, 0.02f, -0.22f), new(2 * Quay.HalfWidth - 0.7f, 0.04f, 0.09f)));

    /// <summary>A ring of the hull's side at that height: it flares a little from the waterline up to the deck's edge, so
    /// that the side faces the camera.</summary>
    private static Vector3[] Side(Vector2[] deck, float height) =>
        Ring(Outline.Grow(deck, float.Lerp(WaterlineFlare, SheerFlare, (height - Landmass.SeaLevel) / -Landmass.SeaLevel)), height);

    private static Vector3[] Ring(Vector2[] outline, float height) => [.. outline.Select(point => point.OnGround(height))];
}
