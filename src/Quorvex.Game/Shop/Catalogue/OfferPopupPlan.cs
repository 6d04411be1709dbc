namespace Quorvex.Game.Shop.Catalogue;

/// <summary>The offers that may pop up during one wave of one state.</summary>
public sealed class OfferPopupShowingInfo
{
    public int StateNumber;
    public int WaveNumber;
    public List<PossibleShowingOffersInfo> PossibleOffers = [];
}

/// <summary>The candidates for one occasion, in order of preference.</summary>
public sealed class PossibleShowingOffersInfo
{
    public ShowingOfferPopupCase Case;
    public bool ShowInterFirst;

    /// <summary>For <see cref="ShowingOfferPopupCase.CloseScreen"/>, the popup whose closing this entry answers.</summary>
    public SceneViewType PopupType;
    public bool NeedToSkipOfferTimer;
    public List<string> Ids = [];
}

/// <summary>The candidates for one day of play, counted from 1. This build reads the first list.</summary>
public sealed class DayOfferShowingInfo
{
    public int DayNumber;
    public List<string> AndroidIds = [];
    public List<string> iOSIds = [];
}

/// <summary>The popup that presents an offer.</summary>
public sealed class OfferPopupInfo
{
    public string Id = "";
    public SceneViewType Scene;
}
