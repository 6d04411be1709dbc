/*
 * Each method here fixes an event's name and the order of its values, then passes them to Track,
 * which joins them with colons and sends the text. The place of a value is its only label, so
 * adding, removing or swapping one changes what the later fields mean to whoever reads the
 * reports. Enum values are written by their member names, so renaming a member changes the sent
 * text as well. The mech and tournament methods skip the joining and send the caller's text
 * unchanged.
 */
namespace Quorvex.Game.Services.Tracking;

/// <summary>The design events that are only a name and some values.</summary>
public sealed partial class EventsManager
{
    // Fights.
    public void LogWaveCompletedWithPowerup(string powerUpName) => Track("wave_completed_with_powerup", powerUpName);

    /// <summary>
    /// Neither of the two power-up results carries a level or wave; the power-up's name is the only
    /// value.
    /// </summary>
    public void LogWaveFailedWithPowerup(string powerUpName) => Track("wave_failed_with_powerup", powerUpName);

    /// <summary>
    /// The default arguments are one string that already holds a colon, so they fill two fields:
    /// level 12, wave 3 and a fallen camp give Level_fail:12:3:Camp.
    /// </summary>
    public void LogFailReason(FailReasonType type) => Track("Level_fail", GetDefaultPlayerArguments(), type);

    /// <summary>
    /// Healing 50 points at level 12, wave 3, with the camp at level 2 gives base_heal:12:3:50:2.
    /// </summary>
    public void LogCampHealed(int healedHp, int currentCampLevel) =>
        Track("base_heal", GetDefaultPlayerArguments(), healedHp, currentCampLevel);

    /// <summary>
    /// The level arguments put the player's level between the level and the tower count: level 12,
    /// player level 7 and 4 towers give capturing_allowed:12:7:4.
    /// </summary>
    public void LogFlagCapturingAllowed() => Track("capturing_allowed", GetDefaultLevelArguments(withPlayerLevel: true));

    public void LogTimeSpeedChange(float newSpeed, float timeSinceLastChange) =>
        Track("time_change", GetDefaultPlayerArguments(), newSpeed, timeSinceLastChange);

    // Upgrades and their tutorials.
    public void LogObjectUpgrade(string objectName, ObjectUpgradeWay way, int objectLvlBeforeUpgrade) =>
        Track("Upgrade", objectName, way, objectLvlBeforeUpgrade + 1);

    /// <summary>
    /// Callers pass the level from before the upgrade, and the other overload adds one. A camp
    /// going up from 3 for soft currency is sent as Upgrade:Camp:Soft:4, so passing the new level
    /// would report one too many.
    /// </summary>
    public void LogObjectUpgrade(ObjectUpgradeType type, ObjectUpgradeWay way, int objectLvlBeforeUpgrade) =>
        LogObjectUpgrade(type.ToString(), way, objectLvlBeforeUpgrade);

    /// <summary>
    /// The currency and its amount come before the part type and its amount, so the two numbers are
    /// told apart by the name in front of them.
    /// </summary>
    public void LogItemUpgraded(
        string id, CurrencyType currencyType, int currencyAmount, InventoryItemPartType partType, int partsAmount) =>
        Track("item_upgraded", id, currencyType, currencyAmount, partType, partsAmount);

    /// <summary>
    /// The four tutorial events have no values, so the text is the bare name with no colon.
    /// </summary>
    public void LogUpgradeTutorStart() => Track("upgrade_tutor_start");

    public void LogUpgradeTutorFinish() => Track("upgrade_tutor_finish");

    public void LogMergeTutorStart() => Track("merge_tutor_start");

    public void LogMergeTutorFinish() => Track("merge_tutor_finish");

    // Missions and daily rewards.
    public void LogMissionCompleted(MissionTabType tabType, MissionType missionType, int doneMissionsAmount, float hoursLeft) =>
        Track("mission_completed", tabType, missionType, Level, doneMissionsAmount, hoursLeft);

    /// <summary>
    /// Unlike a completed mission, a refresh does not carry the level.
    /// </summary>
    public void LogMissionsRefreshed(MissionTabType tabType, int doneMissionsAmount) => Track("missions_refresh", tabType, doneMissionsAmount);

    public void LogDailyLoginRewardGetted(
        int numberOfReward, int everyDayLoginStrike, int numberOfDaysToClaimReward, int hourOfGettingReward) =>
        Track("daily_login_reward_getted", numberOfReward, everyDayLoginStrike, numberOfDaysToClaimReward, hourOfGettingReward);

    public void LogWeeklyLoginRewardGetted(int numberOfReward, int numberOfDaysToClaimReward) =>
        Track("weekly_login_reward_getted", numberOfReward, numberOfDaysToClaimReward);

