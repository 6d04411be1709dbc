namespace Quorvex.Engine.Ui;

/// <summary>
/// The root of some UI. A screen canvas covers the window and scales with it; a world canvas lies in its node's x-y plane, readable
/// from -z. A canvas inside another keeps its place there and is only sorted apart.
/// </summary>
public sealed class Canvas : Component
{
    private readonly LayoutInputs inputs = new();

    public static Vector2 ReferenceSize { get; } = new(1080, 1920);

    /// <summary>Screen pixels for one unit of a screen canvas. The reference size always fits.</summary>
    public static float ScreenScale => MathF.Min(App.ScreenSize.X / ReferenceSize.X, App.ScreenSize.Y / ReferenceSize.Y);

    public bool InWorld { get; init; }

    /// <summary>Higher orders are drawn later and pressed first; among equals, the one enabled last.</summary>
    public int Order { get; set; }

    /// <summary>For a world canvas: nothing in the world hides it.</summary>
    public bool OnTop { get; set; }

    /// <summary>For a screen canvas: opaque pictures cover the whole window, so the world behind is not drawn while it is on.</summary>
    public bool HidesWorld { get; set; }

    /// <summary>How opaque the canvas's own visuals are drawn, over what the groups above it give: for a sign that fades as a whole.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>How many times the canvas has been laid out.</summary>
    public int LayoutPasses { get; private set; }

    internal long Turn { get; private set; }

    /// <summary>A world canvas that is measured before it is drawn, as a sign sized by what it shows is.</summary>
    internal bool IsMeasured { get; set; }

    internal bool IsNested => Node.Parent?.FindInParents<Canvas>() is not null;

    public void BringToFront() => Turn = UiSystem.Current.NextTurn();

    internal void LayOut()
    {
        if (IsNested)
            return;

        if (InWorld)
        {
            // A measured sign is asked for its layout by what measures it, by drawing and by the pointer, several times a frame:
            // it is laid out only when something that the layout is worked out from has changed, then the result is recorded.
            if (IsMeasured && !inputs.Refresh(Node))
                return;

            Run();
            if (IsMeasured)
                inputs.Refresh(Node);

            return;
        }

        var scale = new Vector3(ScreenScale);
        var middle = new Vector3(App.ScreenSize / 2, 0);
        this.Rect.Size = App.ScreenSize / ScreenScale;
        if (Node.LocalScale != scale)
            Node.LocalScale = scale;

        if (Node.Position != middle)
            Node.Position = middle;

        Run();
    }

    private void Run()
    {
        LayoutPasses++;
        LayoutPass.Run(Node);
    }

    protected override void OnEnabled()
    {
        BringToFront();
        UiSystem.Current.Add(this);
        LayOut();
    }

    protected override void OnDisabled() => UiSystem.Current.Remove(this);
}
