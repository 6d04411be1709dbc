namespace Quorvex.Content.Kit.Widgets;

/// <summary>The layers of the screen, from back to front.</summary>
public static class CanvasOrders
{
    public const int Indicators = -10;
    public const int Hud = 0;
    public const int Menu = 50;
    public const int Popup = 100;
    public const int Flying = 200;
    public const int Tutorial = 300;
    public const int Notice = 400;
}
