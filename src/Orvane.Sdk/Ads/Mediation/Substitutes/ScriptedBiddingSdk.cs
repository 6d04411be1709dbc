using Orvane.Sdk.Mediation.Bidding;

namespace Orvane.Sdk.Mediation.Substitutes;

/// <summary>Stands in for the bidding SDK. It bids on every request, a frame later, unless it is told to refuse.</summary>
public sealed class ScriptedBiddingSdk : IBiddingSdk
{
    /// <summary>When set, every request fails with this message.</summary>
    public string? Refusal { get; set; }

    public string? AppId { get; private set; }

    public bool IsLogging { get; private set; }

    public bool IsInTestMode { get; private set; }

    public List<BidRequest> Requests { get; } = [];

    public void Start(string appId) => AppId = appId;

    public void EnableLogging() => IsLogging = true;

    public void EnableTestMode() => IsInTestMode = true;

    public void Load(BidRequest request, Action<BidError> onFailure, Action<BidResponse> onSuccess)
    {
        Requests.Add(request);
        if (Refusal is { } message)
            ThreadInfo.Post(() => onFailure(new BidError(message, message)));
        else
            ThreadInfo.Post(() => onSuccess(new BidResponse("bid:" + request.SlotId)));
    }
}
