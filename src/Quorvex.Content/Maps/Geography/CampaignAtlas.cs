using System.Globalization;

namespace Quorvex.Content.Maps.Geography;

/// <summary>The geography of the two campaign maps, read from the table of states and the outlines beside it.</summary>
public static class CampaignAtlas
{
    /// <summary>How far before the first gate the soldier starts on a map.</summary>
    public const float StartDistance = 9.5f;

    private static readonly List<MapRow> Rows = DataFiles.Read<List<MapRow>>("Maps/States.json");

    /// <summary>Laid out so that a new soldier stands at the world's origin.</summary>
    public static Continent Usa { get; } = Read(Rows[0], Vector2.Zero);

    /// <summary>Far to the east: states of one map are sometimes loaded into the other and must stay out of sight.</summary>
    public static Continent Europe { get; } = Read(Rows[1], new Vector2(900, 0));

    public static IEnumerable<Continent> Continents => [Usa, Europe];

    private static Continent Read(MapRow map, Vector2 start)
    {
        var shapes = DataFiles.Read<Dictionary<string, ShapeRow>>($"Maps/{map.Name}.json");
        var homeRoad = new RoadStretch(ParsePoints(shapes[map.Home.Id].Road, Vector2.Zero));
        var offset = start - homeRoad.At(homeRoad.Length - StartDistance);

        return new Continent(map.Name, [.. map.States.Prepend(map.Home).Select(row => new Territory(
            row.Id,
            row.Order ?? map.States[0].Order!.Value - 1,
            row.Region,
            new GroundOutline(ParsePoints(shapes[row.Id].Outline, offset)),
            new RoadStretch(ParsePoints(shapes[row.Id].Road, offset)))
        {
            IsHome = row == map.Home,
            IsLast = row == map.States[^1],
        })]);
    }

    private static Vector2[] ParsePoints(string text, Vector2 offset) =>
    [
        .. text.Split(' ')
            .Select(pair => Array.ConvertAll(pair.Split(','), number => float.Parse(number, CultureInfo.InvariantCulture)))
            .Select(pair => new Vector2(pair[0], pair[1]) + offset),
    ];

    private sealed record MapRow(string Name, StateRow Home, List<StateRow> States);

    private sealed record StateRow(string Id, int? Order, Countryside Region);

    private sealed record ShapeRow(string Outline, string Road);
}
