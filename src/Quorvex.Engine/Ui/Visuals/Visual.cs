namespace Quorvex.Engine.Ui.Visuals;

/// <summary>Something drawn in its node's rectangle.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Drawn without colour, as something unavailable.</summary>
    public bool Grey { get; set; }

    /// <summary>Presses on it go to its controls and no further, even when it is transparent.</summary>
    public bool CatchesPointer { get; set; }

    public UiRect Rect => field ??= Node.Rect;

    internal abstract void Write(QuadWriter writer);

    internal virtual bool Covers(Vector2 localPoint) => Rect.Area.Contains(localPoint);
}
