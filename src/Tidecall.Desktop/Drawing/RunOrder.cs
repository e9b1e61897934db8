using System.Runtime.InteropServices;

namespace Tidecall.Desktop.Drawing;

/// <summary>Where a piece lies, in pixels.</summary>
internal readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Bounds With(Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Whether the two overlap or touch, where a pixel might be shared.</summary>
    public bool Meets(Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}

/// <summary>
/// Sorts pieces into runs that are drawn one after another, each in one style. A piece joins an earlier run of its
/// style if nothing in the runs after that one lies under it, since the pixels come out the same: the renderer keeps a
/// copy of its whole state for each change of style until it has filled that run, and a page of rows that each mix a
/// few textures would otherwise change it for nearly every piece.
/// </summary>
internal sealed class RunOrder<TStyle>
    where TStyle : IEquatable<TStyle>
{
    /// <summary>How far back a piece looks for a run that it may join.</summary>
    private const int MostRunsBack = 48;

    private readonly List<Run> _runs = [];
    private readonly List<Piece> _pieces = [];
    private readonly List<int> _filled = [];
    private int _sealed;
    private int _corners;

    public int Count => _runs.Count;

    public TStyle StyleOf(int run) => _runs[run].Style;

    /// <summary>The run's corners once <see cref="Arrange{T}"/> has put them together.</summary>
    public (int Start, int Count) CornersOf(int run) => (_runs[run].Start, _runs[run].Corners);

    public void Clear()
    {
        _runs.Clear();
        _pieces.Clear();
        (_sealed, _corners) = (0, 0);
    }

    /// <summary>Keeps later pieces out of the runs so far, and returns their count.</summary>
    public int Seal() => _sealed = _runs.Count;

    /// <summary>Adds a piece whose corners follow those of the piece before, and returns its run.</summary>
    public int Add(TStyle style, Bounds bounds, int corners)
    {
        var index = RunFor(style, bounds);
        ref var run = ref CollectionsMarshal.AsSpan(_runs)[index];
        (run.Bounds, run.Corners) = (run.Bounds.With(bounds), run.Corners + corners);
        _pieces.Add(new Piece(index, _corners, corners));
        _corners += corners;
        return index;
    }

    /// <summary>Copies the corners, given in the order the pieces came, so that each run's lie together.</summary>
    public void Arrange<T>(ReadOnlySpan<T> added, Span<T> arranged)
    {
        var runs = CollectionsMarshal.AsSpan(_runs);
        var start = 0;
        foreach (ref var run in runs)
        {
            run.Start = start;
            start += run.Corners;
        }

        CollectionsMarshal.SetCount(_filled, runs.Length);
        var filled = CollectionsMarshal.AsSpan(_filled);
        filled.Clear();
        foreach (var piece in _pieces)
        {
            var at = runs[piece.Run].Start + filled[piece.Run];
            added.Slice(piece.Start, piece.Count).CopyTo(arranged[at..]);
            filled[piece.Run] += piece.Count;
        }
    }

    private int RunFor(TStyle style, Bounds bounds)
    {
        for (var i = _runs.Count - 1; i >= Math.Max(_sealed, _runs.Count - MostRunsBack); i--)
        {
            if (_runs[i].Style.Equals(style))
            {
                return i;
            }

            if (_runs[i].Bounds.Meets(bounds))
            {
                break;
            }
        }

        _runs.Add(new Run(style, bounds));
        return _runs.Count - 1;
    }

    private readonly record struct Piece(int Run, int Start, int Count);

    private record struct Run(TStyle Style, Bounds Bounds)
    {
        public int Corners { get; set; }

        public int Start { get; set; }
    }
}
