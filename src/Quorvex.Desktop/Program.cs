/*
 * Turns the command line into a running game and an exit code. Main passes the parsed options to
 * Play, which builds the runtime, opens the log and then the window, starts the game or the field
 * editor, and runs the host. A StartupException thrown in Play becomes a message on standard error
 * and exit code 1; other exceptions pass through.
 */
using System.Globalization;
using Quorvex.Content;
using Quorvex.Content.Kit.Humanoids;

namespace Quorvex.Desktop;

/// <summary>Opens the window and plays the game in it.</summary>
internal static class Program
{
    private const int IconSize = 64;

    private static int Main(string[] arguments) => LaunchOptions.Parse(arguments, options =>
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    });

    private static void Play(LaunchOptions options)
    {
        var language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        // Numbers and dates now format and parse alike whatever the system's region, on later
        // threads too. The UI culture is left alone and supplies the language, "de" for de-AT.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        var runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = options.DataFolder,
            Seed = options.Seed,
            Offline = options.Offline,
            Debug = options.Debug,
            LiveOpsHost = options.LiveOpsHost,
            SystemLanguage = language,
        });

        // Declared before the window, so it is disposed after it and can still be written to while
        // the window closes.
        using var log = OpenLog();
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Exception((Exception)crash.ExceptionObject);
        Log.Info($"Quorvex {App.Version}, seed {options.Seed}");

        using var window = new GameWindow(options.Size);
        window.SetIcon(Portrait.Of(HumanoidMeshes.Head(HumanoidLook.Ours), IconSize, PortraitAngle.Front));
        var host = new WindowHost(window, runtime);
        if (options.FieldEditor is { } layout)
            GameContent.StartFieldEditor(runtime, layout);
        else
            GameContent.Start(runtime);
        host.Run();
    }

    /// <summary>The log is the first thing written, so it is also the test of the data folder.</summary>
    private static RunLog OpenLog()
    {
        try
        {
            // Does nothing if the folder already exists.
            Directory.CreateDirectory(App.DataFolder);
            return new RunLog(App.LogFile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Quorvex cannot write to its data folder \"{App.DataFolder}\": {exception.Message}");
        }
    }
}
