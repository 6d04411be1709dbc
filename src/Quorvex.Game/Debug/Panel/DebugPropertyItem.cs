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

    // A value that already fits on one line is shown exactly as it stands, spaces and all.
    private static string OneLine(string text)
    {
        if (text.Length <= LongestValue && text.IndexOfAny(['\n', '\r']) < 0)
            return text;

        var line = string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        // The dots follow the last letter kept: a cut after a space read as a list with an empty last entry ("3, ...").
        return line.Length <= LongestValue ? line : line[..WholeUpTo(line, LongestValue - Cut.Length)].TrimEnd() + Cut;
    }

    // The longest start of the line, at most the given length, that ends neither inside a letter written as two halves
    // nor inside a backslash escape, so the cut never leaves half of either before the dots.
    private static int WholeUpTo(string line, int length)
    {
        for (var i = 0; i < length; i++)
        {
            var whole = line[i] == '\\' ? (i + 1 < line.Length && line[i + 1] == 'u' ? 6 : 2) : char.IsSurrogatePair(line, i) ? 2 : 1;
            if (i + whole > length)
                return i;

            i += whole - 1;
        }

        return length;
    }
}
