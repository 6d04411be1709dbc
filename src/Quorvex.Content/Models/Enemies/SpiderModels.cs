/*
 * Builds a walking robot from three bones and supplies the clips that move them. Build returns the
 * scaled root and hands out the bone list, whose order is a contract: Clips reaches the trunk and
 * the two leg sets by index. Level sets the size, the trunk's shape and the length of a stride.
 */
using static Quorvex.Game.Enemies.Animating.EnemyAnimations;

namespace Quorvex.Content.Models.Enemies;

/// <summary>The walking robots, in three sizes. Their legs are two sets that step in turn.</summary>
public static class SpiderModels
{
    /// <summary>
    /// Indices into the list that Build fills; the second leg set is FirstLegs + 1. Reordering that
    /// list would move the wrong parts.
    /// </summary>
    private const int Trunk = 0;
    private const int FirstLegs = 1;

    public static float Size(int level) => level switch { 1 => 0.62f, 2 => 1, _ => 1.55f };

    /// <summary>
    /// The trunk's key carries the level because Shell varies with it. The legs' keys carry the
    /// set, as Legs knows no level and size comes from the root's scale.
    /// </summary>
    public static Node Build(int level, out List<Node> bones)
    {
        bones =
        [
            Model.Outlined(("Spider/Trunk", level), trunk => Shell(trunk, level)),
            Model.Outlined(("Spider/Legs", 0), legs => Legs(legs, 0)),
            Model.Outlined(("Spider/Legs", 1), legs => Legs(legs, 1)),
        ];
        return new Node("Spider").Scaled(Size(level)).Holding(bones);
    }

    public static Clip[] Clips(int level) =>
    [
        Clip.Loop(IsIdle, 1.4f, (pose, phase) => pose[Trunk].Offset.Y = MathF.Sin(phase * MathF.Tau) * 0.04f),
        Clip.Loop(IsMoving, 0.12f + level * 0.17f, Scuttle),
        Clip.Loop(Stunned, 0.5f, (pose, phase) => pose[Trunk].Angles.Z = MathF.Sin(phase * MathF.Tau) * 10),
        new(PushBack, 0.5f, (pose, phase) => pose[Trunk].Angles.X = -30 * MathF.Sin(phase * MathF.PI)),
        Clip.Loop(Airlanding, 0.8f, Scuttle),
        new(EnemyRagdoll.LimpClip, 1, (pose, _) => pose[FirstLegs].Scale = pose[FirstLegs + 1].Scale = new(0.65f, 1, 0.65f)),
    ];

    private static void Scuttle(Pose pose, float phase)
    {
        for (var set = 0; set < 2; set++)
        {
            // The second set runs half a cycle behind. At phase 0 the first has cos 1 and is
            // lifted 0.16 while swinging forward; the second has cos -1, which Max holds at ground
            // height as it slides back.
            var (sin, cos) = MathF.SinCos((phase + set * 0.5f) * MathF.Tau);
            pose[FirstLegs + set].Offset = new(0, MathF.Max(cos, 0) * 0.16f, sin * 0.17f);
        }

        pose[Trunk].Angles.Z = MathF.Sin(phase * MathF.Tau) * 4;
    }

    private static void Legs(MeshBuilder legs, int set)
    {
        for (var pair = 0; pair < 3; pair++)
        {
            // Sides alternate, so set 0 has right, left, right from back to front and set 1 the
            // opposite. Each set stands on three feet while the other steps.
            var side = (pair + set) % 2 == 0 ? 1 : -1;
            var knee = new Vector3(0.72f * side, 0.85f, (pair - 1) * 0.5f + 0.1f);
            legs.Rod(Palette.Charcoal, new(0.2f * side, 0.5f, (pair - 1) * 0.2f + 0.1f), knee, 0.075f, 4)
                .Rod(Palette.Gunmetal, knee, new(1.02f * side, 0, (pair - 1) * 0.82f + 0.1f), 0.1f, 4, 0.03f);
        }
    }

    private static void Shell(MeshBuilder trunk, int level)
    {
        trunk.Block(Palette.Charcoal, new(0, 0.52f, 0.3f), new(0.6f, 0.38f, 0.62f), bevel: 0.12f)
            .Mirror(side => side
                .Glowing(eye => eye.Box(Palette.Spark, new(0.15f, 0.66f, 0.55f), new(0.15f, 0.12f, 0.14f)))
                .Rod(Palette.Steel, new(0.17f, 0.42f, 0.55f), new(0.08f, 0.28f, 0.92f), 0.08f, 4, 0));
        if (level == 1)
        {
            trunk.Ball(Palette.Theirs, new(0, 0.68f, -0.22f), new Vector3(0.46f, 0.36f, 0.52f), 6);
            return;
        }

        // The eggs show that there is more inside.
        trunk.Ball(level == 2 ? Palette.Theirs : Palette.Rubber, new(0, 0.8f, -0.42f), new Vector3(0.6f, 0.5f, 0.68f))
            .At(new(0, 1.16f, -0.42f), back => back.Glowing(eggs => eggs
                .Around(level == 2 ? 3 : 6, egg => egg.Ball(level == 2 ? Palette.Coin
                    : Palette.Ember, new(0, level == 2 ? 0.04f : -0.04f, 0.1f + level * 0.09f), 0.17f, 5))));
        // Level 2 has three eggs at radius 0.28; level 3 has six at 0.37, which leaves the middle
        // free for this crown.
        if (level == 3)
        {
            trunk.Ball(Palette.Theirs, new(0, 1.26f, -0.42f), 0.22f, 6)
                .At(new(0, 0.72f, 0.3f), crown =>
                    crown.Around(5, spike => spike.Rod(Palette.Coin, new(0, 0, 0.16f), new(0, 0.4f, 0.27f), 0.09f, 4, 0)));
        }
    }
}
