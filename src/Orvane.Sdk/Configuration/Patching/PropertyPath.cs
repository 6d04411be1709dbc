/*
 * Turns the text of a path into a list of steps and back. Parse walks the text from left to right;
 * TakeName and TakeUntil get the remaining span by reference and cut off what they read, so each
 * pass of the loop starts at the next step. Malformed text ends in the exception that Invalid
 * builds, never in a partial path.
 */
using System.Globalization;

namespace Orvane.Sdk.Configuration;

/// <summary>The address of a member inside a config, written like <c>Ads[0].AdUnitId</c> or <c>Filters["Orvane.Sdk"]</c>.</summary>
public sealed class PropertyPath(IReadOnlyList<PropertyPath.Part> parts)
{
    public IReadOnlyList<Part> Parts { get; } = parts;

    public bool IsEmpty => Parts.Count == 0;

    /// <exception cref="ArgumentException">The text is malformed.</exception>
    public static PropertyPath Parse(string? text)
    {
        var parts = new List<Part>();
        // Null, empty or blank text gives a path without parts.
        var rest = (text ?? "").AsSpan().TrimStart();
        while (!rest.IsEmpty)
        {
            // The quoted form is tested first, because a key also starts with a bracket and would
            // otherwise be parsed as an index.
            if (rest.StartsWith("[\""))
                parts.Add(new Key(TakeUntil(ref rest, 2, "\"]", "No matching end quote for key.")));
            else if (rest[0] == '[')
                parts.Add(ParseIndex(TakeUntil(ref rest, 1, "]", "No matching end bracket for index.")));
            else if (parts.Count == 0 || rest[0] == '.')
                parts.Add(TakeName(ref rest, parts.Count == 0 ? 0 : 1));
            else
                throw Invalid($"Unexpected character '{rest[0]}'.");
        }

        return new PropertyPath(parts);
    }

    public override string ToString() => string.Concat(Parts.Select((part, position) => part switch
    {
        Name name => position == 0 ? name.Text : "." + name.Text,
        Index index => $"[{index.Position}]",
        _ => $"[\"{((Key)part).Value}\"]",
    }));

    private static Name TakeName(ref ReadOnlySpan<char> rest, int skip)
    {
        // Skips the dot before a later name. A doubled or trailing dot then leaves a length of 0,
        // which is refused below.
        rest = rest[skip..];
        var length = rest.IndexOfAny('.', '[', ']') is >= 0 and var end ? end : rest.Length;
        var name = rest[..length].ToString();
        rest = rest[length..];
        return length > 0 ? new Name(name) : throw Invalid("Name is empty.");
    }

    private static string TakeUntil(ref ReadOnlySpan<char> rest, int skip, string closing, string fault)
    {
        // The first closing mark wins, so a key may hold dots and brackets but not a quote
        // followed by a bracket.
        var length = rest[skip..].IndexOf(closing);
        var taken = length >= 0 ? rest.Slice(skip, length).ToString() : throw Invalid(fault);
        rest = rest[(skip + length + closing.Length)..];
        return taken;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "-1", "+1" and " 1" fail, as does a number above
    /// int.MaxValue.
    /// </summary>
    private static Index ParseIndex(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var position)
        ? new Index(position)
        : throw Invalid("Index must be a non-negative number.");

    private static ArgumentException Invalid(string fault) => new("Invalid PropertyPath: " + fault);

    /// <summary>One step of a path.</summary>
    public abstract record Part;

    /// <summary>A member of an object.</summary>
    public sealed record Name(string Text) : Part;

    /// <summary>An element of an array.</summary>
    public sealed record Index(int Position) : Part;

    /// <summary>An entry of a map.</summary>
    public sealed record Key(object Value) : Part;
}
