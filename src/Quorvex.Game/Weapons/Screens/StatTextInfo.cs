namespace Quorvex.Game.Weapons.Screens;

/// <summary>
/// One stat row of the new-weapon popup. Its text has three places: the value, the sign that opens the change, and the
/// change with its arrow; the arrow is the first sprite of <see cref="TextForSettingArrow"/>.
/// </summary>
public sealed class StatTextInfo
{
    public required LocalizedLabel StatVals;
    public required Label TextForSettingArrow;
    public WeaponStatType Type;
}
