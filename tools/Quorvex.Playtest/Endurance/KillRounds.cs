using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Quorvex.Playtest.Endurance;

/// <summary>
/// Kills the game again and again at random moments, most of them while it writes its save, and checks after each kill
/// that the save on disk is whole and is the last one written or the one before it; every launch after the first also
/// proves that the game starts again from what the kill left.
/// </summary>
/// <remarks>
/// While it runs, the game is made to write on every frame, and after each frame the launch notes in a journal the save
/// that it finds on disk. A kill leaves either the last save noted, or a newer one that landed before it could be noted;
/// such a one must read as a whole record and have the last noted save beside it as the previous one. Each write adds a
/// coin, so the coins that a launch holds once started tell whether it resumed from the save the kill left.
/// </remarks>
internal sealed class KillRounds(Profile profile, Rng rng, TextWriter output)
{
    private const float DuringStart = 0.25f;
    private const float ShortestLife = 0.5f;
    private const float LongestStart = 8;
    private const int MostWrites = 40;
    private const float LongestGap = 0.03f;
    private const float StartPatience = 120;
    private const int PollMilliseconds = 5;
    private const float LongestRound = 200;
    private const string Saved = "saved ";
    private const string Started = "started ";

    private string journal => Path.Combine(profile.Folder, "kill-journal.txt");
    private string previousFile => Path.Combine(profile.Folder, "Saves", "Save.previous.txt");

    public void Run(int kills)
    {
        var last = Hash(profile.SaveFile);
        var (started, cutWrites) = (0, 0);
        for (var round = 1; round <= kills; round++)
        {
            // Some kills fall while the game starts; most among its writes, counted rather than timed, so that a slow
            // machine, on which a second holds few frames, still has them cut short.
            var began = DateTime.UtcNow;
            var duringStart = rng.Chance(DuringStart);
            var outcome = duringStart
                ? Live(TimeSpan.FromSeconds(rng.Range(ShortestLife, LongestStart)), afterWrites: null)
                : Live(TimeSpan.FromSeconds(rng.Range(0f, LongestGap)), afterWrites: rng.Range(1, MostWrites));
            started += outcome.Started ? 1 : 0;

            // A write cut short leaves its pending file behind; one left by an earlier round is older than this one.
            var pending = new FileInfo(profile.SaveFile + ".new");
            var cut = pending.Exists && pending.LastWriteTimeUtc >= began;
            cutWrites += cut ? 1 : 0;
            (last, var kept) = Check(round, outcome.LastNoted ?? last);
            output.WriteLine(FormattableString.Invariant(
                $"kill {round} {(duringStart ? "while starting" : "among writes")}{(outcome.Started ? "" : ", before the game had started")}{(cut ? ", in the middle of a write" : "")}: {kept}"));
        }

        if (started > 0 && cutWrites == 0)
            throw new PlaytestException($"None of the {kills} kills fell in the middle of a write, so they proved nothing.");

        // A last launch that is not killed: it must start from what the last kill left.
        profile.Play(game => game.Wait(1));
        output.WriteLine($"{kills} kills: {started} after the game had started, {cutWrites} in the middle of writing a save; every save was whole");
    }

    /// <summary>
    /// Starts the game and kills it that long after its process began, or after it noted that many writes since its
    /// start; unless it ended by itself, which is a failure.
    /// </summary>
    private (bool Started, string? LastNoted) Live(TimeSpan life, int? afterWrites)
    {
        File.Delete(journal);
        var file = Path.GetTempFileName();
        var (folder, preset, seed, notes) = (profile.Folder, profile.Preset, profile.Seed, journal);
        try
        {
            using var process = Isolation.Start(() => WriteUntilKilled(folder, preset, seed, notes), file);
            var errors = process.StandardError.ReadToEndAsync();
            var startedBy = Stopwatch.GetTimestamp() + (long)(StartPatience * Stopwatch.Frequency);
            while (afterWrites is { } writes && WritesSinceStart(Notes()) < writes && !process.HasExited
                   && Stopwatch.GetTimestamp() < startedBy)
                process.WaitForExit(PollMilliseconds);

            if (process.WaitForExit(life))
                throw new PlaytestException($"The game ended by itself with code {process.ExitCode}.\n{errors.Result}");

            process.Kill();
            process.WaitForExit();
        }
        finally
        {
            File.Delete(file);
        }

        var lines = Notes();
        var lastNoted = lines.LastOrDefault(line => line.StartsWith(Saved, StringComparison.Ordinal))?[Saved.Length..];
        var start = StartNote(lines);
        if (start is [var found, var played] && found != played)
            throw new PlaytestException($"The game started with {played} coins from a save that holds {found}: it did not resume from what the last kill left.");
        return (start is not null, lastNoted);
    }

    private static int WritesSinceStart(string[] lines) => lines
        .SkipWhile(line => !line.StartsWith(Started, StringComparison.Ordinal))
        .Count(line => line.StartsWith(Saved, StringComparison.Ordinal));

    /// <summary>The coins of the save on disk before the launch and those the started game holds, once it has started.</summary>
    private static string[]? StartNote(string[] lines) =>
        lines.FirstOrDefault(line => line.StartsWith(Started, StringComparison.Ordinal))?[Started.Length..].Split(' ');

    /// <summary>The whole lines of the journal: a kill may cut the last one short.</summary>
    private string[] Notes() => File.Exists(journal) ? File.ReadAllText(journal).Split('\n')[..^1] : [];

    /// <summary>The save must be the last one noted, or a whole newer one with the last noted beside it; says which it is.</summary>
    private (string Hash, string Kept) Check(int round, string lastNoted)
    {
        var current = Hash(profile.SaveFile);
        if (current == lastNoted)
            return (current, "the last save written");

        try
        {
            _ = profile.ReadSave() ?? throw new PlaytestException("it holds no record");
        }
        catch (Exception problem)
        {
            throw new PlaytestException($"After kill {round} the save is damaged: {problem.Message}");
        }

        if (Hash(previousFile) != lastNoted)
            throw new PlaytestException($"After kill {round} the save is neither the last one written nor the next after it.");
        return (current, "a newer whole save, with the last one written kept as the previous");
    }

    /// <summary>Runs in the game's process: launches, then has the game write on every frame, noting each save it finds.</summary>
    private static void WriteUntilKilled(string folder, string preset, int seed, string notes)
    {
        var profile = new Profile { Folder = folder, Preset = preset, Seed = seed };
        var savedCoins = profile.ReadSave().SoftCount;
        var game = GameDriver.Launch(profile);
        var noted = Hash(profile.SaveFile);

        // The start writes too, so its frames are noted as well.
        void StepAndNote()
        {
            game.Step();
            var found = Hash(profile.SaveFile);
            if (found != noted)
                Note(notes, Saved + found);
            noted = found;
        }

        while (!game.IsStarted)
            StepAndNote();
        Note(notes, FormattableString.Invariant($"{Started}{savedCoins} {game.Save.SoftCount}"));

        for (var until = Stopwatch.GetTimestamp() + (long)(LongestRound * Stopwatch.Frequency); Stopwatch.GetTimestamp() < until;)
        {
            game.Do(() =>
            {
                game.Save.SoftCount++;
                game.Get<DataManager>().SaveToFile(ignoreCombat: true);
            });
            StepAndNote();
        }
    }

    private static void Note(string journal, string line)
    {
        using var stream = new FileStream(journal, FileMode.Append);
        stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
        stream.Flush(flushToDisk: true);
    }

    private static string Hash(string file) => File.Exists(file) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))) : "none";
}
