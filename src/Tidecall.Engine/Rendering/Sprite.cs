namespace Tidecall.Engine.Rendering;

/// <summary>A picture, for an image in the interface or the texture of a material.</summary>
public abstract class Sprite(string name)
{
    public string Name { get; } = name;

    /// <summary>The natural size, in screen units.</summary>
    public abstract Vector2 Size { get; }
}
