/*
 * Merges its value into one config object and tells whether that changed anything; errors are
 * thrown to the caller, and PatchApplier reports them and skips the operation.
 */
namespace Orvane.Sdk.Configuration;

/// <summary>Merges a value into a config's object, at its root or at a path inside it.</summary>
public sealed class MergePatchOperation(string targetConfigId, PropertyPath propertyPath, object? newValue) : IPatchOperation
{
    public string TargetConfigId { get; } = targetConfigId;

    public PropertyPath PropertyPath { get; } = propertyPath;

    public bool ApplyTo(JObject config)
    {
        ArgumentNullException.ThrowIfNull(newValue);
        if (PropertyPath.IsEmpty)
            return JsonMerger.Merge(config, newValue as JObject ?? JObject.FromObject(newValue));

        // For the path a.b, the value 5 is merged as {"a":{"b":5}}, so the other members of an
        // existing object a stay.
        var value = newValue as JToken ?? JToken.FromObject(newValue);
        try
        {
            return JsonMerger.Merge(config, value, PropertyPath);
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException(
                $"Failed to apply merge operation.\nConfigId: '{TargetConfigId}'\nPath: '{PropertyPath}'", exception);
        }
    }
}
