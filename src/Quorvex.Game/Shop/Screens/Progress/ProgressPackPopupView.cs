/*
 * Builds one row per saved mission and keeps the rows in a list whose order is the display order;
 * a routine then copies that order to the scene nodes. SetUp must run first, since it stores the
 * saved pack that the other steps read, and it is run again when the pack is bought. A claim pays
 * the reward, marks the saved mission, and then refreshes and sorts the same rows. The popup's
 * mediator supplies the pack and starts the countdown, while this view only moves the timer
 * between its two holders.
 */
namespace Quorvex.Game.Shop.Screens.Progress;

/// <summary>
/// A progress pack: before it is taken, its offer and the missions whose rewards it unlocks; after, the same missions, whose
/// rewards are claimed one by one. Rows that can be claimed come first, then those closest to done, then the claimed ones.
/// </summary>
public sealed class ProgressPackPopupView : BaseOfferPopupView
{
    private const float SortDelaySeconds = 1;

    [Inject] private readonly MissionsManager missionsManager = null!;
    [Inject] private readonly MissionsOptions missionsOptions = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly SendFlyingCurrencySignal sendFlyingCurrency = null!;
    [Inject] private readonly ShowProgressOfferButton showProgressOfferButton = null!;

    public required Template missionItem;
    public required Node notBought;
    public required Node bought;
    public required BasicTimer2 timer;
    public required Node timerNotBought;
    public required Node timerBought;
    public required Node missionsNotBought;
    public required Node missionsBought;
    public required ScrollView scrollRectMissionsNotBought;
    public required AdjustableOfferUIBasis adjustableOfferUIBasis;

    /// <summary>
    /// Kept in display order after SortItems, so an index here need not match the index in
    /// MissionsData.
    /// </summary>
    private readonly List<ProgressMissionItem> items = [];
    private SavedProgressOfferMissionsData? offerMissions;
    /// <summary>
    /// The one reordering routine in progress; StartRefreshing stops it before it starts another.
    /// </summary>
    private Routine? refreshing;

    public IReadOnlyList<ProgressMissionItem> Items => items;

    public SavedProgressOfferMissionsData? OfferMissions => offerMissions;

    public override void Init()
    {
        base.Init();
        // Unsubscribing first keeps a repeated Init from attaching the scroll handler twice.
        scrollRectMissionsNotBought.Scrolled -= OnScroll;
        scrollRectMissionsNotBought.Scrolled += OnScroll;
    }

    public void SetUp(SavedProgressOfferMissionsData missions)
    {
        offerMissions = missions;
        SetMainObject();
        SetItems();
    }

    public void SetMainObject()
    {
        notBought.SetActive(!offerMissions!.IsBought);
        bought.SetActive(offerMissions.IsBought);
    }

    public void SetItems()
    {
        // The order matters: rows must exist before they are moved, and need their mission data
        // before they can be sorted. SortItems starts a delayed refresh, which the last call
        // replaces with an immediate one, so a newly set up popup does not wait a second for its
        // order.
        RecreateItemsIfNeeded();
        PositionItems();
        InitMissionItems();
        SortItems();
        StartRefreshing(false);
    }

    /// <summary>A bought pack keeps its rows in the other container, so they are made again each time it is set up.</summary>
    public void RecreateItemsIfNeeded()
    {
        if (items.Count > 0 && items.Count == missionsNotBought.ChildCount)
            return;

        missionsBought.DestroyChildren();
        missionsNotBought.DestroyChildren();
        items.Clear();
        foreach (var _ in offerMissions!.MissionsData)
        {
            // Rows start in the not-bought container even for a bought pack; PositionItems moves
            // them afterwards.
            var row = missionItem.Instantiate<ProgressMissionItem>(missionsNotBought);
            row.Init(missionsOptions, missionsManager, partsManager);
            row.OnClaimedClickedSignal.AddListener(OnMissionClaim);
            items.Add(row);
        }
    }

    public void PositionItems()
    {
        // With no rows there is nothing to move.
        if (items is not [var first, ..])
            return;

        // Rows move as a group, so the first row's parent tells where they all are.
        var holder = offerMissions!.IsBought ? missionsBought : missionsNotBought;
        if (first.Node.Parent == holder)
            return;

        foreach (var row in items)
        {
            row.Node.SetParent(holder, keepWorldPose: false);
            row.Node.LocalScale = Vector3.One;
        }
    }

    public void InitMissionItems()
    {
        // Pairs rows with missions by index. Reused rows may still be in an earlier sorted order,
        // which does no harm, as each gets its data anew and SortItems follows.
        for (var index = 0; index < items.Count; index++)
            items[index].UpdateState(offerMissions!.MissionsData[index], offerMissions.IsBought);
    }

