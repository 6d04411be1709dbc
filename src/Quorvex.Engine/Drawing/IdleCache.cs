using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// What a renderer keeps from frame to frame, forgotten once it has gone unused for <see cref="IdleFrames"/> frames. It looks
/// for such entries every <see cref="SweepFrames"/> frames, so that what it holds stays near what the last idle span used,
/// rather than climbing to twice as much between two looks.
/// </summary>
public sealed class IdleCache<TKey, TValue>(IEqualityComparer<TKey>? comparer = null)
    where TKey : notnull
{
    public const int IdleFrames = 600;
    public const int SweepFrames = 30;

    private readonly Dictionary<TKey, Entry> entries = new(comparer);
    private int frame;

    public int Count => entries.Count;

    /// <summary>Finds an entry and counts it as used in this frame.</summary>
    public bool TryGet(TKey key, out TValue value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            value = default!;
            return false;
        }

        entry.LastFrame = frame;
        value = entry.Value;
        return true;
    }

    public void Add(TKey key, TValue value) => entries[key] = new Entry(value, frame);

    /// <summary>Begins a frame, forgetting the entries left unused for long; each is handed to <paramref name="release"/>.</summary>
    public void NextFrame(Action<TValue>? release = null)
    {
        if (++frame % SweepFrames != 0)
            return;

        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastFrame < IdleFrames)
                continue;

            entries.Remove(key);
            release?.Invoke(entry.Value);
        }
    }

    private record struct Entry(TValue Value, int LastFrame);
}
