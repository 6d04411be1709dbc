namespace Quorvex.Playtest.Benchmarks;

/// <summary>
/// A late fight without a window: a soldier, ten towers along the road and a crowd of sturdy enemies walking at them,
/// first a hundred, then a thousand. The soldier and the camp are kept alive, so the fight lasts as long as the measure; a
/// fight that ends or stands still all the same fails the benchmark rather than measure a frozen picture. The warm-ups are
/// counted in frames, not in seconds, so that every machine measures the same moment of the fight: counted in seconds, a
/// faster machine would play on further first and measure a fight that the towers had already thinned.
/// </summary>
/// <remarks>
/// The fight is played in several rounds, each a launch of its own, and every figure is the median of the rounds' figures.
/// On a shared machine the load changes within seconds: two crowds timed once each, seconds apart, gave ratios from 6 to 14
/// on the same code. So the ratio of the crowds is taken within each round, and a round that met a busy moment is outvoted.
/// </remarks>
public static class FightBenchmark
{
    public const int LateOrder = 30;
    private const int Towers = 10;
    private const int Crowd = 100;
    private const int BigCrowd = 1000;
    private const int WarmUpFrames = 2000;
    private const int MeasuredFrames = 300;
    private const int Rounds = 3;

    // The newcomers' first frames are dearer than the fight that they then settle into.
    private const int BigCrowdWarmUpFrames = 300;

    // So sturdy that the towers, which keep hitting them, kill almost none before the measure is over. A few are lost all the
    // same, in the frames before they are made sturdy or later, so the figures give the counts of those still alive.
    private const float Sturdiness = 1_000_000;
    private const float WalkingSpeed = 0.2f;

    public static void Run(Dictionary<string, double> figures)
    {
        var rounds = new List<Round>();
        for (var i = 0; i < Rounds; i++)
            rounds.Add(PlayRound());

        double Median(Func<Round, double> figure) => Measure.Median(rounds.Select(figure));
        figures["fightFrameMs"] = Median(round => round.FrameMs);
        figures["fightBytesPerFrame"] = Median(round => round.Bytes);
        figures["fightMeanBytesPerFrame"] = Median(round => round.MeanBytes);
        figures["fightFullCollections"] = rounds.Sum(round => round.FullCollections);
        figures["crowd100Ms"] = figures["fightFrameMs"];
        figures["crowd1000Ms"] = Median(round => round.BigCrowdMs);
        figures["crowdRatio"] = Median(round => round.BigCrowdMs / round.FrameMs);
        figures["crowd100Enemies"] = rounds.Min(round => round.Crowd);
        figures["crowd1000Enemies"] = rounds.Min(round => round.BigCrowd);
        Measure.KeepPeak(figures, rounds.Max(round => round.PeakMegabytes));
    }

    private static Round PlayRound()
    {
        double frameMs = 0, bytes = 0, meanBytes = 0, collections = 0, bigCrowdMs = 0, peakMegabytes = 0;
        int crowd = 0, bigCrowd = 0;
        using var profile = new Profile { Seed = 7 };
        profile.SkipTo(LateOrder);
        profile.PlayFromLoading(game =>
        {
            var camp = Stage(game);
            void Frame() => StepKeepingAlive(game, camp);

            // The warm-up also makes the sounds and effects of the fight, which are made on their first use.
            for (var i = 0; i < WarmUpFrames; i++)
                Frame();

            var fullCollections = GC.CollectionCount(2);
            (frameMs, bytes, meanBytes) = Measure.Frames(Frame, MeasuredFrames, warmUpSeconds: 0);
            ExpectFightGoing(game);

            collections = GC.CollectionCount(2) - fullCollections;
            crowd = game.Get<EnemiesManager>().ActiveEnemies.Count(enemy => !enemy.IsDead);

            AddEnemies(game, BigCrowd - Crowd);
            for (var i = 0; i < BigCrowdWarmUpFrames; i++)
                Frame();

            bigCrowdMs = Measure.Frames(Frame, MeasuredFrames, warmUpSeconds: 0).Milliseconds;
            ExpectFightGoing(game);

            bigCrowd = game.Get<EnemiesManager>().ActiveEnemies.Count(enemy => !enemy.IsDead);
            peakMegabytes = Measure.PeakMegabytes();
        });

        return new Round(frameMs, bytes, meanBytes, collections, bigCrowdMs, crowd, bigCrowd, peakMegabytes);
    }

