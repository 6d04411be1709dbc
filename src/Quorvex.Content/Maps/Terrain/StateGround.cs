/*
 * Builds a territory's floor, the snow drifts that lie on it and the name written across it. Build
 * tints the mesh from Floor, while Snow makes a separate untinted model, or none outside snowy
 * regions. Paint lays the base and its side walls, then patches, border bands and grass. The
 * layers lie flat and almost touch, so their small heights decide which one shows: patches, then
 * bands at 0.008, drifts at 0.036 and the name at 0.04.
 */
namespace Quorvex.Content.Maps.Terrain;

/// <summary>
/// A territory's floor. It is painted in greys and takes its colour from its tint, so that one tween turns the soil, its patches
/// and its grass from dry to green.
/// </summary>
public static class StateGround
{
    /// <summary>
    /// How far the side walls reach down from the border, which gives the floor a visible edge.
    /// </summary>
    private const float Thickness = 0.28f;
    /// <summary>
    /// Patches multiplies this by 3 or by 1.5, giving 0.0036 and 0.0018. Both must stay below the
    /// height of Band, or patches would show through the border.
    /// </summary>
    private const float PatchStep = 0.0012f;

    public static Node Build(StateLayout layout, Color tint) => Model.Of(Floor(layout), Material.Ground)
        .Tinted(tint)
        .With(new PolygonCollider { Points = layout.Territory.Outline.Points });

    /// <summary>Drifts keep their white whoever holds the land.</summary>
    public static Node? Snow(Territory territory) => Drifts(territory) is { } drifts ? Model.Of(drifts, Material.Ground) : null;

    public static MeshRecipe Floor(StateLayout layout) => LandMeshes.Recipe(layout.Territory.Id + "/Ground", mesh => Paint(mesh, layout));

    /// <summary>
    /// One drift is tried per 38 of area. All share one colour, so all take the tripled height of
    /// 0.036, which must stay under the name at 0.04.
    /// </summary>
    public static MeshRecipe? Drifts(Territory territory) => territory.Region != Countryside.Snow
        ? null
        : LandMeshes.Recipe(territory.Id + "/Snow", mesh => Patches(mesh, territory, territory.Dice(3), 38, 0.012f, _ => Palette.Snow));

    /// <summary>The territory's name, written on the ground.</summary>
    public static Node Name(StateLayout layout)
    {
        // The canvas is laid out in points and then scaled down by this, so sizes in ground units
        // are divided by it first. A site of radius 2 gets a box 2.4 units high, which is 120
        // points.
        const float UnitsPerPoint = 0.02f;
        var site = layout.Name;
        var text = new Node("Name").With(
            new UiRect { SizeDelta = new Vector2(site.Radius * StateLayout.NameWidthPerRadius, site.Radius * 1.2f) / UnitsPerPoint },
            new Label { FontSize = 95, MinFontSize = 30, Outline = 0, Color = Color.White.WithAlpha(0.6f), CatchesPointer = false },
            new LocalizedLabel { Term = "States/" + layout.Territory.Id });
        // The quarter turn about X lays the upright canvas flat on the ground.
        var sheet = new Node("Sheet").With(new Canvas { InWorld = true }).Turned(90, 0, 0).Scaled(UnitsPerPoint).Holding(text);
        return new Node("State name").At(site.Position.OnGround(0.04f)).Holding(sheet).With(new GroundName { text = sheet, label = text.Require<Label>() });
    }

