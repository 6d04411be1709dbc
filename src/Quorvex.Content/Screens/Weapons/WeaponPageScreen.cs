/*
 * Builds the weapon page and wires its pieces to the views that run it. Build stacks the main
 * panel, the four slots and an empty grid in one scrolling column, lays the flying panel over it,
 * and hands everything to an EquipedWeaponsSet and a WeaponPageView. MainPanel and Slot each build
 * a part with its own view; MainPanel also returns the inner pieces the page view needs. Choosing
 * a slot to replace uses two dimming layers that must show and close together. StatPanel also
 * serves the cards of the upgrade popup.
 */
namespace Quorvex.Content.Screens.Weapons;

/// <summary>
/// The weapon page, as one scrolling column: the selected weapon large, with its turning model, the soldier holding it,
/// its stats and its buttons; the four equipped slots; and every weapon's panel, three to a row.
/// </summary>
public static class WeaponPageScreen
{
    private const float Width = 1032;
    /// <summary>
    /// The width inside the main panel's side padding of 24: 1032 - 48 = 984. The showcase of 456,
    /// a gap of 24 and the details of 504 fill it exactly.
    /// </summary>
    private const float Inner = Width - 48;
    private const float ShowcaseSize = 456;
    // Four slots and their gaps fill the page's width, so that a long weapon name under its icon keeps its size.
    private const float SlotSize = (Width - 48 - (Slots - 1) * 24) / Slots;
    /// <summary>
    /// With four slots each is (1032 - 48 - 3 * 24) / 4 = 228 wide. A fifth would shrink them all
    /// to 177.6, and the icons and names inside with them.
    /// </summary>
    private const int Slots = 4;
    /// <summary>
    /// Three panels of 320 and two gaps of 24 make 1008, which fits the page's 1032; a fourth
    /// column would not.
    /// </summary>
    private const int Columns = 3;

    private static readonly (WeaponStatType Type, string Symbol, string Term)[] Stats =
    [
        (WeaponStatType.Damage, "bullets", "Inventory/Damage"),
        (WeaponStatType.ShootingRate, "speedometer", "Inventory/FireRate"),
        (WeaponStatType.Distance, "crosshair", "Inventory/Distance"),
    ];

    public static void Register()
    {
        MenuPages.Register(MenuPage.WeaponPage, Build);
        // The page builds its grid empty, so the template for the panels is registered together
        // with the page.
        WeaponPanels.Register();
    }

