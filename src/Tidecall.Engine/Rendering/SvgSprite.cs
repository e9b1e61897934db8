using System.Globalization;
using System.Text.RegularExpressions;

namespace Tidecall.Engine.Rendering;

/// <summary>A vector drawing, which the host rasterises at the size it is shown.</summary>
public sealed partial class SvgSprite(string name, IContentSource content, string file) : Sprite(name)
{
    private Vector2? _size;

    public string File { get; } = file;

    public override Vector2 Size => _size ??= ReadSize();

    /// <summary>
    /// Evenly spaced points from the left edge to the right, each from 0 at the top to 1 at the foot, above whose line
    /// nothing is painted. The host fills it in when it makes the drawing into a texture.
    /// </summary>
    public IReadOnlyList<float>? Skyline { get; set; }

    /// <summary>Points as the skyline's, below whose line nothing is painted.</summary>
    public IReadOnlyList<float>? Footline { get; set; }

    /// <summary>
    /// Points as the skyline's, each where the part that is opaque all the way down to the foot begins; 1 where the
    /// foot is not. None for drawings too small to be worth it, whose mipmaps blur their edges inwards.
    /// </summary>
    public IReadOnlyList<float>? Core { get; set; }

    /// <summary>
    /// Points as the skyline's, each the top and foot of the tallest clear band with paint above and below it; the top
    /// below the foot where there is none. None for small drawings, as for the core.
    /// </summary>
    public IReadOnlyList<Vector2>? Gaps { get; set; }

    public string ReadSource() => content.ReadText(File) ?? "";

    [GeneratedRegex("""viewBox=["']\S+ \S+ ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();

    private Vector2 ReadSize()
    {
        var box = ViewBox().Match(ReadSource());
        if (!box.Success)
        {
            Diagnostics.Error($"{File} has no viewBox.");
            return Vector2.One;
        }

        return new Vector2(
            float.Parse(box.Groups[1].ValueSpan, CultureInfo.InvariantCulture),
            float.Parse(box.Groups[2].ValueSpan, CultureInfo.InvariantCulture));
    }
}
