using Quorvex.Engine.Ui.World;

namespace Quorvex.Engine.Ui;

/// <summary>The canvases and world sprites of a runtime: their order, their layout, the pointer, and the quads for the backend.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> screenCanvases = [];
    private readonly HitTester tester = new();
    private readonly QuadCollector collector = new();
    private long turn;

    // Two lists, swapped as the UI lays out: the signs of this frame go into the one, while every sign reads the whole of the last
    // frame's from the other, whatever order the signs run in.
    private List<HangingSign> hanging = [], hangingNext = [];

    // The bars over heads, swapped likewise; and the order the last bar to come into sight took.
    private List<HangingSign> overHeads = [], overHeadsNext = [];
    private int overHeadOrder;

    // The HUD's cover as gathered on this frame and the one before, to tell when it changed.
    private List<ScreenRect> cover = [], coverBefore = [];

    public UiSystem() => Pointer = new PointerRouter(this);

    public static UiSystem Current => Runtime.Current.Ui;

    /// <summary>
    /// Where the play screen's HUD lies over the world as it was last laid out, for what hangs in the world to keep clear of. Whoever
    /// sets it clears it when that HUD goes, so that no old HUD is held.
    /// </summary>
    public IHudCover? HudCover { get; set; }

    /// <summary>
    /// Counts the layouts that found the HUD's cover changed from the one before, as when a button or a lesson's panel comes or
    /// goes: a sign that the HUD moves by then eases to its new place, rather than leaping there with it.
    /// </summary>
    public int HudCoverChanges { get; private set; }

    /// <summary>The signs drawn over the world as they stood on the last frame, for those drawn under them to keep clear of.</summary>
    public IReadOnlyList<HangingSign> Hanging => hanging;

    /// <summary>
    /// The bars over heads as they stood on the last frame, apart from the other signs: only another bar over a head gives way to
    /// one, so that no sign moves for someone walking past it.
    /// </summary>
    public IReadOnlyList<HangingSign> OverHeads => overHeads;

    internal PointerRouter Pointer { get; }

    internal List<Canvas> WorldCanvases { get; } = [];

    internal HashSet<SpriteRenderer> Sprites { get; } = [];

    /// <summary>A screen canvas that is on covers the whole window, so nothing of the world would show.</summary>
    public bool HidesWorld => screenCanvases.Exists(canvas => canvas.HidesWorld);

    /// <summary>The screen canvases from back to front.</summary>
    internal List<Canvas> ScreenCanvases => Sorted(screenCanvases);

    /// <summary>Every visual that takes the pointer at a screen position, the topmost first.</summary>
    public List<Visual> HitTest(Vector2 screenPoint)
    {
        var hits = new List<Visual>();
        if (WorldCanvases.Count > 0 && Camera.Main is { } camera)
        {
            var ray = camera.ScreenToRay(screenPoint);
            foreach (var canvas in Sorted(WorldCanvases))
            {
                canvas.LayOut();
                tester.Test(canvas, ray.Origin, ray.Direction, hits);
            }
        }

        foreach (var canvas in ScreenCanvases)
            tester.Test(canvas, new Vector3(screenPoint, -1e4f), Vector3.UnitZ, hits);

        hits.Reverse();
        return hits;
    }

    /// <summary>The screen's quads in drawing order, in pixels from the bottom left.</summary>
    public void CollectScreen(List<Quad> quads) => collector.CollectScreen(this, quads);

    /// <summary>The quads of world canvases and sprites that a camera sees, in drawing order.</summary>
    public void CollectWorld(List<Quad> quads, in CameraView view) => collector.CollectWorld(this, quads, view);

    /// <summary>World canvases are laid out only when they are drawn or pressed. The HUD's cover is gathered from the fresh layout.</summary>
    internal void LayOut()
    {
        foreach (var canvas in screenCanvases)
            canvas.LayOut();

        HudCover?.Gather();
        NoteHudCover();
        (hanging, hangingNext) = (hangingNext, hanging);
        hangingNext.Clear();
        (overHeads, overHeadsNext) = (overHeadsNext, overHeads);
        overHeadsNext.Clear();
    }

    private void NoteHudCover()
    {
        (cover, coverBefore) = (coverBefore, cover);
        cover.Clear();
        HudCover?.AddCover(cover);
        var same = cover.Count == coverBefore.Count;
        for (var i = 0; same && i < cover.Count; i++)
            same = cover[i] == coverBefore[i];

        if (!same)
            HudCoverChanges++;
    }

    /// <summary>Tells the signs drawn under it where a sign drawn over the world stands on this frame.</summary>
    public void Hang(ScreenRect area, int order) => hangingNext.Add(new(area, order));

    /// <summary>Tells the other bars over heads where a bar over a head stands on this frame, under its order among them.</summary>
    public void HangOverHead(ScreenRect area, int order) => overHeadsNext.Add(new(area, order));

    /// <summary>
    /// The order among the bars over heads for one coming into sight: below all those before it, so that it gives way to the bars
    /// already in sight, which stay where they are.
    /// </summary>
    internal int NextOverHeadOrder() => --overHeadOrder;

    internal long NextTurn() => ++turn;

    internal void Add(Canvas canvas) => (canvas.InWorld ? WorldCanvases : screenCanvases).Add(canvas);

    internal void Remove(Canvas canvas) => (canvas.InWorld ? WorldCanvases : screenCanvases).Remove(canvas);

    private static List<Canvas> Sorted(List<Canvas> canvases)
    {
        canvases.Sort(static (a, b) => (a.Order, a.Turn).CompareTo((b.Order, b.Turn)));
        return canvases;
    }
}
