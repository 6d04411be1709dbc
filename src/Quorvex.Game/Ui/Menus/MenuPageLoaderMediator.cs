namespace Quorvex.Game.Ui.Menus;

/// <summary>Blocks the pages that the player has not reached yet, then starts the loader.</summary>
public sealed class MenuPageLoaderMediator : BaseMediator<MenuPageLoaderView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly OnMenuPageBlockSignal blockPage = null!;

    protected override void OnFirstFrame()
    {
        if (!config.EnableMenuMissions || statesManager.CurrentEnemyStateNum < config.MissionsShowingStateNum)
            blockPage.Dispatch(MenuPage.MissionsPage);

        var done = dataManager.SaveInfo.DoneTutorials;
        if (!done.Contains(TutorialType.WeaponSelection))
            blockPage.Dispatch(MenuPage.InventoryPage);

        if (!done.Contains(TutorialType.Shop))
            blockPage.Dispatch(MenuPage.ShopPage);

        View.OnInit();
    }

    protected override void OnRemove() => View.RemoveListeners();
}
