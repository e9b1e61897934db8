/*
 * Checks which glyphs Typesetter lists for a set of texts, and in what order.
 */
using Tidecall.Desktop.Text;

namespace Tidecall.Tests.Desktop;

public sealed class TypesetterTests
{
    [Fact]
    public void The_glyphs_of_texts_are_those_of_their_words_without_tags_the_most_used_first()
    {
        var typesetter = new Typesetter();
        var shown = typesetter.Shape("abd", "en").Glyphs.Select(glyph => new FaceGlyph(glyph.Face, glyph.Id)).ToList();

        var glyphs = typesetter.GlyphsIn(["<color=#FFCC00>ab</color> b", "b\nd", "a"], "en");

        // Without tags the texts hold b three times, a twice and d once, so b, the second shown,
        // leads.
        Assert.Equal(shown[1], glyphs[0]);
        Assert.Equal(shown.ToHashSet(), glyphs.ToHashSet());
        Assert.Equal(shown.Count, glyphs.Count);
    }
}
