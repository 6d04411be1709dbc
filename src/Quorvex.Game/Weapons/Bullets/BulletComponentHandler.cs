namespace Quorvex.Game.Weapons.Bullets;

/// <summary>The components of one bullet, at most one of each type, in the order of the template.</summary>
public sealed class BulletComponentHandler
{
    private IBulletNew bullet = null!;

    public OrderedDictionary<BulletComponentType, IBulletComponent> Components { get; } = [];

    public void InitComponents(Node container, IBulletNew controller)
    {
        bullet = controller;
        foreach (var component in container.FindAll<IBulletComponent>(includeInactive: true))
            Components.Add(component.Type, component);

        foreach (var component in Components.Values)
            component.Init(controller);
    }

    public IBulletComponent? GetBulletComponent(BulletComponentType type) => Components.GetValueOrDefault(type);

    public bool HasComponent(BulletComponentType type) => Components.ContainsKey(type);

    /// <summary>Stops at a release, so that a bullet never goes off twice in one tick.</summary>
    public void ProcessUpdate()
    {
        for (var i = 0; i < Components.Count && bullet.IsActive; i++)
            Components.GetAt(i).Value.ProcessUpdate();
    }

    public void ProcessReset()
    {
        foreach (var component in Components.Values)
            component.ProcessReset();
    }
}
