/*
 * Holds the values of one feature-switch preset: booleans, apart from one number and one string,
 * each tied to a remote variable by an attribute. The static import lets nameof refer to members
 * of Kelm, so the attribute receives the variable's name as text, not its value, and a misspelt
 * name fails to compile. ConfigCategory.ABTests registers this class as its preset type and wraps
 * an instance in RemoteABTestsConfig. The properties are plain storage: no setter validates, and
 * no switch here reads or changes another.
 */
using static Quorvex.Game.Config.Variables.Kelm;

namespace Quorvex.Game.Config.Categories;

/// <summary>A built-in preset of the feature switches.</summary>
public class ABTestsConfig : BaseConfig, IABTestsConfig
{
    /// <summary>
    /// Property and variable names can differ, as here. Renaming the property leaves the variable's
    /// name alone but changes the name that PresetFiles.LoadConfigFile must be given.
    /// </summary>
    [Forcible(nameof(ENABLE_TOWER_BUY_POPUP))] public bool EnableTowerPopup { get; set; }
    [Forcible(nameof(ENABLE_TICKETS))] public bool EnableTickets { get; set; }
    [Forcible(nameof(ENABLE_BUY_TOWERS_FOR_TICKETS))] public bool EnableBuyTowersForTickets { get; set; }
    /// <summary>
    /// A switch without an initialiser starts false. This one starts true, so a new instance has it
    /// on until something sets it to false.
    /// </summary>
    [Forcible(nameof(ENABLE_ENEMIES_PERCENTAGE))] public bool ShowEnemyPercentage { get; set; } = true;
    [Forcible(nameof(SHOW_UPGRADE_TOWER_BUTTON))] public bool ShowUpgradeTowerButton { get; set; }
    [Forcible(nameof(ENABLE_MENU))] public bool EnableMenu { get; set; } = true;
    /// <summary>
    /// The variable and the property order the words differently, so a text search for one will not
    /// lead to the other.
    /// </summary>
    [Forcible(nameof(ENABLE_STARTERPACK_SUBSCRIPTION))] public bool EnableSubscriptionStarterpack { get; set; }
    [Forcible(nameof(ENABLE_TEXT_HINTS))] public bool EnableTextHints { get; set; }
    /// <summary>
    /// LoadConfigFile needs this exact spelling; "AlternativeBossPanel" would throw
    /// ArgumentException.
    /// </summary>
    [Forcible(nameof(ENABLE_ALTERNATIVE_BOSS_PANEL))] public bool AlternatiteBossPanel { get; set; }
    [Forcible(nameof(ENABLE_WATER_LEVEL))] public bool WaterLevel { get; set; }
    /// <summary>
    /// The variable speaks of particles and the property of numbers, yet they are one switch;
    /// search for both names before changing it.
    /// </summary>
    [Forcible(nameof(ENABLE_DAMAGE_PARTICLES))] public bool EnableDamageNumbers { get; set; }
    /// <summary>
    /// Independent of PauseTimerOnIS further down, which has its own variable and carries Remote,
    /// not Forcible.
    /// </summary>
    [Forcible(nameof(PAUSE_INTER_TIMER_ON_REWARDED))] public bool PauseTimerOnRewarded { get; set; }
    [Forcible(nameof(ENABLE_CAMP_DANGER_NOTIFY))] public bool ShowCampInDangerNotification { get; set; }
    [Forcible(nameof(ENABLE_RED_FRAME))] public bool ShowRedFrame { get; set; }
    [Forcible(nameof(CAN_SKIP_WIN_EFFECT))] public bool CanSkipWinEffect { get; set; }
    [Forcible(nameof(ENABLE_POWER_UPS))] public bool EnablePowerUps { get; set; }
    [Forcible(nameof(ENABLE_TOWER_PRICE_LEVELS))] public bool EnableTowerPriceLevels { get; set; }
    [Forcible(nameof(PLAYER_CLONE_ACTIVE))] public bool PlayerCloneActive { get; set; }
    [Forcible(nameof(SHOW_MENU_AFTER_LEVEL))] public bool ShowMenuAfterLevel { get; set; }
    [Forcible(nameof(ENABLE_ENEMY_LEVEL_TEXTS))] public bool EnableEnemyLevelTexts { get; set; }
    [Forcible(nameof(ENABLE_MENU_OFFERS))] public bool EnableMenuOffers { get; set; }
    [Forcible(nameof(ENABLE_DAILY_LOGIN_REWARD))] public bool EnableDailyLoginReward { get; set; } = true;
    /// <summary>
    /// Worded in the negative, so the starting value false means "do not disable"; mind the double
    /// negation when testing it.
    /// </summary>
    [Forcible(nameof(DISABLE_NOTHANKS_REVIVE_ON_FIRST_LEVELS))] public bool DisableNothanksReviveOnFirstLevels { get; set; }
    [Forcible(nameof(CLEAR_PROGRESS_ON_DEATH))] public bool ClearProgressOnDeath { get; set; }
    [Forcible(nameof(STARTERPACK_WITH_NO_ADS))] public bool StarterPackWithNoAds { get; set; }
    [Forcible(nameof(ENABLE_WEAPON_PANEL_TUTORIAL))] public bool EnableWeaponPanelTutorial { get; set; }
    [Forcible(nameof(ENABLE_NEW_ENEMY_INTRODUCTION))] public bool EnableNewEnemyIntroduction { get; set; }
    [Forcible(nameof(ENABLE_MISSIONS_POPUP))] public bool EnableMissionsPopup { get; set; } = true;
    /// <summary>
    /// The one number in the class. It starts at 2 and is stored whatever EnableMissionsPopup says;
    /// no range is enforced, so 0 or a negative value is kept as given.
    /// </summary>
    [Forcible(nameof(MISSIONS_POPUP_SHOWING_STATE))] public int MissionsShowingStateNum { get; set; } = 2;
    [Forcible(nameof(MANUAL_REFLECT))] public bool ManualReflect { get; set; }
    [Forcible(nameof(SPAWNED_ENEMIES_COUNT_WAVE))] public bool SpawnedEnemiesCountWave { get; set; }
    [Forcible(nameof(SPAWNED_FLAG_DEFENDERS_CHASE_PLAYER))] public bool SpawnedFlagDefendersChasePlayer { get; set; }
    /// <summary>
    /// The trailing underscore belongs to the variable's name and reaches the attribute as part of
    /// the text. A few other names below end the same way, so copy them exactly.
    /// </summary>
    [Forcible(nameof(NEW_CHEST_RECEIVE_SCREEN_))] public bool NewChestReceiveScreen { get; set; }
    [Forcible(nameof(NEW_TUTORIAL_ARROW_LOGIC))] public bool NewTutorialArrowLogic { get; set; }
    /// <summary>
    /// The banner switches are separate values and nothing here makes them exclude each other, so a
    /// preset can turn on several at once.
    /// </summary>
    [Forcible(nameof(BANNER_HIDE_ON_START))] public bool BannerHideOnStart { get; set; }
    /// <summary>
    /// Only the on/off half of the setting: the class has no member for the level that X stands
    /// for, and the same holds for the two X switches that follow.
    /// </summary>
    [Forcible(nameof(BANNER_SHOW_AT_LEVEL_X))] public bool BannerShowAtLevelX { get; set; }
    [Forcible(nameof(BANNER_SHOW_AFTER_X_IS))] public bool BannerShowAfterXIS { get; set; }
    [Forcible(nameof(BANNER_SHOW_AFTER_X_RV))] public bool BannerShowAfterXRV { get; set; }
    [Forcible(nameof(BANNER_SHOW_TOP_SCREEN))] public bool BannerShowTopScreen { get; set; }
    [Forcible(nameof(ENABLE_EVO_IS_BY_SESSION))] public bool EnableEvoISBySession { get; set; }
    [Forcible(nameof(ENABLE_EVO_IS_BY_LEVEL))] public bool EnableEvoISByLevel { get; set; }
    /// <summary>
    /// Property and variable share the spelling "Presure", and both must be typed that way.
    /// </summary>
    [Forcible(nameof(ENABLE_PRESURE_IS_BY_RV))] public bool EnablePresureISByRV { get; set; }
    [Forcible(nameof(UI_RV_OFFER_TIMER_ENABLE))] public bool UIRvOfferTimerEnable { get; set; }
    [Forcible(nameof(UI_RV_OFFER_HOT_ENABLE))] public bool UIRvOfferHotEnable { get; set; }
    [Forcible(nameof(TRIPLE_CHOICE_RV_CLAIM_ALL_ENABLE))] public bool TripleChoiceRvClaimAllEnable { get; set; }
    [Forcible(nameof(TRIPLE_CHOICE_RV_CLAIM_ALL_HOT_ENABLE))] public bool TripleChoiceRvClaimAllHotEnable { get; set; }
    /// <summary>
    /// This and SubscriptionAfterNIS are two switches, not two values of one, so both can be true
    /// in the same preset. The class does not hold the N either.
    /// </summary>
    [Forcible(nameof(SUBSCRIPTION_AFTER_FIRST_IS))] public bool SubscriptionAfterFirstIS { get; set; }
    [Forcible(nameof(SUBSCRIPTION_AFTER_N_IS))] public bool SubscriptionAfterNIS { get; set; }
    [Forcible(nameof(NO_ADS_AFTER_FIRST_IS))] public bool NoAdsAfterFirstIS { get; set; }
    /// <summary>
    /// Written NIS without an underscore, whereas the subscription variable has N_IS; the name
    /// cannot be guessed from its sibling.
    /// </summary>
    [Forcible(nameof(NO_ADS_AFTER_NIS))] public bool NoAdsAfterNIS { get; set; }
    [Forcible(nameof(PLAYER_ROBOT_ENABLED))] public bool PlayerRobotEnabled { get; set; }
    [Forcible(nameof(ENABLE_OFFERS_BY_DAYS))] public bool EnableOffersByDays { get; set; }
    [Forcible(nameof(ENABLE_ENEMY_STATE_TOWERS_PRICE_INCREASE))] public bool EnableEnemyStateTowersPriceIncrease { get; set; }
    [Forcible(nameof(ENABLE_ENEMY_STATE_TOWERS_BLOCK))] public bool EnableEnemyStateTowersBlock { get; set; }
    [Forcible(nameof(REMOVE_CAMPTOWERS_AT_FIRST_STATE))] public bool RemoveCampTowersAtFirstState { get; set; }
    /// <summary>
    /// Starts true like EnableDailyLoginReward, while EnableDailyLoginRewardAfterLevel starts
    /// false, so a new instance has the daily reward switches in a mixed state.
    /// </summary>
    [Forcible(nameof(ENABLE_DAILY_LOGIN_REWARD_X_2_BUTTON_))] public bool EnableDailyLoginRewardX2Button { get; set; } = true;
    [Forcible(nameof(ENABLE_TOURNAMENTS))] public bool EnableTournaments { get; set; }
    [Forcible(nameof(ENABLE_DAILY_LOGIN_REWARD_AFTER_LEVEL_))] public bool EnableDailyLoginRewardAfterLevel { get; set; }
    [Forcible(nameof(PLAYER_ROBOT_TRIAL_ENABLED))] public bool PlayerRobotTrialEnabled { get; set; }
    [Forcible(nameof(ENABLE_OFFER_BOX))] public bool EnableOfferBox { get; set; }
    [Forcible(nameof(OFFERS_IN_RIGHT_SIDE))] public bool OffersInRightSide { get; set; }

