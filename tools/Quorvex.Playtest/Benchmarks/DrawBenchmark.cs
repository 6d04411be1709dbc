namespace Quorvex.Playtest.Benchmarks;

/// <summary>
/// The late fight of <see cref="FightBenchmark"/> with a hundred enemies, drawn by the real renderer at 540 × 960 and the
/// game's own quality: the whole frame, and the same meshes drawn instanced with no shadows, outlines or UI.
/// </summary>
public static class DrawBenchmark
{
    private const int Frames = 60;
    private const double WarmUpSeconds = 2;

    public static void Run(Dictionary<string, double> figures)
    {
        double drawMs = 0, bareDrawMs = 0, drawCalls = 0, peakMegabytes = 0;
        using var profile = new Profile { Seed = 7 };
        profile.SkipTo(FightBenchmark.LateOrder);
        profile.PlayFromLoading(game =>
        {
            using var display = new HiddenDisplay(game.Runtime);
            var camp = FightBenchmark.Stage(game);
            var renderer = display.Renderer;

            void Whole()
            {
                FightBenchmark.StepKeepingAlive(game, camp);
                renderer.Draw(game.Runtime.Drawing);
                renderer.Finish();
            }

            void Bare()
            {
                renderer.DrawBare();
                renderer.Finish();
            }

            drawMs = Measure.Frames(Whole, Frames, WarmUpSeconds).Milliseconds;
            drawCalls = renderer.DrawCalls;
            FightBenchmark.ExpectFightGoing(game);
            bareDrawMs = Measure.Frames(Bare, Frames, WarmUpSeconds).Milliseconds;
            peakMegabytes = Measure.PeakMegabytes();
        });

        figures["drawMs"] = drawMs;
        figures["bareDrawMs"] = bareDrawMs;
        figures["drawCalls"] = drawCalls;
        Measure.KeepPeak(figures, peakMegabytes);
    }
}
