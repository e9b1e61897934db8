namespace Tidecall.Engine.Resources;

/// <summary>
/// Loads from the stage's <see cref="Catalog"/>. "Load" expects the resource to exist; "Find" does not.
/// </summary>
public static class Assets
{
    private static Catalog Catalog => Stage.Current.Catalog;

    public static T? Find<T>(string path)
        where T : class => Catalog.Find<T>(path);

    public static T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw Missing(typeof(T).Name, path);

    /// <summary>Everything of one kind in a folder, in the order of registration.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class => Catalog.FindAll<T>(folder);

    /// <summary>A text file of the content, by its path without the extension.</summary>
    public static string? FindText(string path) => Catalog.FindText(path);

    public static string LoadText(string path) => FindText(path) ?? throw Missing("text", path);

    /// <summary>A live copy of a template.</summary>
    public static Node Spawn(string path, Node? parent = null) => Load<Template>(path).Spawn(parent);

    /// <summary>A sprite of an atlas. A missing one is logged and shows as nothing.</summary>
    public static Sprite? Sprite(string atlas, string name) => Catalog.Atlas(atlas).Get(name);

    private static KeyNotFoundException Missing(string kind, string path) => new($"There is no {kind} at '{path}'.");
}
