namespace Quorvex.Game.Framework.Saving;

/// <summary>
/// The whole persistent state of the game, owned by <see cref="DataManager"/>. Names, order and defaults are the format of the save
/// file: a member that a stored file lacks keeps its default, and the minimum date means "never".
/// </summary>
public sealed class SaveInfo
{
    // Progress, weapons and camp
    public int PlayerUpgradingStage { get; set; }

    /// <summary>Absent only until the load step has filled it from the configuration.</summary>
    public List<CurrentCampStatsInfo> CampStatsInfos { get; set; } = null!;

    public List<SavedTowerInfo> SavedTowerInfos { get; set; } = [];
    public List<SavedStateInfo> SavedStates { get; set; } = [];
    public List<SavedSpecialTowerInfo> SavedSpecialTowers { get; set; } = [];
    public List<string> UnlockedTowers { get; set; } = [];
    public string? SelectedWeaponId { get; set; }
    public List<string> ReloadableWeaponsSelectionIds { get; set; } = [];
    public List<SavedWeaponInfo> SavedWeaponInfos { get; set; } = [];
    public float PlayerXp { get; set; }

    // Currencies
    public int SoftCount { get; set; }
    public int HardCount { get; set; }
    public int TicketCount { get; set; }
    public int EventSoftCount { get; set; }
    public int EventHardCount { get; set; }
    public int MetaCount { get; set; }

    /// <summary>Coins still to be paid into the camp's upgrade: 0 at its top level, -1 until the camp sets it.</summary>
    public int SavedCampUpgradePrice { get; set; } = -1;

    /// <summary>Coins paid into unfinished towers, given back at the next load.</summary>
    public int SavedRefundCount { get; set; }

    public float PlayerXpAtLevelStart { get; set; }
    public int SoftCountAtLevelStart { get; set; }
    public int HardCountAtLevelStart { get; set; }

    // Ads, dates and settings
    public bool IsLastAdRewarded { get; set; }
    public DateTime LastInterDate { get; set; }
    public DateTime LastRewardedDate { get; set; }
    public DateTime LastGameDate { get; set; }
    public DateTime RobotUsageEnd { get; set; }
    public string? BundleId { get; set; }
    public bool ProgressResetted { get; set; }
    public bool Vibrations { get; set; }
    public bool Sounds { get; set; } = true;
    public bool Music { get; set; } = true;
    public List<TutorialType> DoneTutorials { get; set; } = [];
    public List<string> UnlockedSkins { get; set; } = [];
    public List<string> ShowedOnceHints { get; set; } = [];
    public string SelectedSkinId { get; set; } = "";

    // Purchases and offers
    public bool NoAdsPurchased { get; set; }
    public bool IsAnyPurchaseDone { get; set; }
    public List<string> BoughtPurchases { get; set; } = [];
    public List<string> BoughtIgnoreIsBuyerOffers { get; set; } = [];
    public List<SavedDailyData> SavedDailyDatas { get; set; } = [];
    public List<SavedOfferData> ShowingOffers { get; set; } = [];
    public List<SavedOfferData> LockedOffers { get; set; } = [];
    public List<SavedEventItemData> SavedEventItems { get; set; } = [];
    public List<string> OffersSortedByNovelty { get; set; } = [];
    public List<SavedRewardedAttempt> SavedRewardedAttempts { get; set; } = [];
    public List<SavedRewardedTime> SavedRewardedTimes { get; set; } = [];
    public List<SavedEndlessOffer> SavedEndlessOffers { get; set; } = [];
    public List<string> WatchedLevelWeaponRewardedTrialWeaponIds { get; set; } = [];
    public int SavedEventOffersCount { get; set; }

    // Clock offset, camp, ad counters, power-ups and special event

    /// <summary>The game clock's debug offset in hours.</summary>
    public float AddedHoursTime { get; set; }

    public bool ShouldUseAddedHours { get; set; }
    public float CampHP { get; set; }
    public int WatchedRewarded { get; set; }
    public int DoneLevelsCountingRewardeds { get; set; }
    public bool ShowIntersByTimer { get; set; }
    public bool ForceShowPowerUp { get; set; }

    /// <summary>Reserved: keeps its place in the file.</summary>
    public float LastSpeedChangeTime => 0;

    public int SelectedSpecialEventDifficultyLevel { get; set; }
    public int DoneSpecialEventDifficultyLevels { get; set; }
    public int EventDailyFreeAttemptsCount { get; set; }
    public DateTime LastEventFreeAttemptsResetDate { get; set; }
    public DateTime LastEventPopupOnStartShowingDate { get; set; }
    public bool NeedShowNewDifficultyUnlocked { get; set; }
    public DateTime FirtStartDate { get; set; }
    public Dictionary<ClasterEventType, int> SavedClasterEvents { get; set; } = [];
    public List<string> AppliedSubscriptions { get; set; } = [];

    // Map, settings and missions

    /// <summary>0 and 1 are the fixed maps; 2 and above mean generated levels.</summary>
    public int CurrentMapNumber { get; set; }

