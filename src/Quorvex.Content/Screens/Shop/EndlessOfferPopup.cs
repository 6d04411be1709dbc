/*
 * Builds the node tree of the endless offer and wires its parts into the views that run it; which
 * rewards, prices and states appear is not decided here. Build makes the steps first, then the
 * dialog round them, then the choice panel on the dialog's root, because the popup view created
 * last takes references to them all. Steps and the choice panel start with empty holders and carry
 * templates for the cells that go in them, with Slot as the template for a custom step's choices.
 * Texts without a term, the empty price and the null picture are likewise blanks to be filled
 * through the views.
 */
namespace Quorvex.Content.Screens.Shop;

/// <summary>The endless offer: its name and picture, and a window of three steps of which the top one can be taken.</summary>
public static class EndlessOfferPopup
{
    public const string OfferId = "endless_supplies";

    /// <summary>
    /// Three steps of 228 with two gaps of 18 make a strip 720 tall, so a change here or to
    /// StepHeight changes the height the dialog has to hold.
    /// </summary>
    private const int StepsShown = 3;
    private const float StepWidth = Popup.Inner;
    private const float StepHeight = 228;
    /// <summary>
    /// In a step 228 tall, a centred cell of 156 leaves 36 above and below it.
    /// </summary>
    private const float CellSize = 156;
    private const float ChoiceCell = 192;

    public static Node Build()
    {
        // The list must be made once: it is read for the strip's nodes and again for the view's
        // items, and a lazy sequence would build a second set of steps that is not on screen.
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
        // The title, the line and the header picture are built blank above, and this component
        // holds the references through which they get their content.
        var basis = popup.Root.Add(new AdjustableOfferUIBasis { headerText = popup.Title, additionalText = line, headerImg = picture });
        popup.Root.Holding(ChoicePanel(out var choice));
        return popup.For(new EndlessOfferPopupView
        {
            closeButton = popup.CloseButton,
            timer = clock.Add(new BasicTimer2 { timerText = time }),
            endlessOfferItems = steps,
            MultiOfferBasis = basis,
            selectionPanel = choice,
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.ShopPopupShow,
        });
    }

    /// <summary>A step: what it gives on the left, a free button or its store price on the right, and a padlock while it waits.</summary>
    private static EndlessOfferItemView Step(bool current)
    {
        var items = Boxes.Row(12).Named("Items");
        // Pinned to the same spot as the items row, so the two would overlap if both were filled.
        var slots = Boxes.Row(12).Named("Choices");
        var free = Buttons.Confirm("ShopPopup/free", out var freeButton, 252);
        var spinner = Pictures.Symbol("spinner", 72).Inactive();
        var buy = Buttons.Of(Skin.Green, 252, 132, out var buyButton, Texts.Plain("", Texts.Large, 220).Grab(out Label price), spinner);
        // The same size and place as the free and buy buttons, and listed after them in the card,
        // so it covers whichever lies beneath.
        var padlock = Boxes.Of(252, 132, Pictures.Symbol("padlock", 96, Skin.Muted)).Named("Locked").Backed(Skin.Plate(Skin.Inset)).Blocking();
        var check = Pictures.Symbol("check-mark", 120, Skin.Gain).Inactive();
        var node = Panels.Card(
            current ? Skin.Card : Skin.Inset,
            StepWidth,
            StepHeight,
            items.Pinned(Align.Left, 30, 0),
            slots.Pinned(Align.Left, 30, 0),
            free.Pinned(Align.Right, -24, 6),
            buy.Pinned(Align.Right, -24, 6),
            padlock.Pinned(Align.Right, -24, 6),
            check.Pinned(Align.Center));
        // The step shows its items itself; the offer view only prices and sells the step's store offer.
        var offer = buy.Add(new BaseOffer { purchaseButton = buyButton, priceText = price, notInitingItems = true });
        // The spinner and the price sit in the same button; the price is handed over along with
        // the spinner so that the loading state can switch both.
        offer.buttonLoading = buyButton.Node.Add(new ButtonLoading { loadingIcon = spinner, targetButton = buyButton, objectsToSetActive = [price.Node] });
        // On the step's root node, so that fading it takes in the items, buttons and marks
        // together.
        var fade = node.Add(new UiGroup());
        return node.Named("Step").Add(new EndlessOfferItemView
        {
            fadeGroup = fade,
            freeButton = freeButton,
            purchasedOffer = offer,
            lockObject = padlock,
            checkmarkObject = check,
            itemsHolder = items.Rect,
            receiveItemPrefab = new Template(() => RewardCells.Build(CellSize), "Endless step item"),
            customItemsHolder = slots.Rect,
            customItemPrefab = new Template(Slot, "Endless step choice"),
        });
    }

    /// <summary>A slot of a custom step: a question mark to tap until its item is picked, then that item.</summary>
    private static Node Slot()
    {
        // Starts hidden under the same face as the question mark, at the size of an ordinary
        // step's items, so a picked item looks like a given one.
        var cell = RewardCells.Build(CellSize).Inactive();
        var empty = Boxes.Of(CellSize, CellSize, Pictures.Symbol("perspective-dice-six-faces-five", 96, Skin.Gold))
            .Named("Empty").Backed(Skin.Plate(Skin.Inset));
        var face = Boxes.Of(CellSize, CellSize, empty, cell);
        return Buttons.Around(face, out var button).Named("Choice slot").With(new EndlessOfferCustomItem
        {
            receiveScreenItem = cell.Get<ReceiveScreenItem>()!,
            button = button,
            emptyMark = empty,
        });
    }

    /// <summary>Over the steps: the items of one slot in a grid, a frame round the one picked, and confirm and close buttons.</summary>
    private static Node ChoicePanel(out EndlessOfferChooseItemPanel panel)
    {
        var grid = Boxes.Grid(2, new Vector2(ChoiceCell), 24).Named("Choices");
        // A sibling of the grid, not a child, so the grid does not lay it out as one more cell.
        // Their shared box is 3 × 192 + 2 × 24 = 624 wide and 2 × 192 + 24 = 408 tall, room for
        // three cells by two.
        var frame = Cells.Selection();
        var window = Boxes.Column(
                36,
                Texts.Term("EndlessOffer/choose", Texts.Title, Popup.Inner - 96),
                Boxes.Of(3 * ChoiceCell + 2 * 24, 2 * ChoiceCell + 24, grid.Pinned(Align.Center), frame),
                Buttons.Confirm("Common/ok", out var confirm, 420))
            .Padded(new Edges(48, 60, 48, 60))
            .Backed(Skin.Window(Skin.Panel))
            .Holding(Buttons.Close(out var close).Floating().Astride(Align.TopRight, -12, -12));
        // The dim layer comes first, so it lies behind the window and blocks the steps below; the
        // whole layer stays inactive until a choice is opened.
        var layer = Boxes.Layer("Choice", Boxes.Layer("Dim").Backed(null, Skin.Dim).Blocking(), window.Pinned(Align.Center)).Inactive();
        panel = layer.Add(new EndlessOfferChooseItemPanel
        {
            closeButton = close,
            confirmButton = confirm,
            itemPrefab = new Template(() => RewardCells.Build(ChoiceCell, selectable: true), "Endless choice item"),
            itemsHolder = grid.Rect,
            selectionBorderTransform = frame,
            gridLayout = grid.Get<GridLayout>()!,
        });
        // Nothing is picked when the panel is built, so there is nothing to confirm yet.
        confirm.Interactable = false;
        return layer;
    }
}
