namespace Tidecall.Engine.Rendering;

/// <summary>Pixels, made when they are first asked for. Row 0 is the top, where v is 0.</summary>
public sealed class Bitmap(string name, int width, int height, Func<uint[]> createPixels) : Sprite(name)
{
    private readonly Lazy<uint[]> _pixels = new(createPixels);

    /// <param name="paint">Gives the colour at a texture coordinate, 0..1 on both axes.</param>
    public Bitmap(string name, int width, int height, Func<Vector2, Color> paint)
        : this(name, width, height, () => Paint(width, height, paint))
    {
    }

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Whether a material tiles it; otherwise its edge goes on.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether a material filters it when far away. That costs time without a graphics card.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>As <see cref="Color.Pack"/> gives them.</summary>
    public uint[] Pixels => _pixels.Value;

    public bool IsPainted => _pixels.IsValueCreated;

    public override Vector2 Size => new(Width, Height);

    private static uint[] Paint(int width, int height, Func<Vector2, Color> paint)
    {
        var pixels = new uint[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = paint(new Vector2(((i % width) + 0.5f) / width, ((i / width) + 0.5f) / height)).Pack();
        }

        return pixels;
    }
}
