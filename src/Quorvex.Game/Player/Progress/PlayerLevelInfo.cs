namespace Quorvex.Game.Player.Progress;

/// <summary>The soldier's own stats.</summary>
public enum PlayerStatsType
{
    HP = 0,
    Speed = 1,
    Recovery = 2,
}

/// <summary>One stat of an upgrade stage.</summary>
public sealed class PlayerStatInfo
{
    public PlayerStatsType Type;
    public float Value;
}

/// <summary>One row of the table that gives both the experience levels and the bought upgrade stages.</summary>
public sealed class PlayerLevelInfo
{
    public List<PlayerStatInfo> StatInfos = [];
    public int NextLevelCost;
    public int NextLevelXp;
}
