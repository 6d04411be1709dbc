namespace Orvane.Sdk.Configuration;

/// <summary>A value as an object of short keys. Reading starts from the existing value, so missing and null keys change nothing.</summary>
/// <param name="join">Makes the value from the existing one and the components.</param>
internal class ComponentsConverter<T, TNumber>(string[] keys, Func<T, TNumber[]> split, Func<T, TNumber[], T> join) : JsonConverter<T>
    where TNumber : INumber<TNumber>
{
    public override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer) =>
        new JObject(keys.Zip(split(value!), (key, component) => new JProperty(key, component))).WriteTo(writer);

    public sealed override T ReadJson(
        JsonReader reader, Type objectType, T? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        Read(JToken.Load(reader), existingValue!);

    protected virtual T Read(JToken token, T existing)
    {
        if (token is not JObject members)
            return existing;

        var components = split(existing);
        for (var i = 0; i < keys.Length; i++)
        {
            // Truncating, so a byte keeps the low eight bits of a larger number.
            if (members[keys[i]] is { Type: not JTokenType.Null } number)
                components[i] = typeof(TNumber) == typeof(float)
                    ? TNumber.CreateTruncating((double)number)
                    : TNumber.CreateTruncating((int)number);
        }

        return join(existing, components);
    }
}
