using Tidecall.Game.App.Tables;

namespace Tidecall.Game.App;

/// <summary>Hands out reusable copies of the templates that the pool table lists, and takes them back.</summary>
public sealed class BF_PoolManager : BaseFrame.Singleton<BF_PoolManager>
{
    private readonly OrderedDictionary<string, PoolGroup> _groups = [];

    /// <summary>A value's name is the name of a pool in the table.</summary>
    public enum Category
    {
        Fish,
        Ui,
        Object,
        Effect,
    }

    public bool bLoaded { get; private set; }

    public void Init()
    {
        if (bLoaded)
        {
            return;
        }

        foreach (var row in BF_Table.Instance.GetTblPool().Values)
        {
            LoadPool(row);
        }

        bLoaded = true;
    }

    /// <summary>Destroys every pool with its copies, those in use too.</summary>
    public void UnloadPool()
    {
        bLoaded = false;
        foreach (var group in _groups.Values)
        {
            group.Destroy();
        }

        _groups.Clear();
    }

    public void LoadPool(tbl_pool row)
    {
        if (!_groups.TryGetValue(row.category, out var group))
        {
            group = _groups[row.category] = new PoolGroup(row.category, FindOrCreateParent(row.parentName));
        }

        if (!group.Has(row.prefab_Name) && Assets.Find<Template>(row.path + row.prefab_Name) is { } template)
        {
            group.Add(row, template);
        }
    }

    /// <summary>A copy at the origin of its parent; none for an unknown pool or name, or at the pool's limit.</summary>
    public Node? Spawn(Category category, string prefabName, Node? parent) =>
        _groups.GetValueOrDefault(category.ToString())?.Spawn(prefabName, parent);

    public Node? Spawn(Category category, int index, Node? parent) =>
        Spawn(category, BF_Table.Instance.GetTblPool(index).prefab_Name, parent);

    public T? Spawn<T>(Category category, string prefabName, Node? parent)
        where T : Component => Spawn(category, prefabName, parent)?.Get<T>();

    public Node? SpawnUi(string prefabName, Node? parent)
    {
        var node = Spawn(Category.Ui, prefabName, parent);
        if (node is not null)
        {
            (node.Frame.Offset, node.Frame.SizeDelta, node.LocalScale) = (Vector2.Zero, Vector2.Zero, Vector3.One);
        }

        return node;
    }

    /// <summary>Gives a copy back to whichever pool it came from.</summary>
    public void Despawn(Node instance)
    {
        foreach (var group in _groups.Values)
        {
            if (group.OwnerOf(instance) is { } pool)
            {
                pool.Despawn(instance);
                return;
            }
        }
    }

    public void Despawn(Category category, Node? instance, float delay = 0)
    {
        if (instance is null || _groups.GetValueOrDefault(category.ToString())?.OwnerOf(instance) is not { } pool)
        {
            return;
        }

        if (delay > 0)
        {
            Tween.Delay(instance, delay, () => pool.Despawn(instance));
        }
        else
        {
            pool.Despawn(instance);
        }
    }

    public void DespawnUi(Node? instance) => Despawn(Category.Ui, instance);

    private static Node FindOrCreateParent(string name)
    {
        if (Node.Find(name) is { } found)
        {
            return found;
        }

        var parent = Node.Create(name);
        parent.KeepAcrossScenes();
        return parent;
    }

    /// <summary>The pools of one category, by template name, and the node that their idle copies wait under.</summary>
    private sealed class PoolGroup
    {
        private readonly Dictionary<string, Pool> _pools = [];
        private readonly Node _shelf;

        public PoolGroup(string name, Node parent)
        {
            _shelf = new Node(name);
            parent.Add(_shelf);
        }

        public bool Has(string name) => _pools.ContainsKey(name);

        public void Add(tbl_pool row, Template template)
        {
            var pool = new Pool(template, _shelf, row.limitInstances ? row.limitAmount : int.MaxValue, row.limitFIFO);
            _pools.Add(row.prefab_Name, pool);
            pool.Preload(row.preloadAmount);
        }

        public Node? Spawn(string name, Node? parent) => _pools.GetValueOrDefault(name)?.Spawn(parent);

        public Pool? OwnerOf(Node instance) => _pools.Values.FirstOrDefault(pool => pool.Owns(instance));

        public void Destroy()
        {
            foreach (var pool in _pools.Values)
            {
                pool.Clear();
            }

            _shelf.Destroy();
        }
    }
}
