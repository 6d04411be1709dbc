/*
 * Keeps a list per frame hook of the running components that override it, and walks that list when
 * the hook is due. Component.Refresh calls SetListed whenever a component starts or stops running,
 * and HooksOf picks its lists from a scan cached by type. A component that has not had its first
 * frame also waits in the first-frame list, which Run drains. Deferred destruction is queued until
 * DestroyDue carries it out.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Quorvex.Engine.Graph;

/// <summary>Knows which live components take which hooks, and carries out deferred destruction.</summary>
internal sealed class HookRunner
{
    private readonly HookList[] lists = [.. Enumerable.Range(0, HookSlots.Count).Select(kind => new HookList((Hook)kind))];
    private readonly Dictionary<Type, Hook[]> overriddenHooks = [];
    private readonly Stack<List<Component>> spareBuffers = [];
    private readonly List<(Node Node, float Due)> doomedNodes = [];
    private readonly List<Component> doomedComponents = [];

    public void RunFirstFrames() => lists[(int)Hook.FirstFrame].Drain();

    public void Run(Hook hook)
    {
        // Drained before every hook, because Component.Call skips the update hooks of a component
        // until its OnFirstFrame has been called.
        RunFirstFrames();
        lists[(int)hook].CallAll(hook);
    }

    /// <summary>Focus, pause and quit share one list.</summary>
    public void Announce(Hook hook) => lists[(int)Hook.Quit].CallAll(hook);

    public void SetListed(Component component, bool listed, bool needsFirstFrame)
    {
        if (!listed)
        {
            foreach (var list in lists)
                list.Remove(component);
            return;
        }

        if (needsFirstFrame)
            lists[(int)Hook.FirstFrame].Add(component);
        foreach (var hook in HooksOf(component.GetType()))
        {
            // TriggerEnter, at 13, lies past the five lists: it only tells Component.Refresh that
            // the type takes triggers.
            if ((int)hook < HookSlots.Count)
                lists[(int)hook].Add(component);
        }
    }

    /// <summary>Flags the whole trees first, so that every hook sees the finished state.</summary>
    public void Refresh(ReadOnlySpan<Node> roots)
    {
        // A hook called below may lead back here, so a nested call takes a list of its own rather
        // than disturb the one being walked.
        var changed = spareBuffers.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            root.CollectLivenessChanges(changed);

        HookList.SortByOrder(CollectionsMarshal.AsSpan(changed));
        foreach (var component in changed)
            component.Refresh();

        changed.Clear();
        spareBuffers.Push(changed);
    }

    public void DestroyLater(Node node, float delay) => doomedNodes.Add((node, Time.Now + delay));

    public void DestroyLater(Component component) => doomedComponents.Add(component);

    public void DestroyDue()
    {
        // Walking by index lets an OnDestroyed hook queue more components meanwhile; they are
        // destroyed in this same pass.
        for (var i = 0; i < doomedComponents.Count; i++)
            doomedComponents[i].DestroyNow();
        doomedComponents.Clear();

        for (var i = 0; i < doomedNodes.Count; i++)
        {
            if (doomedNodes[i].Due <= Time.Now)
                doomedNodes[i].Node.DestroyNow();
        }

        doomedNodes.RemoveAll(static doomed => doomed.Node.IsDestroyed);
        // The other lists are tidied whenever they run; this one is walked only for announcements,
        // so holes would pile up between them.
        lists[(int)Hook.Quit].Tidy();
    }

    public Hook[] HooksOf(Type type)
    {
        if (!overriddenHooks.TryGetValue(type, out var hooks))
            overriddenHooks[type] = hooks = FindOverrides(type);
        return hooks;
    }

    private static Hook[] FindOverrides(Type type)
    {
        (string Method, Hook Hook)[] candidates =
        [
            ("OnFixedStep", Hook.FixedStep), ("OnUpdate", Hook.Update), ("OnLateUpdate", Hook.LateUpdate),
            ("OnFocus", Hook.Quit), ("OnPause", Hook.Quit), ("OnQuit", Hook.Quit),
            ("OnTriggerEnter", Hook.TriggerEnter), ("OnTriggerStay", Hook.TriggerEnter), ("OnTriggerExit", Hook.TriggerEnter),
        ];
        var overridden = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Select(method => method.Name)
            .ToHashSet();
        return [.. candidates.Where(candidate => overridden.Contains(candidate.Method)).Select(candidate => candidate.Hook).Distinct()];
    }
}
