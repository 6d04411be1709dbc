using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvex.Game.Levels.Generation;

/// <summary>
/// Reads a layout file: a JSON array of fields, each an array of rows of cell codes, all rows of a field equally long. A file
/// that is not of that form is refused with a message that names it.
/// </summary>
public static class LevelLayouts
{
    public static List<string[,]> Read(string asset) =>
        Parse(Assets.Text(asset) ?? throw new InvalidDataException($"The level layout \"{asset}\" does not exist."), asset);

    /// <param name="allowEmpty">The field editor opens a file of no fields ("[]"); the generator needs at least one.</param>
    public static List<string[,]> Parse(string json, string name, bool allowEmpty = false)
    {
        // A new file with nothing in it yet holds no fields, as "[]" does.
        if (allowEmpty && string.IsNullOrWhiteSpace(json))
            return [];

        JToken document;
        try
        {
            document = JToken.Parse(json);
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException($"The level layout \"{name}\" is not JSON: {problem.Message}", problem);
        }

        if (allowEmpty && document.Type == JTokenType.Null)
            return [];

        if (document is not JArray fields || (fields.Count == 0 && !allowEmpty))
            throw new InvalidDataException($"The level layout \"{name}\" must be a non-empty array of fields.");

        return [.. fields.Select((field, index) => Field(field, $"{name}, field {index}"))];
    }

    /// <summary>Writes fields in the form they are read, one row to a line, so that the file stays easy to edit by hand.</summary>
    public static string Write(IEnumerable<string[,]> fields)
    {
        var written = fields.Select(field => "  [\n" + string.Join(",\n", Enumerable.Range(0, field.GetLength(0)).Select(y =>
            "    [" + string.Join(", ", Enumerable.Range(0, field.GetLength(1)).Select(x => JsonConvert.ToString(field[y, x] ?? LevelGenerator.NoneTileId))) + "]"))
            + "\n  ]").ToList();
        return written.Count == 0 ? "[]\n" : "[\n" + string.Join(",\n", written) + "\n]\n";
    }

    /// <summary>
    /// What a field lacks of the camp, the flag and the gate, without which the generator cannot lay a road: empty for a field
    /// that can be played.
    /// </summary>
    public static List<string> MissingEssentials(string[,] field, IReadOnlyList<BaseTileGroup> groups)
    {
        var types = field.Cast<string?>().Select(code => (code ?? "").Replace(LevelGenerator.PlayerGroundPrefix, "", StringComparison.Ordinal))
            .Select(code => groups.FirstOrDefault(group => group.Id == code)?.Type).ToHashSet();
        return
        [
            .. new[] { (ObjectsTileType.Camp, "camp"), (ObjectsTileType.Flag, "flag"), (ObjectsTileType.Gate, "gate") }
                .Where(essential => !types.Contains(essential.Item1)).Select(essential => essential.Item2),
        ];
    }

    private static string[,] Field(JToken field, string name)
    {
        if (field is not JArray { Count: > 0 } rows || rows.Any(row => row is not JArray { Count: > 0 }))
            throw new InvalidDataException($"The level layout \"{name}\" must be a non-empty array of non-empty rows.");

        var width = ((JArray)rows[0]).Count;
        var grid = new string[rows.Count, width];
        for (var y = 0; y < rows.Count; y++)
        {
            var row = (JArray)rows[y];
            if (row.Count != width)
                throw new InvalidDataException($"The level layout \"{name}\": row {y} has {row.Count} cells where row 0 has {width}.");

            for (var x = 0; x < width; x++)
            {
                grid[y, x] = row[x] is JValue { Type: JTokenType.String, Value: string code }
                    ? code
                    : throw new InvalidDataException($"The level layout \"{name}\": cell ({x}, {y}) is not a string.");
            }
        }

        return grid;
    }
}
