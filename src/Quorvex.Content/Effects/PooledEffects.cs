using System.Collections.Concurrent;
using static Quorvex.Content.Kit.Particles.Recipes;

namespace Quorvex.Content.Effects;

/// <summary>The effects of <see cref="PooledFxType"/>. All start when they are switched on.</summary>
public static class PooledEffects
{
    /// <summary>A splash is scaled by half its damage radius, so this fills most of what it hurts.</summary>
    private const float SplashRadius = 1.5f;

    /// <summary>A status effect is put back for as long as it lasts, so it runs for a short while and loses little at each turn.</summary>
    private const float StatusSeconds = 1.2f;

    /// <summary>
    /// How high a word over an enemy starts, so that it rises clear of the damage number that pops up with the same hit
    /// instead of being written over by it. The number stands 0.6 over the enemy's point for texts, which this height is
    /// counted from, and may have risen half a unit more when a quick hit adds to it; the play camera's pitch shows a height
    /// at little more than half its length, so the word starts almost a unit above that to keep the two texts apart on the
    /// screen.
    /// </summary>
    private const float AboveDamageNumbers = 2.1f;

    private static readonly Vector3 Chest = new(0, 0.8f, 0);
    private static readonly Color[] Acid = [Palette.Spark, Palette.Poison, Palette.Leaf, Palette.PineNeedles];
    private static readonly Color[] Flames = [Palette.Spark, Palette.Flame, Palette.Ember, Palette.TheirsDark];
    private static readonly Color[] Ice = [Color.White, Palette.Frost, Palette.Lightning, Palette.Snow];

    // The layers of each particle effect, made on first use and shared by all its instances, which only read them. In a big
    // fight more of an effect play at once than its pool keeps, and those beyond are built afresh each time.
    private static readonly ConcurrentDictionary<PooledFxType, ParticleSpec[]> Made = new();

    public static Node Build(PooledFxType type) => type switch
    {
        PooledFxType.EarnCoinFx => HoppingCoin(),
        PooledFxType.StunnedFx => CirclingStars(),
        PooledFxType.PowerUpFx => Aura(),

        PooledFxType.DetectionFx => Callout(null, Palette.Theirs, size: 1.3f, height: 0.3f),
        PooledFxType.CriticalShotTextFx => Callout("Effects/critical", Palette.Flame, height: AboveDamageNumbers),
        PooledFxType.InstantKillFx => Callout("Effects/instant_kill", Palette.Ticket, height: AboveDamageNumbers).Holding(Once(Hit(Palette.Violet, 1.6f))),
        PooledFxType.LuckyShotFx => Callout("Effects/lucky_shot", Palette.Gem, height: 2.6f),
        PooledFxType.DoubleShotTextFx => Callout("Effects/double_shot", Palette.Coin),
        PooledFxType.InstantReloadTextFx => Callout("Effects/instant_reload", Palette.Lightning),

        PooledFxType.EnemyBurnFx or PooledFxType.EnemyPoisonFx or PooledFxType.EnemySlowingFx or PooledFxType.AccelerationFx =>
            Status(Made.GetOrAdd(type, Layers)),
        _ => Burst(Made.GetOrAdd(type, Layers)),
    };

