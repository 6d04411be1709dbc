namespace Quorvex.Content.Screens.Shop;

/// <summary>The side buttons of the HUD that lead into the shop and to single offers.</summary>
public static class OfferButtons
{
    /// <summary>Puts the shop's buttons into the HUD's side columns, each in a root that the switcher may shrink.</summary>
    public static void AddTo(HudSlots hud)
    {
        hud.Buttons.ShopButtonRoot = Add(hud.Left, Shop());
        hud.Buttons.NoAdsButtonRoot = Add(hud.Left, NoAds());
        hud.Buttons.PiggyBankButtonRoot = Add(hud.Left, Piggy());
        Add(hud.Right, Mech());
    }

    /// <summary>The menu's main page has the same offers beside it, but leaves the shop to its page and the mech to the fight.</summary>
    public static void AddToMenu(Node left)
    {
        Add(left, NoAds());
        Add(left, Piggy());
    }

    private static Node Add(Node column, Node button)
    {
        var root = HudSlots.AddButton(column, button);
        button.Get<BaseButtonView>()!.parentToDisable = root;
        return root;
    }

    private static Node Shop()
    {
        var node = Buttons.Side(Symbols.Of("shop", Palette.Coin), "ShopPopup/title", out var button, Skin.Purple).Named("Shop button");
        var mark = Tags.Dot().Inactive();
        return node.Holding(mark).With(new ShopButtonView { button = button, exclamationMark = mark });
    }

    private static Node NoAds()
    {
        var icon = Boxes.Of(116, 116, Pictures.Symbol("tv", 104), Pictures.Symbol("cancel", 84, Skin.Red).Pinned(Align.BottomRight, -2, 2));
        var node = Buttons.Side(null, "Offers/no_ads", out var button, Skin.Red).Named("No ads button");
        node.Holding(icon.Pinned(Align.Top, 0, -8));
        return node.With(new NoAdsButtonView { button = button });
    }

    private static Node Piggy()
    {
        var node = Buttons.Side(null, null, out var button, Skin.Purple).Named("Piggy bank button");
        var piggy = Pictures.Symbol("piggy-bank", 116, Palette.Ticket).Pinned(Align.Top, 0, -8);
        var full = Tags.Badge("ShopPopup/piggy_full", Skin.Green).Pinned(Align.Top, 0, -84).Inactive();
        var clock = Tags.Clock(out var time, 196).Pinned(Align.Bottom, 0, -12);
        node.Holding(piggy, full, clock);
        return node.With(new PiggyBankButtonView { button = button, piggy = piggy, fullMark = full, basicTimer = clock.Add(new BasicTimer2 { timerText = time }) });
    }

    private static Node Mech()
    {
        var node = Buttons.Side(Symbols.Of("robot-golem"), null, out var button, Skin.Blue).Named("Mech offer button");
        var clock = Tags.Clock(out var time, 196);
        var dot = Tags.Dot().Inactive();
        node.Holding(Boxes.Column(0, clock).Pinned(Align.Bottom, 0, -12), dot).With(new UiGroup(), out var group);
        return node.With(new MechOfferButtonView { button = button, timer = clock.Add(new BasicTimer2 { timerText = time }), fadeGroup = group, redDot = dot });
    }
}
