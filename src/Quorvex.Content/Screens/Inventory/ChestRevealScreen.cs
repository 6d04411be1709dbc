namespace Quorvex.Content.Screens.Inventory;

/// <summary>
/// The chest that deals its cards by itself: each big card rises from the chest, turns over to show what it holds and flies, as
/// a small card, into the tray below. A chest bought in the shop then offers to be opened again.
/// </summary>
public static class ChestRevealScreen
{
    private const int Slots = 6;
    private const float SlotSize = 148;
    private const float ChestSize = 440;
    private const float TrayPadding = 24;
    private const float TrayHeight = SlotSize + 2 * TrayPadding;
    private const float TrayBottom = 540;
    private const float TrayGap = 12;
    private const float RevealY = 380;
    private const float CardSeconds = 1.3f;
    private const float RevealDimAlpha = 0.92f;
    private const float LidOpensAt = 0.8f;

    /// <summary>Where a button under the tray stands: above the caption, clear of the tray.</summary>
    public const float BottomButtonY = 310;

    // The chest stands a gap above the tray on the shortest screen that a canvas is laid out for; a taller one only
    // puts more room between them, as the chest keeps to the middle and the tray to the bottom.
    private static readonly float ChestY = TrayBottom + TrayHeight + TrayGap + ChestSize / 2 - Canvas.ReferenceSize.Y / 2;

    /// <summary>The parts of a chest that deals its cards, for a popup to set around them.</summary>
    /// <param name="SkipArea">Covers the screen: a press anywhere lands the cards, the next closes.</param>
    public sealed record Stage(
        Node Glow, Node Chest, Node SkipArea, Button Skip, Node Tray, Image TrayImage, List<Node> Slots, Node Cards, Node Landing,
        Node Caption, LocalizedLabel TapText, Animator Animator)
    {
        /// <summary>
        /// A popup of the chest's parts, with what it adds over them drawn and pressed first. A chest is often opened over the
        /// win popup: a deeper dim keeps that popup's words from showing through the cards.
        /// </summary>
        public Popup Popup(params Node[] above)
        {
            var popup = Screens.Popup.Bare([Glow, Chest, SkipArea, Tray, Cards, Landing, Caption, .. above]);
            popup.Window.Add(Animator);
            popup.Dim.Require<Image>().Color = Skin.Dim.WithAlpha(RevealDimAlpha);
            return popup;
        }

        /// <summary>Hands the chest's parts and its two cards to the popup that reveals it.</summary>
        public T Dealing<T>(T view)
            where T : ChestRevealPopupView
        {
            var (bigCard, flatCard) = CardTemplates();
            (view.openingAnimator, view.skipButton, view.tapText, view.parentForMeshItems, view.targetItems, view.targetForUIItems,
                view.uiItemsPanelImage, view.glowParent, view.receiveItemMeshPrefab, view.receiveItemUIPrefab) =
                (Animator, Skip, TapText, Cards, Slots, Landing, TrayImage, Glow, bigCard, flatCard);
            return view;
        }
    }

    public static Node Build()
    {
        var stage = CreateStage();
        var reopen = Boxes.Column(6,
                Texts.Plain("", Texts.Body).Colored(Skin.Muted).Grab(out Label oldPrice)
                    .Holding(Boxes.Layer("Strike").Stretched(new Edges(-6, 20)).Backed(Skin.Rounded, Skin.Red.WithAlpha(0.85f))),
                Buttons.Of(Skin.Green, 520, 150, out var reopenButton, Boxes.Column(-6,
                    Texts.Term("Inventory/open_again", Texts.Body, 460),
                    Tags.Plated(Texts.Plain("", Texts.Large).AtMost(420).Grab(out Label price)))))
            .Pinned(Align.Bottom, 0, BottomButtonY).With(new UiGroup { Alpha = 0, Interactable = false, BlocksPointer = false }, out var reopenGroup);

        return stage.Popup(reopen).For(stage.Dealing(new NewChestReceivePopupView
        {
            reopenGroup = reopenGroup,
            reopenButton = reopenButton,
            reopenPriceText = price,
            oldPriceText = oldPrice,
            coinSprite = new SpriteSet(CurrencyIcons.Of(ItemType.Currency_Soft)),
            dollarSprite = new SpriteSet(CurrencyIcons.Of(ItemType.Currency_Hard)),
            timeBetweenCards = 0.8f,
            pauseGame = true,
        }));
    }

    /// <summary>The chest, the tray that it deals into and the caption under them.</summary>
    public static Stage CreateStage()
    {
        var glow = Pictures.Rays(1400, Skin.Gold.WithAlpha(0.4f)).Pinned(Align.Center, 0, RevealY - 60);
        var chest = Pictures.Icon(null, ChestSize).Named("Chest").Pinned(Align.Center, 0, ChestY).Grab(out Image chestImage);
        var cards = Boxes.Layer("Cards");
        var landing = new Node("Landing").Sized(SlotSize).Pinned(Align.Center, 0, RevealY);
        // Each of the chest's items has its place marked in the tray from the start, so the tray fills up rather than
        // standing half empty at its right.
        var slots = Enumerable.Range(0, Slots)
            .Select(_ => Boxes.Of(SlotSize, SlotSize).Named("Slot").Backed(Skin.Rounded, Skin.Card.WithAlpha(0.35f)).Inactive()).ToList();
        var tray = Boxes.Row(12, slots).Padded(new Edges(TrayPadding, TrayPadding)).Backed(Skin.Window(Skin.Inset))
            .Grab(out Image trayImage).Pinned(Align.Bottom, 0, TrayBottom);
        trayImage.Color = trayImage.Color with { A = 0 };
        var caption = Texts.Term("Inventory/tap_to_skip", Texts.Large, 900).Pinned(Align.Bottom, 0, 150).Grab(out LocalizedLabel tapText);
        var skipArea = Buttons.Anywhere(out var skip);
        return new Stage(glow, chest, skipArea, skip, tray, trayImage, slots, cards, landing, caption, tapText, AnimateChest(chest, chestImage));
    }

