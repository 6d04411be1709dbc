namespace Quorvex.Game.Services.Sounds;

public enum SoundGenre
{
    Default,
    AttackMusic,
    NoAttackMusic,
    MenuMusic,
}

/// <summary>One entry of the sound table: which clips a sound has and how they are played.</summary>
public sealed record SoundParameters
{
    public required SoundType Type { get; init; }

    /// <summary>The clip variants, relative to <see cref="PreloadHelper.AdressablePath"/>.</summary>
    public string[] Paths { get; init; } = [];
    public int Priority { get; init; } = 128;
    public Vector2 MinMaxPitch { get; init; } = Vector2.One;
    public float Volume { get; init; } = 0.5f;
    public bool Loopable { get; init; }
    public bool IgnorePause { get; init; }
    public bool TrackPosition { get; init; }
    public bool FadeInSound { get; init; }
    public float SoundFadeInTime { get; init; }
    public bool OverrideSpatialBlend { get; init; }
    public float SpatialBlend { get; init; } = 1;
    public bool OverrideMaxDistance { get; init; }
    public int MaxDistance { get; init; } = 20;
    public SoundGenre Genre { get; init; }

    /// <summary>How often a looping track plays before the next; both ends included.</summary>
    public Vector2 LoopTimes { get; init; } = new(2, 4);

    /// <summary>Filled at run time: by preloading, or on the first play.</summary>
    public List<AudioClip> Clips { get; init; } = [];

    public bool IsMusic => Genre != SoundGenre.Default;
    public bool IsLoopableMusic => IsMusic && Loopable;

    public override string ToString() => Type.ToString();
}
