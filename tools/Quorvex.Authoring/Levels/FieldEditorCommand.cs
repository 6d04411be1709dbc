/*
 * Builds the field-editor command, which turns a layout name into a JSON file of the source tree
 * and runs the game's desktop program on it in a child process. Find comes first and gives either
 * a path whose content has just parsed, or null after writing the reason to the error stream. Open
 * gets only such a path and blocks until the child ends. The command returns 1 when Find fails and
 * otherwise the child's own exit code.
 */
using System.Diagnostics;

namespace Quorvex.Authoring.Levels;

/// <summary>Opens the level field editor in the game's window, on one of the layout files in the source tree.</summary>
public static class FieldEditorCommand
{
    private const string DefaultLayout = "Fields";
    private static readonly string LayoutsFolder = Path.Combine("src", "Quorvex.Content", "Data", "Levels");

    public static Command Create()
    {
        var layout = new Option<string>("--layout")
        {
            Description = $"The layout file of {LayoutsFolder.Replace('\\', '/')}, by name without \".json\".",
            DefaultValueFactory = _ => DefaultLayout,
        };
        var size = new Option<string?>("--size") { Description = "The window's size, such as 540x960." };
        var command = new Command("field-editor", "Opens the level field editor on a layout file; \"Save Level\" writes into it.") { layout, size };
        command.SetAction(given =>
        {
            if (Find(given.GetValue(layout)!) is not { } file)
                return 1;

            return Open(file, given.GetValue(size));
        });
        return command;
    }

    /// <summary>The file, once it is known to be a layout file that opens; otherwise says why not.</summary>
    public static string? Find(string name, string? from = null)
    {
        // GetFileName strips any folder part, so "a/b" becomes "b", differs from the name and is
        // refused; the dot test also stops "..". The path combined below therefore stays directly
        // inside the layouts folder.
        if (name.Length == 0 || Path.GetFileName(name) != name || name.StartsWith('.'))
        {
            Console.Error.WriteLine($"\"{name}\" is not a layout name: give a file name of {LayoutsFolder} without \".json\".");
            return null;
        }

        if (SourceFolder(from ?? Directory.GetCurrentDirectory()) is not { } folder)
        {
            Console.Error.WriteLine($"The field editor writes into the source tree: run it from inside the repository, which holds {LayoutsFolder}.");
            return null;
        }

        var file = Path.Combine(folder, name + ".json");
        try
        {
            // The parsed layout is thrown away: the call only proves, before a window opens, that
            // the file can be read and parsed.
            LevelLayouts.Parse(File.ReadAllText(file), name, allowEmpty: true);
            return file;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Console.Error.WriteLine($"{file} cannot be opened: {problem.Message} A new layout file may hold \"[]\".");
            return null;
        }
    }

    private static string? SourceFolder(string from)
    {
        // Climbs towards the root, so the command works from any subfolder: from repo/tools/x it
        // tries repo/tools/x, then repo/tools, then repo. The nearest match wins.
        for (var folder = new DirectoryInfo(from); folder is not null; folder = folder.Parent)
        {
            var layouts = Path.Combine(folder.FullName, LayoutsFolder);
            if (Directory.Exists(layouts))
                return layouts;
        }

        return null;
    }

    /// <summary>Runs the game's program beside this tool in its editor mode, with a data folder of its own, and waits for it.</summary>
    private static int Open(string file, string? size)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Quorvex.Desktop.dll");
        var data = Directory.CreateTempSubdirectory("quorvex-field-editor-");
        try
        {
            var start = new ProcessStartInfo("dotnet") { UseShellExecute = false };
            // ArgumentList takes each item as one argument, so paths with spaces need no quoting;
            // without a size, the --size switch is left out altogether.
            foreach (var argument in (string[])[program, "--field-editor", file, "--data-dir", data.FullName, .. size is null ? [] : new[] { "--size", size }])
                start.ArgumentList.Add(argument);

            using var editor = Process.Start(start)!;
            editor.WaitForExit();
            return editor.ExitCode;
        }
        finally
        {
            // Runs after WaitForExit, because the child is given this folder for its data, and
            // also when the start throws.
            data.Delete(recursive: true);
        }
    }
}
