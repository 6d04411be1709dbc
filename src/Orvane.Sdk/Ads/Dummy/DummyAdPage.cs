using Quorvex.Engine.Controls;
using Quorvex.Engine.Ui.Controls;
using Quorvex.Engine.Ui.Layouts;

namespace Orvane.Sdk.Ads.Dummy;

/// <summary>A full-screen placeholder. As under a real ad, game time holds and the game gets no touches while it is up.</summary>
public abstract class DummyAdPage(IAdInfo adInfo) : Component
{
    private static int pagesUp;

    private bool isDismissed;

    public event Action? Closed;

    public event Action? FailedToShow;

    public IAdInfo AdInfo { get; } = adInfo;

    protected override void OnCreated()
    {
        Node.Element<TextField>("placement-name-field").Text = AdInfo.PlacementName ?? "";
        Node.Element<TextField>("ad-unit-id-field").Text = AdInfo.AdUnitId ?? "";
        OnButton("close-button", OnClose);
        OnButton("fail-to-show-button", FailToShow);
        FitToSafeArea(Node.Element<UiRect>("page"));
        CountPages(+1);
    }

    protected override void OnDestroyed() => CountPages(-1);

    /// <summary>Every button ends the page, and only the first press counts.</summary>
    protected void OnButton(string name, Action action) => Node.Element<Button>(name).Clicked += () =>
    {
        if (isDismissed)
            return;

        isDismissed = true;
        Node.Destroy();
        action();
    };

    protected void OnClose() => Closed?.Invoke();

    protected virtual void FailToShow() => FailedToShow?.Invoke();

    /// <summary>Brings the page's anchors within the safe area, so that nothing of it lies under a notch or a rounded corner.</summary>
    private static void FitToSafeArea(UiRect page)
    {
        var (min, max) = (App.SafeArea.Min / App.ScreenSize, App.SafeArea.Max / App.ScreenSize);
        (page.AnchorMin, page.AnchorMax) = (Vector2.Lerp(min, max, page.AnchorMin), Vector2.Lerp(min, max, page.AnchorMax));
    }

    private static void CountPages(int change)
    {
        pagesUp += change;
        Time.IsHeld = Input.TouchesBlocked = pagesUp > 0;
    }
}

/// <summary>The placeholder interstitial. When it is made to fail, it does not report being closed.</summary>
public sealed class DummyInterstitialAd(IAdInfo adInfo) : DummyAdPage(adInfo);

/// <summary>The placeholder rewarded ad.</summary>
public sealed class DummyRewardedAd(IAdInfo adInfo) : DummyAdPage(adInfo)
{
    /// <summary>Null unless it was granted.</summary>
    public IAdReward? Reward { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnButton("grant-reward-button", GrantReward);
    }

    protected override void FailToShow()
    {
        base.FailToShow();
        OnClose();
    }

    private void GrantReward()
    {
        var amount = int.TryParse(Node.Element<TextField>("amount-field").Text, out var typed) ? typed : 0;
        Reward = new AdReward(Node.Element<TextField>("reward-name-field").Text, amount, AdInfo.PlacementName);
        OnClose();
    }
}
