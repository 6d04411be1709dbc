/*
 * Describes the command line with System.CommandLine and turns it into one LaunchOptions record.
 * Parse declares the options, fills in defaults for the folder and the seed, and calls the given
 * run function from the command's action. ReadSize and ReadHost check their own values during
 * parsing and report a bad one as a parse error, in which case run is not called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Quorvex.Desktop.Launching;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, int Seed, (int Width, int Height)? Size, bool Offline, string? LiveOpsHost,
    bool Debug, string? FieldEditor = null)
{
    private const int SmallestSide = 100, LargestSide = 8192;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet. Without it the result
    /// could be empty, and the data would land in a folder relative to the current one.
    /// </summary>
    private static string DefaultDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify), "Quorvex");

    /// <summary>
    /// Reads the arguments and runs the game with them, or prints the help, the version or what is wrong. Gives the exit code.
    /// </summary>
    public static int Parse(string[] arguments, Func<LaunchOptions, int> run)
    {
        var dataDir =
            new Option<string>("--data-dir") { Description = "Where the save, the settings and the log are kept.", HelpName = "FOLDER" };
        // Nullable, so that a seed of 0 differs from no seed, which draws a random one.
        var seed = new Option<int?>("--seed") { Description = "Makes the game's chances repeatable.", HelpName = "N" };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size, such as 540x960.",
            HelpName = "WxH",
            CustomParser = ReadSize
        };
        var offline = new Option<bool>("--offline") { Description = "Plays as if there were no network." };
        var host = new Option<string?>("--live-ops-host")
        {
            Description = "A server for remote configuration.",
            HelpName = "URL",
            CustomParser = ReadHost
        };
        var debug = new Option<bool>("--debug") { Description = "Allows the debug panels." };
        var editor = new Option<string?>("--field-editor")
        {
            Description = "Opens the level field editor on this layout file instead of the game.",
            HelpName = "FILE",
        };

        var command = new RootCommand("Quorvex: defend the camp, state by state.") { dataDir, seed, size, offline, host, debug, editor };
        // Help and version have actions of their own, so run is called only for a real start. Its
        // result becomes the exit code.
        command.SetAction(given => run(new LaunchOptions(
            given.GetValue(dataDir) ?? DefaultDataFolder,
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(size),
            given.GetValue(offline),
            given.GetValue(host),
            given.GetValue(debug),
            given.GetValue(editor))));
        // With the default handler off, exceptions from the game reach the caller of Parse instead
        // of being printed here. The null timeout leaves Ctrl+C and termination signals to the
        // process itself.
        return command.Parse(arguments)
            .Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static (int, int)? ReadSize(ArgumentResult argument)
    {
        // NumberStyles.None takes digits only, without signs or spaces. Text that is no number
        // becomes 0, which the range check below refuses along with the rest.
        var sides = argument.Tokens[0].Value.Split('x', 'X')
            .Select(text => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) ? side : 0)
            .ToArray();
        // The pattern also demands exactly two sides, so "540" and "540x960x2" fail.
        if (sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide])
            return (sides[0], sides[1]);

        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }

    private static string? ReadHost(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // A bare host name gets https; an address with a scheme keeps its own, and the check below
        // lets through http and https only.
        var address = text.Contains("://", StringComparison.Ordinal) ? text : "https://" + text;
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            return address;

        argument.AddError("--live-ops-host takes a host name or an http or https address.");
        return null;
    }
}
