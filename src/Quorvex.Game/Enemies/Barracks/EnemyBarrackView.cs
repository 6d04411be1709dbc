/*
 * Carries a barrack from the start of its wave to its disappearance. StartSpawning copies the
 * stages, spreads the barrack's drop totals over them, applies the difficulty multipliers and
 * starts the SpawnWave routine, so stages and multipliers must be set before it is called. While
 * the wave runs, OnUpdate shows the gauge to a player who is near. The routine's own end and
 * StopSpawning both go through ProcessSpawningRoutineFinished, which takes the barrack off the
 * list of spawning ones and shrinks it; OnSpawningEnd follows once it is switched off.
 */
namespace Quorvex.Game.Enemies.Barracks;

/// <summary>
/// A building that sends one wave: it runs through its stages, asking its mediator for each enemy, and then shrinks away.
/// </summary>
public sealed partial class EnemyBarrackView : BaseView, IEnemyBarrack, IDebuggableEnemyBarrack
{
    public List<BarrackSpawnStage> spawnStages = [];
    public float startDelay;

    /// <summary>Totals that the whole wave drops in place of its enemies' own rewards.</summary>
    public List<CurrencyInfo> overridenDropCurrencyInfos = [];

    public required Node spawnPoint;
    public List<Node> AdditionalSpawnPoints = [];
    public bool setSpawnPointAsAttack;
    public required Animator animator;

    /// <summary>One for each rocket stage.</summary>
    public List<RocketEnemy> rockets = [];

    public Node? objectToEnable;
    public required BarrackEnemyInfoPanel barrackEnemyInfoPanel;
    public float hidingTime = 0.6f;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly PlayerOptions playerOptions = null!;

    /// <summary>
    /// Taken from the config when spawning starts. Hide lowers it, so that OnUpdate does not bring
    /// the panel back while the barrack shrinks.
    /// </summary>
    private bool showsGauge;
    private bool dropsAreBarrackShares;
    private Routine? spawning;

    public Signal OnSpawningEnd { get; } = new();
    public Signal OnStageStartSignal { get; } = new();
    public Signal<BarrackSpawnScenarioType, EnemySpawnOptionsModel> OnSpawnSignal { get; } = new();

    public Node Transform => Node;
    public float StartDelay { get => startDelay; set => startDelay = value; }
    public List<BarrackSpawnStage> Stages { get => spawnStages; set => spawnStages = value; }
    public List<CurrencyInfo> OverridenDropCurrencyInfos { get => overridenDropCurrencyInfos; set => overridenDropCurrencyInfos = value; }
    public List<BarrackDifficultyMultiplier> DifficultyMultipliers { get; set; } = [];
    public bool IsSpawning { get; private set; }
    /// <summary>
    /// Set from outside; DelayStage lowers it as it begins and stops waiting when it rises.
    /// </summary>
    public bool NoEnemiesAlive { get; set; }

    /// <summary>The stage in progress, or the last one once all have run.</summary>
    public BarrackSpawnStage? CurrentStage { get; private set; }

    public bool ContainsBossStage() => spawnStages.Exists(stage => stage.IsBoss);

    /// <summary>
    /// An unknown type gives -1, which a spawn request takes as the enemy's own speed.
    /// </summary>
    public float GetEnemyTypeDefaultSpeed(EnemyType type) => config.FindEnemyInfoSafely(type)?.MinMaxMovingSpeed.x ?? -1;

    public void EnableHiddenObject() => objectToEnable?.SetActive(true);

    public void StartSpawning()
    {
        showsGauge = config.ShowEnemyBarrackIndicator;

        // The stages are changed below, and the levels table that they came from outlives this scene.
        spawnStages = spawnStages.ConvertAll(stage => stage.Copy());
        // Only whole stages get their shares here. The split among enemies waits until each one is
        // sent, and so uses the multiplied counts.
        OverrideBarrackCurrencyDropIfNeed();

        // The wave is announced at once: its total, and the deaths that release the flag's defenders, count the enemies
        // that the multipliers add.
        ApplyDifficultyMultipliers();
        spawning = Run(SpawnWave());
    }

    public void StopSpawning()
    {
        // Stopped before the clean-up, so that the routine does not go on sending enemies from a
        // barrack that is closing.
        spawning?.Stop();
        needToFinishStage = false;
        ProcessSpawningRoutineFinished();
    }

    public void Hide()
    {
        showsGauge = false;
        barrackEnemyInfoPanel.Hide();
        Node.TweenScale(0, hidingTime).OnComplete(() =>
        {
            // Switched off before the signal, so that listeners find the node already inactive.
            Node.SetActive(false);
            OnSpawningEnd.Dispatch();
        });
    }

    protected override void OnUpdate()
    {
        if (!showsGauge)
            return;

        if (Node.DistanceTo(commonOptions.PlayerView.Transform) < playerOptions.BarrackInfoShowingDistance)
        {
            barrackEnemyInfoPanel.Show();
            // The gauge shows what is still to come: 10 out of 40 sent gives 0.75. The lower bound
            // of 1 avoids dividing by zero in a wave of rockets alone.
            barrackEnemyInfoPanel.UpdateValues(1 - (float)curentEnemyCount / Math.Max(allEnemiesCount, 1));
        }
        else
        {
            barrackEnemyInfoPanel.Hide();
        }
    }

    private void ProcessSpawningRoutineFinished()
    {
        gameModel.EnemySpawningBarracks.Remove(this);
        IsSpawning = false;
        statesManager.BarrackIsSpawning = false;
        Hide();
    }

    private void OverrideBarrackCurrencyDropIfNeed()
    {
        dropsAreBarrackShares = config.EnableBarrackRewardsOverride && overridenDropCurrencyInfos.Count > 0;
        if (!dropsAreBarrackShares)
            return;

        var lastIndex = spawnStages.Count - 1;
        foreach (var (index, stage) in spawnStages.Index())
        {
            stage.OverrideDropCurrencies = true;
            stage.OverridenDropCurrencies ??= [];
            foreach (var total in overridenDropCurrencyInfos)
            {
                var share = Scalar.Floor((float)total.Amount / spawnStages.Count);
                // Stages get the rounded-down share and the last one takes the remainder, so that
                // the total is kept: 100 over 3 stages gives 33, 33 and 34.
                var amount = index < lastIndex ? share : total.Amount - share * lastIndex;
                stage.OverridenDropCurrencies.Add(DropCurrencyInfo.Exactly(total.Type, amount));
            }
        }
    }

    private void ApplyDifficultyMultipliers()
    {
        // Formations are left out: their rows fix their size, and they are paced by a rate of
        // their own.
        foreach (var stage in spawnStages.Where(stage => !stage.UseFormations))
        {
            // A higher rate shortens the wait between enemies: 2 multiplied by 1.5 becomes 3,
            // which takes the interval from 0.5 s to about 0.33 s.
            stage.SpawnRate *= BarrackDifficultyMultiplier.ValueOf(DifficultyMultipliers, DifficultyMultiplierType.SpawnRate);
            stage.Count *= (int)BarrackDifficultyMultiplier.ValueOf(DifficultyMultipliers, DifficultyMultiplierType.Count);
        }
    }
}
