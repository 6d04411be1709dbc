namespace Quorvex.Game.Ui.Menus;

/// <summary>Which pages one menu scene has, from left to right.</summary>
public sealed class MenuPagesConfig
{
    public SceneViewType TypeOfSceneForThisConfig;
    public List<MenuPage> AllPages = [MenuPage.ShopPage, MenuPage.PlayerPage, MenuPage.MainPage, MenuPage.WeaponPage, MenuPage.MissionsPage];
    public MenuPage StartPage = MenuPage.MainPage;

    public int NumberOfFirstPage() => AllPages.IndexOf(StartPage);
}

/// <summary>The page configuration of every scene that is a menu.</summary>
public sealed class MenuPagesOptions : BaseOptions
{
    public required List<MenuPagesConfig> MenuPagesConfigs;

    private MenuPagesConfig? lastMenuPagesConfig;

    /// <summary>The scene's configuration, or the one found last when it has none.</summary>
    public MenuPagesConfig? GetActualConfig(SceneViewType menuSceneViewType) =>
        lastMenuPagesConfig = Find(menuSceneViewType) ?? lastMenuPagesConfig;

    public bool IsThisSceneIsMenu(SceneViewType menuSceneViewType) => Find(menuSceneViewType) is not null;

    private MenuPagesConfig? Find(SceneViewType type) => MenuPagesConfigs.Find(config => config.TypeOfSceneForThisConfig == type);
}
