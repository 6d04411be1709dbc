/*
 * Presents the home territory to the rest of the game through IState, handing out nodes and
 * settings that are assigned from outside. Only two methods do work: one projects the camp's
 * position onto the road, the other builds the reveal list and puts names and flag into their
 * starting look.
 */
namespace Quorvex.Game.Levels.States;

/// <summary>The territory that the player holds before the first state of a map is won.</summary>
public sealed class PlayerStateView : BaseView, IState
{
    public required string id;
    public required int order;
    public List<Node> towerPoints = [];
    public List<Node> winShowingObjects = [];
    public List<Node> stateNameObjects = [];
    public Prefabs campTowerPointType = Prefabs.CampTowerPoint_Default;
    public required Renderer stateRenderer;
    public required Node flag;

    public required Node RobotPoint { get; set; }

    public required Node CampPoint { get; set; }

    public required Node AttackPoint { get; set; }

    public string Id => id;

    public int Order => order;

    public Renderer StateRenderer => stateRenderer;

    public Node StateTransform => Node;

    public Prefabs CampTowerPointType => campTowerPointType;

    public List<Node> TowerPoints => towerPoints;

    public List<Node> WinShowingObjects => winShowingObjects;

    public double GetCampSplinePos(Spline spline) => spline.Project(CampPoint.Position);

    public List<InitializeActivatingInfo> GetInitializeActivatingInfos(InitializeOptions initializeOptions)
    {
        // ToList runs the query now, so each entry keeps the scale from before the lines below
        // change it; run later, the names would get zero as their target.
        var infos = stateNameObjects.Append(flag).Select(node => StateReveal.ScaleIn(node, node.LocalScale)).ToList();
        foreach (var name in stateNameObjects)
        {
            name.LocalScale = Vector3.Zero;
            name.SetActive(false);
        }

        flag.LocalScale = new Vector3(initializeOptions.MenuStatesFlagScale);
        return infos;
    }
}
