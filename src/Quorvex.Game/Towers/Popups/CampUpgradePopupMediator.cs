namespace Quorvex.Game.Towers.Popups;

/// <summary>Buys the next stage of a camp stat for coins.</summary>
public sealed class CampUpgradePopupMediator : BaseMediator<CampUpgradePopupView>
{
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ShowUpgradeCampPopupSignal showPopup = null!;
    [Inject] private readonly HideUpgradeCampPopupSignal hidePopup = null!;
    [Inject] private readonly CampStatsUpdatedSignal statsUpdated = null!;

    protected override void OnRegister()
    {
        View.Init();
        Listen(showPopup, View.Show);
        Listen(showPopup, UpdateRows);
        Listen(hidePopup, View.Hide);
        Listen(View.OnCloseButtonClick, View.Hide);
        Listen(View.OnUpgradeClickSignal, Upgrade);
    }

    private CurrentCampStatsInfo? StageOf(CampStatsType type) => dataManager.SaveInfo.CampStatsInfos?.Find(stat => stat.Type == type);

    /// <summary>What the next stage of a stat costs here: coins that the camp's upgrade zone has taken toward it are not asked again.</summary>
    private int CostOf(CampStatsType type)
    {
        var remaining = dataManager.SaveInfo.SavedCampUpgradePrice;
        return type == CampStatsType.HitPoints && remaining >= 0 ? remaining : statsHelper.GetCurrentCampStatUpgradeCost(type);
    }

    private void Upgrade(CampStatsType type)
    {
        // The rows are refreshed only when the popup opens and after a purchase, so a stat that reached its top meanwhile, in the
        // zone, can still have a live button: a press must not count a stage past the last.
        var cost = CostOf(type);
        if (statsHelper.IsCampStatUpgradedToMax(type) || !currencyManager.IsEnoughCurrency(CurrencyType.Soft, cost)
            || StageOf(type) is not { } stage)
            return;

        currencyManager.RemoveCurrency(CurrencyType.Soft, cost, 0, true, null);
        stage.StageNum++;

        // The stage is paid for: the camp asks the whole price of the next one.
        if (type == CampStatsType.HitPoints)
            dataManager.SaveInfo.SavedCampUpgradePrice = -1;

        statsUpdated.Dispatch();
        dataManager.SaveAll(false, false);
        UpdateRows();
    }

    private void UpdateRows()
    {
        foreach (var row in View.statsPanels)
        {
            var value = statsHelper.GetCurrentCampStatValue(row.Type);
            var cost = CostOf(row.Type);
            var isMax = statsHelper.IsCampStatUpgradedToMax(row.Type);
            var stages = config.CampStatsUpgradingStages.Find(stat => stat.Type == row.Type);
            var next = stages?.Values.Take(stages.Costs.Count).ElementAtOrDefault((StageOf(row.Type)?.StageNum ?? 0) + 1) ?? 0;

            row.valueText.Text = $"{value:0}";
            row.priceText.Text = isMax ? "MAX" : $"{cost}";
            row.SetMaxLevelUpgraded(isMax);
            row.SetPlusValue(value, next - value, false);
            row.upgradeButton.Interactable = !isMax && currencyManager.IsEnoughCurrency(CurrencyType.Soft, cost);
        }
    }
}
