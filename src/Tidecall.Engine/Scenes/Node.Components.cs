namespace Tidecall.Engine.Scenes;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component and returns it. On an active node its creation step runs at once.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.Join(this);
        return component;
    }

    public T Attach<T>()
        where T : Component, new() => Attach(new T());

    /// <summary>The first component of a type or interface on this node, if any.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAttach<T>()
        where T : Component, new() => Get<T>() ?? Attach<T>();

    /// <summary>Looks on this node, then up through its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this node, then depth first through its descendants.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i]._active)
            {
                found = _children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => SelfAndDescendants(includeInactive).SelectMany(node => node._components.OfType<T>());
}
