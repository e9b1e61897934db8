namespace Tidecall.Engine.Scenes;

/// <summary>A recipe for a tree, built anew for every copy.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    /// <summary>A detached copy, to be finished before it comes to life.</summary>
    public Node Build() => build().Named(Name);

    /// <summary>A live copy under a parent, or at the root of the active scene.</summary>
    public Node Spawn(Node? parent = null)
    {
        var node = Build();
        if (parent is null)
        {
            return node.EnterScene();
        }

        node.SetParent(parent);
        return node;
    }

    public Node Spawn(Vector3 position, Quaternion rotation)
    {
        var node = Build();
        (node.LocalPosition, node.LocalRotation) = (position, rotation);
        return node.EnterScene();
    }
}
