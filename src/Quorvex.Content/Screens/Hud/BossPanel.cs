/*
 * Builds a boss panel from three overlapping pieces: a data card, an alternative look and a
 * hitpoints bar, all inactive at first. BossPanelView receives their labels, model containers and
 * heights, along with the animator. The animator moves only the data card and the bar: one trigger
 * brings in the card, the other shrinks it away and grows the bar in its place. The alternative
 * look is outside these clips and reaches the view as a node of its own.
 */
namespace Quorvex.Content.Screens.Hud;

/// <summary>The panel that presents a boss, in its two looks, and the bar that it turns into.</summary>
public static class BossPanel
{
    private const float Width = 660;
    private const float DataHeight = 288;
    private const float AltHeight = 372;
    private const float BarHeight = 108;

    private static readonly Color Maroon = Color.Hex(0x9C2F45);

    public static Node Build(Node notifications)
    {
        // The model takes 12 to 276 from the left and the text column, 348 wide, starts at 660 -
        // 24 - 348 = 288, which leaves a gap of 12. The glow is centred at 144, the middle of the
        // model (12 + 264 / 2), and comes first so that it lies behind.
        var data = Panels.Card(Maroon, Width, DataHeight).Pinned(Align.Top).Inactive().Holding(
            Pictures.Glow(420, Palette.Flame.WithAlpha(0.7f)).Astride(Align.Left, 144).Keep(out var glow),
            ModelStage.Build(264, out var stage).Pinned(Align.Left, 12, 6),
            Texts.Plain("", Texts.Large).Astride(Align.BottomLeft, 234, 54).Grab(out Label amount),
            Boxes.Column(
                    0,
                    Texts.Term("MainUi/boss", Texts.Small).Colored(Skin.Gold),
                    Texts.Plain("", 46, 348).Tall(84).Grab(out Label name),
                    Stat("heart", Skin.Loss, "MainUi/boss_health", out var health),
                    Stat("sprint", Palette.Lightning, "MainUi/boss_speed", out var speed))
                .Pinned(Align.Right, -24, 6));
        var alternative = Boxes.Of(Width, AltHeight).Pinned(Align.Top).Inactive().Holding(
            Pictures.Rays(520, Skin.Red).Astride(Align.Top, 0, -150),
            ModelStage.Build(288, out var altStage).Pinned(Align.Top),
            Texts.Plain("", Texts.Title).Astride(Align.Top, 174, -204).Grab(out Label altAmount),
            Panels.Ribbon(LocalizedLabel.NoTerm, Width, Skin.Red).Pinned(Align.Bottom, 0, -24).Grab(out Label altName));
        var bar = HealthBar(out var barName, out var scaler);
        // The root is only as tall as the bar, so the panels pinned to its top hang out below it,
        // by 180 for the data card and 264 for the alternative. The view is given all three
        // heights as well as the layout component.
        return Boxes.Of(Width, BarHeight, data, alternative, bar.Node)
            .Named("Boss panel")
            .With(new LayoutSize { Ignore = true }, out var layout)
            .With(Animate(data, bar.Node), out var animator)
            .With(new BossPanelView
            {
                positionOverrides = [],
                bossNameText = name,
                bossAmountText = amount,
                bossHealthText = health,
                bossSpeedText = speed,
                enemyContainer = stage.Container,
                animator = animator,
                altPanel = alternative,
                altNameText = altName,
                altAmountText = altAmount,
                altEnemyContainer = altStage.Container,
                glowObject = glow,
                hitpointsBar = bar,
                bossNameHitpointsText = barName,
                scaler = scaler,
                notifsLayout = notifications,
                layoutElement = layout,
                dataPanelHeight = DataHeight,
                altDataPanelHeight = AltHeight,
                healthPanelHeight = BarHeight,
            });
    }

    private static Node Stat(string symbol, Color color, string term, out LocalizedLabel text) =>
        Boxes.Row(12, Pictures.Symbol(symbol, 52, color), Texts.Term(term, Texts.Body, 276).Justified(Align.Left).Grab(out text));

    /// <summary>
    /// Returns the component, not its node, so the caller places it through its Node. The scaler is
    /// the meter alone, without the title, so scaling it leaves the boss's name as it is. Title and
    /// meter fit the height: 56 + 48 is 104 of 108.
    /// </summary>
    private static HitpointsBar HealthBar(out Label name, out Node scaler)
    {
        scaler = Meters.Bar(Width - 60, 48, Skin.Red, out var slider).Pinned(Align.Bottom);
        var title = Boxes.Row(12, Pictures.Symbol("crowned-skull", 56, Skin.Loss), Texts.Plain("", 40).AtMost(480).Grab(out name));
        return Boxes.Of(Width, BarHeight, title.Pinned(Align.Top), scaler).Pinned(Align.Top).Inactive().Add(new HitpointsBar
        {
            IgnoreProgress = true,
            progressBar = slider,
            progressImage = slider.FillImage!,
            stagesGradient = new((0, Palette.TheirsDark), (1, Skin.Red)),
        });
    }

    /// <summary>
    /// Each clip's name is also its trigger, so renaming one changes what callers must fire. Idle
    /// drives nothing and leaves the bar as the last clip set it.
    /// </summary>
    private static Animator Animate(Node data, Node bar) => new Animator(
            new Clip("Idle", 1),
            Clip.Driving("panel_appear", 0.4f, phase =>
            {
                // Hides a bar that may still be up from an earlier showing, since the card takes
                // its place.
                bar.SetActive(false);
                data.Scaled(Ease.OutBack.Evaluate(phase)).SetActive(true);
            }),
            Clip.Driving("hpbar_appear", 0.5f, phase =>
            {
                // The card shrinks over the first 0.3 of the clip, 0.15 of its 0.5 seconds: at
                // phase 0.15 it is at half size, and from 0.3 on it is inactive. The bar then
                // grows over the remaining 0.35 seconds, so the two are not seen at size together.
                data.Scaled(1 - Clip.Stretch(phase, 0, 0.3f)).SetActive(phase < 0.3f);
                bar.Scaled(Clip.Stretch(phase, 0.3f, 1, Ease.OutBack)).SetActive(true);
            }))
        .OnTrigger("panel_appear")
        .OnTrigger("hpbar_appear")
        .AtEnd("hpbar_appear", "Idle");
}
