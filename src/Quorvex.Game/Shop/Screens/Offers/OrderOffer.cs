namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>An offer of one weapon, shown as its turning model where there is a place for one, else as its big icon.</summary>
public sealed class OrderOffer : BaseOffer
{
    public required Image bigWeaponIcon;
    public Node? placeForAnimatedWeapon;

    protected override void InitItems(List<ItemData> itemInfos)
    {
        base.InitItems(itemInfos);
        if (itemInfos.Find(item => item.Type == ItemType.Weapon) is not { } weapon
            || config.Weapons.Find(definition => definition.Id == weapon.ItemInfo) is not { } definition)
            return;

        if (placeForAnimatedWeapon is { } place && definition.HasPrefabOfAnim)
        {
            if (place.ChildCount > 0)
                place.Children[0].Destroy();

            bigWeaponIcon.Enabled = false;
            definition.PrefabOfAnim.Instantiate(place.Position, place.Rotation, place);
            return;
        }

        bigWeaponIcon.Sprite = ImageSaveManager.Instance.ImagesFileSystem.GetSprite(definition.Id);
        bigWeaponIcon.SetNativeSize();
    }
}
