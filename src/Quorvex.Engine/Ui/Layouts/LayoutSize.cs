namespace Quorvex.Engine.Ui.Layouts;

/// <summary>What a child asks of the row or column that it stands in.</summary>
public sealed class LayoutSize : Component
{
    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    /// <summary>Above 0: the child's share of the room that the others leave.</summary>
    public float Flexible { get; set; }

    /// <summary>The layout neither counts nor moves this child.</summary>
    public bool Ignore { get; set; }
}
