namespace Quorvex.Game.Levels.Popups;

/// <summary>A layout of the win popup. It shows either one sum of coins or a list of reward cells.</summary>
public sealed class StateWinPopupBody : StateEndPopupBody
{
    public required Button rewardButton;
    public required Label rewardAmountText;
    public required LocalizedLabel adRewardAmountText;
    public required Node parentForRewards;
    public required LocalizedLabel percentageOfPassedLevelByPlayersText;

    /// <summary>Disabled at first; its settings hide the reward button once it is enabled.</summary>
    public UiGroup? rewardButtonGroup;

    public LocalizedLabel? noThanksButtonText;
    public Button? backgroundCloseButton;
}