    public int DoneRandomLevelsCount { get; set; }
    public bool WaterLevelComplete { get; set; }
    public GraphicsSetting GraphicsSetting { get; set; } = GraphicsSetting.Medium;
    public FrameRateSetting FrameRateSetting { get; set; } = FrameRateSetting.Medium;
    public string LastAppQuitEventString { get; set; } = "";
    public int PreviousPlayerLevel { get; set; }
    public DateTime DailyMissionsEndDate { get; set; }
    public List<SavedMissionData>? DailyMissions { get; set; }
    public DateTime WeeklyMissionsEndDate { get; set; }
    public List<SavedMissionData>? WeeklyMissions { get; set; }
    public List<SavedProgressOfferMissionsData> ProgressOffersMissions { get; set; } = [];
    public SavedLoginBonusData? SavedLoginBonusData { get; set; }
    public List<EnemyType> PresentedEnemies { get; set; } = [];
    public List<object> NotificationIds { get; set; } = [];
    public List<DateTime> NotificationTimes { get; set; } = [];
    public int SessionNumber { get; set; }
    public TravelDestination CurrentTravelDestination { get; set; }
    public int DailyBonusesCollected { get; set; }
    public int TotalEventLevelsFinished { get; set; }
    public int EventLevelEntriesSinceGameLaunch { get; set; }
    public bool MissionPopUpWasOpened { get; set; }

    // Landmarks, piggy bank and inventory
    public int LandmarkFreeAttemptsCount { get; set; }
    public DateTime LastLandmarkFreeAttemptsResetDate { get; set; }
    public List<SavedLiberatedLandmarksData> LiberatedLandmarksDatas { get; set; } = [];
    public float CurrencyInPiggyBank { get; set; }
    public DateTime LastWipeTime { get; set; }
    public List<SavedChestShopOfferData> SavedChestShopOffers { get; set; } = [];

    /// <summary>0 until the inventory is first set up, which is how start-up tells the two game modes apart.</summary>
    public int SavedWeaponsInventoryCapacity { get; set; }

    public int SavedWeaponsInventoryCapacityLevel { get; set; }
    public int SavedEquipmentInventoryCapacity { get; set; }
    public int SavedEquipmentInventoryCapacityLevel { get; set; }
    public List<InventorySavedItemInfo> SelectedInventoryWeaponInfos { get; set; } = [];
    public List<InventorySavedItemInfo> SelectedInventoryEquipmentInfos { get; set; } = [];
    public List<InventorySavedItemInfo> SavedInventoryWeaponInfos { get; set; } = [];
    public List<InventorySavedItemInfo> SavedInventoryEquipmentInfos { get; set; } = [];
    public List<SavedItemPart> SavedItemParts { get; set; } = [];

    /// <summary>A reward won but not yet handed out; an empty id means there is none.</summary>
    public SavedStateReward? StateRewardsToRestore { get; set; }

    public List<string> IdOfUnlockedItem { get; set; } = [];
    public List<string> IdOfUnlockedWeapons { get; set; } = [];
    public List<InventoryItemRarityType> UnlockedRaritysOfItems { get; set; } = [];
    public List<(string, InventoryItemRarityType)> UniqueClaimedIdAndRarityOfItem { get; set; } = [];
    public List<ImagesToSaveType> RecreatedImages { get; set; } = [];
    public bool InventoryManagerFirstInited { get; set; }
    public string? CurrentAbConfigId { get; set; }
    public bool FirstMandatoryOneCompletionOnlyMissionsWasCreated { get; set; }
    public bool FirstPurchaseGiftApplied { get; set; }
    public List<OfferIdAndItemData> AppliedAccountTraits { get; set; } = [];
    public DateTime LastTimeApplyingAccountTraits { get; set; }
    public bool MissionsWasCreatedForNewVersion { get; set; }

    // Tournament and companions
    public bool IsTournamentActive { get; set; }
    public bool EnteredTournament { get; set; }
    public bool ReceivedTournament { get; set; }
    public int AvatarId { get; set; }
    public string? PlayerName { get; set; }
    public DateTime TournamentEndTime { get; set; }
    public int CurrentTournamentIndex { get; set; }
    public DateTime NextTournamentStartTime { get; set; }
    public DateTime LastTournamentUpdateTime { get; set; }
    public TournamentGoal? TournamentGoal { get; set; } = new();
    public int PlayerScore { get; set; }
    public int PlayerProgressPerHour { get; set; }
    public DateTime LastProgressUpdate { get; set; }
    public List<LeaderboardEntry> BotEntries { get; set; } = [];

    /// <summary>
    /// The prizes of the last finished tournament while they wait to be claimed, with their amounts, so that a start after the
    /// game was killed on the final-reward popup offers them again. Absent only until the load step has created it.
    /// </summary>
    public List<PrizeItem> LastTournamentRewards { get; set; } = null!;

    public bool IsNewTournament { get; set; } = true;
    public bool HasCompletedTournamentTutorial { get; set; }
    public int CurrentTutorialStep { get; set; }
    public bool isFirstTrialActivationUsed { get; set; }
    public bool isSecondTrialActivationUsed { get; set; }
}
