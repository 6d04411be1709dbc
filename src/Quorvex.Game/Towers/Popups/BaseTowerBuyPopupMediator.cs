/*
 * Turns a click on an offered tower into a charge, followed by an unlock or a build. Init keeps
 * the model and waits for the tower images before InitData fills the view and starts listening.
 * PurchaseTower then takes the price from the balance, and subclasses react through OnPaid or
 * OnNotEnough. An unlock leaves the popup open, while a build hides it and hands the tower to the
 * model's point.
 */
namespace Quorvex.Game.Towers.Popups;

/// <summary>Opens a buy popup for a tower point, and charges for unlocking or building what the player picks.</summary>
public abstract class BaseTowerBuyPopupMediator<TView> : BaseScenePopupMediator<TView>
    where TView : BaseTowerBuyPopupView
{
    [Inject] private readonly ImageSaveManager imageSaveManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;

    // The popup takes a moment to fade, and must not sell a second tower meanwhile.
    private bool hasBuilt;

    protected ShowTowerBuyPopupModel Model { get; private set; } = null!;

    protected override void Init(object? sceneParameters)
    {
        if (sceneParameters is not ShowTowerBuyPopupModel model)
        {
            Debugger.LogError("TowerBuyPopupMediator => Init -> No ShowTowerBuyPopupModel!");
            return;
        }

        Model = model;
        if (imageSaveManager.TowersSaved)
        {
            InitData();
            return;
        }

        imageSaveManager.LoadImages(ImagesToSaveType.Towers, true);
        // The entries take their sprites from the loaded images, so the panels are not filled
        // before loading ends.
        After(Wait.Until(() => imageSaveManager.TowersSaved), InitData);
    }

    protected virtual void InitData()
    {
        base.Init(Model);
        // Must run before Show, which reads the IsFreeSpecial set here. It can also replace the
        // last tower in the model's own list.
        View.InitPanels(Model.Towers);
        Listen(View.OnTowerPurchaseClickSingal, PurchaseTower);
        Listen(View.OnCloseButtonClick, View.Hide);
        View.Show();
    }

    /// <summary>The price has just been paid.</summary>
    protected abstract void OnPaid(TowerOffer offer, CurrencyInfo price);

    protected abstract void OnNotEnough(CurrencyInfo price);

    private void PurchaseTower(TowerInfo tower)
    {
        if (hasBuilt)
            return;

        var offer = View.OfferOf(tower);
        var price = View.IsFreeSpecial ? new CurrencyInfo(CurrencyType.Soft, 0) : offer.Price;
        if (!currencyManager.IsEnoughCurrency(price))
        {
            OnNotEnough(price);
            return;
        }

        currencyManager.RemoveCurrency(price, 0);
        OnPaid(offer, price);
        soundsManager.PlayByType(price.Type == CurrencyType.Hard ? SoundType.TurretBuyWithHard : SoundType.TurretBuyWithSoft);
        // Unlocking leaves hasBuilt false, so another click on the same tower can go on to build
        // it at its new price.
        if (offer.IsLocked)
        {
            dataManager.UnlockTowerIfNeed(tower.Id);
            View.UpdatePanels();
            return;
        }

        hasBuilt = true;
        View.Hide();
        // BuildStartTower charges nothing, so the price must be taken before this. A free tower
        // has a Soft price of 0 and is therefore reported as Soft.
        Model.Point.BuildStartTower(tower, price.Type switch
        {
            CurrencyType.Hard => ObjectUpgradeWay.Hard,
            CurrencyType.Ticket => ObjectUpgradeWay.Ticket,
            _ => ObjectUpgradeWay.Soft,
        });
    }
}
