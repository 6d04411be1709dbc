using Orvane.Sdk.Configuration;

namespace OrvaneGames.OrvaneTessel;

/// <summary>
/// Creates the SDK's plug-ins, giving each constructor the logger, config handles and registered services that it asks for.
/// </summary>
public static class DependencyActivator
{
    private static readonly Dictionary<Type, Func<object>> Providers = [];

    public static void Register<T>(Func<T> provide)
        where T : class =>
        Providers[typeof(T)] = provide;

    /// <summary>One instance of every class of a kind. One that cannot be created is logged and left out.</summary>
    public static List<T> CreateAll<T>(ILogger logger) => ReflectionUtility.CreateEach<T>(
        ReflectionUtility.GetImplementingTypes(typeof(T)),
        (type, exception) => logger.LogError($"Error creating instance of '{type.Name}'", exception),
        Create);

    public static object Create(Type type)
    {
        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)!;
        return constructor.Invoke([.. constructor.GetParameters().Select(parameter => Resolve(parameter.ParameterType, type))]);
    }

    private static object? Resolve(Type dependency, Type owner)
    {
        if (dependency == typeof(ILogger))
            return LoggerFactory.Create(owner);
        if (dependency == typeof(IConfigService))
            return Config.Service;
        if (ReflectionUtility.InheritsOrImplements(dependency, typeof(IConfigHandle<>)))
            return typeof(Config).GetMethod(nameof(Config.GetHandle))!.MakeGenericMethod(dependency.GenericTypeArguments)
                .Invoke(null, null);
        return Providers[dependency]();
    }
}
