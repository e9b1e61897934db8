using System.Diagnostics;
using Tidecall.Desktop.Text;

namespace Tidecall.Desktop.Drawing;

// A glyph takes about a tenth of a millisecond to rasterise, so a page's first frame would spend tens on its text.
internal sealed partial class LabelPainter
{
    /// <summary>The sizes that the kit and the pages give text, plain or outlined, the most used first.</summary>
    private static readonly (float Size, bool IsOutlined)[] s_commonStyles =
    [
        (28, false), (22, false), (26, false), (22, true), (26, true), (24, false), (32, false), (23, false),
        (34, false), (34, true), (28, true), (24, true), (44, false), (44, true), (38, false), (38, true),
        (25, false), (32, true), (30, false), (30, true), (36, false),
    ];

    /// <summary>In pixels: what is made ahead stays in video memory, beside what pages make for themselves.</summary>
    private const int MostPixelsAhead = 2_000_000;

    private static readonly int s_cutsPerGlyph = s_commonStyles.Length * Phases;

    /// <summary>A few milliseconds a frame, which a frame that makes nothing new can spare.</summary>
    private static readonly TimeSpan s_allowance = TimeSpan.FromMilliseconds(3);

    /// <summary>Filled into texts as the game runs, so the terms hold few of them.</summary>
    private const string Digits = "0123456789";

    private Task<List<FaceGlyph>>? _plan;
    private string? _plannedLanguage;
    private float _plannedDetail;
    private int _nextCut;
    private int _pixelsAhead;
    private bool _isBusy;

    /// <summary>
    /// Rasterises the present language's glyphs at the sizes that pages use, for a while, so that a page's first
    /// frame finds its text made. Call it once a frame, after the interface is composed.
    /// </summary>
    /// <param name="detail">Pixels per unit of the interface.</param>
    /// <param name="mayWork">Whether the frame is making nothing else new, such as pictures or meshes.</param>
    /// <returns>Whether the frame has time to spare: it made nothing new, glyphs included.</returns>
    public bool RasteriseAhead(float detail, bool mayWork)
    {
        // A frame that has made glyphs of its own is opening something, and has no time to spare.
        var isBusy = _isBusy || !mayWork;
        _isBusy = false;
        if (isBusy)
        {
            return false;
        }

        var language = Term.Language;
        if (language != _plannedLanguage || detail != _plannedDetail)
        {
            // Numbers are on nearly every page, so the digits count as if every term held them.
            var terms = Term.AllTexts;
            string[] texts = [.. terms, .. Enumerable.Repeat(Digits, terms.Length)];
            _plan = Task.Run(() => _typesetter.GlyphsIn(texts, language));
            (_plannedLanguage, _plannedDetail, _nextCut, _pixelsAhead) = (language, detail, 0, 0);
        }

        if (_plan is not { IsCompletedSuccessfully: true, Result: var glyphs })
        {
            return true;
        }

        var start = Stopwatch.GetTimestamp();
        var cuts = glyphs.Count * s_cutsPerGlyph;
        while (_nextCut < cuts && _pixelsAhead < MostPixelsAhead && Stopwatch.GetElapsedTime(start) < s_allowance)
        {
            // The most used glyphs come first, each in every style.
            var (rank, style) = Math.DivRem(_nextCut++, s_cutsPerGlyph);
            var (size, isOutlined) = s_commonStyles[style / Phases];
            var (glyph, outline) = (glyphs[rank], isOutlined ? OutlineOf(size) : 0);
            var cut = new Cut(glyph.Face, glyph.Id, size * detail, outline * detail, (style % Phases) - 1);
            if (StampOf(cut) is { } made)
            {
                _pixelsAhead += (int)(made.Region.Size.X * made.Region.Size.Y);
            }
        }

        _isBusy = false;
        return true;
    }

    private void StartAheadAgain() => (_nextCut, _pixelsAhead) = (0, 0);
}
