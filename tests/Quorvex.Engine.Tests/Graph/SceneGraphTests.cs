/*
 * Checks the order in which the runtime calls component hooks, moves nodes between parents, loads
 * scenes and advances routines. Most tests spawn a Probe that writes its hooks into the shared
 * Calls list, step a counted number of frames, and compare the list with an exact sequence. A
 * Probe given a list of its own serves only as a silent host for routines. AssertCalls empties the
 * list when it passes, so each check covers just what happened since the one before.
 */
namespace Quorvex.Engine.Tests.Graph;

public sealed class SceneGraphTests : EngineTest
{
    [Fact]
    public void Hooks_begin_on_first_activation_and_follow_the_frame()
    {
        // The probe itself is active, but its parent is not, so the frame below must run none of
        // its hooks.
        var parent = Spawn(new Node().Inactive().Holding(new Node().With(new Probe(Calls, ""), out var probe)));
        Step();
        AssertCalls("");

        parent.SetActive(true);
        AssertCalls("created enabled");
        // A frame of 0.045 s has room for two whole fixed steps, hence two "fixed" before the
        // single "update"; the remainder is too short for a third.
        Step(1, 0.045f);
        AssertCalls("first fixed fixed update late");

        probe.Enabled = false;
        Step();
        probe.Enabled = true;
        parent.Destroy();
        // Destroy waits for the frame: the probe still gets its update and late update, and only
        // then is disabled and destroyed. Neither "created" nor "first" comes again after it was
        // switched off and on.
        Assert.True(probe.Exists());
        Step(1, 0);
        AssertCalls("disabled enabled update late disabled destroyed");
        Assert.False(probe.Exists());
    }

    [Fact]
    public void Execution_order_wins_over_tree_order_and_a_failing_hook_stops_no_other()
    {
        // In the tree b stands above c and a, yet a must go first for its order of -1. Since b
        // throws in its update, c shows that the hooks after it still run.
        Spawn(new Node().With(new Probe(Calls, "b:") { Updated = () => throw new InvalidOperationException("boom") })
            .Holding(new Node().With(new Probe(Calls, "c:")), new Node().With(new Probe(Calls, "a:", order: -1))));
        Step(1, 0);

        Assert.Equal(["a:created", "b:created", "c:created"], Calls.Where(call => call.EndsWith("created")));
        Assert.Equal(["a:update", "b:update", "c:update"], Calls.Where(call => call.EndsWith("update")));
        TakeError("boom");
    }

    [Fact]
    public void Components_switched_on_and_off_at_random_still_run_by_order_then_by_when_they_were_switched_on()
    {
        // As pooled effects are, every frame: the lists then mostly grow at the end and lose entries in the middle.
        var random = new Rng(5);
        // Orders cycle through -1000, 0 and 1000, so many probes tie and the tie-break is tested
        // as well.
        var orders = Enumerable.Range(0, 40).Select(i => (i % 3 - 1) * 1000).ToArray();
        var nodes = orders.Select((order, i) => Spawn(new Node().With(new Probe(Calls, $"{i}:", order)))).ToArray();
        // Mirrors the expected run order: a node switched on again goes to the end, even if it was
        // switched off earlier in the same round.
        List<int> switchedOn = [.. Enumerable.Range(0, nodes.Length)];
        Step(1, 0);

        for (var round = 0; round < 30; round++)
        {
            Calls.Clear();
            for (var change = 0; change < 6; change++)
            {
                var i = random.Range(0, nodes.Length);
                var on = !switchedOn.Contains(i);
                nodes[i].SetActive(on);
                if (on)
                    switchedOn.Add(i);
                else
                    switchedOn.Remove(i);
            }

            Step(1, 0);
            // OrderBy is a stable sort, so probes of equal order stay in the sequence in which
            // they were switched on.
            var expected = switchedOn.OrderBy(i => orders[i]).Select(i => $"{i}:update");
            Assert.Equal(expected, Calls.Where(call => call.EndsWith(":update")));
        }
    }

