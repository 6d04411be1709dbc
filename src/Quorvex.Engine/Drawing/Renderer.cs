namespace Quorvex.Engine.Drawing;

/// <summary>One of a renderer's own colours.</summary>
public enum ColorProperty
{
    Tint,
    Flash,
    Outline,
    Shade,
}

/// <summary>Anything that shows in the world. Its colours are its own, so changing them never splits a batch.</summary>
public abstract class Renderer : Component
{
    public static readonly Color DefaultOutline = Color.Hex(0x1B2140);

    public Material Material { get; set; } = Material.Lit;

    /// <summary>Multiplies the colours; its alpha fades a see-through material.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Painted over the lit surface as strongly as its alpha says: hit flashes and status colours.</summary>
    public Color Flash { get; set; }

    public Color OutlineColor { get; set; } = DefaultOutline;

    /// <summary>What the tint becomes in shadow, as strongly as its alpha says; by default the light alone decides.</summary>
    public Color ShadeColor { get; set; }

    public abstract Bounds LocalBounds { get; }

    /// <summary>The box round it in the world.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>Whether the main camera sees it. Worked out when asked, so the answer is the same without a window.</summary>
    public bool IsVisible => Slot >= 0 && Runtime.Current.Drawing.Main is { } camera && camera.Sees(Bounds);

    /// <summary>Its place in the drawing system's list; negative while it is switched off.</summary>
    internal int Slot { get; set; } = -1;

    public Color GetColor(ColorProperty property) => property switch
    {
        ColorProperty.Tint => Tint,
        ColorProperty.Flash => Flash,
        ColorProperty.Outline => OutlineColor,
        _ => ShadeColor,
    };

    public void SetColor(ColorProperty property, Color color) => _ = property switch
    {
        ColorProperty.Tint => Tint = color,
        ColorProperty.Flash => Flash = color,
        ColorProperty.Outline => OutlineColor = color,
        _ => ShadeColor = color,
    };

    /// <summary>Adds what it shows to a camera's list.</summary>
    public virtual void Submit(DrawList list)
    {
    }

    private protected override void Before(Hook hook)
    {
        if (hook == Hook.Enabled)
            Runtime.Current.Drawing.Add(this);
        else if (hook == Hook.Disabled)
            Runtime.Current.Drawing.Remove(this);
    }
}
