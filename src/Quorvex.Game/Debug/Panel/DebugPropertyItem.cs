namespace Quorvex.Game.Debug.Panel;

/// <summary>A value that the panel shows as it was when the page was made.</summary>
public sealed class DebugPropertyItem : Component
{
    // A remote variable may be a JSON table of hundreds of lines, so the cell shows its start on one line, at its full size, and
    // as much of it as the cell's width holds; the configuration dump holds it whole. A value that the cell holds whole once
    // shrunk, as a preset id, is shown whole: cut, most ids would read alike.
    private const string Cut = "...";

    public required Label label;
    public required Label value;

    private string fullText = "";
    private float fittedWidth = float.NaN;

    public string Name { get; private set; } = "";

    public void SetUp(string name, string text)
    {
        Name = name;
        label.Text = name + ":";
        fullText = text;
        FitValue();
    }

    /// <summary>
    /// The text on one line, as it stands when it fits; otherwise with its runs of spaces and line breaks made single spaces,
    /// and, if that is still too long, cut after as much as fits with the dots.
    /// </summary>
    public static string OneLine(string text, Func<string, bool> fits)
    {
        if (text.IndexOfAny(['\n', '\r']) < 0 && fits(text))
            return text;

        var line = string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        if (fits(line))
            return line;

        // The longest start that fits with its dots: a longer start is never narrower, so halving the range finds it.
        var (shortest, longest) = (0, line.Length - 1);
        while (shortest < longest)
        {
            var middle = (shortest + longest + 1) / 2;
            if (fits(CutAt(line, middle)))
                shortest = middle;
            else
                longest = middle - 1;
        }

        return CutAt(line, shortest);
    }

    // The cell takes its width from the page's layout, which can change while the page shows, and is laid out after this runs:
    // a new width gets its own cut from the next frame.
    protected override void OnLateUpdate()
    {
        if (value.Rect.Width != fittedWidth)
            FitValue();
    }

    private void FitValue()
    {
        fittedWidth = value.Rect.Width;
        value.Text = FitsWhenShrunk(fullText) ? fullText : OneLine(fullText, Fits);
    }

    private bool FitsWhenShrunk(string text)
    {
        value.Text = text;
        return text.IndexOfAny(['\n', '\r']) < 0 && value.Measure().X * (value.MinFontSize ?? value.FontSize) / value.FontSize <= fittedWidth;
    }

    private bool Fits(string text)
    {
        value.Text = text;
        return value.Measure().X <= fittedWidth;
    }

    // The dots follow the last letter kept: a cut after a space read as a list with an empty last entry ("3, ...").
    private static string CutAt(string line, int length) => line[..WholeUpTo(line, length)].TrimEnd() + Cut;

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
