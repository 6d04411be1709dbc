using System.Collections.Concurrent;
using System.ComponentModel;
using System.Reflection;

namespace Quorvex.Game.Framework.Helpers;

/// <summary>Reads the descriptions that carry template paths, scene names and analytics names.</summary>
public static class EnumHelper
{
    private static readonly ConcurrentDictionary<Enum, string> Descriptions = [];

    /// <summary>The value's description, else its name, else its digits.</summary>
    public static string ToDescription(this Enum value) => Descriptions.GetOrAdd(value, Describe);

    private static string Describe(Enum value)
    {
        var name = value.ToString();
        return value.GetType().GetField(name)?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? name;
    }
}
