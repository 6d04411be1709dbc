/*
 * The two enums name the steps of two separate funnels, and EventsManager turns a member into its
 * description when it reports a checkpoint. The InventoryEnabled flag of the remote config decides
 * which funnel reports, so a call for the other one is dropped. Descriptions are what the
 * analytics receives: a member can be renamed freely as far as the sent id goes, but editing its
 * description starts a new checkpoint there.
 */
using Description = System.ComponentModel.DescriptionAttribute;

namespace Quorvex.Game.Services.Tracking;

/// <summary>The steps of a new player's way when the inventory is off. The description is the identifier that is sent.</summary>
public enum TutorialCheckpointType
{
    /// <summary>
    /// The log line shows the member name while the SDK gets the description, so this step is
    /// logged as CurrencyCollected and sent as first_currency_collected.
    /// </summary>
    [Description("first_currency_collected")] CurrencyCollected,
    [Description("first_tower_build")] FirstTowerBuild,
    [Description("first_attack_started")] FirstAttackStart,
    [Description("second_attack_started")] SecondAttackStart,
    [Description("second_tower_build")] SecondTowerBuild,
    [Description("second_tower_upgrade")] SecondTowerUpgrade,
    [Description("first_flag_captured")] FirstFlagCaptured,
    [Description("first_weapon_upgrade")] FirstWeaponUpgrade,
    [Description("first_player_upgrade")] FirstPlayerUpgrade,
}

/// <summary>The steps when it is on. The funnel adds state and wave numbers to the description.</summary>
public enum InventoryCheckpointType
{
    [Description("install")] Install,
    [Description("level_started")] LevelStart,
    [Description("tutor_tower_built")] TutorTowerBuilt,
    [Description("win_screen_open")] WinScreenOpen,
    [Description("win_screen_close_double_no_thanks")] WinScreenCloseDoubleNoThanks,
    [Description("wave_end")] WaveEnd,
    [Description("wave_start")] WaveStart,
    [Description("inter_end")] InterEnd,
    /// <summary>
    /// The spelling in the description is part of the sent id, here and in the three other chest
    /// screen steps.
    /// </summary>
    [Description("chest_recieve_screen_start")] ChestReceiveScreenStart,
    [Description("chest_recieve_screen_close")] ChestReceiveScreenClose,
    [Description("inventory_tutor_step_1_inv_open")] InventoryTutorStep1InvOpen,
    [Description("inventory_tutor_step_2_item_card_open")] InventoryTutorStep2ItemCardOpen,
    [Description("inventory_tutor_step_3_item_equip")] InventoryTutorStep3ItemEquip,
    [Description("inventory_close")] InventoryClose,
    [Description("offer_close_bought")] OfferCloseBought,
    [Description("powerup_close_bought")] PowerupCloseBought,
    [Description("shop_tutor_step_1_shop_open")] ShopTutorStep1ShopOpen,
    [Description("shop_tutor_step_2_chest_bought")] ShopTutorStep2ChestBought,
    [Description("shop_chest_recieve_screen_start")] ShopChestReceiveScreenStart,
    [Description("shop_chest_recieve_screen_close")] ShopChestReceiveScreenClose,
    [Description("shop_close")] ShopClose,
    [Description("on_requirement_tutorials")] OnRequirementTutorials,
    /// <summary>
    /// EventsManager also has design events for these tutorials. Those are separate calls, and
    /// their closing names end in "finish" where these end in "end".
    /// </summary>
    [Description("upgrade_tutor_start")] UpgradeTutorStart,
    [Description("upgrade_tutor_end")] UpgradeTutorEnd,
    [Description("merge_tutor_start")] MergeTutorStart,
    [Description("merge_tutor_end")] MergeTutorEnd,
}
