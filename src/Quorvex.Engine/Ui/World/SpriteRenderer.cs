namespace Quorvex.Engine.Ui.World;

/// <summary>A sprite in the world, centred in its node's x-y plane and readable from -z. Its colour is <see cref="Renderer.Tint"/>.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>In world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>World units for each pixel of a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 0.01f;

    public FillMode Fill { get; set; }

    public float FillAmount { get; set; } = 1;

    /// <summary>The part of the sprite that is shown. Moving it scrolls a repeating texture.</summary>
    public Rect Uv { get; set; } = Imaging.Rect.Unit;

    /// <summary>Sprites and world canvases are drawn by rising order, and from far to near within one.</summary>
    public int Order { get; set; }

    /// <summary>Nothing in the world hides it.</summary>
    public bool OnTop { get; set; }

    public override Bounds LocalBounds => new(new Vector3(-Size / 2, 0), new Vector3(Size / 2, 0));

    internal void Write(QuadWriter writer)
    {
        if (Sprite is null || Tint.A <= 0)
            return;

        writer.Matrix = Node.WorldMatrix;
        writer.State = new Inherited(1, false, false, Imaging.Rect.Unbounded);
        writer.OnTop = OnTop;
        writer.AddSprite(Sprite, Imaging.Rect.Around(Vector2.Zero, Size), Tint, Uv, BorderScale, Fill, Scalar.Clamp01(FillAmount));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UiSystem.Current.Sprites.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        UiSystem.Current.Sprites.Remove(this);
    }
}
