namespace OrvaneGames.OrvaneTessel;

/// <summary>Awaitable access to packaged resources.</summary>
public static class ResourcesUtils
{
    /// <returns>The resource, or null when there is none at the path.</returns>
    public static Task<T?> LoadAsync<T>(string path)
        where T : class =>
        Assets.LoadAsync<T>(path);
}
