namespace Quorvex.Content.Kit.Particles;

/// <summary>
/// Layers of particles to build effects from; a size is in world units. Change any with <c>with</c>, and put them on a node with
/// <see cref="Once"/>, <see cref="Looping"/> or <see cref="OnDemand"/>. Directed recipes shoot along +z.
/// </summary>
public static class Recipes
{
    /// <summary>Solid and shaded, without a shadow of its own: smoke and rubble.</summary>
    public static readonly Material Soft = Material.Lit with { Name = nameof(Soft), CastsShadow = false, TakesShadow = false };

    /// <summary>Solid and bright from both sides: flames, sparks and symbols, which must read against bright ground.</summary>
    public static readonly Material Bright = Material.Unlit with { Name = nameof(Bright), TwoSided = true };

    /// <summary>Deeper than a flame's own orange, which would vanish against sand.</summary>
    public static readonly Color HotOrange = Color.Hex(0xFF7A1C);

    // A sprite that faces the camera leans its lower half into the ground, by about 0.7 of that half under the game's pitch.
    // Drawing it this far towards the camera, for each unit of its size, keeps a flash or glow whole where it stands.
    private const float ClearOfGround = 0.36f;

    private static readonly Spread EveryWay = (0, 180);
    private static readonly float[] SwellAndShrink = [0.35f, 1, 0.95f, 0.7f, 0];
    private static readonly Color[] FireColors = [Palette.Spark, Palette.Coin, HotOrange, Palette.Ember];

    /// <summary>Plays when it is switched on.</summary>
    public static Node Once(params IEnumerable<ParticleSpec> layers) => new Node("Particles").With(new ParticleEffect(layers));

    /// <summary>Runs for as long as it is switched on.</summary>
    public static Node Looping(params IEnumerable<ParticleSpec> layers) =>
        new Node("Particles").With(new ParticleEffect(layers) { Loop = true });

    /// <summary>Waits to be played.</summary>
    public static Node OnDemand(out ParticleEffect effect, bool loop, params IEnumerable<ParticleSpec> layers) =>
        new Node("Particles").With(new ParticleEffect(layers) { PlayOnEnable = false, Loop = loop }, out effect);

    /// <summary>A spiked flash that faces the camera.</summary>
    public static ParticleSpec Flash(Color color, float size) => new(ParticleShapes.Bang, Bright)
    {
        Burst = 1,
        Life = 0.14f,
        Size = size,
        Sizes = [0.7f, 1, 0.3f],
        Colors = [color],
        Facing = ParticleFacing.Camera,
        Nearer = MathF.Max(1, size * ClearOfGround),
    };

    /// <summary>The white heart of a <see cref="Flash"/> of that size, just in front of it.</summary>
    public static ParticleSpec FlashCore(float size) => Flash(Color.White, size * 0.62f) with { Nearer = MathF.Max(1, size * ClearOfGround) + 0.05f };

    public static ParticleSpec Glow(Color color, float size, float seconds = 0.25f) => new(ParticleShapes.Halo, Material.Glow)
    {
        Burst = 1,
        Life = seconds,
        Size = size,
        Sizes = [0.7f, 1],
        Colors = [color.WithAlpha(0.8f), color.WithAlpha(0)],
        Facing = ParticleFacing.Camera,
        Nearer = size * ClearOfGround,
    };

    /// <summary>A ring that spreads over the ground.</summary>
    public static ParticleSpec Shockwave(Color color, float size, float seconds = 0.4f) => new(ParticleShapes.Ring, Material.Faded)
    {
        Burst = 1,
        Life = seconds,
        Offset = new(0, 0.12f, 0),
        Size = size,
        Sizes = [0.15f, 0.65f, 0.9f, 1],
        Colors = [color, color.WithAlpha(0.8f), color.WithAlpha(0)],
        Facing = ParticleFacing.Level,
    };

    public static ParticleSpec Sparks(Color color, int count, float speed = 7) => new(ParticleShapes.Streak, Bright)
    {
        Burst = count,
        Life = (0.2f, 0.38f),
        Angle = (0, 115),
        Speed = (speed * 0.6f, speed),
        Drag = 4,
        Gravity = 6,
        Size = (0.35f, 0.6f),
        Sizes = [1, 0.8f, 0],
        Colors = [Color.White, Palette.Spark, color, color],
        Facing = ParticleFacing.Velocity,
        Nearer = 0.6f,
    };

