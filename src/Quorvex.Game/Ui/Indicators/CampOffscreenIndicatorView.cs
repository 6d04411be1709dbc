/*
 * Drives the camp's arrow on top of the base view, which places, shows and hides it. The mediator
 * passes health, hits and danger changes to the view. Hits punch at once, while a danger change
 * waits for an update in which the arrow is showing. Punches share the base view's single
 * animation slot, so starting one ends whatever ran there before.
 */
namespace Quorvex.Game.Ui.Indicators;

/// <summary>How an indicator's scale springs out and swings back.</summary>
public readonly record struct IndicatorPunch(float Amount, float Seconds, int Swings);

/// <summary>Points at the camp, shows its health, punches when it is hit and throbs while it is in danger.</summary>
public sealed class CampOffscreenIndicatorView : BaseOffscreenIndicatorView
{
    public required Image healthIndicator;
    public required Gradient stagesGradient;
    public required Node exclaimSignTrans;
    public IndicatorPunch punch = new(0.3f, 0.3f, 3);
    public IndicatorPunch punchDanger = new(0.12f, 0.8f, 1);
    public IndicatorPunch punchBigDanger = new(0.22f, 0.45f, 1);

    private CampDangerType currentDangerType;
    private CampDangerType previousDangerType;
    private Tween? hitPunch;

    /// <summary>The camp's arrow stays where it is, and the others make way for it.</summary>
    protected override int ClearanceRank => 3;

    public void SetHealth(float fraction)
    {
        healthIndicator.FillAmount = fraction;
        healthIndicator.Color = stagesGradient.Evaluate(fraction);
    }

    /// <summary>
    /// The two values differing marks a change that OnUpdate has yet to act on; it makes them equal
    /// once it starts the throb.
    /// </summary>
    public void SetDangerType(CampDangerType type) => (previousDangerType, currentDangerType) = (currentDangerType, type);

    /// <summary>
    /// A hit can replace the shrinking tween that Hide started, and with it the step that
    /// deactivates the indicator, so the punch settles the active state when it completes.
    /// </summary>
    public void ProcessAttacked() => hitPunch = Punch(punch).OnComplete(() => indicator.SetActive(IsShowing));

    protected override void OnUpdate()
    {
        // Runs first because it may show or hide the arrow, which decides whether the rest
        // applies.
        base.OnUpdate();
        if (!IsShowing)
            return;

        exclaimSignTrans.SetActive(currentDangerType == CampDangerType.BigDanger);
        // A running hit punch is left to finish, and the danger change stays pending until then.
        if (hitPunch is { IsAlive: true } || previousDangerType == currentDangerType)
            return;

        previousDangerType = currentDangerType;
        Throb();
    }

    /// <summary>
    /// Each completed punch calls this again and the danger is read anew, so the throb repeats
    /// until the danger is None.
    /// </summary>
    private void Throb()
    {
        if (currentDangerType != CampDangerType.None)
            Punch(currentDangerType == CampDangerType.Danger ? punchDanger : punchBigDanger).OnComplete(Throb);
    }

    private Tween Punch(IndicatorPunch how)
    {
        var tween = indicator.PunchScale(new Vector3(how.Amount), how.Seconds, how.Swings);
        Animate(tween);
        // The tween just ended can leave the scale partway, so it is put back to full size.
        indicator.LocalScale = OriginalScale;
        return tween;
    }
}

/// <summary>Keeps the camp as the target, except during a landmark fight.</summary>
public sealed class CampOffscreenIndicatorMediator : BaseOffscreenIndicatorMediator<CampOffscreenIndicatorView>
{
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly OnPlayerCampHealthChangeSignal healthChanged = null!;
    [Inject] private readonly OnPlayerCampAttackedSignal attacked = null!;
    [Inject] private readonly CampDangerTypeChanged dangerChanged = null!;
    [Inject] private readonly OnLandmarkLiberationStartedSignal liberationStarted = null!;
    [Inject] private readonly OnLandmarkLiberationFinishedSignal liberationFinished = null!;
    [Inject] private readonly OnLandmarkLiberationFailedSignal liberationFailed = null!;

    protected override void OnRegister()
    {
        // Must come first: preparing the view records the OriginalScale that punches return to.
        base.OnRegister();
        TargetCamp();
        Listen(healthChanged, (current, max, _) => View.SetHealth(current / max));
        Listen(attacked, View.ProcessAttacked);
        Listen(dangerChanged, View.SetDangerType);
        // Without a target the base view hides the arrow on its next update; when the camp is set
        // again, the arrow jumps there instead of gliding.
        Listen(liberationStarted, () => View.SetTarget(null));
        Listen(liberationFinished, TargetCamp);
        Listen(liberationFailed, TargetCamp);
    }

    private void TargetCamp() => View.SetTarget(commonOptions.CampBody);
}
