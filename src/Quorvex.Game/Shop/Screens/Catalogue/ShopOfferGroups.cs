namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>Which refresh of the shop feeds a group of offer views.</summary>
public enum ShopOfferGroupType
{
    AlwaysShowing = 0,
    HardCurrency = 1,

    /// <summary>Listed with the others; no refresh of the shop updates it.</summary>
    Daily = 2,
}

/// <summary>The offer views of one group of the shop's scene. A look-up by type takes the first group of that type.</summary>
public sealed class ShopOfferGroupInfo
{
    public ShopOfferGroupType Type;
    public List<BaseOffer> Offers = [];
}

/// <summary>A panel of the shop that a scroll request can bring into view.</summary>
public sealed class ScrollPointInfo(ScrollStartPointType type, float value, Node pointTransform)
{
    public ScrollStartPointType Type = type;

    /// <summary>Kept with the point; scrolling does not use it.</summary>
    public float Value = value;
    public Node PointTransform = pointTransform;
}

/// <summary>
/// A group of the shop's list under its id. The list shows its groups in the order of the remote list of group ids; an id that
/// the list lacks has the position -1, so it goes before all listed groups.
/// </summary>
public sealed class ShopGroupObject(string id, Node group)
{
    public string GroupId = id;
    public Node GroupTransform = group;

    public int PositionIn(IReadOnlyList<string> order)
    {
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i] == GroupId)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// Sorts the groups by their position in the order and stands every active one after the one before it. Moving each to
    /// the end in turn keeps two groups of one position, or of none, from taking the same place.
    /// </summary>
    public static void Sort(List<ShopGroupObject> groups, IReadOnlyList<string> order)
    {
        var sorted = groups.OrderBy(group => group.PositionIn(order)).ToList();
        groups.Clear();
        groups.AddRange(sorted);
        foreach (var group in groups)
        {
            if (group.GroupTransform.IsActive)
                group.GroupTransform.MoveToLastSibling();
        }
    }
}
