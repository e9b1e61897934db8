using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tidecall.Desktop.Text;

/// <summary>One installed typeface, ready to shape and to outline.</summary>
/// <param name="weight">Extra thickness given to every stroke, as a share of the font size.</param>
internal sealed class Face(SKTypeface typeface, float weight)
{
    /// <summary>The size at which text is shaped and outlined; results are scaled from it.</summary>
    public const float Em = 256;

    private readonly SKFont _font = new(typeface, Em) { Hinting = SKFontHinting.None, Subpixel = true };
    private SKShaper? _shaper;

    public float Weight { get; } = weight;

    public bool Has(int codePoint) => _font.ContainsGlyph(codePoint);

    public SKShaper.Result Shape(string text) => (_shaper ??= new SKShaper(typeface)).Shape(text, _font);

    public SKPath? Outline(ushort glyph) => _font.GetGlyphPath(glyph);
}
