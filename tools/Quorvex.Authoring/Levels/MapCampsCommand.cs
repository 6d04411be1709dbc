/*
 * Builds a continent's map scene in memory, lets a MapDebugHelper place camp markers on its road,
 * and moves those named by --set. The order of calls matters: Build, SpawnCampsOnPoints, Move,
 * SavePoints, Print, DeleteCamps. Move changes markers only, while Print reads the states, so the
 * moves must be saved between the two. Markers and states are matched by their position in the two
 * lists. StateTowersCommand also uses Build, for the map alone.
 */
using System.Globalization;

namespace Quorvex.Authoring.Levels;

/// <summary>
/// The map layout tool on the command line: builds a campaign map with its states, puts a camp marker on the road at each
/// state's camp, moves the markers asked for, writes them back to the states and prints where every camp stands.
/// </summary>
public static class MapCampsCommand
{
    public static Command Create()
    {
        var map = new Option<string>("--map")
        {
            Description = "The campaign map: " + string.Join(" or ", CampaignAtlas.Continents.Select(continent => continent.Name)) + ".",
            DefaultValueFactory = _ => CampaignAtlas.Usa.Name,
        };
        var moves = new Option<string[]>("--set")
        {
            Description = "Puts a state's camp at a fraction of the road, such as Oregon=0.12; may be given more than once.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("map-camps", "Shows each state's camp on the map's road, and moves camps along it.") { map, moves };
        command.SetAction(given =>
        {
            if (CampaignAtlas.Continents.FirstOrDefault(continent => continent.Name.Equals(given.GetValue(map), StringComparison.OrdinalIgnoreCase)) is not { } continent)
            {
                Console.Error.WriteLine($"There is no map {given.GetValue(map)}.");
                return 1;
            }

            var tool = Build(continent);
            tool.SpawnCampsOnPoints();
            // Move stops at the first bad entry, and returning here skips SavePoints, so valid
            // moves earlier on the same command line are not saved either.
            if (!Move(tool, given.GetValue(moves) ?? []))
                return 1;

            tool.SavePoints();
            Print(tool);
            tool.DeleteCamps();
            return 0;
        });
        return command;
    }

    /// <summary>The map scene with every state of the continent in it, in order, and the tool over it.</summary>
    public static MapDebugHelper Build(Continent continent)
    {
        // A continent other than Usa gets the Europe scene, so a further continent needs its own
        // case here.
        var scene = continent == CampaignAtlas.Usa ? CampaignMaps.UsaScene : CampaignMaps.EuropeScene;
        var statesMap = Assets.BuildScene(scene).Select(root => root.Get<EnemyStatesMap>()).OfType<EnemyStatesMap>().First();
        // Views are created in the order of continent.States, and Move uses a view's index in this
        // list to pick its marker.
        statesMap.stateViews =
        [
            .. continent.States.Select(state => Assets.Require<Template>("States/" + state.Id).Instantiate(statesMap.enemyStatesContainer)
                .Find<EnemiesStateView>(includeInactive: true)!),
        ];
        var tool = new Node("Map tool").Under(statesMap.Node);
        return tool.Add(new MapDebugHelper
        {
            enemyStatesMap = statesMap,
            pathSpline = statesMap.pathSpline,
            campsContainer = tool.AddChild("Camps"),
            campFollowerPrefab = new Template(() => new Node("Camp marker").With(new CampFollower())),
        });
    }

    private static bool Move(MapDebugHelper tool, string[] moves)
    {
        // Relies on SpawnCampsOnPoints having made one marker per state view in the same order;
        // otherwise a move would shift another state's camp.
        var markers = tool.campsContainer.FindAll<CampFollower>(includeInactive: true);
        foreach (var move in moves)
        {
            var parts = move.Split('=');
            // The length test sits inside the predicate so that text without exactly one "="
            // matches no state and yields -1: "Oregon" splits into one part, "Oregon=0.1=2" into
            // three.
            var index = tool.enemyStatesMap.stateViews.FindIndex(state => parts.Length == 2 && state.Id.Equals(parts[0], StringComparison.OrdinalIgnoreCase));
            // The index test must stay first, since parts[1] exists only once a state was found.
            // "oregon=0.12" gives 0.12 whatever the machine's culture, and the ends 0 and 1 are
            // accepted.
            if (index < 0 || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var fraction) || fraction is < 0 or > 1)
            {
                Console.Error.WriteLine($"\"{move}\" is not a state of this map and a fraction of the road from 0 to 1.");
                return false;
            }

            markers[index].Attach(tool.pathSpline, fraction);
        }

        return true;
    }

    private static void Print(MapDebugHelper tool)
    {
        foreach (var state in tool.enemyStatesMap.stateViews)
        {
            // A state without a camp point is shown where its spline position falls on the road.
            var point = state.campPoint?.Position ?? tool.pathSpline.PositionAt(state.GetCampSplinePos(tool.pathSpline));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{state.Id,-16} {state.GetCampSplinePos(tool.pathSpline):0.0000}  ({point.X:0.0}, {point.Z:0.0})"));
        }
    }
}
