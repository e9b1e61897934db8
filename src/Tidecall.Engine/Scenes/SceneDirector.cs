/*
 * Builds scenes from registered functions, keeps the loaded ones in load order and searches their
 * trees. Load does its work at once; LoadAsync and UnloadAsync queue theirs, and AdvanceLoads,
 * called once in each Stage step, works through the queue from its head. The persistent scene
 * stays outside the loaded list, so neither a single load nor an unload by name reaches it, though
 * AllRoots and FindActive visit it last.
 */
namespace Tidecall.Engine.Scenes;

/// <summary>Knows the scenes by name and loads them. A scene is a function that returns its root nodes.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Func<Node[]>> _builders = [];
    private readonly List<Scene> _loaded = [];
    private readonly Queue<SceneLoad> _loads = [];

    internal SceneDirector()
    {
        Active = new Scene("");
        _loaded.Add(Active);
    }

    /// <summary>The scene that new root nodes join.</summary>
    public Scene Active { get; private set; }

    public bool IsLoading => _loads.Count > 0;

    internal Scene Persistent { get; } = new("Persistent");

    public void Register(string name, Func<Node[]> build) => _builders[name] = build;

    public Scene? Find(string name) => _loaded.FindLast(scene => scene.Name == name);

    /// <summary>Loads a scene before returning. From inside a frame, use it for additive loads only.</summary>
    public void Load(string name, LoadMode mode = LoadMode.Single)
    {
        // An unknown name is refused before anything is unloaded.
        if (!_builders.TryGetValue(name, out var build))
        {
            Diagnostics.Error($"There is no scene named '{name}'.");
            return;
        }

        var scene = new Scene(name);
        if (mode == LoadMode.Single)
        {
            // Walks a copy, because Unload removes from the list itself.
            _loaded.ToList().ForEach(Unload);
            Stage.Current.Sky = null;
            Active = scene;
        }

        // Listed first, so that FindActive covers the scene while its roots are still being added.
        _loaded.Add(scene);
        Populate(scene, build());
    }

    public SceneLoad LoadAsync(string name, LoadMode mode = LoadMode.Single) => Enqueue(() => Load(name, mode));

    public SceneLoad UnloadAsync(string name) => Enqueue(() =>
    {
        // Looked up when the queued step runs, not when it is requested. A missing or active scene
        // is left alone, and the load still completes.
        if (Find(name) is { } scene && scene != Active)
        {
            Unload(scene);
        }
    });

    public IEnumerable<Node> AllRoots() => _loaded.Append(Persistent).SelectMany(scene => scene.Roots);

    internal void AdvanceLoads()
    {
        // The head's first call only brings it to 0.9 and a later one runs it, so two queued loads
        // take at least four calls. A head whose activation is held back blocks those behind it.
        if (_loads.TryPeek(out var load))
        {
            load.Advance();
            if (load.IsDone)
            {
                _loads.Dequeue();
            }
        }
    }

    internal T? FindActive<TState, T>(TState state, Func<Node, TState, T?> select)
        where T : class
    {
        foreach (var scene in _loaded)
        {
            if (Search(scene.Roots, state, select) is { } found)
            {
                return found;
            }
        }

        return Search(Persistent.Roots, state, select);
    }

    private static T? Search<TState, T>(IReadOnlyList<Node> nodes, TState state, Func<Node, TState, T?> select)
        where T : class
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            // A node is tried before its children, and an inactive one hides its whole subtree.
            if (node.ActiveInHierarchy && (select(node, state) ?? Search(node.Children, state, select)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    // Roots come to life in order, so list a scene's controller after what its creation step looks for.
    private static void Populate(Scene scene, Node[] roots)
    {
        foreach (var root in roots)
        {
            root.MoveTo(null, scene);
        }
    }

    private SceneLoad Enqueue(Action activate)
    {
        var load = new SceneLoad(activate);
        _loads.Enqueue(load);
        return load;
    }

    private void Unload(Scene scene)
    {
        scene.Clear();
        _loaded.Remove(scene);
    }
}
