namespace Quorvex.Game.Config.Categories;

/// <summary>What the rewarded coins button pays in one state: from X, rising by the increment at each showing, up to Y.</summary>
public sealed class CoinsButtonStateInfo
{
    public string StateId { get; set; } = "";
    public SimpleVector2Int CoinsMinMaxRange { get; set; }
    public int StateIncrement { get; set; }
}
