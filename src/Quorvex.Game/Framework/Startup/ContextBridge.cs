namespace Quorvex.Game.Framework.Startup;

/// <summary>The door into the context for code that lives outside it: the SDK's events and the store's products.</summary>
public sealed class ContextBridge
{
    [Inject] private readonly ApplyOfferSignal applyOffer = null!;
    [Inject] private readonly ProcessRemoteConfigInitedSignal remoteConfigInited = null!;

    /// <summary>The bridge of the running context; absent before the first has started.</summary>
    public static ContextBridge? Instance { get; private set; }

    [Inject]
    public DataManager DataManager { get; private set; } = null!;

    public void Init()
    {
        // A bridge that is still waiting belongs to a context that has gone.
        if (Instance is { } previous)
            OrvaneGames.Ostrel.Config.OnInitialized -= previous.OnRemoteConfigInited;

        Instance = this;
        if (OrvaneGames.Ostrel.Config.Initialized)
            OnRemoteConfigInited();
        else
            OrvaneGames.Ostrel.Config.OnInitialized += OnRemoteConfigInited;
    }

    public void OnRemoteConfigInited()
    {
        OrvaneGames.Ostrel.Config.OnInitialized -= OnRemoteConfigInited;
        remoteConfigInited.Dispatch();
    }

    public void ApplyOffer(string offerId) => applyOffer.Dispatch(offerId);
}
