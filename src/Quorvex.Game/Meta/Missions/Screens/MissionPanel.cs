namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>One mission's row: what it asks, how far it is, its reward, and the button that takes the reward once it is done.</summary>
public sealed class MissionPanel : Component
{
    public required Image icon;
    public required Label descriptionText;
    public required Slider progressBar;
    public required Label progressText;
    public required Button claimButton;
    public required Label rewardAmount;
    public required Image currencyIcon;
    public required Sprite softSprite;
    public required Sprite hardSprite;
    public required Node doneImage;
    public required Image backgroundImage;
    public required Sprite defaultBackSprite;
    public required Sprite notClaimedBackSprite;

    private MissionsOptions missionsOptions = null!;

    public SavedMissionData? CurrentMissionData { get; private set; }

    public Signal<MissionPanel, int> OnClaimedClickedSignal { get; } = new();

    public void Init(MissionsOptions options)
    {
        missionsOptions = options;
        claimButton.Clicked += () => OnClaimedClickedSignal.Dispatch(this, 1);
    }

    public void UpdateState(MissionComplitionState state, SavedMissionData mission)
    {
        CurrentMissionData = mission;
        Node.SetActive(true);
        icon.Sprite = missionsOptions.GetMissionSprite(mission.MissionInfo);
        WriteDescription();

        var inProgress = state == MissionComplitionState.InProgress;
        progressBar.Node.SetActive(inProgress);
        progressBar.Value = mission.MissionInfo.TargetAmount > 0 ? mission.CurrentAmount / mission.MissionInfo.TargetAmount : 1;

        progressText.Text = inProgress ? MissionTexts.Progress(mission.CurrentAmount, mission.MissionInfo.TargetAmount) : "";
        claimButton.Node.SetActive(state == MissionComplitionState.CompletedNotClaimed);

        var claimed = state == MissionComplitionState.CompletedClaimed;
        rewardAmount.Node.Parent!.SetActive(!claimed);
        rewardAmount.Text = "+" + mission.MissionInfo.Reward.Amount;
        currencyIcon.Sprite = mission.MissionInfo.Reward.Type == CurrencyType.Soft ? softSprite : hardSprite;
        doneImage.SetActive(claimed);
        backgroundImage.Sprite = state == MissionComplitionState.CompletedNotClaimed ? notClaimedBackSprite : defaultBackSprite;
    }

    /// <summary>The row's line is put together from the mission's numbers and names, so a language switch while it shows writes it again.</summary>
    protected override void OnEnabled() => Localization.LanguageChanged += WriteDescription;

    protected override void OnDisabled() => Localization.LanguageChanged -= WriteDescription;

    private void WriteDescription()
    {
        if (CurrentMissionData is { } mission)
            descriptionText.Text = MissionTexts.GetMissionDescriptionText(mission, missionsOptions);
    }

    /// <summary>A claimed row gives a little hop.</summary>
    public void AnimateClaimingReward() => Node.PunchScale(new Vector3(0.08f), 0.35f).Unscaled().Targeting(this);
}
