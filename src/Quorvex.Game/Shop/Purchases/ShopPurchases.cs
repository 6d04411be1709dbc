using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Shop.Purchases;

/// <summary>What the shop sells without the store: the day's free currency and the coin packs paid with hard currency.</summary>
public sealed partial class ShopPurchases
{
    public const string SoftPackMark = "soft";

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;
    [Inject] private readonly DailyRewardClaimedSignal dailyRewardClaimed = null!;
    [Inject] private readonly ShopFreeCoinsPickedSignal freeCoinsPicked = null!;
    [Inject] private readonly ShopFreeDollarsPickedSignal freeDollarsPicked = null!;

    /// <summary>The view id under which the shop shows the day's free amount of a currency.</summary>
    public static string DailyOfferId(CurrencyType type) => type == CurrencyType.Hard ? "daily_hard" : "daily_soft";

    private SaveInfo Save => dataManager.SaveInfo;

    public InnerOfferData? FindInnerOffer(string id) => config.InnerOffers.Find(offer => offer.Id == id);

    /// <summary>
    /// The item that taking a coin pack pays: the richer one until a first coin pack has been bought, the other after.
    /// The shop shows this same item, so that what is shown is what is charged and given.
    /// </summary>
    public InnerItemData SoftPackItem(InnerOfferData pack) =>
        Save.BoughtIgnoreIsBuyerOffers.Exists(id => id.Contains(SoftPackMark, StringComparison.Ordinal)) ? pack.BuyerItem : pack.NonBuyerItem;

    /// <summary>
    /// Takes the day's free amount of a currency, shown by the view <paramref name="viewId"/>; <paramref name="updateView"/>
    /// gives that view its locked look before the received popup opens. Returns false when there is none to take.
    /// </summary>
    public bool ClaimDaily(CurrencyType type, string viewId, Action updateView)
    {
        if (iapManager.GetDailyData(type) is not { } daily)
        {
            Debugger.LogError("DailyPurchaseButtonMediator -> No purchased daily data!");
            return false;
        }

        // The locked look covers the claim button; a second press within the same frame takes nothing more.
        if (daily.IsLocked)
            return false;

        (daily.IsLocked, daily.CreatingDate) = (true, DateManager.Now);
        // Analytics know both daily claims, soft and hard, by the one id.
        var flow = new EventFlowInfo(CurrencyFlowItemType.DailyReward, EventsManager.DailyRewardHardFlowId, ResourceFlowReason.Progression);
        if (type == CurrencyType.Hard)
        {
            currencyManager.AddCurrency(type, daily.Amount, saveImmediately: true, doSound: false, eventInfo: flow);
            soundsManager.PlayByType(SoundType.PlayerPayHard);
            freeDollarsPicked.Dispatch();
        }
        else
        {
            currencyManager.AddCurrency(type, daily.Amount, saveImmediately: true, doSound: true, eventInfo: flow);
            freeCoinsPicked.Dispatch();
        }

        dataManager.AddCurrencyToDefault(type, daily.Amount);
        dataManager.AddDailyBonusToDefault(daily);
        dataManager.CheckAndSaveToFile(true);
        offerApplied.Dispatch(viewId);
        dailyRewardClaimed.Dispatch(new CurrencyInfo(type, daily.Amount));
        updateView();
        ShowReceived(type, daily.Amount);
        return true;
    }

    /// <summary>Pays a coin pack with hard currency. Returns false, and changes nothing, when the balance is short or the pack is cooling down.</summary>
    public bool BuySoftPack(string id)
    {
        if (FindInnerOffer(id) is not { } pack)
        {
            Debugger.LogError("SoftCurrencyPurchaseButtonMediator -> No purchased offer data!");
            return false;
        }

        var item = SoftPackItem(pack);
        iapManager.UpdateLockedOffers();
        if (iapManager.IsOfferLocked(id, false) || !currencyManager.IsEnoughCurrency(CurrencyType.Hard, item.CurrencyPrice))
        {
            soundsManager.PlayByType(SoundType.NotEnoughMoneyInShop);
            return false;
        }

        var cooldown = iapManager.ShortenedCooldown(pack.CooldownIfBoughtSeconds);
        iapManager.LockOffer(id, true, DateManager.Now.AddSeconds(cooldown));
        var flow = new EventFlowInfo(CurrencyFlowItemType.Shop, id, ResourceFlowReason.Other);
        currencyManager.RemoveCurrency(CurrencyType.Hard, item.CurrencyPrice, doSound: true, eventInfo: flow);
        currencyManager.AddCurrency(CurrencyType.Soft, item.CurrencyAmount, saveImmediately: true, doSound: true, eventInfo: flow);
        dataManager.AddCurrencyToDefault(CurrencyType.Soft, item.CurrencyAmount);
        dataManager.AddCurrencyToDefault(CurrencyType.Hard, -item.CurrencyPrice);
        // Marked where the coins go: in a fight in the file's record too, or a lost fight would sell the richer first pack again.
        iapManager.RecordPurchase(save => save.BoughtIgnoreIsBuyerOffers.AddUnique(id));

        dataManager.CheckAndSaveToFile(true);
        offerApplied.Dispatch(id);
        ShowReceived(CurrencyType.Soft, item.CurrencyAmount);
        return true;
    }

    private void ShowReceived(CurrencyType type, int amount)
    {
        List<ItemData> items = type switch
        {
            CurrencyType.Soft => [new ItemData(ItemType.Currency_Soft, "", amount)],
            CurrencyType.Hard => [new ItemData(ItemType.Currency_Hard, "", amount)],
            CurrencyType.Ticket => [new ItemData(ItemType.Ticket, "", amount)],
            _ => [],
        };
        viewsManager.ShowNotificationPopup(SceneViewType.ReceivePopup, items);
    }
}
