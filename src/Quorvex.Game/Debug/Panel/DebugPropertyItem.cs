namespace Quorvex.Game.Debug.Panel;

/// <summary>A value that the panel shows as it was when the page was made.</summary>
public sealed class DebugPropertyItem : Component
{
    // As many letters as the cell holds at its smallest size. A remote variable may be a JSON table of hundreds of lines,
    // so the cell shows its start on one line; the configuration dump holds it whole.
    private const int LongestValue = 32;
    private const string Cut = "...";

    public required Label label;
    public required Label value;

    public void SetUp(string name, string text)
    {
        label.Text = name + ":";
        value.Text = OneLine(text);
    }

    private static string OneLine(string text)
    {
        var line = string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        return line.Length <= LongestValue ? line : line[..(LongestValue - Cut.Length)] + Cut;
    }
}
