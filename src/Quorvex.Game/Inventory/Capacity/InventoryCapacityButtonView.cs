namespace Quorvex.Game.Inventory.Capacity;

/// <summary>The inventory page's load against its capacity, with a plus that opens the capacity popup.</summary>
public sealed class InventoryCapacityButtonView : BaseButtonView
{
    public const string RedTagOpen = "<color=#FF6161>";
    public const string YellowTagOpen = "<color=#FFE90C>";

    public required Label capacityText;
    public required Node weaponIcon;
    public required Node equipmentIcon;
    public required Image increaseButton;
    public required Sprite activeButton;
    public required Sprite inactiveButton;

    /// <summary>Without a limit there is nothing to show.</summary>
    public void Init(bool limitedCapacity)
    {
        base.Init();
        if (!limitedCapacity)
            Node.SetActive(false);
    }

    public void UpdateView(InventoryCapacityData data)
    {
        Node.SetActive(false);
        if (data.currentPage is not (InventoryPage.Weapons or InventoryPage.Equipment))
            return;

        Node.SetActive(true);
        weaponIcon.SetActive(data.currentPage == InventoryPage.Weapons);
        equipmentIcon.SetActive(data.currentPage == InventoryPage.Equipment);
        increaseButton.Sprite = data.currentCapacity == data.maxCapacity ? inactiveButton : activeButton;
        capacityText.Text = LoadText(data.currentLoad, data.currentCapacity);
    }

    /// <summary>Red when full; otherwise the capacity in yellow.</summary>
    public static string LoadText(int load, int capacity) => load == capacity
        ? $"{RedTagOpen}{load}/{capacity}</color>"
        : $"{load}/{YellowTagOpen}{capacity}</color>";
}
