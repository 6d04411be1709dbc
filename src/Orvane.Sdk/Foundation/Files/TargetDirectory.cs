namespace Orvane.Sdk.Foundation;

/// <summary>One of the roots under which the SDK keeps or finds files.</summary>
public readonly struct TargetDirectory(string rootPath)
{
    public static TargetDirectory None => new("");

    public static TargetDirectory Cache => new(Path.Combine(ApplicationInfo.TemporaryCachePath, "Orvane"));

    public static TargetDirectory Persistent => new(Path.Combine(ApplicationInfo.PersistentDataPath, "Orvane"));

    /// <summary>The read-only data shipped with the application.</summary>
    public static TargetDirectory StreamingAssets => new(ApplicationInfo.StreamingAssetsPath);

    public string ToPath(params string[] parts) => Path.Combine(rootPath ?? "", Path.Combine(parts));
}
