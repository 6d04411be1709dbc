namespace Quorvex.Content.Maps;

/// <summary>The guide on the ground that leads the soldier to a hint's target, in both of its looks.</summary>
public static class GuideArrow
{
    private const float Width = 0.95f;

    private static readonly Sprite Chevron = Painter.Paint("Guide chevron", 64, 64, painter =>
    {
        var chevron = Figure.Line(13, 20, 13, 41, 32, 20, 51);
        painter.Fill(chevron.Grown(4), Palette.Ink.WithAlpha(0.8f)).Fill(chevron, Palette.Coin);
    }, repeats: true);

    public static Node Build()
    {
        var line = new Line { Points = [default, default, default], Width = 0.42f, Flat = true, DashLength = 0.7f, Arrows = true, Tint = Palette.Ours };
        // Drawn before the world's other signs, so that prices and offer panels it runs under stay readable.
        var (sprite, onwardSprite) = (Chevrons(), Chevrons());
        var (arrow, onward) = (Leg("Arrow", sprite), Leg("Onward arrow", onwardSprite));
        var end = new Node("Arrow end").Inactive().Holding(Model.Outlined("Guide/Marker", marker => marker
            .Glowing(glow => glow
                .Cone(Palette.Coin, new(0, 0.4f, 0), 0.62f, 0.8f, 4, new(180, 45, 0))
                .Block(Palette.Coin, new(0, 1.15f, 0), new(0.42f, 0.75f, 0.42f))))
            .At(0, 2.3f, 0).Turned(25, 0, 0).Bobbing(0.25f, 0.9f));

        return new Node("Guide").Holding(new Node("Line").With(line), arrow, onward, end).With(new HintDirectionArrowView
        {
            lineRenderer = line,
            arrowSpriteTransform = arrow,
            arrowSpriteRenderer = sprite,
            onwardSpriteTransform = onward,
            onwardSpriteRenderer = onwardSprite,
            arrowEnd = end,
        });
    }

    private static SpriteRenderer Chevrons() => new() { Sprite = Chevron, Size = new(0, Width) };

    // The sprite lies flat, with its width along the holder's forward direction.
    private static Node Leg(string name, SpriteRenderer sprite) => new Node(name).Inactive().Holding(new Node("Chevrons").Turned(90, -90, 0).With(sprite));
}
