/*
 * Turns live-ops values into merge operations on the configuration catalog. Initialize loads the
 * live-ops service, subscribes to its updates and reads the bindings from a JSON file;
 * ReadPatchAsync then looks up each binding in the service's present groups and gathers the
 * results into one patch. When the service reports new values, the handler renews the patch id and
 * requests a catalog update. A binding without a value is left out of the patch.
 */
using Orvane.Sdk.Configuration;

namespace Orvane.Sdk.LiveOps.PatchSource;

/// <summary>Lets live-ops values change the SDK's own configuration catalog, as the shipped bindings direct.</summary>
public sealed class LiveOpsPatchSource : IPatchSource
{
    private readonly ILogger logger = LoggerFactory.Create(typeof(LiveOpsPatchSource));
    private BindingsRegistry? bindings;

    public int DefaultPatchPriority => 10;

    public Guid PatchGuid { get; private set; } = Guid.NewGuid();

    public void Initialize()
    {
        // Blocks, so that the first patch already holds the cached or built-in values.
        var service = LiveOpsService.Instance;
        Worker.RunAndWait(service.Load);
        // Subscribed after the load, so an update raised while loading does not request a catalog
        // update from here.
        service.ConfigUpdated += OnConfigUpdated;
        // A missing or unreadable file leaves an empty registry, which gives an empty patch
        // instead of a failed start.
        bindings = ReadBindings() ?? new BindingsRegistry();
    }

    public Task<Patch> ReadPatchAsync() => Task.FromResult(new Patch(PatchGuid, CreatePatchOperations(LiveOpsService.Instance)));

    public void Deinitialize()
    {
        LiveOpsService.Instance.ConfigUpdated -= OnConfigUpdated;
        bindings = null;
    }

    private void OnConfigUpdated()
    {
        // The new id is set before the request, so a read that the request sets off already
        // carries it.
        PatchGuid = Guid.NewGuid();
        Config.RequestCatalogUpdate();
    }

    private static BindingsRegistry? ReadBindings()
    {
        var path = TargetDirectory.StreamingAssets.ToPath("Orvane", "LiveOps", "live-ops-bindings.json");
        try
        {
            var files = IFileSystem.Default;
            return files.FileExists(path) ? JsonConvert.DeserializeObject<BindingsRegistry>(files.ReadTextFile(path)) : null;
        }
        catch (Exception exception)
        {
            FallbackLogger.Engine.LogError($"Exception reading the bindings registry: {exception}");
            return null;
        }
    }

    private List<IPatchOperation> CreatePatchOperations(LiveOpsService service)
    {
        var simple = (bindings?.SimpleBindings ?? []).Select(binding => CreatePatchOperation(binding, service));
        var grouped = (bindings?.GroupTypeBindings ?? []).Select(binding => CreatePatchOperation(binding, service));
        // The queries are lazy and run here: simple bindings first, then group types, each in the
        // registry's order. OfType drops the nulls of bindings that gave no operation.
        return [.. simple.Concat(grouped).OfType<IPatchOperation>()];
    }

    private MergePatchOperation? CreatePatchOperation(SingleValueConfigBinding binding, LiveOpsService service) => Bind(
        binding, FindValue(binding, service),
        "Error when creating patch operation for single value binding to " + $"{binding.GroupId}:{binding.VariableName}");

    private MergePatchOperation? CreatePatchOperation(GroupTypeConfigBinding binding, LiveOpsService service)
    {
        // With no group of the type the array is empty and Bind gets null, so the catalog keeps
        // its own list instead of receiving an empty one.
        var groups = new JArray(service.GetConfigGroupsByType(binding.GroupType).Select(ToBoundValue));
        return Bind(
            binding, groups.Count > 0 ? groups : null,
            "Error when creating patch operation for group binding to type " + binding.GroupType);
    }

    /// <summary>No value, or a path that does not parse, gives no operation.</summary>
    private MergePatchOperation? Bind(ConfigBinding binding, JToken? value, string failure)
    {
        if (value is null)
            return null;

        try
        {
            // PropertyPath parses its text at this access, which is why a malformed path is caught
            // here.
            return new MergePatchOperation(binding.ConfigId, binding.PropertyPath, value);
        }
        catch (Exception exception)
        {
            logger.LogError(failure, exception);
            return null;
        }
    }

    private static JToken? FindValue(SingleValueConfigBinding binding, LiveOpsService service)
    {
        var group = string.IsNullOrEmpty(binding.GroupId) ? service.GeneralConfigGroup : service.GetConfigGroupById(binding.GroupId);
        if (group is null)
            return null;

        return string.IsNullOrEmpty(binding.VariableName) ? ToBoundValue(group) : group.Variables.GetValueOrDefault(binding.VariableName);
    }

    private static JObject ToBoundValue(ConfigGroup group)
    {
        // Cloned because "__id" is added below and must not end up in the service's own group.
        // Group "shop" with {"size":3} gives {"size":3,"__id":"shop"}; a group without a config
        // gives only the id.
        var value = (JObject?)group.Config?.DeepClone() ?? [];
        value["__id"] = group.Id;
        return value;
    }
}
