/*
 * Runs the sea crossing from the ship's arrival to the win. Registration either hides the node or
 * subscribes to the signals that call the ship, start the boarding and open the fight. The view
 * plays the ship's sequences and signals the fighting stage, which starts the Fight coroutine.
 * Fight spawns the waves into the view's enemy container, waits for the sea to clear after each,
 * and ends in Win, which raises the reward, saves and shows the popup. Wave progress is shared
 * through StatesManager.
 */
namespace Quorvex.Game.Levels.Sea;

/// <summary>Calls the ship when the crossing is due and runs the fight at sea.</summary>
public sealed class RoadToEuropeEffectMediator : BaseMediator<RoadToEuropeEffectView>
{
    private const string ShowingNameKey = "Untranslated/road_to_europe";
    private const float MostCoinFlightSeconds = 3;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly EnemiesPool enemiesPool = null!;
    [Inject] private readonly EnemyOptions enemyOptions = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly StartRoadToEuropeEffectSignal startRoadToEuropeEffectSignal = null!;
    [Inject] private readonly ShipArriveSignal shipArriveSignal = null!;
    [Inject] private readonly WaveFinishedSignal waveFinishedSignal = null!;
    [Inject] private readonly AttackFinishedSignal attackFinishedSignal = null!;
    [Inject] private readonly StartCustomAttackSignal startCustomAttackSignal = null!;
    [Inject] private readonly WaveStartedSignal waveStartedSignal = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal onSceneViewUnloadedSignal = null!;

    protected override void OnRegister()
    {
        if (!config.WaterLevel)
        {
            Node.SetActive(false);
            return;
        }

        // Creates the view's fast-forward, which the boarding sequence uses without a null check,
        // so this has to run before that sequence can start.
        View.SetCanFastforwardAnim(config.CanSkipWinEffect);
        Listen(startRoadToEuropeEffectSignal, StartRoadEffect);
        Listen(shipArriveSignal, View.StartArriveShipSequence);
        Listen(View.OnFightingStageEntered, ProcessStartFightingStage);
        // The listeners above stay in place when the save is not at the shore yet, so the ship can
        // still be called later in the same level.
        if (!SeaCrossing.IsAtShore(config, dataManager.SaveInfo))
            return;

        if (config.EnableMenu)
            Listen(onSceneViewUnloadedSignal, ArriveAfterMenu);
        else
            View.StartArriveShipSequence();
    }

    private void ArriveAfterMenu(SceneViewInfo closed)
    {
        if (closed.Type != SceneViewType.Menu)
            return;

        // One closing of the menu is enough: a later one would restart the arrival and throw the
        // ship back out to sea.
        onSceneViewUnloadedSignal.RemoveListener(ArriveAfterMenu);
        View.StartArriveShipSequence();
    }

    private void StartRoadEffect()
    {
        if (SeaCrossing.IsPending(config, dataManager.SaveInfo) && statesManager.IsLastState(statesManager.CurrentEnemyState))
            View.StartEnterShipSequence();
    }

    private void ProcessStartFightingStage() => Run(Fight());

    private IEnumerator<Wait> Fight()
    {
        dataManager.SetSaveInfo(true);
        statesManager.WaterLevelInProgress = true;
        // The pair is waves done and waves in total, so three waves start as (0, 3).
        statesManager.WaterLevelWaves = (0, View.fightSpawnStages.Count);
        startCustomAttackSignal.Dispatch(new AttackInfo(View.fightSpawnStages.Count, ShowingNameKey));
        for (var done = 0; done < View.fightSpawnStages.Count; done++)
        {
            var wave = View.fightSpawnStages[done];
            waveStartedSignal.Dispatch(0, wave.TotalEnemies);
            // Stages run in turn, but a stage ends with its last spawn, not with its enemies'
            // deaths, so enemies of several stages can be out together.
            foreach (var stage in wave.Stages)
                yield return Wait.For(SpawnStage(stage));

            yield return Wait.Until(IsSeaClear);
            // Updated ahead of the signal, so that its listeners read the new count: (1, 3) after
            // the first of three waves.
            statesManager.WaterLevelWaves = (done + 1, View.fightSpawnStages.Count);
            waveFinishedSignal.Dispatch();
        }

        // Checked again because the loop's last check lies before the wave-finished signal; a camp
        // or soldier that has fallen since holds back the win.
        yield return Wait.Until(IsSeaClear);

        // The last boats' coins are credited before the win leaves the sea for good: they come aboard once they have fallen to the
        // water, and a coin's flight takes little more than a second.
        var creditedBy = Time.Now + MostCoinFlightSeconds;
        // Whichever comes first ends the wait, so a coin that stays in the container delays the
        // win by about three seconds at most.
        yield return Wait.Until(() => commonOptions.CurrenciesContainer.ChildCount == 0 || Time.Now > creditedBy);
        Win(View.waterEnemyState);
    }

    // A fallen camp or soldier has the lose popup on its way; the fight goes on only after a revive.
    private bool IsSeaClear() => View.attackingEnemiesContainer.ChildCount == 0 && !gameModel.IsLevelLose && !commonOptions.PlayerView.IsDead;

    private IEnumerator<Wait> SpawnStage(BarrackSpawnStage stage)
    {
        if (stage.DelayStart)
            yield return Wait.Seconds(stage.StartDelayTime);

        for (var spawned = 0; spawned < stage.Count; spawned++)
        {
            // SpawnRate is enemies per second. At 0.5 with a count of 3, they come 2, 4 and 6
            // seconds into the loop, or at 0, 2 and 4 when the first needs no delay.
            if (spawned > 0 || !stage.SpawnFirstWithoutDelay)
                yield return Wait.Seconds(1 / stage.SpawnRate);

            Spawn(stage.Type);
        }
    }

    private void Spawn(EnemyType type)
    {
        var enemy = enemiesPool.Pools[type].Get();
        var node = enemy.Transform;
        // IsSeaClear counts this container's children, so the enemy holds its wave open for as
        // long as it stays here.
        node.SetParent(View.attackingEnemiesContainer);
        // Set before Activate, which is handed this position as the enemy's starting place.
        node.Position = Rng.Rules.Pick(View.spawnPointsContainer.Children).Position;
        node.LocalScale = Vector3.Zero;
        node.TweenScale(1, enemyOptions.SpawnScalingTime);
        node.SetActive(true);
        enemy.Activate(new EnemyActivateModel { ActivatePosition = node.Position });
    }

    private void Win(WaterEnemyState state)
    {
        // The raised sums overwrite the state's own, because the popup is given the state itself.
        // Running this twice on one state would raise them twice.
        state.WinRewardAmount = Raised(state.WinRewardAmount);
        foreach (var coins in state.WinRewards?.Where(item => item.Type == ItemType.Currency_Soft) ?? [])
            coins.Amount = Raised(coins.Amount);

        attackFinishedSignal.Dispatch();
        dataManager.SetSaveInfo(false);
        dataManager.SaveCompleteWaterLevel();
        viewsManager.ShowDialogPopup(WinPopups.For(state, config), state);
    }

    /// <summary>
    /// The cast drops the fraction: a raised reward of 107.5 pays 107.
    /// </summary>
    private int Raised(int reward) => (int)traitsManager.GetSettingsOfActiveTraitsByType<LevelRewardIncreaserAccountTrait>(reward);
}
