/*
 * Sets the weapon page up once and ties its parts together: panels, large weapon, slots, turning
 * model and currency signals. Init takes its references from the caller or from the page's own
 * fields, prepares the slot set, builds the panels, selects the first weapon and then loads the
 * saved slots. Later changes arrive through listeners and end in a refresh of the panels or of the
 * large weapon. Buying and upgrading are only passed on as signals. Show and Hide switch the
 * model's camera, and OnDestroyed takes back the listeners that Init added to the slots, buttons
 * and shared signals.
 */
namespace Quorvex.Game.Weapons.Page;

/// <summary>
/// The menu's weapon page: every weapon of the plain weapon list as a panel, three to a row, the selected one large above
/// them with its turning model, and the equipped slots that are filled by a button, by dragging a panel, or by choosing
/// the slot to replace. The mediator pays for what the page asks.
/// </summary>
public sealed partial class WeaponPageView : BaseMenuPageView
{
    /// <summary>
    /// Turns a panel's index into its row when the list scrolls. It has to match the columns of
    /// panelsContainer, which is not given this number here, or a tapped slot scrolls to the wrong
    /// row.
    /// </summary>
    private const int PanelsPerRow = 3;
    private const float BackgroundWidth = 800;
    /// <summary>
    /// Added to the height of the panels: a container 1200 high gets a background 2000 high.
    /// </summary>
    private const float BackgroundMargin = 800;

    public required EquipedWeaponsSet EquipedWeaponsSet;
    public required Node panelsContainer;
    public required ScrollView WeaponScrollRect;
    public required BounceAnimationOnSelectedWeapon BounceAnimationOnSelectedWeapon;
    public required WeaponSettingUIAnimation WeaponSettingUIAnimation;
    public UIObjectRotator? UIObjectRotator;
    public required MainWeaponInWeaponPage MainWeaponInWeaponPage;
    public Node? placeForRawImage;
    public Node? blueBackGround;
    public required LocalizedLabel equipText;
    /// <summary>
    /// Replaced by the shared model when Init receives ReferencesForWeaponPage; otherwise the
    /// page's own value stays.
    /// </summary>
    public WeaponUIModelShower? WeaponUIModel;
    public PlayerCharacterUI? PlayerCharacterUI;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyUpdated = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;

    /// <summary>
    /// Filled in the order of config.Weapons, so a position here is also the weapon's position
    /// there.
    /// </summary>
    private readonly List<WeaponPanelInMenu> weaponPanels = [];
    /// <summary>
    /// An index into weaponPanels. It starts at 0, the same as the default weapon, so the selection
    /// made in Init plays no sound.
    /// </summary>
    private int indexOfSelectedWeapon;
    private bool isInited;

    public Signal<WeaponPanelInMenu> OnWeaponHardBuyClickSignal { get; } = new();

    public Signal<WeaponInfo> OnUpgradeWeaponClickSignal { get; } = new();

    public IReadOnlyList<WeaponPanelInMenu> WeaponPanels => weaponPanels;

    public override void Init(ReferenciesForPage? referencesForPage)
    {
        // A second run would create the panels again and add the listeners twice.
        if (isInited)
            return;

        isInited = true;
        base.Init(referencesForPage);
        // The argument's type decides: null, or references meant for another page, leave the page
        // with its own fields.
        if (referencesForPage is ReferencesForWeaponPage references)
            SetReferencies(references);
        else
            SetOwnReferences();

        MainWeaponInWeaponPage.CurrencyManager = currencyManager;
        MainWeaponInWeaponPage.Config = config;
        // Comes before CreateWeaponPanels, whose first refresh already asks the set which weapons
        // are in slots. The callback passed here selects the weapon of a tapped slot.
        EquipedWeaponsSet.Init(weaponsManager, SoundsManager, config, UpdateMainWeaponByWeaponInfoWithAnimation);
        EquipedWeaponsSet.EndReplacingSignal.AddListener(StartWeaponSettingAnimationByReplacing);
        EquipedWeaponsSet.EndReplacingAnimation.AddListener(UpdateEquippedTexts);
        EquipedWeaponsSet.OnClearSlot.AddListener(UpdateEquippedTexts);
        CreateWeaponPanels();
        SwipeAndDragController.Instance?.OnDragStart.AddListener(ScrollWeaponScrollRectToUp);
        MainWeaponInWeaponPage.EquipButton.Clicked += EquipMainWeapon;
        MainWeaponInWeaponPage.UpgradeButton.Clicked += UpgradeMainWeapon;
        MainWeaponInWeaponPage.UpgradeButtonWithAdd.Clicked += UpgradeMainWeapon;
        currencyUpdated.AddListener(UpdateAllCurrencys);
        // Needs the panels made above, and the currency manager and config handed to the large
        // weapon.
        SetDefaultWeapon();
        // The panels were refreshed before the slots held anything; the end-of-frame update
        // started by CreateWeaponPanels then corrects their equip texts.
        EquipedWeaponsSet.SetWeaponsFromSave(DataManager.SaveInfo.ReloadableWeaponsSelectionIds);
        offerApplied.AddListener(CallUpdateWeaponPanels);
        WeaponUIModel?.Node.SetActive(true);
    }

