using System.Globalization;
using System.Text;

namespace Tidecall.Desktop.Text;

/// <summary>A glyph and where it stands from the start of its run's baseline, at font size 1, y down.</summary>
internal readonly record struct PlacedGlyph(Face Face, ushort Id, Vector2 Offset);

internal sealed record ShapedRun(PlacedGlyph[] Glyphs, float Width);

/// <summary>A glyph of a face, wherever it stands.</summary>
internal readonly record struct FaceGlyph(Face Face, ushort Id);

/// <summary>Shapes text with the system's fonts. It needs no window.</summary>
public sealed class Typesetter : IFontMetrics
{
    private const int MostCachedRuns = 8192;

    private const string ColorTag = "<color=";
    private const string ColorEndTag = "</color>";

    private readonly Lock _facesGate = new();
    private readonly FaceLibrary _faces = new();
    private readonly Dictionary<(string Run, string Language), ShapedRun> _shaped = [];

    public float Measure(string run, string language) => Shape(run, language).Width;

    /// <summary>Whether some installed font can draw the character.</summary>
    public bool CanDraw(Rune character, string language)
    {
        using var alone = _facesGate.EnterScope();
        return _faces.For(character.Value, language).Has(character.Value);
    }

    /// <summary>Finds and opens the fonts that a text needs. Unlike the rest, it is safe on any thread.</summary>
    internal void OpenFontsFor(string text, string language) => ShapeAnew(text, language);

    /// <summary>The glyphs that these texts are drawn with, the most used first. Safe on any thread.</summary>
    internal List<FaceGlyph> GlyphsIn(IEnumerable<string> texts, string language)
    {
        var words = new Dictionary<string, int>();
        foreach (var text in texts)
        {
            foreach (var word in WordsOf(text))
            {
                words[word] = words.GetValueOrDefault(word) + 1;
            }
        }

        var uses = new Dictionary<FaceGlyph, int>();
        foreach (var (word, count) in words)
        {
            foreach (var glyph in ShapeAnew(word, language).Glyphs)
            {
                var key = new FaceGlyph(glyph.Face, glyph.Id);
                uses[key] = uses.GetValueOrDefault(key) + count;
            }
        }

        return [.. uses.OrderByDescending(use => use.Value).Select(use => use.Key)];
    }

    internal ShapedRun Shape(string run, string language)
    {
        if (!_shaped.TryGetValue((run, language), out var shaped))
        {
            if (_shaped.Count >= MostCachedRuns)
            {
                _shaped.Clear();
            }

            _shaped[(run, language)] = shaped = ShapeAnew(run, language);
        }

        return shaped;
    }

    /// <summary>The text's words without its colour tags, split where a label would split them into runs.</summary>
    private static List<string> WordsOf(string text)
    {
        var plain = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var rest = text.AsSpan(i);
            var tag = rest.StartsWith(ColorTag) ? rest.IndexOf('>') + 1
                : rest.StartsWith(ColorEndTag) ? ColorEndTag.Length
                : 0;
            if (tag > 0)
            {
                plain.Append(' ');
                i += tag - 1;
            }
            else
            {
                plain.Append(text[i]);
            }
        }

        return [.. plain.ToString().Split([' ', '\n', '\r', '\u200B'], StringSplitOptions.RemoveEmptyEntries)];
    }

    private static bool ClingsToPrevious(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    /// <summary>Returns the pen's position after the text.</summary>
    private static float Append(List<PlacedGlyph> glyphs, Face face, string text, float pen)
    {
        var result = face.Shape(text);
        for (var i = 0; i < result.Codepoints.Length; i++)
        {
            // Thickened letters need that much more room each.
            var offset = new Vector2(result.Points[i].X, result.Points[i].Y) / Face.Em;
            offset.X += pen + (face.Weight * (i + 0.5f) / 2);
            glyphs.Add(new PlacedGlyph(face, (ushort)result.Codepoints[i], offset));
        }

        return pen + (result.Width / Face.Em) + (face.Weight * result.Codepoints.Length / 2);
    }

    private ShapedRun ShapeAnew(string run, string language)
    {
        using var alone = _facesGate.EnterScope();
        var glyphs = new List<PlacedGlyph>(run.Length);
        var (start, end, pen) = (0, 0, 0f);
        Face? current = null;
        foreach (var rune in run.EnumerateRunes())
        {
            var face = current is not null && ClingsToPrevious(rune) ? current : _faces.For(rune.Value, language);
            if (current is not null && face != current)
            {
                pen = Append(glyphs, current, run[start..end], pen);
                start = end;
            }

            current = face;
            end += rune.Utf16SequenceLength;
        }

        pen = current is null ? 0 : Append(glyphs, current, run[start..], pen);
        return new ShapedRun([.. glyphs], pen);
    }
}
