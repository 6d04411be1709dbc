namespace Quorvex.Game.Services.Optimization;

/// <summary>
/// A list of things that stand on the ground, sorted into squares of it, so that a question about one place looks only at
/// those near it. The squares are filled at the first question of each frame and again whenever the list has grown or
/// shrunk; a thing that moves after that is still found while it has strayed less than <see cref="Stray"/>, and every
/// answer is measured from where the things stand now. The answer is the one a walk through the whole list would give.
/// </summary>
public sealed class GroundGrid<T>(List<T> items, Func<T, Vector2> placeOf)
{
    private const float Stray = 3;

    // A square's head counts only if it was written in the latest filling, which spares clearing them all each frame.
    private readonly int[] heads = new int[GroundSquares.Side * GroundSquares.Side];
    private readonly int[] headFillings = new int[GroundSquares.Side * GroundSquares.Side];
    private int filling;
    private readonly List<int> picked = [];
    private int[] links = [];
    private int filledFrame = -1;
    private int filledCount = -1;

    /// <summary>The first thing in the list's order that stands closer than the radius and that the test accepts.</summary>
    public T? FirstWithin<TState>(Vector2 position, float radius, TState state, Func<T, TState, bool> accepts)
    {
        var best = -1;
        if (Squares(position, radius) is not var (left, near, right, far))
        {
            for (var i = 0; i < items.Count && best < 0; i++)
                Consider(i);
        }
        else
        {
            for (var z = near; z <= far; z++)
            {
                for (var x = left; x <= right; x++)
                {
                    // A square lists its things in order: past the best so far, none can win.
                    for (var link = Head(x, z); link != 0 && (best < 0 || link - 1 < best); link = links[link - 1])
                        Consider(link - 1);
                }
            }
        }

        return best < 0 ? default : items[best];

        void Consider(int index)
        {
            var item = items[index];
            if (Vector2.Distance(placeOf(item), position) < radius && accepts(item, state))
                best = index;
        }
    }

    /// <summary>
    /// Lists, in the list's order, the things that may stand closer than the reach on the ground: a few more than do, never
    /// fewer, for the caller to measure as it would the whole list.
    /// </summary>
    public void CollectNear(Vector2 position, float reach, List<T> found)
    {
        found.Clear();
        if (Squares(position, reach) is not var (left, near, right, far))
        {
            found.AddRange(items);
            return;
        }

        picked.Clear();
        for (var z = near; z <= far; z++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var link = Head(x, z); link != 0; link = links[link - 1])
                    picked.Add(link - 1);
            }
        }

        picked.Sort();
        foreach (var index in picked)
            found.Add(items[index]);
    }

    /// <summary>The squares to look in, filled afresh if need be; none when they would wrap round, and all must be looked at.</summary>
    private (int Left, int Near, int Right, int Far)? Squares(Vector2 position, float radius)
    {
        Refill();
        var reach = radius + Stray;
        var (left, near) = GroundSquares.CellOf(position - new Vector2(reach));
        var (right, far) = GroundSquares.CellOf(position + new Vector2(reach));
        return right - left >= GroundSquares.Side || far - near >= GroundSquares.Side ? null : (left, near, right, far);
    }

    private void Refill()
    {
        if (filledFrame == Time.Frame && filledCount == items.Count)
            return;

        (filledFrame, filledCount) = (Time.Frame, items.Count);
        filling++;
        if (links.Length < items.Count)
            links = new int[Math.Max(items.Count, links.Length * 2)];

        // Filled from the back, so that each square lists its things in the list's order.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var (x, z) = GroundSquares.CellOf(placeOf(items[i]));
            var slot = GroundSquares.Slot(x, z);
            ref var head = ref heads[slot];
            if (headFillings[slot] != filling)
                (head, headFillings[slot]) = (0, filling);

            links[i] = head;
            head = i + 1;
        }
    }

    private int Head(int x, int z)
    {
        var slot = GroundSquares.Slot(x, z);
        return headFillings[slot] == filling ? heads[slot] : 0;
    }
}
