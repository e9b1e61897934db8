namespace Tidecall.Engine.Rendering;

/// <summary>A pair of files in content/Shaders, named without their .vert and .frag.</summary>
public sealed record Shader(string Vertex, string Fragment)
{
    /// <summary>Vertex colour times texture, under the sun and sky, in the haze.</summary>
    public static Shader Lit { get; } = new("mesh", "lit");

    /// <summary>Vertex colour times texture, as they are.</summary>
    public static Shader Unlit { get; } = new("mesh", "unlit");
}

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>
/// How a mesh is shaded. A uniform that the material does not set comes from the sky's material, then from the
/// studio's. Opaque meshes are drawn first, then the sky, then the rest from far to near, each by <see cref="Order"/>.
/// </summary>
public sealed class Material(Shader? shader)
{
    public const string ColorUniform = "uColor";
    public const string TextureUniform = "uTexture";
    public const string UvTransformUniform = "uUvTransform";

    private readonly Dictionary<string, Vector4> _values = [];
    private readonly Dictionary<string, Sprite> _textures = [];

    private Material(Shader? shader, Dictionary<string, Vector4> values, Dictionary<string, Sprite> textures)
        : this(shader) => (_values, _textures) = (values, textures);

    /// <summary>The light for models in the interface, and whatever a sky leaves unset.</summary>
    public static Material Studio { get; } = new Material(null)
        .Set("uSunDirection", Vector3.Normalize(new Vector3(-0.35f, 0.7f, -0.62f)))
        .Set("uSunColor", new Color(0.68f, 0.65f, 0.58f))
        .Set("uAmbientSky", new Color(0.6f, 0.65f, 0.72f))
        .Set("uAmbientGround", new Color(0.42f, 0.46f, 0.52f))
        .Set("uFogRange", new Vector2(1e6f, 2e6f));

    /// <summary>None for a material that only carries light.</summary>
    public Shader? Shader { get; set; } = shader;

    public Blend Blend { get; set; }

    /// <summary>By default only opaque materials write depth.</summary>
    public bool? WritesDepth { get; set; }

    public bool TestsDepth { get; set; } = true;

    public bool TwoSided { get; set; }

    /// <summary>Whether the backs of triangles are drawn in place of their fronts.</summary>
    public bool InsideOut { get; set; }

    /// <summary>Whether a host without multisampling softens the outline, by drawing the mesh twice.</summary>
    public bool SmoothsEdges { get; set; }

    public int Order { get; set; }

    public Color Color
    {
        get => TryGet(ColorUniform, out var value) ? new Color(value.X, value.Y, value.Z, value.W) : Color.White;
        set => Set(ColorUniform, value);
    }

    public Sprite? Texture
    {
        get => GetTexture(TextureUniform);
        set => Set(TextureUniform, value);
    }

    public Material Set(string uniform, Vector4 value)
    {
        _values[uniform] = value;
        return this;
    }

    public Material Set(string uniform, float value) => Set(uniform, new Vector4(value, 0, 0, 0));

    public Material Set(string uniform, Vector2 value) => Set(uniform, new Vector4(value, 0, 0));

    public Material Set(string uniform, Vector3 value) => Set(uniform, new Vector4(value, 0));

    public Material Set(string uniform, Color value) => Set(uniform, value.ToVector());

    public Material Set(string uniform, Sprite? texture)
    {
        if (texture is null)
        {
            _textures.Remove(uniform);
        }
        else
        {
            _textures[uniform] = texture;
        }

        return this;
    }

    /// <summary>Shifts the texture, in texture widths, and leaves its tiling alone.</summary>
    public Material SetTextureOffset(Vector2 offset, string uniform = UvTransformUniform) =>
        Set(uniform, _values.GetValueOrDefault(uniform) with { Z = offset.X, W = offset.Y });

    /// <summary>
    /// Shades like this material, with the same uniforms and textures as they change, but draws without blending among
    /// the opaque: for the part of a picture that is opaque throughout.
    /// </summary>
    public Material Solid() => new(Shader, _values, _textures)
    {
        TwoSided = TwoSided,
        InsideOut = InsideOut,
        TestsDepth = TestsDepth,
        Order = Order,
    };

    public bool TryGet(string uniform, out Vector4 value) => _values.TryGetValue(uniform, out value);

    public Sprite? GetTexture(string uniform) => _textures.GetValueOrDefault(uniform);
}
