/*
 * Lends out objects from a stack and takes them back, creating one only when no usable object is
 * idle. A set mirrors the stack, so that IsIdle and the check for a double release need no search;
 * the two must change together.
 */
namespace Quorvex.Engine.Common;

/// <summary>Keeps released objects for reuse, newest first. Those beyond <paramref name="maxIdle"/> are discarded.</summary>
public sealed class Pool<T>(
    Func<T> create,
    Action<T>? onGet = null,
    Action<T>? onRelease = null,
    Action<T>? onDiscard = null,
    int maxIdle = int.MaxValue) where T : class
{
    private readonly Stack<T> idle = [];
    private readonly HashSet<T> idleSet = new(ReferenceEqualityComparer.Instance);

    public int IdleCount => idle.Count;

    public bool IsIdle(T item) => idleSet.Contains(item);

    public T Get()
    {
        while (idle.TryPop(out var item))
        {
            // Leaves the set even if it no longer exists, as it has already left the stack.
            idleSet.Remove(item);
            if (Existence.Exists(item))
                return HandOut(item);
        }

        return HandOut(create());
    }

    public void Release(T item)
    {
        if (IsIdle(item))
            throw new InvalidOperationException($"{item} was released to its pool twice.");

        onRelease?.Invoke(item);
        // The item has been through onRelease by now, even when it is then discarded.
        if (idle.Count >= maxIdle)
            onDiscard?.Invoke(item);
        else if (idleSet.Add(item))
            idle.Push(item);
    }

    /// <summary>Makes objects ahead of need, until that many are idle.</summary>
    public void Fill(int count)
    {
        // Without the cap, a count of 10 with a maxIdle of 4 would create and discard objects
        // forever.
        while (idle.Count < Math.Min(count, maxIdle))
            Release(create());
    }

    public void Clear()
    {
        idleSet.Clear();
        while (idle.TryPop(out var item))
            onDiscard?.Invoke(item);
    }

    private T HandOut(T item)
    {
        onGet?.Invoke(item);
        return item;
    }
}
