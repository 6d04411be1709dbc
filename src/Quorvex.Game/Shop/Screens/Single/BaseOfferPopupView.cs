namespace Quorvex.Game.Shop.Screens.Single;

/// <summary>A popup that presents one store offer in its panel, and closes when that offer has been granted.</summary>
public class BaseOfferPopupView : BaseScenePopupView
{
    public required Button closeButton;
    public required BaseOffer offerPanel;

    public BaseOfferData? OfferData { get; set; }

    public bool IsBuyer { get; set; }

    public override void Init()
    {
        closeButton.Clicked -= Hide;
        closeButton.Clicked += Hide;
        base.Init();
    }
}
