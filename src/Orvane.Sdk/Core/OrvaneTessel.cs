using Orvane.Sdk.Ads;

namespace OrvaneGames.OrvaneTessel;

/// <summary>The SDK as the game sees it.</summary>
public static class OrvaneTessel
{
    internal static OrvaneBridge Bridge { get; } = new();

    public static IOrvaneTessel Instance => Bridge;

    public static IOrvaneTesselInitialization Initialization => Bridge;

    /// <summary>Null until start-up has built the ad layer.</summary>
    public static IAdverts? Ads => Bridge.Adverts;
}

/// <summary>All the facade's roles together.</summary>
public interface IOrvaneTessel : IOrvaneTesselAds, IOrvaneTesselAnalytics;

/// <summary>How far the SDK's start-up has come.</summary>
public interface IOrvaneTesselInitialization
{
    event Action? Initialized;

    event Action? PreInitializationCompleted;

    bool IsInitialized { get; }

    bool IsPreInitializationCompleted { get; }

    Task InitializeAsync();

    /// <summary>Runs the action now when the SDK is initialised, and otherwise as soon as it is.</summary>
    void WhenInitialized(Action action)
    {
        if (IsInitialized)
            action();
        else
            Initialized += action;
    }
}
