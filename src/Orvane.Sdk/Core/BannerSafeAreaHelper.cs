using Orvane.Sdk.Ads;
using Quorvex.Engine.Imaging;

namespace OrvaneGames.OrvaneTessel;

/// <summary>The part of the screen that no banner covers, in pixels from the bottom left.</summary>
public static class BannerSafeAreaHelper
{
    public static Rect GetBannerAdjustedSafeArea()
    {
        // A window has no notches, so all of it is safe.
        var area = new Rect(Vector2.Zero, App.ScreenSize);
        return OrvaneTessel.Instance.IsInitialized && OrvaneTessel.Ads is { } ads ? RemoveBannerSpaceFromRect(area, ads.Banner) : area;
    }

    public static Rect RemoveBannerSpaceFromRect(Rect area, IBannerAds bannerAds)
    {
        var banner = bannerAds.GetAdRect();
        if (banner.Height == 0)
            return area;

        return bannerAds.AdStyle.Position == Orvane.Sdk.Ads.BannerPosition.Top
            ? area with { Max = area.Max with { Y = Math.Min(area.Max.Y, banner.Y) } }
            : area with { Min = area.Min with { Y = Math.Max(area.Min.Y, banner.Y + banner.Height) } };
    }
}
