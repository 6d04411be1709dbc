/*
 * Holds the view of one offer, while LevelWeaponOfferManager supplies the data and carries out the
 * button actions. Show stores the definition and its manager, fills the texts and builds the
 * model; Hide drops both references and removes the model. In between, the player's trigger events
 * open and close the panel, and button clicks go to the manager with the stored definition.
 * OnCreated wires the buttons and switches the box off, and OnDestroyed unwires them.
 */
namespace Quorvex.Game.Shop.LevelOffers;

/// <summary>
/// A box on the map that shows one weapon offer: the weapon's model, and a small panel that opens while the player stands in
/// it, with the offer's price, a button to its popup and a button for a rewarded trial of the weapon.
/// </summary>
public sealed class LevelWeaponOfferBox : Component, ITriggerEventsListener
{
    public LevelWeaponOfferBoxMode mode;
    public WeaponType specificWeapon;
    public Node? modelRoot;
    public Node? fakeModel;
    public Node? miniPopup;
    public Image? titleImage;
    public Image? iconImage;
    public Button? buyButton;
    public Button? rewardedTrialButton;
    public Label? firstValue;
    public LocalizedLabel? firstDescription;
    public Label? secondValue;
    public LocalizedLabel? secondDescription;
    public Label? payPrice;

    /// <summary>The weapon's name, for a box whose title is written rather than drawn.</summary>
    public LocalizedLabel? titleLabel;

    /// <summary>What keeps the open panel clear of the HUD, and of the soldier who opened it.</summary>
    public HudClearance? miniPopupClearance;

    /// <summary>
    /// Set and cleared together with owner. Null means that the box offers nothing, and then the
    /// buttons and a player walking in have no effect.
    /// </summary>
    private LevelWeaponOfferDefinition? currentDefinition;
    private LevelWeaponOfferManager? owner;
    private Node? spawnedModel;

    public LevelWeaponOfferBoxMode Mode => mode;
    public WeaponType SpecificWeapon => specificWeapon;
    public LevelWeaponOfferDefinition? CurrentDefinition => currentDefinition;
    public bool IsSpecificWeapon => mode == LevelWeaponOfferBoxMode.SpecificWeapon;
    /// <summary>
    /// A box switched off for a running trial keeps its definition, so both halves of the test are
    /// needed to tell whether it is on show.
    /// </summary>
    public bool IsActive => currentDefinition is not null && Node.IsActive;
    public bool IsMiniPopupOpen => miniPopup?.IsActive == true;

    public void Show(LevelWeaponOfferDefinition definition, LevelWeaponOfferManager offerManager, string localizedPrice,
        bool canStartRewardedTrial)
    {
        (currentDefinition, owner) = (definition, offerManager);
        // A definition with fewer than two bonus lines yields null here, which ShowBuff turns into
        // empty text, so no line of an earlier offer stays on the panel.
        ShowBuff(definition.BuffTexts.ElementAtOrDefault(0), firstValue, firstDescription);
        ShowBuff(definition.BuffTexts.ElementAtOrDefault(1), secondValue, secondDescription);
        Node.SetActive(true);
        SetMiniPopupActive(false);
        SpawnModel(definition);
        RefreshMiniPopup(definition);
        payPrice?.Text = localizedPrice;
        SetRewardedTrialButtonActive(canStartRewardedTrial);
    }

    public void Hide()
    {
        (currentDefinition, owner) = (null, null);
        SetMiniPopupActive(false);
        DestroyModel();
        SetRewardedTrialButtonActive(true);
        Node.SetActive(false);
    }

    public void SpawnModel(LevelWeaponOfferDefinition definition)
    {
        // Removing the old model first lets Show run again on a box in use without leaving two
        // models in it.
        DestroyModel();
        if (definition.WorldModelPrefab is not { } prefab)
            return;

        // Without a modelRoot the model hangs from the box's own node. The local transform is then
        // reset, so the parent alone decides place, turn and size.
        spawnedModel = prefab().Under(modelRoot ?? Node);
        spawnedModel.LocalPosition = default;
        spawnedModel.LocalRotation = Quaternion.Identity;
        spawnedModel.LocalScale = Vector3.One;
    }

    public void RefreshMiniPopup(LevelWeaponOfferDefinition definition)
    {
        titleImage?.Sprite = definition.DisplayName;
        titleLabel?.Term = "Weapon/" + definition.WeaponId;
        if (iconImage is null)
            return;

        iconImage.Sprite = definition.Icon;
        iconImage.Node.SetActive(definition.Icon is not null);
    }

    public void SetMiniPopupActive(bool active) => miniPopup?.SetActive(active);

    public void SetRewardedTrialButtonActive(bool active)
    {
        // The button's parent is switched where there is one, so whatever else sits under that
        // parent appears and disappears with it.
        if (rewardedTrialButton is not null)
            (rewardedTrialButton.Node.Parent ?? rewardedTrialButton.Node).SetActive(active);
    }

    public void OpenFullPopup()
    {
        if (currentDefinition is not null && owner is not null)
            owner.OpenOffer(currentDefinition);
    }

    public void StartRewardedTrial()
    {
        if (currentDefinition is null || owner is null)
            return;

        SetMiniPopupActive(false);
        SetRewardedTrialButtonActive(false);
        owner.StartRewardedTrial(currentDefinition);
    }

    public void OnTriggerEnterSent(Collider other)
    {
        // Other colliders are ignored, and so is the player while no offer is set, which keeps a
        // panel without an offer from opening.
        if (other.Node.Tag != ConstantsData.PlayerTag || currentDefinition is null)
            return;

        // The panel opens over the soldier standing in the box, and must not hide him.
        miniPopupClearance?.KeptOff = () => other.Node;
        SetMiniPopupActive(true);
    }

    public void OnTriggerStaySent(Collider other)
    {
    }

    public void OnTriggerExitSent(Collider other)
    {
        // Unlike entering, leaving does not ask for a definition, since closing a closed panel
        // changes nothing.
        if (other.Node.Tag == ConstantsData.PlayerTag)
            SetMiniPopupActive(false);
    }

    protected override void OnCreated()
    {
        buyButton?.Clicked += OpenFullPopup;
        rewardedTrialButton?.Clicked += StartRewardedTrial;
        fakeModel?.Destroy();
        SetMiniPopupActive(false);
        Node.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        buyButton?.Clicked -= OpenFullPopup;
        rewardedTrialButton?.Clicked -= StartRewardedTrial;
    }

    private void DestroyModel()
    {
        spawnedModel?.Destroy();
        // Cleared so that a second call, as when Show follows Hide, does not destroy the same node
        // twice.
        spawnedModel = null;
    }

    private static void ShowBuff(BuffText? buff, Label? value, LocalizedLabel? description)
    {
        value?.Text = buff?.Value ?? "";
        description?.Term = buff?.Description ?? "";
    }
}