    /// <summary>Brings the late fight about: the soldier at the attack point, the towers built and the first crowd walking.</summary>
    /// <returns>The camp, looked up once: a search of the scene in every frame would cost more than a crowd of enemies.</returns>
    public static PlayerCampView Stage(GameDriver game)
    {
        EnterFight(game);
        BuildTowers(game);
        AddEnemies(game, Crowd);
        return game.Find<PlayerCampView>();
    }

    /// <summary>
    /// One frame, after which a camp or a soldier that has lost half its hit points is healed: the soldier cannot be touched,
    /// but bullets and blasts still hurt him.
    /// </summary>
    public static void StepKeepingAlive(GameDriver game, PlayerCampView camp)
    {
        game.Step();
        if (camp.CurrentHitPoints < camp.MaxHitPoints / 2)
            game.Do(() => camp.Heal(camp.MaxHitPoints));
        if (game.Soldier.CurrentHealthPercent < 0.5f)
            game.Do(game.Soldier.FullHealPlayer);
    }

    /// <summary>Fails unless the fight is still on and its time still runs.</summary>
    public static void ExpectFightGoing(GameDriver game)
    {
        if (!game.Get<IGameModel>().IsLevelGoing || Time.Scale == 0 || game.Soldier.IsDead)
            throw new PlaytestException($"The fight stopped during the measure. {game.DescribeScreen()}");
    }

    public static void EnterFight(GameDriver game)
    {
        game.WaitUntilStarted();
        var model = game.Get<IGameModel>();
        if (!game.TryWaitUntil(() => model.IsGameGoing, 1))
            game.Do(game.Get<ProcessLevelStartSignal>().Dispatch);
        game.WaitUntil(() => model.IsGameGoing);
        game.Wait(3.2f);

        game.Teleport(game.FindAll<AttackPointView>().Single(point => point.Node.LocalScale != Vector3.Zero).Node.Position);
        game.WaitUntil(() => model.IsLevelGoing);
        game.Soldier.IsInvulnerable = true;
    }

    /// <summary>Towers of every family, at both sides of the road in front of the camp.</summary>
    private static void BuildTowers(GameDriver game)
    {
        var (road, camp) = (game.Get<EnemyOptions>().EnemyPath, game.Get<CommonOptions>().CampFollower.Fraction);
        var families = TowerTable.Shipped.Families;
        for (var i = 0; i < Towers; i++)
        {
            var post = road.Travel(camp, -8 - 4 * i);
            var side = Vector3.Cross(Vectors.Up, road.DirectionAt(post)) * (i % 2 == 0 ? 3.5f : -3.5f);
            var type = families[i % families.Count].TypeAt(i % (TowerModel.TopLevel + 1));
            game.Do(() => game.Get<TowerCatalogue>().TemplateOf(type).Instantiate(road.PositionAt(post) + side, Quaternion.Identity));
        }

        game.Teleport(road.PositionAt(road.Travel(camp, -20)));
    }

    private static void AddEnemies(GameDriver game, int count)
    {
        var (road, camp) = (game.Get<EnemyOptions>().EnemyPath, game.Get<CommonOptions>().CampFollower.Fraction);
        var enemies = game.Get<EnemiesManager>();
        game.Do(enemies.CalculateStateSplinePoints);
        var before = enemies.ActiveEnemies.ToHashSet();
        var rng = new Rng(count);
        for (var i = 0; i < count; i++)
        {
            var start = road.PositionAt(road.Travel(camp, -14 - rng.Range(0f, 50f))) + rng.InCircle().OnGround() * 2;
            game.Do(() => game.Get<SpawnEnemySignal>().Dispatch(new SpawnEnemyModel(EnemyType.Default, start, start) { OverridenInvisTime = 0 }));
        }

        game.Step(2);
        foreach (var enemy in enemies.ActiveEnemies.Where(enemy => !before.Contains(enemy)))
        {
            enemy.MultiplyHealth(Sturdiness);
            enemy.OverrideMovingSpeed(WalkingSpeed);
        }

        game.Wait(1);
    }

    private readonly record struct Round(
        double FrameMs, double Bytes, double MeanBytes, double FullCollections, double BigCrowdMs, int Crowd, int BigCrowd, double PeakMegabytes);
}
