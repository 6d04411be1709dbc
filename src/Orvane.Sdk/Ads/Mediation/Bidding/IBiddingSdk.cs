namespace Orvane.Sdk.Mediation.Bidding;

/// <summary>The header-bidding SDK, as far as we call it.</summary>
public interface IBiddingSdk
{
    void Start(string appId);

    void EnableLogging();

    void EnableTestMode();

    /// <summary>Answers on the main thread, through exactly one of the handlers.</summary>
    void Load(BidRequest request, Action<BidError> onFailure, Action<BidResponse> onSuccess);
}

/// <summary>A request for a bid on one slot.</summary>
/// <param name="Network">The bidding SDK's name for the mediation SDK that will hold the auction.</param>
public abstract record BidRequest(int Width, int Height, string SlotId, string Network = "mediation");

/// <summary>A request for a banner.</summary>
public sealed record BannerBidRequest(string SlotId) : BidRequest(320, 50, SlotId);

/// <summary>A request for a full-screen video.</summary>
public sealed record VideoBidRequest(string SlotId) : BidRequest(320, 480, SlotId);

/// <summary>Why there is no bid. The native object is for the mediation SDK.</summary>
public sealed record BidError(string Message, object Native);

/// <summary>A bid. The native object is for the mediation SDK.</summary>
public sealed record BidResponse(object Native);
