namespace Quorvex.Engine.Ui.World;

/// <summary>On a screen canvas, keeps arrows at the edge of the screen pointing at world nodes that are out of view.</summary>
public sealed class OffscreenIndicator : Component
{
    private readonly List<(Node Arrow, Node? Target)> indicators = [];

    /// <summary>The arrow of each kind, pointing right.</summary>
    public required IReadOnlyList<Template> Kinds { get; init; }

    /// <summary>Canvas units between an arrow and the edge of the screen.</summary>
    public float Margin { get; set; } = 80;

    /// <summary>Adds an arrow and returns its number, counted from 1.</summary>
    public int AddIndicator(Node? target, int kind)
    {
        indicators.Add((Kinds[kind].Build().Inactive().Under(Node), target));
        return indicators.Count;
    }

    public void SetTarget(Node? target, int number) => indicators[number - 1] = indicators[number - 1] with { Target = target };

    protected override void OnLateUpdate()
    {
        foreach (var (arrow, target) in indicators)
            arrow.SetActive(target is { IsLive: true } && Camera.Main is { } camera && Point(arrow, camera.WorldToScreen(target.Position)));
    }

    private bool Point(Node arrow, Vector3 projected)
    {
        var middle = App.ScreenSize / 2;
        var offset = (projected.XY() - middle) * MathF.Sign(projected.Z);
        var excess = Vector2.Abs(offset) / (middle - new Vector2(Margin * Canvas.ScreenScale));
        var reach = MathF.Max(excess.X, excess.Y);
        if (reach == 0 || (reach <= 1 && projected.Z > 0))
            return false;

        arrow.Position = new Vector3(middle + offset / reach, 0);
        arrow.LocalAngles = new Vector3(0, 0, MathF.Atan2(offset.Y, offset.X) * Scalar.ToDegrees);
        return true;
    }
}