    /// <summary>The card that rises from the chest, and the small one that it leaves in the tray.</summary>
    private static (Template Big, Template Flat) CardTemplates() => (new Template(BigCard), new Template(FlatCard));

    /// <summary>Rises from the chest, turns over, holds a moment, then shrinks away as its flat copy leaves for the tray.</summary>
    private static Node BigCard()
    {
        var card = Boxes.Of(330, 430).Named("Big card").Pinned(Align.Center, 0, ChestY)
            .Backed(Cells.Background(Skin.Card)).Grab(out Image face)
            .Holding(
                Texts.Term("", Texts.Body, 300).Pinned(Align.Top, 0, -18).Grab(out LocalizedLabel name),
                Pictures.Icon(null, 270).Grab(out Image content),
                Texts.Plain("", Texts.Large, 300).Pinned(Align.Bottom, 0, 14).Grab(out Label amount));
        ChestReceiveItemMesh mesh = null!;
        var animator = new Animator(
                new Clip("Reveal", CardSeconds, (_, phase) => Reveal(card, phase)) { Events = [(1, "done")] },
                new Clip("Skip", 0.05f, (_, _) => card.Scaled(0)) { Events = [(1, "done")] })
        { Unscaled = true }
            .OnTrigger(ChestReceiveItemMesh.SkipTrigger, "Skip", fade: 0);
        animator.EventRaised += name => mesh.AnimCompleted();
        card.Add(animator);
        mesh = card.Add(new ChestReceiveItemMesh
        {
            animator = animator,
            cardMesh = face,
            itemAnimSprite = content,
            itemRarityTextureVisuals = InventoryLooks.RarityTextures(),
            weaponSpriteScaleMultiplier = 1,
            nameText = name,
            amountText = amount,
            partsData = InventoryLooks.Resources(),
        });
        return card;
    }

    private static void Reveal(Node card, float phase)
    {
        var rise = Clip.Stretch(Math.Min(phase, 0.35f), 0, 0.35f, Ease.OutBack);
        card.Rect.AnchoredPosition = new Vector2(0, float.Lerp(ChestY, RevealY, rise));
        var turn = MathF.Cos(MathF.PI * 2 * Clip.Stretch(Math.Clamp(phase, 0.1f, 0.45f), 0.1f, 0.45f));
        var size = float.Lerp(0.2f, 1, rise) * (1 - Clip.Stretch(Math.Max(phase, 0.85f), 0.85f, 1, Ease.InCubic) * 0.5f);
        card.Scaled(size * MathF.Max(MathF.Abs(turn), 0.05f), size, 1);
    }

    private static Node FlatCard()
    {
        var cell = Cells.Item(Skin.Card.Lighter(0.12f), null, out var parts, SlotSize);
        return cell.Add(new ChestReceiveItemUI
        {
            cardImage = parts.Background,
            contentImage = parts.Icon,
            itemRarityVisuals = InventoryLooks.RarityTiles(),
            amountText = parts.Amount,
        }).Node;
    }

    /// <summary>
    /// "chest_type" picks the chest; it bounces in and throws its lid open as it lands, hops on each "reopen" and settles on "skip".
    /// </summary>
    private static Animator AnimateChest(Node chest, Image chestImage)
    {
        Animator animator = null!;
        void Look(float scale, float lift, bool open = true)
        {
            var look = (ChestVisualType)Math.Clamp(animator.GetInt(ChestRevealPopupView.ChestTypeParameter) - 1, 0, 2);
            chestImage.Sprite = open ? InventoryPictures.OpenChest(look) : InventoryPictures.Chest(look);
            chest.Scaled(scale);
            chest.Rect.AnchoredPosition = new Vector2(0, ChestY + lift);
        }

        animator = new Animator(
                Clip.Driving("Appear", 0.45f, phase => Look(Ease.OutBack.Evaluate(phase), 0, open: phase >= LidOpensAt)),
                Clip.Driving("Reopen", 0.4f, phase => Look(1 + 0.08f * MathF.Sin(phase * MathF.PI), 60 * MathF.Sin(phase * MathF.PI))),
                Clip.Driving("Rest", 1, _ => Look(1, 0), loops: true))
        { Unscaled = true }
            .AtEnd("Appear", "Rest", fade: 0)
            .AtEnd("Reopen", "Rest", fade: 0)
            .OnTrigger(ChestRevealPopupView.ReopenTrigger, "Reopen", fade: 0)
            .OnTrigger(ChestRevealPopupView.SkipTrigger, "Rest", fade: 0);
        return animator;
    }
}
