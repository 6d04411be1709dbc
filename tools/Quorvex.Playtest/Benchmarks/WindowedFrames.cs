using System.Diagnostics;

namespace Quorvex.Playtest.Benchmarks;

/// <summary>
/// Plays as the window does: each frame advances by the real time the last one took, and is drawn with the real renderer
/// and waited for, so that what is timed includes what a player waits for.
/// </summary>
internal sealed class WindowedFrames(GameDriver game, HiddenDisplay display)
{
    // The shortest step, so that a frame that took no measurable time still moves the game's clock on.
    private const float ShortestFrameSeconds = 1 / 240f;

    private long lastFrame = Stopwatch.GetTimestamp();

    public FrameRenderer Renderer => display.Renderer;

    public void Frame()
    {
        var now = Stopwatch.GetTimestamp();
        game.FrameSeconds = Math.Max(ShortestFrameSeconds, (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        lastFrame = now;
        game.Step();
        Draw();
    }

    public void Draw()
    {
        Renderer.Draw(game.Runtime.Drawing);
        Renderer.Finish();
    }

    /// <summary>Plays until the game is playable again, up to that many seconds, and gives the milliseconds since <paramref name="since"/>.</summary>
    public double Until(Func<bool> playable, long since, float seconds = 60)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        while (!playable())
        {
            if (Stopwatch.GetTimestamp() > deadline)
                throw new PlaytestException($"The game was not playable after {seconds} s. {game.DescribeScreen()}");
            Frame();
        }

        Draw();
        game.FrameSeconds = 1 / 30f;
        return Math.Round(Stopwatch.GetElapsedTime(since).TotalMilliseconds, 1);
    }
}
