namespace Quorvex.Content.Screens.Inventory;

/// <summary>
/// The inventory page: a board of slots (armour, helmet, accessory and drone over four weapons) under the total power, and
/// below it a scrolling list of the weapons, equipment and resources that the player holds.
/// </summary>
public static class InventoryPageScreen
{
    public const float CellSize = 176;

    private const float SlotSize = 200;
    private const float Width = 1032;
    private const int Columns = 5;
    private const float CharacterHeight = 300;
    private const float RowHeight = 132;
    private const float SideButtonWidth = 240;

    private static readonly (InventoryItemType Type, string Symbol)[] EquipmentSlots =
    [
        (InventoryItemType.HeadEquipment, "brodie-helmet"),
        (InventoryItemType.BodyEquipment, "kevlar-vest"),
        (InventoryItemType.Accessory, "gem-pendant"),
        (InventoryItemType.Drone, "delivery-drone"),
    ];

    public static void Register()
    {
        MenuPages.Register(MenuPage.InventoryPage, Build);
        Assets.AddTemplate(PooledUIItemType.MenuInventoryItem.ToDescription(), () => Cell());
    }

    private static Node Build()
    {
        var slots = EquipmentSlots.Select((slot, index) => Slot(slot.Type, index, slot.Symbol))
            .Concat(Enumerable.Range(0, InventoryManager.MaxSelectedWeaponsCount).Select(index => Slot(InventoryItemType.Weapon, index, Cells.WeaponSymbol)))
            .ToList();
        var power = Buttons.Of(Skin.Blue, 440, RowHeight, out var powerButton, Boxes.Row(12,
            Pictures.Symbol("fist", 78, Skin.Gold),
            Texts.Plain("", Texts.Body, 320, 2).Grab(out Label powerText)));
        var merge = MergeButton();
        var recycle = RecycleButton();
        var onlyWeapon = Panels.Toast("Inventory/only_weapon", out _).Pinned(Align.Top, 0, -700);
        var recycled = AutoRecycleNotice().Pinned(Align.Center, 0, 0);
        var character = Character(out var characterButton, out var characterDot, out var soldier, out var rotator);
        var board = Boxes.Column(24,
                Boxes.Row(24, power, merge, recycle),
                character,
                Boxes.Row(30, slots.Take(EquipmentSlots.Length).Select(slot => slot.Node)),
                Boxes.Row(30, slots.Skip(EquipmentSlots.Length).Select(slot => slot.Node)))
            .Padded(new Edges(24, 30, 24, 36)).Backed(Skin.Window(Skin.Panel)).Wide(Width);
        board.Require<SizeFitter>().FitWidth = false;

        var (weaponsTitle, weapons) = Section("Inventory/weapons");
        var (equipmentTitle, equipment) = Section("Inventory/equipment");
        var (resourcesTitle, resources) = Section("Inventory/resources");
        var list = Boxes.Column(18, weaponsTitle, weapons, equipmentTitle, equipment, resourcesTitle, resources);
        var tabs = Tabs.Select(tab => Tab(tab.Page, tab.Term, tab.Symbol)).ToList();
        var equipmentBadge = Tags.Dot().Astride(Align.TopRight, -10, -10).Inactive();
        tabs[1].Node.Holding(equipmentBadge);
        var tabStrip = Boxes.Row(12, tabs.Select(tab => tab.Node)).Named("Tabs");
        var bar = Boxes.Row(18, tabStrip, CapacityPlace(InventoryCapacityScreens.Button(), tabStrip));
        var grid = Boxes.Grid(Columns, new Vector2(CellSize), 18).Named("Tab page");
        var empty = Boxes.Column(12,
                Pictures.Symbol("backpack", 132, Skin.Muted),
                Texts.Term("Inventory/no_items", Texts.Body, 800, 2).Colored(Skin.Muted))
            .Named("No items").Inactive();
        var tiles = Boxes.Column(0).Named("Background tiles").Floating().Pinned(Align.Top);
        var expander = tiles.Add(new InventoryBackgroundExpander { background = new Template(BackgroundTile), holder = tiles });
        var content = Boxes.Column(36, bar, Boxes.Column(36, tiles, list, grid).Named("Items"), empty).Padded(new Edges(0, 18, 0, 60));
        var listArea = new Edges(24, 690 + CharacterHeight + 24, 24, 0);
        var scroll = Boxes.PageScroll(MenuPage.InventoryPage, Width, 0, content, out var scrollView).Stretched(listArea);
        var overlay = ReplacementOverlay(listArea);
        // The backdrop spans the whole page behind the list, so a list that grows never runs past its background.
        var page = Boxes.Layer("Inventory page",
            Panels.Backdrop(),
            board.Pinned(Align.Top, 0, -24),
            scroll,
            overlay,
            onlyWeapon,
            recycled).Stretched(MenuFrame.PageMargins);

        var onlyWeaponNotif = page.Add(new NotificationAnim { content = onlyWeapon });
        var handler = page.Add(new InventoryEquipmentHandler { slots = slots, onlyWeaponNotif = onlyWeaponNotif });
        return new Node("Inventory").Stretched().Holding(page).With(new InventoryPageView
        {
            menuPage = MenuPage.InventoryPage,
            initFromMenuManager = true,
            ObjectsToHideOnPageChange = [page],
            equipmentHandler = handler,
            weaponsContainer = weapons,
            equipmentContainer = equipment,
            resourcesContainer = resources,
            weaponsTitle = weaponsTitle,
            equipmentTitle = equipmentTitle,
            resourcesTitle = resourcesTitle,
            commonPage = list,
            tabsParentObject = tabStrip,
            categoryButtons = tabs,
            panelsContainer = grid,
            notItemsObject = empty,
            equipmentNotification = equipmentBadge,
            totalPowerButton = powerButton,
            totalPowerValueText = powerText,
            overlayParent = overlay,
            weaponScrollRect = scrollView,
            backgroundExpander = expander,
            mergeButtonTransform = merge,
            characterButton = characterButton,
            characterButtonRedDot = characterDot,
            objectRotator = rotator,
            playerUI = soldier,
        });
    }

