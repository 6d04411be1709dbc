namespace Quorvex.Game.Inventory.Screens;

/// <summary>
/// Lays tiles of a background behind the inventory page's list, one a frame, until they reach as far down as the list does.
/// Tiles are never taken away: a list that shrinks keeps the background it grew.
/// </summary>
public sealed class InventoryBackgroundExpander : Component
{
    /// <summary>One tile; the tiles stand one under another in <see cref="holder"/>.</summary>
    public required Template background;
    public required Node holder;

    /// <summary>How much of the list's height the tiles must cover.</summary>
    public float sizeMultiplier = 1;

    /// <summary>Lays the first tile on the first call, however short the list.</summary>
    public bool autoSpawnFirst = true;
    public bool firstIsSpawned;

    private float TileHeight => background.Sample.Rect.Height;

    /// <summary>Adds tiles, one a frame, while <paramref name="target"/> stands taller than those laid; nothing while the page is hidden.</summary>
    public void ExpandBackgroundIfNeeded(Node target)
    {
        if (Node.IsLive)
            Run(Expand(target));
    }

    private IEnumerator<Wait> Expand(Node target)
    {
        if (autoSpawnFirst && !firstIsSpawned)
        {
            firstIsSpawned = true;
            background.Instantiate(holder);
        }

        yield return Wait.EndOfFrame;

        // A tile of no height would never cover anything, and would be laid again every frame.
        while (TileHeight > 0 && target.Rect.Height * sizeMultiplier > TileHeight * holder.ChildCount)
        {
            background.Instantiate(holder);
            yield return Wait.EndOfFrame;
        }
    }
}
