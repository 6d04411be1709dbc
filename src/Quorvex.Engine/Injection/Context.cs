using System.Reflection;

namespace Quorvex.Engine.Injection;

/// <summary>A composition root: the bindings of one pass through the game. It lives as long as its root component.</summary>
public abstract class Context
{
    private readonly Dictionary<Type, Type> mediatorTypes = [];
    private List<View>? earlyViews = [];

    protected Context(Component root)
    {
        Root = root;
        Commands = new CommandBinder(InjectionBinder);
    }

    /// <summary>The context with which views register, if one is alive.</summary>
    public static Context? Current => Runtime.Current.Context is { Root.IsDestroyed: false } context ? context : null;

    public Component Root { get; }
    public Injector InjectionBinder { get; } = new();
    public CommandBinder Commands { get; }

    /// <summary>Binds, mediates the views that appeared meanwhile, and launches. The root and the injector are bound by their types.</summary>
    public void Start()
    {
        Runtime.Current.Context = this;
        InjectionBinder.BindValue(InjectionBinder);
        InjectionBinder.BindValue(Root.GetType(), Root);
        MapBindings();

        var waiting = earlyViews!;
        earlyViews = null;
        foreach (var view in waiting)
            Register(view);
        Launch();
    }

    internal void Register(View view)
    {
        if (earlyViews is not null)
        {
            earlyViews.Add(view);
            return;
        }

        InjectionBinder.Inject(view);
        for (var type = view.GetType(); type is not null; type = type.BaseType)
        {
            if (!mediatorTypes.TryGetValue(type, out var mediatorType))
                continue;

            view.Mediate(InjectionBinder.Inject((Mediator)Activator.CreateInstance(mediatorType)!));
            return;
        }
    }

    protected abstract void MapBindings();

    protected abstract void Launch();

    /// <summary>Makes every signal class of the assembly a singleton.</summary>
    protected void BindSignals(Assembly assembly)
    {
        foreach (var type in ConcreteTypes<ISignal>(assembly))
            InjectionBinder.BindSingleton(type);
    }

    /// <summary>Pairs every mediator of the assembly with the view type it names. A view gets the mediator of its nearest type.</summary>
    protected void BindMediators(Assembly assembly)
    {
        foreach (var type in ConcreteTypes<Mediator>(assembly))
        {
            var viewType = ViewTypeOf(type);
            if (!mediatorTypes.TryAdd(viewType, type))
                throw new InvalidOperationException($"{type.Name} and {mediatorTypes[viewType].Name} both mediate {viewType.Name}.");
        }
    }

    private static Type ViewTypeOf(Type mediator) =>
        mediator.GetCustomAttribute<MediatesAttribute>(inherit: false)?.ViewType
        ?? (mediator.IsGenericType && mediator.GetGenericTypeDefinition() == typeof(Mediator<>)
            ? mediator.GenericTypeArguments[0]
            : ViewTypeOf(mediator.BaseType!));

    private static IEnumerable<Type> ConcreteTypes<T>(Assembly assembly) =>
        assembly.GetTypes().Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false } && type.IsAssignableTo(typeof(T)));
}
