/*
 * Loads, shows and styles banner views, and keeps one createdBanners entry for each view from its
 * creation until DestroyAd. LoadAdAsync runs TryLoadAd through the base class, which then waits
 * for the SDK's callback, and a failed or refused load ends in Discard and so in DestroyAd.
 * ShowAd, HideAd and SetAdStyle need an existing entry and throw without one, while the getters
 * return null or an empty rectangle.
 */
using Orvane.Sdk.Ads;
using Orvane.Sdk.Configuration;
using AdType = OrvaneGames.OrvaneTessel.AdType;

namespace Orvane.Sdk.Mediation;

/// <summary>Banners through the mediation SDK, which makes a view when a load starts. Banners report no revenue.</summary>
public sealed class MediationBannerAdProvider(MediationServices services, IEnumerable<IBannerAdMonitor> monitors)
    : MediationAdProvider(services, AdType.Banner, new BannerAdMonitorBundle(monitors, services.Logger)), IBannerAdProvider
{
    /// <summary>
    /// An entry appears when the view is created, not when its load succeeds. CanShowAd therefore
    /// says something useful only once LoadAdAsync has returned true.
    /// </summary>
    private readonly Dictionary<string, BannerInfo> createdBanners = [];

    public static MediationBannerPosition GetMediationBannerPosition(BannerPosition position) =>
        position == BannerPosition.Top ? MediationBannerPosition.TopCenter : MediationBannerPosition.BottomCenter;

    public bool CanShowAd(string adUnitId) => createdBanners.ContainsKey(adUnitId);

    public Task<bool> LoadAdAsync(string adUnitId, string? placementName, IReadOnlyBannerStyle style) =>
        Load(adUnitId, () => TryLoadAd(adUnitId, placementName, style), "Exception while loading a banner ad.");

    public void ShowAd(string adUnitId)
    {
        createdBanners[adUnitId].IsShown = true;
        Sdk.ShowBanner(adUnitId);
    }

    public void HideAd(string adUnitId)
    {
        createdBanners[adUnitId].IsShown = false;
        Sdk.HideBanner(adUnitId);
    }

    public void DestroyAd(string adUnitId)
    {
        // Also reached through Discard when preparation failed before a view was made, in which
        // case Remove finds nothing and does no harm.
        Monitors.AdLoadConsumed(adUnitId);
        createdBanners.Remove(adUnitId);
        Sdk.DestroyBanner(adUnitId);
    }

    public IReadOnlyBannerStyle? GetAdStyle(string adUnitId) => createdBanners.GetValueOrDefault(adUnitId)?.BannerStyle;

    public void SetAdStyle(string adUnitId, IReadOnlyBannerStyle style)
    {
        createdBanners[adUnitId].BannerStyle = style;
        Sdk.SetBannerBackgroundColor(adUnitId, style.BackgroundColor);
        Sdk.UpdateBannerPosition(adUnitId, GetMediationBannerPosition(style.Position));
    }

    public IntRect GetAdRect(string adUnitId)
    {
        if (createdBanners.GetValueOrDefault(adUnitId) is not { IsShown: true })
            return default;

        var layout = Sdk.GetBannerLayout(adUnitId);
        // Compares the squared length, so a size under about 0.00001 units counts as having no
        // layout.
        if (layout.Size.LengthSquared() < 1e-10f)
            return default;

        var density = Sdk.ScreenDensity;
        // Scales to pixels and flips the vertical axis, so the result is measured from the bottom
        // of the screen. With density 2 and a screen 1600 pixels high, a 320 by 50 layout at (40,
        // 750) ends at 800 and gives x 80, y 0, width 640, height 100.
        return IntRect.Round(
            layout.Min.X * density, App.ScreenSize.Y - layout.Max.Y * density, layout.Width * density, layout.Height * density);
    }

    /// <summary>The view goes too, or the unit's next load would trip over it.</summary>
    protected override void Discard(string adUnitId) => DestroyAd(adUnitId);

    protected override void RegisterCallbacks(MediationCallbacks callbacks)
    {
        base.RegisterCallbacks(callbacks);
        // The placement comes from our own entry and is null if the banner was destroyed before
        // the click arrived.
        callbacks.Clicked += (adUnitId, _) => RaiseClicked(new AdInfo(adUnitId, createdBanners.GetValueOrDefault(adUnitId)?.PlacementName));
        Analytics.CustomBannerDataInvalidated += UpdateAllCustomBannerData;
    }

    private async Task TryLoadAd(string adUnitId, string? placementName, IReadOnlyBannerStyle style)
    {
        // Must finish before CreateBanner, which already starts the load that the monitors prepare
        // for.
        await ((BannerAdMonitorBundle)Monitors).BeforeAdLoadAsync(adUnitId, style);
        Analytics.RegisterAdLoadStarted(adUnitId);
        Sdk.CreateBanner(adUnitId, GetMediationBannerPosition(style.Position));
        Sdk.SetExtraParameter(Format, adUnitId, "adaptive_banner", "true");
        DisableAutoRetries(adUnitId);

        // Has to precede SetAdStyle, which looks the entry up. Add throws if the unit still has
        // one, and Load then reports failure and discards the view, so destroy a banner before
        // loading its unit again.
        createdBanners.Add(adUnitId, new BannerInfo(placementName) { BannerStyle = style });
        SetAdStyle(adUnitId, style);
        Sdk.SetBannerPlacement(adUnitId, placementName);
        UpdateCustomBannerData(adUnitId, placementName);
    }

    private void UpdateAllCustomBannerData()
    {
        // Hidden banners are refreshed too. The loop must not add or remove entries.
        foreach (var (adUnitId, banner) in createdBanners)
            UpdateCustomBannerData(adUnitId, banner.PlacementName);
    }

    private void UpdateCustomBannerData(string adUnitId, string? placementName) =>
        Sdk.SetBannerCustomData(adUnitId, Analytics.MakeBannerAdCustomData(adUnitId, placementName));

    private sealed record BannerInfo(string? PlacementName)
    {
        public required IReadOnlyBannerStyle BannerStyle { get; set; }

        public bool IsShown { get; set; }
    }
}
