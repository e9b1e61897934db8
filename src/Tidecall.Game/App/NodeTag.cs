namespace Tidecall.Game.App;

/// <summary>Marks a node as one of a kind, for the tag searches of <see cref="BF_Util"/>.</summary>
public sealed class NodeTag(string name) : Component
{
    public string Name { get; } = name;
}
