using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Quorvex.Game.Config.LevelsTable;

/// <summary>Builds the text form of a levels-table record: a line of label and value for each member.</summary>
internal sealed class RecordText
{
    private readonly StringBuilder text = new();

    public RecordText Add(object? value, [CallerArgumentExpression(nameof(value))] string label = "")
    {
        text.AppendLine(CultureInfo.InvariantCulture, $"{label}: {value}");
        return this;
    }

    public RecordText AddEach(IEnumerable<object>? values, string label)
    {
        foreach (var value in values ?? [])
            Add(value, label);

        return this;
    }

    public override string ToString() => text.ToString();
}
