namespace Quorvex.Game.Player.Upgrades;

/// <summary>A stat row of the player's upgrade stage.</summary>
public sealed class PlayerUpgradeStatsPanel : UpgradeStatsPanel
{
    public required PlayerStatsType type;

    public PlayerStatsType Type => type;

    // Only hides at the maximum: below it the row shows whatever its increase called for.
    public override void SetMaxLevelUpgraded(bool isMax)
    {
        if (isMax)
            plusValueText.Node.SetActive(false);
    }
}
