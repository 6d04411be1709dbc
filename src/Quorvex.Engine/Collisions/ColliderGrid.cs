using System.Runtime.InteropServices;

namespace Quorvex.Engine.Collisions;

/// <summary>A wrapping grid over the ground, refilled every fixed step, that lists the colliders near a collider.</summary>
internal sealed class ColliderGrid
{
    private const int WidestInCells = 8;

    private readonly int[] heads = new int[GroundSquares.Side * GroundSquares.Side];

    // The triggers of each cell once more, in the same order: a collider that is not a trigger meets only triggers, and in a
    // dense crowd its cells hold a great many bodies and few triggers.
    private readonly int[] triggerHeads = new int[GroundSquares.Side * GroundSquares.Side];

    // An array rather than a list, so that a link is written in place: the grid is refilled with every collider in every fixed step.
    private Entry[] links = new Entry[256];
    private int linkCount;
    private readonly List<Entry> oversized = [];
    private List<Collider> all = [];

    public void Rebuild(List<Collider> colliders)
    {
        all = colliders;
        Array.Clear(heads);
        Array.Clear(triggerHeads);
        linkCount = 0;
        oversized.Clear();
        foreach (var collider in colliders)
        {
            var entry = new Entry(collider);
            if (CellsOf(collider) is not var (left, right, near, far))
            {
                oversized.Add(entry);
                continue;
            }

            var needed = linkCount + (right - left + 1) * (far - near + 1) * (entry.IsTrigger ? 2 : 1);
            if (needed > links.Length)
                Array.Resize(ref links, Math.Max(needed, links.Length * 2));

            for (var z = near; z <= far; z++)
            {
                for (var x = left; x <= right; x++)
                {
                    Link(entry, heads, x, z);
                    if (entry.IsTrigger)
                        Link(entry, triggerHeads, x, z);
                }
            }
        }
    }

    /// <summary>
    /// Lists, once each, the colliders whose boxes touch this one's and that it can make contact with: a pair of them detects
    /// each other's layers and holds a trigger. The boxes, layers and settings are those of the last <see cref="Rebuild"/>.
    /// <paramref name="query"/> must be new.
    /// </summary>
    public void Collect(Collider own, long query, List<Collider> found)
    {
        found.Clear();
        var (min, max, detects, layerBit, isTrigger) = (own.Min, own.Max, own.Detects.Bits, 1 << own.Layer, own.IsTrigger);
        if (CellsOf(own) is not var (left, right, near, far))
        {
            // Rare enough to read every collider itself.
            foreach (var other in all)
                Consider(new Entry(other));
            return;
        }

        foreach (ref readonly var other in CollectionsMarshal.AsSpan(oversized))
            Consider(in other);

        var chain = links.AsSpan(0, linkCount);
        var cells = isTrigger ? heads : triggerHeads;
        for (var z = near; z <= far; z++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var link = cells[GroundSquares.Slot(x, z)]; link != 0; link = chain[link - 1].Next)
                    Consider(in chain[link - 1]);
            }
        }

        // The box, the layers and the trigger are tested on the copies kept in the grid, so that a collider that is not wanted is
        // never read. Without the trigger, every solid body in a dense crowd would list every neighbour that its box overlaps, for
        // none of them to make contact: a cost that grows with the square of the crowd.
        void Consider(in Entry other)
        {
            if ((detects & other.LayerBit) == 0 || (other.Detects & layerBit) == 0 || !(isTrigger || other.IsTrigger)
                || !Vector3.LessThanOrEqualAll(other.Min, max) || !Vector3.LessThanOrEqualAll(min, other.Max))
                return;
            if (other.Collider.SeenBy != query)
                found.Add(other.Collider);
            other.Collider.SeenBy = query;
        }
    }

    private static (int Left, int Right, int Near, int Far)? CellsOf(Collider collider)
    {
        var (low, high) = (collider.Min / GroundSquares.CellSize, collider.Max / GroundSquares.CellSize);
        var fits = high.X - low.X < WidestInCells && high.Z - low.Z < WidestInCells && low.Length() < 1e6f;
        return fits ? (Scalar.Floor(low.X), Scalar.Floor(high.X), Scalar.Floor(low.Z), Scalar.Floor(high.Z)) : null;
    }

    private void Link(in Entry entry, int[] cells, int x, int z)
    {
        ref var head = ref cells[GroundSquares.Slot(x, z)];
        links[linkCount++] = entry with { Next = head };
        head = linkCount;
    }

    private readonly record struct Entry(Vector3 Min, Vector3 Max, int LayerBit, int Detects, bool IsTrigger, Collider Collider, int Next = 0)
    {
        public Entry(Collider collider)
            : this(collider.Min, collider.Max, 1 << collider.Layer, collider.Detects.Bits, collider.IsTrigger, collider)
        {
        }
    }
}
