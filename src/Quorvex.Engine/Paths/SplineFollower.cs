namespace Quorvex.Engine.Paths;

/// <summary>Keeps its node on a spline, and while <see cref="Follow"/> is on moves it along at a steady speed.</summary>
public sealed class SplineFollower : Component
{
    public Spline? Spline { get; set; }
    public bool Follow { get; set; }

    /// <summary>Units per second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Travels and faces towards falling fractions.</summary>
    public bool Backwards { get; set; }
    public bool TurnsNode { get; set; } = true;

    /// <summary>Right, up and ahead of the curve.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Setting it places the node at once.</summary>
    public double Fraction
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (Spline is null)
                return;

            var heading = Rotations.Looking(Spline.DirectionAt(field) * (Backwards ? -1 : 1));
            Node.Position = Spline.PositionAt(field) + Offset.Rotated(heading);
            if (TurnsNode)
                Node.Rotation = heading;
        }
    }

    public event Action? ReachedEnd;

    protected override void OnUpdate()
    {
        if (!Follow || Spline is null)
            return;

        var before = Fraction;
        Fraction = Spline.Travel(Fraction, Speed * Time.Delta * (Backwards ? -1 : 1));
        if (Fraction != before && Fraction is 0 or 1)
            ReachedEnd?.Invoke();
    }
}
