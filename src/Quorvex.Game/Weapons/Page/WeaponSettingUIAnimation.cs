/*
 * Moves the copy frame by frame and finishes the equipping. StartAnim stores the panel, slot and
 * set and switches the flight on, OnUpdate advances it, and EndAnim fills the slot, saves the set
 * and tells the listeners. The page may call EndAnim early to land one flight before starting the
 * next. EndAnim relies on the fields stored by StartAnim, so callers check IsSettingAnimationWork
 * first.
 */
using System.Globalization;

namespace Quorvex.Game.Weapons.Page;

/// <summary>
/// A copy of a weapon panel that flies from the list into an equipped slot and, as it lands, puts the weapon there.
/// It advances on real time, so that it also lands while the game is paused.
/// </summary>
public sealed class WeaponSettingUIAnimation : Component
{
    public required Image weapon;
    public required Image smallselectedShadow;
    public required Image backGround;
    public required Sprite selectedPanelForCommonItem;
    public required LocalizedLabel levelText;
    public required Label powerText;
    public required Node canBeUpgraded;
    public required Node newWeaponMark;
    public required Image selectedShadow;
    /// <summary>
    /// Matches the last key of both curves. A shorter time would end the flight before the copy has
    /// reached the slot.
    /// </summary>
    public float timeToMove = 0.45f;

    /// <summary>How far along the way the copy is, over the flight's seconds.</summary>
    public Curve moveLerp = Curve.Smooth((0, 0), (0.45f, 1));

    /// <summary>The copy's size, over the flight's seconds: it lifts, then shrinks into the slot.</summary>
    public Curve scaleLerp = Curve.Smooth((0, 1), (0.15f, 1.15f), (0.45f, 0.6f));

    public required List<RaritySpritesSet> spritesSet;

    private WeaponPanelInMenu weaponPanelInMenu = null!;
    private Vector3 startPos;
    private Vector3 startScale;
    /// <summary>
    /// Counts up, not down: the seconds since take-off, set to 0 by StartAnim.
    /// </summary>
    private float timeLeft = 1000000;
    private EquipedWeaponsSet equipedWeaponsSet = null!;
    private WeaponHolderSlot weaponHolderSlotToSet = null!;

    public bool IsSettingAnimationWork { get; private set; }

    private WeaponInfo weaponInfo => weaponPanelInMenu.WeaponInfo;

    /// <summary>
    /// Read through the panel at each use, so a refresh during the flight is taken into account
    /// when the weapon lands.
    /// </summary>
    private WeaponPanelUpdateInfo weaponPanelUpdateInfo => weaponPanelInMenu.WeaponPanelUpdateInfo;

    public void StartAnim(WeaponPanelInMenu panel, WeaponHolderSlot slot, EquipedWeaponsSet set)
    {
        (weaponPanelInMenu, weaponHolderSlotToSet, equipedWeaponsSet) = (panel, slot, set);
        timeLeft = 0;
        Node.Position = startPos = panel.Node.Position;
        // As the last sibling the copy is drawn over the others.
        Node.MoveToLastSibling();
        SetUIInfo();
        IsSettingAnimationWork = true;
    }

    public void EndAnim()
    {
        // A scale of zero hides the copy, while its node stays active.
        Node.LocalScale = Vector3.Zero;
        // Cleared before the slot is filled and the signal sent, so listeners already see the
        // flight as over.
        IsSettingAnimationWork = false;
        weaponHolderSlotToSet.UpdateSlot(weaponInfo, weaponPanelUpdateInfo.currentLevelNum, animating: true);
        // Saved after the slot is filled, so that the new weapon is included.
        equipedWeaponsSet.SaveAllWeapons();
        equipedWeaponsSet.EndReplacingAnimation.Dispatch();
    }

    public void SetUIInfo()
    {
        var info = weaponPanelUpdateInfo;
        weapon.Sprite = ImageSaveManager.Instance.ImagesFileSystem.GetSprite(weaponInfo.Id);
        backGround.Sprite = info.isSelected && weaponInfo.RarityOfShopItem == RarityOfShopItem.Common
            ? selectedPanelForCommonItem
            : RaritySprites.Of(spritesSet, weaponInfo)?.PanelBackGround ?? backGround.Sprite;
        selectedShadow.Node.SetActive(info.isSelected);
        smallselectedShadow.Node.SetActive(info.isSelected);
        smallselectedShadow.Sprite = weaponInfo.SmallShadowForSelectedPanelInMenu;
        newWeaponMark.SetActive(!info.wasOnceSelected);
        canBeUpgraded.SetActive(false);
        // Levels are stored from 0 and shown from 1: with 5 levels, level 3 shows 4, and level 4
        // shows the term for the maximum.
        if (info.currentLevelNum < weaponInfo.Levels.Count - 1)
            levelText.SetTerm("MergePage/level", (info.currentLevelNum + 1).ToString(CultureInfo.InvariantCulture));
        else
            levelText.SetTerm(WeaponPanelInMenu.MaxTerm);

        WeaponPanelInMenu.ShowPower(powerText, weaponInfo.CalculatePower(info.currentLevelNum));
    }

    protected override void OnCreated()
    {
        // The size has to be remembered before it is set to zero, since each frame multiplies it
        // by the curve.
        startScale = Node.LocalScale;
        Node.LocalScale = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (!IsSettingAnimationWork)
            return;

        timeLeft += Time.RealDelta;
        var t = Math.Clamp(moveLerp.Evaluate(timeLeft), 0, 1);
        // The slot's position is read each frame, so the copy still arrives if the slot moves
        // meanwhile.
        Node.Position = startPos + (weaponHolderSlotToSet.Node.Position - startPos) * t;
        Node.LocalScale = startScale * scaleLerp.Evaluate(timeLeft);
        if (timeLeft >= timeToMove)
            EndAnim();
    }
}
