/*
 * Builds the subscription page and the popup around it, and registers both so that they can be
 * made by key. DoubledPage lays the two tabs, the shared content and the two overlaid price
 * buttons out, then hands them to one configurator on the page's root. Build makes its own page
 * and reads that configurator back to wire the popup's view. Tab and Buy are each called twice,
 * once per subscription, so the regular and elite halves stay alike.
 */
namespace Quorvex.Content.Screens.Shop;

/// <summary>
/// The page that sells the regular and the elite subscription under two tabs, and the subscription popup that holds it. The
/// shop places the same page in its list.
/// </summary>
public static class SubscriptionScreens
{
    public const string DoubledPageTemplate = "Offers/Templates/DoubledSubscriptionPage";

    private const float TabWidth = 372;
    private const float TabHeight = 108;
    /// <summary>
    /// How far the selected tab is raised. The tab strip is taller by this much and is pinned this
    /// much above the page's top, so its bottom edge lies at 12 - (108 + 12) = -108, just where the
    /// page's back begins.
    /// </summary>
    private const float ActiveTabY = 12;
    private const float ModelSize = 300;
    private const float CellSize = 156;
    private const int Columns = 4;

    /// <summary>
    /// The builder methods are passed uncalled, and each call of them makes new nodes, so the
    /// template and the popup never share a page.
    /// </summary>
    public static void Register()
    {
        Assets.AddTemplate(DoubledPageTemplate, DoubledPage);
        Popup.Register(SceneViewType.SubscriptionPopup, Build);
    }

    public static Node Build()
    {
        var page = DoubledPage();
        var popup = Popup.Dialog("SubscriptionPopup/title", Skin.Orange, page);
        // The page's root carries the configurator because DoubledPage attaches it last; the
        // null-forgiving mark rests on that.
        var configurator = page.Get<ConfiguratorForMultiDoubledSubscriptionOffer>()!;
        return popup.For(new SubscriptionOfferPopupView
        {
            closeButton = popup.CloseButton,
            offerPanel = configurator.RegularSubOffer,
            subscriptionPage = configurator,
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.ShopPopupShow,
        });
    }

