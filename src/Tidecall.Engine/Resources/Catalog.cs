namespace Tidecall.Engine.Resources;

/// <summary>
/// Everything that can be loaded by path. Paths ignore letter case; each resource is made on first use.
/// </summary>
public sealed class Catalog
{
    /// <summary>The folder under which every sprite atlas is registered.</summary>
    public const string AtlasFolder = "UI/Atlas";

    private static readonly string[] s_textExtensions = [".txt", ".xml", ".json"];

    private readonly OrderedDictionary<string, Entry> _entries = new(StringComparer.OrdinalIgnoreCase);

    internal Catalog(IContentSource content)
    {
        Content = content;
        foreach (var file in content.Files)
        {
            if (file.Split('/') is ["Sprites", var atlas, var name] && name.EndsWith(".svg", StringComparison.Ordinal))
            {
                Atlas(atlas).Add(new SvgSprite(Path.GetFileNameWithoutExtension(name), content, file));
            }
            else if (file.EndsWith(".svg", StringComparison.Ordinal))
            {
                // A drawing outside the atlases is loaded by its own path, as the digit sets are.
                var (path, sprite) = (file[..^".svg".Length], Path.GetFileNameWithoutExtension(file));
                Add<Sprite>(path, () => new SvgSprite(sprite, content, file));
            }
        }
    }

    public IContentSource Content { get; }

    internal IEnumerable<string> Paths => _entries.Keys;

    public void Add<T>(string path, Func<T> create)
        where T : class => _entries[path] = new Entry(typeof(T), create);

    /// <summary>Registers a template, whose copies are named after the last segment of the path.</summary>
    public void AddTemplate(string path, Func<Node> build) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>The atlas of that name, made empty if there is none yet.</summary>
    public SpriteAtlas Atlas(string name)
    {
        var path = $"{AtlasFolder}/{name}";
        if (!_entries.ContainsKey(path))
        {
            Add(path, () => new SpriteAtlas(name));
        }

        return Find<SpriteAtlas>(path)!;
    }

    internal T? Find<T>(string path)
        where T : class => _entries.GetValueOrDefault(path)?.As<T>();

    internal List<T> FindAll<T>(string folder)
        where T : class =>
    [
        .. _entries
            .Where(entry => entry.Key.StartsWith(folder + '/', StringComparison.OrdinalIgnoreCase))
            .Select(entry => entry.Value.As<T>())
            .OfType<T>(),
    ];

    internal string? FindText(string path) =>
        s_textExtensions.Select(extension => Content.ReadText(path + extension)).FirstOrDefault(text => text != null);

    private sealed class Entry(Type type, Func<object> create)
    {
        private object? _value;

        public T? As<T>()
            where T : class => type.IsAssignableTo(typeof(T)) ? (T)(_value ??= create()) : null;
    }
}
