using System.Globalization;

namespace Quorvex.Game.Weapons.Screens;

/// <summary>One stat row of a weapon card or of the weapon page: what the next level changes, with its arrow and colour.</summary>
public sealed class WeaponStatPanel : Component
{
    public required WeaponStatType type;
    public required Label addedValueText;
    public required SpriteSet greenArrow;
    public required SpriteSet redArrow;
    public string plusValueTextFormat = "{0}<sprite index=0>";
    public string plusValuePercentTextFormat = "{0}%<sprite index=0>";
    public Color plusColor = Color.Hex(0x8CF562);
    public Color decreaseColor = Color.Hex(0xFF6B70);

    public WeaponStatType Type => type;

    public string GetAddedValueString { get; private set; } = "";

    /// <summary>A shorter reload is the good way round, so its colours and arrows are the other way about.</summary>
    public void SetAllValues(float currentValue, float addedValue, bool plusValueAsPercent)
    {
        addedValueText.Node.SetActive(addedValue != 0 && addedValue != -currentValue);
        var rises = addedValue > 0;
        var isGood = rises != (type == WeaponStatType.ReloadTime);
        addedValueText.Color = isGood ? plusColor : decreaseColor;
        addedValueText.Sprites = isGood ? greenArrow : redArrow;

        var sign = rises ? "+" : "";
        addedValueText.Text = GetAddedValueString = plusValueAsPercent
            ? string.Format(plusValuePercentTextFormat, sign + (addedValue / currentValue * 100).ToString("0", CultureInfo.InvariantCulture))
            : string.Format(plusValueTextFormat, sign + addedValue.ToString("0.##", CultureInfo.InvariantCulture));
    }

    /// <summary>The value of the row's stat at a level, or 0 past the last one.</summary>
    public static float ValueAt(WeaponInfo weapon, int level, WeaponStatType type) =>
        level < weapon.Levels.Count && weapon.Levels[level].HasStat(type) ? weapon.Levels[level].GetStat(type) : 0;
}
