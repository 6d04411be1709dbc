/*
 * Judges a UI rectangle by its four corners: the tests count the corners that fall inside an area,
 * then ask for all four or for at least one. The camera versions project the corners to the screen
 * and compare them with its size, while the canvas versions bring them into the container's local
 * space. A rectangle that covers the area with its corners all outside therefore counts as not
 * visible.
 */
namespace Quorvex.Game.Framework.Helpers;

/// <summary>A membership test, and tests of how much of a UI rectangle can be seen.</summary>
public static class Extentions
{
    private const int CornerCount = 4;

    public static bool IsOneOf<T>(this T item, params T[] values) => values.Contains(item);

    /// <summary>The left and bottom edges count as inside; the right and top edges do not.</summary>
    public static bool IsPointInsideRect(Vector2 point, Rect rect) =>
        point.X >= rect.Min.X && point.X < rect.Max.X && point.Y >= rect.Min.Y && point.Y < rect.Max.Y;

    public static int CountCornersVisibleFrom(this UiRect rect, Camera camera) =>
        WorldCorners(rect).Count(corner => IsPointInsideRect(camera.WorldToScreen(corner).XY(), new Rect(Vector2.Zero, App.ScreenSize)));

    public static bool IsFullyVisibleFrom(this UiRect rect, Camera camera) => rect.CountCornersVisibleFrom(camera) == CornerCount;

    public static bool IsVisibleFrom(this UiRect rect, Camera camera) => rect.CountCornersVisibleFrom(camera) > 0;

    public static bool IsFullyVisibleInCanvas(this UiRect? rect, Canvas? canvas) => rect.IsFullyVisibleInCanvas(canvas?.Node.Rect);

    public static bool IsFullyVisibleInCanvas(this UiRect? rect, UiRect? container) => CountCornersInside(rect, container) == CornerCount;

    public static bool IsVisibleInCanvas(this UiRect? rect, Canvas? canvas) => CountCornersInside(rect, canvas?.Node.Rect) > 0;

    /// <summary>
    /// A missing rectangle or container gives 0, so both canvas tests answer false instead of
    /// throwing. The top and right edges are outside, so a rectangle at 0 to 100 in a container of
    /// 0 to 100 has 1 corner inside, and is visible but not fully.
    /// </summary>
    private static int CountCornersInside(UiRect? rect, UiRect? container) => rect is null || container is null
        ? 0
        : WorldCorners(rect).Count(corner => IsPointInsideRect(container.Node.ToLocal(corner).XY(), container.Area));

    private static IEnumerable<Vector3> WorldCorners(UiRect rect) =>
        new[] { Vector2.Zero, Vectors.Up2D, Vector2.One, Vector2.UnitX }
            .Select(fraction => rect.Node.ToWorld(new Vector3(rect.Area.At(fraction), 0)));
}
