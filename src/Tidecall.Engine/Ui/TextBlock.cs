using System.Runtime.InteropServices;

namespace Tidecall.Engine.Ui;

/// <summary>A piece of text that is shaped as one and never broken. Lengths are at font size 1.</summary>
public record struct TextRun(string Text, Color? Color, float Width)
{
    public int Line { get; internal set; }

    /// <summary>From the start of its line.</summary>
    public float X { get; internal set; }

    internal float SpaceBefore { get; init; }

    internal int LineBreaksBefore { get; init; }

    internal bool MayStartLine { get; init; }
}

internal readonly record struct TextFit(Vector2 Room, float FontSize, float MinFontSize, bool Wraps);

/// <summary>A label's text broken into lines, at the largest size that fits. It redoes only what has changed.</summary>
public sealed partial class TextBlock
{
    /// <summary>As a multiple of the font size.</summary>
    public const float LineHeight = 1.25f;

    private const float Tolerance = 0.5f;

    private readonly List<TextRun> _runs = [];
    private readonly List<float> _lineWidths = [];
    private (string Text, string Language) _parsed;
    private TextFit? _fitted;

    public ReadOnlySpan<TextRun> Runs => CollectionsMarshal.AsSpan(_runs);

    public float FontSize { get; private set; }

    public int LineCount => _lineWidths.Count;

    /// <summary>Whether the text leaves its frame even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    internal float NaturalWidth { get; private set; }

    /// <summary>At font size 1.</summary>
    public float WidthOfLine(int line) => _lineWidths[line];

    internal TextBlock Parse(string text)
    {
        if (_parsed != (text, Term.Language))
        {
            (_parsed, _fitted) = ((text, Term.Language), null);
            TextSplitter.Split(text, _runs);
            NaturalWidth = BreakLines(float.PositiveInfinity);
        }

        return this;
    }

    internal TextBlock Fit(TextFit fit)
    {
        if (_fitted == fit)
        {
            return this;
        }

        _fitted = fit;
        var room = fit.Room + new Vector2(Tolerance);
        for (FontSize = fit.FontSize; ; FontSize = Math.Max(FontSize - 1, fit.MinFontSize))
        {
            var width = BreakLines(fit.Wraps ? room.X / FontSize : float.PositiveInfinity);

            // The leading above the first line and below the last may hang over the frame.
            var height = 1 + ((LineCount - 1) * LineHeight);
            Overflows = _runs.Count > 0 && (width * FontSize > room.X || height * FontSize > room.Y);
            if (!Overflows || FontSize <= fit.MinFontSize)
            {
                return this;
            }
        }
    }

    /// <summary>Returns the width of the widest line.</summary>
    private float BreakLines(float limit)
    {
        _lineWidths.Clear();
        var runs = CollectionsMarshal.AsSpan(_runs);
        var (x, lineStart) = (0f, 0);
        for (var i = 0; i < runs.Length; i++)
        {
            ref var run = ref runs[i];
            var wraps = run is { MayStartLine: true, LineBreaksBefore: 0 } && x > 0
                && x + run.SpaceBefore + UnbreakableWidth(runs[i..]) > limit;
            var start = wraps ? LastLineStart(runs, lineStart, i, limit) : i;
            for (var breaks = wraps ? 1 : run.LineBreaksBefore; breaks > 0; breaks--)
            {
                _lineWidths.Add(start < i ? runs[start - 1].X + runs[start - 1].Width : x);
                (x, lineStart) = (0, start);
            }

            for (var pulled = start; pulled < i; pulled++)
            {
                x = Place(ref runs[pulled], pulled == start ? 0 : x + runs[pulled].SpaceBefore);
            }

            x = Place(ref run, wraps && start == i ? 0 : x + run.SpaceBefore);
        }

        _lineWidths.Add(x);
        var widest = 0f;
        foreach (var width in _lineWidths)
        {
            widest = Math.Max(widest, width);
        }

        return widest;
    }

    /// <summary>Puts the run on the last line so far, and returns where it ends.</summary>
    private float Place(ref TextRun run, float x)
    {
        (run.Line, run.X) = (_lineWidths.Count, x);
        return x + run.Width;
    }

    private static float UnbreakableWidth(ReadOnlySpan<TextRun> runs)
    {
        var width = runs[0].Width;
        for (var i = 1; i < runs.Length && !runs[i].MayStartLine; i++)
        {
            width += runs[i].Width;
        }

        return width;
    }
}