    [Fact]
    public void Reparenting_keeps_or_drops_the_world_pose_and_survives_zero_scale()
    {
        var parent = Spawn(new Node().At(10, 0, 0).Turned(0, 90, 0).Scaled(2));
        var kept = Spawn(new Node().At(10, 0, -4));
        kept.SetParent(parent);
        var carried = new Node().At(0, 0, 1).Under(parent);

        // The quarter turn takes local Z to world X and local X to world -Z. The kept node's
        // offset of -4 along Z thus becomes 2 along X at scale 2, while the carried node's local
        // (0, 0, 1) lands 2 along X, at 12.
        AssertNear(new Vector3(2, 0, 0), kept.LocalPosition);
        AssertNear(Vector3.One, kept.WorldScale);
        AssertNear(new Vector3(12, 0, 0), carried.Position);
        Assert.Equal(1, carried.SiblingIndex);

        // Under a zero scale no local position can reach the world position asked for, so both
        // children must end up at the parent's own position instead of at a not-a-number.
        parent.LocalScale = Vector3.Zero;
        carried.Position = Vector3.One;
        kept.SetParent(null);
        AssertNear(parent.Position, carried.Position);
        AssertNear(parent.Position, kept.Position);
        Assert.Equal((1, true), (parent.ChildCount, kept.IsLive));
    }

    [Fact]
    public void A_cached_world_pose_follows_every_ancestor_and_a_new_parent()
    {
        var root = Spawn(new Node());
        var middle = new Node().At(1, 0, 0).Under(root);
        var leaf = new Node().At(0, 0, 1).Under(middle);
        var other = Spawn(new Node().At(0, 5, 0));
        // These reads matter: they fill the caches that the changes below must make stale.
        AssertNear(new Vector3(0, 5, 0), other.Position);
        AssertNear(new Vector3(1, 0, 1), leaf.Position);

        root.Position = new Vector3(0, 0, 10);
        AssertNear(new Vector3(1, 0, 11), leaf.Position);
        middle.LocalScale = new Vector3(2);
        // The doubled scale stretches the leaf's offset from 1 to 2, so 10 + 2 gives 12.
        AssertNear(new Vector3(1, 0, 12), leaf.Position);

        // The new parent was read before the leaf was last moved, so its own cache is the older one.
        leaf.SetParent(other, keepWorldPose: false);
        AssertNear(new Vector3(0, 5, 1), leaf.Position);
        other.Position = Vector3.Zero;
        AssertNear(new Vector3(0, 0, 1), leaf.Position);
    }

    [Fact]
    public void A_single_load_waits_for_end_of_frame_routines_and_spares_persistent_nodes()
    {
        Assets.AddScene("Next", () => new Node().With(new Probe(Calls, "next:")));
        var survivor = SceneLoader.Persistent.Add(new Node());
        var host = Spawn(new Probe([], ""));
        SceneLoader.Unloaded += scene => Calls.Add("unloaded:" + scene);

        SceneLoader.Load("Next");
        // Asked for after the load, yet "saved" must come before "unloaded", because the old scene
        // stays until end-of-frame routines have run.
        host.After(Wait.EndOfFrame, Note("saved"));
        Step();

        AssertCalls("saved unloaded:Empty next:created next:enabled");
        Assert.True(survivor.IsLive && host.IsDestroyed);
    }

    [Fact]
    public void Each_additive_load_is_its_own_copy_and_a_failed_one_still_finishes()
    {
        Assets.AddScene("Popup", () => new Node());
        var (first, second, missing) = (SceneLoader.LoadAdditive("Popup"), SceneLoader.LoadAdditive("Popup"), SceneLoader.LoadAdditive("Nope"));
        Assert.False(first.IsDone);
        Step();
        // Both copies share a name, so unloading has to go by the scene itself; the lookup below
        // must then find the second copy.
        SceneLoader.Unload(first.Scene!);
        Step();

        Assert.Same(second.Scene, SceneLoader.Named("Popup"));
        Assert.Equal((true, null), (missing.IsDone, missing.Scene));
        TakeError("Nope");
    }

