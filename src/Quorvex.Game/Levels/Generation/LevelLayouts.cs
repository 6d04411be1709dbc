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

    public static List<string[,]> Parse(string json, string name)
    {
        JToken document;
        try
        {
            document = JToken.Parse(json);
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException($"The level layout \"{name}\" is not JSON: {problem.Message}", problem);
        }

        if (document is not JArray { Count: > 0 } fields)
            throw new InvalidDataException($"The level layout \"{name}\" must be a non-empty array of fields.");

        return [.. fields.Select((field, index) => Field(field, $"{name}, field {index}"))];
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