    public void ConfigureItems()
    {
        // Refreshes each row from the mission it already holds; pairing by index here would hand
        // sorted rows the wrong missions.
        foreach (var row in items)
            row.UpdateState(row.MissionData!, offerMissions!.IsBought);
    }

    /// <summary>Rewards waiting first, largest first; then the missions closest to done; the claimed ones last, as they were.</summary>
    public void SortItems()
    {
        // The new list is filled completely before items is cleared, since the queries read from
        // items. The sort is stable, so equal rewards or equal progress keep their previous
        // relative order. A row in none of these three states would drop out of the list.
        List<ProgressMissionItem> sorted =
        [
            .. items.Where(row => row.MissionState == MissionComplitionState.CompletedNotClaimed)
                .OrderByDescending(row => row.MissionData!.MissionInfo.Reward.Amount),
            .. items.Where(row => row.MissionState == MissionComplitionState.InProgress).OrderByDescending(row => Fraction(row.MissionData!)),
            .. items.Where(row => row.MissionState == MissionComplitionState.CompletedClaimed),
        ];
        items.Clear();
        items.AddRange(sorted);
        StartRefreshing(true);
    }

    /// <summary>Puts the rows in the list's order, one a frame, after a second when asked to wait.</summary>
    public void StartRefreshing(bool needDelay)
    {
        refreshing?.Stop();
        // A routine is started only on a live node; otherwise the list is sorted but the nodes
        // stay where they are.
        refreshing = Node.IsLive ? Run(Refresh(needDelay)) : null;
    }

    public void OnMissionClaim(ProgressMissionItem row)
    {
        // Only a done mission of a taken pack pays, and only once.
        if (offerMissions is not { IsBought: true } || row.MissionState != MissionComplitionState.CompletedNotClaimed)
            return;

        var reward = row.MissionData!.MissionInfo.Reward;
        currencyManager.AddCurrency(reward.Type, reward.Amount, saveImmediately: true, doSound: true);
        sendFlyingCurrency.Dispatch(new FlyingCurrencyModel
        {
            showCase = ShowCase.MissionClaiming,
            currencyType = ItemData.CastCurrencyToItemType(reward.Type),
            amount = reward.Amount,
            sendingPosition = row.Node,
            ignorePositionChange = true,
        });
        // The claim is marked before the save, so that the file holds it, and before the button
        // signal, whose handler asks whether unclaimed missions remain.
        row.MissionData.IsRewardClaimed = true;
        dataManager.CheckAndSaveToFile(false);
        showProgressOfferButton.Dispatch(offerMissions!.OfferId);
        // Moves the row's state on from CompletedNotClaimed, which is what makes the guard above
        // reject a second press. The sort then starts the delayed refresh, so the claimed row
        // stays in place for a second before it sinks.
        ConfigureItems();
        SortItems();
    }

    public void OnScroll(Vector2 position)
    {
        // A tip belongs to a row that is now moving, so scrolling closes them.
        foreach (var row in items)
            row.HideBuyTip();
    }

    public void SetTimerPosition()
    {
        // Before SetUp there is no pack, and the timer goes to the not-bought holder. After a
        // purchase this has to be called again to bring the timer across.
        timer.Node.SetParent(offerMissions?.IsBought == true ? timerBought : timerNotBought, keepWorldPose: false);
        (timer.Node.LocalPosition, timer.Node.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    /// <summary>The shop that opened the pack keeps the game paused.</summary>
    public override void Hide()
    {
        // Cleared before the base hides the popup, so the base sees the changed flag.
        if (viewsManager.CheckIfSceneActiveOrGoingToLoad(SceneViewType.ShopPopup))
            pauseGame = false;

        base.Hide();
    }

    /// <summary>
    /// A target of zero or less counts as fully done, which avoids the division and places the
    /// mission as if its progress were 1.
    /// </summary>
    private static float Fraction(SavedMissionData mission) =>
        mission.MissionInfo.TargetAmount > 0 ? mission.CurrentAmount / mission.MissionInfo.TargetAmount : 1;

    private IEnumerator<Wait> Refresh(bool needDelay)
    {
        if (needDelay)
            yield return Wait.RealSeconds(SortDelaySeconds);

        for (var index = 0; index < items.Count; index++)
        {
            // Going upwards from 0 leaves the rows already placed undisturbed: nodes A, B, C with
            // the list C, A, B become C, A, B at the first step, and the later steps change
            // nothing.
            items[index].Node.SiblingIndex = index;
            yield return Wait.EndOfFrame;
        }
    }
}
