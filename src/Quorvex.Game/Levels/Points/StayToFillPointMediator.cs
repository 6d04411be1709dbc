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

    public virtual void OnTriggerStaySent(Collider collider)
    {
    }

    protected override void OnRegister()
    {
        View.Init(this);
        Listen(View.OnPointFillDone, ProcessPointFillDone);
    }

    protected virtual void ProcessPointFillDone() => View.OnPointFillDone.RemoveListener(ProcessPointFillDone);

    private static bool IsPlayer(Collider collider) => collider.Node.Tag == ConstantsData.PlayerTag;
}
