using Newtonsoft.Json.Serialization;
using Orvane.Sdk.Configuration.ExternalConfig;

namespace Orvane.Sdk.Configuration;

/// <summary>The one set of rules by which catalog JSON becomes config objects.</summary>
public static class ConfigSerializerSettings
{
    public static JsonSerializerSettings Create(ExpandableDownloaderProvider downloaderProvider) => new()
    {
        Converters = [.. SerializationExtensions.JsonConverters, new ExpandableJsonConverter(downloaderProvider)],
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new RegistryBinder(),
        ContractResolver = new ConfigContractResolver(),
        Error = (_, arguments) => HandleSerializationError(arguments.ErrorContext),
    };

    /// <summary>A member that cannot be read keeps its default. Only a fault in our own code, a malformed callback, is passed on.</summary>
    private static void HandleSerializationError(ErrorContext context)
    {
        context.Handled = !(context.Error is JsonException && context.Error.Message.StartsWith("Serialization ", StringComparison.Ordinal));
        if (!context.Handled)
            Log.Exception(context.Error);
    }

    /// <summary>Patches come from outside, so "$type" may name our own classes only, and never loads a module.</summary>
    private sealed class RegistryBinder : ISerializationBinder
    {
        public Type BindToType(string? assemblyName, string typeName) =>
            ReflectionUtility.GetType(typeName) ?? throw new JsonSerializationException($"Unknown type '{typeName}'.");

        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = (null, serializedType.FullName);
    }
}
