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

    private const float Height = 0.22f;
    private const float BadgeSize = 0.5f;
    private const float BadgeOffset = 0.2f;
    private static readonly Vector2 Widths = new(0.9f, 1.6f);

    /// <summary>How far a risen bar may stand above its place, in reference pixels: above a price as tall as the largest.</summary>
    private const float MostRise = 160;

    public static SpriteHitpointsBar Build()
    {
        var back = new SpriteRenderer { Sprite = Pill, Size = new(1, Height), Tint = Palette.Ink, OnTop = true, BorderScale = 0.008f };
        var fill = new SpriteRenderer { Sprite = Pill, OnTop = true, Order = 1, BorderScale = 0.005f };
        var badge = new SpriteRenderer { Sprite = Badge, Size = new(BadgeSize), OnTop = true, Order = 2 };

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
                minMaxSize = Widths,
                levelNumberOffset = BadgeOffset,
                bossLevelTextScale = level.Node.LocalScale.X,
                zOfsetForLevelIconIfBoss = 0,
                yOfsetForLevelTextIfBoss = 0,
            });
    }

    /// <summary>
    /// What lets a bar give way to the prices, the camp's bar and the bars of the bosses beside it by rising over them, for the
    /// owner to turn on for a boss: it is measured at its widest, as a boss's is, with the badge standing out at one side and as
    /// far again at the other.
    /// </summary>
    public static HudClearance RisingOverSigns() => new()
    {
        RisesOverSigns = true,
        HalfWidth = Widths.Y / 2 + BadgeOffset + BadgeSize / 2,
        Above = BadgeSize / 2,
        Below = BadgeSize / 2,
        MostShift = MostRise,
        Enabled = false,
    };
}
