namespace Quorvex.Game.Towers.Popups;

/// <summary>Checks the price already when a tower is selected, and closes the ring when the fight is lost.</summary>
public sealed class CircleTowerBuyPopupMediator : BaseTowerBuyPopupMediator<CircleTowerBuyPopupView>
{
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly ShowShopCurrencysPanelSignal showShopCurrencies = null!;
    [Inject] private readonly StartStateLoseEffectSignal campLost = null!;
    [Inject] private readonly OnPlayerDeadSignal playerDied = null!;

    protected override void InitData()
    {
        base.InitData();
        View.SurroundPoint(Model.PointTransform);
        Listen(View.OnTowerClicked, CheckIfCanBuyTower);
        Listen(campLost, View.Hide);
        Listen(playerDied, View.Hide);
    }

    protected override void OnPaid(TowerOffer offer, CurrencyInfo price)
    {
        if (offer.IsLocked)
            View.Deselect();
    }

    protected override void OnNotEnough(CurrencyInfo price)
    {
        if (price.Type == CurrencyType.Hard)
            GoToShop();
        else
            View.RefusePrice();
    }

    private void CheckIfCanBuyTower(TowerInfo tower)
    {
        if (View.IsFreeSpecial || View.OfferOf(tower).IsAffordable)
            return;

        if (statsHelper.ShopCanBeOpened())
        {
            GoToShop();
            return;
        }

        // The price shakes, as on a refused buy: a tap that only took the selection away again would look like one that was lost.
        View.RefusePrice();
    }

    private void GoToShop()
    {
        showShopCurrencies.Dispatch(new ShowShopCurrencysPanelModel { ScrollStartPointType = ScrollStartPointType.HardCurrency });
        View.Hide();
    }
}
