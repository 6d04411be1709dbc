using System.Runtime.InteropServices;

namespace Quorvex.Engine.Collisions;

/// <summary>A wrapping grid over the ground, refilled every fixed step, that lists the colliders near a collider.</summary>
internal sealed class ColliderGrid
{
    private const int WidestInCells = 8;

    private readonly int[] heads = new int[GroundSquares.Side * GroundSquares.Side];
    private readonly List<(Collider Collider, int Next)> links = [];
    private readonly List<Collider> oversized = [];
    private List<Collider> all = [];

    public void Rebuild(List<Collider> colliders)
    {
        all = colliders;
        Array.Clear(heads);
        links.Clear();
        oversized.Clear();
        foreach (var collider in colliders)
        {
            if (CellsOf(collider) is not var (left, right, near, far))
            {
                oversized.Add(collider);
                continue;
            }

            for (var z = near; z <= far; z++)
            {
                for (var x = left; x <= right; x++)
                {
                    links.Add((collider, Head(x, z)));
                    Head(x, z) = links.Count;
                }
            }
        }
    }

    /// <summary>Lists, once each, the colliders whose boxes touch this one's. <paramref name="query"/> must be new.</summary>
    public void Collect(Collider own, long query, List<Collider> found)
    {
        found.Clear();
        var cells = CellsOf(own);
        foreach (var other in cells is null ? all : oversized)
            Consider(other);
        if (cells is not var (left, right, near, far))
            return;

        var chain = CollectionsMarshal.AsSpan(links);
        for (var z = near; z <= far; z++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var link = Head(x, z); link != 0; link = chain[link - 1].Next)
                    Consider(chain[link - 1].Collider);
            }
        }

        void Consider(Collider other)
        {
            if (other.SeenBy != query && other.BoxTouches(own.Min, own.Max))
                found.Add(other);
            other.SeenBy = query;
        }
    }

    private static (int Left, int Right, int Near, int Far)? CellsOf(Collider collider)
    {
        var (low, high) = (collider.Min / GroundSquares.CellSize, collider.Max / GroundSquares.CellSize);
        var fits = high.X - low.X < WidestInCells && high.Z - low.Z < WidestInCells && low.Length() < 1e6f;
        return fits ? (Scalar.Floor(low.X), Scalar.Floor(high.X), Scalar.Floor(low.Z), Scalar.Floor(high.Z)) : null;
    }

    private ref int Head(int x, int z) => ref heads[GroundSquares.Slot(x, z)];
}
