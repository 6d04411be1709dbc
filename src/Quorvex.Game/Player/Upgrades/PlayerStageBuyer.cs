using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Player.Upgrades;

/// <summary>
/// Pays for the player's next stage and raises it, for the upgrade popup and for the inventory mode's page. The two screens
/// differ only in the rules of <see cref="StagePurchaseRules"/>.
/// </summary>
public sealed class PlayerStageBuyer
{
    private const string StageItemPrefix = "player_upgrade_";

    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly PlayerLevelUpgradedSignal playerLevelUpgraded = null!;

    private SaveInfo Save => dataManager.SaveInfo;

    /// <summary>Whether the player's experience allows the next stage under the screen's rules, and his coins cover it.</summary>
    public bool CanPayWithCoins(StagePurchaseRules rules) =>
        rules.HasXpFor(Save.PlayerXp, statsHelper.GetNextPlayerUpgradingStageXpValue())
        && currencyManager.IsEnoughCurrency(CurrencyType.Soft, statsHelper.GetCurrentPlayerLevelUpgradeCost());

    /// <summary>
    /// Pays with coins once the player's experience allows the stage, else with tickets, and then raises the stage through
    /// <paramref name="upgradeStage"/> (called with false: not from an ad). False when neither currency can pay.
    /// </summary>
    public bool TryPay(StagePurchaseRules rules, Action<bool> upgradeStage)
    {
        var stage = Save.PlayerUpgradingStage;
        var tickets = config.TicketPricesData.PlayerUpgradeTickets;
        if (CanPayWithCoins(rules))
        {
            var flow = new EventFlowInfo(
                CurrencyFlowItemType.PlayerUpgrade, StageItemPrefix + (stage + rules.FlowStageOffset), ResourceFlowReason.Progression);
            currencyManager.RemoveCurrency(CurrencyType.Soft, statsHelper.GetCurrentPlayerLevelUpgradeCost(), statsHelper.GetNextPlayerLevelUpgradeCost(), doSound: true, flow);
            upgradeStage(false);
            eventsManager.LogObjectUpgrade(ObjectUpgradeType.PlayerStage, ObjectUpgradeWay.Soft, stage);
            return true;
        }

        if (!currencyManager.TicketsAvaliable(tickets))
            return false;

        currencyManager.RemoveCurrency(CurrencyType.Ticket, tickets, tickets, doSound: true);
        upgradeStage(false);
        eventsManager.LogObjectUpgrade(ObjectUpgradeType.PlayerStage, ObjectUpgradeWay.Ticket, stage);
        return true;
    }

    /// <summary>Raises the stage unless it is the last, lets the screen show it, and saves, with the effect and the sound.</summary>
    public void RaiseStage(bool isFromAd, Action refreshScreen, PlayerCharacterUI? playerUI)
    {
        var stageBefore = Save.PlayerUpgradingStage;
        if (!statsHelper.IsPlayerLevelMax())
        {
            Save.PlayerUpgradingStage++;
            playerLevelUpgraded.Dispatch();
        }

        refreshScreen();
        if (isFromAd)
            eventsManager.LogObjectUpgrade(ObjectUpgradeType.PlayerStage, ObjectUpgradeWay.RV, stageBefore);

        eventsManager.LogClasterEvent(ClasterEventType.PlayerUpgrade, Save.PlayerUpgradingStage);
        dataManager.SaveAll();
        playerUI?.ShowPlayerUpgradeFx();
        soundsManager.PlayByType(SoundType.PlayerUpgrade);
    }
}

/// <summary>How a screen sells the next stage for coins: whether reaching its experience exactly is enough, and which stage names the coin flow.</summary>
public sealed record StagePurchaseRules(bool ExactXpIsEnough, int FlowStageOffset)
{
    /// <summary>The popup wants more experience than the stage's, and names the flow after the stage it reaches.</summary>
    public static readonly StagePurchaseRules Popup = new(ExactXpIsEnough: false, FlowStageOffset: 1);

    /// <summary>The page takes the stage's experience as enough, and names the flow after the stage before it.</summary>
    public static readonly StagePurchaseRules Page = new(ExactXpIsEnough: true, FlowStageOffset: 0);

    public bool HasXpFor(float xp, float needed) => ExactXpIsEnough ? xp >= needed : xp > needed;
}
