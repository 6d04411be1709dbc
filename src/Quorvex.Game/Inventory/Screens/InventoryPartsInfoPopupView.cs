/*
 * Explains one resource: GetInfo finds its record in partsData, and Init turns that record into a
 * title, an item cell and two translated texts. The mediator passes the result of the first
 * straight to the second, so a failed lookup arrives there as null.
 */
namespace Quorvex.Game.Inventory.Screens;

/// <summary>What a currency or a kind of part is: where it comes from and what it is spent on.</summary>
public sealed class InventoryPartsInfoPopupView : BaseScenePopupView
{
    public required PartsData partsData;
    public required Button closeButton;
    public required Node itemParent;
    public required LocalizedLabel titleText;
    public required Label getFromContentText;
    public required Label useForContentText;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;

    private PartInfo? info;

    /// <summary>
    /// Currencies and parts are matched by separate enums, so the item's type decides which is
    /// compared; no match gives null.
    /// </summary>
    public PartInfo? GetInfo(ItemData? data) => data switch
    {
        null => null,
        _ when ItemData.IsCurrencyItemType(data.Type) =>
            partsData.Infos.Find(entry => entry.IsCurrency && entry.currencyType == data.CastToCurrencyType()),
        _ => partsData.Infos.Find(entry => entry.IsPart && entry.partType == data.GetPartType()),
    };

    /// <summary>After the common set-up, which the mediator's base has run.</summary>
    public void Init(PartInfo? shown)
    {
        // On null it stops before a cell is made or a text written.
        if ((info = shown) is null)
        {
            Debugger.LogError("No info provided");
            return;
        }

        titleText.SetTerm("Inventory/" + info.id);
        var cell = prefabsManager.LoadPrefab(Prefabs.ReceiveScreenItem).Instantiate(itemParent).Get<ReceiveScreenItem>()!;
        // Built from the record rather than the tapped item, so the amount passed is 0, not what
        // the player holds.
        var data = info.IsPart
            ? new ItemData(ItemType.Parts, info.partType.ToString(), 0)
            : new ItemData(ItemData.CastCurrencyToItemType(info.currencyType), "", 0);
        cell.Init(data, partsManager);
        cell.AdjustToInfo();
        getFromContentText.Text = Lines(info.getFromKeys);
        useForContentText.Text = Lines(info.useForKeys);
    }

    /// <summary>
    /// Each key ends its own line, so two keys give two lines and a trailing break, and an empty
    /// list gives empty text.
    /// </summary>
    private static string Lines(List<string> keys) => string.Concat(keys.Select(key => Localization.Translate("Inventory/" + key) + "\n"));
}
