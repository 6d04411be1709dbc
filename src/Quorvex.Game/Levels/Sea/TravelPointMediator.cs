namespace Quorvex.Game.Levels.Sea;

/// <summary>Hides the travel point once it has filled; the ship's mediator does the rest.</summary>
[Mediates(typeof(TravelPointView))]
public sealed class TravelPointMediator : StayToFillPointMediator
{
    protected override void ProcessPointFillDone()
    {
        base.ProcessPointFillDone();
        View.Hide();
    }
}
