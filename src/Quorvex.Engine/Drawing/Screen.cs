namespace Quorvex.Engine.Drawing;

/// <summary>The part of the window that the game fills, in pixels counted from its bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.Drawing.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
}
