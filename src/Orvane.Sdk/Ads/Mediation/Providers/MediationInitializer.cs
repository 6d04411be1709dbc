using Orvane.Sdk.Ads;
using Orvane.Sdk.Configuration;
using OrvaneGames.OrvaneTessel.Privacy;

namespace Orvane.Sdk.Mediation;

/// <summary>The start of the mediation SDK, which the three providers share.</summary>
public interface IMediationInitializer
{
    /// <summary>Only the first call does anything; later ones complete at once.</summary>
    Task Initialize();
}

/// <summary>Gives the mediation SDK the player's consent, id and ad units, and starts it.</summary>
public sealed class MediationInitializer(
    IMediationSdk sdk, IExternalAnalytics externalAnalytics, IConfigService configService,
    PrivacyService privacyService) : IMediationInitializer
{
    private bool initializeCalledOnce;

    public async Task Initialize()
    {
        if (initializeCalledOnce)
            return;

        initializeCalledOnce = true;
        await externalAnalytics.Initialize();
        BindUserConsent();
        await DoInitializeMediationSdk(externalAnalytics.UserId);
    }

    /// <summary>Gives the SDK the consent now and on every later change; the handler stays for the life of the process.</summary>
    private void BindUserConsent()
    {
        privacyService.ConsentStatusChanged += OnConsentChanged;
        OnConsentChanged(ConsentKind.AdsTailoring, privacyService.GetConsentStatus(ConsentKind.AdsTailoring));
    }

    private void OnConsentChanged(ConsentKind kind, ConsentStatus status)
    {
        if (kind == ConsentKind.AdsTailoring)
            sdk.SetHasUserConsent(status is ConsentStatus.Granted or ConsentStatus.NotDetermined);
    }

    private async Task DoInitializeMediationSdk(string userId)
    {
        string[] adUnitIds =
            [.. UnitsOf<InterstitialWaterfallConfig>(), .. UnitsOf<RewardedWaterfallConfig>(), .. UnitsOf<BannerWaterfallConfig>()];
        sdk.SetExtraParameter("disable_b2b_ad_unit_ids", string.Join(',', adUnitIds));
        sdk.SetUserId(userId);

        var started = new TaskCompletionSource();
        sdk.SdkInitialized += OnStarted;
        try
        {
            sdk.InitializeSdk(adUnitIds);
            await started.Task;
        }
        finally
        {
            sdk.SdkInitialized -= OnStarted;
        }

        void OnStarted() => started.TrySetResult();
    }

    private IEnumerable<string> UnitsOf<TConfig>()
        where TConfig : AdWaterfallConfig =>
        configService.GetHandle<TConfig>().Config.Ads.Select(unit => unit.AdUnitId);
}
