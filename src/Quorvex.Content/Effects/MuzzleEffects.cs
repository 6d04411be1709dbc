using System.Collections.Concurrent;
using static Quorvex.Content.Kit.Particles.Recipes;

namespace Quorvex.Content.Effects;

/// <summary>What comes out of a muzzle along with the shot, along +z.</summary>
public static class MuzzleEffects
{
    // Made on first use and shared by every instance, which only reads them: a pool keeps thirty of an effect, and a big
    // fight fires more than that at once, so the rest are built afresh each time.
    private static readonly ConcurrentDictionary<ShootFxType, ParticleSpec[]> Made = new();

    public static Node Build(ShootFxType type)
    {
        var layers = Made.GetOrAdd(type, Layers);
        var particles = new ParticleEffect(layers);
        return new Node()
            .With(particles, new ShootFx { type = type, mainParticleSystem = particles, playTime = layers.Max(layer => layer.Life.Max) });
    }

    private static ParticleSpec[] Layers(ShootFxType type) => type switch
    {
        ShootFxType.PlayerShootFx => [.. MuzzleFlash(0.95f), Casing()],
        ShootFxType.CannonShootFx_1 => [.. MuzzleFlash(1.4f), Belch(Palette.Dust, 4, 0.45f)],
        ShootFxType.CannonShootFx_2 => [.. MuzzleFlash(1.8f), Belch(Palette.Dust, 6, 0.6f), Spray(Palette.Flame, 5, 18)],
        ShootFxType.TankShootFx => [.. MuzzleFlash(2, Palette.Ember), Belch(Palette.Smoke, 6, 0.65f), Spray(Palette.Flame, 5, 22)],
        ShootFxType.ShotgunShootFx_0 => [.. MuzzleFlash(1.25f), Spray(Palette.Coin, 8, 24), Casing() with { Colors = [Palette.Theirs] }],
        ShootFxType.GrenadeShootFx_0 => [Flash(Palette.Coin, 0.7f), Belch(Palette.White, 4, 0.42f)],
        ShootFxType.SnowballGunFx => [Belch(Palette.Snow, 4, 0.36f),
            Spray(Palette.Frost, 5, 30) with { Mesh = ParticleShapes.Twinkle, Facing = ParticleFacing.Camera }],
        _ => [Flash(Palette.Lightning, 0.9f), Glow(Palette.Lightning, 2), Arcs(0.7f, rate: 0) with { Burst = 5 }],
    };

    private static ParticleSpec Belch(Color color, int count, float size) =>
        Puffs(color, count, size) with { Direction = Vector3.UnitZ, Angle = (0, 45), Life = (0.3f, 0.45f), Speed = (size * 4, size * 10) };

    private static ParticleSpec Spray(Color color, int count, float halfAngle) =>
        Sparks(color, count, 12) with { Direction = Vector3.UnitZ, Angle = (0, halfAngle), Life = (0.14f, 0.24f) };

    private static ParticleSpec Casing() =>
        Rubble(Palette.Coin, 1, 4) with
        {
            Direction = new(1, 1.2f, 0),
            Angle = (0, 15),
            Offset = new(0, 0, -0.4f),
            Size = 0.14f,
            Life = 0.32f
        };
}
