/*
 * Walks a canvas's node tree depth first, passing each node's inherited state down by value so
 * that siblings cannot affect each other. Subclasses supply Visit, which receives the enabled
 * visuals, and Skips, which can prune a whole subtree.
 */
namespace Quorvex.Engine.Ui;

/// <summary>What a visual takes over from the groups, clips and controls above it.</summary>
internal readonly record struct Inherited(float Alpha, bool Grey, bool CatchesPointer, Rect Clip)
{
    public Inherited Under(Node node, bool clips)
    {
        var state = this;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Effects only accumulate: two nested groups of alpha 0.5 give 0.25, and a child
            // cannot undo grey or a blocked pointer. Disabled components add nothing.
            state = components[i] switch
            {
                { Enabled: false } => state,
                UiGroup group => new(state.Alpha * group.Alpha, state.Grey || group.Grey, state.CatchesPointer && group.BlocksPointer, state.Clip),
                Button { Interactable: false, GreysWhenUnavailable: true } => state with { Grey = true },
                ClipRect when clips => state with { Clip = state.Clip.Intersect(node.Rect.WorldArea) },
                _ => state,
            };
        }

        return state;
    }
}

/// <summary>Goes through a canvas's visuals in drawing order. Drawing, hit testing and inspecting all see the same things.</summary>
internal abstract class CanvasWalker
{
    protected Canvas Canvas { get; private set; } = null!;

    public void Walk(Canvas canvas)
    {
        Canvas = canvas;
        var above = Above(canvas.Node.Parent);
        // The canvas's own alpha is applied here and not in Under, so a nested canvas does not
        // inherit it.
        Walk(canvas.Node, above with { Alpha = above.Alpha * canvas.Alpha });
    }

    protected abstract void Visit(Visual visual, in Inherited state);

    protected abstract bool Skips(in Inherited state);

    /// <summary>
    /// Recurses to the root first, so outer groups apply before inner ones. Clips are left out, so
    /// a nested canvas is not cut by those above it.
    /// </summary>
    private static Inherited Above(Node? node) => node is null ? new(1, false, true, Rect.Unbounded) : Above(node.Parent).Under(node, false);

    private void Walk(Node node, Inherited state)
    {
        state = state.Under(node, !Canvas.InWorld);
        if (state.Clip.IsEmpty || Skips(state))
            return;

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // A node's visuals come before its children, so children are drawn over them.
            if (components[i] is Visual { Enabled: true } visual)
                Visit(visual, state);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // A child with its own canvas is left to a separate Walk, which gathers the state
            // above it again.
            if (children[i].IsActive && children[i].Get<Canvas>() is null)
                Walk(children[i], state);
        }
    }
}
