namespace Quorvex.Content.Screens.Levels;

/// <summary>The popup of a won level, with its three bodies: over the map, without it, and at sea.</summary>
public static class WinPopup
{
    public static Node Build()
    {
        var root = new Node("Win popup");
        return root.With(new StateWinPopupView
        {
            stateWinPopupBodyMap = Body(root, "WinScreen/state_captured", picture: null),
            stateWinPopupBodyNoMap = Body(root, "WinScreen/state_captured", LevelPictures.Victory),
            stateWinPopupBodyWater = Body(root, "WinScreen/sea_crossed", LevelPictures.Crossing),
            playOpenSound = true,
        });
    }

    private static StateWinPopupBody Body(Node root, string headline, Sprite? picture)
    {
        var map = picture is null ? new MapStrip() : null;
        var parts = new EndPopupParts("WinScreen/get_total");
        var coin = CurrencyIcons.Of(CurrencyType.Soft);
        parts.OfferCaption.Node.WithSprites(coin);
        parts.Offer.Holding(Tags.Burst("x2", 132, Skin.Red).Astride(Align.TopRight, -12, -18).Pulsing());

        var popup = Popup.Dialog(
            "WinScreen/victory",
            Skin.Green,
            Texts.Term(headline, Texts.Large, Popup.Inner),
            map?.Root ?? EndPopupParts.Picture(picture!, shines: true),
            Panels.Inset(
                Popup.Inner,
                240,
                Texts.Plain("", 108).WithSprites(coin).Colored(Skin.Gold).Grab(out Label amount),
                Boxes.Row(18).Keep(out var cells)),
            Texts.Term("WinScreen/players_passed", width: Popup.Inner).Inactive().Grab(out LocalizedLabel share),
            parts.Offer.With(new UiGroup { Alpha = 0, Interactable = false, BlocksPointer = false, Enabled = false }, out var offerGroup),
            parts.NoThanks).WithoutClose();

        // On the body, so that it hears a tap on the panel as well as on the world behind it.
        var anywhere = popup.Body.Node.Add(new Button { Enabled = false, GreysWhenUnavailable = false });
        root.Holding(popup.Root);
        return EndPopupParts.Mount(popup, new StateWinPopupBody
        {
            popupBody = popup.Body,
            background = popup.Dim,
            noThanksGroup = parts.NoThanksGroup,
            noThanksButton = parts.NoThanksButton,
            noThanksButtonText = parts.NoThanks.Find<LocalizedLabel>(),
            backgroundCloseButton = anywhere,
            adIcon = parts.AdIcon,
            priceText = parts.Price,
            buttonLoading = parts.Loading,
            rewardButton = parts.OfferButton,
            rewardButtonGroup = offerGroup,
            rewardAmountText = amount,
            adRewardAmountText = parts.OfferCaption,
            parentForRewards = cells,
            percentageOfPassedLevelByPlayersText = share,
        }, map);
    }
}
