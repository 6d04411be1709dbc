using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvex.Engine.Text;

/// <summary>
/// Chooses the word form that agrees with a number. A text writes the forms in a numbered place, as in
/// "{0} {0|chest|chests}" or "{0} {0|сундук|сундука|сундуков}": the forms go one, other for most languages, and one,
/// few, many for Russian. A language without plural forms takes the first.
/// </summary>
public static partial class Plurals
{
    private enum Form
    {
        One,
        Few,
        Many,
    }

    /// <summary>Replaces every place with forms by the form its number calls for in the language with that code.</summary>
    public static string Resolve(string pattern, IReadOnlyList<object?> parameters, string languageCode)
    {
        if (!pattern.Contains('|'))
            return pattern;

        return PlaceWithForms().Replace(pattern, match =>
        {
            var index = int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
            var forms = match.Groups[2].Value.Split('|');
            var number = index < parameters.Count ? NumberOf(parameters[index]) : 0;
            return forms[Math.Min(IndexOf(FormOf(number, languageCode), forms.Length), forms.Length - 1)];
        });
    }

    private static Form FormOf(long number, string languageCode)
    {
        var n = Math.Abs(number);
        return languageCode switch
        {
            "ru" => (n % 10, n % 100) switch
            {
                (1, not 11) => Form.One,
                ( >= 2 and <= 4, < 12 or > 14) => Form.Few,
                _ => Form.Many,
            },
            "ja" => Form.One,
            _ => n == 1 ? Form.One : Form.Many,
        };
    }

    // Two forms are one and other; three are one, few and many.
    private static int IndexOf(Form form, int count) => (form, count) switch
    {
        (Form.One, _) => 0,
        (_, 2) => 1,
        (Form.Few, _) => 1,
        _ => 2,
    };

    // A number, or a shown amount such as "1,500" or "<b>+5</b>": the digits outside its tags decide.
    private static long NumberOf(object? parameter) => parameter switch
    {
        int value => value,
        long value => value,
        float value => (long)value,
        double value => (long)value,
        _ => long.TryParse(new string([.. Tag().Replace(Convert.ToString(parameter, CultureInfo.InvariantCulture) ?? "", "").Where(char.IsAsciiDigit)]),
            CultureInfo.InvariantCulture, out var digits) ? digits : 0,
    };

    [GeneratedRegex(@"\{(\d+)\|([^{}]*)\}")]
    private static partial Regex PlaceWithForms();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();
}
