namespace Orvane.Sdk.Configuration;

/// <summary>Merges JSON: objects member by member, anything else by replacement. A null is stored and never removes a member.</summary>
public static class JsonMerger
{
    /// <returns>False when the value was there already.</returns>
    public static bool Merge(JObject target, JToken value, PropertyPath path)
    {
        if (JToken.DeepEquals(GetJTokenAtPath(path, target), value))
            return false;

        return JsonBuilder.CreateWithProperty(path, value) is JObject content
            ? Merge(target, content)
            : throw new InvalidOperationException($"Property path '{path}' does not point to a JSON object and cannot be merged.");
    }

    /// <returns>False when the two were equal already.</returns>
    public static bool Merge(JObject target, JObject content)
    {
        if (JToken.DeepEquals(target, content))
            return false;

        foreach (var member in content.Properties())
        {
            if (target[member.Name] is JObject inner && member.Value is JObject innerContent)
                Merge(inner, innerContent);
            else
                target[member.Name] = member.Value.DeepClone();
        }

        return true;
    }

    public static JToken? GetJTokenAtPath(PropertyPath path, JToken? container) => path.Parts.Aggregate(container, (current, part) =>
        (current, part) switch
        {
            (JObject owner, PropertyPath.Name name) => owner[name.Text],
            (JArray array, PropertyPath.Index index) => array.ElementAtOrDefault(index.Position),
            _ => null,
        });
}

/// <summary>Builds the smallest JSON that holds a value at a path.</summary>
public static class JsonBuilder
{
    public static JToken CreateWithProperty(PropertyPath path, JToken value)
    {
        var names = path.Parts.Select(part => part switch
        {
            PropertyPath.Name name => name.Text,
            PropertyPath.Key { Value: string key } => key,
            PropertyPath.Index => throw new ArgumentException("Path contains index which is not supported."),
            _ => throw new ArgumentException("Path contains non-string key which is not supported."),
        });
        return names.Reverse().Aggregate(value, (inner, name) => new JObject { [name] = inner });
    }
}
