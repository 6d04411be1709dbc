namespace Quorvex.Game.Enemies.Core;

/// <summary>An enemy's components, at most one in each role, kept in the order of its hierarchy. That is their tick order.</summary>
public sealed class EnemyComponentHandler
{
    private static readonly int RoleCount = Enum.GetValues<EnemyComponentType>().Length;

    private static readonly Dictionary<Type, bool> Ticks = [];

    private readonly List<IComponent> components = [];

    // Only those with a tick of their own: calling the empty ones for each of a thousand enemies costs a frame dearly.
    private readonly List<IComponent> ticking = [];
    private readonly IComponent?[] byRole = new IComponent?[RoleCount];

    public void InitComponents(Node componentsContainer, BaseEnemy controller)
    {
        foreach (var component in componentsContainer.FindAll<IComponent>())
        {
            if (HasComponent(component.Type))
                throw new InvalidOperationException($"{controller} has two components of the type {component.Type}.");

            components.Add(byRole[(int)component.Type] = component);
        }

        FindTicking();
        components.ForEach(component => component.Init(controller));
    }

    public bool HasComponent(EnemyComponentType type) => GetEnemyComponent(type) is not null;

    public IComponent? GetEnemyComponent(EnemyComponentType type) => byRole[(int)type];

    /// <summary>The newcomer takes the place, in the tick order too, of the component in its role.</summary>
    public void Replace(IComponent component)
    {
        components[components.FindIndex(old => old.Type == component.Type)] = component;
        byRole[(int)component.Type] = component;
        FindTicking();
    }

    public void ProcessUpdate()
    {
        for (var i = 0; i < ticking.Count; i++)
            ticking[i].ProcessUpdate();
    }

    public void ProcessReset() => components.ForEach(static component => component.ProcessReset());

    public void Deactivate() => components.ForEach(static component => component.SetActive(false));

    private static bool HasTick(Type type)
    {
        if (!Ticks.TryGetValue(type, out var ticks))
        {
            var tick = type.GetMethod(nameof(IComponent.ProcessUpdate), Type.EmptyTypes)!;
            Ticks[type] = ticks = tick.DeclaringType != typeof(BaseEnemyComponent);
        }

        return ticks;
    }

    private void FindTicking()
    {
        ticking.Clear();
        ticking.AddRange(components.Where(component => HasTick(component.GetType())));
    }
}
