using Tidecall.Desktop.Gpu;

namespace Tidecall.Desktop.Drawing;

/// <summary>
/// Draws 3D renderers: the opaque from near to far, the sky among them, then the blended from far to near.
/// </summary>
internal sealed class ModelPainter
{
    /// <summary>A software renderer fills no pixel until it is flushed, and prepares triangles on one thread.</summary>
    private const int CornersPerFlush = 30_000;

    /// <summary>How far a vertex shader may move a model from its mesh, as a share of its size: fish swim and bend.</summary>
    private const float Give = 0.25f;

    /// <summary>What a rigid model's box is raised by, as a share of its height.</summary>
    private const float RigidGive = 0.02f;

    private static readonly Action<object?> s_make = art => _ = art is Mesh mesh ? mesh.Data : (object)((Bitmap)art!).Pixels;

    private static readonly Mesh s_skyDome = new(mesh => mesh.Sphere(Vector3.Zero, 1, sides: 24));

    /// <summary>A triangle with no area, which sets a draw up in full and fills no pixel.</summary>
    private static readonly Mesh s_speck = new(mesh =>
        mesh.Triangle(mesh.Add(Vector3.Zero), mesh.Add(Vector3.Zero), mesh.Add(Vector3.Zero)));

    private readonly IContentSource _content;
    private readonly bool _isMultisampled;
    private readonly Dictionary<SvgSprite, Task<SvgTexture>> _orders = [];
    private readonly Dictionary<Shader, GpuProgram> _programs = [];
    private readonly Queue<Material> _rehearsals = [];
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Sprite, GpuTexture> _textures;
    private readonly GpuTexture _white = new(1, 1, [uint.MaxValue]);
    private readonly Dictionary<object, Task> _making = [];
    private readonly Dictionary<Mesh, Task<OutlineBand>> _bands = [];
    private readonly List<Queued> _queue = [];
    private readonly HashSet<int> _drawn = [];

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

    /// <summary>
    /// Draws nothing with each of these materials over the coming frames, one a frame: the driver compiles a shader,
    /// and again for each way of blending it, when it is first drawn with, which would otherwise hold a page's first
    /// frame up.
    /// </summary>
    public void Rehearse(IEnumerable<Material> materials)
    {
        foreach (var material in materials)
        {
            _rehearsals.Enqueue(material);
        }
    }

    /// <summary>Has other threads make a renderer's mesh, and its skin if that is painted by code.</summary>
    public Task MakeAhead(Renderer renderer, in Viewpoint view) => Task.WhenAll(
        Start(renderer.GetMesh(view)),
        renderer.Material.Texture is Bitmap skin ? Start(skin) : Task.CompletedTask);

    /// <summary>Starts making what a renderer needs on other threads, unless it is there already.</summary>
    public void Order(Renderer renderer, in Viewpoint view)
    {
        Start(renderer.GetMesh(view));
        if (renderer.Material.Texture is { } texture)
        {
            Order(texture);
        }
    }

    /// <summary>Whether other threads are making a mesh or a skin.</summary>
    public bool IsMaking => _making.Count > 0;

    /// <summary>Shared by a frame's waits for the meshes, skins and drawings that other threads are making.</summary>
    public Patience Patience { get; } = new();

    /// <param name="light">The sky, which is drawn too if it has a shader; none for studio light.</param>
    /// <param name="fringe">What smooths a material's edges, if it asks for that.</param>
    /// <param name="mayDefer">
    /// Whether what is not ready within the frame's allowance may be left to a later frame. Otherwise it is waited for.
    /// </param>
    public void Draw(List<Renderer> renderers, in Viewpoint view, Material? light, MeshPart? fringe, bool mayDefer)
    {
        _queue.Clear();
        foreach (var renderer in renderers)
        {
            Enqueue(renderer, view, _isMultisampled ? null : fringe);
        }

        if (light?.Shader is not null)
        {
            _queue.Add(new Queued(s_skyDome, light, Matrix4x4.Identity, Pass.Sky, 0, _queue.Count));
        }

        _queue.Sort();
        _drawn.Clear();
        var (unsent, isBackdropSent) = (0, false);
        foreach (var item in _queue)
        {
            // What fills much of the screen (the sea, the sky, a tank's wall) takes longest to fill, so the renderer
            // starts on it while the rest is sent.
            if (item.Pass > Pass.Sky && !isBackdropSent)
            {
                SystemGl.Flush();
                (unsent, isBackdropSent) = (0, true);
            }

            if (item.Material.Shader is not { } shader || (mayDefer && !IsReady(item, Program(shader), light)))
            {
                continue;
            }

            // A fringe without its faces would show as a ghost of the model.
            if (item.Part == MeshPart.Faces)
            {
                _drawn.Add(item.Index);
            }
            else if (mayDefer && !_drawn.Contains(item.FacesIndex))
            {
                continue;
            }

            if (item.Mesh.Data.Indices.Length is > 0 and var corners)
            {
                Draw(item, Program(shader), view, light);
                unsent += corners;
            }

            if (unsent > CornersPerFlush)
            {
                SystemGl.Flush();
                unsent = 0;
            }
        }

        SystemGl.Flush();
    }

