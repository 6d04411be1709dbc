/*
 * Tests tweens and sequences by running frames and reading two things: the value field that
 * ValueTo moves, and the Calls log that the callbacks write. The expected numbers rest on a frame
 * of 0.02 seconds, so Step(50) is one second. Callback order matters as much as the values, since
 * sequences, restarts and kills are judged by it.
 */
namespace Quorvex.Engine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    private float value;

    [Fact]
    public void A_tween_takes_its_start_after_the_delay_eases_out_and_is_killed_at_its_end()
    {
        ValueTo(20, 1).Delayed(0.2f).OnComplete(Note("complete")).OnKill(Note("kill"));
        value = 10;
        Step(35);
        // 35 frames are 0.7 s, which leaves 0.5 s after the delay. The default ease has covered
        // three quarters by half time, so from 10 to 20 that is 17.5; a start read before the
        // delay would have been 0.
        Assert.Equal(17.5f, value, 0.01f);

        Step(30);
        Assert.Equal(20, value);
        AssertCalls("complete kill");
    }

    [Fact]
    public void A_sequence_keeps_its_order_however_fast_it_runs()
    {
        var sequence = new Sequence()
            .Then(ValueTo(1, 2).OnComplete(Note("long"))).Join(Tween.Later(1, Note("joined")))
            .Then(() => Calls.Add($"value={value}")).Wait(3)
            .Then(ValueTo(5, 0.1f)).Then(Note("last"))
            .OnComplete(Note("complete"));
        // One frame now covers 20 seconds of a sequence 5.1 seconds long, so all its steps fall
        // due at once and must still run by their own times: joined at 1, long at 2.
        sequence.TimeScale = 1000;
        Step();

        AssertCalls("joined long value=1 last complete");
        Assert.Equal(5, value);
    }

    [Fact]
    public void A_callback_may_restart_or_kill_its_own_sequence()
    {
        var (sequence, runs) = (new Sequence(), 0);
        // The first two runs restart the sequence from inside its own callback and the third kills
        // it, so the step after it is never reached.
        sequence.Then(ValueTo(1, 0.1f)).Then(() => (++runs < 3 ? sequence.Restart : (Action)(() => sequence.Kill()))())
            .Then(Note("never")).OnKill(Note("kill"));
        Step(50);

        Assert.Equal(3, runs);
        AssertCalls("kill");
    }

    [Fact]
    public void Loops_repeat_callbacks_and_a_yoyo_ends_where_it_began()
    {
        new Sequence().Then(Note("lap")).Wait(0.1f).Loops(3);
        ValueTo(4, 0.1f).Loops(2, yoyo: true);
        Step(50);

        AssertCalls("lap lap lap");
        Assert.Equal(0, value);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_as_it_played_forward_even_where_two_of_its_tweens_move_one_value()
    {
        value = 1;
        // The second tween starts from the 0 that the first leaves. On the way back each must
        // retrace its own recorded stretch, 1 to 0 and then 0 to 1, instead of reading a new
        // start.
        new Sequence().Then(ValueTo(0, 0.5f).Eased(Ease.Linear)).Then(ValueTo(1, 0.5f).Eased(Ease.Linear)).Loops(2, yoyo: true);
        var samples = new List<float>();
        for (var frame = 0; frame < 100; frame++)
        {
            Step();
            samples.Add(MathF.Round(value, 2));
        }

        // At 0.2, 0.5, 0.8 and 1 s on the way down and up, then at the same moments of the way back.
        Assert.Equal([0.6f, 0, 0.6f, 1, 0.6f, 0, 0.6f], new[] { 9, 24, 39, 49, 59, 74, 89 }.Select(frame => samples[frame]));
    }

    [Fact]
    public void Only_unscaled_tweens_run_in_a_pause_and_every_way_of_ending_calls_the_kill_callback()
    {
        Time.Scale = 0;
        var node = Spawn(new Node().Inactive());
        node.TweenScale(2, 1).OnKill(Note("target"));
        ValueTo(1, 5).WithId("id").OnKill(Note("id"));
        Tween.Later(1, Note("never")).OnKill(Note("all"));
        // A delay below zero is due in the first frame, and being unscaled it runs although the
        // time scale is 0.
        Tween.Later(-1, Note("at-once")).Unscaled();
        Step();
        Assert.Equal(0, value);

        node.DestroyNow();
        Step();
        // Completing first moves the value to its end, 1, though the pause never let the tween
        // run.
        Tween.KillOf("id", complete: true);
        Tween.KillAll();
        AssertCalls("at-once target id all");
        Assert.Equal(1, value);
    }

    [Fact]
    public void A_replayed_tween_starts_again_from_the_value_it_finds_and_is_stepped_once_a_frame()
    {
        var tween = ValueTo(10, 1).Eased(Ease.Linear).OnKill(Note("kill"));
        Step(100);
        Assert.False(tween.IsAlive);

        value = 20;
        tween.Replay();
        Step(25);
        Assert.Equal(15, value, 0.01f);

        tween.Replay();
        // Replaying a live tween puts its start value back at once and calls no kill callback, so
        // only two kills are logged in the end.
        Assert.Equal(20, value);
        tween.Kill();
        tween.Replay();
        Step(25);
        // Half a second takes it halfway from 20 to 10; a tween entered twice would be stepped
        // twice a frame and already stand at 10.
        Assert.Equal(15, value, 0.01f);
        Assert.Equal(1, Tween.AliveCount);
        AssertCalls("kill kill");
    }

    [Fact]
    public void Every_ease_joins_its_ends_without_a_jump()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            // A change of 0.04 in a step of 0.0005 allows a slope of 80, so steep eases pass while
            // a sudden jump fails.
            for (var t = 0f; t < 1; t += 0.0005f)
                Assert.InRange(ease.Evaluate(t + 0.0005f) - ease.Evaluate(t), -0.04f, 0.04f);
        });
    }

    /// <summary>
    /// Reads the value through a getter, so the start is taken when the tween begins, not when it
    /// is made.
    /// </summary>
    private Tween ValueTo(float end, float seconds) => Tween.To(() => value, next => value = next, end, seconds);
}
