namespace Quorvex.Content.Screens.Shop;

/// <summary>The shop's way into an endless offer.</summary>
public static class ShopCards
{
    public const float BundleWidth = 960;

    public static void Register() => Assets.AddTemplate(ShopListView.EndlessTemplate, Endless);

    /// <summary>The way into an endless offer: its name, a chest of what it gives, the time it has left, and a button that opens its chain.</summary>
    private static Node Endless()
    {
        var open = Buttons.Captioned(Skin.Green, "ShopPopup/open", out var button, 300);
        var card = Panels.Card(
            Skin.Orange,
            BundleWidth,
            372,
            Panels.Shine(Pictures.Rays(520, Skin.Gold.WithAlpha(0.3f)).Pinned(Align.Left, 60, 0)),
            Pictures.Icon(ChestPictures.Golden, 240).Pinned(Align.Left, 36, 0),
            Texts.Term("Offers/endless_supplies", Texts.Title, BundleWidth - 360).Pinned(Align.TopRight, -36, -24).Grab(out LocalizedLabel title),

            // The line sits under the title and above the button, so that neither covers it in any language.
            Texts.Term("Offers/endless_supplies_line", Texts.Body, BundleWidth - 360, lines: 2).Colored(Skin.Gold).Pinned(Align.TopRight, -36, -108)
                .Grab(out LocalizedLabel line),
            OfferClock(out var timer).Pinned(Align.BottomLeft, 36, 24),
            open.Pinned(Align.BottomRight, -36, 24));
        return card.Named("Endless card").With(new EndlessOfferInShop
        {
            GroupId = ShopGroups.Endless,
            showButton = button,
            timer = timer,
            MultiOfferBasis = card.Add(new AdjustableOfferUIBasis { headerText = title, additionalText = line }),
        });
    }

    /// <summary>The time an offer is still shown; hidden while it has none.</summary>
    private static Node OfferClock(out BasicTimer2 timer)
    {
        var clock = Tags.Clock(out var time);
        timer = new BasicTimer2 { timerText = time };
        return clock.With(timer).Inactive();
    }
}