    private static void Paint(MeshBuilder mesh, StateLayout layout)
    {
        var territory = layout.Territory;
        // Patches and tufts draw from the same dice, patches first, so a change to the number of
        // draws a patch makes also moves the grass.
        var (outline, dice) = (territory.Outline, territory.Dice(2));
        mesh.Polygon(Grey(0.97f), outline.Points)
            .Walls(Grey(0.8f), [.. outline.Points.Select(point => point.OnGround(-Thickness))], [.. outline.Points.Select(point => point.OnGround())]);

        // Every third patch is the lighter grey. Index 0 is one of them, so the lighter patches
        // get the greater height and cover the darker ones.
        Patches(mesh, territory, dice, 24, PatchStep, index => Grey(index % 3 == 0 ? 1 : 0.935f));
        Band(mesh, outline, 0, 0.2f, Grey(0.66f), Grey(0.66f));
        // The inner grey equals that of the base polygon, so the shading fades out at 1.2 from the
        // border without a visible edge.
        Band(mesh, outline, 0.2f, 1.2f, Grey(0.85f), Grey(0.97f));

        // This counts tries, not tufts: an area of 90 gives ten tries, and a spot too near the
        // border, the road or a claimed place is dropped without another.
        for (var count = 0; count < outline.Area / 9; count++)
        {
            var at = outline.RandomPoint(dice);
            if (outline.Clearance(at) > 1 && territory.Road.Locate(at).Away > RoadStretch.HalfWidth + 0.5f && layout.IsUnclaimed(at, -0.6f))
                Tuft(mesh, at.OnGround(), dice);
        }
    }

    private static void Patches(MeshBuilder mesh, Territory territory, Rng dice, float areaEach, float height, Func<int, Color> colorOf)
    {
        const int Corners = 9;
        for (var index = 0; index < territory.Outline.Area / areaEach; index++)
        {
            var middle = territory.Outline.RandomPoint(dice);
            // The radius is drawn from 1 to 3.4, then cut so that the patch stays 1.25 inside the
            // border. With a clearance of 1.9 only 0.65 is left and the patch is skipped, so a
            // middle needs a clearance of at least 1.95.
            var radius = MathF.Min(1 + dice.Value() * 2.4f, territory.Outline.Clearance(middle) - 1.25f);
            if (radius < 0.7f)
                continue;

            // The query is lazy and rolls the dice for each corner as it is read. It must be read
            // just once, as below, because a second reading would give another shape and shift all
            // later draws.
            var blob = Outline.Circle(radius, Corners).Select(point => middle + point * new Vector2(1, 0.8f) * (0.7f + dice.Value() * 0.3f));

            // Patches of one colour share a height, so that their overlaps cannot flicker.
            mesh.Polygon(colorOf(index), [.. blob], height * (colorOf(index) == colorOf(0) ? 3 : 1.5f));
        }
    }

    private static void Band(MeshBuilder mesh, GroundOutline outline, float from, float to, Color outer, Color inner)
    {
        const float Height = 0.008f;
        for (var index = 0; index < outline.Points.Length; index++)
        {
            // On the last pass index + 1 equals the number of points, so this relies on Inset
            // wrapping round to the first corner. The corners run outer, inner, inner, outer, in
            // step with the colours given to Face.
            Vector2[] corners = [outline.Inset(index, from), outline.Inset(index, to), outline.Inset(index + 1, to), outline.Inset(index + 1, from)];
            mesh.Face([.. corners.Select(corner => corner.OnGround(Height))], [outer, inner, inner, outer]);
        }
    }

    private static void Tuft(MeshBuilder mesh, Vector3 at, Rng dice)
    {
        var size = 0.22f + dice.Value() * 0.16f;
        // The three blades are a taller upright one in the middle and a shorter one on each side
        // that leans outwards; blade is the sign of that lean.
        for (var blade = -1; blade <= 1; blade++)
        {
            var foot = at + new Vector3(blade * size * 0.3f, 0, 0);
            var tip = foot + new Vector3(blade * size * 0.5f, size * (blade == 0 ? 0.8f : 0.55f), size);
            mesh.Triangle(Grey(0.84f), foot - Vector3.UnitX * size * 0.2f, tip, foot + Vector3.UnitX * size * 0.2f);
        }
    }

    private static Color Grey(float level) => new(level, level, level);
}
