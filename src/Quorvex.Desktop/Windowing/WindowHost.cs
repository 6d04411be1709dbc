/*
 * Drives the game loop: each pass pumps events, steps the engine by the time since the previous
 * pass began, tops up the sound and sleeps off what is left of the frame. The constructor
 * registers the host as the drawing backend, which is how frames reach the window through
 * DrawFrame. Closing the window or a first signal sets the device's QuitRequested, which ends the
 * loop.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvex.Desktop.Windowing;

/// <summary>Runs an engine in the window until the player closes it.</summary>
internal sealed class WindowHost : IDrawingBackend
{
    private const int MinimizedFrameRate = 10;

    private readonly GameWindow window;
    private readonly Runtime runtime;
    private readonly FrameRenderer renderer;

    public WindowHost(GameWindow window, Runtime runtime)
    {
        (this.window, this.runtime) = (window, runtime);
        renderer = new FrameRenderer(window.Gl);
        runtime.Drawing.Backend = this;
        runtime.Device.ScreenSize = window.GameSize;
        runtime.Device.RefreshRate = window.RefreshRate;
        runtime.Device.Clipboard = window;
    }

    public bool HasDisplay => true;

    public void Run()
    {
        using var audio = new AudioOutput();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        var events = new EventPump(window, runtime);
        var frameStart = Stopwatch.GetTimestamp();
        while (!runtime.Device.QuitRequested)
        {
            var seconds = (float)Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
            frameStart = Stopwatch.GetTimestamp();
            events.Pump();
            runtime.Step(seconds);
            audio.Feed(runtime.Audio, seconds);
            KeepPace(frameStart);
        }

        // The signal handlers are disposed only after this, so a signal that comes meanwhile ends
        // the process at once.
        runtime.Quit();
    }

    public void DrawFrame(DrawingSystem drawing)
    {
        // Nothing is swapped while minimized, so KeepPace alone holds the loop back.
        if (window.IsMinimized)
            return;

        renderer.Advance(Time.Delta);
        renderer.Draw(drawing);
        renderer.Present(window.GameLeft);
        window.Swap();
    }

    /// <summary>The first signal closes the game properly, so that it saves; a second one ends it at once.</summary>
    private void AskToQuit(PosixSignalContext signal)
    {
        // Read before it is set: in the other order, the first signal would already end the
        // process.
        signal.Cancel = !runtime.Device.QuitRequested;
        runtime.Device.QuitRequested = true;
    }

    private void KeepPace(long frameStart)
    {
        // At 60 the target is 0.98 / 60, about 16.3 ms of a 16.7 ms frame; minimized it is 98 ms,
        // whatever the cap.
        var cap = window.IsMinimized ? MinimizedFrameRate : Time.FrameRateCap > 0 ? Time.FrameRateCap : runtime.Device.RefreshRate;

        // Waking a little early leaves the last word to the display's own pace, where it has one.
        var left = TimeSpan.FromSeconds(0.98 / cap) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)left.TotalNanoseconds);
    }
}
