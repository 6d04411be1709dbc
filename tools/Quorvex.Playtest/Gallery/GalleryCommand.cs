/*
 * Runs the gallery command: it reads the options into a GalleryOrder, gathers the sittings of the
 * contact sheets and of the screens, keeps those whose names are wanted, and takes them a few at a
 * time. Hold turns a failed sitting into a line of text. Run then prints how many pictures are
 * sound and returns the exit code through Fail.
 */
using System.CommandLine;

namespace Quorvex.Playtest.Gallery;

/// <summary>
/// Writes pictures of everything that a player can see. Each sitting is a process of its own, so that one broken screen spoils no
/// other picture.
/// </summary>
public static class GalleryCommand
{
    private const int SittingsAtOnce = 3;

    public static System.CommandLine.Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var only =
            new Option<string>("--only") { Description = "Only the pictures whose name contains this.", DefaultValueFactory = _ => "" };
        var language =
            new Option<string>("--language") { Description = "The language, by its English name.", DefaultValueFactory = _ => "English" };
        var command = new System.CommandLine.Command("gallery", "Draws every screen, model, effect and map.") { folder, only, language };
        command.SetAction(given => Run(new GalleryOrder(Path.GetFullPath(given.GetValue(folder)!), given.GetValue(only)!,
            given.GetValue(language)!)));
        return command;
    }

    private static int Run(GalleryOrder order)
    {
        // The content is registered before the sheets are listed, since their names come from what
        // is registered. The runtime's data goes to a scratch profile that is disposed when the
        // command ends.
        using var scratch = new Profile();
        _ = new Runtime(new RuntimeOptions { DataFolder = scratch.Folder });
        GameContent.Register();
        var languages = Localization.Languages.Select(language => language.Name).ToList();
        if (!languages.Contains(order.Language))
            return Fail([$"No language is named {order.Language}; there are {string.Join(", ", languages)}."]);

        var sittings = ContactSheets.Sittings(order).Concat(ScreenPictures.Sittings(order))
            .Where(sitting => order.Wants(sitting.Name)).ToList();
        if (sittings.Count == 0)
            return Fail([$"No picture's name contains \"{order.Only}\"."]);

        // Each sitting writes only its own slot, so no lock is needed and the problems are printed
        // in the order of the sittings. A null means a sound picture.
        var problems = new string?[sittings.Count];
        Parallel.For(0, sittings.Count, new ParallelOptions { MaxDegreeOfParallelism = SittingsAtOnce },
            i => problems[i] = Hold(sittings[i]));
        Console.WriteLine($"{problems.Count(problem => problem is null)} of {sittings.Count} pictures are sound, in {order.Folder}");
        return Fail([.. problems.OfType<string>()]);
    }

    private static string? Hold(Sitting sitting)
    {
        try
        {
            sitting.Take();
            return null;
        }
        catch (PlaytestException problem)
        {
            return $"{sitting.Name}: {problem.Message}";
        }
    }

    /// <summary>
    /// Success leaves this way too: an empty list prints nothing and gives 0.
    /// </summary>
    private static int Fail(List<string> problems)
    {
        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }
}
