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

    public void Initialize()
    {
        ActiveApplication = new LiveOpsApplication(null);
        if (Assets.Text(environmentJsonResourcesPath) is { } text)
        {
            logger.Guard(
                () => ActiveApplication = new LiveOpsApplication(JsonConvert.DeserializeObject<Environment>(text)?.Name),
                "Failed to deserialize environment from resources.");
        }
    }

    private sealed record Environment([property: JsonProperty("name")] string? Name);
}
