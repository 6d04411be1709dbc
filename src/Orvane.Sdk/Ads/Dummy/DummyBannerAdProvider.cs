/*
 * Simulates a load, then builds a banner view from the template that InitializeAsync fetched, so
 * that has to be awaited first. A new view starts hidden, and ShowAd and HideAd only switch its
 * node on and off. The ad unit id labels prompts and events; it does not select a view.
 */
using Orvane.Sdk.Configuration;
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Ads.Dummy;

/// <summary>The placeholder for banners. It holds one banner, whatever the ad unit.</summary>
public sealed class DummyBannerAdProvider() : AdProviderEvents(LoggerFactory.Create("Orvane.Sdk.Ads.Dummy")), IBannerAdProvider
{
    private Template? template;
    private DummyBannerAd? view;
    private IReadOnlyBannerStyle? currentStyle;

    public async Task InitializeAsync() => template = await ResourcesUtils.LoadAsync<Template>(DummyAdTemplates.BannerAd);

    public bool CanShowAd(string adUnitId) => view is not null;

    public void ShowAd(string adUnitId) => view?.Node.SetActive(true);

    public void HideAd(string adUnitId) => view?.Node.SetActive(false);

    public void DestroyAd(string adUnitId)
    {
        view?.Node.Destroy();
        view = null;
    }

    public IReadOnlyBannerStyle? GetAdStyle(string adUnitId) => currentStyle;

    public void SetAdStyle(string adUnitId, IReadOnlyBannerStyle style)
    {
        currentStyle = style;
        view?.SetBannerStyle(style);
    }

    public async Task<bool> LoadAdAsync(string adUnitId, string? placementName, IReadOnlyBannerStyle style)
    {
        var ad = new AdInfo(adUnitId, placementName);
        var loaded = await DummyAdsConfig.SimulateLoad(adUnitId, "Banner", config => config.BannerLoadDuration);
        // A cancelled load skips this block, so an earlier banner stays as it was and can still be
        // shown.
        if (loaded)
        {
            // The earlier banner goes first: left behind, it would stay on the screen with nothing to hide it.
            DestroyAd(adUnitId);
            view = SdkNodes.Instantiate(template, new DummyBannerAd());
            view.BannerClicked += () => RaiseClicked(ad);
            // Needs the new view in the field already, because SetAdStyle hands the style to
            // whichever view is there.
            SetAdStyle(adUnitId, style);
            HideAd(adUnitId);
        }

        return RaiseLoadResult(loaded, ad);
    }

    /// <summary>
    /// A missing or hidden banner gives the default IntRect. The var pattern always matches and
    /// only names the area for rounding.
    /// </summary>
    public IntRect GetAdRect(string adUnitId) => view is { Node.IsActive: true } && view.GetBannerRect() is var area
        ? IntRect.Round(area.Min.X, area.Min.Y, area.Width, area.Height)
        : default;
}
