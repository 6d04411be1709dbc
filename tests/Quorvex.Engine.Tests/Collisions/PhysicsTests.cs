/*
 * Checks contacts, body movement, queries and debris by spawning nodes, stepping the engine and
 * comparing what happened. For contacts, the small listener components at the end of the class
 * write words into the inherited Calls or a local list while the fixed steps run. AssertCalls
 * empties Calls as it compares, so an expected text covers only what came since the last check;
 * the loops that join Calls themselves must clear it by hand. The tests built on a table of cases
 * carry their state from row to row, so rows can't be reordered or run alone.
 */
namespace Quorvex.Engine.Tests.Collisions;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// Corners in x and z, five out from the origin; the second component becomes world Z, so the
    /// same points serve as a floor or a closed fence.
    /// </summary>
    private static readonly Vector2[] Square = [new(-5, -5), new(5, -5), new(5, 5), new(-5, 5)];

    [Theory]
    [InlineData(1)]
    [InlineData(200)]
    public void A_trigger_reports_what_is_already_inside_stays_once_per_fixed_step_and_follows_resizing(float size)
    {
        // The box's centre lies on the sphere's surface, at distance size, so the two overlap
        // before the first step.
        Spawn(new Node().At(size, 0, 0).With(new BoxCollider()));
        var zone = new SphereCollider { IsTrigger = true, Radius = size };
        Spawn(new Node().With(zone, new Sensor(Calls)));
        // A frame of 0.05 holds two fixed steps, the first giving enter and the second stay; the
        // 0.001 frame that follows completes none, so nothing is heard.
        Step(1, 0.05f);
        AssertCalls("enter stay");
        Step(1, 0.001f);
        AssertCalls("");

        // The box stays 1 or 200 away while the radius drops to 0.25 or 50, which no longer
        // reaches it.
        zone.Radius = size / 4;
        Step(2);
        AssertCalls("exit");
    }

    [Fact]
    public void A_zone_notices_when_the_ground_a_fence_or_the_zone_itself_moves_or_grows()
    {
        // The boxes round the shapes overlap all along: only the shapes themselves tell whether they meet.
        var ground = Spawn(new Node("Ground").With(new PolygonCollider { Points = [new(-5, -5), new(5, -5), new(-5, 5)] }));
        var fence = Spawn(new Node("Fence").With(new WallCollider { Points = [new(-5, -5), new(5, 5)] }));
        var sphere = new SphereCollider { IsTrigger = true, Radius = 1 };
        // The ground's slanted edge runs along x + z = 0 and the fence along x = z. At (2, -3) the
        // zone's centre has x + z = -1, inside the ground, and is 5 / √2, about 3.5, from the
        // fence, so a radius of 1 meets only the ground.
        var zone = Spawn(new Node().At(2, 0.5f, -3).With(sphere, new Tally(Calls)));
        Step(1, 0.05f);
        AssertCalls("enter Ground stay Ground");

        (string Change, Action Move, string Heard)[] cases =
        [
            ("the fence moves onto the zone", () => fence.Position = new Vector3(2.5f, 0, -2.5f), "enter Fence stay Ground"),
            ("the ground moves off it", () => ground.Position = new Vector3(-3, 0, -3), "exit Ground stay Fence"),
            ("the zone leaves the fence", () => zone.Position = new Vector3(4, 0.5f, -4), "exit Fence"),
            ("the zone grows back to it", () => sphere.Radius = 2.5f, "enter Fence"),
            ("the ground comes back", () => ground.Position = Vector3.Zero, "enter Ground stay Fence"),
        ];
        // Each move starts from where the last one ended. Once the zone is at (4, -4), the moved
        // fence, on x - z = 5, is 3 / √2, about 2.12, away: out of reach for radius 1, within
        // reach for 2.5.
        foreach (var (change, move, heard) in cases)
        {
            move();
            Step(1, 0.02f);

            // One fixed step each; its contacts are sorted, since their order follows the grid.
            Calls.Sort(StringComparer.Ordinal);
            Assert.True(string.Join(' ', Calls) == heard, $"{change}: {string.Join(' ', Calls)}");
            Calls.Clear();
        }
    }

    [Fact]
    public void A_still_zone_notices_a_box_that_grows_moves_with_its_parent_shifts_its_centre_or_changes_hands()
    {
        var box = new BoxCollider();
        var crate = new Node("Crate").With(box);
        var cart = Spawn(new Node("Cart").At(5, 0, 0).Holding(crate));
        var hand = Spawn(new Node("Hand").At(-3, 0, 0));
        // Along x the zone covers -1 to 1. At size 9 the box round x = 5 begins at 0.5 and meets
        // it; with the cart at 8 it begins at 3.5; doubled by the cart it begins at -1; the centre
        // shift of 3, doubled as well, moves that to 5. Under the hand at -3 the same shift counts
        // once and centres the box on the zone.
        Spawn(new Node().With(new SphereCollider { IsTrigger = true, Radius = 1 }, new Tally(Calls)));
        Step(1, 0.02f);
        AssertCalls("");

        (string Change, Action Move, string Heard)[] cases =
        [
            ("the box grows to the zone", () => box.Size = new Vector3(9, 1, 1), "enter Crate"),
            ("its parent takes it away", () => cart.Position = new Vector3(8, 0, 0), "exit Crate"),
            ("its parent grows it back", () => cart.LocalScale = new Vector3(2), "enter Crate"),
            ("its centre shifts away", () => box.Center = new Vector3(3, 0, 0), "exit Crate"),

            // Neither the crate's own pose nor the box's settings change here; only the tree above it does.
            ("another node takes it as it stands", () => crate.SetParent(hand, keepWorldPose: false), "enter Crate"),
            ("it is carried off", () => hand.Position = new Vector3(20, 0, 0), "exit Crate"),
            ("it is put away and carried back", () =>
            {
                crate.SetActive(false);
                // This puts the box back over the zone while it is inactive, so nothing is heard
                // until the next case switches the crate on.
                hand.Position = new Vector3(-3, 0, 0);
            }, ""),
            ("it is taken out where it now is", () => crate.SetActive(true), "enter Crate"),
        ];
        foreach (var (change, move, heard) in cases)
        {
            move();
            Step(1, 0.02f);
            Assert.True(string.Join(' ', Calls) == heard, $"{change}: {string.Join(' ', Calls)}");
            Calls.Clear();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(200)]
    public void A_trigger_meets_only_what_is_on_a_layer_it_detects_and_detects_its_own(float size)
    {
        var met = new List<string>();
        Spawn(new Node().With(new SphereCollider { IsTrigger = true, Radius = size, Detects = LayerMask.Of(0, 3) }, new Greeter(met)));
        // Forty times the square reaches 200 out, as far as the larger of the two zones.
        Spawn(new Node("ground").With(new PolygonCollider { Points = [.. Square.Select(corner => corner * 40)] }));
        Spawn(new Node("crate").OnLayer(3).With(new BoxCollider()));
        Spawn(new Node("stone").OnLayer(4).With(new BoxCollider()));
        // Both sides must detect each other: the zone accepts layer 3, but this box accepts only
        // layer 4 and the zone is not on it. The stone fails the other way round, as the zone does
        // not accept layer 4.
        Spawn(new Node("shy").OnLayer(3).With(new BoxCollider { Detects = LayerMask.Of(4) }));
        Step();
        Assert.Equal(["crate", "ground"], met.Order());
    }

    [Fact]
    public void In_a_packed_crowd_of_solids_each_meets_only_the_triggers_that_hold_it_and_detect_it()
    {
        // Packed so that every body's box overlaps its neighbours', in cells that a wide trigger, a small one and a blind one share.
        Spawn(new Node("wide").With(new SphereCollider { IsTrigger = true, Radius = 200 }));
        Spawn(new Node("small").With(new SphereCollider { IsTrigger = true, Radius = 1 }));
        Spawn(new Node("blind").With(new SphereCollider { IsTrigger = true, Radius = 1, Detects = LayerMask.Of(5) }));
        for (var i = 0; i < 8; i++)
            Spawn(new Node($"b{i}").At(i * 0.5f, 0, 0).With(new SphereCollider { Radius = 0.5f }, new Meeter(Calls)));

        // Bodies stand 0.5 apart and reach 0.5, so the small trigger meets those up to 1.5 away:
        // b3 just touches it and counts, b4 at 2 does not. The expected text also fixes the order,
        // body by body with wide before small.
        Step();
        AssertCalls("b0 wide b0 small b1 wide b1 small b2 wide b2 small b3 wide b3 small b4 wide b5 wide b6 wide b7 wide");
    }

    [Fact]
    public void A_solid_body_follows_the_triggers_of_its_cell_as_they_change_kind_layers_or_leave()
    {
        // All in one cell, where the first trigger also listens; the last one registered turns solid at the end.
        var own = new SphereCollider { Radius = 0.5f };
        var body = Spawn(new Node("b").At(2, 0, 2).With(own, new Tally(Calls)));
        var (first, second, third) = (Trigger("t1"), Trigger("t2"), Trigger("t3"));
        var met = new List<string>();
        first.Node.Add(new Greeter(met));
        Step(1, 0.02f);
        // The order matters here and is not sorted: the trigger registered last is reported first.
        // In the cases below, an exit comes after the stays of the same step.
        AssertCalls("enter t3 enter t2 enter t1");
        Assert.Equal(["t3", "t2", "b"], met);

        (string Change, Action Make, string Heard)[] cases =
        [
            ("a trigger turns solid", () => second.IsTrigger = false, "stay t3 stay t1 exit t2"),
            ("it turns back", () => second.IsTrigger = true, "stay t3 enter t2 stay t1"),
            ("one stops detecting the body's layer", () => first.Detects = LayerMask.Of(5), "stay t3 stay t2 exit t1"),
            ("the body moves to that layer", () => body.Layer = 5, "stay t3 stay t2 enter t1"),
            ("the body's own layers narrow", () => own.Detects = LayerMask.Of(3), "exit t3 exit t2 exit t1"),
            ("they widen again", () => own.Detects = LayerMask.All, "enter t3 enter t2 enter t1"),
            ("one in the middle leaves", second.Node.DestroyNow, "stay t3 stay t1"),
            ("the cell is left without triggers", () => (first.IsTrigger, third.IsTrigger) = (false, false), "exit t3 exit t1"),
            ("one comes back", () => first.IsTrigger = true, "enter t1"),
        ];
        // The cases build on each other. A trigger that turns solid or stops detecting gives the
        // body an exit, while the one destroyed outright simply drops out of the list without one.
        foreach (var (change, make, heard) in cases)
        {
            make();
            Step(1, 0.02f);
            Assert.True(string.Join(' ', Calls) == heard, $"{change}: {string.Join(' ', Calls)}");
            Calls.Clear();
        }

        // Returns the collider rather than the node, because the cases change its settings and
        // reach the node through it.
        SphereCollider Trigger(string name)
        {
            var trigger = new SphereCollider { IsTrigger = true, Radius = 1 };
            Spawn(new Node(name).At(2, 0, 2).With(trigger));
            return trigger;
        }
    }

    [Fact]
    public void A_body_hears_the_contacts_of_its_children_but_not_its_own_colliders()
    {
        var child = new Node().With(new SphereCollider { IsTrigger = true });
        // The child's trigger overlaps its parent's own sphere from the start, yet both belong to
        // one body, so the sensor on the parent must stay silent.
        Spawn(new Node().With(new Body(), new SphereCollider(), new Sensor(Calls)).Holding(child));
        Step();
        AssertCalls("");

        // This outsider meets the child's trigger, and the contact is passed up to the sensor on
        // the body's node. Only one enter comes, since the parent's own sphere is solid and so is
        // the visitor.
        Spawn(new Node().With(new SphereCollider()));
        Step();
        AssertCalls("enter");
    }

    [Fact]
    public void A_node_hears_triggers_only_while_a_listening_component_is_on_it()
    {
        var zone = Spawn(new Node().With(new SphereCollider { IsTrigger = true }));
        Spawn(new Node().With(new SphereCollider()));
        Step();
        AssertCalls("");

        // The two spheres have overlapped since the first step, but nobody was told; a listener
        // that comes late still gets an enter first, then a stay.
        var sensor = zone.Add(new Sensor(Calls));
        // A second listener that leaves at once must neither add its own calls nor deafen the node
        // for the one that remains.
        zone.Add(new Sensor(Calls)).DestroyNow();
        Step(1, 0.05f);
        AssertCalls("enter stay");

        // Removing the last listener ends the reports without a closing exit.
        sensor.DestroyNow();
        Step(2);
        AssertCalls("");
    }

    [Fact]
    public void A_collider_switched_off_and_on_between_two_steps_arrives_anew()
    {
        Spawn(new Node().With(new SphereCollider { IsTrigger = true }, new Sensor(Calls)));
        var visitor = Spawn(new Node().With(new SphereCollider()));
        Step();
        AssertCalls("enter");

        visitor.SetActive(false);
        visitor.SetActive(true);
        // Of the two fixed steps in this frame, the first gives both the exit of the old contact
        // and the enter of the new one, and the second gives the stay.
        Step(1, 0.05f);
        AssertCalls("exit enter stay");

        visitor.SetActive(false);
        visitor.SetActive(true);
        // Moved out of reach before the next step, the visitor leaves its old contact and makes no
        // new one, so only the exit is heard.
        visitor.Position = new Vector3(10, 0, 0);
        Step();
        AssertCalls("exit");
    }

    [Fact]
    public void A_fast_body_slides_along_a_thin_wall_into_the_corner()
    {
        Spawn(new WallCollider { Points = Square, Closed = true, IsSolid = true });
        // At speed 60 the body covers 1.2 in a fixed step of 0.02, more than its own width of 1,
        // so it could jump over the wall if only its end positions were tested. It must stop its
        // radius of 0.5 short of both walls, at 4.5.
        var body = Spawn(new Body { Velocity = new Vector3(60, 0, 15) });
        Step(40, 0.05f);

        AssertNear(new Vector3(4.5f, 0, 4.5f), body.Node.Position, 0.05f);
    }

    /// <summary>
    /// A body that runs at a wall's free end, or at the wall within its own radius of that end, slides round the end; the rest of
    /// the wall stops it, and so does a second wall that goes on from the end, into whose corner it is driven or along which it
    /// is held where the two meet end to end. One that runs slantwise away from the end slides along the wall, away from it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(0.3f, 0, 0, true)]
    [InlineData(0.3f, -0.5f, 0, true)]
    [InlineData(9.7f, 0, 0, true)]
    [InlineData(10, 0, 0, true)]
    [InlineData(2, 0, 0, false)]
    [InlineData(0.3f, 1.5f, 0, false)]
    [InlineData(0, 0, 1, false)]
    [InlineData(0.3f, 0, 1, false)]
    [InlineData(0, 0, 2, false)]
    [InlineData(0.3f, 0, 2, false)]
    [InlineData(-0.3f, 0, 2, false)]
    [InlineData(-0.3f, 0.5f, 2, false)]
    public void A_body_slides_round_the_end_of_a_wall_and_is_stopped_by_the_rest(float alongWall, float slant, int goesOn, bool getsPast)
    {
        // The second wall goes on from the first one's end: bent back into a corner, or straight on, as fence sections meet.
        Vector2[] farEnds = [default, new(-3, -3), new(-10, 0)];
        Spawn(new WallCollider { Points = [new(0, 0), new(10, 0)], IsSolid = true });
        if (goesOn > 0)
            Spawn(new WallCollider { Points = [new(0, 0), farEnds[goesOn]], IsSolid = true });
        // Left alone, the body would go from z = -3 to 7 in the two seconds stepped. It touches
        // the wall's line after half a second, at z = -0.5: a start at 0.3 with slant 1.5 is then
        // at x = 1.05, past the reach of the end, and with slant -0.5 at 0.05, close enough to
        // slip round.
        var body = Spawn(new Node().At(alongWall, 0, -3)).Add(new Body { Velocity = new Vector3(slant, 0, 5) });
        Step(40, 0.05f);

        // The comparison with 0 binds before the equality, so this asks whether being beyond the
        // wall matches getsPast.
        Assert.True(getsPast == body.Node.Position.Z > 0, $"{body.Node.Position}");
        Assert.True(getsPast || MathF.Abs(body.Node.Position.Z + body.Radius) < 0.05f, $"{body.Node.Position} is not against the wall");
    }

    [Fact]
    public void Queries_respect_shapes_and_layers()
    {
        var ground = Spawn(new PolygonCollider { Points = Square });
        // The crate's top is at y = 3, which makes the first ray from 10 travel 7. Turned by 45
        // degrees, its corners point along the axes and reach √2, about 1.41, instead of 1.
        var crate = Spawn(new Node().At(0, 2, 0).Turned(0, 45, 0).OnLayer(3)).Add(new BoxCollider { Size = new Vector3(2) });

        Assert.Equal(7, Physics.Raycast(new Vector3(0, 10, 0), -Vectors.Up, 20, LayerMask.All)!.Value.Distance, 0.001f);
        Assert.Same(ground, Physics.Raycast(new Vector3(0, 10, 0), -Vectors.Up, 20, LayerMask.Of(0))?.Collider);
        Assert.Null(Physics.Raycast(new Vector3(6, 10, 0), -Vectors.Up, 20, LayerMask.All));
        // The sphere begins at x = 1.3, inside the turned corner at 1.41 though outside an
        // unturned box.
        Assert.Equal([crate], Physics.OverlapSphere(new Vector3(1.6f, 2, 0), 0.3f, LayerMask.All));
        // Here an unturned box's corner at (1, 1) would be only 0.14 away, but the turned face is
        // about 0.56 away, beyond the radius of 0.3.
        Assert.Empty(Physics.OverlapSphere(new Vector3(1.1f, 2, 1.1f), 0.3f, LayerMask.All));
    }

    [Fact]
    public void Debris_bounces_and_comes_to_rest_on_the_ground()
    {
        var debris = Spawn(new Debris { Radius = 0.25f });
        debris.AddImpulse(new Vector3(3, 8, 0));
        Step(250);

        // No collider is spawned, so the ground is the height 0 itself. The height is compared
        // without a tolerance: at rest the debris sits exactly its radius above it.
        Assert.Equal(0.25f, debris.Node.Position.Y);
        AssertNear(Vector3.Zero, debris.Velocity);
        Assert.InRange(debris.Node.Position.X, 2, 6);
    }

    /// <summary>Names what it meets.</summary>
    private sealed class Tally(List<string> calls) : Component
    {
        protected override void OnTriggerEnter(Collider other) => calls.Add($"enter {other.Node.Name}");

        protected override void OnTriggerStay(Collider other) => calls.Add($"stay {other.Node.Name}");

        protected override void OnTriggerExit(Collider other) => calls.Add($"exit {other.Node.Name}");
    }

    /// <summary>
    /// Writes its own name before the other's, so that many listeners can share one list and still
    /// be told apart.
    /// </summary>
    private sealed class Meeter(List<string> calls) : Component
    {
        protected override void OnTriggerEnter(Collider other) => calls.Add($"{Node.Name} {other.Node.Name}");
    }

    /// <summary>
    /// Keeps names of arrivals only, in a list apart from Calls, so it can listen beside a Tally
    /// without mixing into its text.
    /// </summary>
    private sealed class Greeter(List<string> met) : Component
    {
        protected override void OnTriggerEnter(Collider other) => met.Add(other.Node.Name);
    }

    /// <summary>
    /// Writes bare words without names, enough where a single pair of colliders can meet.
    /// </summary>
    private sealed class Sensor(List<string> calls) : Component
    {
        protected override void OnTriggerEnter(Collider other) => calls.Add("enter");

        protected override void OnTriggerStay(Collider other) => calls.Add("stay");

        protected override void OnTriggerExit(Collider other) => calls.Add("exit");
    }
}
