namespace Quorvex.Game.Services.Ambience;

/// <summary>Scrolls a sprite's texture sideways without end.</summary>
public sealed class ScrollSpriteTexture : Component
{
    public required SpriteRenderer sprite;

    /// <summary>Widths of the texture a second.</summary>
    public float speed = 1;

    private float currentscroll;

    protected override void OnUpdate()
    {
        currentscroll -= speed * Time.Delta;
        sprite.Uv = new Rect(new Vector2(currentscroll, 0), new Vector2(currentscroll + 1, 1));
    }
}
