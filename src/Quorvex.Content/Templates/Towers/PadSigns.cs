namespace Quorvex.Content.Templates.Towers;

/// <summary>What lies on a pad that the player pays into: its picture, its price, its filling ring and its trigger.</summary>
public static class PadSigns
{
    // World units for each unit of a sign's canvas.
    public const float SignScale = 0.01f;

    // What lies flat is seen from the south at a slant; drawing it taller makes up for that.
    private const float Foreshortening = 1.2f;
    private const float ChestHeight = 0.8f;
    private const float PriceSize = 62;

    /// <summary>How far a price may move, in reference pixels, to come out from under the HUD: so far that it still reads as its
    /// pad's.</summary>
    private const float PriceMostShift = 180;

    /// <summary>
    /// The same in world units. In the shot of a state this is a little more than the limit above, which is the one that holds
    /// there, so that a price whose pad lies half under a side column still stands out beside it. In a shot from farther off,
    /// where a pad is small, a price does not stand out far from its pad beside a button that hides it; it hides with the pad
    /// while that lies so far under the HUD, and comes back as the pad comes out.
    /// </summary>
    private const float PriceMostWorldShift = 3;

    /// <summary>The drawing order of the signs that float over the camp, and of the prices drawn over them.</summary>
    public const int CampSignsOrder = 1;

    private const int OverCampSigns = CampSignsOrder + 1;

    /// <summary>
    /// The drawing order of the panels that open over a pad for the soldier standing on it, with buttons to press: over the texts
    /// in the world, so that an enemy's level or a reward's count going by behind a panel does not print over its words.
    /// </summary>
    public const int PanelsOrder = WorldTexts.Order + 1;

    private static readonly Sprite Ring = Painter.Paint("Pads/Fill ring", 192, 192, ring => ring
        .Fill(Figure.Circle(96, 96, 85).Rim(20), Palette.Ink)
        .Fill(Figure.Circle(96, 96, 85).Rim(14), Color.Hex(0x6CF05A)));

    /// <summary>A canvas over the ground that faces the camera and that nothing in the world hides.</summary>
    public static Node Floating(string name, int order, params IEnumerable<Node?> widgets) => new Node(name).Scaled(SignScale)
        .With(new Canvas { InWorld = true, OnTop = true, Order = order }, new Billboard())
        .Holding(widgets);

    public static Node Picture(Sprite sprite, float size) => new Node("Picture").Turned(90, 0, 0)
        .With(new SpriteRenderer { Sprite = sprite, Size = new(size, size * Foreshortening) });

    /// <summary>The ring that fills as the soldier pays or stands on a pad; it also marks the pad for the signs that keep off it.</summary>
    public static Node FillRing(float radius, out SpriteRenderer ring)
    {
        var node = new Node("Fill ring").At(0, Pads.Top + 0.01f, 0).Turned(90, 0, 0)
            .With(new SpriteRenderer { Sprite = Ring, Size = new(radius * 2), Fill = FillMode.Clockwise, FillAmount = 0 }, out ring);
        return node.With(new PadRing { Ring = ring });
    }

    /// <summary>
    /// A price lying on a pad. One <paramref name="onTop"/> is drawn over the world, for a pad that something tall may stand in
    /// front of, and over the signs that float above the camp, since what a pad costs is what the player stops to read.
    /// </summary>
    public static Node Price(out Label price, float size = 1, bool onTop = false) =>
        Lying(Texts.Plain("", PriceSize).AtMost(220).WithSprites(CurrencyIcons.Of(CurrencyType.Soft)).Grab(out price), size, onTop);

    /// <summary>
    /// A price whose text is the bare number, with the coin drawn beside it on the same sign: the two are kept clear of the HUD as
    /// one, so that the coin never stays behind when the number moves.
    /// </summary>
    public static Node BarePrice(out Label price) => Lying(Boxes.Row(
        8,
        Texts.Plain("", PriceSize).AtMost(220).Grab(out price),
        Pictures.Icon(CurrencyIcons.Of(CurrencyType.Soft), PriceSize)), 1, false);

    /// <summary>
    /// A price that keeps clear of the HUD. Out from under a side column it keeps its row, beside the column, with a pointer toward
    /// its pad under it: below or above the button, it would stand under the button's caption and read as what the button costs.
    /// </summary>
    private static Node Lying(Node content, float size, bool onTop)
    {
        var tip = Pictures.Icon(Tip, PricePointer.Size).Inactive();
        var sign = new Node("Price sign").Turned(90, 0, 0)
            .Scaled(SignScale * size, SignScale * size * Foreshortening, SignScale * size)
            .With(new Canvas { InWorld = true, OnTop = onTop, Order = onTop ? OverCampSigns : 1 })
            .With(new HudClearance
            {
                Measured = content,
                LiesFlat = true,
                MostShift = PriceMostShift,
                MostWorldShift = PriceMostWorldShift,
                KeepsRow = true,
                RowGap = PricePointer.Room,
            }, out var clearance)
            .Holding(content, tip);
        return sign.With(new PricePointer { Clearance = clearance, Price = content, Tip = tip });
    }

    private static readonly Sprite Tip = Painter.Paint("Pads/Price pointer", 64, 64, tip =>
    {
        var arrow = Figure.Polygon(8, 6, 58, 32, 8, 58);
        tip.Fill(arrow.Grown(5), Palette.Ink).Fill(arrow, Palette.White);
    });

    public static Node UpArrow(float size) => Pads.Decal("Pads/Up arrow", pad =>
    {
        Vector2[] arrow = [new(0, 0.55f), new(-0.5f, 0), new(-0.22f, 0), new(-0.22f, -0.36f), new(0.22f, -0.36f), new(0.22f, 0),
            new(0.5f, 0)];
        pad.Skirt(Palette.Ink, Palette.Ink, arrow, 0.07f, 0.004f).Polygon(Color.Hex(0x6CF05A), arrow, 0.008f);
    }).Scaled(size, 1, size);

    /// <summary>
    /// The trigger of a pad that the player pays into or stands on: it meets the soldier once his feet are within
    /// <paramref name="reach"/> of its middle. Give it the radius of the pad's filling ring, or of its outer edge where it has
    /// none, so that it answers exactly where that is drawn. The sphere at chest height is shrunk by the soldier's body, which it
    /// meets a little above the ground.
    /// </summary>
    public static Node Trigger(float reach, out TriggerEventsSender sender) => Sphere(RadiusReaching(reach), out sender);

    /// <summary>The radius of a pad trigger that meets the soldier's body once his feet are within that reach.</summary>
    public static float RadiusReaching(float reach)
    {
        var rise = ChestHeight - PlayerStage.BodyMiddle;
        return MathF.Sqrt(reach * reach + rise * rise) - PlayerStage.BodyRadius;
    }

    private static Node Sphere(float radius, out TriggerEventsSender sender) => new Node("Trigger")
        .With(new SphereCollider
        {
            IsTrigger = true,
            Radius = radius,
            Center = new(0, ChestHeight, 0),
            Detects = LayerMask.Of(Layers.Player)
        })
        .With(new TriggerEventsSender(), out sender)
        .With(new TriggerEventsListener());
}
