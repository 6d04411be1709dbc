namespace Quorvex.Desktop.Rendering;

/// <summary>How a frame's shadow map is made.</summary>
internal enum KeptShadows
{
    /// <summary>Every caster is drawn into a cleared map.</summary>
    None,

    /// <summary>The still casters are drawn into the kept map first; the map starts as its copy and takes the others.</summary>
    Redraw,

    /// <summary>The map starts as a copy of the kept one, which still holds the still casters, and takes the others.</summary>
    Reuse,
}

/// <summary>
/// Sorts a frame's shadow casters into the still ones, whose depth is kept in a map from frame to frame, and the others,
/// drawn afresh into a copy of it. A batch is still once its copies have stood where they were for <see cref="StillFrames"/>
/// frames: the ground's props, the camp and the towers' bases. A depth map holds the nearest of what was drawn into it,
/// whatever the order, so a copy of the kept map with the others added is the map of drawing everything, as long as the
/// kept batches are all there still, where they were, and the map covers the same ground. The kept map is drawn again
/// when one of them moves, changes or leaves (a tower built, a prop destroyed) or the map's frame moves with the camera,
/// and while the frame moves from frame to frame nothing is kept. Colours are not compared: a hit flash casts no other shadow.
/// </summary>
internal sealed class StillCasters
{
    public const int StillFrames = 10;

    /// <summary>The longest that a batch which keeps moving again once kept must then stand, about ten seconds.</summary>
    private const int MostPatience = StillFrames * 64;

    /// <summary>A batch left out of the lists for as many frames is forgotten, as the draw list forgets it.</summary>
    private const int IdleFrames = IdleCache<int, int>.IdleFrames;

    private readonly Dictionary<Batch, Track> tracks = new(ReferenceEqualityComparer.Instance);
    private readonly List<Track> kept = [];
    private readonly List<bool> keptAt = [];
    private readonly List<Batch> idle = [];
    private int frame;

    /// <summary>Whether the batch at an index of the list last planned is in the kept map.</summary>
    public bool IsKept(int batch) => keptAt[batch];

    /// <summary>
    /// Decides how this frame's map is made, from its batches and whether the map's frame over the ground differs from the
    /// last frame's.
    /// </summary>
    public KeptShadows Plan(IReadOnlyList<Batch> batches, bool frameMoved)
    {
        frame++;
        var stale = frameMoved;
        var unkeptStill = false;
        var keptFound = 0;
        for (var i = 0; i < batches.Count; i++)
        {
            var batch = batches[i];
            if (!CanBeKept(batch.Material))
                continue;

            var track = TrackOf(batch);
            track.Frame = frame;
            if (track.Follow(batch.Instances))
                unkeptStill |= track.Still >= track.Patience && !track.Kept;
            else
                stale |= track.Moved();

            keptFound += track.Kept ? 1 : 0;
        }

        // A kept batch that is not in the list any more has left the picture, and its shadow with it.
        stale |= keptFound < kept.Count;
        ForgetIdle();
        if (frameMoved)
            Keep(batches, none: true);
        else if (stale || unkeptStill)
            Keep(batches, none: false);
        else
            Mark(batches);

        return kept.Count == 0 ? KeptShadows.None : stale || unkeptStill ? KeptShadows.Redraw : KeptShadows.Reuse;
    }

    /// <summary>Flags ripple by the clock, so their shadows move even while the flags stand.</summary>
    private static bool CanBeKept(Material material) => material.CastsShadow && material.Flutter == 0;

    private Track TrackOf(Batch batch)
    {
        if (!tracks.TryGetValue(batch, out var track))
            tracks.Add(batch, track = new Track());

        return track;
    }

    /// <summary>Chooses the batches kept from now on: those that have been still for long enough, or none.</summary>
    private void Keep(IReadOnlyList<Batch> batches, bool none)
    {
        foreach (var track in kept)
            track.Kept = false;

        kept.Clear();
        for (var i = 0; i < batches.Count && !none; i++)
        {
            var batch = batches[i];
            if (CanBeKept(batch.Material) && tracks[batch] is { } track && track.Still >= track.Patience)
            {
                track.Kept = true;
                kept.Add(track);
            }
        }

        Mark(batches);
    }

    private void Mark(IReadOnlyList<Batch> batches)
    {
        keptAt.Clear();
        for (var i = 0; i < batches.Count; i++)
            keptAt.Add(CanBeKept(batches[i].Material) && tracks[batches[i]].Kept);
    }

    private void ForgetIdle()
    {
        if (frame % IdleCache<int, int>.SweepFrames != 0)
            return;

        foreach (var (batch, track) in tracks)
        {
            if (frame - track.Frame >= IdleFrames && !track.Kept)
                idle.Add(batch);
        }

        foreach (var batch in idle)
            tracks.Remove(batch);

        idle.Clear();
    }

    /// <summary>Where a batch's copies stood in the last frame, and for how many frames they have stood there.</summary>
    private sealed class Track
    {
        private Vector4[] columns = [];
        private int count;

        public int Still { get; private set; }

        /// <summary>How long the copies must stand to be kept; longer each time that they have moved again once kept.</summary>
        public int Patience { get; private set; } = StillFrames;
        public bool Kept { get; set; }
        public int Frame { get; set; }

        /// <summary>Notes that the copies have moved since they were kept; true if they were.</summary>
        public bool Moved()
        {
            if (Kept)
                Patience = Math.Min(Patience * 2, MostPatience);

            return Kept;
        }

        /// <summary>Notes where the copies stand now; true if that is where they stood in the last frame.</summary>
        public bool Follow(ReadOnlySpan<Instance> instances)
        {
            if (Matches(instances))
            {
                Still++;
                return true;
            }

            if (columns.Length < instances.Length * 3)
                columns = new Vector4[instances.Length * 6];

            count = instances.Length;
            for (var i = 0; i < instances.Length; i++)
                (columns[i * 3], columns[i * 3 + 1], columns[i * 3 + 2]) = (instances[i].X, instances[i].Y, instances[i].Z);

            Still = 0;
            return false;
        }

        private bool Matches(ReadOnlySpan<Instance> instances)
        {
            if (instances.Length != count)
                return false;

            for (var i = 0; i < instances.Length; i++)
            {
                ref readonly var instance = ref instances[i];
                if (instance.X != columns[i * 3] || instance.Y != columns[i * 3 + 1] || instance.Z != columns[i * 3 + 2])
                    return false;
            }

            return true;
        }
    }
}
