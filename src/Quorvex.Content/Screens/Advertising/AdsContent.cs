/*
 * Registers the looks of the SDK's dummy ads and of the notifications under the keys by which they
 * are asked for. Register hands over factories, not finished nodes: the two full pages come from
 * PlaceholderPages, the banner, load prompt and toast from the methods here. The ads' elements are
 * tied to the SDK by the names given with Named, so renaming one breaks that tie, while the toast
 * gets its parts as direct references.
 */
using Orvane.Sdk.Ads.Dummy;

namespace Quorvex.Content.Screens.Advertising;

/// <summary>What the SDK's placeholder ads and the game's notifications look like.</summary>
public sealed class AdsContent : IContentPack
{
    /// <summary>Ads lie over everything that the game shows, and the tester's prompts over the ads.</summary>
    public const int BannerOrder = CanvasOrders.Notice + 100;
    /// <summary>
    /// Each order builds on the one before, so a page covers the banner and the prompts cover both.
    /// The toast, at CanvasOrders.Notice, lies 100 below the banner.
    /// </summary>
    public const int PageOrder = BannerOrder + 1;
    public const int PromptOrder = PageOrder + 1;

    public void Register()
    {
        Assets.AddTemplate(DummyAdTemplates.RewardedAd, PlaceholderPages.Rewarded);
        Assets.AddTemplate(DummyAdTemplates.InterstitialAd, PlaceholderPages.Interstitial);
        Assets.AddTemplate(DummyAdTemplates.BannerAd, Banner);
        Assets.AddTemplate(DummyAdTemplates.LoadAdPromptContainer, () => Boxes.Screen("Ad load prompts", PromptOrder));
        Assets.AddTemplate(DummyAdTemplates.AdLoadPrompt, LoadPrompt);

        Assets.AddTemplate(NotificationToast.TemplatePath, Toast);
        Assets.Add(NotificationsManager.SmallIcon, () => Symbols.Of("helicopter", Skin.Gold));
        // Wrapped in a lambda, so that registering does not render the chest; Golden renders it on
        // first use and then keeps the sprite.
        Assets.Add(NotificationsManager.LargeIcon, () => ChestPictures.Golden);
    }

    private static Node Banner()
    {
        // Taken from the fitter's constant, so the strip follows a change there and stays 14
        // lower.
        const float height = RtBannerFitterView.BANNER_HEIGHT - 14;
        var strip = Panels.Card(
            Skin.Purple,
            1008,
            height,
            Pictures.Symbol("video", 96).Pinned(Align.Left, 48, 6),
            Texts.Term("Ads/banner", 42, 780, lines: 2).Tall(108).Pinned(Align.Right, -36, 6));
        // The name goes to the button around the strip and not to the strip, so a search for it
        // finds the part that takes the tap.
        var background = Boxes.Of(0, height, Buttons.Around(strip, out _).Named("banner")).Named("banner-background")
            .Spanning(Align.Bottom);
        return Boxes.Screen("Placeholder banner", BannerOrder, Boxes.Layer("banner-container", background.Backed(null)));
    }

    /// <summary>
    /// A plain box and not a screen: PromptOrder belongs to the container registered beside it. The
    /// texts start empty and the buttons' handles are discarded, so the names are the way to reach
    /// them.
    /// </summary>
    private static Node LoadPrompt() => Boxes.Of(
            900,
            204,
            Texts.Plain("", 42, 420).Named("ad-load-header").Justified(Align.Left).Pinned(Align.TopLeft, 36, -24),
            Texts.Plain("", Texts.Small, 420).Named("ad-unit-id-label").Justified(Align.Left).Colored(Skin.Muted)
                .Pinned(Align.TopLeft, 36, -84),
            Boxes.Row(
                12,
                Buttons.Square("close", out _, Skin.Red).Named("cancel-button"),
                Buttons.Square("plus", out _).Named("add-time-button"),
                Buttons.Square("fast-forward-button", out _, Skin.Green).Named("skip-button")).Pinned(Align.TopRight, -30, -24),
            Boxes.Of(828, 24, Boxes.Layer("progress-bar").Backed(Skin.Pill, Skin.Gold))
                .Named("progress-bar-container")
                .Backed(Skin.Pill, Palette.Ink)
                .Pinned(Align.Bottom, 0, 30))
        .Named("Ad load prompt")
        .Backed(Skin.Plate(Skin.Panel));

    private static Node Toast()
    {
        var card = Panels.Card(
            984,
            216,
            Pictures.Icon(null, 168).Pinned(Align.Left, 24, 6).Grab(out Image largeIcon),
            Pictures.Icon(null, 60).Pinned(Align.TopLeft, 210, -24).Grab(out Image smallIcon),
            Texts.Plain("", 42, 660).Justified(Align.Left).Colored(Skin.Gold).Pinned(Align.TopLeft, 282, -24).Grab(out Label title),
            Texts.Plain("", Texts.Body, 732, lines: 2).Justified(Align.TopLeft).Pinned(Align.TopLeft, 210, -90).Grab(out Label text));
        // The toast's card is the button wrapped around the panel, not the panel itself. Icons and
        // texts are empty until they are filled through these references.
        return Boxes.Screen("Notification", CanvasOrders.Notice, Buttons.Around(card, out var button).Pinned(Align.Top, 0, -36))
            .With(new NotificationToast { card = button, title = title, text = text, smallIcon = smallIcon, largeIcon = largeIcon });
    }
}
