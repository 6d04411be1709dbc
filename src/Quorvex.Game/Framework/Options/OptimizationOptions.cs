namespace Quorvex.Game.Framework.Options;

/// <summary>Tunes how the map is thinned out, which templates are loaded ahead, and how dropped currency moves.</summary>
public sealed class OptimizationOptions : BaseOptions
{
    /// <summary>A state ahead stays active while it is nearer than this to the camera's view point.</summary>
    public required float EnemyStatesEnablingDistance;

    /// <summary>The same for a state already won.</summary>
    public required float WinStatesEnablingDistance;

    /// <summary>States this near in order to the current one are always active.</summary>
    public required int AlwaysEnableMaxStatesCount;

    public List<Prefabs> CahcedPrefabs = [];
    public List<TowerType> CachedTowers = [];

    public float MinCoinSoundDelay = 0.25f;

    // Degrees per second.
    public required float CoinsRotatingSpeed;
    public required float MoneyRotatingSpeed;
    public Vector3 CoinsRotatingAxis = Vector3.UnitZ;
    public Vector3 MoneyRotatingAxis = Vectors.Up;

    public Ease MovingEaseX;
    public Ease MovingEaseZ;

    /// <summary>Gives collected coins the curved flight that the game is designed with.</summary>
    public void SetEase() => (MovingEaseX, MovingEaseZ) = (Ease.InBack, Ease.InCubic);
}
