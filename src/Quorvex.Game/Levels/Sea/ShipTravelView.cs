/*
 * Moves the ferry and the soldier on it, out to sea or in to the quay. Departure ends in a game
 * reload; arrival is a coroutine that docks the ship, frees the soldier and clears the saved
 * destination. In both, the soldier is a child of the ship's container while it sails, and the
 * ramp is closed.
 */
namespace Quorvex.Game.Levels.Sea;

/// <summary>The ferry of one map, which takes the soldier to the other and brings him in from there.</summary>
public sealed class ShipTravelView : BaseView
{
    private const float PointShowingSeconds = 0.5f;

    /// <summary>The map that this ship sails to.</summary>
    public required TravelDestination TravelDestination;

    public required TravelPointView TravelPoint;

    /// <summary>Keeps the ship at its quay even where travel is not available.</summary>
    public bool AlwaysShow;

    public required Node ship;
    public required Node playerContainer;
    public required Node waterShipPosition;
    public required Node dockedShipPosition;
    /// <summary>
    /// Seconds for one leg, used for sailing out as well as for coming in.
    /// </summary>
    public float arriveTime = 4;
    public required ShipExit exit;

    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly DataManager dataManager = null!;

    private Node Soldier => commonOptions.PlayerView.Node;

    public void StartTravelRoutine()
    {
        Soldier.SetParent(playerContainer);
        commonOptions.PlayerVirtualCamera.SetActive(false);
        exit.SetShipLocked(true);
        ship.TweenPosition(waterShipPosition.Position, arriveTime).Eased(Ease.InSine).OnComplete(GameReload.Start);
    }

    public void StartArrivalRoutine() => Run(Arrive());

    private IEnumerator<Wait> Arrive()
    {
        ship.Position = waterShipPosition.Position;
        Soldier.SetParent(playerContainer);
        Soldier.LocalPosition = Vector3.Zero;
        TravelPoint.Node.SetActive(false);
        TravelPoint.Node.LocalScale = Vector3.Zero;
        // The ship waits out at sea with the soldier aboard until the level is going, so the
        // docking is not played before that.
        yield return Wait.Until(() => gameModel.IsGameGoing);

        yield return Wait.For(ship.TweenPosition(dockedShipPosition.Position, arriveTime));

        exit.SetShipLocked(false);
        Soldier.SetParent(null);
        // Cleared only once the ship has docked: a restart during the approach still finds the
        // destination and plays the arrival again.
        dataManager.SaveCurrentDestination(TravelDestination.None);
        TravelPoint.Node.SetActive(true);
        TravelPoint.Node.TweenScale(1, PointShowingSeconds);
    }
}