    private static Node Build()
    {
        var main = MainPanel(out var mainView);
        // Made into a list because the slots are read twice, for the row and for the set. A lazy
        // query would give the set four slots that are not on the page.
        var slots = Enumerable.Range(0, Slots).Select(_ => Slot()).ToList();
        var grid = Boxes.Grid(Columns, new Vector2(WeaponPanels.Width, WeaponPanels.Height), 24).Named("Weapon panels");
        // While a replacement waits for its slot, the whole page but the slots is dimmed, and a tap anywhere on it gives up.
        // The slots are drawn over the part above them; the panels are drawn after the slots, so they have their own part.
        var dimBelow = Dim(new Edges(-200, -24, -200, -3000)).Floating().With(new Button(), out var stopBelow).Inactive();
        // Built after the lower dim, since ShownAlong ties that one to this layer: showing or
        // hiding this layer is enough for both.
        var replaceScreen = Boxes.Layer("Replacing",
                Dim(new Edges(-200, -3000, -200, 0)),
                Panels.Toast("WeaponPage/choose_slot", out var toastGroup).Astride(Align.Top, 0, 60))
            .Floating().With(new Button(), out var stopReplacing).With(new ShownAlong(dimBelow)).Inactive();
        // The toast comes and goes with its layer, so its own opacity is fixed at full here.
        toastGroup.Alpha = 1;
        // Passes a tap on the lower dim to the upper button, so the set has to listen to one
        // button only.
        stopBelow.Clicked += stopReplacing.Click;
        // On a panel of their own, as the inventory's places are, so that the hollow of an empty place shows its edges.
        var slotRow = Boxes.Of(Width, SlotSize + 48, replaceScreen, Boxes.Row(24, slots.Select(slot => slot.Node.Parent!)).Pinned(Align.Center))
            .Named("Slots").Backed(Skin.Window(Skin.Panel));
        var column = Boxes.Column(24,
                main,
                Panels.Heading("WeaponPage/slots", Width),
                slotRow,
                Boxes.Column(24, Panels.Heading("Inventory/weapons", Width), grid, dimBelow))
            .Padded(new Edges(0, 24, 0, 60));
        // The list that comes out is the scroller itself; the page view and the bounce animation
        // must both get this same one.
        var scroll = Boxes.PageScroll(MenuPage.WeaponPage, Width, 0, column, out var list).Stretched(new Edges(24, 0, 24, 0));
        var flight = WeaponPanels.Flight(out var flying);
        // The flying panel comes last so that it is drawn over the scrolling column while it
        // travels to a slot.
        var page = Boxes.Layer("Weapon page", Panels.Backdrop(), scroll, flying).Stretched(MenuFrame.PageMargins);

        // The slots are given in the order they stand in the row, left to right, so index 0 is the
        // leftmost.
        var set = page.Add(new EquipedWeaponsSet
        {
            WeaponHolderSlots = slots,
            backGroundToDisablingReplacingSlot = replaceScreen,
            DisablingReplacingSlotButton = stopReplacing,
        });
        // The view sits on the outer node while only the inner page is listed for hiding, so
        // hiding the page does not switch off the node that carries the view.
        return new Node("Weapons").Stretched().Holding(page).With(new WeaponPageView
        {
            menuPage = MenuPage.WeaponPage,
            initFromMenuManager = true,
            ObjectsToHideOnPageChange = [page],
            EquipedWeaponsSet = set,
            panelsContainer = grid,
            WeaponScrollRect = list,
            BounceAnimationOnSelectedWeapon = grid.Add(new BounceAnimationOnSelectedWeapon
            {
                scrollRect = list,
                layoutGroup = grid.Require<GridLayout>(),
                ContentSizeFitter = grid.Require<SizeFitter>(),
                bounceScale = 1.08f,
                bounceTime = 0.3f,
            }),
            WeaponSettingUIAnimation = flight,
            UIObjectRotator = mainView.Rotator,
            MainWeaponInWeaponPage = mainView.Panel,
            equipText = mainView.EquipCaption,
            WeaponUIModel = mainView.Shower,
            PlayerCharacterUI = mainView.Soldier,
        });
    }

    /// <summary>
    /// Negative edges reach outward: -200 carries the dim 200 past a side, and -24 at the top
    /// closes the gap between the slots and the part below. It has a colour but no sprite, and it
    /// blocks, so taps do not reach what lies under it.
    /// </summary>
    private static Node Dim(Edges reach) => Boxes.Layer("Dim").Stretched(reach).Backed(null, Skin.Dim).Blocking();

    /// <summary>
    /// The pieces buried in the main panel that the page view needs as well, carried out together
    /// instead of through five out parameters.
    /// </summary>
    private sealed record MainParts(MainWeaponInWeaponPage Panel, WeaponUIModelShower Shower, UIObjectRotator Rotator, PlayerCharacterUI Soldier, LocalizedLabel EquipCaption);

