/*
 * Builds the landmark's interface as node trees and wires their parts into the view components
 * that drive them. Both panels go through Hang, which makes the shared window in the world;
 * LandmarkSite builds one of each per landmark and passes them to its LandmarkView. The countdown
 * is a screen of its own, and LandmarksContent registers the popup as a scene. In each method the
 * parts come first, caught through out variables, because the component created last takes them as
 * its fields.
 */
namespace Quorvex.Content.Landmarks;

/// <summary>The panels over a landmark, the countdown of its fight and its reward popup.</summary>
public static class LandmarkScreens
{
    /// <summary>
    /// In the canvas's pixels. Texts take 48 less, which is the window's padding of 24 on either
    /// side.
    /// </summary>
    private const float PanelWidth = 600;
    // Narrow enough to fit between the side buttons. The panel then keeps to the HUD's sizes on the screen, however far the
    // camera stands; this is only its size before it is first drawn.
    private const float WorldUnitsPerPixel = 0.016f;
    /// <summary>
    /// LandmarkTable files two win rewards for a landmark, so the row has one cell more than these
    /// need.
    /// </summary>
    private const int RewardCells = 3;

    // Behind the monument's top, so that neither it nor the soldier in front of it is hidden.
    private static readonly Vector3 PanelFoot = new(0, 3.4f, 2.4f);

    /// <summary>
    /// The free, paid and rewarded buttons share one box the size of a single button, so they lie
    /// in the same place, not in a row.
    /// </summary>
    public static LandmarkInfoPanel InfoPanel()
    {
        // The cells are made once and kept in a list, because both the row and the component go
        // through them. A lazy query would build new cells on each pass, and the component would
        // then fill cells that are not on the panel.
        List<CurrencyReward> cells = [.. Enumerable.Range(0, RewardCells).Select(_ => RewardCell())];
        var panel = Hang(
            out var canvas,
            out var body,
            out var title,
            Texts.Term("Landmarks/easy").Grab(out LocalizedLabel difficulty),
            Boxes.Row(12, cells.Select(cell => cell.Node)),
            Boxes.Of(
                Buttons.Width,
                Buttons.Height,
                Buttons.Confirm("Landmarks/free", out var free),
                Buttons.Of(Skin.Green, Buttons.Width, Buttons.Height, out var pay,
                    Tags.Plated(Texts.Plain("", Texts.Large).AtMost(400).Grab(out Label price))),
                Buttons.Rewarded("Landmarks/start", out var watch)),
            Texts.Term("Landmarks/free_attempts", Texts.Small, PanelWidth - 48).Colored(Skin.Muted).Grab(out LocalizedLabel attempts));

        // These become the keys of the icon dictionary, so a type left out has no icon there, and
        // one listed twice makes ToDictionary throw.
        ItemType[] currencies = [ItemType.Currency_Soft, ItemType.Currency_Hard, ItemType.Ticket];
        // Add gives back the component, not the node, so the caller can hand it to the view and
        // still place the panel through its Node.
        return panel.Add(new LandmarkInfoPanel
        {
            canvas = canvas,
            panelBody = body,
            titleText = title,
            freeButton = free,
            payButton = pay,
            payWithRvButton = watch,
            difficultyText = difficulty,
            freeAttemptsText = attempts,
            priceText = price,
            currencyItems = cells,
            currencyIcons = currencies.ToDictionary(type => type, CurrencyIcons.Of),
            hardSpriteAsset = CurrencyIcons.Inline(CurrencyType.Hard),
            ticketSpriteAsset = CurrencyIcons.Inline(CurrencyType.Ticket),
            hudAreas = HudSlots.KeptClearByPanels,
            keptOffHalfWidth = HudSlots.SoldierHalfWidth,
            keptOffHeight = HudSlots.SoldierHeight,
            easyColor = Skin.Gain,
            mediumColor = Skin.Gold,
            hardColor = Skin.Loss,
            fadeOutTime = 0.6f,
        });
    }

    /// <summary>
    /// Shows the time twice: a rough countdown beside the badge and the exact time below it.
    /// </summary>
    public static LandmarkTimerPanel TimerPanel()
    {
        var panel = Hang(
            out var canvas,
            out var body,
            out var title,
            Boxes.Row(24, Tags.Badge("Landmarks/liberated", Skin.Green), GameWidgets.LongCountdown(out var roughTime, 240)),
            Texts.Plain("", Texts.Body, PanelWidth - 48).Grab(out Label exactTime));
        // The TimerText sits on the very node of the label it writes to, so the two are switched
        // on and off together.
        return panel.Add(new LandmarkTimerPanel
        {
            canvas = canvas,
            panelBody = body,
            titleText = title,
            timer = exactTime.Node.Add(new TimerText { timerText = exactTime, prefixTerm = "landmark_next_attack" }),
            basicTimer = roughTime,
            hudAreas = HudSlots.KeptClearByPanels,
            keptOffHalfWidth = HudSlots.SoldierHalfWidth,
            keptOffHeight = HudSlots.SoldierHeight,
            fadeOutTime = 0.6f,
        });
    }

