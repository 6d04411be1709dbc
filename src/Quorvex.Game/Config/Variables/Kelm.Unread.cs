/*
 * Declares the mediation and retired keys, which go through the same Read as the rest of the
 * class. Reflection reaches them without naming them: KelmParametersCache.Init copies them into
 * the snapshot, and ConfigDump.RemoteVariables writes a line for each one it can read. A property
 * without callers therefore still has an effect, and deleting it makes GetParameter throw for its
 * key and drops its line from the dump. Both lookups ask for public static properties, so a key
 * declared otherwise would be missing from them.
 */
namespace Quorvex.Game.Config.Variables;

// Keys that the server knows and the debug tools list, but that no game rule reads.
public static partial class Kelm
{
    // Mediation
    public static bool ATTRIBUTION_AD_VIEW_REWARDED_VIDEO_TRIGGER_ENABLED => Read(true);
    public static bool CLIENT_WATERFALL_ENABLED => Read(true);
    public static bool ENABLE_HVA => Read(true);
    /// <summary>
    /// The switch gates nothing here: the cadence and threshold of the same ad format go on
    /// answering with their own values while it is false.
    /// </summary>
    public static bool ATTRIBUTION_AD_VIEW_BANNER_TRIGGER_ENABLED => Read(false);
    public static bool ATTRIBUTION_AD_VIEW_INTERSTITIAL_TRIGGER_ENABLED => Read(false);
    public static int ATTRIBUTION_AD_VIEW_BANNER_TRIGGER_CADENCE => Read(1);
    public static int ATTRIBUTION_AD_VIEW_INTERSTITIAL_TRIGGER_CADENCE => Read(1);
    public static int ATTRIBUTION_AD_VIEW_REWARDED_VIDEO_TRIGGER_CADENCE => Read(10);
    public static int IS_DEFAULT_MAX_ATTEMPTS_PER_LOAD => Read(3);
    public static int IS_HVA_MAX_ATTEMPTS_PER_LOAD => Read(3);
    public static int RV_DEFAULT_MAX_ATTEMPTS_PER_LOAD => Read(3);
    public static int RV_HVA_MAX_ATTEMPTS_PER_LOAD => Read(3);
    public static int IS_DEFAULT_RETRY_DELAY_MS => Read(5000);
    public static int RV_DEFAULT_RETRY_DELAY_MS => Read(5000);
    /// <summary>
    /// With the same three attempts, the HVA keys wait eight times as long by default: 40000 ms
    /// against 5000 ms.
    /// </summary>
    public static int IS_HVA_RETRY_DELAY_MS => Read(40000);
    public static int RV_HVA_RETRY_DELAY_MS => Read(40000);
    public static double ATTRIBUTION_AD_VIEW_BANNER_TRIGGER_VALUE_THRESHOLD => Read(0.0);
    public static double ATTRIBUTION_AD_VIEW_INTERSTITIAL_TRIGGER_VALUE_THRESHOLD => Read(0.0);
    public static double ATTRIBUTION_AD_VIEW_REWARDED_VIDEO_TRIGGER_VALUE_THRESHOLD => Read(0.0);
    /// <summary>
    /// The same constant is built into the default of WATERFALL_BANNER. A remote value for this key
    /// does not reach that JSON, which keeps the built-in id until its own key is overridden; the
    /// other unit ids and their waterfalls behave alike.
    /// </summary>
    public static string ORVANE_SDK_AD_ID_MEDIATION_ANDROID_BN => Read(KelmDefaults.BannerUnit);
    public static string ORVANE_SDK_AD_ID_MEDIATION_ANDROID_IS => Read(KelmDefaults.InterstitialUnit);
    public static string ORVANE_SDK_AD_ID_MEDIATION_ANDROID_IS_HV => Read(KelmDefaults.HighValueInterstitialUnit);
    public static string ORVANE_SDK_AD_ID_MEDIATION_ANDROID_RV => Read(KelmDefaults.RewardedUnit);
    public static string ORVANE_SDK_AD_ID_MEDIATION_ANDROID_RV_HV => Read(KelmDefaults.HighValueRewardedUnit);
    public static string ADQUALITY_SDK => Read(KelmDefaults.AdQuality);
    /// <summary>
    /// The default is evaluated before DynamicVariable is asked, so KelmDefaults is initialised
    /// even when a remote waterfall replaces its text.
    /// </summary>
    public static string WATERFALL_BANNER => Read(KelmDefaults.BannerWaterfall);
    public static string WATERFALL_INTERSTITIAL => Read(KelmDefaults.InterstitialWaterfall);
    public static string WATERFALL_REWARDED => Read(KelmDefaults.RewardedWaterfall);

