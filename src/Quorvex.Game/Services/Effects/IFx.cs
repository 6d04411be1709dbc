namespace Quorvex.Game.Services.Effects;

/// <summary>A visual effect that is taken from a pool and sends itself back.</summary>
public interface IFx
{
    Node Transform { get; }

    /// <summary>Dispatched once, when the effect goes back to its pool.</summary>
    Signal? ToCallOnReleaseSignal { get; set; }

    /// <summary>In seconds of game time.</summary>
    float PlayTime { get; }

    void Play();

    void Stop();

    void Reset();

    void SetStartScale();

    void PlayAndDestroyOnFinish();

    void StopAndReleaseToPool();

    void ReleaseToPoolOnFinish(Pool<IFx> pool);

    void ReleaseToPoolOnSignal(Pool<IFx> pool, Signal signal);
}
