/*
 * Builds the popup that opens a chest one card at a time, and the animation that drives it. Build
 * creates the chest, the glow, a large card for items, a small card for other contents, a flying
 * picture and the stack of cards to come, then hands their parts to a ChestReceivePopupView. The
 * view and the animation meet in the animator's parameters: Drive reads the chest and card types
 * from them on each frame and sets sprites, places, scales and visibility from the clip's phase
 * alone.
 */
namespace Quorvex.Content.Screens.Inventory;

/// <summary>
/// The chest that opens card by card: the chest bounces in and flings its lid, each card rises out of it and flips to face the
/// player, and the cards still to come wait in a stack beside it.
/// </summary>
public static class ChestOpeningScreen
{
    private const float CardWidth = 600;
    private const float CardHeight = 780;
    private const float ChestSize = 560;
    /// <summary>
    /// The length of both clips, also given to the view as the card's opening time. Phases in Drive
    /// are shares of it, so changing it shifts every step in seconds, but not the sound delays,
    /// which are in seconds already.
    /// </summary>
    private const float OpenSeconds = 1.6f;
    /// <summary>
    /// A share of the clip: 0.22 of 1.6 seconds is about 0.35, which is also the delay of the
    /// chest's opening sound.
    /// </summary>
    private const float LidOpensAt = 0.22f;

    public static Node Build()
    {
        var chest = Pictures.Icon(null, ChestSize).Pinned(Align.Center, 0, -470).Grab(out Image chestImage);
        var glow = Pictures.Rays(1500, Skin.Gold.WithAlpha(0.45f)).Pinned(Align.Center, 0, 150).Inactive().Grab(out Image glowImage);
        var bigCard = ItemCard(out var item);
        var smallCard = SmallCard(out var small);
        var flying = Pictures.Icon(null, 128).Pinned(Align.Center, 0, -420).Grab(out Image flyingImage).Inactive();
        var stack = Boxes.Of(180, 220).Pinned(Align.Center, 380, -520);
        // Each preview lies 6 further right and 10 higher than the one before, so the sixth is at
        // (30, 50). ToList creates them at once, and so before the count, which is then drawn over
        // them.
        var previews = Enumerable.Range(0, 6)
            .Select(index => Pictures.Icon(Skin.Slab(Skin.Card), 150).Pinned(Align.Center, index * 6, index * 10).Under(stack).Require<Image>())
            .ToList();
        var count = Tags.Count(out var countText).Pinned(Align.Center, 50, 90).Under(stack);
        var caption = Texts.Term("Inventory/tap_to_continue", Texts.Large, 900).Pinned(Align.Bottom, 0, 150).Pulsing();

        var animator = Animate(chest, chestImage, glow, bigCard, smallCard, flying);
        // Later parts are drawn over earlier ones: the glow stays behind the cards, and the skip
        // area comes last so that it takes a press anywhere.
        var popup = Popup.Bare(glow, chest, flying, bigCard, smallCard, stack, caption, Buttons.Anywhere(out var skip));
        popup.Window.Add(animator);

        // The rays behind a card are one of the newer chest effects, which a remote switch can keep off.
        popup.Window.Add(new DisableObjectsIfRemoteBoolDisable { imagesToDisable = [glowImage] });
        // One flying picture serves both the big and the small item, as only one of the two cards
        // shows at a time.
        return popup.For(new ChestReceivePopupView
        {
            itemRarityVisuals = InventoryLooks.RarityFrames(),
            itemRarityTextureVisuals = InventoryLooks.RarityTextures(),
            cardMesh = item.Face,
            rarityColors = InventoryLooks.RarityColors(),
            cardOpeningAnimTime = OpenSeconds,
            chestOpenSoundDelay = 0.35f,
            chestItemSoundDelay = 0.7f,
            levelText = item.Level,
            powerText = item.Power,
            nameText = item.Name,
            rarityText = item.Rarity,
            smallItemNameText = small.Name,
            smallItemAmountText = small.Amount,
            cardsAmountText = countText,
            cardsAmountBadge = count,
            cardsPreviews = previews,
            bigItemImage = item.Icon,
            bigItemCardImage = item.Frame,
            bigItemAnimSprite = flyingImage,
            smallItemContentImage = small.Icon,
            smallItemAnimSprite = flyingImage,
            currencyImageScale = 0.9f,
            openingAnimator = animator,
            skipButton = skip,
            partsData = InventoryLooks.Resources(),
            pauseGame = true,
        });
    }

    private sealed record ItemCardParts(Image Frame, Image Face, Image Icon, LocalizedLabel Name, LocalizedLabel Rarity, LocalizedLabel Level,
        LocalizedLabel Power);

    private sealed record SmallCardParts(Image Icon, LocalizedLabel Name, Label Amount);

