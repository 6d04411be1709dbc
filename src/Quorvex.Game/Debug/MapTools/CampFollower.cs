namespace Quorvex.Game.Debug.MapTools;

/// <summary>A camp marker of the map layout tool: it stands on a road at a fraction of its length, where it was first put.</summary>
public sealed class CampFollower : Component
{
    private double fraction;

    public Spline? Spline { get; private set; }

    /// <summary>The fraction the marker was put at, which is what the tool stores back.</summary>
    public double StartPosition { get; set; }

    public double Fraction
    {
        get => fraction;
        set
        {
            fraction = Math.Clamp(value, 0, 1);
            if (Spline is not null)
                Node.Position = Spline.PositionAt(fraction);
        }
    }

    public void Attach(Spline spline, double at)
    {
        Spline = spline;
        Fraction = StartPosition = at;
    }
}