    /// <summary>A burst of round clouds that swell and shrink away.</summary>
    public static ParticleSpec Puffs(Color color, int count, float size) => new(ParticleShapes.Puff, Soft)
    {
        Burst = count,
        Life = (0.45f, 0.75f),
        Angle = (0, 95),
        Radius = size * 0.3f,
        Speed = (size * 2, size * 4.5f),
        Drag = 4.5f,
        Gravity = -1.6f,
        Size = (size * 0.7f, size * 1.15f),
        Sizes = SwellAndShrink,
        Colors = [color],
        Spin = (-90, 90),
    };

    /// <summary>A low ring of dust, as from a landing.</summary>
    public static ParticleSpec DustRing(float radius, int count = 10) => Puffs(Palette.Dust, count, 0.3f + radius * 0.16f) with
    {
        Angle = (80, 88),
        Radius = radius * 0.45f,
        Speed = (radius * 2.4f, radius * 3.2f),
        Gravity = -0.6f,
    };

    public static ParticleSpec Rubble(Color color, int count, float speed = 7) => new(ParticleShapes.Chip, Soft)
    {
        Burst = count,
        Life = (0.55f, 0.8f),
        Angle = (10, 60),
        Speed = (speed * 0.6f, speed),
        Gravity = 18,
        Size = (0.16f, 0.32f),
        Sizes = [1, 1, 1, 0],
        Colors = [color],
        Spin = (-500, 500),
    };

    /// <summary>Small symbols that float up from round the node.</summary>
    public static ParticleSpec Rising(Mesh shape, Color color, float radius, float size = 0.45f) => new(shape, Bright)
    {
        Life = (0.6f, 0.9f),
        Offset = new(0, 0.5f, 0),
        Area = new(radius, 0.4f, radius),
        Speed = (1.5f, 3),
        Size = (size * 0.7f, size * 1.15f),
        Sizes = SwellAndShrink,
        Colors = [color.Lighter(0.5f), color, color],
        Facing = ParticleFacing.Camera,
        Turn = 0,
        Nearer = 0.8f,
    };

    /// <summary>A column of light.</summary>
    public static ParticleSpec Pillar(Color color, float width, float height, float seconds = 0.7f) =>
        new(ParticleShapes.Beam, Material.Faded)
        {
            Burst = 1,
            Life = seconds,
            Stretch = new(width, height, width),
            Sizes = [0.4f, 1, 1.05f, 1.1f],
            Facing = ParticleFacing.Level,
            Attached = true,
            Colors = [Color.White.WithAlpha(0.7f), color.WithAlpha(0.55f), color.WithAlpha(0)],
        };

    /// <summary>A steady column of smoke; also an exhaust, or the trail of a rocket.</summary>
    public static ParticleSpec Smoke(float size, float rate = 8, Color? color = null) => new(ParticleShapes.Puff, Soft)
    {
        Rate = rate,
        Life = (0.7f, 1.1f),
        Area = new(size * 0.15f),
        Angle = (0, 20),
        Speed = (size, size * 2),
        Gravity = -0.8f,
        Size = (size * 0.75f, size * 1.1f),
        Sizes = SwellAndShrink,
        Colors = [color ?? Palette.Smoke, (color ?? Palette.Smoke).Lighter(0.4f)],
        Spin = (-60, 60),
    };

    /// <summary>Steady dust behind feet or wheels.</summary>
    public static ParticleSpec Dust(float size = 0.35f, float rate = 10) => Smoke(size, rate, Palette.Dust) with { Life = (0.35f, 0.55f) };

    /// <summary>A steady fire.</summary>
    public static ParticleSpec Fire(float size, float rate = 20) => new(ParticleShapes.Puff, Bright)
    {
        Rate = rate,
        Life = (0.35f, 0.55f),
        Area = new Vector3(0.45f, 0.2f, 0.45f) * size,
        Speed = (size * 1.5f, size * 2.6f),
        Gravity = -4,
        Size = (size * 0.55f, size * 0.9f),
        Sizes = [0.6f, 1, 0.6f, 0],
        Colors = FireColors,
        Spin = (-120, 120),
    };

    /// <summary>A steady cone of flame that reaches about that far.</summary>
    public static ParticleSpec FlameJet(float reach, float halfAngle = 10) => new(ParticleShapes.Puff, Bright)
    {
        Rate = 45 + halfAngle * 1.2f,
        Life = (0.36f, 0.44f),
        Direction = Vector3.UnitZ,
        Angle = (0, halfAngle),
        Speed = (reach * 2.9f, reach * 3.4f),
        Drag = 1.2f,
        Gravity = -2,
        Size = (0.6f, 1),
        Sizes = [0.2f, 0.6f, 0.9f, 1.1f, 0.9f, 0],
        Colors = FireColors,
        Spin = (-200, 200),
    };

