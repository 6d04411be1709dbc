/*
 * Switches one offer page between two subscriptions by swapping Offer, the style and the cells in
 * place. Init must run first, then UpdateSubscriptionVisual for each tab that will be shown, then
 * a tab change or DisableRegularSubscription. Both tab changes take the same path: SelectTab sets
 * Offer and the flag, SetVisual applies the stored style, CreateItems refills the cells from
 * Offer, and OnFocus puts the live model texture back.
 */
namespace Quorvex.Game.Shop.Screens.Carousel;

/// <summary>
/// One page with two tabs, the regular and the elite subscription. The selected tab's offer is the page's offer; its cells are
/// reused when the tab changes. The hosting screen gives each tab its style and, when only the elite one is sold, disables the
/// regular one.
/// </summary>
public sealed class ConfiguratorForMultiDoubledSubscriptionOffer : ConfiguratorForAdjustableOffer
{
    private const int ItemsInOneRow = 6;

    public required Button regularSub;
    public required Button eliteSub;
    public required Sprite unactiveTab;
    public required Sprite activeTab;
    public float startTabHeight;
    public float activeTabHeight;
    public required SubscriptionOffer regularSubOffer;
    public required SubscriptionOffer eliteSubOffer;
    public required UiGroup eliteSubCanvasGroup;
    public required UiGroup regularSubCanvasGroup;
    public required ModelShower modelShower;

    /// <summary>The soldier that a style with the doll shows instead of a model; the page may have none.</summary>
    public PlayerCharacterUI? characterUI;

    public required GridLayout gridLayout;
    public float paddingDefault;
    public float paddingIfItemsMoreThanSix;
    public List<Node> componentToDisableIfItemsLessThanSix = [];
    public required Node tabParents;
    public required Node subscriptionText;
    public required Node eliteSubscriptionText;
    public required UiRect parentTransform;
    public required UiRect contentTransform;
    public float newHeightForParent;
    public float newYPosForContent;

    private VisualInfoForAdjustableOffer regularSubVisualInfo = new();
    private VisualInfoForAdjustableOffer eliteSubVisualInfo = new();
    /// <summary>
    /// False until the regular tab is first selected, although Init already points Offer at the
    /// regular subscription. That lets the first ChangeToRegularSub through its guard and holds
    /// ChangeToEliteSub back.
    /// </summary>
    private bool isRegularSub;
    [Inject] private readonly RemoteConfigOptions config = null!;

    public SubscriptionOffer RegularSubOffer => regularSubOffer;

    public SubscriptionOffer EliteSubOffer => eliteSubOffer;

    public bool IsRegularSub => isRegularSub;

    public override void Init(PartsManager parts, PrefabsManager prefabsManager)
    {
        base.Init(parts, prefabsManager);
        // Fills config, which SetVisual reads for its weapons, so no tab may be selected before
        // this.
        MainContext.Instance.InjectionBinder.InjectOnce(this);
        Offer = regularSubOffer;
        regularSub.Clicked += ChangeToRegularSub;
        eliteSub.Clicked += ChangeToEliteSub;
        // Without a camera target the shower returns null, and the still and focus steps of the
        // base class then leave the picture as it is.
        SetNewRenderTexture(modelShower.CreateNewRenderTexture());
        OfferModelDisplay.ShareTexture(RenderTexture, characterUI);
    }

    /// <summary>
    /// Only stores the style; the page changes when that tab is next selected. A tab selected
    /// before its style arrives is drawn with an empty one.
    /// </summary>
    public void UpdateSubscriptionVisual(VisualInfoForAdjustableOffer style, bool isRegular)
    {
        if (isRegular)
            regularSubVisualInfo = style;
        else
            eliteSubVisualInfo = style;
    }

    public override void CreateItems()
    {
        var items = Offer.ItemDatas;
        // Cells are added but never removed, unlike the base version, which fills them once. Going
        // from 8 items to 5 keeps 8 cells and hides the last 3; going back to 8 creates none.
        while (multiOffersItems.Count < items.Count && multiOfferPrefab is not null)
            CreateItem();

        for (var index = 0; index < multiOffersItems.Count; index++)
        {
            var shown = index < items.Count;
            multiOffersItems[index].Node.SetActive(shown);
            if (shown)
                multiOffersItems[index].Init(items[index], partsManager);
        }

        // Exactly 6 items still count as one row; the seventh switches the padding and the extra
        // components.
        var wide = items.Count > ItemsInOneRow;
        componentToDisableIfItemsLessThanSix.ForEach(component => component.SetActive(wide));
        var padding = wide ? paddingIfItemsMoreThanSix : paddingDefault;
        gridLayout.Padding = gridLayout.Padding with { Left = padding, Right = padding };
        itemsPanel.Rebuild();
    }

    public void ChangeToRegularSub()
    {
        if (isRegularSub)
            return;

        // Offer has to change before CreateItems, which reads its items from there.
        SelectTab(regular: true);
        SetVisual(regularSubVisualInfo);
        CreateItems();
        // SetVisual has just left a still in the picture, so focus is given again to show the
        // moving model.
        OnFocus();
    }

    /// <summary>Does nothing until the regular tab has been selected once.</summary>
    public void ChangeToEliteSub()
    {
        if (!isRegularSub)
            return;

        SelectTab(regular: false);
        SetVisual(eliteSubVisualInfo);
        CreateItems();
        OnFocus();
    }

    /// <summary>Only the elite subscription is sold: the tabs go, and the page closes up.</summary>
    public void DisableRegularSubscription()
    {
        tabParents.SetActive(false);
        eliteSubscriptionText.SetActive(true);
        // Set by hand to pass the guard in ChangeToEliteSub, which would otherwise return at once
        // on a page where no tab was selected yet.
        isRegularSub = true;
        ChangeToEliteSub();
        subscriptionText.SetActive(false);
        contentTransform.AnchoredPosition = contentTransform.AnchoredPosition with { Y = newYPosForContent };
        parentTransform.Size = parentTransform.Size with { Y = newHeightForParent };
        parentTransform.Rebuild();
    }

    public override void SetVisual(VisualInfoForAdjustableOffer style)
    {
        base.SetVisual(style);
        // Runs after the base call, so the still taken there is of the texture before this style's
        // model is shown.
        OfferModelDisplay.Show(style, modelShower, characterUI, config.Weapons);
    }

    private void SelectTab(bool regular)
    {
        Offer = regular ? regularSubOffer : eliteSubOffer;
        Reveal(regularSubCanvasGroup, regular);
        Reveal(eliteSubCanvasGroup, !regular);
        isRegularSub = regular;
        MarkTab(regularSub, regular);
        MarkTab(eliteSub, !regular);
    }

    private static void Reveal(UiGroup group, bool shown)
    {
        // Both groups stay active and overlap in role, so input is switched together with alpha;
        // otherwise the unseen tab's group could still take or block presses.
        group.Alpha = shown ? 1 : 0;
        group.Interactable = shown;
        group.BlocksPointer = shown;
    }

    private void MarkTab(Button tab, bool active)
    {
        tab.Image?.Sprite = active ? activeTab : unactiveTab;

        // Only the height changes, so each tab keeps its own place along x.
        tab.Node.Rect.AnchoredPosition = tab.Node.Rect.AnchoredPosition with { Y = active ? activeTabHeight : startTabHeight };
    }
}
