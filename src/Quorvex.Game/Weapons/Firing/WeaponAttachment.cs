namespace Quorvex.Game.Weapons.Firing;

/// <summary>A piece of a weapon's behaviour: a shoot effect, a direction effect or a modifier.</summary>
public interface IWeaponAttachment
{
    IWeaponDataContainer WeaponDataContainer { get; }

    void Init(IWeaponDataContainer weaponDataContainer);
}

/// <summary>Remembers the weapon and gives an attachment its moment to subscribe to the weapon's bus.</summary>
public abstract class WeaponAttachment : IWeaponAttachment
{
    public IWeaponDataContainer WeaponDataContainer => Weapon;

    protected IWeaponDataContainer Weapon { get; private set; } = null!;

    protected WeaponAttachmentsSignals Bus => Weapon.WeaponAttachmentsSignals;

    public void Init(IWeaponDataContainer weaponDataContainer)
    {
        Weapon = weaponDataContainer;
        OnAttached();
    }

    protected virtual void OnAttached()
    {
    }
}
