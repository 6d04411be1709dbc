/*
 * Runs the life of the missions: Init draws the sets that are due, makes the progress packs,
 * subscribes to the signals of the kinds in play and starts the session clock. Sets live in the
 * save, where the drawer fills them and the progress half of this class adds to their amounts.
 * Drawing depends on SetsEnabled, while progress and the notification dot of the sets wait for
 * SetsUnlocked, so a set can exist before it counts anything.
 */
namespace Quorvex.Game.Meta.Missions;

/// <summary>Owns the daily, weekly and progress-pack missions: renews the sets when they expire and counts what is done.</summary>
public sealed partial class MissionsManager
{
    /// <summary>
    /// A PlayMinutes mission gains one per tick whatever the payload, so this value defines its
    /// minute. At 30, a target of 10 would be reached after five minutes.
    /// </summary>
    private const float SessionTickSeconds = 60;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly CoroutineExecutor coroutineExecutor = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly MissionDrawer drawer = null!;
    [Inject] private readonly OnStateChangedSignal stateChanged = null!;
    [Inject] private readonly SessionTimeIncreasedSignal sessionTimeIncreased = null!;

    private SaveInfo Save => dataManager.SaveInfo;

    private bool SetsEnabled => config.EnableMissionsPopup || config.EnableMenuMissions;

    private bool SetsUnlocked => statesManager.CurrentEnemyStateNum >= config.MissionsShowingStateNum;

    private IEnumerable<SavedMissionData> DailyAndWeekly => (Save.DailyMissions ?? []).Concat(Save.WeeklyMissions ?? []);

    /// <summary>
    /// Meant to run once, since a second call would add another reset listener and another clock.
    /// </summary>
    public void Init()
    {
        if (SetsEnabled)
            CreateNewMissionsIfNeed();

        if (config.ProgressOffersData is [_, ..])
            CreateProgressMissionsIfNeed();

        // Needed when the sets are disabled, because only the packs then supply kinds. Otherwise
        // CreateNewMissionsIfNeed has already subscribed, and the kinds already heard are skipped.
        AddCurrentMissionsListeners();
        stateChanged.AddListener(ResetLevelMissions);
        coroutineExecutor.StartCoroutine(ProcessSessionTimeRoutine());
    }

    /// <summary>Draws the sets that are due. A set lasts a day or a week from the moment it is drawn.</summary>
    public void CreateNewMissionsIfNeed()
    {
        if (IsDue(Save.DailyMissionsEndDate))
        {
            // Logged before drawing, because the draw replaces the list whose finished missions
            // are counted.
            LogRefresh(MissionTabType.Daily, Save.DailyMissions);
            DrawDailySet();
        }

        if (IsDue(Save.WeeklyMissionsEndDate))
        {
            LogRefresh(MissionTabType.Weekly, Save.WeeklyMissions);
            DrawWeeklySet();
        }

        // Raised only after both checks. IsDue reads this flag, so raising it between them would
        // leave an unexpired weekly set undrawn.
        Save.MissionsWasCreatedForNewVersion = true;
        Save.FirstMandatoryOneCompletionOnlyMissionsWasCreated = true;
        dataManager.CheckAndSaveToFile(false);
        AddCurrentMissionsListeners();
    }

    /// <summary>
    /// Ignores the end dates, restarts both periods from now and logs no refresh.
    /// </summary>
    public void ForceCreateNewMissions()
    {
        DrawDailySet();
        DrawWeeklySet();
        dataManager.CheckAndSaveToFile(false);
        AddCurrentMissionsListeners();
    }

    /// <summary>Makes the missions of the progress packs, once per save. Each starts expired, until its popup renews it.</summary>
    public void CreateProgressMissionsIfNeed()
    {
        // Any saved pack stops the creation, so packs added to the config later do not enter this
        // save.
        if (Save.ProgressOffersMissions.Count > 0)
            return;

        foreach (var pack in config.ProgressOffersData)
        {
            Save.ProgressOffersMissions.Add(new SavedProgressOfferMissionsData
            {
                OfferId = pack.Id,
                EndDate = DateManager.Now,
                MissionsData = [.. pack.Missions.Select(drawer.CreatePackMission)],
            });
        }

        dataManager.CheckAndSaveToFile(false);
    }