    /// <summary>
    /// From here on the properties carry Remote where those above carry Forcible. The attribute
    /// alone marks the group, so moving a line changes nothing, while swapping the attribute does.
    /// </summary>
    [Remote(nameof(ENABLE_CIRCLE_TOWER_BUY_POPUP))] public bool EnableCircleTowerBuyPopup { get; set; }
    [Remote(nameof(ENABLE_POWERUPS_FOR_TICKETS))] public bool EnablePowerUpsForTickets { get; set; }
    [Remote(nameof(ENABLE_BARRACK_INDICATOR))] public bool ShowEnemyBarrackIndicator { get; set; } = true;
    [Remote(nameof(POWERUP_AFTER_DEATH))] public bool PowerupAfterDeath { get; set; }
    /// <summary>
    /// The property says IS where the variable says INTER; the rewarded counterpart above uses the
    /// same word in both.
    /// </summary>
    [Remote(nameof(PAUSE_INTER_TIMER_ON_INTER))] public bool PauseTimerOnIS { get; set; }
    [Remote(nameof(ENABLE_TIME_INCREASE))] public bool EnableTimeIncreasing { get; set; } = true;
    [Remote(nameof(ENABLE_FAKE_LOADBAR))] public bool EnableFakeLoadbar { get; set; }
    [Remote(nameof(ENABLE_NEW_OFFERS))] public bool EnableNewOffers { get; set; }
    [Remote(nameof(ENABLE_MENU_MISSIONS))] public bool EnableMenuMissions { get; set; }
    [Remote(nameof(ENABLE_SEMIAUTO_WEAPONSYSTEM))] public bool EnableSemiAutoWeaponSystem { get; set; }
    /// <summary>
    /// Starts true, whereas RefreshMissionsEveryEntry, the other per-entry switch, starts false.
    /// </summary>
    [Remote(nameof(SHOW_DAILY_LOGIN_REWARD_EVERY_ENTRY))] public bool ShowDailyLoginRewardEveryEntry { get; set; } = true;
    [Remote(nameof(ENABLE_PLAYER_UPGRADE_TUTOR))] public bool EnablePlayerUpgradeTutor { get; set; }
    [Remote(nameof(ENABLE_WEAPON_AND_PLAYER_UPGRADE_POPUP))] public bool EnableWeaponAndPlayerUpgradePopUp { get; set; }
    [Remote(nameof(REFRESH_MISSIONS_EVERY_ENTRY))] public bool RefreshMissionsEveryEntry { get; set; }
    [Remote(nameof(TOWER_MONEY_RETURN))] public bool TowerMoneyReturn { get; set; }
    [Remote(nameof(TUTOR_FIXES))] public bool TutorFixes { get; set; }
    [Remote(nameof(SCROLL_TO_SELECTED_WEAPON))] public bool ScrollToSelectedWeapon { get; set; }
    [Remote(nameof(SPAWN_FLAG_DEFENDERS_AFTER_ALL_ENEMIES_DEATH))] public bool SpawnFlagDefendersAfterAllEnemiesDeath { get; set; }
    [Remote(nameof(ENABLE_NEW_POSES_FOR_TOWERS_AND_BIGGER_HEALZONE_FOR_CAMP))]
    public bool EnableNewPosesForTowersAndBiggerHealzoneForCamp { get; set; }
    [Remote(nameof(ENABLE_LANDMARKS))] public bool EnableLandmarks { get; set; }
    [Remote(nameof(ALTERNATIVE_EVENT_OFFER_BUTTON))] public bool AlternativeEventOfferButton { get; set; }
    [Remote(nameof(ENABLE_BARRACK_REWARDS_OVERRIDE))] public bool EnableBarrackRewardsOverride { get; set; }
    [Remote(nameof(ENABLE_NEW_WIN_SCREEN))] public bool EnableNewWinScreen { get; set; }
    [Remote(nameof(STATE_END_POPUP_WITHOUT_MAP))] public bool StateEndPopupWithoutMap { get; set; }
    [Remote(nameof(ENABLE_POWERUPS_BUTTON))] public bool EnablePowerupsButton { get; set; }
    [Remote(nameof(ENABLE_NEW_EFFECTS_FOR_CHESTS_ON_UI))] public bool EnableNewEffectsForChestsOnUI { get; set; }
    [Remote(nameof(NEW_TIMER_EVERYWHERE))] public bool NewTimerEverywhere { get; set; }
    [Remote(nameof(PLAY_SCREEN_IMPROVEMENTS))] public bool PlayScreenImprovements { get; set; }
    [Remote(nameof(FIRST_TIME_PURCHASE_IN_SHOP))] public bool FirstTimePurchaseInShop { get; set; }
    [Remote(nameof(PIGGY_BANK_OFFER_ENABLED_))] public bool PiggyBankOfferEnabled { get; set; }
    [Remote(nameof(ENABLE_VIBRATES_AND_SHAKECAM_FOR_WEAPON))] public bool EnableVibratesAndShakecamOnWeapon { get; set; }
    [Remote(nameof(ENABLE_AUTO_WEAPON_RELOAD_VIBRATION))] public bool EnableAutoWeaponReloadVibration { get; set; }
    [Remote(nameof(ENABLE_TOWER_BUY_SPEED))] public bool EnableTowerBuySpeed { get; set; }
    [Remote(nameof(ENABLE_WEATHER_EFFECTS))] public bool EnableWeatherEffects { get; set; }
    [Remote(nameof(LIMITED_INVENTORY_CAPACITY))] public bool LimitedInventoryCapacity { get; set; }
    /// <summary>
    /// Separate from the "three buttons" switch on the next line: setting one does not set the
    /// other, and a preset may hold any combination of the two.
    /// </summary>
    [Remote(nameof(SHOW_IN_GAME_BUTTONS_WHEN_NO_BATTLE_ONLY))] public bool ShowInGameButtonsWhenNoBattleOnly { get; set; }
    [Remote(nameof(SHOW_THREE_IN_GAME_BUTTONS_WHEN_NO_BATTLE_ONLY))] public bool ShowThreeInGameButtonsWhenNoBattleOnly { get; set; }
    /// <summary>
    /// The one text value in the class. Its initialiser keeps this non-nullable property from being
    /// null in a new instance.
    /// </summary>
    [Remote(nameof(TUTORIAL_ITEM_FOR_MERGE_ID))] public string TutorialItemForMergeId { get; set; } = "";
    [Remote(nameof(ALL_FLAG_DEFENDERS_ATTACK_PLAYER))] public bool AllFlagDefendersAttackPlayer { get; set; }
    /// <summary>
    /// The attribute receives "RGE_ON_ITEM_INFO_POPUP", just as the Kelm member is spelt, so the
    /// property name is no guide to the variable here.
    /// </summary>
    [Remote(nameof(RGE_ON_ITEM_INFO_POPUP))] public bool MergeOnItemInfoPopup { get; set; }
    /// <summary>
    /// The last of the switches that start true; those after it start false.
    /// </summary>
    [Remote(nameof(RESTORE_WIN_REWARD))] public bool RestoreWinReward { get; set; } = true;
    [Remote(nameof(ONE_PAGE_FOR_INVENTORY))] public bool OnePageForInventory { get; set; }
    /// <summary>
    /// The variable has no underscores between its words, one more reason not to derive variable
    /// names from property names by rule.
    /// </summary>
    [Remote(nameof(IMPROVEDPLAYERSHOOTING))] public bool ImprovedPlayerShooting { get; set; }
    [Remote(nameof(INVENTORY_ENABLED))] public bool InventoryEnabled { get; set; }
    /// <summary>
    /// Another negative wording, as in the next line: true blocks, and the starting value false
    /// does not.
    /// </summary>
    [Remote(nameof(BLOCK_MERGE_AND_UPGRADE_TUTORIALS))] public bool BlockMergeAndUpgradeTutorials { get; set; }
    [Remote(nameof(DISABLE_LANDMARK_TUTORIAL_ARROW))] public bool DisableLandmarkTutorialArrow { get; set; }
    [Remote(nameof(SMOOTH_STICK))] public bool SmoothStick { get; set; }
    [Remote(nameof(ENABLE_MULTI_OFFER))] public bool EnableMultiOffer { get; set; }
    [Remote(nameof(DONT_SKIP_WAVE_ON_DEATH))] public bool DontSkipWaveOnDeath { get; set; }
    [Remote(nameof(SKIP_WIN_ANIMATION))] public bool SkipWinAnimation { get; set; }
    /// <summary>
    /// A further switch needs a Kelm member of the same name as in its nameof, and an initialiser
    /// if it is to start as anything but false.
    /// </summary>
    [Remote(nameof(NEW_EQUIP_TUTOR))] public bool NewEquipTutor { get; set; }
}
