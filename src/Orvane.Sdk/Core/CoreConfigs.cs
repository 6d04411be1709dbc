using Orvane.Sdk.Configuration;

namespace OrvaneGames.OrvaneTessel;

/// <summary>How an analytics back-end batches events. The local log has no settings.</summary>
/// <remarks>
/// Kept in the core's namespace: a namespace <c>Orvane.Sdk.Analytics</c> would hide the <see cref="Analytics"/> facade from every
/// SDK namespace that calls it.
/// </remarks>
[Config("sdk-event-batching-config")]
public sealed class EventBatchingConfig;

/// <summary>How a back-end samples attribution events. The local log keeps them all.</summary>
[Config("sdk-attribution-sampling")]
public sealed class AttributionSamplingConfig;

/// <summary>Settings of the publisher's back-end, which the desktop does not talk to.</summary>
[Config("sdk-backend-bridge")]
public sealed class BackendBridgeSettings;
