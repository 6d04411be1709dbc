namespace Quorvex.Content.Screens.Shop;

/// <summary>
/// The weapon offers that stand on the map: the offered weapons, the box that shows one of them on a captured state, and the
/// popups that sell each weapon with its model turning.
/// </summary>
public static class LevelWeaponOffers
{
    private const float PanelWidth = 620;
    private const float IconSize = 120;

    // Large enough that the panel's smallest words read as body text beside the HUD.
    private const float PanelScale = 1.15f;
    private const float PanelHeight = 520;

    // High enough that its foot hangs over the head of a soldier in the middle of the box: it keeps off him by rising over him
    // then, rather than by dropping to hang under the box.
    private const float PanelLift = 7.5f;

    // The two buttons share the panel's width and stand level, the trial as tall as the buy button with its caption over the
    // price; the trial's caption keeps to body size, as a larger one would shrink below it to fit beside the symbol.
    private const float ButtonWidth = 290;
    private const float ButtonGap = PanelWidth - 2 * (ButtonWidth + 10);
    private const float TrialHeight = Buttons.CaptionedBuyHeight;

    private const float PadRadius = 1.2f;

    // The dashes round the pad are its outer edge, and the box offers its weapon wherever the soldier's feet are inside them.
    private const float DashesRadius = PadRadius + 0.35f;
    private const float WeaponHeight = 1.25f;

    private static readonly (WeaponType Weapon, string OfferId, SceneViewType Scene, BuffText First, BuffText Second)[] Weapons =
    [
        (WeaponType.TeslaGun, "tesla_offer", SceneViewType.TeslaGunOfferPopup, Buff("+40%", "damage"), Buff("x3", "range")),
        (WeaponType.RocketLauncher, "rocket_offer", SceneViewType.RocketLauncherOfferPopup, Buff("+60%", "damage"), Buff("+25%", "range")),
        (WeaponType.Firethrower, "firethrower_offer", SceneViewType.FireThrowerOfferPopup, Buff("+35%", "damage"), Buff("+50%", "fire_rate")),
        (WeaponType.BMG, "bmg_offer", SceneViewType.BMGOfferPopup, Buff("+80%", "damage"), Buff("+30%", "range")),
    ];

    /// <summary>The manager of the offers, with one definition for each offered weapon.</summary>
    public static Node Manager()
    {
        var manager = new LevelWeaponOfferManager
        {
            offers = [.. Weapons.Select(row => new LevelWeaponOfferDefinition
            {
                WeaponType = row.Weapon,
                OfferId = row.OfferId,
                WorldModelPrefab = () => WeaponModels.Of(row.Weapon),
                Icon = Skin.Once(("Offer box weapon", row.Weapon), () =>
                    new Sprite(Portrait.Of(() => WeaponModels.Of(row.Weapon), 256, PortraitAngle.Weapon), $"Offer box {row.Weapon}")),
                BuffTexts = [row.First, row.Second],
            })],
        };
        manager.OnValidate();
        return new Node("Level weapon offers").With(manager);
    }

    /// <summary>A box standing on a won state; it shows nothing until a fight starts.</summary>
    public static Node Box()
    {
        var pad = Pads.Decal(("Pads/Offer box", PadRadius), mesh => mesh
            .Disc(Palette.Coin, default, PadRadius - 0.1f, 32, Palette.Brass)
            .Ring(Palette.White, default, PadRadius - 0.14f, PadRadius, 32));
        var plinth = Model.Outlined(("Offer box", "plinth"), mesh => mesh
            .Box(Palette.OursDark, new(0, 0.15f, 0), new(1.1f, 0.3f, 1.1f))
            .Box(Palette.Ours, new(0, 0.36f, 0), new(0.9f, 0.12f, 0.9f))
            .Box(Palette.Coin, new(0, 0.43f, 0), new(0.7f, 0.03f, 0.7f)));
        var modelRoot = new Node("Model root").At(0, WeaponHeight, 0).Scaled(1.4f).Spinning(0, 70, 0).Bobbing(0.12f, 1.8f);
        var panel = MiniPanel(out var parts, out var clearance);
        var trigger = PadSigns.Trigger(DashesRadius, out var sender);
        var node = new Node("Offer box").Holding(
            pad,
            Pads.Dashes(DashesRadius, Palette.Coin).Spinning(0, 30, 0),
            plinth,
            modelRoot,
            panel,
            trigger);
        var box = node.Add(new LevelWeaponOfferBox
        {
            mode = LevelWeaponOfferBoxMode.Random,
            modelRoot = modelRoot,
            miniPopup = panel,
            buyButton = parts.Buy,
            rewardedTrialButton = parts.Trial,
            firstValue = parts.FirstValue,
            firstDescription = parts.FirstDescription,
            secondValue = parts.SecondValue,
            secondDescription = parts.SecondDescription,
            payPrice = parts.Price,
            titleLabel = parts.Title,
            iconImage = parts.Icon,
            miniPopupClearance = clearance,
        });
        sender.SetListener(box);
        return node;
    }

