namespace Quorvex.Engine.Graph;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Whether a component here takes trigger contacts: kept as a count, because physics asks every fixed step.</summary>
    internal bool HearsTriggers => triggerTakers > 0;

    private int triggerTakers;

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsLive)
            component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of this node that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"{this} holds no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this node and then its descendants, depth first.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.IsActive) && child.Find<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="FindAll{T}"/>, appending to a list that the caller reuses.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
        }
    }

    /// <summary>Searches this node and then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    internal void Remove(Component component)
    {
        if (components.Remove(component) && component.TakesTriggers)
            triggerTakers--;
    }

    internal void CountTriggerTaker() => triggerTakers++;
}
