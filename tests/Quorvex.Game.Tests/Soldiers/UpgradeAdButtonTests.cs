using Quorvex.Game.Tests.Advertising;

namespace Quorvex.Game.Tests.Soldiers;

/// <summary>The ad button of the two stage upgrade screens while no ad is ready.</summary>
public sealed class UpgradeAdButtonTests
{
    private const float SpinnerDegreesPerSecond = 100;

    public enum Screen { Popup, Page }

    /// <summary>
    /// The spinner turns from the moment the screen opens. Every refresh asks for the ad again; one wait answers them all, so it
    /// keeps its pace.
    /// </summary>
    [Theory]
    [InlineData(Screen.Popup, 0)]
    [InlineData(Screen.Popup, 4)]
    [InlineData(Screen.Page, 0)]
    [InlineData(Screen.Page, 4)]
    public void RefreshesWhileNoAdIsReadyKeepOneSpinnerTurning(Screen screen, int refreshes) => WithNoAdReady(screen, (game, button) =>
    {
        for (var i = 0; i < refreshes; i++)
            game.Do(button.Refresh);
        game.Step();
        var before = button.Loading.loadingIcon.LocalRotation;
        game.Step();
        var turned = AngleDegrees(before, button.Loading.loadingIcon.LocalRotation);

        Assert.True(button.Loading.loadingIcon.IsLive);
        Assert.InRange(turned, 0.5f * SpinnerDegreesPerSecond * game.FrameSeconds, 1.5f * SpinnerDegreesPerSecond * game.FrameSeconds);
    });

    /// <summary>Tickets that come while the button waits for its ad end the wait: it shows their price, and no spinner returns.</summary>
    [Theory]
    [InlineData(Screen.Popup)]
    [InlineData(Screen.Page)]
    public void TicketsThatComeDuringTheWaitShowTheirPrice(Screen screen) => WithNoAdReady(screen, (game, button) =>
    {
        Assert.True(button.Loading.loadingIcon.IsLive);
        game.Do(() =>
        {
            game.Get<CurrencyManager>().SetAmountOfCurrency(CurrencyType.Ticket, 999);
            button.Refresh();
        });
        game.Step();
        game.Step();

        Assert.False(button.Loading.loadingIcon.IsActive);
        Assert.True(button.TicketsPrice.IsLive);
    });

    private static void WithNoAdReady(Screen screen, Action<GameDriver, AdButton> check)
    {
        using var profile = new Profile().HoldBackRewardedAds();
        profile.SkipTo(12).Play(game =>
        {
            var currencies = game.Get<CurrencyManager>();
            game.Do(() =>
            {
                currencies.SetAmountOfCurrency(CurrencyType.Soft, 0);
                currencies.SetAmountOfCurrency(CurrencyType.Ticket, 0);
            });
            var button = Open(game, screen);
            Assert.True(button.Loading.targetButton.Node.IsLive);
            Assert.False(game.Ads.IsRewaredeAvailalble);
            check(game, button);
        });
    }

    private static AdButton Open(GameDriver game, Screen screen)
    {
        if (screen == Screen.Page)
        {
            game.WaitUntil(() => game.IsOpen(SceneViewType.Menu), 30);
            game.Open(SceneViewType.PlayerUpgradePopupNew);
            game.WaitUntil(() => game.FindAll<SimplePlayerUpgradePageView>() is [{ levelUpgradeWithAdButton.Node.IsLive: true }], 10);
            game.Wait(0.5f);
            var page = game.Find<SimplePlayerUpgradePageView>();
            return new AdButton(page.buttonLoading, page.UpdateStats, page.ticketsUpgrade);
        }

        var popup = UpgradeWeaponListTests.Open(game);
        return new AdButton(popup.buttonLoading, popup.UpdateStats, popup.ticketsUpgrade);
    }

    private static float AngleDegrees(Quaternion from, Quaternion to) =>
        2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(from, to)), 0, 1)) * 180 / MathF.PI;

    /// <summary>A screen's ad button: its wait, what refreshes it and the face that shows a ticket price.</summary>
    private sealed record AdButton(ButtonLoading Loading, Action Refresh, Node TicketsPrice);
}
