namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>
/// The shop's list, in the popup and on the menu's page alike: the featured store offers, the day's free currency, the hard
/// currency packs and the coin packs. The mediator fills its holders with cards made from the shop's templates.
/// </summary>
public sealed class ShopCatalogueView : BaseView
{
    public const string BundleCardTemplate = "Shop/BundleCard";
    public const string DailyCardTemplate = "Shop/DailyCard";
    public const string CarouselTemplate = "Shop/Carousel";
    public const string EndlessCardTemplate = "Shop/EndlessCard";

    public required UiRect content;
    /// <summary>The store's bundles; the currency shop has none.</summary>
    public Node? featuredHolder;

    /// <summary>The shop's chests, which need the menu and the inventory.</summary>
    public Node? chestsLayer;

    /// <summary>Where each carousel of offers goes, one for each group.</summary>
    public Node? carouselHolder;
    public required Node dailyHolder;

    /// <summary>The rewarded packs, under the day's free currency.</summary>
    public Node? rewardedHolder;
    public required Node hardHolder;
    public required Node softHolder;
    public required ScrollView scroll;

    /// <summary>The sections that a scroll point names, from the top. Each point is a child of <see cref="content"/>.</summary>
    public required List<ScrollPointInfo> scrollPoints;

    public List<ShopOfferCard> Cards { get; } = [];

    /// <summary>The currency packs, each shown by its own kind of offer view.</summary>
    public List<IOffer> Offers { get; } = [];

    public List<MultiOfferController> Carousels { get; } = [];

    /// <summary>Brings a section to the top of the view.</summary>
    public void ScrollTo(ScrollStartPointType point)
    {
        if (scrollPoints.Find(entry => entry.Type == point) is not { } target)
            return;

        // A section's point is a child of the list, so its place is measured in the list's own units.
        content.Rebuild();
        var range = content.Area.Size.Y - scroll.Viewport.Area.Size.Y;
        if (range <= 0)
            return;

        var fromTop = content.Area.Max.Y - (target.Point.LocalPosition.Y + target.Point.Rect.Area.Max.Y);
        scroll.StopMovement();
        scroll.VerticalPosition = 1 - Math.Clamp(fromTop / range, 0, 1);
    }
}

/// <summary>A section of the shop that a scroll point brings into view.</summary>
public sealed record ScrollPointInfo(ScrollStartPointType Type, Node Point);
