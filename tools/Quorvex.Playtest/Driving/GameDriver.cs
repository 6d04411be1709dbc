using System.Collections.Concurrent;

namespace Quorvex.Playtest.Driving;

/// <summary>
/// Plays the real game from outside, frame by frame on a stepped clock. It has no window unless a drawing backend is
/// attached to its runtime. An error in the game's log fails the next step, unless it was expected.
/// </summary>
public sealed partial class GameDriver
{
    private readonly ConcurrentQueue<LogEntry> errors = new();
    private readonly ConcurrentQueue<string> log = new();
    private readonly Dictionary<string, int> passedErrors = [];
    private readonly SteppedClock clock;
    private bool closed;

    private GameDriver(Profile profile)
    {
        Profile = profile;
        clock = new SteppedClock(PlaytestCalendar.Read(profile.Folder));
        Runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = profile.Folder,
            Clock = clock,
            Seed = profile.Seed,
            Offline = profile.Offline,
            Debug = profile.Debug,
            LiveOpsHost = profile.LiveOpsHost,
            SystemLanguage = profile.SystemLanguage,
        });
        Log.Written += Record;
    }

    public Profile Profile { get; }
    public Runtime Runtime { get; }

    /// <summary>Real seconds per frame.</summary>
    public float FrameSeconds { get; set; } = 1 / 30f;

    /// <summary>The latest lines of the game's log, oldest first.</summary>
    public IEnumerable<string> LogLines => log;

    /// <summary>The first lines of the errors that the profile let pass, with how often each came.</summary>
    public IReadOnlyDictionary<string, int> PassedErrors => passedErrors;

    /// <summary>Whether a context is up and its start command has run.</summary>
    public bool IsStarted => Context.Current is not null && SceneLoader.Named("LoadingScene") is null && Get<IGameModel>().IsStartGameStatesLoaded;

    /// <summary>The record in use, which during a fight is the combat copy.</summary>
    public SaveInfo Save => Get<DataManager>().SaveInfo;

    /// <summary>Starts the game in this process, which can be done once. Tests use <see cref="Profile.Play"/>.</summary>
    public static GameDriver Launch(Profile profile, Action? beforeStart = null)
    {
        Directory.CreateDirectory(profile.Folder);
        var game = new GameDriver(profile);
        game.Runtime.BeforeFirstScene += beforeStart;
        GameContent.Start(game.Runtime, profile.Preset);
        return game;
    }

    /// <summary>Opens the level field editor on a layout file in this process, in place of the game.</summary>
    public static GameDriver LaunchFieldEditor(Profile profile, string layoutFile)
    {
        Directory.CreateDirectory(profile.Folder);
        var game = new GameDriver(profile);
        GameContent.StartFieldEditor(game.Runtime, layoutFile);
        return game;
    }

    /// <summary>A manager, signal or option component of the running context.</summary>
    public T Get<T>() where T : class => (Context.Current ?? throw new PlaytestException("No context is running.")).InjectionBinder.Get<T>();

    public T Find<T>(bool includeInactive = false) where T : class =>
        SceneLoader.Find<T>(includeInactive) ?? throw new PlaytestException($"No scene holds a {typeof(T).Name}. {DescribeScreen()}");

    public List<T> FindAll<T>(bool includeInactive = false) where T : class => [.. SceneLoader.FindAll<T>(includeInactive)];

    /// <summary>Calls into the game as a frame would, so that what it awaits resumes on the game's thread.</summary>
    public void Do(Action action) => Runtime.OnMainThread(action);

    public void ExpectError(string text) => Profile.ExpectedErrors.Add(text);

    public bool Logged(string text) => log.Any(line => line.Contains(text, StringComparison.Ordinal));

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Runtime.Step(FrameSeconds);
            FailOnErrors();
        }
    }

    /// <summary>Lets that much real time pass.</summary>
    public void Wait(float seconds) => Step(Scalar.Ceiling(seconds / FrameSeconds));

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var deadline = Time.RealNow + seconds; !condition(); Step())
        {
            if (Time.RealNow > deadline)
                return false;
        }

        return true;
    }

    public void WaitUntil(Func<bool> condition, float seconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PlaytestException($"Waited {seconds} s in vain for {what}. {DescribeScreen()}");
    }

    /// <summary>
    /// A player who has come this far has had every icon drawn long ago. A screen's own request ends the background pass, so
    /// each group is asked for in turn, as a page that needs it would.
    /// </summary>
    public void DrawEveryIcon()
    {
        var icons = Get<ImageSaveManager>();
        foreach (var group in Enum.GetValues<ImagesToSaveType>())
        {
            Do(() => icons.LoadImages(group, forceSave: true));
            WaitUntil(() => icons.IsSaved(group), 30, $"the {group} icons");
        }
    }

    public void WaitUntilStarted()
    {
        WaitUntil(() => IsStarted, 40);
        Wait(0.5f);
    }

    /// <summary>Does something that reloads the game, and waits for the new context.</summary>
    public void WaitForReload(Action cause, float seconds = 30)
    {
        var old = Context.Current;
        Do(cause);
        WaitUntil(() => Context.Current != old, seconds);
        WaitUntilStarted();
    }

    /// <summary>Changes the device's date, as a user can.</summary>
    public void ShiftClock(TimeSpan by) => clock.Shift(by);

    /// <summary>Ends the launch as closing the window does.</summary>
    public void Close()
    {
        if (!closed)
            Runtime.Quit();
        Kill();
    }

    /// <summary>Ends the launch with no chance to save. The scenario should return right after.</summary>
    public void Kill()
    {
        closed = true;
        PlaytestCalendar.Store(Profile.Folder, clock.GetUtcNow());
        FailOnErrors();
    }

    private void Record(LogEntry entry)
    {
        const int linesKept = 5000;
        log.Enqueue(entry.Message);
        if (log.Count > linesKept)
            log.TryDequeue(out _);
        if (entry.Type is LogType.Error or LogType.Exception)
            errors.Enqueue(entry);
    }

    private void FailOnErrors()
    {
        while (errors.TryDequeue(out var error))
        {
            var text = error.Message;
            if (!Profile.ExpectedErrors.Any(text.Contains) && !(Profile.AllowsLoggedErrors && error.Type == LogType.Error))
                throw new PlaytestException($"The game logged an error: {text}\n{error.StackTrace}");

            var line = text.Split('\n')[0];
            passedErrors[line] = passedErrors.GetValueOrDefault(line) + 1;
        }
    }
}
