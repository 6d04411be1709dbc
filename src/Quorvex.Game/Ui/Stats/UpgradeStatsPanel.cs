/*
 * Formats an upgrade's gain, plain or as a percentage of the current value, and hides the label
 * for a negligible gain or a maxed stat.
 */
using System.Globalization;

namespace Quorvex.Game.Ui.Stats;

/// <summary>The row of one stat on an upgrade screen, with what the next upgrade adds to it.</summary>
public class UpgradeStatsPanel : Component
{
    private const float SmallestShownGain = 0.001f;

    public required Label plusValueText;
    public string plusValueFormat = "+{0}";
    public string plusValuePercentTextFormat = "+{0}%";

    public string PlusValueString { get; private set; } = "";

    public virtual void SetPlusValue(float currentValue, float plusValue, bool plusValueAsPercent)
    {
        // A gain of 5 on 50 gives +10% as a percentage; a plain 2.5 gives +2.5, with a decimal
        // point whatever the culture.
        plusValueText.Text = PlusValueString = plusValueAsPercent
            ? string.Format(plusValuePercentTextFormat, (plusValue / currentValue * 100).ToString("0", CultureInfo.InvariantCulture))
            : string.Format(plusValueFormat, plusValue.ToString("0.##", CultureInfo.InvariantCulture));
        plusValueText.Node.SetActive(plusValue > SmallestShownGain);
    }

    /// <summary>
    /// Switches the same node as SetPlusValue, so the later of the two calls decides.
    /// </summary>
    public virtual void SetMaxLevelUpgraded(bool isMax) => plusValueText.Node.SetActive(!isMax);
}
