/*
 * Runs depth first: a layout sizes its children, they lay themselves out, and only then can the
 * fitter measure them. If that changes a size, the children run once more before anything is
 * placed.
 */
namespace Quorvex.Engine.Ui.Layouts;

/// <summary>Lays out a tree: sizes go down, fitted sizes come back up. A settled tree is visited once.</summary>
internal static class LayoutPass
{
    public static void Run(Node node, bool force = false)
    {
        UiRect? rect = null;
        Layout? layout = null;
        SizeFitter? fitter = null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            rect ??= components[i] as UiRect;
            layout ??= components[i] is Layout { Enabled: true } found ? found : null;
            fitter ??= components[i] is SizeFitter { Enabled: true } fitting ? fitting : null;
        }

        rect?.Sync();
        // This also collects the items that ContentSize and PlaceChildren read, so it must come
        // first.
        layout?.SizeChildren();
        RunChildren(node);
        if (rect is null || (layout is null && fitter is null))
            return;

        var changed = fitter?.Fit(rect, layout) ?? false;
        // The compound assignment does not short-circuit, so children are resized even when the
        // fitter has already reported a change.
        changed |= layout?.SizeChildren() ?? false;
        if (changed)
        {
            RunChildren(node);
            fitter?.Fit(rect, layout);
        }

        // Placing waits for the final sizes, since alignment depends on them. Force applies to
        // this node's layout only, as RunChildren does not pass it on.
        layout?.PlaceChildren(force);
    }

    private static void RunChildren(Node node)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                Run(children[i]);
        }
    }
}
