namespace Tidecall.Game.App;

// Searches cover the node itself and its tree, depth first. "hideFind" includes inactive nodes.
public static partial class BF_Util
{
    public static Node? FindObject(Node obj, string strName, bool hideFind) =>
        Search(obj, hideFind).FirstOrDefault(node => node.Name == strName);

    /// <summary>Every node of that name; null, not an empty list, when there is none.</summary>
    public static List<Node>? FindObjectAll(Node obj, string strName, bool hideFind)
    {
        var found = Search(obj, hideFind).Where(node => node.Name == strName).ToList();
        return found.IsEmpty() ? null : found;
    }

    public static Node? FindObjectWithTag(Node obj, string tagName) => Tagged(obj, tagName, false).FirstOrDefault();

    public static int GetObjectCountWithTag(Node obj, string tagName, bool hideFind) =>
        Tagged(obj, tagName, hideFind).Count();

    public static bool GetObjectBoolWithTag(Node obj, string tagName) => Tagged(obj, tagName, false).Any();

    /// <summary>Switches the node of that name, if there is one. True shows it.</summary>
    public static void HideObject(Node obj, string strName, bool hide) => FindObject(obj, strName, true)?.Active = hide;

    public static void ObjectActiveChange(Node? obj, bool active) =>
        obj?.SelfAndDescendants(includeInactive: true).ForEach(node => node.Active = active);

    public static void ObjectLayerChange(Node? obj, Layer layer) => obj?.SetLayerDeep(layer);

    /// <summary>Destroys the descendants, except those that bear the node's own name.</summary>
    public static void DestroyChildObject(Node? obj) =>
        obj?.SelfAndDescendants(includeInactive: true)
            .Where(node => node.Name != obj.Name)
            .ForEach(node => node.Destroy());

    public static void FlipObject(Node obj) => obj.LocalScale *= new Vector3(-1, 1, 1);

    /// <summary>Gives a node a new component of the same type, with the same values in its public fields.</summary>
    public static T CopyComponent<T>(T original, Node destination)
        where T : Component
    {
        var type = original.GetType();
        var copy = (T)Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields().Where(field => !field.IsStatic))
        {
            field.SetValue(copy, field.GetValue(original));
        }

        return destination.Attach(copy);
    }

    /// <summary>Where a node appears on the canvas, from its centre and raised by yRate, with its depth in z.</summary>
    public static Vector3 GetPosition2D(Camera camera, Node obj, float yRate) =>
        camera.WorldToScreen(obj.Position) + new Vector3(new Vector2(0, yRate) - (Stage.ScreenSize / 2), 0);

    private static IEnumerable<Node> Search(Node root, bool hideFind) =>
        root.Active || hideFind ? root.SelfAndDescendants(hideFind) : [];

    private static IEnumerable<Node> Tagged(Node root, string tagName, bool hideFind) =>
        Search(root, hideFind).Where(node => node.Get<NodeTag>()?.Name == tagName);
}
