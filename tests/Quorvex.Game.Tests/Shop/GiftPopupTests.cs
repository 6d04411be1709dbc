/*
 * Opens the first purchase gift over the shop and checks its page, its model and what closing it
 * leaves behind.
 */
namespace Quorvex.Game.Tests.Shop;

public sealed class GiftPopupTests
{
    [Fact]
    public void TheGiftShowsOnItsOwnPageWithItsModelAndClosingItOverTheShopKeepsTheGamePaused() => Profile.PlayAt(3, game =>
    {
        game.Open(SceneViewType.ShopPopup);
        game.Do(() => game.Get<ViewsManager>().ShowNotificationPopup(SceneViewType.PurchaseGiftClaimPopUp));
        game.WaitUntil(() => game.IsOpen(SceneViewType.PurchaseGiftClaimPopUp), 10);
        var popup = game.Find<PurchaseGiftClaimPopUpView>();
        game.WaitUntil(() => popup.Page is not null, 10);

        // The gift is the whole offer here, so its page has no info button to lead anywhere.
        var page = popup.Page!;
        Assert.Equal((IAPConfig.FirstPurchaseGiftId, false), (page.Offer.Id, page.multiOfferBasis.InfoButton!.Node.IsActive));
        Assert.Equal(["Shotgun"], popup.modelShower.modelObjects.Where(model => model.Object.IsActive).Select(model => model.Id));
        // The model's camera draws into a texture, and the page must display that same object; an
        // equal but separate texture would not show the model.
        Assert.Same(popup.modelShower.cam!.Target, page.multiOfferBasis.RawImage!.Sprite?.Texture);

        game.Press(popup.closeButton);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.PurchaseGiftClaimPopUp), 10);
        game.Wait(0.5f);
        // The shop beneath still needs the pause, so closing the gift must leave the time scale at
        // 0.
        Assert.Equal((true, 0f), (game.IsOpen(SceneViewType.ShopPopup), Time.Scale));
    });
}