    // Retired
    public static string CHEST_CONFIGS => Read(NotSet);
    /// <summary>
    /// The retired keys run in alphabetical order with their types mixed, so check each default
    /// against its own property. Read(0) does not compile for a bool, but for a double it does, and
    /// then asks for an int variable.
    /// </summary>
    public static string CHEST_SHOP_OFFER_INFOS => Read(NotSet);
    public static bool DESTROY_ENEMY_STATE_TOWERS => Read(false);
    public static bool ENABLE_CAMP_OBSTACLES => Read(false);
    public static bool ENABLE_CLOSE_TRY_WEAPON => Read(false);
    public static bool ENABLE_HARD_BUY_WEAPON => Read(true);
    public static bool ENABLE_HELPDESK => Read(false);
    public static bool ENABLE_JOYSTICK => Read(true);
    public static bool ENABLE_SHOP => Read(true);
    public static bool ENABLE_TOWER_DESTROYING => Read(false);
    public static bool ENABLE_WEAPON_TRIAL => Read(false);
    public static string EVENT_LEVEL_REWARD_CHESTS => Read(NotSet);
    /// <summary>
    /// The spelling is the key and has to stay as it is: the snapshot lookup forgives a difference
    /// in case, but not an added underscore.
    /// </summary>
    public static bool IMPROVEDPLAYEDSHOOTING => Read(false);
    public static int INTERSTITIAL_BATTLE_START_MIN_LEVEL => Read(0);
    public static int INVENTORY_SHOP_UNLOCK_LVL => Read(0);
    public static int INVENTORY_UNLOCK_LVL => Read(0);
    public static int INVENTORY_UPGRADE_TUTORIAL_LEVEL => Read(0);
    public static int ITEMS_NUM_TO_UNLOCK_RECYCLE => Read(0);
    public static string LANDMARK_REWARD_CHESTS => Read(NotSet);
    public static string LEVEL_REWARD_CHESTS => Read(NotSet);
    public static double MANUAL_RELOAD_SPEED_INCREASE_PERCENT => Read(0.0);
    /// <summary>
    /// The fallback is an empty JSON array instead of NotSet, so a reader can parse it directly and
    /// gets a list with no entries.
    /// </summary>
    public static string MA_OFFERS => Read("[]");
    public static bool NEW_INVENTORY_TUTORIALS => Read(false);
    public static bool NEW_SAVE_SYSTEM => Read(false);
    public static bool NEW_TEXT_HINTS => Read(false);
    public static int NOTIFICATIONS_AMOUNT => Read(5);
    public static bool NO_ADS_POPUP_ENABLED => Read(false);
    public static bool NUCLEAR_BOMB_ENABLED => Read(false);
    public static bool OBSTACLES_ENABLED => Read(false);
    public static string OBSTACLE_INFOS => Read(NotSet);
    /// <summary>
    /// This switch and the next have opposite defaults, and neither getter looks at the other, so
    /// overriding one leaves the other unchanged.
    /// </summary>
    public static bool OVERRIDE_DEFAULT_TUTORIAL => Read(true);
    public static bool OVERRIDE_DEFAULT_TUTORIAL_OBJECTS => Read(false);
    public static string PART_OF_PLAYERS_WHAT_COMPLETED_LEVEL => Read(NotSet);
    public static bool PROGRESS_BAR => Read(true);
    public static string RANDOM_LEVEL_REWARD_CHESTS => Read(NotSet);
    public static double REFERENCE_HEALTH_FOR_ENEMIES => Read(0.0);
    public static int RGE_UNLOCK_LVL => Read(0);
    public static bool SHOW_OFFER_ON_LAST_WAVE => Read(true);
    public static bool SHOW_OFFER_ON_STATE_WIN => Read(true);
    public static bool SHOW_OFFER_PRICES => Read(true);
    public static int STARTERPACK_SHOWING_STATE => Read(2);
    public static int SUBSCRIPTION_START_STATE => Read(2);
    public static int UNLOCK_ACCESSORY_SLOT_LVL => Read(0);
    public static int UNLOCK_BODY_SLOT_LVL => Read(0);
    public static int UNLOCK_DRONE_SLOT_LVL => Read(0);
    public static int UNLOCK_HEAD_SLOT_LVL => Read(0);
    /// <summary>
    /// The three weapon slot keys lack the _LVL ending of the slots above; adding it for symmetry
    /// would change the keys.
    /// </summary>
    public static int UNLOCK_WEAPON_SLOT_2 => Read(0);
    public static int UNLOCK_WEAPON_SLOT_3 => Read(0);
    public static int UNLOCK_WEAPON_SLOT_4 => Read(0);
    public static bool USE_TIME_INCREASING_PLAYER_RELOAD => Read(false);
    public static bool USE_TIME_INCREASING_PLAYER_SPEED => Read(false);
    /// <summary>
    /// An int, unlike times such as PLAYER_CLONE_LIFETIME. The snapshot holds it as a boxed int,
    /// and casting that object straight to double would throw.
    /// </summary>
    public static int WEAPON_TRIAL_DURATION => Read(60);
}
