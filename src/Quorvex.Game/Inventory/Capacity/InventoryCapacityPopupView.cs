/*
 * Draws the capacity popup from values handed to it; the mediator does the arithmetic and handles
 * the clicks. SetPage covers what depends on the page alone, the title and icon, while
 * UpdateButtonsState redraws the load, the step buttons and the price whenever the target or
 * balance is recalculated.
 */
namespace Quorvex.Game.Inventory.Capacity;

/// <summary>Buys room on an inventory page: plus and minus choose how many steps, and the expand button pays for them.</summary>
public sealed class InventoryCapacityPopupView : BaseScenePopupView
{
    public const string GreenTagOpen = "<color=#A9FF52>";

    public required Button closeButton;
    public required Button decreaseButton;
    public required Button increaseButton;
    public required Button expandButton;
    public required Sprite activeButton;
    public required Sprite inactiveButton;
    public required Node weaponIcon;
    public required Node equipmentIcon;
    public required Label titleText;
    public required Label capacityText;
    public required Label expandText;
    public required Label priceText;

    /// <summary>What holds the price, such as its plate, shown and hidden with it.</summary>
    public Node? priceBody;
    public required Node maxText;
    public SoundType capacityIncreaseSound = SoundType.InventoryItemUpgrade;

    public InventoryPage page = InventoryPage.Weapons;

    public void SetPage(InventoryPage shown)
    {
        page = shown;
        UpdateTitle();
        UpdateIcon();
    }

    /// <summary>
    /// Expects data that has been through Aim. Before that, target level, target capacity and price
    /// are still 0 and would be drawn so.
    /// </summary>
    public void UpdateButtonsState(InventoryCapacityData data)
    {
        UpdateCapacityText(data);
        UpdatePlusMinusButtons(data);
        UpdateExpandButton(data);
    }

    /// <summary>A word marked with a leading "*" is shown in yellow and title case.</summary>
    public static string Highlight(string text)
    {
        // Only the first marked word changes: "get *more space" keeps "get" and "space" and shows
        // a yellow "More". Text without a mark comes back untouched.
        var words = text.Split(' ');
        var marked = Array.FindIndex(words, word => word.StartsWith('*'));
        if (marked < 0)
            return text;

        var word = words[marked][1..];
        words[marked] = InventoryCapacityButtonView.YellowTagOpen + System.Globalization.CultureInfo.CurrentCulture.TextInfo.ToTitleCase(word) + "</color>";
        return string.Join(' ', words);
    }

    private void UpdateTitle() => titleText.Text = Highlight(page switch
    {
        InventoryPage.Equipment => Localization.Translate("Inventory/get_more_eqiupment_space"),
        InventoryPage.Weapons => Localization.Translate("Inventory/get_more_weapon_space"),
        _ => "",
    });

    private void UpdateIcon()
    {
        // Another page leaves both icons as they were, although its title becomes empty.
        if (page is not (InventoryPage.Weapons or InventoryPage.Equipment))
            return;

        weaponIcon.SetActive(page == InventoryPage.Weapons);
        equipmentIcon.SetActive(page == InventoryPage.Equipment);
    }

    /// <summary>The capacity that the chosen steps would give.</summary>
    private void UpdateCapacityText(InventoryCapacityData data) => capacityText.Text = data.currentLoad == data.currentCapacity
        ? $"{InventoryCapacityButtonView.RedTagOpen}{data.currentLoad}/{data.targetCapacity}</color>"
        : $"{data.currentLoad}/{InventoryCapacityButtonView.YellowTagOpen}{data.targetCapacity}</color>";

    /// <summary>Only the pictures change: the buttons stay pressable.</summary>
    private void UpdatePlusMinusButtons(InventoryCapacityData data)
    {
        // With current level 3 and last level 5, target 4 greys minus and target 5 greys plus.
        // Minus stops one above the current level because Aim never settles lower while a step
        // remains; at the last level both are grey.
        increaseButton.Image!.Sprite = data.targetLevel == data.maxLevel ? inactiveButton : activeButton;
        decreaseButton.Image!.Sprite = data.targetLevel <= data.currentLevel + 1 ? inactiveButton : activeButton;
    }

    private void UpdateExpandButton(InventoryCapacityData data)
    {
        var atMax = data.IsAtMaxLevel;
        expandText.Node.SetActive(!atMax);
        (priceBody ?? priceText.Node).SetActive(!atMax);
        maxText.SetActive(atMax);
        expandButton.Image!.Sprite = atMax ? inactiveButton : activeButton;
        // The texts below are hidden at the last level, so they may keep their old content.
        if (atMax)
            return;

        // Shows the gain, not the new total: going from 50 to 70 reads (+20).
        expandText.Text = $"{Localization.Translate("Inventory/expand")} {GreenTagOpen}(+{data.targetCapacity - data.currentCapacity})</color>";
        // Too small a balance only turns the price red. The button keeps its active picture, and
        // the mediator ignores the press after checking the balance again.
        var price = data.currentBalance < data.totalPrice
            ? $"{InventoryCapacityButtonView.RedTagOpen}{data.totalPrice}</color>"
            : data.totalPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        priceText.Text = "<sprite=0> " + price;
    }
}