    /// <summary>Two tabs over one page: the tab's name, its model or picture, what it gives each week, and its price.</summary>
    private static Node DoubledPage()
    {
        var regularTab = Tab("SubscriptionPopup/regular", out var regularButton);
        var eliteTab = Tab("SubscriptionPopup/elite", out var eliteButton);
        var tabs = Boxes.Of(
            CarouselScreens.PageWidth,
            TabHeight + ActiveTabY,
            regularTab.Pinned(Align.BottomLeft, 24, 0),
            eliteTab.Pinned(Align.BottomRight, -24, 0)).Named("Tabs");
        var models = ModelStage.Build(ModelSize, out var stage, PortraitAngle.Weapon);
        var stageHolder = Boxes.Of(ModelSize, ModelSize, models).Named("Model");
        // Holds one inactive preview for each shipped weapon, keyed by the weapon's id as text.
        // They hang under the stage's container, where the stage's camera can show the chosen one.
        var shower = stageHolder.Add(new ModelShower
        {
            cam = stage.Camera,
            modelObjects = [.. WeaponTable.Shipped.Weapons.Select(row =>
                new ModelShowerObjectInfo(row.Id.ToString(), WeaponTemplates.Preview(row.Id).Inactive().Under(stage.Container)))],
        });
        var picture = Pictures.Icon(null, 240).Grab(out Image header).Pulsing(0.05f, 1.4f);
        var grid = Boxes.Grid(Columns, new Vector2(CellSize), 12).Named("Items");
        // Both price buttons go into the same 420 by 144 box further down, and both start hidden.
        var regularBuy = Buy(out var regularCard);
        var eliteBuy = Buy(out var eliteCard);
        // Rays, picture and model share one box, so header art and a weapon model take the same
        // place in the column. The title and the gold line start without a term, and the elite
        // caption starts inactive.
        var content = Boxes.Column(
            18,
            Texts.Term(LocalizedLabel.NoTerm, Texts.Title, CarouselScreens.PageWidth - 96).Grab(out LocalizedLabel title),
            Texts.Term("Offers/pass_elite", Texts.Title, CarouselScreens.PageWidth - 96).Colored(Skin.Gold).Inactive().Keep(out var eliteOnly),
            Boxes.Of(CarouselScreens.PageWidth - 96, ModelSize, Pictures.Rays(460, Skin.Gold.WithAlpha(0.35f)), picture, stageHolder),
            Texts.Term(LocalizedLabel.NoTerm, Texts.Body, CarouselScreens.PageWidth - 96, lines: 2).Colored(Skin.Gold).Grab(out LocalizedLabel line),
            grid,
            Texts.Term("SubscriptionPopup/every_week", Texts.Small, CarouselScreens.PageWidth - 96, lines: 2).Colored(Skin.Muted).Keep(out var renews),
            Boxes.Of(420, 144, regularBuy, eliteBuy)).Named("Content");
        // The back leaves the top 108 to the tabs, so it is 1260 - 108 = 1152 high, and the
        // content starts 24 below its top edge, at -132. The configurator's newHeightForParent and
        // newYPosForContent repeat these sums without the tab strip, so change them together.
        var page = Boxes.Of(
            CarouselScreens.PageWidth,
            1260,
            tabs.Pinned(Align.Top, 0, ActiveTabY),
            Boxes.Layer("Back").Stretched(new Edges(0, TabHeight, 0, 0)).Backed(Skin.Window(Skin.Purple)).Grab(out Image back),
            content.Pinned(Align.Top, 0, -TabHeight - 24),
            Tags.Badge("ShopPopup/bonus", Skin.Red).Turned(0, 0, -8).Pinned(Align.TopRight, -18, -TabHeight - 18).Inactive().Keep(out var bonus));
        // Gathers the page's graphics and texts that vary with the offer; the configurator below
        // receives it as multiOfferBasis.
        var basis = page.Add(new AdjustableOfferUIBasis { RawImage = models.Get<Image>(), headerImg = header, headerText = title, additionalText = line, backGround = back });
        // The tab heights given here, 0 and ActiveTabY, must agree with the tabs' bottom pins and
        // the strip's spare height, or a raised tab would leave its strip. The regular card serves
        // both as the general Offer and as the regular subscription's own.
        return page.Named("Doubled subscription page").With(new ConfiguratorForMultiDoubledSubscriptionOffer
        {
            Offer = regularCard,
            multiOfferBasis = basis,
            itemsPanel = grid.Rect,
            multiOfferItem = Prefabs.MultiOfferItem,
            regularSub = regularButton,
            eliteSub = eliteButton,
            activeTab = Skin.Slab(Skin.Orange),
            unactiveTab = Skin.Slab(Skin.Inset),
            startTabHeight = 0,
            activeTabHeight = ActiveTabY,
            regularSubOffer = regularCard,
            eliteSubOffer = eliteCard,
            regularSubCanvasGroup = regularBuy.Get<UiGroup>()!,
            eliteSubCanvasGroup = eliteBuy.Get<UiGroup>()!,
            modelShower = shower,
            gridLayout = grid.Get<GridLayout>()!,
            paddingDefault = 0,
            paddingIfItemsMoreThanSix = 0,
            componentToDisableIfItemsLessThanSix = [bonus],
            tabParents = tabs,
            subscriptionText = renews,
            eliteSubscriptionText = eliteOnly,
            parentTransform = page.Rect,
            contentTransform = content.Rect,
            newHeightForParent = 1260 - TabHeight,
            newYPosForContent = -24,
        });
    }

    /// <summary>
    /// The plate starts in the same colour as the configurator's unactiveTab sprite, and the label
    /// keeps 18 free on either side: 372 - 36 = 336.
    /// </summary>
    private static Node Tab(string term, out Button button) =>
        Buttons.Of(Skin.Inset, TabWidth, TabHeight, out button, Texts.Term(term, Texts.Body, TabWidth - 36));

    /// <summary>A tab's price button, laid over the other tab's; only the selected one shows and takes presses.</summary>
    private static Node Buy(out SubscriptionOffer offer)
    {
        var spinner = Pictures.Symbol("spinner", 84).Inactive();
        var button = Buttons.Of(Skin.Green, 420, 144, out var press, Texts.Plain("", Texts.Title, 380).Grab(out Label price), spinner);
        // Transparency alone would leave an unseen button in the way of the other one, so the
        // group also refuses input and lets the pointer through. The configurator gets this group
        // to bring the button up.
        var layer = Boxes.Layer("Buy", button).With(new UiGroup { Alpha = 0, Interactable = false, BlocksPointer = false });

        // The page's cells show what the subscription gives, so the view leaves items alone.
        offer = layer.Add(new SubscriptionOffer { purchaseButton = press, priceText = price, notInitingItems = true });
        // The loader sits on the button's own node and knows both the spinner, inactive at first,
        // and the price label that occupies the same face.
        offer.buttonLoading = press.Node.Add(new ButtonLoading { loadingIcon = spinner, targetButton = press, objectsToSetActive = [price.Node] });
        return layer;
    }
}
