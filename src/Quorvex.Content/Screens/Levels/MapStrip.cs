/*
 * Draws the two continents as tinted images, one to a territory, on panels over a painted sea. The
 * constructor computes a scale for each continent, places the images, and records for Europe's
 * states how far the map must scroll to show them. WireInto then hands images, positions and
 * panels to the body of an end popup. The painted shapes are kept in a static cache that all
 * strips share, while nodes and colours belong to one strip.
 */
namespace Quorvex.Content.Screens.Levels;

/// <summary>The two campaign maps as pictures in a popup, one image to a state so that each can be coloured.</summary>
public sealed class MapStrip
{
    public static readonly Vector2 Size = new(816, 492);

    // The most a map is enlarged; the first map is shrunk further so that all of it shows, the second only to its width since
    // it scrolls to the current state.
    private const float PointsPerUnit = 2.02f;
    private const float FitMargin = 18;
    private const float PixelsPerUnit = 2.6f;
    private const int MarginPixels = 3;

    /// <summary>
    /// Keyed by state id alone, so ids must be unique across both continents; a repeated id would
    /// get the shape painted first.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Shapes = [];

    private static readonly Sprite Sea = Painter.Paint("Map sea", 96, 96, paint => paint
        .Fill(Figure.Box(0, 0, 96, 96, 30), Palette.Ink)
        .Fill(Figure.Box(5, 5, 86, 86, 25), Palette.Sea.Lighter(0.12f), Palette.Sea.Darker(0.08f)), border: 34);

    public MapStrip()
    {
        var (usa, europe) = (CampaignAtlas.Usa, CampaignAtlas.Europe);
        var (usaImages, europeImages) = (Images(usa, scrolls: false), Images(europe, scrolls: true));
        europeImages[0].Color = Palette.CapturedGround;
        // Europe's first territory is coloured as captured and stays on its panel, but is left out
        // here, so recolouring by index cannot reach it. With 3 territories in the USA and 4 in
        // Europe there are 6 entries, and index 3 is Europe's second territory.
        StateImages = [.. usaImages, .. europeImages.Skip(1)];
        Positions = [.. europe.States.Select(state => new MapPosition(state.Id, ScrollTo(europe, state)))];

        Root = Sized("Map", Size).With(new Image { Sprite = Sea }, new LayoutSize { PreferredWidth = Size.X, PreferredHeight = Size.Y }).Holding(
            Panel("United States", usaImages).Keep(out var usaPanel),
            Panel("Europe", europeImages).Inactive().Keep(out var europePanel));
        (UsaPanel, EuropePanel) = (usaPanel.Rect, europePanel.Rect);
    }

    public Node Root { get; }

    public UiRect UsaPanel { get; }

    public UiRect EuropePanel { get; }

    /// <summary>The first home state, then all the enemy's states by order.</summary>
    public Visual[] StateImages { get; }

    public List<MapPosition> Positions { get; }

    public void WireInto(StateEndPopupBody body) =>
        (body.statesImages, body.mapPositions, body.statesMapPanel, body.europeMapPanel) = (StateImages, Positions, UsaPanel, EuropePanel);

    /// <summary>
    /// The clip is 12 smaller than the strip, which leaves a rim of 6 points of sea showing on each
    /// side.
    /// </summary>
    private static Node Panel(string name, List<Image> images) =>
        Sized(name, Size - new Vector2(12)).With(new ClipRect()).Holding(Sized("Strip", Size).Holding(images.Select(image => image.Node)));

    private static float ScrollTo(Continent continent, Territory state)
    {
        var scale = Scale(continent, scrolls: true);
        // Half the scaled height less 222. A map 1000 high gives 278, so a state 100 above the
        // middle scrolls to -100 and one 400 above stops at -278. Math.Clamp throws if reach is
        // negative, so a scrolling map must be at least 444 high once scaled.
        var reach = (continent.Max.Y - continent.Min.Y) * scale / 2 - Size.Y / 2 + 24;
        return Math.Clamp(-Place(continent, state, scale).Y, -reach, reach);
    }

    /// <summary>Points to a map unit: as large as allowed while the map's width, and unless it scrolls its height, fits the panel.</summary>
    private static float Scale(Continent continent, bool scrolls)
    {
        // Leaves 768 by 444. A map of 400 by 300 units gets 1.92 by its width if it scrolls;
        // otherwise the height lowers that to 1.48.
        var room = Size - new Vector2(12 + 2 * FitMargin);
        var extent = continent.Max - continent.Min;
        var scale = MathF.Min(PointsPerUnit, room.X / extent.X);
        return scrolls ? scale : MathF.Min(scale, room.Y / extent.Y);
    }

    /// <summary>
    /// The offset between the two middles: a state from 10 to 30 on a continent from 0 to 100 lies
    /// at -30, or -60 at a scale of 2.
    /// </summary>
    private static Vector2 Place(Continent continent, Territory state, float scale) =>
        (state.Outline.Min + state.Outline.Max - continent.Min - continent.Max) / 2 * scale;

    private static List<Image> Images(Continent continent, bool scrolls) => [.. continent.Territories.Select(state =>
    {
        var scale = Scale(continent, scrolls);
        var shape = ShapeOf(state);
        // Converts painted pixels back to map units and then to points, so 260 pixels at a scale
        // of 2.02 become 202 points.
        var node = Sized(state.Id, shape.Size * scale / PixelsPerUnit);
        node.Rect.AnchoredPosition = Place(continent, state, scale);
        return node.Add(new Image { Sprite = shape, Color = Palette.EnemyGround });
    })];

    private static Sprite ShapeOf(Territory state)
    {
        if (Shapes.TryGetValue(state.Id, out var known))
            return known;

        var outline = state.Outline;
        // Rounding comes first, so the casts to int below lose nothing. An outline of 100 by 50
        // units gives 266 by 136 pixels, and the margin leaves room for the rim that Grown(1)
        // adds. The points' y is negated because pixel rows count downwards.
        var size = Vector2.Round((outline.Max - outline.Min) * PixelsPerUnit) + new Vector2(2 * MarginPixels);
        var middle = (outline.Min + outline.Max) / 2;
        var figure = Figure.Polygon([.. outline.Points
            .Select(point => size / 2 + (point - middle) * new Vector2(PixelsPerUnit, -PixelsPerUnit))
            .SelectMany(pixel => (float[])[pixel.X, pixel.Y])]);

        // The inside is white so that the image's colour tints it fully, while the grey rim stays
        // darker than any tint.
        return Shapes[state.Id] = Painter.Paint(state.Id, (int)size.X, (int)size.Y, paint => paint
            .Fill(figure.Grown(1), new Color(0.42f, 0.4f, 0.42f))
            .Fill(figure.Grown(-1.2f), Color.White));
    }

    private static Node Sized(string name, Vector2 size) => new Node(name).With(new UiRect { SizeDelta = size });
}
