/*
 * Turns game signals into numbered checkpoints, which Send passes to EventsManager. Init reports
 * the install and attaches the handlers; most of them read the live state number to decide whether
 * an event counts or which level to name. Two fields carry memory between events: currentWave,
 * reset by an attack and advanced as waves finish, and needAddTutorChestID, set by a tutorial
 * purchase and cleared when the chest popup closes. Listening ends in StopListening, which is
 * handed to ContextWatcher and is also called when the win popup of the last watched state closes.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Services.Tracking;

/// <summary>
/// Follows a new player through the first five states and reports each step. It listens only in a context begun in state 0.
/// </summary>
public sealed class InventoryFunnelManager
{
    private const int LastState = 4;

    // The last watched state's win popup opens and closes when the state number has already moved on.
    private const int LastWinState = LastState + 1;
    private const int InterstitialState = 1;
    private const int InventoryTutorialState = 2;
    private const int ShopTutorialState = 3;

    private readonly Subscriptions subscriptions = new();

    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly TowerUpgradedSignal towerUpgraded = null!;
    [Inject] private readonly StartAttackSignal startAttack = null!;
    [Inject] private readonly OnSceneViewLoadedSignal sceneViewLoaded = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal sceneViewUnloaded = null!;
    [Inject] private readonly WaveStartedSignal waveStarted = null!;
    [Inject] private readonly WaveFinishedSignal waveFinished = null!;
    [Inject] private readonly OnInventoryTutorialStepStartedSignal tutorialStepStarted = null!;

    /// <summary>
    /// Counts the finished waves of the current attack from 0, so reports add 1: during the second
    /// wave it holds 1 and 2 is sent.
    /// </summary>
    private int currentWave;
    private bool needAddTutorChestID;

    private int State => statesManager.CurrentEnemyStateNum;

    /// <summary>
    /// -1 is also what Send passes for an absent number, so an ordinary chest is reported without a
    /// second number.
    /// </summary>
    private int TutorChestMark => needAddTutorChestID ? 1 : -1;

    public void Init()
    {
        if (State != 0)
            return;

        Send(InventoryCheckpointType.Install);
        subscriptions.Add(towerUpgraded, OnTowerUpgraded);
        subscriptions.Add(startAttack, OnAttackStarted);
        subscriptions.Add(sceneViewUnloaded, OnSceneViewUnloaded);
        subscriptions.Add(sceneViewLoaded, OnSceneViewLoaded);
        subscriptions.Add(waveStarted, OnWaveStarted);
        subscriptions.Add(waveFinished, OnWaveFinished);
        subscriptions.Add(tutorialStepStarted, OnTutorialStepStarted);
        Events.onInterstitialAdClosedEvent += OnInterstitialClosed;
        ContextWatcher.Attach(executor, StopListening);
    }

    /// <summary>
    /// The ad event is not held by subscriptions and has to be detached by hand. Running this twice
    /// does no harm there, since -= ignores a handler that is not attached.
    /// </summary>
    private void StopListening()
    {
        subscriptions.Clear();
        Events.onInterstitialAdClosedEvent -= OnInterstitialClosed;
    }

    private void OnTowerUpgraded(string pointId, string towerId, bool isFirstTower)
    {
        Send(InventoryCheckpointType.TutorTowerBuilt);
        // Detaches after the first report, so later upgrades add no second checkpoint.
        towerUpgraded.RemoveListener(OnTowerUpgraded);
    }

    private void OnAttackStarted()
    {
        if (State > LastState)
            return;

        currentWave = 0;
        // States count from 0 and reported levels from 1: an attack in state 0 is sent as level 1.
        Send(InventoryCheckpointType.LevelStart, State + 1);
    }

    private void OnWaveStarted(float delay, int enemyCount)
    {
        // The level's start stands for its first wave.
        if (State <= LastState && currentWave > 0)
            SendForWave(InventoryCheckpointType.WaveStart);
    }

    private void OnWaveFinished()
    {
        if (State > LastState)
            return;

        // Sent before the increment: the first wave ends with currentWave at 0 and is reported as
        // 1, where the reverse order would give 2.
        SendForWave(InventoryCheckpointType.WaveEnd);
        currentWave++;
    }

    // Past the last state the popup that is opening is still reported, and is the last one heard.
    private void OnSceneViewLoaded(SceneViewInfo view)
    {
        if (State > LastState)
            sceneViewLoaded.RemoveListener(OnSceneViewLoaded);

        // Win popups send State itself, where the level's start sent State + 1. The number has
        // moved on by then, so the first level starts as 0 + 1 and is won as 1, and both reports
        // name level 1.
        if (view.Type is SceneViewType.StateWinPopup or SceneViewType.StateWinPopupNEW)
            Send(InventoryCheckpointType.WinScreenOpen, State);
        else if (view.Type is SceneViewType.ChestReceivePopup or SceneViewType.ChestReceivePopupNew)
            Send(InventoryCheckpointType.ChestReceiveScreenStart, State, TutorChestMark);
    }

    // Likewise past the last win, for the popup that is closing.
    private void OnSceneViewUnloaded(SceneViewInfo view)
    {
        if (State > LastWinState)
            sceneViewUnloaded.RemoveListener(OnSceneViewUnloaded);

        switch (view.Type)
        {
            case SceneViewType.StarterPackPopup or SceneViewType.SubscriptionPopup or SceneViewType.SpecialOfferPopup
                or SceneViewType.TicketsOfferPopup or SceneViewType.MultiSpecialOfferPopup or SceneViewType.PiggyBankOffer:
                SendForWave(InventoryCheckpointType.OfferCloseBought);
                break;
            case SceneViewType.PowerUpsPopup:
                SendForWave(InventoryCheckpointType.PowerupCloseBought);
                break;
            // In other states the guard fails, no later case matches, and closing the shop reports
            // nothing. The inventory menu below works the same way.
            case SceneViewType.ShopPopup when State == ShopTutorialState:
                Send(InventoryCheckpointType.ShopClose);
                break;
            case SceneViewType.PlayerAndWeaponMenu when State == InventoryTutorialState:
                Send(InventoryCheckpointType.InventoryClose);
                break;
            case SceneViewType.ChestReceivePopup or SceneViewType.ChestReceivePopupNew:
                // TutorChestMark reads the flag, so the report has to come before the flag is
                // cleared.
                Send(InventoryCheckpointType.ChestReceiveScreenClose, State, TutorChestMark);
                needAddTutorChestID = false;
                break;
            case SceneViewType.StateWinPopup or SceneViewType.StateWinPopupNEW:
                // Stopping first does not lose the final checkpoint, because Send goes straight to
                // eventsManager and needs no subscription.
                if (State == LastWinState)
                    StopListening();
                Send(InventoryCheckpointType.WinScreenCloseDoubleNoThanks, State);
                break;
        }
    }

    private void OnTutorialStepStarted(int step)
    {
        InventoryCheckpointType? checkpoint = (State, step) switch
        {
            (InventoryTutorialState, 0) => InventoryCheckpointType.InventoryTutorStep1InvOpen,
            (InventoryTutorialState, 1) => InventoryCheckpointType.InventoryTutorStep2ItemCardOpen,
            (InventoryTutorialState, 2) => InventoryCheckpointType.InventoryTutorStep3ItemEquip,
            (InventoryTutorialState, 3) => InventoryCheckpointType.InventoryClose,
            (ShopTutorialState, 0) => InventoryCheckpointType.ShopTutorStep1ShopOpen,
            (ShopTutorialState, 1) => InventoryCheckpointType.ShopTutorStep2ChestBought,
            _ => null,
        };

        // Sticks until the chest popup closes: later steps yield false here, and |= leaves a true
        // flag as it is.
        needAddTutorChestID |= checkpoint == InventoryCheckpointType.ShopTutorStep2ChestBought;
        if (checkpoint is not null)
            Send(checkpoint.Value);
    }

    private void OnInterstitialClosed(AdInfo adInfo)
    {
        // An ad closed in another state leaves the handler attached; the first one closed in state
        // 1 is reported and detaches it.
        if (State != InterstitialState)
            return;

        Send(InventoryCheckpointType.InterEnd);
        Events.onInterstitialAdClosedEvent -= OnInterstitialClosed;
    }

    private void SendForWave(InventoryCheckpointType checkpoint) => Send(checkpoint, State + 1, currentWave + 1);

    private void Send(InventoryCheckpointType checkpoint, int firstNum = -1, int secondNum = -1) =>
        eventsManager.LogInventoryFunnelCheckpoint(checkpoint, firstNum, secondNum);
}
