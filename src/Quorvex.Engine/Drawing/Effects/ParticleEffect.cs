namespace Quorvex.Engine.Drawing.Effects;

/// <summary>
/// Sends out particles from its node, in as many layers as it is given. Playing and stopping reach the effects below it too;
/// switching it off clears it.
/// </summary>
public sealed class ParticleEffect(params IEnumerable<ParticleSpec> specs) : Renderer
{
    private const float RoughSize = 4;

    private readonly ParticleLayer[] layers = [.. specs.Select(spec => new ParticleLayer(spec))];
    private float clock;
    private float playTime;
    private Vector3? lastPosition;
    private bool tracked;

    /// <summary>For how many seconds layers with a rate emit, unless the effect loops.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Emits until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>How often a looping effect sends its bursts again; 0 for never.</summary>
    public float RepeatSeconds { get; set; }

    /// <summary>
    /// A factor on how far its particles fly, for a jet whose length is decided while it plays: it scales their speeds, and their
    /// rates with them, so that a longer jet is as dense and its particles keep their size.
    /// </summary>
    public float Reach { get; set; } = 1;

    public bool PlayOnEnable { get; set; } = true;
    public bool UnscaledTime { get; set; }

    /// <summary>Destroys its node when the last particle has gone.</summary>
    public bool DestroyWhenDone { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it emits or still has live particles.</summary>
    public bool IsPlaying => IsEmitting || HasLiveParticles();

    public int ParticleCount => layers.Sum(layer => layer.Count);

    public override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new Vector3(RoughSize));

    /// <summary>How far from its node, in world units, the farthest of its particles can be carried by its own speed.</summary>
    public float FarthestFlight()
    {
        var farthest = 0f;
        foreach (var layer in layers)
            farthest = MathF.Max(farthest, layer.FarthestFlight(Reach));

        return farthest * Node.WorldScale.X;
    }

    /// <summary>Starts from the beginning; particles that are already out live on.</summary>
    public void Play() => WithChildren(Node, static effect => effect.Start());

    /// <summary>Stops emitting; particles that are out finish their lives.</summary>
    public void Stop() => WithChildren(Node, static effect => effect.IsEmitting = false);

    public void StopAndClear() => WithChildren(Node, static effect => effect.Clear());

    public override void Submit(DrawList list)
    {
        foreach (var layer in layers)
        {
            if (layer.Count > 0)
                layer.Submit(list, clock, Node.WorldMatrix, Tint.ToVector());
        }
    }

    /// <summary>Steps one frame and says whether there is more to come.</summary>
    internal bool Advance()
    {
        if (Slot < 0)
            return tracked = false;

        if (IsEmitting && RepeatSeconds > 0 && playTime >= RepeatSeconds)
            Start();

        var seconds = UnscaledTime ? Time.RealDelta : Time.Delta;
        var travelled = Node.Position - (lastPosition ?? Node.Position);
        var seen = Runtime.Current.Drawing.Backend.HasDisplay;
        var waiting = false;
        lastPosition = Node.Position;
        clock += seconds;
        playTime += seconds;
        foreach (var layer in layers)
        {
            layer.Expire(clock);
            if (IsEmitting)
                layer.Emit(clock, playTime, seconds, Node.WorldMatrix, travelled, seen, Reach);

            waiting |= playTime < layer.Spec.Delay + (layer.Spec.Rate > 0 ? Duration : 0);
        }

        IsEmitting &= Loop || waiting;
        tracked = IsPlaying;
        if (!tracked && DestroyWhenDone)
            Node.Destroy();

        return tracked;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Start();
    }

    protected override void OnDisabled() => Clear();

    private static void WithChildren(Node node, Action<ParticleEffect> act)
    {
        if (node.Get<ParticleEffect>() is { } effect)
            act(effect);

        for (var i = 0; i < node.Children.Count; i++)
            WithChildren(node.Children[i], act);
    }

    private bool HasLiveParticles()
    {
        foreach (var layer in layers)
        {
            if (layer.IsAlive(clock))
                return true;
        }

        return false;
    }

    private void Start()
    {
        if (Slot < 0)
            return;

        (IsEmitting, playTime, lastPosition) = (true, 0, null);
        foreach (var layer in layers)
            layer.Restart();

        if (!tracked)
            Runtime.Current.Drawing.Track(this);

        tracked = true;
    }

    private void Clear()
    {
        (IsEmitting, clock) = (false, 0);
        foreach (var layer in layers)
            layer.Clear();
    }
}
