namespace Quorvex.Game.Enemies.Core;

/// <summary>An enemy's components, at most one in each role, kept in the order of its hierarchy. That is their tick order.</summary>
public sealed class EnemyComponentHandler
{
    private static readonly int RoleCount = Enum.GetValues<EnemyComponentType>().Length;

    private readonly List<IComponent> components = [];
    private readonly IComponent?[] byRole = new IComponent?[RoleCount];

    public void InitComponents(Node componentsContainer, BaseEnemy controller)
    {
        foreach (var component in componentsContainer.FindAll<IComponent>())
        {
            if (HasComponent(component.Type))
                throw new InvalidOperationException($"{controller} has two components of the type {component.Type}.");

            components.Add(byRole[(int)component.Type] = component);
        }

        components.ForEach(component => component.Init(controller));
    }

    public bool HasComponent(EnemyComponentType type) => GetEnemyComponent(type) is not null;

    public IComponent? GetEnemyComponent(EnemyComponentType type) => byRole[(int)type];

    /// <summary>The newcomer takes the place, in the tick order too, of the component in its role.</summary>
    public void Replace(IComponent component)
    {
        components[components.FindIndex(old => old.Type == component.Type)] = component;
        byRole[(int)component.Type] = component;
    }

    public void ProcessUpdate()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].ProcessUpdate();
    }

    public void ProcessReset() => components.ForEach(static component => component.ProcessReset());

    public void Deactivate() => components.ForEach(static component => component.SetActive(false));
}
