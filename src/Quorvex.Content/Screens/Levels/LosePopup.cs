/*
 * Builds the popup of a lost level with two complete bodies under one root, one holding a MapStrip
 * and one a picture. Build passes both to a StateLosePopupView on that root. Body makes its own
 * EndPopupParts on each call, so the two bodies share no buttons or labels, then adds the dialog
 * to the root and mounts the StateLosePopupBody that refers to its controls.
 */
namespace Quorvex.Content.Screens.Levels;

/// <summary>The popup of a lost level, over the map or without it.</summary>
public static class LosePopup
{
    private static readonly List<string> Tips = ["towers", "repair", "distance", "upgrade", "weapon"];

    public static Node Build(bool withTip)
    {
        var root = new Node("Lose popup");
        return root.With(new StateLosePopupView
        {
            stateLosePopupBodyMap = Body(root, new MapStrip(), withTip),
            stateLosePopupBodyNoMap = Body(root, null, withTip),
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.LosePopupShow,
        });
    }

    private static StateLosePopupBody Body(Node root, MapStrip? map, bool withTip)
    {
        var parts = new EndPopupParts("LoseScreen/revive");
        // Stays null when there is a map: the right side of the ?? below, which sets it, then
        // never runs. The body over the map therefore gets no picture image, though it is given
        // both the land and the sea sprite.
        Image? picture = null;
        var popup = Popup.Dialog(
            "LoseScreen/defeat",
            Skin.Red,
            Texts.Term("LoseScreen/camp_down", Texts.Large, Popup.Inner).Keep(out var campDown),
            Texts.Term("LoseScreen/soldier_down", Texts.Large, Popup.Inner).Keep(out var soldierDown),
            map?.Root ?? EndPopupParts.Picture(LevelPictures.Defeat, out picture),
            Panels.Inset(Popup.Inner, 108, Texts.Term("LoseScreen/waves", 44, Popup.Inner - 48).Colored(Skin.Gold).Grab(out LocalizedLabel waves)),
            withTip ? Tip() : null,
            parts.Offer,
            parts.NoThanks).WithoutClose();

        root.Holding(popup.Root);
        return EndPopupParts.Mount(popup, new StateLosePopupBody
        {
            popupBody = popup.Body,
            background = popup.Dim,
            noThanksGroup = parts.NoThanksGroup,
            noThanksButton = parts.NoThanksButton,
            adIcon = parts.AdIcon,
            priceText = parts.Price,
            buttonLoading = parts.Loading,
            reviveButton = parts.OfferButton,
            reviveTextOnDeadBase = campDown,
            reviveTextOnDeadPlayer = soldierDown,
            localizeWaveText = waves,
            picture = picture,
            landPicture = LevelPictures.Defeat,
            seaPicture = LevelPictures.SeaDefeat,
        }, map);
    }

    /// <summary>
    /// The label starts empty; TipText gets it together with the tip ids.
    /// </summary>
    private static Node Tip() =>
        Texts.Plain("", Texts.Body, Popup.Inner, lines: 2).Balanced().Colored(Skin.Muted).Grab(out Label text).With(new TipText { tipIds = Tips, tipText = text });
}
