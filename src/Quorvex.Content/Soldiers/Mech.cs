/*
 * Builds the mech that the player can ride, and poses it by code. Build gathers the model, marker,
 * range and trigger, and hands them to the view together with the buttons of the panels. Animate
 * sets up the state machine, whose clips write to the bones through Walk, Crouch and Cheer. The
 * poses read the rider flag, speed, stride and twist from the animator's parameters, so these must
 * be set from outside.
 */
namespace Quorvex.Content.Soldiers;

/// <summary>The walker that waits at the last captured flag, with its gait, its marker and its panels.</summary>
public static class Mech
{
    /// <summary>
    /// These are positions in the bone array that Build passes to Animate: the walker's children in
    /// their order, then the gun, then the walker itself.
    /// </summary>
    private const int Hull = 0;
    private const int LeftLeg = 1;
    private const int RightLeg = 2;
    private const int Gun = 3;
    private const int Whole = 4;

    public static Node Build(MechPanels panels)
    {
        var walker = CompanionModels.Mech();
        // The seat and the fire point are added under the hull and the gun later, so they follow
        // the recoil and the sway.
        var (hull, pivot, gun) = (walker.Children[0], walker.FindChild("Gun pivot")!, walker.FindChild("Mech/Gun")!);
        var animator = Animate([.. walker.Children, gun, walker]);
        var body = new Node("Body").Holding(walker);
        var marker = new Node("Marker").Holding(Pads.Round(1.9f, Palette.Ours), Pads.Dashes(2.25f, Palette.White).Spinning(0, 25, 0));
        var dust = Recipes.Looping(Recipes.Dust(0.4f, 4)).Inactive();
        var range = SoldierMarkers.Range<RobotRangeView>(4.43f, Palette.Coin, (ring, sphere) =>
            new() { rangeGo = ring, rangeCollider = sphere });
        // Only the player's layer is detected, within 1.6 of the mech.
        var trigger = new SphereCollider { IsTrigger = true, Radius = 1.6f, Detects = LayerMask.Of(Layers.Player) };
        return new Node("Mech").Holding(body, marker, dust, range.Node)
            .With(trigger, animator, new SoldierGait(animator, strideSeconds: 0.6f), new PlayerRobotView
            {
                bulletPrefab = BulletType.CannonBullet_2,
                shootFx = ShootFxType.CannonShootFx_1,
                fireRate = 2.5f,
                DmgBase = 24,
                aimingEpsilon = 0.2f,
                attackRadius = 6.8f,
                targetPickDelay = 0.15f,
                speedMultiplier = 1.15f,
                speedMax = 7,
                hpMultiplier = 3,
                unlockStateNum = 5,
                playerHolder = hull.AddChild("Seat").At(0, 0.66f, -0.12f),
                rotationPivot = pivot,
                gunTransform = gun,
                firePoint = gun.AddChild("Fire point").At(0, 0, 1.45f),
                robotAnimator = animator,
                roboBody = body,
                robotCollider = trigger,
                robotRange = range,
                robotRangeEventsSender = range.rangeCollider.Node.Require<TriggerEventsSender>(),
                robotFootPrints = dust,
                robotPoint = marker,
                showOfferCanvas = panels.Canvas,
                defaultPanel = panels.Offer,
                timeUpPanel = panels.TimeUp,
                tryFreeButton = panels.TryFree,
                rvButton = panels.TryForAd,
                extendRvButton = panels.Extend,
                closeTimeUpButton = panels.GetOut,
            });
    }