    /// <summary>
    /// The target is tested first, so a mission below its target is in progress even if its reward
    /// is marked as claimed.
    /// </summary>
    public static MissionComplitionState GetMissionComplitionState(SavedMissionData mission) =>
        !mission.IsTargetReached() ? MissionComplitionState.InProgress
        : mission.IsRewardClaimed ? MissionComplitionState.CompletedClaimed
        : MissionComplitionState.CompletedNotClaimed;

    public static int GetDoneMissionsAmount(IEnumerable<SavedMissionData> missions) => missions.Count(mission => mission.IsTargetReached());

    public static int GetDoneUnclaimedMissionsAmount(IEnumerable<SavedMissionData> missions) =>
        missions.Count(mission => GetMissionComplitionState(mission) == MissionComplitionState.CompletedNotClaimed);

    /// <summary>Whether a progress pack has a reward to claim.</summary>
    public bool HasUnclaimedMissions() => Save.ProgressOffersMissions.Exists(pack => GetDoneUnclaimedMissionsAmount(pack.MissionsData) > 0);

    /// <summary>
    /// Looks at the daily and weekly sets only; the packs are covered by HasUnclaimedMissions.
    /// Until the popup has been opened, the dot shows even with nothing to claim.
    /// </summary>
    public bool IsNeedToBeEnabledMissionNotificationDot() =>
        SetsUnlocked && (GetDoneUnclaimedMissionsAmount(DailyAndWeekly) > 0 || !Save.MissionPopUpWasOpened);

    /// <summary>
    /// The end moment itself counts as due, and a save without the flag redraws both sets whatever
    /// their dates.
    /// </summary>
    private bool IsDue(DateTime endDate) => DateManager.Now >= endDate || !Save.MissionsWasCreatedForNewVersion;

    private void LogRefresh(MissionTabType tab, List<SavedMissionData>? oldSet)
    {
        if (oldSet is not null)
            eventsManager.LogMissionsRefreshed(tab, GetDoneMissionsAmount(oldSet));
    }

    /// <summary>
    /// The drawer fills the new list that the save already holds. The end date counts from now, not
    /// from the old one, so a set renewed five hours late also ends five hours later.
    /// </summary>
    private void DrawDailySet()
    {
        Save.DailyMissions = [];
        drawer.CreateAndSaveMissions(Save.DailyMissions, config.BasicDailyMissions, config.SpecificDailyMissions);
        Save.DailyMissionsEndDate = DateManager.Now.AddDays(1);
    }

    private void DrawWeeklySet()
    {
        Save.WeeklyMissions = [];
        drawer.CreateAndSaveMissions(Save.WeeklyMissions, config.BasicWeeklyMissions, config.SpecificWeeklyMissions);
        Save.WeeklyMissionsEndDate = DateManager.Now.AddDays(7);
    }

    /// <summary>Coins must be spent within one state.</summary>
    private void ResetLevelMissions(IEnemyState state) => FindAndResetInSavedMissionsIfNeeded(MissionType.SpendCoins);

    /// <summary>
    /// Clears unfinished amounts only: with a target of 500, 300 falls to 0 while 500 stays and can
    /// still be claimed. Nothing is written to file here.
    /// </summary>
    private void FindAndResetInSavedMissionsIfNeeded(MissionType type)
    {
        if (Save.DailyMissions is not [_, ..])
            return;

        foreach (var mission in DailyAndWeekly)
        {
            if (mission.MissionInfo.Type == type && !mission.IsTargetReached() && !mission.IsRewardClaimed)
                mission.CurrentAmount = 0;
        }
    }

    /// <summary>
    /// Waits before it dispatches, so the first tick comes after a full interval, measured in real
    /// seconds.
    /// </summary>
    private IEnumerator<Wait> ProcessSessionTimeRoutine()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SessionTickSeconds);
            sessionTimeIncreased.Dispatch(SessionTickSeconds);
        }
    }
}
