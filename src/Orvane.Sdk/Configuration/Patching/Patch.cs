namespace Orvane.Sdk.Configuration;

/// <summary>Something that contributes a patch to the catalog. Each implementation is found and created at start-up.</summary>
public interface IPatchSource
{
    int DefaultPatchPriority { get; }

    /// <summary>Changes whenever the patch's content does.</summary>
    Guid PatchGuid { get; }

    void Initialize();

    Task<Patch> ReadPatchAsync();

    void Deinitialize();
}

/// <summary>One change to one config's object.</summary>
public interface IPatchOperation
{
    string TargetConfigId { get; }

    /// <returns>Whether the object changed.</returns>
    bool ApplyTo(JObject config);
}

/// <summary>A source's operations at one moment.</summary>
public sealed class Patch(Guid guid, IEnumerable<IPatchOperation> operations)
{
    public Guid Guid { get; } = guid;

    public IReadOnlyList<IPatchOperation> Operations { get; } = [.. operations];
}

/// <summary>A patched catalog and the ids that changed, each once, in the order of their first change.</summary>
public sealed record PatchingResult(JObject? Catalog, IReadOnlyList<string> ModifiedConfigIds);