    [Fact]
    public void A_scene_in_steps_builds_one_a_frame_and_holds_back_the_operations_asked_for_after_it()
    {
        Assets.AddScene("Steps", roots => ThreeSteps(roots, "built"));
        Assets.AddScene("Broken", roots => ThreeSteps(roots, null));
        Assets.AddScene("Popup", () => new Node());
        var load = SceneLoader.LoadAdditive("Steps");
        var broken = SceneLoader.LoadAdditive("Broken");
        var popup = SceneLoader.LoadAdditive("Popup");
        var reports = new List<float>();
        load.Progressed += operation => reports.Add(operation.Progress);

        // Operations run in the order asked for. The first two frames reach the two yields, and
        // the third runs the rest and makes the scene findable.
        Step(2);
        Assert.Equal([0.25f, 0.5f], reports);
        Assert.Null(SceneLoader.Named("Steps"));
        Step();
        Assert.Equal(["built"], SceneLoader.Named("Steps")!.Roots.Select(root => root.Name));
        Assert.Equal([0.25f, 0.5f, 1], reports);
        Assert.False(popup.IsDone);

        // The broken scene fails in its second step; the popup behind it is then free to load in the same frame.
        Step(2);
        Assert.Equal((true, null, true), (broken.IsDone, broken.Scene, popup.IsDone));
        TakeError("No name");

        // Built at once, a scene in steps is whole.
        Assert.Equal(["built"], Assets.BuildScene("Steps").Select(root => root.Name));
    }

    /// <summary>
    /// An iterator whose body runs only as it is advanced: two yields split it into three pieces,
    /// and the root is handed over in the last. A null name makes the second piece throw, after
    /// 0.25 was reported and before any root exists.
    /// </summary>
    private static IEnumerable<float> ThreeSteps(List<Node> roots, string? name)
    {
        var node = new Node("first");
        yield return 0.25f;

        node.Name = name ?? throw new InvalidOperationException("No name");
        yield return 0.5f;

        roots.Add(node);
    }

    [Fact]
    public void Routines_start_at_once_keep_their_clocks_and_end_with_their_host()
    {
        var host = Spawn(new Probe([], ""));
        host.Run(Outer());
        host.After(Wait.Seconds(0.05f), Note("scaled"));
        Runtime.OnMainThread(() => Awaiting().Forget());
        // Both routines run up to their first real wait inside Run, before any frame is stepped.
        AssertCalls("outer inner");

        // With scaled time stopped, the frame wait and the real-time wait still end, but the 0.05
        // s scaled wait must not.
        Time.Scale = 0;
        Step(10);
        AssertCalls("awaited back");

        // Switching the host off drops its pending routines for good. Ten frames at normal scale
        // would otherwise be enough for "scaled".
        host.Node.SetActive(false);
        host.Node.SetActive(true);
        Time.Scale = 1;
        Step(10);
        AssertCalls("");

        IEnumerator<Wait> Outer()
        {
            Calls.Add("outer");
            yield return Wait.For(Inner());
            Calls.Add("back");
        }

        IEnumerator<Wait> Inner()
        {
            Calls.Add("inner");
            yield return Wait.RealSeconds(0.1f);
        }

        async Task Awaiting()
        {
            await Task.Yield();
            await Wait.Frame;
            Calls.Add("awaited");
        }
    }

