namespace Quorvex.Content.Models;

/// <summary>The currencies as objects. Each is about a unit tall, centred on its origin, with its face to +z.</summary>
public static class CurrencyModels
{
    private static readonly Vector3 Upright = new(90, 0, 0);
    private static readonly Color CoinRim = Color.Hex(0xF0A01E);
    private static readonly Color Crystal = Color.Hex(0x6FDCFF);

    // A pile's pieces stand in rows, each one piece shorter than the one under it, overlapping as a heap's do, and leaning
    // outwards. The picture has no perspective, so each piece is moved along the line of sight, without moving in the
    // picture, to stand behind every piece before it: the lower rows and the middle of a row in front. A piece then covers
    // the pieces behind it and never cuts into one, however close they stand in the picture.
    private const float PileStep = 0.6f;
    private const float PileLeanDegrees = 18;

    public const int MostInPile = 6;

    public static Mesh Of(ItemType type) => Mesh.Shared(("Currency", type), Piece(type));

    /// <summary>
    /// A currency heaped in rows of one fewer piece each, for the bigger packs of it: 1, 3 or 6 pieces, up to
    /// <see cref="MostInPile"/>, taking the fullest heap that the count allows, for a picture taken looking along
    /// <paramref name="lineOfSight"/>.
    /// </summary>
    public static Mesh Pile(ItemType type, int count, Vector3 lineOfSight) => Mesh.Shared(("Currency pile", type, count, lineOfSight), m =>
    {
        var bottom = 1;
        while ((bottom + 1) * (bottom + 2) / 2 <= Math.Min(count, MostInPile))
            bottom++;

        var places = new List<(Vector3 At, float Offset)>();
        for (var row = 0; row < bottom; row++)
        {
            var pieces = bottom - row;
            places.AddRange(Enumerable.Range(0, pieces)
                .Select(i => (i - (pieces - 1) / 2f) * PileStep)
                .OrderBy(MathF.Abs)
                .Select(x => (new Vector3(x, row * PileStep, 0), x)));
        }

        // However a piece is turned, it keeps within its reach of its origin; each stands on a plane across the line of sight
        // of its own, twice that reach behind the one before.
        var bounds = Of(type).Bounds;
        var apart = 2 * Vector3.Max(Vector3.Abs(bounds.Min), Vector3.Abs(bounds.Max)).Length();
        var back = Vector3.Normalize(lineOfSight);
        for (var rank = 0; rank < places.Count; rank++)
        {
            var at = places[rank].At;
            m.At(at + back * (rank * apart - Vector3.Dot(at, back)), Piece(type), new Vector3(0, 0, -places[rank].Offset * PileLeanDegrees));
        }
    });

    private static Action<MeshBuilder> Piece(ItemType type) => type switch
    {
        ItemType.Currency_Hard => Gem,
        ItemType.Ticket => Ticket,
        ItemType.Xp => Experience,
        ItemType.EventCurrencySoft => Snowflake,
        ItemType.EventCurrencyHard => Gift,
        _ => Coin,
    };

    private static void Coin(MeshBuilder m) => m
        .Cylinder(CoinRim, Vector3.Zero, 0.5f, 0.16f, sides: 12, Upright)
        .Glowing(face => face
            .Cylinder(Palette.Coin, Vector3.Zero, 0.41f, 0.2f, sides: 12, Upright)
            .Plate(Palette.Spark, Vector3.Zero, Outline.Star(0.29f), 0.25f));

    private static void Gem(MeshBuilder m) => m
        .Lathe(Palette.Gem, Vector3.Zero, [new(0, -0.52f), new(0.54f, 0.14f)], sides: 6)
        .Lathe(Palette.Gem.Lighter(0.3f), Vector3.Zero, [new(0.54f, 0.14f), new(0.33f, 0.42f), new(0, 0.42f)], sides: 6);

    private static void Ticket(MeshBuilder m) => m.At(Vector3.Zero, turn: new(0, 0, -18), shapes: ticket =>
    {
        Vector2[] end = [new(0.6f, -0.36f), new(0.6f, -0.13f), new(0.49f, -0.07f), new(0.49f, 0.07f), new(0.6f, 0.13f), new(0.6f, 0.36f)];
        ticket.Glowing(paper => paper
            .Plate(Palette.Ticket, Vector3.Zero, [.. end, .. end.Select(corner => -corner)], 0.1f)
            .Plate(Palette.Ticket.Darker(0.18f), Vector3.Zero, Outline.RoundedRectangle(new(0.78f, 0.52f), 0.08f, 2), 0.12f)
            .Plate(Palette.White, Vector3.Zero, [new(0.12f, -0.17f), new(0.12f, 0.17f), new(-0.18f, 0)], 0.16f));
    });

    private static void Experience(MeshBuilder m) => m
        .Plate(Palette.Ours, Vector3.Zero, Outline.Star(0.58f, innerShare: 0.56f), 0.2f, bevel: 0.05f)
        .Glowing(core => core.Plate(Palette.Glass, Vector3.Zero, Outline.Star(0.36f, innerShare: 0.56f), 0.28f));

    private static void Snowflake(MeshBuilder m) => m.At(Vector3.Zero, turn: Upright, shapes: flake => flake
        .Cylinder(Palette.Snow, Vector3.Zero, 0.19f, 0.2f, sides: 6)
        .Around(6, arm => arm
            .Box(Crystal, new(0, 0, 0.3f), new(0.13f, 0.13f, 0.52f))
            .Mirror(twig => twig.Box(Palette.Frost, new(0.09f, 0, 0.39f), new(0.09f, 0.11f, 0.24f), new(0, 50, 0)))));

    private static void Gift(MeshBuilder m) => m
        .Box(Palette.Theirs, new(0, -0.17f, 0), new(0.7f, 0.56f, 0.7f))
        .Box(Palette.Theirs.Lighter(0.15f), new(0, 0.17f, 0), new(0.82f, 0.18f, 0.82f))
        .Box(Palette.Coin, new(0, -0.17f, 0), new(0.17f, 0.58f, 0.72f))
        .Box(Palette.Coin, new(0, -0.17f, 0), new(0.72f, 0.58f, 0.17f))
        .Box(Palette.Coin, new(0, 0.18f, 0), new(0.84f, 0.2f, 0.17f))
        .Box(Palette.Coin, new(0, 0.18f, 0), new(0.17f, 0.2f, 0.84f))
        .Mirror(bow => bow.Ball(Palette.Coin, new(0.17f, 0.39f, 0), new Vector3(0.19f, 0.11f, 0.11f), sides: 6, turn: new(0, 0, 30)));
}
