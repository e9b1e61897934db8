/*
 * Cuts a string into measured runs in one pass from left to right. Run looks for tags, white space
 * and places where a break is allowed, and calls EndRun at each to turn the characters since
 * _start into a run. Spaces, line breaks and leave to break collect in fields until the next run
 * takes them, so a run describes the gap before it, and whatever trails the last run is dropped.
 */
namespace Tidecall.Engine.Ui;

/// <summary>Cuts text into runs at colour tags and wherever a line may break.</summary>
internal ref struct TextSplitter(string text, List<TextRun> runs)
{
    private const string ColorTag = "<color=";
    private const string ColorEndTag = "</color>";

    /// <summary>Marks the gaps between words in scripts, such as Thai, that show none.</summary>
    private const char ZeroWidthSpace = '\u200B';

    private const string NeverStartsLine = "、。，．！？：；）」』】〉》”…ー～・ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    private const string NeverEndsLine = "（「『【〈《“(";

    private int _start;
    private Color? _color;
    private int _spaces;
    private int _lineBreaks;
    private bool _mayBreak;

    public static void Split(string text, List<TextRun> runs)
    {
        runs.Clear();
        new TextSplitter(text, runs).Run();
    }

    private static bool IsIdeographic(char c) => c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    /// <summary>
    /// A hyphen allows a break only before a letter, so "3-4" stays whole.
    /// </summary>
    private static bool MayBreakBetween(char before, char after) =>
        (IsIdeographic(before) || IsIdeographic(after) || (before == '-' && char.IsLetter(after)))
        && !NeverStartsLine.Contains(after)
        && !NeverEndsLine.Contains(before);

    private void Run()
    {
        var previous = ' ';
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '<' && ReadTag(text.AsSpan(i), out var color) is > 0 and var length)
            {
                // The run ends before the colour changes, so it keeps the colour it was written
                // under.
                EndRun(i, i + length);
                (_color, i) = (color, i + length - 1);
                // Skips the update of previous, so the break rule compares the characters on
                // either side of the tag.
                continue;
            }

            if (c is ' ' or '\n' or '\r' or ZeroWidthSpace)
            {
                EndRun(i, i + 1);
                // Spaces before a line break are dropped and those after it kept: two spaces, a
                // line break and one space leave a count of 1.
                _spaces = c == '\n' ? 0 : _spaces + (c == ' ' ? 1 : 0);
                _lineBreaks += c == '\n' ? 1 : 0;
                _mayBreak = true;
            }
            else if (MayBreakBetween(previous, c))
            {
                EndRun(i, i);
                _mayBreak = true;
            }

            previous = c;
        }

        EndRun(text.Length, text.Length);
    }

    /// <summary>Returns the tag's length, or 0 when the text does not begin with one.</summary>
    private static int ReadTag(ReadOnlySpan<char> rest, out Color? color)
    {
        // Stays null for the closing tag too, so tags do not nest: closing an inner one does not
        // bring back the outer colour.
        color = null;
        var end = rest.IndexOf('>');
        if (rest.StartsWith(ColorTag) && end > 0 && Color.TryParse(rest[ColorTag.Length..end], out var parsed))
        {
            color = parsed;
            return end + 1;
        }

        return rest.StartsWith(ColorEndTag) ? ColorEndTag.Length : 0;
    }

    private void EndRun(int end, int next)
    {
        // With no characters to emit, the pending counts stay, which lets several spaces or line
        // breaks in a row add up.
        if (end > _start)
        {
            var (fonts, piece) = (Stage.Current.Fonts, text[_start..end]);
            runs.Add(new TextRun(piece, _color, fonts.Measure(piece, Term.Language))
            {
                SpaceBefore = _spaces > 0 ? _spaces * fonts.Measure(" ", Term.Language) : 0,
                LineBreaksBefore = _lineBreaks,
                MayStartLine = _mayBreak,
            });
            (_spaces, _lineBreaks, _mayBreak) = (0, 0, false);
        }

        _start = next;
    }
}
