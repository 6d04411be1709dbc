/*
 * Applies patches to a catalog one operation at a time and collects the ids that changed.
 * ApplyPatches orders the patches by priority, fetches the target object for each operation and
 * lets the operation alter it. An exception goes to the optional report, and the remaining
 * operations still run.
 */
namespace Orvane.Sdk.Configuration;

/// <summary>Hears of the operations that could not be applied.</summary>
public interface IPatchingReport
{
    void LogFailedOperation(IPatchOperation? operation, CompletePatchData? patchData, Exception error);
}

/// <summary>Writes failed operations to the engine's log.</summary>
public sealed class PatchingReport : IPatchingReport
{
    public void LogFailedOperation(IPatchOperation? operation, CompletePatchData? patchData, Exception error) =>
        FallbackLogger.Engine.LogError(
            $"Failed to apply patch operation '{operation?.GetType().Name}'\nConfig Id: {operation?.TargetConfigId}\n"
            + $"Source: {patchData?.SourceName}\n{error}");
}

/// <summary>Applies patches to a catalog in place. A failing operation is reported and skipped.</summary>
public static class PatchApplier
{
    public static PatchingResult ApplyPatches(JObject catalog, IEnumerable<CompletePatchData> patches, IPatchingReport? report)
    {
        var modified = new List<string>();
        // Later patches overwrite earlier ones: if priority 1 sets a member to 5 and priority 10
        // sets it to 7, then 7 remains. OrderBy is stable, so equal priorities keep the order they
        // came in.
        foreach (var patch in patches.OrderBy(patch => patch.Priority))
        {
            foreach (var operation in patch.Operations)
            {
                try
                {
                    if (operation.ApplyTo(GetConfig(catalog, operation.TargetConfigId)))
                        modified.Add(operation.TargetConfigId);
                }
                catch (Exception exception)
                {
                    report?.LogFailedOperation(operation, patch, exception);
                }
            }
        }

        return new PatchingResult(catalog, [.. modified.Distinct()]);
    }

    /// <summary>
    /// A missing config is added as an empty object, which stays even if the operation then fails.
    /// A JSON null counts as present, so it throws.
    /// </summary>
    private static JObject GetConfig(JObject catalog, string configId) =>
        (catalog[configId] ??= new JObject()) as JObject
        ?? throw new InvalidOperationException($"Config '{configId}' is not a JSON object.");
}
