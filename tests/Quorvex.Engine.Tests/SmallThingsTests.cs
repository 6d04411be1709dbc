/*
 * Tests small parts of the engine that need little setup: touch input, splines, rotations, random
 * numbers, pooling and saved preferences. The two touch tests feed raw input to the runtime's
 * queue, let StepAndNoteTouch run a frame and log what was seen, and have AssertTouches compare
 * the whole log with the expected phases. The other tests stand alone.
 */
namespace Quorvex.Engine.Tests;

public sealed class SmallThingsTests : EngineTest
{
    [Theory]
    [InlineData("tap", 0, false, "Began(1) Ended(1) - -")]
    [InlineData("drag", 40, false, "Began(1) Moved(41) Ended(41) -")]
    [InlineData("drag and a new touch", 40, true, "Began(1) Moved(41) Ended(41) Began(5)")]
    public void A_touch_between_two_frames_is_still_each_of_its_phases(string name, float drag, bool again, string phases)
    {
        // All input is queued before the first frame, so the phases must be spread over the frames
        // that follow. With a drag of 40 the moves to 21 and 41 merge into one Moved(41), and the
        // new press waits until Ended has had its own frame.
        Runtime.InputQueue.Press(Vector2.One);
        if (drag > 0)
        {
            Runtime.InputQueue.Move(new Vector2(1 + drag / 2, 1));
            Runtime.InputQueue.Move(new Vector2(1 + drag, 1));
        }

        Runtime.InputQueue.Release(new Vector2(1 + drag, 1));
        if (again)
            Runtime.InputQueue.Press(new Vector2(5, 1));

        // Four frames fit the longest case; shorter ones fill up with "-", which also shows that
        // no phase repeats.
        for (var frame = 0; frame < 4; frame++)
            StepAndNoteTouch();

        AssertTouches(name, phases);
    }

    // Each step is one of: p, m or r with an x (press, move, release), lose or gain (focus), and | (a frame).
    [Theory]
    [InlineData("mid-drag", "p1 | m41 | lose m60 | gain m70 | r70 | p5 |", "Began(1) Moved(41) Ended(60) - - Began(5)")]
    [InlineData("with the press", "p1 lose m60 | gain m70 | r70 | p5 |", "- - - Began(5)")]
    [InlineData("with the button up", "p1 r1 | | lose gain p5 |", "Began(1) Ended(1) Began(5)")]
    [InlineData("its release never seen", "p1 | lose gain p5 | | r5 |", "Began(1) Ended(1) Began(5) Ended(5)")]
    public void Losing_focus_ends_the_touch_and_the_next_press_begins_a_new_one(string name, string steps, string phases)
    {
        // In "mid-drag" the move to 60 after the loss still sets where the touch ends, while the
        // move and release after the gain show nothing. In "with the press" the focus goes before
        // any frame saw the touch, so it never appears. In "its release never seen" the old touch
        // takes a frame to end, which puts Began(5) one frame later.
        foreach (var step in steps.Split(' '))
        {
            // "m41" gives (41, 1); "lose", "gain" and "|" have no digit in second place and keep
            // the default, which their cases do not read.
            var at = step.Length > 1 && char.IsDigit(step[1]) ? new Vector2(float.Parse(step[1..]), 1) : default;
            switch (step[0])
            {
                case 'p': Runtime.InputQueue.Press(at); break;
                case 'm': Runtime.InputQueue.Move(at); break;
                case 'r': Runtime.InputQueue.Release(at); break;
                case 'l': Runtime.SetFocus(false); break;
                case 'g': Runtime.SetFocus(true); break;
                case '|': StepAndNoteTouch(); break;
            }
        }

        AssertTouches(name, phases);
    }

    [Fact]
    public void A_spline_is_measured_evenly_and_projection_finds_the_way_back()
    {
        // The points lie ever further apart, from 0.05 to 5.85 in x, so a fraction counted by
        // points instead of by length would fail the distance check below.
        var spline = new Spline(Enumerable.Range(0, 60).Select(i => new Vector3(i * i / 20f, 0, MathF.Sin(i / 3f) * 6)));
        for (var fraction = 0.0; fraction < 0.99; fraction += 0.037)
        {
            Assert.Equal(fraction, spline.Project(spline.PositionAt(fraction) + Vectors.Up), 0.001);
            Assert.Equal(0.2f, Vector3.Distance(spline.PositionAt(fraction), spline.PositionAt(spline.Travel(fraction, 0.2f))), 0.04f);
        }
    }

