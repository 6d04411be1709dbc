namespace Quorvex.Content.Armoury;

/// <summary>The strip of four weapon slots at the bottom of the HUD, in its two layouts.</summary>
public static class WeaponSelectors
{
    private const int SlotCount = 4;
    private const float SlotWidth = 228;
    private const float SlotHeight = 204;
    private const float Rise = 30;
    private const float SlotGap = 18;
    private const float StripWidth = SlotCount * SlotWidth + (SlotCount - 1) * SlotGap;
    // Kept between the hint's plate and the screen's side, and between the plate's ends and the hint's words.
    private const float EdgeMargin = 12;
    private const float HintPadding = 12;
    // The chosen slot's outline reaches this far past its lower edge; the hint's plate hangs a gap below that.
    private const float OutlineReach = 8;
    private const float HintGap = 6;

    // The hint under the chosen slot is as wide as its words, on a plate. It may reach past its slot, below the neighbours' lower corners,
    // and at an end of the strip into the margin the strip leaves at the screen's side, so that a long translation keeps its
    // size: only one slot shows it, and nothing lies below the strip. The canvas is never narrower than its reference width.
    private static readonly float HintWidth = SlotWidth + Canvas.ReferenceSize.X - StripWidth - 2 * EdgeMargin;

    /// <summary>Slots in the colours of their rarity, with captions for reloading. Returns the holder that shows and hides it.</summary>
    public static Node Rarities()
    {
        var strip = new Strip(RaritySlot);
        return strip.Holding(
            new WeaponSelector2View { bgTrans = strip.Back, panelTrans = strip.Row, tutorTrans = strip.Tutor, items = strip.Items });
    }

    /// <summary>Plain slots that hide under popups.</summary>
    public static Node Plain()
    {
        var strip = new Strip(PlainSlot);
        return strip.Holding(
            new WeaponSelectorView { bgTrans = strip.Back, panelTrans = strip.Row, tutorTrans = strip.Tutor, items = strip.Items });
    }

    private static WeaponPanelItem2 RaritySlot()
    {
        var slot = new Slot();
        var bar = Boxes.Of(
            SlotWidth - 36,
            46,
            Boxes.Layer("Inactive").Stretched(5).Backed(Skin.BarFill, Skin.Grey).Grab(out Image inactive),
            Boxes.Layer("Active").Stretched(5).Backed(Skin.BarFill, Skin.Yellow).Grab(out Image active));
        var cartridge = Pictures.Icon(SoldierMarkers.Cartridge, 60).Pinned(Align.BottomLeft, 6, 18);
        var reloading = Texts.Term("WeaponPanel/reloading", Texts.Small, SlotWidth - 30).Pinned(Align.Bottom, 0, 26).Colored(Skin.Gold);
        var hint = Tags.Fitted(Texts.Term("WeaponPanel/hold_to_reload", Texts.Small).AtMost(HintWidth - 2 * HintPadding), HintPadding)
            .Named("Reload hint").Pinned(Align.Bottom, 0, -(OutlineReach + HintGap));
        hint.Rect.Pivot = new Vector2(0.5f, 1);
        var outline = Cells.Selection();
        // The socket is see-through, made to lie in a panel; here it lies over the world, so it gets a floor of its own. Without
        // one, a pad under the strip showed its turret's picture in the empty slot, as if carried there.
        var empty = Boxes.Layer("Empty", Cells.Socket()).Backed(Skin.Plate(Skin.Inset)).Stretched(new Edges(6, 60, 6, 6));
        slot.Body.Holding(bar.Backed(Skin.Plate(Skin.Inset)).Pinned(Align.Bottom, 0, 24), slot.Count, cartridge, reloading, hint, outline);
        return slot.Root.Holding(empty).Add(slot.Wired(new WeaponPanelItem2
        {
            emptyBg = empty,
            reloadingText = reloading,
            holdToReloadText = hint,
            selectionOutline = outline,
            bulletIcon = cartridge,
            bulletCounter = slot.Count,
            bulletsCounterProgressFiller = bar.Require<Image>(),
            inactiveProgressBarFill = inactive,
            activeProgressBarFill = active,
            rarityBackgrounds = Enum.GetValues<InventoryItemRarityType>()
                .ToDictionary(rarity => rarity, rarity => Cells.Background(Skin.Rarity(rarity))),
        }));
    }

