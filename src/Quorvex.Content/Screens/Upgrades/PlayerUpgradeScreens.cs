namespace Quorvex.Content.Screens.Upgrades;

/// <summary>The player's upgrade stage: its popup and the HUD button that opens it.</summary>
public sealed class PlayerUpgradeScreens : IContentPack
{
    internal static readonly (PlayerStatsType Type, string Symbol, Color Color)[] Stats =
    [
        (PlayerStatsType.HP, "heart-plus", Skin.Red),
        (PlayerStatsType.Speed, "sprint", Skin.Blue),
        (PlayerStatsType.Recovery, "healing", Skin.Green),
    ];

    private const float PageWidth = 1008;
    private const float PageMargin = 36;
    private const float Spacing = 18;

    public void Register()
    {
        Popup.Register(SceneViewType.UpgradePlayerPopup, StagePopup);
        WeaponCards.Register();
        PlayerPageScreen.Register();
    }

    /// <summary>
    /// The stage above, its stats beside the emblem and the one buy button under them; the weapon cards fill the rest. At the
    /// last stage no buy button shows, and the stage closes up over its stats so that the weapons take the room.
    /// </summary>
    public static Node StagePopup()
    {
        var rows = Stats.Select(stat => StatRow(stat.Type, stat.Symbol, stat.Color)).ToList();
        var coin = CurrencyIcons.Of(CurrencyType.Soft);
        var byAd = Buttons.Of(Skin.Yellow, 600, Buttons.Height, out var adButton, Boxes.Row(
            16,
            Pictures.Symbol("video", 72).Keep(out var rewardedFace),
            Texts.Plain("", Texts.Large).WithSprites(CurrencyIcons.Of(ItemType.Ticket)).Keep(out var ticketsFace).Grab(out Label tickets),
            Texts.Term("Common/upgrade", Texts.Large).AtMost(360)));
        var stage = Boxes.Column(Spacing,
                Boxes.Row(24,
                    SoldierShowcase.Build(264, out var soldier, out _),
                    Boxes.Column(12, rows.Select(row => row.Node))),
                Boxes.Column(0, Buttons.Buy("Common/upgrade", coin, out var coinsButton, out var price, 600), byAd).Named("Buy"))
            .Padded(new Edges(24, 30)).Backed(Skin.Window(Skin.Panel)).Wide(PageWidth);
        stage.Require<SizeFitter>().FitWidth = false;

        var cards = Boxes.Column(24).Named("Weapon cards").Padded(new Edges(0, 12, 0, 48));
        var list = Boxes.Scroll(PageWidth, 0, cards, out var scroll).Flexible();
        var page = Boxes.Column(Spacing, stage, Panels.Heading("Inventory/weapons", PageWidth).Keep(out var heading), list)
            .Aligned(Align.Top).Stretched(new Edges(PageMargin, 12, PageMargin, 0));
        page.Require<SizeFitter>().Enabled = false;
        var popup = Popup.Page("Upgrade/title", page);
        // The fight stops behind it; the upgrade tutorial relies on its closing to start the game again.
        return popup.For(new PlayerUpgradePopupView
        {
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.UpgradePlayerPopupShow,
            closeButton = popup.CloseButton,
            stagePanel = stage,
            weaponsHeading = heading,
            statsPanels = rows,
            levelUpgradeWithAdButton = adButton,
            levelUpgradeWithCoinsButton = coinsButton,
            upgradeCoinsText = price,
            priceText = tickets,
            ticketsUpgrade = ticketsFace,
            rewardedUpgrade = rewardedFace,
            buttonLoading = GameWidgets.Loading(adButton),
            playerUI = soldier,
            StatisticsUpgradeAnimation = StatsAnimation(popup.Content, rows),
            scrollRect = scroll,
            panelsContainer = cards,
            // A card's place is its middle: scrolled to, it stands its own half and a step of spacing below the list's top.
            scrollOffset = WeaponCards.Height / 2 + 12,
            BounceAnimationOnSelectedWeapon = cards.Add(new BounceAnimationOnSelectedWeapon
            {
                scrollRect = scroll,
                layoutGroup = cards.Require<StackLayout>(),
                ContentSizeFitter = cards.Require<SizeFitter>(),
                bounceScale = 1.06f,
                bounceTime = 0.3f,
            }),
        });
    }

    public static Node HudButton()
    {
        var normal = Pictures.Symbol("muscle-up", 96, Palette.Coin);
        var inventory = Pictures.Symbol("backpack", 96, Palette.Coin);
        var node = Buttons.Side(null, "Upgrade/title", out var button, Skin.Green).Named("Upgrade button");
        var light = Tags.Dot().Astride(Align.TopRight, -12, -12).Inactive();
        button.Face!.Holding(normal, inventory, light);
        return node.With(new UpgradePlayerButtonView
        {
            button = button,
            upgradeUnlockedIcon = light,
            normalIcon = normal,
            inventoryIcon = inventory,
            root = button.Face!,
        });
    }

    /// <summary>Pops the value and the gain of each stat row when a stage is bought.</summary>
    internal static StatisticsUpgradeAnimation StatsAnimation(Node host, List<PlayerUpgradeStatsPanel> rows) =>
        host.Add(new StatisticsUpgradeAnimation
        {
            // A stage adds as little as 0.05 to the speed: the value shows it, as its gain does.
            shownDecimals = 2,
            statisticsCurrent = [.. rows.Select(row => row.Node.FindAll<Label>(includeInactive: true)[1])],
            statisticsNext = [.. rows.Select(row => row.plusValueText)],
        });

    internal static PlayerUpgradeStatsPanel StatRow(PlayerStatsType type, string symbol, Color color, float width = 660)
    {
        var row = Panels.StatRow(Symbols.Of(symbol, color), "Inventory/" + type, width,
            Texts.Plain("", Texts.Large),
            Texts.Plain("", 40).Colored(Skin.Gain).Grab(out Label gain));
        return row.Add(new PlayerUpgradeStatsPanel { type = type, plusValueText = gain });
    }
}
