using System.Runtime.InteropServices;
using Tidecall.Desktop.Gpu;

namespace Tidecall.Desktop.Drawing;

/// <summary>
/// Gathers a frame's interface as runs of triangles that share a texture, an ink and a clip, and draws them afterwards.
/// Without a graphics card every pixel counts, so each gets the cheapest ink that looks right. Each run is a draw call,
/// which costs as much as a few dozen quads, so a quad joins an earlier run of its kind when nothing drawn since that
/// run overlaps it: the pixels come out the same.
/// </summary>
internal sealed class Batch(Func<Shader, GpuProgram> programs)
{
    /// <summary>In pixels: below this, a cheaper ink saves less than its own draw call costs.</summary>
    private const float LeastPlainArea = 128 * 128;

    /// <summary>How many runs back a quad looks for one it may join.</summary>
    private const int Lookback = 24;

    private static readonly Shader s_filtered = new("interface", "interface_filtered");
    private static readonly Shader s_exact = new("interface", "interface_exact");
    private static readonly Shader s_plain = new("interface", "interface_plain");

    private readonly GpuGeometry<Corner> _geometry = new(2, 3, 4);
    private readonly List<Corner> _corners = [];
    private readonly List<Piece> _pieces = [];
    private readonly List<Corner> _ordered = [];
    private readonly List<Run> _runs = [];
    private int _sealedRuns;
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
        _pieces.Clear();
        _runs.Clear();
        (_sealedRuns, _drawnRuns) = (0, 0);
    }

    /// <summary>Ends the current run, and returns a mark for <see cref="DrawUpTo"/>.</summary>
    public int Mark() => _sealedRuns = _runs.Count;

    /// <summary>Lays the corners out run by run, in the order they were added within each run, and sends them.</summary>
    public void Upload()
    {
        var runs = CollectionsMarshal.AsSpan(_runs);
        for (int i = 0, start = 0; i < runs.Length; i++)
        {
            runs[i] = runs[i] with { Start = start, End = start };
            start += runs[i].Length;
        }

        CollectionsMarshal.SetCount(_ordered, _corners.Count);
        var from = CollectionsMarshal.AsSpan(_corners);
        var to = CollectionsMarshal.AsSpan(_ordered);
        foreach (var piece in _pieces)
        {
            ref var run = ref runs[piece.Run];
            from[piece.Start..piece.End].CopyTo(to[run.End..]);
            run = run with { End = run.End + piece.End - piece.Start };
        }

        _geometry.Upload(to, []);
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
        foreach (var run in _runs)
        {
            if (run.Style.Ink == Ink.Opaque)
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
            Draw(_runs[_drawnRuns++]);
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

        var target = RunToJoin(style, min, max);
        if (target < 0)
        {
            target = _runs.Count;
            _runs.Add(new Run(style, min, max));
        }

        var start = _corners.Count;
        for (var i = 2; i < corners.Length; i++)
        {
            _corners.AddRange(corners[0], corners[i - 1], corners[i]);
        }

        var run = _runs[target];
        _runs[target] = run with
        {
            Min = Vector2.Min(run.Min, min),
            Max = Vector2.Max(run.Max, max),
            Length = run.Length + _corners.Count - start,
        };
        if (_pieces.Count > 0 && _pieces[^1] is { End: var end } last && end == start && last.Run == target)
        {
            _pieces[^1] = last with { End = _corners.Count };
        }
        else
        {
            _pieces.Add(new Piece(target, start, _corners.Count));
        }
    }

    /// <summary>The latest unsealed run of a style that no later run overlaps within these bounds, or -1.</summary>
    private int RunToJoin(Style style, Vector2 min, Vector2 max)
    {
        for (var i = _runs.Count - 1; i >= Math.Max(_sealedRuns, _runs.Count - Lookback); i--)
        {
            var run = _runs[i];
            if (run.Style == style)
            {
                return i;
            }

            // Touching edges share no pixel, so only a true overlap keeps the order.
            if (run.Min.X < max.X && min.X < run.Max.X && run.Min.Y < max.Y && min.Y < run.Max.Y)
            {
                return -1;
            }
        }

        return -1;
    }

    private void Draw(in Run run)
    {
        var (texture, ink, clip) = run.Style;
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

        _geometry.Draw(run.Start, run.End - run.Start);
    }

    private readonly record struct Corner(Vector2 Position, Vector3 UvAndGrey, Vector4 Color);

    private readonly record struct Style(GpuTexture Texture, Ink Ink, Rect Clip);

    /// <param name="Min">With <paramref name="Max"/>, the pixels that the run's quads may touch.</param>
    private readonly record struct Run(Style Style, Vector2 Min, Vector2 Max)
    {
        /// <summary>The number of corners, while the frame is composed.</summary>
        public int Length { get; init; }

        /// <summary>Where the run's corners lie once uploaded.</summary>
        public int Start { get; init; }

        public int End { get; init; }
    }

    /// <summary>Corners added one after another to a run, in the order that they were added.</summary>
    private readonly record struct Piece(int Run, int Start, int End);
}
