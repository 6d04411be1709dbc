namespace Quorvex.Game.Ui.Widgets;

/// <summary>Sizes the rectangle of the label on its node to the text, a frame after it appears or the language changes.</summary>
public sealed class TextWidthFitter : Component
{
    public float padding;

    /// <summary>0 or less for the rectangle's width at creation.</summary>
    public float maxWidth;

    public bool useWrappingForLongText = true;

    protected override void OnCreated() => maxWidth = maxWidth > 0 ? maxWidth : Node.Rect.Width;

    protected override void OnEnabled()
    {
        Localization.LanguageChanged += Schedule;
        Schedule();
    }

    protected override void OnDisabled()
    {
        Localization.LanguageChanged -= Schedule;
        StopRoutines();
    }

    private void Schedule()
    {
        StopRoutines();
        After(Wait.Frame, Fit);
    }

    private void Fit()
    {
        var text = Node.Require<Label>();
        text.Wrap = useWrappingForLongText;
        var limit = useWrappingForLongText ? maxWidth : float.PositiveInfinity;
        var size = text.Measure(MathF.Max(limit - padding, 0));
        Node.Rect.Size = size with { X = MathF.Min(size.X + padding, limit) };
    }
}
