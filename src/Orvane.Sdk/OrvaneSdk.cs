using Orvane.Sdk.AdQuality;
using Orvane.Sdk.Mediation;
using Orvane.Sdk.Mediation.Bidding;
using Orvane.Sdk.Mediation.Substitutes;
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk;

/// <summary>What the program tells the SDK.</summary>
public sealed record SdkOptions
{
    /// <summary>The live-ops server. With none, nothing is fetched and start-up does not wait.</summary>
    public Uri? LiveOpsHost { get; init; }

    /// <summary>Bidding and ad quality act only when this says that we are on a phone.</summary>
    public TargetRuntimePlatform Platform { get; init; } = TargetRuntimePlatform.Unsupported;

    public bool IsEditor { get; init; }

    public IMediationSdk Mediation { get; init; } = new ScriptedMediationSdk();

    public IBiddingSdk Bidding { get; init; } = new ScriptedBiddingSdk();

    public IAdQualitySdk AdQuality { get; init; } = new ScriptedAdQualitySdk();
}

/// <summary>The SDK's entry point.</summary>
public static class OrvaneSdk
{
    public static SdkOptions Options { get; private set; } = new();

    /// <summary>
    /// Call once, after creating the runtime and before starting it. The SDK then brings itself up around the first scene.
    /// </summary>
    public static void Start(SdkOptions options)
    {
        Options = options;
        Worker.UsesThreads = options.LiveOpsHost is not null;
        ApplicationInfo.Active = new DesktopApplicationInfo { TargetRuntimePlatform = options.Platform, IsEditor = options.IsEditor };
        ThreadInfo.Init();

        Runtime.Current.BeforeFirstScene += CoreAutomaticInitialize.CreateConfig;
        Runtime.Current.AfterFirstScene += GameClock.Init;
        Runtime.Current.AfterFirstScene += CoreAutomaticInitialize.Initialize;
    }
}