    [Fact]
    public void A_rerun_routine_starts_its_wait_again_acts_once_and_ends_with_its_host()
    {
        var host = Spawn(new Probe([], ""));
        var ticks = 0;
        // The action reads ticks when it runs, so the call names the frame in which it acted.
        var routine = host.Run(new WaitThenAct(() => Wait.Seconds(0.1f), () => Calls.Add($"acted@{ticks}")));
        for (ticks = 1; ticks <= 20; ticks++)
        {
            // A wait begun before frame n acts in frame n + 5. The rerun at 3 therefore moves the
            // act to 8; the one at 10 revives the finished routine, and the one at 12 replaces
            // that wait, giving 17 and nothing at 15.
            if (ticks is 3 or 10 or 12)
                host.Rerun(routine);
            Step();
        }

        AssertCalls("acted@8 acted@17");

        host.Rerun(routine);
        host.Node.SetActive(false);
        Step(10);
        AssertCalls("");
    }

    [Fact]
    public void A_routine_rerun_from_inside_its_own_step_starts_over_instead_of_ending()
    {
        var host = Spawn(new Probe([], ""));
        var ticks = 0;
        var acts = 0;
        // Declared before Run because the action must name the routine that Run returns; the wait
        // ensures it is assigned by the time the action runs.
        Routine? waiting = null;
        waiting = host.Run(new WaitThenAct(() => Wait.Seconds(0.1f), () =>
        {
            Calls.Add($"acted@{ticks}");
            if (++acts < 3)
                host.Rerun(waiting!);
        }));
        var frames = 0;
        Routine? framing = null;
        framing = host.Run(new FrameByFrame(() => true, () =>
        {
            // The rerun comes in the second step, and the count goes on across it: steps 3 and 4
            // follow, and the fourth returns false and ends the routine.
            if (++frames == 2)
                host.Rerun(framing!);
            return frames < 4;
        }));

        for (ticks = 1; ticks <= 20; ticks++)
            Step();

        // Each rerun comes from within the act, so the next wait starts there and takes six more
        // frames; the third act asks for no rerun and ends it.
        AssertCalls("acted@6 acted@12 acted@18");
        Assert.Equal(4, frames);
        Assert.True(waiting.IsDone && framing.IsDone);
    }

    [Fact]
    public void Frame_by_frame_steps_begin_at_once_go_on_after_each_frame_and_start_over_on_a_rerun()
    {
        var host = Spawn(new Probe([], ""));
        var left = 0;
        var routine = host.Run(new FrameByFrame(Begin, Next));
        AssertCalls("begin");
        Step(3);
        // Begin sets two steps, so the second returns false and the third frame adds nothing.
        AssertCalls("next next");

        host.Rerun(routine);
        Step();
        // One step was still left here; the rerun calls Begin again, which resets the count, so
        // two full steps follow.
        host.Rerun(routine);
        Step(3);
        AssertCalls("begin next begin next next");

        bool Begin()
        {
            Calls.Add("begin");
            left = 2;
            return true;
        }

        bool Next()
        {
            Calls.Add("next");
            return --left > 0;
        }
    }

    /// <summary>
    /// Records each hook under its prefix in the list it is given, which several probes can share
    /// to show their order relative to one another.
    /// </summary>
    private sealed class Probe(List<string> calls, string prefix, int order = 0) : Component
    {
        public Action? Updated { get; init; }

        protected override int ExecutionOrder => order;

        protected override void OnCreated() => calls.Add(prefix + "created");

        protected override void OnEnabled() => calls.Add(prefix + "enabled");

        protected override void OnFirstFrame() => calls.Add(prefix + "first");

        protected override void OnFixedStep() => calls.Add(prefix + "fixed");

        protected override void OnUpdate()
        {
            calls.Add(prefix + "update");
            // Invoked after the call is recorded, so an update that throws still shows in the
            // list.
            Updated?.Invoke();
        }

        protected override void OnLateUpdate() => calls.Add(prefix + "late");

        protected override void OnDisabled() => calls.Add(prefix + "disabled");

        protected override void OnDestroyed() => calls.Add(prefix + "destroyed");
    }
}
