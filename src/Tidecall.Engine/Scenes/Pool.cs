namespace Tidecall.Engine.Scenes;

/// <summary>Reusable copies of one template. The copy given back last is handed out first.</summary>
/// <param name="limit">The most copies that may exist.</param>
/// <param name="reuseOldest">At the limit, take back the oldest copy in use rather than give none.</param>
public sealed class Pool(Template template, Node shelf, int limit = int.MaxValue, bool reuseOldest = false)
{
    private readonly Stack<Node> _idle = [];
    private readonly List<Node> _spawned = [];

    public void Preload(int count)
    {
        while (_idle.Count + _spawned.Count < Math.Min(count, limit))
        {
            _idle.Push(Shelve(template.Build()));
        }
    }

    public bool Owns(Node node) => _spawned.Contains(node);

    /// <summary>Hands out a copy at the origin of its parent, which is the shelf when none is given.</summary>
    public Node? Spawn(Node? parent = null)
    {
        _spawned.RemoveAll(static node => node.IsDestroyed);
        if (_spawned.Count >= limit)
        {
            if (!reuseOldest || _spawned.Count == 0)
            {
                return null;
            }

            Despawn(_spawned[0]);
        }

        var copy = _idle.TryPop(out var idle) ? idle : Shelve(template.Build());
        _spawned.Add(copy);
        copy.SetParent(parent ?? shelf);
        (copy.Offset, copy.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        copy.Active = true;
        Notify(copy, static pooled => pooled.OnSpawned());
        return copy;
    }

    public void Despawn(Node node)
    {
        if (_spawned.Remove(node) && !node.IsDestroyed)
        {
            Notify(node, static pooled => pooled.OnDespawned());
            _idle.Push(Shelve(node));
        }
    }

    /// <summary>Destroys every copy, in use or not.</summary>
    public void Clear()
    {
        foreach (var node in _idle.Concat(_spawned))
        {
            node.Destroy();
        }

        _idle.Clear();
        _spawned.Clear();
    }

    private static void Notify(Node node, Action<IPooled> message)
    {
        foreach (var pooled in node.GetAllInChildren<IPooled>().ToList())
        {
            Diagnostics.Guard(message, pooled);
        }
    }

    private Node Shelve(Node node)
    {
        node.Active = false;
        node.SetParent(shelf);
        return node;
    }
}
