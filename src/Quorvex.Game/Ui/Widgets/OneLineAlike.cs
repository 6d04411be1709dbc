namespace Quorvex.Game.Ui.Widgets;

/// <summary>
/// Draws a row of neighbouring labels, such as the chests' titles, on one line each and at one size: the largest, up to
/// <see cref="largest"/>, at which the longest of them fits. Where that would be below <see cref="smallest"/>, as it may be in a
/// language with long words, they wrap onto two lines instead and fit themselves. Fitted again whenever a text changes.
/// </summary>
public sealed class OneLineAlike : Component
{
    public required List<Label> labels;
    public required float largest;
    public required float smallest;

    // The texts at the last fitting; looked at every frame, since a language change rewrites them.
    private readonly List<string> fitted = [];

    protected override void OnLateUpdate()
    {
        if (!Changed())
            return;

        var size = largest;
        foreach (var label in labels)
        {
            var width = label.Measure().X / label.FontSize;
            if (width > 0)
                size = MathF.Min(size, label.Rect.Width / width * 0.999f);
        }

        var oneLine = size >= smallest;
        foreach (var label in labels)
        {
            label.Wrap = !oneLine;
            label.FontSize = oneLine ? size : largest;
            label.MinFontSize = oneLine ? size : smallest;
        }
    }

    private bool Changed()
    {
        var changed = fitted.Count != labels.Count;
        for (var i = 0; !changed && i < labels.Count; i++)
            changed = fitted[i] != labels[i].Text;

        if (changed)
        {
            fitted.Clear();
            foreach (var label in labels)
                fitted.Add(label.Text);
        }

        return changed;
    }
}
