/*
 * Keeps the roots of one named scene in the order they were added, and destroys them from the last
 * back.
 */
namespace Tidecall.Engine.Scenes;

/// <summary>Trees that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    private readonly List<Node> _roots = [];

    public string Name { get; } = name;

    public IReadOnlyList<Node> Roots => _roots;

    internal void Add(Node root) => _roots.Add(root);

    internal void Remove(Node root) => _roots.Remove(root);

    internal void Clear()
    {
        // Ends only if DestroyNow takes the root off this list.
        while (_roots.Count > 0)
        {
            _roots[^1].DestroyNow();
        }
    }
}
