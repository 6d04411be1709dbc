namespace Quorvex.Game.Framework.Widgets;

/// <summary>Spreads its children over evenly spaced slots in a row. The first slot is fixed so that exactly four are centred.</summary>
public sealed class ElementsPositioner : Component
{
    private const float FirstSlot = -1.5f;

    public float referenceWidth = 800;

    public List<float> CalculatePositions() =>
        [.. Enumerable.Range(0, Node.ChildCount).Select(slot => (FirstSlot + slot) * referenceWidth / Node.ChildCount)];

    protected override void OnFirstFrame()
    {
        foreach (var (child, x) in Node.Children.Zip(CalculatePositions()))
            child.Rect.AnchoredPosition = child.Rect.AnchoredPosition with { X = x };
    }
}
