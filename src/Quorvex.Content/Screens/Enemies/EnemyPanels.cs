/*
 * Builds two separate pieces of enemy UI and hands their parts to the components that run them.
 * The gauge is a small canvas standing in the world over a barrack. The new-enemy card is a screen
 * whose picture comes from a camera rendering a hidden stage into a texture, so it has nodes both
 * in the UI and in the world. The card's animator reads two flags of NewEnemyPanelView to choose
 * between its small, open and closed looks.
 */
namespace Quorvex.Content.Screens.Enemies;

/// <summary>The card that introduces a new kind of enemy, and the gauge over a barrack.</summary>
public static class EnemyPanels
{
    /// <summary>
    /// Only the description's width is derived from this. The card itself is sized by its content:
    /// 180 + 312 + 96 and two gaps of 12 make 612, and the side padding of 24 twice brings it to
    /// 660, so a change here must be matched in the summary row.
    /// </summary>
    private const float CardWidth = 660;
    private const float CardTop = -372;
    private const int PreviewPixels = 256;
    private const float SlideSeconds = 0.3f;

    /// <summary>
    /// Laid out in UI units and then scaled by 0.01, so 260 by 84 becomes 2.6 by 0.84 in the world.
    /// The bar and the skull overlap by 40, since 216 + 84 is 300. The group lets the pointer
    /// through to what lies behind.
    /// </summary>
    public static Node BarrackGauge() => new Node("Gauge").With(new Billboard()).Holding(
        Boxes.Of(
                260,
                84,
                Meters.Bar(216, 44, Skin.Red, out var bar).Pinned(Align.Right),
                Pictures.Symbol("death-skull", 84).Pinned(Align.Left))
            .Scaled(0.01f)
            .With(new Canvas { InWorld = true, OnTop = true })
            .With(new UiGroup { BlocksPointer = false }, out var group))
        .With(new BarrackEnemyInfoPanel { panelBody = group, fillBody = bar });

    /// <summary>The preview's little stage goes into <paramref name="world"/>, far under the map.</summary>
    public static Node NewEnemy(Node world)
    {
        var preview = new Texture(PreviewPixels, PreviewPixels);
        // A far plane of 20 keeps the map, some 500 units above, out of the picture.
        var camera = new Node("Camera").Inactive().Turned(20, 210, 0).Add(new Camera { Target = preview, OrthographicSize = 1, Far = 20 });
        world.AddChild("New enemy preview").At(0, -500, 0).Holding(camera.Node, new Node("Enemy").Keep(out var stand));

        var summary = Boxes.Row(
            12,
            Panels.Inset(180, 180, Boxes.Of(168, 168).With(new Image { Texture = preview })),
            Boxes.Column(
                0,
                Texts.Term("Enemies/new_enemy", Texts.Small, 312).Colored(Skin.Gold),
                Texts.Term("Enemies/Default", 44, 312).Grab(out LocalizedLabel name),
                Boxes.Row(24, Stat("heart", Skin.Loss, out var health), Stat("running-shoe", Skin.Gain, out var speed))),
            Boxes.Of(96, 96, Buttons.Round("i", out var info), Buttons.Round("close", out var close, Skin.Red)));
        var details = Texts.Paragraph("Enemies/Default_desc", CardWidth - 72).Grab(out LocalizedLabel description);
        var card = Boxes.Column(12, summary, details).Padded(new Edges(24, 24, 24, 36)).Backed(Skin.Slab(Skin.Panel))
            .Pinned(Align.Top, 0, CardTop);
        var dim = Boxes.Layer("Dim").Backed(null, Skin.Dim).Blocking();
        var body = Boxes.Layer("Body", dim, card).Inactive();

        return Boxes.Screen("New enemy", CanvasOrders.Popup - 1, body).With(new NewEnemyPanelView
        {
            // The first states have a tutorial to follow, and a recruit needs no introduction.
            IgnoredEnemies = [EnemyType.Default, EnemyType.Rocket],
            SkippedStates = [0],
            parent = body,
            animator = body.Add(CardAnimator(card, details, dim)),
            infoButton = info,
            closeButton = close,
            enemyContainer = stand,
            previewCamera = camera,
            enemyNameLoc = name,
            enemyDescriptionLoc = description,
            hpText = health,
            speedText = speed,
        });
    }

    private static Node Stat(string symbol, Color color, out Label value) =>
        Boxes.Row(6, Pictures.Symbol(symbol, 44, color), Texts.Plain("0").Grab(out value));

    private static Animator CardAnimator(Node card, Node details, Node dim)
    {
        var small = Clip.Driving("Small", SlideSeconds, phase => Show(Ease.OutBack.Evaluate(phase), isOpen: false));
        // Starts at scale 1, where the small look ends, and settles at 1.25.
        var open = Clip.Driving("Open", SlideSeconds, phase => Show(1 + 0.25f * Ease.OutBack.Evaluate(phase), isOpen: true));
        var gone = Clip.Driving("Gone", SlideSeconds / 2, phase => Show(1 - phase, isOpen: false));
        return new Animator(small, open, gone) { Unscaled = true }
            .When(animator => animator.GetBool(NewEnemyPanelView.CloseParameter), gone.Name)
            .When(animator => animator.GetBool(NewEnemyPanelView.MaximizeParameter), open.Name, small.Name);

        // Every clip goes through here and sets the scale, the details and the dim together, so no
        // look inherits a leftover from the one before. A scale of zero also switches the card
        // off, which is how the closing clip ends.
        void Show(float scale, bool isOpen)
        {
            card.Scaled(scale).SetActive(scale > 0);
            details.SetActive(isOpen);
            dim.SetActive(isOpen);
        }
    }
}
