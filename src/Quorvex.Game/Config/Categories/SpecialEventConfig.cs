/*
 * Ties each value of the seasonal event to a variable of Kelm by attribute, which lets
 * RemoteSpecialEventConfig wrap the preset; nameof makes a renamed variable break the build rather
 * than the link.
 */
using static Quorvex.Game.Config.Variables.Kelm;

namespace Quorvex.Game.Config.Categories;

/// <summary>A built-in preset of the seasonal event and its shop.</summary>
public class SpecialEventConfig : BaseConfig, ISpecialEventConfig
{
    [Remote(nameof(ENABLE_CHRISTMAS_EVENT))] public bool EnableEvent { get; set; }
    [Remote(nameof(EVENT_ACTIVATING_LEVEL))] public int EventActivatingStateNum { get; set; }
    [Remote(nameof(ENABLE_DAILY_SHOWING_EVENT_POPUP))] public bool ShowEventPopupOnSessionStart { get; set; }
    [PlainRemote(nameof(EVENT_FINISH_DATE))] public SimpleDateTime EventFinishDate { get; set; }
    [Remote(nameof(EVENT_FREE_DAILY_ENTRIES_COUNT))] public int DailyFreeAttemptsAmount { get; set; }
    [Remote(nameof(EVENT_HARD_CURRENCY_ENTRY_COST))] public int EventEntryHardCost { get; set; }
    /// <summary>
    /// Starts empty, so a preset without items still gives a list.
    /// </summary>
    [Remote(nameof(EVENT_SHOP_ITEM_INFOS))] public List<EventShopItemInfo> EventShopItemInfos { get; set; } = [];
}
