namespace Quorvex.Content.Screens.Levels;

/// <summary>The widgets that every body of the win and lose popups has.</summary>
public sealed class EndPopupParts
{
    private const float OfferWidth = 648;
    private const float OfferHeight = 144;

    /// <param name="offerTerm">The caption of the button that is paid with an ad or with tickets.</param>
    public EndPopupParts(string offerTerm)
    {
        Offer = Buttons.Of(Skin.Yellow, OfferWidth, OfferHeight, out OfferButton, Boxes.Row(
            20,
            Pictures.Symbol("video", 80).Keep(out AdIcon),
            Texts.Term(offerTerm, 54).AtMost(OfferWidth - 240).Grab(out OfferCaption),
            Texts.Plain("", 54).WithSprites(CurrencyIcons.Of(CurrencyType.Ticket)).Grab(out Price).Inactive()));
        Loading = GameWidgets.Loading(OfferButton);
        NoThanks = Buttons.Quiet("WinScreen/no_thanks", out NoThanksButton, Popup.Inner).With(new UiGroup(), out NoThanksGroup);
    }

    public readonly Button OfferButton;
    public readonly LocalizedLabel OfferCaption;
    public readonly Node AdIcon;
    public readonly Label Price;
    public readonly Button NoThanksButton;
    public readonly UiGroup NoThanksGroup;

    public Node Offer { get; }

    public ButtonLoading Loading { get; }

    public Node NoThanks { get; }

    /// <summary>A diorama in the place that the map has in other bodies.</summary>
    public static Node Picture(Sprite sprite, bool shines = false) => Picture(sprite, out _, shines);

    /// <summary>A diorama as above, with the image that shows it, for a body whose picture changes with the fight.</summary>
    public static Node Picture(Sprite sprite, out Image image, bool shines = false) => Panels.Inset(
        MapStrip.Size.X,
        MapStrip.Size.Y,
        Boxes.Layer("Light", shines ? Pictures.Rays(900) : Pictures.Glow(720, Skin.Card)).Stretched(8).With(new ClipRect()),
        Pictures.Icon(sprite, MapStrip.Size.Y - 24).Grab(out image));

    /// <summary>Puts a body on its popup's canvas, with the map if it has one.</summary>
    public static T Mount<T>(Popup popup, T body, MapStrip? map)
        where T : StateEndPopupBody
    {
        body.animator = popup.PoppingIn();
        map?.WireInto(body);
        return popup.Body.Node.Add(body);
    }
}
