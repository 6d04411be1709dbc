namespace Quorvex.Game.Services.Advertising;

/// <summary>A remote rule row for interstitials.</summary>
public class ISBaseParameters
{
    /// <summary>Seconds; replaces both cooldowns and the delay of the timed interstitial.</summary>
    public float TimerInterval { get; set; }

    /// <summary>Whether an interstitial is shown when a wave starts.</summary>
    public bool WaveStart { get; set; }

    /// <summary>Whether one is shown after a won state.</summary>
    public bool StateFinish { get; set; }
}

/// <summary>The row for one level, counted from 1.</summary>
public sealed class ISLevelParameters : ISBaseParameters
{
    public int Level { get; set; }
}

/// <summary>The row for one start of the game.</summary>
public sealed class ISSessionParameters : ISBaseParameters
{
    public int Session { get; set; }
}

/// <summary>The row for one day, for players who have asked for at least so many rewarded ads.</summary>
public sealed class ISRVParameters : ISBaseParameters
{
    public int Day { get; set; }

    public int RvWatched { get; set; }
}
