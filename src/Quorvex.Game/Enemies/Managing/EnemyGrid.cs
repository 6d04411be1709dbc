namespace Quorvex.Game.Enemies.Managing;

/// <summary>
/// The active enemies sorted into squares of the ground, so that a bullet looks only at those near it. The squares are
/// filled at the first question of each frame and again whenever the list has grown or shrunk; an enemy that moves after
/// that is still found while it has strayed less than <see cref="Stray"/>, and every answer is measured from where the
/// enemies stand now. The answer is the one a walk through the whole list would give.
/// </summary>
public sealed class EnemyGrid(List<IEnemy> enemies)
{
    private const float CellSize = 4;
    private const float Stray = 1.5f;
    private const int Side = 64;

    private readonly int[] heads = new int[Side * Side];
    private int[] links = [];
    private int filledFrame = -1;
    private int filledCount = -1;

    /// <summary>
    /// The first enemy in the list's order that stands closer than the radius on the ground and that the test accepts.
    /// </summary>
    public IEnemy? FirstWithin<TState>(Vector2 position, float radius, TState state, Func<IEnemy, TState, bool> accepts)
    {
        Refill();
        var reach = radius + Stray;
        var (left, near) = CellOf(position - new Vector2(reach));
        var (right, far) = CellOf(position + new Vector2(reach));
        var best = -1;
        if (right - left >= Side || far - near >= Side)
        {
            for (var i = 0; i < enemies.Count && best < 0; i++)
                Consider(i);
        }
        else
        {
            for (var z = near; z <= far; z++)
            {
                for (var x = left; x <= right; x++)
                {
                    // A square lists its enemies in order: past the best so far, none can win.
                    for (var link = heads[Slot(x, z)]; link != 0 && (best < 0 || link - 1 < best); link = links[link - 1])
                        Consider(link - 1);
                }
            }
        }

        return best < 0 ? null : enemies[best];

        void Consider(int index)
        {
            var enemy = enemies[index];
            if (Vector2.Distance(enemy.Transform.Position.XZ(), position) < radius && accepts(enemy, state))
                best = index;
        }
    }

    private void Refill()
    {
        if (filledFrame == Time.Frame && filledCount == enemies.Count)
            return;

        (filledFrame, filledCount) = (Time.Frame, enemies.Count);
        Array.Clear(heads);
        if (links.Length < enemies.Count)
            links = new int[Math.Max(enemies.Count, links.Length * 2)];

        // Filled from the back, so that each square lists its enemies in the list's order.
        for (var i = enemies.Count - 1; i >= 0; i--)
        {
            var (x, z) = CellOf(enemies[i].Transform.Position.XZ());
            ref var head = ref heads[Slot(x, z)];
            links[i] = head;
            head = i + 1;
        }
    }

    private static (int X, int Z) CellOf(Vector2 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    // Far squares share a slot; they only add candidates, which are measured anyway.
    private static int Slot(int x, int z) => (((z % Side) + Side) % Side * Side) + (((x % Side) + Side) % Side);
}
