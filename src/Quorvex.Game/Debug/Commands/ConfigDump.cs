using System.Globalization;
using System.Reflection;
using System.Text;

namespace Quorvex.Game.Debug.Commands;

/// <summary>The texts of the configuration dump: each value that the game reads, one line apiece, in declaration order.</summary>
public static class ConfigDump
{
    public const string OptionsHeader = "RemoteConfigOptions parameters dump (these parameters will be used in actual game, depending on conditions):";
    public const string VariablesHeader = "Kelm properties dump (parameters received from ORVANE):";

    /// <summary>The facade's read-only properties, its own first and then those it inherits.</summary>
    public static string Options(object facade)
    {
        var text = new StringBuilder(OptionsHeader).Append('\n').Append('\n');
        // A property whose setter only its own class can call is read-only to every reader of the facade, so it is dumped too:
        // the configuration of each category is one.
        for (var type = facade.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            var readOnly = DeclaredInOrder(type, BindingFlags.Public | BindingFlags.Instance).Where(property => property.SetMethod is not { IsPublic: true });
            AppendValues(text, readOnly, facade);
        }

        return text.ToString();
    }

    public static string RemoteVariables()
    {
        var text = new StringBuilder(VariablesHeader).Append('\n');
        AppendValues(text, DeclaredInOrder(typeof(Kelm), BindingFlags.Public | BindingFlags.Static), null);
        return text.ToString();
    }

    /// <summary>A value in its plain text form; nothing for an absent one.</summary>
    public static string TextOf(object? value) => value switch
    {
        null => "",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    public static IEnumerable<PropertyInfo> DeclaredInOrder(Type type, BindingFlags flags) =>
        type.GetProperties(flags | BindingFlags.DeclaredOnly).Where(property => property.GetIndexParameters().Length == 0).OrderBy(property => property.MetadataToken);

    private static void AppendValues(StringBuilder text, IEnumerable<PropertyInfo> properties, object? owner)
    {
        foreach (var property in properties)
        {
            // A getter that fails leaves its line out; the rest still tells the tester what is in force.
            try
            {
                var value = TextOf(property.GetValue(owner));
                text.Append(CultureInfo.InvariantCulture, $"{property.Name}: {value}").Append('\n');
            }
            catch (TargetInvocationException)
            {
            }
        }
    }
}
