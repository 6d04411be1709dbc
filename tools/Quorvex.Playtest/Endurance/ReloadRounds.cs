namespace Quorvex.Playtest.Endurance;

/// <summary>
/// Loses a fight and gives up, again and again in one process, and checks that each reload leaves as much behind as the
/// one before: managed memory, nodes, signal listeners, tweens, renderers and, with a display, the meshes the renderer holds.
/// </summary>
internal static class ReloadRounds
{
    public const int Order = 5;

    // The first reloads fill what is meant to last, as the icon and mesh caches; from then on nothing may grow.
    private const int Settling = 10;
    private const double MemorySlack = 1.1;
    private const double CountSlack = 1.02;
    private const int SmallWidth = 135;
    private const int SmallHeight = 240;

    private static readonly string[] Names = ["megabytes", "nodes", "listeners", "tweens", "renderers", "meshes"];

    public static void Run(int seed, int reloads, TextWriter output)
    {
        var samples = new List<double[]>();
        var withDisplay = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
        using var profile = new Profile { Seed = seed };
        profile.SkipTo(Order);
        profile.PlayFromLoading(game =>
        {
            // Small, so that drawing every frame stays quick; the renderer holds the same meshes at any size.
            using var display = withDisplay ? new HiddenDisplay(game.Runtime, SmallWidth, SmallHeight) { DrawsEveryFrame = true } : null;
            game.WaitUntilStarted();
            for (var i = 0; i < reloads; i++)
            {
                LoseAndReload(game);
                samples.Add(Sample(game, display));
            }
        }, LaunchBenchmark.WithoutLoginReward);

        var settled = Math.Min(Settling, samples.Count - 1);
        for (var i = 0; i < Names.Length; i++)
        {
            var (first, after, last) = (samples[0][i], samples[settled][i], samples[^1][i]);
            output.WriteLine(FormattableString.Invariant($"{Names[i]}: {first} after the first reload, {after} after {settled + 1}, {last} after {samples.Count}"));
            var allowed = Math.Ceiling(samples.Skip(settled).Take(Settling).Max(sample => sample[i]) * (i == 0 ? MemorySlack : CountSlack));
            if (samples.TakeLast(Settling).Max(sample => sample[i]) > allowed)
                throw new PlaytestException($"The {Names[i]} grew over {samples.Count} reloads: from {after} to {last}.");
        }

        output.WriteLine($"{samples.Count} reloads, nothing grew");
    }

    private static void LoseAndReload(GameDriver game)
    {
        FightBenchmark.EnterFight(game);
        game.Do(() => game.Get<OnPlayerCampAttackedSignal>().Dispatch(1e6f));
        game.WaitUntil(() => game.FindAll<StateLosePopupBody>().Count > 0);
        game.Wait(1);
        game.WaitForReload(() => game.Press("No thanks"));
        game.Wait(1);
    }

    private static double[] Sample(GameDriver game, HiddenDisplay? display)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return
        [
            Math.Round(GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024), 1),
            SceneLoader.All.Append(SceneLoader.Persistent).Distinct().Sum(scene => scene.Roots.Sum(root => root.Tree().Count())),
            Context.Current!.InjectionBinder.Instances.OfType<ISignal>().Sum(signal => signal.ListenerCount),
            Tween.AliveCount,
            game.Runtime.Drawing.RendererCount,
            display?.Renderer.MeshesHeld ?? 0,
        ];
    }
}
