using System.Runtime.InteropServices;
using Tidecall.Desktop.Gpu;

namespace Tidecall.Desktop.Drawing;

/// <summary>Gathers the interface's triangles and draws them together for as long as their texture stays the same.</summary>
internal sealed class Batch(GpuProgram program)
{
    private const int MostVertices = 60_000;

    private readonly GpuGeometry<Corner> _geometry = new(2, 3, 4);
    private readonly List<Corner> _corners = [];
    private readonly List<ushort> _indices = [];
    private GpuTexture? _texture;

    /// <summary>The game's part of the window, in pixels.</summary>
    public Rect View { get; set; }

    /// <summary>In pixels of the view.</summary>
    public Rect Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Flush();
                field = value;
            }
        }
    }

    /// <param name="part">The part of the picture to show, as fractions from its bottom left.</param>
    public void Quad(in Brush brush, Rect rect, in Region region, Rect part, Color top, Color bottom)
    {
        if (rect.Size.X <= 0 || rect.Size.Y <= 0)
        {
            return;
        }

        var (min, max, from, to) = (rect.Min, rect.Max, region.At(part.Min), region.At(part.Max));
        var first = Begin(region.Texture);
        Add(brush, min, from, bottom);
        Add(brush, new Vector2(max.X, min.Y), new Vector2(to.X, from.Y), bottom);
        Add(brush, max, to, top);
        Add(brush, new Vector2(min.X, max.Y), new Vector2(from.X, to.Y), top);
        End(first);
    }

    /// <param name="outline">A convex part of the rectangle, as fractions of it.</param>
    public void Polygon(in Brush brush, Rect rect, in Region region, ReadOnlySpan<Vector2> outline, Color color)
    {
        var first = Begin(region.Texture);
        foreach (var point in outline)
        {
            Add(brush, rect.Min + (rect.Size * point), region.At(point), color);
        }

        End(first);
    }

    /// <summary>Points the viewport and the scissor at where the interface is being drawn.</summary>
    public void Aim()
    {
        Gl.SetViewport(View);
        Gl.SetScissor(Clip with { Min = Clip.Min + View.Min });
    }

    public void Flush()
    {
        if (_indices.Count > 0)
        {
            Aim();
            Gl.BlendPremultiplied();
            Gl.SetDepth(test: false, write: false);
            Gl.SetCulling(twoSided: true);
            program.Use();
            foreach (var uniform in program.Uniforms)
            {
                if (uniform.Kind == UniformKind.Sampler2D)
                {
                    GpuProgram.Set(uniform, _texture!, slot: 0);
                }
                else
                {
                    GpuProgram.Set(uniform, new Vector4(View.Size, 0, 0));
                }
            }

            _geometry.Upload(CollectionsMarshal.AsSpan(_corners), CollectionsMarshal.AsSpan(_indices));
            _geometry.Draw();
        }

        _corners.Clear();
        _indices.Clear();
    }

    private int Begin(GpuTexture texture)
    {
        if (texture != _texture || _corners.Count > MostVertices)
        {
            Flush();
            _texture = texture;
        }

        return _corners.Count;
    }

    private void Add(in Brush brush, Vector2 local, Vector2 uv, Color color)
    {
        var tinted = color * brush.Tint;
        var premultiplied = new Vector4(tinted.R, tinted.G, tinted.B, 1) * Maths.Clamp01(tinted.A);
        _corners.Add(new Corner(
            Vector2.Transform(local, brush.ToPixels), new Vector3(uv, brush.IsGreyed ? 1 : 0), premultiplied));
    }

    private void End(int first)
    {
        for (var i = first + 2; i < _corners.Count; i++)
        {
            _indices.AddRange([(ushort)first, (ushort)(i - 1), (ushort)i]);
        }
    }

    private readonly record struct Corner(Vector2 Position, Vector3 UvAndGrey, Vector4 Color);
}
