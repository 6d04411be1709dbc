namespace Quorvex.Game.Tests.Enemies;

/// <summary>A running game on an early state, with a soldier who holds his fire, in which a test stages its own fight.</summary>
public sealed class Arena
{
    // The last state before power-ups are offered, whose popup would pause the fight.
    private const int Order = 2;

    private Arena(GameDriver game)
    {
        Game = game;
        EnterLevel(game);
        Debugger.I.EnableShooting = false;
        game.Get<OnPlayerCampAttackedSignal>().AddListener(CampHits.Add);
        game.Get<SpawnCurrencySignal>().AddListener(Drops.Add);
        game.Get<WaveStartedSignal>().AddListener((_, total) => Waves.Add(total));
    }

    public GameDriver Game { get; }
    public List<float> CampHits { get; } = [];
    public List<SpawnCurrencyModel> Drops { get; } = [];

    /// <summary>The announced total of each wave so far.</summary>
    public List<int> Waves { get; } = [];

    public EnemiesStateView State => (EnemiesStateView)Game.Get<StatesManager>().CurrentEnemyState;
    public List<EnemyBarrackView> Barracks => [.. State.WaveObjects.Skip(1).Select(wave => wave.Require<EnemyBarrackView>())];
    public List<BaseEnemy> Enemies => [.. EnemiesManager.Instance.ActiveEnemies.OfType<BaseEnemy>().Where(enemy => !enemy.IsDead)];
    public int CoinsDropped => Drops.Where(drop => drop.Type == CurrencyType.Soft).Sum(drop => drop.Amount);

    public static void Play(Action<Arena> scenario, string preset = Presets.Default, int order = Order) =>
        Profile.PlayAt(order, game => scenario(new Arena(game)), preset);

    public static Arena In(GameDriver game) => new(game);

    public static BarrackSpawnStage Stage(EnemyType type, int count = 1) =>
        new() { Type = type, Count = count, SpawnRate = 5, SpawnFirstWithoutDelay = true };

    public static void Kill(IEnemy enemy) => enemy.ApplyDamage(enemy.CurrentHitPoints, enemy.Transform, DamageSourceType.Obstacle);

    public EnemyInfo Info(EnemyType type) => Game.Get<RemoteConfigOptions>().FindEnemyInfoSafely(type)!;

    /// <summary>Changes one of the preset's switches.</summary>
    public void Switch(string name, bool isOn)
    {
        var switches = Game.Get<RemoteConfigOptions>().AbTestsConfig;
        switches.GetType().GetProperty(name)!.SetValue(switches, isOn);
    }

    public void StartAttack()
    {
        Game.Do(Game.Get<StartAttackSignal>().Dispatch);
        Game.Step();
    }

    /// <summary>Starts an attack of these waves only, one to a barrack, with the soldier out of their way.</summary>
    public void Attack(params BarrackSpawnStage[][] waves) => Attack(0.2f, waves);

    public void Attack(float startDelay, params BarrackSpawnStage[][] waves)
    {
        State.DisableFirstWaveIfNeeded();
        foreach (var (index, barrack) in Barracks.Index())
        {
            barrack.Node.SetActive(index < waves.Length);
            barrack.StartDelay = startDelay;
            barrack.Stages = [.. waves.ElementAtOrDefault(index) ?? []];
        }

        StandAside();
        StartAttack();
    }

    public void StandAside() => Game.Teleport(Game.Get<CommonOptions>().CampBody.Position - Heading() * 5);

    /// <summary>An enemy on the road just inside the gate, or at that offset from the soldier.</summary>
    public BaseEnemy Spawn(EnemyType type, Vector3? fromSoldier = null)
    {
        var place = Game.Soldier.Node.Position + fromSoldier ?? State.CurrentAttackPoint.Position;
        Game.Get<SpawnEnemySignal>().Dispatch(new SpawnEnemyModel(type, place, place));
        return Enemies[^1];
    }

    public void KillUntil(Func<bool> condition, float seconds = 90) => Game.WaitUntil(() =>
    {
        Enemies.ForEach(Kill);
        Game.WaveNewWeaponAway();
        return condition();
    }, seconds);

    /// <summary>Leaves the menu for the level, as pressing Play does.</summary>
    public static void EnterLevel(GameDriver game)
    {
        var model = game.Get<IGameModel>();
        if (!game.TryWaitUntil(() => model.IsGameGoing, 1))
            game.Do(game.Get<ProcessLevelStartSignal>().Dispatch);

        game.WaitUntil(() => model.IsGameGoing);
        game.Wait(1);
    }

    private Vector3 Heading() => (State.CurrentAttackPoint.Position - Game.Get<CommonOptions>().CampBody.Position).Flat().Normalized();
}
