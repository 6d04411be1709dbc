using OrvaneGames.OrvaneTessel;
using Quorvex.Engine.Imaging;

namespace Orvane.Sdk.Mediation;

/// <summary>The ad-mediation SDK, as far as we call it. Its callbacks arrive on the main thread.</summary>
public interface IMediationSdk
{
    event Action? SdkInitialized;

    /// <summary>Pixels for each density-independent unit.</summary>
    float ScreenDensity { get; }

    /// <summary>The callbacks of all the ad units of one format.</summary>
    MediationCallbacks CallbacksOf(AdType format);

    void SetExtraParameter(string key, string value);

    void SetUserId(string userId);

    void SetHasUserConsent(bool consent);

    void InitializeSdk(IReadOnlyList<string> adUnitIds);

    /// <summary>Applies to the unit's next load.</summary>
    void SetExtraParameter(AdType format, string adUnitId, string key, string value);

    void SetLocalExtraParameter(AdType format, string adUnitId, string key, object value);

    bool IsReady(AdType format, string adUnitId);

    /// <summary>Answers later with exactly one of loaded and load failed.</summary>
    void Load(AdType format, string adUnitId);

    /// <summary>Answers with displayed or display failed, then hidden; the reward and the revenue come as they happen.</summary>
    void Show(AdType format, string adUnitId, string? placementName, string customData);

    /// <summary>Starts loading a banner view.</summary>
    void CreateBanner(string adUnitId, MediationBannerPosition position);

    void SetBannerPlacement(string adUnitId, string? placementName);

    void SetBannerCustomData(string adUnitId, string customData);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void DestroyBanner(string adUnitId);

    void SetBannerBackgroundColor(string adUnitId, Color color);

    void UpdateBannerPosition(string adUnitId, MediationBannerPosition position);

    /// <summary>In density-independent units, measured from the top left.</summary>
    Rect GetBannerLayout(string adUnitId);
}

/// <summary>The handlers of one format's callbacks, which the SDK calls.</summary>
public sealed class MediationCallbacks
{
    public Action<string, MediationAdInfo>? Clicked { get; set; }
    public Action<string, MediationAdInfo>? Displayed { get; set; }
    public Action<string, MediationAdInfo>? Loaded { get; set; }
    public Action<string, MediationError?>? LoadFailed { get; set; }
    public Action<string, MediationError?, MediationAdInfo>? DisplayFailed { get; set; }
    public Action<string, MediationAdInfo>? Hidden { get; set; }
    public Action<string, MediationAdInfo>? RevenuePaid { get; set; }
    public Action<string, MediationReward, MediationAdInfo>? RewardReceived { get; set; }
}
