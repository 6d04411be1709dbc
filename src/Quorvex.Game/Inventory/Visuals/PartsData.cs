namespace Quorvex.Game.Inventory.Visuals;

/// <summary>Where each currency and part is found and what it is good for.</summary>
public sealed class PartsData
{
    public required List<PartInfo> Infos;
}

/// <summary>The terms that explain one currency or part.</summary>
public sealed class PartInfo
{
    public string id = "";
    public ResourceItemType type;
    public CurrencyType currencyType;
    public InventoryItemPartType partType;
    public List<string> getFromKeys = [];
    public List<string> useForKeys = [];

    public bool IsCurrency => type == ResourceItemType.Currency;

    public bool IsPart => type == ResourceItemType.Part;

    /// <summary>The term of the name of a currency or part, or none when the data has no entry for it: a card then shows no name.</summary>
    public static string? NameTerm(PartInfo? info) => info is null || info.id == "" ? null : "Inventory/" + info.id;
}
