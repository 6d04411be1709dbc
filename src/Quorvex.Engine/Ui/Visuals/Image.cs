namespace Quorvex.Engine.Ui.Visuals;

/// <summary>How a picture is cut off when it is not full.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite (sliced when it has a border), a camera's texture, or a plain colour when it has neither.</summary>
public sealed class Image : Visual
{
    public Sprite? Sprite { get; set; }

    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value is null ? null : new Sprite(value);
    }

    /// <summary>The sprite keeps its proportions and is centred in the rectangle. With no sprite, nothing is drawn.</summary>
    public bool KeepAspect { get; set; }

    public FillMode Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Units for each pixel of the sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The part of an unsliced sprite that is shown. A repeating texture tiles when this is larger than one.</summary>
    public Rect Uv { get; set; } = Imaging.Rect.Unit;

    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    internal override void Write(QuadWriter writer)
    {
        var area = Rect.Area;
        if (KeepAspect)
        {
            if (Sprite is null)
                return;

            area = Imaging.Rect.Around(area.Center, Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));
        }

        writer.AddSprite(Sprite, area, Color, Uv, BorderScale, Fill, FillAmount);
    }
}
