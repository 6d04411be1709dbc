namespace Quorvex.Engine.Drawing.Effects;

/// <summary>A number drawn afresh for each particle from between two ends. Write it as one number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Draw() => Rng.Decor.Range(Min, Max);
}

/// <summary>Which way a particle's mesh is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Spins about an axis of its own.</summary>
    Tumble,

    /// <summary>Shows its top (+y) to the camera.</summary>
    Camera,

    /// <summary>Points its +z the way it flies.</summary>
    Velocity,

    /// <summary>Stays level and spins about the vertical.</summary>
    Level,

    /// <summary>Is turned as its effect's node is.</summary>
    Emitter,
}

/// <summary>
/// One layer of an effect: what its particles are, how they set off and how they age. Lengths scale with the effect's node.
/// </summary>
public sealed record ParticleSpec(Mesh Mesh, Material Material)
{
    /// <summary>Particles sent out at once, <see cref="Delay"/> seconds after the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for as long as the effect emits.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }
    public Spread Life { get; init; } = 0.5f;

    /// <summary>The middle of the place where particles appear.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Half the size of the box in which particles appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along its way a particle starts.</summary>
    public float Radius { get; init; }

    public Vector3 Direction { get; init; } = Vectors.Up;

    /// <summary>Degrees away from <see cref="Direction"/>: (0, 180) is every way, 90 a flat ring.</summary>
    public Spread Angle { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; negative rises, as smoke does.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 1;
    public Vector3 Stretch { get; init; } = Vector3.One;

    /// <summary>Factors on the size, evenly spaced over the life.</summary>
    public float[] Sizes { get; init; } = [1];

    /// <summary>Colours evenly spaced over the life.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Each particle is also tinted with one of these.</summary>
    public Color[] Tints { get; init; } = [Color.White];

    /// <summary>Draws the particles this much nearer the camera, so that the body they sit in does not hide them.</summary>
    public float Nearer { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The turn at birth, in degrees.</summary>
    public Spread Turn { get; init; } = (0, 360);

    /// <summary>Particles move with the node; otherwise they are left behind in the world.</summary>
    public bool Attached { get; init; }
}