    private static ParticleSpec[] Layers(PooledFxType type) => type switch
    {
        PooledFxType.EnemyDamageFx => AtChest(Hit(HotOrange, 0.95f)),
        PooledFxType.PlayerDamageFx => AtChest(Hit(Palette.Theirs, 1)),
        PooledFxType.TechniqueDamageFx => AtChest([.. Hit(HotOrange, 1.1f), Rubble(Palette.Gunmetal, 2, 5) with { Life = 0.4f }]),
        PooledFxType.CriticalShotFx => AtChest([.. Hit(Palette.Ember, 1.6f), Glow(Palette.Flame, 2.4f)]),

        PooledFxType.SplashExplosionFx => Explosion(SplashRadius),
        PooledFxType.SplashExplosionSmallFx => Explosion(SplashRadius * 0.65f),
        PooledFxType.ExplosionSmallFx => Blast(0.7f, Flames),
        PooledFxType.EnemyHitExplosionFx => AtChest(Explosion(1)),
        PooledFxType.AcidExplosionFx => [.. Blast(SplashRadius, Acid), Rubble(Palette.Poison, 9) with { Mesh = ParticleShapes.Puff }],
        PooledFxType.FireExplosionFx =>
            [.. Blast(SplashRadius, Flames), Fire(1) with { Rate = 0, Burst = 10, Delay = 0.2f, Area = new(1.3f, 0, 1.3f) }],
        PooledFxType.FrostExplosionFx => [.. Blast(SplashRadius, Ice), Rubble(Palette.Frost, 10) with { Stretch = new(0.7f, 2.2f, 0.7f) }],
        PooledFxType.TowerDestroyFx => [.. Explosion(1.5f), Rubble(Palette.Ours, 8, 9), DustRing(2)],

        PooledFxType.EnemyBurnFx => StatusLayers(Fire(0.7f, 16) with { Offset = new(0, 0.9f, 0), Area = new(0.32f, 0.5f, 0.32f) }),
        PooledFxType.EnemyPoisonFx =>
            StatusLayers(Smoke(0.44f, 10, Palette.Poison) with { Offset = new(0, 1.2f, 0), Area = new(0.45f), Life = 0.55f }),
        PooledFxType.EnemySlowingFx => StatusLayers(
            Smoke(0.5f, 7, Palette.Frost) with { Offset = new(0, 0.15f, 0), Radius = 0.4f, Angle = 85, Life = 0.55f },
            Rising(ParticleShapes.Twinkle, Color.White, 0.5f, 0.4f) with { Rate = 6, Life = 0.55f }),
        PooledFxType.AccelerationFx =>
            StatusLayers(Rising(ParticleShapes.Arrow, Palette.Coin, 0.55f) with { Rate = 7, Life = 0.55f }, Dust(0.4f)),

        PooledFxType.TowerUpgradeFx => Celebration(Palette.Coin, 1.3f, ParticleShapes.Star),
        PooledFxType.CampUpgradeFx => Celebration(Palette.Coin, 3, ParticleShapes.Arrow),
        PooledFxType.PlayerLevelUpFx => Celebration(Palette.Lightning, 0.9f, ParticleShapes.Arrow),
        PooledFxType.CampHealFx => [Rising(ParticleShapes.Plus, Palette.Gem, 2, 0.7f) with { Burst = 7, Offset = new(0, 2, 0) }],
        PooledFxType.PlayerSpawnFx => [Pillar(Palette.OursLight, 1.6f, 6), Shockwave(Color.White, 5), DustRing(1.4f), Sparks(Palette.Lightning, 10)],
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private static ParticleSpec[] AtChest(ParticleSpec[] layers) =>
        [.. layers.Select(layer => layer with { Offset = layer.Offset + Chest })];

    /// <summary>Goes back to its pool as its last particle dies.</summary>
    private static Node Burst(ParticleSpec[] layers) =>
        Pooled(new ParticleEffect(layers), layers.Max(layer => layer.Delay + layer.Life.Max));

    private static ParticleSpec[] StatusLayers(params ParticleSpec[] layers) => [.. layers.Select(layer => layer with { Burst = 2, Nearer = 0.8f })];

    private static Node Status(ParticleSpec[] layers) =>
        Pooled(new ParticleEffect(layers) { Duration = StatusSeconds - 0.2f }, StatusSeconds);

    private static Node Pooled(ParticleEffect particles, float seconds) =>
        new Node().With(particles, new BaseFx { mainParticleSystem = particles, playTime = seconds });

    private static ParticleSpec[] Celebration(Color color, float radius, Mesh symbol) =>
    [
        Pillar(color, radius * 2, 2.5f + radius),
        Shockwave(Color.White, 2 + radius * 2.6f, 0.5f),
        Rising(symbol, color, radius, 0.5f + radius * 0.1f) with { Burst = 6 + (int)(radius * 3), Speed = (2.5f, 5) },
        Confetti(12 + (int)(radius * 6)) with { Offset = Chest },
        DustRing(radius * 1.2f),
    ];

    private static Node Aura() => Pooled(new ParticleEffect(
        Shockwave(Palette.Coin, 2.8f, 0.8f) with { Burst = 0, Rate = 1.8f, Attached = true },
        Rising(ParticleShapes.Twinkle, Palette.Coin, 0.7f) with { Rate = 9, Attached = true })
    { Loop = true }, seconds: 1)
        .Holding(Pads.Dashes(1, Palette.Coin, dashes: 6).Spinning(0, 160, 0));

    // Violet, not gold: a stunned enemy often stands in the coins of those that fell before it, and gold stars vanish there.
    private static Node CirclingStars() => new Node()
        .With(new BaseFx { isParticleFx = false, playTime = StatusSeconds })
        .Holding(Model.Outlined("Effects/Stars", stars => stars
            .Glowing(lit => lit.Around(3, star => star.Star(Palette.Violet, new(0, 0, 0.55f), 0.28f, new(18, 0, 0))))).Spinning(0, 300, 0));

    private static Node HoppingCoin()
    {
        const float seconds = 0.7f;
        var coin = Model.Outlined("Effects/Coin", shape => shape
            .Cylinder(Palette.Coin, default, 0.32f, 0.11f, 10, new(90, 0, 0))
            .Plate(Palette.Brass, default, Outline.Star(0.2f), 0.14f));
        var animator = new Animator([coin], new Clip(EarnCoinFx.EarnState, seconds, (pose, phase) =>
        {
            pose[0].Offset.Y = 0.8f + 1.8f * Ease.OutCubic.Evaluate(phase);
            pose[0].Angles.Y = phase * 540;
            pose[0].Scale *= 1 - Clip.Stretch(phase, 0.75f, 1);
        }));
        return new Node().Holding(coin).With(animator, new EarnCoinFx { animator = animator, isParticleFx = false, playTime = seconds });
    }

    /// <summary>A word that pops up, rises and fades; with no term, an exclamation mark.</summary>
    private static Node Callout(string? term, Color color, float size = 0.6f, float height = 0.4f)
    {
        const float seconds = 0.85f, fontSize = 60;
        var label = new Label { Text = "!", Color = color, FontSize = fontSize, Wrap = false, Outline = 0.14f };
        var text = new Node("Text").With(label);
        text.Rect.SizeDelta = new Vector2(900, 110);
        if (term is not null)
            text.Add(new LocalizedLabel { Term = term });

        // Over a crowd, the words of hits on neighbours would start one over another.
        var spacing = new RisingLabel { label = label, Scale = size / fontSize, RestingPlace = Vectors.Up * height };
        var sign = new Node("Sign").With(new Canvas { InWorld = true, OnTop = true }, new Billboard(), spacing).Holding(text).Scaled(0);
        sign.Rect.SizeDelta = text.Rect.SizeDelta;
        return new Node().Holding(sign).With(
            new BaseFx { isParticleFx = false, playTime = seconds },
            new Animator(Clip.Driving("Pop", seconds, phase =>
            {
                sign.LocalPosition = Vectors.Up * (height + spacing.LocalLift + Ease.OutQuad.Evaluate(phase));
                sign.LocalScale = new Vector3(size / fontSize * Clip.Stretch(phase, 0, 0.22f, Ease.OutBack));
                label.Alpha = 1 - Clip.Stretch(phase, 0.7f, 1);
            })));
    }
}
