namespace Quorvex.Game.Ui.Menus;

/// <summary>Knows the page order of the menu that is open or loading.</summary>
public sealed class MenuPagesManager
{
    [Inject] private readonly MenuPagesOptions options = null!;
    [Inject] private readonly ChangeMenuPagesConfigSignal OnMenuStartLoadingSignal = null!;

    /// <summary>Set before a menu scene's objects exist.</summary>
    public MenuPagesConfig ActualConfig { get; private set; } = null!;

    public void Init() => OnMenuStartLoadingSignal.AddListener(UpdateActualMenuPagesConfig);

    public void UpdateActualMenuPagesConfig(SceneViewType menuSceneViewType) => ActualConfig = options.GetActualConfig(menuSceneViewType)!;

    public MenuPage StartPage() => ActualConfig.StartPage;

    public int NumberOfFirstPage() => ActualConfig.NumberOfFirstPage();

    public int NumberOfPage(MenuPage menuPage) => ActualConfig.AllPages.IndexOf(menuPage);

    public MenuPage NumberToPage(int number) => ActualConfig.AllPages[number];
}
