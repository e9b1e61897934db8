namespace Tidecall.Art.Ui;

/// <summary>The layers that the kit's boxes are made of.</summary>
public static class Surfaces
{
    /// <summary>A radius that makes any box a pill or a disc.</summary>
    public const float Round = 1000;

    public const float OutlineWidth = 4;

    /// <summary>How far a button stands above its base.</summary>
    public const float Depth = 7;

    public static BoxLayer[] Panel { get; } =
    [
        Shadow(44),
        new(Palette.Navy, 36),
        new(Palette.WetSand, 32, OutlineWidth),
        new(Color.White, 30, new Insets(4, 4, 4, 14)),
        new(Palette.Sand, Palette.Sand.Darker(0.015f), 30, new Insets(4, 9, 4, 12)),
    ];

    /// <summary>A light card that lies on sand.</summary>
    public static BoxLayer[] Card { get; } =
    [
        new(Palette.WetSand, 22),
        new(Color.White, Color.Hex(0xFFFBEF), 20, new Insets(3, 3, 3, 7)),
    ];

    /// <summary>A hollow in sand.</summary>
    public static BoxLayer[] Well { get; } =
    [
        new(Palette.WetSand.Darker(0.06f), 22),
        new(Color.Hex(0xF3E0B5), 22, new Insets(0, 4, 0, 0)),
    ];

    /// <summary>Dark glass, for anything that lies straight over the scene or a page's backdrop.</summary>
    public static BoxLayer[] Glass(float radius = 24) =>
    [
        new(Palette.Navy.WithAlpha(0.72f), radius),
        new(Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0.08f), radius) { Stroke = 2 },
    ];

    /// <summary>A glossy slab with an outline, standing on a darker base unless it is pressed down.</summary>
    public static BoxLayer[] Raised(Color color, float radius = 24, bool pressed = false)
    {
        const float edge = OutlineWidth;
        var sink = pressed ? Depth - 2 : 0;
        var (top, bottom, inner) = (edge + sink, edge + Depth - sink, radius - edge);
        return
        [
            new(Palette.Navy.WithAlpha(0.25f), radius, new Insets(0, sink + 4, 0, pressed ? -1 : -4)),
            new(Palette.Navy, radius, new Insets(0, sink, 0, 0)),
            new(Shade(color), inner, new Insets(edge, top, edge, edge)),
            new(color.Lighter(0.55f), inner, new Insets(edge, top, edge, bottom + 2)),
            new(color.Lighter(0.2f), color, inner, new Insets(edge, top + 3, edge, bottom)),
            new(Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0.04f), inner - 4, new Insets(9, top + 6, 9, 0))
            {
                Height = 0.5f,
            },
        ];
    }

    /// <summary>A card in a colour of its own, such as a rarity's.</summary>
    public static BoxLayer[] Coloured(Color color, float radius = 22) =>
    [
        new(Shade(color), radius),
        new(color.Lighter(0.6f), radius - 3, new Insets(3, 3, 3, 9)),
        new(color.Lighter(0.42f), color, radius - 3, new Insets(3, 6, 3, 7)),
    ];

    /// <summary>The filled part of a bar.</summary>
    public static BoxLayer[] Liquid(Color color) =>
    [
        new(color.Lighter(0.25f), color.Darker(0.08f), Round),
        new(Color.White.WithAlpha(0.35f), Round, new Insets(6, 3, 6, 0)) { Height = 0.42f },
    ];

    public static BoxLayer Shadow(float radius) =>
        new(Palette.Navy.Darker(0.5f).WithAlpha(0.45f), radius, new Insets(-20, -8, -20, -32)) { IsSoft = true };

    /// <summary>A darker colour that stays rich, where plain darkening turns muddy.</summary>
    public static Color Shade(Color color) =>
        color == Palette.Sand ? Palette.WetSand : new(color.R * color.R * 0.86f, color.G * 0.7f, color.B * 0.74f);
}
