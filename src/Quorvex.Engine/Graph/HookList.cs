using System.Runtime.InteropServices;

namespace Quorvex.Engine.Graph;

/// <summary>The components that take one hook, in execution order. It may be changed while it is being walked.</summary>
internal sealed class HookList(Hook kind)
{
    private readonly List<Component?> entries = [];
    private int holes;
    private int highestOrder = int.MinValue;
    private bool unsorted;

    // The entries before this one are in order: only those after it need sorting, since pooled things that come and go
    // join at the end of a long list every frame.
    private int firstUnsorted;

    public void Add(Component component)
    {
        if (!unsorted && component.ExecutionOrder < highestOrder)
            (unsorted, firstUnsorted) = (true, entries.Count);
        highestOrder = Math.Max(highestOrder, component.ExecutionOrder);
        entries.Add(component);
        component.Slots[(int)kind] = entries.Count;
    }

    public void Remove(Component component)
    {
        ref var slot = ref component.Slots[(int)kind];
        if (slot == 0)
            return;

        entries[slot - 1] = null;
        slot = 0;
        holes++;
    }

    public void CallAll(Hook hook)
    {
        Tidy();
        for (int i = 0, count = entries.Count; i < count; i++)
            entries[i]?.Call(hook);
    }

    /// <summary>Calls each entry once, including those added meanwhile, and empties the list.</summary>
    public void Drain()
    {
        Tidy();
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i] is not { } component)
                continue;

            Remove(component);
            component.Call(kind);
        }
    }

    /// <summary>
    /// A stable insertion sort: the lists are nearly in order, and a frame must not allocate. The components before
    /// <paramref name="from"/> must be in order already.
    /// </summary>
    /// <returns>The first place whose component changed.</returns>
    public static int SortByOrder(Span<Component> components, int from = 1)
    {
        var firstMoved = components.Length;
        for (var i = Math.Max(from, 1); i < components.Length; i++)
        {
            var moving = components[i];
            var order = moving.ExecutionOrder;
            var place = i;
            for (; place > 0 && components[place - 1].ExecutionOrder > order; place--)
                components[place] = components[place - 1];
            components[place] = moving;
            if (place < i)
                firstMoved = Math.Min(firstMoved, place);
        }

        return firstMoved;
    }

    public void Tidy()
    {
        if (!unsorted && holes * 4 <= entries.Count)
            return;

        // Closes the holes, keeping the order; the entries before the first hole stay where they are.
        var all = CollectionsMarshal.AsSpan(entries);
        var (kept, firstChanged, sortFrom) = (0, all.Length, all.Length);
        for (var i = 0; i < all.Length; i++)
        {
            if (i == firstUnsorted)
                sortFrom = kept;
            if (all[i] is null)
                firstChanged = Math.Min(firstChanged, kept);
            else
                all[kept++] = all[i];
        }

        entries.RemoveRange(kept, entries.Count - kept);
        if (unsorted)
            firstChanged = Math.Min(firstChanged, SortByOrder(CollectionsMarshal.AsSpan(entries)!, sortFrom));
        for (var i = firstChanged; i < entries.Count; i++)
            entries[i]!.Slots[(int)kind] = i + 1;
        holes = 0;
        unsorted = false;
    }
}
