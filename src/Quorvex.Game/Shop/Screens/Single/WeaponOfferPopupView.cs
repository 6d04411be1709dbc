namespace Quorvex.Game.Shop.Screens.Single;

/// <summary>A single-offer popup that sells a weapon, and shows that weapon's model turning over the offer.</summary>
public sealed class WeaponOfferPopupView : BaseOfferPopupView
{
    public required WeaponUIModelShower weaponModelShower;

    public override void Show()
    {
        if (OfferData?.BuyerItems.Find(item => item.Type == ItemType.Weapon)?.ItemInfo is { Length: > 0 } weaponId)
            weaponModelShower.ShowNewWeapon(weaponId);

        base.Show();
    }
}