    /// <summary>
    /// The soldier in the middle of the board, holding his first weapon; a press opens his upgrade. The power count stands in the
    /// empty board on his left, just under the total power, so that it covers neither him nor the number it counts.
    /// </summary>
    private static Node Character(out Button button, out Node dot, out PlayerCharacterUI soldier, out UIObjectRotator rotator)
    {
        const float captionInset = 24, captionBottom = 18, symbolHeight = 54, plateMargin = 12, toastGap = 12;
        const float captionHeight = symbolHeight + 2 * plateMargin, faceWidth = Width - 48, showcaseSize = CharacterHeight - 24;
        var showcase = SoldierShowcase.Build(showcaseSize, out soldier, out rotator);

        // However long its numbers, the count stops a step short of the soldier's disc.
        var powerToast = PowerScreens.Toast((faceWidth - showcaseSize) / 2 - toastGap);

        // On a plate like the page's other captions, so that it reads as something to press and not as loose text on the board.
        var caption = Boxes.Row(12, Pictures.Symbol("upgrade", symbolHeight, Skin.Gold), Texts.Term("Common/upgrade", Texts.Body).AtMost(240))
            .Padded(new Edges(2 * plateMargin, plateMargin)).Backed(Skin.Slab(Skin.Green));

        // Just past the top right corner of the upgrade caption, which is what it calls for.
        dot = Tags.Dot().Astride(Align.BottomRight, -captionInset / 4, captionBottom + captionHeight + captionInset / 4);
        var face = Boxes.Of(faceWidth, CharacterHeight,
            showcase.Pinned(Align.Center),
            caption.Pinned(Align.BottomRight, -captionInset, captionBottom),
            dot,
            powerToast.Pinned(Align.TopLeft, 0, -captionInset / 2));
        return Buttons.Around(face, out button).Named("Character button");
    }

    /// <summary>
    /// The layer that cells fly through. Its first child dims the list while an item waits, in the second, for the player to
    /// tap the slot it is to take; the slots above stay bright and pressable.
    /// </summary>
    private static Node ReplacementOverlay(Edges listArea)
    {
        // The caption stands on a plate of its own, so that the list's headings, dimmed behind it, do not run through its words.
        var caption = Boxes.Of(900, 132, Texts.Term("WeaponPage/choose_slot", Texts.Large, 852, 2)).Backed(Skin.Plate(Skin.Panel));
        var dim = Boxes.Layer("Dim", caption.Pinned(Align.Center, 0, CellSize))
            .Stretched(listArea).Backed(Skin.Rounded, Skin.Dim).Blocking()
            .With(new UiGroup { Alpha = 0, BlocksPointer = false });
        var place = Boxes.Of(CellSize, CellSize).Named("Waiting item").Pinned(Align.Center, 0, -listArea.Top / 2);
        return Boxes.Layer("Overlay", dim, place);
    }

