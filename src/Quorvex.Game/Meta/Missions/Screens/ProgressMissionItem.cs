/*
 * Draws one mission in one of three states and decides what a press on its claim button does. Init
 * comes first and only once, since it stores what drawing needs and subscribes to the button.
 * UpdateState then takes the mission and whether the pack is bought, works out the state, and
 * fills in only the widgets that state shows. A press reads the stored bought flag: it either
 * signals the listener, which has to do the paying, or fades a tip in and out.
 */
namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>
/// One mission of a progress pack: what it asks and how far it is, its reward, and a claim button once it is done. Until the
/// pack is taken the reward is padlocked, and the claim button only explains that.
/// </summary>
public sealed class ProgressMissionItem : Component
{
    public required Node claimState;
    public required Node inProgressState;
    public required Node claimedState;
    public required ReceiveScreenItem receiveScreenItem;
    public required Node lockImg;
    public required Image icon;
    public required Label descriptionText;
    public required Label progressText;
    public required Slider progressBar;
    public required Button claimButton;

    /// <summary>The tip that says the pack must be taken first.</summary>
    public required UiGroup tooltip;

    public float fadeInTime = 0.2f;
    public float displayTime = 2;
    public float fadeOutTime = 0.5f;

    private MissionsOptions missionsOptions = null!;
    private PartsManager partsManager = null!;
    private bool isBought;
    private Sequence? tipSequence;

    public SavedMissionData? MissionData { get; private set; }

    /// <summary>
    /// Worked out only in UpdateState, so a mission that advances or is claimed later needs another
    /// UpdateState before this and the widgets change.
    /// </summary>
    public MissionComplitionState MissionState { get; private set; }

    public Signal<ProgressMissionItem> OnClaimedClickedSignal { get; } = new();

    public void Init(MissionsOptions options, MissionsManager manager, PartsManager parts)
    {
        (missionsOptions, partsManager) = (options, parts);
        claimButton.Clicked += OnClaimButtonPressed;
    }

    public void UpdateState(SavedMissionData mission, bool bought)
    {
        (MissionData, isBought) = (mission, bought);
        MissionState = MissionsManager.GetMissionComplitionState(mission);
        ShowStateObjects();
        // A claimed mission's reward item is hidden, so it is left unfilled.
        if (MissionState != MissionComplitionState.CompletedClaimed)
            ShowReward(mission.MissionInfo.Reward);

        if (MissionState == MissionComplitionState.InProgress)
            ShowProgress(mission);
    }

    public void HideBuyTip()
    {
        // The sequence is stopped as well as the node hidden, or its remaining steps would go on
        // driving a tip that is already gone.
        tipSequence?.Kill();
        tooltip.Node.SetActive(false);
    }

    private void ShowStateObjects()
    {
        // All are switched off first, then those that apply are switched on, so nothing lingers
        // from the item's previous mission.
        foreach (var state in (Node[])[claimState, inProgressState, claimedState, receiveScreenItem.Node, lockImg])
            state.SetActive(false);

        var claimed = MissionState == MissionComplitionState.CompletedClaimed;
        claimedState.SetActive(claimed);
        claimState.SetActive(MissionState == MissionComplitionState.CompletedNotClaimed);
        inProgressState.SetActive(MissionState == MissionComplitionState.InProgress);
        receiveScreenItem.Node.SetActive(!claimed);
        // The padlock does not depend on progress: a done mission in an unbought pack shows both
        // the claim state and the lock, and its button then gives the tip.
        lockImg.SetActive(!claimed && !isBought);
    }

    private void ShowReward(CurrencyInfo reward)
    {
        receiveScreenItem.Init(new ItemData(ItemData.CastCurrencyToItemType(reward.Type), "", reward.Amount), partsManager);
        // The reward is only on display here, so its own button, if it has one, takes no presses.
        receiveScreenItem.selectButton?.Interactable = false;
    }

    private void ShowProgress(SavedMissionData mission)
    {
        var target = mission.MissionInfo.TargetAmount;
        icon.Sprite = missionsOptions.GetMissionSprite(mission.MissionInfo);
        descriptionText.Text = MissionTexts.GetMissionDescriptionText(mission, missionsOptions);

        progressText.Text = MissionTexts.Progress(mission.CurrentAmount, target);
        // A target of zero or less gives a full bar and avoids the division.
        progressBar.Value = target > 0 ? mission.CurrentAmount / target : 1;
    }

    private void OnClaimButtonPressed()
    {
        if (isBought)
            OnClaimedClickedSignal.Dispatch(this);
        else
            ShowBuyTip();
    }

    private void ShowBuyTip()
    {
        // A repeated press restarts the tip from transparent; without this the earlier sequence
        // would still run and hide the new tip too soon.
        tipSequence?.Kill();
        tooltip.Node.SetActive(true);
        tooltip.Alpha = 0;
        // With the default times the tip lasts 0.2 + 2 + 0.5 = 2.7 in all, and its node is
        // switched off only once the fade-out has finished.
        tipSequence = new Sequence().Unscaled().Targeting(this)
            .Then(tooltip.TweenAlpha(1, fadeInTime))
            .Wait(displayTime)
            .Then(tooltip.TweenAlpha(0, fadeOutTime))
            .Then(() => tooltip.Node.SetActive(false));
    }
}
