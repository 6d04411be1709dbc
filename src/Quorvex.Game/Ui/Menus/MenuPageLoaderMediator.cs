namespace Quorvex.Game.Ui.Menus;

/// <summary>Blocks the pages that the player has not reached yet, then starts the loader.</summary>
public sealed class MenuPageLoaderMediator : BaseMediator<MenuPageLoaderView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly MenuPagesManager pages = null!;
    [Inject] private readonly OnMenuPageBlockSignal blockPage = null!;

    protected override void OnFirstFrame()
    {
        if (!config.EnableMenuMissions || statesManager.CurrentEnemyStateNum < config.MissionsShowingStateNum)
            Block(MenuPage.MissionsPage);

        var done = dataManager.SaveInfo.DoneTutorials;
        if (!done.Contains(TutorialType.WeaponSelection))
            Block(MenuPage.InventoryPage);

        if (!done.Contains(TutorialType.Shop))
            Block(MenuPage.ShopPage);

        View.OnInit();
    }

    protected override void OnRemove() => View.RemoveListeners();

    /// <summary>
    /// The page a menu opens on has been reached, whatever the tutorials say: the level's gear menu opens on the
    /// inventory to teach it, and a padlock on the tab of the page in view would only puzzle.
    /// </summary>
    private void Block(MenuPage page)
    {
        if (page != pages.StartPage())
            blockPage.Dispatch(page);
    }
}
