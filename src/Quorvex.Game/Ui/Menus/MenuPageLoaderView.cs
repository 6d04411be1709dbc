namespace Quorvex.Game.Ui.Menus;

/// <summary>A page that is made on demand: the key of its template, and the node that holds it.</summary>
public readonly record struct PageDestination(MenuPage MenuPage, string Destination, Node parentForPage);

/// <summary>Makes each page on its first visit, behind an overlay, and keeps only the current page and its neighbours active.</summary>
public sealed class MenuPageLoaderView : BaseView
{
    public required List<PageDestination> pageDestinations;
    public required Node loader;
    public required List<ReferenciesForPage> referenciesForPages;

    [Inject] private readonly ImageSaveManager imageSaveManager = null!;
    [Inject] private readonly MenuPagesManager pagesManager = null!;
    [Inject] private readonly OnChangeMenuPageSignal changeMenuPage = null!;
    [Inject] private readonly OnMenuPageDownloadedSignal pageDownloaded = null!;
    [Inject] private readonly ScrollToCurrencysPanelInShopSignal scrollShop = null!;

    private readonly HashSet<MenuPage> loadedPages = [];
    private readonly HashSet<MenuPage> loadingPages = [];
    private ScrollStartPointType? pendingShopScroll;

    public void OnInit() => Run(Start());

    public void RemoveListeners()
    {
        changeMenuPage.RemoveListener(OnPageChanged);
        scrollShop.RemoveListener(ScrollToCurrencysPanelInShop);
    }

    private IEnumerator<Wait> Start()
    {
        if (!imageSaveManager.WeaponsSaved)
            imageSaveManager.LoadImages(ImagesToSaveType.Weapons, true);

        while (!imageSaveManager.WeaponsSaved)
            yield return Wait.Frame;

        // The shop's scroll is heard whether or not the weapon pictures had to be made first: otherwise a player sent to a
        // currency panel before the shop page was ever made would land at its top.
        changeMenuPage.AddListener(OnPageChanged);
        scrollShop.AddListener(ScrollToCurrencysPanelInShop);
        changeMenuPage.Dispatch(pagesManager.StartPage());
    }

    private void OnPageChanged(MenuPage menuPage)
    {
        var number = pagesManager.NumberOfPage(menuPage);
        foreach (var destination in pageDestinations)
            destination.parentForPage.SetActive(Math.Abs(pagesManager.NumberOfPage(destination.MenuPage) - number) <= 1);

        if (menuPage != MenuPage.MainPage && !loadedPages.Contains(menuPage) && loadingPages.Add(menuPage))
            Run(Load(menuPage));
    }

    private IEnumerator<Wait> Load(MenuPage page)
    {
        loader.SetActive(true);
        var making = MakePage(page);
        yield return Wait.For(making);
        yield return Wait.Frame;

        if (making.Exception is { } failure)
            Log.Exception(failure.GetBaseException(), this);

        loadingPages.Remove(page);
        if (loadedPages.Contains(page))
            pageDownloaded.Dispatch(page);

        // A page asked for while this one was being made is still on its way.
        loader.SetActive(loadingPages.Count > 0);
        if (pendingShopScroll is { } point && loadedPages.Contains(page))
        {
            pendingShopScroll = null;
            scrollShop.Dispatch(point);
        }
    }

    private async Task MakePage(MenuPage page)
    {
        var destination = pageDestinations.Find(candidate => candidate.MenuPage == page);
        var instance = destination.Destination is null ? null : await Assets.InstantiateAsync(destination.Destination, destination.parentForPage);
        if (!this.Exists())
            return;

        if (instance?.Find<BaseMenuPageView>(includeInactive: true) is not { } view)
        {
            Debugger.LogError($"MenuPageLoaderView -> No template for page: {page}");
            return;
        }

        foreach (var references in referenciesForPages.Where(references => references.MenuPage == page))
            view.Init(references);

        loadedPages.Add(page);
    }

    private void ScrollToCurrencysPanelInShop(ScrollStartPointType scrollStartPoint)
    {
        // A loaded shop hears the request itself.
        if (!loadedPages.Contains(MenuPage.ShopPage))
            pendingShopScroll = scrollStartPoint;
    }
}