    public void LogLaunchViaNotification(DateTime launchTime, int notificationsAmount) =>
        Track("launched_via_notification", launchTime, notificationsAmount);

    // Special events.
    public void LogSpecialEventPopupEntered(int currentState) => Track("special_event_popup_entered", currentState);

    /// <summary>
    /// The difficulty is typed as object, so whatever its ToString returns becomes the field; a
    /// null would leave the field empty.
    /// </summary>
    public void LogSpecialEventLevelEntered(bool free, object difficulty, int numPerSession, int totalFinishedEventLevels) =>
        Track("special_event_level_entered", free, difficulty, numPerSession, totalFinishedEventLevels);

    public void LogSpecialEventLevelFinished(object difficulty) => Track("special_event_level_finished", difficulty);

    /// <summary>
    /// The last wave comes from the caller here, not from the LastWave property.
    /// </summary>
    public void LogSpecialEventLevelFailed(object difficulty, int lastWave) => Track("special_event_level_failed", difficulty, lastWave);

    public void LogSpecialEventLevelExited(object difficulty) => Track("special_event_level_exited", difficulty);

    public void LogSpecialEventShopBuy(string boughtItem, int totalFinishedEventLevels) =>
        Track("special_event_shop_buy", boughtItem, totalFinishedEventLevels);

    public void LogSpecialEventOfferBuy(string boughtItem, int totalFinishedEventLevels) =>
        Track("special_event_offer_buy", boughtItem, totalFinishedEventLevels);

    // Landmarks.
    public void LogLandmarkEntered(
        string landmarkName, LandmarkStartType startType, int currentStateNum, int playerLevel, int softAmountAtEnter) =>
        Track("landmark_entered", landmarkName, startType, currentStateNum, playerLevel, softAmountAtEnter);

    /// <summary>
    /// The player's level is passed in as well, so this event does not depend on the PlayerLevel
    /// property. The three landmark events share the order of name, state, player level and soft
    /// currency, but the entered event puts the start type after the name.
    /// </summary>
    public void LogLandmarkFinished(string landmarkName, int currentStateNum, int playerLevel, int softAmountAfterFinish) =>
        Track("landmark_finished", landmarkName, currentStateNum, playerLevel, softAmountAfterFinish);

    public void LogLandmarkFailed(string landmarkName, int currentStateNum, int playerLevel, int softAmountAfterFail) =>
        Track("landmark_failed", landmarkName, currentStateNum, playerLevel, softAmountAfterFail);

    public void LogLandmarkEntrancePurchased(string id, CurrencyType currencyType, int amount) =>
        Track("landmark_entrance_purchase", id, currencyType, amount);

    // The shop.
    public void LogPopupSuggested(string popupName) => Track("IAPsuggested", popupName);

    /// <summary>
    /// Opening and purchase send the same three values in the same order, so the two can be
    /// compared field by field.
    /// </summary>
    public void LogPiggyBankOfferOpen(int currentStateNum, int piggyBankCoins, int playerCoins) =>
        Track("piggy_bank_opened", currentStateNum, piggyBankCoins, playerCoins);

    public void LogPiggyBankOfferPurchased(int currentStateNum, int piggyBankCoins, int playerCoins) =>
        Track("piggy_bank_purchased", currentStateNum, piggyBankCoins, playerCoins);

    public void LogChestPurchased(string id, CurrencyType currencyType, int amount) => Track("chest_purchased", id, currencyType, amount);

    /// <param name="id">Not sent.</param>
    public void LogSubscriptionBuy(string id) => Track("subscription_buy");

    public void LogIAPBuy()
    {
        if (IsInEventLevel)
            Track("inapp_buy");
    }

    // The mech and tournaments, whose callers word the events themselves.
    public void LogMechAvaliable(string text) => TrackEvent(text);

    /// <summary>
    /// The caller's text must already hold the event's name and its colons, because nothing is
    /// added to it.
    /// </summary>
    public void LogMechOpened(string text) => TrackEvent(text);

    public void LogMechClosed(string text) => TrackEvent(text);

    public void LogMechBought(string text) => TrackEvent(text);

    public void LogMechRV(string text) => TrackEvent(text);

    public void LogTournamentGoalCompleted(string text) => TrackEvent(text);

    public void LogTournamentFinished(string text) => TrackEvent(text);

    public void LogTournamentOpened(string text) => TrackEvent(text);

    public void LogTournamentAvaliable(string text) => TrackEvent(text);

    public void LogTournamentFinalRank(string text) => TrackEvent(text);
}
