using Quorvex.Game.Tests.Towers;

namespace Quorvex.Game.Tests.Menu;

/// <summary>The menu of the soldier and his gear that the HUD's upgrade button opens within a level.</summary>
public sealed class PlayerAndWeaponMenuTests
{
    [Fact]
    public void TheUpgradeButtonPausesTheFightOnTheInventoryAndBackResumesIt() => Profile.PlayAt(10, game =>
    {
        game.EnterLevel();
        var button = game.Find<UpgradePlayerButtonView>();
        game.Press(button.button);

        game.WaitUntil(() => game.IsOpen(SceneViewType.PlayerAndWeaponMenu), 10);
        game.WaitUntil(() => game.FindAll<InventoryPageView>().Any(page => page.Node.IsLive), 20);
        Assert.Equal(0, Time.Scale);
        Assert.False(game.Logged("KeyNotFoundException"));

        // A popup of the inventory opens at once over the menu that is still queued.
        game.Open(SceneViewType.TotalPowerPopup);
        game.WaitUntil(() => game.IsOpen(SceneViewType.TotalPowerPopup), 10);
        game.Do(() => game.Get<ViewsManager>().RemovePopup(SceneViewType.TotalPowerPopup));
        game.WaitUntil(() => !game.IsOpen(SceneViewType.TotalPowerPopup), 10);

        game.Press(game.Find<BackButtonView>().Button);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.PlayerAndWeaponMenu), 10);
        game.Step(3);
        Assert.Equal(1, Time.Scale);
        Assert.True(game.Get<IGameModel>().IsGameGoing);
        Assert.False(game.IsOpen(SceneViewType.Menu));
    });

    [Fact]
    public void TheInventoryItOpensOnIsNoLockedTabBeforeTheGearTutorialIsDone() => Profile.PlayAt(10, game =>
    {
        game.EnterLevel();
        game.Do(() => game.Get<DataManager>().SaveInfo.DoneTutorials.Remove(TutorialType.WeaponSelection));
        game.Press(game.Find<UpgradePlayerButtonView>().button);

        game.WaitUntil(() => game.FindAll<InventoryPageView>().Any(page => page.Node.IsLive), 20);
        game.Step(2);
        var tab = Assert.Single(game.FindAll<MenuNavigationButton>(), tab => tab.Node.IsLive);
        Assert.Equal(MenuPage.InventoryPage, tab.TypeOfPage);
        Assert.False(tab.IsBlocked);
    });

    /// <summary>
    /// The button's light follows the inventory every few seconds of game time without any signal, also after the button was
    /// away and came back: the check that its going away stopped runs again.
    /// </summary>
    [Fact]
    public void TheLightFollowsTheInventoryAgainAfterTheButtonWasAway() => Profile.PlayAt(10, game =>
    {
        game.EnterLevel();
        var button = game.Find<UpgradePlayerButtonView>();
        game.Do(button.HideButton);
        game.Step(2);
        game.Do(button.ShowButton);
        game.Step(2);

        var needed = false;
        game.Do(() =>
        {
            needed = game.Get<InventoryManager>().IsNotificationOnInventoryIconNeeded();
            button.upgradeUnlockedIcon.SetActive(!needed);
        });
        game.Wait(2.7f);
        Assert.Equal(needed, button.upgradeUnlockedIcon.IsActive);
    });
}
