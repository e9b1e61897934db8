namespace Tidecall.Art.Fish;

/// <summary>The two ways a fish is shaded.</summary>
public static class FishLooks
{
    public const string MatCapUniform = "_MatCap";

    private const int MatCapSize = 64;

    /// <summary>Wet skin.</summary>
    public static Shader Normal { get; } = new("fish", "fish");

    /// <summary>The same skin, gilded and shining by its own light.</summary>
    public static Shader Special { get; } = new("fish", "fish_special");

    /// <summary>A picture of a polished gold ball, which the special look wraps round the fish.</summary>
    public static Bitmap MatCap { get; } = new("MatCap", MatCapSize, MatCapSize, Gold);

    private static Color Gold(Vector2 uv)
    {
        var fromCentre = Vector2.Distance(uv, new Vector2(0.5f)) * 2;
        var metal = Color.Lerp(Color.Hex(0xFFD23E), Color.Hex(0xA8660A), Maths.SmoothStep(0.48f, 0.72f, uv.Y));
        var rim = Color.Lerp(metal, Color.Hex(0xFFEFA8), Maths.SmoothStep(0.75f, 1, fromCentre));
        return rim.Lighter(1 - Maths.SmoothStep(0, 0.2f, Vector2.Distance(uv, new Vector2(0.4f, 0.28f))));
    }
}
