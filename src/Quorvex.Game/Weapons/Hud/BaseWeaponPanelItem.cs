using System.Globalization;

namespace Quorvex.Game.Weapons.Hud;

/// <summary>One slot of a weapon selector: a weapon's icon, its bullets and its reload timer. The selected slot slides up.</summary>
public abstract class BaseWeaponPanelItem : Component
{
    // Every slot has these, whatever its layout; the strip that builds the slots hands them over together.
    public HoldableButton button = null!;
    public Node body = null!;
    public Image background = null!;
    public Image weaponImg = null!;
    public Label bulletsCounterText = null!;
    public Node timerGo = null!;
    public Image timerImg = null!;
    public Label timerText = null!;
    public float selectionYOffset = 55;
    public float moveTime = 0.5f;

    private float? initYPos;
    private Tween? moveTween;

    // What the labels say, so that their texts are made only when they change.
    private int shownBullets = -1;
    private double shownSeconds = -1;

    protected BaseWeapon? Weapon { get; private set; }

    protected bool IsSelected { get; private set; }

    /// <summary>The part of the slot that slides up when it is selected; each layout names its own.</summary>
    public abstract UiRect Sliding { get; set; }

    public bool IsEmpty() => Weapon is null;

    public virtual void Init(BaseWeapon? weapon, DataManager dataManager)
    {
        Weapon = weapon;
        body.SetActive(weapon is not null);
        if (weapon is null)
            return;

        weaponImg.Sprite = ImageSaveManager.Instance.ImagesFileSystem.GetSprite(weapon.Info.Id);
        Refresh(weapon);
    }

    public virtual void Select(bool selected)
    {
        IsSelected = selected;
        initYPos ??= Sliding.AnchoredPosition.Y;
        moveTween?.Kill();
        var place = Sliding.AnchoredPosition with { Y = selected ? selectionYOffset : initYPos.Value };
        moveTween = Sliding.TweenAnchoredPosition(place, moveTime).Unscaled();
    }

    public abstract void TryReloadWeapon();

    protected override void OnUpdate()
    {
        if (Weapon is not null)
            Refresh(Weapon);
    }

    protected abstract void ShowMagazine(float fraction, bool isReloading);

    private void Refresh(BaseWeapon weapon)
    {
        if (shownBullets != weapon.BulletsLeft)
            bulletsCounterText.Text = (shownBullets = weapon.BulletsLeft).ToString(CultureInfo.InvariantCulture);

        ShowMagazine((float)weapon.BulletsLeft / Math.Max(1, weapon.MagazineVolume), weapon.IsReloading);
        timerGo.SetActive(weapon.IsReloading);
        if (!weapon.IsReloading)
            return;

        timerImg.FillAmount = weapon.ReloadTimeLeft / weapon.ReloadTime;
        var seconds = Math.Round(weapon.ReloadTimeLeft, 1);
        if (shownSeconds != seconds)
            timerText.Text = (shownSeconds = seconds).ToString(CultureInfo.InvariantCulture);
    }
}
