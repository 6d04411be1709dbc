namespace Orvane.Sdk;

/// <summary>A module's factory for one kind of service. Each implementation is found and created on demand.</summary>
public interface IServiceProvider<out T>
{
    T GetService();
}

/// <summary>Picks, among the factories of all modules, the one with the highest priority; the earliest among equals.</summary>
public sealed class CrossModuleServiceProvider
{
    private readonly List<object> serviceProviders = [];
    private readonly Dictionary<string, int> priorityPerServiceName = [];

    public void SetPriority(string fullTypeName, int priority) => priorityPerServiceName[fullTypeName] = priority;

    public T? GetService<T>()
        where T : class
    {
        var candidates = serviceProviders.OfType<IServiceProvider<T>>();
        if (!candidates.Any())
        {
            var types = ReflectionUtility.GetImplementingTypes(typeof(IServiceProvider<T>));
            serviceProviders.AddRange(ReflectionUtility.CreateEach<object>(types, (type, exception) => Log.Exception(exception, type)));
        }

        return candidates.MaxBy(candidate => priorityPerServiceName.GetValueOrDefault(candidate.GetType().FullName!))?.GetService();
    }
}
