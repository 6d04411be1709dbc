namespace Quorvex.Game.Inventory.Screens;

/// <summary>One stat of an item in its popup: the value at its level, and in green what the next level adds.</summary>
public sealed class ItemStatRow : Component
{
    public required Label valueText;
    public required Label gainText;

    public void Show(float current, float next)
    {
        valueText.Text = Format(current);
        var gain = next - current;
        gainText.Node.SetActive(MathF.Abs(gain) > 0.001f);
        gainText.Text = (gain > 0 ? "+" : "") + Format(gain);
    }

    private static string Format(float value) => value.ToString(MathF.Abs(value % 1) > 0.001f ? "0.##" : "0",
        System.Globalization.CultureInfo.InvariantCulture);
}
