/*
 * Draws the new-weapon popup and turns its button clicks into signals, without deciding what they
 * do. Init connects the buttons and hides the body, UpdatePanel and UpdateStats fill it, and Show
 * runs a sequence in which Appear reveals it, after a delay if one is set. The body takes no input
 * until that sequence completes. The sequence and the sound timer are kept in fields so that Hide
 * can stop them.
 */
namespace Quorvex.Game.Weapons.Screens;

/// <summary>Presents a weapon that has just become available: its model, name, description and stats, and what upgrading it costs.</summary>
public sealed class NewWeaponPopupView : BaseScenePopupView
{
    public const string MaximumTrigger = "maximum";

    private static readonly Color Enough = new(1, 1, 1, 1);
    private static readonly Color Short = new(1, 0, 0, 1);

    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions remoteConfigOptions = null!;

    public required List<StatTextInfo> statTextInfos;
    public required LocalizedLabel weaponDescriptionLocalize;
    public required LocalizedLabel weaponNameLocalize;
    public required Image upgradeButtonImage;
    public required Label priceText;
    public required Label upgradeText;
    public required WeaponUIModelShower WeaponUIModelShower;
    public required Button equipButton;
    public required Button upgradeButton;
    public required Node defaultUpgradeBody;
    public required Node maxUpgradeBody;
    public required Button closeButton;
    public required SpriteSet hardCurrencySpriteAsset;
    public required SpriteSet softCurrencySpriteAsset;
    public required SpriteSet greenArrow;
    public required SpriteSet redArrow;
    public required Sprite grayMat;

    private Sequence? showing;
    private Tween? openSoundLater;

    public Signal OnEquipButtonClick { get; } = new();

    public Signal OnUpgradeButtonClick { get; } = new();

    public Signal OnCloseButtonClick { get; } = new();

    public override void Init()
    {
        base.Init();
        equipButton.Clicked += OnEquipButtonClick.Dispatch;
        closeButton.Clicked += OnCloseButtonClick.Dispatch;
        upgradeButton.Clicked += OnUpgradeButtonClick.Dispatch;
        popupBody.Node.SetActive(false);

        // With the menu, the tutorial of the weapon page comes first: until then the popup can only be closed.
        if (!dataManager.IsDone(TutorialType.WeaponSelection) && remoteConfigOptions.EnableMenu)
        {
            equipButton.Node.SetActive(false);
            upgradeButton.Node.SetActive(false);
        }
    }

    public void UpdatePanel(WeaponInfo weapon)
    {
        weaponNameLocalize.SetTerm("Weapon/" + weapon.Id);
        weaponDescriptionLocalize.SetTerm("Weapon/" + weapon.Description);
        WeaponUIModelShower.ShowNewWeapon(weapon.Id);
    }

    public void UpdateStats(WeaponInfo weapon, int currentLevel)
    {
        var levels = weapon.Levels;
        var current = levels[Math.Clamp(currentLevel, 0, levels.Count - 1)];
        // Clamping makes the last level its own successor: with five levels, 4 is compared with 4.
        // The list needs at least one level, since with none the upper bound is -1 and Math.Clamp
        // throws.
        var next = levels[Math.Clamp(currentLevel + 1, 0, levels.Count - 1)];
        var isMax = currentLevel == levels.Count - 1;
        ShowPrice(current, isMax);
        foreach (var info in statTextInfos)
        {
            // A stat going from 2 to 1.5 gives "2", FallSign and "-0.5" with its arrow, drawn from
            // redArrow; from 1.5 to 2 it gives "1.5", "+" and "0.5", drawn from greenArrow. At the
            // last level the sign and the change are empty, so the value stands alone.
            var (value, sign, change, falls) = NewWeaponStatText.Describe(
                NewWeaponStatText.ValueOf(current, info.Type), NewWeaponStatText.ValueOf(next, info.Type), isMax);
            info.TextForSettingArrow.Sprites = falls ? redArrow : greenArrow;
            info.StatVals.SetParameters(value, sign, change);
        }
    }

    /// <summary>For events bound in the scene.</summary>
    public void OnUpgrade() => WeaponUIModelShower.StartUpgradeParticle();

    /// <summary>No fade: the body is shown whole and the window's own animation brings it in.</summary>
    public override void Show()
    {
        if (hideBanner)
            AdsManager.HideBanner();

        popupBody.Interactable = false;
        showing = new Sequence().Unscaled().Targeting(this);
        if (withDelay)
            showing.Wait(showingDelay);

        showing.Then(Appear).OnComplete(() =>
        {
            popupBody.Interactable = true;
            ProcessShown();
        });
        // This delay is counted from the call to Show, not from the end of showingDelay, so the
        // two have to be set with each other in mind.
        if (playOpenSound)
            openSoundLater = Tween.Later(openSoundDelay, PlayOpenSound).Targeting(this);

        if (hideUiOnOpen)
            HideInGameUi();
    }

    public override void Hide()
    {
        // Both are stopped before the base hides the popup; a sequence still waiting out
        // showingDelay would otherwise run Appear and bring the body back.
        showing?.Kill();
        openSoundLater?.Kill();
        base.Hide();
    }

    private void Appear()
    {
        popupBody.Alpha = 1;
        popupBody.Node.SetActive(true);
        popupBody.Node.FindInParents<Canvas>()?.BringToFront();
        if (animator is null)
            return;

        animator.Enabled = true;
        // The opening animation is the first clip, so the order of the clips matters, and an
        // animator without clips makes First throw.
        animator.Play(animator.Clips.First().Name);
        animator.SetBool(AppearTriggerHash, true);
    }

    private void ShowPrice(WeaponLevelInfo level, bool isMax)
    {
        var (currency, price) = NewWeaponStatText.PriceOf(level);
        priceText.Sprites = currency == CurrencyType.Soft ? softCurrencySpriteAsset : hardCurrencySpriteAsset;
        priceText.Text = "<sprite index=0> " + price;
        // The balance is checked in the currency PriceOf chose, so a level with a coin cost of 0
        // is judged by its hard price. The colour holds until the next UpdateStats.
        priceText.Color = upgradeText.Color = currencyManager.IsEnoughCurrency(currency, price) ? Enough : Short;

        defaultUpgradeBody.SetActive(!isMax);
        maxUpgradeBody.SetActive(isMax);
        upgradeButton.Interactable = !isMax;
        if (!isMax)
            return;

        upgradeButtonImage.Sprite = grayMat;
        animator?.SetTrigger(MaximumTrigger);
    }
}