    /// <summary>
    /// Frame, face and icon start without a sprite and the card starts inactive; Drive turns it on
    /// once the flying picture has nearly arrived.
    /// </summary>
    private static Node ItemCard(out ItemCardParts parts)
    {
        var card = Boxes.Of(CardWidth, CardHeight).Named("Item card").Pinned(Align.Center, 0, 120).Backed(null).Grab(out Image frame).Holding(
            Boxes.Layer("Face").Stretched(new Edges(20, 20, 20, 26)).Backed(null).Grab(out Image face),
            Texts.Term("", Texts.Large, CardWidth - 60).Spanning(Align.Top, -48).Grab(out LocalizedLabel rarity),
            Pictures.Icon(null, 460).Pinned(Align.Center, 0, 50).Grab(out Image icon),
            Texts.Term("", Texts.Title, CardWidth - 60).Spanning(Align.Bottom, 150).Grab(out LocalizedLabel name),
            Boxes.Row(24,
                Panels.Shade(260, 84, Texts.Term("Inventory/level_range", Texts.Body, 240).Grab(out LocalizedLabel level)),
                Panels.Shade(260, 84, Boxes.Row(8, Pictures.Symbol("fist", 54, Skin.Gold),
                    Texts.Term("Inventory/item_power", Texts.Body, 190).Grab(out LocalizedLabel power)))).Pinned(Align.Bottom, 0, 36));
        parts = new ItemCardParts(frame, face, icon, name, rarity, level, power);
        return card.Inactive();
    }

    private static Node SmallCard(out SmallCardParts parts)
    {
        var card = Panels.Card(480, 560,
            Pictures.Icon(null, 300).Pinned(Align.Center, 0, 60).Grab(out Image icon),
            Texts.Plain("", 96).Colored(Skin.Gold).Spanning(Align.Bottom, 130).Grab(out Label amount),
            Texts.Term("", Texts.Large, 440).Spanning(Align.Bottom, 40).Grab(out LocalizedLabel name)).Named("Small card").Pinned(Align.Center, 0, 120);
        parts = new SmallCardParts(icon, name, amount);
        return card.Inactive();
    }

    /// <summary>
    /// "Open" bounces the chest in and lifts the first card; "Reopen" lifts each later one. Both show the card that "card_type"
    /// names; "chest_type" picks the chest.
    /// </summary>
    private static Animator Animate(Node chest, Image chestImage, Node glow, Node bigCard, Node smallCard, Node flying)
    {
        // Drive reads the animator that is built from it, so the variable has to exist first. It
        // must be assigned before a clip first runs.
        Animator animator = null!;
        void Drive(float phase, bool opening)
        {
            // The parameter counts from 1 and the enum from 0. The clamp keeps other values in
            // range: 0 gives the first look and 5 the third.
            var look = (ChestVisualType)Math.Clamp(animator.GetInt(ChestReceivePopupView.ChestTypeParameter) - 1, 0, 2);
            // The lid flies open with the jolt, just before the first card leaves; for later cards it is open already.
            var isOpen = !opening || phase >= LidOpensAt;
            chestImage.Sprite = isOpen ? InventoryPictures.OpenChest(look) : InventoryPictures.Chest(look);
            // The chest bounces in over the first quarter of "Open", 0.4 seconds; in "Reopen" it
            // is already standing at full size.
            var bounce = opening ? Ease.OutBack.Evaluate(Math.Clamp(phase / 0.25f, 0, 1)) : 1;
            // The shake swings the scale by up to 8 percent. The lid opens near its first peak,
            // where the sine is that of 0.02 * 60 = 1.2, about 0.93.
            var jolt = phase is > 0.2f and < 0.4f ? 1 + 0.08f * MathF.Sin((phase - 0.2f) * 60) : 1;
            chest.Scaled(bounce * jolt);

            // The phase is clamped to the step's own range, so the value holds at its ends outside
            // it. Halfway, at 0.45, the cubic ease gives 0.875: the picture is at -420 + 0.875 *
            // 540 = 52.5 and 2.25 times its size.
            var rise = Clip.Stretch(Math.Clamp(phase, 0.3f, 0.6f), 0.3f, 0.6f, Ease.OutCubic);
            flying.SetActive(phase is > 0.3f and < 0.6f);
            flying.Rect.AnchoredPosition = new Vector2(0, float.Lerp(-420, 120, rise));
            flying.Scaled(float.Lerp(0.5f, 2.5f, rise));

            // Starts at 0.55, before the flying picture goes at 0.6, so the two overlap for 0.08
            // seconds and leave no empty moment. Widening the card from 0.3 at full height reads
            // as a turn, and the ease carries it a little past full width before it settles.
            var flip = Clip.Stretch(Math.Clamp(phase, 0.55f, 0.8f), 0.55f, 0.8f, Ease.OutBack);
            // Only type 1 shows the big card; any other value shows the small one. Both are set on
            // each frame, so the card from the last round is hidden as soon as the next clip
            // starts.
            var isItem = animator.GetInt(ChestReceivePopupView.CardTypeParameter) == 1;
            foreach (var (card, shown) in new[] { (bigCard, isItem), (smallCard, !isItem) })
            {
                card.SetActive(shown && phase >= 0.55f);
                card.Scaled(float.Lerp(0.3f, 1, flip), 1, 1);
            }

            glow.SetActive(phase >= 0.55f);
        }

        // "Open" comes first and has no trigger, while "Reopen" needs one for each later card.
        // Unscaled time keeps both running while the popup pauses the game.
        animator = new Animator(
                Clip.Driving("Open", OpenSeconds, phase => Drive(phase, opening: true)),
                Clip.Driving("Reopen", OpenSeconds, phase => Drive(phase, opening: false)))
        { Unscaled = true }
            .OnTrigger(ChestReceivePopupView.ReopenTrigger, "Reopen", fade: 0);
        return animator;
    }
}
