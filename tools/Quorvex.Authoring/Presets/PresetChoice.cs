using System.Diagnostics.CodeAnalysis;

namespace Quorvex.Authoring.Presets;

/// <summary>How a command names what it works on: one of its own table by name, and a shipped preset of a category by id.</summary>
public static class PresetChoice
{
    public static Option<string?> Id() => new("--id") { Description = "The preset's id; by default the category's first." };

    /// <summary>Finds the entry of that name, or tells the designer which names there are.</summary>
    public static bool TryNamed<T>(IReadOnlyDictionary<string, T> table, string name, [MaybeNullWhen(false)] out T entry)
    {
        if (table.TryGetValue(name, out entry))
            return true;

        Console.Error.WriteLine($"Nothing is called {name}; there are {string.Join(", ", table.Keys)}.");
        return false;
    }

    /// <summary>A copy of the shipped preset, the category's first when no id is given, or null after naming the ids there are.</summary>
    public static BaseConfig? Read(ConfigCategory category, string? id)
    {
        var ids = PresetLibrary.IdsOf(category);
        id ??= ids[0];
        if (ids.Contains(id))
            return PresetLibrary.Read(category, id);

        Console.Error.WriteLine($"There is no {category.Name} preset {id}; there are {string.Join(", ", ids)}.");
        return null;
    }
}
