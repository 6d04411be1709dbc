namespace Orvane.Sdk.Mediation;

/// <summary>The banner positions that we use, in the mediation SDK's terms.</summary>
public enum MediationBannerPosition
{
    TopCenter,
    BottomCenter,
}

/// <summary>An ad as the mediation SDK describes it.</summary>
/// <param name="Revenue">-1 when unknown.</param>
public sealed record MediationAdInfo(
    string AdUnitIdentifier,
    string? Placement = null,
    string NetworkName = "",
    double Revenue = -1,
    string RevenuePrecision = "",
    MediationWaterfall? Waterfall = null);

/// <summary>Why a load or a display failed.</summary>
public sealed record MediationError(int Code, string? Message, MediationWaterfall? Waterfall = null);

/// <summary>What a rewarded ad paid.</summary>
public sealed record MediationReward(string Label, int Amount);

/// <summary>How the mediation SDK's own waterfall went for one load.</summary>
public sealed record MediationWaterfall(
    string? Name, string? TestName, long LatencyMillis, IReadOnlyList<NetworkResponse?> NetworkResponses);

/// <summary>One ad network's answer within that waterfall.</summary>
public sealed record NetworkResponse(string? NetworkName, string? AdLoadState, long LatencyMillis, MediationError? Error = null);
