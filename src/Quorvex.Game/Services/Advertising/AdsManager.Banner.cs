using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Services.Advertising;

/// <summary>The banner. It is loaded once in a process, and shown whenever the rules allow.</summary>
public sealed partial class AdsManager
{
    private static readonly SceneViewType[] BannerBlockingPopups =
    [
        SceneViewType.PlayerAndWeaponMenu, SceneViewType.StateWinPopup, SceneViewType.StateWinPopupNEW, SceneViewType.StateLosePopup,
        SceneViewType.StateLosePopupNEW,
    ];

    /// <summary>Whether the banner is on the screen, as far as the game knows.</summary>
    public static bool IsBannerVisible { get; private set; }

    private bool IsBannerCovered =>
        viewsManager.CheckIfSceneActiveOrGoingToLoad(SceneViewType.Menu) || BannerBlockingPopups.Any(viewsManager.CheckIfSceneLoad);

    private bool IsBannerThresholdReached =>
        !config.BannerHideOnStart
        || (config.BannerShowAtLevelX && statesManager.CurrentEnemyStateNum >= config.LevelCountToShow)
        || (config.BannerShowAfterXIS && isAdsCount >= config.IsCountToShow)
        || (config.BannerShowAfterXRV && rvAdsCount >= config.RvCountToShow);

    public void ShowBanner()
    {
        if (!config.EnableBanner || !IsIntersEnabled || IsBannerCovered || !IsBannerThresholdReached)
            return;

        if (GlobalConfigHelper.IsBannerLoaded)
        {
            Sdk.ShowBanner();
            SetBannerVisible(true);
        }
        else
        {
            LoadBanner();
        }
    }

    public void HideBanner()
    {
        Sdk.HideBanner();
        SetBannerVisible(false);
    }

    public void ShowBannerIfNeeded(SceneViewInfo sceneViewInfo)
    {
        if (sceneViewInfo.Type == SceneViewType.Menu || BannerBlockingPopups.Contains(sceneViewInfo.Type))
            ShowBanner();
    }

    private void LoadBanner()
    {
        // The SDK's events hold a handler once, so a second request before the load has come adds no second handler.
        Events.onBannerAdLoadedEvent += ProcessBannerLoaded;
        // The bottom banner waits for the SDK's start, as the top one does inside the SDK: before it the ad layer may not exist yet,
        // and the banner-loaded event reaches the game only from then on, so a banner loaded earlier would never be shown.
        if (config.BannerShowTopScreen)
            Sdk.LoadBanner(BannerPosition.TOP);
        else
            Sdk.WhenInitialized(() => OrvaneTessel.Ads!.Banner.LoadAd("default"));
        Sdk.SetBannerBackgroundColor(Color.White.WithAlpha(0));
    }

    private void ProcessBannerLoaded(AdInfo adInfo)
    {
        if (!config.EnableBanner || !IsIntersEnabled)
        {
            HideBanner();
            return;
        }

        GlobalConfigHelper.IsBannerLoaded = true;
        ShowBanner();
    }

    private void SetBannerVisible(bool visible)
    {
        IsBannerVisible = visible;
        OnBannerShowingStateChange.Dispatch(visible);
    }
}
