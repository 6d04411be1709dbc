using System.Diagnostics;

namespace Quorvex.Playtest.Endurance;

/// <summary>
/// Loses a fight and gives up, again and again in one process, and checks that each reload leaves as much behind as the
/// one before: managed memory, nodes, signal listeners, handlers of process-wide events, tweens, renderers and, with a
/// display, the meshes and textures the renderer holds.
/// </summary>
internal static class ReloadRounds
{
    public const int Order = 5;

    // The first reloads fill what is meant to last: the icon and mesh caches, the meshes that the renderer and the draw
    // lists keep for a few hundred frames after their level has gone, and the textures of screens first seen. From then on
    // nothing may grow. The rings of log lines are bounded but would take some 800 reloads to fill, at about 15 KB a
    // reload, so they are filled after the first one and that filling is no part of what the memory is judged by. The
    // meshes held swing by a few dozen from one reload to the next, with the sets of them drawn together in the last seconds,
    // so the last reloads are judged by their mean against the highest of those just after settling.
    private const int Settling = 10;
    private const double MemorySlack = 1.02;
    private const double CountSlack = 1.02;
    private const int SmallWidth = 135;
    private const int SmallHeight = 240;
    private const int StepsPerDraw = 8;

    private static readonly string[] Names = ["megabytes", "nodes", "listeners", "process-wide listeners", "tweens", "renderers", "meshes", "textures"];

    /// <summary>
    /// Plays the reloads in a process of their own, which writes its findings to this one's output. It may take longer
    /// than a launch of a test is given, so it is waited for as long as it takes.
    /// </summary>
    public static void Run(int seed, int reloads)
    {
        var withDisplay = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
        using var profile = new Profile { Seed = seed };
        profile.SkipTo(Order);
        var (folder, file) = (profile.Folder, Path.GetTempFileName());
        try
        {
            using var process = Isolation.Start(() => Reload(folder, seed, reloads, withDisplay), file);
            var errors = process.StandardError.ReadToEndAsync();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new PlaytestException($"The reloads failed.\n{errors.Result}");
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static void Reload(string folder, int seed, int reloads, bool withDisplay)
    {
        var samples = new List<double[]>();
        var game = GameDriver.Launch(new Profile { Folder = folder, Seed = seed }, LaunchBenchmark.WithoutInterruptions);

        // Small and drawn now and then, so that drawing stays quick; the renderer holds the same meshes at any size and pace.
        using (var display = withDisplay ? new HiddenDisplay(game.Runtime, SmallWidth, SmallHeight) { StepsPerDraw = StepsPerDraw } : null)
        {
            game.WaitUntilStarted();
            for (var i = 0; i < reloads; i++)
            {
                var began = Stopwatch.GetTimestamp();
                var logged = game.LogLines.Count();
                LoseAndReload(game);
                if (i == 0)
                    FillLogRings([.. game.LogLines.Skip(logged)]);
                samples.Add(Sample(game, display));
                Console.WriteLine(FormattableString.Invariant(
                    $"reload {i + 1} in {Stopwatch.GetElapsedTime(began).TotalSeconds:0.0} s: {Describe(samples[^1])}"));
            }
        }

        game.Close();
        var settled = Math.Min(Settling, samples.Count - 1);
        for (var i = 0; i < Names.Length; i++)
        {
            var (first, after, last) = (samples[0][i], samples[settled][i], samples[^1][i]);
            Console.WriteLine(FormattableString.Invariant($"{Names[i]}: {first} after the first reload, {after} after {settled + 1}, {last} after {samples.Count}"));
            var allowed = Math.Ceiling(samples.Skip(settled).Take(Settling).Max(sample => sample[i]) * (i == 0 ? MemorySlack : CountSlack));
            var lately = samples.Skip(settled).TakeLast(Settling).Average(sample => sample[i]);
            if (lately > allowed)
                throw new PlaytestException(FormattableString.Invariant(
                    $"The {Names[i]} grew over {samples.Count} reloads: from {after} to {last}, {lately:0.#} over the last {Settling}."));
        }

        Console.WriteLine($"{samples.Count} reloads, nothing grew");
    }

    /// <summary>
    /// Fills the rings of log lines, the game's and the driver's, to their bounds with copies of the lines that one reload
    /// wrote. From then on each line a reload writes only takes the place of one like it, so that what the memory gains is
    /// held by something else. Each copy is a string of its own: the driver keeps the very string that was logged, and a ring
    /// holding a few strings many times over would grow by every line that took the place of one.
    /// </summary>
    private static void FillLogRings(string[] reloadLines)
    {
        for (var written = 0; reloadLines.Length > 0 && written < LogsManager.MostLines; written++)
            Log.Info(new string(reloadLines[written % reloadLines.Length].AsSpan()));
    }

    private static string Describe(double[] sample) =>
        string.Join(", ", Names.Select((name, i) => FormattableString.Invariant($"{sample[i]} {name}")));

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
            StaticListeners.Count(),
            Tween.AliveCount,
            game.Runtime.Drawing.RendererCount,
            display?.Renderer.MeshesHeld ?? 0,
            display?.Renderer.TexturesHeld ?? 0,
        ];
    }
}
