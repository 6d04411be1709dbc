/*
 * Turns the layered movements of HumanoidPoses into named clips, each a function that writes a
 * pose for a phase from 0 to 1. The body layer comes first, because Carry and Aim then overwrite
 * the arm angles it assigned. With WeaponHold.None those two leave the arms to the body layer, so
 * empty hands keep swinging.
 */
using static Quorvex.Content.Kit.Humanoids.HumanoidPoses;

namespace Quorvex.Content.Kit.Humanoids;

/// <summary>
/// Ready clips for a <see cref="Humanoid"/>, under whatever names its animator uses. Clips can be shared by any number of figures.
/// </summary>
public static class HumanoidClips
{
    public static Clip Idle(string name, WeaponHold hold = WeaponHold.None) =>
        Clip.Loop(name, 2.2f, (pose, phase) => pose.Breathe(phase).Carry(hold, Wave(phase) * 0.2f));

    /// <summary>
    /// An effort of 0.65 swings each leg up to 34 degrees (0.65 * 52), where Run reaches the full
    /// 52.
    /// </summary>
    public static Clip Walk(string name, WeaponHold hold = WeaponHold.None, float seconds = 0.75f) =>
        Clip.Loop(name, seconds, (pose, phase) => pose.Stride(phase, 0.65f).Carry(hold, Wave(phase) * 0.6f));

    public static Clip Run(string name, WeaponHold hold = WeaponHold.None, float seconds = 0.5f) =>
        Clip.Loop(name, seconds, (pose, phase) => pose.Stride(phase).Carry(hold, Wave(phase)));

    public static Clip Aim(string name, WeaponHold hold) => Clip.Loop(name, 2.2f, (pose, phase) => pose.Breathe(phase).Aim(hold));

    /// <summary>One shot, or shot after shot.</summary>
    public static Clip Fire(string name, WeaponHold hold, float seconds = 0.3f, bool loops = false) =>
        new(name, seconds, (pose, phase) => pose.Breathe(0).Aim(hold, Kick(phase))) { Loops = loops };

    /// <summary>A throw or a blow, which raises <paramref name="impactEvent"/> as it lands.</summary>
    public static Clip Swing(string name, float seconds = 0.8f, string? impactEvent = null, bool loops = false) =>
        new(name, seconds, (pose, phase) => pose.Breathe(0).Swing(phase))
        {
            Loops = loops,
            Events = impactEvent is null ? [] : [(0.5f, impactEvent)]
        };

    public static Clip Salute(string name, float seconds = 1.6f) => new(name, seconds, (pose, phase) => pose.Salute(phase));

    public static Clip Dance(string name) => Clip.Loop(name, 0.8f, (pose, phase) => pose.Dance(phase));

    public static Clip Die(string name) => new(name, 0.9f, (pose, phase) => pose.Fall(phase));

    /// <summary>
    /// Daze only adds to the torso and head, so it stacks on Breathe. Carry places the weapon
    /// relative to the torso, so the weapon reels with the body.
    /// </summary>
    public static Clip Stunned(string name, WeaponHold hold = WeaponHold.None) =>
        Clip.Loop(name, 1.1f, (pose, phase) => pose.Breathe(phase).Daze(phase).Carry(hold));

    public static Clip PushedBack(string name, float seconds = 0.5f) => new(name, seconds, (pose, phase) =>
    {
        // The lean peaks at -32 degrees at phase 0.15, has eased to about -11 by phase 0.5 and is
        // back at 0 by the end.
        pose[Bone.Hips].Angles.X = -32 * Kick(phase);
        pose.Flail(Kick(phase));
    });

    public static Clip Hanging(string name) => Clip.Loop(name, 1.2f, (pose, phase) => pose.Dangle(phase));
}
