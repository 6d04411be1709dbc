/*
 * Supplies the remotely tunable values for ads, common play, the shop, balance, events,
 * tournaments and landmarks. Each getter calls the private Read, which receives the calling
 * property's name as the key and infers its type from the default, so renaming a property asks for
 * a different key. Nothing is stored here: each access asks DynamicVariable again, while
 * KelmParametersCache.Init finds the properties by reflection and boxes their values into its
 * snapshot. That snapshot ignores case, so two property names differing only in case would make
 * Init throw.
 */
namespace Quorvex.Game.Config.Variables;

// The numbers and JSON tables of the other categories.
public static partial class Kelm
{
    // Ads
    public static bool COINS_RV_INFLATION => Read(true);
    public static bool ENABLE_BANNER => Read(true);
    public static bool HVA_IS => Read(true);
    public static bool HVA_RV => Read(true);
    public static bool INTERSTITIAL_BASE_DEATH => Read(true);
    public static bool INTERSTITIAL_BETWEEN_WAVES => Read(true);
    public static bool INTERSTITIAL_COMPLETE => Read(true);
    public static bool INTERSTITIAL_HERO_DEATH => Read(true);
    public static bool FORCE_ENABLE_TIMER_INTER => Read(false);
    public static bool INTERSTITIAL_BATTLE_START => Read(false);
    /// <summary>
    /// Zero is an ordinary default, not a mark of absence: IsSet works on texts alone, so a reader
    /// of a number cannot tell a remote 0 from the built-in one.
    /// </summary>
    public static int INTER_COUNT_TO_SHOW_NO_ADS => Read(0);
    public static int INTER_COUNT_TO_SHOW_SUBSCRIPTION => Read(0);
    public static int IS_COUNT_TO_SHOW => Read(0);
    public static int LEVEL_COUNT_TO_SHOW => Read(0);
    public static int RV_COUNT_TO_SHOW => Read(0);
    public static int TRIPLE_CHOICE_RV_CLAIM_ALL_HOT_THRESHOLD => Read(0);
    public static int UI_RV_OFFER_HOT_THRESHOLD => Read(0);
    public static int COMPLETE_INTERSTITIAL_STATE_START => Read(1);
    public static int INTERSTITIAL_STATE_START => Read(1);
    public static int MAX_TIMER_WATCHED_REWARDED => Read(4);
    public static int DONE_STATES_TO_CHECK_TIMER => Read(10);
    public static int REWARDED_NUCLEAR_RELOAD_TIME => Read(50);
    public static int INTERSTITIAL_AFTER_RV => Read(80);
    public static int INTERSTITIAL_TIMER => Read(90);
    public static int TIMER_INTER_DELAY => Read(120);
    /// <summary>
    /// The decimal point matters. Read(60) would also compile, but it would infer int, ask for
    /// DynamicVariable&lt;int&gt; and only then widen the answer to double.
    /// </summary>
    public static double COINS_BUTTON_SHOWING_DELAY => Read(60.0);
    public static double COINS_BUTTON_SHOWING_TIME => Read(60.0);
    /// <summary>
    /// Without a remote value this text and the three after it come back as NotSet, which a reader
    /// can tell from real content with IsSet before parsing.
    /// </summary>
    public static string COINS_BUTTON_STATE_INFOS => Read(NotSet);
    public static string LEVEL_PARAMETERS => Read(NotSet);
    public static string RV_PARAMETERS => Read(NotSet);
    public static string SESSIONS_PARAMETERS => Read(NotSet);

    // Common
    public static int HOUR_TO_GET_LOGIN_BONUS => Read(0);
    /// <summary>
    /// T is inferred as int, so this multiplier moves in whole steps; a value such as 1.5 would
    /// need both a double property and a double default.
    /// </summary>
    public static int PLAYER_SPEED_MULTIPLIER => Read(1);
    public static int SHOW_RATEUS_STATE => Read(1);
    public static int NOTIFICATION_PERIOD_DAYS => Read(2);
    public static int LEVEL_TO_OPEN_DAILY_LOGIN_BONUS => Read(3);
    public static int PLAYER_CLONE_FIRST_STATE => Read(3);
    public static int NOTIFICATION_DELAY_AFTER_DAILY_BONUS_HOURS => Read(9);
    public static double FIRST_WAVE_DELAY => Read(0.0);
    public static double COIN_REPAIR_CAMP_HP => Read(0.5);
    /// <summary>
    /// The clone's show time, lifetime and hide time are independent keys, so a remote change to
    /// one leaves the other two as they are.
    /// </summary>
    public static double PLAYER_CLONE_BUTTON_SHOW_TIME => Read(30.0);
    public static double PLAYER_CLONE_LIFETIME => Read(30.0);
    public static double PLAYER_CLONE_BUTTON_HIDE_TIME => Read(60.0);
    public static string ALLOWED_POWER_UPS => Read(NotSet);
    public static string DAILY_LOGIN_REWARD_INFOS => Read(NotSet);
    public static string MULTIPLIER_FOR_LOGIN_REWARD_ITEMS => Read(NotSet);
    public static string TIME_INCREASING_AMOUNTS => Read(NotSet);
    public static string WEEKLY_LOGIN_REWARD_INFOS => Read(NotSet);
    /// <summary>
    /// Unlike the texts above, this one falls back to a complete JSON table, which KelmDefaults
    /// builds from its wave counts.
    /// </summary>
    public static string POWER_SHOW_CASES => Read(KelmDefaults.PowerShowCases);