    public void SetReferencies(ReferencesForWeaponPage references)
    {
        // Without a place for it, the shared image stays under its present parent.
        if (placeForRawImage is not null)
        {
            references.WeaponRawImage.Node.SetActive(true);
            references.WeaponRawImage.Node.SetParent(placeForRawImage, keepWorldPose: false);
        }

        // A shower of another type becomes null here, and the page then runs without a model. Both
        // fields are assigned before the Init calls below, which receive them.
        WeaponUIModel = references.WeaponUIModelShower as WeaponUIModelShower;
        PlayerCharacterUI = references.PlayerCharacterUI.Get<PlayerCharacterUI>();
        MainWeaponInWeaponPage.Init(WeaponUIModel, PlayerCharacterUI);
        UIObjectRotator?.Init(references.WeaponObjectToRotate, references.CamForWeapon, WeaponUIModel);
    }

    public override void Show()
    {
        base.Show();
        UIObjectRotator?.Restart();
        // The model's camera is on only while the page is shown; Hide switches it off again.
        WeaponUIModel?.Camera?.Node.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        UIObjectRotator?.Restart();
        WeaponUIModel?.Camera?.Node.SetActive(false);
        // Leaving the page gives up a slot choice that is still pending, so it does not wait for
        // the player on the next visit.
        EquipedWeaponsSet.StopReplacingSlot();
    }

    /// <summary>
    /// Expects at least one configured weapon, because the first panel is taken without a check.
    /// </summary>
    public void SetDefaultWeapon() => UpdateMainWeapon(weaponPanels[0], true, 0);

    /// <summary>Unused by the page itself; selects the second weapon for a tutorial.</summary>
    public void SetSlotsForTutorial()
    {
        if (weaponPanels.Count > 1)
            UpdateMainWeapon(weaponPanels[1], true, 1);
    }

    /// <summary>
    /// Position 1 is the top of the list. The tween ignores the time scale, so it also runs while
    /// the game is paused.
    /// </summary>
    public void ScrollWeaponScrollRectToUp() =>
        Tween.To(() => WeaponScrollRect.VerticalPosition, value => WeaponScrollRect.VerticalPosition = value, 1, 0.5f).Unscaled().Targeting(this);

    /// <summary>The glow plays at once, before the mediator has decided how the upgrade is paid.</summary>
    public void UpgradeMainWeapon()
    {
        WeaponUIModel?.StartUpgradeParticle();
        UIObjectRotator?.Restart();
        // Only a request: the level and the currency are left unchanged here.
        OnUpgradeWeaponClickSignal.Dispatch(MainWeaponInWeaponPage.MainWeaponInfo);
    }

    public void ProcessHardBuyButtonClick(WeaponPanelInMenu panel) => OnWeaponHardBuyClickSignal.Dispatch(panel);

    /// <summary>
    /// Fits the refresh to the signal's signature. The offer's id is not needed, because all panels
    /// are read anew.
    /// </summary>
    public void CallUpdateWeaponPanels(string offerId) => UpdateWeaponPanels(false);

    /// <summary>
    /// The injected signals and the drag controller can outlive the page and would go on calling it
    /// after its end. A listener added to them in Init needs its counterpart here.
    /// </summary>
    protected override void OnDestroyed()
    {
        MainWeaponInWeaponPage.EquipButton.Clicked -= EquipMainWeapon;
        MainWeaponInWeaponPage.UpgradeButton.Clicked -= UpgradeMainWeapon;
        MainWeaponInWeaponPage.UpgradeButtonWithAdd.Clicked -= UpgradeMainWeapon;
        currencyUpdated.RemoveListener(UpdateAllCurrencys);
        offerApplied.RemoveListener(CallUpdateWeaponPanels);
        EquipedWeaponsSet.EndReplacingSignal.RemoveListener(StartWeaponSettingAnimationByReplacing);
        EquipedWeaponsSet.EndReplacingAnimation.RemoveListener(UpdateEquippedTexts);
        EquipedWeaponsSet.OnClearSlot.RemoveListener(UpdateEquippedTexts);
        SwipeAndDragController.Instance?.OnDragStart.RemoveListener(ScrollWeaponScrollRectToUp);
    }

    /// <summary>
    /// Uses what is already set on the page. The rotator gets its own object and camera back,
    /// together with the model, and is left alone when it has no object to turn.
    /// </summary>
    private void SetOwnReferences()
    {
        MainWeaponInWeaponPage.Init(WeaponUIModel, PlayerCharacterUI);
        if (UIObjectRotator?.objectToRotate is { } turned)
            UIObjectRotator.Init(turned, UIObjectRotator.cam, WeaponUIModel);
    }
}
