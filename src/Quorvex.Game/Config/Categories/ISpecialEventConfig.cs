namespace Quorvex.Game.Config.Categories;

/// <summary>Reads the seasonal event and its shop, from a preset or from its remote wrapper.</summary>
public interface ISpecialEventConfig
{
    bool EnableEvent { get; }
    int EventActivatingStateNum { get; }
    bool ShowEventPopupOnSessionStart { get; }
    SimpleDateTime EventFinishDate { get; }
    int DailyFreeAttemptsAmount { get; }
    int EventEntryHardCost { get; }
    List<EventShopItemInfo> EventShopItemInfos { get; }
}
