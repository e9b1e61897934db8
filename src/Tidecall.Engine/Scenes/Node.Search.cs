namespace Tidecall.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>The first active node of that name in any loaded scene.</summary>
    public static Node? Find(string name) => Stage.Current.Scenes.FindActive(name, static (node, wanted) =>
        node.Name == wanted ? node : null);

    /// <summary>The first component of that type on an active node in any loaded scene.</summary>
    public static T? Find<T>()
        where T : class => Stage.Current.Scenes.FindActive(0, static (node, _) => node.Get<T>());

    /// <summary>A child by name, or a descendant by a path such as "Panel/Title". Inactive ones count.</summary>
    public Node? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Child(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>The first descendant of that name, at any depth. Inactive ones count.</summary>
    public Node? Descendant(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Descendant(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i]._active)
                {
                    pending.Push(node._children[i]);
                }
            }
        }
    }
}
