/*
 * Defines the bench command, whose action runs the benchmarks in turn, all writing into one shared
 * dictionary. The windowless ones come first, and the drawing ones join only on request. The
 * figures reach the file and the console only after the last benchmark, so one that throws leaves
 * neither.
 */
using System.CommandLine;
using System.Text.Json;

namespace Quorvex.Playtest.Benchmarks;

/// <summary>Writes the benchmark's figures as one JSON object of named numbers.</summary>
public static class BenchCommand
{
    public static System.CommandLine.Command Create()
    {
        var file = new Option<string>("--json") { Description = "The file for the figures.", Required = true };
        var draw = new Option<bool>("--draw") { Description = "Also draws with the real renderer, which needs a display: the frame's cost, launching and reloading." };
        var command = new System.CommandLine.Command("bench", "Measures the engine and a late fight without a window.") { file, draw };
        // The path is made absolute before a benchmark runs, so a relative one is resolved against
        // the folder the command was started in.
        command.SetAction(given => Run(Path.GetFullPath(given.GetValue(file)!), given.GetValue(draw)));
        return command;
    }

    private static int Run(string file, bool draw)
    {
        using var scratch = new Profile();
        var figures = new Dictionary<string, double>();
        EngineBenchmark.Run(figures, scratch.Folder);
        FightBenchmark.Run(figures);
        if (draw)
        {
            DrawBenchmark.Run(figures);
            LaunchBenchmark.Run(figures);
        }

        File.WriteAllText(file, JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }));
        // Invariant formatting keeps the decimal point whatever the machine's culture.
        foreach (var (name, value) in figures)
            Console.WriteLine(FormattableString.Invariant($"{name}: {value}"));
        return 0;
    }
}
