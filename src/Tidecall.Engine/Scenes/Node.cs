namespace Tidecall.Engine.Scenes;

/// <summary>
/// A place in the scene tree that carries components. A new node is detached and inert, so a tree can be built whole;
/// its components come to life when it joins a scene.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private bool _active = true;

    public Node(string name = "", params ReadOnlySpan<Node> children)
    {
        Name = name;
        Add(children);
    }

    public string Name { get; set; }

    public Layer Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public Node Root => Parent?.Root ?? this;

    /// <summary>The scene that holds this node; none while its tree is detached.</summary>
    public Scene? Scene => Root.OwningScene;

    /// <summary>This node's own switch. It shows only when every ancestor is active too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
            {
                return;
            }

            _active = value;
            Parent?.FrameOrNull?.InvalidateLayout();
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children. Later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent._children.Remove(this);
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.FrameOrNull?.InvalidateLayout();
            }
        }
    }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Set on roots only.</summary>
    internal Scene? OwningScene { get; private set; }

    /// <summary>An empty node that is already in the active scene.</summary>
    public static Node Create(string name) => new Node(name).EnterScene();

    /// <summary>Appends children and returns this node.</summary>
    public Node Add(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
        {
            child.SetParent(this);
        }

        return this;
    }

    /// <summary>Makes this node a root of the active scene.</summary>
    public Node EnterScene()
    {
        MoveTo(null, Stage.Current.Scenes.Active);
        return this;
    }

    /// <summary>Lets this node's whole tree outlive scene loads.</summary>
    public void KeepAcrossScenes() => Root.MoveTo(null, Stage.Current.Scenes.Persistent);

    /// <summary>
    /// Moves the node under another, or to the root of its scene. It keeps its local pose by default.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{Path} cannot be put under itself.");
        }

        var pose = keepWorldPose ? WorldMatrix : default;
        MoveTo(parent, parent is null ? Scene : null);
        if (keepWorldPose)
        {
            SetWorldPose(pose);
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SetLayerDeep(Layer layer)
    {
        Layer = layer;
        foreach (var child in _children)
        {
            child.SetLayerDeep(layer);
        }
    }

    /// <summary>Destroys the node and its tree at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Components.Doom(this);

    /// <summary>Destroys the node after a delay in game time.</summary>
    public void Destroy(float delay) => Tween.Delay(this, delay, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in _children)
        {
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        MarkDestroyed();
        MoveTo(null, null);
    }

    internal void MoveTo(Node? parent, Scene? scene)
    {
        Parent?._children.Remove(this);
        Parent?.FrameOrNull?.InvalidateLayout();
        OwningScene?.Remove(this);
        Parent = parent;
        OwningScene = scene;
        parent?._children.Add(this);
        scene?.Add(this);
        FrameOrNull?.LeaveCell();
        parent?.FrameOrNull?.InvalidateLayout();
        InvalidatePose();
        RefreshActivity();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in _components.ToArray())
        {
            component.Finish();
        }

        foreach (var child in _children.ToArray())
        {
            child.MarkDestroyed();
        }
    }

    // The whole subtree is switched before any component hears of it, so each sees a consistent tree.
    private void RefreshActivity()
    {
        var active = _active && (Parent?.ActiveInHierarchy ?? OwningScene is not null);
        if (active == ActiveInHierarchy)
        {
            return;
        }

        var loop = Stage.Current.Components;
        var first = loop.Switched.Count;
        Switch(active, loop.Switched);
        loop.SyncSwitched(first);
    }

    private void Switch(bool active, List<Component> switched)
    {
        ActiveInHierarchy = active;
        switched.AddRange(_components);
        foreach (var child in _children)
        {
            if (child._active)
            {
                child.Switch(active, switched);
            }
        }
    }
}
