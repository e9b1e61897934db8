using System.Globalization;

namespace Tidecall.Engine.Ui;

// A paragraph should not end on a line of a character or two, which reads as cut off, most of all in scripts
// without spaces: the line above gives up what it can spare.
public sealed partial class TextBlock
{
    /// <summary>The most characters that look stranded alone on a paragraph's last line.</summary>
    private const int StrandedLength = 2;

    /// <summary>
    /// Where the line that would begin at the wrap should begin instead: earlier on the line that starts at
    /// lineStart, when what follows is the paragraph's short last line and the paragraph may break before it.
    /// </summary>
    private static int LastLineStart(ReadOnlySpan<TextRun> runs, int lineStart, int wrap, float limit)
    {
        var (width, length) = (runs[wrap].Width, CharactersIn(runs[wrap].Text));
        for (var i = wrap + 1; i < runs.Length && runs[i].LineBreaksBefore == 0 && length <= StrandedLength; i++)
        {
            (width, length) = (width + runs[i].SpaceBefore + runs[i].Width, length + CharactersIn(runs[i].Text));
        }

        if (length > StrandedLength)
        {
            return wrap;
        }

        var (start, startLength) = (wrap, length);
        for (var i = wrap - 1; i > lineStart && startLength <= StrandedLength; i--)
        {
            (width, length) = (width + runs[i].Width + runs[i + 1].SpaceBefore, length + CharactersIn(runs[i].Text));
            if (width > limit)
            {
                break;
            }

            if (runs[i].MayStartLine)
            {
                (start, startLength) = (i, length);
            }
        }

        return start;
    }

    /// <summary>
    /// As the reader counts them: a Thai syllable with its marks, or a character beyond the first plane, is one.
    /// </summary>
    private static int CharactersIn(string text)
    {
        var count = 0;
        for (var i = 0; i < text.Length; i += StringInfo.GetNextTextElementLength(text.AsSpan(i)))
        {
            count++;
        }

        return count;
    }
}
