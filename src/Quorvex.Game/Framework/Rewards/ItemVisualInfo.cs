namespace Quorvex.Game.Framework.Rewards;

/// <summary>The display texts of a reward; each screen gives them its own meaning.</summary>
public sealed class ItemVisualInfo(string description, string bonus)
{
    public string Description { get; set; } = description;
    public string Bonus { get; set; } = bonus;
}
