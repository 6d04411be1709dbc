using Quorvex.Game.Tests.Advertising;

namespace Quorvex.Game.Tests.Soldiers;

/// <summary>The ad button of the two stage upgrade screens while no ad is ready.</summary>
public sealed class UpgradeAdButtonTests
{
    private const float SpinnerDegreesPerSecond = 100;

    /// <summary>Every refresh asks for the ad again; one wait answers them all, so the spinner keeps its pace.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RefreshesWhileNoAdIsReadyKeepOneSpinnerTurning(bool isInventoryPage)
    {
        using var profile = new Profile().HoldBackRewardedAds();
        profile.SkipTo(12).Play(game => Refresh(game, isInventoryPage));
    }

    private static void Refresh(GameDriver game, bool isInventoryPage)
    {
        var currencies = game.Get<CurrencyManager>();
        game.Do(() =>
        {
            currencies.SetAmountOfCurrency(CurrencyType.Soft, 0);
            currencies.SetAmountOfCurrency(CurrencyType.Ticket, 0);
        });
        var (loading, refresh) = isInventoryPage ? OpenPage(game) : OpenPopup(game);
        Assert.True(loading.targetButton.Node.IsLive);
        Assert.False(game.Ads.IsRewaredeAvailalble);

        for (var i = 0; i < 4; i++)
            game.Do(refresh);
        game.Step();
        var before = loading.loadingIcon.LocalRotation;
        game.Step();
        var turned = AngleDegrees(before, loading.loadingIcon.LocalRotation);

        Assert.True(loading.loadingIcon.IsLive);
        Assert.InRange(turned, 0.5f * SpinnerDegreesPerSecond * game.FrameSeconds, 1.5f * SpinnerDegreesPerSecond * game.FrameSeconds);
    }

    private static (ButtonLoading, Action) OpenPopup(GameDriver game)
    {
        var popup = UpgradeWeaponListTests.Open(game);
        return (popup.buttonLoading, popup.UpdateStats);
    }

    private static (ButtonLoading, Action) OpenPage(GameDriver game)
    {
        game.WaitUntil(() => game.IsOpen(SceneViewType.Menu), 30);
        game.Open(SceneViewType.PlayerUpgradePopupNew);
        game.WaitUntil(() => game.FindAll<SimplePlayerUpgradePageView>() is [{ levelUpgradeWithAdButton.Node.IsLive: true }], 10);
        game.Wait(0.5f);
        var page = game.Find<SimplePlayerUpgradePageView>();
        return (page.buttonLoading, page.UpdateStats);
    }

    private static float AngleDegrees(Quaternion from, Quaternion to) =>
        2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(from, to)), 0, 1)) * 180 / MathF.PI;
}