    /// <summary>The four weapon popups: the weapon turning over the offer's card.</summary>
    public static void Register()
    {
        foreach (var row in Weapons)
            Popup.Register(row.Scene, WeaponPopup);
    }

    private static Node WeaponPopup()
    {
        var showcase = WeaponShowcase.Build(Popup.Inner, 400, out var shower);
        var card = OfferViews.WeaponCard(Popup.Inner);
        var popup = Popup.Dialog("LevelOffers/weapon_title", Skin.Purple, showcase, card);
        return popup.For(new WeaponOfferPopupView
        {
            closeButton = popup.CloseButton,
            offerPanel = card.Get<BaseOffer>()!,
            weaponModelShower = shower,
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.ShopPopupShow,
        });
    }

    private sealed record PanelParts(
        LocalizedLabel Title, Image Icon, Label FirstValue, LocalizedLabel FirstDescription, Label SecondValue, LocalizedLabel SecondDescription,
        Label Price, Button Buy, Button Trial);

    private static Node MiniPanel(out PanelParts parts, out HudClearance clearance)
    {
        var card = Panels.Card(Skin.Panel, PanelWidth, PanelHeight,
            Boxes.Row(12,
                    Pictures.Icon(null, IconSize).Grab(out Image icon),
                    Texts.Term(LocalizedLabel.NoTerm, Texts.Title, PanelWidth - 96 - IconSize).Justified(Align.Left).Grab(out LocalizedLabel title))
                .Pinned(Align.Top, 0, -12),
            BuffRow(out var firstValue, out var firstDescription).Pinned(Align.Top, 0, -118),
            BuffRow(out var secondValue, out var secondDescription).Pinned(Align.Top, 0, -206),
            // A row, so that the buy button moves to the middle once the weapon's trial has been had and its button is off.
            Boxes.Row(ButtonGap,
                    Buttons.Buy("LevelOffers/buy", null, out var buy, out var price, ButtonWidth),
                    Boxes.Of(ButtonWidth, TrialHeight, Buttons.Rewarded("LevelOffers/try", out var trial, ButtonWidth, TrialHeight, Texts.Body)).Named("Trial"))
                .Pinned(Align.Bottom, 0, 40));
        parts = new PanelParts(title, icon, firstValue, firstDescription, secondValue, secondDescription, price, buy, trial);
        return PadSigns.Floating("Offer panel", PadSigns.PanelsOrder, card).Scaled(PadSigns.SignScale * PanelScale).At(0, PanelLift, 0).Inactive().With(new HudClearance
        {
            HalfWidth = PanelWidth / 2 * PadSigns.SignScale * PanelScale,
            Above = PanelHeight / 2 * PadSigns.SignScale * PanelScale,
            Below = PanelHeight / 2 * PadSigns.SignScale * PanelScale,
            Areas = HudSlots.KeptClearByPanels,
            KeptOffHalfWidth = HudSlots.SoldierHalfWidth,
            KeptOffHeight = HudSlots.SoldierHeight,
        }, out clearance);
    }

    private static Node BuffRow(out Label value, out LocalizedLabel description) => Boxes.Of(PanelWidth - 60, 80,
        Texts.Plain("", Texts.Large, 180).Justified(Align.Left).Colored(Skin.Gold).Grab(out value).Pinned(Align.Left, 12),
        Texts.Term(LocalizedLabel.NoTerm, Texts.Body, PanelWidth - 280).Justified(Align.Right).Grab(out description).Pinned(Align.Right, -12))
        .Backed(Skin.Hollow(Skin.Inset));

    private static BuffText Buff(string value, string term) => new() { Value = value, Description = "LevelOffers/" + term };
}