    private static Node AutoRecycleNotice()
    {
        var content = Boxes.Column(6,
                Texts.Term("Inventory/inventory_full", Texts.Large, 800).Colored(Skin.Gold),
                Texts.Term("Inventory/auto_recycled", Texts.Body, 800, 2))
            .Padded(new Edges(36, 24)).Backed(Skin.Plate(Skin.Inset.WithAlpha(0.94f))).With(new UiGroup { Alpha = 0 });
        var notice = Boxes.Of(0, 0, content).Named("Auto recycle");
        var anim = notice.Add(new NotificationAnim { content = content, stayTime = 2 });
        return notice.With(new AutoRecycleNotificationView { notificationAnim = anim });
    }

    private static Node MergeButton()
    {
        var badge = Tags.Dot().Astride(Align.TopRight, -10, -10);
        return Buttons.Of(Skin.Purple, SideButtonWidth, RowHeight, out var button, Boxes.Row(8,
                Pictures.Symbol("upgrade", 60, Skin.Gold),
                Texts.Term("Inventory/merge", Texts.Body).AtMost(150)))
            .Holding(badge)
            .With(new MergeButtonView { button = button, notification = badge });
    }

    private static Node RecycleButton()
    {
        // Under the button and flush with its outer side: the button stands near the screen's edge, and the plate is wider than it.
        var hint = Panels.Toast("Inventory/recycle_locked", out _, 600).Floating().Pinned(Align.BottomRight, 0, -110);
        var face = Buttons.Of(Skin.Orange, SideButtonWidth, RowHeight, out var button, Boxes.Row(8,
            Pictures.Symbol("recycle", 60),
            Texts.Term("Inventory/recycle", Texts.Body).AtMost(150).Grab(out Label caption)));
        return face.Holding(hint).With(new RecycleButtonView
        {
            button = button,
            buttonImage = face.Find<Image>()!,
            lockedButton = Skin.Slab(Skin.Grey),
            unlockedButton = Skin.Slab(Skin.Orange),
            hintText = hint.Find<LocalizedLabel>()!,
            notificationAnim = face.Add(new NotificationAnim { content = hint }),
            textToColor = caption,
        });
    }

    private static readonly (InventoryPage Page, string Term, string Symbol)[] Tabs =
    [
        (InventoryPage.Weapons, "Inventory/weapons", "pistol-gun"),
        (InventoryPage.Equipment, "Inventory/equipment", "kevlar-vest"),
        (InventoryPage.Parts, "Inventory/resources", "gears"),
    ];

    /// <summary>
    /// A tab names its page under its symbol, so that the word has the tab's whole width in every language; it is as tall as the
    /// capacity button beside it, and the symbol, not the word, is what the eye finds first.
    /// </summary>
    private static InventoryCategoryButton Tab(InventoryPage page, string term, string symbol)
    {
        const float TabWidth = 240, TabHeight = InventoryCapacityScreens.ButtonHeight, SymbolSize = 72;
        var face = Panels.Card(
            Skin.Inset,
            TabWidth,
            TabHeight,
            Boxes.Layer("Chosen").Backed(Skin.Slab(Skin.Blue)).Inactive().Keep(out var chosen),
            Boxes.Column(-12, Pictures.Symbol(symbol, SymbolSize), Texts.Term(term, Texts.Small).AtMost(TabWidth - 24)).Pinned(Align.Center, 0, 6));
        var tab = Buttons.Around(face, out var button).Named($"{page} tab");
        return tab.Add(new InventoryCategoryButton { button = button, selectedFace = chosen, targetPage = page });
    }

