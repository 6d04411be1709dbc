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
}
