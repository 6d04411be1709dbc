namespace Quorvex.Engine.Ui.Layouts;

/// <summary>One of nine places in a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an <see cref="Align"/> into numbers.</summary>
public static class AlignExtensions
{
    /// <summary>The place as fractions of the width and height, from the bottom left.</summary>
    public static Vector2 ToFraction(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}