    /// <summary>
    /// Only the body starts switched off. The view sits on the screen around it, which stays on,
    /// and so can bring the body up.
    /// </summary>
    public static Node Countdown()
    {
        var dial = Boxes.Of(240, 240, Texts.Plain("", 120).Grab(out Label seconds)).Backed(Skin.Disc(Skin.Red));
        var body = Boxes.Column(12, Texts.Term("Landmarks/get_ready", Texts.Title), dial).Pinned(Align.Center, 0, 360).Inactive();
        // The curve swells the scale from 1 to 1.25 at 0.12 and settles back to 1 at 0.5, a quick
        // beat with a slow return.
        return Boxes.Screen("Landmark countdown", CanvasOrders.Hud, body).With(new LandMarkTimerView
        {
            timer = seconds,
            timerParent = dial,
            body = body,
            scaleAnim = Curve.Smooth((0, 1), (0.12f, 1.25f), (0.5f, 1)),
        });
    }

    public static Node LiberatedPopup()
    {
        // The doubling button holds both a video symbol and a ticket price in one row; the price
        // starts switched off, so at first the symbol stands alone before the text.
        var popup = Popup.Dialog(
            "Landmarks/liberated",
            Skin.Green,
            Pictures.Showcase(null, 420, out var picture),
            Texts.Term("Landmarks/liberated", Texts.Large, Popup.Inner).Colored(Skin.Gold).Grab(out LocalizedLabel name),
            Panels.Inset(Popup.Inner, 252, Boxes.Row(36).Keep(out var rewards)),
            Buttons.Of(Skin.Yellow, 600, Buttons.Height, out var doubling, Boxes.Row(
                16,
                Pictures.Symbol("video", 72).Keep(out var adIcon),
                Texts.Plain("", Texts.Large).WithSprites(CurrencyIcons.Of(ItemType.Ticket)).Inactive().Grab(out Label price),
                Texts.Term("Landmarks/double", Texts.Large).AtMost(400))),
            Buttons.Quiet("Landmarks/no_thanks", out var noThanks).With(new UiGroup(), out var noThanksGroup));
        // Has to follow the dialog, since it is built for the doubling button that the dialog
        // hands out.
        var loading = GameWidgets.Loading(doubling);

        // The picture is made only when asked for, from the same model that stands on the map, so
        // a new landmark needs no image of its own. An id that Monument does not know ends in its
        // ArgumentException.
        return popup.WithoutClose().For(new LandmarkLiberatedPopupView
        {
            playOpenSound = true,
            openSound = SoundType.WinPopupShow,
            noThanksGroup = noThanksGroup,
            noThanksButton = noThanks,
            rewardButton = doubling,
            loadingIcon = loading.loadingIcon,
            adIcon = adIcon,
            priceText = price,
            buttonLoading = loading,
            parentForRewards = rewards,
            landmarkName = name,
            landmarkImage = picture,
            pictureOf = id => new Sprite(Portrait.Of(() => LandmarkSite.Monument(id), 512, new PortraitAngle(195, 18)), id),
        });
    }

    /// <summary>
    /// Makes the window common to both panels, with the title always above the given content. The
    /// result is an outer node at PanelFoot holding the sheet. The sheet starts switched off but
    /// the outer node does not, so a component that the caller adds there is not switched off along
    /// with the sheet.
    /// </summary>
    private static Node Hang(out Canvas canvas, out UiGroup body, out LocalizedLabel title, params IEnumerable<Node> content)
    {
        // Prepend is lazy but its argument is not: the title is created and assigned right here,
        // before the column goes through the content.
        var window = Boxes.Column(12, content.Prepend(Texts.Term("Landmarks/liberated", 54, PanelWidth - 48).Grab(out title)))
            .Padded(new Edges(24, 24, 24, 36))
            .Backed(Skin.Window(Skin.Panel))
            .Pinned(Align.Bottom)
            .With(new UiGroup(), out body);
        // The sheet's width is what tells the drawing that the panel is in sight; the window hangs up from its bottom edge.
        var sheet = Boxes.Of(PanelWidth, 0, window).Scaled(WorldUnitsPerPixel).Inactive();
        // The canvas belongs on the sheet, whose width and scale it draws with, and not on the
        // outer node, which only marks the place.
        canvas = sheet.Add(new Canvas { InWorld = true, OnTop = true, Order = 10 });
        return new Node("Panel").At(PanelFoot).Holding(sheet);
    }

    /// <summary>
    /// Each cell carries two pictures, the item's icon and a chest laid over it, so that one cell
    /// can serve for either kind of reward. Both start without a sprite.
    /// </summary>
    private static CurrencyReward RewardCell()
    {
        var cell = Cells.Item(Skin.Card, null, out var parts, 156);
        return cell.Add(new CurrencyReward
        {
            rewardImage = parts.Icon,
            chestImage = Pictures.Icon(null, 112).Pinned(Align.Center, 0, 12).Under(cell).Require<Image>(),
            rewardTexts = parts.Amount,
        });
    }
}
