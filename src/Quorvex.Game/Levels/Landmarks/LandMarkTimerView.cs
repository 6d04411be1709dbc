/*
 * Shows and sounds the seconds left before a landmark's enemies start to spawn. The mediator
 * passes the timer signal to StartTimerRoutine, whose coroutine opens the body, steps the label
 * down once a second and closes the body again. The coroutine and OnUpdate share timeForScale: a
 * reset to 0 in the one makes the other play a pulse.
 */
namespace Quorvex.Game.Levels.Landmarks;

/// <summary>The big countdown between entering a landmark and its first enemy.</summary>
public sealed class LandMarkTimerView : BaseView
{
    private const float ScalingSeconds = 0.5f;

    public required Label timer;
    public required Curve scaleAnim;
    public required Node timerParent;

    /// <summary>Everything that shows. The view's own node stays on, so that it can hear the signal.</summary>
    public required Node body;

    [Inject] private readonly EnemyOptions enemyOptions = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;

    /// <summary>
    /// At 1 or more the pulse is at rest, so none plays until the first full second has been
    /// counted.
    /// </summary>
    private float timeForScale = 1;

    public void StartTimerRoutine() => Run(CountDown(enemyOptions.TimeBeforeStartLandmarkSpawnings));

    protected override void OnUpdate()
    {
        if (timeForScale >= 1)
            return;

        timeForScale += Time.Delta;
        timerParent.Scaled(scaleAnim.Evaluate(timeForScale));
    }

    private IEnumerator<Wait> CountDown(float seconds)
    {
        body.SetActive(true);
        body.Scaled(0).TweenScale(1, ScalingSeconds);
        Announce(seconds);
        yield return Wait.Seconds(ScalingSeconds);

        // With 3 seconds the label opens on 3, and passed runs through 1, 2 and 3 to show 2, 1 and
        // 0.
        for (var passed = 1; passed < seconds + 1; passed++)
        {
            yield return Wait.Seconds(1);
            timeForScale = 0;
            Announce(seconds - passed);
        }

        yield return Wait.Frame;
        body.TweenScale(0, ScalingSeconds).OnComplete(() => body.SetActive(false));
    }

    private void Announce(float secondsLeft)
    {
        timer.Text = FormattableString.Invariant($"{secondsLeft}s");
        // The closing zero is shown without a sound.
        if (secondsLeft != 0)
            soundsManager.PlayByType(SoundType.TimerOnLiberation);
    }
}

/// <summary>Starts the countdown when any landmark is entered.</summary>
public sealed class LandMarkTimerMediator : BaseMediator<LandMarkTimerView>
{
    [Inject] private readonly OnLandmarkTimerStartedSignal onLandmarkLiberationTimerStarted = null!;

    protected override void OnRegister() => Listen(onLandmarkLiberationTimerStarted, View.StartTimerRoutine);
}
