using Tidecall.Desktop.Gpu;

namespace Tidecall.Desktop.Drawing;

/// <summary>Draws 3D renderers: the opaque from near to far, then the sky, then the blended from far to near.</summary>
internal sealed class ModelPainter
{
    private static readonly Mesh s_skyDome = new(mesh => mesh.Sphere(Vector3.Zero, 1, sides: 24));

    private readonly IContentSource _content;
    private readonly bool _isMultisampled;
    private readonly Dictionary<SvgSprite, Task<SvgTexture>> _orders = [];
    private readonly Dictionary<Shader, GpuProgram> _programs = [];
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Sprite, GpuTexture> _textures;
    private readonly GpuTexture _white = new(1, 1, [uint.MaxValue]);
    private readonly List<Queued> _queue = [];

    /// <param name="isMultisampled">Whether the window smooths edges by itself.</param>
    public ModelPainter(IContentSource content, bool isMultisampled)
    {
        (_content, _isMultisampled) = (content, isMultisampled);
        _textures = new GpuCache<Sprite, GpuTexture>(Upload);
    }

    /// <summary>Pixels to a screen unit, which sets how finely drawings are made into textures.</summary>
    public float ScreenScale
    {
        get;
        set
        {
            if (SvgTexture.Detail(field) != SvgTexture.Detail(value))
            {
                _orders.Clear();
                _textures.Clear();
            }

            field = value;
        }
    } = 1;

    public GpuProgram Program(Shader shader)
    {
        if (!_programs.TryGetValue(shader, out var program))
        {
            _programs[shader] = program = new GpuProgram(shader, _content);
        }

        return program;
    }

    /// <summary>Starts making a renderer's texture on other threads, unless it is there already.</summary>
    public void Order(Renderer renderer)
    {
        if (renderer.Material.Texture is SvgSprite svg && !_textures.Contains(svg) && !_orders.ContainsKey(svg))
        {
            _orders[svg] = StartTexture(svg, ScreenScale);
        }
    }

    /// <param name="light">The sky, which is drawn too if it has a shader; none for studio light.</param>
    public void Draw(List<Renderer> renderers, in Viewpoint view, Material? light)
    {
        _queue.Clear();
        foreach (var renderer in renderers)
        {
            var (material, model) = (renderer.Material, renderer.Model);
            var distance = Vector3.Dot(renderer.Node.Position - view.Position, view.Forward);
            var isOpaque = material.Blend == Blend.Opaque;
            var rank = (isOpaque ? Pass.Opaque : Pass.Blended, material.Order, isOpaque ? distance : -distance);
            _queue.Add(new Queued(renderer.GetMesh(view), material, model, rank, _queue.Count));
            if (material.SmoothsEdges && !_isMultisampled)
            {
                var fringe = light is null ? MeshPart.AllEdges : MeshPart.Outline;
                _queue.Add(_queue[^1] with { Rank = (Pass.Blended, material.Order, -distance), Part = fringe });
            }
        }

        if (light?.Shader is not null)
        {
            _queue.Add(new Queued(s_skyDome, light, Matrix4x4.Identity, (Pass.Sky, 0, 0), 0));
        }

        _queue.Sort(static (a, b) => a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank) : a.Index - b.Index);
        var hasSubmitted = false;
        foreach (var item in _queue)
        {
            if (item.Rank.Pass == Pass.Blended && !hasSubmitted)
            {
                hasSubmitted = true;
                SystemGl.Flush();
            }

            if (item.Material.Shader is { } shader && !item.Mesh.Data.Indices.IsEmpty)
            {
                Draw(item, Program(shader), view, light);
            }
        }
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    private static Task<SvgTexture> StartTexture(SvgSprite svg, float scale) =>
        Task.Run(() => new SvgTexture(svg, scale));

    private static Vector4 ValueOf(string uniform, Material material, Material? light, in Viewpoint view) =>
        uniform switch
        {
            _ when material.TryGet(uniform, out var own) => own,
            "uCameraPosition" => new Vector4(view.Position, 0),
            "uTime" => new Vector4(GameTime.Now),
            Material.ColorUniform => Vector4.One,
            _ when light is not null && light.TryGet(uniform, out var lit) => lit,
            _ => Material.Studio.TryGet(uniform, out var studio) ? studio : Vector4.Zero,
        };

    private void Draw(in Queued item, GpuProgram program, in Viewpoint view, Material? light)
    {
        var (material, isSky, isFringe) = (item.Material, item.Rank.Pass == Pass.Sky, item.Part != MeshPart.Faces);
        Gl.SetBlend(isFringe ? Blend.Alpha : material.Blend);
        Gl.SetDepth(material.TestsDepth, !isFringe && (material.WritesDepth ?? item.Rank.Pass == Pass.Opaque));
        Gl.SetCulling(material.TwoSided || isSky, mirrored: item.Model.GetDeterminant() < 0);
        program.Use();
        var slot = 0;
        foreach (var uniform in program.Uniforms)
        {
            switch (uniform.Kind)
            {
                case UniformKind.Mat4:
                    GpuProgram.Set(uniform, uniform.Name == "uModel" ? item.Model : view.ViewProjection);
                    break;
                case UniformKind.Sampler2D:
                    // Uploading binds too, so it has to happen on the slot that is about to be set anyway.
                    _white.Bind(slot);
                    GpuProgram.Set(uniform, TextureOf(uniform.Name, material, light), slot++);
                    break;
                default:
                    GpuProgram.Set(uniform, ValueOf(uniform.Name, material, light, view));
                    break;
            }
        }

        _meshes[item.Mesh].Draw(item.Part);
    }

    private GpuTexture TextureOf(string uniform, Material material, Material? light) =>
        (material.GetTexture(uniform) ?? (uniform == Material.TextureUniform ? null : light?.GetTexture(uniform)))
            is { } sprite ? _textures[sprite] : _white;

    private GpuTexture Upload(Sprite sprite) => sprite switch
    {
        Bitmap map => new GpuTexture(map.Width, map.Height, map.Pixels, map.Repeats, map.HasMipmaps),
        SvgSprite svg => (_orders.Remove(svg, out var order) ? order : StartTexture(svg, ScreenScale)).Result.Upload(),
        _ => throw new NotSupportedException($"A {sprite.GetType().Name} cannot be a material's texture."),
    };

    private enum Pass
    {
        Opaque,
        Sky,
        Blended,
    }

    private readonly record struct Queued(
        Mesh Mesh, Material Material, Matrix4x4 Model, (Pass Pass, int Order, float Distance) Rank, int Index)
    {
        public MeshPart Part { get; init; }
    }
}
