namespace Tidecall.Engine.Scenes;

/// <summary>Which camera draws a node, and how.</summary>
public enum Layer
{
    Default,

    Water,

    /// <summary>Below the surface, seen through it. The sea hides what lies wholly under it, which is not drawn.</summary>
    Underwater,

    /// <summary>Drawn with the interface, under studio light.</summary>
    Ui,
}
