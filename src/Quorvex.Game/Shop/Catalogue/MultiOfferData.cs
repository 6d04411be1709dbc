namespace Quorvex.Game.Shop.Catalogue;

/// <summary>An offer that is admitted to the carousel popup.</summary>
public sealed class PossibleMultiOfferData
{
    public string Id = "";
}

/// <summary>A carousel of offers in one group of the shop.</summary>
public sealed class MultiOfferInShopData
{
    public string Id = "";
    public string GroupId = "";
    public List<string> OffersIds = [];
}
