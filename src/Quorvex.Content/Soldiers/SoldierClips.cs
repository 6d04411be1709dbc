/*
 * Defines how the soldier moves, as clips that compute poses and the transitions between them. In
 * the field, each row of the pose table yields five clips, and Connect joins them into a group of
 * their own; death, salute and dances are shared by all groups. The menu has one small machine
 * that looks the hold up at each pose. The clips read speed, stride, twist and weapon type from
 * the animator, so callers steer by parameters and triggers.
 */
namespace Quorvex.Content.Soldiers;

/// <summary>The state machines of the soldier, in the field and in the menus.</summary>
public static class SoldierClips
{
    /// <summary>
    /// Above this speed he uses the running states, otherwise the standing ones.
    /// </summary>
    private const float Moving = 0.1f;

    /// <summary>For each <see cref="WeaponAnimationType"/>: the hold, how hard a shot kicks, and for how long.</summary>
    private static readonly (WeaponHold Hold, float Kick, float Seconds)[] Poses =
    [
        (WeaponHold.Pistol, 1, 0.25f),
        (WeaponHold.Rifle, 0.7f, 0.16f),
        (WeaponHold.Heavy, 0.55f, 0.14f),
        (WeaponHold.Heavy, 0.35f, 0.1f),
        (WeaponHold.Rifle, 1.7f, 0.42f),
        (WeaponHold.Heavy, 2, 0.45f),
        (WeaponHold.Shoulder, 2.2f, 0.55f),
    ];

    public static Animator InTheField(Humanoid figure)
    {
        // Seven rows with five clips each make 35, which must exist under their numbered names
        // before Connect refers to them.
        var animator = new Animator(figure.Bones, Enumerable.Range(0, Poses.Length).SelectMany(ClipsOf)) { KeepsState = true };
        animator.Add(HumanoidClips.Die("Die"));
        animator.Add(HumanoidClips.Salute("FlagSalute"));
        animator.Add(HumanoidClips.Dance("WinDance"));
        animator.Add(Clip.Loop("WinDance 0", 0.9f, Twirl));
        // Progress counts rounds of a clip: after three rounds of "WinDance" comes one of
        // "WinDance 0", then the first dance again, without a fade.
        animator.When(static soldier => soldier.GetBool("IsDead"), "Die")
            .OnTrigger("FlagSalute")
            .OnTrigger("WinDance")
            .When(static soldier => soldier.Progress >= 3, "WinDance 0", from: "WinDance")
            .When(static soldier => soldier.Progress >= 1, "WinDance", from: "WinDance 0", fade: 0);
        for (var pose = 0; pose < Poses.Length; pose++)
            Connect(animator, pose);

        return animator;
    }

    /// <summary>Stands at ease on real time, and answers the triggers "Draw" and "Upgrade".</summary>
    public static Animator InTheMenu(Humanoid figure)
    {
        // The weapon type is a row number of the table, so it must lie between 0 and 6; another
        // value throws. It is read at each pose, so a new weapon changes the hold without a new
        // clip.
        static WeaponHold Hold(Pose pose) => Poses[pose.Player.GetInt("weapon_type")].Hold;
        var idle = Clip.Loop("Idle", 2.2f, static (pose, phase) => pose.Breathe(phase).Carry(Hold(pose), HumanoidPoses.Wave(phase) * 0.2f));
        // The weapon grows from nothing during the first 0.45 of the clip, about a quarter of a
        // second, while he raises it with a kick.
        var draw = new Clip("Draw", 0.55f, static (pose, phase) =>
        {
            pose.Breathe(0).Aim(Hold(pose), HumanoidPoses.Kick(phase));
            pose[Bone.Grip].Scale = new(Clip.Stretch(phase, 0, 0.45f, Ease.OutBack));
        });
        var upgrade = new Clip("Upgrade", 0.6f, static (pose, phase) =>
        {
            pose.Breathe(0).Aim(Hold(pose), 3 * MathF.Sin(phase * MathF.PI));
            // The hop is added to the offset, so what breathing has set there is kept.
            pose[Bone.Hips].Offset.Y += MathF.Sin(phase * MathF.PI) * 0.3f;
        });
        // Unscaled time keeps him moving in menus that stop the game's clock.
        return new Animator(figure.Bones, idle, draw, upgrade) { Unscaled = true, KeepsState = true }
            .OnTrigger("Draw").OnTrigger("Upgrade").AtEnd("Draw", "Idle", 0.25f).AtEnd("Upgrade", "Idle", 0.25f);
    }

