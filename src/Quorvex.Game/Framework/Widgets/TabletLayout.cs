namespace Quorvex.Game.Framework.Widgets;

/// <summary>Tells an upright screen of about three by four from a phone's.</summary>
public static class TabletLayout
{
    public static bool IsTablet(Vector2 screenSize) => MathF.Abs(screenSize.Y / screenSize.X - 4f / 3) < 0.2f;
}

/// <summary>Gives its node another scale on a tablet screen.</summary>
public sealed class ScaleForTabletResolution : Component
{
    public required float scaleForWindowOnTabletResolution;

    protected override void OnCreated()
    {
        if (TabletLayout.IsTablet(App.ScreenSize))
            Node.Scaled(scaleForWindowOnTabletResolution);
    }
}

/// <summary>On a tablet screen, lays a canvas's content out for another reference size.</summary>
public sealed class ReferenceResolutionAdjuster : Component
{
    /// <summary>The rectangle that fills the canvas and holds its content.</summary>
    public required UiRect targetCanvas;

    public required Vector2 tabletRefResolution;

    /// <summary>0 fits the reference width to the screen, 1 the reference height.</summary>
    public float matchWidthOrHeight;

    protected override void OnCreated()
    {
        if (!TabletLayout.IsTablet(App.ScreenSize))
            return;

        var fit = App.ScreenSize / tabletRefResolution;
        var pixelsPerUnit = MathF.Pow(fit.X, 1 - matchWidthOrHeight) * MathF.Pow(fit.Y, matchWidthOrHeight);
        targetCanvas.PinTo(new Vector2(0.5f), Vector2.Zero);
        targetCanvas.Size = App.ScreenSize / pixelsPerUnit;
        targetCanvas.Node.Scaled(pixelsPerUnit / Canvas.ScreenScale);
    }
}