    private static Node MainPanel(out MainParts parts)
    {
        var showcase = WeaponShowcase.Build(ShowcaseSize, ShowcaseSize, out var shower);
        // The showcase gives out only its shower, so the rotator is searched for in its tree. The
        // exclamation mark does not check anything: if none were found, null would reach the page
        // view.
        var rotator = showcase.Find<UIObjectRotator>()!;
        var rows = Stats.Select(stat => StatRow(stat.Type, stat.Symbol, stat.Term)).ToList();
        // Shares one place of 456 by 144 with the ad button below, so only one of the two is meant
        // to show at a time.
        var upgrade = Buttons.Of(Skin.Green, 456, 144, out var upgradeButton,
            Texts.Term(MainWeaponInWeaponPage.UpgradeTerm, Texts.Large, 400).WithSprites(CurrencyIcons.Of(CurrencyType.Soft)).Grab(out LocalizedLabel caption));
        // Holds both ways to pay, the video symbol and the ticket price, as separate nodes, so one
        // can be hidden without the other.
        var byAd = Buttons.Of(Skin.Yellow, 456, 144, out var adButton,
            Boxes.Row(12,
                Pictures.Symbol("video", 72).Keep(out var adFace),
                Texts.Term("WeaponPage/tickets_price", Texts.Large, 220).WithSprites(CurrencyIcons.Of(ItemType.Ticket)).Keep(out var ticketsFace)
                    .Grab(out LocalizedLabel tickets),
                Texts.Term("Common/upgrade", Texts.Large, 220)));
        var equip = Buttons.Of(Skin.Blue, 456, 144, out var equipButton,
            Boxes.Row(12, Pictures.Symbol("pistol-gun", 64), Texts.Term(WeaponPanelInMenu.EquipTerm, Texts.Large, 320).Grab(out LocalizedLabel equipCaption)));
        // Uses the same name constant as the badges on the slots and the grid panels; a search by
        // that name would miss a badge named differently.
        var power = Tags.Badge(Boxes.Row(8, Pictures.Symbol("fist", 48, Skin.Gold), Texts.Plain("", Texts.Body, 180).Grab(out Label powerText)), Skin.Inset)
            .Named(WeaponPanelInMenu.PowerBadgeName);
        // The soldier's rotator already sits on his picture and works from there, so it is
        // dropped; the page view receives the weapon's rotator only.
        var soldier = SoldierShowcase.Build(240, out var figure, out _);
        var details = Boxes.Column(12,
                Texts.Term(LocalizedLabel.NoTerm, Texts.Title, Inner - ShowcaseSize - 24).Colored(Skin.Gold).Grab(out LocalizedLabel name),
                Boxes.Row(18,
                    Tags.Badge(Texts.Term("Untranslated/level_with_parameter", Texts.Small).AtMost(200).Grab(out LocalizedLabel level), Skin.Blue),
                    power),
                Texts.Paragraph(LocalizedLabel.NoTerm, Inner - ShowcaseSize - 24, Texts.Small).Colored(Skin.Muted).Grab(out LocalizedLabel description),
                soldier)
            .Wide(Inner - ShowcaseSize - 24);
        var panel = Boxes.Column(24,
                Boxes.Row(24,
                    Boxes.Of(ShowcaseSize, ShowcaseSize, showcase).Backed(Cells.Background(Skin.Blue)).Grab(out Image background),
                    details),
                Boxes.Column(12, rows.Select(row => row.Node)),
                Boxes.Row(24, Boxes.Of(456, 144, upgrade, byAd), equip))
            .Padded(new Edges(24, 30)).Backed(Skin.Window(Skin.Panel)).Wide(Width);
        // Without this the panel would be fitted to the width of its content and not hold the 1032
        // set by Wide.
        panel.Require<SizeFitter>().FitWidth = false;
        // The current value is the second label of its row, index 1, because the stat's name comes
        // first here; the cards of the upgrade popup have no name label and use index 0.
        var view = panel.Add(new MainWeaponInWeaponPage
        {
            UpgradeButton = upgradeButton,
            EquipButton = equipButton,
            UpgradeButtonWithAdd = adButton,
            backgroundImage = background,
            nameOfMainWeapon = name,
            powerText = powerText,
            upgradeCostOnButtonLocalizeText = caption.Label,
            upgradeCostOfTickets = tickets,
            ticketsText = ticketsFace,
            adText = adFace,
            levelText = level,
            upgradeCostOnButtonLocalize = caption,
            descriptionOfMainWeaponLocalize = description,
            descriptionOfMainWeapon = description.Label,
            WeaponStatPanels = [.. rows],
            dollarAsset = CurrencyIcons.Inline(CurrencyType.Hard),
            moneyAsset = CurrencyIcons.Inline(CurrencyType.Soft),
            greyMaterial = Skin.Slab(Skin.Grey),
            StatisticsUpgradeAnimation = panel.Add(new StatisticsUpgradeAnimation
            {
                statisticsCurrent = [.. rows.Select(row => row.Node.FindAll<Label>(includeInactive: true)[1])],
                statisticsNext = [.. rows.Select(row => row.addedValueText)],
            }),
        });
        parts = new MainParts(view, shower, rotator, figure, equipCaption);
        return panel;
    }

    private static WeaponStatPanel StatRow(WeaponStatType type, string symbol, string term)
    {
        // The value is justified right and the change left, so the two meet and read as one, such
        // as 25 followed by +3.
        var row = Panels.StatRow(Symbols.Of(symbol), term, Inner,
            Texts.Plain("", Texts.Large, 160).Justified(Align.Right),
            Texts.Plain("", Texts.Body, 200).Justified(Align.Left).Grab(out Label added));
        return StatPanel(row, type, added);
    }

