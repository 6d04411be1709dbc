namespace Quorvex.Game.Shop.Offers;

/// <summary>An occasion on which an offer may pop up.</summary>
public sealed class ShowOfferPopupInfo
{
    public ShowingOfferPopupCase ShowingCase;

    /// <summary>For <see cref="ShowingOfferPopupCase.CloseScreen"/>, the <see cref="SceneViewType"/> that closed.</summary>
    public object? AdditionalData;
}
