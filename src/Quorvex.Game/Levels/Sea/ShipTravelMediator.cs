/*
 * Decides at registration whether the ferry is on offer, and then ties its travel point to the
 * game. If travel is closed, it withdraws the point or the whole node and subscribes to nothing.
 * Otherwise a filled point saves the destination and sends the ship off, and the reload that ends
 * the trip brings control back to OnRegister, which reads that destination to tell an arrival from
 * a normal start.
 */
namespace Quorvex.Game.Levels.Sea;

/// <summary>Offers travel between the maps once both are open, except while a fight is on.</summary>
public sealed class ShipTravelMediator : BaseMediator<ShipTravelView>
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StartAttackSignal startAttackSignal = null!;
    [Inject] private readonly AttackFinishedSignal attackFinishedSignal = null!;
    [Inject] private readonly OnLandmarkLiberationStartedSignal onLandmarkLiberationStartedSignal = null!;
    [Inject] private readonly OnLandmarkLiberationFinishedSignal onLandmarkLiberationFinishedSignal = null!;

    protected override void OnRegister()
    {
        var save = dataManager.SaveInfo;
        if (config.WaterLevel && !save.WaterLevelComplete || save.CurrentMapNumber < 1 || !config.LandmarksEnabled)
        {
            WithdrawTravel();
            return;
        }

        Listen(View.TravelPoint.OnPointFillDone, StartTravel);
        Listen(startAttackSignal, OnAttackStarted);
        Listen(onLandmarkLiberationStartedSignal, OnAttackStarted);
        Listen(attackFinishedSignal, OnAttackFinished);
        Listen(onLandmarkLiberationFinishedSignal, OnAttackFinished);
        // A ship's own destination is the map it sails to, so a stored one that differs means the
        // soldier is just coming in here. With Europe stored, the ship bound for Usa plays the
        // arrival.
        if (save.CurrentTravelDestination != TravelDestination.None && save.CurrentTravelDestination != View.TravelDestination)
            View.StartArrivalRoutine();
        else
            View.exit.SetShipLocked(false);
    }

    private void WithdrawTravel()
    {
        // A ship that stays at its quay loses just its travel point and has its ramp opened;
        // otherwise the whole node goes.
        if (View.AlwaysShow)
            View.exit.SetShipLocked(false);

        (View.AlwaysShow ? View.TravelPoint.Node : Node).SetActive(false);
    }

    private void StartTravel()
    {
        gameModel.IsGameGoing = false;
        // Saved before the ship leaves, since the trip ends in a reload and the save carries the
        // destination across.
        dataManager.SaveCurrentDestination(View.TravelDestination);
        View.StartTravelRoutine();
    }

    private void OnAttackStarted() => View.TravelPoint.Node.SetActive(false);

    private void OnAttackFinished() => View.TravelPoint.Node.SetActive(true);
}
