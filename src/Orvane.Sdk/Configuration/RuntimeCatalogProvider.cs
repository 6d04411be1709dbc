namespace Orvane.Sdk.Configuration;

/// <summary>Gives the text of the built-in catalog.</summary>
public interface ICatalogProvider
{
    string? GetCatalog();
}

/// <summary>Reads the catalog shipped with the application.</summary>
public sealed class RuntimeCatalogProvider(ILogger logger, IFileSystem fileSystem) : ICatalogProvider
{
    private const string CatalogPath = "Orvane/Configuration/Catalog.json";

    public string? GetCatalog()
    {
        if (fileSystem.FileExists(CatalogPath, TargetDirectory.StreamingAssets))
            return fileSystem.ReadTextFile(CatalogPath, TargetDirectory.StreamingAssets);

        logger.LogWarning("ConfigCatalog.json not found.");
        return null;
    }
}
