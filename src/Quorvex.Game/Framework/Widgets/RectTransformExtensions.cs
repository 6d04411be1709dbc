namespace Quorvex.Game.Framework.Widgets;

/// <summary>Moves single edges of a rectangle.</summary>
public static class RectTransformExtensions
{
    public static void SetBottom(this UiRect rect, float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };
}
