namespace Quorvex.Game.Meta.SpecialEvents;

/// <summary>The background and picture of an event shop entry.</summary>
public enum EventShopItemVisualsType
{
    Soft,
    Hard,
    Xp,
    WeaponPink,
    WeaponYellow,
}
