/*
 * Applies a style's sprites and texts to an offer page's frame, hiding each part the style leaves
 * empty. SetVisual hands every slot to one of two helpers, which skip slots the page does not
 * have. RawImage is left alone here; ConfiguratorForAdjustableOffer.SetVisual switches it by the
 * style's model.
 */
namespace Quorvex.Game.Shop.Screens.Carousel;

/// <summary>The frame of an offer page, whose pictures and texts the offer's style names.</summary>
public sealed class AdjustableOfferUIBasis : Component
{
    /// <summary>Where the offer's model shows; hidden when its style names none.</summary>
    public Image? RawImage;
    public Button? InfoButton;
    public Image? headerImg;
    public required LocalizedLabel headerText;
    public LocalizedLabel? additionalText;
    public Image? frame;
    public Image? backGround;
    public Image? backGroundForItems;
    public Image? backGroundBottomPart;
    public Image? headerCap;

    public void SetVisual(VisualInfoForAdjustableOffer style)
    {
        SetSpriteAndActiveState(headerImg, style.HeaderImg);
        SetSpriteAndActiveState(frame, style.Frame);
        SetSpriteAndActiveState(backGround, style.BackGround);
        SetSpriteAndActiveState(backGroundBottomPart, style.BackGroundBottomPart);
        SetSpriteAndActiveState(backGroundForItems, style.BackGroundForItems);
        SetSpriteAndActiveState(headerCap, style.HeaderCap);
        SetTerm(headerText, style.LocalizeKey);
        SetTerm(additionalText, style.AdditionalLocalizeKey);
    }

    public static void SetSpriteAndActiveState(Image? image, string? spriteName)
    {
        var sprite = AdjustableOfferOptions.Instance.GetSprite(spriteName);
        if (image is null)
            return;

        image.Sprite = sprite;
        // A name that yields no sprite hides the image, and a later style that yields one brings
        // it back, so a page can be restyled repeatedly.
        image.Node.SetActive(sprite is not null);
    }

    private static void SetTerm(LocalizedLabel? label, string? term)
    {
        if (label is null)
            return;

        // An empty term only hides the label; its previous term stays set, unseen, until a style
        // supplies another.
        label.Node.SetActive(!string.IsNullOrEmpty(term));
        if (!string.IsNullOrEmpty(term))
            label.Term = term;
    }
}
