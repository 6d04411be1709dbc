/*
 * Shows the login reward window and turns its two buttons into claim signals, while the mediator
 * decides what a claim pays. The mediator calls Init with the saved record, which wires the
 * buttons, fills the day windows and chest bar from that record, and starts a coroutine that
 * enables the animator. A press locks both buttons until ActivateButtons is called, as happens
 * when an ad gives no reward. After payment the mediator asks for the nodes from which rewards
 * fly.
 */
namespace Quorvex.Game.Meta.LoginRewards;

/// <summary>The daily login reward: the days of the cycle with today's lit, the chests, and the buttons that claim.</summary>
public sealed class LoginRewardPopupView : BaseScenePopupView
{
    public required Button claimRewardButton;
    public required Button claimRewardX2Button;
    public required List<DailyRewardPanel> dailyRewardWindows;
    public required GettingChestRewardBar weeklyRewardView;
    public required ItemsSpritesData itemsSpritesData;
    public required List<ItemRarityVisuals> rarityVisuals;
    /// <summary>
    /// Real seconds the mediator waits between the landing of the last flying reward and hiding the
    /// window.
    /// </summary>
    public float timeToWaitAfterFlyingCurencys = 0.5f;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ItemPartOptions itemPartOptions = null!;
    [Inject] private readonly ChestsManager chestsManager = null!;
    [Inject] private readonly InitializeOptions initializeOptions = null!;

    public Signal OnClaimRewardButtonTouchedSignal { get; } = new();

    public Signal OnClaimRewardX2ButtonTouchedSignal { get; } = new();

    /// <summary>The window's own motion, on real time; it waits for the loading screen to go, so that it is seen from its start.</summary>
    public Animator? Animator => animator;

    /// <summary>
    /// Call this once per view: each call adds another pair of click handlers, so a second one
    /// would dispatch every press twice.
    /// </summary>
    public void Init(SavedLoginBonusData record)
    {
        Init();
        claimRewardButton.Clicked += () => Press(OnClaimRewardButtonTouchedSignal);
        claimRewardX2Button.Clicked += () => Press(OnClaimRewardX2ButtonTouchedSignal);
        claimRewardX2Button.Node.SetActive(config.EnableDailyLoginRewardV2);
        SetDailyWindows(record);
        SetChests(record);
        Run(EnableAnimatorOnceLoaded());
    }

    public void ActivateButtons() => SetButtons(true);

    public void DeactivateButtons() => SetButtons(false);

    /// <summary>
    /// Takes the zero-based day as it stood before the claim moved it on. Clamping sends a day
    /// beyond the last window to that window; at least one window must exist.
    /// </summary>
    public Node GetGlobalPosOfRewardItem(int day, int place) => dailyRewardWindows[Math.Clamp(day, 0, dailyRewardWindows.Count - 1)].GetGlobalPosOfRewardItem(place);

    private IEnumerator<Wait> EnableAnimatorOnceLoaded()
    {
        yield return Wait.Until(() => !initializeOptions.LoadingCanvas.IsActive);
        if (Animator is { } motion)
            motion.Enabled = true;
    }

    private void Press(Signal signal)
    {
        // Locks before dispatching, because a listener may call ActivateButtons at once, as
        // without a connection; in the reverse order the buttons would stay locked.
        DeactivateButtons();
        signal.Dispatch();
    }

    private void SetButtons(bool interactable) => (claimRewardButton.Interactable, claimRewardX2Button.Interactable) = (interactable, interactable);

    private void SetDailyWindows(SavedLoginBonusData record)
    {
        var days = record.DailyVariantOfLoginRewardInfo;
        for (var window = 0; window < dailyRewardWindows.Count; window++)
        {
            var shown = window < days.Count;
            dailyRewardWindows[window].Node.SetActive(shown);
            if (!shown)
                continue;

            var items = days[window].ItemsOfCurrentReward;
            dailyRewardWindows[window].SetRewards(window + 1, items, ConfigurateSpritesOfItems(items));
            // With DayLoginStrike at 2, windows 0 and 1 are covered, window 2 lights up, and later
            // ones keep their initial look.
            if (window <= record.DayLoginStrike)
                dailyRewardWindows[window].SetActiveState(window == record.DayLoginStrike);
        }
    }

    /// <summary>The picture of each item's type, in the items' order; none for a type without one.</summary>
    private List<Sprite?> ConfigurateSpritesOfItems(List<ItemData> items) =>
        items.ConvertAll(item => itemsSpritesData.SpriteOf(item.Type));

    private void SetChests(SavedLoginBonusData record)
    {
        var chests = config.ChestsLoginReward.ConvertAll(chestsManager.GetChestsConfigById);
        weeklyRewardView.Node.SetActive(chests.Count > 0);
        if (chests.Count == 0)
            return;

        // Both picture lists keep one entry per configured chest, null where there is no config,
        // so their indexes still match the record's current chest.
        weeklyRewardView.Init(
            record,
            chests.ConvertAll(chest => chest is null ? null : itemPartOptions.GetChestSprite(chest.VisualType)),
            chests.ConvertAll(chest => rarityVisuals.Find(entry => entry.RarityType == chest?.RarityType)?.raritySprite));
    }
}
