namespace Quorvex.Game.Inventory.Rules;

/// <summary>Keeps the balance of every kind of upgrade part, and serves the pictures of parts and currencies.</summary>
public sealed class PartsManager
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly ItemPartOptions options = null!;

    private List<SavedItemPart> savedItemParts = [];

    public void Init() => savedItemParts = dataManager.SaveInfo.SavedItemParts;

    /// <summary>Adds parts, or pays them when the amount is negative. Callers check the balance first.</summary>
    /// <param name="overrideAmount">Sets the balance in place of adding to it.</param>
    public void AddPartAmount(InventoryItemPartType type, int amount, bool overrideAmount, bool overrideCombat)
    {
        if (Find(type) is { } part)
            part.Amount = overrideAmount ? amount : part.Amount + amount;
        else
            savedItemParts.Add(new SavedItemPart(type, amount));

        dataManager.SaveItemParts(savedItemParts, overrideCombat);
    }

    /// <summary>A price of no parts is always met, also in a kind never held, so that an upgrade asking none can be bought.</summary>
    public bool IsEnoughParts(InventoryItemPartType type, int amountRequired) => GetPartAmount(type) >= amountRequired;

    public int GetPartAmount(InventoryItemPartType type) => Find(type)?.Amount ?? 0;

    public Sprite? GetItemSprite(InventoryItemPartType type) => options.ItemParts.Find(part => part.ItemType == type)?.ItemSprite;

    public Sprite? GetCurrencySprite(CurrencyType type) => options.CurrencyVisuals.Find(visuals => visuals.Type == type)?.CurrencySprite;

    private SavedItemPart? Find(InventoryItemPartType type) => savedItemParts.Find(part => part.ItemPartType == type);
}
