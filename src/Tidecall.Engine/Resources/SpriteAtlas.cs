namespace Tidecall.Engine.Resources;

/// <summary>A named set of sprites: a folder of content/Sprites, and whatever code adds to it.</summary>
public sealed class SpriteAtlas(string name)
{
    private readonly Dictionary<string, Sprite> _sprites = [];

    public string Name { get; } = name;

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    public void Add(Sprite sprite) => _sprites[sprite.Name] = sprite;

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    /// <summary>Like <see cref="Find"/>, but a missing sprite is logged as an error.</summary>
    public Sprite? Get(string name)
    {
        var sprite = Find(name);
        if (sprite is null)
        {
            Diagnostics.ErrorOnce($"The atlas '{Name}' has no sprite '{name}'.");
        }

        return sprite;
    }
}
