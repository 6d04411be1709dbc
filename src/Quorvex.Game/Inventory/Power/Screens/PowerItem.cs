namespace Quorvex.Game.Inventory.Power.Screens;

/// <summary>One line of the power popup: an item, what it adds, and for weapons its place and the share that counts.</summary>
public sealed class PowerItem : Component
{
    public required InventoryItem inventoryItem;
    public required Label orderText;
    public required Label powerPercentText;
    public required Label powerText;

    public void Init(InventorySavedItemInfo info, int power, int powerPercent, int order)
    {
        inventoryItem.SetupForPowerPopup(info, info.Id == PowerManager.CharacterIconId);
        SetPower(power);
        SetPowerPercent(powerPercent);
        SetOrder(order);
    }

    public void SetPower(int power) => powerText.Text = power.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void SetPowerPercent(int percent)
    {
        powerPercentText.Text = $"({Localization.Translate("Inventory/power2")} {percent}%)";
        powerPercentText.Node.SetActive(percent != 0);
    }

    /// <summary>The first keeps the text it was made with.</summary>
    public void SetOrder(int order)
    {
        if (order > 1)
            orderText.Text = order.ToString(System.Globalization.CultureInfo.InvariantCulture);

        orderText.Node.SetActive(order != -1);
    }
}
