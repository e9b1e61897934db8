using Tidecall.Art.Ui;

namespace Tidecall.Game.Popup;

/// <summary>The pieces that several of the shared popup's panels are made of.</summary>
internal static class PopupKit
{
    private const int SparkleCount = 6;

    /// <summary>A dialog that springs up when shown.</summary>
    public static Node Dialog(Term title, params ReadOnlySpan<Node> content) =>
        Kit.DialogPanel(Kit.Title(title), null, content).Springing();

    public static Node Message(Caption caption = default) => Kit.Body(caption).FontSize(32);

    /// <summary>A line that hangs under a panel and says how to go on.</summary>
    public static Node Hint(Caption caption) =>
        Kit.Hud(caption).FitWidth(Kit.DialogWidth).Floating().CentreOn(Anchor.Bottom, 0, -56).Pulsing(0.05f, 0.8f);

    /// <summary>A window of deep water in the sand, in which bright things stand out.</summary>
    public static Node Showcase(params ReadOnlySpan<Node> content) =>
        Kit.Column(content)
            .Gap(0)
            .Padding(new Insets(16, 28, 16, 20))
            .Backed(
                new BoxLayer(Palette.Navy, 28),
                new BoxLayer(Color.Lerp(Palette.Ocean, Palette.Lagoon, 0.35f), Palette.Ocean.Darker(0.25f), 24, 4))
            .Clipped()
            .FillWidth();

    /// <summary>Sets a picture in a soft light.</summary>
    public static Node Lit(float size, Node picture) =>
        Kit.Area(size, size, Kit.Glow(size * 1.7f, Palette.Sun.WithAlpha(0.55f)), picture);

    /// <summary>Sets a prize in a sunburst, with sparkles round it.</summary>
    public static Node Prize(float size, Node picture) =>
        Kit.Area(size, size, Kit.Rays(size * 1.6f, Palette.Sun.WithAlpha(0.6f)), Lit(size, picture).Springing(0.12f))
            .Add(Kit.Repeat(SparkleCount, index => Sparkle(index, size * 0.72f)));

    /// <summary>A number in gold, for what has been won.</summary>
    public static Node Winnings(Caption caption = default) => Kit.Hud(caption).FontSize(56).Tinted(Palette.Sun);

    private static Node Sparkle(int index, float radius)
    {
        var (sin, cos) = MathF.SinCos((index + 0.2f) * MathF.Tau / SparkleCount);
        return Kit.Icon("sparkle", 24 + (8 * (index % 3)))
            .At(cos * radius * 1.15f, sin * radius * 0.6f)
            .Pulsing(0.45f, 0.5f + (0.09f * index));
    }
}
