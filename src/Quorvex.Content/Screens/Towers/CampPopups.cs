using Quorvex.Content.Screens.Levels;

namespace Quorvex.Content.Screens.Towers;

/// <summary>What the main scene shows about the camp and its towers: the danger notice and the two upgrade popups.</summary>
public static class CampPopups
{
    /// <summary>
    /// Low over the weapons, so that the HUD's top and the panels floating over the soldier stay clear, and above the text hint,
    /// which asks for the camp's repair as the camp comes under attack: the two show together.
    /// </summary>
    private const float DangerNoticeRise = HintScreens.TextHintTop + 12;

    public static IEnumerable<Node> Build() => [DangerNotice(), TowerUpgrade(), CampUpgrade()];

    private static Node DangerNotice() => Boxes.Screen("Camp danger", CanvasOrders.Hud,
        Boxes.Row(18, Pictures.Symbol("hazard-sign", 84, Skin.Yellow).Pulsing(0.14f, 0.5f),
            Texts.Term("Camp/in_danger", Texts.Large).AtMost(560))
            .Padded(new Edges(36, 24, 42, 34))
            .Backed(Skin.Slab(Skin.Red))
            .Pinned(Align.Bottom, 0, DangerNoticeRise)
            .With(new CampDangerNotificationView()));

    private static Node TowerUpgrade()
    {
        var coin = CurrencyIcons.Of(CurrencyType.Soft);
        var popup = Popup.Dialog("Towers/tower",
            Pictures.Showcase(TowerLooks.Picture("upgraded", () => TowerModel.Of(TowerFamily.MachineGun, 2).Root), 240, out _),
            Texts.Plain("", Texts.Title, Popup.Inner).Grab(out Label level),
            Boxes.Row(36,
                Buttons.Of(Skin.Red, 360, 144, out var sell,
                    Boxes.Column(-8, Texts.Term("Towers/sell", Texts.Small, 312), Tags.Price(coin, out var refund))),
                Buttons.Buy("Towers/upgrade", coin, out var upgrade, out var cost)));
        return popup.Root.Named("Tower upgrade").With(new TowerUpgradePopupView
        {
            popupBody = popup.Body,
            closeButton = popup.CloseButton,
            upgradeButton = upgrade,
            sellButton = sell,
            upgradeCostText = cost,
            sellCostText = refund,
            currentLevelText = level,
        });
    }

    private static Node CampUpgrade()
    {
        var row = Panels.StatRow(Symbols.Of("heart", Skin.Red), "Camp/hit_points", Popup.Inner,
            Texts.Plain("", Texts.Large).Grab(out Label value),
            Texts.Plain("", 40).Colored(Skin.Gain).Grab(out Label gain));
        var popup = Popup.Dialog("Camp/camp",
            Pictures.Showcase(TowerLooks.Picture("camp", () => CampModel.Parked(6)), 240, out _),
            row,
            Buttons.Buy("Towers/upgrade", CurrencyIcons.Of(CurrencyType.Soft), out var upgrade, out var price));
        var stat = new CampUpgradeStatsPanel
        {
            Type = CampStatsType.HitPoints,
            valueText = value,
            plusValueText = gain,
            priceText = price,
            upgradeButton = upgrade,
        };
        return popup.Root.Named("Camp upgrade")
            .With(new CampUpgradePopupView { popupBody = popup.Body, closeButton = popup.CloseButton, statsPanels = [row.Add(stat)] });
    }
}
