namespace Quorvex.Content.Kit.Widgets;

/// <summary>Containers. Rows, columns and grids fit their children unless they are <c>Fixed</c>.</summary>
public static class Boxes
{
    public static Node Screen(string name, int order, params IEnumerable<Node?> children) =>
        new Node(name).With(new UiRect(), new Canvas { Order = order }).Holding(children);

    /// <summary>An invisible box of a size, whose children are centred unless they are pinned.</summary>
    public static Node Of(float width, float height, params IEnumerable<Node?> children) => new Node("Box").Sized(width, height).Holding(children);

    /// <summary>An invisible box that covers its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node?> children) => new Node(name).Stretched().Holding(children);

    public static Node Gap(float size) => Of(size, size);

    public static Node Row(float spacing, params IEnumerable<Node?> children) => Stack("Row", false, spacing).Holding(children);

    public static Node Column(float spacing, params IEnumerable<Node?> children) => Stack("Column", true, spacing).Holding(children);

    /// <summary>Equal cells. A short last row is centred; use <c>Aligned(Align.TopLeft)</c> for a list.</summary>
    public static Node Grid(int columns, Vector2 cell, float spacing, params IEnumerable<Node?> children) => new Node("Grid")
        .With(new UiRect(), new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing), AlignsShortRows = true })
        .With(new SizeFitter { FitWidth = true, FitHeight = true })
        .Holding(children);

    /// <summary>A window onto a column or grid that is taller than it.</summary>
    public static Node Scroll(float width, float height, Node content, out ScrollView view) =>
        Viewport(width, height, content.Pinned(Align.Top)).With(new ScrollView { Content = content.Rect }, out view);

    /// <summary>A menu page's vertical list: the menu's swiper decides whether a drag on it scrolls it or changes the page.</summary>
    public static Node PageScroll(MenuPage page, float width, float height, Node content, out ScrollRectNew view)
    {
        var node = Viewport(width, height, content.Pinned(Align.Top)).With(new ScrollRectNew { Content = content.Rect, MenuPage = page }, out view);
        return node.With(new ScrollRectSetterView { menuPage = page, scrollRect = view });
    }

    /// <summary>Clips its content and takes the pointer; it needs a scroll view to move.</summary>
    public static Node Viewport(float width, float height, Node content) =>
        Of(width, height, content).Named("Viewport").With(new ClipRect()).Blocking();

    private static Node Stack(string name, bool vertical, float spacing) => new Node(name)
        .With(new UiRect(), new StackLayout { Vertical = vertical, Spacing = spacing }, new SizeFitter { FitWidth = true, FitHeight = true });
}
