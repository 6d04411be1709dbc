/*
 * LogCurrencyFlowEvent sends a flow straight away, and for camp heals and enemy rewards it also
 * adds the amount to CachedCurrencyFlows. SendFlowSummaries, a coroutine started by Init, sends
 * those sums and empties the cache each time its delay has passed. Both go through SendFlow, which
 * adds the player's balance at the moment of sending.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Services.Tracking;

/// <summary>Where currency comes from and where it goes.</summary>
public sealed partial class EventsManager
{
    public const string CampUpgradeCurrencyFlowId = "camp_upgrade";
    public const string RewardedPurchaseButtonFlowId = "rewarded_purchase";
    public const string RewardedCoinsButtonFlowId = "rewarded_coins";
    public const string DailyRewardHardFlowId = "daily_hard";
    public const string PlayerUpgradeFlowId = "player_upgrade_";
    public const string DailyLoginFlowId = "daily_login";

    private const float MinCurrencyFlowEventDelay = 5;

    private readonly Dictionary<(ResourceFlowType Flow, CurrencyType Currency, CurrencyFlowItemType Item), int> CachedCurrencyFlows = [];

    /// <summary>The two most frequent kinds are reported at once like the rest, and again as a sum every few seconds.</summary>
    public void LogCurrencyFlowEvent(ResourceFlowType flowType, CurrencyType currencyType, int amount, EventFlowInfo? flowInfo)
    {
        // A caller that passes no flow info gets no event at all.
        if (flowInfo is null)
            return;

        var reason = flowInfo.FlowReason;
        if (flowInfo.ItemType is CurrencyFlowItemType.CampHeal or CurrencyFlowItemType.EnemyReward)
        {
            var key = (flowType, currencyType, flowInfo.ItemType);
            // Amounts add up per direction, currency and kind, but not per item id: rewards of 4,
            // 5 and 6 from different enemies become one sum of 15.
            CachedCurrencyFlows[key] = CachedCurrencyFlows.GetValueOrDefault(key) + amount;
            Analytics.ItemObtained($"{flowInfo.ItemType}{flowInfo.ItemId}", 0, ItemFlowReason.InAppPurchase);
            // The reason passed in is replaced for these two kinds, so the caller's value does not
            // reach the SDK.
            reason = ResourceFlowReason.InAppPurchase;
        }

        SendFlow(flowType, currencyType, amount, flowInfo.ItemType.ToString(), flowInfo.ItemId, reason);
    }

    private IEnumerator<Wait> SendFlowSummaries()
    {
        while (true)
        {
            yield return Wait.RealSeconds(MinCurrencyFlowEventDelay);
            foreach (var (key, amount) in CachedCurrencyFlows)
            {
                if (amount >= 1)
                    SendFlow(key.Flow, key.Currency, amount, "", "", ResourceFlowReason.Other);
            }

            // The cache is emptied after the loop, because the next sum must start from zero and
            // sums below one are dropped, not carried over.
            CachedCurrencyFlows.Clear();
        }
    }

    /// <summary>
    /// A currency missing from the player's balances is reported with a balance of zero.
    /// </summary>
    private void SendFlow(
        ResourceFlowType flow, CurrencyType currency, int amount, string itemType, string itemId, ResourceFlowReason reason) =>
        Analytics.ResourceFlowEvent(
            flow, currency.ToString(), amount, currencyManager.Currencies.GetValueOrDefault(currency), itemType, itemId, reason);
}
