using Tidecall.Art.Fish.Anatomy;
using Tidecall.Art.Fish.Painting;
using static Tidecall.Art.Fish.Anatomy.Fin;
using static Tidecall.Art.Fish.Anatomy.FinShape;
using static Tidecall.Art.Fish.Painting.Region;

namespace Tidecall.Art.Fish.Bestiary;

/// <summary>Colours and features that many species share.</summary>
internal static class Traits
{
    public const uint White = 0xF8FAF7;
    public const uint Black = 0x171A26;
    public const uint DarkIris = 0x3A3F4A;
    public const uint GoldIris = 0xF5B931;

    public static Marking GillSlits(float first, float last, uint color) =>
        (Bars(first, last, 5, 0.55f, bow: 4) & Below(0.35f) & Above(-0.4f)).In(color);

    /// <summary>The crisp white underside of a shark or whale.</summary>
    public static Marking PaleBelow(float level) => Below(level).Ragged(0.8f, 5).In(White).Soft(1.2f);

    public static Marking LateralLine(float level, uint color) => (Behind(27) & Stripe(level, 0.6f)).In(color);

    /// <summary>The small fins between a shark's dorsal fin and its tail.</summary>
    public static Fin[] SharkRearFins(float size) =>
        [Dorsal(76, 84, size, Blade), Anal(78, 85, size, Blade), Flipper(60, 68, size * 1.2f, Blade, 55, -0.85f)];

    public static Fin RayPelvics => Flipper(84, 97, 13, Rounded with { FirstLean = 50, LastLean = 85 }, 0, 0);

    public static Fin[] TunaFinlets(float from, uint color) =>
        [Dorsal(from, 95, 3.6f, Finlets).In(color), Anal(from, 95, 3.6f, Finlets).In(color)];
}