    /// <summary>Makes a row a weapon's stat, its change in green or red with an arrow.</summary>
    internal static WeaponStatPanel StatPanel(Node row, WeaponStatType type, Label added) =>
        row.Add(new WeaponStatPanel
        {
            type = type,
            addedValueText = added,
            greenArrow = new SpriteSet(Symbols.Of("up", Skin.Gain)),
            redArrow = new SpriteSet(Symbols.Of("down", Skin.Loss)),
            plusColor = Skin.Gain,
            decreaseColor = Skin.Loss,
        });

    /// <summary>A place on a holder, so that a carried slot comes back to the holder's middle.</summary>
    private static WeaponHolderSlot Slot()
    {
        // Everything a weapon brings to the slot lies in this one node, which starts hidden, so a
        // new slot is empty.
        var filled = Boxes.Layer("Filled",
                Pictures.Icon(null, SlotSize - 48).Pinned(Align.Center, 0, 12).Grab(out Image icon),
                Texts.Term(LocalizedLabel.NoTerm, Texts.Small, SlotSize - 16).Pinned(Align.Bottom, 0, 10).Grab(out LocalizedLabel name),
                Tags.Badge(Texts.Plain("", Texts.Small, 120).Grab(out Label power), Skin.Inset).Named(WeaponPanelInMenu.PowerBadgeName)
                    .Astride(Align.TopLeft, 60, -14))
            .Inactive();
        var slot = Boxes.Of(SlotSize, SlotSize,
                Boxes.Layer("Background").Backed(null).Grab(out Image background).Keep(out var backing),
                filled)
            .Named("Slot").Blocking();
        // The background moves into the filled part so that it vanishes with the weapon and lets
        // the hollow on the holder show.
        backing.SetParent(filled, keepWorldPose: false);
        // A node that changes parent lands last, which would draw the background over the icon and
        // the name.
        backing.SiblingIndex = 0;
        // The rocking angle is 5 * sin(2 * pi * phase): 5 degrees at a quarter, 0 at half, -5 at
        // three quarters and 0 at the end, so the loop closes without a jump.
        var animator = SlotAnimator(slot);

        // The empty place lies on the holder, not on the slot, so that a weapon carried off still leaves its faint gun behind.
        Boxes.Of(SlotSize, SlotSize, Cells.WeaponSlot(SlotSize).Stretched(), slot.Pinned(Align.Center)).Named("Slot holder");
        // Returns to the caller as the slot's view; the holder is not returned and is reached only
        // as the parent of the slot's node.
        var view = slot.Add(new WeaponHolderSlot
        {
            filledParent = filled,
            powerText = power,
            weaponName = name,
            weaponImage = icon,
            background = background,
            draggingAnimator = animator,
        });
        slot.Add(new SlotMoverAndUIActionsHandler { slotInEquipment = true, weaponHolder = view });
        return view;
    }

    /// <summary>A weapon pops into its slot; a slot that waits to be chosen, or is carried, rocks.</summary>
    private static Animator SlotAnimator(Node slot) => slot.Add(new Animator(
            Clip.Loop("Idle", 1, (_, _) => { }),
            Clip.Driving(WeaponHolderSlot.SpawnTrigger, 0.35f, phase => slot.Scaled(float.Lerp(0.6f, 1, Ease.OutBack.Evaluate(phase)))),
            Clip.Driving(WeaponHolderSlot.DraggingBool, 0.6f, phase => slot.Turned(0, 0, 5 * float.SinPi(2 * phase)), loops: true))
    {
        // On unscaled time the slots go on moving when game time is stopped. The states are
        // addressed by the names of their clips, so a clip and the transitions that mention it
        // must use the same constant.
        Unscaled = true,
    }
        .OnTrigger(WeaponHolderSlot.SpawnTrigger, fade: 0)
        .AtEnd(WeaponHolderSlot.SpawnTrigger, "Idle", fade: 0)
        .Toggle(WeaponHolderSlot.DraggingBool, "Idle", WeaponHolderSlot.DraggingBool, fade: 0));
}
