using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Services.Advertising;

/// <summary>
/// Carries the time of an interstitial that closed while no <see cref="AdsManager"/> could record it over to the next one.
/// </summary>
public static class AdsHelper
{
    public static bool NeedToRuntimeSaveLastInter { get; set; }

    public static DateTime LastInterDate { get; set; }

    public static void SaveRuntimeInterWatchedData(AdInfo adInfo)
    {
        NeedToRuntimeSaveLastInter = true;
        LastInterDate = DateManager.Now;
        Events.onInterstitialAdClosedEvent -= SaveRuntimeInterWatchedData;
    }
}