    public void EndFrame()
    {
        if (_rehearsals.TryDequeue(out var material) && material.Shader is { } shader)
        {
            var pass = material.Blend == Blend.Opaque ? Pass.Opaque : Pass.Blended;
            Draw(new Queued(s_speck, material, Matrix4x4.Identity, pass, 0, 0), Program(shader), Camera.UiView, null);
        }

        _meshes.EndFrame();
        _textures.EndFrame();
        foreach (var (art, work) in _making)
        {
            if (work.IsCompleted)
            {
                _making.Remove(art);
            }
        }
    }

    private static Task<SvgTexture> StartTexture(SvgSprite svg, float scale) =>
        Task.Run(() => new SvgTexture(svg, scale));

    private void Order(Sprite texture)
    {
        switch (texture)
        {
            case SvgSprite svg when !_textures.Contains(svg) && !_orders.ContainsKey(svg):
                _orders[svg] = StartTexture(svg, ScreenScale);
                break;
            case Bitmap skin:
                Start(skin);
                break;
        }
    }

    /// <summary>The work that makes a mesh or a painted skin, started once; done at once if it is there.</summary>
    private Task Start(Mesh mesh) => mesh.IsMade ? Task.CompletedTask : Start((object)mesh);

    private Task Start(Bitmap skin) => skin.IsPainted ? Task.CompletedTask : Start((object)skin);

    private Task Start(object art)
    {
        if (!_making.TryGetValue(art, out var work))
        {
            _making[art] = work = Task.Factory.StartNew(
                s_make, art, CancellationToken.None, TaskCreationOptions.DenyChildAttach, TaskScheduler.Default);
        }

        return work;
    }

    /// <summary>The band along a mesh's outline, which other threads make unless it is in video memory already.</summary>
    private Task StartBand(Mesh edges)
    {
        if (_meshes.Contains(edges) && _meshes[edges].HasOutline)
        {
            return Task.CompletedTask;
        }

        if (!_bands.TryGetValue(edges, out var band))
        {
            _bands[edges] = band = Task.Run(() => OutlineBand.Of(edges));
        }

        return band;
    }

    private OutlineBand? TakeBand(Mesh edges) =>
        _bands.Remove(edges, out var band) && band.IsCompletedSuccessfully ? band.Result : null;

    /// <summary>Whether an item can be drawn now, after waiting for its parts while the frame's allowance lasts.</summary>
    private bool IsReady(in Queued item, GpuProgram program, Material? light)
    {
        // Faces wait for their fringe too, so that a model never shows with a stepped outline.
        var (mesh, band) = (Start(item.Mesh), item.Edges is { } edges ? StartBand(edges) : Task.CompletedTask);
        if (!Patience.Awaits(mesh) || !Patience.Awaits(band))
        {
            return false;
        }

        foreach (var uniform in program.Uniforms)
        {
            if (uniform.Kind == UniformKind.Sampler2D && SpriteOf(uniform.Name, item.Material, light) is { } sprite
                && !IsReady(sprite))
            {
                return false;
            }
        }

        return true;
    }

    private bool IsReady(Sprite sprite)
    {
        if (_textures.Contains(sprite) || sprite is Bitmap { IsPainted: true })
        {
            return true;
        }

        Order(sprite);
        return sprite switch
        {
            SvgSprite svg => Patience.Awaits(_orders[svg]),
            Bitmap skin => Patience.Awaits(Start(skin)),
            _ => true,
        };
    }