    private static WeaponPanelItem PlainSlot()
    {
        var slot = new Slot();
        var power = Texts.Plain("", Texts.Small, SlotWidth - 24).Pinned(Align.Top, 0, -9);
        slot.Body.Holding(Meters.Bar(SlotWidth - 36, 46, Color.White, out var slider).Pinned(Align.Bottom, 0, 24), slot.Count, power);
        return slot.Root.Add(slot.Wired(new WeaponPanelItem
        {
            bulletsCounterSlider = slider,
            bulletsCounterImage = slider.FillImage!,
            selectedProgressBar = Skin.Plate(Skin.Yellow),
            nonSelectedProgressBar = Skin.Plate(Skin.Grey),
            powerText = power.Require<Label>(),
        }));
    }

    /// <summary>
    /// What a slot of either layout has. Only a filled slot takes presses, so the soldier can be steered from an empty one.
    /// </summary>
    private sealed class Slot
    {
        public Slot()
        {
            Count = Texts.Plain("", 34, 120).Pinned(Align.Bottom, 0, 26);
            Timer = Boxes.Of(108, 108, Meters.Ring(108, Skin.Gold, out var ring), Texts.Plain("", Texts.Body, 78).Grab(out Label seconds))
                .Backed(Skin.Disc(Skin.Inset)).Pinned(Align.Top, 0, -18).Inactive();
            Body = Boxes.Of(SlotWidth, SlotHeight, Pictures.Icon(null, 180).Pinned(Align.Top, 0, 18).Grab(out Image icon), Timer)
                .Backed(Skin.Slab(Skin.Card)).Blocking().Inactive();
            Root = Boxes.Of(SlotWidth, SlotHeight, Body).Named("Weapon slot").Tagged(TouchManager.LockingTag);
            Button = Root.Add(new HoldableButton { Face = Body });
            (Background, Icon, TimerRing, TimerText) = (Body.Get<Image>()!, icon, ring, seconds);
        }

        public Node Root { get; }

        public Node Body { get; }

        public HoldableButton Button { get; }

        public Image Background { get; }

        public Image Icon { get; }

        public Node Count { get; }

        public Node Timer { get; }

        public Image TimerRing { get; }

        public Label TimerText { get; }

        /// <summary>Gives an item of either layout the parts every slot has.</summary>
        public T Wired<T>(T item)
            where T : BaseWeaponPanelItem
        {
            (item.button, item.Sliding, item.body, item.background, item.weaponImg) = (Button, Body.Rect, Body, Background, Icon);
            (item.bulletsCounterText, item.timerGo, item.timerImg, item.timerText) = (Count.Require<Label>(), Timer, TimerRing, TimerText);
            (item.selectionYOffset, item.moveTime) = (Rise, 0.2f);
            return item;
        }
    }

    private sealed class Strip
    {
        public Strip(Func<BaseWeaponPanelItem> slot)
        {
            Items = [.. Enumerable.Range(0, SlotCount).Select(_ => slot())];
            Row = Boxes.Row(SlotGap, Items.Select(item => item.Node)).Pinned(Align.Bottom, 0, 30).Rect;
        }

        public List<BaseWeaponPanelItem> Items { get; }

        public UiRect Row { get; }

        public UiRect Back { get; } = Boxes.Of(0, 264, Boxes.Layer("Shade").Backed(Skin.Fade, Palette.Ink.WithAlpha(0.4f)).Scaled(1, -1, 1))
            .Spanning(Align.Bottom).Rect;

        /// <summary>Moves with the strip; the tutorial's pointers belong here.</summary>
        public UiRect Tutor { get; } = Boxes.Of(0, 0).Named("Tutorial pointers").Pinned(Align.Bottom).Rect;

        public Node Holding(BaseWeaponSelectorView view) =>
            Boxes.Layer("Weapon selector", Boxes.Layer("Strip", Back.Node, Row.Node, Tutor.Node).With(view));
    }
}
