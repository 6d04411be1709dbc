namespace Orvane.Sdk.Foundation;

/// <summary>Tells whether the internet can be reached. Usable from any thread.</summary>
public interface INetworkInformation
{
    static INetworkInformation Default { get; } = new EngineNetworkInformation();

    bool IsNetworkReachable { get; }
}

/// <summary>The engine's reading, which is a plain flag and so needs no copy for other threads.</summary>
public sealed class EngineNetworkInformation : INetworkInformation
{
    public bool IsNetworkReachable => App.IsOnline;
}
