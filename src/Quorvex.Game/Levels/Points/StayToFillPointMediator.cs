namespace Quorvex.Game.Levels.Points;

/// <summary>Fills a point while the player stands on it and lets it fire once.</summary>
public class StayToFillPointMediator : BaseMediator<StayToFillPointView>, ITriggerEventsListener
{
    public virtual void OnTriggerEnterSent(Collider collider)
    {
        if (IsPlayer(collider))
            View.ProcessFillingStart();
    }

    public virtual void OnTriggerExitSent(Collider collider)
    {
        if (IsPlayer(collider))
            View.ProcessFillingStop();
    }

    // A player who was already inside when the point began to listen is never told of an entry; while he stays, a ring that has
    // not started yet starts as if he had just stepped on, so he need not step off and on again.
    public virtual void OnTriggerStaySent(Collider collider)
    {
        if (!View.IsFillingStarted)
            OnTriggerEnterSent(collider);
    }

    protected override void OnRegister()
    {
        View.Init(this);
        Listen(View.OnPointFillDone, ProcessPointFillDone);
    }

    protected virtual void ProcessPointFillDone() => View.OnPointFillDone.RemoveListener(ProcessPointFillDone);

    private static bool IsPlayer(Collider collider) => collider.Node.Tag == ConstantsData.PlayerTag;
}