    /// <summary>A steady cone of freezing mist.</summary>
    public static ParticleSpec FrostJet(float reach, float halfAngle = 10) =>
        FlameJet(reach, halfAngle) with { Colors = [Color.White, Palette.Frost, Palette.Lightning, Palette.Snow], Gravity = 1 };

    /// <summary>Steady crackling arcs round the node.</summary>
    public static ParticleSpec Arcs(float radius, float rate = 18) => new(ParticleShapes.Zigzag, Bright)
    {
        Rate = rate,
        Life = (0.07f, 0.14f),
        Angle = EveryWay,
        Radius = radius * 0.6f,
        Size = (radius, radius * 1.7f),
        Colors = [Color.White, Palette.Lightning],
        Facing = ParticleFacing.Camera,
        Attached = true,
    };

    public static ParticleSpec[] MuzzleFlash(float size, Color? color = null)
    {
        var flame = new ParticleSpec(ParticleShapes.Tongue, Bright)
        {
            Burst = 1,
            Life = 0.1f,
            Size = (size, size * 1.25f),
            Stretch = new(1.3f, 1, 1),
            Sizes = [1, 1, 0.5f],
            Colors = [color ?? HotOrange],
            Facing = ParticleFacing.Emitter,
            Attached = true,
        };
        return [flame, flame with { Size = size * 0.72f, Colors = [Color.White, Palette.Spark], Nearer = size * 0.3f }];
    }

    public static ParticleSpec[] Hit(Color color, float size = 0.8f) => [Flash(color, size), FlashCore(size), Sparks(color, 5, size * 9)];

    /// <summary>A fireball of about that radius, with smoke, sparks, rubble and a shockwave.</summary>
    public static ParticleSpec[] Explosion(float radius) =>
    [
        .. Blast(radius, [.. FireColors, Palette.Charcoal]),
        Puffs(Palette.Smoke, 5, radius * 0.7f) with { Delay = 0.12f, Life = (0.6f, 0.85f), Angle = (0, 55), Gravity = -3.5f },
        Rubble(Palette.Charcoal, 5, 5 + radius * 2),
    ];

    /// <summary>A ball of any colours, from its hottest to its coldest.</summary>
    public static ParticleSpec[] Blast(float radius, Color[] colors) =>
    [
        Flash(colors[2], radius * 2.2f),
        FlashCore(radius * 2.2f),
        Puffs(Color.White, 10, radius * 0.85f) with { Material = Bright, Life = (0.3f, 0.55f), Colors = colors, Drag = 5, Nearer = 0.5f },
        Sparks(colors[2], 8, 6 + radius * 5),
        Shockwave(Color.White, radius * 2.8f, 0.35f),
    ];

    /// <summary>One shell bursting in the sky.</summary>
    public static ParticleSpec[] Firework(Color color, float radius, Vector3 at = default, float delay = 0) =>
    [
        Glow(color, radius * 2, 0.3f) with { Offset = at, Delay = delay },
        Sparks(color, 36) with
        {
            Offset = at, Delay = delay, Angle = EveryWay, Life = (0.75f, 1), Speed = (radius * 3.4f, radius * 4), Gravity = 1.6f,
            Size = (0.6f, 0.85f),
        },
        new(ParticleShapes.Twinkle, Bright)
        {
            Burst = 16, Offset = at, Delay = delay + 0.1f, Angle = EveryWay, Life = (0.8f, 1.15f), Speed = (radius, radius * 3), Drag = 4,
            Gravity = 1.4f,
            Size = (0.35f, 0.55f), Sizes = [0.4f, 1, 0.4f, 1, 0.3f, 0.8f, 0], Colors = [Color.White, color.Lighter(0.5f)],
            Facing = ParticleFacing.Camera,
        },
    ];

    public static ParticleSpec Confetti(int count, float speed = 9) => new(ParticleShapes.Flake, Bright)
    {
        Burst = count,
        Life = (0.9f, 1.4f),
        Angle = (0, 50),
        Speed = (speed * 0.6f, speed),
        Drag = 2.5f,
        Gravity = 3.5f,
        Size = (0.22f, 0.34f),
        Sizes = [1, 1, 1, 0],
        Tints = [Palette.Coin, Palette.Ours, Palette.White, Palette.Ticket, Palette.Gem],
        Spin = (300, 700),
    };
}
