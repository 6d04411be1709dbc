/*
 * Builds the popup for an offer with missions as two columns, one for before the purchase and one
 * for after, and hands the view the nodes it needs to fill and switch them. Build makes the
 * header, both columns and a single countdown, wraps them in a dialog and attaches the view. It
 * adds no missions itself, but passes Row as a template beside two empty lists. Each run of Row
 * makes a card with three state layers, of which only the in-progress one starts active.
 */
namespace Quorvex.Content.Screens.Shop;

/// <summary>
/// The progress pack: its picture, then either what it promises, its countdown and its offer over the padlocked missions, or,
/// once taken, its countdown and the missions whose rewards can be claimed.
/// </summary>
public static class ProgressPackPopup
{
    private const float Width = Popup.Inner;
    private const float RowHeight = 150;
    /// <summary>
    /// Four rows with the three gaps between them: 4 * 150 + 3 * 12 = 636. The 12 has to match the
    /// spacing of the mission columns, or the window no longer ends on a whole row.
    /// </summary>
    private const float ListHeight = 4 * RowHeight + 3 * 12;
    private const float RewardSize = 126;

    public static Node Build()
    {
        var clock = Tags.Clock(out var time, 300);
        var header = Boxes.Of(Width, 200,
            Pictures.Rays(420, Skin.Gold.WithAlpha(0.4f)),
            Pictures.Icon(null, 180).Grab(out Image picture).Pulsing(0.04f, 1.6f));
        var line = Texts.Term(LocalizedLabel.NoTerm, Texts.Body, Width, lines: 2).Colored(Skin.Gold).Grab(out LocalizedLabel additional);
        var timerNotBought = Boxes.Of(300, 72, clock).Named("Countdown");
        // Starts empty, because the one clock is built into the other box. The view gets both
        // boxes and the single timer, so keep their sizes equal if the clock is to fit either.
        var timerBought = Boxes.Of(300, 72).Named("Countdown");

        var offer = OfferViews.Progress(Width);
        var lockedRows = Boxes.Column(12).Named("Missions");
        var notBought = Boxes.Column(24, line, timerNotBought, offer, Boxes.Scroll(Width, ListHeight, lockedRows, out var scroll)).Named("Not bought");
        var openRows = Boxes.Column(12).Named("Missions");
        // Starts inactive, so the two columns don't show together. With no offer above it, its
        // list is one row and one gap taller: 636 + 150 + 12 = 798, exactly five rows.
        var bought = Boxes.Column(
            24,
            Boxes.Row(24, Texts.Term("ProgressPack/active", Texts.Small, Width - 330, lines: 2).Colored(Skin.Gain), timerBought),
            Boxes.Scroll(Width, ListHeight + RowHeight + 12, openRows, out _)).Named("Bought").Inactive();

        var popup = Popup.Dialog(LocalizedLabel.NoTerm, Skin.Orange, header, notBought, bought);
        // The title and the extra line are built without a term and the picture without an image,
        // so this component is what gives access to them for filling.
        var basis = popup.Root.Add(new AdjustableOfferUIBasis { headerText = popup.Title, additionalText = additional, headerImg = picture });
        return popup.For(new ProgressPackPopupView
        {
            closeButton = popup.CloseButton,
            offerPanel = offer.Get<ProgressOffer>()!,
            missionItem = new Template(Row, "Progress pack mission"),
            notBought = notBought,
            bought = bought,
            timer = clock.Add(new BasicTimer2 { timerText = time }),
            timerNotBought = timerNotBought,
            timerBought = timerBought,
            missionsNotBought = lockedRows,
            missionsBought = openRows,
            scrollRectMissionsNotBought = scroll,
            adjustableOfferUIBasis = basis,
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.ShopPopupShow,
        });
    }

    /// <summary>
    /// A mission: its symbol, what it asks and how far it is, or that it is done; its reward on the right, padlocked until the
    /// pack is taken; and a tip over it for a claim before then.
    /// </summary>
    private static Node Row()
    {
        var inProgress = Boxes.Layer(
            "In progress",
            Boxes.Of(114, 114).Backed(Skin.Hollow(Skin.Inset)).Pinned(Align.Left, 18, 0).Holding(
                Pictures.Icon(null, 90).Pinned(Align.Center).Grab(out Image icon)),
            // Two lines end just above the bar; one line sits midway between the row's top and the bar.
            Texts.Plain("", Texts.Small, 480, 2).Justified(Align.Left).Pinned(Align.TopLeft, 150, -4).Grab(out Label description),
            Meters.Counted(440, Skin.Gold, out var bar, out var progress).Pinned(Align.BottomLeft, 150, 18));
        // The button is pinned 174 from the right edge: the reward takes up 18 + 126 = 144, which
        // leaves a gap of 30. A larger RewardSize pushes the button left, towards the text.
        var claim = Boxes.Layer(
            "Claim",
            Pictures.Symbol("check-mark", 84, Skin.Gain).Pinned(Align.Left, 30, 0),
            Texts.Term("ProgressPack/complete", Texts.Body, 264, lines: 2).Justified(Align.Left).Pinned(Align.Left, 132, 0),
            Buttons.Captioned(Skin.Green, "Common/claim", out var claimButton, 204, null, 96).Pinned(Align.Right, -RewardSize - 48, 0)).Inactive();
        var claimed = Boxes.Layer(
            "Claimed",
            Pictures.Symbol("check-mark", 84, Skin.Gain).Pinned(Align.Left, 30, 0),
            Texts.Term("ProgressPack/claimed", Texts.Body, 400).Colored(Skin.Muted).Justified(Align.Left).Pinned(Align.Left, 132, 0)).Inactive();
        // Sits outside the three state layers, so it stays on the card whichever of them is
        // active.
        var reward = RewardCells.Build(RewardSize).Pinned(Align.Right, -18, 0);
        var padlock = Boxes.Of(66, 66, Pictures.Symbol("padlock", 44, Color.White).Pinned(Align.Center))
            .Backed(Skin.Disc(Skin.Inset)).Named("Padlock").Pinned(Align.TopRight, -4, -2).Inactive();
        var tip = Tags.Badge("ProgressPack/buy_tip", Skin.Red).Pinned(Align.Top, 0, 24).With(new UiGroup(), out var tipGroup).Inactive();
        var row = Panels.Card(Skin.Card, Width - 24, RowHeight, inProgress, claim, claimed, reward, padlock, tip);
        return row.Named("Progress mission").With(new ProgressMissionItem
        {
            claimState = claim,
            inProgressState = inProgress,
            claimedState = claimed,
            receiveScreenItem = reward.Get<ReceiveScreenItem>()!,
            lockImg = padlock,
            icon = icon,
            descriptionText = description,
            progressText = progress,
            progressBar = bar,
            claimButton = claimButton,
            tooltip = tipGroup,
        });
    }
}
