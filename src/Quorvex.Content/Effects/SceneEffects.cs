using static Quorvex.Content.Kit.Particles.Recipes;

namespace Quorvex.Content.Effects;

/// <summary>Effects that are made when they are needed and not pooled.</summary>
public static class SceneEffects
{
    private const float FireworkPause = 1.9f;

    public static Node EnemySpawn() => Passing([DustRing(0.8f, 7), Shockwave(Palette.Theirs, 2.4f)]);

    public static Node Explosion(float radius) =>
        Passing([.. Recipes.Explosion(radius), Glow(Palette.Flame, radius * 4), DustRing(radius * 1.2f)]);

    /// <summary>Alarm rings, and flares on three sides.</summary>
    public static Node LandmarkAlarm() => new Node()
        .With(new ParticleEffect(Shockwave(Palette.Theirs, 15, 1) with { Burst = 0, Rate = 1.5f }) { Duration = 1.8f })
        .Holding(Enumerable.Range(0, 3).Select(side => new Node("Flare")
            .At(new Vector3(0, 0.2f, 5).Rotated(Rotations.FromAngles(0, side * 120, 0)))
            .With(new ParticleEffect(Smoke(1, 12, Palette.Theirs), Fire(0.4f), Sparks(Palette.Ember, 8)) { Duration = 2.2f })));

    public static Node Firework(Color color) => Repeating(Recipes.Firework(color, 2.3f));

    public static Node FireworkCluster(Color color) => Repeating(
    [
        .. Recipes.Firework(color, 1.3f, new(-1.2f, 0, 0)),
        .. Recipes.Firework(color.Lighter(0.45f), 1.1f, new(1.1f, 0.6f, 0.5f), delay: 0.2f),
        .. Recipes.Firework(color, 1.3f, new(0.2f, -0.3f, -1.3f), delay: 0.4f),
    ]);

    /// <summary>Nobody keeps hold of these, so they clear themselves away.</summary>
    private static Node Passing(ParticleSpec[] layers) => new Node().With(new ParticleEffect(layers) { DestroyWhenDone = true });

    /// <summary>Fireworks go on until the celebration removes them.</summary>
    private static Node Repeating(ParticleSpec[] layers) =>
        new Node().With(new ParticleEffect(layers) { RepeatSeconds = FireworkPause, Loop = true });
}
