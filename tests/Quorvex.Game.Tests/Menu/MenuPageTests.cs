namespace Quorvex.Game.Tests.Menu;

public sealed class MenuPageTests
{
    /// <summary>A swipe turns the page once it covers a fifth of the screen's width; a shorter one springs back.</summary>
    [Fact]
    public void TheMainPageShowsTheMapsShareAndAFifthOfTheScreenTurnsThePage() => Profile.PlayAt(10, game =>
    {
        game.WaitUntil(() => game.Shows("24.4%"), 10);
        List<MenuPage> asked = [];
        game.Do(() => game.Get<OnChangeMenuPageSignal>().AddListener(asked.Add));
        var from = new Vector2(App.ScreenSize.X * 0.6f, App.ScreenSize.Y * 0.6f);

        game.Drag(from, from - new Vector2(App.ScreenSize.X * 0.19f, 0));
        game.Wait(0.6f);
        Assert.DoesNotContain(MenuPage.MissionsPage, asked);
        Assert.True(game.Shows("24.4%"), "the main page has sprung back");

        game.Drag(from, from - new Vector2(App.ScreenSize.X * 0.2f, 0));
        Assert.Equal(MenuPage.MissionsPage, asked[^1]);
    });

    /// <summary>The shop's weapon carousel, made on the first visit, once stood on the soldier's stage and hid him.</summary>
    [Fact]
    public void EveryLiveModelHasAStageOfItsOwnAfterTheShopIsMade() => Profile.PlayAt(12, game =>
    {
        Inventory.InventoryPlay.OpenInventory(game);
        game.Press(MenuPages.EntryOf(MenuPage.ShopPage).Symbol);
        game.WaitUntil(() => game.FindAll<ShopPageView>().Count > 0, 10);
        game.Wait(1);
        game.Press(MenuPages.EntryOf(MenuPage.InventoryPage).Symbol);
        game.Wait(1);

        var stages = game.FindAll<ModelStage>().ConvertAll(stage => stage.Container.Position);
        Assert.True(stages.Count >= 2, "the soldier and the carousel each have a stage");
        Assert.Equal(stages.Count, stages.Distinct().Count());
    });

    /// <summary>
    /// A currency the player is short of brings the shop into view before its lesson has opened its tab: the tab shows the
    /// shop's own icon while the shop is in view, and its padlock again once the player has gone to another page.
    /// </summary>
    [Fact]
    public void AShopBroughtIntoViewBeforeItsTabIsOpenShowsItsOwnIconThere()
    {
        using var profile = new Profile().SkipTo(3).EditSave(save => save.DoneTutorials.Remove(TutorialType.Shop));
        profile.Play(game =>
        {
            var bar = Shop.OfferButtonTests.Shown<NavigationBarView>(game);
            var tab = bar.menuNavigationButtons.Single(button => button.TypeOfPage == MenuPage.ShopPage);
            var padlock = tab.padLockToSetOnBlock;
            Assert.True(tab.IsBlocked, "the shop's lesson is still to come");
            Assert.Same(padlock, tab.navigationButtonIcon.Sprite);

            game.Do(() => game.Get<ShowShopCurrencysPanelSignal>().Dispatch(new ShowShopCurrencysPanelModel { ScrollStartPointType = ScrollStartPointType.HardCurrency }));
            game.WaitUntil(() => bar.CurrentMenuPage == MenuPage.ShopPage, 10);
            Assert.True(tab.IsBlocked);
            Assert.NotNull(tab.navigationButtonIcon.Sprite);
            Assert.NotSame(padlock, tab.navigationButtonIcon.Sprite);

            game.Do(() => game.Get<OnChangeMenuPageSignal>().Dispatch(MenuPage.MainPage));
            game.WaitUntil(() => bar.CurrentMenuPage == MenuPage.MainPage, 10);
            Assert.Same(padlock, tab.navigationButtonIcon.Sprite);
        });
    }
}
