using System.Runtime.CompilerServices;

namespace Quorvex.Content.Maps.Terrain;

/// <summary>Sets a territory's props in clusters, off the road and off everything that the layout has claimed.</summary>
public sealed class StateScenery
{
    // Props are merged by squares of this size, each one batch and culled as one.
    private const float TileSize = 14;

    private const float TallVerge = 4.2f;
    private const float LowVerge = RoadStretch.HalfWidth + 0.5f;
    private const float FeatureVerge = 6;
    private const float SolidFromRadius = 1;

    // From the game's camera a tree hides about this much ground to its north, and a bush less, though still enough to hide
    // a price written at the southern edge of a pad, such as the upgrade pad that a tower point puts south of its site.
    private static readonly Vector2 Overhang = new(0, 1.3f);
    private static readonly Vector2 LowOverhang = new(0, 0.9f);

    // The props follow from the layout alone, so each territory's are placed once and built again at every load.
    private static readonly ConditionalWeakTable<StateLayout, StateScenery> Placements = [];

    private readonly StateLayout layout;
    private readonly Rng dice;
    private readonly List<Placed> placed = [];

    private StateScenery(StateLayout layout)
    {
        this.layout = layout;
        dice = layout.Territory.Dice(1);
        var look = RegionLook.Of(layout.Territory.Region);
        var area = layout.Territory.Outline.Area;

        for (var count = 0; count < look.Features.Length * area / 1000; count++)
            Strew(look.Features[count % look.Features.Length], FeatureVerge, tries: 40);

        for (var count = 0; count < area / 45; count++)
            PlantGrove(look.Groves);

        for (var count = 0; count < area / 26; count++)
            Strew(Pick(look.Undergrowth), LowVerge, tries: 3);
    }

    /// <summary>The props of a territory's layout.</summary>
    public static StateScenery Of(StateLayout layout) => Placements.GetValue(layout, static planned => new StateScenery(planned));

    /// <summary>Scenery under the enemy is dusty; it freshens when the state is won.</summary>
    public static Material Held { get; } = Material.Lit with { Name = "Held scenery", Color = new(1, 0.93f, 0.8f) };

    /// <summary>What the soldier cannot walk through.</summary>
    public IEnumerable<(Vector2 Position, float Radius)> Obstacles =>
        placed.Where(prop => prop.IsSolid).Select(prop => (prop.Position, prop.Radius * 0.75f));

    /// <summary>The props merged by tiles.</summary>
    public IEnumerable<MeshRecipe> Tiles => placed.GroupBy(prop => Vector2.Round(prop.Position / TileSize))
        .Select(tile => LandMeshes.Recipe((layout.Territory.Id + "/Props", tile.Key), mesh => Merge(mesh, tile)));

    public Node Build(Material material) => new Node("Props")
        .Holding(Tiles.Select(tile => Model.Of(tile, material)))
        .Holding(Obstacles.Select(obstacle => new Node("Obstacle").At(obstacle.Position.OnGround())
            .With(new SphereCollider { IsSolid = true, Radius = obstacle.Radius })));

    private static void Merge(MeshBuilder mesh, IEnumerable<Placed> props)
    {
        foreach (var prop in props)
            mesh.Add(prop.Mesh, prop.Position.OnGround(), new Vector3(0, prop.Yaw, 0), prop.Scale);
    }

    private void PlantGrove(Prop[] kinds)
    {
        var middle = layout.Territory.Outline.RandomPoint(dice);
        var main = Pick(kinds);
        for (var count = dice.Range(4, 9); count > 0; count--)
            TryPlace(dice.Range(0, 4) == 0 ? Pick(kinds) : main, middle + new Vector2(Between(-2.6f, 2.6f), Between(-2.6f, 2.6f)), TallVerge);
    }

    private void Strew(Prop prop, float verge, int tries)
    {
        while (tries > 0 && !TryPlace(prop, layout.Territory.Outline.RandomPoint(dice), verge))
            tries--;
    }

    private bool TryPlace(Prop prop, Vector2 position, float verge)
    {
        var scale = Props.TurnsFreely(prop) ? Between(0.85f, 1.25f) : 1;
        var radius = Props.Radius(prop) * scale;
        var isLow = verge <= LowVerge;
        if (layout.Territory.Outline.Clearance(position) < radius + 0.9f
            || layout.Territory.Road.Locate(position).Away < verge + radius * 0.5f
            || !layout.IsUnclaimed(position, radius * 0.8f)
            || !layout.IsUnclaimed(position + (isLow ? LowOverhang : Overhang), radius * 0.8f)
            || placed.Exists(other => Vector2.Distance(other.Position, position) < (other.Radius + radius) * (other.IsSolid ? 1.1f : 0.7f)))
            return false;

        var yaw = Props.TurnsFreely(prop) ? Between(0, 360) : Between(-25, 25);
        var isSolid = verge >= FeatureVerge && radius > SolidFromRadius && prop is not (Prop.Pond or Prop.WheatField);
        placed.Add(new Placed(Props.Of(prop, dice.Range(0, Props.Variants)), position, radius, yaw, scale, isSolid));
        return true;
    }

    private Prop Pick(Prop[] props) => props[dice.Range(0, props.Length)];

    private float Between(float from, float to) => float.Lerp(from, to, dice.Value());

    private readonly record struct Placed(Mesh Mesh, Vector2 Position, float Radius, float Yaw, float Scale, bool IsSolid);
}
