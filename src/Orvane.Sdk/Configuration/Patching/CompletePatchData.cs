namespace Orvane.Sdk.Configuration;

/// <summary>Which patch sources are used, and which wins. Read from the built-in catalog only.</summary>
[Config("sdk-config-patching", CanCreateManually = false)]
public sealed class PatchingConfig
{
    /// <summary>
    /// If true, all patch sources available will be included in the game. Their priority is determined by the
    /// 'IPatchSource.DefaultPriority'
    /// </summary>
    public bool UseAllPatchSources { get; set; } = true;

    /// <summary>Otherwise these are used, and a later one wins over an earlier one.</summary>
    public List<Type?> IncludedPatchSources { get; set; } = [];
}

/// <summary>A patch with its source and its priority; the highest priority is applied last.</summary>
public sealed record CompletePatchData(Patch Patch, IPatchSource PatchSource, int Priority)
{
    public Guid Guid => Patch.Guid;

    public IReadOnlyList<IPatchOperation> Operations => Patch.Operations;

    public string SourceName => PatchSource.GetType().Name;
}

/// <summary>Gives each patch its priority.</summary>
public static class CompletePatchDataFactory
{
    private static PatchingConfig? config;

    public static void Initialize(PatchingConfig patchingConfig) =>
        config = patchingConfig ?? throw new ArgumentNullException(nameof(patchingConfig));

    public static CompletePatchData Create(Patch patch, IPatchSource source)
    {
        if (config is null)
            throw new InvalidOperationException("CompletePatchDataFactory must be initialized before use.");

        var priority = config.UseAllPatchSources ? source.DefaultPatchPriority : config.IncludedPatchSources.IndexOf(source.GetType());
        return new CompletePatchData(patch, source, priority);
    }
}
