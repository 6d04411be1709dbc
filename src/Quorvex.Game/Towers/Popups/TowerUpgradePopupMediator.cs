namespace Quorvex.Game.Towers.Popups;

/// <summary>Upgrades or sells the tower of the point that the popup was opened for.</summary>
public sealed class TowerUpgradePopupMediator : BaseMediator<TowerUpgradePopupView>
{
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ShowUpgradeTowerPopupSignal showPopup = null!;
    [Inject] private readonly HideUpgradeTowerPopupSignal hidePopup = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyUpdated = null!;

    private ITowerPoint? selectedPoint;

    protected override void OnRegister()
    {
        View.Init();
        Listen(showPopup, Show);
        Listen(hidePopup, Hide);
        Listen(currencyUpdated, UpdatePopup);
        Listen(View.OnCloseButtonClick, Hide);
        Listen(View.OnUpgradeClickSignal, ProcessUpgradeTower);
        Listen(View.OnSellButtonClick, ProcessSellTower);
    }

    private void Show(ITowerPoint point)
    {
        selectedPoint = point;
        View.Show();
        UpdatePopup();
    }

    private void Hide()
    {
        selectedPoint = null;
        View.Hide();
    }

    private void UpdatePopup()
    {
        if (selectedPoint is not { } point)
            return;

        View.UpdateTexts(point);
        View.upgradeButton.Interactable = !point.IsUpgradedToMax && currencyManager.IsEnoughCurrency(CurrencyType.Soft, point.CurrentUpgradePrice);
    }

    private void ProcessUpgradeTower()
    {
        if (selectedPoint is not { } point)
            return;

        // With the upgrade button on, the point charges for its step itself. Otherwise the popup pays what is left of the step:
        // coins already paid into it on the pad are not asked again, and a tower bought in a popup costs its next level's price.
        if (!config.ShowUpgradeTowerButton)
            currencyManager.RemoveCurrency(CurrencyType.Soft, point.CurrentUpgradePrice, 0, true, null);

        point.Upgrade();
        UpdatePopup();
        dataManager.SaveAll(false, false);
    }

    private void ProcessSellTower()
    {
        if (selectedPoint is not { } point)
            return;

        currencyManager.AddCurrency(CurrencyType.Soft, point.SellPrice, true, true, 0, null);
        point.Sell();
        Hide();
        dataManager.SaveAll(false, false);
    }
}
