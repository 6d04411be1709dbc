using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Quorvex.Game.Config.Json;

/// <summary>
/// Resolves the type names in configuration JSON. Remote text comes from outside, so it may name only the records that the
/// categories and the levels table are made of; the reader itself refuses one that does not fit its member.
/// </summary>
internal sealed class RecordTypeBinder : ISerializationBinder
{
    private static readonly Type[] GameTypes = typeof(BaseConfig).Assembly.GetExportedTypes();
    private static readonly Lazy<ILookup<string, Type>> RecordsByName = new(() => FindRecords().ToLookup(type => type.Name));

    public Type BindToType(string? assemblyName, string typeName) =>
        RecordsByName.Value[typeName[(typeName.LastIndexOf('.') + 1)..]].FirstOrDefault()
        ?? throw new JsonSerializationException($"{typeName} is not a configuration record");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = (null, serializedType.Name);

    private static HashSet<Type> FindRecords()
    {
        var records = new HashSet<Type>();
        Visit(typeof(StateRemoteInfo));
        foreach (var category in GameTypes.Where(type => type.BaseType == typeof(BaseConfig)))
            VisitMembers(category);

        return records;

        void Visit(Type type)
        {
            foreach (var element in type.HasElementType ? [type.GetElementType()!] : type.GenericTypeArguments)
                Visit(element);

            if (!GameTypes.Contains(type) || type.IsInterface || type.IsAssignableTo(typeof(Component)) || !records.Add(type))
                return;

            VisitMembers(type);
            foreach (var kind in GameTypes.Where(kind => kind.IsSubclassOf(type)))
                Visit(kind);
        }

        void VisitMembers(Type type)
        {
            foreach (var field in type.GetFields())
                Visit(field.FieldType);

            foreach (var property in type.GetProperties().Where(property => property.CanWrite))
                Visit(property.PropertyType);
        }
    }
}
