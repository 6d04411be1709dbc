namespace Quorvex.Game.Services.Effects;

/// <summary>Plays an effect and returns it to its pool after its play time, or when a signal fires.</summary>
public class BaseFx : Component, IFx
{
    public ParticleEffect? mainParticleSystem;
    public bool isParticleFx = true;
    public float playTime = 0.3f;
    public Vector3 startScale;

    // One return routine per effect, rerun on each use, so that returning allocates nothing.
    private Routine? returnRoutine;
    private Pool<IFx>? pool;
    private Signal? currentSignal;
    private Pool<IFx>? currentPool;
    private bool isReturned;

    public Node Transform => Node;
    public Signal? ToCallOnReleaseSignal { get; set; }
    public float PlayTime => playTime;

    public virtual void Play()
    {
        if (isParticleFx)
            mainParticleSystem?.Play();

        isReturned = false;
    }

    public virtual void Stop()
    {
        if (isParticleFx)
            mainParticleSystem?.Stop();
    }

    public virtual void Reset() => Stop();

    /// <summary>The first call remembers the scale; later ones bring it back.</summary>
    public void SetStartScale()
    {
        if (startScale == Vector3.Zero)
            startScale = Node.LocalScale;
        else
            Node.LocalScale = startScale;
    }

    public virtual void PlayAndDestroyOnFinish()
    {
        Play();
        After(Wait.Seconds(playTime), () => Node.Destroy());
    }

    public void StopAndReleaseToPool()
    {
        if (isReturned)
            return;

        var home = currentPool ?? pool;
        returnRoutine?.Stop();
        ForgetSignal();
        Stop();
        isReturned = true;
        ReturnTo(home);
    }

    /// <summary>Arms the return of an effect that is out of its pool, whether or not it was told to play.</summary>
    public void ReleaseToPoolOnFinish(Pool<IFx> pool)
    {
        this.pool = pool;
        isReturned = false;
        if (Node.IsLive)
            returnRoutine = returnRoutine is null ? Run(new WaitThenAct(WaitPlayTime, ReturnWhenPlayed)) : Rerun(returnRoutine);
    }

    public void ReleaseToPoolOnSignal(Pool<IFx> pool, Signal signal)
    {
        if (!Node.IsLive)
            return;

        isReturned = false;
        (currentPool, currentSignal) = (pool, signal);
        signal.AddListener(ReturnOnSignal);
    }

    protected override void OnDestroyed() => ForgetSignal();

    private Wait WaitPlayTime() => Wait.Seconds(playTime);

    // The tail of the return routine: after the play time, back to the pool.
    private void ReturnWhenPlayed()
    {
        ReturnTo(pool);
        isReturned = true;
    }

    private void ReturnOnSignal()
    {
        var home = currentPool;
        ForgetSignal();
        ReturnTo(home);
        isReturned = true;
    }

    private void ForgetSignal()
    {
        currentSignal?.RemoveListener(ReturnOnSignal);
        (currentSignal, currentPool) = (null, null);
    }

    /// <summary>An effect that is no longer live is left to its parent's fate.</summary>
    private void ReturnTo(Pool<IFx>? home)
    {
        if (home is null || !Node.IsLive)
            return;

        ToCallOnReleaseSignal?.Dispatch();
        ToCallOnReleaseSignal = null;
        home.Release(this);
    }
}
