namespace Quorvex.Content.Screens.PowerUps;

/// <summary>The power-up offer at the start of a wave, and the HUD button that brings it back.</summary>
public sealed class PowerUpScreens : IContentPack
{
    private const int Cards = 3;
    private const float CardWidth = 252;
    private const float CardHeight = 456;
    private const float CardSpacing = (Popup.Inner - Cards * CardWidth) / (Cards - 1);
    private const float SlabWidth = CardWidth - 36;
    private const float SlabHeight = 84;
    private const float SlabMargin = 12;
    private const float SpinnerSize = 56;
    private const float FreeSymbol = 40;
    private const float FreeSpacing = 6;

    // The badge stands in the card's top right corner, inside its edge, and the picture is small enough that the badge clears
    // its disc: a badge across the corner hung out of the card, and out of the popup on the last card.
    private const float PictureSize = 148;
    private const float BadgeSize = 60;
    private const float BadgeInset = 8;

    public void Register() => Popup.Register(SceneViewType.PowerUpsPopup, OfferPopup);

    public static Node OfferPopup()
    {
        var cards = Enumerable.Range(0, Cards).Select(_ => Card()).ToList();
        var popup = Popup.Dialog(
            "PowerUps/title",
            Skin.Orange,
            Texts.Term("PowerUps/subtitle", Texts.Body, Popup.Inner, lines: 2).Colored(Skin.Muted),
            Boxes.Row(CardSpacing, cards.Select(card => card.Node)),
            Buttons.Rewarded("PowerUps/claim_all", out var claimAll, 600),
            Buttons.Quiet("Landmarks/no_thanks", out var noThanks));
        return popup.WithoutClose().For(new PowerUpsPopupView
        {
            pauseGame = true,
            playOpenSound = true,
            forceShowTime = 0.6f,
            powerUpButtons = cards,
            noThanksButton = noThanks,
            claimButton = claimAll,
        });
    }

    public static Node HudButton()
    {
        var node = Buttons.Side(Symbols.Of("power-lightning", Palette.Coin), "PowerUps/button", out var button, Skin.Orange)
            .Named("Power-up button");
        return node.Tagged(TouchManager.LockingTag).With(new PowerupButtonView { button = button });
    }

    private static PowerUpButton Card()
    {
        // The caption keeps a margin inside the slab: a long word shrinks on one line instead of reaching its edges.
        var free = Boxes.Row(FreeSpacing, Pictures.Symbol("video", FreeSymbol), Texts.Term("Common/free", Texts.Body).AtMost(SlabWidth - FreeSymbol - FreeSpacing - 2 * SlabMargin));
        var tickets = Texts.Plain("", Texts.Body, CardWidth - 40).WithSprites(CurrencyIcons.Of(ItemType.Ticket)).Inactive();
        // While no ad is ready the spinner stands in the slab in place of its caption: the picture and the text above it stay, so
        // that an offer whose ad is slow to come still says what it gives.
        var caption = Boxes.Of(SlabWidth, SlabHeight, free, tickets);
        var spinner = Pictures.Symbol("spinner", SpinnerSize).Inactive();
        var node = Buttons.Of(Skin.Card, CardWidth, CardHeight, out var button, Boxes.Column(
            12,
            Pictures.Icon(null, PictureSize).Grab(out Image picture),
            Texts.Term("", Texts.Small, CardWidth - 36, lines: 3).Grab(out LocalizedLabel description),
            Boxes.Of(SlabWidth, SlabHeight, caption, spinner).Backed(Skin.Slab(Skin.Yellow))));
        var fireRate = Badge("bullets");
        var damage = Badge("gunshot");
        node.Holding(fireRate, damage);
        return node.Add(new PowerUpButton
        {
            button = button,
            buttonLoading = node.Add(new ButtonLoading { loadingIcon = spinner, targetButton = button, objectsToSetActive = [caption] }),
            powerUpImage = picture,
            descriptionText = description,
            firerateParent = fireRate,
            damageParent = damage,
            freeText = free,
            ticketsText = tickets.Require<Label>(),
        });
    }

    // What the power-up raises, on a blue disc: red discs on a corner are the game's mark for something new.
    private static Node Badge(string symbol) =>
        Boxes.Of(BadgeSize, BadgeSize, Pictures.Symbol(symbol, 38)).Backed(Skin.Disc(Skin.Blue)).Floating()
            .Pinned(Align.TopRight, -BadgeInset, -BadgeInset).Inactive();
}
