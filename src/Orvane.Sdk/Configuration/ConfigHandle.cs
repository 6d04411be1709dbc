namespace Orvane.Sdk.Configuration;

/// <summary>A component's hold on one config. A newer config waits until the component chooses to switch.</summary>
public interface IConfigHandle<out T>
{
    event Action? UpdateAvailable;

    T Config { get; }

    bool IsUpToDate { get; }

    void UpdateConfig();
}

/// <summary>The side of a handle that the configuration service talks to.</summary>
public interface INotifyConfigChanged
{
    void NotifyConfigChange(object? config);
}

/// <inheritdoc cref="IConfigHandle{T}"/>
public sealed class ConfigHandle<T>(T config) : IConfigHandle<T>, INotifyConfigChanged
{
    private T latest = config;

    public event Action? UpdateAvailable;

    public T Config { get; private set; } = config;

    public bool IsUpToDate { get; private set; } = true;

    public void UpdateConfig()
    {
        Config = latest;
        IsUpToDate = true;
    }

    public void NotifyConfigChange(object? config)
    {
        try
        {
            latest = (T)config!;
        }
        catch (Exception exception) when (exception is InvalidCastException or NullReferenceException)
        {
            FallbackLogger.Engine.LogWarning($"Failed to notify config change.\n{exception}");
            return;
        }

        IsUpToDate = false;
        FallbackLogger.Engine.Guard(UpdateAvailable);
    }
}

/// <summary>The usual way to use a handle.</summary>
public static class ConfigHandleExtensions
{
    /// <summary>Makes the handle switch to each newer config as soon as it is announced.</summary>
    public static IConfigHandle<T> FollowUpdates<T>(this IConfigHandle<T> handle)
    {
        handle.UpdateAvailable += handle.UpdateConfig;
        return handle;
    }
}
