namespace Orvane.Sdk.LiveOps;

/// <summary>The server-side environment that this build asks for.</summary>
public sealed record LiveOpsApplication(string? EnvironmentName);

/// <summary>Says, for authoring tools, which environment a table of remote variables belongs to.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EnvironmentAttribute(string environmentName) : Attribute
{
    public string EnvironmentName { get; } = environmentName;
}

/// <summary>Knows the environment in force.</summary>
public interface IActiveApplicationProvider
{
    /// <summary>Null before initialisation.</summary>
    LiveOpsApplication? ActiveApplication { get; }

    void Initialize()
    {
    }
}

/// <summary>Reads the environment's name from an optional shipped text.</summary>
public sealed class ResourcesApplicationProvider(string environmentJsonResourcesPath, ILogger logger) : IActiveApplicationProvider
{
    public ResourcesApplicationProvider(ILogger logger)
        : this("Orvane/liveops_active_environment", logger)
    {
    }

    public LiveOpsApplication? ActiveApplication { get; private set; }

    public void Initialize() =>
        ActiveApplication = TryReadApplicationFromFile(out var application) ? application : new LiveOpsApplication(null);

    /// <summary>A build without the text asks for no environment, and logs nothing.</summary>
    public bool TryReadApplicationFromFile(out LiveOpsApplication application)
    {
        application = new LiveOpsApplication(null);
        if (Assets.Text(environmentJsonResourcesPath) is not { } text)
            return false;

        try
        {
            application = new LiveOpsApplication(JsonConvert.DeserializeObject<Environment>(text)?.Name);
            return true;
        }
        catch (Exception exception)
        {
            logger.LogError("Failed to deserialize environment from resources.", exception);
            return false;
        }
    }

    private sealed record Environment([property: JsonProperty("name")] string? Name);
}
