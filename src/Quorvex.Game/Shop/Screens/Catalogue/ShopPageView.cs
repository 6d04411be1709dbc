namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>
/// The shop as a page of the menu: the popup's list, made once when the menu loads its pages and then only shown and hidden.
/// With the menu's references, the starter pack shows the soldier's picture, whose camera runs while the page is shown.
/// </summary>
public sealed class ShopPageView : BaseMenuPageView
{
    public required ShopListView list;

    private Node? renderCamFirst;

    public Signal OnCloseButtonClick { get; } = new();

    public override void Init(ReferenciesForPage? referencesForPage)
    {
        list.Init();
        if (referencesForPage is ReferencesForShopPage references)
            SetReferencies(references);
    }

    public void SetReferencies(ReferencesForShopPage references)
    {
        renderCamFirst = references.RenderShopCamFirst;
        renderCamFirst.SetActive(true);
        var picture = references.RawImageInStarterPack.Node;
        picture.SetActive(true);
        if (list.PlaceForRawImageInStarterPack is not { } place)
            return;

        picture.SetParent(place);
        picture.LocalPosition = Vector3.Zero;
    }

    public override void Show()
    {
        base.Show();
        renderCamFirst?.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        renderCamFirst?.SetActive(false);
    }

    public void Reset() => list.Reset();
}
