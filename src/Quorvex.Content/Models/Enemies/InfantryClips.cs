/*
 * Makes the animation clips of soldiers and the state machine that plays them. For creates one set
 * of clips for each pair of hold and stride and keeps it; Machine binds such a set to a figure's
 * bones. Events start clips through triggers, while lasting states come from flags that Wanted
 * ranks.
 */
using static Quorvex.Content.Kit.Humanoids.HumanoidPoses;
using static Quorvex.Game.Enemies.Animating.EnemyAnimations;

namespace Quorvex.Content.Models.Enemies;

/// <summary>The clips of the enemy's soldiers. Each clip is named after the parameter that calls for it.</summary>
public static class InfantryClips
{
    /// <summary>For the crowd kinds' clip players, and for the spiders'.</summary>
    public static readonly BakedAnimatorStateMachine CrowdStates =
        new(IsIdle, new[] { IsMoving, Stunned, PushBack, Airlanding }.ToDictionary(name => name));

    /// <summary>
    /// Figures with the same hold and stride get the same array, so a caller must not alter it.
    /// </summary>
    private static readonly Dictionary<(WeaponHold, float), Clip[]> Shared = [];

    /// <summary>The first is the idle.</summary>
    public static Clip[] For(WeaponHold hold, float strideSeconds)
    {
        if (!Shared.TryGetValue((hold, strideSeconds), out var clips))
            Shared[(hold, strideSeconds)] = clips = Create(hold, strideSeconds);

        return clips;
    }

    /// <summary>The state machine of the kinds that aim, throw, hammer, fly or give orders.</summary>
    public static Animator Machine(Humanoid figure, InfantryLook look)
    {
        var animator = new Animator(figure.Bones, For(look.Hold, look.StrideSeconds));
        foreach (var trigger in new[] { PushBack, Shoot, OnAcceleration, Airlanding })
            animator.OnTrigger(trigger, fade: 0.05f);

        // Wanted gives one name at most, so no two of these conditions hold together. A state that
        // it can return needs an entry here, or it would never be entered this way.
        foreach (var state in new[] { Stunned, Flying, OnAttacking, Aiming, IsMoving, IsIdle })
            animator.When(machine => Wanted(machine) == state, state);

        return animator;
    }

    /// <summary>
    /// The order of the list is the priority: a soldier both stunned and moving is shown stunned.
    /// Null matches no state, which lets the current clip play on.
    /// </summary>
    private static string? Wanted(Animator animator)
    {
        var isHanging = animator.IsPlaying(Airlanding) && !animator.GetBool(IsMoving);
        // A clip that does not loop is left to finish, whereas hanging lasts until IsMoving is
        // set.
        if (isHanging || animator.Current is { Loops: false } && !animator.HasEnded)
            return null;

        foreach (var state in (ReadOnlySpan<string>)[Stunned, Flying, OnAttacking, Aiming, IsMoving])
        {
            if (animator.GetBool(state))
                return state;
        }

        return IsIdle;
    }

    /// <summary>
    /// Idle has to come first. A club's hold has no aim of its own: Aiming is an idle, and Shoot is
    /// a throw.
    /// </summary>
    private static Clip[] Create(WeaponHold hold, float strideSeconds) =>
    [
        HumanoidClips.Idle(IsIdle, hold),
        new(IsMoving, strideSeconds, (pose, phase) => pose.Stride(phase, strideSeconds < 0.55f ? 1 : 0.8f).Carry(hold, Wave(phase)))
        {
            Loops = true,
            Speed = player => player.GetFloat(MovingSpeed, 1),
        },
        HumanoidClips.Stunned(Stunned, hold),
        HumanoidClips.PushedBack(PushBack),
        HumanoidClips.Hanging(Airlanding),
        HumanoidClips.Swing(OnAttacking, 0.75f, loops: true),
        Clip.Loop(Flying, 0.9f, Fly),
        new(OnAcceleration, 1, GiveOrder),
        new(EnemyRagdoll.LimpClip, 1, (pose, _) => pose.Flail(0.9f)),
        hold == WeaponHold.Club ? HumanoidClips.Idle(Aiming, hold) : HumanoidClips.Aim(Aiming, hold),
        hold == WeaponHold.Club ? Throw() : HumanoidClips.Fire(Shoot, hold, 0.22f),
    ];

    /// <summary>
    /// Event times are shares of the clip, so the item is hidden at 0.4 seconds and shown again at
    /// 0.76.
    /// </summary>
    private static Clip Throw() => new(Shoot, 0.8f, (pose, phase) => pose.Breathe(0).Swing(phase))
    {
        Events = [(0.5f, nameof(EnemyThrowEventsListener.Hide)), (0.95f, nameof(EnemyThrowEventsListener.ShowItem))],
    };

    private static void Fly(Pose pose, float phase)
    {
        pose.Flail(0.35f + Wave(phase) * 0.08f);
        pose[Bone.Hips].Angles.X = 28;
    }

    /// <summary>
    /// The half sine lifts the hips by up to 0.25 midway and brings them back by the end, while the
    /// swing stops at three quarters.
    /// </summary>
    private static void GiveOrder(Pose pose, float phase)
    {
        pose.Breathe(0).Swing(phase * 0.75f);
        pose[Bone.Hips].Offset.Y += MathF.Sin(phase * MathF.PI) * 0.25f;
    }
}
