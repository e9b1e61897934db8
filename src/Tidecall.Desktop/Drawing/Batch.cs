using System.Runtime.InteropServices;
using Tidecall.Desktop.Gpu;

namespace Tidecall.Desktop.Drawing;

/// <summary>
/// Gathers the interface's triangles and draws them together for as long as their texture and ink stay the same.
/// Without a graphics card every pixel counts, so each gets the cheapest ink that looks right.
/// </summary>
internal sealed class Batch(Func<Shader, GpuProgram> programs)
{
    private const int MostVertices = 60_000;

    /// <summary>In pixels: below this, a cheaper ink saves less than its own draw call costs.</summary>
    private const float LeastPlainArea = 128 * 128;

    private static readonly Shader s_filtered = new("interface", "interface_filtered");
    private static readonly Shader s_exact = new("interface", "interface_exact");
    private static readonly Shader s_plain = new("interface", "interface_plain");

    private readonly GpuGeometry<Corner> _geometry = new(2, 3, 4);
    private readonly List<Corner> _corners = [];
    private readonly List<ushort> _indices = [];
    private GpuTexture? _texture;
    private Ink _ink;

    private enum Ink
    {
        /// <summary>Blends the four nearest texels.</summary>
        Filtered,

        /// <summary>Copies one texel to one pixel.</summary>
        Exact,

        /// <summary>Colour alone.</summary>
        Plain,

        /// <summary>Colour alone, hiding what is below.</summary>
        Opaque,
    }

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
    /// <param name="isSolid">Whether that part is white throughout.</param>
    public void Quad(in Brush brush, Rect rect, in Region region, Rect part, Color top, Color bottom, bool isSolid = false)
    {
        if (rect.Size.X <= 0 || rect.Size.Y <= 0)
        {
            return;
        }

        var (min, max, from, to) = (rect.Min, rect.Max, region.At(part.Min), region.At(part.Max));
        var ink = brush.IsPixelTrue ? Ink.Exact : Ink.Filtered;
        if (isSolid && !brush.IsGreyed && rect.Size.X * rect.Size.Y * brush.Detail * brush.Detail >= LeastPlainArea)
        {
            ink = top.A * bottom.A * brush.Tint.A >= 1 ? Ink.Opaque : Ink.Plain;
        }

        var first = Begin(region.Texture, ink);
        Add(brush, min, from, bottom);
        Add(brush, new Vector2(max.X, min.Y), new Vector2(to.X, from.Y), bottom);
        Add(brush, max, to, top);
        Add(brush, new Vector2(min.X, max.Y), new Vector2(from.X, to.Y), top);
        End(first);
    }

    /// <param name="outline">A convex part of the rectangle, as fractions of it.</param>
    public void Polygon(in Brush brush, Rect rect, in Region region, ReadOnlySpan<Vector2> outline, Color color)
    {
        var first = Begin(region.Texture, brush.IsPixelTrue ? Ink.Exact : Ink.Filtered);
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
            if (_ink == Ink.Opaque)
            {
                Gl.SetBlend(Blend.Opaque);
            }
            else
            {
                Gl.BlendPremultiplied();
            }

            var program = programs(_ink switch { Ink.Filtered => s_filtered, Ink.Exact => s_exact, _ => s_plain });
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

    private int Begin(GpuTexture texture, Ink ink)
    {
        if (texture != _texture || ink != _ink || _corners.Count > MostVertices)
        {
            Flush();
            (_texture, _ink) = (texture, ink);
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
            _indices.AddRange((ushort)first, (ushort)(i - 1), (ushort)i);
        }
    }

    private readonly record struct Corner(Vector2 Position, Vector3 UvAndGrey, Vector4 Color);
}
