namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>The shop's chest offers as one panel. Without the menu there are no chests to open, so it hides.</summary>
public sealed class ChestsLayerOffer : GroupableBase
{
    public List<BaseNoStoreOffer> noStoreOffers = [];

    public List<BaseNoStoreOffer> NoStoreOffers => noStoreOffers;

    protected override void OnFirstFrame()
    {
        if (RemoteConfigOptions.Instance is not { EnableMenu: true })
            Node.SetActive(false);
    }
}
