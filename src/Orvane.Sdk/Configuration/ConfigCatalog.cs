/*
 * Keeps the configuration as two JSON trees: the built-in one and the current one, from which
 * typed objects are read. Load comes first, as GetConfig gives null without it. UpdateAsync clones
 * the built-in tree, applies the sources' patches to the clone and makes it the current tree. The
 * guids and target ids of applied patches are kept to tell whether another update is needed and
 * which ids a withdrawn patch had touched.
 */
namespace Orvane.Sdk.Configuration;

/// <summary>
/// The catalog as JSON, keyed by config id. Every update starts again from the built-in copy, so a patch that goes away leaves no trace.
/// </summary>
public sealed class ConfigCatalog(ICatalogProvider catalogProvider, JsonSerializerSettings serializerSettings)
{
    private readonly JsonSerializer serializer = JsonSerializer.Create(serializerSettings);
    private Dictionary<Guid, string[]> appliedPatchTargets = [];
    private JObject? current;
    private JObject? builtIn;
    private bool updating;

    public IReadOnlyList<IPatchSource>? PatchSources { get; set; } = [];

    public bool IsUpdatePossible => !updating && PatchSources is not null && DidPatchesChange();

    public void Load()
    {
        current = JObject.Parse(catalogProvider.GetCatalog() is { Length: > 0 } text ? text : "{}");
        builtIn = (JObject)current.DeepClone();
    }

    /// <summary>A new object on every call; the class's default instance when the catalog has nothing usable for it.</summary>
    public object? GetConfig(Type type)
    {
        if (current is null)
            return null;

        var json = current[ConfigInfo.GetConfigAttribute(type).Id] as JObject;
        return json?.ToObject(type, serializer) ?? Activator.CreateInstance(type);
    }

    public bool DidPatchesChange() =>
        !(PatchSources ?? []).Select(source => source.PatchGuid).ToHashSet().SetEquals(appliedPatchTargets.Keys);

    public async Task<PatchingResult> UpdateAsync()
    {
        if (updating || PatchSources is not { } sources)
            return new PatchingResult(current, []);

        // Set before the first await, so an overlapping call returns the current catalog with no
        // modified ids. If the rebuild throws, the previous catalog and patch record stay in
        // place.
        updating = true;
        try
        {
            (var result, appliedPatchTargets) = await Worker.Run(() => Rebuild(sources));
            current = result.Catalog;
            return result;
        }
        finally
        {
            updating = false;
        }
    }

    private async Task<(PatchingResult, Dictionary<Guid, string[]>)> Rebuild(IReadOnlyList<IPatchSource> sources)
    {
        var patches = await Task.WhenAll(
            sources.Select(async source => CompletePatchDataFactory.Create(await source.ReadPatchAsync(), source)));
        var patched = PatchApplier.ApplyPatches((JObject?)builtIn?.DeepClone() ?? [], patches, new PatchingReport());

        // Ids that a vanished patch had targeted are candidates even if no operation touches them
        // now, because their content may have gone back to the built-in one.
        var withdrawn = appliedPatchTargets.Where(old => !patches.Any(patch => patch.Guid == old.Key)).SelectMany(old => old.Value);
        var fresh = patched.ModifiedConfigIds.Except(appliedPatchTargets.Values.SelectMany(ids => ids));
        // An id that existed only through a withdrawn patch is missing from the new tree, so it
        // compares unequal and is reported.
        var modified = withdrawn.Union(fresh)
            .Where(id => current?[id] is not { } before || !JToken.DeepEquals(before, patched.Catalog![id]));

        var targets = patches
            .Where(patch => patch.Guid != Guid.Empty)
            .ToDictionary(patch => patch.Guid, patch => patch.Operations.Select(o => o.TargetConfigId).OfType<string>().ToArray());
        // The queries are lazy and read appliedPatchTargets and current, so they must be run here,
        // before UpdateAsync replaces both.
        return (patched with { ModifiedConfigIds = [.. modified] }, targets);
    }
}