    private Vector4 ValueOf(string uniform, Material material, Material? light, in Viewpoint view, in Matrix4x4 model) =>
        uniform switch
        {
            _ when material.TryGet(uniform, out var own) => own,
            "uCameraPosition" => new Vector4(view.Position, 0),
            "uHaze" => new Vector4(Haze(ValueOf("uFogRange", material, light, view, model), view.Position, model)),
            "uPixel" => new Vector4(new Vector2(2) / (Stage.ScreenSize * ScreenScale), 0, 0),
            "uTime" => new Vector4(GameTime.Now),
            Material.ColorUniform => Vector4.One,
            _ when light is not null && light.TryGet(uniform, out var lit) => lit,
            _ => Material.Studio.TryGet(uniform, out var studio) ? studio : Vector4.Zero,
        };

    /// <summary>
    /// How far a model has faded into the water, taken at its middle: across a fish it hardly changes, and working it out
    /// for every vertex costs the thread that shades them.
    /// </summary>
    /// <param name="fog">Where fading starts and where it is complete, as x and y.</param>
    private static float Haze(Vector4 fog, Vector3 eye, in Matrix4x4 model) =>
        Math.Clamp((Vector3.Distance(eye, model.Translation) - fog.X) / (fog.Y - fog.X), 0, 1);

    private void Enqueue(Renderer renderer, in Viewpoint view, MeshPart? fringe)
    {
        var (mesh, material) = (renderer.GetMesh(view), renderer.Material);
        if (IsDrowned(renderer, mesh))
        {
            Keep(mesh, material);
            return;
        }

        var distance = Vector3.Dot(renderer.SortPoint - view.Position, view.Forward);
        var lines = material.SmoothsEdges ? fringe : null;

        // Smooth lines along every edge cost many times what the band along the outline costs.
        if (lines == MeshPart.AllEdges && renderer.IsSeenSideOn)
        {
            lines = MeshPart.Outline;
        }

        // Only an outline may come from a coarser mesh: inner edges would show where the two surfaces part.
        var edges = lines == MeshPart.Outline ? renderer.GetEdgeMesh(mesh) : mesh;
        var blended = new Queued(mesh, material, renderer.Model, Pass.Blended, -distance, _queue.Count)
        {
            Edges = lines == MeshPart.Outline ? edges : null,
        };
        var pass = material.Order < 0 || renderer.Node.Layer == Layer.Water ? Pass.Opaque : Pass.Foreground;
        _queue.Add(material.Blend == Blend.Opaque ? blended with { Pass = pass, Depth = distance } : blended);
        if (lines is { } part)
        {
            _queue.Add(blended with { Mesh = edges, Part = part, Index = _queue.Count, FacesIndex = blended.Index });
        }
    }

    /// <summary>
    /// Keeps what is hidden under water in video memory, so that it shows at once when it comes up. A drawing is
    /// uploaded once it is made: that is when a sheet learns where to cut it, and it should before it is seen.
    /// </summary>
    private void Keep(Mesh mesh, Material material)
    {
        if (_meshes.Contains(mesh))
        {
            _ = _meshes[mesh];
        }

        if (material.Texture is { } texture
            && (_textures.Contains(texture) || (texture is SvgSprite svg && _orders.TryGetValue(svg, out var order) && order.IsCompleted)))
        {
            _ = _textures[texture];
        }
    }

    /// <summary>
    /// Whether something under water lies wholly below the surface, at y = 0. The sea is opaque, so its vertices would
    /// cost as much as if it showed.
    /// </summary>
    internal static bool IsDrowned(Renderer renderer, Mesh mesh)
    {
        if (renderer.Node.Layer != Layer.Underwater || !mesh.IsMade)
        {
            return false;
        }

        var model = renderer.Model;
        if (renderer.IsRigid)
        {
            return HighestCorner(mesh.Box, model) < 0;
        }

        var (centre, radius) = mesh.Ball;
        var axes = new Vector3(
            new Vector3(model.M11, model.M12, model.M13).Length(),
            new Vector3(model.M21, model.M22, model.M23).Length(),
            new Vector3(model.M31, model.M32, model.M33).Length());
        var reach = radius * MathF.Max(axes.X, MathF.Max(axes.Y, axes.Z)) * (1 + Give);
        return Vector3.Transform(centre, model).Y + reach < 0;
    }

