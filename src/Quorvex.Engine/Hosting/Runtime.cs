namespace Quorvex.Engine.Hosting;

/// <summary>
/// One running engine: it owns all engine state and the order of a frame. The host creates it, feeds it input and
/// calls <see cref="Step"/>; game code reaches it through the static fronts (<see cref="Time"/>, <see cref="Input"/>...).
/// </summary>
public sealed class Runtime
{
    public Runtime(RuntimeOptions options)
    {
        Current = this;
        Options = options;
        RulesRandom = new Rng(options.Seed);
        DecorRandom = new Rng(~options.Seed);
        Device = new DeviceState { IsOnline = !options.Offline };
    }

    public static Runtime Current { get; private set; } = null!;

    public RuntimeOptions Options { get; }
    public DeviceState Device { get; }
    public InputQueue InputQueue { get; } = new();
    public AudioMixer Audio { get; } = new();

    public UiSystem Ui { get; } = new();
    public DrawingSystem Drawing { get; } = new();

    /// <summary>Process hooks, around the creation of the first scene.</summary>
    public event Action? BeforeFirstScene;
    public event Action? AfterFirstScene;

    internal FrameClock Clock { get; } = new();
    internal HookRunner Hooks { get; } = new();
    internal SceneSet Scenes { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal MainThread MainThread { get; } = new();
    internal AssetRegistry Assets { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal PreferenceFile Preferences => field ??= new PreferenceFile(Path.Combine(Options.DataFolder, "preferences.json"));
    internal Rng RulesRandom { get; }
    internal Rng DecorRandom { get; }
    internal Context? Context { get; set; }

    public void Start(string firstScene) => OnMainThread(() =>
    {
        Log.Guard(BeforeFirstScene);
        Scenes.LoadSingle(firstScene);
        Scenes.RunPendingSingle();
        Log.Guard(AfterFirstScene);
    });

    /// <summary>Runs one frame, given the real time since the last.</summary>
    public void Step(float realSeconds)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        try
        {
            BeginFrame(realSeconds);
            Simulate();
            Present();
            EndFrame();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    /// <summary>Losing focus also counts as the application being paused, and ends the touch.</summary>
    public void SetFocus(bool focused) => OnMainThread(() =>
    {
        if (Device.HasFocus == focused)
            return;

        if (!focused)
            InputQueue.CancelTouch();

        Device.HasFocus = focused;
        Hooks.Announce(focused ? Hook.FocusGained : Hook.FocusLost);
        Hooks.Announce(focused ? Hook.Resumed : Hook.Paused);
        Preferences.Flush();
    });

    /// <summary>Closing counts as losing focus; one more frame then runs, so that whatever was flagged gets written.</summary>
    public void Quit()
    {
        SetFocus(false);
        Step(0);
        OnMainThread(() => Hooks.Announce(Hook.Quit));
        Preferences.Flush();
    }

    /// <summary>Runs code from outside a frame so that what it awaits resumes inside one.</summary>
    public void OnMainThread(Action action)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        try
        {
            action();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    private void BeginFrame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        (Options.Clock as SteppedClock)?.Advance(TimeSpan.FromSeconds(realSeconds));
        InputQueue.BeginFrame();

        MainThread.RunPosted();
        Scenes.RunWaiting();
        Hooks.RunFirstFrames();
        Ui.Pointer.Step();
    }

    private void Simulate()
    {
        while (Clock.TakeFixedStep())
        {
            Hooks.Run(Hook.FixedStep);
            Physics.Step();
            Routines.Resume(WaitKind.FixedStep);
        }

        Hooks.Run(Hook.Update);
        Routines.Resume(WaitKind.Frame);
        Tweens.Step();
        Audio.Step();
    }

    private void Present()
    {
        Hooks.Run(Hook.LateUpdate);
        Drawing.LateUpdate();
        Ui.LayOut();
        Drawing.Draw();
    }

    private void EndFrame()
    {
        Routines.Resume(WaitKind.EndOfFrame);
        Hooks.DestroyDue();
        Preferences.Flush();
        Scenes.RunPendingSingle();
    }
}
