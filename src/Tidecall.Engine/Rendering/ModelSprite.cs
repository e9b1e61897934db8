namespace Tidecall.Engine.Rendering;

/// <summary>A picture of a 3D model under studio light, seen along +z and framed to fit.</summary>
/// <param name="build">Makes the detached model, turned the way it should be seen.</param>
public sealed class ModelSprite(string name, Vector2 size, Func<Node> build) : Sprite(name)
{
    public override Vector2 Size { get; } = size;

    public Node BuildModel() => build();
}
