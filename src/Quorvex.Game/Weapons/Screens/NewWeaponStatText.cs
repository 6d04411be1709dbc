using System.Globalization;

namespace Quorvex.Game.Weapons.Screens;

/// <summary>What the new-weapon popup writes for a stat and for an upgrade: the value, the change the next level brings, and the price.</summary>
public static class NewWeaponStatText
{
    /// <summary>Closes the colour of a rise and writes the fall in its own.</summary>
    public const string FallSign = "</color><color=#FF6161>";

    public const string RiseSign = "+";

    public const string Arrow = "<sprite index=0>";

    /// <summary>A level that costs no coins is paid in hard currency, whatever the weapon says of upgrading with it.</summary>
    public static (CurrencyType Currency, int Amount) PriceOf(WeaponLevelInfo level) =>
        level.UpradeToNextCost != 0 ? (CurrencyType.Soft, level.UpradeToNextCost) : (CurrencyType.Hard, level.UpradeToNextCostHard);

    /// <summary>A damage stat counts every bullet of one shot.</summary>
    public static float ValueOf(IWeaponLevelInfo level, WeaponStatType type)
    {
        var value = level.GetStat(type);
        return type == WeaponStatType.Damage && level.HasStat(WeaponStatType.BulletsAmount)
            ? value * level.GetStat(WeaponStatType.BulletsAmount)
            : value;
    }

    /// <summary>The three parameters of a row, and whether the next level lowers the stat.</summary>
    public static (string Value, string Sign, string Change, bool Falls) Describe(float current, float next, bool isMax)
    {
        var falls = next < current;
        var value = Number(current);
        if (isMax || current == next)
            return (value, "", "", falls);

        var change = Math.Round((double)next - current, 2, MidpointRounding.ToEven);
        return (value, falls ? FallSign : RiseSign, Number(change) + Arrow, falls);
    }

    private static string Number(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
