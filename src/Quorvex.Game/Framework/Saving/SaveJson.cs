using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Quorvex.Game.Framework.Saving;

/// <summary>The encoding of the save file and of its backups: compact, every member written, enums as numbers, no type names.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new SavedMembers(),
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
    };

    public static string Write(object? record) => JsonConvert.SerializeObject(record, Settings);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, Settings);

    private sealed class SavedMembers : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            property.Ignored |= member.IsDefined(typeof(NotSavedAttribute));
            return property;
        }
    }
}

/// <summary>Marks a member that the configuration may set but the save file leaves out.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;
