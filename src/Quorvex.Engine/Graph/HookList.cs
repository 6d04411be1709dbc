using System.Runtime.InteropServices;

namespace Quorvex.Engine.Graph;

/// <summary>The components that take one hook, in execution order. It may be changed while it is being walked.</summary>
internal sealed class HookList(Hook kind)
{
    private readonly List<Component?> entries = [];
    private int holes;
    private int highestOrder = int.MinValue;
    private bool unsorted;

    public void Add(Component component)
    {
        unsorted |= component.ExecutionOrder < highestOrder;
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

    /// <summary>A stable insertion sort: the lists are nearly in order, and a frame must not allocate.</summary>
    public static void SortByOrder(Span<Component> components)
    {
        for (var i = 1; i < components.Length; i++)
        {
            var moving = components[i];
            var order = moving.ExecutionOrder;
            var place = i;
            for (; place > 0 && components[place - 1].ExecutionOrder > order; place--)
                components[place] = components[place - 1];
            components[place] = moving;
        }
    }

    public void Tidy()
    {
        if (!unsorted && holes * 4 <= entries.Count)
            return;

        entries.RemoveAll(static entry => entry is null);
        if (unsorted)
            SortByOrder(CollectionsMarshal.AsSpan(entries)!);
        for (var i = 0; i < entries.Count; i++)
            entries[i]!.Slots[(int)kind] = i + 1;
        holes = 0;
        unsorted = false;
    }
}
