using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvex.Engine.Injection;

/// <summary>Holds a context's singletons and values by type, and fills the members marked <see cref="InjectAttribute"/>.</summary>
public sealed class Injector
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, (Type Type, Action<object, object> Set)[]> MembersByType = [];

    private readonly Dictionary<Type, object> instances = [];
    private readonly Dictionary<Type, Type> singletons = [];
    private readonly Dictionary<Type, Action<object>> postConstructors = [];
    private readonly Queue<Action> duePostConstructions = [];
    private readonly ConditionalWeakTable<object, object> filled = [];
    private int depth;

    /// <summary>Everything made or bound so far.</summary>
    public IEnumerable<object> Instances => instances.Values;

    public void BindValue<T>(T value) where T : class => instances[typeof(T)] = value;

    public void BindValue(Type type, object value) => instances[type] = value;

    /// <summary>The instance is made when it is first asked for.</summary>
    public void BindSingleton<T>() where T : class => BindSingleton(typeof(T));

    public void BindSingleton<TRole, T>() where T : class, TRole => singletons[typeof(TRole)] = typeof(T);

    public void BindSingleton(Type type) => singletons[type] = type;

    /// <summary>Runs once the singleton, and everything made along with it, has been filled.</summary>
    public void AfterConstruction<T>(Action<T> action) => postConstructors[typeof(T)] = instance => action((T)instance);

    public bool IsBound(Type type) => instances.ContainsKey(type) || singletons.ContainsKey(type);

    public T Get<T>() where T : class => (T)Get(typeof(T));

    public object Get(Type type)
    {
        if (instances.TryGetValue(type, out var instance))
            return instance;
        if (!singletons.TryGetValue(type, out var concrete))
            throw new InvalidOperationException($"Nothing is bound to {type.Name}.");

        // Stored before it is filled, so that singletons may need one another.
        instances[type] = instance = Activator.CreateInstance(concrete, nonPublic: true)!;
        if (postConstructors.TryGetValue(concrete, out var postConstruct))
            PostConstructLater(postConstruct, instance);
        return Inject(instance);
    }

    /// <summary>
    /// Fills a target that this injector has not filled yet. A view that a screen feeds in the frame its scene is made may
    /// be reached by the screen before the context reaches it.
    /// </summary>
    public T InjectOnce<T>(T target) where T : class => filled.TryGetValue(target, out _) ? target : Inject(target);

    public T Inject<T>(T target) where T : class
    {
        filled.AddOrUpdate(target, this);
        depth++;
        try
        {
            foreach (var (type, set) in MembersOf(target.GetType()))
            {
                if (!IsBound(type))
                    throw new InvalidOperationException($"{target.GetType().Name} needs {type.Name}, to which nothing is bound.");
                set(target, Get(type));
            }
        }
        finally
        {
            depth--;
        }

        while (depth == 0 && duePostConstructions.TryDequeue(out var postConstruct))
            postConstruct();
        return target;
    }

    // Apart from the lookup above, because a lambda's captures are made on entry to the method that declares them, and every
    // injected member is looked up here.
    private void PostConstructLater(Action<object> postConstruct, object instance) => duePostConstructions.Enqueue(() => postConstruct(instance));

    private static (Type Type, Action<object, object> Set)[] MembersOf(Type? type)
    {
        if (type is null)
            return [];
        if (MembersByType.TryGetValue(type, out var known))
            return known;

        var members = MembersOf(type.BaseType).ToList();
        foreach (var field in type.GetFields(Declared).Where(IsMarked))
            members.Add((field.FieldType, field.SetValue));
        foreach (var property in type.GetProperties(Declared).Where(IsMarked))
            members.Add((property.PropertyType, SetterOf(property)));
        return MembersByType[type] = [.. members];
    }

    private static Action<object, object> SetterOf(PropertyInfo property) =>
        property.CanWrite ? property.SetValue : property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Declared)!.SetValue;

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);
}
