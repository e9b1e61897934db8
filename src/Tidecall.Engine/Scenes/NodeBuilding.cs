namespace Tidecall.Engine.Scenes;

/// <summary>Chained calls for writing a tree as one expression.</summary>
public static class NodeBuilding
{
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Keeps the node in a field.</summary>
    public static Node As(this Node node, out Node field) => field = node;

    /// <summary>Keeps the first such component of the node, or else of its descendants, in a field.</summary>
    public static Node As<T>(this Node node, out T field)
        where T : Component
    {
        field = node.GetInChildren<T>(includeInactive: true) ?? node.Require<T>();
        return node;
    }

    public static Node With(this Node node, Component component)
    {
        node.Attach(component);
        return node;
    }

    public static Node With<T>(this Node node, T component, out T field)
        where T : Component
    {
        field = node.Attach(component);
        return node;
    }

    /// <summary>Sets the local position.</summary>
    public static Node At(this Node node, float x, float y, float z)
    {
        node.LocalPosition = new Vector3(x, y, z);
        return node;
    }

    public static Node Turned(this Node node, float x, float y, float z)
    {
        node.LocalRotation = Maths.Euler(x, y, z);
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale, scale);

    public static Node Scaled(this Node node, float x, float y, float z)
    {
        node.LocalScale = new Vector3(x, y, z);
        return node;
    }

    public static Node OnLayer(this Node node, Layer layer)
    {
        node.SetLayerDeep(layer);
        return node;
    }
}
