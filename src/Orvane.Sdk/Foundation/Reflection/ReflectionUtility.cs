using System.Reflection;
using System.Runtime.Loader;

namespace Orvane.Sdk.Foundation;

/// <summary>Which kinds of class a search of the registry takes in.</summary>
[Flags]
public enum TypeFilters
{
    None = 0,
    Concrete = None,
    IncludeAbstract = 1,
    IncludeInterfaces = 2,
    ExcludeObsolete = 4,
    ExcludeGeneric = 8,
}

/// <summary>A full name by which stored data may still refer to a class.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class FormerlyKnownAsAttribute(string previousName) : Attribute
{
    public string PreviousName { get; } = previousName;
}

/// <summary>
/// The registry of the application's own classes, through which modules find their plug-ins. It is also all that a type name in
/// outside JSON can reach.
/// </summary>
public static class ReflectionUtility
{
    private static readonly string[] SkippedModules = ["mscorlib", "netstandard", "System", "testhost", "Quorvex.Engine"];

    private static readonly string[] SkippedPrefixes =
        ["System.", "Microsoft.", "Newtonsoft.", "Google.", "NetTopologySuite", "Silk.", "SDL", "Stb", "xunit."];

    private static readonly OrderedDictionary<string, Type> TypesByName = [];
    private static readonly Dictionary<string, Type> TypesByFormerName = [];

    static ReflectionUtility()
    {
        var own = typeof(ReflectionUtility).Assembly;
        var modules = AssemblyLoadContext.GetLoadContext(own)!.Assemblies.Where(IsOurs);

        // Sorted, since the order in which modules happen to load is not the same on every run.
        foreach (var module in modules.OrderBy(module => module != own).ThenBy(module => module.FullName, StringComparer.Ordinal))
            Register(TypesOf(module));
    }

    public static IEnumerable<Type> TypeCache => TypesByName.Values;

    /// <summary>Adds classes that the scan does not reach. Call it before the SDK starts.</summary>
    public static void Register(params IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            TypesByName.TryAdd(type.FullName!, type);
            foreach (var former in type.GetCustomAttributes<FormerlyKnownAsAttribute>())
                TypesByFormerName.TryAdd(former.PreviousName, type);
        }
    }

    public static Type? GetType(string fullName) =>
        TypesByName.GetValueOrDefault(fullName) ?? TypesByFormerName.GetValueOrDefault(fullName);

    public static object? CreateInstance(Type? type, params object?[] args) => type is null ? null : Activator.CreateInstance(type, args);

    public static IEnumerable<Type> GetImplementingTypes(Type baseType, TypeFilters filters = TypeFilters.Concrete) =>
        TypeCache.Where(type => InheritsOrImplements(type, baseType) && Passes(type, filters));

    public static IEnumerable<Type> GetTypesWithAttribute<T>(TypeFilters filters = TypeFilters.Concrete)
        where T : Attribute =>
        TypeCache.Where(type => type.IsDefined(typeof(T), inherit: false) && Passes(type, filters));

    /// <summary>One instance of each class. A class that cannot be created is reported and left out.</summary>
    public static List<T> CreateEach<T>(IEnumerable<Type> types, Action<Type, Exception>? onFailure, Func<Type, object?>? create = null)
    {
        var instances = new List<T>();
        foreach (var type in types)
        {
            try
            {
                if ((create is null ? CreateInstance(type) : create(type)) is T instance)
                    instances.Add(instance);
            }
            catch (Exception exception)
            {
                onFailure?.Invoke(type, exception);
            }
        }

        return instances;
    }

    public static bool InheritsOrImplements(Type? type, Type? baseType)
    {
        if (type is null || baseType is null)
            return false;
        if (!baseType.IsGenericTypeDefinition)
            return baseType.IsAssignableFrom(type);

        return IsInstance(type) || type.GetInterfaces().Any(IsInstance) || InheritsOrImplements(type.BaseType, baseType);

        bool IsInstance(Type candidate) => candidate.IsGenericType && candidate.GetGenericTypeDefinition() == baseType;
    }

    private static bool Passes(Type type, TypeFilters filters) =>
        (!type.IsAbstract || filters.HasFlag(TypeFilters.IncludeAbstract))
        && (!type.IsInterface || filters.HasFlag(TypeFilters.IncludeInterfaces))
        && !(type.IsGenericType && filters.HasFlag(TypeFilters.ExcludeGeneric))
        && !(filters.HasFlag(TypeFilters.ExcludeObsolete) && type.IsDefined(typeof(ObsoleteAttribute), inherit: false));

    private static bool IsOurs(Assembly module) =>
        module is { IsDynamic: false }
        && module.GetName().Name is { } name
        && !SkippedModules.Contains(name)
        && !SkippedPrefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal))
        && !name.EndsWith(".Tests", StringComparison.Ordinal);

    private static Type[] TypesOf(Assembly module)
    {
        try
        {
            return module.GetTypes();
        }
        catch (ReflectionTypeLoadException)
        {
            return [];
        }
    }
}
