namespace Quorvex.Content.Screens.Menu;

/// <summary>What every menu has: a row of pages to swipe, the loader that fills them, and the navigation bar.</summary>
public sealed class MenuFrame
{
    /// <summary>What the counters and the navigation bar cover of a page.</summary>
    public static readonly Edges PageMargins = new(0, 156, 0, BarHeight);

    private const float BarHeight = 192;

    private readonly Dictionary<MenuPage, Node> holders;

    /// <param name="currencyBar">The menu's currency counters, for the pages that hide them behind their popups.</param>
    public MenuFrame(SceneViewType scene, Node? currencyBar = null)
    {
        CurrencyBar = currencyBar;
        var config = MenuPages.ConfigOf(scene);
        holders = config.AllPages.ToDictionary(page => page, page => new Node($"{page}").Sized(0));
        var row = Boxes.Of(0, 0, holders.Values).Named("Pages");
        var swiper = Boxes.Layer("Swiper", row).Blocking().With(
            new PageRow { Row = row },
            new SwipeControllerView { PagesAndTransforms = [.. holders.Select(pair => new PageAndTransform(pair.Key, pair.Value.Rect))], easing = 0.3f });
        NavigationBar = Bar(config);
        var overlay = Boxes.Layer("Loading", Pictures.Spinner(144)).Backed(null, Skin.Inset).Blocking().Inactive();
        // What a held press picks up is carried on this layer, above the pages and the bar.
        var carried = Boxes.Layer("Carried").With(new SwipeAndDragController());
        Root = Boxes.Layer("Menu", swiper, overlay, NavigationBar, carried);
        var loaded = config.AllPages.FindAll(page => page != MenuPage.MainPage);
        Root.Add(new MenuPageLoaderView
        {
            loader = overlay,
            pageDestinations = loaded.ConvertAll(page => new PageDestination(page, MenuPages.KeyOf(page), holders[page])),
            referenciesForPages = loaded.ConvertAll(page => MenuPages.EntryOf(page).References?.Invoke(this) ?? new ReferenciesForPage { MenuPage = page }),
        });
    }

    public Node Root { get; } = null!;

    public Node? CurrencyBar { get; }

    public Node NavigationBar { get; } = null!;

    public Node HolderOf(MenuPage page) => holders[page];

    private static Node Bar(MenuPagesConfig config)
    {
        // A menu of one page, such as the one within a level, has nothing to switch to: its one button spans the bar, chosen,
        // and names the page as a footer does, instead of standing alone like a tab whose neighbours are missing.
        var width = config.AllPages.Count == 1
            ? Canvas.ReferenceSize.X / MenuNavigationButton.SelectedWidth
            : MathF.Min(Canvas.ReferenceSize.X / config.AllPages.Count, 360);
        var buttons = config.AllPages.ConvertAll(page => NavigationButton(MenuPages.EntryOf(page), width));
        var (gear, shop, missions) = (Tags.Dot().Inactive(), Tags.Dot().Inactive(), Tags.Dot().Inactive());
        var dots = new[] { (gear, MenuPage.InventoryPage), (gear, MenuPage.WeaponPage), (shop, MenuPage.ShopPage), (missions, MenuPage.MissionsPage) }
            .Where(dot => config.AllPages.Contains(dot.Item2))
            .DistinctBy(dot => dot.Item1)
            .ToDictionary(dot => dot.Item1, dot => buttons[config.AllPages.IndexOf(dot.Item2)].Node.FindChild("Dot place")!);
        var row = Boxes.Row(0, buttons.Select(button => button.Node)).Pinned(Align.Bottom, 0, -36);
        return Boxes.Of(0, BarHeight, [Boxes.Layer("Edge").Stretched(new Edges(-40, 6, -40, -40)).Backed(Skin.Slab(Skin.Inset)), row, .. dots.Keys])
            .Named("Navigation bar")
            .Spanning(Align.Bottom)
            .Blocking()
            .With(new NavigationBarView
            {
                menuNavigationButtons = buttons,
                redDotForWeaponUpgradePossibility = gear,
                redDotForShop = shop,
                redDotForMissions = missions,
                freeOrRewardButttonsId = [.. ShopScreens.FreeOrRewardedOfferIds],
                redDotToChangePos = [.. dots.Keys],
                objectsToTrackPos = [.. dots.Values],
            });
    }

    private static MenuNavigationButton NavigationButton(MenuPageEntry entry, float width)
    {
        var node = Buttons.Around(
            Panels.Card(
                Skin.Panel,
                width,
                BarHeight + 36,
                Pictures.Symbol(entry.Symbol, 132, entry.Color).Astride(Align.Center, 0, 18).Grab(out Image icon),
                Texts.Term(entry.Term, Texts.Body, width).Astride(Align.Bottom, 0, 84).Scaled(0).Keep(out var caption),
                Boxes.Gap(0).Named("Dot place").Pinned(Align.TopRight, -36, -36)),
            out var button);
        (button.Face, button.GreysWhenUnavailable) = (null, false);
        return node.Named($"{entry.Page} button").Add(new MenuNavigationButton
        {
            typeOfPage = entry.Page,
            navigationButton = button,
            navigationButtonImage = button.Image!,
            navigationButtonIcon = icon,
            nameOfNavigationButton = caption,
            selectedSprite = Skin.Slab(Skin.Blue),
            unselectedSprite = Skin.Slab(Skin.Panel),
            padLockToSetOnBlock = Symbols.Of("lock", Skin.Grey),
        });
    }

    /// <summary>Scales the row so that the swiper's fixed spacing is one screen, whatever the window's shape, and the pages back.</summary>
    private sealed class PageRow : Component
    {
        private Vector2 fitted;

        public required Node Row { get; init; }

        protected override void OnLateUpdate()
        {
            if (fitted == Node.Rect.Size)
                return;

            fitted = Node.Rect.Size;
            Row.Scaled(fitted.X / SwipeControllerView.PageSpacing);
            foreach (var page in Row.Children)
                page.Sized(fitted.X, fitted.Y).Scaled(SwipeControllerView.PageSpacing / fitted.X);
        }
    }
}
