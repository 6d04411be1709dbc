namespace Quorvex.Game.Levels.Points;

/// <summary>A spot on the ground whose ring fills while the player stands on it, and which fires when the ring is full.</summary>
public class StayToFillPointView : BaseView
{
    public required TriggerEventsSender triggerEventsSender;
    public required SpriteRenderer fillProgressBar;
    public float holdingTime = 1.2f;
    public float hidingTime = 0.3f;

    /// <summary>How far from the point's centre the soldier's feet start its ring.</summary>
    public float reach;

    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;

    private Tween? fillingTweener;

    public Signal OnPointFillDone { get; } = new();

    /// <summary>Whether no dialog and no celebration is in the way.</summary>
    public bool CanFire => viewsManager.DialogPopupsOrder.Count == 0 && !gameModel.IsWinAnimationOn;

    /// <summary>Whether the ring has started since the player last stepped off; it stays started once it has fired.</summary>
    public bool IsFillingStarted => fillingTweener is not null;

    public void Init(ITriggerEventsListener eventsListener)
    {
        triggerEventsSender.SetListener(eventsListener, false);
        ResetFillingProgress();
    }

    public void ProcessFillingStart()
    {
        StopFillingTweener();
        fillingTweener = Tween.Between(fillProgressBar.FillAmount, 1, holdingTime, fill => fillProgressBar.FillAmount = fill)
            .Eased(Ease.Linear)
            .Targeting(this)
            .OnComplete(ProcessFilled);
    }

    public void ProcessFillingStop()
    {
        StopFillingTweener();
        ResetFillingProgress();
    }

    public void ResetFillingProgress() => fillProgressBar.FillAmount = 0;

    public void StopFillingTweener()
    {
        fillingTweener?.Kill();
        fillingTweener = null;
    }

    public void Hide() => Node.TweenScale(0, hidingTime).Eased(Ease.InOutSine).OnKill(() => Node.SetActive(false));

    // A point that is switched off hears no exit, and must not fire unseen.
    protected override void OnDisabled() => ProcessFillingStop();

    private void ProcessFilled()
    {
        if (CanFire)
        {
            OnPointFillDone.Dispatch();
            return;
        }

        ProcessFillingStop();
        ProcessFillingStart();
    }
}