    [Fact]
    public void Turning_lands_exactly_and_angles_survive_a_round_trip()
    {
        var (rotation, target) = (Quaternion.Identity, Rotations.Looking(new Vector3(1, 0, -3)));
        // Twenty-four steps of at most 7 are enough to arrive, and the exact comparison then
        // demands that the last, shorter step lands on the target and later ones leave it there.
        for (var step = 0; step < 24; step++)
            rotation = Rotations.RotateTowards(rotation, target, 7);

        Assert.Equal(target, rotation);
        // The cosine of 0.01 degrees rounds to 1 in a float, so an angle taken from a float cosine
        // alone would come out as 0 and fail.
        Assert.Equal(0.01f, Vectors.Angle(Vector3.UnitZ, Vector3.UnitZ.Rotated(Rotations.FromAngles(0, 0.01f, 0))), 0.001f);
        // Angles come back between 0 and 360, so -30 is read as 330.
        AssertNear(new Vector3(330, 200, 15), Rotations.FromAngles(-30, 200, 15).ToAngles(), 0.01f);
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).Normalized());
    }

    [Fact]
    public void Angles_turned_together_are_the_same_to_the_bit_as_one_by_one()
    {
        // A pose may place a muzzle that a shot leaves from, so a crowd turned together must land exactly where it did
        // one bone at a time. Nineteen triples fill two whole batches and part of a third; the second batch mixes half turns,
        // angles too large for a short reduction, infinities and NaN in among ordinary ones, which must neither differ from
        // the single form nor change their neighbours' results.
        var random = new Random(4);
        Vector3[] angles =
        [
            Vector3.Zero, new(-0f, 0, -0f), new(28, 0, 0), new(0, -10, -4), new(0, 360, 0), new(-115, 0, 88), new(1e-6f, 720, -1e5f),
            new(1, 2, 3), new(180, -180, 180), new(1e10f, 3, 4), new(5, 6, 7), new(float.PositiveInfinity, 2, float.NegativeInfinity),
            new(8, 9, 10), new(float.NaN, 2, 3), new(float.MaxValue, 1e-40f, 2e6f),
            .. Enumerable.Range(0, 4).Select(_ => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 800 - new Vector3(400)),
        ];
        var together = new Quaternion[angles.Length];
        Rotations.FromAngles(angles, together);
        for (var i = 0; i < angles.Length; i++)
        {
            var alone = Rotations.FromAngles(angles[i]);
            // Bits are compared because NaN never equals itself and 0 equals -0 under ordinary
            // float comparison.
            Assert.True(Bits(alone) == Bits(together[i]), $"{angles[i]}: {alone} alone, {together[i]} together");
        }

        static (int, int, int, int) Bits(Quaternion q) =>
            (BitConverter.SingleToInt32Bits(q.X), BitConverter.SingleToInt32Bits(q.Y), BitConverter.SingleToInt32Bits(q.Z), BitConverter.SingleToInt32Bits(q.W));
    }

    [Fact]
    public void Whole_number_ranges_exclude_their_top_and_a_seed_repeats()
    {
        Assert.Equal([2, 3, 4], Draw(new Rng(5)).Distinct().Order());
        Assert.Equal(Draw(new Rng(5)), Draw(new Rng(5)));
        // An empty range gives its bottom instead of failing.
        Assert.Equal(3, Rng.Rules.Range(3, 3));

        static List<int> Draw(Rng random) => [.. Enumerable.Range(0, 200).Select(_ => random.Range(2, 5))];
    }

    [Fact]
    public void A_reseeded_stream_repeats_whatever_was_drawn_before_and_then_goes_on_where_it_was()
    {
        var (random, untouched) = (new Rng(5), new Rng(5));
        random.Value();
        untouched.Value();
        List<float> Scoped(int seed)
        {
            // Both values are drawn before the scope is disposed, which puts the stream back where
            // it was.
            using (random.Reseeded(seed))
                return [random.Value(), random.Value()];
        }

        var first = Scoped(9);
        random.Value();
        untouched.Value();
        Assert.Equal(first, Scoped(9));
        Assert.NotEqual(first, Scoped(10));
        // Each stream has drawn two numbers of its own by now, so the third agrees only if the
        // three scopes used up none.
        Assert.Equal(untouched.Value(), random.Value());
    }

    [Fact]
    public void A_pool_keeps_to_its_limit_and_refuses_a_double_release()
    {
        var pool = new Pool<object>(() => new object(), onDiscard: _ => Calls.Add("discarded"), maxIdle: 1);
        var (first, second) = (pool.Get(), pool.Get());
        pool.Release(first);
        // The one idle place is taken by the first object, so this one is discarded. The first is
        // then already idle, and releasing it again must throw without spoiling the pool.
        pool.Release(second);

        AssertCalls("discarded");
        Assert.Throws<InvalidOperationException>(() => pool.Release(first));
        Assert.Same(first, pool.Get());
    }

    [Fact]
    public void Preferences_outlive_the_runtime_and_a_damaged_file_starts_afresh()
    {
        Preferences.Set("Volume", 0.5f);
        Step();
        _ = new Runtime(Runtime.Options);
        Assert.Equal(0.5f, Preferences.GetFloat("Volume"));

        // Cuts the JSON off after the colon; Single also requires that the preferences are the
        // only file in the folder.
        File.WriteAllText(Directory.GetFiles(Folder).Single(), "{\"Volume\":");
        _ = new Runtime(Runtime.Options);
        Assert.False(Preferences.Has("Volume"));
    }

    private void StepAndNoteTouch()
    {
        Step();
        // One entry a frame, even without a touch, so an entry's place in the log is its frame.
        Calls.Add(Input.Touch is { } touch ? $"{touch.Phase}({touch.Position.X})" : "-");
    }

    private void AssertTouches(string name, string phases)
    {
        Assert.True(phases == string.Join(' ', Calls), $"{name}: {string.Join(' ', Calls)}");
        Calls.Clear();
    }
}
