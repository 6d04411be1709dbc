namespace Quorvex.Game.Meta.Tournaments;

/// <summary>How goals grow: goal n asks for, and is worth, the first coefficient times n to the power of the second, up to a cap.</summary>
public sealed class TournamentGoalConfig
{
    public TournamentGoalType Type;
    public float GoalCoef1 = 10;
    public float GoalCoef2 = 2;
    public int GoalCap;
    public float PointsCoef1 = 10;
    public float PointsCoef2 = 2;
    public int PointsCap;
}
