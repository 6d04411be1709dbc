namespace Quorvex.Content.Screens;

/// <summary>
/// Builds a popup's scene: a canvas, a body that fades, a dimmed world, and a window that pops in. Fill it, then call <see cref="For"/>.
/// </summary>
public sealed class Popup
{
    public const float Width = 912;

    /// <summary>The width left for the content of a dialog.</summary>
    public const float Inner = Width - 96;

    private const float PopSeconds = 0.25f;

    /// <summary>
    /// As wide as a title ribbon goes while its tails stay clear of the close button in the corner. The bare popups' ribbons
    /// keep to it too, so that no title band runs from one side of the screen to the other.
    /// </summary>
    public const float DialogRibbon = 760;
    private const float PageRibbon = 800;

    private Popup(IEnumerable<Node?> content, int order = CanvasOrders.Popup)
    {
        Dim = Boxes.Layer("Dim").Backed(null, Skin.Dim).Blocking();
        Window = Boxes.Layer("Window", content);
        Body = Boxes.Layer("Body", Dim, Window).Inactive().Add<UiGroup>();
        Root = Boxes.Screen("Popup", order, Body.Node);
    }

    public Node Root { get; }

    public UiGroup Body { get; }

    /// <summary>The veil over the world.</summary>
    public Node Dim { get; }

    /// <summary>Covers the screen and pops in. Anything may be pinned to it.</summary>
    public Node Window { get; }

    /// <summary>A dialog's column, or a page's area under its title.</summary>
    public Node Content { get; private init; } = null!;

    public LocalizedLabel Title { get; private init; } = null!;

    public Button CloseButton { get; private init; } = null!;

    private bool Pops { get; init; } = true;

    public static void Register(SceneViewType type, Func<Node> build) => Assets.AddScene(type.ToDescription(), build);

    /// <summary>A panel as tall as its column of content, under a ribbon, with a close button.</summary>
    public static Popup Dialog(string title, params IEnumerable<Node?> content) => Dialog(title, Skin.Blue, content);

    public static Popup Dialog(string title, Color ribbon, params IEnumerable<Node?> content)
    {
        var panel = Frame(title, ribbon, out var caption, out var close, content);
        return new Popup([panel]) { Content = panel, Title = caption, CloseButton = close };
    }

    /// <summary>A dialog's panel alone, for a second window within a popup.</summary>
    public static Node Frame(string title, Color ribbon, out LocalizedLabel caption, out Button close, params IEnumerable<Node?> content)
    {
        var panel = Boxes.Column(24, content).Named("Panel").Padded(new Edges(48, 108, 48, 60)).Backed(Skin.Window(Skin.Panel)).Blocking();
        panel.Require<SizeFitter>().FitWidth = false;
        return panel.Wide(Width).Holding(
            Panels.Ribbon(title, DialogRibbon, ribbon).Grab(out caption).Floating().Astride(Align.Top),
            Buttons.Close(out close).Floating().Astride(Align.TopRight, -24, -24));
    }

    /// <summary>No panel: the content stands on the dimmed world, centred unless pinned. For rewards and results.</summary>
    public static Popup Bare(params IEnumerable<Node?> content) => new(content);

    /// <summary>An opaque screen with a ribbon at the top and a close button; the content is placed in the area below.</summary>
    public static Popup Page(string title, params IEnumerable<Node?> content)
    {
        var area = Boxes.Layer("Content", content).Stretched(new Edges(0, 204, 0, 0));
        Node[] parts =
        [
            Panels.Backdrop(),
            area,
            Panels.Ribbon(title, PageRibbon).Grab(out LocalizedLabel caption).Pinned(Align.Top, 0, -42),
            Buttons.Close(out var close).Pinned(Align.TopRight, -36, -48),
        ];
        return new Popup(parts) { Content = area, Title = caption, CloseButton = close, Pops = false };
    }

    /// <summary>Shows over everything else, dims nothing and lets presses through.</summary>
    public static Popup Notice(params IEnumerable<Node?> content)
    {
        var popup = new Popup(content, CanvasOrders.Notice);
        popup.Dim.SetActive(false);
        popup.Body.BlocksPointer = false;
        return popup;
    }

    public Popup WithoutClose()
    {
        CloseButton.Node.SetActive(false);
        return this;
    }

    /// <summary>Gives the view its body, background and animator, and returns the scene's root.</summary>
    public Node For(BaseScenePopupView view)
    {
        view.popupBody ??= Body;
        view.background ??= Dim;
        view.animator ??= Pops ? PoppingIn() : null;
        return Root.Named(view.GetType().Name).With(view);
    }

    /// <summary>The window's entrance, for a view that has several bodies and picks one when it opens.</summary>
    public Animator PoppingIn() => Window.Add(PopIn(Window));

    private static Animator PopIn(Node window) =>
        new Animator(new Clip("Waiting", 1), Clip.Driving("Pop", PopSeconds, phase => window.Scaled(float.Lerp(0.8f, 1, Ease.OutBack.Evaluate(phase)))))
        {
            Unscaled = true,
        }.Toggle(BaseScenePopupView.AppearTriggerHash, "Waiting", "Pop", fade: 0);
}
