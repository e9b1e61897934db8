using System.Runtime.InteropServices;
using Tidecall.Desktop.Gpu;

namespace Tidecall.Desktop.Drawing;

/// <summary>
/// Gathers a frame's interface as runs of triangles that share a texture, an ink and a clip, and draws them afterwards.
/// Without a graphics card every pixel counts, so each gets the cheapest ink that looks right.
/// </summary>
internal sealed class Batch(Func<Shader, GpuProgram> programs)
{
    /// <summary>In pixels: below this, a cheaper ink saves less than its own draw call costs.</summary>
    private const float LeastPlainArea = 128 * 128;

    private static readonly Shader s_filtered = new("interface", "interface_filtered");
    private static readonly Shader s_exact = new("interface", "interface_exact");
    private static readonly Shader s_plain = new("interface", "interface_plain");

    /// <summary>
    /// The renderer holds a copy of its state for each run until it has filled the run's pixels, a few dozen kilobytes
    /// in software; sending the runs on in groups lets it free them as it goes, not at the end of the frame.
    /// </summary>
    private const int RunsPerFlush = 32;

    private readonly GpuGeometry<Corner> _geometry = new(2, 3, 4);
    private readonly List<Corner> _corners = [];
    private readonly List<Corner> _arranged = [];
    private readonly RunOrder<Style> _runs = new();
    private int _drawnRuns;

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
    public Rect Clip { get; set; }

    /// <param name="part">The part of the picture to show, as fractions from its bottom left.</param>
    /// <param name="isSolid">Whether that part is white throughout.</param>
    public void Quad(
        in Brush brush, Rect rect, in Region region, Rect part, Color top, Color bottom, bool isSolid = false)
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

        ReadOnlySpan<Corner> corners =
        [
            CornerAt(brush, min, from, bottom),
            CornerAt(brush, new Vector2(max.X, min.Y), new Vector2(to.X, from.Y), bottom),
            CornerAt(brush, max, to, top),
            CornerAt(brush, new Vector2(min.X, max.Y), new Vector2(from.X, to.Y), top),
        ];
        AddFan(corners, new Style(region.Texture, ink, Clip));
    }

    /// <param name="outline">A convex part of the rectangle, as fractions of it.</param>
    public void Polygon(in Brush brush, Rect rect, in Region region, ReadOnlySpan<Vector2> outline, Color color) =>
        Polygon(brush, rect, region, new Rect(Vector2.Zero, Vector2.One), outline, color, color);

    /// <param name="part">The part of the picture that the rectangle shows, as in <see cref="Quad"/>.</param>
    /// <param name="outline">A convex part of the rectangle, as fractions of it.</param>
    public void Polygon(
        in Brush brush, Rect rect, in Region region, Rect part, ReadOnlySpan<Vector2> outline, Color top, Color bottom)
    {
        Span<Corner> corners = stackalloc Corner[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var (place, uv) = (rect.Min + (rect.Size * outline[i]), region.At(part.Min + (part.Size * outline[i])));
            corners[i] = CornerAt(brush, place, uv, Color.Lerp(bottom, top, outline[i].Y));
        }

        AddFan(corners, new Style(region.Texture, brush.IsPixelTrue ? Ink.Exact : Ink.Filtered, Clip));
    }

    public void Clear()
    {
        _corners.Clear();
        _runs.Clear();
        _drawnRuns = 0;
    }

    /// <summary>Keeps later pieces out of the runs so far, and returns a mark for <see cref="DrawUpTo"/>.</summary>
    public int Mark() => _runs.Seal();

    /// <summary>Sends the frame's triangles to video memory, each run's together. Call it before drawing.</summary>
    public void Upload()
    {
        CollectionsMarshal.SetCount(_arranged, _corners.Count);
        _runs.Arrange<Corner>(CollectionsMarshal.AsSpan(_corners), CollectionsMarshal.AsSpan(_arranged));
        _geometry.Upload(CollectionsMarshal.AsSpan(_arranged), []);
    }

    /// <summary>Points the viewport and the scissor at a part of the view.</summary>
    public void Aim(Rect clip)
    {
        Gl.SetViewport(View);
        Gl.SetScissor(clip with { Min = clip.Min + View.Min });
    }

    /// <summary>Fills the depth under opaque panels, so that the world behind them is not shaded.</summary>
    public void Occlude()
    {
        Gl.SetDepth(test: true, write: true);
        for (var run = 0; run < _runs.Count; run++)
        {
            if (_runs.StyleOf(run).Ink == Ink.Opaque)
            {
                Draw(run);
            }
        }
    }

    /// <summary>Draws the runs before a mark that have not been drawn yet.</summary>
    public void DrawUpTo(int mark)
    {
        Gl.SetDepth(test: false, write: false);
        while (_drawnRuns < mark)
        {
            Draw(_drawnRuns++);
            if (_drawnRuns % RunsPerFlush == 0)
            {
                SystemGl.Flush();
            }
        }
    }

    private static Corner CornerAt(in Brush brush, Vector2 local, Vector2 uv, Color color)
    {
        var tinted = color * brush.Tint;
        return new Corner(
            Vector2.Transform(local, brush.ToPixels),
            new Vector3(uv, brush.IsGreyed ? 1 : 0),
            new Vector4(tinted.R, tinted.G, tinted.B, 1) * Maths.Clamp01(tinted.A));
    }

    private void AddFan(ReadOnlySpan<Corner> corners, Style style)
    {
        if (corners.Length < 3)
        {
            return;
        }

        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
        {
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        }

        _runs.Add(style, new Bounds(min, max), 3 * (corners.Length - 2));
        for (var i = 2; i < corners.Length; i++)
        {
            _corners.AddRange(corners[0], corners[i - 1], corners[i]);
        }
    }

    private void Draw(int run)
    {
        var (texture, ink, clip) = _runs.StyleOf(run);
        Aim(clip);
        Gl.SetCulling(twoSided: true);
        if (ink == Ink.Opaque)
        {
            Gl.SetBlend(Blend.Opaque);
        }
        else
        {
            Gl.BlendPremultiplied();
        }

        var program = programs(ink switch { Ink.Filtered => s_filtered, Ink.Exact => s_exact, _ => s_plain });
        program.Use();
        foreach (var uniform in program.Uniforms)
        {
            if (uniform.Kind == UniformKind.Sampler2D)
            {
                GpuProgram.Set(uniform, texture, slot: 0);
            }
            else
            {
                GpuProgram.Set(uniform, new Vector4(View.Size, 0, 0));
            }
        }

        var (start, count) = _runs.CornersOf(run);
        _geometry.Draw(start, count);
    }

    private readonly record struct Corner(Vector2 Position, Vector3 UvAndGrey, Vector4 Color);

    private readonly record struct Style(GpuTexture Texture, Ink Ink, Rect Clip);
}
