/*
 * Positions a state's camp point on the scene's road, previews the camp there and gathers the
 * labels that show the state's name. The road and the preview are looked up by node name, so
 * renaming either node breaks the link; without a road, placing the point throws.
 */
namespace Quorvex.Game.Enemies.States;

/// <summary>Helpers for laying a state out. Play never calls them.</summary>
public sealed partial class EnemiesStateView
{
    private const string RoadName = "EnemyPathSpline";
    private const string CampPreviewName = "PlayerCamp(Clone)";

    public void PlaceCampPoint()
    {
        campPoint ??= Node.AddChild("CampPoint");
        SetCampSplinePos(campSplinePosition, FindRoad());
    }

    /// <summary>Shows how the camp will stand on this state.</summary>
    public void MoveCampToCampPoint()
    {
        if (campPoint is null)
        {
            Debugger.Log("EnemiesStateView -> No Camp Point set.. Creating..");
            PlaceCampPoint();
        }

        // An existing preview is reused, so repeated calls move one camp instead of adding more;
        // DeleteCamp finds it by the same name.
        var camp = FindInScene(CampPreviewName) ?? Assets.Require<Template>("Prefabs/PlayerCamp").Instantiate().Named(CampPreviewName);
        var follower = camp.Find<SplineFollower>(includeInactive: true)!;
        follower.Spline = FindRoad();
        // The camp point's position is projected back onto the road, so a point moved by hand wins
        // over campSplinePosition.
        follower.Fraction = GetCampSplinePos(follower.Spline);
    }

    public void DeleteCamp() => FindInScene(CampPreviewName)?.DestroyNow();

    public void CollectStateNameObjects()
    {
        var labels = Node.FindAll<LocalizedLabel>(includeInactive: true).Where(label => label.Term == "States/" + showingName);
        stateNameObjects = [.. labels.Select(label => label.Node)];
        // Any count but one is only logged; the list keeps what was found.
        if (stateNameObjects.Count != 1)
            Debugger.LogError((stateNameObjects.Count == 0 ? "No text name: " : "More then one text name: ") + showingName);
    }

    private Spline FindRoad() =>
        FindInScene(RoadName)?.Get<Spline>() ?? throw new InvalidOperationException($"The scene has no {RoadName}.");

    private Node? FindInScene(string name) =>
        (Node.Scene?.Roots ?? [Node.Root]).SelectMany(root => root.Tree()).FirstOrDefault(node => node.Name == name);
}