    /// <summary>The height of the highest corner of a box in the world, raised by a little for rounding.</summary>
    private static float HighestCorner((Vector3 Min, Vector3 Max) box, in Matrix4x4 model)
    {
        var (highest, lowest) = (float.MinValue, float.MaxValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var height = Vector3.Transform(point, model).Y;
            (highest, lowest) = (MathF.Max(highest, height), MathF.Min(lowest, height));
        }

        return highest + ((highest - lowest) * RigidGive);
    }

    private void Draw(in Queued item, GpuProgram program, in Viewpoint view, Material? light)
    {
        var (material, isSky, isFringe) = (item.Material, item.Pass == Pass.Sky, item.Part != MeshPart.Faces);
        Gl.SetBlend(isFringe ? Blend.Alpha : material.Blend);
        Gl.SetDepth(material.TestsDepth, !isFringe && (material.WritesDepth ?? item.Pass is Pass.Opaque or Pass.Foreground));
        Gl.SetCulling(material.TwoSided || isSky || item.Part == MeshPart.Outline, mirrored: (item.Model.GetDeterminant() < 0) != material.InsideOut);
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
                    // Uploading binds too, so it has to happen on the slot that is about to be set anyway. Binding
                    // nothing else there first leaves a texture that stays bound from draw to draw unchanged.
                    GpuTexture.Select(slot);
                    GpuProgram.Set(uniform, TextureOf(uniform.Name, material, light), slot++);
                    break;
                default:
                    GpuProgram.Set(uniform, ValueOf(uniform.Name, material, light, view, item.Model));
                    break;
            }
        }

        _meshes[item.Mesh].Draw(item.Part, item.Part == MeshPart.Outline ? TakeBand(item.Mesh) : null);
    }

    private static Sprite? SpriteOf(string uniform, Material material, Material? light) =>
        material.GetTexture(uniform) ?? (uniform == Material.TextureUniform ? null : light?.GetTexture(uniform));

    private GpuTexture TextureOf(string uniform, Material material, Material? light) =>
        SpriteOf(uniform, material, light) is { } sprite ? _textures[sprite] : _white;

    private GpuTexture Upload(Sprite sprite) => sprite switch
    {
        Bitmap { HasMipmaps: true } map => UploadLevels(map),
        Bitmap map => new GpuTexture(map.Width, map.Height, map.Pixels, map.Repeats),
        SvgSprite svg => (_orders.Remove(svg, out var order) ? order : StartTexture(svg, ScreenScale)).Result.Upload(),
        _ => throw new NotSupportedException($"A {sprite.GetType().Name} cannot be a material's texture."),
    };

    private static GpuTexture UploadLevels(Bitmap map)
    {
        var chain = GpuTexture.Levels(map.Pixels, map.Width, map.Height, Pixels.Pool, out var levels);
        var texture = new GpuTexture(map.Width, map.Height, chain, map.Repeats, levels);
        Pixels.Pool.Return(chain);
        return texture;
    }

    private enum Pass
    {
        /// <summary>The sea, and what stands on it and hides much of it and the sky: scenery and the boat.</summary>
        Opaque,
        Sky,

        /// <summary>The rest of the opaque, such as tackle and fish, which hides little of the sea and sky.</summary>
        Foreground,
        Blended,
    }

    /// <param name="Depth">Lower is drawn first, within a pass and a material's order.</param>
    private readonly record struct Queued(
        Mesh Mesh, Material Material, Matrix4x4 Model, Pass Pass, float Depth, int Index) : IComparable<Queued>
    {
        public MeshPart Part { get; init; }

        /// <summary>The mesh whose outline smooths the item's edges, if it is drawn with one.</summary>
        public Mesh? Edges { get; init; }

        /// <summary>Of a fringe, the index of the faces that it smooths.</summary>
        public int FacesIndex { get; init; }

        public int CompareTo(Queued other) =>
            ((int)Pass, Material.Order, Depth, Index).CompareTo(
                ((int)other.Pass, other.Material.Order, other.Depth, other.Index));
    }
}
