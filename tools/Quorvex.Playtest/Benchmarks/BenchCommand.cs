using System.CommandLine;
using System.Text.Json;

namespace Quorvex.Playtest.Benchmarks;

/// <summary>Writes the benchmark's figures as one JSON object of named numbers.</summary>
public static class BenchCommand
{
    public static System.CommandLine.Command Create()
    {
        var file = new Option<string>("--json") { Description = "The file for the figures.", Required = true };
        var command = new System.CommandLine.Command("bench", "Measures the engine and a late fight without a window.") { file };
        command.SetAction(given => Run(Path.GetFullPath(given.GetValue(file)!)));
        return command;
    }

    private static int Run(string file)
    {
        using var scratch = new Profile();
        var figures = new Dictionary<string, double>();
        EngineBenchmark.Run(figures, scratch.Folder);
        FightBenchmark.Run(figures);

        File.WriteAllText(file, JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }));
        foreach (var (name, value) in figures)
            Console.WriteLine(FormattableString.Invariant($"{name}: {value}"));
        return 0;
    }
}