    /// <summary>
    /// The capacity button hides itself on the resources tab; its place stays beside the tabs, so that the tab just pressed does
    /// not slide from under the finger, and shows there as an empty hollow, as an empty slot does. Without the tabs the place is
    /// only as large as the button shown in it.
    /// </summary>
    private static Node CapacityPlace(Node button, Node tabs)
    {
        var hollow = Panels.Inset(button.Rect.Width, button.Rect.Height).Pinned(Align.Center);
        var place = Boxes.Of(button.Rect.Width, button.Rect.Height, hollow, button.Pinned(Align.Center)).Named("Capacity place");
        return place.With(new KeepsPlaceBeside(button, tabs, hollow, place.Add(new LayoutSize())));
    }

    private sealed class KeepsPlaceBeside(Node button, Node tabs, Node hollow, LayoutSize place) : Component
    {
        // Before the frame's layout, which comes after the late hooks.
        protected override void OnLateUpdate()
        {
            hollow.SetActive(tabs.IsActive);
            place.Ignore = !tabs.IsActive && !button.IsActive;
        }
    }

    // The list's backing, laid tile under tile as far down as the list reaches; tiles of one colour join without a seam.
    private static Node BackgroundTile() => Boxes.Of(Width, RowHeight * 2).Named("Background tile").Backed(null, Skin.Panel.WithAlpha(0.45f));

    private static (Node Title, Node Grid) Section(string term) =>
        (Panels.Heading(term, Width), Boxes.Grid(Columns, new Vector2(CellSize), 18));

    // A slot shows, while it is open, a faint symbol of what belongs in it: a helmet, a vest, a pendant, a drone or a gun.
    private static InventoryEquipmentSlot Slot(InventoryItemType type, int index, string symbol)
    {
        var slot = Cells.Slot(symbol, out var mark, SlotSize);
        var holder = Boxes.Of(CellSize, CellSize).Named("Holder");
        var locked = Boxes.Layer("Locked",
                Pictures.Symbol("padlock", 72).Pinned(Align.Center, 0, 34),
                Texts.Term("Inventory/slot_opens_after", Texts.Small, SlotSize - 24, lines: 2).Colored(Skin.Gold)
                    .Pinned(Align.Bottom, 0, 14).Grab(out LocalizedLabel unlockState))
            .Stretched(new Edges(4, 4)).Backed(Skin.Rounded, Skin.Dim.WithAlpha(0.7f)).Inactive();
        // While an item waits for its slot, an arrow on the frame's top edge points down at each slot it may take.
        var highlight = Cells.Selection().Holding(Pictures.Symbol("down", 64, Skin.Gold).Astride(Align.Top, 0, -10)).Pulsing();
        slot.Holding(holder, highlight, locked);
        return slot.Add(new InventoryEquipmentSlot
        {
            itemType = type,
            slotIndex = type == InventoryItemType.Weapon ? index : 0,
            itemHolder = holder,
            lockedObject = locked,
            unlockedObject = mark,
            lockedText = unlockState,
            highlight = highlight,
        });
    }

    /// <summary>An item on its rarity's colour, with its level, a green arrow when it can be upgraded and a badge when new.</summary>
    public static Node Cell(float size = CellSize)
    {
        var face = Cells.Item(Skin.Card, null, out var parts, size);
        var upgrade = Pictures.Symbol("upgrade", 60, Skin.Gain).Astride(Align.TopRight, -14, -14).Pulsing().Inactive();
        var fresh = Tags.Badge("Inventory/new").Astride(Align.TopLeft, 62, -8).Inactive();
        var chosen = Cells.Selection();
        var blocked = Boxes.Layer("Blocked").Stretched(new Edges(4, 4)).Backed(Skin.Rounded, Skin.Dim.WithAlpha(0.65f)).Inactive();
        var mergeable = Tags.Dot().Astride(Align.TopRight, -12, -12).Inactive();
        face.Holding(upgrade, fresh, chosen, blocked, mergeable);
        var cell = Buttons.Around(face, out var button).Named("Inventory item");
        var item = new InventoryItem
        {
            backgroundImage = parts.Background,
            itemImage = parts.Icon,
            levelText = parts.Amount,
            upgradeMark = upgrade,
            newMark = fresh,
            button = button,
            itemRarityVisuals = InventoryLooks.RarityFrames(),
            selectedMark = chosen,
            blockCover = blocked,
            notificationMark = mergeable,
        };
        item.dragAndDrop = cell.Add(new InventoryItemDragAndDrop { inventoryItem = item });
        return cell.With(item);
    }
}
