using System.Reflection;

namespace Orvane.Sdk.Configuration;

/// <summary>Marks a config class and names its object in the catalog.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ConfigAttribute(string id) : Attribute
{
    public string Id { get; } = id;

    /// <summary>For authoring tools: whether a designer may create this config by hand.</summary>
    public bool CanCreateManually { get; init; } = true;

    /// <summary>For authoring tools: the settings page that shows this config.</summary>
    public string? ProjectSettingsTabPath { get; init; }
}

/// <summary>Thrown for a class that cannot serve as a config.</summary>
public sealed class InvalidConfigTypeException(Type type, string reason)
    : Exception($"Type {type.Name} is an invalid config type. {reason}");

/// <summary>The registry of config classes.</summary>
public static class ConfigInfo
{
    public static IReadOnlyList<Type> ConfigTypes =>
        field ??= [.. ReflectionUtility.GetTypesWithAttribute<ConfigAttribute>().Where(IsValidConfigType)];

    public static ConfigAttribute GetConfigAttribute(Type type) =>
        FindFault(type) is { } reason ? throw new InvalidConfigTypeException(type, reason) : type.GetCustomAttribute<ConfigAttribute>()!;

    public static bool IsValidConfigType(Type type) => FindFault(type) is null;

    public static Type? GetConfigType(string configId) => ConfigTypes.FirstOrDefault(type => GetConfigAttribute(type).Id == configId);

    private static string? FindFault(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (type.IsAbstract)
            return "Config Type must not be abstract.";
        if (BuiltInSerializationRules.IsEngineObject(type))
            return "Config Type must not be an engine object.";
        return type.IsDefined(typeof(ConfigAttribute)) ? null : "Config Type must have a ConfigAttribute.";
    }
}
