/*
 * Builds the popups of a won level and of a won event level. Build makes a separate body for each
 * of its three cases, while BuildEvent makes one and uses it for all three. Both rely on Body,
 * which lays out the dialog, adds it to the root and mounts the StateWinPopupBody that refers to
 * its controls. A null picture asks Body for a map, and event rewards take the place of the coin
 * total.
 */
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
            openSound = SoundType.WinPopupShow,
        });
    }

    /// <summary>The win of an event level: no state and no map, but the difficulty's win items in lines of cells.</summary>
    public static Node BuildEvent()
    {
        const int CellsPerLine = 3;
        // ToList matters: the query would otherwise build new rows each time it is read, and the
        // view would hold rows other than those in the column. The first line serves the one-line
        // layout, the other two the layout of two lines, so at most six cells belong to one
        // layout.
        var lines = Enumerable.Range(0, 3).Select(_ => Boxes.Row(18, Enumerable.Range(0, CellsPerLine).Select(_ => RewardCell()))).ToList();
        var root = new Node("Event win popup");
        // One body fills all three slots of the view, so a change made through one slot shows in
        // the others.
        var body = Body(root, "Event/level_won", LevelPictures.Victory, Boxes.Column(12, lines));
        return root.With(new EventWinPopUpView
        {
            stateWinPopupBodyMap = body,
            stateWinPopupBodyNoMap = body,
            stateWinPopupBodyWater = body,
            oneLine = lines[0],
            twoLinesFirst = lines[1],
            twoLinesSecond = lines[2],
            itemsSpritesData = CurrencyIcons.DataOf(
                ItemType.Currency_Soft, ItemType.Currency_Hard, ItemType.EventCurrencySoft, ItemType.EventCurrencyHard, ItemType.Xp),
            playOpenSound = true,
            openSound = SoundType.WinPopupShow,
        });
    }

    private static Node RewardCell()
    {
        // The chest picture is a second image, added under the same cell without a sprite and
        // inactive, so a new cell shows only the ordinary icon.
        var cell = Cells.Item(Skin.Card, null, out var parts, 168);
        return cell.With(new CurrencyReward
        {
            rewardImage = parts.Icon,
            chestImage = Pictures.Icon(null, 120).Pinned(Align.Center, 0, 12).Under(cell).Inactive().Require<Image>(),
            rewardTexts = parts.Amount,
        });
    }

    private static StateWinPopupBody Body(Node root, string headline, Sprite? picture, Node? eventRewards = null)
    {
        // Exactly one of map and picture is present. That is what makes the picture! below valid,
        // since it is read only when map is null.
        var map = picture is null ? new MapStrip() : null;
        var parts = new EndPopupParts("WinScreen/get_total");
        var coin = CurrencyIcons.Of(CurrencyType.Soft);
        // The caption of the offer and the total both get the coin sprite, so that their texts can
        // show it inline.
        parts.OfferCaption.Node.WithSprites(coin);
        parts.Offer.Holding(Tags.Burst("x2", 132, Skin.Red).Astride(Align.TopRight, -12, -18).Pulsing());
        var total = Texts.Plain("", 108).WithSprites(coin).Colored(Skin.Gold).Grab(out Label amount);
        // The label is hidden rather than left out, because the body is given it as
        // rewardAmountText even in an event.
        total.SetActive(eventRewards is null);

        // The offer starts transparent and deaf to input, with its group disabled; the body
        // receives that group as rewardButtonGroup. The empty row gives the body a parent for
        // rewards, and the share of players starts inactive.
        var popup = Popup.Dialog(
            "WinScreen/victory",
            Skin.Green,
            Texts.Term(headline, Texts.Large, Popup.Inner),
            map?.Root ?? EndPopupParts.Picture(picture!, shines: true),
            Panels.Inset(
                Popup.Inner,
                240,
                total,
                Boxes.Row(18).Keep(out var cells),
                eventRewards),
            Texts.Term("WinScreen/players_passed", width: Popup.Inner).Inactive().Grab(out LocalizedLabel share),
            parts.Offer.With(new UiGroup { Alpha = 0, Interactable = false, BlocksPointer = false, Enabled = false }, out var offerGroup),
            parts.NoThanks).WithoutClose();

        // On the body, so that it hears a tap on the panel as well as on the world behind it.
        var anywhere = popup.Body.Node.Add(new Button { Enabled = false, GreysWhenUnavailable = false });
        root.Holding(popup.Root);
        // The map goes along as null for a body with a picture, as in LosePopup.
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
