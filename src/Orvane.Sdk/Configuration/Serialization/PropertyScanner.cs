using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvane.Sdk.Configuration;

/// <summary>Makes a member of a config class part of its JSON even when it is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializedAttribute : Attribute;

/// <summary>Marks a member that points at a shared object, which a catalog cannot express.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializedByReferenceAttribute : Attribute;

/// <summary>Lets a config class prepare itself for writing and finish itself after reading.</summary>
public interface ISerializationCallbacks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}

/// <summary>Lists the members of a config class that belong in its JSON.</summary>
internal static class PropertyScanner
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Type[] SerializedAttributeTypes =
    [
        typeof(SerializedAttribute), typeof(JsonPropertyAttribute), typeof(JsonContainerAttribute), typeof(JsonConverterAttribute),
        typeof(JsonExtensionDataAttribute),
    ];

    public static IEnumerable<MemberInfo> GetMemberInfos(Type type) => type.GetMembers(AnyInstance).Where(member => member switch
    {
        FieldInfo field => !field.IsDefined(typeof(CompilerGeneratedAttribute)) && (Marked(field) ?? field.IsPublic),
        PropertyInfo { GetMethod: { } getter, SetMethod: { } setter } property =>
            Marked(property) ?? Marked(StorageOf(property)) ?? (getter.IsPublic && setter.IsPublic),
        _ => false,
    });

    private static FieldInfo? StorageOf(PropertyInfo property) =>
        property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", AnyInstance);

    /// <returns>What the member's markers say, or null when it has none.</returns>
    private static bool? Marked(MemberInfo? member)
    {
        if (member is null)
            return null;
        if (member.IsDefined(typeof(NonSerializedAttribute)))
            return false;
        return SerializedAttributeTypes.Any(member.IsDefined) ? true : null;
    }
}
