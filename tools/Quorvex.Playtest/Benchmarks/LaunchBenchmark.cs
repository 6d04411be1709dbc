using System.Diagnostics;

namespace Quorvex.Playtest.Benchmarks;

/// <summary>
/// How long a player waits, with the real renderer drawing every frame: from the start of the process to the first
/// playable frame, on the second launch of a data folder; and from giving up after a loss to the first playable frame of
/// the state loaded again.
/// </summary>
public static class LaunchBenchmark
{
    private const int Reloads = 3;

    public static void Run(Dictionary<string, double> figures)
    {
        double launchMs = 0, reloadMs = 0, peakMegabytes = 0;
        using var profile = new Profile { Seed = 7 };
        profile.SkipTo(FightBenchmark.LateOrder);

        // The first launch makes what later ones find ready: the save, the settings, the icon cache and the kept pictures.
        profile.PlayFromLoading(game =>
        {
            using var display = new HiddenDisplay(game.Runtime) { StepsPerDraw = 1 };
            game.WaitUntilStarted();
            game.DrawEveryIcon();
            game.Wait(1);
        }, WithoutInterruptions);

        // Taken before the process is asked for, so that its start counts; the clock is the machine's, shared by both.
        var asked = Stopwatch.GetTimestamp();
        profile.PlayFromLoading(game =>
        {
            using var display = new HiddenDisplay(game.Runtime);
            var frames = new WindowedFrames(game, display);
            launchMs = frames.Until(() => game.IsStarted, asked);

            var times = new List<double>();
            for (var i = 0; i < Reloads; i++)
                times.Add(ReloadAfterLoss(game, frames));
            reloadMs = Measure.Median(times);
            peakMegabytes = Measure.PeakMegabytes();
        }, WithoutInterruptions);

        figures["launchMs"] = launchMs;
        figures["reloadMs"] = reloadMs;
        Measure.KeepPeak(figures, peakMegabytes);
    }

    // The day's reward would stand between the second launch and the fight, and the offer after a loss between the reload
    // and the next fight.
    internal static void WithoutInterruptions()
    {
        PresetLibrary.Expand<ABTestsConfig>(config => config.EnableDailyLoginReward = false);
        PresetLibrary.Expand<IAPConfig>(config => config.DefaultPopupsPattern = []);
    }

    private static double ReloadAfterLoss(GameDriver game, WindowedFrames frames)
    {
        FightBenchmark.EnterFight(game);
        game.Do(() => game.Get<OnPlayerCampAttackedSignal>().Dispatch(1e6f));
        game.WaitUntil(() => game.FindAll<StateLosePopupBody>().Count > 0);
        game.Wait(1);

        // The button is found before the clock starts: the player's wait begins with the tap, not with the driver's search.
        var old = Context.Current;
        var button = game.SettledPoint("No thanks");
        var pressed = Stopwatch.GetTimestamp();
        game.Tap(button);
        return frames.Until(() => Context.Current != old && game.IsStarted, pressed);
    }
}