    private static IEnumerable<Clip> ClipsOf(int index)
    {
        var (hold, kick, seconds) = Poses[index];
        void Ready(Pose pose, float phase) => Legs(pose, phase).Aim(hold);
        // The breath is held at 0 during a shot, and the table's kick scales the recoil: a row
        // with 2 jerks twice as hard as one with 1. Both firing clips share this pose and differ
        // only in the parameter that sets their speed.
        void Shot(Pose pose, float phase) => Legs(pose, 0).Aim(hold, HumanoidPoses.Kick(phase) * kick);
        return
        [
            Clip.Loop($"MovingTree{index}", 2.2f, (pose, phase) => Legs(pose, phase).Carry(hold, Sway(pose))),
            Clip.Loop($"FiringIdle{index}", 2.2f, Ready),
            Clip.Loop($"FiringTree{index}", 2.2f, Ready),
            new Clip($"weapon{index}_idle_fire", seconds, Shot) { Speed = static player => player.GetFloat("ShootingSpeedIdle", 1) },
            new Clip($"weapon{index}_move_forward_fire", seconds, Shot) { Speed = static player => player.GetFloat("ShootingSpeedRun", 1) },
        ];
    }

    private static void Connect(Animator animator, int pose)
    {
        static bool Runs(Animator soldier) => soldier.GetFloat("Speed") > Moving;
        static bool Fires(Animator soldier) => soldier.GetBool("IsFiring");
        var (moving, standing, running) = ($"MovingTree{pose}", $"FiringIdle{pose}", $"FiringTree{pose}");
        foreach (var (ready, shot) in new[] { (standing, $"weapon{pose}_idle_fire"), (running, $"weapon{pose}_move_forward_fire") })
        {
            // A new shot may interrupt the last one, and does so without a fade, so quick fire
            // kicks each time. Once firing stops, the weapon stays raised until 0.15 of the 2.2
            // second loop has passed, about a third of a second.
            animator.OnTrigger("Shoot", shot, from: ready, fade: 0.03f)
                .OnTrigger("Shoot", shot, from: shot, fade: 0)
                .AtEnd(shot, ready)
                .When(static soldier => !Fires(soldier) && soldier.Progress > 0.15f, moving, from: ready, fade: 0.2f);
        }

        // The salute has no weapon of its own, so each group adds a way out of it and the weapon
        // type lets just one apply. He leaves at the end, or after 0.3 of it if he is already
        // running.
        animator.When(Fires, standing, from: moving, fade: 0.04f)
            .When(Runs, running, from: standing)
            .When(static soldier => !Runs(soldier), standing, from: running)
            .When(soldier => soldier.GetInt("weapon_type") == pose
                && (soldier.HasEnded || (Runs(soldier) && soldier.Progress > 0.3f)), moving, "FlagSalute");
    }

    /// <summary>
    /// The product with speed lets the sway fade to nothing as he comes to a stop.
    /// </summary>
    private static float Sway(Pose pose) => HumanoidPoses.Wave(pose.Player.GetFloat(SoldierGait.Stride)) * pose.Player.GetFloat("Speed");

    /// <summary>Sits, stands or runs, with the hips turned the way he goes and the chest kept the way he aims.</summary>
    private static Pose Legs(Pose pose, float breath)
    {
        var player = pose.Player;
        pose.Breathe(breath);
        // A rider only sits: he returns before stride and twist, which would move legs that should
        // stay in the cockpit.
        if (player.GetBool("inRobot"))
            return pose.Sit();

        // The stride is full from a speed of about 0.77; at 0.5 the effort is 0.65. Below 0.02 it
        // is skipped and he stands.
        var effort = MathF.Min(1, player.GetFloat("Speed") * 1.3f);
        if (effort > 0.02f)
            pose.Stride(player.GetFloat(SoldierGait.Stride), effort);

        var twist = player.GetFloat(SoldierGait.Twist);
        pose[Bone.LeftLeg].Angles.Y += twist;
        pose[Bone.RightLeg].Angles.Y += twist;
        return pose;
    }

    private static void Twirl(Pose pose, float phase)
    {
        // The dance comes first, since the next lines replace what it does to the hips. The jump
        // is highest, at 0.7, halfway through, and the full turn ends where it began, so the loop
        // has no seam.
        pose.Dance(0.25f);
        pose[Bone.Hips].Offset = new Vector3(0, MathF.Sin(phase * MathF.PI) * 0.7f, 0);
        pose[Bone.Hips].Angles = new Vector3(0, 360 * Scalar.SmoothStep(phase), 0);
    }
}
