using Tidecall.Desktop.Gpu;

namespace Tidecall.Desktop.Drawing;

/// <summary>Draws 3D renderers: the opaque from near to far, then the sky, then the blended from far to near.</summary>
internal sealed class ModelPainter
{
    private static readonly Mesh s_skyDome = new(mesh => mesh.Sphere(Vector3.Zero, 1, sides: 24));

    private readonly IContentSource _content;
    private readonly Dictionary<Shader, GpuProgram> _programs = [];
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Sprite, GpuTexture> _textures;
    private readonly GpuTexture _white = new(1, 1, [uint.MaxValue]);
    private readonly List<Queued> _queue = [];

    public ModelPainter(IContentSource content)
    {
        _content = content;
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
        }

        if (light?.Shader is not null)
        {
            _queue.Add(new Queued(s_skyDome, light, Matrix4x4.Identity, (Pass.Sky, 0, 0), 0));
        }

        _queue.Sort(static (a, b) => (a.Rank, a.Index).CompareTo((b.Rank, b.Index)));
        foreach (var item in _queue)
        {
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
        var (material, isSky) = (item.Material, item.Rank.Pass == Pass.Sky);
        Gl.SetBlend(material.Blend);
        Gl.SetDepth(material.TestsDepth, material.WritesDepth ?? item.Rank.Pass == Pass.Opaque);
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

        _meshes[item.Mesh].Draw();
    }

    private GpuTexture TextureOf(string uniform, Material material, Material? light) =>
        (material.GetTexture(uniform) ?? (uniform == Material.TextureUniform ? null : light?.GetTexture(uniform)))
            is { } sprite ? _textures[sprite] : _white;

    private GpuTexture Upload(Sprite sprite) => sprite switch
    {
        Bitmap map => new GpuTexture(map.Width, map.Height, map.Pixels, map.Repeats, map.HasMipmaps),
        SvgSprite svg => SvgTexture.Create(svg, ScreenScale),
        _ => throw new NotSupportedException($"A {sprite.GetType().Name} cannot be a material's texture."),
    };

    private enum Pass
    {
        Opaque,
        Sky,
        Blended,
    }

    private readonly record struct Queued(
        Mesh Mesh, Material Material, Matrix4x4 Model, (Pass Pass, int Order, float Distance) Rank, int Index);
}