    /// <summary>
    /// Walking is the resting state to which "Appear" and "Shoot" return. Death is tested without a
    /// source state, and the victory dance ends when the rider is out.
    /// </summary>
    private static Animator Animate(Node[] bones) => new Animator(
            bones,
            Clip.Loop("MovingTree0", 2, Walk),
            new Clip("Shoot", 0.3f, (pose, phase) =>
            {
                // The walk is laid down first, so the legs keep striding during a shot; the recoil
                // then sets only the z offsets of gun and hull, which Walk leaves alone.
                Walk(pose, 0);
                pose[Gun].Offset.Z = -0.3f * HumanoidPoses.Kick(phase);
                pose[Hull].Offset.Z = -0.08f * HumanoidPoses.Kick(phase);
            }),
            new Clip("Appear", 0.6f, (pose, phase) => pose[Whole].Scale = new(Ease.OutBack.Evaluate(phase))),
            Clip.Loop("WinInRobot", 0.9f, Cheer),
            new Clip("Die", 0.7f, (pose, phase) => Crouch(pose, 2 * Ease.OutBounce.Evaluate(phase))))
    { KeepsState = true }
        .When(static mech => mech.GetBool("IsDead"), "Die")
        .OnTrigger("Appear", fade: 0).AtEnd("Appear", "MovingTree0")
        .OnTrigger("Shoot", fade: 0).AtEnd("Shoot", "MovingTree0")
        .OnTrigger("WinDance", "WinInRobot")
        .When(static mech => !mech.GetBool("inRobot"), "MovingTree0", from: "WinInRobot");

    /// <summary>
    /// Without a rider the mech squats and breathes, at a depth between about 0.62 and 0.78. With
    /// one it strides, and all but the breath and the twist scale with speed, so at speed 0 it
    /// stands upright.
    /// </summary>
    private static void Walk(Pose pose, float breath)
    {
        var mech = pose.Player;
        if (!mech.GetBool("inRobot"))
        {
            Crouch(pose, 0.7f + HumanoidPoses.Wave(breath) * 0.08f);
            return;
        }

        var (stride, effort, twist) = (mech.GetFloat(SoldierGait.Stride), mech.GetFloat("Speed"), mech.GetFloat(SoldierGait.Twist));
        // The lift runs a quarter cycle ahead of the swing, so a foot is raised while its leg
        // passes through the middle and not at the ends of the step.
        var (swing, lift) = (HumanoidPoses.Wave(stride) * effort, HumanoidPoses.Wave(stride + 0.25f) * effort);
        pose[Hull].Offset.Y = MathF.Abs(swing) * 0.12f + HumanoidPoses.Wave(breath) * 0.02f;
        pose[Hull].Angles.Z = lift * 3;
        // The opposite signs put the legs half a step apart. With a lift of 1 the left leg stays
        // down and the right one rises by 0.28.
        foreach (var (leg, side) in (ReadOnlySpan<(int, int)>)[(LeftLeg, 1), (RightLeg, -1)])
        {
            pose[leg].Angles = new Vector3(swing * 34 * side, twist, 0);
            pose[leg].Offset.Y = MathF.Max(0, -lift * side) * 0.28f;
        }
    }

    /// <summary>
    /// The hips sink by 0.25 for each unit of depth, and a leg 1.25 long shrinks by 0.2 of its
    /// length, which is 0.25 too, so the feet stay on the ground. At depth 2, in death, the hips
    /// are 0.5 lower and the legs are at 0.6 of their length.
    /// </summary>
    private static void Crouch(Pose pose, float depth)
    {
        pose[Hull].Offset.Y = pose[LeftLeg].Offset.Y = pose[RightLeg].Offset.Y = -0.25f * depth;
        pose[LeftLeg].Scale.Y = pose[RightLeg].Scale.Y = 1 - 0.2f * depth;
        pose[Hull].Angles.X = 6 * depth;
    }

    private static void Cheer(Pose pose, float phase)
    {
        // The sign picks the leg that kicks, and the size sets how far. At -0.5 the right leg
        // swings up by 17.5 degrees, the whole mech is 0.125 off the ground and the hull turns by
        // -11.
        var side = HumanoidPoses.Wave(phase);
        pose[Whole].Offset.Y = MathF.Abs(side) * 0.25f;
        pose[Hull].Angles = new Vector3(-6, side * 22, -side * 7);
        pose[side > 0 ? LeftLeg : RightLeg].Angles.X = -35 * MathF.Abs(side);
    }
}
