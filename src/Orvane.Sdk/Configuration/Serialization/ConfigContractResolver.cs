using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Orvane.Sdk.Configuration;

/// <summary>Decides which members of a config class are read and how their collections are filled.</summary>
internal sealed class ConfigContractResolver : DefaultContractResolver
{
    protected override List<MemberInfo> GetSerializableMembers(Type objectType)
    {
        var members = new List<MemberInfo>();
        FallbackLogger.Engine.Guard(() => members = [.. PropertyScanner.GetMemberInfos(objectType).Where(IsSerializable)]);
        return members;
    }

    protected override JsonContract CreateContract(Type objectType)
    {
        var contract = base.CreateContract(objectType);
        if (typeof(ISerializationCallbacks).IsAssignableFrom(objectType))
        {
            contract.OnSerializingCallbacks.Add((value, _) => ((ISerializationCallbacks)value).OnBeforeSerialize());
            contract.OnDeserializedCallbacks.Add((value, _) => ((ISerializationCallbacks)value).OnAfterDeserialize());
        }

        return contract;
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        // Nothing after the library's own description can fail, so no fall-back to it is needed.
        var property = base.CreateProperty(member, memberSerialization);
        if (property.HasMemberAttribute || property.Ignored)
            return property;

        if (ReflectionUtility.InheritsOrImplements(property.PropertyType, typeof(IDictionary<,>))
            || ReflectionUtility.InheritsOrImplements(property.PropertyType, typeof(ISet<>)))
        {
            property.ObjectCreationHandling = ObjectCreationHandling.Replace;
        }

        property.Readable = true;
        property.Writable = true;
        return property;
    }

    // The scan yields fields and properties only, and both always have a type, so no member is dropped for want of one.
    private static bool IsSerializable(MemberInfo member) =>
        !member.IsDefined(typeof(SerializedByReferenceAttribute))
        && SerializationExtensions.IsTypeSupported(member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType);
}
