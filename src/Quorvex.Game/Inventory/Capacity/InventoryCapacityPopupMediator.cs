/*
 * Lets the player choose how many capacity steps to buy for one page and pays for them in hard
 * currency. Init fixes the page and draws the first state. After that, plus and minus move the
 * wanted level and expand buys up to it, each redrawing through UpdateButtonsState, which rebuilds
 * the data from the save, configuration and balance. A purchase reaches the save before its signal
 * goes out, because the capacity button rereads the save when it hears it.
 */
namespace Quorvex.Game.Inventory.Capacity;

/// <summary>Opened with the <see cref="InventoryPage"/> whose capacity is to grow.</summary>
public sealed class InventoryCapacityPopupMediator : BaseScenePopupMediator<InventoryCapacityPopupView>
{
    /// <summary>Stands for one step above the current level.</summary>
    private const int INITIAL_TEMP_TARGET_LEVEL = -2;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly InventoryCapacityChangeSignal inventoryCapacityChange = null!;

    private InventoryPage page = InventoryPage.Weapons;
    private InventoryCapacityData data = new();
    /// <summary>
    /// Carries the wanted level from press to press. Each calculation replaces it with the level
    /// Aim settled on, so presses past either end do not pile up.
    /// </summary>
    private int tempTargetLevel = INITIAL_TEMP_TARGET_LEVEL;

    protected override void OnRegister()
    {
        base.OnRegister();
        View.closeButton.Clicked += Close;
        View.decreaseButton.Clicked += Decrease;
        View.increaseButton.Clicked += Increase;
        View.expandButton.Clicked += Expand;
    }

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        page = sceneParameters as InventoryPage? ?? InventoryPage.Weapons;
        View.SetPage(page);
        UpdateButtonsState();
        View.Show();
    }

    protected override void OnRemove()
    {
        View.closeButton.Clicked -= Close;
        View.decreaseButton.Clicked -= Decrease;
        View.increaseButton.Clicked -= Increase;
        View.expandButton.Clicked -= Expand;
        base.OnRemove();
    }

    private SaveInfo Save => dataManager.SaveInfo;

    /// <summary>
    /// With current level 3 and last level 5, the initial -2 becomes 4, a wanted 6 becomes 5, and a
    /// wanted 3 goes back to 4.
    /// </summary>
    private void CalculateCurrentData()
    {
        data = InventoryCapacityData.Of(page, Save, config);
        tempTargetLevel = data.Aim(tempTargetLevel, InventoryCapacityData.StepsOf(page, config));
        data.currentBalance = currencyManager.Currencies.GetValueOrDefault(CurrencyType.Hard);
    }

    private void UpdateButtonsState()
    {
        CalculateCurrentData();
        View.UpdateButtonsState(data);
    }

    private void Increase()
    {
        tempTargetLevel++;
        UpdateButtonsState();
    }

    private void Decrease()
    {
        tempTargetLevel--;
        UpdateButtonsState();
    }

    private void Expand()
    {
        // The purse may have changed since the popup last looked.
        CalculateCurrentData();
        // At the last level no step is left and the price is 0, which even an empty purse covers,
        // so the level needs its own test.
        if (data.currentBalance < data.totalPrice || data.IsAtMaxLevel)
            return;

        currencyManager.RemoveCurrency(CurrencyType.Hard, data.totalPrice, 0, doSound: true);
        // Capacity and level must change together: later prices are counted from the level, while
        // the current capacity is read as saved.
        if (page == InventoryPage.Equipment)
            (Save.SavedEquipmentInventoryCapacity, Save.SavedEquipmentInventoryCapacityLevel) = (data.targetCapacity, data.targetLevel);
        else
            (Save.SavedWeaponsInventoryCapacity, Save.SavedWeaponsInventoryCapacityLevel) = (data.targetCapacity, data.targetLevel);

        dataManager.CheckAndSaveToFile(false);
        inventoryCapacityChange.Dispatch(page);
        soundsManager.PlayByType(View.capacityIncreaseSound);
        tempTargetLevel = INITIAL_TEMP_TARGET_LEVEL;
        UpdateButtonsState();
    }

    private void Close() => ViewsManager.RemovePopup(SceneViewType.InventoryCapacityPopup);
}
