namespace Quorvex.Content.Screens.Shop;

/// <summary>The endless offer: its name and picture, and a window of three steps of which the top one can be taken.</summary>
public static class EndlessOfferPopup
{
    public const string OfferId = "endless_supplies";

    private const int StepsShown = 3;
    private const float StepWidth = Popup.Inner;
    private const float StepHeight = 228;

    public static Node Build()
    {
        var steps = Enumerable.Range(0, StepsShown).Select(place => Step(place == 0)).ToList();
        var strip = Boxes.Column(18, steps.Select(step => step.Node)).Named("Steps");
        var clock = Tags.Clock(out var time, 300);
        var header = Boxes.Of(StepWidth, 240,
            Pictures.Rays(460, Skin.Gold.WithAlpha(0.4f)),
            Pictures.Icon(null, 200).Grab(out Image picture).Pulsing(0.04f, 1.6f));
        var popup = Popup.Dialog(
            LocalizedLabel.NoTerm,
            Skin.Orange,
            header,
            Texts.Term(LocalizedLabel.NoTerm, Texts.Body, StepWidth, lines: 2).Colored(Skin.Gold).Grab(out LocalizedLabel line),
            clock,
            strip);
        var basis = popup.Root.Add(new AdjustableOfferUIBasis { headerText = popup.Title, additionalText = line, headerImg = picture });
        return popup.For(new EndlessOfferPopupView
        {
            closeButton = popup.CloseButton,
            timer = clock.Add(new BasicTimer2 { timerText = time }),
            endlessOfferItems = steps,
            MultiOfferBasis = basis,
            movingStrip = strip,
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.ShopPopupShow,
        });
    }

    /// <summary>A step: what it gives on the left, a free button or its store price on the right, and a padlock while it waits.</summary>
    private static EndlessOfferItemView Step(bool current)
    {
        var items = Boxes.Row(12).Named("Items");
        var free = Buttons.Confirm("ShopPopup/free", out var freeButton, 252);
        var buy = Buttons.Of(Skin.Green, 252, 132, out var buyButton, Texts.Plain("", Texts.Large, 220).Grab(out Label price));
        var padlock = Boxes.Of(252, 132, Pictures.Symbol("padlock", 96, Skin.Muted)).Named("Locked").Backed(Skin.Plate(Skin.Inset)).Blocking();
        var check = Pictures.Symbol("check-mark", 120, Skin.Gain).Inactive();
        var node = Panels.Card(
            current ? Skin.Card : Skin.Inset,
            StepWidth,
            StepHeight,
            items.Pinned(Align.Left, 30, 0),
            free.Pinned(Align.Right, -24, 6),
            buy.Pinned(Align.Right, -24, 6),
            padlock.Pinned(Align.Right, -24, 6),
            check.Pinned(Align.Center));
        var card = buy.Add(new ShopOfferCard { buyButton = buyButton, priceText = price });
        return node.Named("Step").Add(new EndlessOfferItemView
        {
            freeButton = freeButton,
            purchasedOffer = card,
            lockObject = padlock,
            checkmarkObject = check,
            itemsHolder = items.Rect,
            receiveItemPrefab = new Template(() => RewardCells.Build(156), "Endless step item"),
        });
    }
}