    // Shop
    public static int REWARDED_ADS_FOR_CHEST_PER_DAY => Read(0);
    public static int REWARDED_ADS_FOR_HARD_PER_DAY => Read(0);
    public static int REWARDED_ADS_FOR_SOFT_PER_DAY => Read(0);
    public static int ROBOT_FREE_TRIAL_LEVEL => Read(0);
    public static int ROBOT_FREE_TRIAL_TIME => Read(0);
    public static int SHOP_SHOWING_STATE => Read(2);
    public static double PIGGY_BANK_MULTIPLIER => Read(1.0);
    /// <summary>
    /// The trailing underscore is part of the key. Removing it would ask for another remote
    /// variable, and GetParameter would throw for the present name.
    /// </summary>
    public static double PIGGY_BANK_WIPE_TIME_ => Read(86400.0);
    public static string DAY_OFFER_SHOWING_INFOS => Read(NotSet);
    /// <summary>
    /// Despite its name this is a remote key like its neighbours, with no built-in text behind it,
    /// so it too can come back as NotSet.
    /// </summary>
    public static string DEFAULT_DAY_OFFER_SHOWING_INFO => Read(NotSet);
    public static string ENDLESS_OFFERS_INFO => Read(NotSet);
    public static string INNER_OFFERS => Read(NotSet);
    public static string MULTI_OFFERS_IN_SHOP => Read(NotSet);
    public static string NU_OFFERS => Read(NotSet);
    public static string OFFER_GROUPS_ORDER => Read(NotSet);
    public static string OFFER_POPUPS_ORDER => Read(NotSet);
    public static string PIGGY_BANK_MAX_CAPACITIES => Read(NotSet);
    public static string POSSIBLE_MULTI_OFFERS => Read(NotSet);
    public static string STORE_OFFERS => Read(NotSet);
    public static string TICKETS_PRICE_DATA => Read(NotSet);
    public static string VISUAL_INFOS_FOR_ADJUSTABLE_OFFERS => Read(NotSet);
    public static string VISUAL_INFOS_FOR_SHOP_ADJUSTABLE_OFFERS => Read(NotSet);

    // Balance
    public static string BASIC_DAILY_MISSIONS => Read(NotSet);
    public static string BASIC_WEEKLY_MISSIONS => Read(NotSet);
    /// <summary>
    /// None of the balance tables has built-in content, so IsSet answers false for each until the
    /// remote side supplies a text.
    /// </summary>
    public static string BULLET_INFOS => Read(NotSet);
    public static string CAMP_LEVEL_INFOS => Read(NotSet);
    public static string CAMP_TOWER_INFOS => Read(NotSet);
    public static string PLAYER_LEVEL_INFOS => Read(NotSet);
    public static string SPECIFIC_DAILY_MISSIONS => Read(NotSet);
    public static string SPECIFIC_WEEKLY_MISSIONS => Read(NotSet);
    public static string TOWER_INFOS => Read(NotSet);
    public static string WEAPON_INFOS => Read(NotSet);

    // Special event
    public static bool ENABLE_DAILY_SHOWING_EVENT_POPUP => Read(true);
    public static bool ENABLE_CHRISTMAS_EVENT => Read(false);
    public static int EVENT_FREE_DAILY_ENTRIES_COUNT => Read(2);
    public static int EVENT_ACTIVATING_LEVEL => Read(4);
    public static int EVENT_HARD_CURRENCY_ENTRY_COST => Read(35);
    /// <summary>
    /// The date travels as plain text and is not parsed here, so a malformed one shows up only
    /// where a reader parses it.
    /// </summary>
    public static string EVENT_FINISH_DATE => Read(NotSet);
    public static string EVENT_SHOP_ITEM_INFOS => Read(NotSet);

    // Tournament
    public static int TOURNAMENT_START_TIME => Read(0);
    public static int TOURNAMENT_STARTING_FROM_LEVEL => Read(0);
    public static double BOT_UPDATE_INTERVAL => Read(0.0);
    public static string TOURNAMENT_INFOS => Read(NotSet);

    // Landmarks
    public static int LANDMARK_FREE_ATTEMPTS_COUNT => Read(3);
    public static int LANDMARK_ENTRY_HARD_COST => Read(50);
    public static double LANDMARK_TOWER_FILL_SPEED_MULTIPLIER => Read(1.0);
    /// <summary>
    /// A text, although the rest of the group are numbers, and the only one of them without a
    /// usable built-in value.
    /// </summary>
    public static string LANDMARK_TOWER_BUY_TIME => Read(NotSet);
}
