namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>One mission's row: what it asks, how far it is, its reward, and the button that takes the reward once it is done.</summary>
public sealed class MissionPanel : Component
{
    /// <summary>The animator's bool: the mission is done and its reward waits.</summary>
    public const string CompletedParameter = "completed";

    /// <summary>The animator's trigger: the reward has just been taken.</summary>
    public const string RewardTrigger = "reward";

    /// <summary>A taken mission's row has no bar, so its description stands lower, about the row's middle.</summary>
    public const float ClaimedDescriptionPosY = 9.4f;

    public required Image icon;
    public required Label descriptionText;
    public required Label progressText;
    public required Label claimRewardText;
    public required Image currencyIcon;
    public required Label rewardAmount;
    public required Slider progressBar;
    public required Node doneImage;
    public required Image backgroundImage;
    public required Image rewardBackImage;
    public required Button claimButton;
    public required Animator animator;
    public required Clip completedAnim;
    public required Clip rewardedAnim;
    public required Sprite defaultBackSprite;
    public required Sprite notClaimedBackSprite;
    public required Sprite defaultRewardBackSprite;
    public required Sprite notClaimedRewardBackSprite;
    public required Sprite softSprite;
    public required Sprite hardSprite;
    public float defaultDescriptionPosY;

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
        // The row's animation starts over with each mission it is given.
        Node.SetActive(true);
        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        animator.Rebind();
        CurrentMissionData = mission;

        var claimed = state == MissionComplitionState.CompletedClaimed;
        var claimable = state == MissionComplitionState.CompletedNotClaimed;
        icon.Sprite = missionsOptions.GetMissionSprite(mission.MissionInfo);
        WriteDescription();
        descriptionText.Rect.AnchoredPosition = descriptionText.Rect.AnchoredPosition with { Y = claimed ? ClaimedDescriptionPosY : defaultDescriptionPosY };

        var inProgress = state == MissionComplitionState.InProgress;
        progressBar.Node.SetActive(inProgress);
        progressBar.Value = mission.MissionInfo.TargetAmount > 0 ? mission.CurrentAmount / mission.MissionInfo.TargetAmount : 1;
        progressText.Node.SetActive(inProgress);
        progressText.Text = inProgress ? MissionTexts.Progress(mission.CurrentAmount, mission.MissionInfo.TargetAmount) : "";

        claimRewardText.Node.SetActive(claimable);
        claimButton.Node.SetActive(claimable);

        rewardAmount.Node.SetActive(!claimed);
        currencyIcon.Node.SetActive(!claimed);
        rewardBackImage.Node.SetActive(!claimed);
        rewardAmount.Text = "+" + mission.MissionInfo.Reward.Amount;
        currencyIcon.Sprite = mission.MissionInfo.Reward.Type == CurrencyType.Soft ? softSprite : hardSprite;
        doneImage.SetActive(claimed);

        backgroundImage.Sprite = claimable ? notClaimedBackSprite : defaultBackSprite;
        rewardBackImage.Sprite = claimable ? notClaimedRewardBackSprite : defaultRewardBackSprite;

        animator.Enabled = !claimed;
        if (claimable)
            animator.SetBool(CompletedParameter, true);
        if (claimed)
        {
            PoseAtEnd(rewardedAnim);
            PoseAtEnd(completedAnim);
        }
    }

    public void AnimateClaimingReward()
    {
        animator.Enabled = true;
        animator.SetTrigger(RewardTrigger);
        animator.SetBool(CompletedParameter, true);
    }

    /// <summary>The row's line is put together from the mission's numbers and names, so a language switch while it shows writes it again.</summary>
    protected override void OnEnabled() => Localization.LanguageChanged += WriteDescription;

    protected override void OnDisabled() => Localization.LanguageChanged -= WriteDescription;

    private void WriteDescription()
    {
        if (CurrentMissionData is { } mission)
            descriptionText.Text = MissionTexts.GetMissionDescriptionText(mission, missionsOptions);
    }

    // The row's clips drive its widgets directly, so they need no bones to show their last frame.
    private static void PoseAtEnd(Clip clip) => clip.Sample?.Invoke(null!, 1);
}
