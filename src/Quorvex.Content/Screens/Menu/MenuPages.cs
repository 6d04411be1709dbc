namespace Quorvex.Content.Screens.Menu;

/// <summary>A page's place in the navigation bar. <paramref name="References"/> makes what its view's Init receives.</summary>
public sealed record MenuPageEntry(MenuPage Page, string Term, string Symbol, Color Color, Func<MenuFrame, ReferenciesForPage>? References = null);

/// <summary>The pages that a menu can have, from left to right. A page is in the menu once its template is registered.</summary>
public static class MenuPages
{
    private static readonly MenuPageEntry[] All =
    [
        new(MenuPage.ShopPage, "Menu/shop", "shop", Palette.Coin),
        new(MenuPage.PlayerPage, "Menu/player", "brodie-helmet", Palette.OursLight),
        new(MenuPage.InventoryPage, "Menu/inventory", "kevlar-vest", Palette.OursLight, CurrencyBarOf(MenuPage.InventoryPage)),
        new(MenuPage.MainPage, "Menu/battle", "crossed-swords", Palette.Flame),
        new(MenuPage.WeaponPage, "Menu/weapons", "pistol-gun", Palette.Steel),
        new(MenuPage.MissionsPage, "Menu/missions", "star-medal", Skin.Gain),
    ];

    /// <summary>
    /// Pages of the mode without the inventory. Their screens exist, but no shipped menu lists them, since that mode opens
    /// no menu: a menu shows them only when its scene is given pages with <see cref="Configure"/>.
    /// </summary>
    private static readonly MenuPage[] Unlisted = [MenuPage.WeaponPage, MenuPage.PlayerPage];

    private static readonly Dictionary<SceneViewType, List<MenuPage>> Configured = [];

    /// <summary>Gives a menu scene its own pages, from left to right, before its first scene loads.</summary>
    public static void Configure(SceneViewType scene, params MenuPage[] pages) => Configured[scene] = [.. pages];

    /// <summary>Registers a page's template. It covers the screen, and keeps <see cref="MenuFrame.PageMargins"/> clear.</summary>
    public static void Register(MenuPage page, Func<Node> build) => Assets.AddTemplate(KeyOf(page), build);

    /// <summary>Hands a page the menu's currency bar, where the menu has one.</summary>
    private static Func<MenuFrame, ReferenciesForPage> CurrencyBarOf(MenuPage page) => frame => frame.CurrencyBar is { } bar
        ? new ReferencesForCurrencyBar { MenuPage = page, CurrencyBar = bar }
        : new ReferenciesForPage { MenuPage = page };

    public static string KeyOf(MenuPage page) => $"Menu/{page}";

    public static MenuPageEntry EntryOf(MenuPage page) => All.First(entry => entry.Page == page);

    public static List<MenuPagesConfig> Configs() => [ConfigOf(SceneViewType.Menu), ConfigOf(SceneViewType.PlayerAndWeaponMenu)];

    /// <summary>The menu over the map has every page; the one within a level has only those of the soldier and his gear.</summary>
    public static MenuPagesConfig ConfigOf(SceneViewType scene)
    {
        var pages = All.Select(entry => entry.Page).Where(page => page == MenuPage.MainPage || Assets.Has<Template>(KeyOf(page))).ToList();
        if (Configured.TryGetValue(scene, out var chosen))
        {
            pages = chosen.FindAll(pages.Contains);
            return new MenuPagesConfig { TypeOfSceneForThisConfig = scene, AllPages = pages, StartPage = pages.Contains(MenuPage.MainPage) ? MenuPage.MainPage : pages[0] };
        }

        pages.RemoveAll(Unlisted.Contains);
        if (scene == SceneViewType.Menu)
            return new MenuPagesConfig { TypeOfSceneForThisConfig = scene, AllPages = pages };

        pages.RemoveAll(page => page is MenuPage.ShopPage or MenuPage.MainPage or MenuPage.MissionsPage);
        return new MenuPagesConfig { TypeOfSceneForThisConfig = scene, AllPages = pages, StartPage = pages.FirstOrDefault(MenuPage.InventoryPage) };
    }
}
