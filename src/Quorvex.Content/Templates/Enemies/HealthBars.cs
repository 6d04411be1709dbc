namespace Quorvex.Content.Templates.Enemies;

/// <summary>The bar over an enemy, with the badge of its level.</summary>
public static class HealthBars
{
    private static readonly Gradient Stages = new((0, Palette.Ember), (1, Palette.Theirs));

    public static Sprite Pill { get; } =
        Painter.Paint("HealthBar/Pill", 32, 32, pill => pill.Fill(Figure.Box(1, 1, 30, 30, 9), Color.White), new Edges(11, 11, 11, 11));

    private static Sprite Badge { get; } = Painter.Paint("HealthBar/Badge", 64, 64, badge => badge
        .Fill(Figure.Circle(32, 32, 30), Palette.Ink)
        .Fill(Figure.Circle(32, 32, 25), Palette.Gunmetal, Palette.Charcoal));

    private static Sprite BossBadge { get; } = Painter.Paint("HealthBar/BossBadge", 64, 64, badge => badge
        .Fill(Figure.Star(32, 32, 32, 25, 10), Palette.Ink)
        .Fill(Figure.Star(32, 32, 27, 21, 10), Palette.Coin, Palette.Flame));

    public static SpriteHitpointsBar Build()
    {
        var back = new SpriteRenderer { Sprite = Pill, Size = new(1, 0.22f), Tint = Palette.Ink, OnTop = true, BorderScale = 0.008f };
        var fill = new SpriteRenderer { Sprite = Pill, OnTop = true, Order = 1, BorderScale = 0.005f };
        var badge = new SpriteRenderer { Sprite = Badge, Size = new(0.5f), OnTop = true, Order = 2 };

        // The fill is mirrored, which makes it empty towards the left.
        return new Node("Health bar")
            .With(new Billboard())
            .Holding(
                new Node("Back").With(back),
                new Node("Fill").Scaled(-1, 1, 1).With(fill),
                new Node("Level").Inactive().With(badge).Holding(WorldTexts.Build(0.25f, out var level)))
            .Add(new SpriteHitpointsBar
            {
                background = back,
                progressImage = fill,
                levelIcon = badge,
                levelText = level,
                commonSprite = Badge,
                bossSprite = BossBadge,
                stagesGradient = Stages,
                minMaxSize = new(0.9f, 1.6f),
                levelNumberOffset = 0.2f,
                bossLevelTextScale = level.Node.LocalScale.X,
                zOfsetForLevelIconIfBoss = 0,
                yOfsetForLevelTextIfBoss = 0,
            });
    }
}
